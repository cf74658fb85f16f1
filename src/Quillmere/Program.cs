/*
 * Opens the log, builds the desktop host, then prepares and launches the scenes in the host's
 * world before handing control to its run loop.
 */
using Quillmere.Content.Scenes;
using Quillmere.Engine;
using Quillmere.Engine.Desktop.Window;
using Quillmere.Engine.Storage;

namespace Quillmere;

/// <summary>Puts the game together and opens its window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var data = DataFolder.ForCurrentUser();
        // Using declarations are disposed in reverse order, so the host closes first and the log
        // last.
        using var log = LogFile.Open(data);
        var options = new DesktopHostOptions { DataFolder = data.Path, Catalog = GameScenes.Catalog() };
        using var host = DesktopHost.TryOpen(options, out string failure);
        if (host is null)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }

        Log.Info($"Quillmere started on {host.Platform.GraphicsDeviceName}");
        GameScenes.Prepare(host.World);
        GameScenes.Launch(host.World);
        host.Run();
        return 0;
    }
}
