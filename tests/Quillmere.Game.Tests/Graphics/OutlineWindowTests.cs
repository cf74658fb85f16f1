/*
 * Renders a box on a floor in a real window twice, first with the outline component disabled and
 * then enabled, and compares the two pictures pixel by pixel. The plain picture tells where the
 * box's edge lies, the second where outline colour turns up; IsBoxEdge and IsOutline make those
 * two judgements, and PixelOf finds the box's centre on screen. Box builds the geometry for the
 * floor and the box alike. Where no window opens, the test is skipped, or fails if the environment
 * demands a display.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Desktop.Window;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Storage;
using Quillmere.Game.Effects;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Graphics;

/// <summary>The item outline drawn by the real renderer: a box on the outline layer gets a bright rim, nothing else changes.</summary>
public sealed class OutlineWindowTests : GameTest
{
    private static readonly Vector4 OutlineColor = new(1, 0.1f, 0.9f, 1);

    [Fact]
    public void A_highlighted_box_gets_an_outline_round_its_edge_and_nowhere_else()
    {
        string folder = Path.Combine(Path.GetTempPath(), "quillmere-outline-" + Guid.NewGuid().ToString("N"));
        using var host = DesktopHost.TryOpen(new DesktopHostOptions { DataFolder = Path.Combine(folder, "data"), CacheFolder = Path.Combine(folder, "cache"), FixedDelta = 1 / 60f }, out string failure);
        // With QUILLMERE_REQUIRE_DISPLAY set to 1 the first assertion fails the test; otherwise
        // Skip throws. Either way the code below has a host.
        if (host is null)
        {
            Assert.False(System.Environment.GetEnvironmentVariable("QUILLMERE_REQUIRE_DISPLAY") == "1", failure);
            Assert.Skip(failure);
        }

        host.World.RethrowFaults = true;
        host.Platform.TargetFrameRate = 0;
        int outlineLayer = Layers.Get("Outline");
        var world = host.World;
        var floor = world.CreateObject("floor").AddComponent<MeshRenderer>();
        floor.Mesh = Box(new Vector3(12, 0.02f, 12), new Vector4(0.5f, 0.48f, 0.42f, 1));
        floor.Material = new Material("stone");
        var box = world.CreateObject("box").AddComponent<MeshRenderer>();
        box.Object.Layer = outlineLayer;
        box.Mesh = Box(Vector3.One, new Vector4(0.3f, 0.45f, 0.6f, 1));
        box.Material = new Material("painted wood");

        var eye = world.CreateObject("player camera");
        eye.Transform.Position = new Vector3(0, 3, -5);
        eye.Transform.LookAt(new Vector3(0, 0.5f, 0));
        var camera = eye.AddComponent<Camera>(c => (c.FieldOfView, c.PostProcessing) = (50, new PostProcessing()));
        // A vignette darkens towards the picture's borders, while the checks below compare raw
        // channel values with fixed limits.
        camera.PostProcessing!.Vignette.Enabled = false;
        var outline = eye.AddComponent<PostProcessOutline>(o => (o.Color, o.Scale) = (OutlineColor, 3));
        eye.AddComponent<RenderReplacementShaderToTexture>(r => r.OutlineLayer = LayerMask.None.With(outlineLayer));

        // The plain picture must be read before the outline is switched on, since it is the
        // reference for where the box ends.
        outline.Enabled = false;
        host.RunFrames(3);
        var plain = host.ReadPixels();
        outline.Enabled = true;
        host.RunFrames(3);
        var frame = host.ReadPixels();
        SaveForLooking(frame, "outlined-box.png");

        var (cx, cy) = PixelOf(camera, host, new Vector3(0, 0.5f, 0));
        int rim = 0, elsewhere = 0;
        for (int y = 0; y < frame.Height; y++)
        {
            for (int x = 0; x < frame.Width; x++)
            {
                if (!IsOutline(frame, x, y))
                {
                    continue;
                }

                // The edge is looked up in the plain picture because the rim hides it in the
                // other: outline colour, about 255 red and 230 blue, does not count as blue there.
                bool nearEdge = IsBoxEdge(plain, x, y, cx, cy);
                rim += nearEdge ? 1 : 0;
                elsewhere += nearEdge ? 0 : 1;
            }
        }

        Assert.False(IsOutline(plain, cx, cy), "the plain picture has no outline colour at the box");
        Assert.False(IsOutline(frame, cx, cy), "the box's middle is left as it was");
        Assert.True(rim > 600, $"the rim should be drawn round the box, found {rim} outline pixels");
        // Integer division sets the limit: with 601 rim pixels it is 30, so at most 29 stray ones
        // pass.
        Assert.True(elsewhere < rim / 20, $"outline pixels away from the box: {elsewhere} against {rim} on its rim");
    }

    private static bool IsOutline(Texture2D frame, int x, int y)
    {
        // Pixels are four bytes each, row after row: in a picture 100 wide, pixel (2, 1) starts at
        // (100 + 2) * 4 = 408. The limits leave slack round OutlineColor, which is about 255, 26,
        // 230 in bytes.
        int i = ((y * frame.Width) + x) * 4;
        return frame.Pixels[i] > 220 && frame.Pixels[i + 1] < 90 && frame.Pixels[i + 2] > 190;
    }

    // Within a few pixels of where the plain picture changes from box to floor, judged by the box's blue cast.
    private static bool IsBoxEdge(Texture2D plain, int x, int y, int cx, int cy)
    {
        // Samples a 7 by 7 grid, two pixels apart, and needs both kinds of pixel in it. The box's
        // colour has twice as much blue as red and the floor's has less blue than red, so a margin
        // of 10 tells them apart. Clamping keeps samples inside the picture at its borders.
        bool inside = false, outside = false;
        for (int dy = -6; dy <= 6; dy += 2)
        {
            for (int dx = -6; dx <= 6; dx += 2)
            {
                int px = Math.Clamp(x + dx, 0, plain.Width - 1), py = Math.Clamp(y + dy, 0, plain.Height - 1);
                int i = ((py * plain.Width) + px) * 4;
                bool blue = plain.Pixels[i + 2] > plain.Pixels[i] + 10;
                inside |= blue;
                outside |= !blue;
            }
        }

        // The distance limits keep other blue-to-plain changes far from the box's centre from
        // counting as its edge.
        return inside && outside && Math.Abs(x - cx) < plain.Width / 4 && Math.Abs(y - cy) < plain.Height / 3;
    }

    private static (int X, int Y) PixelOf(Camera camera, DesktopHost host, Vector3 world)
    {
        // Dividing by W gives -1 to 1 across the view, which is mapped to 0 to 1 and scaled to
        // pixels. Y is flipped because rows count from the top: 1 becomes row 0. The point must
        // lie in front of the camera.
        var clip = Vector4.Transform(new Vector4(world, 1), camera.ViewMatrix * camera.ProjectionMatrix);
        var size = host.Platform.CurrentResolution;
        return ((int)((((clip.X / clip.W) * 0.5f) + 0.5f) * size.Width), (int)((0.5f - ((clip.Y / clip.W) * 0.5f)) * size.Height));
    }

    private static void SaveForLooking(Texture2D frame, string name)
    {
        // Writes nothing unless the variable names a folder; an older picture of the same name is
        // overwritten.
        string? folder = System.Environment.GetEnvironmentVariable("QUILLMERE_TEST_PICTURES");
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name), PngWriter.Encode(frame));
        }
    }

    /// <summary>A box standing on the origin, each face with its own normal.</summary>
    private static Mesh Box(Vector3 size, Vector4 color)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        var half = size / 2;
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // The helper axis must not be parallel to the normal, or the cross product would be
            // zero and the face would collapse.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            int start = positions.Count;
            foreach (var (a, b) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            {
                // Each coordinate of the sum is 1 or -1, so scaling by half reaches a corner, and
                // the lift puts the base at y = 0. For a unit box, normal +X and corner (-1, -1)
                // give (0.5, 0, -0.5).
                positions.Add(new Vector3(0, half.Y, 0) + ((n + (u * a) + (v * b)) * half));
                normals.Add(n);
            }

            // Winds both triangles so that the cross product of their edges points along the face
            // normal, swapping two corners of each when it points the other way.
            bool along = Vector3.Dot(Vector3.Cross(positions[start + 1] - positions[start], positions[start + 2] - positions[start]), n) > 0;
            indices.AddRange(along ? [start, start + 1, start + 2, start, start + 2, start + 3] : [start, start + 2, start + 1, start, start + 3, start + 2]);
        }

        var mesh = new Mesh("box") { Positions = [.. positions], Normals = [.. normals], Colors = [.. positions.Select(_ => color)] };
        mesh.SetIndices(0, [.. indices]);
        mesh.RecalculateBounds();
        return mesh;
    }
}
