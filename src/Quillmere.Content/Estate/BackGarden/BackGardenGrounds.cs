/*
 * Lays out the garden's open ground under one root object, with positions written as plan points
 * whose second number is the world z. Build gathers the gravel walks in one shape builder and the
 * flower borders in another, turning each into a single model that casts no shadows. Trees, air
 * zones and storyboard shots follow. The coordinates are literals that must agree with one another
 * and with the gate, shed and boathouse placed elsewhere.
 */
using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.BackGarden;

/// <summary>
/// The back garden's open ground: the walk from the gate past the garden shed, down the steps to the fountain pond
/// under the terrace, across the lawns to the bird garden and down the slope to the boathouse on the mere, with the
/// borders and trees along the way and the air of the garden and of the water.
/// </summary>
internal static class BackGardenGrounds
{
    /// <summary>
    /// The walks do not read this point. Their ends are typed in to stop about 3.5 short of it, as
    /// at (18.3, -20.5) and (14.85, -24), so moving the fountain means moving those ends too.
    /// </summary>
    public static readonly Vector2 Fountain = new(14.85f, -20.5f);

    public static void Build(Scene scene)
    {
        var root = GroundArea.Create(scene, "Back garden grounds");
        var paths = new ShapeBuilder(31) { Cell = 2f };
        // Starts just inside the gate, whose foot is at (37, -17.1).
        Vector2[] fromGate = [new(37f, -17.2f), new(37f, -19.5f), new(33f, -19.5f), new(29f, -19.5f), new(20f, -20.5f), new(18.3f, -20.5f)];
        Vector2[] toBirds = [new(14.85f, -24f), new(12f, -32f), new(-2f, -45f), new(-18f, -60f), new(-20.85f, -63f)];
        Vector2[] toMere = [new(14.85f, -24f), new(24f, -36f), new(33f, -47f), new(62f, -48f), new(76f, -49.4f)];
        Vector2[] round = [new(14.85f, -13.6f), new(14.85f, -16.9f)];
        GravelPaths.Path(paths, fromGate, 2f);
        // Branches from the second point of the gate walk and ends 0.6 before the shed's edge at z
        // -21, at the middle of its 40 to 45 width.
        GravelPaths.Path(paths, [new(37f, -19.5f), new(42.5f, -19.5f), new(42.5f, -20.4f)], 1.6f);
        GravelPaths.Path(paths, toBirds, 2f);
        GravelPaths.Path(paths, toMere, 2f);
        GravelPaths.Path(paths, round, 2f);
        // The guide strings take the same point arrays as their walks, so a changed route carries
        // its string along.
        GravelPaths.GuideString(paths, fromGate, 1.1f);
        GravelPaths.GuideString(paths, toBirds, 1.1f);
        GravelPaths.GuideString(paths, toMere, -1.1f);
        GroundSurfaces.Put(root, "walks", paths.ToModel("back garden walks")).CastShadows = false;

        var flowers = new ShapeBuilder(32);
        FlowerCards.Border(flowers, new(4.4f, -14f), new(4.4f, -31.4f), 1.6f, new(1f, 0f), 41);
        FlowerCards.Border(flowers, new(28.6f, -22f), new(28.6f, -31.4f), 1.6f, new(-1f, 0f), 42);
        // This border and the next leave a gap from x 12 to 17.7, centred on 14.85, where the 2
        // wide walk from the terrace passes through.
        FlowerCards.Border(flowers, new(5f, -13.8f), new(12f, -13.8f), 1.2f, new(0f, -1f), 43);
        FlowerCards.Border(flowers, new(17.7f, -13.8f), new(28f, -13.8f), 1.2f, new(0f, -1f), 44);
        FlowerCards.Border(flowers, new(-41.4f, -40f), new(-41.4f, -76f), 2f, new(1f, 0f), 45, 5f);
        GroundSurfaces.Put(root, "borders", flowers.ToModel("back garden borders")).CastShadows = false;

        (Vector2 At, float Height, float Spread, int Hex)[] trees =
        [
            (new(-28f, -55f), 14f, 10f, 0x8EA04A), (new(-12f, -70f), 11f, 8f, 0xA0AE50), (new(-32f, -70f), 16f, 11f, 0x7E9648),
            (new(-5f, -38f), 9f, 7f, 0xB4A64C), (new(22f, -45f), 12f, 9f, 0x90A24A), (new(-25f, -40f), 8f, 6f, 0xC08A48),
        ];
        for (int i = 0; i < trees.Length; i++)
        {
            // The index goes into both the name and the 500 + i argument, so inserting a tree
            // renumbers those after it; the third entry is "garden tree 2" with 502.
            Planting.Tree(root, "garden tree " + i, trees[i].At, trees[i].Height, trees[i].Spread, 500 + i, 1300f, Palette.Linear(trees[i].Hex));
        }

        // The two back-garden rectangles meet at x 33, and the mere's meets the first there and
        // the second at z -32. Shift a shared edge in both calls, or the zones overlap or leave a
        // gap.
        AirZones.Around(root, "back-garden", -43f, -79f, 33f, -13.3f, EstateGround.BirdGarden, BirdGarden.MinX, BirdGarden.MinZ, BirdGarden.MaxX, BirdGarden.MaxZ);
        AirZones.Around(root, "back-garden", 33f, -32f, 48f, -5f, EstateGround.BackGate, Rooms.GardenShed.MinX, Rooms.GardenShed.MinZ, Rooms.GardenShed.MaxX, Rooms.GardenShed.MaxZ);
        AirZones.Zone(root, "mere", 33f, -62f, 90f, -32f, EstateGround.Shore);

        Storyboard.Shot(scene, "Before the back gate", 37f, EstateGround.BackGate, -14f, 180f, 3f);
        Storyboard.Shot(scene, "Fountain and grotto", 14.85f, EstateGround.FountainGarden, -29f, 0f, -2f);
        Storyboard.Shot(scene, "Bird garden", -20.85f, EstateGround.BirdGarden, -58f, 200f, 2f);
        Storyboard.Shot(scene, "Down to the mere", 36f, EstateGround.BirdGarden - 0.9f, -48f, 100f, 6f);
        Storyboard.Shot(scene, "Boathouse shore", 70f, EstateGround.Shore, -44f, 140f, 2f);
    }
}
