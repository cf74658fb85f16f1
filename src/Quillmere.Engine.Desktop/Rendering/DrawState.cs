using System.Numerics;
using Quillmere.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>The blending, depth writing and face culling each kind of surface is drawn with.</summary>
internal static class DrawState
{
    public static void SetBlend(GL gl, MaterialKind kind)
    {
        switch (kind)
        {
            case MaterialKind.Glass:
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
                gl.DepthMask(false);
                break;
            case MaterialKind.Emissive:
                // A screen blend: the glow brightens what is behind it and never passes white.
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.OneMinusDstColor, BlendingFactor.One);
                gl.DepthMask(false);
                break;
            case MaterialKind.Particle:
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                gl.DepthMask(false);
                break;
            default:
                gl.Disable(EnableCap.Blend);
                gl.DepthMask(true);
                break;
        }
    }

    public static void SetFaces(GL gl, bool doubleSided, Matrix4x4 model)
    {
        if (doubleSided)
        {
            gl.Disable(EnableCap.CullFace);
            return;
        }

        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        // Our triangles face the side of (p1 − p0) × (p2 − p0), which in a left-handed view winds clockwise; a
        // mirrored object turns that round.
        gl.FrontFace(model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }
}
