using Quillmere.Content.Screens.Flow;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Localisation;
using Quillmere.Game.Screens.Flow;

namespace Quillmere.Content.Scenes.Core;

/// <summary>The splash scene: the texts' manager its words need, the one splash screen, then the title.</summary>
internal static class SplashScene
{
    public static void Build(Scene scene)
    {
        scene.CreateObject("Managers").AddComponent<LocalisationManager>();
        var canvas = CoreInterface.Canvas(scene, "SplashScreens");
        var splash = SplashBuilder.Build(canvas);
        canvas.AddComponent<UISplashScreens>(s => s.SplashScreens = [splash]);
    }
}
