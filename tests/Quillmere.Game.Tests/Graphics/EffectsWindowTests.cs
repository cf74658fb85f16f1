/*
 * Draws a scene with an effect off and on, then compares the two pictures pixel by pixel. The
 * tests find where to look by projecting world points with PixelOf, and the helpers below turn
 * pixels into outline hits, edges and brightness. The picture without the effect is the baseline,
 * so the scene and camera must stay the same between frames. Pixels are read as four bytes each,
 * row after row.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Desktop.Window;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Storage;
using Quillmere.Game.Effects;
using Quillmere.Game.Options;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Graphics;

/// <summary>The image effects drawn by the real renderer: the item outline, the menu blur and the light shafts.</summary>
public sealed class EffectsWindowTests : GameTest
{
    private static readonly Vector4 OutlineColor = new(1, 0.1f, 0.9f, 1);

    [Fact]
    public void A_highlighted_box_gets_an_outline_round_its_edge_and_nowhere_else()
    {
        using var scene = new WindowScene();
        var eye = scene.Camera.Object;
        var outline = eye.AddComponent<PostProcessOutline>(o => (o.Color, o.Scale) = (OutlineColor, 3));
        eye.AddComponent<RenderReplacementShaderToTexture>();

        // The plain frame is needed as well as the outlined one, because IsBoxEdge finds the box
        // by its own colours, which the outline would cover.
        outline.Enabled = false;
        var plain = scene.Frame();
        outline.Enabled = true;
        var frame = scene.Frame();
        SaveForLooking(frame, "outlined-box.png");

        var (cx, cy) = scene.PixelOf(new Vector3(0, 0.5f, 0));
        int rim = 0, elsewhere = 0;
        for (int y = 0; y < frame.Height; y++)
        {
            for (int x = 0; x < frame.Width; x++)
            {
                if (!IsOutline(frame, x, y))
                {
                    continue;
                }

                // The plain picture decides where the rim is, so an outline drawn in the wrong
                // place cannot count as its own edge.
                bool nearEdge = IsBoxEdge(plain, x, y, cx, cy);
                rim += nearEdge ? 1 : 0;
                elsewhere += nearEdge ? 0 : 1;
            }
        }

        Assert.False(IsOutline(plain, cx, cy), "the plain picture has no outline colour at the box");
        Assert.False(IsOutline(frame, cx, cy), "the box's middle is left as it was");
        Assert.True(rim > 600, $"the rim should be drawn round the box, found {rim} outline pixels");
        // Up to about 5% of stray pixels are allowed: with 1000 on the rim, fewer than 50 may lie
        // elsewhere.
        Assert.True(elsewhere < rim / 20, $"outline pixels away from the box: {elsewhere} against {rim} on its rim");
    }

    [Fact]
    public void The_blur_fades_in_over_the_picture_and_leaves_it_when_faded_out()
    {
        using var scene = new WindowScene();
        var blur = scene.Camera.Object.AddComponent<Blur>();
        var sharp = scene.Frame();
        var (cx, cy) = scene.PixelOf(new Vector3(0, 0.5f, 0));
        // Found once in the sharp picture and used for the later ones too, as a blurred edge may
        // have no jump big enough for EdgeRightOf.
        int edgeX = EdgeRightOf(sharp, cx, cy);

        blur.AnimateIn(0.1f);
        // The fade advances with the frames, so several are drawn to let it finish before the
        // picture is judged.
        var blurred = scene.Frame(12);
        SaveForLooking(blurred, "blurred-box.png");
        blur.AnimateOut(0.1f);
        var after = scene.Frame(12);

        Assert.True(Step(blurred, edgeX, cy) < Step(sharp, edgeX, cy) * 0.5f, $"the box's edge should soften: {Step(sharp, edgeX, cy)} sharp, {Step(blurred, edgeX, cy)} blurred");
        Assert.Equal(Step(sharp, edgeX, cy), Step(after, edgeX, cy), 2);
        // The test does not switch the blur off itself, so this shows that the fade out does so at
        // its end.
        Assert.False(blur.Enabled);
    }

    [Fact]
    public void Volumetric_lighting_casts_shafts_from_the_sun_past_the_box_when_switched_on()
    {
        using var scene = new WindowScene(lookAtSun: true);
        var eye = scene.Camera.Object;
        eye.AddComponent<VolumetricLight>();
        var graphics = scene.Host.World.CreateObject("graphics").AddComponent<GraphicsManager>(g => g.Camera = scene.Camera);

        graphics.SetVolumetricsEnabled(false);
        var plain = scene.Frame();
        graphics.SetVolumetricsEnabled(true);
        var shafts = scene.Frame();
        SaveForLooking(shafts, "light-shafts.png");

        // Starting from the camera makes the distance of 50 irrelevant to the pixel: only the
        // direction to the sun counts.
        var (sx, sy) = scene.PixelOf(scene.Camera.Transform.Position + (WindowScene.SunDirection * 50));
        float Gain(int x, int y) => Brightness(shafts, x, y) - Brightness(plain, x, y);
        // One point 60 rows above the sun, one on the lit floor to its right, one on the floor in
        // the box's shade, and one in the bottom left corner far from the sun.
        float nearSun = Gain(sx, sy - 60), beside = Gain(sx + 150, sy + 40), behindBox = Gain(sx - 30, sy + 200), corner = Gain(20, shafts.Height - 20);
        Assert.True(nearSun > 0.04f, $"the air by the sun should brighten, by {nearSun}");
        Assert.True(beside > behindBox * 2, $"the floor in the sun's light should brighten more than the floor the box shades from it: {beside} against {behindBox}");
        Assert.True(corner < nearSun / 3, $"far from the sun the picture should barely change, by {corner}");

        // The plainest effects draw the shafts in fewer, coarser steps, but about as bright.
        graphics.SetVfxQuality(GraphicsProfile.QualityDropdownValue.VeryLow);
        var coarse = scene.Frame();
        SaveForLooking(coarse, "light-shafts-coarse.png");
        // Measured against the same plain picture as the fine shafts, so the two gains can be
        // compared directly.
        float coarseNearSun = Brightness(coarse, sx, sy - 60) - Brightness(plain, sx, sy - 60);
        Assert.InRange(coarseNearSun, nearSun * 0.6f, nearSun * 1.4f);
        // Similar brightness alone would also pass if the tier changed nothing, so the pictures
        // must differ somewhere.
        Assert.NotEqual(shafts.Pixels, coarse.Pixels);
    }

    /// <summary>
    /// OutlineColor is about 255, 26 and 230 in bytes. The limits leave room for blending at the
    /// rim, yet keep red and blue high and green low together.
    /// </summary>
    private static bool IsOutline(Texture2D frame, int x, int y)
    {
        int i = ((y * frame.Width) + x) * 4;
        return frame.Pixels[i] > 220 && frame.Pixels[i + 1] < 90 && frame.Pixels[i + 2] > 190;
    }

    // Within a few pixels of where the plain picture changes from box to floor, judged by the box's blue cast.
    private static bool IsBoxEdge(Texture2D plain, int x, int y, int cx, int cy)
    {
        // Samples a 7 by 7 grid, two pixels apart, round the point. It is an edge only if the grid
        // holds both blue and other pixels, so the box's middle and the open floor both fail.
        bool inside = false, outside = false;
        for (int dy = -6; dy <= 6; dy += 2)
        {
            for (int dx = -6; dx <= 6; dx += 2)
            {
                // Clamping lets points at the picture's border be tested without reading outside
                // the array.
                int px = Math.Clamp(x + dx, 0, plain.Width - 1), py = Math.Clamp(y + dy, 0, plain.Height - 1);
                int i = ((py * plain.Width) + px) * 4;
                bool blue = plain.Pixels[i + 2] > plain.Pixels[i] + 10;
                inside |= blue;
                outside |= !blue;
            }
        }

        // The window round the box's middle keeps out changes of colour elsewhere. In a picture
        // 800 wide, only columns less than 200 away count.
        return inside && outside && Math.Abs(x - cx) < plain.Width / 4 && Math.Abs(y - cy) < plain.Height / 3;
    }

    private static void SaveForLooking(Texture2D frame, string name)
    {
        // Pictures are written only when the variable names a folder; otherwise the test leaves no
        // files behind.
        string? folder = System.Environment.GetEnvironmentVariable("QUILLMERE_TEST_PICTURES");
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, name), PngWriter.Encode(frame));
        }
    }

    private static float Brightness(Texture2D frame, int x, int y)
    {
        // Coordinates outside the picture read the nearest border pixel, so callers may add
        // offsets without checking them.
        int i = ((Math.Clamp(y, 0, frame.Height - 1) * frame.Width) + Math.Clamp(x, 0, frame.Width - 1)) * 4;
        // The weights add up to 1, so black gives 0 and white gives 1, with green counting most.
        return ((0.3f * frame.Pixels[i]) + (0.59f * frame.Pixels[i + 1]) + (0.11f * frame.Pixels[i + 2])) / 255f;
    }

    /// <summary>The brightness change across three pixels either side of a point.</summary>
    private static float Step(Texture2D frame, int x, int y) => MathF.Abs(Brightness(frame, x + 3, y) - Brightness(frame, x - 3, y));

    /// <summary>The first column right of a point inside the box where the picture changes sharply.</summary>
    private static int EdgeRightOf(Texture2D frame, int x, int y)
    {
        // Stopping short of the right border keeps the three pixels that Step reads beyond the
        // edge inside the picture.
        for (int at = x; at < frame.Width - 4; at++)
        {
            if (MathF.Abs(Brightness(frame, at + 1, y) - Brightness(frame, at, y)) > 0.08f)
            {
                return at;
            }
        }

        // Failing here names the cause, where a made-up column would only give a puzzling
        // brightness later.
        throw new InvalidOperationException("no edge right of the box's middle");
    }

    /// <summary>A box standing on the origin, each face with its own normal.</summary>
    internal static Mesh Box(Vector3 size, Vector4 color)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        var half = size / 2;
        // Corners are not shared between faces, which is what lets each face keep a flat normal: 6
        // faces × 4 corners = 24 vertices.
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // The first side must not be parallel to the normal, or the cross product below would
            // be zero and the face would collapse. Faces up and down take x, the others y.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            int start = positions.Count;
            foreach (var (a, b) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            {
                // Adding half the height lifts the box so that its underside is at y = 0: for
                // height 1 the bottom is 0.5 - 0.5 and the top 0.5 + 0.5.
                positions.Add(new Vector3(0, half.Y, 0) + ((n + (u * a) + (v * b)) * half));
                normals.Add(n);
            }

            // Compares the direction of the first triangle with the face's normal and picks the
            // corner order that makes them agree, so that each face points outwards.
            bool along = Vector3.Dot(Vector3.Cross(positions[start + 1] - positions[start], positions[start + 2] - positions[start]), n) > 0;
            indices.AddRange(along ? [start, start + 1, start + 2, start, start + 2, start + 3] : [start, start + 2, start + 1, start, start + 3, start + 2]);
        }

        var mesh = new Mesh("box") { Positions = [.. positions], Normals = [.. normals], Colors = [.. positions.Select(_ => color)] };
        mesh.SetIndices(0, [.. indices]);
        // Comes after the positions are set, since the bounds are worked out from them.
        mesh.RecalculateBounds();
        return mesh;
    }
}
