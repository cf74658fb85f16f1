using System.Numerics;
using Quillmere.Game.Core.Ranges;

namespace Quillmere.Game.Plants;

/// <summary>Content record of a petal colour and the soil pH band that gives it.</summary>
public sealed class ColourConfig
{
    public enum ColorType
    {
        Default = 0,
        Red = 1,
        Purple = 2,
        Blue = 3,
        Violet = 4,
        Pink = 5,
        White = 6,
    }

    /// <summary>Red, green, blue and alpha written into the petal materials.</summary>
    public Vector4 Color { get; init; } = Vector4.One;

    /// <summary>Which colour; a pot saves this number.</summary>
    public ColorType Type { get; init; }

    /// <summary>Label pattern with one placeholder for the plant's name, used while the plant is a coloured seedling.</summary>
    public string ColouredPlantLabel { get; init; } = "";

    /// <summary>The soil pH, both ends included, that gives this colour.</summary>
    public MinMaxFloat Range { get; init; }

    public override string ToString() => Type.ToString();
}
