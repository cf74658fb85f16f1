using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Game.Core.Ranges;
using Quillmere.Game.Plants;
using static Quillmere.Game.Plants.ColourConfig;

namespace Quillmere.Content.Records;

/// <summary>
/// The petal colours and the soil pH band of each. The tones are the plates' own deep washes, in linear light, so a
/// plant in its pot matches its drawing.
/// </summary>
public static class ColourRecords
{
    public static ColourConfig Red { get; } = Make(ColorType.Red, PetalColour.Red, 3f, 3.7f);

    public static ColourConfig Pink { get; } = Make(ColorType.Pink, PetalColour.Pink, 3.8f, 5.2f);

    public static ColourConfig Purple { get; } = Make(ColorType.Purple, PetalColour.Purple, 5.3f, 6.7f);

    public static ColourConfig Violet { get; } = Make(ColorType.Violet, PetalColour.Violet, 6.8f, 7.7f);

    public static ColourConfig Blue { get; } = Make(ColorType.Blue, PetalColour.Blue, 7.8f, 10f);

    /// <summary>Unfed petals. Its band is empty: no fertiliser gives white.</summary>
    public static ColourConfig White { get; } = Make(ColorType.White, PetalColour.White, float.NaN, float.NaN);

    /// <summary>The fed colours, sourest first, then white.</summary>
    public static IReadOnlyList<ColourConfig> All { get; } = [Red, Pink, Purple, Violet, Blue, White];

    public static ColourConfig? Of(ColorType type) => All.FirstOrDefault(c => c.Type == type);

    /// <summary>The colour the picture kit draws for a record's colour.</summary>
    public static PetalColour Petal(ColorType type) => type switch
    {
        ColorType.Red => PetalColour.Red,
        ColorType.Pink => PetalColour.Pink,
        ColorType.Purple => PetalColour.Purple,
        ColorType.Violet => PetalColour.Violet,
        ColorType.Blue => PetalColour.Blue,
        _ => PetalColour.White,
    };

    private static ColourConfig Make(ColorType type, PetalColour petal, float min, float max)
    {
        var tone = type == ColorType.White ? PetalTones.Of(petal).Light : PetalTones.Of(petal).Deep;
        return new()
        {
            Type = type,
            Color = new Vector4(Square(tone.Red), Square(tone.Green), Square(tone.Blue), 1f),
            ColouredPlantLabel = RecordText.Id("COLOUR", type.ToString(), "LABEL"),
            Range = new MinMaxFloat(min, max),
        };
    }

    private static float Square(byte channel) => channel / 255f * (channel / 255f);
}
