using Quillmere.Content.Props.Tags;
using Quillmere.Engine.Graphics;
using static Quillmere.Game.Plants.ChemicalPowderConfig;

namespace Quillmere.Content.Props.ChemistryShelf;

/// <summary>The jars' labels: the powder's name lettered large, and its chemist's symbol under it.</summary>
internal static class JarLabels
{
    private const int Width = 280;
    private const int Height = 184;

    public static Material For(ChemicalPowderType powder) => PaperTags.For("POWDER_" + powder.ToString().ToUpperInvariant(), Symbol(powder), Width, Height);

    /// <summary>The chemist's short name for each powder.</summary>
    public static string Symbol(ChemicalPowderType powder) => powder switch
    {
        ChemicalPowderType.Sulfur => "S",
        ChemicalPowderType.Potassium => "K",
        ChemicalPowderType.Magnesium => "Mg",
        ChemicalPowderType.Phosphor => "P",
        ChemicalPowderType.Sodium => "Na",
        ChemicalPowderType.Titanium => "Ti",
        ChemicalPowderType.Zinc => "Zn",
        ChemicalPowderType.Barium => "Ba",
        _ => "",
    };
}
