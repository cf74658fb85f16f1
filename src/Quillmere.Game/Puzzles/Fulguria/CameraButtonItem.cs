using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>The standing camera's shutter button under a hinged cover: uncovered only while a plate is in the camera.</summary>
public sealed class CameraButtonItem : Component
{
    public const float CoverTurnTime = 0.25f;
    public const float CoverTurnDegrees = 135f;

    public enum LidState
    {
        Covered = 0,
        Open = 1,
    }

    /// <summary>The hinged cover, turning about its forward axis.</summary>
    public SceneObject? ButtonCover { get; set; }

    /// <summary>The shutter button itself.</summary>
    public TriggerInteractable? ButtonTrigger { get; set; }

    /// <summary>Open unless the scene starts it covered.</summary>
    public LidState State { get; set; } = LidState.Open;

    public void CoverButton()
    {
        if (State != LidState.Open)
        {
            return;
        }

        State = LidState.Covered;
        TurnCover(-CoverTurnDegrees);
        ButtonTrigger?.Ignore();
    }

    public void OpenButton()
    {
        if (State == LidState.Open)
        {
            return;
        }

        State = LidState.Open;
        TurnCover(CoverTurnDegrees);
        ButtonTrigger?.StopIgnore();
    }

    private void TurnCover(float degrees)
    {
        if (ButtonCover is { } cover)
        {
            World.Tweens.RotateBy(cover.Transform, System.Numerics.Vector3.UnitZ, degrees, CoverTurnTime);
        }
    }
}
