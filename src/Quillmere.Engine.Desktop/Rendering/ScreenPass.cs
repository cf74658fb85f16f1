/*
 * Draws three vertices with an empty vertex array, which core OpenGL demands even when positions
 * come from gl_VertexID. The caller must already have bound the target and put the program in use.
 */
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>Draws one triangle that covers the target, for the full-screen passes.</summary>
internal sealed class ScreenPass(GL gl) : IDisposable
{
    private readonly uint _vao = gl.GenVertexArray();

    public void Draw(uint source, uint second = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, second);
        // Unit 0 comes last so that it stays the active one.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, source);
        gl.BindVertexArray(_vao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => gl.DeleteVertexArray(_vao);
}
