/*
 * Hands out frame buffers by name and owns them: callers must not dispose what they get.
 */
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>Frame buffers kept by name, made again when the size asked for changes.</summary>
internal sealed class BufferPool(GL gl) : IDisposable
{
    private readonly Dictionary<string, FrameBuffer> _buffers = new(StringComparer.Ordinal);

    public FrameBuffer Get(string name, int width, int height, bool depth = false)
    {
        // A minimised window may measure zero; the size is held to at least 1 by 1.
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (_buffers.TryGetValue(name, out var b) && b.Width == width && b.Height == height)
        {
            return b;
        }

        // Null for a new name; otherwise the old size's buffer, which earlier holders must no
        // longer use.
        b?.Dispose();
        b = new FrameBuffer(gl, width, height, depth);
        _buffers[name] = b;
        return b;
    }

    /// <summary>
    /// On false, buffer is null despite its type.
    /// </summary>
    public bool TryGet(string name, out FrameBuffer buffer) => _buffers.TryGetValue(name, out buffer!);

    public void Dispose()
    {
        foreach (var b in _buffers.Values)
        {
            b.Dispose();
        }

        _buffers.Clear();
    }
}
