using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Flora.Plants;

/// <summary>
/// One piece of a plant with its own object: a leaf, a stem, a flower. It stands at its place with its base at the
/// origin of its model, so it grows out of that point; when in the growth it grows, and how it moves once grown.
/// </summary>
public sealed class PlantPart
{
    public PlantPart(string name, Model model, Vector3 position, Vector3 angles = default)
    {
        Name = name;
        Model = model;
        Position = position;
        Angles = angles;
    }

    public string Name { get; }

    public Model Model { get; }

    public Vector3 Position { get; }

    /// <summary>Its resting turn, in degrees, once grown.</summary>
    public Vector3 Angles { get; }

    /// <summary>Its size while the plant is a seedling, as a share of its grown size; 0 for a part that only the adult has.</summary>
    public float SeedlingSize { get; init; }

    /// <summary>A part of the seedling alone, which withers away as the adult comes.</summary>
    public bool SeedlingOnly { get; init; }

    /// <summary>Where in the growth, 0 to 1, the part starts and finishes growing.</summary>
    public (float From, float To) Window { get; init; } = (0f, 1f);

    /// <summary>How much it is turned, in degrees, before it has grown: a furled frond, a shut bud.</summary>
    public Vector3 Closed { get; init; }

    /// <summary>How it moves once grown, as a turn in degrees for a time in seconds; its loop lasts a whole number of cycles.</summary>
    public Func<float, Vector3>? Sway { get; init; }

    /// <summary>How it swells and eases once grown, as a scale for a time in seconds.</summary>
    public Func<float, float>? Pulse { get; init; }

    /// <summary>Its petals take the colour of the soil.</summary>
    public bool Petal { get; init; }

    /// <summary>The colour it shines with by its own light (linear, may pass 1), or none for a lit part.</summary>
    public Vector3? Glow { get; init; }
}
