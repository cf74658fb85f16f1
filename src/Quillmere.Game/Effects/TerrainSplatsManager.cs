using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Effects;

/// <summary>
/// Hands the ground shaders the splat map that paints paths and beds, and the square of ground it covers, taken
/// from the orthographic camera that bakes it. Normally the baked map; the live camera picture while refreshing.
/// </summary>
public sealed class TerrainSplatsManager : Component
{
    public const string SplatBoundsName = "_SplatBounds";
    public const string SplatMapName = "_SplatsMapTex";

    public Camera? TerrainCamera { get; set; }

    /// <summary>Refreshes every frame from the camera's picture; cleared when the component is created.</summary>
    public bool AlwaysRefresh { get; set; }

    public Texture? BakedSplatMap { get; set; }

    public void UpdateShaderValues()
    {
        SetBounds();
        World.Graphics.Environment.Globals.SetTexture(SplatMapName, TerrainCamera!.Target);
    }

    protected override void OnCreate()
    {
        AlwaysRefresh = false;
        TerrainCamera!.Object.SetActive(false);
        SetBounds();
        World.Graphics.Environment.Globals.SetTexture(SplatMapName, BakedSplatMap);
    }

    protected override void OnFrame()
    {
        if (AlwaysRefresh)
        {
            UpdateShaderValues();
        }
    }

    private void SetBounds()
    {
        var at = TerrainCamera!.Transform.Position;
        World.Graphics.Environment.Globals.SetVector(SplatBoundsName, new Vector4(at.X, at.Z, TerrainCamera.OrthographicSize, 0));
    }
}
