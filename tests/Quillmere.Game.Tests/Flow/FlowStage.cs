using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Tests.Flow;

/// <summary>A small build of scenes for the flow: gameplay scenes with a screen manager and loading screen, and plain ones.</summary>
internal sealed class FlowStage : IDisposable
{
    public const string Target = "Test/Target";

    public FlowStage(SceneCatalog catalog)
    {
        Host = new HeadlessHost(catalog);
        World.Scenes.SceneLoaded += s => Happened.Add($"loaded {s.Path} @{World.Clock.FrameCount}");
        World.Scenes.SceneUnloaded += s => Happened.Add($"unloaded {s.Path} @{World.Clock.FrameCount}");
        GameEvents.OnAllScenesLoaded.Add(() => Happened.Add("OnAllScenesLoaded"));
        GameEvents.OnLoadingComplete.Add(() => Happened.Add("OnLoadingComplete"));
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public List<string> Happened { get; } = [];

    /// <summary>A scene with the global managers' stand-in, a game state, a screen manager and a loading screen.</summary>
    public static void Gameplay(Scene scene)
    {
        if (!GameStart.IsInitialised)
        {
            GameStart.CreateGlobalManagers(scene.World, null);
        }

        scene.CreateObject("game").AddComponent<GameManager>(g => g.IsTitleScene = false);
        var canvas = scene.CreateObject("interface");
        canvas.AddComponent<UiCanvas>();
        var loading = canvas.CreateChild("loading").AddComponent<UILoadingScreen>(s => s.FadeSpeed = 0.1f);
        canvas.AddComponent<UIManager>(m => m.LoadingScreen = loading);
    }

    public static void Plain(Scene scene) => scene.CreateObject("thing");

    public void Dispose() => Host.Dispose();
}
