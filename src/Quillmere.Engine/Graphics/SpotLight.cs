using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Graphics;

/// <summary>A lantern that throws a picture (its cookie) along its forward direction, without shadows.</summary>
public sealed class SpotLight : Component
{
    public Vector3 Color { get; set; } = new(2, 1.7f, 1.2f);

    public float Range { get; set; } = 8;

    /// <summary>Full angle of the cone in degrees.</summary>
    public float Angle { get; set; } = 40;

    /// <summary>The picture thrown; a round soft spot when null.</summary>
    public Texture? Cookie { get; set; }

    /// <summary>The light's view and projection, mapping world points into its picture.</summary>
    public Matrix4x4 ViewProjection =>
        Camera.ViewFrom(Transform.Position, Transform.Rotation) * Projections.Perspective(Angle, 1, 0.05f, Range);

    protected internal override void OnEnabled() => World.Graphics.Register(this);

    protected internal override void OnDisabled() => World.Graphics.Unregister(this);
}
