namespace Quillmere.Engine.Desktop.Tests;

/// <summary>
/// Window tests skip on a machine with no display, except where the test script says one must be there: a skipped
/// window test must not pass for a green run.
/// </summary>
internal static class Display
{
    public static void Require(bool available, string why)
    {
        if (available)
        {
            return;
        }

        Assert.False(Environment.GetEnvironmentVariable("QUILLMERE_REQUIRE_DISPLAY") == "1", why);
        Assert.Skip(why);
    }
}
