/*
 * Paints a set of framed pictures onto a Skia canvas from flat shapes and gradients, working from
 * back to front so that each later shape covers part of the earlier ones. Every scene takes a
 * canvas, an area and a seed; the portrait is built by a call that fixes its colours and hands
 * back such a scene. Positions are fractions of the area's width and height measured from the
 * canvas origin, so the area must start at (0, 0) for a picture to fill it. The two water scenes
 * begin with the shared mere painting and add to it. Nothing is kept between calls.
 */
using SkiaSharp;

namespace Quillmere.Content.Props.Pictures;

/// <summary>
/// The family's pictures on the upper floors, each drawn as its note describes it: the portraits, the house across
/// the water, the garden in snow, the girls at the seed table, the mere in mist and the pressed ferns.
/// </summary>
public static class FamilyPaintings
{
    /// <summary>A head and shoulders against a dark ground: the sitter's dress, skin, hair, and a hat or a sprig.</summary>
    public static Paintings.Scene Portrait(SKColor ground, SKColor dress, SKColor hair, bool hat = false, bool sprig = false) => (c, area, seed) =>
    {
        // The colours and flags are captured when Portrait is called, and this body runs each time
        // the returned scene is drawn. The seed has an effect only when there is a sprig.
        float w = area.Width, h = area.Height;
        // The glow is centred behind the head, a little left of the middle, and the clamp holds
        // the darkest tone beyond a radius of 0.9 of the width.
        using (var back = new SKPaint { Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.45f, h * 0.35f), w * 0.9f, [Lighter(ground, 0.25f), ground, Darker(ground, 0.5f)], SKShaderTileMode.Clamp) })
        {
            c.DrawRect(area, back);
        }

        using var paint = new SKPaint { IsAntialias = true };
        // Shoulders and the dress, then the neck and the face over them, lit from the left.
        paint.Color = dress;
        // The oval runs to 1.25 of the height, so the area holds only its upper curve, which reads
        // as shoulders.
        c.DrawOval(new SKRect(w * 0.12f, h * 0.62f, w * 0.88f, h * 1.25f), paint);
        paint.Color = Darker(dress, 0.3f);
        c.DrawOval(new SKRect(w * 0.5f, h * 0.66f, w * 0.9f, h * 1.2f), paint);
        var skin = new SKColor(0xE4, 0xBE, 0x9C);
        paint.Color = Darker(skin, 0.12f);
        c.DrawRect(new SKRect(w * 0.43f, h * 0.5f, w * 0.57f, h * 0.68f), paint);
        paint.Color = hair;
        // Hair goes on in two passes: this mass sits behind the face, which then covers its
        // middle, and a second oval after the face lays a fringe over the forehead from 0.24 to
        // 0.32 of the height.
        c.DrawOval(new SKRect(w * 0.3f, h * 0.17f, w * 0.7f, h * 0.56f), paint);
        paint.Color = skin;
        c.DrawOval(new SKRect(w * 0.35f, h * 0.24f, w * 0.65f, h * 0.58f), paint);
        paint.Color = Darker(skin, 0.15f);
        // The shaded cheek shares the face's right edge at 0.65 of the width, so the shadow does
        // not spill past the face.
        c.DrawOval(new SKRect(w * 0.52f, h * 0.27f, w * 0.65f, h * 0.56f), paint);
        paint.Color = hair;
        c.DrawOval(new SKRect(w * 0.33f, h * 0.17f, w * 0.67f, h * 0.32f), paint);
        // Eyes and mouth: a few dark touches, as a quick hand would leave them.
        paint.Color = new SKColor(0x4A, 0x32, 0x28);
        c.DrawOval(new SKRect(w * 0.41f, h * 0.37f, w * 0.46f, h * 0.39f), paint);
        c.DrawOval(new SKRect(w * 0.53f, h * 0.37f, w * 0.58f, h * 0.39f), paint);
        paint.Color = new SKColor(0xB0, 0x60, 0x58);
        c.DrawOval(new SKRect(w * 0.45f, h * 0.47f, w * 0.55f, h * 0.49f), paint);
        if (hat)
        {
            // Brim, crown, then band: the band must come last because it crosses both ovals, and
            // the whole hat must follow the hair it hides.
            paint.Color = new SKColor(0xE0, 0xC8, 0x80);
            c.DrawOval(new SKRect(w * 0.18f, h * 0.2f, w * 0.82f, h * 0.3f), paint);
            c.DrawOval(new SKRect(w * 0.34f, h * 0.1f, w * 0.66f, h * 0.26f), paint);
            paint.Color = new SKColor(0x8E, 0x3A, 0x2C);
            c.DrawRect(new SKRect(w * 0.35f, h * 0.2f, w * 0.65f, h * 0.235f), paint);
        }

        if (sprig)
        {
            using var stem = new SKPaint { Color = new SKColor(0x4E, 0x64, 0x40), StrokeWidth = w * 0.012f, IsAntialias = true, Style = SKPaintStyle.Stroke };
            c.DrawLine(w * 0.3f, h * 0.95f, w * 0.38f, h * 0.72f, stem);
            paint.Color = new SKColor(0x6E, 0x8A, 0x5A);
            var rng = new Engine.Rng(seed);
            for (int i = 0; i < 9; i++)
            {
                // Dividing by 9 keeps t below 1, so the last leaf, at t = 8/9, sits near (0.371w,
                // 0.746h), just short of the stem's tip at (0.38w, 0.72h).
                float t = i / 9f;
                float x = w * (0.3f + (0.08f * t)), y = h * (0.95f - (0.23f * t));
                // Each leaf reaches a fixed 0.03w to the left; the seed varies only its reach to
                // the right, from 0.005w to 0.03w.
                c.DrawOval(new SKRect(x - (w * 0.03f), y - (h * 0.008f), x + (w * rng.Range(0.005f, 0.03f)), y + (h * 0.008f)), paint);
            }
        }

        Varnish(c, area);
    };

    /// <summary>Wendlow across the mere at evening, every window lit gold, and the house doubled in the water.</summary>
    public static void HouseAcrossWater(SKCanvas c, SKRect area, int seed)
    {
        // Mere ends with its own coat of varnish, so the landscape takes two coats by the end and
        // the house, added here, takes one.
        HousePaintings.Mere(c, area, seed);
        float w = area.Width, h = area.Height;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(0xB8, 0xA0, 0x7C);
        var body = new SKRect(w * 0.52f, h * 0.34f, w * 0.8f, h * 0.52f);
        c.DrawRect(body, paint);
        paint.Color = new SKColor(0x6A, 0x64, 0x70);
        // The eaves overhang the walls by 0.01w on each side. Polygon closes the outline itself,
        // so the first point is not repeated.
        HousePaintings.Polygon(c, paint, new(body.Left - (w * 0.01f), body.Top), new(body.Left + (w * 0.04f), h * 0.29f), new(body.Right - (w * 0.04f), h * 0.29f), new(body.Right + (w * 0.01f), body.Top));

        paint.Color = new SKColor(0xFF, 0xD2, 0x70);
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 6; col++)
            {
                // The grid just fits the body, which is 0.28w by 0.18h: the sixth column ends at
                // 0.258w and the third row at 0.153h. A seventh column or a fourth row would run
                // off the wall.
                var pane = SKRect.Create(body.Left + (w * (0.015f + (col * 0.045f))), body.Top + (h * (0.025f + (row * 0.05f))), w * 0.018f, h * 0.028f);
                c.DrawRect(pane, paint);
                paint.Color = new SKColor(0xFF, 0xD2, 0x70, 0x60);
                // Subtracting from 1.08h mirrors the pane about 0.54h, the line where Mere's water
                // begins. Top and bottom swap places: a top-row pane from 0.365h to 0.393h is
                // reflected from 0.687h to 0.715h.
                c.DrawRect(new SKRect(pane.Left, (h * 1.08f) - pane.Bottom, pane.Right, (h * 1.08f) - pane.Top), paint);
                // The paint is shared, so it must return to full opacity or the next pane would be
                // drawn as faintly as a reflection.
                paint.Color = new SKColor(0xFF, 0xD2, 0x70);
            }
        }

        Varnish(c, area);
    }

    /// <summary>The walled garden under snow: white-capped walls, the cider house's roof, one line of footprints to its door.</summary>
    public static void SnowGarden(SKCanvas c, SKRect area, int seed)
    {
        var rng = new Engine.Rng(seed);
        float w = area.Width, h = area.Height;
        using (var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h * 0.5f), [new SKColor(0xB4, 0xBC, 0xC8), new SKColor(0xE8, 0xDE, 0xD4)], SKShaderTileMode.Clamp) })
        {
            c.DrawRect(area, sky);
        }

        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(0xA8, 0x6E, 0x54);
        c.DrawRect(new SKRect(0, h * 0.38f, w, h * 0.6f), paint);
        paint.Color = new SKColor(0xF6, 0xF4, 0xF0);
        c.DrawRect(new SKRect(0, h * 0.36f, w, h * 0.4f), paint);
        // The cider house, its roof white and its door dark.
        paint.Color = new SKColor(0xC4, 0xAC, 0x88);
        c.DrawRect(new SKRect(w * 0.55f, h * 0.3f, w * 0.85f, h * 0.6f), paint);
        paint.Color = new SKColor(0xF8, 0xF6, 0xF2);
        // The roof's base at 0.31h overlaps the wall's top at 0.3h, leaving no gap between them.
        HousePaintings.Polygon(c, paint, new(w * 0.52f, h * 0.31f), new(w * 0.7f, h * 0.17f), new(w * 0.88f, h * 0.31f));

        paint.Color = new SKColor(0x4A, 0x3C, 0x34);
        c.DrawRect(new SKRect(w * 0.66f, h * 0.44f, w * 0.72f, h * 0.6f), paint);
        // The snow on the ground, blue in its hollows, and the footprints over it.
        using (var snow = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.6f), new SKPoint(0, h), [new SKColor(0xDE, 0xE2, 0xEA), new SKColor(0xF6, 0xF4, 0xEE)], SKShaderTileMode.Clamp) })
        {
            // The snow starts at 0.6h, exactly where the garden wall, the cider house and its door
            // end; move one and the others must follow.
            c.DrawRect(new SKRect(0, h * 0.6f, w, h), snow);
        }

        paint.Color = new SKColor(0x9C, 0xA8, 0xBC);
        for (int i = 0; i < 11; i++)
        {
            // Eleven prints divided by 10 take t from 0 to 1 inclusive, so the trail ends at
            // 0.61h, just below the door, around the door's centre at 0.69w.
            float t = i / 10f;
            float x = (w * (0.2f + (0.49f * t))) + ((i % 2 == 0 ? -1 : 1) * w * 0.012f), y = h * (0.95f - (0.34f * t));
            // Prints shrink with distance, from full size at the front to 0.4 at the door. The
            // left and right stagger stays at 0.012w throughout.
            float s = 1f - (0.6f * t);
            c.DrawOval(new SKRect(x - (w * 0.012f * s), y - (h * 0.008f * s), x + (w * 0.012f * s), y + (h * 0.008f * s)), paint);
        }

        // Bare espaliers against the wall.
        using var twig = new SKPaint { Color = new SKColor(0x5A, 0x48, 0x3C), StrokeWidth = w * 0.005f, IsAntialias = true, Style = SKPaintStyle.Stroke };
        for (int tree = 0; tree < 3; tree++)
        {
            // Trunks stand at 0.08w, 0.23w and 0.38w. With arms of at most 0.06w, neighbouring
            // trees do not touch, and the last stops at 0.44w, clear of the cider house at 0.55w,
            // which they would otherwise be drawn over.
            float x = w * (0.08f + (tree * 0.15f));
            c.DrawLine(x, h * 0.6f, x, h * 0.42f, twig);
            for (int arm = 0; arm < 3; arm++)
            {
                float y = h * (0.56f - (arm * 0.05f));
                c.DrawLine(x, y, x - (w * rng.Range(0.04f, 0.06f)), y, twig);
                c.DrawLine(x, y, x + (w * rng.Range(0.04f, 0.06f)), y, twig);
            }
        }

        Varnish(c, area);
    }

    /// <summary>Two girls at a kitchen table sorting seed into paper twists, in the warm light of a window behind them.</summary>
    public static void SeedTable(SKCanvas c, SKRect area, int seed)
    {
        var rng = new Engine.Rng(seed);
        float w = area.Width, h = area.Height;
        using (var wall = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h), [new SKColor(0xD8, 0xC4, 0x9A), new SKColor(0x8A, 0x74, 0x5A)], SKShaderTileMode.Clamp) })
        {
            c.DrawRect(area, wall);
        }

        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(0xF4, 0xE6, 0xBC);
        c.DrawRect(new SKRect(w * 0.4f, h * 0.08f, w * 0.6f, h * 0.42f), paint);
        paint.Color = new SKColor(0x7A, 0x5E, 0x44);
        // The two glazing bars cross at the window's centre, (0.5w, 0.25h).
        c.DrawRect(new SKRect(w * 0.495f, h * 0.08f, w * 0.505f, h * 0.42f), paint);
        c.DrawRect(new SKRect(w * 0.4f, h * 0.245f, w * 0.6f, h * 0.255f), paint);
        // The girls either side, one dark-haired and frowning over her work, one fair and turned, laughing.
        Figure(w * 0.26f, new SKColor(0x5A, 0x6E, 0x8C), new SKColor(0x4A, 0x34, 0x28));
        // Both girls must be painted before the table, which then hides the middle of their
        // dresses; the skirts show again beneath it, down to 0.9h.
        Figure(w * 0.74f, new SKColor(0xB8, 0x6A, 0x62), new SKColor(0xB0, 0x8A, 0x52));
        // The table, and the seed and twists of paper on it.
        paint.Color = new SKColor(0x9A, 0x74, 0x4C);
        c.DrawRect(new SKRect(w * 0.05f, h * 0.64f, w * 0.95f, h * 0.74f), paint);
        paint.Color = new SKColor(0x6A, 0x4E, 0x34);
        c.DrawRect(new SKRect(w * 0.05f, h * 0.74f, w * 0.95f, h * 0.78f), paint);
        for (int i = 0; i < 7; i++)
        {
            paint.Color = new SKColor(0xF0, 0xE4, 0xC8);
            // These ranges keep the centre of each twist on the tabletop, which spans 0.64h to
            // 0.74h. The seed beside it strays up to 0.08w, so it lands between 0.07w and 0.93w,
            // still within the table's ends.
            float x = w * rng.Range(0.15f, 0.85f), y = h * rng.Range(0.65f, 0.71f);
            c.DrawOval(new SKRect(x - (w * 0.03f), y - (h * 0.012f), x + (w * 0.03f), y + (h * 0.012f)), paint);
            paint.Color = new SKColor(0x5A, 0x42, 0x2C);
            c.DrawCircle(x + (w * rng.Range(-0.08f, 0.08f)), y, w * 0.006f, paint);
        }

        Varnish(c, area);

        void Figure(float x, SKColor dress, SKColor hair)
        {
            // Figure borrows the scene's paint and leaves it skin-coloured, so whatever is drawn
            // after a call must set its own colour first.
            paint.Color = dress;
            c.DrawOval(new SKRect(x - (w * 0.16f), h * 0.45f, x + (w * 0.16f), h * 0.9f), paint);
            paint.Color = hair;
            c.DrawCircle(x, h * 0.36f, w * 0.085f, paint);
            paint.Color = new SKColor(0xE4, 0xBE, 0x9C);
            // The face is smaller than the hair and set 0.02h lower, which leaves a thick crown of
            // hair above and a thin rim at the sides.
            c.DrawCircle(x, h * 0.38f, w * 0.07f, paint);
        }
    }

    /// <summary>The mere at dawn, the far shore and the boathouse's roof half lost in mist.</summary>
    public static void MereInMist(SKCanvas c, SKRect area, int seed)
    {
        HousePaintings.Mere(c, area, seed);
        // Three evenly spaced stops put the densest mist at 0.5h, across the boathouse gable,
        // thinning to 0.25h and 0.75h; the clamp carries the end tones on to the edges. Mere's
        // varnish already lies beneath, and no second coat follows.
        using var mist = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Height * 0.25f), new SKPoint(0, area.Height * 0.75f),
                [new SKColor(0xEC, 0xE8, 0xE0, 0x70), new SKColor(0xF0, 0xEC, 0xE4, 0xD0), new SKColor(0xE8, 0xE4, 0xDC, 0x40)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(area, mist);
    }

    /// <summary>Three fronds of hart's-tongue pressed on a pale mount, with a small label under them.</summary>
    public static void PressedFerns(SKCanvas c, SKRect area, int seed)
    {
        var rng = new Engine.Rng(seed);
        float w = area.Width, h = area.Height;
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xEE, 0xE2, 0xC4) };
        c.DrawRect(area, paint);
        for (int i = 0; i < 3; i++)
        {
            float x = w * (0.25f + (i * 0.25f)), lean = rng.Range(-0.05f, 0.05f);
            // The green shifts a little from frond to frond. The last reaches 0x7A and 0x8A, well
            // inside a byte, but many more fronds would wrap round in the cast.
            paint.Color = new SKColor((byte)(0x6A + (i * 8)), (byte)(0x7E + (i * 6)), 0x4A);
            using var frond = new SKPathBuilder();
            frond.MoveTo(x, h * 0.82f);
            // Two curves, out to the tip and back, make the blade. A quadratic curve goes only
            // halfway to its control point, so the frond bulges about 0.045w on each side, not
            // 0.09w.
            frond.QuadTo(x - (w * 0.09f), h * 0.45f, x + (w * lean), h * 0.1f);
            frond.QuadTo(x + (w * 0.09f), h * 0.45f, x, h * 0.82f);
            frond.Close();
            using var path = frond.Detach();
            c.DrawPath(path, paint);
            using var rib = new SKPaint { Color = new SKColor(0x4E, 0x5A, 0x34), StrokeWidth = w * 0.006f, IsAntialias = true, Style = SKPaintStyle.Stroke };
            // The rib begins below the blade, at 0.9h, to serve as a stalk, and leans less than
            // the tip because it stops short of it.
            c.DrawLine(x, h * 0.9f, x + (w * lean * 0.6f), h * 0.16f, rib);
        }

        paint.Color = new SKColor(0xFA, 0xF4, 0xE2);
        // Drawn after the fronds, the label covers the foot of the middle stalk; the outer stalks,
        // at 0.25w and 0.75w, pass clear of it.
        c.DrawRect(new SKRect(w * 0.32f, h * 0.88f, w * 0.68f, h * 0.95f), paint);
        using var ink = new SKPaint { Color = new SKColor(0x3A, 0x2A, 0x1E), StrokeWidth = h * 0.004f, IsAntialias = true };
        c.DrawLine(w * 0.36f, h * 0.915f, w * 0.64f, h * 0.915f, ink);
    }

    private static void Varnish(SKCanvas c, SKRect area)
    {
        // Alpha 0x30 is about 19 percent, so white becomes roughly (225, 219, 210). This must be a
        // scene's last step, as anything drawn later would miss the tint.
        using var varnish = new SKPaint { Color = new SKColor(0x60, 0x40, 0x10, 0x30) };
        c.DrawRect(area, varnish);
    }

    /// <summary>
    /// Moves each channel the fraction t of the way to 255, dropping the remainder: 200 at 0.25
    /// gives 213. Keep t between 0 and 1 so the result fits a byte. The source's alpha is not
    /// carried over; the result is opaque.
    /// </summary>
    private static SKColor Lighter(SKColor c, float t) =>
        new((byte)(c.Red + ((255 - c.Red) * t)), (byte)(c.Green + ((255 - c.Green) * t)), (byte)(c.Blue + ((255 - c.Blue) * t)));

    /// <summary>
    /// Scales each channel towards black: 228 at 0.12 gives 200. The same range for t and the same
    /// opaque result apply as in Lighter.
    /// </summary>
    private static SKColor Darker(SKColor c, float t) =>
        new((byte)(c.Red * (1f - t)), (byte)(c.Green * (1f - t)), (byte)(c.Blue * (1f - t)));
}
