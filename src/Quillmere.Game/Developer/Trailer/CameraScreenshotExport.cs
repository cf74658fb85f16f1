using Quillmere.Engine.Scenes;
using Quillmere.Engine.Storage;

namespace Quillmere.Game.Developer.Trailer;

/// <summary>Saves what the screen shows at the end of this frame, named after this camera's object and made unique.</summary>
public sealed class CameraScreenshotExport : Component
{
    public const string Folder = "_Screenshots";

    /// <summary>The file the last request writes, relative to the data folder.</summary>
    public string? LastFile { get; private set; }

    public void TakeScreenshot()
    {
        // The folder is made here rather than left to the developer, so the first picture is never lost.
        World.Platform.Data.CreateFolder(Folder);
        string file = Folder + "/" + Object.Name + "_" + NewIdentifier().ToString("D") + ".png";
        LastFile = file;
        World.Graphics.CaptureNextFrame(frame => PngWriter.Write(World.Platform.Data, file, frame));
    }

    /// <summary>A random identifier from the world's own generator, marked as a random one as the standard form asks.</summary>
    private Guid NewIdentifier()
    {
        Span<byte> bytes = stackalloc byte[16];
        for (int i = 0; i < 16; i += 4)
        {
            BitConverter.TryWriteBytes(bytes[i..], World.Random.NextUInt());
        }

        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes);
    }
}
