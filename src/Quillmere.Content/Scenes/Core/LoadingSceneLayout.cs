using System.Numerics;
using Quillmere.Content.Screens.Flow;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Flow;

namespace Quillmere.Content.Scenes.Core;

/// <summary>
/// The loading scene: no managers and no loading screen, only its worker with the gameplay scenes to add, its
/// pictures (the plates of the twelve plants, in turn), the line naming where it goes, and its bar.
/// </summary>
internal static class LoadingSceneLayout
{
    /// <summary>Real seconds each loading picture shows.</summary>
    public const float PictureTime = LoadingScreenBuilder.PictureTime;

    public static void Build(Scene scene)
    {
        var canvas = CoreInterface.Canvas(scene, "Loading");
        LoadingScreenBuilder.Ground(canvas);
        var destination = LoadingScreenBuilder.DestinationLabel(canvas);
        var pictures = LoadingScreenBuilder.Pictures(canvas);

        var bar = canvas.CreateChild("LoadingBar");
        bar.AddComponent<UiRect>(r => r.Place(new Vector2(0.5f, 0.9f), new Vector2(640, 12)));
        var slider = bar.AddComponent<UiSlider>(s => s.Interactable = false);

        canvas.AddComponent<LoadingScene>(l =>
        {
            l.Scenes = [.. GameScenes.Gameplay];
            l.ImgsLoadingScreen = pictures;
            l.AnimationTime = PictureTime;
            l.LoadingBar = slider;
            l.DestinationLabel = destination;
        });
    }
}
