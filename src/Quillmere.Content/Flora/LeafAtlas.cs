using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Flora;

/// <summary>The look of one kind of leaf spray: how many leaves, how long and broad, and its colours from shade to sun.</summary>
public readonly record struct LeafSpray(int Leaves, float Length, float Breadth, Vector3 Dark, Vector3 Light);

/// <summary>
/// Draws the texture of a leaf card: a spray of small pointed leaves about the centre, each its own shade, with clear
/// gaps between, so that a card reads as many small lobes rather than one solid patch.
/// </summary>
public static class LeafAtlas
{
    private const int Size = 128;

    // The renderer squares texture pixels and lifts them by the material's gain; drawing the square root of the
    // wanted colour over that gain gives back exactly the palette's linear colour.
    private static readonly float Gain = Material.TextureGain;

    public static Texture2D Draw(int seed, LeafSpray spray, string name = "leaves")
    {
        var texture = new Texture2D(Size, Size, name);
        var rng = new Rng(seed);
        var pixels = texture.Pixels;
        for (int i = 0; i < spray.Leaves; i++)
        {
            // Leaves fan out from near the centre; upper ones catch more light.
            float angle = rng.Range(0f, MathF.Tau);
            float reach = MathF.Sqrt(rng.Value()) * 0.26f;
            var root = new Vector2(0.5f + (MathF.Cos(angle) * reach), 0.5f + (MathF.Sin(angle) * reach));
            float heading = angle + rng.Range(-0.6f, 0.6f);
            float length = spray.Length * rng.Range(0.8f, 1.15f);
            float breadth = spray.Breadth * rng.Range(0.85f, 1.1f);
            float light = Math.Clamp(0.45f + ((0.5f - root.Y) * 1.2f) + rng.Range(-0.3f, 0.3f), 0f, 1f);
            var colour = Tints.Vary(Palette.Mix(spray.Dark, spray.Light, light), rng, 0.06f);
            Leaf(pixels, root, heading, length, breadth, colour);
        }

        return texture;
    }

    private static void Leaf(byte[] pixels, Vector2 root, float heading, float length, float breadth, Vector3 colour)
    {
        var along = new Vector2(MathF.Cos(heading), MathF.Sin(heading));
        var across = new Vector2(-along.Y, along.X);
        var tip = root + (along * length);
        int x0 = Pixel(MathF.Min(root.X, tip.X) - breadth), x1 = Pixel(MathF.Max(root.X, tip.X) + breadth);
        int y0 = Pixel(MathF.Min(root.Y, tip.Y) - breadth), y1 = Pixel(MathF.Max(root.Y, tip.Y) + breadth);
        var stored = new Vector3(Store(colour.X), Store(colour.Y), Store(colour.Z));
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2((x + 0.5f) / Size, (y + 0.5f) / Size) - root;
                float t = Vector2.Dot(p, along) / length;
                float s = Vector2.Dot(p, across);

                // A pointed oval: widest a third of the way out, a pale midrib down its length.
                float half = breadth * MathF.Sin(MathF.PI * MathF.Pow(Math.Clamp(t, 0f, 1f), 0.75f));
                if (t <= 0 || t >= 1 || MathF.Abs(s) >= half)
                {
                    continue;
                }

                float rib = MathF.Abs(s) < half * 0.12f ? 1.12f : 1f;
                float edge = 0.82f + (0.18f * (1 - (MathF.Abs(s) / half)));
                int at = ((y * Size) + x) * 4;
                pixels[at] = Byte(stored.X * rib * edge);
                pixels[at + 1] = Byte(stored.Y * rib * edge);
                pixels[at + 2] = Byte(stored.Z * rib * edge);
                pixels[at + 3] = 255;
            }
        }
    }

    private static float Store(float linear) => MathF.Sqrt(MathF.Max(0f, linear) / Gain);

    private static int Pixel(float v) => Math.Clamp((int)(v * Size), 0, Size - 1);

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
