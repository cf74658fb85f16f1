using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Navigation;

/// <summary>
/// Something standing on the ground that walkers keep clear of, such as a door leaf: while it is active its footprint
/// is cut from the ground beneath it, and the ground comes back when it is switched off or moves away.
/// </summary>
public sealed class GroundBlocker : Component
{
    private IReadOnlyList<Vector2> _footprint = [];
    private float _height = 2f;

    /// <summary>The outline it stands on, as (x, z) in the object's space.</summary>
    public IReadOnlyList<Vector2> Footprint
    {
        get => _footprint;
        set
        {
            _footprint = [.. value];
            Changed();
        }
    }

    /// <summary>How far it reaches up from its object's origin; ground above that, such as the floor over it, is not cut.</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            Changed();
        }
    }

    internal long Sequence { get; set; }

    internal int SeenVersion { get; set; } = -1;

    internal bool Registered { get; set; }

    /// <summary>A rectangle of <paramref name="width"/> along x by <paramref name="depth"/> along z around the object's origin.</summary>
    public static IReadOnlyList<Vector2> Rectangle(float width, float depth) =>
        [new(-width / 2, -depth / 2), new(width / 2, -depth / 2), new(width / 2, depth / 2), new(-width / 2, depth / 2)];

    protected internal override void OnEnabled() => World.Ground.Add(this);

    protected internal override void OnDisabled() => World.Ground.Remove(this);

    private void Changed()
    {
        if (Registered)
        {
            World.Ground.Changed(this);
        }
    }
}
