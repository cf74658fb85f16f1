using System.Numerics;

namespace Quillmere.Content.Kit.Pieces;

/// <summary>Framed pictures and posters for hanging: a moulded frame, a gilt slip, the paper and a backboard.</summary>
public static class PictureFrameShape
{
    private const float SlipWidth = 0.008f;
    private static readonly Vector3 FrameColour = Palette.Linear(0x4A3224);

    /// <summary>
    /// A frame <paramref name="width"/> by <paramref name="height"/> overall, centred on the origin in the x-y plane,
    /// back at z = 0 and facing +z. The picture takes the paper material with uv 0 to 1, top row at v = 0.
    /// </summary>
    public static void PictureFrame(this ShapeBuilder b, float width, float height, float moulding = 0.05f, float depth = 0.035f)
    {
        moulding = MathF.Min(moulding, MathF.Min(width, height) * 0.3f);
        float x = (width * 0.5f) - moulding, y = (height * 0.5f) - moulding;
        var profile = Mouldings.PictureFrame(moulding, depth);
        b.Use(Materials.Wood, FrameColour, 0.05f);
        b.Extrude(profile, Rectangle(x, y, 0f), closed: true, outward: Vector3.UnitZ);

        float slipDepth = depth * 0.55f;
        b.Use(Materials.Metal, Palette.Brass, 0.04f);
        b.Extrude(Mouldings.GlazingBar(SlipWidth, SlipWidth * 0.8f), Rectangle(x - (SlipWidth * 0.5f), y - (SlipWidth * 0.5f), slipDepth), closed: true, outward: Vector3.UnitZ);

        float paper = slipDepth - (SlipWidth * 0.4f);
        float px = x - SlipWidth, py = y - SlipWidth;
        b.Use(Materials.Paper, Vector3.One);
        b.Face([new(-px, -py, paper), new(px, -py, paper), new(px, py, paper), new(-px, py, paper)], Vector3.UnitZ,
            p => new Vector2(0.5f - (p.X / (2f * px)), 0.5f - (p.Y / (2f * py))));

        b.Use(Materials.Wood, FrameColour * 0.6f);
        b.Box(new Vector3(0f, 0f, 0.003f), new Vector3((x * 2f) + 0.01f, (y * 2f) + 0.01f, 0.006f));
    }

    // Round the sight edge in the order that puts the moulding's y away from the opening when it faces +z.
    private static Vector3[] Rectangle(float x, float y, float z) => [new(-x, -y, z), new(x, -y, z), new(x, y, z), new(-x, y, z)];
}
