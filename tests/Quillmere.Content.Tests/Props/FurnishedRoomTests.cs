using System.Numerics;
using Quillmere.Content.Scenes.Dev;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Engine.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Content.Tests.Props;

[Collection(GameRunCollection.Name)]
public sealed class FurnishedRoomTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-furnished-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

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
        run.World.Input.Feed.KeyDown(Key.LeftShift);
        run.Walk(3f);
        AssertInParlour();
        foreach (var aim in new[] { new Vector3(-10f, 1.6f, 2f), new Vector3(2f, 1.6f, 10f), new Vector3(2f, 1.6f, -10f) })
        {
            run.LookAt(aim);
            run.Walk(3f);
            AssertInParlour();
        }

        run.World.Input.Feed.KeyUp(Key.LeftShift);

        static void AssertInParlour()
        {
            var p = FurnishedRun.Position;
            var room = FurnishedRoom.Parlour;
            Assert.InRange(p.X, room.MinX, room.MaxX);
            Assert.InRange(p.Z, room.MinZ, room.MaxZ);
        }
    }

    [Fact]
    public void The_drawer_opened_and_the_key_taken_by_keys_and_mouse_survive_a_restart()
    {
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
            Assert.False(key.Object.ActiveSelf);

            var door = Find<DoorItem>(run);
            Assert.Equal(DoorItem.DoorState.LockedWithKey, door.CurrentDoorState);
            run.SaveNow();
        }

        using (var run = new FurnishedRun(_folder))
        {
            var slide = Find<InteractableDrawer>(run);
            Assert.Equal(InteractableDrawer.DrawerState.Open, slide.State);
            Assert.True(Vector3.Distance(drawer, slide.Transform.Position) > 0.2f);
            Assert.DoesNotContain(run.World.FindAll<Quillmere.Game.Puzzles.Common.KeyItem>(), k => k.KeyConfig is not null);

            var door = Find<DoorItem>(run);
            Assert.Equal(DoorItem.DoorState.LockedWithKey, door.CurrentDoorState);
        }
    }

    [Fact]
    public void The_player_sits_on_the_chair_and_stands_again()
    {
        using var run = new FurnishedRun(_folder);
        var seat = Find<SeatInteractable>(run);
        run.WalkTo(seat.Transform.Position + new Vector3(0f, 0f, -0.9f));
        run.LookAt(seat.Transform.Position);
        run.Interact(3f);
        Assert.Equal(State.SittingOnSeat, FurnishedRun.Controller.State);
        run.Press(Key.Escape, 0.1f);
        run.Press(Key.E, 3f);
        Assert.Equal(State.Free, FurnishedRun.Controller.State);
    }

    [Fact]
    public void The_candlestick_is_picked_up_examined_and_held_again()
    {
        using var run = new FurnishedRun(_folder);
        var candle = run.World.FindAll<PickupInteractable>().Single(p => p.PickupNameLocalised == "DEV_CANDLESTICK");
        run.WalkTo(new Vector3(candle.Transform.Position.X, 0f, candle.Transform.Position.Z - 0.9f));
        run.LookAt(candle.Transform.Position + new Vector3(0f, 0.1f, 0f));
        run.Interact(1f);
        Assert.Contains(FurnishedRun.Controller.State, new[] { State.HoldingPickup, State.ShowingPlacementGhost });
        Assert.Same(candle, PlayerInteractionManager.CurrentHeldPickup);

        run.Press(Key.I, 1f);
        Assert.Equal(State.ExaminingPickup, FurnishedRun.Controller.State);
        run.Press(Key.Escape, 1f);
        Assert.Contains(FurnishedRun.Controller.State, new[] { State.HoldingPickup, State.ShowingPlacementGhost });
    }

    private static T Find<T>(FurnishedRun run)
        where T : Quillmere.Engine.Scenes.Component => run.World.FindAll<T>().Single();
}
