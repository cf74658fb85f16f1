using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;

namespace Quillmere.Content.Scenes.Core;

/// <summary>The first scene: nothing but the start of the game.</summary>
internal static class FirstScene
{
    /// <summary>Open the splash scene before the title.</summary>
    public const bool ShowSplashScreen = true;

    public static void Build(Scene scene)
    {
        var start = scene.CreateObject("GameStart");
        start.AddComponent<GameStart>(g => (g.ShowSplashScreen, g.TouchHolderTemplate) = (ShowSplashScreen, Gameplay.TouchControls.Template));
    }
}
