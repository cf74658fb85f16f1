/*
 * Checks what a KeyItem does when a door uses it and when the player collects it. The key works
 * through parts on its own object, a TriggerInteractable and an Animator, plus a label renderer
 * assigned to it, and reports collection through the global OnKeyFound event. The last test leaves
 * those parts out.
 */
using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Interaction;

namespace Quillmere.Game.Tests.Puzzles.Common;

public sealed class KeyItemTests : GameTest
{
    [Fact]
    public void A_door_relabels_the_key_and_turns_it_which_takes_it_out_of_use()
    {
        using var scene = new InteractionScene();
        var trigger = scene.Add<TriggerInteractable>("study key", new Vector3(0, 0, 2));
        var animator = trigger.Object.AddComponent<Animator>();
        var tag = trigger.Object.CreateChild("tag").AddComponent<MeshRenderer>();
        var key = trigger.Object.AddComponent<KeyItem>(k => k.Label = tag);
        // The door's calls go through the IDoorKey interface, so the test covers the members a
        // door can reach.
        IDoorKey asDoorKey = key;
        var label = new Material("study label");

        asDoorKey.SetLabel(label);
        asDoorKey.UseKey();

        Assert.Same(label, tag.Material);
        Assert.True(animator.IsTriggerSet(KeyItem.OpenTrigger));
        Assert.True(trigger.Ignored);
    }

    [Fact]
    public void Collecting_a_key_reports_it_found_every_time_and_leaves_the_key_as_it_is()
    {
        using var scene = new InteractionScene();
        var study = new KeyConfig { Type = KeyConfig.KeyType.Study };
        var trigger = scene.Add<TriggerInteractable>("study key", new Vector3(0, 0, 2));
        var key = trigger.Object.AddComponent<KeyItem>(k => k.KeyConfig = study);
        var found = new List<KeyConfig>();
        // The listener must be added before the first CollectKey, since the list holds just what
        // is raised after it.
        GameEvents.OnKeyFound.Add(found.Add);

        key.CollectKey();
        // The second call shows that collecting is not remembered: two calls give two entries, and
        // the key stays active and usable.
        key.CollectKey();

        Assert.Equal([study, study], found);
        Assert.False(trigger.Ignored);
        Assert.True(key.Object.ActiveSelf);
    }

    [Fact]
    public void A_key_without_a_trigger_or_animator_can_still_be_used()
    {
        using var scene = new InteractionScene();
        // With no label, trigger or animator, both calls must pass without throwing, and a null
        // material is accepted too.
        var key = scene.World.CreateObject("spare key").AddComponent<KeyItem>();

        key.UseKey();
        key.SetLabel(null);
    }
}
