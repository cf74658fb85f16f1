using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Architecture;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Volumes;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The back terrace: a paved platform along the house's south front, walled down to the garden, with a parapet round
/// it, the grotto under its middle and a flight down at its east end; on it, two chairs at the parapet looking out
/// over the garden to the mere, with the book she read there.
/// </summary>
public static class Terrace
{
    private const float Bottom = Storeys.Grotto - 0.4f;
    private const float Parapet = 0.85f;
    private const float ParapetThickness = 0.3f;

    public static void Build(Shell shell)
    {
        var t = Rooms.Terrace;
        var steps = Flights.TerraceSteps;
        var grotto = new Rect(12f - Storeys.Skin, -13f - Storeys.Skin, 18f + Storeys.Skin, -7f);
        var o = shell.Outside;

        // The paving is the grotto's roof; the retaining walls stand clear of the grotto's own front.
        shell.Slab(o, Finishes.Flags, new Rect(t.MinX, t.MinZ - Storeys.Skin, t.MaxX, t.MaxZ), Storeys.Terrace - Storeys.Slab, Storeys.Slab);
        var south = new WallLine(true, t.MinX - Storeys.Skin, t.MaxX, t.MinZ, t.MinZ - Storeys.Skin);
        shell.Wall(o, Finishes.Stone, south with { To = grotto.MinX }, Bottom, Storeys.Terrace - Bottom, []);
        shell.Wall(o, Finishes.Stone, south with { From = grotto.MaxX }, Bottom, Storeys.Terrace - Bottom, []);
        shell.Wall(o, Finishes.Stone, new WallLine(false, t.MinZ, t.MaxZ, t.MinX, t.MinX - Storeys.Skin), Bottom, Storeys.Terrace - Bottom, []);
        shell.Wall(o, Finishes.Stone, new WallLine(false, t.MinZ, t.MaxZ, t.MaxX - Storeys.Skin, t.MaxX), Bottom, Storeys.Terrace - Bottom, []);

        // The parapet, opened where the flight goes down.
        var gap = new Opening((steps.MinZ + steps.MaxZ) / 2f, steps.MaxZ - steps.MinZ, 0f, Parapet + 0.1f);
        shell.Wall(o, Finishes.Trim, new WallLine(true, t.MinX - Storeys.Skin, t.MaxX, t.MinZ - Storeys.Skin, t.MinZ - Storeys.Skin + ParapetThickness), Storeys.Terrace, Parapet, []);
        shell.Wall(o, Finishes.Trim, new WallLine(false, t.MinZ - Storeys.Skin + ParapetThickness, t.MaxZ, t.MinX - Storeys.Skin, t.MinX - Storeys.Skin + ParapetThickness), Storeys.Terrace, Parapet, []);
        shell.Wall(o, Finishes.Trim, new WallLine(false, t.MinZ - Storeys.Skin + ParapetThickness, t.MaxZ, t.MaxX - ParapetThickness, t.MaxX), Storeys.Terrace, Parapet, [gap], solid: false);
        shell.Block(o, new Rect(t.MaxX - ParapetThickness, t.MinZ, t.MaxX, steps.MinZ), Storeys.Terrace, Storeys.Terrace + Parapet);
        shell.Block(o, new Rect(t.MaxX - ParapetThickness, steps.MaxZ, t.MaxX, t.MaxZ), Storeys.Terrace, Storeys.Terrace + Parapet);
        shell.Add(o, Trims.Course(new WallLine(true, t.MinX - Storeys.Skin - 0.05f, t.MaxX + 0.05f, t.MinZ - Storeys.Skin - 0.05f, t.MinZ - Storeys.Skin + ParapetThickness + 0.05f), Storeys.Terrace + Parapet, 0.08f));

        // Walkable paving inside the parapet, less the house's doorsteps that stand on it.
        var paving = new Rect(t.MinX - Storeys.Skin + ParapetThickness, t.MinZ - Storeys.Skin + ParapetThickness, t.MaxX - ParapetThickness, t.MaxZ);
        var doorsteps = Doors.All.Where(d => d.IsOutside && d.GroundY == Storeys.Terrace && d.Steps > 0)
            .Select(d => new Rect(d.X - (d.Width / 2f) - 0.3f, d.Z - Storeys.Skin - (d.Steps * Storeys.Tread), d.X + (d.Width / 2f) + 0.3f, d.Z - Storeys.Skin)).ToList();
        foreach (var tile in paving.Without(doorsteps))
        {
            shell.Walk(o, tile, Storeys.Terrace);
        }

        shell.Walk(o, new Rect(t.MaxX - ParapetThickness - 0.05f, steps.MinZ, t.MaxX, steps.MaxZ), Storeys.Terrace);
        shell.Flight(o, Finishes.Trim, steps);
        shell.Walk(o, new Rect(steps.MaxX - 0.05f, steps.MinZ, steps.MaxX + 1.2f, steps.MaxZ), steps.FootY);
    }

    /// <summary>The seats with the garden's view, a little east of the flower room's door; the studio's end is kept clear.</summary>
    public static void Furnish(Scene scene)
    {
        var t = Rooms.Terrace;
        var terrace = new Room(scene, t);
        float x = Doors.BackTerraceDoor.X + 1.6f - t.MinX, z = 1.05f;
        terrace.Add(Furniture.Chair, Standing.At(x - 0.75f, z, turned: 190f));
        terrace.Add(Furniture.Chair, Standing.At(x + 0.75f, z, turned: 170f));
        var table = terrace.Add(Furniture.SideTable, Standing.At(x, z - 0.2f));
        table.Add(Volumes.Book("TERRACE_BOOK_BIRDS", colour: 1), at: (-0.12f, 0.02f), turned: 14f);
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.16f, -0.04f), turned: -25f);
    }
}
