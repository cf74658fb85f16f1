/*
 * Checks the physics queries, Raycast, RaycastAll, Linecast and OverlapSphere, against distances
 * worked out by hand and, for many boxes, against a plain search. Box places a box collider in a
 * host's world and is used by most scenes. No test steps the host between a change and a query, so
 * moves, switches and mesh edits must show in the very next answer. ShapeMathProbe shares no code
 * with the engine's ray tests, which is what makes the comparison worth having.
 */
using System.Numerics;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Tests.Collision;

public class RaycastTests
{
    [Fact]
    public void The_nearest_of_overlapping_colliders_is_hit_whatever_their_order()
    {
        using var host = new HeadlessHost();
        // The farther box is added first, so returning the first collider found would give the
        // wrong one. Its front face is at 4.5, inside the near box, whose own front is at 4.
        var far = Box(host, "far", new Vector3(0, 0, 5.5f), Vector3.One * 2);
        var near = Box(host, "near", new Vector3(0, 0, 5), Vector3.One * 2);

        var hit = host.World.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100, LayerMask.All);

        Assert.NotNull(hit);
        Assert.Same(near.Object, hit.Value.Object);
        Assert.Equal(4f, hit.Value.Distance, 4);
        Assert.Equal(new Vector3(0, 0, 4), hit.Value.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Value.Normal);
        // The full list must run from nearest to farthest, not in the order of creation.
        Assert.Equal([near, far], host.World.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100, LayerMask.All).Select(h => h.Collider));
    }

    [Theory]
    [InlineData(3.99f, false)]
    [InlineData(4.01f, true)]
    public void A_ray_stops_at_its_length(float maxDistance, bool hits)
    {
        using var host = new HeadlessHost();
        Box(host, "wall", new Vector3(0, 0, 5), Vector3.One * 2);

        // The wall's front face is at 4, so a ray of 3.99 falls short and one of 4.01 reaches it.
        // The linecast covers the same stretch by its end point.
        Assert.Equal(hits, host.World.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, maxDistance, LayerMask.All) is not null);
        Assert.Equal(hits, host.World.Physics.Linecast(Vector3.Zero, new Vector3(0, 0, maxDistance), LayerMask.All) is not null);
    }

    [Fact]
    public void Layer_masks_triggers_and_switched_off_colliders_let_the_ray_through()
    {
        using var host = new HeadlessHost();
        int items = Layers.Get("Item");
        // Four boxes stand one behind another at 2, 4, 6 and 8. Each query below leaves out
        // different ones, and the nearest of the rest must be hit.
        var glass = Box(host, "glass", new Vector3(0, 0, 2), Vector3.One);
        var volume = Box(host, "volume", new Vector3(0, 0, 4), Vector3.One);
        volume.IsTrigger = true;
        var item = Box(host, "item", new Vector3(0, 0, 6), Vector3.One);
        item.Object.Layer = items;
        var back = Box(host, "back", new Vector3(0, 0, 8), Vector3.One);
        var physics = host.World.Physics;

        Assert.Same(glass, physics.Raycast(Vector3.Zero, Vector3.UnitZ, 20, LayerMask.All)?.Collider);
        Assert.Same(item, physics.Raycast(Vector3.Zero, Vector3.UnitZ, 20, new LayerMask(0).With(items))?.Collider);

        glass.Enabled = false;
        // With the glass off, the ray also passes the trigger at 4, since triggers are left out
        // unless asked for.
        Assert.Same(item, physics.Raycast(Vector3.Zero, Vector3.UnitZ, 20, LayerMask.All)?.Collider);
        Assert.Same(back, physics.Raycast(Vector3.Zero, Vector3.UnitZ, 20, LayerMask.All.Without(items))?.Collider);
        Assert.Same(volume, physics.Raycast(Vector3.Zero, Vector3.UnitZ, 20, LayerMask.All, includeTriggers: true)?.Collider);
        // Switching off the whole object must hide its collider just as Enabled does, leaving the
        // box at 8.
        item.Object.SetActive(false);
        Assert.Same(back, physics.Raycast(Vector3.Zero, Vector3.UnitZ, 20, LayerMask.All)?.Collider);
    }

    [Fact]
    public void A_moved_collider_is_found_where_it_now_stands_and_not_where_it_was()
    {
        using var host = new HeadlessHost();
        var crate = Box(host, "crate", new Vector3(0, 0, 5), Vector3.One);
        var physics = host.World.Physics;
        // Querying before the move makes sure the collider has been found at its old place, so a
        // stale entry would show up afterwards.
        Assert.NotNull(physics.Raycast(Vector3.Zero, Vector3.UnitZ, 20, LayerMask.All));

        var cart = host.World.CreateObject("cart");
        // Only the parent is moved from here on, so the collider has to notice a change that was
        // not made on its own transform.
        crate.Transform.SetParent(cart.Transform);
        cart.Transform.Position = new Vector3(30, 0, 0);

        Assert.Null(physics.Raycast(Vector3.Zero, Vector3.UnitZ, 20, LayerMask.All));
        var hit = physics.Raycast(new Vector3(30, 0, 0), Vector3.UnitZ, 20, LayerMask.All);
        // A miss becomes -1, so it fails as a wrong distance.
        Assert.Equal(4.5f, hit?.Distance ?? -1, 4);
    }

    [Fact]
    public void Rotated_and_scaled_shapes_are_hit_on_their_true_surfaces()
    {
        using var host = new HeadlessHost();
        var o = host.World.CreateObject("post");
        o.Transform.Position = new Vector3(0, 0, 10);
        o.Transform.LocalScale = new Vector3(2, 2, 2);
        o.AddComponent<SphereCollider>(s => s.Radius = 1);
        var capsule = host.World.CreateObject("column");
        capsule.Transform.Position = new Vector3(5, 0, 10);
        capsule.AddComponent<CapsuleCollider>(c => (c.Radius, c.Height) = (0.5f, 4f));
        var turned = host.World.CreateObject("turned");
        turned.Transform.Position = new Vector3(-5, 0, 10);
        turned.Transform.EulerAngles = new Vector3(0, 45, 0);
        turned.AddComponent<BoxCollider>(b => b.Size = new Vector3(2, 2, 2));
        var physics = host.World.Physics;

        // Radius 1 under a scale of 2 reaches 2 units out from the centre at 10.
        Assert.Equal(8f, physics.Raycast(Vector3.Zero, Vector3.UnitZ, 50, LayerMask.All)?.Distance ?? -1, 3);
        // The height of 4 includes the round ends, so the upper cap is centred 1.5 up. At 1.9 the
        // ray passes 0.4 above that centre, where the cap is sqrt(0.25 - 0.16) = 0.3 deep, giving
        // 9.7.
        Assert.Equal(9.7f, physics.Raycast(new Vector3(5, 1.9f, 0), Vector3.UnitZ, 50, LayerMask.All)?.Distance ?? -1, 3);
        var side = physics.Raycast(new Vector3(5, 0, 0), Vector3.UnitZ, 50, LayerMask.All);
        Assert.Equal(9.5f, side?.Distance ?? -1, 3);
        var corner = physics.Raycast(new Vector3(-5, 0, 0), Vector3.UnitZ, 50, LayerMask.All);
        // Turned by 45 degrees, the box points an edge at the ray, half a diagonal or sqrt(2) from
        // its centre.
        Assert.Equal(10f - MathF.Sqrt(2), corner?.Distance ?? -1, 3);
        // The capsule's top is at 2, so this ray passes just over it.
        Assert.Null(physics.Raycast(new Vector3(5, 2.1f, 0), Vector3.UnitZ, 50, LayerMask.All));
    }

    [Fact]
    public void A_mesh_wall_is_hit_from_both_sides_and_follows_edits_to_its_mesh()
    {
        using var host = new HeadlessHost();
        var mesh = new Mesh("wall") { Positions = [new(-1, 0, 0), new(-1, 2, 0), new(1, 2, 0), new(1, 0, 0)] };
        mesh.SetIndices(0, [0, 1, 2, 0, 2, 3]);
        var wall = host.World.CreateObject("wall");
        wall.Transform.Position = new Vector3(0, 0, 3);
        wall.AddComponent<MeshCollider>(m => m.Mesh = mesh);
        var physics = host.World.Physics;

        var front = physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, 10, LayerMask.All);
        // This ray meets the triangles from the other side. The distance is again 3, and the
        // normal must turn to face the ray.
        var behind = physics.Raycast(new Vector3(0, 1, 6), -Vector3.UnitZ, 10, LayerMask.All);
        Assert.Equal(3f, front?.Distance ?? -1, 4);
        Assert.Equal(-1f, front?.Normal.Z ?? 0, 4);
        Assert.Equal(3f, behind?.Distance ?? -1, 4);
        Assert.Equal(1f, behind?.Normal.Z ?? 0, 4);
        Assert.Null(physics.Raycast(new Vector3(0, 2.5f, 0), Vector3.UnitZ, 10, LayerMask.All));

        // The wall grows from 2 to 4 high, so the ray at 2.5 that missed before must now hit.
        // MarkChanged comes after the new positions are in place.
        mesh.Positions = [new(-1, 0, 0), new(-1, 4, 0), new(1, 4, 0), new(1, 0, 0)];
        mesh.MarkChanged();
        Assert.NotNull(physics.Raycast(new Vector3(0, 2.5f, 0), Vector3.UnitZ, 10, LayerMask.All));
    }

    [Fact]
    public void Overlap_finds_what_reaches_into_the_sphere()
    {
        using var host = new HeadlessHost();
        // The box's near face is at 0.9, inside the unit sphere, while the one at 3 comes no
        // closer than 2.5.
        var touching = Box(host, "touching", new Vector3(1.4f, 0, 0), Vector3.One);
        Box(host, "apart", new Vector3(3, 0, 0), Vector3.One);
        var volume = Box(host, "volume", Vector3.Zero, Vector3.One * 10);
        volume.IsTrigger = true;

        var mesh = new Mesh("rug") { Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)] };
        mesh.SetIndices(0, [0, 1, 2, 0, 2, 3]);
        var rug = host.World.CreateObject("rug");
        // The flat mesh lies 0.9 below the centre and so cuts the sphere. Lowered to 1.1 it is out
        // of reach.
        rug.Transform.Position = new Vector3(0, -0.9f, 0);
        var rugCollider = rug.AddComponent<MeshCollider>(m => m.Mesh = mesh);

        Assert.Equal([touching, rugCollider], host.World.Physics.OverlapSphere(Vector3.Zero, 1f, LayerMask.All));
        rug.Transform.Position = new Vector3(0, -1.1f, 0);
        Assert.Equal([touching], host.World.Physics.OverlapSphere(Vector3.Zero, 1f, LayerMask.All));
        // The sphere lies wholly inside this trigger without touching its faces, and that still
        // counts as an overlap.
        Assert.Equal([touching, volume], host.World.Physics.OverlapSphere(Vector3.Zero, 1f, LayerMask.All, includeTriggers: true));
    }

    [Fact]
    public void Many_colliders_moving_about_answer_as_a_plain_search_would()
    {
        using var host = new HeadlessHost();
        var rng = new Rng(7);
        // The boxes are never turned, so their bounds are their exact shape and the slab test
        // gives the true distance.
        var boxes = Enumerable.Range(0, 200).Select(i => Box(host, $"b{i}", new Vector3(rng.Range(-20f, 20f), rng.Range(-2f, 2f), rng.Range(-20f, 20f)), Vector3.One * rng.Range(0.2f, 2f))).ToList();
        for (int round = 0; round < 5; round++)
        {
            // About a third of the boxes move in each round, so the index holds moved and unmoved
            // ones together.
            foreach (var b in boxes.Where((_, i) => i % 3 == round % 3))
            {
                b.Transform.Position += new Vector3(rng.Range(-3f, 3f), 0, rng.Range(-3f, 3f));
            }

            for (int ray = 0; ray < 40; ray++)
            {
                // Boxes start no lower than -20 in z, reach at most 1 further, and move at most
                // twice by 3, so none gets below -27. Rays from -30 therefore start outside them
                // all.
                var origin = new Vector3(rng.Range(-25f, 25f), rng.Range(-1f, 1f), -30);
                var direction = Vector3.Normalize(new Vector3(rng.Range(-0.5f, 0.5f), 0, 1));
                // When the ray hits nothing the default pair holds a null box, which matches the
                // null collider of a missed raycast.
                var expected = boxes.Select(b => (b, d: BruteForce(b, origin, direction))).Where(x => x.d >= 0).OrderBy(x => x.d).FirstOrDefault();
                var hit = host.World.Physics.Raycast(origin, direction, 100, LayerMask.All);
                Assert.Equal(expected.b, hit?.Collider);
            }
        }

        static float BruteForce(BoxCollider b, Vector3 origin, Vector3 direction)
        {
            var box = b.Bounds;
            return ShapeMathProbe.RayBox(origin, direction, box);
        }
    }

    /// <summary>
    /// Size is the full edge length, so the faces lie half of it from the position: at 5 with size
    /// 2 they are at 4 and 6.
    /// </summary>
    internal static BoxCollider Box(HeadlessHost host, string name, Vector3 position, Vector3 size)
    {
        var o = host.World.CreateObject(name);
        o.Transform.Position = position;
        return o.AddComponent<BoxCollider>(b => b.Size = size);
    }
}

/// <summary>An independent slab test over an axis-aligned box, to check the index against.</summary>
internal static class ShapeMathProbe
{
    /// <summary>
    /// Gives the distance along the ray to the box, or -1 for a miss. It narrows the stretch of ray
    /// between each pair of faces: from the origin along z, a box from 4 to 6 leaves 4 to 6 and
    /// gives 4. As near starts at 0, an origin inside gives 0 and a box behind the ray is a miss.
    /// Distances are in units of d, so d should have length 1.
    /// </summary>
    public static float RayBox(Vector3 o, Vector3 d, Bounds box)
    {
        float near = 0, far = float.MaxValue;
        for (int a = 0; a < 3; a++)
        {
            // A ray parallel to these faces never crosses them, and dividing by its tiny component
            // would be useless. It misses unless it already runs between them.
            if (MathF.Abs(d[a]) < 1e-9f)
            {
                if (o[a] < box.Min[a] || o[a] > box.Max[a])
                {
                    return -1;
                }

                continue;
            }

            float t1 = (box.Min[a] - o[a]) / d[a], t2 = (box.Max[a] - o[a]) / d[a];
            // Min and Max put the two crossings in order, since a negative direction reaches the
            // upper face first.
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
        }

        return near <= far ? near : -1;
    }
}
