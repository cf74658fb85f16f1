namespace Quillmere.Runner.Shared;

/// <summary>
/// A data folder of the runner's own under the system's temporary folder, so a run never reads or writes the
/// player's saves and settings; it is removed when the run ends. Light bakes go to the user's cache, which only
/// ever holds results that can be made again.
/// </summary>
internal sealed class Scratch : IDisposable
{
    public Scratch() => Directory.CreateDirectory(Data);

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "quillmere-runner-" + Guid.NewGuid().ToString("N"));

    public string Data => Path.Combine(Root, "data");

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the system's cleaning of its temporary folder.
        }
    }
}
