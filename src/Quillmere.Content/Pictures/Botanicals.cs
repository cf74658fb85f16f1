using Quillmere.Content.Pictures.Plants;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>The drawings of the twelve plants, each from its own fixed seed, made only when asked for.</summary>
public static class Botanicals
{
    private const int SeedBase = 7_100;

    /// <summary>The twelve plants in story order, as their plates are numbered.</summary>
    public static IReadOnlyList<PlantPuzzle> Plants { get; } =
        [.. Enum.GetValues<PlantPuzzle>().Where(p => p != PlantPuzzle.Default)];

    public static Drawing Adult(PlantPuzzle plant, PetalColour petals = PetalColour.White) =>
        Draw(plant, 0, PlantArt.AdultWidth, PlantArt.AdultHeight, (art, s) => art.Adult(s, petals));

    public static Drawing Seed(PlantPuzzle plant) =>
        Draw(plant, 1, PlantArt.SeedSize, PlantArt.SeedSize, (art, s) => art.Seed(s));

    public static Drawing Seedling(PlantPuzzle plant) =>
        Draw(plant, 2, PlantArt.SeedlingWidth, PlantArt.SeedlingHeight, (art, s) => art.Seedling(s));

    public static Drawing Detail(PlantPuzzle plant, PetalColour petals = PetalColour.White) =>
        Draw(plant, 3, PlantArt.DetailSize, PlantArt.DetailSize, (art, s) => art.Detail(s, petals));

    public static PlantArt ArtFor(PlantPuzzle plant) =>
        plant switch
        {
            PlantPuzzle.WindmillWort => new WindmillWort(),
            PlantPuzzle.Fulguria => new Fulguria(),
            PlantPuzzle.PhoenixOfTheForest => new PhoenixOfTheForest(),
            PlantPuzzle.SugarSweet => new SugarSweet(),
            PlantPuzzle.Wolfglove => new Wolfglove(),
            PlantPuzzle.SapphireGloom => new SapphireGloom(),
            PlantPuzzle.CradleFern => new CradleFern(),
            PlantPuzzle.WaterDandelion => new WaterDandelion(),
            PlantPuzzle.Nightfall => new Nightfall(),
            PlantPuzzle.SpringdanceShrub => new SpringdanceShrub(),
            PlantPuzzle.PulseWeed => new PulseWeed(),
            PlantPuzzle.GreenDweller => new GreenDweller(),
            _ => throw new ArgumentOutOfRangeException(nameof(plant), plant, "Not one of the twelve plants."),
        };

    private static Drawing Draw(PlantPuzzle plant, int view, float width, float height, Action<PlantArt, Sketch> draw)
    {
        // The seed depends on the plant and the view alone, never on petal colour, so recolouring moves no line.
        var sketch = new Sketch(width, height, SeedBase + ((int)plant * 16) + view);
        draw(ArtFor(plant), sketch);
        return sketch.Build();
    }

    /// <summary>The size every adult drawing is made at.</summary>
    public static SKSize AdultSize => new(PlantArt.AdultWidth, PlantArt.AdultHeight);
}
