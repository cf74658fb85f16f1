using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Navigation;

/// <summary>
/// A piece of walkable ground: a flat or sloping polygon in its object's space, with an area mask that says what it
/// is made of. Pieces at the same height that meet or overlap join into one floor; a sloping one joins floors at
/// its two ends, which is how stairs and ramps are made.
/// </summary>
public sealed class WalkablePatch : Component
{
    private IReadOnlyList<Vector3> _outline = [];
    private int _area = 1;
    private bool _moving;

    /// <summary>The corners of a plane polygon in the object's space, in either winding.</summary>
    public IReadOnlyList<Vector3> Outline
    {
        get => _outline;
        set
        {
            _outline = [.. value];
            Changed();
        }
    }

    /// <summary>One bit or several; queries may keep to some of them.</summary>
    public int Area
    {
        get => _area;
        set
        {
            _area = value;
            Changed();
        }
    }

    /// <summary>
    /// A moving patch keeps its own ground, which travels with its transform instead of joining the floors around it;
    /// walkers step on and off it where it stands level with them.
    /// </summary>
    public bool Moving
    {
        get => _moving;
        set
        {
            if (_moving == value)
            {
                return;
            }

            bool registered = Registered;
            if (registered)
            {
                World.Ground.Remove(this);
            }

            _moving = value;
            if (registered)
            {
                World.Ground.Add(this);
            }
        }
    }

    internal long Sequence { get; set; }

    internal int SeenVersion { get; set; } = -1;

    internal bool Registered { get; set; }

    /// <summary>A rectangle of <paramref name="width"/> along x by <paramref name="depth"/> along z around the object's origin.</summary>
    public static IReadOnlyList<Vector3> Rectangle(float width, float depth) =>
    [
        new(-width / 2, 0, -depth / 2), new(width / 2, 0, -depth / 2), new(width / 2, 0, depth / 2), new(-width / 2, 0, depth / 2),
    ];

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
