using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Gloom;

/// <summary>
/// The library's own furniture: tall glazed-less bookcases of walnut filled with the family's books, and the great
/// writing table that stands in the middle of the floor with its turned legs and leather top.
/// </summary>
public static class LibraryFurniture
{
    public const float CaseDepth = 0.36f;
    public const float TableHeight = 0.78f;
    public static readonly Vector2 TableTop = new(2.2f, 1.1f);

    private static readonly Vector3 Walnut = Palette.Linear(0x5E3E2A);
    private static readonly Vector3 Leather = Palette.Linear(0x34503E);

    // Cloth and calf bindings, faded unevenly by years of the west light.
    private static readonly Vector3[] Bindings =
    [
        Palette.Linear(0x6A2E26), Palette.Linear(0x2E4A3A), Palette.Linear(0x7A5A34), Palette.Linear(0x2C3552),
        Palette.Linear(0x8A7250), Palette.Linear(0x4A2A30), Palette.Linear(0x5C6A48), Palette.Linear(0x9A8466),
    ];

    // A leg turned on the lathe: a bun foot, a long baluster, a ring and a collar under the square.
    private static readonly Profile LegTurning = new Profile()
        .To(0f, 0f).To(0.42f, 0f).Arc(0.38f, 0.06f, 0.06f, -60f, 90f, 4).To(0.28f, 0.12f)
        .To(0.46f, 0.35f).Arc(0.4f, 0.45f, 0.1f, -30f, 90f, 5).To(0.3f, 0.62f).To(0.24f, 0.78f)
        .Arc(0.32f, 0.84f, 0.05f, -90f, 90f, 4).To(0.3f, 0.9f).To(0.45f, 0.94f).To(0.45f, 1f).To(0f, 1f);

    /// <summary>A bookcase with its back to a wall, <paramref name="width"/> wide, floor to cornice.</summary>
    public static Prop<SceneObject> Bookcase(float width, float height, int shelves) => new("Bookcase", site =>
    {
        PropMesh.Child(site.Holder, "Bookcase look", CaseLook(width, height, shelves, site.Key.Length));
        site.Holder.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, height * 0.5f, CaseDepth * 0.5f), new Vector3(width, height, CaseDepth)));
        return site.Holder;
    });

    /// <summary>
    /// The great writing table standing free, its middle on its spot: four turned legs, a frieze of drawers, and a
    /// leather top that is left clear.
    /// </summary>
    public static Prop<SceneObject> WritingTable { get; } = new("Writing table", site =>
    {
        PropMesh.Child(site.Holder, "Writing table look", TableLook(site.Key.Length));
        site.Holder.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, TableHeight * 0.5f, 0f), new Vector3(TableTop.X, TableHeight, TableTop.Y)));
        return site.Holder;
    });

    private static Model CaseLook(float width, float height, int shelves, int seed)
    {
        var rng = new Rng(seed);
        var b = new ShapeBuilder(seed) { Cell = 0.4f };
        b.Use(Materials.Wood, Tints.Vary(Walnut, rng, 0.03f), 0.05f);
        const float side = 0.035f, plinth = 0.14f, cornice = 0.12f;
        float d = CaseDepth;
        b.Box(new Vector3(0f, height * 0.5f, 0.01f), new Vector3(width, height, 0.02f));
        foreach (float x in new[] { -1f, 1f })
        {
            b.Box(new Vector3(x * ((width - side) * 0.5f), height * 0.5f, d * 0.5f), new Vector3(side, height, d));
        }

        b.Box(new Vector3(0f, plinth * 0.5f, d * 0.5f + 0.01f), new Vector3(width + 0.02f, plinth, d + 0.02f));
        b.Box(new Vector3(0f, height - (cornice * 0.5f), d * 0.5f + 0.02f), new Vector3(width + 0.08f, cornice, d + 0.06f), Bevel.Round(0.02f));
        b.Box(new Vector3(0f, height - cornice - 0.02f, d * 0.5f + 0.015f), new Vector3(width + 0.04f, 0.04f, d + 0.03f), Bevel.Round(0.012f));

        float inner = width - (2f * side);
        float pitch = (height - plinth - cornice - 0.06f) / shelves;
        for (int s = 0; s < shelves; s++)
        {
            float y = plinth + (s * pitch);
            b.Use(Materials.Wood, Tints.Vary(Walnut, rng, 0.03f), 0.05f);
            b.Box(new Vector3(0f, y + 0.0125f, d * 0.5f), new Vector3(inner, 0.025f, d - 0.01f));
            Books(b, rng, inner, y + 0.025f, pitch - 0.06f);
        }

        b.Box(new Vector3(0f, height - cornice - 0.045f, d * 0.5f), new Vector3(inner, 0.025f, d - 0.01f));
        return b.ToModel("bookcase");
    }

    // A shelf's run of books from one end to the other, leaning now and then, with the odd gap where one is out.
    private static void Books(ShapeBuilder b, Rng rng, float run, float floor, float room)
    {
        float x = -run * 0.5f + 0.01f;
        while (x < run * 0.5f - 0.05f)
        {
            float thick = rng.Range(0.03f, 0.065f);
            float tall = MathF.Min(room, rng.Range(0.18f, 0.3f));
            float deep = MathF.Min(CaseDepth - 0.06f, tall * rng.Range(0.68f, 0.8f));
            if (x + thick > run * 0.5f - 0.01f)
            {
                break;
            }

            if (rng.Value() < 0.04f)
            {
                x += rng.Range(0.05f, 0.12f);
                continue;
            }

            var colour = Tints.Vary(Bindings[rng.Range(0, Bindings.Length)], rng, 0.08f);
            b.Use(Materials.Plain, colour, 0.1f);
            float lean = rng.Value() < 0.06f ? rng.Range(-9f, 9f) : 0f;
            // A whole wall of books is in view at once, so each is a plain block.
            using (b.Place(new Vector3(x + (thick * 0.5f), floor, CaseDepth - 0.03f - (deep * 0.5f)), 0f, 1f, 0f, lean))
            {
                b.Box(new Vector3(0f, tall * 0.5f, 0f), new Vector3(thick, tall, deep));
            }

            x += thick + rng.Range(0.001f, 0.004f);
        }
    }

    private static Model TableLook(int seed)
    {
        var b = new ShapeBuilder(seed) { Cell = 0.3f };
        b.Use(Materials.Wood, Walnut, 0.05f);
        float w = TableTop.X, d = TableTop.Y, h = TableHeight;
        const float top = 0.04f, frieze = 0.13f, leg = 0.09f, inset = 0.08f;
        float under = h - top;
        float lx = (w * 0.5f) - inset, lz = (d * 0.5f) - inset;
        foreach (var (x, z) in new[] { (-lx, -lz), (lx, -lz), (-lx, lz), (lx, lz) })
        {
            using (b.Place(new Vector3(x, 0f, z)))
            {
                b.Block(new Vector3(0f, under - frieze, 0f), new Vector3(leg, frieze, leg), Bevel.Round(0.005f));
                using (b.Place(Matrix4x4.CreateScale(leg * 1.1f, under - frieze, leg * 1.1f)))
                {
                    b.Lathe(LegTurning, 10);
                }
            }
        }

        // The frieze all round, a drawer front in each long side with a brass knob.
        b.Box(new Vector3(0f, under - (frieze * 0.5f), lz), new Vector3((2f * lx) + leg, frieze, 0.025f), Bevel.Round(0.004f));
        b.Box(new Vector3(0f, under - (frieze * 0.5f), -lz), new Vector3((2f * lx) + leg, frieze, 0.025f), Bevel.Round(0.004f));
        b.Box(new Vector3(lx, under - (frieze * 0.5f), 0f), new Vector3(0.025f, frieze, (2f * lz) + leg), Bevel.Round(0.004f));
        b.Box(new Vector3(-lx, under - (frieze * 0.5f), 0f), new Vector3(0.025f, frieze, (2f * lz) + leg), Bevel.Round(0.004f));
        foreach (float side in new[] { -1f, 1f })
        {
            foreach (float along in new[] { -0.45f, 0.45f })
            {
                b.Use(Materials.Wood, Walnut * 1.12f, 0.05f);
                b.Box(new Vector3(along, under - (frieze * 0.5f), side * (lz + 0.016f)), new Vector3(0.7f, frieze - 0.03f, 0.01f), Bevel.Chamfer(0.004f));
                b.Use(Materials.Metal, Palette.Brass, 0f);
                using (b.Place(new Vector3(along, under - (frieze * 0.5f), side * (lz + 0.022f)), 0f, 1f, side * 90f))
                {
                    b.Cylinder(0.014f, 0.02f, default, 8);
                }
            }
        }

        b.Use(Materials.Wood, Walnut, 0.05f);
        b.Box(new Vector3(0f, h - (top * 0.5f), 0f), new Vector3(w, top, d), Bevel.Round(0.012f));
        // The leather, tooled with a gilt line round its edge.
        b.Use(Materials.Plain, Leather, 0.12f);
        b.Box(new Vector3(0f, h + 0.001f, 0f), new Vector3(w - 0.16f, 0.003f, d - 0.16f));
        b.Use(Materials.Plain, Palette.Brass * 0.75f, 0.05f);
        foreach (float z in new[] { -1f, 1f })
        {
            b.Box(new Vector3(0f, h + 0.0028f, z * ((d - 0.2f) * 0.5f)), new Vector3(w - 0.2f, 0.001f, 0.006f));
        }

        foreach (float x in new[] { -1f, 1f })
        {
            b.Box(new Vector3(x * ((w - 0.2f) * 0.5f), h + 0.0028f, 0f), new Vector3(0.006f, 0.001f, d - 0.2f));
        }

        return b.ToModel("writing table");
    }
}
