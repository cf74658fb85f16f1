namespace Quillmere.Content.Estate.Plan;

/// <summary>The house's stairs and the terrace's steps; the floors above are open over each flight.</summary>
public static class Flights
{
    /// <summary>Up from the stair hall along its east wall to the landing.</summary>
    public static readonly FlightPlan ToFirstFloor = new("ToFirstFloor", 19.35f, 15.2f, 20.85f, 21.4f, Storeys.Ground, Storeys.First, Side.North);

    /// <summary>Up from the landing along its west wall to the upper landing.</summary>
    public static readonly FlightPlan ToSecondFloor = new("ToSecondFloor", 15.15f, 14.9f, 16.65f, 20.7f, Storeys.First, Storeys.Second, Side.North);

    /// <summary>Down from the terrace's east end to the path towards the back garden's gate.</summary>
    public static readonly FlightPlan TerraceSteps = new("TerraceSteps", 28f, -9.5f, 33f, -7f, 40.75f, Storeys.Terrace, Side.West);

    public static IReadOnlyList<FlightPlan> All { get; } = [ToFirstFloor, ToSecondFloor, TerraceSteps];
}
