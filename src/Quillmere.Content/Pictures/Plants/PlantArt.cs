namespace Quillmere.Content.Pictures.Plants;

/// <summary>
/// How one plant is drawn: the grown plant, its seed, its seedling and a close detail for its plate.
/// Each draws into a sketch of the fixed size below, the ground line near the bottom.
/// </summary>
public abstract class PlantArt
{
    public const float AdultWidth = 300;
    public const float AdultHeight = 420;
    public const float GroundY = 392;
    public const float SeedSize = 60;
    public const float SeedlingWidth = 120;
    public const float SeedlingHeight = 150;
    public const float DetailSize = 100;

    protected const float Up = -MathF.PI / 2;

    /// <summary>The grown plant. Petals, and only petals, take the colour given.</summary>
    public abstract void Adult(Sketch s, PetalColour petals);

    public abstract void Seed(Sketch s);

    public abstract void Seedling(Sketch s);

    /// <summary>A magnified part that tells the plant apart: a flower, a pod, a cap.</summary>
    public abstract void Detail(Sketch s, PetalColour petals);
}
