/*
 * Stores the yaw the player faces and puts it back on a load or at a chapter start. Save copies
 * the yaw into the record that ToJson writes, and FromJson replaces the record that Load applies,
 * so each pair works in that order. Load and LoadFromFlag set the current angles, the target
 * angles and the transforms together, which leaves the smoothing no gap to close.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Player;

/// <summary>The camera's save record and the direction each chapter start faces.</summary>
public sealed partial class PlayerCameraManager
{
    private PlayerCameraSaveData _playerCameraSaveData = new();

    public string ToJson() => SaveJson.Write(_playerCameraSaveData);

    public void FromJson(string json) => _playerCameraSaveData = SaveJson.Read<PlayerCameraSaveData>(json);

    /// <summary>
    /// Pitch is stored as 0, so a loaded view starts level wherever the player was looking.
    /// </summary>
    public void Save() => _playerCameraSaveData.Rotation = new Vector3(0f, _yawRotationTransform.LocalEulerAngles.Y, 0f);

    public void Load()
    {
        _currentEulerRotation = _playerCameraSaveData.Rotation;
        _targetEulerRotation = _playerCameraSaveData.Rotation;
        SetTransformsToYaw(_playerCameraSaveData.Rotation.Y);
    }

    public void LoadFromFlag(int chapter, int puzzle)
    {
        float yaw = ChapterStartYaw(chapter, puzzle);
        _currentEulerRotation = new Vector3(0f, yaw, 0f);
        _targetEulerRotation = _currentEulerRotation;
        SetTransformsToYaw(yaw);
    }

    public void Initialise()
    {
        // Adopts the direction the transforms already have, so the first TurnCamera does not swing
        // the view away from it.
        TakeAnglesFromTransforms();
        SetInspectionLight(0f);
        PlayerCamera.FieldOfView = Options.FieldOfView;
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>Which way the player faces at the start of a chapter, by the last plant puzzle solved by then.</summary>
    public static float ChapterStartYaw(int chapter, int puzzle) => (chapter, puzzle) switch
    {
        (1, 1) => 180f,
        (1, _) => 90f,
        (2, 2 or 3) => -90f,
        (2, _) => 90f,
        (3, 5) => -120f,
        (3, _) => 90f,
        (4, 6) => 90f,
        (4, 7 or 8) => 0f,
        (4, 9) => -180f,
        (4, _) => -90f,
        (5, 12) => 0f,
        (5, _) => -180f,
        _ => 0f,
    };

    /// <summary>
    /// Writes the transforms directly because TurnCamera applies the angles only while
    /// EnableCameraMovement is set.
    /// </summary>
    private void SetTransformsToYaw(float yaw)
    {
        _pitchRotationTransform.LocalRotation = Quaternion.Identity;
        _yawRotationTransform.LocalRotation = Rotations.FromEuler(0f, yaw, 0f);
    }

    /// <summary>The direction the player faces, written as (0, yaw, 0).</summary>
    public sealed class PlayerCameraSaveData : SaveData
    {
        public Vector3 Rotation { get; set; }
    }
}
