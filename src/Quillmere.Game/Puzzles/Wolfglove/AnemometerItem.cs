using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.Wolfglove;

/// <summary>The cups on the tower's roof: they spin with the share of open shutters and creep back in still air.</summary>
public sealed class AnemometerItem : Component
{
    /// <summary>Degrees a frame at full wind, less the creep.</summary>
    public const float DegreesPerShare = 5f;

    /// <summary>Degrees a frame the cups slip back whatever the wind.</summary>
    public const float Creep = 0.2f;

    private float _windSpeed;

    public SceneObject? WindVane { get; set; }

    /// <summary>The global sound parameter that follows the wind.</summary>
    public string? WindSpeed { get; set; }

    public float CurrentSpeed => _windSpeed;

    public void SetSpeed(float value)
    {
        World.Sound.SetParameter(WindSpeed, value);
        _windSpeed = value;
    }

    // Per frame, as the tower was tuned to it, not per second.
    protected override void OnFrame()
    {
        if (WindVane is { } vane)
        {
            float degrees = (_windSpeed * DegreesPerShare) - Creep;
            vane.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
        }
    }
}
