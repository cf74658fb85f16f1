using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Flow;

namespace Quillmere.Content.Scenes.Core;

/// <summary>
/// The loading scene: no managers and no loading screen, only its worker with the gameplay scenes to add, its
/// pictures and its bar. The one picture is a plain panel until the menus give the scene its own.
/// </summary>
internal static class LoadingSceneLayout
{
    /// <summary>Real seconds each loading picture shows.</summary>
    public const float PictureTime = 4f;

    public static void Build(Scene scene)
    {
        var canvas = CoreInterface.Canvas(scene, "Loading");
        var picture = canvas.CreateChild("LoadingPicture");
        picture.AddComponent<UiRect>(r => r.Stretch());
        picture.AddComponent<UiImage>(i => i.Colour = LoadingCover.Cover);

        var bar = canvas.CreateChild("LoadingBar");
        bar.AddComponent<UiRect>(r => r.Place(new Vector2(0.5f, 0.9f), new Vector2(640, 12)));
        var slider = bar.AddComponent<UiSlider>(s => s.Interactable = false);

        canvas.AddComponent<LoadingScene>(l =>
        {
            l.Scenes = [.. GameScenes.Gameplay];
            l.ImgsLoadingScreen = [picture];
            l.AnimationTime = PictureTime;
            l.LoadingBar = slider;
        });
    }
}
