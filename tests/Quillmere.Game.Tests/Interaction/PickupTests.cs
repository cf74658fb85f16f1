/*
 * Checks the life of a pickup: where it may be placed or used, what happens when it is taken,
 * examined, put down or reset, and how its ghost previews the result. Most tests raise the
 * GameEvents that play would raise and then look at both sides of the link, the pickup's
 * CurrentSlot and the slot's CurrentPlacedPickup, which must change together. Sounds are read from
 * the Neighbours journal, whose order matters. Ghost tests move the view or the slot and compare
 * the ghost's pose with worked positions.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Interaction;

public sealed class PickupTests : GameTest
{
    [Fact]
    public void Placing_needs_a_free_slot_that_lists_the_pickup_but_using_only_a_matching_action()
    {
        using var scene = new InteractionScene();
        var saucer = scene.Add<PickupSlot>("saucer", new Vector3(0, 0, 1), s => s.Type = PickupSlot.SlotType.Saucer);
        var socket = scene.Add<PickupSlot>("socket", new Vector3(1, 0, 1), s => s.Type = PickupSlot.SlotType.LampSocket);
        // Both actions fit the socket, this one by slot and by type, the next by type alone. The
        // lookup must return this very object.
        var both = new PickupInteractable.PickupAction { Slots = [socket], Types = [PickupSlot.SlotType.LampSocket], RotationAngle = 10 };
        var byKind = new PickupInteractable.PickupAction { Types = [PickupSlot.SlotType.LampSocket], RotationAngle = 20 };
        var pot = scene.Add<PickupInteractable>("pot", new Vector3(0, 0, 2), p => p.PickupActions = [both, byKind]);
        var other = scene.Add<PickupInteractable>("other", new Vector3(0, 0, 3));
        saucer.PlaceablePickups = [pot];

        Assert.True(pot.CanPlace(saucer));
        Assert.False(other.CanPlace(saucer));
        // Being listed by a slot allows placing only. No action of the pot names the saucer or its
        // type, so it can't be used there.
        Assert.False(pot.CanUseOnSlot(saucer));
        Assert.Same(both, pot.GetPickupActionForSlot(socket));

        // The event puts the other pickup on the saucer although CanPlace refused it: raising it
        // states a fact and checks nothing. The saucer is then taken, so the pot is refused even
        // though it is listed.
        GameEvents.OnPickupPlacedOnSlot.Raise(other, saucer);
        Assert.False(pot.CanPlace(saucer));
        socket.PlaceablePickups = [other];
        GameEvents.OnPickupPlacedOnSlot.Raise(other, socket);
        // The socket is occupied and lists only the other pickup, yet the pot's action still
        // applies: using depends on neither the list nor a free slot.
        Assert.True(pot.CanUseOnSlot(socket));
    }

    [Fact]
    public void A_pickup_taken_from_its_slot_frees_it_and_reports_its_clue_and_placing_it_again_occupies_it()
    {
        using var scene = new InteractionScene();
        var clue = new ClueConfig();
        var saucer = scene.Add<PickupSlot>("saucer", new Vector3(0, 0, 1));
        var pot = scene.Add<PickupInteractable>("pot", new Vector3(0, 0, 1), p => (p.ClueConfig, p.PickUpClip) = (clue, "Lift"));
        var removed = new List<(PickupInteractable, PickupSlot)>();
        var clues = new List<ClueConfig>();
        GameEvents.OnPickupRemovedFromSlot.Add((p, s) => removed.Add((p, s)));
        GameEvents.OnClueDiscovered.Add(clues.Add);

        GameEvents.OnPickupPlacedOnSlot.Raise(pot, saucer);
        Assert.Same(saucer, pot.CurrentSlot);
        Assert.Same(pot, saucer.CurrentPlacedPickup);
        Assert.True(saucer.IsOccupied);
        // An occupied slot switches its collider off, so rays pass through it to what lies behind;
        // taking the pickup has to switch it on again.
        Assert.False(saucer.Collider!.Enabled);

        GameEvents.OnPickedUpStart.Raise(pot);
        Assert.Null(pot.CurrentSlot);
        Assert.Null(saucer.CurrentPlacedPickup);
        Assert.False(saucer.IsOccupied);
        Assert.True(saucer.Collider!.Enabled);
        // The event must still carry the slot, although the pickup has let go of it by the time
        // these checks run.
        Assert.Equal([(pot, saucer)], removed);
        Assert.Equal([clue], clues);
        Assert.Equal(["sound Lift"], scene.Neighbours.Journal);
    }

    [Fact]
    public void A_pickup_that_is_no_clue_reports_none_when_taken_or_examined()
    {
        using var scene = new InteractionScene();
        var can = scene.Add<PickupInteractable>("can", new Vector3(0, 0, 1));
        // The element type is nullable so that an event raised with a null clue would also land in
        // the list and fail the test.
        var clues = new List<ClueConfig?>();
        GameEvents.OnClueDiscovered.Add(clues.Add);

        GameEvents.OnPickedUpStart.Raise(can);
        GameEvents.OnPickupMoveToExamination.Raise(can);

        Assert.Empty(clues);
    }

    [Fact]
    public void Only_the_examination_that_reveals_the_clue_plays_the_first_time_sound()
    {
        using var scene = new InteractionScene();
        var clue = new ClueConfig();
        var letter = scene.Add<PickupInteractable>("letter", new Vector3(0, 0, 1), p =>
            (p.ClueConfig, p.HandleLoopStart, p.FirstPickupClip, p.PickUpClip) = (clue, "Loop", "First", "Lift"));
        // Neighbours doesn't mark clues as discovered by itself. This handler does it when the
        // clue is reported, so the second examination finds it known and leaves out "First".
        GameEvents.OnClueDiscovered.Add(c => scene.Neighbours.Discovered.Add(c));

        GameEvents.OnPickupMoveToExamination.Raise(letter);
        GameEvents.OnPickupMoveToExamination.Raise(letter);

        Assert.Equal(["sound Loop", "sound First", "sound Lift", "sound Loop", "sound Lift"], scene.Neighbours.Journal);
    }

    [Fact]
    public void Taking_a_pickup_out_switches_off_its_collider_and_shadows_and_arriving_on_a_surface_brings_it_back()
    {
        using var scene = new InteractionScene();
        var table = scene.Add<InteractiveSurface>("table", new Vector3(0, -1, 2));
        var cup = scene.Add<PickupInteractable>("cup", new Vector3(0, 0, 2), p => (p.PlacedOnSurfaceClip, p.PutDownClip) = ("Clink", "Down"));
        // Initialise comes first because it builds the ghost that EnableGhost shows.
        cup.Initialise();

        cup.Disable();
        cup.EnableGhost();
        Assert.True(cup.Ignored);
        Assert.False(cup.Collider!.Enabled);
        Assert.False(cup.VisRenderers[0].CastShadows);
        Assert.True(cup.GhostVis!.ActiveSelf);

        // These two events follow each other when a pickup is put down, and each has its own
        // sound: "Down" for letting go, "Clink" for arriving on the surface.
        GameEvents.OnPutDownPickup.Raise(cup);
        GameEvents.OnPickupToSurfaceEnd.Raise(cup, table);
        Assert.Same(table, cup.CurrentInteractiveSurface);
        Assert.False(cup.Ignored);
        Assert.True(cup.Collider!.Enabled);
        Assert.False(cup.GhostVis!.ActiveSelf);
        Assert.Equal(["sound Down", "sound Clink"], scene.Neighbours.Journal);

        GameEvents.OnPickedUpStart.Raise(cup);
        Assert.Null(cup.CurrentInteractiveSurface);
    }

    [Fact]
    public void The_ghost_copies_the_renderers_onto_its_layer_in_the_same_pose()
    {
        using var scene = new InteractionScene();
        var cup = scene.Add<PickupInteractable>("cup", new Vector3(1, 0, 2));
        var look = cup.VisRenderers[0];
        // The look is moved and turned before Initialise, so the copy has to take over the child's
        // own offset and not just the cup's pose.
        look.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        look.Transform.LocalEulerAngles = new Vector3(0, 30, 0);

        cup.Initialise();

        var ghost = cup.GhostVis!;
        Assert.Equal(PickupInteractable.GhostName, ghost.Name);
        Assert.False(ghost.ActiveSelf);
        var copy = Assert.Single(ghost.Transform.Children).Object;
        Assert.Equal("cup look", copy.Name);
        Assert.Equal(Layers.Get(InteractionLayers.SurfaceIndicator), copy.Layer);
        Near.Equal(look.Transform.Position, copy.Transform.Position);
        Assert.Equal(30f, copy.Transform.EulerAngles.Y, 3);
        Assert.Same(look.Mesh, copy.GetComponent<Engine.Graphics.MeshRenderer>()!.Mesh);
        // The centre comes from the renderers: the cup stands at (1, 0, 2) and its look is raised
        // by 0.1. Turning the cube about its own middle doesn't shift it.
        Near.Equal(new Vector3(1, 0.1f, 2), cup.Centre);
    }

    [Fact]
    public void The_ghost_is_valid_only_on_slots_that_take_the_pickup_and_on_free_surfaces_it_faces_the_player()
    {
        using var scene = new InteractionScene();
        var taking = scene.Add<PickupSlot>("taking", new Vector3(0, 0, 1));
        var refusing = scene.Add<PickupSlot>("refusing", new Vector3(1, 0, 1));
        taking.Transform.EulerAngles = new Vector3(0, 90, 0);
        var cup = scene.Add<PickupInteractable>("cup", new Vector3(0, 0, 2), p => p.StandingOffsetY = 0.05f);
        taking.PlaceablePickups = [cup];

        // On a slot the passed point is ignored. The ghost takes the slot's position and its 90
        // degree turn, and StandingOffsetY is not added.
        cup.UpdateGhostPosition(new Vector3(9, 9, 9), taking.Transform);
        Assert.True(cup.IsGhostValid);
        Assert.Equal(taking.Transform.Position, cup.GhostVis!.Transform.Position);
        Assert.Equal(90f, cup.SurfaceIndicatorRotation.Y, 3);

        // The refusing slot was never given a list, so it takes nothing.
        cup.UpdateGhostPosition(Vector3.Zero, refusing.Transform);
        Assert.False(cup.IsGhostValid);

        // With no slot the ghost stands at the point, raised by the 0.05 offset. It faces back
        // along the view: 90 + 180 = 270 degrees of yaw. The view's 20 degree pitch is dropped so
        // that the ghost stays upright.
        scene.View.EulerAngles = new Vector3(20, 90, 0);
        cup.UpdateGhostPosition(new Vector3(2, 0, 0), null);
        Assert.True(cup.IsGhostValid);
        Near.Equal(new Vector3(2, 0.05f, 0), cup.SurfaceIndicatorPosition);
        Assert.Equal(270f, cup.SurfaceIndicatorRotation.Y, 3);
        Assert.Equal(0f, cup.SurfaceIndicatorRotation.X, 3);
    }

    [Fact]
    public void The_use_preview_puts_the_pickups_tip_on_the_slots_action_point()
    {
        using var scene = new InteractionScene();
        var pot = scene.Add<PickupSlot>("pot", new Vector3(0.5f, -0.5f, 1.5f), s => s.OverrideSlotActionPosition = true);
        pot.SlotActionPosition = pot.Object.CreateChild("soil").Transform;
        pot.SlotActionPosition.LocalPosition = new Vector3(0, 0.2f, 0);
        var can = scene.Add<PickupInteractable>("can", new Vector3(0, 0, 1), p =>
            p.PickupActions = [new PickupInteractable.PickupAction { Slots = [pot], RotationAngle = 35 }]);
        can.PickupTip = can.Object.CreateChild("spout").Transform;
        can.PickupTip.LocalPosition = new Vector3(0, 0.1f, 0.3f);
        can.Initialise();

        can.UpdateActionPreview(pot);

        // The soil lies at (0.5, -0.3, 1.5). The spout's local point is carried through the
        // ghost's transform, so the ghost must be shifted by the tip's offset after its turn;
        // aligning the two origins would miss.
        Near.Equal(pot.SlotActionPosition.Position, can.GhostVis!.Transform.TransformPoint(can.PickupTip.LocalPosition));
        // The slot lists no pickups, so this validity comes from the matching action.
        Assert.True(can.IsGhostValid);
    }

    [Fact]
    public void Performing_an_action_fires_its_event_sound_and_animation_trigger()
    {
        using var scene = new InteractionScene();
        var animator = scene.World.CreateObject("lamp").AddComponent<Engine.Animators.Animator>();
        var action = new PickupInteractable.PickupAction
        {
            ActionAudio = "Screw",
            HasActionAnimation = true,
            ActionAnimator = animator,
            ActionAnimationTrigger = "Light",
        };
        int fired = 0;
        action.ActionEvent.Add(() => fired++);
        scene.Add<PickupInteractable>("bulb", new Vector3(0, 0, 1), p => p.PickupActions = [action]);

        action.PerformAction();

        Assert.Equal(1, fired);
        // The scene isn't stepped before this check, so the animator has had no update in which to
        // use up the trigger.
        Assert.True(animator.IsTriggerSet("Light"));
        Assert.Equal(["sound Screw"], scene.Neighbours.Journal);
    }

    [Fact]
    public void Resetting_puts_it_back_at_its_start_on_its_start_slot()
    {
        using var scene = new InteractionScene();
        var start = scene.Add<PickupSlot>("start", new Vector3(0, 0, 1));
        var other = scene.Add<PickupSlot>("other", new Vector3(2, 0, 1));
        // The cup starts 0.1 above its start slot, so the checks can tell its own start position
        // from the slot's.
        var cup = scene.Add<PickupInteractable>("cup", new Vector3(0, 0.1f, 1), p => p.StartSlot = start);
        var events = new List<string>();
        // The handlers are added after the cup, so the log begins with the move to the other slot.
        GameEvents.OnPickupRemovedFromSlot.Add((_, s) => events.Add("off " + s.Object.Name));
        GameEvents.OnPickupPlacedOnSlot.Add((_, s) => events.Add("on " + s.Object.Name));
        GameEvents.OnPickupPlacedOnSlot.Raise(cup, other);
        cup.Transform.SetParent(other.Transform);
        cup.Transform.Position = new Vector3(5, 5, 5);
        cup.Disable();

        cup.ResetPickup();

        Near.Equal(new Vector3(0, 0.1f, 1), cup.Transform.Position);
        Assert.Same(start.Transform, cup.Transform.Parent);
        Assert.Same(start, cup.CurrentSlot);
        Assert.False(other.IsOccupied);
        // The old slot must be left before the new one is taken; skipping that step would leave
        // "other" occupied with no pickup on it.
        Assert.Equal(["on other", "off other", "on start"], events);
        Assert.False(cup.Ignored);
    }
}
