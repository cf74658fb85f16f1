namespace Quillmere.Content.Estate.Plan;

/// <summary>
/// A straight flight of stairs: its rectangle on the plan, the floor it rises from at its foot and the floor it
/// reaches at its head, climbing towards <see cref="Toward"/>.
/// </summary>
public sealed record FlightPlan(string Name, float MinX, float MinZ, float MaxX, float MaxZ, float FootY, float HeadY, Side Toward)
{
    public int Steps => (int)MathF.Round((HeadY - FootY) / Storeys.Riser);

    public float Run => Toward is Side.North or Side.South ? MaxZ - MinZ : MaxX - MinX;
}
