using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>
/// The game's one palette as linear surface colours, before lighting. Each is written as the hex a painter would pick
/// and squared into linear light, so a colour can be checked against the swatch by eye.
/// </summary>
public static class Palette
{
    public static readonly Vector3 SkyZenith = Linear(0x6A9EC6);
    public static readonly Vector3 SkyMiddle = Linear(0xCAD6C8);
    public static readonly Vector3 SkyHorizon = Linear(0xFBDCA8);

    public static readonly Vector3 CloudLit = Linear(0xFFF4DA);
    public static readonly Vector3 CloudMiddle = Linear(0xF4CFB0);
    public static readonly Vector3 CloudShade = Linear(0xC4B3BA);

    public static readonly Vector3 Stone = Linear(0xBA9E76);
    public static readonly Vector3 Trim = Linear(0xD2C19C);
    public static readonly Vector3 Slate = Linear(0x6A6468);
    public static readonly Vector3 Chimney = Linear(0xB87A58);
    public static readonly Vector3 Gravel = Linear(0xCCB690);

    public static readonly Vector3 TreeDark = Linear(0x4E7440);
    public static readonly Vector3 TreeLight = Linear(0xAABA54);
    public static readonly Vector3 HedgeDark = Linear(0x3F5F35);
    public static readonly Vector3 HedgeLight = Linear(0x7C9443);
    public static readonly Vector3 LawnDark = Linear(0x668C48);
    public static readonly Vector3 LawnLight = Linear(0xA8B258);

    public static readonly Vector3 FlowerRose = Linear(0xD8868A);
    public static readonly Vector3 FlowerBlue = Linear(0x7484BC);
    public static readonly Vector3 FlowerViolet = Linear(0x9487BC);
    public static readonly Vector3 FlowerYellow = Linear(0xE4BC66);
    public static readonly Vector3 FlowerWhite = Linear(0xFFF6E2);

    public static readonly Vector3 Limewash = Linear(0xC8B48C);
    public static readonly Vector3 Panelling = Linear(0x6E8A72);
    public static readonly Vector3 Bench = Linear(0xA88258);
    public static readonly Vector3 Terracotta = Linear(0xC0724A);
    public static readonly Vector3 Brass = Linear(0xC49A48);

    public static readonly Vector3 Paper = Linear(0xF3E7C8);
    public static readonly Vector3 Ink = Linear(0x3A2A1E);
    public static readonly Vector3 RedInk = Linear(0x8E3A2C);
    public static readonly Vector3 Binding = Linear(0x20382F);
    public static readonly Vector3 Petal = Linear(0xB8485C);

    /// <summary>The garden's lights, already linear and not squared: low warm sun, cool sky, warm ground bounce, blue haze.</summary>
    public static readonly Vector3 GardenSun = new(2.75f, 1.82f, 0.88f);
    public static readonly Vector3 GardenSky = new(0.52f, 0.66f, 0.90f);
    public static readonly Vector3 GardenGround = new(0.42f, 0.37f, 0.27f);
    public static readonly Vector3 GardenHaze = new(0.56f, 0.68f, 0.76f);

    /// <summary>A colour written as 0xRRGGBB, squared into linear light.</summary>
    public static Vector3 Linear(int hex)
    {
        var c = new Vector3((hex >> 16) & 255, (hex >> 8) & 255, hex & 255) / 255f;
        return c * c;
    }

    /// <summary>A point between two colours (t clamped to [0, 1]).</summary>
    public static Vector3 Mix(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Math.Clamp(t, 0f, 1f));
}
