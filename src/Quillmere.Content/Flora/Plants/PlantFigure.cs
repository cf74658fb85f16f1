using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine;

namespace Quillmere.Content.Flora.Plants;

/// <summary>
/// How one of the twelve plants looks in its pot: its seed and the parts of its seedling and grown self, standing on
/// the soil at the origin. Each is drawn to be known from its outline alone.
/// </summary>
public abstract class PlantFigure
{
    protected static readonly Vector3 StemGreen = Palette.Linear(0x5E7A3A);
    protected static readonly Vector3 LeafDark = Palette.HedgeDark;
    protected static readonly Vector3 LeafLight = Palette.HedgeLight;
    protected static readonly Vector3 SeedBrown = Palette.Linear(0x6E5034);

    public abstract PlantPuzzle Plant { get; }

    /// <summary>Seconds the growth from seedling to adult takes.</summary>
    public virtual float GrowthSeconds => 6f;

    /// <summary>The seedling comes up on its own, apart from the adult (a seed that must be cracked open first).</summary>
    public virtual bool LooseSeedling => false;

    /// <summary>The seed lying on the soil.</summary>
    public virtual Model Seed()
    {
        var b = new ShapeBuilder((int)Plant);
        b.Use(Materials.Plain, SeedBrown, 0.1f);
        using (b.Place(Matrix4x4.CreateScale(1f, 0.6f, 0.7f) * Matrix4x4.CreateTranslation(0f, 0.004f, 0f)))
        {
            b.Ball(0.007f, 8);
        }

        return b.ToModel("seed");
    }

    public abstract IEnumerable<PlantPart> Parts(Rng rng);

    /// <summary>A model made in one go in a plain, vertex-coloured material.</summary>
    protected static Model Shape(string name, Vector3 colour, Action<ShapeBuilder> build, float mottle = 0.06f, int seed = 0)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Plain, colour, mottle);
        build(b);
        return b.ToModel(name);
    }

    /// <summary>A leaf of a given length from the origin, out along <paramref name="along"/>, curling down as it goes.</summary>
    protected static Model LeafShape(Vector3 colour, float length, float width, float curl = 25f, Vector3? along = null) =>
        Shape("leaf", colour, b => b.Blade(Vector3.Zero, along ?? new Vector3(0f, 0.5f, 1f), Vector3.UnitY, length, width, PlantGeometry.Leaf, curl, cup: 0.15f));

    /// <summary>A seedling's first pair of round leaves on a short stalk.</summary>
    protected static PlantPart Cotyledons(Vector3 colour, float height = 0.035f, float leaf = 0.028f) => new(
        "cotyledons",
        Shape("cotyledons", colour, b =>
        {
            b.Stem(PlantGeometry.Curve(Vector3.Zero, new Vector3(0.003f, height * 0.5f, 0f), new Vector3(0f, height, 0f), 3), 0.0025f, 0.002f);
            foreach (float side in new[] { -1f, 1f })
            {
                b.Blade(new Vector3(0f, height, 0f), new Vector3(side, 0.35f, 0f), Vector3.UnitY, leaf, leaf * 0.75f, PlantGeometry.Leaf, -10f, 4, 0.2f);
            }
        }),
        Vector3.Zero)
    {
        SeedlingOnly = true,
        Sway = t => new Vector3(0f, 0f, 3f * MathF.Sin(MathF.Tau * t / 4f)),
    };

    /// <summary>A gentle sway whose loop of twelve seconds holds a whole number of its cycles.</summary>
    protected static Func<float, Vector3> Swaying(float degrees, int cycles, float phase = 0f) =>
        t => new Vector3(degrees * MathF.Sin((MathF.Tau * cycles * t / PlantModels.IdleSeconds) + phase), 0f,
            degrees * 0.6f * MathF.Sin((MathF.Tau * cycles * t / PlantModels.IdleSeconds) + phase + 1.3f));
}
