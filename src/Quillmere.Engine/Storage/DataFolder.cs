namespace Quillmere.Engine.Storage;

/// <summary>The per-user folder where saves, settings and the log are kept.</summary>
public sealed class DataFolder(string path)
{
    public string Path { get; } = path;
}
