using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Architecture;

/// <summary>A gabled roof over a building's walls, with its two gable ends walled up to the ridge and a barge board on each.</summary>
public static class GableRoof
{
    private const float Barge = 0.05f;

    /// <summary>
    /// The roof over the walls' rectangle, its eaves at <paramref name="eavesY"/>; the ridge runs along x or z.
    /// The gable ends are faced in <paramref name="gables"/>.
    /// </summary>
    public static Model Build(Rect walls, float eavesY, bool ridgeAlongX, string gables, float pitch = 40f, float overhang = 0.4f)
    {
        var b = Finishes.Builder();
        float width = ridgeAlongX ? walls.Width : walls.Depth, depth = ridgeAlongX ? walls.Depth : walls.Width;
        float rise = depth / 2f * MathF.Tan(pitch * MathF.PI / 180f);
        var centre = new Vector3(walls.Centre.X, eavesY, walls.Centre.Y);
        using (b.Place(centre, ridgeAlongX ? 0f : 90f))
        {
            b.Use(Finishes.Slate, Vector3.One, 0.2f);
            b.GableRoof(width, depth, new RoofLayout(pitch, overhang, 0.12f));
            b.Use(gables, Vector3.One, 0.1f);
            foreach (float end in new[] { -1f, 1f })
            {
                float x = end * width / 2f;
                Vector3[] gable = [new(x, -0.05f, -depth / 2f), new(x, -0.05f, depth / 2f), new(x, rise, 0f)];
                b.Face(gable, new Vector3(end, 0f, 0f), p => new Vector2(p.Z, p.Y));
                b.Face(gable, new Vector3(-end, 0f, 0f), p => new Vector2(p.Z, p.Y));

                b.Use(Finishes.Paint, Vector3.One);
                float bx = x + (end * (overhang - 0.02f));
                float drop = overhang * MathF.Tan(pitch * MathF.PI / 180f);
                foreach (float side in new[] { -1f, 1f })
                {
                    b.Bar(new Vector3(bx, rise + 0.02f, 0f), new Vector3(bx, -drop, side * ((depth / 2f) + overhang)), Barge, 0.2f);
                }

                b.Use(gables, Vector3.One, 0.1f);
            }
        }

        return b.ToModel("gable roof");
    }
}
