using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.HousePuzzles;

/// <summary>
/// One dial of the letter lock. While the lock has it highlighted, up and down turn it one letter at a time about the
/// world's z axis; the letter it shows is read from its angle.
/// </summary>
public sealed class LetterLockWheel : GuidComponent, ISaveItem, ILetterLockWheel
{
    public const float TurnSeconds = 0.5f;

    /// <summary>A drag of the pointer turns the dial by this many degrees a pixel.</summary>
    public const float DragScale = 0.1f;

    public static readonly string[] LETTERS = ["A", "B", "C", "D", "E", "F", "G", "H", "I"];

    private float _angleIncrement;
    private Tween? _turn;
    private bool _isRotatingWheel;
    private Vector2 _currentMousePos;
    private Vector2 _scaledDelta;
    private float _snapRotationAngle;

    /// <summary>The dial's visible parts, moved between layers for the highlight.</summary>
    public List<MeshRenderer> VisItems { get; } = [];

    /// <summary>The part that turns.</summary>
    public SceneObject? RotatingDial { get; set; }

    /// <summary>The click of one step.</summary>
    public string? WheelTurn { get; set; }

    public bool IsHighlighted { get; private set; }

    /// <summary>A one-letter turn is running.</summary>
    public bool IsSnapping { get; private set; }

    public LetterLockSaveData SaveRecord { get; private set; } = new();

    public void ShowOutline()
    {
        IsHighlighted = true;
        SetLayer(InteractionLayers.HighlightedInteractiveItem);
        var globals = World.Graphics.Environment.Globals;
        globals.SetFloat(InteractionLayers.OutlineAlpha, 1f);
        globals.SetFloat(InteractionLayers.WobbleEnabled, 0f);
        globals.SetFloat(InteractionLayers.NormalsEnabled, 0f);
    }

    public void HideOutline() => HideOutline(false);

    /// <summary>Back to the resting layer; <paramref name="animate"/> changes nothing.</summary>
    public void HideOutline(bool animate)
    {
        IsHighlighted = false;
        SetLayer(InteractionLayers.ItemInteractable);
        World.Graphics.Environment.Globals.SetFloat(InteractionLayers.OutlineAlpha, 0f);
    }

    /// <summary>The letter nearest the dial's angle; a half step goes to the even neighbour.</summary>
    public string GetCurrentLetter()
    {
        if (RotatingDial is not { IsDestroyed: false } dial || _angleIncrement <= 0f)
        {
            return LETTERS[0];
        }

        // Rounded first, so that an angle stored as a rotation reads back on its exact half step.
        float a = MathF.Round(dial.Transform.EulerAngles.Z, 3) % 360f;
        if (a < 0f)
        {
            a += 360f;
        }

        int c = (int)MathF.Round(a / _angleIncrement, MidpointRounding.ToEven);
        int index = a > 0f && c != 0 ? LETTERS.Length - c : c;
        return LETTERS[Math.Clamp(index, 0, LETTERS.Length - 1)];
    }

    public void MoveDown()
    {
        if (InputBindingManager.PlayerActions?.LetterLockDown.WasPressed == true)
        {
            Turn(-_angleIncrement);
        }
    }

    public void MoveUp()
    {
        if (InputBindingManager.PlayerActions?.LetterLockUp.WasPressed == true)
        {
            Turn(_angleIncrement);
        }
    }

    /// <summary>Turns the dial by a drag of the pointer while Interact is held.</summary>
    public void UpdateRotationMouse()
    {
        if (InputBindingManager.PlayerActions?.Interact.IsPressed != true)
        {
            _isRotatingWheel = false;
            _currentMousePos = Vector2.Zero;
            return;
        }

        var pointer = World.Input.Mouse.Position;
        if (!_isRotatingWheel)
        {
            _isRotatingWheel = true;
            _currentMousePos = pointer;
            return;
        }

        _scaledDelta = (_currentMousePos - pointer) * DragScale;
        _currentMousePos = pointer;
        if (RotatingDial is { IsDestroyed: false } dial)
        {
            var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _scaledDelta.Y * MathF.PI / 180f) * dial.Transform.LocalRotation;
            dial.Transform.LocalRotation = Quaternion.Normalize(new Quaternion(0f, 0f, turned.Z, turned.W));
        }
    }

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<LetterLockSaveData>(json);

    public void Save()
    {
        if (RotatingDial is { IsDestroyed: false } dial)
        {
            // A dial saved mid-turn keeps the letter it is turning to.
            var angles = dial.Transform.EulerAngles;
            SaveRecord.WheelRotation = IsSnapping ? new Vector3(0f, 0f, _snapRotationAngle) : angles;
        }
    }

    public void Load()
    {
        if (RotatingDial is { IsDestroyed: false } dial)
        {
            _turn?.Cancel();
            IsSnapping = false;
            dial.Transform.EulerAngles = SaveRecord.WheelRotation;
        }
    }

    public void LoadFromFlag(int chapter, int puzzle)
    {
    }

    public void Initialise()
    {
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        _angleIncrement = 360f / LETTERS.Length;
        if (RotatingDial is { } dial)
        {
            SaveRecord.WheelRotation = dial.Transform.EulerAngles;
        }
    }

    protected override void OnFrame()
    {
        if (!IsHighlighted)
        {
            return;
        }

        MoveDown();
        MoveUp();
    }

    private void Turn(float step)
    {
        if (RotatingDial is not { IsDestroyed: false } dial)
        {
            return;
        }

        // A quick second press finishes this dial's running turn at once; nothing else's motion is touched.
        if (IsSnapping)
        {
            _turn?.Cancel();
            dial.Transform.EulerAngles = new Vector3(0f, 0f, _snapRotationAngle);
        }

        InteractionSounds.Play(this, WheelTurn);
        IsSnapping = true;
        float start = dial.Transform.LocalEulerAngles.Z;
        _snapRotationAngle = start + step;
        float target = _snapRotationAngle;
        _turn = World.Tweens.Value(dial, start, target, TurnSeconds, z => dial.Transform.EulerAngles = new Vector3(0f, 0f, z))
            .SetEase(EaseType.easeOutBack)
            .OnComplete(() =>
            {
                dial.Transform.EulerAngles = new Vector3(0f, 0f, target);
                IsSnapping = false;
            });
    }

    private void SetLayer(string layerName)
    {
        int layer = Layers.Get(layerName);
        foreach (var renderer in VisItems)
        {
            renderer.Object.Layer = layer;
        }
    }

    /// <summary>A dial's saved angle.</summary>
    public sealed class LetterLockSaveData : SaveData
    {
        /// <summary>The dial's world Euler angles, in degrees.</summary>
        public Vector3 WheelRotation { get; set; }
    }
}
