/*
 * Pairs each of twelve PlantPuzzle values with a fixed two-word name, held as a constant that can
 * be used directly or reached through Of when the plant is known only at run time.
 */
namespace Quillmere.Content.Pictures;

/// <summary>Each plant's Latin binomial, as lettered under its plate. Kept here so the texts can settle on them later.</summary>
public static class LatinNames
{
    /// <summary>
    /// Being const, these values are compiled into any assembly that uses them, so a changed
    /// spelling reaches such an assembly only when it is rebuilt.
    /// </summary>
    public const string WindmillWort = "Velaria quadrivolva";
    public const string Fulguria = "Fulguria bifurca";
    public const string PhoenixOfTheForest = "Pyrocoma silvicola";
    public const string SugarSweet = "Saccharanthe vitrea";
    public const string Wolfglove = "Lupinaria cucullata";
    public const string SapphireGloom = "Cyanopileus tenebrosus";
    public const string CradleFern = "Cunabulopteris revoluta";
    public const string WaterDandelion = "Leontodon natans";
    public const string Nightfall = "Crepusculina argentea";
    public const string SpringdanceShrub = "Saltatoria vernalis";
    public const string PulseWeed = "Pulsatilla folliculosa";
    public const string GreenDweller = "Lucivitis cavernicola";

    /// <summary>
    /// Matches by enum member, so WaterDandelion gives "Leontodon natans". A value without an arm
    /// throws rather than lettering a blank name, so a new plant needs both a constant and an arm
    /// here.
    /// </summary>
    public static string Of(PlantPuzzle plant) =>
        plant switch
        {
            PlantPuzzle.WindmillWort => WindmillWort,
            PlantPuzzle.Fulguria => Fulguria,
            PlantPuzzle.PhoenixOfTheForest => PhoenixOfTheForest,
            PlantPuzzle.SugarSweet => SugarSweet,
            PlantPuzzle.Wolfglove => Wolfglove,
            PlantPuzzle.SapphireGloom => SapphireGloom,
            PlantPuzzle.CradleFern => CradleFern,
            PlantPuzzle.WaterDandelion => WaterDandelion,
            PlantPuzzle.Nightfall => Nightfall,
            PlantPuzzle.SpringdanceShrub => SpringdanceShrub,
            PlantPuzzle.PulseWeed => PulseWeed,
            PlantPuzzle.GreenDweller => GreenDweller,
            _ => throw new ArgumentOutOfRangeException(nameof(plant), plant, "Not one of the twelve plants."),
        };
}
