using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Architecture;

/// <summary>
/// A low hipped roof of glass on iron: panes over the whole rectangle, rafters down each slope at an even spacing,
/// and bars along the ridge, the hips and the eaves, so that the sun throws their grid onto the floor below.
/// </summary>
public static class GlassRoof
{
    private const float Pitch = 26f;
    private const float RafterSpacing = 0.65f;
    private const float BarWidth = 0.045f;
    private const float BarDepth = 0.06f;

    /// <summary>The roof over a plan rectangle, its eaves at <paramref name="eavesY"/>.</summary>
    public static Model Build(Rect area, float eavesY)
    {
        // Glass and iron take no baked light, so their faces need no fine cells.
        var b = new ShapeBuilder { Cell = 2f };
        var centre = new Vector3(area.Centre.X, eavesY, area.Centre.Y);
        b.Use(Finishes.Glass, Vector3.One);
        using (b.Place(centre))
        {
            b.HippedRoof(area.Width, area.Depth, new RoofLayout(Pitch, Overhang: 0f, Thickness: 0.02f, Bevel: 0f));
        }

        // Bars stand just proud of the panes, so that neither flickers through the other.
        float tan = MathF.Tan(Pitch * MathF.PI / 180f);
        bool alongX = area.Width >= area.Depth;
        float half = (alongX ? area.Depth : area.Width) / 2f;
        float ridge = MathF.Abs(area.Width - area.Depth) / 2f;
        float lift = BarDepth / 2f + 0.02f;
        var top = new Vector3(0f, (half * tan) + lift, 0f);
        var ridgeA = top - (Axis(alongX) * ridge);
        var ridgeB = top + (Axis(alongX) * ridge);
        b.Use(Finishes.Iron, Vector3.One);
        using (b.Place(centre))
        {
            var corners = new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(1, 1), new Vector2(-1, 1) }
                .Select(s => new Vector3(s.X * area.Width / 2f, lift, s.Y * area.Depth / 2f)).ToArray();
            for (int i = 0; i < 4; i++)
            {
                b.Bar(corners[i], corners[(i + 1) % 4], BarWidth * 1.5f, BarDepth);
                var end = Vector3.Distance(corners[i], ridgeA) < Vector3.Distance(corners[i], ridgeB) ? ridgeA : ridgeB;
                b.Bar(corners[i], end, BarWidth * 1.5f, BarDepth);
            }

            b.Bar(ridgeA, ridgeB, BarWidth * 1.5f, BarDepth);
            Rafters(b, alongX ? area.Width : area.Depth, half, tan, lift, alongX);
        }

        return b.ToModel("glass roof");
    }

    /// <summary>Rafters down both long slopes, each from the eaves to the ridge or, past the ridge's ends, to a hip.</summary>
    private static void Rafters(ShapeBuilder b, float length, float half, float tan, float lift, bool alongX)
    {
        int count = Math.Max(1, (int)MathF.Round(length / RafterSpacing));
        for (int i = 1; i < count; i++)
        {
            float along = (-length / 2f) + (length * i / count);
            // Past the ridge's ends a rafter meets the hip, which stands lower the nearer the roof's end.
            float reach = MathF.Min(half, (length / 2f) - MathF.Abs(along));
            float inset = half - reach;
            foreach (float side in new[] { -1f, 1f })
            {
                var foot = Point(along, side * half, lift, alongX);
                var head = Point(along, side * inset, (reach * tan) + lift, alongX);
                b.Bar(foot, head, BarWidth, BarDepth);
            }
        }
    }

    private static Vector3 Point(float along, float across, float y, bool alongX) => alongX ? new Vector3(along, y, across) : new Vector3(across, y, along);

    private static Vector3 Axis(bool alongX) => alongX ? Vector3.UnitX : Vector3.UnitZ;
}
