using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>The colour a plant's petals come out in: white unless the soil was fed.</summary>
public enum PetalColour
{
    White,
    Red,
    Pink,
    Purple,
    Violet,
    Blue,
}

/// <summary>The wash tones for each petal colour: a light body and a deeper edge.</summary>
public static class PetalTones
{
    public static (SKColor Light, SKColor Deep) Of(PetalColour colour) =>
        colour switch
        {
            PetalColour.Red => (new(0xE8, 0x8A, 0x74), new(0xA8, 0x30, 0x30)),
            PetalColour.Pink => (new(0xF4, 0xC4, 0xC4), new(0xB8, 0x48, 0x5C)),
            PetalColour.Purple => (new(0xC8, 0xA4, 0xCC), new(0x7A, 0x3E, 0x7E)),
            PetalColour.Violet => (new(0xB4, 0xAC, 0xDC), new(0x5E, 0x4E, 0x9C)),
            PetalColour.Blue => (new(0xB0, 0xC4, 0xE4), new(0x4A, 0x66, 0xA8)),
            _ => (new(0xFB, 0xF6, 0xE8), new(0xC8, 0xBE, 0xA8)),
        };
}
