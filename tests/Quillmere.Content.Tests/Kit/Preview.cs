/*
 * Draws a model to a bitmap on the CPU and saves it as a PNG in a temporary folder. Write calls
 * Render at double size, shrinks the result and encodes it. Render projects all vertices first,
 * then shades each triangle once and hands it to Fill3, which tests pixels against a depth buffer
 * shared by the whole picture. Edge supplies the side test and the weights for that fill, and
 * Colour and Tone convert mesh colours to screen values.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using SkiaSharp;

namespace Quillmere.Content.Tests.Kit;

/// <summary>
/// A tiny CPU picture of a model for looking at kit shapes: flat-shaded, depth-buffered triangles lit by a low warm
/// side light and a cool fill, drawn at twice the size and reduced, written as a PNG.
/// </summary>
public static class Preview
{
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.75f, 0.45f, 0.55f));
    private static readonly Vector3 SunColour = new(1.5f, 1.05f, 0.6f);
    private static readonly Vector3 Fill = new(0.32f, 0.36f, 0.44f);
    private static readonly SKColor Backdrop = new(0xFF, 0xF0, 0xDC);

    public static string Folder => Path.Combine(Path.GetTempPath(), "quillmere-kit");

    /// <summary>Draws the model seen from <paramref name="eye"/> towards <paramref name="target"/> and writes it.</summary>
    public static string Write(Model model, string name, Vector3 eye, Vector3 target, int width = 640, int height = 480, float fieldOfView = 40f)
    {
        // The default 640 by 480 is drawn at 1280 by 960, so halving it blends neighbouring pixels
        // and softens jagged edges. The caller of Render owns the bitmap, hence the using.
        using var bitmap = Render(model, eye, target, width * 2, height * 2, fieldOfView);
        using var small = bitmap.Resize(new SKImageInfo(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        Directory.CreateDirectory(Folder);
        string path = Path.Combine(Folder, name + ".png");
        using var data = small.Encode(SKEncodedImageFormat.Png, 90);
        // Replaces an earlier picture of the same name.
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    public static SKBitmap Render(Model model, Vector3 eye, Vector3 target, int width, int height, float fieldOfView)
    {
        var mesh = model.Mesh;
        var view = Matrix4x4.CreateLookAtLeftHanded(eye, target, Vector3.UnitY);
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * MathF.PI / 180f, (float)width / height, 0.02f, 100f);
        var viewProjection = view * projection;
        var forward = Vector3.Normalize(target - eye);
        // The view must not run straight up or down, as the cross product with UnitY is then zero
        // and has no direction.
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        var screen = new Vector3[mesh.VertexCount];
        var depthOf = new float[mesh.VertexCount];
        var world = new Vector3[mesh.VertexCount];
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            // Cards are spread to face the camera here, as the renderer does.
            var card = i < mesh.CardOffsets.Length ? mesh.CardOffsets[i] : Vector2.Zero;
            world[i] = mesh.Positions[i] + (right * card.X) + (up * card.Y);
            var clip = Vector4.Transform(new Vector4(world[i], 1f), viewProjection);
            // Keeps the division finite for vertices at or behind the eye; triangles that use them
            // are dropped below.
            float w = MathF.Max(clip.W, 1e-4f);
            // Maps −1 to 1 onto the picture, so 0 lands at half the width. Y is turned over
            // because pixel rows count downwards, and the third component keeps the distance along
            // the view for the depth test.
            screen[i] = new Vector3(((clip.X / w) + 1f) * 0.5f * width, (1f - (clip.Y / w)) * 0.5f * height, clip.W);
            depthOf[i] = clip.W;
        }

        var depth = new float[width * height];
        // Starts every pixel at the greatest depth, so the first triangle to reach it is drawn.
        Array.Fill(depth, float.MaxValue);
        var pixels = new SKColor[width * height];
        Array.Fill(pixels, Backdrop);
        for (int s = 0; s < mesh.SubmeshCount; s++)
        {
            bool twoSided = model.Materials[s] == Materials.Foliage;
            var indices = mesh.GetIndices(s);
            for (int t = 0; t + 2 < indices.Length; t += 3)
            {
                int a = indices[t], b = indices[t + 1], c = indices[t + 2];
                // The limit equals the projection's near distance. A triangle with even one corner
                // nearer is left out whole, not clipped.
                if (depthOf[a] < 0.02f || depthOf[b] < 0.02f || depthOf[c] < 0.02f)
                {
                    continue;
                }

                var face = Vector3.Cross(world[b] - world[a], world[c] - world[a]);
                // A triangle without area has no normal to shade by. Cards get past this only
                // because world holds their spread corners.
                if (face.LengthSquared() < 1e-20f)
                {
                    continue;
                }

                // Cards are lit by their crown normals, the way the game lights them.
                var n = twoSided ? Vector3.Normalize(mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]) : Vector3.Normalize(face);
                var centre = (world[a] + world[b] + world[c]) / 3f;
                // The face normal is compared with the direction to the eye, so winding decides
                // which side is the front.
                bool back = Vector3.Dot(face, eye - centre) < 0f;
                if (back && !twoSided)
                {
                    n = -n;
                }

                var albedo = (Colour(mesh, a) + Colour(mesh, b) + Colour(mesh, c)) / 3f;
                // The sun adds nothing to surfaces turned away from it. The fill runs from full
                // strength facing up, through 0.75 on upright faces, to half facing down.
                var light = (SunColour * MathF.Max(0f, Vector3.Dot(n, Sun))) + (Fill * (0.75f + (0.25f * n.Y)));
                var lit = albedo * light;
                // Back faces show magenta, so a wrongly wound patch stands out in the picture.
                var colour = back && !twoSided ? new SKColor(255, 0, 255) : new SKColor(Tone(lit.X), Tone(lit.Y), Tone(lit.Z));
                Fill3(screen[a], screen[b], screen[c], colour, depth, pixels, width, height);
            }
        }

        var bitmap = new SKBitmap(width, height);
        bitmap.Pixels = pixels;
        return bitmap;
    }

    /// <summary>
    /// A mesh without vertex colours is drawn as white.
    /// </summary>
    private static Vector3 Colour(Engine.Graphics.Mesh mesh, int i) =>
        i < mesh.Colors.Length ? new Vector3(mesh.Colors[i].X, mesh.Colors[i].Y, mesh.Colors[i].Z) : Vector3.One;

    // A soft shoulder instead of a hard clip, then back from linear light to the screen's curve.
    private static byte Tone(float linear)
    {
        // An input of 1 becomes 0.741, then √(0.741 × 1.3) × 255 gives 250. Full white is reached
        // at about 1.05, and the clamp holds anything brighter. The square root undoes the
        // squaring used for palette colours.
        float x = linear / (1f + (linear * 0.35f));
        return (byte)Math.Clamp(MathF.Sqrt(x * 1.3f) * 255f, 0f, 255f);
    }

    private static void Fill3(Vector3 p0, Vector3 p1, Vector3 p2, SKColor colour, float[] depth, SKColor[] pixels, int width, int height)
    {
        // Limiting the box to the picture keeps the pixel index in range. A triangle wholly
        // outside leaves an empty range, and the loops do nothing.
        int minX = Math.Max(0, (int)MathF.Floor(MathF.Min(p0.X, MathF.Min(p1.X, p2.X))));
        int maxX = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(p0.X, MathF.Max(p1.X, p2.X))));
        int minY = Math.Max(0, (int)MathF.Floor(MathF.Min(p0.Y, MathF.Min(p1.Y, p2.Y))));
        int maxY = Math.Min(height - 1, (int)MathF.Ceiling(MathF.Max(p0.Y, MathF.Max(p1.Y, p2.Y))));
        float area = Edge(p0, p1, p2.X, p2.Y);
        // Seen edge-on, the triangle covers no pixels, and the weights below would divide by
        // nearly zero.
        if (MathF.Abs(area) < 1e-8f)
        {
            return;
        }

        for (int y = minY; y <= maxY; y++)
        {
            for (int x = minX; x <= maxX; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                // Dividing by the signed area makes the weights positive inside for either
                // winding, so back faces are filled too. They add up to 1, each being a third at
                // the centroid.
                float w0 = Edge(p1, p2, px, py) / area, w1 = Edge(p2, p0, px, py) / area, w2 = Edge(p0, p1, px, py) / area;
                if (w0 < 0f || w1 < 0f || w2 < 0f)
                {
                    continue;
                }

                float z = (w0 * p0.Z) + (w1 * p1.Z) + (w2 * p2.Z);
                int k = (y * width) + x;
                // At equal depth the triangle drawn first keeps the pixel.
                if (z < depth[k])
                {
                    depth[k] = z;
                    pixels[k] = colour;
                }
            }
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle a, b and the point: its sign tells the side of the
    /// line, and zero means on it.
    /// </summary>
    private static float Edge(Vector3 a, Vector3 b, float x, float y) => ((b.X - a.X) * (y - a.Y)) - ((b.Y - a.Y) * (x - a.X));
}
