/*
 * Drives a toggle and a drawer through their public calls in an InteractionScene and checks what
 * comes out: the flag, the events, the sounds in the Neighbours journal and the drawer's position.
 * A player's toggle raises events and sounds, while restoring state must be silent. The drawer
 * moves only because the Drawer helper binds its movement to both toggle events, and its motion
 * shows up only when the scene is stepped.
 */
using System.Numerics;
using Quillmere.Game.Interaction;
using Quillmere.Game.Tests.Core;
using static Quillmere.Game.Interaction.InteractableDrawer.DrawerState;

namespace Quillmere.Game.Tests.Interaction;

public sealed class ToggleTests : GameTest
{
    [Fact]
    public void A_toggle_fires_the_event_of_the_state_it_switches_to_and_sounds_that_state()
    {
        using var scene = new InteractionScene();
        var plaque = scene.Add<ToggleInteractable>("plaque", new Vector3(0, 0, 2), t => (t.ActivatedSound, t.DeActivatedSound) = ("In", "Out"));
        var events = new List<string>();
        plaque.OnActivate.Add(() => events.Add("on"));
        plaque.OnDeactivate.Add(() => events.Add("off"));

        plaque.Toggle();
        Assert.True(plaque.IsToggledOn);
        plaque.Toggle();

        Assert.False(plaque.IsToggledOn);
        Assert.Equal(["on", "off"], events);
        Assert.Equal(["sound In at plaque", "sound Out at plaque"], scene.Neighbours.Journal);
    }

    /// <summary>
    /// A chapter start turns the toggle on when the puzzle reached equals its flag (3, 3) and
    /// leaves it off one short (3, 2). A flag of 0 stays off even at puzzle 12, so zero does not
    /// count as a threshold already passed.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(3, 2, false)]
    [InlineData(0, 12, false)]
    public void Restoring_or_a_chapter_start_sets_the_flag_only_without_events_or_sound(int puzzleFlag, int puzzle, bool on)
    {
        using var scene = new InteractionScene();
        var lamp = scene.Add<ToggleInteractable>("lamp", new Vector3(0, 0, 2), t => (t.PuzzleFlag, t.ActivatedSound) = (puzzleFlag, "Click"));
        int events = 0;
        lamp.OnActivate.Add(() => events++);

        lamp.LoadFromFlag(chapter: 3, puzzle);
        Assert.Equal(on, lamp.IsToggledOn);

        // The JSON turns the lamp on even in the rows where the chapter start left it off, so the
        // next assertion depends on Load.
        lamp.FromJson("""{"isToggledOn":true}""");
        lamp.Load();
        Assert.True(lamp.IsToggledOn);
        lamp.Save();
        Assert.Equal("""{"isToggledOn":true}""", lamp.ToJson());
        Assert.Equal(0, events);
        Assert.Empty(scene.Neighbours.Journal);
    }

    [Fact]
    public void A_drawer_bound_to_both_toggle_events_slides_open_reverses_midway_and_closes_from_where_it_is()
    {
        using var scene = new InteractionScene();
        var drawer = Drawer(scene, startOpen: false);
        scene.Host.Step();

        drawer.Toggle();
        Assert.Equal(Opening, drawer.State);
        scene.Step(0.25f);
        float midway = drawer.Transform.Position.Z;
        // The drawer has 0.5 to travel, from 2 to 2.5. The wide range only asks that it is clearly
        // between its ends after a quarter second.
        Assert.InRange(midway, 2.05f, 2.45f);

        drawer.Toggle();
        Assert.Equal(Closing, drawer.State);
        scene.Host.Step();
        // One step after reversing, the drawer must already be below the midway point; jumping to
        // the open mark before closing would fail here.
        Assert.True(drawer.Transform.Position.Z < midway);
        scene.Step(1f);
        Assert.Equal(Closed, drawer.State);
        Assert.Equal(new Vector3(0, 0, 2), drawer.Transform.Position);

        drawer.Toggle();
        scene.Step(1f);
        Assert.Equal(Open, drawer.State);
        Assert.Equal(new Vector3(0, 0, 2.5f), drawer.Transform.Position);
    }

    [Fact]
    public void A_drawer_that_starts_open_stands_at_its_open_mark_and_its_first_use_closes_it()
    {
        using var scene = new InteractionScene();
        var drawer = Drawer(scene, startOpen: true);
        scene.Host.Step();
        Assert.Equal(Open, drawer.State);
        Assert.Equal(new Vector3(0, 0, 2.5f), drawer.Transform.Position);

        drawer.Toggle();
        scene.Step(1f);

        Assert.Equal(Closed, drawer.State);
        Assert.Equal(new Vector3(0, 0, 2), drawer.Transform.Position);
    }

    private static InteractableDrawer Drawer(InteractionScene scene, bool startOpen)
    {
        var mark = scene.World.CreateObject("open mark");
        mark.Transform.Position = new Vector3(0, 0, 2.5f);
        var drawer = scene.Add<InteractableDrawer>("drawer", new Vector3(0, 0, 2), d =>
            (d.OpenTransform, d.Speed, d.StartOpen) = (mark.Transform, 1f, startOpen));
        // Toggle alternates between the two events, so the same method is bound to both. With only
        // one bound, every second use would leave the drawer where it stands.
        drawer.OnActivate.Add(drawer.InteractWithDrawer);
        drawer.OnDeactivate.Add(drawer.InteractWithDrawer);
        return drawer;
    }
}
