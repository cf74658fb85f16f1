/*
 * Plays the furnished room from end to end as a player would, walking, aiming and pressing keys
 * through FurnishedRun, and checks collision, interaction and saving. Most tests follow one
 * pattern: find a prop, walk to a spot in front of it, look at it, interact, then check the state
 * after enough time for the animation. The restart tests call SaveNow, dispose the run and open
 * another on the same folder, so the second run sees only what was saved. Aim is checked before
 * some interactions, so a failure names what was really in view.
 */
using System.Numerics;
using Quillmere.Content.Scenes.Dev;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Engine.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Player;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Content.Tests.Props;

[Collection(GameRunCollection.Name)]
public sealed class FurnishedRoomTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so saves are never shared
    /// between them, while runs within one test do share this folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-furnished-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // DirectoryNotFoundException is an IOException, so a folder that was never made passes
        // here, as does a file still in use.
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// The rates matter because movement is worked out frame by frame: at 5 a second one frame
    /// covers 0.2 seconds of hurrying and could jump a thin wall, while at 240 the steps are tiny
    /// and could creep through.
    /// </summary>
    [Theory]
    [InlineData(5f)]
    [InlineData(24f)]
    [InlineData(60f)]
    [InlineData(144f)]
    [InlineData(240f)]
    public void Neither_a_wall_nor_the_closed_door_is_crossed_at_any_frame_rate(float fps)
    {
        using var run = new FurnishedRun(_folder, fps);

        // Hurrying long into the closed door, then along and into each wall in turn.
        run.WalkTo(FurnishedRoom.DoorFoot - new Vector3(0.8f, 0f, 0f));
        run.LookAt(FurnishedRoom.DoorFoot + new Vector3(3f, 1.6f, 0f));
        // The key goes down once and stays down through the walks at the door and the walls, until
        // the KeyUp after the loop.
        run.World.Input.Feed.KeyDown(Key.LeftShift);
        run.Walk(3f);
        AssertInParlour();
        // The aims lie far outside the room to the west, north and south; the door has already
        // covered the east. Each walk starts where the last one ended.
        foreach (var aim in new[] { new Vector3(-10f, 1.6f, 2f), new Vector3(2f, 1.6f, 10f), new Vector3(2f, 1.6f, -10f) })
        {
            run.LookAt(aim);
            run.Walk(3f);
            AssertInParlour();
        }

        run.World.Input.Feed.KeyUp(Key.LeftShift);

        // Checked after each walk, so a crossing is caught on the wall where it happens and not
        // hidden by a later walk back in.
        static void AssertInParlour()
        {
            var p = FurnishedRun.Position;
            var room = FurnishedRoom.Parlour;
            Assert.InRange(p.X, room.MinX, room.MaxX);
            Assert.InRange(p.Z, room.MinZ, room.MaxZ);
        }
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(240f)]
    public void The_player_stops_at_the_desk_and_slides_along_its_front_past_the_chair(float fps)
    {
        using var run = new FurnishedRun(_folder, fps);

        // The desk stands against the north wall from x 1.0 to 2.2 and 0.6 deep; the chair is in front of its middle.
        const float deskFront = 4f - 0.6f;
        // At x 1.15 the player meets the desk only 0.15 from its western end at 1.0, so a short
        // slide is enough to get round it.
        run.WalkTo(new Vector3(1.15f, 0f, 1.6f), within: 0.1f);
        run.LookAt(new Vector3(1.15f, 1.6f, 10f));
        run.Walk(2f);
        var stopped = FurnishedRun.Position;
        // With the desk's front at z 3.4, the player must stop between 3.0 and 3.3: close to the
        // desk, but with room left for the body.
        Assert.InRange(stopped.Z, deskFront - 0.4f, deskFront - 0.1f);

        // Turned half towards the west, the walk runs on along the desk's front and round its end to the wall.
        run.LookAt(new Vector3(-10f, 1.6f, 10f + stopped.Z));
        // A quarter of a second is short enough to catch the slide itself. The aim is about 45
        // degrees off the desk's front, so part of the walk is lost against it and the rest must
        // carry the player west.
        run.Walk(0.25f);
        var slid = FurnishedRun.Position;
        Assert.True(stopped.X - slid.X > 0.25f, $"slid from {stopped} to {slid}");
        // Either the player is past the desk's end, with x below 0.8, or still in front of it,
        // with z below 3.4. Failing both would mean standing inside the desk.
        Assert.True(slid.X < 1f - 0.2f || slid.Z < deskFront, $"slid into the desk at {slid}");
        run.Walk(2f);
        var round = FurnishedRun.Position;
        // Here both must hold: clear of the end, and at least 0.2 further north than where the
        // desk stopped the walk.
        Assert.True(round.X < 1f - 0.2f && round.Z > stopped.Z + 0.2f, $"did not get round the desk: {round}");

        // Walking back east into the middle of the chair, which stands turned with its seat from z 2.26 to 2.74, stops short of it.
        run.WalkTo(new Vector3(0.95f, 0f, 2.5f), within: 0.2f);
        var before = FurnishedRun.Position;
        // The aim uses the z actually reached, since WalkTo may end up to 0.2 off, and so the walk
        // runs straight along X.
        run.LookAt(new Vector3(10f, 1.6f, before.Z));
        run.Walk(1.5f);
        // The chair's near side is at x 1.7 - 0.23 = 1.47, so the player must stop between 1.07
        // and 1.37.
        Assert.True(FurnishedRun.Position.X is > 1.7f - 0.23f - 0.4f and < 1.7f - 0.23f - 0.1f, $"walked from {before} to {FurnishedRun.Position}");
    }

    [Fact]
    public void The_drawer_opened_and_the_key_taken_by_keys_and_mouse_survive_a_restart()
    {
        // The drawer's shut position is kept outside the runs, so that the second run can show
        // that the drawer was restored in place and not only in its state.
        var drawer = default(Vector3);
        using (var run = new FurnishedRun(_folder))
        {
            var slide = Find<InteractableDrawer>(run);
            drawer = slide.Transform.Position;
            run.WalkTo(new Vector3(drawer.X, 0f, drawer.Z - 0.9f));
            run.LookAt(slide.Collider!.Bounds.Center);
            Assert.True(slide == PlayerInteractionManager.HighlightedInteractable, $"aimed at {PlayerInteractionManager.HighlightedInteractable?.Object.Name} from {FurnishedRun.Position}");
            run.Interact(1.2f);
            Assert.Equal(InteractableDrawer.DrawerState.Open, slide.State);

            var key = Find<Quillmere.Game.Puzzles.Common.KeyItem>(run);
            run.LookAt(key.Transform.Position + new Vector3(0f, 0.01f, 0f));
            run.Interact();
            // Taking the key does not hide it at once: it is still active here and must be gone
            // 0.6 seconds later.
            Assert.True(key.Object.ActiveSelf, "the key dissolves before it goes");
            run.Host.Seconds(0.6f);
            Assert.False(key.Object.ActiveSelf);

            var door = Find<DoorItem>(run);
            // Having the key does not unlock the door by itself; that is left to the interaction
            // in the second run.
            Assert.Equal(DoorItem.DoorState.LockedWithKey, door.CurrentDoorState);
            run.SaveNow();
        }

        // The first run is disposed by now, so the drawer and the key here can come only from the
        // save.
        using (var run = new FurnishedRun(_folder))
        {
            var slide = Find<InteractableDrawer>(run);
            Assert.Equal(InteractableDrawer.DrawerState.Open, slide.State);
            Assert.True(Vector3.Distance(drawer, slide.Transform.Position) > 0.2f);
            // Only a KeyItem with a KeyConfig counts as the key lying in the room again; one
            // without a config is allowed.
            Assert.DoesNotContain(run.World.FindAll<Quillmere.Game.Puzzles.Common.KeyItem>(), k => k.KeyConfig is not null);

            var door = Find<DoorItem>(run);
            Assert.Equal(DoorItem.DoorState.LockedWithKey, door.CurrentDoorState);

            // The open drawer stands out over the floor: the way to the door goes round it.
            var feet = FurnishedRun.Position - new Vector3(0f, PlayerMovementManager.EyeHeight, 0f);
            // The first corner is where the player already stands, so it is skipped. WalkTo then
            // follows the path leg by leg, since a straight line could run into the open drawer.
            foreach (var corner in run.World.Ground.FindPath(feet, FurnishedRoom.DoorFoot - new Vector3(0.9f, 0f, 0f))!.Skip(1))
            {
                run.WalkTo(corner, within: 0.15f);
            }

            run.LookAt(FurnishedRoom.DoorFoot + new Vector3(0f, 1.1f, 0f));
            // A locked door is worked through its own LockedDoorTrigger, so that is what must be
            // in view, not the door's ordinary trigger.
            Assert.True(door.LockedDoorTrigger == PlayerInteractionManager.HighlightedInteractable, $"aimed at {PlayerInteractionManager.HighlightedInteractable?.Object.Name} from {FurnishedRun.Position}");
            // Five seconds cover both the unlocking and the swing, after which the door must be
            // open without a second interaction.
            run.Interact(5f);
            Assert.Equal(DoorItem.DoorState.Open, door.CurrentDoorState);
            run.LookAt(FurnishedRoom.DoorFoot + new Vector3(3f, 1.6f, 0f));
            run.Walk(1.5f);
            // Being past the study's lower X bound shows that the open leaf and the doorway no
            // longer block the way.
            Assert.True(FurnishedRun.Position.X > FurnishedRoom.Study.MinX, "walked through the open door");
            run.SaveNow();
        }

        // A third run checks the second save, with the door open and the player in the other room.
        using (var run = new FurnishedRun(_folder))
        {
            Assert.Equal(DoorItem.DoorState.Open, Find<DoorItem>(run).CurrentDoorState);
            Assert.True(FurnishedRun.Position.X > FurnishedRoom.Study.MinX, "the player stands where the save left them");
        }
    }

    [Fact]
    public void The_player_sits_and_stands_and_a_save_taken_seated_restores_standing_on_the_floor_free_to_sit_again()
    {
        using (var run = new FurnishedRun(_folder))
        {
            SitDown(run);
            // Escape ends the sitting, and 3 seconds let the player rise before the state and the
            // standing height are read.
            run.Press(Key.Escape, 3f);
            Assert.Equal(State.Free, FurnishedRun.Controller.State);
            Assert.InRange(FurnishedRun.Position.Y, 0.87f, 0.88f);
            // Sits down a second time so that the save is taken while seated.
            SitDown(run);
            run.SaveNow();
        }

        using (var run = new FurnishedRun(_folder))
        {
            Assert.Equal(State.Free, FurnishedRun.Controller.State);
            // The same height as after standing up normally, so the load has not left the player
            // at the seat's height.
            Assert.InRange(FurnishedRun.Position.Y, 0.87f, 0.88f);
            // Sitting again shows that the seat does not still count as taken after the load.
            SitDown(run);
        }

        static void SitDown(FurnishedRun run)
        {
            var seat = Find<SeatInteractable>(run);
            run.WalkTo(seat.Transform.Position + new Vector3(0f, 0f, -0.9f));
            run.LookAt(seat.Transform.Position);
            run.Interact(3f);
            Assert.Equal(State.SittingOnSeat, FurnishedRun.Controller.State);
            // The state alone could change before the player arrives, so the position must also be
            // within 0.05 of the seat's sitting place.
            Assert.InRange(Vector3.Distance(FurnishedRun.Position, seat.SittingTransform!.Position), 0f, 0.05f);
        }
    }

    [Fact]
    public void The_letter_is_examined_read_in_the_overlay_and_put_back()
    {
        using var run = new FurnishedRun(_folder);
        // There are several pickups in the room, so the letter is found by its clue; Single fails
        // if none or two carry it.
        var letter = run.World.FindAll<PickupInteractable>().Single(p => p.ClueConfig == FurnishedRoom.LetterClue);
        var place = letter.Transform.Position;

        // From the desk's front, beside the chair that stands before it.
        run.WalkTo(new Vector3(place.X - 0.6f, 0f, place.Z - 0.7f));
        run.LookAt(place);
        run.Interact(1f);
        Assert.Equal(State.ExaminingPickup, FurnishedRun.Controller.State);
        var inspector = run.World.FindAll<Quillmere.Game.Screens.Hud.UIInspectorScreen>().Single();
        Assert.True(inspector.HasTextOverlay);

        run.Press(Key.Tab, 0.5f);
        Assert.True(inspector.IsShowingTextOverlay);
        Assert.Contains("The key to the little study", inspector.TxtOverlay!.TextContent);
        // The two Escapes undo one layer each: the first closes only the text, and the second ends
        // the examination and puts the letter back.
        run.Press(Key.Escape, 0.5f);
        Assert.False(inspector.IsShowingTextOverlay);
        run.Press(Key.Escape, 1.5f);
        Assert.Equal(State.Free, FurnishedRun.Controller.State);
        // The letter must return to within 0.01 of where it lay, not merely leave the player's
        // hand.
        Assert.InRange(Vector3.Distance(letter.Transform.Position, place), 0f, 0.01f);
    }

    [Fact]
    public void The_candlestick_is_picked_up_examined_and_held_again()
    {
        using var run = new FurnishedRun(_folder);
        var candle = run.World.FindAll<PickupInteractable>().Single(p => p.PickupNameLocalised == "DEV_CANDLESTICK");
        run.WalkTo(new Vector3(candle.Transform.Position.X, 0f, candle.Transform.Position.Z - 0.9f));
        run.LookAt(candle.Transform.Position + new Vector3(0f, 0.1f, 0f));
        run.Interact(1f);
        // What the player happens to face may bring up the placement ghost, and the candlestick is
        // in hand in either state, so both are accepted.
        Assert.Contains(FurnishedRun.Controller.State, new[] { State.HoldingPickup, State.ShowingPlacementGhost });
        Assert.Same(candle, PlayerInteractionManager.CurrentHeldPickup);

        run.Press(Key.I, 1f);
        Assert.Equal(State.ExaminingPickup, FurnishedRun.Controller.State);
        run.Press(Key.Escape, 1f);
        Assert.Contains(FurnishedRun.Controller.State, new[] { State.HoldingPickup, State.ShowingPlacementGhost });

        // More than one surface may be named "Top", so the one with the lowest X is chosen to get
        // the same table on each run.
        var table = run.World.FindAll<InteractiveSurface>().Where(s => s.Object.Name == "Top").OrderBy(s => s.Transform.Position.X).First();
        run.WalkTo(table.Transform.Position + new Vector3(0.9f, 0f, 0.3f));
        run.LookAt(table.Transform.Position + new Vector3(0.1f, 0f, 0.15f));
        // Placing goes by the highlighted surface and not the highlighted interactable, so the aim
        // is checked on that.
        Assert.True(table == PlayerInteractionManager.HighlightedSurface, $"aimed at {PlayerInteractionManager.HighlightedSurface?.Object.Name} from {FurnishedRun.Position}");
        run.Interact(1.5f);
        Assert.Equal(State.Free, FurnishedRun.Controller.State);
        // The aim is a little off the table's centre and the candlestick stands on top of it, so
        // the distance is only held to within 0.6.
        Assert.InRange(Vector3.Distance(candle.Transform.Position, table.Transform.Position), 0f, 0.6f);
    }

    [Fact]
    public void The_case_is_opened_by_its_latch_the_tin_taken_out_and_both_survive_a_restart()
    {
        using (var run = new FurnishedRun(_folder))
        {
            var box = Find<Quillmere.Game.Puzzles.Common.CaseItem>(run);
            var tin = run.World.FindAll<PickupInteractable>().Single(p => p.PickupNameLocalised == "DEV_SEED_TIN");
            // Ignored keeps the tin out of reach inside the shut case, and opening the case must
            // lift it.
            Assert.True(tin.Ignored, "the tin cannot be taken while the case is shut");
            var latch = box.LatchToggle!;
            run.WalkTo(new Vector3(latch.Transform.Position.X, 0f, latch.Transform.Position.Z + 0.8f));
            run.LookAt(latch.Transform.Position);
            Assert.True(latch == PlayerInteractionManager.HighlightedInteractable, $"aimed at {PlayerInteractionManager.HighlightedInteractable?.Object.Name}");
            // Two seconds let the lid finish opening before the state is read and the tin is aimed
            // at.
            run.Interact(2f);
            Assert.Equal(Quillmere.Game.Puzzles.Common.CaseItem.CaseState.Open, box.State);
            Assert.False(tin.Ignored);
            run.LookAt(tin.Transform.Position + new Vector3(0f, 0.03f, 0f));
            run.Interact(1f);
            Assert.Same(tin, PlayerInteractionManager.CurrentHeldPickup);
            run.SaveNow();
        }

        using (var run = new FurnishedRun(_folder))
        {
            var box = Find<Quillmere.Game.Puzzles.Common.CaseItem>(run);
            Assert.Equal(Quillmere.Game.Puzzles.Common.CaseItem.CaseState.Open, box.State);
            // The latch must offer to close the case after the load, which shows that its prompt
            // was restored along with the state.
            Assert.Equal("PROP_CASE_CLOSE", box.LatchToggle!.InteractionNameLocalised);
            Assert.Equal(State.HoldingPickup, FurnishedRun.Controller.State);
            // The second run has a new world and new objects, so the tin is matched by name and
            // not by reference. With empty hands the name is null and the check fails without
            // throwing.
            Assert.Equal("DEV_SEED_TIN", PlayerInteractionManager.CurrentHeldPickup?.PickupNameLocalised);
        }
    }

    [Fact]
    public void The_picture_is_looked_at_from_its_viewing_place_and_left_again()
    {
        using var run = new FurnishedRun(_folder);
        // The diary is a clue as well, so book clues are left out to leave the picture alone.
        var picture = run.World.FindAll<Quillmere.Game.Interaction.Clues.ClueInteractable>().Single(c => !c.IsBookClue);
        var at = picture.Transform.Position;
        run.WalkTo(new Vector3(at.X, 0f, at.Z + 1.2f));
        run.LookAt(at);
        run.Interact(1.5f);
        Assert.Equal(State.InspectingClue, FurnishedRun.Controller.State);
        var eye = FurnishedRun.Player.GetPlayerCamera()!.Transform;
        // The camera must have arrived within 0.05 of the picture's viewing place, and the dot
        // product below allows it to be about 11 degrees off centre.
        Assert.InRange(Vector3.Distance(eye.Position, picture.InspectionTransform.Position), 0f, 0.05f);
        Assert.True(Vector3.Dot(eye.Forward, Vector3.Normalize(at - eye.Position)) > 0.98f, "the view faces the picture");

        run.Press(Key.Escape, 1.5f);
        Assert.Equal(State.Free, FurnishedRun.Controller.State);
    }

    /// <summary>
    /// Single throws on none and on more than one, so this suits only the kinds of component the
    /// room has once, and a duplicate left by a load fails the test here.
    /// </summary>
    private static T Find<T>(FurnishedRun run)
        where T : Quillmere.Engine.Scenes.Component => run.World.FindAll<T>().Single();
}
