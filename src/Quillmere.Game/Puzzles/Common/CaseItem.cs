using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Common;

/// <summary>
/// A saved case with a hinged lid and a latch: the latch toggle opens and closes it, and the pickups inside can be
/// taken only while it stands open.
/// </summary>
public sealed class CaseItem : GuidComponent, ISaveItem
{
    public const float LatchDegrees = 45f;
    public const float LidDegrees = 100f;
    public const float OpenLatchSeconds = 0.5f;
    public const float OpenLidDelay = 0.5f;
    public const float OpenLidSeconds = 1f;
    public const float CloseLidSeconds = 0.5f;
    public const float CloseLatchDelay = 0.5f;
    public const float CloseLatchSeconds = 0.5f;

    public enum CaseState
    {
        Open = 0,
        Closed = 1,
    }

    /// <summary>The lid's hinge.</summary>
    public SceneObject? LidPivot { get; set; }

    public SceneObject? Latch { get; set; }

    /// <summary>The interactable that opens and closes the case; its events call <see cref="OpenCase"/> and <see cref="CloseCase"/>.</summary>
    public ToggleInteractable? LatchToggle { get; set; }

    /// <summary>The contents.</summary>
    public PickupInteractable[] Coins { get; set; } = [];

    /// <summary>Text id of the latch's interaction name while closed.</summary>
    public string? OpenLabel { get; set; }

    /// <summary>Text id of the latch's interaction name while open.</summary>
    public string? CloseLabel { get; set; }

    /// <summary>A chapter start at or after this plant puzzle opens the case; Default never does.</summary>
    public PlantConfig.PlantPuzzle PuzzleFlag { get; set; }

    public CaseState State { get; private set; } = CaseState.Closed;

    public CaseSaveData SaveRecord { get; private set; } = new();

    public void OpenCase()
    {
        LatchToggle?.Ignore();
        SetLatchLabel(CloseLabel);
        State = CaseState.Open;
        Turn(Latch, -LatchDegrees, OpenLatchSeconds, 0f, EaseType.easeOutBack);
        var lid = Turn(LidPivot, -LidDegrees, OpenLidSeconds, OpenLidDelay, EaseType.easeOutBack);
        After(lid, () =>
        {
            LatchToggle?.StopIgnore();
            SetContentsIgnored(false);
        });
    }

    public void CloseCase()
    {
        LatchToggle?.Ignore();
        SetLatchLabel(OpenLabel);
        State = CaseState.Closed;
        SetContentsIgnored(true);
        Turn(LidPivot, LidDegrees, CloseLidSeconds, 0f, EaseType.easeInQuad);
        var latch = Turn(Latch, LatchDegrees, CloseLatchSeconds, CloseLatchDelay, EaseType.easeInOutQuad);
        After(latch, () => LatchToggle?.StopIgnore());
    }

    /// <summary>Brings the authored closed pose in line with the state; the latch stays where it is.</summary>
    public void InitialiseFromState()
    {
        if (State == CaseState.Open)
        {
            if (LidPivot is { } lid)
            {
                var angles = lid.Transform.EulerAngles;
                lid.Transform.EulerAngles = angles with { X = angles.X - LidDegrees };
            }

            SetContentsIgnored(false);
            SetLatchLabel(CloseLabel);
        }
        else
        {
            SetContentsIgnored(true);
            SetLatchLabel(OpenLabel);
        }
    }

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<CaseSaveData>(json);

    public void Save() => SaveRecord.CaseState = (int)State;

    public void Load() => State = (CaseState)SaveRecord.CaseState;

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if ((int)PuzzleFlag >= 1 && puzzle >= (int)PuzzleFlag)
        {
            State = CaseState.Open;
        }
    }

    public void Initialise() => InitialiseFromState();

    public string GetSaveFileGuid() => GetSerializableGuid();

    private Tween? Turn(SceneObject? part, float degrees, float seconds, float delay, EaseType ease)
    {
        if (part is not { IsDestroyed: false })
        {
            return null;
        }

        return World.Tweens.RotateBy(part.Transform, Vector3.UnitX, degrees, seconds).SetDelay(delay).SetEase(ease);
    }

    // A missing part still lets the case finish, so the latch never stays out of interaction for good.
    private static void After(Tween? tween, Action done)
    {
        if (tween is null)
        {
            done();
        }
        else
        {
            tween.OnComplete(done);
        }
    }

    private void SetLatchLabel(string? label)
    {
        if (LatchToggle is { } toggle)
        {
            toggle.InteractionNameLocalised = label;
        }
    }

    private void SetContentsIgnored(bool ignored)
    {
        foreach (var coin in Coins)
        {
            if (ignored)
            {
                coin.Ignore();
            }
            else
            {
                coin.StopIgnore();
            }
        }
    }

    /// <summary>A case's saved state.</summary>
    public sealed class CaseSaveData : SaveData
    {
        /// <summary>The <see cref="CaseItem.CaseState"/> number.</summary>
        public int CaseState { get; set; }
    }
}
