namespace Quillmere.Engine.Storage;

/// <summary>
/// Where this user's files for the game belong: on Linux the XDG folders (a variable counts only when it holds an
/// absolute path), elsewhere the system's local application data.
/// </summary>
public static class UserFolders
{
    public const string AppName = "Quillmere";

    /// <summary>Saves, settings and the log: Quillmere under $XDG_DATA_HOME, by default ~/.local/share.</summary>
    public static string Data() => Resolve("XDG_DATA_HOME", Path.Combine(".local", "share"), otherSystems: AppName);

    /// <summary>Things slow to make and safe to lose, such as light bakes: Quillmere under $XDG_CACHE_HOME, by default ~/.cache.</summary>
    public static string Cache() => Resolve("XDG_CACHE_HOME", ".cache", otherSystems: Path.Combine(AppName, "Cache"));

    /// <summary>The folder named by <paramref name="variable"/>, or <paramref name="fallbackUnderHome"/> in the home folder, with the game's name.</summary>
    public static string Resolve(string variable, string fallbackUnderHome, string? otherSystems = null)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD() && otherSystems is not null)
        {
            return Path.Combine(System.Environment.GetFolderPath(System.Environment.SpecialFolder.LocalApplicationData), otherSystems);
        }

        string? root = System.Environment.GetEnvironmentVariable(variable);
        if (string.IsNullOrEmpty(root) || !Path.IsPathFullyQualified(root))
        {
            root = Path.Combine(System.Environment.GetFolderPath(System.Environment.SpecialFolder.UserProfile), fallbackUnderHome);
        }

        return Path.Combine(root, AppName);
    }
}
