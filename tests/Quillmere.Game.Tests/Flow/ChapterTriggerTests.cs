/*
 * Checks that a ChapterTrigger raises OnChapterStarted once, whatever body enters it, and that its
 * state comes back from a save or from a later starting chapter. The volume sits at Z = 10, and a
 * body is teleported in and out with frames between so that physics sees each move.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Collision;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Flow;

public class ChapterTriggerTests : GameTest
{
    [Fact]
    public void Anything_entering_starts_the_chapter_once_and_its_save_and_later_starts_count_it_started()
    {
        using var host = new HeadlessHost();
        // Lets an exception thrown inside a component fail the test.
        host.World.RethrowFaults = true;
        host.World.Physics.Triggers.Enabled = true;
        var chapter = new ChapterConfig { Number = 3 };
        var started = new List<ChapterConfig>();
        GameEvents.OnChapterStarted.Add(started.Add);
        var volume = Volume(host, chapter);
        var thrown = host.World.CreateObject("thrown pot").AddComponent<TriggerBody>();

        // The second pass enters the volume again and must not start the chapter again.
        for (int i = 0; i < 2; i++)
        {
            thrown.Teleport(new Vector3(0, 0, 10));
            host.Frames(2);
            thrown.Teleport(Vector3.Zero);
            host.Frames(2);
        }

        Assert.Equal([chapter], started);
        volume.Save();
        var restored = Volume(host, chapter);
        restored.FromJson(volume.ToJson());
        restored.Load();
        var early = Volume(host, chapter);
        // For chapter 3, a start at 2 leaves the trigger unused and a start at 3 counts it as
        // used.
        early.LoadFromFlag(2, 1);
        var late = Volume(host, chapter);
        late.LoadFromFlag(3, 3);

        Assert.Equal("{\"hasTriggered\":true}", volume.ToJson());
        Assert.Equal((true, false, true), (restored.HasTriggered, early.HasTriggered, late.HasTriggered));
        // Neither restoring nor loading from a flag may raise the event again.
        Assert.Single(started);
    }

    private static ChapterTrigger Volume(HeadlessHost host, ChapterConfig chapter)
    {
        var o = host.World.CreateObject("chapter " + chapter.Number);
        o.Transform.Position = new Vector3(0, 0, 10);
        o.AddComponent<BoxCollider>(b => (b.Size, b.IsTrigger) = (new Vector3(2), true));
        return o.AddComponent<ChapterTrigger>(t => t.ChapterConfig = chapter);
    }
}
