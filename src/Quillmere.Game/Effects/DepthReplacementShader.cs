using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Effects;

/// <summary>
/// The interaction depth picture: a child camera that draws the outline layer's surfaces tagged for it with the
/// depth material into the global texture "Camera_Interaction_Depth". Made once, at the size of its camera.
/// </summary>
public sealed class DepthReplacementShader : Component
{
    public const string TextureName = "Camera_Interaction_Depth";
    public const string ReplacementTag = "InteractionDepth";

    public Material DepthShader { get; set; } = ReplacementCamera.Mask("interaction depth");

    public RenderTargetFormat RenderTextureFormat { get; set; } = RenderTargetFormat.RgbaHalf;

    public TextureFilter FilterMode { get; set; } = TextureFilter.Bilinear;

    public int RenderTextureDepth { get; set; } = 24;

    public CameraClear CameraClearFlags { get; set; } = CameraClear.Color;

    public Vector4 Background { get; set; } = new(0, 0, 0, 1);

    public LayerMask OutlineLayer { get; set; } = LayerMask.None.With(Layers.Get(InteractionLayers.HighlightedInteractiveItem));

    public RenderTarget? RenderTexture { get; private set; }

    protected override void OnEnabled()
    {
        if (RenderTexture is not null || Object.GetComponent<Camera>() is not { } own)
        {
            return;
        }

        var (width, height) = own.PixelSize;
        RenderTexture = new RenderTarget(Math.Max(1, width), Math.Max(1, height), TextureName, RenderTextureFormat, RenderTextureDepth > 0) { Filter = FilterMode };
        World.Graphics.Environment.Globals.SetTexture(TextureName, RenderTexture);
        ReplacementCamera.Create(own, TextureName, RenderTexture, DepthShader, ReplacementTag, OutlineLayer, CameraClearFlags, Background);
    }
}
