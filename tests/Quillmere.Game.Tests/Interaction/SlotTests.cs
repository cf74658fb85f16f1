/*
 * Checks how slots learn which pickups they take and how SurfaceDetectionManager finds a place for
 * one. A slot's PlaceablePickups list is built from the registered pickups when loading completes
 * or on a refresh; other tests fill it by hand. Two searches then rely on it: FindVisibleSurfaces
 * gathers the slots around the view, while FindInteractiveSurface follows the centre ray to one
 * surface and a point. The cup is kept at y = -5, well off the lines of sight.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Interaction;

public sealed class SlotTests : GameTest
{
    [Fact]
    public void A_slot_lists_each_registered_pickup_once_for_every_way_it_is_named_when_loading_completes()
    {
        using var scene = new InteractionScene();
        var saucer = scene.Add<PickupSlot>("saucer", new Vector3(0, 0, 1), s => s.Type = PickupSlot.SlotType.Saucer);
        // The pot names the saucer twice, as start slot and by type, so it is listed twice; the
        // seed names it once.
        var pot = scene.Add<PickupInteractable>("pot", new Vector3(0, 0, 1), p =>
            (p.StartSlot, p.Types) = (saucer, [PickupSlot.SlotType.Saucer]));
        var seed = scene.Add<PickupInteractable>("seed", new Vector3(1, 0, 1), p => p.Slots = [saucer]);
        var trowel = scene.Add<PickupInteractable>("trowel", new Vector3(2, 0, 1));
        var lateObject = scene.World.CreateObject("never enabled");
        // The object is switched off before the component is added, so the pickup never registers
        // and is not listed although it names the saucer.
        lateObject.SetActive(false);
        lateObject.AddComponent<PickupInteractable>(p => p.Slots = [saucer]);

        GameEvents.OnLoadingComplete.Raise();

        Assert.Equal([pot, pot, seed], saucer.PlaceablePickups);
        Assert.True(pot.CanPlace(saucer));
        Assert.False(trowel.CanPlace(saucer));
    }

    [Fact]
    public void Visible_slots_are_those_in_the_pickups_reach_facing_the_view_that_take_it_even_behind_a_wall()
    {
        using var scene = new InteractionScene();
        // Distances from the origin decide the reach: ahead is 1.5 m away and walled about 1.87,
        // both inside, while far at 2.1 is outside. Aside is only about 1.58 m away but lies some
        // 72 degrees off the view.
        var ahead = scene.Add<PickupSlot>("ahead", new Vector3(0, 0, 1.5f));
        var walled = scene.Add<PickupSlot>("walled", new Vector3(0.5f, 0, 1.8f));
        scene.Wall(new Vector3(0.5f, 0, 1), new Vector3(1, 1, 0.1f));
        var far = scene.Add<PickupSlot>("far", new Vector3(0, 0, 2.1f));
        var aside = scene.Add<PickupSlot>("aside", new Vector3(1.5f, 0, 0.5f));
        scene.Add<PickupSlot>("refusing", new Vector3(-0.5f, 0, 1.5f));
        scene.Add<InteractiveSurface>("table", new Vector3(0, -0.5f, 1));
        var cup = scene.Add<PickupInteractable>("cup", new Vector3(0, -5, 0));
        foreach (var slot in new[] { ahead, walled, far, aside })
        {
            slot.PlaceablePickups = [cup];
        }

        Assert.Equal([ahead, walled], scene.Surfaces.FindVisibleSurfaces(cup, Vector3.Zero));

        // Occupied, a slot no longer takes the cup for placing, but still does for using.
        GameEvents.OnPickupPlacedOnSlot.Raise(scene.Add<PickupInteractable>("bowl", new Vector3(0, -5, 1)), ahead);
        Assert.Equal([walled], scene.Surfaces.FindVisibleSurfaces(cup, Vector3.Zero));
        // An action that names the slot brings it back into the result while the bowl still stands
        // on it.
        cup.PickupActions = [new PickupInteractable.PickupAction { Slots = [ahead] }];
        Assert.Equal([ahead, walled], scene.Surfaces.FindVisibleSurfaces(cup, Vector3.Zero));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(20f, true)]
    [InlineData(30f, false)]
    public void A_free_surface_takes_the_pickup_only_where_it_is_nearly_level(float tilt, bool accepted)
    {
        using var scene = new InteractionScene();
        var table = scene.Add<InteractiveSurface>("table", new Vector3(0, -1, 1));
        ((Engine.Collision.BoxCollider)table.Collider!).Size = new Vector3(1, 0.2f, 1);
        table.Transform.EulerAngles = new Vector3(tilt, 0, 0);
        var cup = scene.Add<PickupInteractable>("cup", new Vector3(0, -5, 0));
        // Looking 45 degrees down, the centre ray runs from the origin through the table's middle
        // at (0, -1, 1), so it meets the table at each tilt. A refusal therefore comes from the
        // slope, with the limit between 20 and 30 degrees.
        scene.View.EulerAngles = new Vector3(45, 0, 0);

        var found = scene.Surfaces.FindInteractiveSurface(Vector3.Zero, out var point, LayerMask.All, cup);

        Assert.Equal(accepted ? table : null, found);
        // When nothing is found the point is zero, so callers have to test the returned surface
        // before using it.
        Assert.Equal(accepted, point != Vector3.Zero);
    }

    [Fact]
    public void The_centre_ray_finds_a_slot_that_takes_the_pickup_and_passes_through_an_occupied_one()
    {
        using var scene = new InteractionScene();
        var saucer = scene.Add<PickupSlot>("saucer", new Vector3(0, 0, 1));
        var behind = scene.Add<PickupSlot>("behind", new Vector3(0, 0, 1.6f));
        var cup = scene.Add<PickupInteractable>("cup", new Vector3(0, -5, 0));
        saucer.PlaceablePickups = [cup];
        behind.PlaceablePickups = [cup];

        Assert.Same(saucer, scene.Surfaces.FindInteractiveSurface(Vector3.Zero, out var point, LayerMask.All, cup));
        // For a slot the point is the slot's own position at z = 1, not the place where the ray
        // meets its box at z = 0.8.
        Assert.Equal(saucer.Transform.Position, point);

        // Occupying the saucer switches its collider off, which lets the ray reach the slot
        // behind.
        GameEvents.OnPickupPlacedOnSlot.Raise(scene.Add<PickupInteractable>("bowl", new Vector3(0, -5, 1)), saucer);
        Assert.Same(behind, scene.Surfaces.FindInteractiveSurface(Vector3.Zero, out _, LayerMask.All, cup));

        behind.Ignore();
        Assert.Null(scene.Surfaces.FindInteractiveSurface(Vector3.Zero, out point, LayerMask.All, cup));
        Assert.Equal(Vector3.Zero, point);
    }

    [Fact]
    public void Reach_to_the_centre_surface_is_measured_from_the_player_to_the_hit_point()
    {
        using var scene = new InteractionScene();
        // At this same distance the slot "far" was out of reach in the search for visible slots,
        // which measures to the slot itself and not to its box.
        var shelf = scene.Add<PickupSlot>("shelf", new Vector3(0, 0, 2.1f));
        var cup = scene.Add<PickupInteractable>("cup", new Vector3(0, -5, 0));
        shelf.PlaceablePickups = [cup];

        // The box's face is 1.9 m away: in reach of the player at the view, not of one standing a metre back.
        Assert.Same(shelf, scene.Surfaces.FindInteractiveSurface(Vector3.Zero, out _, LayerMask.All, cup));
        // Only the player's place changes; the arguments stay the same. The distance grows from
        // 1.9 to 2.9 m.
        scene.Neighbours.PlayerPosition = new Vector3(0, 0, -1);
        Assert.Null(scene.Surfaces.FindInteractiveSurface(Vector3.Zero, out _, LayerMask.All, cup));
    }

    [Fact]
    public void Refreshing_rebuilds_every_registered_slots_list_and_the_first_registry_wins()
    {
        using var scene = new InteractionScene();
        // The second manager joins after the scene's own. It must not replace Instance, or the
        // slot and bulb added next would register with it and the refresh would miss them.
        var second = scene.World.CreateObject("second").AddComponent<SurfaceDetectionManager>();
        var socket = scene.Add<PickupSlot>("socket", new Vector3(0, 0, 1), s => s.Type = PickupSlot.SlotType.LampSocket);
        var bulb = scene.Add<PickupInteractable>("bulb", new Vector3(0, 0, 2), p => p.Types = [PickupSlot.SlotType.LampSocket]);

        scene.Surfaces.RefreshSlotConnections();

        Assert.Same(scene.Surfaces, SurfaceDetectionManager.Instance);
        Assert.Empty(second.SceneInteractives);
        Assert.Equal([bulb], socket.PlaceablePickups);
    }
}
