using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Graphics;

/// <summary>What a camera paints before it draws.</summary>
public enum CameraClear
{
    /// <summary>The environment's sky.</summary>
    Sky,

    /// <summary>One flat colour.</summary>
    Color,

    /// <summary>Keeps the colours of the cameras before it and clears only depth.</summary>
    DepthOnly,

    Nothing,
}

/// <summary>Extra pictures a camera keeps of what it drew, for effects that read them.</summary>
[Flags]
public enum DepthTextureMode
{
    None = 0,
    Depth = 1,
    DepthNormals = 2,
    MotionVectors = 4,
}

/// <summary>
/// A viewpoint on the world: looks along its object's forward direction and draws to the screen or into a
/// <see cref="RenderTarget"/>. Cameras draw in order of <see cref="Order"/>, lowest first.
/// </summary>
public sealed class Camera : Component
{
    private int _order;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.05f;

    public float FarClip { get; set; } = 1000;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public int Order
    {
        get => _order;
        set
        {
            _order = value;
            if (IsActiveAndEnabled)
            {
                World.Graphics.OrderChanged();
            }
        }
    }

    /// <summary>Where the camera draws; the screen when null.</summary>
    public RenderTarget? Target { get; set; }

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    /// <summary>Linear clear colour.</summary>
    public Vector4 ClearColor { get; set; } = new(0, 0, 0, 1);

    /// <summary>When set, every drawn surface uses this material instead of its own.</summary>
    public Material? ReplacementMaterial { get; set; }

    /// <summary>With a replacement material: only surfaces whose material carries this tag are drawn; all when empty.</summary>
    public string ReplacementTag { get; set; } = string.Empty;

    /// <summary>What effects ask this camera to keep; the view's depth is always there for full-screen effects.</summary>
    public DepthTextureMode DepthTexture { get; set; }

    /// <summary>
    /// The picture's finishing passes; none when null. Cameras drawing to the screen share one picture, and the
    /// passes of the last of them that has any are applied to it once.
    /// </summary>
    public PostProcessing? PostProcessing { get; set; }

    /// <summary>A projection to use instead of the one made from the settings above; null for the usual.</summary>
    public Matrix4x4? CustomProjection { get; set; }

    /// <summary>The size in pixels of what this camera draws into.</summary>
    public (int Width, int Height) PixelSize => Target is { } t
        ? (t.Width, t.Height)
        : (World.Platform.CurrentResolution.Width, World.Platform.CurrentResolution.Height);

    public float Aspect
    {
        get
        {
            var (w, h) = PixelSize;
            return h > 0 ? (float)w / h : 1;
        }
    }

    /// <summary>World to view space: x right, y up, z forward (the engine's left-handed convention).</summary>
    public Matrix4x4 ViewMatrix => ViewFrom(Transform.Position, Transform.Rotation);

    public Matrix4x4 ProjectionMatrix => ProjectionFor(Aspect);

    public Matrix4x4 ProjectionFor(float aspect) => CustomProjection ?? (Orthographic
        ? Projections.Orthographic(OrthographicSize, aspect, NearClip, FarClip)
        : Projections.Perspective(FieldOfView, aspect, NearClip, FarClip));

    /// <summary>Drops a custom projection, returning to the one made from the camera's settings.</summary>
    public void ResetProjection() => CustomProjection = null;

    /// <summary>The view of an eye at <paramref name="position"/> turned by <paramref name="rotation"/>.</summary>
    public static Matrix4x4 ViewFrom(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));

    protected internal override void OnEnabled() => World.Graphics.Register(this);

    protected internal override void OnDisabled() => World.Graphics.Unregister(this);
}
