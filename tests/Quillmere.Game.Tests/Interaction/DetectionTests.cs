/*
 * Covers how ItemDetectionManager finds the items a player can see and the one under the centre of
 * the view, and how items register with it and report their reach and icon point.
 * FindVisibleInteractables filters the registered items by distance, angle, line of sight, state
 * and type; its result is then handed to GetHighlightedInteractiveItem, which picks from that list
 * only. The remaining tests cover the shared Instance, the ignore and disable switches, the
 * registry's settings and the icon position.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Interaction;

public sealed class DetectionTests : GameTest
{
    [Fact]
    public void Only_items_in_reach_facing_the_view_unhidden_unignored_and_of_the_asked_kind_are_visible()
    {
        using var scene = new InteractionScene();
        var near = scene.Add<InteractiveItem>("near", new Vector3(0, 0, 2));
        // Exactly 5 away, as 3² + 4² = 5², and still found: the detection radius includes its
        // edge. The next item, at z = 4.01, is about 5.008 away and falls outside.
        var atRadius = scene.Add<InteractiveItem>("at radius", new Vector3(3, 0, 4));
        var beyond = scene.Add<InteractiveItem>("beyond", new Vector3(3, 0, 4.01f));
        // Well within the distance but about 63 degrees off the view's forward direction, while
        // the item at the radius, about 37 degrees off, passes.
        var aside = scene.Add<InteractiveItem>("aside", new Vector3(2, 0, 1));
        var ignored = scene.Add<InteractiveItem>("ignored", new Vector3(0.5f, 0, 3), i => i.IgnoreOnCreate = true);
        // The line from the origin to this item crosses z = 3 at x = -0.75, where the wall stands
        // in the way.
        var hidden = scene.Add<InteractiveItem>("behind a wall", new Vector3(-1, 0, 4));
        scene.Wall(new Vector3(-1, 0, 3), new Vector3(1, 1, 0.1f));
        var trigger = scene.Add<TriggerInteractable>("trigger", new Vector3(0.5f, 0.5f, 3));

        // Put out of sight after it registered, as a letter waiting for its post is: no marker may show it.
        var switchedOff = scene.Add<InteractiveItem>("switched off", new Vector3(-0.5f, 0, 3));
        switchedOff.Object.SetActive(false);

        var visible = scene.Items.FindVisibleInteractables<InteractiveItem>(Vector3.Zero, scene.View, LayerMask.All);
        // The comparison is ordered, so the result must also keep the order in which the items
        // were added.
        Assert.Equal([near, atRadius, trigger], visible);
        // The type argument narrows the result: the trigger is a HandFreeInteractable as well as
        // an InteractiveItem, the plain items are not.
        Assert.Equal([trigger], scene.Items.FindVisibleInteractables<HandFreeInteractable>(Vector3.Zero, scene.View, LayerMask.All));

        // Hidden by something on a layer the caller does not ask about, it is seen.
        scene.World.FindAll<Engine.Collision.BoxCollider>().First(c => c.Object.Name == "wall").Object.Layer = 5;
        var seen = scene.Items.FindVisibleInteractables<InteractiveItem>(Vector3.Zero, scene.View, LayerMask.All.Without(5));
        Assert.Contains(hidden, seen);
        // Distance, angle and the ignore switch do not depend on the mask, so these stay out
        // although the wall no longer blocks.
        Assert.DoesNotContain(beyond, seen);
        Assert.DoesNotContain(aside, seen);
        Assert.DoesNotContain(ignored, seen);
    }

    [Fact]
    public void An_item_whose_middle_is_covered_by_its_own_child_collider_counts_as_hidden()
    {
        using var scene = new InteractionScene();
        var item = scene.Add<InteractiveItem>("cased", new Vector3(0, 0, 3));
        var shell = item.Object.CreateChild("shell");
        // Puts the shell at z = 2.7, between the viewer and the item's middle at z = 3. Being the
        // item's own child does not exempt it from blocking the line of sight.
        shell.Transform.LocalPosition = new Vector3(0, 0, -0.3f);
        shell.AddComponent<Engine.Collision.BoxCollider>(b => b.Size = new Vector3(1, 1, 0.05f));

        Assert.Empty(scene.Items.FindVisibleInteractables<InteractiveItem>(Vector3.Zero, scene.View, LayerMask.All));

        // Aimed at its icon point instead, above the shell, it is seen again.
        item.UseInteractionIconPositionForRaycast = true;
        item.OverrideIconPosition = true;
        item.CustomIconPosition = item.Object.CreateChild("icon").Transform;
        // The line to this point, 0.8 up at z = 3, passes the shell's depth at a height of 0.72,
        // over its top edge at 0.5.
        item.CustomIconPosition.LocalPosition = new Vector3(0, 0.8f, 0);
        Assert.Equal([item], scene.Items.FindVisibleInteractables<InteractiveItem>(Vector3.Zero, scene.View, LayerMask.All));
    }

    /// <summary>
    /// The reach for highlighting is 2 with its edge included. At 2.01 the item is still in the
    /// visible list, since detection goes out to 5, so only the shorter interaction reach can turn
    /// it down.
    /// </summary>
    [Theory]
    [InlineData(2f, true)]
    [InlineData(2.01f, false)]
    public void The_item_under_the_centre_ray_is_highlighted_within_its_reach(float distance, bool highlighted)
    {
        using var scene = new InteractionScene();
        var item = scene.Add<InteractiveItem>("vase", new Vector3(0, 0, distance));
        var visible = scene.Items.FindVisibleInteractables<InteractiveItem>(Vector3.Zero, scene.View, LayerMask.All);

        var found = scene.Items.GetHighlightedInteractiveItem(Vector3.Zero, Vector3.Zero, visible, LayerMask.All);

        Assert.Equal(highlighted ? item : null, found);
    }

    [Fact]
    public void Nothing_is_highlighted_off_the_ray_outside_the_visible_list_or_off_the_mask()
    {
        using var scene = new InteractionScene();
        var item = scene.Add<InteractiveItem>("vase", new Vector3(0, 0, 1.5f));
        item.Object.Layer = 3;
        var visible = scene.Items.FindVisibleInteractables<InteractiveItem>(Vector3.Zero, scene.View, LayerMask.All);

        // Each of the three calls spoils one condition: the item is missing from the list, its
        // layer is missing from the mask, or the ray misses it.
        Assert.Null(scene.Items.GetHighlightedInteractiveItem(Vector3.Zero, Vector3.Zero, [], LayerMask.All));
        Assert.Null(scene.Items.GetHighlightedInteractiveItem(Vector3.Zero, Vector3.Zero, visible, LayerMask.All.Without(3)));
        // The list was made before the turn and still holds the item; the ray now passes almost 1
        // unit from its middle.
        scene.View.EulerAngles = new Vector3(0, 40, 0);
        Assert.Null(scene.Items.GetHighlightedInteractiveItem(Vector3.Zero, Vector3.Zero, visible, LayerMask.All));
    }

    [Fact]
    public void The_first_registry_created_wins_until_it_is_destroyed_and_items_register_each_time_they_are_enabled()
    {
        using var scene = new InteractionScene();
        var second = scene.World.CreateObject("second").AddComponent<ItemDetectionManager>();
        Assert.Same(scene.Items, ItemDetectionManager.Instance);

        var item = scene.Add<InteractiveItem>("lamp", new Vector3(0, 0, 2));
        item.Object.SetActive(false);
        item.Object.SetActive(true);
        // Switching an item off does not take it out of the registry, and switching it on adds it
        // again, so code that walks this list must expect duplicates.
        Assert.Equal([item, item], scene.Items.SceneInteractives);
        Assert.Empty(second.SceneInteractives);

        scene.Items.Object.Destroy();
        // The registry gives up Instance when the step carries out its destruction. The second
        // one, though still alive, does not move up: the place is taken only at creation.
        scene.Host.Step();
        Assert.Null(ItemDetectionManager.Instance);
        var third = scene.World.CreateObject("third").AddComponent<ItemDetectionManager>();
        Assert.Same(third, ItemDetectionManager.Instance);
    }

    [Fact]
    public void Ignore_and_disable_are_not_counted_the_last_call_wins()
    {
        using var scene = new InteractionScene();
        var item = scene.Add<InteractiveItem>("lamp", new Vector3(0, 0, 2));
        var collider = item.Collider!;

        // Ignored and the collider are separate: Enable turns the collider on without ending the
        // ignore.
        item.Ignore();
        item.Enable();
        Assert.True(collider.Enabled);
        Assert.True(item.Ignored);

        item.Disable();
        item.Disable();
        // One StopIgnore outweighs two Disable calls, because it simply switches the collider back
        // on and nothing keeps a tally.
        item.StopIgnore();
        Assert.True(collider.Enabled);
        Assert.False(item.Ignored);

        item.Disable();
        Assert.False(collider.Enabled);
        Assert.False(item.Ignored);
    }

    [Fact]
    public void Items_that_do_not_override_the_settings_follow_the_registrys_reach()
    {
        using var scene = new InteractionScene();
        var own = scene.Add<InteractiveItem>("own", new Vector3(0, 0, 2), i => (i.OwnInteractionRadius, i.OwnDetectionRadius) = (1, 3));
        var shared = scene.Add<InteractiveItem>("shared", new Vector3(0, 0, 2), i => i.OverrideGlobalSettings = false);

        // Replaced after both items were created, so the shared one has to read the registry's
        // settings when asked and not keep a copy from its creation.
        scene.Items.Settings = new InteractionSettings { InteractableInteractionRadius = 4, InteractableDetectionRadius = 9 };

        Assert.Equal((1f, 3f), (own.InteractionRadius, own.DetectionRadius));
        Assert.Equal((4f, 9f), (shared.InteractionRadius, shared.DetectionRadius));
    }

    [Fact]
    public void The_icon_hangs_above_the_item_or_at_its_point_and_a_missing_point_warns_and_falls_back_to_the_collider_top()
    {
        using var scene = new InteractionScene();
        var item = scene.Add<InteractiveItem>("clock", new Vector3(1, 2, 3));
        // Without an override the icon sits half a unit above the item's position: 2 + 0.5 = 2.5.
        Assert.Equal(new Vector3(1, 2.5f, 3), item.InteractionIconPosition);

        item.OverrideIconPosition = true;
        // The warning comes from reading the position, so the capture has to be running before the
        // next line.
        using var log = new LogCapture();
        var fallback = item.InteractionIconPosition;

        Assert.Equal(1, fallback.X, 4);
        // Item height 2, plus 0.2 up to the collider's top, plus a gap of 0.1.
        Assert.Equal(2 + 0.2f + 0.1f, fallback.Y, 4);
        Assert.Contains(log.Messages, m => m.Contains("Interactable clock overrides icon position but doesn't have transform set."));
    }
}
