/*
 * Runs the player's cameras through clue views, seats, zoom, free look, examinations and the
 * herbarium. A test raises the event that starts a view, lets a PlayerStage run for a set time,
 * and checks the camera state, position, field of view and the events that mark the end. Each view
 * is also left again, because normal play has to get back what the view took over. The waits are
 * chosen around the lengths of the fades and moves, so changing those lengths can break a test.
 * Clue and Seat build the targets, and stage.Neighbours records the loading screens and blurs
 * asked for.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Player;
using Quillmere.Game.Tests.Core;
using CameraState = Quillmere.Game.Player.PlayerCameraManager.CameraState;

namespace Quillmere.Game.Tests.Player;

public sealed class CameraViewTests : GameTest
{
    /// <summary>
    /// Both the place where Clue puts its pose and the position the camera is expected to reach.
    /// </summary>
    private static readonly Vector3 CluePose = new(2f, 1.2f, 3f);

    [Theory]
    [InlineData(true, false, CameraState.InspectingClue, 70f)]
    [InlineData(true, true, CameraState.InspectingBook, 30f)]
    [InlineData(false, false, CameraState.InspectingClue, 70f)]
    [InlineData(false, true, CameraState.InspectingBook, 30f)]
    public void A_clue_view_takes_the_camera_to_the_clue_and_back(bool transitions, bool book, CameraState state, float fov)
    {
        using var stage = new PlayerStage();
        stage.Options.CameraTransitions = transitions;
        var clue = Clue(stage, book);
        var home = stage.Camera.Transform.Position;
        var shown = new List<ClueInteractable>();
        var back = new List<ClueInteractable>();
        GameEvents.OnClueShown.Add(shown.Add);
        GameEvents.OnExitClueEnd.Add(back.Add);

        GameEvents.OnShowClue.Raise(clue);
        stage.Seconds(0.2f);
        // OnClueShown marks the arrival, so it must still be silent 0.2 seconds in. It has been
        // raised once by 0.6 seconds.
        Assert.Empty(shown);
        stage.Seconds(0.4f);

        Assert.Equal([clue], shown);
        Assert.Equal(state, stage.View.State);
        AssertNear(CluePose, stage.Camera.Transform.Position);
        Assert.Equal(fov, stage.Camera.FieldOfView, 0.5f);

        GameEvents.OnExitClue.Raise(clue);
        stage.Seconds(0.6f);

        Assert.Equal([clue], back);
        Assert.Equal(CameraState.InGame, stage.View.State);
        AssertNear(home, stage.Camera.Transform.Position);
        Assert.Equal(70f, stage.Camera.FieldOfView, 0.5f);
        // With transitions off, a loading screen covers the cut each way, hence two entries; with
        // them on, the camera moves in view and none is asked for.
        Assert.Equal(transitions ? [] : [(0.25f, true), (0.25f, true)], stage.Neighbours.LoadingScreens);
    }

    [Fact]
    public void Without_transitions_the_cut_waits_for_the_fade()
    {
        using var stage = new PlayerStage();
        stage.Options.CameraTransitions = false;
        var clue = Clue(stage, book: false);
        var home = stage.Camera.Transform.Position;

        GameEvents.OnShowClue.Raise(clue);
        // The fade takes 0.25 seconds. At 0.2 the camera is still at home, and at 0.3 it has
        // jumped to the clue, so the player does not see the cut.
        stage.Seconds(0.2f);
        AssertNear(home, stage.Camera.Transform.Position);
        stage.Seconds(0.1f);

        AssertNear(CluePose, stage.Camera.Transform.Position);
    }

    [Fact]
    public void Seated_the_view_turns_no_more_than_85_degrees_either_side_of_the_seat()
    {
        using var stage = new PlayerStage();
        var seat = Seat(stage, yaw: 90f);

        GameEvents.OnSitDownStart.Raise(seat);
        // Looking is locked from the moment sitting starts, before any time has passed, so input
        // cannot disturb the move into the seat.
        Assert.False(stage.View.EnableCameraMovement);
        stage.Seconds(1.6f);
        Assert.Equal(CameraState.SittingDown, stage.View.State);
        Assert.Equal(90f, stage.Facing.Yaw, 0.1f);

        // Far more movement than the range allows, so the view rests on its limit: 90 + 85 = 175,
        // and 90 - 85 = 5 after the opposite sweep.
        stage.SweepMouse(new Vector2(5000f, 0f), 0.5f);
        Assert.Equal(175f, stage.Facing.Yaw, 0.1f);
        stage.SweepMouse(new Vector2(-10000f, 0f), 0.5f);
        Assert.Equal(5f, stage.Facing.Yaw, 0.1f);

        GameEvents.OnSitUpStart.Raise(seat);
        stage.Seconds(0.6f);
        // The view was left at 5 degrees, but standing up brings it back to the seat's 90. These
        // 1000 pixels turn it 150 degrees, giving 90 - 150 = -60, well outside the seated range.
        stage.SweepMouse(new Vector2(-1000f, 0f), 0.5f);

        // Standing again, the seat no longer holds the view: 150 degrees back from the seat's direction.
        Assert.Equal(CameraState.InGame, stage.View.State);
        Assert.False(stage.View.IsSeated);
        Assert.Equal(-60f, stage.Facing.Yaw, 0.1f);
    }

    [Fact]
    public void Taking_a_seat_moves_the_player_into_it_and_standing_puts_it_back_on_the_ground()
    {
        using var stage = new PlayerStage();
        var seat = Seat(stage, yaw: 0f);
        var ends = new List<string>();
        GameEvents.OnSitDownEnd.Add(_ => ends.Add("down"));
        GameEvents.OnSitUpEnd.Add(_ => ends.Add("up"));

        GameEvents.OnSitDownStart.Raise(seat);
        stage.Seconds(1.9f);
        Assert.Equal(["down"], ends);
        // The player ends exactly at the seat's sitting transform, including its lower height of
        // 0.6.
        AssertNear(new Vector3(3f, 0.6f, 4f), stage.Position);
        Assert.False(stage.Movement.MovementEnabled);

        GameEvents.OnSitUpStart.Raise(seat);
        stage.Seconds(0.6f);

        Assert.Equal(["down", "up"], ends);
        // Standing keeps the seat's x and z and only raises the player to eye height.
        AssertNear(new Vector3(3f, PlayerMovementManager.EyeHeight, 4f), stage.Position);
        Assert.True(stage.Movement.MovementEnabled);
    }

    [Fact]
    public void Zoom_narrows_the_view_while_held_but_not_while_examining()
    {
        using var stage = new PlayerStage();
        stage.Feed.MouseDown(MouseButton.Right);
        // Zooming is slow: after 20 seconds the field of view has come down only from 70 to
        // between 65 and 67.
        stage.Seconds(20f);
        Assert.True(stage.View.IsZoomedIn);
        float zoomed = stage.Camera.FieldOfView;

        var pickup = new PickupInteractable();
        GameEvents.OnPickupMoveToExamination.Raise(pickup);
        // The button is released during the examination, when zoom is not updated. The exact
        // equality below shows that the field of view did not move at all, and IsZoomedIn stays
        // true until the examination ends.
        stage.Feed.MouseUp(MouseButton.Right);
        stage.Seconds(2f);

        Assert.InRange(zoomed, 65f, 67f);
        Assert.Equal(zoomed, stage.Camera.FieldOfView);
        Assert.True(stage.View.IsZoomedIn);
        Assert.Equal(CameraState.InspectingItem, stage.View.State);

        GameEvents.OnStopExamination.Raise(pickup);
        stage.Seconds(0.3f);
        Assert.Equal(CameraState.InGame, stage.View.State);
        Assert.False(stage.View.IsZoomedIn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_free_look_the_movement_stick_looks_about_and_leaving_it_levels_the_view(bool toggle)
    {
        using var stage = new PlayerStage();
        stage.Options.SingleStickEnabled = true;
        stage.Options.SingleStickCameraToggleEnabled = toggle;
        stage.Feed.GamepadAdded(1);

        // Entering free look: a press with the toggle, a hold without it.
        stage.Feed.GamepadAxis(1, GamepadAxis.LeftTrigger, 1f);
        stage.Step();
        // With the toggle the trigger is let go at once and free look must persist; without it the
        // trigger stays down throughout.
        if (toggle)
        {
            stage.Feed.GamepadAxis(1, GamepadAxis.LeftTrigger, 0f);
        }

        stage.Feed.GamepadAxis(1, GamepadAxis.LeftStickY, 1f);
        stage.Seconds(0.5f);
        Assert.True(stage.View.IsInFreeLookMode);
        Assert.True(stage.Facing.Pitch > 20f);
        // The stick that normally walks forward now tilts the view, so the player must not have
        // moved.
        Assert.Equal(0f, stage.Position.Z, 0.001f);

        // The stick is centred before leaving, or it would count as walking once free look ends.
        stage.Feed.GamepadAxis(1, GamepadAxis.LeftStickY, 0f);
        // Leaving by toggle takes a second press, while leaving a hold takes only the release that
        // follows for both cases.
        if (toggle)
        {
            stage.Feed.GamepadAxis(1, GamepadAxis.LeftTrigger, 1f);
            stage.Step();
        }

        stage.Feed.GamepadAxis(1, GamepadAxis.LeftTrigger, 0f);
        stage.Seconds(0.5f);

        Assert.False(stage.View.IsInFreeLookMode);
        // Nothing steered the view back down; the end of free look levels the pitch itself.
        Assert.Equal(0f, stage.Facing.Pitch, 0.05f);
    }

    [Fact]
    public void The_vignette_follows_the_option_when_the_player_starts()
    {
        using var stage = new PlayerStage(started: false);
        var passes = stage.Camera.PostProcessing!;
        Assert.Equal(1f, passes.Vignette.Strength);

        stage.Facade.SetVignette(false);
        Assert.Equal(0f, passes.Vignette.Strength);
        stage.Facade.SetVignette(true);
        Assert.Equal(1f, passes.Vignette.Strength);
    }

    /// <summary>
    /// Builds a clue whose pose is turned as well as displaced, so the camera has a real move to
    /// make. The book flag decides which of the two inspecting states is expected.
    /// </summary>
    private static TestClue Clue(PlayerStage stage, bool book)
    {
        var pose = stage.World.CreateObject("clue pose");
        pose.Transform.Position = CluePose;
        pose.Transform.Rotation = Rotations.FromEuler(20f, 45f, 0f);
        return new TestClue(pose.Transform, book);
    }

    /// <summary>
    /// Builds a seat whose yaw is the centre of the seated looking range.
    /// </summary>
    private static TestSeat Seat(PlayerStage stage, float yaw)
    {
        var sitting = stage.World.CreateObject("sitting");
        sitting.Transform.Position = new Vector3(3f, 0.6f, 4f);
        sitting.Transform.Rotation = Rotations.FromEuler(0f, yaw, 0f);
        return new TestSeat(sitting.Transform);
    }

    /// <summary>
    /// Compares by distance, since a camera that has moved over many frames need not land on the
    /// exact floats.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, was {actual}");
}

/// <summary>
/// Covers the views that have a camera of their own. That camera's object is switched on for as
/// long as the view lasts, and the blur, light and layers set for it have to be undone afterwards.
/// </summary>
public sealed class CloseUpCameraTests : GameTest
{
    [Fact]
    public void An_examination_hands_over_to_its_camera_with_light_and_blur_and_hands_back()
    {
        using var stage = new PlayerStage();
        var pickup = new PickupInteractable();
        Assert.False(stage.Examination.Object.ActiveSelf);

        GameEvents.OnPickupMoveToExamination.Raise(pickup);
        stage.Seconds(0.3f);

        Assert.True(stage.Examination.Object.ActiveSelf);
        // The examination camera becomes the active one, and the main camera gives up its
        // post-processing until the hand-back.
        Assert.Same(stage.Examination, stage.View.ActiveCamera);
        Assert.Equal(30f, stage.Examination.FieldOfView, 0.01f);
        Assert.Equal(0.2f, stage.Light.Color.X, 0.001f);
        Assert.Null(stage.Camera.PostProcessing);

        GameEvents.OnStopExamination.Raise(pickup);
        stage.Seconds(0.3f);

        Assert.False(stage.Examination.Object.ActiveSelf);
        Assert.Same(stage.Camera, stage.View.ActiveCamera);
        Assert.Equal(0f, stage.Light.Color.X, 0.001f);
        Assert.NotNull(stage.Camera.PostProcessing);
        Assert.Equal(["in 0.25", "out 0.25"], stage.Neighbours.Blurs);
    }

    [Theory]
    [InlineData(true, "in 1", 30f)]
    [InlineData(false, "in 0.4", 60f)]
    public void The_book_camera_shows_the_book_layers_and_zooms_in_only_on_its_first_reveal(bool reveal, string blur, float fov)
    {
        using var stage = new PlayerStage();
        stage.Neighbours.RevealHerbarium = reveal;
        stage.Book.FieldOfView = 60f;

        GameEvents.OnHerbariumOpened.Raise();
        // Long enough to outlast the one-second reveal, the longer of the two openings.
        stage.Seconds(1.1f);

        Assert.Equal(CameraState.Herbarium, stage.View.State);
        Assert.True(stage.Book.Object.ActiveSelf);
        Assert.Equal(fov, stage.Book.FieldOfView, 0.01f);
        Assert.Equal(PlayerStage.HerbariumMask, stage.Camera.CullingMask);

        // No time passes between these events, so the state, the book camera and the layers have
        // to be restored at once and not at the end of a fade.
        GameEvents.OnHerbariumToHand.Raise();
        GameEvents.OnHerbariumClosed.Raise();
        GameEvents.OnPause.Raise();
        GameEvents.OnResume.Raise();

        Assert.Equal(CameraState.InGame, stage.View.State);
        Assert.False(stage.Book.Object.ActiveSelf);
        Assert.Equal(LayerMask.All, stage.Camera.CullingMask);
        // Putting the book away asks for a single blur out, although two events are raised for it.
        // Pausing and resuming add their own quick pair of 0.1 seconds.
        Assert.Equal([blur, "out 0.4", "in 0.1", "out 0.1"], stage.Neighbours.Blurs);
    }
}
