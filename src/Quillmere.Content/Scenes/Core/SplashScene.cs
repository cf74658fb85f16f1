using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;

namespace Quillmere.Content.Scenes.Core;

/// <summary>
/// The splash scene: its screens in turn, then the title. It holds no splash screens yet; the menus add theirs to the
/// "SplashScreens" canvas and the sequence's list.
/// </summary>
internal static class SplashScene
{
    public static void Build(Scene scene)
    {
        var canvas = CoreInterface.Canvas(scene, "SplashScreens");
        canvas.AddComponent<SplashScreens>();
    }
}
