/*
 * Builds a varied scene on top of the window fixture's box and floor, then bakes light over the
 * result. Add creates and places the renderers, particles and lights first, because the bake reads
 * each renderer's mesh, material kind and world matrix as they stand at that moment. After the
 * bake it asks for a new shadow map and runs frames, so a caller can capture straight away. The
 * private methods build what Add needs in code: the bush mesh, and the leaf, star and sky
 * textures, so no asset files are read.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Graphics.Baking;

namespace Quillmere.Engine.Desktop.Tests.Rendering;

/// <summary>
/// A little of everything the renderer draws, added to the window fixture's scene: baked light, a painted sky,
/// a bush of leaf cards, a glass pane, a glowing lamp, drifting particles and bloom.
/// </summary>
internal static class GardenCorner
{
    /// <summary>
    /// Relies on the fixture having given the camera its PostProcessing and the world its sun; both
    /// are dereferenced below without a check.
    /// </summary>
    public static void Add(WindowFixture scene)
    {
        var world = scene.Host.World;
        var graphics = world.Graphics;
        graphics.Environment.SkyTexture = PaintedSky();
        // The same colour as the horizon in PaintedSky. The two are separate constants, so change
        // them together.
        graphics.Environment.SkyHorizon = new Vector3(0.98f, 0.86f, 0.66f);

        var wall = world.CreateObject("wall").AddComponent<MeshRenderer>();
        wall.Mesh = Shapes.Box(new Vector3(0.3f, 1.6f, 4), new Vector4(0.73f, 0.62f, 0.46f, 1));
        wall.Material = new Material("limewash");
        wall.Transform.Position = new Vector3(2.5f, 0, 1);

        var bush = world.CreateObject("bush").AddComponent<MeshRenderer>();
        // The bush's centre is baked into its vertices and its transform is left alone.
        // RendererPassTests samples the same point, so a move here must be repeated there.
        bush.Mesh = Bush(new Vector3(-1.8f, 0.7f, 0.8f), 0.75f, 140);
        bush.Material = new Material("leaves", MaterialKind.Cutout) { Texture = LeafAtlas() };

        var pane = world.CreateObject("pane").AddComponent<MeshRenderer>();
        pane.Mesh = Shapes.Box(new Vector3(1.2f, 1.2f, 0.02f), new Vector4(0.8f, 0.9f, 0.95f, 1));
        pane.Material = new Material("glass", MaterialKind.Glass);
        pane.Transform.Position = new Vector3(1.2f, 0, -1.8f);

        var lamp = world.CreateObject("lamp").AddComponent<MeshRenderer>();
        lamp.Mesh = Shapes.Box(new Vector3(0.2f, 0.3f, 0.2f), new Vector4(1, 0.7f, 0.3f, 1));
        lamp.Material = new Material("glow", MaterialKind.Emissive) { Emission = new Vector3(1.2f) };
        lamp.Transform.Position = new Vector3(-0.9f, 0, -1.4f);

        var dust = world.CreateObject("dust").AddComponent<ParticleEmitter>();
        dust.Material = new Material("dust", MaterialKind.Particle);
        dust.Seed = 7;
        dust.Rate = 60;
        dust.Speed = 0.4f;
        dust.Spread = 40;
        dust.Radius = 0.3f;
        dust.StartSize = 0.06f;
        dust.EndSize = 0.02f;
        dust.StartColor = new Vector4(0.9f, 0.8f, 0.5f, 0.9f);
        // The lamp's box is 0.3 high and stands on y = 0, so the dust starts 0.1 above its top.
        dust.Transform.Position = new Vector3(-0.9f, 0.4f, -1.4f);
        // The target differs from the position only in y, which turns the emitter straight up.
        dust.Transform.LookAt(new Vector3(-0.9f, 2, -1.4f));

        var warm = world.CreateObject("warm lamp").AddComponent<PointLight>();
        warm.Color = new Vector3(3, 1.2f, 0.4f);
        warm.Range = 2.5f;
        warm.Transform.Position = new Vector3(1.6f, 0.8f, 0.2f);

        var lantern = world.CreateObject("lantern").AddComponent<SpotLight>();
        lantern.Color = new Vector3(2.5f, 2.2f, 1.6f);
        lantern.Angle = 35;
        lantern.Range = 6;
        lantern.Cookie = Stars();
        lantern.Transform.Position = new Vector3(0.2f, 3, -3.2f);
        lantern.Transform.LookAt(new Vector3(0.2f, 0, -2.6f));

        scene.Camera.PostProcessing!.Bloom.Enabled = true;

        // Takes in every renderer the world holds, the fixture's included, and needs each to have
        // a mesh and a material. Cutout leaves bake as cards and lit surfaces as solids; glass,
        // emissive and other kinds fall through to Unbaked.
        var items = graphics.Renderers
            .Select(r => new BakeItem(r.Mesh!, r.Transform.LocalToWorld, r.Material!.Kind switch
            {
                MaterialKind.Cutout => BakeSurface.Cards,
                MaterialKind.Lit => BakeSurface.Solid,
                _ => BakeSurface.Unbaked,
            }))
            .ToList();
        graphics.BakeLight(items, new BakeLighting { OcclusionRadius = 1.5f, Rays = 24, Bias = 0.02f });

        // The shadow map is kept from the first frames; new things throw shadows once it is asked for again.
        graphics.Sun!.RequestRedraw();
        // At the fixture's fixed step of 1/60 s these frames make a third of a second, in which
        // the dust can fill out before a capture.
        scene.Host.RunFrames(20);
    }

    /// <summary>
    /// Scatters leaf cards through a ball. Each card is four vertices at one point, with its width
    /// and turn held in CardOffsets, so Positions alone would give triangles of no area. With 140
    /// cards the mesh has 560 vertices and 280 triangles.
    /// </summary>
    private static Mesh Bush(Vector3 centre, float radius, int cards)
    {
        // The fixed seed gives the same bush on each run. Every draw below advances the one
        // sequence, so adding or reordering a draw changes all the cards after it.
        var rng = new Rng(3);
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Vector4>();
        var uvs = new List<Vector2>();
        var offsets = new List<Vector2>();
        var indices = new List<int>();
        for (int i = 0; i < cards; i++)
        {
            var n = rng.OnUnitSphere();
            // The cube root spreads cards evenly by volume; a plain random radius would crowd them
            // at the centre. A draw of 0.125 gives half the radius, inside which lies an eighth of
            // the ball.
            var p = centre + (n * radius * MathF.Cbrt(rng.Value()));
            // Size is half a card's side, since the corners run from -1 to 1: 0.2 makes a card 0.4
            // wide.
            float size = rng.Range(0.12f, 0.2f), turn = rng.Range(0, MathF.Tau);
            var shade = new Vector4(Vector3.Lerp(new Vector3(0.3f, 0.45f, 0.25f), new Vector3(0.55f, 0.7f, 0.3f), rng.Value()), 1);
            int start = positions.Count;
            foreach (var (x, y) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            {
                positions.Add(p);
                normals.Add(n);
                colors.Add(shade);
                // V runs against y: the corner (-1, -1) gets (0, 1) and (1, 1) gets (1, 0), so the
                // texture's first row lies along the card's upper edge.
                uvs.Add(new Vector2((x + 1) / 2f, (1 - y) / 2f));
                // Rotates the corner by the card's turn, then scales it. With a quarter turn, (1,
                // -1) becomes (1, 1) times size.
                offsets.Add(new Vector2((x * MathF.Cos(turn)) - (y * MathF.Sin(turn)), (x * MathF.Sin(turn)) + (y * MathF.Cos(turn))) * size);
            }

            indices.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
        }

        var mesh = new Mesh("bush")
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = [.. colors],
            UV = [.. uvs],
            CardOffsets = [.. offsets],
        };
        mesh.SetIndices(0, [.. indices]);
        return mesh;
    }

    /// <summary>A lantern slide: bright dots on black.</summary>
    private static Texture2D Stars()
    {
        const int size = 64;
        var t = new Texture2D(size, size, "stars") { Repeat = false };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Cells of 8 pixels alternate like a chessboard. 3.5 is the middle of pixels 0 to
                // 7, which keeps each dot symmetrical: pixel (1, 2) is about 2.9 away and lit, (1,
                // 1) is about 3.5 away and dark.
                bool dot = ((x / 8) + (y / 8)) % 2 == 0 && Vector2.Distance(new Vector2(x % 8, y % 8), new Vector2(3.5f)) < 3;
                int i = ((y * size) + x) * 4;
                t.Pixels[i] = t.Pixels[i + 1] = t.Pixels[i + 2] = (byte)(dot ? 255 : 0);
                t.Pixels[i + 3] = 255;
            }
        }

        t.MarkChanged();
        return t;
    }

    /// <summary>A cluster of round leaves on a clear ground.</summary>
    private static Texture2D LeafAtlas()
    {
        const int size = 64;
        var t = new Texture2D(size, size, "leaves");
        var lobes = new[] { new Vector2(0.3f, 0.35f), new Vector2(0.68f, 0.3f), new Vector2(0.5f, 0.62f), new Vector2(0.25f, 0.7f), new Vector2(0.75f, 0.7f) };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2((x + 0.5f) / size, (y + 0.5f) / size);
                // The distance to the nearest centre decides, so overlapping leaves merge without
                // a seam.
                float d = lobes.Min(l => Vector2.Distance(p, l));
                bool inside = d < 0.2f;
                // Fades from 255 at a leaf's centre to 200 at its rim; a distance of 0.1 gives
                // 227. The grey carries no hue, so the bush's green comes from its vertex colours.
                byte shade = (byte)(inside ? 200 + (int)(55 * (1 - (d / 0.2f))) : 0);
                int i = ((y * size) + x) * 4;
                t.Pixels[i] = t.Pixels[i + 1] = t.Pixels[i + 2] = shade;
                t.Pixels[i + 3] = (byte)(inside ? 255 : 0);
            }
        }

        t.MarkChanged();
        return t;
    }

    /// <summary>Blue overhead, warm at the horizon, with one soft bank of cloud.</summary>
    private static Texture2D PaintedSky()
    {
        const int w = 256, h = 64;
        var t = new Texture2D(w, h, "sky") { Srgb = false };
        var zenith = new Vector3(0.42f, 0.62f, 0.78f);
        var horizon = new Vector3(0.98f, 0.86f, 0.66f);
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // Row 0 is the top of the sky, so up falls from about 0.99 there to about 0.01 in
                // the last row.
                float up = 1 - ((y + 0.5f) / h);
                // The zenith colour is reached at up = 0.56 and held above it.
                var c = Vector3.Lerp(horizon, zenith, MathF.Min(1, up * 1.8f));
                // The cloud fades to nothing 0.625 units from its centre, about 40 pixels either
                // way across, so it stays clear of the left and right edges where the sky would
                // show a seam.
                float cloud = MathF.Max(0, 1 - (Vector2.Distance(new Vector2(x / (float)w * 4, up * 3), new Vector2(2.1f, 1.1f)) * 1.6f));
                c = Vector3.Lerp(c, new Vector3(1, 0.95f, 0.86f), MathF.Min(1, cloud * 2));
                int i = ((y * w) + x) * 4;
                // Each blend lies between colours within 0 to 1, so the cast cannot wrap.
                t.Pixels[i] = (byte)(c.X * 255);
                t.Pixels[i + 1] = (byte)(c.Y * 255);
                t.Pixels[i + 2] = (byte)(c.Z * 255);
                t.Pixels[i + 3] = 255;
            }
        }

        t.MarkChanged();
        return t;
    }
}
