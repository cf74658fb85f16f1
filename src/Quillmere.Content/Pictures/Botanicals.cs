using Quillmere.Content.Pictures.Plants;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>The drawings of the twelve plants, each from its own fixed seed, made only when asked for.</summary>
public static class Botanicals
{
    private const int SeedBase = 7_100;

    public static Drawing Adult(Specimen plant, PetalColour petals = PetalColour.White) =>
        Draw(plant, 0, PlantArt.AdultWidth, PlantArt.AdultHeight, (art, s) => art.Adult(s, petals));

    public static Drawing Seed(Specimen plant) =>
        Draw(plant, 1, PlantArt.SeedSize, PlantArt.SeedSize, (art, s) => art.Seed(s));

    public static Drawing Seedling(Specimen plant) =>
        Draw(plant, 2, PlantArt.SeedlingWidth, PlantArt.SeedlingHeight, (art, s) => art.Seedling(s));

    public static Drawing Detail(Specimen plant, PetalColour petals = PetalColour.White) =>
        Draw(plant, 3, PlantArt.DetailSize, PlantArt.DetailSize, (art, s) => art.Detail(s, petals));

    public static PlantArt ArtFor(Specimen plant) =>
        plant switch
        {
            Specimen.WindmillWort => new WindmillWort(),
            Specimen.Fulguria => new Fulguria(),
            Specimen.PhoenixOfTheForest => new PhoenixOfTheForest(),
            Specimen.SugarSweet => new SugarSweet(),
            Specimen.Wolfglove => new Wolfglove(),
            Specimen.SapphireGloom => new SapphireGloom(),
            Specimen.CradleFern => new CradleFern(),
            Specimen.WaterDandelion => new WaterDandelion(),
            Specimen.Nightfall => new Nightfall(),
            Specimen.SpringdanceShrub => new SpringdanceShrub(),
            Specimen.PulseWeed => new PulseWeed(),
            Specimen.GreenDweller => new GreenDweller(),
            _ => throw new ArgumentOutOfRangeException(nameof(plant), plant, "Not one of the twelve plants."),
        };

    private static Drawing Draw(Specimen plant, int view, float width, float height, Action<PlantArt, Sketch> draw)
    {
        // The seed depends on the plant and the view alone, never on petal colour, so recolouring moves no line.
        var sketch = new Sketch(width, height, SeedBase + ((int)plant * 16) + view);
        draw(ArtFor(plant), sketch);
        return sketch.Build();
    }

    /// <summary>The size every adult drawing is made at.</summary>
    public static SKSize AdultSize => new(PlantArt.AdultWidth, PlantArt.AdultHeight);
}
