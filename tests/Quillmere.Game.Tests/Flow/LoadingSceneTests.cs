/*
 * Runs the loading scene against a small catalog and follows it through the log, the recorded
 * events and the progress bar. Catalog builds the scene with the list to load, and the tests
 * differ in that list and in the number and timing of the pictures. FlowStage.Gameplay supplies
 * the managers that the first real scene needs for OnLoadingComplete to follow.
 */
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Flow;

public sealed class LoadingSceneTests : GameTest
{
    /// <summary>
    /// "Test/Missing" is deliberately never added here, which makes it a scene outside the build.
    /// The pictures are children of the same object as the bar, so tests have to pick them out by
    /// name.
    /// </summary>
    private static SceneCatalog Catalog(List<string> scenes, int pictures = 0, float pictureTime = 4f) => new SceneCatalog()
        .Add(SceneConstants.LOADING, s =>
        {
            var o = s.CreateObject("loading");
            o.AddComponent<UiCanvas>();
            var bar = o.CreateChild("bar").AddComponent<UiSlider>();
            var images = Enumerable.Range(0, pictures).Select(i => o.CreateChild("picture" + i)).ToList();
            o.AddComponent<LoadingScene>(l => (l.Scenes, l.LoadingBar, l.ImgsLoadingScreen, l.AnimationTime) = (scenes, bar, images, pictureTime));
        })
        .Add("Test/G1", FlowStage.Gameplay)
        .Add("Test/G2", FlowStage.Plain);

    [Fact]
    public void Skips_scenes_outside_the_build_streams_the_first_and_lets_it_in_before_the_next_loads()
    {
        using var stage = new FlowStage(Catalog(["Test/Missing", "Test/G1", "Test/G2"]));
        var lines = new List<string>();
        using var log = Log.Attach(e => lines.Add(e.Message));
        // No real bar value, so the final check for 1 also proves that the handler below ran.
        float bar = -1;
        // Read during the event, because the loading scene and its slider can no longer be found
        // once the run is over.
        GameEvents.OnAllScenesLoaded.Add(() => bar = stage.World.FindAll<UiSlider>().Single().Value);
        stage.World.Scenes.LoadSingle(SceneConstants.LOADING);
        Assert.True(stage.Host.StepUntil(() => stage.Happened.Contains("OnLoadingComplete"), 300));

        // Only messages with these three beginnings are compared, in exact order. The activation
        // of G1 stands before the load of G2, which shows that the streamed scene is let in before
        // the next one starts.
        Assert.Equal(
            ["Load scene async Test/G1", "Activated scene Test/G1", "Load scene sync Test/G2", "AsyncSceneLoader: All scenes loaded",
             "Loading scene removed. Dispatching OnAllScenesLoaded."],
            lines.Where(l => l.StartsWith("Load", StringComparison.Ordinal) || l.StartsWith("Activated", StringComparison.Ordinal) || l.StartsWith("Async", StringComparison.Ordinal)));
        Assert.Equal(1f, bar);
        Assert.Null(stage.World.Scenes.Find(SceneConstants.LOADING));
        Assert.False(LoadingScene.IS_LOADING);
        Assert.Equal(GameManager.GameState.InGame, GameManager.Instance!.State);
    }

    [Fact]
    public void A_list_with_no_scene_in_the_build_completes_at_once()
    {
        using var stage = new FlowStage(Catalog(["Test/Missing"]));
        stage.World.Scenes.LoadSingle(SceneConstants.LOADING);
        // One step is enough, as the only name in the list is skipped and nothing remains to wait
        // for.
        stage.Host.Step();
        Assert.Contains("OnAllScenesLoaded", stage.Happened);
    }

    [Fact]
    public void Pictures_change_on_real_time_while_the_game_is_paused()
    {
        using var stage = new FlowStage(Catalog(["Test/Missing"], pictures: 3, pictureTime: 0.5f));
        stage.World.Scenes.LoadSingle(SceneConstants.LOADING);
        // With game time stopped, only a timer on real time can change the pictures.
        stage.World.Clock.TimeScale = 0f;
        var pictures = stage.World.Scenes.Find(SceneConstants.LOADING)!.Roots[0].Transform.Children.Select(c => c.Object).Where(o => o.Name.StartsWith("picture", StringComparison.Ordinal)).ToList();
        stage.Host.Step();
        Assert.Equal([true, false, false], pictures.Select(p => p.ActiveSelf));
        stage.Host.Seconds(0.5f);
        Assert.Equal([false, true, false], pictures.Select(p => p.ActiveSelf));
        // One second is two changes of 0.5: on to the third picture, then round to the first.
        stage.Host.Seconds(1f);
        Assert.Equal([true, false, false], pictures.Select(p => p.ActiveSelf));
    }
}
