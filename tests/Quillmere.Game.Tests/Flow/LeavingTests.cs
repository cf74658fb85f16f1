/*
 * Checks the order in which leaving the game unloads three loaded scenes before the target opens.
 * It reads the order and the frame numbers out of the text entries that FlowStage records for
 * scene events.
 */
using Quillmere.Game.Flow;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Flow;

public sealed class LeavingTests : GameTest
{
    [Fact]
    public void Leaving_unloads_every_scene_but_the_active_one_a_frame_apart_then_opens_the_scene_alone()
    {
        using var stage = new FlowStage(new Engine.Scenes.SceneCatalog()
            .Add("Test/A", FlowStage.Gameplay).Add("Test/B", FlowStage.Plain).Add("Test/C", FlowStage.Plain).Add(FlowStage.Target, FlowStage.Plain));
        stage.World.Scenes.LoadSingle("Test/A");
        stage.World.Scenes.LoadAdditive("Test/B");
        stage.World.Scenes.LoadAdditive("Test/C");
        stage.Host.Step();
        stage.Happened.Clear();

        LoadingManager.Instance!.LoadSingleSceneFromGame(FlowStage.Target, true);
        // Asked for while the first request is still running, this one must be dropped: Test/B is
        // unloaded and does not come back.
        LoadingManager.Instance!.LoadSingleSceneFromGame("Test/B", true);
        Assert.True(stage.Host.StepUntil(() => stage.World.Scenes.Find(FlowStage.Target) is not null, 120));

        var order = stage.Happened.Select(h => h[..h.IndexOf(" @", StringComparison.Ordinal)]).ToList();
        Assert.Equal(["unloaded Test/B", "unloaded Test/C", "unloaded Test/A", "loaded " + FlowStage.Target], order);
        var frames = stage.Happened.Select(h => int.Parse(h[(h.IndexOf('@') + 1)..], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.True(frames[0] < frames[1], "the second scene unloaded in the same frame as the first");
        Assert.Single(stage.World.Scenes.Loaded);
        Assert.False(LoadingManager.IS_LOADING_SCENE_FROM_GAME);
    }
}
