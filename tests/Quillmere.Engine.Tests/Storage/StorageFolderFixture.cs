/*
 * Gives each storage test a DataFolder at a fresh GUID-named temporary path, which Dispose deletes
 * if a directory was created there.
 */
using Quillmere.Engine.Storage;

namespace Quillmere.Engine.Tests.Storage;

/// <summary>A data folder of its own for one test, removed afterwards.</summary>
public abstract class StorageFolderFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before the constructor body, so FolderPath is already set here.
    /// </summary>
    protected StorageFolderFixture() => Folder = new DataFolder(FolderPath);

    protected string FolderPath { get; } = Path.Combine(Path.GetTempPath(), "quillmere-storage-" + Guid.NewGuid().ToString("N"));

    protected DataFolder Folder { get; }

    public virtual void Dispose()
    {
        if (Directory.Exists(FolderPath))
        {
            Directory.Delete(FolderPath, recursive: true);
        }

        GC.SuppressFinalize(this);
    }
}
