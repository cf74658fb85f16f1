using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>Whether a panel's field stands proud of its frame, bevelled round, or sits back flat behind a bead.</summary>
public enum PanelStyle
{
    Raised,
    Recessed,
}

/// <summary>Framed panels for wainscot, doors and drawer fronts: stiles, rails, a moulded bead and the field.</summary>
public static class PanelShape
{
    private const float FieldDepth = 0.4f;
    private const float RaisedHeight = 0.012f;
    private const float FieldBevel = 0.035f;
    private static readonly Bevel FrameEdge = Bevel.Round(0.004f, 2);

    /// <summary>
    /// One panel on the x-y plane, x from −width/2 to width/2 and y from 0 up, its back at z = 0 and its face toward +z.
    /// </summary>
    /// <param name="frame">Width of the stiles and top rail; the bottom rail is a little deeper.</param>
    /// <param name="depth">How far the frame stands off the back.</param>
    public static void Panel(this ShapeBuilder b, float width, float height, PanelStyle style, float frame = 0.08f, float depth = 0.024f)
    {
        frame = MathF.Min(frame, MathF.Min(width, height) * 0.3f);
        float bottomRail = frame * 1.25f;
        float field = depth * FieldDepth;
        b.Box(new Vector3(0f, height * 0.5f, field * 0.5f), new Vector3(width - 0.002f, height - 0.002f, field));
        foreach (float side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(side * ((width - frame) * 0.5f), height * 0.5f, depth * 0.5f), new Vector3(frame, height, depth), FrameEdge);
        }

        float inner = width - (2f * frame);
        b.Box(new Vector3(0f, bottomRail * 0.5f, depth * 0.5f), new Vector3(inner + 0.004f, bottomRail, depth), FrameEdge);
        b.Box(new Vector3(0f, height - (frame * 0.5f), depth * 0.5f), new Vector3(inner + 0.004f, frame, depth), FrameEdge);

        float x = inner * 0.5f, y0 = bottomRail, y1 = height - frame;
        float bead = MathF.Min(depth - field, 0.016f);
        Vector3[] opening = [new(-x, y0, field), new(x, y0, field), new(x, y1, field), new(-x, y1, field)];
        b.Extrude(Mouldings.PanelBead(bead), opening, closed: true, outward: Vector3.UnitZ);

        if (style == PanelStyle.Raised)
        {
            float margin = bead + 0.008f;
            var size = new Vector2(inner - (2f * margin), y1 - y0 - (2f * margin));
            if (size.X > 0.02f && size.Y > 0.02f)
            {
                // A deep box squashed flat gives a field whose bevel is broad across and shallow in depth.
                float bevel = MathF.Min(FieldBevel, MathF.Min(size.X, size.Y) * 0.3f);
                using (b.Place(Matrix4x4.CreateScale(1f, 1f, RaisedHeight / bevel) * Matrix4x4.CreateTranslation(0f, (y0 + y1) * 0.5f, field)))
                {
                    b.Box(Vector3.Zero, new Vector3(size.X, size.Y, 2f * bevel), Bevel.Chamfer(bevel));
                }
            }
        }
    }
}
