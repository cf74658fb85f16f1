/*
 * Drives a letter dial by setting its angle or feeding key presses into a headless world, then
 * reads the letter back. The Wheel helper builds the input manager, dial and lock, and Press sends
 * one key stroke through the frame loop, so a turn takes effect only as the host's time runs. The
 * cases cover rounding, highlighting, interrupted turns and saving.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Input;
using Quillmere.Game.Puzzles.HousePuzzles;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Interaction;

namespace Quillmere.Game.Tests.Puzzles.HousePuzzles;

public sealed class LetterLockWheelTests : GameTest
{
    /// <summary>
    /// The rows fit nine letters, A to I, at 40 degrees each, going forward as the angle falls: 320
    /// is one step back from 360, so B. Halves round to the even step: 20 / 40 = 0.5 goes to 0 and
    /// reads A, while 60 / 40 = 1.5 goes to 2 and reads H.
    /// </summary>
    [Theory]
    [InlineData(0f, "A")]
    [InlineData(320f, "B")]
    [InlineData(40f, "I")]
    [InlineData(20f, "A")]
    [InlineData(60f, "H")]
    [InlineData(-80f, "C")]
    [InlineData(359f, "A")]
    public void A_dial_reads_the_letter_nearest_its_angle_with_halves_going_to_the_even_step(float z, string letter)
    {
        using var host = new HeadlessHost();
        var (wheel, dial) = Wheel(host);

        dial.Transform.EulerAngles = new Vector3(0f, 0f, z);

        Assert.Equal(letter, wheel.GetCurrentLetter());
    }

    [Fact]
    public void Only_a_highlighted_dial_turns_one_letter_a_press_down_and_up_with_a_click_each()
    {
        using var host = new HeadlessHost();
        var (wheel, _) = Wheel(host);
        var neighbours = host.World.CreateObject("neighbours").AddComponent<Neighbours>();

        Press(host, Key.DownArrow);
        host.Seconds(1f);
        Assert.Equal("A", wheel.GetCurrentLetter());

        wheel.ShowOutline();
        // Select is lazy, so the keys are pressed only as the assertion below walks the sequence;
        // the ticks must be counted after that, and a second walk would press the keys again.
        var read = new[] { Key.DownArrow, Key.DownArrow, Key.UpArrow }.Select(k =>
        {
            Press(host, k);
            host.Seconds(1f);
            return wheel.GetCurrentLetter();
        });

        Assert.Equal(["B", "C", "B"], read);
        Assert.Equal(3, neighbours.Journal.Count(s => s == "sound Tick"));
    }

    [Fact]
    public void A_quick_second_press_ends_the_first_turn_and_steps_again_leaving_every_other_motion_running()
    {
        using var host = new HeadlessHost();
        var (wheel, dial) = Wheel(host);
        // An unrelated one-second tween on another object shows that cutting a turn short ends
        // only the dial's own motion.
        var door = host.World.CreateObject("door elsewhere");
        bool doorArrived = false;
        host.World.Tweens.Value(door, 0f, 1f, 1f, v => door.Transform.LocalEulerAngles = new Vector3(0f, v * 90f, 0f))
            .OnComplete(() => doorArrived = true);
        wheel.ShowOutline();

        Press(host, Key.DownArrow);
        host.Seconds(0.1f);
        Assert.True(wheel.IsSnapping);
        Press(host, Key.DownArrow);
        host.Seconds(1f);

        Assert.False(wheel.IsSnapping);
        Assert.Equal("C", wheel.GetCurrentLetter());
        // Two steps of 40 degrees back from 0 give -80 or 280 depending on how the angle is
        // reported, so negative values are raised by 360.
        Assert.Equal(280f, dial.Transform.EulerAngles.Z < 0 ? dial.Transform.EulerAngles.Z + 360f : dial.Transform.EulerAngles.Z, 2);
        Assert.True(doorArrived);
        Assert.Equal(90f, door.Transform.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void A_dial_saved_mid_turn_comes_back_on_the_letter_it_was_turning_to()
    {
        using var host = new HeadlessHost();
        var (wheel, _) = Wheel(host);
        wheel.ShowOutline();
        // Up from A wraps round to I, and the save falls 0.1 seconds into the turn, so the record
        // must hold the target letter, not the one being left.
        Press(host, Key.UpArrow);
        host.Seconds(0.1f);
        wheel.Save();

        using var again = new HeadlessHost();
        var (restored, _) = Wheel(again);
        restored.FromJson(wheel.ToJson());
        restored.Load();

        Assert.Equal("I", restored.GetCurrentLetter());
    }

    private static (LetterLockWheel Wheel, SceneObject Dial) Wheel(HeadlessHost host)
    {
        host.World.RethrowFaults = true;
        host.World.CreateObject("input").AddComponent<InputBindingManager>();
        var o = host.World.CreateObject("wheel");
        var dial = o.CreateChild("dial");
        var wheel = o.AddComponent<LetterLockWheel>(w => (w.RotatingDial, w.WheelTurn) = (dial, "Tick"));
        host.Step();
        return (wheel, dial);
    }

    /// <summary>
    /// The step between down and up gives the key a frame in which it is held; each press therefore
    /// costs two frames.
    /// </summary>
    private static void Press(HeadlessHost host, Key key)
    {
        host.World.Input.Feed.KeyDown(key);
        host.Step();
        host.World.Input.Feed.KeyUp(key);
        host.Step();
    }
}
