using System.Text;

namespace Quillmere.Engine.Storage;

/// <summary>
/// The per-user folder where saves, settings and the log are kept. Paths given to it are relative and may not
/// leave it. A whole-file write goes to a temporary file, is flushed, and is renamed over the target, so a
/// killed process leaves either the old file or the new one.
/// </summary>
public sealed class DataFolder
{
    public DataFolder(string path) => Path = System.IO.Path.GetFullPath(path);

    public string Path { get; }

    /// <summary>Called with the temporary file just before it replaces the target: tests fail a write here.</summary>
    internal Action<string>? BeforeReplace { get; set; }

    /// <summary>This user's data folder for the game (see <see cref="UserFolders.Data"/>).</summary>
    public static DataFolder ForCurrentUser() => new(UserFolders.Data());

    /// <summary>The full path of a file or folder inside the data folder.</summary>
    public string Resolve(string relative)
    {
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Path, relative));
        var root = Path.EndsWith(System.IO.Path.DirectorySeparatorChar) ? Path : Path + System.IO.Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal) && full != Path)
        {
            throw new ArgumentException($"'{relative}' lies outside the data folder.", nameof(relative));
        }

        return full;
    }

    public bool Exists(string relative) => File.Exists(Resolve(relative));

    public bool FolderExists(string relative) => Directory.Exists(Resolve(relative));

    public void CreateFolder(string relative) => Directory.CreateDirectory(Resolve(relative));

    public string ReadAllText(string relative) => File.ReadAllText(Resolve(relative), Encoding.UTF8);

    public byte[] ReadAllBytes(string relative) => File.ReadAllBytes(Resolve(relative));

    public void WriteAllText(string relative, string text) => WriteAllBytes(relative, new UTF8Encoding(false).GetBytes(text));

    /// <summary>Writes the whole file atomically: temporary file, flush to disk, rename over the target.</summary>
    public void WriteAllBytes(string relative, ReadOnlySpan<byte> bytes)
    {
        var target = Resolve(relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
        var temporary = target + ".tmp-" + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            BeforeReplace?.Invoke(temporary);

            File.Move(temporary, target, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Copies a file beside itself under another name, replacing any earlier copy.</summary>
    public void Copy(string relative, string copyRelative) => File.Copy(Resolve(relative), Resolve(copyRelative), overwrite: true);

    public void Delete(string relative) => TryDelete(Resolve(relative));

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // Nothing to tidy, or it is in use: the next write replaces it.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
