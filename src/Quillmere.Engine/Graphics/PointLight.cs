using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Graphics;

/// <summary>
/// A lamp that lights all round it, per vertex, fading to nothing at <see cref="Range"/>. Meant for the few lamps
/// that move or switch; fixed light belongs in the bake.
/// </summary>
public sealed class PointLight : Component
{
    /// <summary>The most point lights that reach one renderer; the nearest are taken.</summary>
    public const int MaxPerRenderer = 4;

    /// <summary>Linear colour times intensity.</summary>
    public Vector3 Color { get; set; } = new(1, 0.8f, 0.55f);

    public float Range { get; set; } = 4;

    protected internal override void OnEnabled() => World.Graphics.Register(this);

    protected internal override void OnDisabled() => World.Graphics.Unregister(this);
}
