using System.Numerics;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.HousePuzzles;

/// <summary>
/// One carved plaque before the vault: pushed through the toggle on its own object, it reports itself to the plaques'
/// manager once it is fully in, and goes back out when the manager flips its toggle.
/// </summary>
public sealed class PlaqueButton : ButtonItem, ISaveItem
{
    /// <summary>Chapter starts counting at least this many plant puzzles solved find every plaque in.</summary>
    public const int PushedFromPuzzle = 6;

    private ToggleInteractable? _toggleInteractable;
    private Vector3 _outPosition;

    public StonePlaquesManager.PlaqueType PlaqueType { get; set; }

    public ButtonSaveData SaveRecord { get; private set; } = new();

    /// <summary>Whether its toggle stands on, that is, it has been pushed and not yet sent back.</summary>
    public bool IsToggledIn => _toggleInteractable?.IsToggledOn ?? IsPushedIn;

    /// <summary>Sends the plaque back out through its toggle, as the player's push sent it in.</summary>
    public void ResetPlaque() => _toggleInteractable?.Toggle();

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<ButtonSaveData>(json);

    public void Save() => SaveRecord.ButtonState = (int)(AutoReset ? ButtonState.Idle : State switch
    {
        ButtonState.PushingIn => ButtonState.Pushed,
        ButtonState.PushingOut => ButtonState.Idle,
        _ => State,
    });

    public void Load() => State = Enum.IsDefined((ButtonState)SaveRecord.ButtonState) ? (ButtonState)SaveRecord.ButtonState : ButtonState.Idle;

    public void LoadFromFlag(int chapter, int puzzle) => State = puzzle >= PushedFromPuzzle ? ButtonState.Pushed : ButtonState.Idle;

    /// <summary>
    /// The manager's list of the attempt decides whether the plaque is in, so that a game saved while a plaque was
    /// moving or the door was shaking comes back with the plaques and the list agreeing. The plaque is not reported
    /// again: the manager restores its own list.
    /// </summary>
    public void Initialise()
    {
        if (StonePlaquesManager.IsValid)
        {
            State = StonePlaquesManager.Instance!.IsPushed(PlaqueType) ? ButtonState.Pushed : ButtonState.Idle;
        }

        bool pushed = State == ButtonState.Pushed;
        if (_toggleInteractable is { } toggle && toggle.IsToggledOn != pushed)
        {
            toggle.SaveRecord.IsToggledOn = pushed;
            toggle.Load();
        }

        if (PushableObject is { IsDestroyed: false } part)
        {
            part.Transform.LocalPosition = pushed ? _outPosition + (Vector3.UnitZ * PushedInOffset) : _outPosition;
        }

        if (pushed)
        {
            InteractiveItem?.Ignore();
            OnButtonPushedInEvent.Raise();
        }
        else
        {
            InteractiveItem?.StopIgnore();
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        _toggleInteractable = Object.GetComponent<ToggleInteractable>();
        _outPosition = PushableObject?.Transform.LocalPosition ?? Vector3.Zero;
    }

    protected override void OnButtonPushedInCallback()
    {
        if (StonePlaquesManager.IsValid)
        {
            StonePlaquesManager.Instance!.AddStonePlaque(PlaqueType);
        }
    }

    /// <summary>A plaque's saved state, as a <see cref="ButtonItem.ButtonState"/> number.</summary>
    public sealed class ButtonSaveData : SaveData
    {
        public int ButtonState { get; set; } = (int)ButtonItem.ButtonState.Idle;
    }
}
