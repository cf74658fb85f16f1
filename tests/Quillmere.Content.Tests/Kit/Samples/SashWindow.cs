/*
 * Builds a window model from the outside in: frame and sill first, then two glazed sashes, then
 * the moulding round the front. Build works out the clear opening and passes each sash its foot
 * and size, and Sash draws wood and glass relative to that foot. Both write into one ShapeBuilder,
 * whose current material carries over from call to call.
 */
using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Tests.Kit.Samples;

/// <summary>A sample sash window: a boxed frame, two sashes of six panes behind glazing bars, a sill and an architrave.</summary>
public static class SashWindow
{
    public const float Width = 0.95f;
    public const float Height = 1.6f;
    private const float Frame = 0.07f;
    private const float Depth = 0.12f;
    private const float Rail = 0.045f;
    private static readonly Vector3 Paint = Palette.Linear(0xE8E0CC);
    private static readonly Vector3 GlassTint = Palette.Linear(0xB8CCC0);
    private static readonly Bevel Eased = Bevel.Round(0.005f, 2);

    public static Model Build(int seed)
    {
        var b = new ShapeBuilder(seed);
        float half = Width * 0.5f;
        b.Use(Materials.Wood, Paint, 0.02f);
        b.Box(new Vector3(-half + (Frame * 0.5f), Height * 0.5f, Depth * 0.5f), new Vector3(Frame, Height, Depth), Eased);
        b.Box(new Vector3(half - (Frame * 0.5f), Height * 0.5f, Depth * 0.5f), new Vector3(Frame, Height, Depth), Eased);
        b.Box(new Vector3(0f, Height - (Frame * 0.5f), Depth * 0.5f), new Vector3(Width - (2f * Frame), Frame, Depth), Eased);

        // The sill leans out a little to shed rain and stands proud of the wall.
        using (b.Place(new Vector3(0f, 0.02f, Depth * 0.6f), 0f, 1f, 6f))
        {
            b.Box(Vector3.Zero, new Vector3(Width + 0.12f, 0.05f, Depth * 1.5f), Bevel.Round(0.01f, 2));
        }

        float inner = Width - (2f * Frame);
        float opening = Height - Frame - 0.045f;
        // Each sash is half the opening plus a quarter rail, so the two overlap by half a rail
        // where they meet. Here the opening is 1.6 − 0.07 − 0.045 = 1.485 and a sash 0.75375, so
        // the lower one ends at 0.79875 and the upper starts at 0.77625, an overlap of 0.0225.
        float sash = (opening * 0.5f) + (Rail * 0.25f);
        Sash(b, new Vector3(0f, 0.045f, Depth * 0.62f), inner, sash);
        Sash(b, new Vector3(0f, 0.045f + opening - sash, Depth * 0.36f), inner, sash);

        // Sash leaves glass as the current material, so the paint has to be chosen again before
        // the architrave.
        b.Use(Materials.Wood, Paint, 0.02f);
        float a = half + 0.002f;
        Vector3[] surround = [new(a, 0.045f, Depth), new(a, Height + 0.002f, Depth), new(-a, Height + 0.002f, Depth), new(-a, 0.045f, Depth)];
        b.Extrude(Mouldings.Architrave(0.08f, 0.022f), surround, outward: Vector3.UnitZ);
        return b.ToModel("sash window");
    }

    private static void Sash(ShapeBuilder b, Vector3 foot, float width, float height)
    {
        using (b.Place(foot))
        {
            float half = width * 0.5f, bar = 0.02f;
            b.Use(Materials.Wood, Paint, 0.02f);
            b.Box(new Vector3(-half + (Rail * 0.5f), height * 0.5f, 0f), new Vector3(Rail, height, 0.04f), Eased);
            b.Box(new Vector3(half - (Rail * 0.5f), height * 0.5f, 0f), new Vector3(Rail, height, 0.04f), Eased);
            b.Box(new Vector3(0f, Rail * 0.5f, 0f), new Vector3(width - (2f * Rail), Rail, 0.04f), Eased);
            b.Box(new Vector3(0f, height - (Rail * 0.5f), 0f), new Vector3(width - (2f * Rail), Rail, 0.04f), Eased);
            var section = Mouldings.GlazingBar(bar, 0.03f);
            for (int i = 1; i < 3; i++)
            {
                // The bars split the clear width into thirds: for a width of 0.81 that is 0.72,
                // with bars at x −0.12 and 0.12.
                float x = -half + Rail + ((width - (2f * Rail)) * i / 3f);
                b.Extrude(section, [new Vector3(x, Rail, 0f), new Vector3(x, height - Rail, 0f)], outward: Vector3.UnitZ);
            }

            b.Extrude(section, [new Vector3(-half + Rail, height * 0.5f, 0f), new Vector3(half - Rail, height * 0.5f, 0f)], outward: Vector3.UnitZ);
            b.Use(Materials.Glass, GlassTint);
            // One sheet serves all six panes and reaches 0.005 into the wood on each side, so no
            // gap shows at its edge.
            float gx = half - Rail + 0.005f, gy0 = Rail - 0.005f, gy1 = height - Rail + 0.005f;
            b.Face([new(-gx, gy0, 0f), new(gx, gy0, 0f), new(gx, gy1, 0f), new(-gx, gy1, 0f)], Vector3.UnitZ, p => new Vector2(p.X, p.Y));
        }
    }
}
