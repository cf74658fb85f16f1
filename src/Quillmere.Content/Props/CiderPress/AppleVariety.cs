using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.CiderPress;

/// <summary>
/// The orchard's five apples, each told apart by size and shape as well as skin: a small hard green, a flat russet,
/// a tall striped yellow, a big dark red, and a long pale apple with a rosy cheek.
/// </summary>
public sealed record AppleVariety(string Name, int Sugar, float Radius, float Height, Vector3 Skin, Vector3 Cheek, int Stripes, float Stalk)
{
    public static readonly AppleVariety Greenstone = new("APPLE_GREENSTONE", 4, 0.03f, 0.9f, Palette.Linear(0x8FA04A), Palette.Linear(0x7A8A3C), 0, 0.012f);
    public static readonly AppleVariety Russet = new("APPLE_RUSSET", 6, 0.038f, 0.78f, Palette.Linear(0xA4773E), Palette.Linear(0x8A5E30), 0, 0.01f);
    public static readonly AppleVariety Streak = new("APPLE_STREAK", 9, 0.036f, 1.12f, Palette.Linear(0xDCB44C), Palette.Linear(0xB8483A), 7, 0.016f);
    public static readonly AppleVariety Crimson = new("APPLE_CRIMSON", 13, 0.045f, 0.95f, Palette.Linear(0x8A2A24), Palette.Linear(0x6A1E1C), 0, 0.014f);
    public static readonly AppleVariety Maiden = new("APPLE_MAIDEN", 17, 0.034f, 1.3f, Palette.Linear(0xECD596), Palette.Linear(0xD8867A), 1, 0.028f);

    /// <summary>The five, in the order of their sugar.</summary>
    public static IReadOnlyList<AppleVariety> All { get; } = [Greenstone, Russet, Streak, Crimson, Maiden];

    /// <summary>The apple standing on its base at the origin: a turned skin, in wedges for a striped or cheeked one.</summary>
    public Model Look(int seed)
    {
        var b = new ShapeBuilder(seed);
        var profile = Outline();
        if (Stripes == 0)
        {
            b.Use(Materials.Plain, Skin, 0.12f);
            b.Lathe(profile, 20);
        }
        else
        {
            // Stripes are narrow wedges of the second colour; a cheek is one broad one.
            int wedges = Stripes == 1 ? 4 : Stripes * 2;
            for (int i = 0; i < wedges; i++)
            {
                bool cheek = Stripes == 1 ? i == 0 : i % 2 == 0;
                b.Use(Materials.Plain, cheek ? Cheek : Skin, 0.12f);
                b.Lathe(profile, 20 / wedges + 2, i * 360f / wedges, (i + 1) * 360f / wedges);
            }
        }

        float top = Radius * 2f * Height;
        b.Use(Materials.Wood, Palette.Linear(0x4A3420), 0.05f);
        b.Bar(new Vector3(0f, top - 0.006f, 0f), new Vector3(0.003f, top + Stalk, 0.002f), 0.004f, 0.004f);
        return b.ToModel(Name.ToLowerInvariant());
    }

    // Dimpled at both ends, fullest a little above the middle; tall ones taper towards the eye at the base.
    private Profile Outline()
    {
        float r = Radius, h = Radius * 2f * Height;
        return Profile.Of(
            0f, h * 0.06f,
            r * 0.35f, 0f,
            r * (Height > 1f ? 0.62f : 0.75f), h * 0.08f,
            r * 0.93f, h * 0.3f,
            r, h * 0.56f,
            r * 0.92f, h * 0.82f,
            r * 0.55f, h * 0.98f,
            r * 0.2f, h * 0.93f,
            0f, h * 0.86f);
    }
}
