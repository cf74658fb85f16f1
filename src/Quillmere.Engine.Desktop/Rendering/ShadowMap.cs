using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>
/// The sun's cached shadow map. It is drawn again only when the sun asks (its version moves), the quality changes
/// or the sun's direction changes; every other frame only looks it up.
/// </summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    /// <summary>How far behind the shadowed area the light's eye stands, in shadow-area widths.</summary>
    private const float EyeDistance = 4;

    private FrameBuffer? _buffer;
    private int _drawnVersion = -1;
    private SunLight? _drawnSun;
    private Vector3 _drawnDirection;
    private ShadowMode _drawnMode;

    public Matrix4x4 ViewProjection { get; private set; } = Matrix4x4.Identity;

    public uint Texture => _buffer?.Depth ?? 0;

    /// <summary>True when the map holds a usable shadow this frame.</summary>
    public bool Ready { get; private set; }

    public float Bias { get; private set; }

    /// <summary>True when the edges are to be spread wider than one filtered lookup.</summary>
    public bool Soft { get; private set; }

    /// <summary>The side of one texel of the map, in its own coordinates.</summary>
    public float Texel => _buffer is null ? 0f : 1f / _buffer.Width;

    /// <summary>How far the viewer may stray from the shadowed area's middle, in shares of its side, before it follows.</summary>
    private const float FollowShare = 1f / 6f;

    /// <summary>
    /// Redraws the map when it is stale, first moving its area onto the viewer when they have gone far from its
    /// middle; returns true when it did.
    /// </summary>
    public bool Update(GraphicsWorld graphics, Action<ViewSetup> drawCasters, Vector3? viewer = null)
    {
        var sun = graphics.Sun;
        if (sun is not null && viewer is { } at && sun.ShadowArea > 0f
            && Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(sun.ShadowCentre.X, sun.ShadowCentre.Z)) > sun.ShadowArea * FollowShare)
        {
            sun.RequestRedraw(at);
        }

        var mode = sun is null ? ShadowMode.Off : (ShadowMode)Math.Min((int)sun.Shadows, (int)graphics.Quality.Shadows);
        if (sun is null || mode == ShadowMode.Off)
        {
            Ready = false;
            return false;
        }

        int size = graphics.Quality.ShadowResolution > 0 ? Math.Min(sun.ShadowResolution, graphics.Quality.ShadowResolution) : sun.ShadowResolution;
        size = Math.Clamp(size, 64, 8192);
        var direction = graphics.Environment.SunDirection;
        bool stale = _buffer is null || _buffer.Width != size || sun != _drawnSun || sun.ShadowVersion != _drawnVersion
            || direction != _drawnDirection || mode != _drawnMode;
        Bias = sun.ShadowBias;
        Soft = mode == ShadowMode.Soft;
        Ready = true;
        if (!stale)
        {
            return false;
        }

        if (_buffer is null || _buffer.Width != size)
        {
            _buffer?.Dispose();
            _buffer = new FrameBuffer(gl, size, size, depth: true, colour: false);
        }

        gl.BindTexture(TextureTarget.Texture2D, _buffer.Depth);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        // Linear comparison blends four texels, so even a hard edge slopes smoothly instead of climbing in steps;
        // soft shadows spread it wider in the shader.
        var filter = (int)TextureMinFilter.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);

        float half = sun.ShadowArea / 2;
        var rotation = Rotations.LookRotation(-direction, MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var eye = sun.ShadowCentre + (direction * half * EyeDistance);
        var view = Camera.ViewFrom(eye, rotation);
        ViewProjection = view * Projections.OrthographicBox(half, half, 0, half * EyeDistance * 2.5f);

        _buffer.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        drawCasters(new ViewSetup(view, ViewProjection, eye, Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation), null));

        _drawnSun = sun;
        _drawnVersion = sun.ShadowVersion;
        _drawnDirection = direction;
        _drawnMode = mode;
        graphics.Statistics.ShadowRedraws++;
        return true;
    }

    public void Dispose() => _buffer?.Dispose();
}
