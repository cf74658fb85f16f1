/*
 * Works the walled garden's cider press and tower lift in a real window, with xdotool sending the
 * keys and mouse. Each test walks to a spot, aims, checks which interactable is highlighted and
 * only then clicks, so a bad aim fails before its effects are looked for. Timed machinery is
 * awaited with Until, which steps frames until a condition holds or its limit runs out. The lift
 * test opens a second window on the same folder to check that the save continues at the stop.
 */
using System.Numerics;
using Quillmere.Content.Props.Tower;
using Quillmere.Content.Scenes.Dev;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.SugarSweet;
using Quillmere.Game.Puzzles.Wolfglove;
using Quillmere.Game.Saving;

namespace Quillmere.Content.Tests.Props.Window;

/// <summary>The walled garden's machinery worked in the real window by keyboard and mouse: the press, and a ride in the lift.</summary>
[Collection(GameRunCollection.Name)]
public sealed class MachineryWindowTests : IDisposable
{
    /// <summary>
    /// Both windows of the lift test use this folder, which is how the second finds the save of the
    /// first.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-machinery-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            // Fails with a swallowed IOException when the test was skipped and the folder never
            // made.
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void An_apple_carried_to_the_tray_is_pressed_when_the_lever_is_pulled()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        using var window = new FurnishedWindow(_folder, scene: Machinery.PATH);
        var press = window.World.FindAll<CiderPressItem>().Single();
        // Single demands exactly one apple with this sugar value in the room, so a change to the
        // room's apples can break the test here.
        var apple = window.World.FindAll<AppleItem>().Single(a => a.Sugar == 13);

        var at = apple.Transform.Position;
        window.WalkTo(new Vector3(at.X + 0.9f, 0f, at.Z));
        window.LookAt(at + new Vector3(0f, 0.03f, 0f));
        window.Frames(10);
        window.Shoot("machinery-basket.png");
        Assert.Same(apple.Pickup, PlayerInteractionManager.HighlightedInteractable);
        window.Click(40);

        var tray = press.AppleTray!.Transform.Position;
        window.WalkTo(new Vector3(tray.X, 0f, tray.Z - 1.1f));
        window.LookAt(tray + new Vector3(0.05f, 0f, 0.05f));
        window.Frames(10);
        window.Click(50);
        // The tray must hold this apple and no other, which also proves that the click put it
        // down.
        Assert.Equal([apple], press.Apples);
        window.Shoot("machinery-press.png");

        window.LookAt(press.CiderPressLever!.Transform.Position + new Vector3(0f, 0.3f, 0f));
        window.Frames(10);
        Assert.Same(press.CiderPressLever, PlayerInteractionManager.HighlightedInteractable);
        // Only two frames are stepped here so that the waits below can catch the press starting
        // and the presser on its way down.
        window.Click(2);
        Assert.True(window.Until(() => press.IsUsingPress, 60), "the press starts");
        Assert.True(window.Until(() => press.Presser!.Transform.Position.Y < 1.0f, 150), "the presser comes down");
        window.Shoot("machinery-pressing.png");
        // The apple's return to the basket is checked further down, so the pressing has to be over
        // first; 400 frames allow about 13 seconds.
        Assert.True(window.Until(() => !press.IsUsingPress, 400), "the pressing ends");
        var scale = window.World.FindAll<Quillmere.Game.Puzzles.Scale.ScaleItem>().Single().Transform.Position;
        // The scale is only photographed; nothing about it is asserted.
        window.WalkTo(new Vector3(scale.X, 0f, scale.Z - 1.2f));
        window.LookAt(scale + new Vector3(0f, 0.3f, 0f));
        window.Frames(10);
        window.Shoot("machinery-scale.png");
        Assert.True(Vector3.Distance(apple.BasketPosition, apple.Transform.Position) < 0.001f, "back in the basket");
        Assert.Empty(window.Errors);
    }

    [Fact]
    public void The_player_rides_the_lift_up_walks_about_the_cage_opens_a_shutter_and_a_save_at_the_stop_continues_there()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        // Declared outside the block because the second window's player is compared with the
        // height reached in the first.
        float stop2;
        using (var window = new FurnishedWindow(_folder, scene: Machinery.PATH))
        {
            var tower = window.World.FindAll<TowerManager>().Single();
            var cage = tower.Lift!;
            // WalkTo heads straight for its target and finds no path, so the way into the shaft is
            // split at the door.
            window.WalkTo(Machinery.DoorFoot - new Vector3(0.8f, 0f, 0f));
            window.WalkTo(Machinery.ShaftFoot + new Vector3(-0.2f, 0f, 0.2f));
            Assert.True(cage.GetComponent<Quillmere.Engine.Navigation.WalkablePatch>() is not null);
            window.LookAt(tower.ValveLeft!.Transform.Position + new Vector3(0f, 0.2f, 0f));
            window.Frames(10);
            window.Shoot("machinery-cage.png");
            Assert.Same(tower.ValveLeft, PlayerInteractionManager.HighlightedInteractable);

            for (int ride = 1; ride <= 2; ride++)
            {
                // Brings the player back before the lever after the sideways walk of the last
                // ride. WalkTo compares only X and Z, so the shaft's foot serves as a target at
                // any height.
                window.WalkTo(Machinery.ShaftFoot + new Vector3(0f, 0f, 0.3f));
                window.LookAt(tower.ValveLeft.Transform.Position + new Vector3(0f, 0.2f, 0f));
                window.Frames(5);
                Assert.Same(tower.ValveLeft, PlayerInteractionManager.HighlightedInteractable);
                window.Click(2);
                Assert.True(window.Until(() => tower.IsMoving, 60), $"the lift moves on ride {ride}");
                // Walks for a second while the cage rises, to show that moving does not part the
                // player from it.
                window.Hold("d", 30);
                // The next pull must wait until the lift stands still, or the following pass would
                // find it already moving.
                Assert.True(window.Until(() => !tower.IsMoving, 300), "the lift arrives");
                window.Frames(5);
            }

            var player = PlayerManager.Instance!.Transform;
            stop2 = player.Position.Y;
            Assert.Equal((2 * WindTower.StopHeight) + PlayerMovementManager.EyeHeight, stop2, 0.05f);
            Assert.Same(cage, player.Parent?.Object);

            // Walking about the cage at a stop with no landing keeps the player in it.
            window.Hold("a", 40);
            window.Hold("s", 40);
            // Over a second of walking each way would leave this 1.8 unit square if nothing held
            // the player in.
            Assert.InRange(player.Position.X, Machinery.ShaftFoot.X - 0.9f, Machinery.ShaftFoot.X + 0.9f);
            Assert.InRange(player.Position.Z, Machinery.ShaftFoot.Z - 0.9f, Machinery.ShaftFoot.Z + 0.9f);
            Assert.Equal(stop2, player.Position.Y, 0.02f);

            // The list is one behind the stop number: at FloorIndex 2 the shutter within reach
            // belongs to entry 1.
            var shutter = tower.TowerFloors[1].Left!;
            window.WalkTo(new Vector3(Machinery.ShaftFoot.X + 0.5f, 0f, Machinery.ShaftFoot.Z + 0.3f), within: 0.25f);
            // Aims at a point off the shutter's origin, 0.6 up and 0.45 towards -Z, where its
            // trigger can be highlighted.
            window.LookAt(shutter.Transform.Position + new Vector3(0f, 0.6f, -0.45f));
            window.Frames(10);
            Assert.Same(shutter.Object.GetComponent<TriggerInteractable>(), PlayerInteractionManager.HighlightedInteractable);
            window.Click(60);
            Assert.Equal(WindowShutterItem.WindowShutterState.Open, shutter.CurrentState);
            window.Shoot("machinery-shutter.png");
            window.LookAt(tower.ValveLeft.Transform.Position + new Vector3(0f, 0.25f, 0f));
            window.Frames(10);
            window.Shoot("machinery-stand.png");

            // Saved while the player is still a child of the cage, the link the second window must
            // restore along with the floor and height.
            SaveManager.Instance!.SaveGame();
            Assert.Empty(window.Errors);
        }

        using var again = new FurnishedWindow(_folder, scene: Machinery.PATH);
        var restored = again.World.FindAll<TowerManager>().Single();
        var me = PlayerManager.Instance!.Transform;
        Assert.Equal(2, restored.FloorIndex);
        Assert.Equal(stop2, me.Position.Y, 0.05f);
        Assert.Same(restored.Lift, me.Parent?.Object);
        // Walking after the load shows that the player stands on the restored cage and does not
        // drop down the shaft.
        again.Hold("w", 20);
        Assert.Equal(stop2, me.Position.Y, 0.02f);
        again.Shoot("machinery-restored.png");
        Assert.Empty(again.Errors);
    }
}
