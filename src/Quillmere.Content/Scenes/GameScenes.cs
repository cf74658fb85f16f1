using Quillmere.Content.Estate.BackGarden;
using Quillmere.Content.Estate.Gatehouse;
using Quillmere.Content.Estate.House;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Estate.WalledGarden;
using Quillmere.Content.Scenes.Core;
using Quillmere.Content.Scenes.Dev;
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

    /// <summary>The managers, the player and the screens that every area shares.</summary>
    public const string GAMEPLAY = "Assets/__scenes/_gameplay/Gameplay";

    public const string TERRAIN = "Assets/__scenes/_estate/Terrain";
    public const string GATEHOUSE = "Assets/__scenes/_estate/Gatehouse";
    public const string HOUSE = "Assets/__scenes/_estate/House";
    public const string WALLED_GARDEN = "Assets/__scenes/_estate/WalledGarden";
    public const string BACK_GARDEN = "Assets/__scenes/_estate/BackGarden";

    /// <summary>The gameplay scenes the loading scene adds, in order: the shared one first, then the estate's areas.</summary>
    public static IReadOnlyList<string> Gameplay { get; } = [GAMEPLAY, TERRAIN, GATEHOUSE, HOUSE, WALLED_GARDEN, BACK_GARDEN];

    public static SceneCatalog Catalog() => new SceneCatalog()
        .Add(FIRST, FirstScene.Build)
        .Add(SceneConstants.SPLASH, SplashScene.Build)
        .Add(SceneConstants.MAIN_MENU, TitleScene.Build)
        .Add(SceneConstants.LOADING, LoadingSceneLayout.Build)
        .Add(GAMEPLAY, GameplayScene.Build)
        .Add(TERRAIN, TerrainScene.Build)
        .Add(GATEHOUSE, GatehouseScene.Build)
        .Add(HOUSE, HouseScene.Build)
        .Add(WALLED_GARDEN, WalledGardenScene.Build)
        .Add(BACK_GARDEN, BackGardenScene.Build)
        .Add(SceneConstants.ENDING, Estate.Ending.EndingScene.Build)
        .Add(FurnishedRoom.PATH, FurnishedRoom.Build)
        .Add(Workshop.PATH, Workshop.Build)
        .Add(Machinery.PATH, Machinery.Build);

    /// <summary>Gives the world the game's sounds and texts; call once, before the first scene loads.</summary>
    public static void Prepare(World world)
    {
        LocalisationManager.Resources = EmbeddedTextResources.Shared;
        Game.Developer.BuildRecords.Resources = new Screens.Developer.BuildRecordResources(world.Scenes.Catalog, System.Reflection.Assembly.GetEntryAssembly());
        SoundLibrary.Define(world.Sound);
    }

    /// <summary>Opens the first scene, which starts the game.</summary>
    public static void Launch(World world) => world.Scenes.LoadSingle(FIRST);
}
