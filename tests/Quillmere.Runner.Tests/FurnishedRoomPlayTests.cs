/*
 * Plays one long visit to the furnished room and also tests how the driver itself fails. The visit
 * is a chain: the candlestick must be put down before the hands are free, the drawer opened before
 * the key is taken, and the key taken before the study door is used. Steps act through the driver,
 * while the session's world is searched only to find the things to act on and to check their
 * state.
 */
using System.Numerics;
using Quillmere.Content.Scenes.Dev;
using Quillmere.Engine.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Runner.Play;
using Quillmere.Runner.Shared;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Runner.Tests;

/// <summary>The driver plays the furnished room by keys and mouse alone: what it does there, a player can do.</summary>
public sealed class FurnishedRoomPlayTests
{
    /// <summary>
    /// The same visit runs at a low, a middle and a high frame rate, so a step that depends on the
    /// length of a frame shows up.
    /// </summary>
    [Theory]
    [InlineData(10f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void The_room_is_played_by_keys_and_mouse_from_the_candlestick_to_the_study_chair(float fps)
    {
        using var log = new LogWatch();
        using var session = FurnishedPlay.Open(out var play, fps);

        play.Doing("picking up the candlestick, looking it over and setting it down");
        var candle = Single<PickupInteractable>(session, p => p.PickupNameLocalised == "DEV_CANDLESTICK");
        play.Use(candle, 1f);
        Assert.Same(candle, PlayerInteractionManager.CurrentHeldPickup);
        play.Press(Key.I, 1f);
        Assert.Equal(State.ExaminingPickup, Driver.State);
        // Escape leaves the examining view only; the candlestick has to stay in hand for the E
        // press below to set it down.
        play.Press(Key.Escape, 1f);
        // Several surfaces may be named "Top", so the one with the lowest X is taken, which makes
        // the choice the same on each run.
        var table = session.World.FindAll<InteractiveSurface>().Where(s => s.Object.Name == "Top").OrderBy(s => s.Transform.Position.X).First();
        // The player stands beside the table, 0.9 along X and 0.3 along Z from its centre, with
        // the height dropped to the floor.
        play.WalkTo(Floor(table.Transform.Position) + new Vector3(0.9f, 0f, 0.3f));
        play.Aim(table, table.Transform.Position + new Vector3(0.1f, 0f, 0.15f));
        play.Press(Key.E, 1.5f);
        Assert.Equal(State.Free, Driver.State);
        // The aim was about 0.18 from the table's centre on the flat, so 0.6 leaves room for the
        // candlestick's height and for small shifts in placing.
        Assert.InRange(Vector3.Distance(candle.Transform.Position, table.Transform.Position), 0f, 0.6f);

        play.Doing("opening the desk's drawer and taking the key");
        var drawer = Single<InteractableDrawer>(session, _ => true);
        play.Use(drawer, 1.2f);
        Assert.Equal(InteractableDrawer.DrawerState.Open, drawer.State);
        var key = Single<KeyItem>(session, k => k.KeyConfig == FurnishedRoom.StudyKey);
        play.Use(key.Object.GetComponent<InteractiveItem>()!);
        // A taken key shows as an inactive object, not as a held pickup.
        play.WaitFor(() => !key.Object.ActiveSelf, 2f, "the key was never taken");

        play.Doing("unlocking the study with the key and walking in");
        var door = Single<DoorItem>(session, _ => true);
        // The locked door is worked through its own trigger, not through the door component.
        play.Use(door.LockedDoorTrigger!, 5f);
        Assert.Equal(DoorItem.DoorState.Open, door.CurrentDoorState);
        play.WalkTo(FurnishedRoom.DoorFoot + new Vector3(1.2f, 0f, 0f));
        Assert.True(Driver.Position.X > FurnishedRoom.Study.MinX, "the player is in the study");

        play.Doing("sitting in the parlour's chair and standing again");
        var seat = Single<SeatInteractable>(session, _ => true);
        play.Use(seat, 3f);
        Assert.Equal(State.SittingOnSeat, Driver.State);
        play.Press(Key.Escape, 3f);
        Assert.Equal(State.Free, Driver.State);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_wait_that_never_comes_true_fails_naming_the_step_and_where_the_player_stood()
    {
        using var session = FurnishedPlay.Open(out var play);
        play.Doing("waiting for nothing");
        var failure = Assert.Throws<RunnerException>(() => play.WaitFor(() => false, 0.5f, "nothing happened"));
        // The expected text stops after the player's three coordinates, so whatever follows them
        // in the message is not tested.
        Assert.StartsWith("waiting for nothing: nothing happened within 0.5 s (player at 1.20, 0.88, 1.00", failure.Message, StringComparison.Ordinal);
        var far = Assert.Throws<RunnerException>(() => play.WalkTo(new Vector3(40f, 0f, 40f)));
        Assert.Contains("no walkable way", far.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Throws when no component matches or when more than one does, so a change to the room cannot
    /// quietly switch the test to another object.
    /// </summary>
    private static T Single<T>(GameSession session, Func<T, bool> which)
        where T : Engine.Scenes.Component => session.World.FindAll<T>().Single(which);

    private static Vector3 Floor(Vector3 p) => new(p.X, 0f, p.Z);
}
