/*
 * Copies a destination's colour into a new texture on the processor's side, then flips the rows
 * and overwrites the alpha in place. ReadPixels waits for the drawing to finish, so each call
 * stalls the frame.
 */
using Quillmere.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>Reads a finished picture back from the graphics card, top row first and fully opaque.</summary>
internal static unsafe class FrameReader
{
    public static Texture2D Read(GL gl, Destination source)
    {
        var frame = new Texture2D(source.Width, source.Height, "frame") { MipMaps = false, Repeat = false };
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, source.Handle);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        var pixels = frame.Pixels;
        int row = source.Width * 4;
        fixed (byte* p = pixels)
        {
            gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        }

        // OpenGL reads bottom row first.
        var swap = new byte[row];
        // Rows are swapped in pairs from the outside in: with a height of 5, rows 0 and 4 trade
        // places, then 1 and 3, and row 2 stays.
        for (int y = 0; y < source.Height / 2; y++)
        {
            var top = pixels.AsSpan(y * row, row);
            var bottom = pixels.AsSpan((source.Height - 1 - y) * row, row);
            top.CopyTo(swap);
            bottom.CopyTo(top);
            swap.CopyTo(bottom);
        }

        for (int i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
        }

        // The pixel array was edited directly, so the texture has to be told that its contents
        // moved on.
        frame.MarkChanged();
        return frame;
    }
}
