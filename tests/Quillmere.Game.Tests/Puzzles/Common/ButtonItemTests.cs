/*
 * Follows a ButtonItem through Idle, PushingIn, Pushed and PushingOut, and checks when its
 * interactable is ignored and when its events fire. The Button helper builds one that takes 0.25
 * seconds to travel 0.1, and each test adjusts it for one kind: plain, auto-reset or permanent.
 * PushButton and PushOutButton only start a movement; stepping the scene carries it through, so
 * the step lengths decide which state a check sees.
 */
using System.Numerics;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Interaction;
using static Quillmere.Game.Puzzles.Common.ButtonItem.ButtonState;

namespace Quillmere.Game.Tests.Puzzles.Common;

public sealed class ButtonItemTests : GameTest
{
    private const float Travel = 0.1f;

    [Fact]
    public void A_plain_button_counts_as_pushed_while_moving_in_and_is_usable_again_the_moment_it_is_in()
    {
        using var scene = new InteractionScene();
        var (button, item, events) = Button(scene, b => { });

        button.PushButton();
        // 0.1 of the 0.25 seconds leaves the button part way in; the next 0.2 takes it past the
        // end.
        scene.Step(0.1f);
        Assert.Equal(PushingIn, button.State);
        Assert.True(button.IsPushedIn);
        Assert.True(item.Ignored);

        scene.Step(0.2f);
        Assert.Equal(Pushed, button.State);
        Assert.Equal(["in while Pushed"], events);
        Assert.False(item.Ignored);
        Assert.Equal(Travel, button.PushableObject!.Transform.LocalPosition.Z, 4);

        button.PushOutButton();
        // No step has run since the push out, so the button stops counting as pushed as soon as
        // the way back begins.
        Assert.False(button.IsPushedIn);
        scene.Step(0.3f);
        Assert.Equal(Idle, button.State);
        Assert.Equal(["in while Pushed", "reset while Idle"], events);
        Assert.Equal(0f, button.PushableObject.Transform.LocalPosition.Z, 4);
    }

    [Fact]
    public void An_auto_reset_button_stays_out_of_use_and_springs_back_after_its_time_of_unpaused_play()
    {
        using var scene = new InteractionScene();
        var (button, item, events) = Button(scene, b => (b.AutoReset, b.PushedInTime) = (true, 1f));

        button.PushButton();
        scene.Step(0.3f);
        Assert.Equal(Pushed, button.State);
        Assert.True(item.Ignored);

        // With time stopped, the 2 seconds must not count towards the 1 second the button stays
        // in; if they did, it would spring back here.
        scene.World.Clock.TimeScale = 0f;
        scene.Step(2f);
        Assert.Equal(Pushed, button.State);

        scene.World.Clock.TimeScale = 1f;
        // Even with the 0.05 seconds left over from moving in, this stays short of 1 second. The
        // next 0.2 passes it, yet is too short to finish the 0.25 second way out, so PushingOut
        // can be seen.
        scene.Step(0.9f);
        Assert.Equal(Pushed, button.State);
        Assert.True(item.Ignored);
        scene.Step(0.2f);
        Assert.Equal(PushingOut, button.State);
        scene.Step(0.3f);
        Assert.Equal(Idle, button.State);
        Assert.False(item.Ignored);
        Assert.Equal(["in while Pushed", "reset while Idle"], events);
    }

    [Fact]
    public void A_permanent_button_stays_out_of_use_until_it_has_been_pushed_fully_out()
    {
        using var scene = new InteractionScene();
        var (button, item, _) = Button(scene, b => b.PushInPermanently = true);

        button.PushButton();
        // Far longer than the movement, to show that nothing brings this button back or makes it
        // usable without PushOutButton.
        scene.Step(5f);
        Assert.Equal(Pushed, button.State);
        Assert.True(item.Ignored);

        button.PushOutButton();
        scene.Step(0.1f);
        Assert.True(item.Ignored);
        scene.Step(0.3f);
        Assert.False(item.Ignored);
    }

    [Fact]
    public void Pushing_again_while_it_moves_in_pushes_it_in_only_once()
    {
        using var scene = new InteractionScene();
        var (button, _, events) = Button(scene, b => { });

        button.PushButton();
        scene.Step(0.1f);
        // A second push that started over or added its own travel would show as an offset other
        // than 0.1 or as a second event.
        button.PushButton();
        scene.Step(0.5f);

        Assert.Equal(Travel, button.PushableObject!.Transform.LocalPosition.Z, 4);
        Assert.Equal(["in while Pushed"], events);
    }

    private static (ButtonItem Button, TriggerInteractable Item, List<string> Events) Button(InteractionScene scene, Action<ButtonItem> configure)
    {
        var item = scene.Add<TriggerInteractable>("plaque", new Vector3(0, 0, 2));
        var part = item.Object.CreateChild("stone");
        var button = item.Object.AddComponent<ButtonItem>(b =>
        {
            (b.PushableObject, b.AnimationTime, b.PushedInOffset) = (part, 0.25f, Travel);
            // Runs after the shared values are set, so a test can override any of them.
            configure(b);
        });
        var events = new List<string>();
        // The state is read when the event fires, so the recorded text also proves that the state
        // changes before the listeners are called.
        button.OnButtonPushedInEvent.Add(() => events.Add("in while " + button.State));
        button.OnButtonResetEvent.Add(() => events.Add("reset while " + button.State));
        return (button, item, events);
    }
}
