using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.Phoenix;

/// <summary>A log of one wood from the wood store: it chars as it burns in the pit and comes back whole to its place.</summary>
public sealed class LogItem : Component
{
    public const string RevealValue = "_RevealValue";
    public const string ColorValue = "_Color";

    private Vector3 _startPos;

    public enum WoodType
    {
        Oak = 0,
        Cherry = 1,
        Maple = 2,
        Apple = 3,
    }

    public WoodType Wood { get; set; }

    public MeshRenderer? LogMeshRenderer { get; set; }

    /// <summary>The tint of a log burnt through: its wood darkens towards this as it burns.</summary>
    public Vector4 CharredTint { get; set; } = new(0.12f, 0.1f, 0.09f, 1f);

    public PickupInteractable? Pickup { get; private set; }

    /// <summary>How far it has burnt: 0 whole.</summary>
    public float Burn => LogMeshRenderer?.Overrides.GetFloat(RevealValue) ?? 0f;

    public void DisableLog() => Pickup?.Ignore();

    public void EnableLog() => Pickup?.StopIgnore();

    public void BurnLog(float burnAmount)
    {
        if (LogMeshRenderer is not { } log)
        {
            return;
        }

        log.Overrides.SetFloat(RevealValue, burnAmount);
        log.Overrides.SetColor(ColorValue, Vector4.Lerp(Vector4.One, CharredTint, Math.Clamp(burnAmount, 0f, 1f)));
    }

    /// <summary>Back, unburnt, to where it lay in the wood store.</summary>
    public void ReturnToWoodStorage()
    {
        if (Pickup is not { } pickup)
        {
            return;
        }

        pickup.StopIgnore();
        pickup.CurrentSlot = null;
        BurnLog(0f);
        Transform.Position = _startPos;
        Transform.SetParent(pickup.OriginalParent);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Pickup = Object.GetComponent<PickupInteractable>();
        _startPos = Transform.Position;
    }
}
