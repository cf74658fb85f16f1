using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Desktop.Tests.Rendering;

/// <summary>Reading colours out of a captured frame.</summary>
internal static class Pixels
{
    /// <summary>The mean colour (0–1) of a small square round a pixel, which steadies the reading against dither.</summary>
    public static Vector3 At(Texture2D frame, int x, int y, int radius = 2)
    {
        var sum = Vector3.Zero;
        int n = 0;
        for (int dy = -radius; dy <= radius; dy++)
        {
            for (int dx = -radius; dx <= radius; dx++)
            {
                int px = Math.Clamp(x + dx, 0, frame.Width - 1), py = Math.Clamp(y + dy, 0, frame.Height - 1);
                int i = ((py * frame.Width) + px) * 4;
                sum += new Vector3(frame.Pixels[i], frame.Pixels[i + 1], frame.Pixels[i + 2]) / 255f;
                n++;
            }
        }

        return sum / n;
    }

    public static float Brightness(Vector3 c) => (0.3f * c.X) + (0.59f * c.Y) + (0.11f * c.Z);
}
