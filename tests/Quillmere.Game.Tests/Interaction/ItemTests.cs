/*
 * Checks interactive items and triggers in a headless room. Each test builds its own
 * InteractionScene, adds interactables to it, then drives them by raising a GameEvents event or by
 * calling them directly. Results are read from the item's gathered renderers, the shared
 * environment values, the item registry and the journal in which Neighbours writes down sounds.
 * Time is moved on with scene.Step, so a dissolve or a rest is checked shortly before and after
 * its end.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Interaction;

public sealed class ItemTests : GameTest
{
    [Fact]
    public void An_item_outlines_on_its_own_highlight_and_goes_back_only_on_its_own_lost_highlight()
    {
        using var scene = new InteractionScene();
        var a = scene.Add<InteractiveItem>("a", new Vector3(0, 0, 2));
        var b = scene.Add<InteractiveItem>("b", new Vector3(1, 0, 2));
        var globals = scene.World.Graphics.Environment.Globals;
        int highlight = Layers.Get(InteractionLayers.HighlightedInteractiveItem);
        int rest = Layers.Get(InteractionLayers.ItemInteractable);

        GameEvents.OnItemHighlighted.Raise(a);
        // Both items hear both events, so each has to compare the raised item with itself before
        // it changes its outline.
        GameEvents.OnItemHighlighted.Raise(b);
        Assert.Equal(highlight, Assert.Single(a.VisRenderers).Layer);
        Assert.True(a.IsHighlighted && b.IsHighlighted);
        Assert.Equal(1f, globals.GetFloat(InteractionLayers.OutlineAlpha));

        GameEvents.OnItemLostHighlight.Raise(b);
        Assert.Equal(highlight, a.VisRenderers[0].Layer);
        Assert.Equal(rest, b.VisRenderers[0].Layer);
        Assert.False(b.IsHighlighted);

        // The outline strength is one value for all items.
        Assert.Equal(0f, globals.GetFloat(InteractionLayers.OutlineAlpha, 1f));
    }

    [Fact]
    public void A_renderer_kept_on_a_layer_of_its_own_goes_back_to_it_however_often_the_outline_is_hidden()
    {
        using var scene = new InteractionScene();
        var item = scene.Add<InteractiveItem>("parcel", new Vector3(0, 0, 2));
        var wrapping = item.Object.CreateChild("wrapping");
        wrapping.Layer = Layers.Get("Herbarium");
        wrapping.AddComponent<Engine.Graphics.MeshRenderer>();
        // The wrapping was created after the item gathered its renderers, so this event is needed
        // to bring it into VisRenderers; otherwise the checks below would cover the first renderer
        // alone.
        GameEvents.OnItemVisUpdated.Raise(item);
        int highlight = Layers.Get(InteractionLayers.HighlightedInteractiveItem);

        item.ShowOutline();
        // The second call meets renderers already on the highlight layer. Noting the current layer
        // as the resting one on every call would lose "Herbarium" here.
        item.ShowOutline();
        Assert.All(item.VisRenderers, r => Assert.Equal(highlight, r.Object.Layer));
        item.HideOutline();
        item.HideOutline();

        Assert.Equal([Layers.Get(InteractionLayers.ItemInteractable), Layers.Get("Herbarium")], item.VisRenderers.Select(r => r.Object.Layer));
    }

    [Fact]
    public void Renderers_are_gathered_from_the_active_children_of_the_renderer_root_and_again_when_the_look_changes()
    {
        using var scene = new InteractionScene();
        var item = scene.Add<InteractiveItem>("box", new Vector3(0, 0, 2));
        var lid = item.Object.CreateChild("lid");
        lid.AddComponent<Engine.Graphics.MeshRenderer>();
        var hiddenPart = item.Object.CreateChild("hidden");
        hiddenPart.AddComponent<Engine.Graphics.MeshRenderer>();
        hiddenPart.SetActive(false);
        // The list still holds what was found when the item was added; new children wait for the
        // event below.
        Assert.Single(item.VisRenderers);

        GameEvents.OnItemVisUpdated.Raise(item);

        Assert.Equal(["box look", "lid"], item.VisRenderers.Select(r => r.Object.Name));
    }

    [Fact]
    public void A_dissolved_item_ends_unregistered_ignored_and_switched_off()
    {
        using var scene = new InteractionScene();
        var item = scene.Add<InteractiveItem>("lock", new Vector3(0, 0, 2));
        var shared = item.VisRenderers[0].Material!;

        item.Dissolve(1.5f);
        scene.Step(0.75f);
        Assert.True(item.Object.ActiveSelf);
        // Dissolving gives the renderer a material of its own, so other users of the shared one
        // keep their look. After 0.75 of 1.5 s the amount should be near 0.5, and the range leaves
        // room for frame steps.
        var own = item.VisRenderers[0].Material!;
        Assert.NotSame(shared, own);
        Assert.InRange(own.Values.GetFloat(InteractionLayers.DissolveAmount), 0.3f, 0.7f);

        // That makes 1.55 s in all, just past the end of the dissolve.
        scene.Step(0.8f);
        Assert.Equal(1f, own.Values.GetFloat(InteractionLayers.DissolveAmount));
        Assert.Empty(scene.Items.SceneInteractives);
        Assert.True(item.Ignored);
        Assert.False(item.Object.ActiveSelf);
    }

    [Fact]
    public void A_trigger_that_does_not_repeat_fires_once_and_leaves_interaction()
    {
        using var scene = new InteractionScene();
        var trigger = scene.Add<TriggerInteractable>("bell", new Vector3(0, 0, 2), t => t.AudioClip = "Bell");
        int fired = 0;
        trigger.TriggerEvent.Add(() => fired++);

        trigger.Trigger();
        trigger.Trigger();

        Assert.Equal(1, fired);
        Assert.True(trigger.Ignored);
        Assert.Equal(["sound Bell at bell"], scene.Neighbours.Journal);
    }

    [Fact]
    public void A_repeating_trigger_that_rests_is_out_of_interaction_for_its_rest_after_each_use()
    {
        using var scene = new InteractionScene();
        var trigger = scene.Add<TriggerInteractable>("tap", new Vector3(0, 0, 2), t =>
            (t.RepeatTrigger, t.DisableTrigger, t.TriggerIgnoreDuration) = (true, true, 2f));
        int fired = 0;
        trigger.TriggerEvent.Add(() => fired++);

        trigger.Trigger();
        Assert.True(trigger.Ignored);
        // The rest lasts 2 s: at 1.9 s the trigger is still out, at 2.1 s it is back, and the next
        // use starts a new rest.
        scene.Step(1.9f);
        Assert.True(trigger.Ignored);
        scene.Step(0.2f);
        Assert.False(trigger.Ignored);

        trigger.Trigger();
        Assert.Equal(2, fired);
        Assert.True(trigger.Ignored);
    }

    [Fact]
    public void A_trigger_that_destroys_itself_leaves_the_register_and_the_scene()
    {
        using var scene = new InteractionScene();
        var packet = scene.Add<TriggerInteractable>("packet", new Vector3(0, 0, 2), t => t.DestroyAfterTriggering = true);

        packet.Trigger();

        // No step runs after the trigger, so both results must already hold when Trigger returns.
        Assert.DoesNotContain(packet, scene.Items.SceneInteractives);
        Assert.False(packet.Object.ActiveSelf);
    }
}
