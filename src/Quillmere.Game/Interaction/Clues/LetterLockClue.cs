using System.Collections;
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Localisation;
using Quillmere.Game.ValueAnimation.Tracks;

namespace Quillmere.Game.Interaction.Clues;

/// <summary>
/// A padlock of letter wheels viewed like a clue: the player picks a wheel, turns it, and tries the code. The right
/// code opens it only once the library letter has come; then the lock falls away and its door is free.
/// </summary>
public sealed partial class LetterLockClue : ClueInteractable
{
    public const string Achievement_Opened_Lock = "Achievement_Opened_Lock";
    public const float ShakeSeconds = 0.5f;
    public const float OpenPause = 1f;
    public const float BoltOpenSeconds = 0.5f;
    public const float DissolveSeconds = 1.5f;

    private readonly Subscriptions _lockEvents = new();
    private bool _isInteractive;
    private bool _isViewed;
    private int _wheelIndex;
    private Vector3 _boltClosedPos;
    private bool _hasOpenedLock;

    /// <summary>The wheels, left to right.</summary>
    public List<ILetterLockWheel> Wheels { get; } = [];

    /// <summary>The letters that open it, in wheel order; compared exactly.</summary>
    public string CorrectCombination { get; set; } = "";

    /// <summary>The shackle's bolt.</summary>
    public SceneObject? Bolt { get; set; }

    public Transform? BoltOpenPos { get; set; }

    public DoorItem? ConnectedDoor { get; set; }

    /// <summary>How far the bolt jerks when the code is wrong.</summary>
    public float ShakeOffset { get; set; } = 0.05f;

    public Texture2D? LettersEnglish { get; set; }

    public Texture2D? LettersSC { get; set; }

    public Texture2D? LettersTC { get; set; }

    /// <summary>The wheels' renderers, which show the letters of the current language.</summary>
    public List<MeshRenderer> LetterWheels { get; } = [];

    public string? WheelSelection { get; set; }

    public string? UnlockEvent { get; set; }

    public string? LockedEvent { get; set; }

    public bool IsInteractive => _isInteractive;

    public int WheelIndex => _wheelIndex;

    public bool HasOpenedLock => _hasOpenedLock;

    protected override void OnCreate()
    {
        base.OnCreate();
        _lockEvents.Add(GameEvents.OnClueShown, OnClueShown);
        _lockEvents.Add(GameEvents.OnExitClue, OnExitClue);
        _lockEvents.Add(GameEvents.OnLanguageChanged, ApplyLetters);
        _boltClosedPos = Bolt?.Transform.Position ?? Vector3.Zero;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _lockEvents.Clear();
    }

    protected override void OnFrame()
    {
        if (!_isInteractive || InputBindingManager.PlayerActions is not { } actions)
        {
            return;
        }

        if (actions.LetterLockRight.WasPressed)
        {
            _wheelIndex = Math.Max(0, Math.Min(_wheelIndex + 1, Wheels.Count - 1));
            Highlight();
        }
        else if (actions.LetterLockLeft.WasPressed)
        {
            _wheelIndex = Math.Max(_wheelIndex - 1, 0);
            Highlight();
        }
        else if (actions.Interact.WasPressed)
        {
            CheckCode();
        }
    }

    private void OnClueShown(ClueInteractable clue)
    {
        if (clue == this)
        {
            _isViewed = true;
            _isInteractive = true;
            Highlight();
        }
    }

    private void OnExitClue(ClueInteractable clue)
    {
        if (clue == this)
        {
            _isViewed = false;
            HideWheels();
        }

        _isInteractive = false;
    }

    private void Highlight()
    {
        InteractionSounds.Play(this, WheelSelection);
        HideWheels();
        ShowWheel();
    }

    private void CheckCode()
    {
        string code = string.Concat(Wheels.Select(w => w.GetCurrentLetter()));
        bool delivered = Managers.Find<ILibraryLetterGate>()?.HasLibraryLetterBeenDelivered ?? false;
        if (delivered && string.Equals(code, CorrectCombination, StringComparison.Ordinal))
        {
            StartRoutine(Open());
        }
        else
        {
            Shake();
            InteractionSounds.Play(this, LockedEvent);
        }
    }

    private void Shake()
    {
        _isInteractive = false;
        HideWheels();
        if (Bolt is not { IsDestroyed: false } bolt)
        {
            _isInteractive = _isViewed;
            ShowWheel();
            return;
        }

        var curve = Managers.Find<AnimationManager>()?.BoltShakeCurve;
        World.Tweens.Value(bolt, 0f, 1f, ShakeSeconds, t =>
                bolt.Transform.Position = _boltClosedPos - ((curve?.Evaluate(t) ?? 0f) * ShakeOffset * bolt.Transform.Right))
            .SetEase(EaseType.easeInQuad)
            .OnComplete(() =>
            {
                bolt.Transform.Position = _boltClosedPos;
                // Left during the shake, the lock stays quiet: it takes input again only while it is looked at.
                if (_isViewed)
                {
                    _isInteractive = true;
                    ShowWheel();
                }
            });
    }

    private IEnumerator Open()
    {
        // The door is freed in the same moment the lock counts as open, so no save can hold one without the other.
        _hasOpenedLock = true;
        FreeDoor();
        Managers.Find<IAchievementPoster>()?.PostAchievementOnline(Achievement_Opened_Lock);
        InteractionSounds.Play(this, UnlockEvent);
        Ignore();
        HideWheels();
        _isInteractive = false;

        yield return Wait.Seconds(OpenPause);
        if (Bolt is { IsDestroyed: false } bolt && BoltOpenPos is { } open)
        {
            World.Tweens.Move(bolt.Transform, open.Position, BoltOpenSeconds).SetEase(EaseType.easeOutBack);
        }

        yield return Wait.Seconds(OpenPause);
        Dissolve(DissolveSeconds);
        if (_isViewed)
        {
            GameEvents.OnExitClue.Raise(this);
        }
    }

    /// <summary>Closed and no longer locked; a door already free is left as it stands.</summary>
    private void FreeDoor()
    {
        if (ConnectedDoor is { } door && door.CurrentDoorState is DoorItem.DoorState.Locked or DoorItem.DoorState.LockedFromOtherSide or DoorItem.DoorState.LockedWithKey)
        {
            door.SetState(DoorItem.DoorState.Closed);
        }
    }

    private void HideWheels()
    {
        foreach (var wheel in Wheels)
        {
            wheel.HideOutline();
        }
    }

    private void ShowWheel()
    {
        if (_wheelIndex >= 0 && _wheelIndex < Wheels.Count)
        {
            Wheels[_wheelIndex].ShowOutline();
        }
    }

    private void ApplyLetters()
    {
        var language = Managers.Find<LocalisationManager>()?.CurrentLanguage;
        var letters = language switch
        {
            TextLanguage.ChineseTraditional => LettersTC,
            TextLanguage.ChineseSimplified => LettersSC,
            _ => LettersEnglish,
        };
        foreach (var renderer in LetterWheels)
        {
            if (OwnMaterials.Of(renderer, 0) is { } material)
            {
                material.Texture = letters;
            }
        }
    }
}
