using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Doors;

/// <summary>The shapes of an inside door: a four-panel leaf with its brass knob and escutcheon, and the moulded architrave round the opening.</summary>
internal static class DoorLook
{
    public const float LeafThickness = 0.045f;
    public const float KnobHeight = 0.95f;
    public const float KnobInset = 0.07f;
    public const float ArchitraveWidth = 0.085f;

    /// <summary>How far off a door is drawn; beyond it the doorway is a few pixels in a wall far away.</summary>
    public const float Reach = 45f;

    /// <summary>The largest face a moving leaf or gate is cut into.</summary>
    public const float LeafCell = 2f;

    public static readonly Vector3 LeafColour = Palette.Linear(0x7A5A3E);
    public static readonly Vector3 FrameColour = Palette.Trim;

    /// <summary>The leaf from its hinge at x = 0 to its far edge at x = width, floor at y = 0, centred on z.</summary>
    public static Model Leaf(float width, float height, int seed)
    {
        // A leaf swings, so it takes no baked light and needs no fine cells: its panels stay a few hundred triangles.
        var b = new ShapeBuilder(seed) { Cell = LeafCell };
        b.Use(Materials.Wood, Tints.Vary(LeafColour, new Engine.Rng(seed), 0.05f), 0.04f);
        foreach (float side in new[] { 1f, -1f })
        {
            using (b.Place(new Vector3(width * 0.5f, 0.005f, 0f), yaw: side > 0 ? 0f : 180f))
            {
                b.Panel(width - 0.004f, height - 0.01f, PanelStyle.Raised, frame: 0.11f, depth: LeafThickness * 0.5f);
            }
        }

        return b.ToModel("door leaf");
    }

    /// <summary>The knob with its rose on both faces; turned about its own z as the handle.</summary>
    public static Model Knob(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass, 0.03f);
        foreach (float side in new[] { 1f, -1f })
        {
            using (b.Place(new Vector3(0f, 0f, side * LeafThickness * 0.5f), pitch: side * 90f))
            {
                b.Lathe(Profile.Of(0f, 0f, 0.028f, 0f, 0.03f, 0.006f, 0.01f, 0.012f, 0.008f, 0.045f, 0.024f, 0.052f, 0.028f, 0.066f, 0.02f, 0.076f, 0f, 0.078f), 20);
            }
        }

        return b.ToModel("door knob");
    }

    /// <summary>The architrave round an opening of a width and height, on both faces of a wall of a thickness.</summary>
    public static Model Frame(float width, float height, float wall, int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, FrameColour, 0.03f);
        float x = width * 0.5f;
        foreach (float side in new[] { 1f, -1f })
        {
            using (b.Place(new Vector3(0f, 0f, side * wall * 0.5f), yaw: side > 0 ? 0f : 180f))
            {
                Vector3[] path = [new(-x, 0f, 0f), new(-x, height, 0f), new(x, height, 0f), new(x, 0f, 0f)];
                b.Extrude(Mouldings.Architrave(ArchitraveWidth), path, closed: false, outward: Vector3.UnitZ);
            }
        }

        // The lining boards inside the opening, so the wall's cut edge never shows.
        b.Box(new Vector3(-x + 0.01f, height * 0.5f, 0f), new Vector3(0.02f, height, wall));
        b.Box(new Vector3(x - 0.01f, height * 0.5f, 0f), new Vector3(0.02f, height, wall));
        b.Box(new Vector3(0f, height - 0.01f, 0f), new Vector3(width, 0.02f, wall));
        return b.ToModel("door frame");
    }
}
