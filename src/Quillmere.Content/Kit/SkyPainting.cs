using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Kit;

/// <summary>
/// The late-afternoon sky, painted once: a gradient from zenith to a warm horizon, and banks of cloud set at chosen
/// bearings, lit on their sunward tops and shaded underneath. Columns run once round from north through east.
/// </summary>
public static class SkyPainting
{
    // Tuning: picture size, and how soft a puff's edge is (a fraction of its radius).
    private const int Width = 3072;
    private const int Height = 512;
    private const float Softness = 0.22f;

    /// <summary>A bank of cloud: its bearing (degrees from north, turning east), height (degrees), length and depth.</summary>
    private readonly record struct Bank(float Bearing, float Elevation, float Length, float Depth, int Puffs);

    private static readonly Bank[] Banks =
    [
        new(62f, 25f, 16f, 4.5f, 12),   // up the drive, left of the house
        new(103f, 31f, 10f, 3f, 8),     // small and high over the roofs
        new(128f, 17f, 26f, 5.5f, 18),  // the long bank on the right of the drive
        new(150f, 8f, 18f, 3f, 12),
        new(205f, 12f, 30f, 6f, 20),    // over the mere
        new(248f, 20f, 14f, 4f, 10),
        new(282f, 9f, 34f, 4.5f, 20),   // low in the west, near the sun
        new(330f, 15f, 20f, 5f, 14),
        new(12f, 11f, 24f, 4f, 14),
    ];

    private static readonly Vector3 Zenith = Display(0x6A9EC6);
    private static readonly Vector3 Middle = Display(0xCAD6C8);
    private static readonly Vector3 Horizon = Display(0xFBDCA8);
    private static readonly Vector3 Lit = Display(0xFFF4DA);
    private static readonly Vector3 MiddleCloud = Display(0xF4CFB0);
    private static readonly Vector3 Shade = Display(0xC4B3BA);

    public static Texture2D Paint(int seed = 7)
    {
        var colour = new Vector3[Width * Height];
        for (int y = 0; y < Height; y++)
        {
            float elevation = 90f * (1f - ((y + 0.5f) / Height));
            float t = MathF.Pow(Math.Clamp(elevation / 90f, 0f, 1f), 0.55f);
            var sky = t < 0.35f ? Vector3.Lerp(Horizon, Middle, t / 0.35f) : Vector3.Lerp(Middle, Zenith, (t - 0.35f) / 0.65f);
            for (int x = 0; x < Width; x++)
            {
                colour[(y * Width) + x] = sky;
            }
        }

        var rng = new Rng(seed);
        foreach (var bank in Banks)
        {
            int puffs = bank.Puffs * 2;
            for (int i = 0; i < puffs; i++)
            {
                float along = ((i + 0.5f) / puffs) - 0.5f;

                // Puffs are biggest in the middle of a bank and sit on a nearly flat base.
                float swell = 1f - (along * along * 2.4f);
                float radius = bank.Depth * (0.3f + (0.45f * swell) + rng.Range(-0.08f, 0.14f));
                float bearing = bank.Bearing + (along * bank.Length) + rng.Range(-0.6f, 0.6f);
                float rise = bank.Elevation + (radius * rng.Range(0.3f, 1.25f) * (0.6f + swell));
                Puff(colour, bearing, rise, radius, bank.Elevation - (bank.Depth * 0.05f));
            }
        }

        var texture = new Texture2D(Width, Height, "sky") { MipMaps = false };
        var pixels = texture.Pixels;
        for (int i = 0; i < colour.Length; i++)
        {
            var c = Vector3.Clamp(colour[i], Vector3.Zero, Vector3.One) * 255f;
            pixels[(i * 4) + 0] = (byte)c.X;
            pixels[(i * 4) + 1] = (byte)c.Y;
            pixels[(i * 4) + 2] = (byte)c.Z;
            pixels[(i * 4) + 3] = 255;
        }

        texture.MarkChanged();
        return texture;
    }

    /// <summary>One round puff of cloud in degrees of bearing and elevation, cut flat below its bank's base.</summary>
    private static void Puff(Vector3[] colour, float bearing, float elevation, float radius, float floor)
    {
        float perColumn = Width / 360f, perRow = Height / 90f;
        float stretch = 1f / MathF.Max(MathF.Cos(elevation * MathF.PI / 180f), 0.3f);
        int x0 = (int)((bearing - (radius * stretch)) * perColumn), x1 = (int)((bearing + (radius * stretch)) * perColumn);
        int y0 = (int)((90f - elevation - radius) * perRow), y1 = (int)((90f - MathF.Max(elevation - radius, floor)) * perRow);
        for (int y = Math.Max(y0, 0); y < Math.Min(y1, Height); y++)
        {
            float e = 90f - ((y + 0.5f) / perRow);
            for (int xx = x0; xx <= x1; xx++)
            {
                float b = (xx + 0.5f) / perColumn;
                float dx = (b - bearing) / stretch, dy = e - elevation;
                float r = MathF.Sqrt((dx * dx) + (dy * dy)) / radius;
                if (r >= 1f)
                {
                    continue;
                }

                // Tops are lit cream, warming to peach towards the bank's flat base, which takes the shade colour;
                // each puff is brightest on its upper side.
                float rise = Math.Clamp((e - floor) / (radius * 1.4f), 0f, 1f);
                float top = Math.Clamp((dy / radius * 0.5f) + 0.5f, 0f, 1f);
                float lit = Math.Clamp((rise * 0.75f) + (top * 0.45f) - 0.15f, 0f, 1f);
                var c = lit > 0.35f ? Vector3.Lerp(MiddleCloud, Lit, (lit - 0.35f) / 0.65f) : Vector3.Lerp(Shade, MiddleCloud, lit / 0.35f);
                float alpha = Math.Clamp((1f - r) / Softness, 0f, 1f) * Math.Clamp((e - floor) / 0.6f, 0f, 1f) * 0.96f;
                int x = ((xx % Width) + Width) % Width;
                ref var target = ref colour[(y * Width) + x];
                target = Vector3.Lerp(target, c, alpha);
            }
        }
    }

    private static Vector3 Display(int hex) => new(((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f);
}
