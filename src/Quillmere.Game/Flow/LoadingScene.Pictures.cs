using Quillmere.Game.Core.Maths;

namespace Quillmere.Game.Flow;

/// <summary>The loading pictures, changed on real time so that they cycle while the game is paused too.</summary>
public sealed partial class LoadingScene
{
    /// <summary>Shows the next picture when the current one has shown long enough, and restarts the count.</summary>
    public void UpdateLoadingImage()
    {
        if (_animationElapsedTime >= AnimationTime)
        {
            ChangeLoadingAnimation();
            _animationElapsedTime = 0f;
        }
    }

    protected override void OnFrame()
    {
        _animationElapsedTime += Time.UnscaledDeltaTime;
        UpdateLoadingImage();
    }

    private void ChangeLoadingAnimation()
    {
        if (ImgsLoadingScreen.Count == 0)
        {
            return;
        }

        foreach (var picture in ImgsLoadingScreen)
        {
            picture.SetActive(false);
        }

        _animationIndex = MathUtility.ClampListIndex(_animationIndex + 1, ImgsLoadingScreen.Count);
        ImgsLoadingScreen[_animationIndex].SetActive(true);
    }
}
