using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Plants;

/// <summary>Content record of a fertiliser and the soil pH it gives in each kind of pot.</summary>
public sealed class FertilizerConfig
{
    public enum FertilizerType
    {
        Guano = 0,
        Peat = 1,
        WoodAsh = 2,
        Coffee = 3,
        Manure = 4,
        Seaweed = 5,
        Sulfur = 6,
        BoneMeal = 7,
    }

    public FertilizerType Type { get; init; }

    public List<PotPH> PhValues { get; init; } = [];

    /// <summary>Authored with the fertiliser; the game does not read it.</summary>
    public Material? FertiliserMaterial { get; init; }

    /// <summary>The pH this fertiliser gives in a pot of the given kind: the first matching entry's, else 0.</summary>
    public float GetPhValue(PotItem.PotType potType)
    {
        foreach (var entry in PhValues)
        {
            if (entry.PotType == potType)
            {
                return entry.PHValue;
            }
        }

        return 0f;
    }

    public override string ToString() => Type.ToString();

    /// <summary>The soil pH in one kind of pot.</summary>
    public readonly record struct PotPH(PotItem.PotType PotType, float PHValue);
}
