using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Options;

namespace Quillmere.Game.Effects;

/// <summary>
/// The outline's mask: a child camera that draws only the outline layer, in one flat material, into a global
/// texture the outline pass reads. The texture follows the screen size the player picks.
/// </summary>
public sealed class RenderReplacementShaderToTexture : Component
{
    private readonly Subscriptions _subscriptions = new();
    private Camera? _camera;

    public Material ReplacementShader { get; set; } = ReplacementCamera.Mask("outline mask");

    public RenderTargetFormat RenderTextureFormat { get; set; } = RenderTargetFormat.Rgba8;

    public TextureFilter FilterMode { get; set; } = TextureFilter.Bilinear;

    /// <summary>Bits of depth buffer; 0 for none.</summary>
    public int RenderTextureDepth { get; set; } = 24;

    public CameraClear CameraClearFlags { get; set; } = CameraClear.Color;

    public Vector4 Background { get; set; } = new(0, 0, 0, 1);

    /// <summary>The name of the global texture the mask is published as.</summary>
    public string TargetTexture { get; set; } = "_RenderTexture";

    /// <summary>The layers drawn into the mask: by default the one a highlighted item is moved to.</summary>
    public LayerMask OutlineLayer { get; set; } = LayerMask.None.With(Layers.Get(InteractionLayers.HighlightedInteractiveItem));

    public Texture? DisplacementNoiseTexture { get; set; }

    public RenderTarget? RenderTexture { get; private set; }

    /// <summary>The child camera that draws the mask.</summary>
    public Camera? OutlineCamera => _camera;

    protected override void OnCreate() => _subscriptions.Add(GameEvents.OnResolutionChanged, OnResolutionChanged);

    protected override void OnEnabled()
    {
        if (RenderTexture is not null || Object.GetComponent<Camera>() is not { } own)
        {
            return;
        }

        var (width, height) = own.PixelSize;
        RenderTexture = MakeTexture(width, height);
        var globals = World.Graphics.Environment.Globals;
        globals.SetTexture(TargetTexture, RenderTexture);
        globals.SetTexture("_DisplacementNoise", DisplacementNoiseTexture);
        _camera = ReplacementCamera.Create(own, "Camera" + TargetTexture, RenderTexture, ReplacementShader, string.Empty, OutlineLayer, CameraClearFlags, Background);
        PlayerTracker.Player?.SetOutlineCamera(_camera);
    }

    /// <summary>Makes the mask again at the screen size now chosen in the options.</summary>
    public void OnResolutionChanged()
    {
        if (RenderTexture is null || !OptionsManager.IsValid)
        {
            return;
        }

        var options = OptionsManager.Instance!;
        RenderTexture = MakeTexture(options.ScreenWidth, options.ScreenHeight);
        World.Graphics.Environment.Globals.SetTexture(TargetTexture, RenderTexture);
        if (_camera is not null)
        {
            _camera.Target = RenderTexture;
        }
    }

    protected override void OnDestroyed()
    {
        RenderTexture = null;
        _subscriptions.Clear();
    }

    private RenderTarget MakeTexture(int width, int height) =>
        new(Math.Max(1, width), Math.Max(1, height), TargetTexture, RenderTextureFormat, RenderTextureDepth > 0) { Filter = FilterMode };
}
