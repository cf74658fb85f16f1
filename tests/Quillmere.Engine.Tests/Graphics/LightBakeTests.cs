/*
 * Bakes light for a small scene, a floor with a box on it, and checks the result, its cache on
 * disk and the key that names a stored bake. Compute returns one array of colours per item, in
 * item order and indexed by vertex, so the tests look up a floor vertex by position with Nearest
 * and compare brightness there. Bake goes through the cache, sets the mesh's BakedLight and
 * returns true only when a stored bake was used.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Graphics.Baking;

namespace Quillmere.Engine.Tests.Graphics;

public sealed class LightBakeTests : IDisposable
{
    private static readonly BakeLighting Lighting = new() { OcclusionRadius = 2, Rays = 48, Bias = 0.01f };

    /// <summary>
    /// A new name for each test instance, so each cache starts out empty and tests running together
    /// do not meet on disk.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-bake-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that never store a bake leave no folder behind, and Directory.Delete throws when
        // there is none.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void A_bake_is_the_same_every_time_and_darkens_the_floor_beside_a_box()
    {
        var items = Scene();
        var first = LightBaker.Compute(items, Lighting);
        var second = LightBaker.Compute(Scene(), Lighting);
        Assert.Equal(first[0], second[0]);
        Assert.Equal(first[1], second[1]);

        var floor = items[0].Mesh;
        // The box reaches 0.5 from the middle, so this vertex is 0.3 from its side and well within
        // the occlusion radius of 2. The open one is over 3 from the box, out of its reach.
        var beside = first[0][Nearest(floor, new Vector3(0.8f, 0, 0))];
        var open = first[0][Nearest(floor, new Vector3(-3, 0, -3))];
        Assert.True(Brightness(beside) < Brightness(open) * 0.85f, $"beside the box {beside}, in the open {open}");

        // An open floor looks mostly at the sky; a vertex under the box is left lit rather than black.
        Assert.True(Vector3.Distance(open, Lighting.SkyAmbient) < 0.1f, $"open floor {open}");
        var buried = first[0][Nearest(floor, Vector3.Zero)];
        Assert.Equal(open, buried);
    }

    [Fact]
    public void An_area_light_reaches_what_it_faces_and_the_box_blocks_it()
    {
        // A window on the west side shining east at floor height.
        var lamp = new AreaLight(new Vector3(-2, 0.5f, 0), new Vector3(0, 1, 0), new Vector3(0, 0, 1), new Vector3(4), 16);
        var lighting = Lighting with { AreaLights = [lamp] };
        var items = Scene();
        var lit = LightBaker.Compute(items, lighting)[0];
        var unlit = LightBaker.Compute(items, Lighting)[0];
        var floor = items[0].Mesh;
        int west = Nearest(floor, new Vector3(-1.2f, 0, 0)), east = Nearest(floor, new Vector3(1.2f, 0, 0));

        // Subtracting the bake without the lamp leaves only what the lamp adds, since sky light
        // and occlusion are the same in both.
        float westGain = Brightness(lit[west]) - Brightness(unlit[west]);
        float eastGain = Brightness(lit[east]) - Brightness(unlit[east]);
        Assert.True(westGain > 0.05f, $"the floor before the window gains {westGain}");
        Assert.True(eastGain < westGain * 0.2f, $"the floor behind the box gains {eastGain}");
    }

    [Fact]
    public void A_stored_bake_is_used_for_the_same_inputs_and_made_again_when_damaged()
    {
        var cache = new LightBakeCache(_folder);
        var items = Scene();
        Assert.False(LightBaker.Bake(items, Lighting, cache));
        var baked = items[0].Mesh.BakedLight;

        // A fresh scene has no light from the first bake, so what its mesh holds afterwards must
        // have come from the stored file.
        var again = Scene();
        Assert.True(LightBaker.Bake(again, Lighting, cache));
        Assert.Equal(baked, again[0].Mesh.BakedLight);

        string file = Assert.Single(Directory.GetFiles(_folder));
        var bytes = File.ReadAllBytes(file);
        // Flips one bit and keeps the length, so a check of the file's size alone would not notice
        // the damage.
        bytes[bytes.Length / 2] ^= 0x40;
        File.WriteAllBytes(file, bytes);
        Assert.False(LightBaker.Bake(Scene(), Lighting, cache));

        File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);
        var remade = Scene();
        Assert.False(LightBaker.Bake(remade, Lighting, cache));
        Assert.Equal(baked, remade[0].Mesh.BakedLight);
        // True here shows that the bake made after the file was cut to 100 bytes was also stored
        // again.
        Assert.True(LightBaker.Bake(Scene(), Lighting, cache));
    }

    [Fact]
    public void Runs_that_store_the_same_bake_at_once_leave_one_whole_file()
    {
        // Test processes share one cache folder, so the same bake is often stored by several writers together.
        var light = LightBaker.Compute(Scene(), Lighting);
        // TryLoad is given the number of vertices expected for each mesh along with the key.
        var counts = light.Select(l => l.Length).ToArray();
        string key = BakeKey.Of(Scene(), Lighting);
        // The log is shared by every test running alongside, so only lines about this cache folder count.
        var warnings = new List<string>();
        using (Log.Attach(e =>
        {
            if (!e.Message.Contains(_folder, StringComparison.Ordinal))
            {
                return;
            }

            // The callback may run on several of the writing threads at once, and List is not made
            // for that.
            lock (warnings)
            {
                warnings.Add(e.Message);
            }
        }))
        {
            // Each writer has its own cache object, so they share nothing but the folder and must
            // get along through the file system alone.
            Parallel.For(0, 16, _ => new LightBakeCache(_folder).Save(key, light));
        }

        Assert.Empty(warnings);

        // Assert.Single also fails on any temporary file left beside the finished one.
        Assert.Equal(new LightBakeCache(_folder).PathOf(key), Assert.Single(Directory.GetFiles(_folder)));
        Assert.True(new LightBakeCache(_folder).TryLoad(key, counts, out var stored));
        Assert.Equal(light[0], stored[0]);
    }

    [Fact]
    public void The_key_follows_every_input()
    {
        string key = BakeKey.Of(Scene(), Lighting);
        Assert.Equal(key, BakeKey.Of(Scene(), Lighting));
        Assert.NotEqual(key, BakeKey.Of(Scene(), Lighting with { Rays = 47 }));
        Assert.NotEqual(key, BakeKey.Of(Scene(boxAt: new Vector3(0.01f, 0, 0)), Lighting));
        var moved = Scene();
        // Shifts one corner of the box by a millimetre, so the key has to cover the vertex
        // positions and not just the item's matrix.
        moved[1].Mesh.Positions[0] += new Vector3(0, 0.001f, 0);
        Assert.NotEqual(key, BakeKey.Of(moved, Lighting));
    }

    [Fact]
    public void Keys_that_are_not_fingerprints_are_refused_as_file_names()
    {
        var cache = new LightBakeCache(_folder);
        Assert.Throws<ArgumentException>(() => cache.PathOf("../../etc/passwd"));
        // PathOf throws for a bad key, while TryLoad answers false, as for a bake that is not
        // there.
        Assert.False(cache.TryLoad("abc123", [1], out _));
    }

    /// <summary>A 8 m floor in 0.4 m cells with a metre box standing in the middle.</summary>
    private static List<BakeItem> Scene(Vector3? boxAt = null) =>
    [
        new(TestMeshes.Floor(8, 20), Matrix4x4.Identity),
        new(TestMeshes.Cube(), Matrix4x4.CreateTranslation((boxAt ?? Vector3.Zero) + new Vector3(0, 0.5f, 0))),
    ];

    /// <summary>
    /// Tries each vertex in turn. The strict comparison keeps the lower index on a tie, and the
    /// mesh must have at least one vertex for the result to be usable.
    /// </summary>
    private static int Nearest(Mesh mesh, Vector3 p)
    {
        int best = 0;
        for (int i = 1; i < mesh.VertexCount; i++)
        {
            if (Vector3.DistanceSquared(mesh.Positions[i], p) < Vector3.DistanceSquared(mesh.Positions[best], p))
            {
                best = i;
            }
        }

        return best;
    }

    /// <summary>
    /// A plain mean of the three channels, enough for comparing one bake with another.
    /// </summary>
    private static float Brightness(Vector3 c) => (c.X + c.Y + c.Z) / 3;
}
