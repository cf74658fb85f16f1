/*
 * Tests the outline rendering built around the player's camera: child cameras that draw a mask and
 * a depth picture into global shader textures, and the post effect that draws the outline. The
 * constructor makes the camera first and then a player whose PlayerCameraManager points to it, as
 * the mask component hands its child camera to that manager. Each test adds the component it needs
 * to the camera's object and reads the child camera, the shader globals or the effect's values.
 */
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Effects;
using Quillmere.Game.Options;
using Quillmere.Game.Player;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Effects;

public sealed class OutlineTests : GameTest, IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly PlayerCameraManager _rig;
    private readonly Camera _camera;

    public OutlineTests()
    {
        _camera = _host.World.CreateObject("player camera").AddComponent<Camera>(c => (c.FieldOfView, c.Order) = (55, 3));
        var player = _host.World.CreateObject("player");
        _rig = player.AddComponent<PlayerCameraManager>(c => c.PlayerCamera = _camera);
        player.AddComponent<PlayerManager>();
    }

    /// <summary>
    /// Hides the base method, so it has to call it; the host is disposed first.
    /// </summary>
    public new void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_mask_camera_keeps_to_the_view_field_of_view_as_it_changes()
    {
        var mask = _camera.Object.AddComponent<RenderReplacementShaderToTexture>(r => r.DisplacementNoiseTexture = new Texture2D(2, 2, "noise"));
        foreach (float fov in new[] { 30f, 80f, 42f })
        {
            _camera.FieldOfView = fov;
            _host.Step();
            // Compared with what the camera holds after the step and not with fov, so the two
            // cameras must agree whatever the frame did to the view.
            Assert.Equal(_camera.FieldOfView, mask.OutlineCamera!.FieldOfView, 0.01f);
        }
    }

    /// <summary>
    /// The height is counted in units of 1080 and rounded up: 1440 is 1.33 and gives 2, 720 gives
    /// 1, and 2160 at scale 2 gives 2 * 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(1080, 1, 1f)]
    [InlineData(1440, 1, 2f)]
    [InlineData(720, 1, 1f)]
    [InlineData(2160, 2, 4f)]
    public void The_outline_width_grows_with_the_screen_height_rounded_up(int height, int scale, float pixels) =>
        Assert.Equal(pixels, PostProcessOutlineRenderer.ScaleFor(height, scale));

    [Fact]
    public void The_mask_camera_draws_only_the_outline_layer_flat_into_a_global_texture_just_before_its_camera()
    {
        int layer = Layers.Get("Outline");
        var noise = new Texture2D(2, 2, "noise");
        var mask = _camera.Object.AddComponent<RenderReplacementShaderToTexture>(r => (r.OutlineLayer, r.DisplacementNoiseTexture) = (LayerMask.None.With(layer), noise));

        var child = mask.OutlineCamera!;
        var globals = _host.World.Graphics.Environment.Globals;
        Assert.Equal("Camera_RenderTexture", child.Object.Name);
        Assert.Same(_camera.Transform, child.Transform.Parent);
        // Order 2 is one below the player camera's 3, so the mask is drawn before the camera that
        // needs it. The field of view is the 55 set in the constructor.
        Assert.Equal((55f, 2, LayerMask.None.With(layer), CameraClear.Color, mask.ReplacementShader, string.Empty), (child.FieldOfView, child.Order, child.CullingMask, child.Clear, child.ReplacementMaterial, child.ReplacementTag));
        Assert.Null(child.PostProcessing);
        Assert.Same(mask.RenderTexture, child.Target);
        Assert.Equal((1280, 720), (mask.RenderTexture!.Width, mask.RenderTexture.Height));
        Assert.Same(mask.RenderTexture, globals.GetTexture("_RenderTexture"));
        Assert.Same(noise, globals.GetTexture("_DisplacementNoise"));
        Assert.Same(child, _rig.OutlineCamera);
    }

    [Fact]
    public void A_new_screen_size_makes_the_mask_again_at_that_size()
    {
        var options = _host.World.CreateObject("options").AddComponent<OptionsManager>();
        var mask = _camera.Object.AddComponent<RenderReplacementShaderToTexture>();
        (options.ScreenWidth, options.ScreenHeight) = (1600, 900);

        GameEvents.OnResolutionChanged.Raise();

        // The new texture has to replace the old one in three places: the component, the child
        // camera's target and the shader global. One left behind would still show the old size.
        Assert.Equal((1600, 900), (mask.RenderTexture!.Width, mask.RenderTexture.Height));
        Assert.Same(mask.RenderTexture, mask.OutlineCamera!.Target);
        Assert.Same(mask.RenderTexture, _host.World.Graphics.Environment.Globals.GetTexture("_RenderTexture"));

        mask.Object.Destroy();
        // The step lets the destruction take effect before the event is raised again. A handler
        // left behind would keep the dead component subscribed and show in the count.
        _host.Step();
        GameEvents.OnResolutionChanged.Raise();
        Assert.Equal(0, GameEvents.OnResolutionChanged.HandlerCount);
    }

    [Fact]
    public void The_interaction_depth_camera_draws_only_tagged_surfaces_into_its_global_texture()
    {
        var depth = _camera.Object.AddComponent<DepthReplacementShader>();

        // Single also fails if the component made more than one child of this name.
        var child = _camera.Object.Transform.Children.Single(c => c.Object.Name == DepthReplacementShader.TextureName).Object.GetComponent<Camera>()!;
        Assert.Equal((DepthReplacementShader.ReplacementTag, 2, depth.RenderTexture), (child.ReplacementTag, child.Order, child.Target));
        Assert.Same(depth.RenderTexture, _host.World.Graphics.Environment.Globals.GetTexture(DepthReplacementShader.TextureName));
    }

    [Fact]
    public void The_outline_pass_joins_the_post_stack_and_gets_its_settings_each_frame()
    {
        var outline = _camera.Object.AddComponent<PostProcessOutline>(o => (o.Scale, o.Color) = (2, new System.Numerics.Vector4(1, 0.8f, 0.2f, 1)));
        _host.Step();

        Assert.Contains(outline.Effect, _camera.PostProcessing!.Effects);
        Assert.Equal(2f, outline.Effect.Values.GetFloat("_Scale"));
        Assert.Equal(new System.Numerics.Vector4(1, 0.8f, 0.2f, 1), outline.Effect.Values.GetVector("_Color"));
        // The threshold is not set in this test, so 0.2 is the component's own starting value.
        Assert.Equal(0.2f, outline.Effect.Values.GetFloat("_DepthThreshold"));

        outline.Enabled = false;
        // Disabling the component reaches the effect at once, with no step between.
        Assert.False(outline.Effect.Enabled);
    }
}
