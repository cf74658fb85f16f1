/*
 * Checks what one press of interact does: a save is taken first, then the highlighted item is
 * handled by its type, and the controller ends in the state that type calls for. Each test builds
 * a ControllerScene, places items by position and steps a frame so that detection highlights what
 * lies ahead before input is fed. Results are read from the controller's state, from handlers on
 * the shared GameEvents and from the save probe's journal. The highlighted, visible and held items
 * are static on PlayerInteractionManager, as is the saving switch on SaveManager, so they are read
 * without going through the scene.
 */
using System.Numerics;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Game.Tests.Interaction.Controller;

public sealed class DispatchTests : GameTest
{
    /// <summary>
    /// The rows differ in what the press leaves behind: a trigger and a toggle leave the player
    /// free, a clue and a seat hold them, and the toggle alone must keep its highlight. The clue
    /// row, for example, ends in InspectingClue with one save taken and saving switched off.
    /// </summary>
    [Theory]
    [InlineData("trigger", State.Free, false)]
    [InlineData("toggle", State.Free, true)]
    [InlineData("clue", State.InspectingClue, false)]
    [InlineData("seat", State.SittingOnSeat, false)]
    public void Interact_saves_first_then_acts_on_the_item_by_its_kind(string kind, State after, bool keepsHighlight)
    {
        using var scene = new ControllerScene();
        var at = new Vector3(0, 0, 1.2f);
        // The kind doubles as the object's name, and anything not listed becomes a seat, so a new
        // kind in the rows needs its own arm here.
        InteractiveItem item = kind switch
        {
            "trigger" => scene.Room.Add<TriggerInteractable>(kind, at),
            "toggle" => scene.Room.Add<ToggleInteractable>(kind, at),
            "clue" => scene.Room.Add<ClueInteractable>(kind, at),
            _ => scene.Room.Add<SeatInteractable>(kind, at),
        };
        var raised = new List<string>();
        var order = new List<string>();
        // Emptied so that the count below covers this press alone, whatever was journalled while
        // the scene was built.
        scene.SaveProbe.Journal.Clear();
        GameEvents.OnTriggered.Add(_ => raised.Add("triggered"));
        GameEvents.OnToggled.Add(t => raised.Add(t.IsToggledOn ? "toggled on" : "toggled off"));
        GameEvents.OnShowClue.Add(_ => raised.Add("clue shown"));
        GameEvents.OnSitDownStart.Add(_ => raised.Add("sitting down"));
        // The item has to be highlighted before the press, and this frame does it. The icon
        // handler is added only afterwards, so a hide raised during this frame does not reach the
        // order list.
        scene.Step();

        // SavesTaken is read at the moment of the raise, which turns the order of save and hide
        // into text: a hide raised while the count is still 0 is written as before the save.
        GameEvents.OnHideAllIcons.Add(() => order.Add(scene.SavesTaken == 1 ? "icons hidden after the save" : "icons hidden before the save"));
        scene.Interact();

        Assert.Equal(1, scene.SavesTaken);
        // One entry across the four handlers means the press raised one of these events once; a
        // toggle that flipped back in the release frame would leave two.
        Assert.Single(raised);
        Assert.Equal(after, scene.State);
        if (keepsHighlight)
        {
            Assert.Same(item, PlayerInteractionManager.HighlightedInteractable);
            Assert.Empty(order);
        }
        else
        {
            Assert.DoesNotContain("icons hidden before the save", order);
        }

        var viewed = Managers.Find<Game.Screens.IExamineState>()!;
        Assert.Equal(kind == "clue" ? Game.Screens.ViewedClue.Plain : Game.Screens.ViewedClue.None, viewed.CurrentClue);

        // Out of a close view or a seat, saving is on again as soon as the player is free.
        Assert.Equal(after == State.Free, SaveManager.IS_SAVING_ENABLED);
    }

    /// <summary>
    /// Two separate reasons for taking no save. At 5.5 the drawer is too far to be highlighted, so
    /// the press neither saves nor toggles; at 1.2 it does toggle, and the switched-off saving
    /// keeps the count at 0.
    /// </summary>
    [Fact]
    public void No_save_is_taken_with_nothing_highlighted_nor_while_saving_is_off()
    {
        using var scene = new ControllerScene();
        var toggle = scene.Room.Add<ToggleInteractable>("drawer", new Vector3(0, 0, 5.5f));
        scene.SaveProbe.Journal.Clear();
        scene.Step();

        scene.Interact();
        Assert.Equal(0, scene.SavesTaken);
        Assert.False(toggle.IsToggledOn);

        toggle.Transform.Position = new Vector3(0, 0, 1.2f);
        scene.Step();
        SaveManager.IS_SAVING_ENABLED = false;
        scene.Interact();
        Assert.True(toggle.IsToggledOn);
        Assert.Equal(0, scene.SavesTaken);
    }

    [Fact]
    public void Detection_keeps_the_visible_list_incremental_and_only_hand_free_items_while_holding()
    {
        using var scene = new ControllerScene();
        var (pot, saucer) = scene.PotAndSaucer();
        saucer.Transform.Position = Situations.OffToTheSide;
        var lamp = scene.Room.Add<TriggerInteractable>("lamp", new Vector3(0.8f, 0, 2f));
        using var log = new EventLog();

        scene.Step();
        // The second frame sees the same two items and adds nothing to the log: an item is
        // announced when it enters the list, not on every frame.
        scene.Step();
        Assert.Equal(["visible pot", "visible lamp", "highlighted pot"], log.Entries);

        log.Entries.Clear();
        scene.Interact();
        scene.Seconds(ControllerScene.MoveTime);

        // The pick-up emptied the list without events; held, the lamp is seen again and the pot, in hand, is not.
        Assert.Equal([lamp], PlayerInteractionManager.VisibleInteractables);
        Assert.Equal(["picked up start pot", "picked up end pot", "visible lamp"], log.Entries);
        Assert.Same(pot, PlayerInteractionManager.CurrentHeldPickup);
    }

    [Fact]
    public void A_left_click_interacts_like_the_interact_key_and_drags_turn_an_examined_item()
    {
        using var scene = new ControllerScene();
        var (pot, saucer) = scene.PotAndSaucer();
        saucer.Transform.Position = Situations.OffToTheSide;
        scene.Step();

        scene.World.Input.Feed.Click();
        scene.Step();
        Assert.Equal(State.PickupToHand, scene.State);
        scene.Seconds(ControllerScene.MoveTime);

        scene.Press(Engine.Input.Key.I);
        scene.Seconds(ControllerScene.MoveTime);
        Assert.Equal(State.ExaminingPickup, scene.State);
        Game.Input.InputDeviceManager.CurrentInputDeviceType = Game.Input.InputDeviceManager.InputDeviceType.MouseAndKeyboard;
        var before = scene.Controller.ExaminationLocation!.LocalRotation;

        // The first motion has no delta and only puts the pointer at (100, 100) before the button
        // goes down. The second moves it 80 to the left, to (20, 100), with the button held, and
        // that is the drag.
        scene.World.Input.Feed.MouseMotion(Vector2.Zero, new Vector2(100, 100));
        scene.World.Input.Feed.MouseDown(Engine.Input.MouseButton.Left);
        scene.Step();
        scene.World.Input.Feed.MouseMotion(new Vector2(-80, 0), new Vector2(20, 100));
        scene.Step();

        // The examination point is what turns, and the pot follows as its child, so the rotation
        // is read from the point.
        Assert.NotEqual(before, scene.Controller.ExaminationLocation.LocalRotation);
        Assert.Same(pot, PlayerInteractionManager.CurrentHeldPickup);
        scene.World.Input.Feed.MouseUp(Engine.Input.MouseButton.Left);
        scene.Step();
        Assert.Equal(0f, scene.Book.HandleSpeed);
    }
}
