using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Foliage;

/// <summary>Per-object shading values, shared by the base and leaf renderers so they all keep one material.</summary>
public sealed partial class FoliageGenerator
{
    public const string OriginName = "_Origin";
    public const string HeightGradientName = "_HeightGradientParameters";

    /// <summary>
    /// Gives the base renderer and every leaf renderer one shared set of values: the generator's origin and the
    /// height range of the base, which leaf shading uses to darken low leaves.
    /// </summary>
    public void SetPropertyBlocks()
    {
        PropertyBlock ??= new ShaderValues();
        _renderer ??= Object.GetComponent<MeshRenderer>();
        PropertyBlock.SetVector(OriginName, new Vector4(Transform.Position, 0));
        if (_renderer is not null)
        {
            var bounds = _renderer.WorldBounds;
            PropertyBlock.SetVector(HeightGradientName, new Vector4(bounds.Min.Y, bounds.Max.Y, 0, 0));
            _renderer.Overrides = PropertyBlock;
        }

        MigrateLegacy();
        if (FoliageMeshesGroups is null)
        {
            Log.Warning("Trying to set property blocks, but couldn't find foliage meshes", this);
            return;
        }

        foreach (var renderer in LeafRenderers())
        {
            renderer.Overrides = PropertyBlock;
        }
    }
}
