using Quillmere.Engine.Input;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Game.Tests.Interaction.Controller;

public sealed class StateInputTests : GameTest
{
    // For each state, what one frame of each press leads to: the state after it, and whether the game was paused.
    public static TheoryData<State, Key, State, bool> Presses => new()
    {
        { State.Free, Key.Escape, State.Free, true },
        { State.Free, Key.E, State.PickupToHand, false },
        { State.Free, Key.Tab, State.OpeningHerbarium, false },
        { State.Free, Key.I, State.Free, false },
        { State.HoldingPickup, Key.Escape, State.HoldingPickup, true },
        { State.HoldingPickup, Key.E, State.HoldingPickup, false },
        { State.HoldingPickup, Key.Tab, State.OpeningHerbarium, false },
        { State.HoldingPickup, Key.I, State.MovingToFocus, false },
        { State.ShowingPlacementGhost, Key.Escape, State.ShowingPlacementGhost, true },
        { State.ShowingPlacementGhost, Key.E, State.PlacingPickup, false },
        { State.ShowingPlacementGhost, Key.Tab, State.OpeningHerbarium, false },
        { State.ShowingPlacementGhost, Key.I, State.MovingToFocus, false },
        { State.InHerbarium, Key.Escape, State.InHerbarium, false },
        { State.InHerbarium, Key.E, State.InHerbarium, false },
        { State.InHerbarium, Key.Tab, State.ClosingHerbarium, false },
    };

    // States in which no press is answered at all.
    public static TheoryData<State, Key> Ignored
    {
        get
        {
            var data = new TheoryData<State, Key>();
            State[] deaf =
            [
                State.PickupToHand, State.MovingToFocus, State.ExaminingPickup, State.PlacingPickup, State.MovingToSurface,
                State.InspectingClue, State.SittingOnSeat, State.OpeningHerbarium,
            ];
            // Crosses the 8 states with the 4 keys, giving 32 cases.
            foreach (var state in deaf)
            {
                foreach (var key in new[] { Key.Escape, Key.E, Key.Tab, Key.I })
                {
                    data.Add(state, key);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Presses))]
    public void Each_state_answers_only_its_own_presses(State from, Key key, State to, bool paused)
    {
        using var scene = new ControllerScene();
        Situations.Reach(scene, from);

        PressOneFrame(scene, key);

        Assert.Equal(to, scene.State);
        Assert.Equal(paused, scene.Book.Journal.Contains("pause"));
        // Pausing also turns interaction off; the other presses, even those that open or close the
        // book, leave it on.
        Assert.Equal(!paused, scene.Controller.InteractionEnabled);
    }

    [Theory]
    [MemberData(nameof(Ignored))]
    public void Motions_close_ups_seats_and_the_opening_book_ignore_every_press(State from, Key key)
    {
        using var scene = new ControllerScene();
        Situations.Reach(scene, from);

        PressOneFrame(scene, key);

        Assert.Equal(from, scene.State);
        Assert.DoesNotContain("pause", scene.Book.Journal);
    }

    [Fact]
    public void The_book_key_before_the_book_is_found_opens_nothing_and_swallows_that_frames_examine_press()
    {
        using var scene = new ControllerScene();
        Situations.Reach(scene, State.HoldingPickup);
        scene.Book.HasFoundHerbarium = false;

        // Both keys go down before the single step, so the controller meets them in the same
        // frame. Alone, the examine key would lead from HoldingPickup to MovingToFocus, so staying
        // in HoldingPickup shows that the book key was handled first and ended the frame's input.
        scene.World.Input.Feed.KeyDown(Key.Tab);
        PressOneFrame(scene, Key.I);
        Assert.Equal(State.HoldingPickup, scene.State);

        // With the book found, the same pair opens it; once it is open the examine press is not read.
        scene.World.Input.Feed.KeyUp(Key.Tab);
        // The release needs a frame of its own, or the next KeyDown would not count as a new
        // press.
        scene.Step();
        scene.Book.HasFoundHerbarium = true;
        scene.World.Input.Feed.KeyDown(Key.Tab);
        PressOneFrame(scene, Key.I);
        Assert.Equal(State.OpeningHerbarium, scene.State);
    }

    [Fact]
    public void While_the_clue_lesson_is_due_the_book_key_opens_the_book_with_interaction_off()
    {
        using var scene = new ControllerScene();
        Situations.Reach(scene, State.Free);
        // Both usual ways to the book are shut here, interaction and having found it. The first
        // press proves that they block it; after that only OnboardHerbariumClues changes, so that
        // flag alone must open the book.
        scene.Controller.InteractionEnabled = false;
        scene.Book.HasFoundHerbarium = false;

        PressOneFrame(scene, Key.Tab);
        Assert.Equal(State.Free, scene.State);

        scene.World.Input.Feed.KeyUp(Key.Tab);
        scene.Step();
        scene.Book.OnboardHerbariumClues = true;
        PressOneFrame(scene, Key.Tab);
        Assert.Equal(State.OpeningHerbarium, scene.State);
    }

    /// <summary>
    /// Leaves the key down. A test that wants to press the same key again must send KeyUp and step
    /// first.
    /// </summary>
    private static void PressOneFrame(ControllerScene scene, Key key)
    {
        scene.World.Input.Feed.KeyDown(key);
        scene.Step();
    }
}
