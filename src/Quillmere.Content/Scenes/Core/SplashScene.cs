using Quillmere.Content.Screens.Flow;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Localisation;
using Quillmere.Game.Screens.Flow;

namespace Quillmere.Content.Scenes.Core;

/// <summary>The splash scene: the texts' manager its words need, the book's paper, the one splash screen, then the title.</summary>
internal static class SplashScene
{
    public static void Build(Scene scene)
    {
        scene.CreateObject("Managers").AddComponent<LocalisationManager>();
        var canvas = CoreInterface.Canvas(scene, "SplashScreens");

        // The loading screen's own paper, under the splash and after it, so the title's loading screen takes over unseen.
        LoadingScreenBuilder.Ground(canvas);
        var splash = SplashBuilder.Build(canvas);
        canvas.AddComponent<UISplashScreens>(s => s.SplashScreens = [splash]);
    }
}
