namespace Quillmere.Engine.Storage;

/// <summary>Stored key-value settings of whole numbers, decimals and texts.</summary>
public sealed class Settings(DataFolder folder)
{
    public DataFolder Folder { get; } = folder;
}
