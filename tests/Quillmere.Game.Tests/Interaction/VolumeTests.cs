/*
 * Checks trigger volumes by moving a TriggerBody in and out of them and reading their flags,
 * events and the Neighbours journal. Volume builds a trigger box at z = 10 and Walker a body with
 * a tag; Enter and Leave teleport that body and run frames so the physics can report the change.
 * The harpsichord test skips the physics and calls its trigger directly.
 */
using System.Numerics;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Interaction;

public sealed class VolumeTests : GameTest
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_volume_fires_on_the_first_entry_or_on_every_entry_when_it_repeats(bool repeat, int expected)
    {
        using var scene = new InteractionScene();
        var volume = Volume<TriggerDetector>(scene, d => d.Repeat = repeat);
        int fired = 0;
        volume.TriggerEvent.Add(() => fired++);
        var walker = Walker(scene, Tags.Untagged);

        // Each round leaves the volume again, because only a new entry can fire it. Three rounds
        // therefore give 3 events when repeating and 1 otherwise.
        for (int i = 0; i < 3; i++)
        {
            Enter(scene, walker);
            Leave(scene, walker);
        }

        Assert.Equal(expected, fired);
        Assert.True(volume.HasTriggered);
    }

    [Fact]
    public void The_sprint_hint_volume_answers_only_the_player_once_and_remembers_it_in_its_save()
    {
        using var scene = new InteractionScene();
        var hint = Volume<OnboardingSprintTrigger>(scene);
        var cat = Walker(scene, Tags.Untagged);
        var player = Walker(scene, Tags.Player);

        Enter(scene, cat);
        Assert.Empty(scene.Neighbours.Journal);
        Enter(scene, player);
        Leave(scene, player);
        Enter(scene, player);
        Assert.Equal(["sprint hint"], scene.Neighbours.Journal);

        hint.Save();
        string json = hint.ToJson();
        // No frame runs after this second volume is made, so the player still standing there
        // cannot set it off; its flag can only come from the JSON.
        var fresh = Volume<OnboardingSprintTrigger>(scene);
        fresh.FromJson(json);
        fresh.Load();
        Assert.True(fresh.HasTriggered);
    }

    /// <summary>
    /// Reaching a threshold is enough: puzzle 2 meets flag 2, and chapter 3 meets flag 3. In the
    /// last row both fall one short, so the hint stays unshown.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, 2, true)]
    [InlineData(0, 3, 3, 0, true)]
    [InlineData(2, 3, 2, 1, false)]
    public void A_chapter_start_past_either_threshold_counts_the_sprint_hint_as_shown(
        int puzzleFlag, int chapterFlag, int chapter, int puzzle, bool fired)
    {
        using var scene = new InteractionScene();
        var hint = Volume<OnboardingSprintTrigger>(scene, h => (h.PuzzleFlag, h.ChapterFlag) = (puzzleFlag, chapterFlag));

        hint.LoadFromFlag(chapter, puzzle);

        Assert.Equal(fired, hint.HasTriggered);
    }

    [Fact]
    public void Playing_the_harpsichord_posts_its_achievement_and_rests_its_trigger_for_five_seconds()
    {
        using var scene = new InteractionScene();
        var keys = scene.Add<TriggerInteractable>("harpsichord", new Vector3(0, 0, 2), t => t.RepeatTrigger = true);
        var harpsichord = keys.Object.AddComponent<HarpsichordItem>();
        keys.TriggerEvent.Add(harpsichord.PlayHarpsichord);

        keys.Trigger();
        Assert.True(keys.Ignored);
        // The two steps bracket the five seconds: still resting at 4.9, released by 5.1.
        scene.Step(4.9f);
        Assert.True(keys.Ignored);
        scene.Step(0.2f);

        Assert.False(keys.Ignored);
        Assert.Equal(["achievement " + HarpsichordItem.Achievement], scene.Neighbours.Journal);
    }

    private static T Volume<T>(InteractionScene scene, Action<T>? configure = null)
        where T : Component, ITriggerListener, new()
    {
        // Triggers are switched on here, so a test that builds its box without this helper has to
        // do the same.
        scene.World.Physics.Triggers.Enabled = true;
        var o = scene.World.CreateObject(typeof(T).Name);
        o.Transform.Position = new Vector3(0, 0, 10);
        o.AddComponent<BoxCollider>(b => (b.Size, b.IsTrigger) = (new Vector3(2), true));
        return o.AddComponent<T>(c => configure?.Invoke(c));
    }

    private static TriggerBody Walker(InteractionScene scene, string tag)
    {
        var o = scene.World.CreateObject(tag);
        o.Tag = tag;
        return o.AddComponent<TriggerBody>();
    }

    private static void Enter(InteractionScene scene, TriggerBody body)
    {
        body.Teleport(new Vector3(0, 0, 10));
        scene.Host.Frames(2);
    }

    private static void Leave(InteractionScene scene, TriggerBody body)
    {
        // The origin lies well outside the box around z = 10, so this counts as leaving.
        body.Teleport(Vector3.Zero);
        scene.Host.Frames(2);
    }
}
