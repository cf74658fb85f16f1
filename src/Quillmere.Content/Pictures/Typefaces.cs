using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>The book's serif, chosen from the system's fonts in order of preference.</summary>
public static class Typefaces
{
    // A cut is accepted only if the system really has it: an unknown name silently becomes a sans.
    private static readonly (string Ask, string Expect)[] Preferred =
    [
        ("EB Garamond 12", "EB Garamond"),
        ("EB Garamond", "EB Garamond"),
        ("Noto Serif", "Noto Serif"),
        ("DejaVu Serif", "DejaVu Serif"),
    ];

    /// <summary>The families asked for, in order of preference.</summary>
    public static IReadOnlyList<string> Families { get; } = [.. Preferred.Select(p => p.Ask)];

    private static readonly Lazy<SKTypeface> _upright = new(() => Pick(SKFontStyle.Normal));
    private static readonly Lazy<SKTypeface> _italic = new(() => Pick(SKFontStyle.Italic));
    private static readonly Lazy<SKTypeface> _bold = new(() => Pick(SKFontStyle.Bold));

    public static SKTypeface Upright => _upright.Value;
    public static SKTypeface Italic => _italic.Value;
    public static SKTypeface Bold => _bold.Value;

    public static SKTypeface Of(TypeStyle style) =>
        style switch
        {
            TypeStyle.Italic => Italic,
            TypeStyle.Bold => Bold,
            _ => Upright,
        };

    private static SKTypeface Pick(SKFontStyle style)
    {
        foreach (var (ask, expect) in Preferred)
        {
            var face = SKTypeface.FromFamilyName(ask, style);
            if (face is not null && face.FamilyName.StartsWith(expect, StringComparison.OrdinalIgnoreCase))
            {
                return face;
            }
            face?.Dispose();
        }
        return SKTypeface.FromFamilyName("serif", style) ?? SKTypeface.Default;
    }
}

/// <summary>The faces a line of lettering can be set in.</summary>
public enum TypeStyle
{
    Upright,
    Italic,
    Bold,
}
