using System.Numerics;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// The walkable ground of the estate outside the buildings, piece by piece: the lane and the gatehouse's yard, the
/// drive and the front lawns, the kitchen yard, the walled garden and the orchard, the back terrace and its steps,
/// and the back garden falling to the mere. Gaps between pieces are where walls, hedges and gates stand.
/// </summary>
public static class EstateGround
{
    public const float Lane = 42.1f;
    public const float Front = 43f;
    public const float WalledGardenDoor = 41.9f;
    public const float WalledGarden = 42.2f;
    public const float Orchard = 43.55f;
    public const float Terrace = 43.25f;
    public const float BackGate = 40.75f;
    public const float FountainGarden = 39f;
    public const float BirdGarden = 39.25f;
    public const float Shore = 30.05f;

    /// <summary>The level of the mere's water, a little below the shore.</summary>
    public const float MereLevel = 29.7f;

    public static IReadOnlyList<GroundPiece> Pieces { get; } =
    [
        // The lane north of the gatehouse, the path round its west end, and the yard before its south porch.
        GroundPiece.Level("lane", Lane, -48f, 67f, -8f, 76f),
        GroundPiece.Level("gatehouse path", Lane, -38f, 56f, -33f, 67f),
        GroundPiece.Level("porch yard", Lane, -33f, 56f, -18f, 60.5f),

        // The entrance gate is the only way from the porch yard to the drive.
        GroundPiece.Level("entrance gateway", Lane, -27.5f, 55f, -24.5f, 56f),
        GroundPiece.Run("top of the drive", new(-29f, 55f), Lane, new(-29f, 47f), Front, 28f),
        GroundPiece.Level("front lawns", Front, new(-43f, -1f), new(6f, -1f), new(6f, 39f), new(-5f, 39f), new(-5f, 30f), new(-15f, 30f), new(-15f, 47f), new(-43f, 47f)),

        // The walled garden's door stands in a sunken court reached by steps from the lawn.
        GroundPiece.Run("walled garden steps", new(-10f, 30f), Front, new(-10f, 34f), WalledGardenDoor, 3f),
        GroundPiece.Level("walled garden court", WalledGardenDoor, -13f, 34f, -7f, 38.8f),
        GroundPiece.Level("walled garden doorway", WalledGarden, -11f, 38.8f, -9f, 39.2f),
        GroundPiece.Level("walled garden", WalledGarden, -13.5f, 39.2f, 3.5f, 61.5f),
        GroundPiece.Run("orchard steps", new(3.5f, 56f), WalledGarden, new(7.5f, 56f), Orchard, 3f),
        GroundPiece.Level("orchard", Orchard, 7.5f, 50f, 52f, 72f),

        GroundPiece.Level("kitchen yard", Front, 4f, 36f, 30f, 48f),

        // Behind the house: the terrace, its steps down to the back garden's gate, and the garden beyond it.
        GroundPiece.Level("back terrace", Terrace, 6f, -13f, 30f, -3f),
        GroundPiece.Run("terrace steps", new(30f, -11.5f), Terrace, new(34.5f, -11.5f), BackGate, 2.4f),
        GroundPiece.Level("before the back gate", BackGate, 34.5f, -16.8f, 40f, -8f),
        GroundPiece.Level("back gateway", BackGate, 36f, -17.4f, 38f, -16.8f),
        GroundPiece.Level("beyond the back gate", BackGate, 33f, -24f, 41f, -17.4f),
        GroundPiece.Run("fountain steps", new(33f, -21f), BackGate, new(29f, -21f), FountainGarden, 3f),
        GroundPiece.Level("fountain garden", FountainGarden, 4f, -32f, 29f, -13.2f),
        GroundPiece.Level("grotto", FountainGarden, 12.5f, -13.2f, 17.5f, -9.5f),
        GroundPiece.Level("bird garden lawns", BirdGarden, -42f, -78f, 33f, -32f),
        GroundPiece.Run("slope to the mere", new(33f, -55f), BirdGarden, new(64f, -55f), Shore, 46f),
        GroundPiece.Level("mere shore", Shore, 64f, -72f, 74f, -40f),
        GroundPiece.Level("boathouse staging", Shore, 74f, -58f, 79f, -52f),
    ];

    /// <summary>The walkable height over a plan point, from the highest piece there; none off the ground.</summary>
    public static float? HeightAt(float x, float z)
    {
        var p = new Vector2(x, z);
        float? best = null;
        foreach (var piece in Pieces)
        {
            if (piece.Contains(p))
            {
                float h = piece.HeightAt(p);
                best = best is { } b ? MathF.Max(b, h) : h;
            }
        }

        return best;
    }
}
