using Quillmere.Content.Screens.Flow;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Screens.Flow;

namespace Quillmere.Content.Scenes.Core;

/// <summary>The splash scene: the one splash screen, then the title.</summary>
internal static class SplashScene
{
    public static void Build(Scene scene)
    {
        var canvas = CoreInterface.Canvas(scene, "SplashScreens");
        var splash = SplashBuilder.Build(canvas);
        canvas.AddComponent<UISplashScreens>(s => s.SplashScreens = [splash]);
    }
}
