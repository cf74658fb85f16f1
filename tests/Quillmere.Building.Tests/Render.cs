/*
 * Draws triangles into plain arrays of depth, colour and back-facing flags, and turns these into a
 * bitmap at the end. Draw sets up the view axes, shades the triangles one at a time, projects
 * their corners to pixels and lets Fill keep the nearest surface. A last pass darkens depth jumps,
 * and Save writes a finished bitmap to disk as a PNG.
 */
using System.Numerics;
using SkiaSharp;

namespace Quillmere.Building.Tests;

/// <summary>
/// A flat-shaded, depth-buffered orthographic picture of some triangles. A triangle seen from behind is drawn red,
/// so that a face wound the wrong way, or a hole into a shape's inside, stands out.
/// </summary>
internal static class Render
{
    public static SKBitmap Draw(Triangles triangles, Vector3 eye, Vector3 target, int width, int height, float scale) =>
        Draw(triangles, eye, target, width, height, scale, out _);

    /// <param name="backPixels">How many pixels show a triangle from behind.</param>
    public static SKBitmap Draw(Triangles triangles, Vector3 eye, Vector3 target, int width, int height, float scale, out int backPixels)
    {
        // The view must not point straight up or down, because the cross product with the y axis
        // would then be zero and normalising it gives NaN. Looking along +z gives right as +x and
        // up as +y.
        var forward = Vector3.Normalize(target - eye);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        var light = Vector3.Normalize(new Vector3(0.4f, 1f, -0.6f));
        var depth = new float[width * height];
        // The largest float stands for "nothing drawn here", so the first surface at a pixel wins
        // and the outline pass can recognise the background.
        Array.Fill(depth, float.MaxValue);
        var pixels = new SKColor[width * height];
        var backs = new bool[width * height];
        Array.Fill(pixels, new SKColor(235, 238, 242));

        foreach (var t in triangles.All)
        {
            var facing = Triangles.Facing(t);
            // A triangle without area has no direction to normalise; it would bring NaN into the
            // shading.
            if (facing.LengthSquared() < 1e-12f)
            {
                continue;
            }

            var n = Vector3.Normalize(facing);
            // The normal points the same way as the view, so the eye is looking at the triangle's
            // rear.
            bool back = Vector3.Dot(n, forward) > 0f;
            // Brightness runs from 0.35 for faces turned from the light to 1 for those facing it,
            // which keeps the colour products within a byte.
            float shade = 0.35f + (0.65f * MathF.Max(0f, Vector3.Dot(n, light)));
            var colour = back ? new SKColor(220, 30, 30) : new SKColor((byte)(205 * shade), (byte)(195 * shade), (byte)(175 * shade));
            Fill(Project(t.A), Project(t.B), Project(t.C), colour, back);
        }

        // Edges of the image's flat areas are hard to read without outlines, so darken where depth jumps.
        var bitmap = new SKBitmap(width, height);
        // The border pixels are skipped because the pass reads the neighbours to the right and
        // below. They are not written to the bitmap, though the count of back pixels still
        // includes them.
        for (int y = 1; y < height - 1; y++)
        {
            for (int x = 1; x < width - 1; x++)
            {
                float d = depth[(y * width) + x];
                float around = MathF.Max(MathF.Abs(d - depth[(y * width) + x + 1]), MathF.Abs(d - depth[((y + 1) * width) + x]));
                var c = pixels[(y * width) + x];
                // Depth is in world units, so a step of more than 0.3 is outlined. Background
                // pixels are left alone, which keeps the line on the shape's side of the edge.
                bitmap.SetPixel(x, y, around > 0.3f && d < float.MaxValue ? new SKColor((byte)(c.Red / 2), (byte)(c.Green / 2), (byte)(c.Blue / 2)) : c);
            }
        }

        backPixels = backs.Count(b => b);
        return bitmap;

        Vector3 Project(Vector3 p)
        {
            var d = p - target;
            // The target lands in the middle of the image, and y is subtracted because rows count
            // downwards. At width 640 and scale 45, a point one unit to the right falls at 365.
            return new Vector3((width / 2f) + (Vector3.Dot(d, right) * scale), (height / 2f) - (Vector3.Dot(d, up) * scale), Vector3.Dot(p - eye, forward));
        }

        void Fill(Vector3 a, Vector3 b, Vector3 c, SKColor colour, bool back)
        {
            // This is twice the signed area, and its sign depends on the winding. Dividing by it
            // below makes the weights positive inside for both windings, so back faces are filled
            // too. Triangles seen edge-on are dropped to avoid dividing by almost zero.
            float area = Edge(a, b, c);
            if (MathF.Abs(area) < 1e-6f)
            {
                return;
            }

            // The box is clamped to the image; a triangle wholly outside it leaves an empty range
            // and draws nothing.
            int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
            int x1 = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
            int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
            int y1 = Math.Min(height - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
            for (int y = y0; y <= y1; y++)
            {
                for (int x = x0; x <= x1; x++)
                {
                    var p = new Vector3(x + 0.5f, y + 0.5f, 0f);
                    float w0 = Edge(b, c, p) / area, w1 = Edge(c, a, p) / area, w2 = Edge(a, b, p) / area;
                    if (w0 < 0f || w1 < 0f || w2 < 0f)
                    {
                        continue;
                    }

                    // Straight interpolation of depth is exact here, because the projection has no
                    // perspective.
                    float z = (w0 * a.Z) + (w1 * b.Z) + (w2 * c.Z);
                    int i = (y * width) + x;
                    if (z < depth[i])
                    {
                        depth[i] = z;
                        pixels[i] = colour;
                        // The flag is overwritten along with the colour, so a rear face later
                        // covered by a nearer front face is not counted.
                        backs[i] = back;
                    }
                }
            }
        }

        static float Edge(Vector3 a, Vector3 b, Vector3 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
    }

    public static string Save(SKBitmap bitmap, string name)
    {
        // Pictures go beside the test binaries, and one of the same name is overwritten. The
        // bitmap still belongs to the caller, who disposes of it.
        var folder = Path.Combine(AppContext.BaseDirectory, "renders");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }
}
