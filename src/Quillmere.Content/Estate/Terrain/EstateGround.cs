using System.Numerics;
using Quillmere.Content.Estate.Plan;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// The walkable ground of the estate outside the buildings, piece by piece: the lane and the gatehouse's yard, the
/// drive and the front lawns, the kitchen yard, the walled garden and the orchard, the back terrace and its steps,
/// and the back garden falling to the mere. Gaps between pieces are where walls, hedges and gates stand; the
/// buildings' own floors, steps and terrace join the pieces at their doors.
/// </summary>
public static class EstateGround
{
    public const float Lane = Storeys.Gatehouse;
    public const float Front = 43f;
    public const float WalledGardenDoor = 41.9f;
    public const float WalledGarden = Storeys.CiderHouse;
    public const float Orchard = Storeys.Tower;
    public const float Orangery = Storeys.Orangery;
    public const float BackGate = 40.75f;
    public const float FountainGarden = Storeys.Grotto;
    public const float BirdGarden = 39.25f;
    public const float Shore = Storeys.Boathouse;

    /// <summary>The level of the mere's water, a little below the shore.</summary>
    public const float MereLevel = 29.7f;

    // Where the buildings' walls stand: the walled garden's runs are centred on its lines, the house's rectangle
    // holds its front steps and terrace.
    private const float HalfWall = Buildings.GardenWallThickness / 2f;
    private static readonly float GardenWest = -16f - HalfWall, GardenSouth = 38f - HalfWall, YardNorth = 46f - HalfWall;
    private static readonly float GardenInnerWest = -16f + HalfWall, GardenInnerNorth = 70f - HalfWall, GardenInnerEast = 54f - HalfWall;
    private static readonly float HouseWest = Buildings.House.MinX + 0.25f, HouseNorth = Buildings.House.MaxZ - 0.25f;

    public static IReadOnlyList<GroundPiece> Pieces { get; } =
    [
        // The lane north of the gatehouse, and the yard between its south porch and the entrance gate.
        GroundPiece.Level("lane", Lane, -50f, Buildings.Gatehouse.MaxZ, -6f, 77f),
        GroundPiece.Level("porch yard", Lane, -34f, 56f, -18.5f, Buildings.Gatehouse.MinZ),

        // The entrance gate is the only way from the porch yard to the drive.
        GroundPiece.Level("entrance gateway", Lane, -27.5f, 55f, -24.5f, 56f),
        GroundPiece.Run("top of the drive", new(-29.6f, 55f), Lane, new(-29.6f, 47f), Front, 26.8f),
        GroundPiece.Level("front lawns", Front, new(-43f, -1f), new(HouseWest, -1f), new(HouseWest, GardenSouth), new(-6f, GardenSouth), new(-6f, 29f),
            new(-14f, 29f), new(-14f, GardenSouth), new(GardenWest, GardenSouth), new(GardenWest, 47f), new(-43f, 47f)),

        // The walled garden's door stands in a sunken court reached by steps from the lawn.
        GroundPiece.Run("walled garden steps", new(-10f, 29f), Front, new(-10f, 33f), WalledGardenDoor, 3f),
        GroundPiece.Level("walled garden court", WalledGardenDoor, -13f, 33f, -7f, GardenSouth),
        GroundPiece.Level("walled garden doorway", WalledGarden, -10.6f, GardenSouth, -9.4f, 38f + HalfWall),
        .. Around("walled garden", WalledGarden, GardenInnerWest, 38f + HalfWall, -2f, GardenInnerNorth, Buildings.CiderHouse),
        GroundPiece.Run("orchard bank", new(-2f, 58f), WalledGarden, new(4f, 58f), Orangery, 23.5f),
        .. Around("orchard", Orangery, 4f, YardNorth + 0.45f, GardenInnerEast, 56f, Buildings.Orangery),
        GroundPiece.Run("orchard rise", new((4f + GardenInnerEast) / 2f, 56f), Orangery, new((4f + GardenInnerEast) / 2f, 60f), Orchard, GardenInnerEast - 4f),
        .. Around("orchard's end", Orchard, 4f, 60f, GardenInnerEast, GardenInnerNorth, Buildings.Tower),

        GroundPiece.Level("kitchen yard", Front, new(HalfWall, GardenSouth), new(HouseWest, GardenSouth), new(HouseWest, HouseNorth), new(30f, HouseNorth),
            new(30f, YardNorth), new(Buildings.Orangery.MaxX, YardNorth), new(Buildings.Orangery.MaxX, Doors.OrangerySouthDoor.Foot.Z),
            new(Buildings.Orangery.MinX, Doors.OrangerySouthDoor.Foot.Z), new(Buildings.Orangery.MinX, YardNorth), new(HalfWall, YardNorth)),

        // Behind the house: from the foot of the terrace's steps to the back garden's gate, and the garden beyond it.
        GroundPiece.Level("before the back gate", BackGate, Flights.TerraceSteps.MaxX, -16.8f, 40f, -6f),
        GroundPiece.Level("back gateway", BackGate, 36f, -17.4f, 38f, -16.8f),
        GroundPiece.Level("beyond the back gate", Storeys.GardenShed, 33f, Doors.GardenShedDoor.Foot.Z - 0.3f, 47f, -17.4f),
        GroundPiece.Run("fountain steps", new(33f, -19.5f), Storeys.GardenShed, new(29f, -19.5f), FountainGarden, 3f),
        GroundPiece.Level("fountain garden", FountainGarden, 4f, -32f, 29f, Doors.GrottoMouth.Foot.Z + 0.2f),
        GroundPiece.Level("bird garden lawns", BirdGarden, -42f, -78f, 33f, -32f),
        GroundPiece.Run("slope to the mere", new(33f, -48f), BirdGarden, new(62f, -48f), Shore, 16f),
        GroundPiece.Level("mere shore", Shore, new(62f, -56f), new(Buildings.Boathouse.MinX, -56f), new(Buildings.Boathouse.MinX, Buildings.Boathouse.MaxZ),
            new(84f, Buildings.Boathouse.MaxZ), new(84f, -40f), new(62f, -40f)),
    ];

    /// <summary>
    /// A level rectangle less a building's footprint inside it, as up to four rectangles round it: the ground
    /// must not run under the building's walls.
    /// </summary>
    private static IEnumerable<GroundPiece> Around(string name, float height, float minX, float minZ, float maxX, float maxZ, BuildingPlan building)
    {
        float x0 = Math.Max(minX, building.MinX), x1 = Math.Min(maxX, building.MaxX);
        float z0 = Math.Max(minZ, building.MinZ), z1 = Math.Min(maxZ, building.MaxZ);
        if (x0 >= x1 || z0 >= z1)
        {
            return [GroundPiece.Level(name, height, minX, minZ, maxX, maxZ)];
        }

        var parts = new List<GroundPiece>();
        void Add(string side, float a, float b, float c, float d)
        {
            if (c - a > 0.05f && d - b > 0.05f)
            {
                parts.Add(GroundPiece.Level(name + side, height, a, b, c, d));
            }
        }

        Add(" west", minX, minZ, x0, maxZ);
        Add(" east", x1, minZ, maxX, maxZ);
        Add(" south", x0, minZ, x1, z0);
        Add(" north", x0, z1, x1, maxZ);
        return parts;
    }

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
