namespace Quillmere.Runner.Shared;

/// <summary>Every verb ends with one summary line and its exit code: 0 only on success.</summary>
internal static class Summary
{
    public static int End(bool success, string line)
    {
        Console.WriteLine((success ? "PASS " : "FAIL ") + line);
        return success ? 0 : 1;
    }
}
