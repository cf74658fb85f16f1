/*
 * Turns particles into triangles on the processor each time a view is drawn. For each emitter on a
 * visible layer, Fill writes six corners per particle into a shared array, and Draw uploads that
 * array and issues one draw call. The array and the vertex buffer are reused from emitter to
 * emitter, so each must be drawn before the next is filled. Nothing is sorted: emitters and
 * particles are drawn in the order they are held.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>Writes every emitter's particles into one stream of camera-facing cards and draws them.</summary>
internal sealed unsafe class ParticleDrawer : IDisposable
{
    /// <summary>Floats per corner: position 3, corner and size 3, colour 4.</summary>
    private const int Stride = 10;

    /// <summary>
    /// Two triangles that make up a square, without an index buffer; the values are offsets from
    /// the particle's centre.
    /// </summary>
    private static readonly (float X, float Y)[] Corners = [(-1, -1), (1, -1), (1, 1), (-1, -1), (1, 1), (-1, 1)];

    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly GpuTextures _textures;
    private readonly uint _vao;
    private readonly uint _vbo;
    /// <summary>
    /// Starts with room for 256 particles, grows when an emitter needs more and never shrinks.
    /// </summary>
    private float[] _data = new float[Stride * 6 * 256];

    public ParticleDrawer(GL gl, ShaderLibrary shaders, GpuTextures textures)
    {
        _gl = gl;
        _shaders = shaders;
        _textures = textures;
        _vao = gl.GenVertexArray();
        _vbo = gl.GenBuffer();
        gl.BindVertexArray(_vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        int[] sizes = [3, 3, 4];
        int offset = 0;
        for (uint a = 0; a < sizes.Length; a++)
        {
            gl.EnableVertexAttribArray(a);
            // Records _vbo as the source, so that buffer must be bound here. The offsets come out
            // as 0, 3 and 6 floats.
            gl.VertexAttribPointer(a, sizes[a], VertexAttribPointerType.Float, false, Stride * sizeof(float), (void*)(offset * sizeof(float)));
            offset += sizes[a];
        }

        gl.BindVertexArray(0);
    }

    public void Draw(ViewSetup view, IReadOnlyList<ParticleEmitter> emitters, LayerMask mask, RenderStatistics stats)
    {
        var program = _shaders.Get(PostShaders.ParticleVertex, PostShaders.ParticleFragment);
        bool begun = false;
        foreach (var emitter in emitters)
        {
            if (emitter.Count == 0 || !mask.Contains(emitter.Object.Layer))
            {
                continue;
            }

            // Shared state is set up at the first emitter that has something to draw, so a view
            // without particles changes none of it.
            if (!begun)
            {
                begun = true;
                program.Use();
                program.Set("uViewProjection", view.ViewProjection);
                program.Set("uRight", view.Right);
                program.Set("uUp", view.Up);
                _gl.Enable(EnableCap.DepthTest);
                // Particles are still hidden by nearer surfaces, but do not write depth, so that
                // see-through cards do not cut holes in one another.
                _gl.DepthMask(false);
                _gl.Disable(EnableCap.CullFace);
                _gl.Enable(EnableCap.Blend);
                _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                _gl.BindVertexArray(_vao);
                _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
            }

            // Must run before the array is pinned, because it may replace _data with a larger one.
            int vertices = Fill(emitter);
            var texture = emitter.Material?.Texture;
            program.Set("uHasTexture", texture is null ? 0f : 1f);
            // Without a texture, Sample gives the white picture, so something valid is bound
            // either way.
            _gl.BindTexture(TextureTarget.Texture2D, _textures.Sample(texture));
            fixed (float* p = _data)
            {
                // Uploads just the part filled for this emitter, as the array may be longer: 10
                // particles give 60 vertices, or 2400 bytes.
                _gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertices * Stride * sizeof(float)), p, BufferUsageARB.StreamDraw);
            }

            _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices);
            stats.DrawCalls++;
            stats.Triangles += vertices / 3;
        }

        if (begun)
        {
            // Clearing depth obeys this mask too, so leaving it off would keep a later clear from
            // working.
            _gl.DepthMask(true);
            _gl.Disable(EnableCap.Blend);
        }
    }

    public void Dispose()
    {
        _gl.DeleteBuffer(_vbo);
        _gl.DeleteVertexArray(_vao);
    }

    private int Fill(ParticleEmitter emitter)
    {
        var particles = emitter.Particles;
        // 300 particles need 300 × 6 × 10 = 18000 floats, more than the 15360 the array starts
        // with. Old contents need no copying, since they are overwritten from the start.
        int needed = particles.Length * Corners.Length * Stride;
        if (_data.Length < needed)
        {
            _data = new float[needed];
        }

        var tint = emitter.Material?.BaseColor ?? Vector4.One;
        int o = 0;
        foreach (ref readonly var p in particles)
        {
            float size = emitter.SizeAt(p);
            var c = emitter.ColorAt(p) * tint;
            foreach (var (x, y) in Corners)
            {
                // The centre is repeated for all six corners; the card is spread out later from
                // the corner, the size and the view's right and up directions.
                _data[o++] = p.Position.X;
                _data[o++] = p.Position.Y;
                _data[o++] = p.Position.Z;
                _data[o++] = x;
                _data[o++] = y;
                _data[o++] = size;
                _data[o++] = c.X;
                _data[o++] = c.Y;
                _data[o++] = c.Z;
                _data[o++] = c.W;
            }
        }

        return particles.Length * Corners.Length;
    }
}
