using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Effects;

/// <summary>Makes the child camera of a replacement pass: a copy of a camera that draws one layer with one material into a target, just before it.</summary>
internal static class ReplacementCamera
{
    public static Camera Create(Camera source, string name, RenderTarget target, Material replacement, string tag, LayerMask layers, CameraClear clear, Vector4 background)
    {
        var child = source.World.CreateObject(name, source.Object);
        child.Transform.LocalPosition = Vector3.Zero;
        child.Transform.LocalRotation = Quaternion.Identity;
        child.Transform.LocalScale = Vector3.One;
        return child.AddComponent<Camera>(c =>
        {
            c.FieldOfView = source.FieldOfView;
            c.NearClip = source.NearClip;
            c.FarClip = source.FarClip;
            c.Orthographic = source.Orthographic;
            c.OrthographicSize = source.OrthographicSize;
            c.CustomProjection = source.CustomProjection;
            c.Target = target;
            c.ReplacementMaterial = replacement;
            c.ReplacementTag = tag;
            c.Order = source.Order - 1;
            c.CullingMask = layers;
            c.Clear = clear;
            c.ClearColor = background;

            // Plain colour only: no finishing passes and no depth pictures.
            c.PostProcessing = null;
            c.DepthTexture = DepthTextureMode.None;
        });
    }

    /// <summary>A flat material that marks where the drawn surfaces are.</summary>
    public static Material Mask(string name) => new(name, MaterialKind.Unlit) { Flags = MaterialFlags.NoFog | MaterialFlags.NoShadowCasting | MaterialFlags.DoubleSided };
}
