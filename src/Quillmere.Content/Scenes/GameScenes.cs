using Quillmere.Content.Scenes.Core;
using Quillmere.Content.Scenes.Gameplay;
using Quillmere.Content.Sounds;
using Quillmere.Content.Texts;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;
using Quillmere.Game.Localisation;

namespace Quillmere.Content.Scenes;

/// <summary>The scenes of the build, in build order, and what a world needs before the first of them opens.</summary>
public static class GameScenes
{
    /// <summary>The scene the game opens with; it makes the global managers and moves on.</summary>
    public const string FIRST = "Assets/__scenes/_core/Start";

    public const string HOUSE = "Assets/__scenes/_gameplay/House";

    /// <summary>The gameplay scenes the loading scene adds, in order.</summary>
    public static IReadOnlyList<string> Gameplay { get; } = [HOUSE];

    public static SceneCatalog Catalog() => new SceneCatalog()
        .Add(FIRST, FirstScene.Build)
        .Add(SceneConstants.SPLASH, SplashScene.Build)
        .Add(SceneConstants.MAIN_MENU, TitleScene.Build)
        .Add(SceneConstants.LOADING, LoadingSceneLayout.Build)
        .Add(HOUSE, HouseScene.Build);

    /// <summary>Gives the world the game's sounds and texts; call once, before the first scene loads.</summary>
    public static void Prepare(World world)
    {
        LocalisationManager.Resources = EmbeddedTextResources.Shared;
        SoundLibrary.Define(world.Sound);
    }

    /// <summary>Opens the first scene, which starts the game.</summary>
    public static void Launch(World world) => world.Scenes.LoadSingle(FIRST);
}
