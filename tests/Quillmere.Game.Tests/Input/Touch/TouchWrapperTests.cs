/*
 * Tests the wrappers that switch on-screen controls on and off by taking away and giving back
 * their targets. One test follows a button's area through enabling, disabling and enabling again
 * at several screen sizes, and the other follows a swipe area's full set of targets.
 */
using System.Drawing;
using Quillmere.Engine.Input;
using Quillmere.Game.Input.Touch;
using Quillmere.Game.Options;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Options;

namespace Quillmere.Game.Tests.Input.Touch;

public sealed class TouchWrapperTests : GameTest
{
    /// <summary>
    /// The scales fit the square root of (width / 1920) x (height / 1080): 2400 by 1080 gives the
    /// square root of 1.25, about 1.118. A screen of 0 by 0 has no usable size and counts as 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(3840, 2160, 2f)]
    [InlineData(2400, 1080, 1.118f)]
    [InlineData(0, 0, 1f)]
    public void A_button_grows_with_the_screen_about_its_centre_and_enabling_again_changes_nothing(int width, int height, float scale)
    {
        using var stage = new OptionsStage();
        var options = stage.Create();
        (options.ScreenWidth, options.ScreenHeight) = (width, height);
        var o = stage.World.CreateObject("jump");
        var button = o.AddComponent<OnScreenButton>(b => (b.Control.Area, b.Control.Target) = (new RectangleF(100, 100, 80, 40), GamepadButton.North));
        var wrapper = o.AddComponent<ButtonTouchWrapper>();

        wrapper.Enable();
        // The area is a struct, so this keeps the first result. Growing from the current area
        // instead of the authored one would make a width of 80 at scale 2 go to 160 and then 320.
        var first = button.Control.Area;
        wrapper.Disable();
        wrapper.Enable();

        Assert.Equal(80 * scale, first.Width, 2);
        Assert.Equal(40 * scale, first.Height, 2);
        // The authored centre is 100 + 80 / 2 = 140, and growth must spread evenly around it.
        Assert.Equal(140f, first.X + (first.Width / 2), 2);
        Assert.Equal(first, button.Control.Area);
        Assert.Equal(GamepadButton.North, button.Control.Target);
    }

    [Fact]
    public void A_swipe_area_loses_and_regains_all_six_targets()
    {
        using var stage = new OptionsStage();
        var o = stage.World.CreateObject("look");
        var swipe = o.AddComponent<OnScreenSwipe>(s =>
        {
            (s.Control.Target, s.Control.TapTarget) = (GamepadStick.Right, GamepadButton.South);
            (s.Control.UpTarget, s.Control.DownTarget, s.Control.LeftTarget, s.Control.RightTarget) =
                (GamepadButton.DPadUp, GamepadButton.DPadDown, GamepadButton.DPadLeft, GamepadButton.DPadRight);
        });
        var wrapper = o.AddComponent<SwipeControlWrapper>();
        // The frame lets the wrapper start and disarm the swipe, so the values read below must
        // have been given back by Enable. A target still null would throw at Value.
        stage.World.Step(1f / 60f);

        Assert.False(swipe.Control.IsArmed);
        wrapper.Enable();
        var c = swipe.Control;
        Assert.Equal(
            (GamepadStick.Right, GamepadButton.DPadUp, GamepadButton.DPadDown, GamepadButton.DPadLeft, GamepadButton.DPadRight, GamepadButton.South),
            (c.Target!.Value, c.UpTarget!.Value, c.DownTarget!.Value, c.LeftTarget!.Value, c.RightTarget!.Value, c.TapTarget!.Value));
    }
}
