using SkiaSharp;

namespace Quillmere.Content.Props.Pictures;

/// <summary>The house's own paintings: the mere below the garden, and the two sisters in it, each in Vessa's oils.</summary>
public static class HousePaintings
{
    /// <summary>The mere at evening from the top of the garden: hills, the water holding the sky, reeds and the boathouse.</summary>
    public static void Mere(SKCanvas c, SKRect area, int seed)
    {
        var rng = new Engine.Rng(seed);
        float w = area.Width, h = area.Height;
        using (var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h * 0.5f), [new SKColor(0x8C, 0xAE, 0xCC), new SKColor(0xF4, 0xD2, 0xA0)], SKShaderTileMode.Clamp) })
        {
            c.DrawRect(area, sky);
        }

        Paintings.Band(c, area, 0.42f, new SKColor(0x8E, 0x94, 0x9A), rng, 0.04f);
        Paintings.Band(c, area, 0.5f, new SKColor(0x6E, 0x84, 0x68), rng, 0.025f);

        // The water, the sky again but darker, with the low sun laid across it.
        using (var water = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.54f), new SKPoint(0, h * 0.8f), [new SKColor(0xE2, 0xC8, 0x9A), new SKColor(0x6C, 0x8A, 0xA4)], SKShaderTileMode.Clamp) })
        {
            c.DrawRect(new SKRect(0, h * 0.54f, w, h * 0.82f), water);
        }

        using (var glint = new SKPaint { Color = new SKColor(0xFF, 0xEE, 0xC8, 0xA0), StrokeWidth = h * 0.006f, IsAntialias = true })
        {
            for (int i = 0; i < 9; i++)
            {
                float y = h * (0.57f + (i * 0.025f)), half = w * (0.12f - (i * 0.01f));
                c.DrawLine(w * 0.62f - half, y, w * 0.62f + half, y, glint);
            }
        }

        // The boathouse on the far shore: a dark gable and its reflection.
        using (var house = new SKPaint { Color = new SKColor(0x5A, 0x44, 0x38), IsAntialias = true })
        {
            Polygon(c, house, new(w * 0.2f, h * 0.545f), new(w * 0.2f, h * 0.5f), new(w * 0.235f, h * 0.47f), new(w * 0.27f, h * 0.5f), new(w * 0.27f, h * 0.545f));
            house.Color = new SKColor(0x5A, 0x44, 0x38, 0x50);
            c.DrawRect(new SKRect(w * 0.2f, h * 0.545f, w * 0.27f, h * 0.59f), house);
        }

        // The near bank and its reeds.
        Paintings.Band(c, area, 0.82f, new SKColor(0x58, 0x6C, 0x3E), rng, 0.02f);
        using var reed = new SKPaint { Color = new SKColor(0x7A, 0x70, 0x40), StrokeWidth = w * 0.004f, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        for (int i = 0; i < 40; i++)
        {
            float x = rng.Range(0f, w * 0.35f), top = h * rng.Range(0.66f, 0.78f);
            c.DrawLine(x, h * 0.86f, x + rng.Range(-w * 0.01f, w * 0.01f), top, reed);
        }

        using var varnish = new SKPaint { Color = new SKColor(0x60, 0x40, 0x10, 0x34) };
        c.DrawRect(area, varnish);
    }

    /// <summary>Two young women in a walled garden in summer, one kneeling at a bed with a trowel, the other standing with a sketchbook.</summary>
    public static void Sisters(SKCanvas c, SKRect area, int seed)
    {
        var rng = new Engine.Rng(seed);
        float w = area.Width, h = area.Height;
        using (var wall = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h * 0.6f), [new SKColor(0xC8, 0x8E, 0x6A), new SKColor(0x9A, 0x66, 0x4C)], SKShaderTileMode.Clamp) })
        {
            c.DrawRect(area, wall);
        }

        // Brick courses on the garden wall, and the sky over its coping.
        using (var course = new SKPaint { Color = new SKColor(0x7A, 0x50, 0x3A, 0x60), StrokeWidth = h * 0.003f })
        {
            for (float y = h * 0.2f; y < h * 0.62f; y += h * 0.035f)
            {
                c.DrawLine(0, y, w, y, course);
            }
        }

        using (var sky = new SKPaint { Color = new SKColor(0xD8, 0xE0, 0xD8) })
        {
            c.DrawRect(new SKRect(0, 0, w, h * 0.16f), sky);
        }

        using (var coping = new SKPaint { Color = new SKColor(0xB8, 0xAA, 0x90) })
        {
            c.DrawRect(new SKRect(0, h * 0.16f, w, h * 0.2f), coping);
        }

        // The border along its foot, then the path.
        using (var border = new SKPaint { IsAntialias = true })
        {
            for (int i = 0; i < 70; i++)
            {
                border.Color = i % 3 == 0 ? new SKColor(0xD8, 0x86, 0x8A) : i % 3 == 1 ? new SKColor(0xE4, 0xBC, 0x66) : new SKColor(0x5E, 0x7C, 0x48);
                c.DrawCircle(rng.Range(0f, w), h * rng.Range(0.55f, 0.68f), w * rng.Range(0.01f, 0.022f), border);
            }
        }

        using (var path = new SKPaint { Color = new SKColor(0xD4, 0xC2, 0x98) })
        {
            c.DrawRect(new SKRect(0, h * 0.68f, w, h), path);
        }

        // The elder standing, in blue, a sketchbook held against her; the younger kneeling in white, with a trowel.
        Figure(c, w * 0.64f, h * 0.92f, h * 0.62f, new SKColor(0x4E, 0x62, 0x86), kneeling: false);
        Figure(c, w * 0.34f, h * 0.88f, h * 0.4f, new SKColor(0xEE, 0xE6, 0xD6), kneeling: true);
        using (var book = new SKPaint { Color = new SKColor(0x8E, 0x3A, 0x2C), IsAntialias = true })
        {
            c.DrawRect(new SKRect(w * 0.6f, h * 0.5f, w * 0.66f, h * 0.56f), book);
        }

        using (var steel = new SKPaint { Color = new SKColor(0x70, 0x70, 0x74), StrokeWidth = w * 0.006f, IsAntialias = true })
        {
            c.DrawLine(w * 0.27f, h * 0.74f, w * 0.22f, h * 0.82f, steel);
        }

        using var varnish = new SKPaint { Color = new SKColor(0x60, 0x40, 0x10, 0x30) };
        c.DrawRect(area, varnish);
    }

    // A woman in a long dress seen from a little way off: a bell of skirt, a narrow bodice, a head and a straw hat.
    /// <summary>Fills the closed outline through the points with the paint.</summary>
    public static void Polygon(SKCanvas c, SKPaint paint, params SKPoint[] points)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++)
        {
            b.LineTo(points[i]);
        }

        b.Close();
        using var path = b.Detach();
        c.DrawPath(path, paint);
    }

    private static void Figure(SKCanvas c, float x, float foot, float height, SKColor dress, bool kneeling)
    {
        float skirt = height * (kneeling ? 0.55f : 0.58f), waist = foot - skirt, head = height * 0.12f;
        using var paint = new SKPaint { Color = dress, IsAntialias = true };
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(x - (height * (kneeling ? 0.3f : 0.2f)), foot);
            b.QuadTo(x - (height * 0.1f), foot - (skirt * 0.6f), x - (height * 0.06f), waist);
            b.LineTo(x - (height * 0.07f), waist - (height * 0.2f));
            b.LineTo(x + (height * 0.07f), waist - (height * 0.2f));
            b.LineTo(x + (height * 0.06f), waist);
            b.QuadTo(x + (height * 0.1f), foot - (skirt * 0.6f), x + (height * (kneeling ? 0.3f : 0.2f)), foot);
            b.Close();
            using var shape = b.Detach();
            c.DrawPath(shape, paint);
        }

        float neck = waist - (height * 0.2f);
        paint.Color = new SKColor(0xE8, 0xC4, 0xA8);
        c.DrawCircle(x, neck - (head * 0.6f), head * 0.5f, paint);
        paint.Color = new SKColor(0xE2, 0xCC, 0x8A);
        c.DrawOval(new SKRect(x - (head * 1.1f), neck - (head * 1.25f), x + (head * 1.1f), neck - (head * 0.85f)), paint);
    }
}
