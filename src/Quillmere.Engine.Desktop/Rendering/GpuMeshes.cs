/*
 * Keeps one uploaded copy per mesh and hands it out for drawing. Get compares the mesh's version
 * with the one in the ledger and, when they differ, frees the old copy and uploads a new one.
 * Upload weaves the mesh's separate arrays into one vertex buffer and joins the submeshes into one
 * index buffer. Sweep and Dispose take copies out of the ledger and delete them, so all of it
 * needs the OpenGL context to be current.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>A mesh as the graphics card holds it: one vertex array, and where each submesh's indices start.</summary>
internal readonly record struct GpuMesh(uint Vao, uint Vertices, uint Indices, int[] Starts, int[] Counts, bool HasBake);

/// <summary>Uploads meshes when they are new or changed, and frees the copies of meshes that are gone.</summary>
internal sealed unsafe class GpuMeshes(GL gl) : IDisposable
{
    /// <summary>Floats per vertex: position 3, normal 3, colour 4, uv 2, baked light 3, card offset 2.</summary>
    private const int Stride = 17;

    /// <summary>
    /// The position in this list is the attribute number the shaders read. The sizes must add up to
    /// Stride, and their order must match the offsets written in Upload: 0, 3, 6, 10, 12 and 15.
    /// </summary>
    private static readonly int[] Sizes = [3, 3, 4, 2, 3, 2];

    private readonly UploadLedger<GpuMesh> _ledger = new();

    public GpuMesh Get(Mesh mesh)
    {
        if (!_ledger.NeedsUpload(mesh, mesh.Version, out var held))
        {
            return held;
        }

        // A mesh uploaded for the first time has no earlier copy, which shows as a zero handle.
        if (held.Vao != 0)
        {
            Free(held);
        }

        var uploaded = Upload(mesh);
        _ledger.Uploaded(mesh, mesh.Version, uploaded);
        return uploaded;
    }

    /// <summary>Frees the meshes nobody holds any more; called once a frame.</summary>
    public void Sweep()
    {
        foreach (var m in _ledger.Sweep())
        {
            Free(m);
        }
    }

    public void Dispose()
    {
        foreach (var m in _ledger.TakeAll())
        {
            Free(m);
        }
    }

    private GpuMesh Upload(Mesh mesh)
    {
        int n = mesh.VertexCount;
        var data = new float[n * Stride];
        // Baked light counts only when it covers all vertices; a partial array is ignored, whereas
        // the other optional arrays fall back to a default vertex by vertex.
        bool hasBake = mesh.BakedLight.Length == n && n > 0;
        for (int i = 0; i < n; i++)
        {
            int o = i * Stride;
            Put(data, o, mesh.Positions[i]);
            Put(data, o + 3, i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY);
            var c = i < mesh.Colors.Length ? mesh.Colors[i] : Vector4.One;
            data[o + 6] = c.X;
            data[o + 7] = c.Y;
            data[o + 8] = c.Z;
            data[o + 9] = c.W;
            var uv = i < mesh.UV.Length ? mesh.UV[i] : Vector2.Zero;
            data[o + 10] = uv.X;
            data[o + 11] = uv.Y;
            Put(data, o + 12, hasBake ? mesh.BakedLight[i] : Vector3.Zero);
            var card = i < mesh.CardOffsets.Length ? mesh.CardOffsets[i] : Vector2.Zero;
            data[o + 15] = card.X;
            data[o + 16] = card.Y;
        }

        var starts = new int[mesh.SubmeshCount];
        var counts = new int[mesh.SubmeshCount];
        var indices = new List<int>();
        for (int s = 0; s < mesh.SubmeshCount; s++)
        {
            var sub = mesh.GetIndices(s);
            // Counted in indices, not bytes: submeshes of 6 and 12 indices start at 0 and 6.
            starts[s] = indices.Count;
            counts[s] = sub.Length;
            foreach (int index in sub)
            {
                // An index past the vertices would read beyond the buffer; such triangles are left out.
                indices.Add((uint)index < (uint)n ? index : 0);
            }
        }

        uint vao = gl.GenVertexArray();
        // Bound before the buffers, because the vertex array records the element buffer and the
        // attribute layout set while it is bound.
        gl.BindVertexArray(vao);
        uint vbo = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StaticDraw);
        uint ebo = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ebo);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.ToArray(), BufferUsageARB.StaticDraw);
        int offset = 0;
        for (uint a = 0; a < Sizes.Length; a++)
        {
            gl.EnableVertexAttribArray(a);
            gl.VertexAttribPointer(a, Sizes[a], VertexAttribPointerType.Float, false, Stride * sizeof(float), (void*)(offset * sizeof(float)));
            offset += Sizes[a];
        }

        // Unbound so that a later element buffer binding cannot replace the one recorded here.
        gl.BindVertexArray(0);
        return new GpuMesh(vao, vbo, ebo, starts, counts, hasBake);
    }

    private void Free(GpuMesh m)
    {
        gl.DeleteVertexArray(m.Vao);
        gl.DeleteBuffer(m.Vertices);
        gl.DeleteBuffer(m.Indices);
    }

    private static void Put(float[] data, int o, Vector3 v)
    {
        data[o] = v.X;
        data[o + 1] = v.Y;
        data[o + 2] = v.Z;
    }
}
