using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Furniture;

/// <summary>
/// Fittings that furnish a room without being used: a bordered rug, a painter's easel with a canvas on it, and a
/// kitchen dresser with its plates and jugs. Each stands on the floor where it is put; the easel and the dresser are
/// solid, the rug is walked over.
/// </summary>
public static class Fittings
{
    public static readonly Vector3 DresserSize = new(1.5f, 2.05f, 0.48f);

    /// <summary>A rug of a size in metres, in its ground colour with a darker border and a thin pale line inside it.</summary>
    public static Prop<SceneObject> Rug(float width, float depth, Vector3 ground) => new("Rug", site =>
    {
        // Flat on the floor, a rug needs few of its vertices for its baked light: a fine grid costs a room thousands.
        var b = new ShapeBuilder(site.Key.Length) { Cell = 0.5f };
        var border = Palette.Mix(ground, Palette.Ink, 0.45f);
        b.Use(Materials.Plain, border, 0.08f);
        b.Box(new Vector3(0f, 0.004f, 0f), new Vector3(width, 0.008f, depth));
        b.Use(Materials.Plain, Palette.Mix(ground, Palette.Paper, 0.55f), 0.05f);
        b.Box(new Vector3(0f, 0.0085f, 0f), new Vector3(width - 0.18f, 0.001f, depth - 0.18f));
        b.Use(Materials.Plain, ground, 0.12f);
        b.Box(new Vector3(0f, 0.009f, 0f), new Vector3(width - 0.24f, 0.001f, depth - 0.24f));
        PropMesh.Show(site.Part("Rug look", Vector3.Zero), b.ToModel("rug"));
        return site.Holder;
    });

    /// <summary>A painter's easel, the canvas on its ledge turned to the room, a half-laid wash on it.</summary>
    public static Prop<SceneObject> Easel(Vector3 wash) => new("Easel", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Wood, Palette.Mix(Palette.Bench, Palette.Ink, 0.2f), 0.1f);
        const float Top = 1.75f;
        b.Bar(new Vector3(-0.3f, 0f, 0.12f), new Vector3(-0.05f, Top, 0.02f), 0.035f, 0.03f);
        b.Bar(new Vector3(0.3f, 0f, 0.12f), new Vector3(0.05f, Top, 0.02f), 0.035f, 0.03f);
        b.Bar(new Vector3(0f, 0f, -0.45f), new Vector3(0f, Top - 0.1f, 0f), 0.03f, 0.03f);
        b.Bar(new Vector3(-0.26f, 0.78f, 0.13f), new Vector3(0.26f, 0.78f, 0.13f), 0.05f, 0.025f);
        b.Use(Materials.Plain, Palette.Mix(Palette.Paper, Palette.Limewash, 0.3f), 0.05f);
        b.Box(new Vector3(0f, 1.12f, 0.13f), new Vector3(0.62f, 0.66f, 0.02f));
        b.Use(Materials.Plain, wash, 0.2f);
        b.Box(new Vector3(-0.04f, 1.02f, 0.141f), new Vector3(0.46f, 0.3f, 0.002f));
        PropMesh.Show(site.Part("Easel look", Vector3.Zero), b.ToModel("easel"));
        site.Holder.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 0.9f, -0.1f), new Vector3(0.66f, 1.8f, 0.6f)));
        return site.Holder;
    });

    /// <summary>A dresser against a wall: a cupboard below, and above it two shelves of plates stood on edge and jugs.</summary>
    public static Prop<SceneObject> Dresser(Vector3 paint) => new("Dresser", site =>
    {
        var s = DresserSize;
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Wood, paint, 0.1f);
        b.Box(new Vector3(0f, 0.45f, s.Z * 0.5f), new Vector3(s.X, 0.9f, s.Z));
        b.Box(new Vector3(0f, 0.915f, (s.Z * 0.5f) + 0.01f), new Vector3(s.X + 0.04f, 0.03f, s.Z + 0.02f));
        b.Box(new Vector3(0f, 1.5f, 0.02f), new Vector3(s.X, 1.2f, 0.03f));
        b.Box(new Vector3(-(s.X * 0.5f) + 0.015f, 1.5f, 0.13f), new Vector3(0.03f, 1.2f, 0.24f));
        b.Box(new Vector3((s.X * 0.5f) - 0.015f, 1.5f, 0.13f), new Vector3(0.03f, 1.2f, 0.24f));
        b.Box(new Vector3(0f, s.Y - 0.03f, 0.14f), new Vector3(s.X + 0.06f, 0.06f, 0.28f));
        foreach (float y in new[] { 1.3f, 1.7f })
        {
            b.Box(new Vector3(0f, y, 0.13f), new Vector3(s.X - 0.06f, 0.025f, 0.24f));
        }

        // Cupboard doors' panels, a little proud of the carcase, and their knobs.
        var door = Palette.Mix(paint, Palette.Paper, 0.15f);
        b.Use(Materials.Wood, door, 0.1f);
        foreach (float x in new[] { -0.37f, 0.37f })
        {
            b.Box(new Vector3(x, 0.47f, s.Z + 0.006f), new Vector3(0.62f, 0.66f, 0.012f));
        }

        b.Use(Materials.Metal, Palette.Brass, 0.05f);
        foreach (float x in new[] { -0.08f, 0.08f })
        {
            b.Box(new Vector3(x, 0.55f, s.Z + 0.02f), new Vector3(0.025f, 0.025f, 0.02f));
        }

        // Plates on edge along each shelf, leaning back on the rail, and a jug at each end of the lower one.
        var china = Palette.Mix(Palette.Paper, Palette.FlowerBlue, 0.25f);
        b.Use(Materials.Plain, china, 0.3f);
        foreach (float y in new[] { 1.3f, 1.7f })
        {
            for (int i = 0; i < 6; i++)
            {
                using (b.Place(new Vector3(-0.55f + (i * 0.22f), y + 0.11f, 0.09f), pitch: -78f))
                {
                    b.Cylinder(0.1f, 0.012f, default, 18);
                }
            }
        }

        b.Use(Materials.Clay, Palette.Mix(Palette.Terracotta, Palette.Paper, 0.4f), 0.1f);
        foreach (float x in new[] { -0.62f, 0.62f })
        {
            using (b.Place(new Vector3(x, 0.93f, 0.3f)))
            {
                b.Lathe(Profile.Of(0f, 0f, 0.06f, 0f, 0.07f, 0.08f, 0.05f, 0.17f, 0.055f, 0.2f, 0f, 0.2f), 14);
            }
        }

        PropMesh.Show(site.Part("Dresser look", Vector3.Zero), b.ToModel("dresser"));
        site.Holder.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, s.Y * 0.5f, s.Z * 0.5f), s));
        return site.Holder;
    });
}
