/*
 * Checks the renderer's optional passes and features in a real window. Each test changes the
 * fixture's scene, takes frames with ReadPixels, and compares colours or draw statistics before
 * and after. Sample points are given in world space and turned into pixels by the fixture's
 * PixelOf, so they follow the camera as it stands when asked. Colours are compared with
 * tolerances, while counts of answers and shadow redraws must match exactly.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Desktop.Tests.Rendering;

public sealed class RendererPassTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test, so every test opens its own window and no
    /// change to the scene carries over.
    /// </summary>
    private readonly WindowFixture _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The three points are open floor, floor in the box's shadow, and the box's face towards the
    /// camera. Light, shadow and material would all set them apart, so near equality shows that
    /// none of these is applied.
    /// </summary>
    [Fact]
    public void Flat_colour_paints_every_surface_alike()
    {
        _scene.Host.World.Graphics.Quality.FlatColor = true;
        var frame = _scene.Host.ReadPixels();
        var floor = FloorPixel(frame, new Vector3(-2.5f, 0, 1.5f));
        var shadow = FloorPixel(frame, new Vector3(0.9f, 0, -0.6f));
        var box = Pixels.At(frame, _scene.PixelOf(new Vector3(0, 0.5f, -0.5f)).X, _scene.PixelOf(new Vector3(0, 0.5f, -0.5f)).Y);
        Assert.True(Vector3.Distance(floor, shadow) < 0.02f && Vector3.Distance(floor, box) < 0.02f, $"{floor} {shadow} {box}");
    }

    [Fact]
    public void The_blur_softens_the_picture_and_costs_nothing_at_no_strength()
    {
        var blur = new BlurEffect { Strength = 0, Size = 6, Downsample = 1, Iterations = 2 };
        _scene.Camera.PostProcessing!.Effects.Add(blur);
        // A point on the box's upright front edge, where the square that Contrast reads spans
        // different surfaces and a blur has something to soften.
        var (x, y) = _scene.PixelOf(new Vector3(0.5f, 0.5f, -0.5f));
        var sharp = _scene.Host.ReadPixels();
        // Copied to a local because the next frame changes the statistics.
        int drawsSharp = _scene.Host.World.Graphics.Statistics.DrawCalls;

        blur.Strength = 1;
        var soft = _scene.Host.ReadPixels();
        int drawsSoft = _scene.Host.World.Graphics.Statistics.DrawCalls;

        // A sharp spread of 0.4, for example, must fall below 0.28.
        Assert.True(Contrast(soft, x, y) < Contrast(sharp, x, y) * 0.7f);
        Assert.True(drawsSoft > drawsSharp, "an active blur adds passes; a blur at strength 0 adds none");
    }

    [Fact]
    public void A_shader_effect_reads_the_picture_and_its_values_and_a_broken_one_is_left_out()
    {
        var post = _scene.Camera.PostProcessing!;
        var (x, y) = _scene.PixelOf(new Vector3(-2.5f, 0, 1.5f));
        var plain = Pixels.At(_scene.Host.ReadPixels(), x, y);

        var broken = new ShaderEffect("broken", "void main() { colour = nonsense; }");
        var invert = new ShaderEffect("invert", "uniform float amount; void main() { vec4 c = texture(source, uv); colour = vec4(mix(c.rgb, 1.0 - c.rgb, amount), 1.0); }");
        invert.Values.SetFloat("amount", 1);
        // The broken effect goes in ahead of the good one, so the test also shows that the chain
        // carries on past it.
        post.Effects.Add(broken);
        post.Effects.Add(invert);
        var inverted = Pixels.At(_scene.Host.ReadPixels(), x, y);
        // One more frame with the broken effect still in the list: were its error logged on each
        // frame, the Assert.Single below would find more than one.
        _scene.Host.ReadPixels();

        Assert.True(Vector3.Distance(inverted, Vector3.One - plain) < 0.03f, $"{inverted} should be the inverse of {plain}");
        Assert.Single(_scene.Errors, e => e.Contains("broken", StringComparison.Ordinal));
    }

    [Fact]
    public void A_capture_request_is_answered_once_with_the_finished_frame()
    {
        int answers = 0;
        Texture2D? captured = null;
        _scene.Host.World.Graphics.CaptureNextFrame(t =>
        {
            answers++;
            captured = t;
        });
        // More than one frame, so that a request answered repeatedly would push the count past 1.
        _scene.Host.RunFrames(3);

        Assert.Equal(1, answers);
        var size = _scene.Host.Platform.CurrentResolution;
        Assert.Equal((size.Width, size.Height), (captured!.Width, captured.Height));
        var again = _scene.Host.ReadPixels();
        var (x, y) = _scene.PixelOf(Vector3.Zero);
        Assert.True(Vector3.Distance(Pixels.At(captured, x, y), Pixels.At(again, x, y)) < 0.02f);
    }

    [Fact]
    public void A_camera_draws_into_a_target_that_a_material_shows()
    {
        var world = _scene.Host.World;
        var target = new RenderTarget(128, 72, "mirror");
        var eye = world.CreateObject("second camera");
        eye.Transform.Position = new Vector3(0, 10, 0);
        // The view is straight down, so Z serves as the up direction; Y would be parallel to the
        // view and could not fix the camera's roll.
        eye.Transform.LookAt(Vector3.Zero, Vector3.UnitZ);
        var second = eye.AddComponent<Camera>();
        second.Target = target;
        second.Order = -1;
        second.Clear = CameraClear.Color;
        second.ClearColor = new Vector4(0, 1, 0, 1);
        // With no layers to draw, the target holds only the green clear colour.
        second.CullingMask = LayerMaskNone;

        var screen = world.CreateObject("screen").AddComponent<MeshRenderer>();
        screen.Mesh = Shapes.Box(new Vector3(1.5f, 1, 0.05f), Vector4.One);
        screen.Material = new Material("screen", MaterialKind.Unlit) { Texture = target };
        screen.Transform.Position = new Vector3(-2, 0.2f, -1.5f);
        _scene.Host.RunFrames(1);

        var frame = _scene.Host.ReadPixels();
        // The screen stands from y = 0.2 to 1.2 with its near face at z = -1.525, so this point is
        // at its middle and just in front.
        var (x, y) = _scene.PixelOf(new Vector3(-2, 0.7f, -1.53f));
        var seen = Pixels.At(frame, x, y);
        Assert.True(target.DrawCount > 0);
        Assert.True(seen.Y > 0.6f && seen.X < 0.4f && seen.Z < 0.4f, $"the screen should show the target's green, not {seen}");
    }

    [Fact]
    public void Every_kind_of_surface_draws_in_one_scene()
    {
        GardenCorner.Add(_scene);
        var frame = _scene.Host.ReadPixels();
        RendererWindowTests.SaveForLooking(frame, "garden-corner.png");
        var stats = _scene.Host.World.Graphics.Statistics;

        // The bush alone has 280 triangles, so passing needs something else drawn as well.
        Assert.True(stats.Triangles > 280 && stats.DrawCalls >= 8, $"{stats.Triangles} triangles in {stats.DrawCalls} draws");
        // One redraw from the fixture's first frames and one from the request at the end of
        // GardenCorner.Add.
        Assert.Equal(2, stats.ShadowRedraws);
        Assert.Empty(_scene.Errors);
        var bush = Pixels.At(frame, _scene.PixelOf(new Vector3(-1.8f, 0.7f, 0.8f)).X, _scene.PixelOf(new Vector3(-1.8f, 0.7f, 0.8f)).Y);
        Assert.True(bush.Y > bush.Z && bush.Y > bush.X * 0.9f, $"the bush should read green, not {bush}");
    }

    /// <summary>
    /// A step of 0.5 must leave the shadow centre and the redraw count as they were. A further step
    /// as long as the whole shadow area must centre the shadow on the eye and cost exactly one
    /// redraw.
    /// </summary>
    [Fact]
    public void The_suns_shadow_follows_a_viewer_who_has_gone_far_and_stays_put_for_one_who_has_not()
    {
        var sun = _scene.Host.World.Graphics.Sun!;
        var eye = _scene.Camera.Transform;
        var stats = _scene.Host.World.Graphics.Statistics;
        _scene.Host.ReadPixels();
        var settled = sun.ShadowCentre;
        int redraws = stats.ShadowRedraws;

        eye.Position += new Vector3(0.5f, 0f, 0f);
        _scene.Host.ReadPixels();
        Assert.Equal(settled, sun.ShadowCentre);
        Assert.Equal(redraws, stats.ShadowRedraws);

        eye.Position += new Vector3(sun.ShadowArea, 0f, 0f);
        _scene.Host.ReadPixels();
        Assert.Equal(eye.Position, sun.ShadowCentre);
        Assert.Equal(redraws + 1, stats.ShadowRedraws);
    }

    private static readonly Scenes.LayerMask LayerMaskNone = Scenes.LayerMask.None;

    private Vector3 FloorPixel(Texture2D frame, Vector3 world)
    {
        var (x, y) = _scene.PixelOf(world);
        return Pixels.At(frame, x, y);
    }

    /// <summary>The spread of brightness in a square round a pixel.</summary>
    private static float Contrast(Texture2D frame, int x, int y)
    {
        // The brightness weights sum to 1, so readings lie within 0 to 1 and the first one
        // replaces both starting values.
        float lo = 1, hi = 0;
        for (int dy = -12; dy <= 12; dy += 4)
        {
            for (int dx = -12; dx <= 12; dx += 4)
            {
                // Radius 0 reads single pixels, 49 in all at steps of 4; averaging here would
                // soften the sharp picture too.
                float b = Pixels.Brightness(Pixels.At(frame, x + dx, y + dy, 0));
                lo = MathF.Min(lo, b);
                hi = MathF.Max(hi, b);
            }
        }

        return hi - lo;
    }
}
