using System.Numerics;
using Quillmere.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>
/// Draws a world's cameras with OpenGL 3.3: the sun's cached shadow map, each camera's view into its target or the
/// screen, the finishing passes, the interface overlays on top, and any screen capture asked for.
/// </summary>
public sealed class GlRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly GpuMeshes _meshes;
    private readonly GpuTextures _textures;
    private readonly BufferPool _pool;
    private readonly ScreenPass _screen;
    private readonly ShadowMap _shadow;
    private readonly SceneDrawer _scene;
    private readonly SkyPainter _sky;
    private readonly ParticleDrawer _particles;
    private readonly PostProcessor _post;
    private readonly EffectRunner _effects;
    private readonly OverlayCompositor _overlays;
    private readonly Culler _culler = new();
    private readonly HashSet<GLEnum> _reportedErrors = [];

    public GlRenderer(GL gl)
    {
        _gl = gl;
        _shaders = new ShaderLibrary(gl);
        _meshes = new GpuMeshes(gl);
        _textures = new GpuTextures(gl);
        _pool = new BufferPool(gl);
        _screen = new ScreenPass(gl);
        _shadow = new ShadowMap(gl);
        _scene = new SceneDrawer(gl, _shaders, _meshes, _textures);
        _sky = new SkyPainter(gl, _shaders, _screen, _textures);
        _particles = new ParticleDrawer(gl, _shaders, _textures);
        _effects = new EffectRunner(gl, _shaders, _screen, _pool, _textures);
        _post = new PostProcessor(gl, _shaders, _screen, _pool, _effects);
        _overlays = new OverlayCompositor(gl, _shaders, _screen, _textures);
    }

    /// <summary>Pictures uploaded since start; a picture is uploaded again only when its version moves.</summary>
    public int TextureUploads => _textures.Uploads;

    /// <summary>Draws the frame into the window's buffer of this size in pixels.</summary>
    public void Render(GraphicsWorld graphics, int width, int height)
    {
        var stats = graphics.Statistics;
        stats.BeginFrame();
        _meshes.Sweep();
        _textures.Sweep();
        _shadow.Update(graphics, light => _scene.DrawDepth(light, graphics.Renderers, stats), Viewer(graphics));

        var window = new Destination(0, Math.Max(1, width), Math.Max(1, height));
        FrameBuffer? screenScene = null;
        PostProcessing? screenPost = null;
        int targetIndex = 0, settles = 0;
        foreach (var camera in graphics.Cameras.ToArray())
        {
            if (camera.Target is { } target)
            {
                DrawToTarget(graphics, camera, target, targetIndex++);
                continue;
            }

            screenScene ??= _pool.Get("screen.scene", window.Width, window.Height, depth: true);

            // A camera that only draws over the picture (an item held up close) comes after the picture's own
            // effects, so that the blur behind it leaves it sharp.
            if (screenPost is not null && !graphics.Quality.FlatColor && camera.Clear is CameraClear.DepthOnly or CameraClear.Nothing
                && _effects.Active(screenPost.Effects).Count > 0)
            {
                var settled = _pool.Get(settles++ % 2 == 0 ? "screen.settled.a" : "screen.settled.b", window.Width, window.Height, depth: true);
                _post.Apply(screenScene, screenPost, Destination.Of(settled), graphics.Environment, stats, "screen");
                screenScene = settled;
                screenPost = null;
            }

            DrawView(graphics, camera, screenScene);
            screenPost = camera.PostProcessing ?? screenPost;
        }

        if (screenScene is null)
        {
            window.Bind(_gl);
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else
        {
            Finish(screenScene, graphics.Quality.FlatColor ? null : screenPost, window, graphics, "screen");
        }

        _overlays.Draw(graphics.Overlays, window, stats);
        if (graphics.HasCaptureRequests)
        {
            graphics.CompleteCaptures(FrameReader.Read(_gl, window));
        }

        ReportErrors();
    }

    /// <summary>Where the picture on screen is seen from: the first camera that draws to the window.</summary>
    private static Vector3? Viewer(GraphicsWorld graphics)
    {
        var cameras = graphics.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is null)
            {
                return cameras[i].Transform.Position;
            }
        }

        return null;
    }

    /// <summary>Waits until the driver has finished every command given so far, so a timing covers the drawing itself.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>The pixels of the window's buffer as drawn, top row first.</summary>
    public Texture2D ReadPixels(int width, int height) => FrameReader.Read(_gl, new Destination(0, width, height));

    public void Dispose()
    {
        _particles.Dispose();
        _shadow.Dispose();
        _screen.Dispose();
        _pool.Dispose();
        _textures.Dispose();
        _meshes.Dispose();
        _shaders.Dispose();
    }

    private void DrawToTarget(GraphicsWorld graphics, Camera camera, RenderTarget target, int index)
    {
        var buffer = _textures.Target(target);
        var post = graphics.Quality.FlatColor ? null : camera.PostProcessing;
        if (post is null && target.HasDepth)
        {
            DrawView(graphics, camera, buffer);
        }
        else
        {
            var scene = _pool.Get($"target{index}.scene", target.Width, target.Height, depth: true);
            DrawView(graphics, camera, scene);
            Finish(scene, post, Destination.Of(buffer), graphics, $"target{index}");
        }

        target.DrawCount++;
    }

    private void DrawView(GraphicsWorld graphics, Camera camera, FrameBuffer buffer)
    {
        float aspect = (float)buffer.Width / buffer.Height;
        var view = ViewSetup.Of(camera, aspect);
        buffer.Bind();
        _gl.DepthMask(true);
        switch (camera.Clear)
        {
            case CameraClear.Sky:
                _gl.Clear(ClearBufferMask.DepthBufferBit);
                _sky.Paint(view, graphics.Environment);
                break;
            case CameraClear.Color:
                var c = Display(camera.ClearColor);
                _gl.ClearColor(c.X, c.Y, c.Z, camera.ClearColor.W);
                _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            case CameraClear.DepthOnly:
                _gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
        }

        var visible = _culler.Cull(graphics, camera, aspect);
        var stats = graphics.Statistics;
        stats.VisibleRenderers += visible.Count;
        stats.CulledRenderers += _culler.Culled;
        _scene.Draw(view, visible, graphics, _shadow, stats);
        _particles.Draw(view, graphics.Emitters, camera.CullingMask, stats);
    }

    private void Finish(FrameBuffer scene, PostProcessing? post, Destination destination, GraphicsWorld graphics, string key)
    {
        if (post is not null)
        {
            _post.Apply(scene, post, destination, graphics.Environment, graphics.Statistics, key);
            return;
        }

        destination.Bind(_gl);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
        var copy = _shaders.Get(PostShaders.Vertex, PostShaders.Copy);
        copy.Use();
        copy.Set("uMultiply", Vector4.One);
        copy.Set("uAdd", Vector4.Zero);
        copy.Set("uFlip", 0f);
        _screen.Draw(scene.Color);
        graphics.Statistics.DrawCalls++;
    }

    /// <summary>Logs each kind of OpenGL error once: a wrong call would otherwise only show as a wrong picture.</summary>
    private void ReportErrors()
    {
        for (var error = _gl.GetError(); error != GLEnum.NoError; error = _gl.GetError())
        {
            if (_reportedErrors.Add(error))
            {
                Log.Error($"OpenGL reported {error} while drawing a frame.");
            }
        }
    }

    /// <summary>A linear colour as the scene buffer keeps it: through the same soft tone curve as the surfaces.</summary>
    private static Vector3 Display(Vector4 linear)
    {
        var c = new Vector3(linear.X, linear.Y, linear.Z);
        return Vector3.SquareRoot(c / Vector3.SquareRoot(Vector3.One + (c * c)));
    }
}
