using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnace;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Volumes;

namespace Quillmere.Content.Props.Furniture;

/// <summary>
/// The larger pieces of the house's front rooms: rugs that give each room its colour, the hall's long-case clock, and
/// the flower room's tiled floor, its shelves of jars and its stacks of clean pots.
/// </summary>
public static class HouseFurniture
{
    private const float RugThickness = 0.012f;

    /// <summary>Sides of the turned things seen only from across a room: jars on a shelf, pots in a stack.</summary>
    private const int VesselSides = 8;
    private const int StackSides = 10;
    private static readonly Vector3 ClockCase = Palette.Linear(0x4E2E1E);

    /// <summary>A rug of a size in metres: a border, a field, and a lozenge in its middle, in the room's own three colours.</summary>
    public static Prop<Engine.Scenes.SceneObject> Rug(float width, float depth, Vector3 border, Vector3 field, Vector3 figure) => new("Rug", site =>
    {
        // Flat on the floor, a rug needs few vertices for its baked light.
        var b = new ShapeBuilder(site.Key.Length) { Cell = 0.5f };
        b.Use(Materials.Plain, border, 0.08f);
        b.Block(Vector3.Zero, new Vector3(width, RugThickness, depth));
        float inset = MathF.Min(width, depth) * 0.1f;
        b.Use(Materials.Plain, field, 0.1f);
        b.Block(new Vector3(0f, RugThickness, 0f), new Vector3(width - (2f * inset), 0.002f, depth - (2f * inset)));
        b.Use(Materials.Plain, border, 0.08f);
        float w = (width / 2f) - (2f * inset), d = (depth / 2f) - (2f * inset);
        b.Slab([new(0f, -d), new(w, 0f), new(0f, d), new(-w, 0f)], RugThickness + 0.002f, RugThickness + 0.004f);
        b.Use(Materials.Plain, figure, 0.08f);
        b.Slab([new(0f, -d * 0.55f), new(w * 0.55f, 0f), new(0f, d * 0.55f), new(-w * 0.55f, 0f)], RugThickness + 0.004f, RugThickness + 0.006f);

        // A pale fringe at either end.
        b.Use(Materials.Plain, Palette.Mix(field, Palette.Paper, 0.6f), 0.05f);
        b.Block(new Vector3(0f, 0f, (depth / 2f) + 0.03f), new Vector3(width - 0.04f, 0.004f, 0.06f));
        b.Block(new Vector3(0f, 0f, (-depth / 2f) - 0.03f), new Vector3(width - 0.04f, 0.004f, 0.06f));

        PropMesh.Child(site.Holder, "Rug look", b.ToModel("rug"));
        return site.Holder;
    });

    /// <summary>A long-case clock in mahogany, its hood over a painted dial and a glazed door over the pendulum; it ticks.</summary>
    public static Prop<Engine.Scenes.SceneObject> LongcaseClock { get; } = new("Long-case clock", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Wood, ClockCase, 0.05f);
        b.Block(new Vector3(0f, 0f, 0.14f), new Vector3(0.52f, 0.42f, 0.28f), Bevel.Round(0.01f));
        b.Block(new Vector3(0f, 0.42f, 0.14f), new Vector3(0.4f, 1.08f, 0.22f), Bevel.Round(0.008f));
        b.Block(new Vector3(0f, 1.5f, 0.15f), new Vector3(0.5f, 0.52f, 0.3f), Bevel.Round(0.01f));
        b.Block(new Vector3(0f, 2.02f, 0.15f), new Vector3(0.56f, 0.06f, 0.34f), Bevel.Round(0.01f));
        using (b.Place(new Vector3(0f, 2.08f, 0.15f)))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.24f, 0f, 0.2f, 0.05f, 0.08f, 0.14f, 0f, 0.16f), 4, 45f, 405f);
        }

        // The trunk's door, with its moulding, and the pendulum's glass.
        b.Use(Materials.Wood, Palette.Mix(ClockCase, Palette.Ink, 0.2f), 0.05f);
        b.Block(new Vector3(0f, 0.55f, 0.255f), new Vector3(0.26f, 0.8f, 0.012f), Bevel.Chamfer(0.004f));
        b.Use(Materials.Glass, new Vector3(0.6f, 0.55f, 0.45f));
        b.Block(new Vector3(0f, 0.8f, 0.262f), new Vector3(0.12f, 0.24f, 0.004f));

        Keepsakes.Dial(b, new Vector3(0f, 1.76f, 0.302f), 0.16f);
        PropMesh.Child(site.Holder, "Clock look", b.ToModel("long-case clock"));
        site.Holder.AddComponent<SoundLoop>(l => l.Event = "ambience/clock");
        return site.Holder;
    });

    /// <summary>A chequer of red and cream tiles laid over a floor, a size in metres, its tops just above the floor.</summary>
    public static Prop<Engine.Scenes.SceneObject> TiledFloor(float width, float depth) => new("Tiled floor", site =>
    {
        // Each tile takes its own colour, so its top needs no more vertices than its corners.
        var b = new ShapeBuilder(site.Key.Length) { Cell = 0.5f };
        b.Use(Materials.Stone, Vector3.One, 0.04f);
        b.Tiles(site.Key.Length, new Vector2(width, depth), new TileLayout(TilePattern.Checker, 0.5f, Palette.Linear(0xB0584A), Palette.Linear(0xE6D8B8), Bevel: 0f, Thickness: 0.01f));
        PropMesh.Child(site.Holder, "Tiles look", b.ToModel("tiled floor"));
        return site.Holder;
    });

    /// <summary>Two shelves on iron brackets against a wall, lined with labelled jars and bottles of seed, powder and twine.</summary>
    public static Prop<Engine.Scenes.SceneObject> JarShelf(float length) => new("Jar shelf", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        var rng = new Engine.Rng(site.Key.Length);
        Vector3[] glass = [Palette.Linear(0xC8D4C8), Palette.Linear(0x4E7A64), Palette.Linear(0x6A5A3A), Palette.Linear(0x3E5A78)];
        foreach (float y in new[] { 1.35f, 1.75f })
        {
            b.Use(Materials.Wood, Palette.Mix(Palette.Bench, Palette.Ink, 0.2f), 0.05f);
            b.Block(new Vector3(0f, y - 0.025f, 0.11f), new Vector3(length, 0.025f, 0.22f), Bevel.Round(0.004f));
            b.Use(Materials.Metal, Palette.Mix(Palette.Ink, Palette.Slate, 0.4f), 0.02f);
            foreach (float x in new[] { -length * 0.4f, length * 0.4f })
            {
                b.Bar(new Vector3(x, y - 0.03f, 0.02f), new Vector3(x, y - 0.03f, 0.18f), 0.02f, 0.012f);
                b.Bar(new Vector3(x, y - 0.2f, 0.01f), new Vector3(x, y - 0.03f, 0.16f), 0.012f, 0.012f);
            }

            for (float x = (-length / 2f) + 0.1f; x < (length / 2f) - 0.08f; x += rng.Range(0.13f, 0.18f))
            {
                using (b.Place(new Vector3(x, y, 0.11f)))
                {
                    Vessel(b, rng.Range(0.12f, 0.24f), glass[rng.Range(0, glass.Length)], rng.Value() < 0.5f);
                }
            }
        }

        PropMesh.Child(site.Holder, "Shelf look", b.ToModel("jar shelf"));
        return site.Holder;
    });

    /// <summary>Clean pots stacked one in another on the floor, each stack a little askew.</summary>
    public static Prop<Engine.Scenes.SceneObject> PotStacks(int stacks) => new("Pot stacks", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        var rng = new Engine.Rng(site.Key.Length);
        for (int s = 0; s < stacks; s++)
        {
            var foot = new Vector3((s - ((stacks - 1) / 2f)) * 0.28f, 0f, rng.Range(-0.05f, 0.05f));
            int count = rng.Range(2, 6);
            for (int i = 0; i < count; i++)
            {
                using (b.Place(foot + new Vector3(rng.Range(-0.01f, 0.01f), i * 0.045f, rng.Range(-0.01f, 0.01f))))
                {
                    b.Use(Materials.Clay, Tints.Vary(Palette.Terracotta, rng, 0.06f), 0.06f);
                    b.Cone(0.07f, 0.1f, 0.17f, default, StackSides);
                    using (b.Place(new Vector3(0f, 0.15f, 0f)))
                    {
                        b.Cone(0.104f, 0.104f, 0.03f, default, StackSides);
                    }
                }
            }
        }

        PropMesh.Child(site.Holder, "Pots look", b.ToModel("pot stacks"));
        return site.Holder;
    });

    // A jar or a bottle in a few sides, with its cork and a paper label, for shelves seen from across a room.
    private static void Vessel(ShapeBuilder b, float height, Vector3 glass, bool wide)
    {
        float radius = wide ? 0.05f : 0.032f;
        b.Use(Materials.Glass, glass);
        b.Cylinder(radius, height * 0.8f, default, VesselSides);
        using (b.Place(new Vector3(0f, height * 0.8f, 0f)))
        {
            b.Cone(radius, radius * (wide ? 0.9f : 0.4f), height * 0.1f, default, VesselSides);
        }

        b.Use(Materials.Wood, Palette.Linear(0xA88A60), 0.05f);
        using (b.Place(new Vector3(0f, height * 0.9f, 0f)))
        {
            b.Cylinder(radius * (wide ? 0.95f : 0.45f), height * 0.1f, default, VesselSides);
        }

        b.Use(Materials.Paper, Palette.Paper);
        b.Box(new Vector3(0f, height * 0.4f, radius + 0.001f), new Vector3(radius * 1.2f, height * 0.25f, 0.002f));
    }
}
