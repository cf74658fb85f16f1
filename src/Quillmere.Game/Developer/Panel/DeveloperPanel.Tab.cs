namespace Quillmere.Game.Developer.Panel;

public sealed partial class DeveloperPanel
{
    /// <summary>The panel's tabs by key; the teleport and load tabs have none.</summary>
    public enum Tab
    {
        SystemInformation = 0,
        Options = 1,
        Console = 2,
        Profiler = 3,
        Cheats = 4,
        Scenes = 5,
        Languages = 6,
        Capturing = 7,
    }
}
