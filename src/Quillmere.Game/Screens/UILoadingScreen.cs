using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Core.Maths;
using Quillmere.Game.Flow;
using Quillmere.Game.Localisation;

namespace Quillmere.Game.Screens;

/// <summary>
/// The screen that covers loads and camera cuts: it tells the game when it is fully shown and when fully hidden, and
/// names where the load is going. While a game is being left it shows its pictures in turn, on real time so they
/// change while paused too.
/// </summary>
public class UILoadingScreen : UIScreen
{
    private int _animationIndex = -1;
    private float _animationElapsedTime;

    static UILoadingScreen() => Core.GameStatics.Register(() => ShownDestination = "");

    /// <summary>The panel that holds the pictures; shown only while leaving a game.</summary>
    public UIScreen? LoadingImagePanel { get; set; }

    /// <summary>Real seconds each picture shows.</summary>
    public float AnimationTime { get; set; }

    public List<SceneObject> ImgsLoadingScreen { get; set; } = [];

    /// <summary>What the destination line last read, for a scene that loads without the texts to spell it.</summary>
    public static string ShownDestination { get; private set; } = "";

    /// <summary>The line naming where the load goes: the title page or the estate. Scene data.</summary>
    public GameText? Destination { get; set; }

    public string TitleTextId { get; set; } = "";

    public string EstateTextId { get; set; } = "";

    /// <summary>The picture shown now, or -1 before the first.</summary>
    public int AnimationIndex => _animationIndex;

    public override void Show()
    {
        base.Show();
        if (Destination is not null)
        {
            string path = LoadingManager.IS_LOADING_SCENE_FROM_GAME ? LoadingManager.SINGLE_SCENE : LoadingManager.Instance?.CurrentPath ?? "";
            Destination.SetTextId(path == SceneConstants.MAIN_MENU ? TitleTextId : EstateTextId);
            ShownDestination = Destination.TextContent;
        }

        if (LoadingImagePanel is not null)
        {
            LoadingImagePanel.AnimationMode = AnimationType.None;
            LoadingImagePanel.Hide();
        }
    }

    public override void OnShown()
    {
        base.OnShown();
        GameEvents.OnLoadingScreenShown.Raise();
        if (LoadingManager.IS_LOADING_SCENE_FROM_GAME && LoadingImagePanel is not null && !LoadingImagePanel.IsDestroyed)
        {
            LoadingImagePanel.Show();
            if (_animationIndex < 0)
            {
                NextImage();
            }
        }
    }

    public override void OnHidden()
    {
        base.OnHidden();
        GameEvents.OnLoadingScreenHidden.Raise();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!LoadingManager.IS_LOADING_SCENE_FROM_GAME || !IsShowing || AnimationTime <= 0f)
        {
            return;
        }

        _animationElapsedTime += Time.UnscaledDeltaTime;
        if (_animationElapsedTime >= AnimationTime)
        {
            NextImage();
            _animationElapsedTime = 0f;
        }
    }

    private void NextImage()
    {
        if (ImgsLoadingScreen.Count == 0)
        {
            return;
        }

        foreach (var image in ImgsLoadingScreen)
        {
            image.SetActive(false);
        }

        _animationIndex = MathUtility.ClampListIndex(_animationIndex + 1, ImgsLoadingScreen.Count);
        ImgsLoadingScreen[_animationIndex].SetActive(true);
    }
}
