using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Tests.Kit.Samples;

/// <summary>A sample slatted crate: four sides of boards nailed to corner posts, and a boarded bottom.</summary>
public static class Crate
{
    public static Model Build(int seed, Vector3 size)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Palette.Linear(0xB09468), 0.06f);
        var layout = new PlankLayout(Width: 0.07f, Thickness: 0.012f, Gap: 0.012f, Variation: 0.1f, Bevel: 0.002f);
        float post = 0.03f;
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            b.Block(new Vector3(x * ((size.X * 0.5f) - (post * 0.5f)), 0f, z * ((size.Z * 0.5f) - (post * 0.5f))), new Vector3(post, size.Y, post), Bevel.Round(0.003f));
        }

        // Each side is a row of boards laid flat and then stood up: pitch −90 turns the boards' top face outward.
        for (int side = 0; side < 4; side++)
        {
            bool across = side % 2 == 0;
            float reach = (across ? size.Z : size.X) * 0.5f;
            float length = across ? size.X : size.Z;
            using (b.Place(Vector3.Zero, side * 90f))
            using (b.Place(new Vector3(0f, size.Y * 0.5f, reach - layout.Thickness), 0f, 1f, -90f))
            using (b.Place(Vector3.Zero, 90f))
            {
                b.Planks(seed + side, new Vector2(size.Y, length), layout);
            }
        }

        using (b.Place(new Vector3(0f, 0.01f, 0f)))
        {
            b.Planks(seed + 5, new Vector2(size.X - 0.01f, size.Z - 0.01f), layout with { Gap = 0.004f });
        }

        return b.ToModel("crate");
    }
}
