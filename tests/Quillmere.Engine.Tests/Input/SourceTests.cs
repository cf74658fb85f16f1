/*
 * Checks which kind of device counts as the last one used, first for the whole input system and
 * then for one action set. Both tests feed events from several devices to a single fixture, so a
 * step builds on what earlier ones left held.
 */
using System.Numerics;
using Quillmere.Engine.Input;

namespace Quillmere.Engine.Tests.Input;

public sealed class SourceTests
{
    [Fact]
    public void The_last_source_follows_the_device_last_used()
    {
        using var f = new InputFixture();
        // Plugging a pad in is not using it, so the source stays None.
        f.Feed.GamepadAdded(3);
        f.Step();
        Assert.Equal(InputSource.None, f.Input.LastSource);

        // The order matters. A finger emulated from the mouse counts as the mouse, and in the last
        // two rows neither a light stick push of 0.3 nor a key release takes the source away from
        // it.
        var steps = new (Action Use, InputSource Expected)[]
        {
            (() => f.Feed.KeyDown(Key.W), InputSource.Keyboard),
            (() => f.Feed.GamepadButton(3, GamepadButton.South, true), InputSource.Gamepad),
            (() => f.Feed.MouseMotion(new Vector2(10, 0)), InputSource.Mouse),
            (() => f.Feed.GamepadAxis(3, GamepadAxis.LeftStickY, 0.9f), InputSource.Gamepad),
            (() => f.Feed.FingerDown(1, new Vector2(50, 50)), InputSource.Touch),
            (() => f.Feed.Wheel(1f), InputSource.Mouse),
            (() => f.Feed.FingerDown(2, new Vector2(9, 9), emulated: true), InputSource.Mouse),
            (() => f.Feed.MouseMotion(new Vector2(0.5f, 0)), InputSource.Mouse),
            (() => f.Feed.GamepadAxis(3, GamepadAxis.LeftStickX, 0.3f), InputSource.Mouse),
            (() => f.Feed.KeyUp(Key.W), InputSource.Mouse),
        };
        foreach (var (use, expected) in steps)
        {
            use();
            f.Step();
            Assert.Equal(expected, f.Input.LastSource);
        }
    }

    [Fact]
    public void A_set_reports_the_kind_of_binding_that_last_moved_it()
    {
        using var f = new InputFixture();
        f.Feed.GamepadAdded(3);
        f.Feed.KeyDown(Key.Return);
        f.Step();
        Assert.Equal(InputSource.Keyboard, f.Set.LastSource);
        Assert.Equal(InputSource.Keyboard, f.Interact.Source);

        // Return is still held, yet the newer mouse motion becomes the set's source.
        f.Feed.MouseMotion(new Vector2(4, 0));
        f.Step();
        Assert.Equal(InputSource.Mouse, f.Set.LastSource);

        // Keeping the key held starts nothing new.
        f.Step();
        Assert.Equal(InputSource.Mouse, f.Set.LastSource);

        f.Feed.GamepadButton(3, GamepadButton.East, true);
        f.Step();
        Assert.Equal(InputSource.Gamepad, f.Set.LastSource);
    }
}
