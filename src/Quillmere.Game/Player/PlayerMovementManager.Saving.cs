using System.Numerics;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Player;

/// <summary>The walking's save record and the place each chapter start puts the player.</summary>
public sealed partial class PlayerMovementManager
{
    private PlayerMovementSaveData _playerMovementSaveData = new();

    public string ToJson() => SaveJson.Write(_playerMovementSaveData);

    public void FromJson(string json) => _playerMovementSaveData = SaveJson.Read<PlayerMovementSaveData>(json);

    public void Save() => _playerMovementSaveData.PlayerPosition = Transform.Position;

    public void Load() => Transform.Position = _playerMovementSaveData.PlayerPosition;

    /// <summary>Puts the player at the chapter's table; <see cref="Initialise"/> then settles it on the ground.</summary>
    public void LoadFromFlag(int chapter, int puzzle) => Transform.Position = ChapterStartPosition(chapter, puzzle);

    public void Initialise()
    {
        if (World.Ground.NearestPoint(Transform.Position - EyeOffset, SettleReach) is { } point)
        {
            // Known from the start, so the first footstep already sounds of the ground underfoot.
            _currentAreaMask = point.Area;
            Transform.Position = point.Position + EyeOffset;
        }

        _movementType = MovementType.Idle;
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>Where a chapter start puts the player, eyes included, by the last plant puzzle solved by then.</summary>
    public static Vector3 ChapterStartPosition(int chapter, int puzzle) => (chapter, puzzle) switch
    {
        (1, 1) => new(-26f, 43f, 60f),
        (1, _) => new(-30f, 43f, 71f),
        (2, 2) => new(14f, 44.125f, -5.5f),
        (2, 3) => new(9.65f, 43.88f, 40f),
        (2, _) => new(13.5f, 44.88f, 16f),
        (3, 4) => new(-8.5f, 43.1f, 44.55f),
        (3, 5) => new(47f, 44.415f, 66f),
        (3, _) => new(-10f, 42.75f, 37f),
        (4, 6) => new(16f, 44.88f, 20.45f),
        (4, 7) => new(8.45f, 53.125f, 19f),
        (4, 8) => new(21f, 49.165f, 32f),
        (4, 9) => new(19f, 53.375f, 32.5f),
        (4, _) => new(20.5f, 49.15f, -0.5f),
        (5, 10) => new(-20.85f, 40.125f, -63f),
        (5, 11) => new(76f, 30.915f, -55f),
        (5, 12) => new(14.85f, 39.85f, -11f),
        (5, _) => new(37f, 41.635f, -16.35f),
        _ => Vector3.Zero,
    };

    /// <summary>The player's world position, eyes included.</summary>
    public sealed class PlayerMovementSaveData : SaveData
    {
        public Vector3 PlayerPosition { get; set; }
    }
}
