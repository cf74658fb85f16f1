using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.GreenDweller;

/// <summary>
/// The telegraph in its carrying case: a latch and a hinged lid with the code pasted inside, two keys, and a lamp that
/// lights while a key is down. Closed, the case can be carried or opened; open, it stays where it stands and its keys
/// and poster can be used.
/// </summary>
public sealed class TelegraphItem : GuidComponent, ISaveItem
{
    public const string EmissionColour = "_EmissionColor";
    public const float LatchDegrees = 45f;
    public const float LatchSeconds = 0.5f;
    public const float LidDelay = 0.5f;
    public const float LidSeconds = 0.5f;

    private PickupInteractable? _pickupInteractable;
    private TelegraphCaseState _telegraphCaseState = TelegraphCaseState.Closed;

    public enum TelegraphCaseState
    {
        Closed = 0,
        Open = 1,
    }

    /// <summary>The lamp's glass, whose first material glows while a key is down.</summary>
    public MeshRenderer? LightBulb { get; set; }

    public int LightIntensity { get; set; } = 1;

    public Vector4 LampColour { get; set; } = Vector4.One;

    public PointLight? LampLight { get; set; }

    public TriggerInteractable? ButtonShort { get; set; }

    public TriggerInteractable? ButtonLong { get; set; }

    /// <summary>The code pasted inside the lid.</summary>
    public ClueInteractable? MorseCodePoster { get; set; }

    /// <summary>The lid's hinge, turned about its own x.</summary>
    public SceneObject? LidPivot { get; set; }

    /// <summary>Opens and closes the lid; its events call <see cref="OpenCase"/> and <see cref="CloseCase"/>.</summary>
    public ToggleInteractable? LidToggle { get; set; }

    public SceneObject? Latch { get; set; }

    /// <summary>Degrees the lid swings open.</summary>
    public float OpenAngle { get; set; } = 100f;

    /// <summary>Text id of the lid's interaction name while closed.</summary>
    public string? InteractionOpen { get; set; }

    /// <summary>Text id of the lid's interaction name while open.</summary>
    public string? InteractionClose { get; set; }

    public TelegraphCaseState State => _telegraphCaseState;

    public TelegraphSaveData SaveRecord { get; private set; } = new();

    public void OpenCase()
    {
        _telegraphCaseState = TelegraphCaseState.Open;
        _pickupInteractable?.Ignore();
        LidToggle?.Ignore();
        SetLidName(InteractionClose);
        if (Latch is { IsDestroyed: false } latch)
        {
            World.Tweens.RotateBy(latch.Transform, Vector3.UnitX, -LatchDegrees, LatchSeconds).SetEase(EaseType.easeOutBack);
        }

        World.Tweens.Value(Object, 0f, OpenAngle, LidSeconds, UpdateRotation)
            .SetDelay(LidDelay)
            .SetEase(EaseType.easeInOutQuad)
            .OnComplete(EnableTelegraph);
    }

    public void CloseCase()
    {
        _telegraphCaseState = TelegraphCaseState.Closed;
        LidToggle?.Ignore();
        SetLidName(InteractionOpen);
        DisableTelegraph();
        World.Tweens.Value(Object, OpenAngle, 0f, LidSeconds, UpdateRotation).SetEase(EaseType.easeInOutQuad);
        if (Latch is { IsDestroyed: false } latch)
        {
            var axis = LidToggle?.Transform.Right ?? latch.Transform.Right;
            World.Tweens.RotateBy(latch.Transform, axis, LatchDegrees, LatchSeconds, TweenSpace.World)
                .SetDelay(LidDelay)
                .SetEase(EaseType.easeInOutQuad)
                .OnComplete(DisableTelegraph);
        }
        else
        {
            DisableTelegraph();
        }
    }

    public void UpdateRotation(float angle)
    {
        if (LidPivot is { IsDestroyed: false } lid)
        {
            lid.Transform.LocalEulerAngles = new Vector3(angle, 0f, 0f);
        }
    }

    /// <summary>The open case: its keys, poster and lid answer, and it cannot be carried.</summary>
    public void EnableTelegraph()
    {
        ButtonShort?.StopIgnore();
        ButtonLong?.StopIgnore();
        MorseCodePoster?.StopIgnore();
        LidToggle?.StopIgnore();
        _pickupInteractable?.Ignore();
    }

    /// <summary>The closed case: only its lid and its handle answer.</summary>
    public void DisableTelegraph()
    {
        ButtonShort?.Ignore();
        ButtonLong?.Ignore();
        MorseCodePoster?.Ignore();
        LidToggle?.StopIgnore();
        _pickupInteractable?.StopIgnore();
    }

    public void SignalTelegraphShort() => TurnOnLamp();

    public void SignalTelegraphLong() => TurnOnLamp();

    public void TurnOffTelegraph()
    {
        SetGlow(new Vector4(0f, 0f, 0f, 1f));
        if (LampLight is { } light)
        {
            light.Enabled = false;
        }
    }

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<TelegraphSaveData>(json);

    public void Save() => SaveRecord.CaseState = (int)_telegraphCaseState;

    public void Load() => _telegraphCaseState = (TelegraphCaseState)SaveRecord.CaseState;

    public void LoadFromFlag(int chapter, int puzzle)
    {
    }

    /// <summary>Shows the case as its state has it; an open lid is set at once, and the latch stays as authored.</summary>
    public void Initialise()
    {
        if (_telegraphCaseState == TelegraphCaseState.Open)
        {
            EnableTelegraph();
            SetLidName(InteractionClose);
            UpdateRotation(OpenAngle);
        }
        else
        {
            SetLidName(InteractionOpen);
            DisableTelegraph();
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        _pickupInteractable = Object.GetComponent<PickupInteractable>();
        TurnOffTelegraph();
    }

    private void TurnOnLamp()
    {
        SetGlow(LampColour * LightIntensity);
        if (LampLight is { } light)
        {
            light.Enabled = true;
        }
    }

    private void SetGlow(Vector4 colour)
    {
        if (LightBulb is { } bulb && bulb.Materials.Count > 0)
        {
            bulb.Materials[0].Values.SetColor(EmissionColour, colour);
        }
    }

    private void SetLidName(string? name)
    {
        if (LidToggle is { } toggle)
        {
            toggle.InteractionNameLocalised = name;
        }
    }

    /// <summary>Whether the case stood open.</summary>
    public sealed class TelegraphSaveData : SaveData
    {
        /// <summary>The <see cref="TelegraphItem.TelegraphCaseState"/> number.</summary>
        public int CaseState { get; set; }
    }
}
