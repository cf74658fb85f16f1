using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Wolfglove;

/// <summary>
/// One of the tower's window shutters, swung open or shut from the lift. It tells the tower each time it comes to
/// rest, and lets the wind in while open. Saved by the state it swings from.
/// </summary>
public sealed class WindowShutterItem : GuidComponent, ISaveItem
{
    private TriggerInteractable? _triggerInteractable;
    private Tween? _swing;

    /// <summary>Open or shut; the numbers are saved.</summary>
    public enum WindowShutterState
    {
        Open = 0,
        Closed = 1,
    }

    /// <summary>The leaf, turned about its own vertical axis.</summary>
    public SceneObject? Shutter { get; set; }

    public WindowShutterState StartState { get; set; } = WindowShutterState.Closed;

    /// <summary>Seconds of a swing.</summary>
    public float WindowOpenDuration { get; set; } = 1f;

    public ParticleEmitter? WindParticles { get; set; }

    /// <summary>The open leaf's local yaw; shut, its local angles are all 0.</summary>
    public float OpenAngle { get; set; } = 90f;

    /// <summary>Raised whenever the shutter comes to rest, and when a restored open shutter is set up.</summary>
    public GameEvent OnWindowStateChanged { get; } = new();

    public string? ShutterOpen { get; set; }

    public string? ShutterClose { get; set; }

    public WindowShutterState CurrentState { get; private set; } = WindowShutterState.Closed;

    /// <summary>The state a chapter start after the wolfglove gives it.</summary>
    public WindowShutterState CorrectShutterState { get; set; } = WindowShutterState.Closed;

    public bool IsSwinging => _swing is { IsRunning: true };

    public WindowShutterSaveData SaveRecord { get; private set; } = new();

    public bool IsOpen() => CurrentState == WindowShutterState.Open;

    public void OnInteract()
    {
        if (CurrentState == WindowShutterState.Closed)
        {
            Open(WindowOpenDuration);
        }
        else
        {
            Close(WindowOpenDuration);
        }
    }

    public void Open(float duration) => Swing(ShutterOpen, OpenAngle, duration, WindowShutterState.Open);

    public void Close(float duration) => Swing(ShutterClose, 0f, duration, WindowShutterState.Closed);

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<WindowShutterSaveData>(json);

    // The state it swings from: the swing is not saved, so a shutter saved on its way open comes back shut.
    public void Save() => SaveRecord.ShutterState = CurrentState;

    public void Load() => CurrentState = SaveRecord.ShutterState;

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (puzzle >= (int)PlantConfig.PlantPuzzle.Wolfglove)
        {
            CurrentState = CorrectShutterState;
        }
    }

    public void Initialise()
    {
        if (CurrentState != WindowShutterState.Open)
        {
            return;
        }

        if (Shutter is { } leaf)
        {
            leaf.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, OpenAngle, 0f);
        }

        WindParticles?.Play();
        OnWindowStateChanged.Raise();
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        _triggerInteractable = Object.GetComponent<TriggerInteractable>();
        CurrentState = StartState;
    }

    private void Swing(string? sound, float yaw, float duration, WindowShutterState arrived)
    {
        if (IsSwinging)
        {
            return;
        }

        InteractionSounds.PlayAt(this, sound);
        _triggerInteractable?.Ignore();
        if (Shutter is not { } leaf)
        {
            Arrive(arrived);
            return;
        }

        _swing = World.Tweens.Rotate(leaf.Transform, new System.Numerics.Vector3(0f, yaw, 0f), duration, TweenSpace.Local)
            .SetEase(SwingCurve())
            .OnComplete(() => Arrive(arrived));
    }

    private void Arrive(WindowShutterState state)
    {
        _triggerInteractable?.StopIgnore();
        CurrentState = state;
        if (state == WindowShutterState.Open)
        {
            OnWindowStateChanged.Raise();
            WindParticles?.Play();
        }
        else
        {
            WindParticles?.Stop();
            OnWindowStateChanged.Raise();
        }
    }

    private static AnimationCurve SwingCurve() =>
        AnimationManager.IsValid ? AnimationManager.Instance!.DoorOpenAnimationCurve : AnimationCurve.Linear(0f, 0f, 1f, 1f);

    /// <summary>The shutter's resting state.</summary>
    public sealed class WindowShutterSaveData : SaveData
    {
        public WindowShutterState ShutterState { get; set; }
    }
}
