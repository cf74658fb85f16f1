using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Flow;

/// <summary>Starts play in a gameplay scene opened on its own, as the loading scene would after a full load.</summary>
public sealed class EditorGameStart : Component
{
    /// <summary>Frames to wait before play starts, so that every object of the scene has settled.</summary>
    public const int StartAfterFrames = 10;

    private bool _isGameStarted;

    protected override void OnStart()
    {
        if (LoadingScene.IS_LOADING)
        {
            // The loading scene starts play itself.
            _isGameStarted = true;
            return;
        }

        GameEvents.OnAllScenesLoaded.Raise();
    }

    protected override void OnFrame()
    {
        if (!_isGameStarted && Time.FrameCount > StartAfterFrames)
        {
            _isGameStarted = true;
            GameEvents.OnLoadingComplete.Raise();
        }
    }
}
