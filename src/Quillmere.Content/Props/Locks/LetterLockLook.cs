using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Puzzles.HousePuzzles;
using SkiaSharp;

namespace Quillmere.Content.Props.Locks;

/// <summary>
/// The letter lock's shapes: a brass barrel with end caps, a steel shackle over it, and the nine-sided dials whose
/// faces carry the letters, each letter a step further round in the way the dial turns.
/// </summary>
internal static class LetterLockLook
{
    public const float DialWidth = 0.03f;
    public const float DialGap = 0.006f;
    public const float BarrelLength = (4 * (DialWidth + DialGap)) + 0.05f;
    public const float ShackleLift = 0.045f;

    /// <summary>From the dials' axis to the middle of a letter face.</summary>
    private const float DialRadius = 0.026f;
    private const float BarrelRadius = 0.022f;
    private const int CellWidth = 72;
    private const int CellHeight = 88;

    private static readonly Vector3 Brass = Palette.Brass;
    private static readonly Vector3 Steel = Palette.Mix(Palette.Slate, Vector3.One, 0.35f);

    /// <summary>Where dial <paramref name="i"/> of <paramref name="count"/> sits along the barrel; the first is at the player's left.</summary>
    public static float DialZ(int i, int count) => (i - ((count - 1) * 0.5f)) * (DialWidth + DialGap);

    public static Model Barrel(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Brass * 0.8f, 0.08f);
        using (b.Place(new Vector3(0f, 0f, -BarrelLength * 0.5f), pitch: 90f))
        {
            b.Cylinder(BarrelRadius, BarrelLength, Bevel.Chamfer(0.003f), 12);
        }

        // The end caps stand proud of the dials so that the dials read as set into the barrel.
        foreach (float z in new[] { -BarrelLength * 0.5f, (BarrelLength * 0.5f) - 0.012f })
        {
            using (b.Place(new Vector3(0f, 0f, z), pitch: 90f))
            {
                b.Cylinder(DialRadius + 0.006f, 0.012f, Bevel.Chamfer(0.002f), 12);
            }
        }

        return b.ToModel("letter lock barrel");
    }

    /// <summary>The shackle: two legs into the caps and the bow over them, in steel, along its own x (the barrel's z).</summary>
    public static Model Shackle(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Steel, 0.05f);
        float half = (BarrelLength * 0.5f) - 0.008f;
        const float top = 0.085f;
        b.Bar(new Vector3(-half, 0.01f, 0f), new Vector3(-half, top, 0f), 0.011f, 0.011f, Bevel.Chamfer(0.003f));
        b.Bar(new Vector3(half, 0.01f, 0f), new Vector3(half, top, 0f), 0.011f, 0.011f, Bevel.Chamfer(0.003f));
        b.Bar(new Vector3(-half - 0.0055f, top, 0f), new Vector3(half + 0.0055f, top, 0f), 0.011f, 0.011f, Bevel.Chamfer(0.003f));
        return b.ToModel("letter lock shackle");
    }

    /// <summary>
    /// One dial about its z axis. Letter k faces +x when the dial has turned down by k steps, so it is printed k
    /// steps round the other way; the faces read upright and left to right for a viewer looking along -x.
    /// </summary>
    public static Model Dial(int seed)
    {
        int n = LetterLockWheel.LETTERS.Length;
        float step = MathF.PI * 2f / n;
        float corner = DialRadius / MathF.Cos(step * 0.5f);
        float half = DialWidth * 0.5f;
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Paper, Vector3.One);
        for (int k = 0; k < n; k++)
        {
            float mid = k * step;
            var normal = new Vector3(MathF.Cos(mid), MathF.Sin(mid), 0f);
            var low = Ring(mid - (step * 0.5f), corner);
            var high = Ring(mid + (step * 0.5f), corner);
            Vector2 Uv(Vector3 p) => new((k + 0.5f + (p.Z / DialWidth)) / n, Vector3.Distance(p with { Z = 0f }, high) / Vector3.Distance(high, low));
            b.Face([low with { Z = -half }, low with { Z = half }, high with { Z = half }, high with { Z = -half }], normal, Uv);
        }

        b.Use(Materials.Metal, Brass, 0.05f);
        foreach (float z in new[] { -half, half })
        {
            var loop = Enumerable.Range(0, n).Select(k => Ring((k - 0.5f) * step, corner) with { Z = z }).ToArray();
            b.Face(z < 0 ? [.. loop.Reverse()] : loop, new Vector3(0f, 0f, MathF.Sign(z)), p => new Vector2(p.X, p.Y));
        }

        return b.ToModel("letter lock dial");
    }

    /// <summary>The nine letters side by side, engraved dark in brass.</summary>
    public static Texture2D Letters() => Letters(null);

    /// <summary>
    /// The dials' letters for a Chinese reader: each Latin letter, which the word is still spelt in, over the
    /// heavenly stem that counts the same place (A 甲, B 乙, C 丙 and on), in the Chinese face of that script.
    /// </summary>
    public static Texture2D ChineseLetters(string script) => Letters(script);

    private static Texture2D Letters(string? script) => PropPicture.Draw("letter lock letters " + (script ?? "latin"), CellWidth * LetterLockWheel.LETTERS.Length, CellHeight, (c, area) =>
    {
        using var brass = new SKPaint { Color = new SKColor(0xC8, 0xA0, 0x52), IsAntialias = true };
        c.DrawRect(area, brass);
        using var edge = new SKPaint { Color = new SKColor(0x8A, 0x66, 0x2C), IsAntialias = true, IsStroke = true, StrokeWidth = 3f };
        using var ink = new SKPaint { Color = new SKColor(0x2E, 0x22, 0x16), IsAntialias = true };
        using var font = new SKFont(Quillmere.Content.Pictures.Typefaces.Bold, CellHeight * (script is null ? 0.62f : 0.46f));
        float cell = area.Width / LetterLockWheel.LETTERS.Length;
        for (int k = 0; k < LetterLockWheel.LETTERS.Length; k++)
        {
            float x = area.Left + (k * cell);
            c.DrawLine(x + 1.5f, area.Top, x + 1.5f, area.Bottom, edge);
            if (script is null)
            {
                c.DrawText(LetterLockWheel.LETTERS[k], x + (cell * 0.5f), area.MidY + (CellHeight * 0.22f), SKTextAlign.Center, font, ink);
                continue;
            }

            c.DrawText(LetterLockWheel.LETTERS[k], x + (cell * 0.5f), area.Top + (CellHeight * 0.46f), SKTextAlign.Center, font, ink);
            string stem = Stems[k].ToString();
            var face = Engine.Text.FontLibrary.Shared.ForCharacter(Stems[k], "serif", script, bold: true) ?? Quillmere.Content.Pictures.Typefaces.Bold;
            using var small = new SKFont(face, CellHeight * 0.3f);
            c.DrawText(stem, x + (cell * 0.5f), area.Top + (CellHeight * 0.86f), SKTextAlign.Center, small, ink);
        }
    });

    /// <summary>The heavenly stems, the Chinese count of first, second, third, for the dials' nine letters.</summary>
    private const string Stems = "甲乙丙丁戊己庚辛壬";

    private static Vector3 Ring(float angle, float radius) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f);
}
