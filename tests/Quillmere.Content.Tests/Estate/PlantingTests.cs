/*
 * Grows a 90 m hedge, sets a camera 3 m to the side of its near end at 1.6 m above the land, and
 * compares the detail levels its lengths choose. The camera must be in place before the levels are
 * asked for, since each depends on the length's share of the screen.
 */
using System.Numerics;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Tests.Estate;

/// <summary>A long boundary hedge thins its leaves length by length, so the far end does not cost what the near end does.</summary>
public sealed class PlantingTests
{
    [Fact]
    public void A_long_hedge_is_cut_into_lengths_that_each_choose_their_own_detail()
    {
        using var host = new HeadlessHost();
        var parent = host.World.CreateObject("hedges");
        var from = new Vector2(-50f, 77.6f);
        Planting.Hedge(parent, "long hedge", from, new Vector2(40f, 77.6f), 2f, 1.2f, seed: 3);
        var eye = host.World.CreateObject("eye");
        eye.Transform.Position = new Vector3(from.X, TerrainShape.Height(from.X, from.Y) + 1.6f, from.Y - 3f);
        var camera = eye.AddComponent<Camera>();
        host.Frames(1);

        var groups = parent.GetComponentsInChildren<LodGroup>().Where(g => g.Levels.Count > 0).ToList();
        Assert.True(groups.Count >= 3, $"{groups.Count} lengths");
        foreach (var g in groups)
        {
            var core = g.Object.GetComponent<MeshRenderer>()!.WorldBounds;
            Assert.True(core.Size.X < 32f, $"{g.Object.Name} is {core.Size.X:0.0} m long");
        }

        // A negative choice means no level applies, so it is ranked after the last one; the near
        // length must then have a strictly lower number than the far one.
        int Level(LodGroup g) => LodGroup.ChooseLevel(g.Levels, g.ScreenFraction(camera, 1f)) is var l and >= 0 ? l : g.Levels.Count;
        var byDistance = groups.OrderBy(g => Vector3.Distance(g.Transform.Position, eye.Transform.Position)).ToList();
        Assert.True(Level(byDistance[0]) < Level(byDistance[^1]), $"near level {Level(byDistance[0])}, far level {Level(byDistance[^1])}");
    }
}
