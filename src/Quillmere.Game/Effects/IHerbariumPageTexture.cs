using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Effects;

/// <summary>The herbarium book's page picture, made again in a format that keeps bright light when bloom is on.</summary>
public interface IHerbariumPageTexture
{
    void UpdateHerbariumRenderTexture(RenderTargetFormat format);
}
