using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Input;

namespace Quillmere.Game.Flow;

/// <summary>Launches the game from the first scene: makes the global managers, then opens the splash or the title scene.</summary>
public sealed class GameStart : Component
{
    public const string GLOBAL_MANAGERS = "GlobalManagers";

    static GameStart() => GameStatics.Register(() => IsInitialised = false);

    /// <summary>False until the global managers exist; then true for the rest of the run.</summary>
    public static bool IsInitialised { get; private set; }

    /// <summary>The on-screen touch controls, made once with the global managers; scene data.</summary>
    public Template? TouchHolderTemplate { get; set; }

    /// <summary>Open the splash scene first rather than the title; scene data.</summary>
    public bool ShowSplashScreen { get; set; } = true;

    /// <summary>Makes "GlobalManagers" with the loading manager and the input set, and the touch controls, all kept through scene changes.</summary>
    public static void CreateGlobalManagers(World world, Template? touchHolderTemplate)
    {
        var globals = world.CreateObject(GLOBAL_MANAGERS);
        globals.AddComponent<LoadingManager>();
        globals.AddComponent<InputBindingManager>();
        if (touchHolderTemplate is not null)
        {
            // The touch controls live under the global managers so that they survive with them.
            touchHolderTemplate.Instantiate(world, globals.Transform);
        }

        world.KeepAlive(globals);
        IsInitialised = true;
    }

    protected override void OnStart()
    {
        CreateGlobalManagers(World, TouchHolderTemplate);
        LoadingManager.Instance?.LoadSingleScene(ShowSplashScreen ? SceneConstants.SPLASH : SceneConstants.MAIN_MENU, false);
    }
}
