/*
 * Holds one shared config per chemical powder, made once when the class is first used and told
 * apart only by its type. The two lists gather those same instances rather than copies, so a
 * powder taken from a list and one taken by its property are the same object, and a change made
 * through one shows in the other.
 */
using Quillmere.Game.Plants;
using static Quillmere.Game.Plants.ChemicalPowderConfig;

namespace Quillmere.Content.Records;

/// <summary>The chemistry shelf's powders. The flask shows each in its own material, made where the shelf is built.</summary>
public static class PowderRecords
{
    public static ChemicalPowderConfig Sulfur { get; } = new() { Type = ChemicalPowderType.Sulfur };

    public static ChemicalPowderConfig Potassium { get; } = new() { Type = ChemicalPowderType.Potassium };

    public static ChemicalPowderConfig Magnesium { get; } = new() { Type = ChemicalPowderType.Magnesium };

    public static ChemicalPowderConfig Phosphor { get; } = new() { Type = ChemicalPowderType.Phosphor };

    public static ChemicalPowderConfig Sodium { get; } = new() { Type = ChemicalPowderType.Sodium };

    public static ChemicalPowderConfig Titanium { get; } = new() { Type = ChemicalPowderType.Titanium };

    public static ChemicalPowderConfig Zinc { get; } = new() { Type = ChemicalPowderType.Zinc };

    public static ChemicalPowderConfig Barium { get; } = new() { Type = ChemicalPowderType.Barium };

    /// <summary>
    /// Must stay below the powders: static initialisers run in textual order, so a list moved above
    /// them would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<ChemicalPowderConfig> All { get; } = [Sulfur, Potassium, Magnesium, Phosphor, Sodium, Titanium, Zinc, Barium];

    /// <summary>The three that make the fulguria's flash.</summary>
    public static IReadOnlyList<ChemicalPowderConfig> FlashMixture { get; } = [Magnesium, Potassium, Barium];
}
