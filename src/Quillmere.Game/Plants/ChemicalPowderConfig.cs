using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Plants;

/// <summary>Content record of a chemical powder and the material that shows it in a flask.</summary>
public sealed class ChemicalPowderConfig
{
    public enum ChemicalPowderType
    {
        Default = 0,
        Sulfur = 1,
        Potassium = 2,
        Magnesium = 3,
        Phosphor = 4,
        Sodium = 5,
        Titanium = 6,
        Zinc = 7,
        Barium = 8,
    }

    public ChemicalPowderType Type { get; init; }

    public Material? PowderMaterial { get; init; }

    public override string ToString() => Type.ToString();
}
