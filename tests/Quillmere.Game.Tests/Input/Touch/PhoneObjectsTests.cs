/*
 * Runs one handheld and one desktop world, each holding an object of either kind, and reads which
 * is active after a frame. The rows are opposites, so a component that ignored the platform would
 * fail one of them.
 */
using Quillmere.Game.Input.Touch;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Input.Touch;

public sealed class PhoneObjectsTests : GameTest
{
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    public void Handheld_only_objects_show_only_on_a_handheld_and_the_others_everywhere_else(bool handheld, bool phoneOnlyShown, bool desktopOnlyShown)
    {
        using var w = new InputWorld(handheld);
        var phoneOnly = w.World.CreateObject("tap hint");
        phoneOnly.AddComponent<OnlyShowInPhone>();
        var desktopOnly = w.World.CreateObject("key hint");
        desktopOnly.AddComponent<DontShowInPhone>();
        w.Step();

        Assert.Equal((phoneOnlyShown, desktopOnlyShown), (phoneOnly.ActiveSelf, desktopOnly.ActiveSelf));
    }
}
