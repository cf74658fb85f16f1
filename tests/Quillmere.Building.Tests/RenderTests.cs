/*
 * Draws the sample house from four directions and fails if too many pixels show the rear of a
 * face, which is how a wrong winding or a hole would appear. The pictures are saved before the
 * assertions, so a failing run still leaves them to look at.
 */
using System.Numerics;
using Quillmere.Building.Shapes;

namespace Quillmere.Building.Tests;

public class RenderTests
{
    [Fact]
    public void A_small_house_shows_no_face_from_behind_from_any_side_above()
    {
        using var f = new Fixture();
        var (house, roof) = SampleHouse.Build(f);
        // The triangles are gathered while the roof still has its own material, so the front view
        // includes it.
        var all = Triangles.Under(house);
        roof.Hide("hidden");
        // Hiding swaps the material but leaves the renderers in place, so the roof is filtered out
        // by that material's name to let the other views see into the house.
        var open = new Triangles(house.GetComponentsInChildren<BuildingRenderer>().Where(r => r.SharedMaterials.All(m => m != "hidden")));

        using var front = Render.Draw(all, new Vector3(12, 9, -10), new Vector3(3, 1.5f, 2), 640, 480, 45, out int frontBacks);
        using var inside = Render.Draw(open, new Vector3(-4, 12, -8), new Vector3(3, 1, 2), 640, 480, 55, out int insideBacks);
        using var back = Render.Draw(open, new Vector3(-6, 6, 14), new Vector3(3, 1, 2), 640, 480, 45, out int backBacks);
        using var top = Render.Draw(open, new Vector3(1, 20, -4), new Vector3(3, 0, 2.5f), 640, 480, 60, out int topBacks);
        Render.Save(front, "house-front.png");
        Render.Save(top, "house-top.png");
        Render.Save(inside, "house-open.png");
        Render.Save(back, "house-back.png");
        Assert.Empty(f.Errors);

        // Seams where two parts meet can leave a pixel's sliver; a face wound the wrong way shows hundreds.
        Assert.All(new[] { frontBacks, insideBacks, backBacks, topBacks }, n => Assert.InRange(n, 0, 20));
    }
}
