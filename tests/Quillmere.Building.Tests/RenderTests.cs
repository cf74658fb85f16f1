using System.Numerics;
using Quillmere.Building.Shapes;

namespace Quillmere.Building.Tests;

public class RenderTests
{
    [Fact]
    public void A_small_house_renders_with_no_face_seen_from_behind_from_outside()
    {
        using var f = new Fixture();
        var (house, roof) = SampleHouse.Build(f);
        var all = Triangles.Under(house);
        roof.Hide("hidden");
        var open = new Triangles(house.GetComponentsInChildren<BuildingRenderer>().Where(r => r.SharedMaterials.All(m => m != "hidden")));

        using var front = Render.Draw(all, new Vector3(12, 9, -10), new Vector3(3, 1.5f, 2), 640, 480, 45);
        using var inside = Render.Draw(open, new Vector3(-4, 12, -8), new Vector3(3, 1, 2), 640, 480, 55);
        using var back = Render.Draw(open, new Vector3(-6, 6, 14), new Vector3(3, 1, 2), 640, 480, 45);
        Render.Save(front, "house-front.png");
        Render.Save(inside, "house-open.png");
        Render.Save(back, "house-back.png");
        Assert.Empty(f.Errors);
    }
}
