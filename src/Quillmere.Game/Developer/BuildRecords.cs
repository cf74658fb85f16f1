using System.Text.Json;
using Quillmere.Game.Core;
using Quillmere.Game.Localisation;

namespace Quillmere.Game.Developer;

/// <summary>Where the records the build writes about itself are read from; start-up gives it the build's resources.</summary>
public static class BuildRecords
{
    static BuildRecords() => GameStatics.Register(() => Resources = null);

    public static ITextResources? Resources { get; set; }

    internal static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>The record stored as JSON under the name, or nothing when it is missing or of another kind.</summary>
    internal static T? Read<T>(string name)
        where T : class
    {
        if (Resources?.Read(name) is not { } json)
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(json, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>What the build records about itself: who built it and when, its scenes and its build symbols.</summary>
public sealed class BuildInfo
{
    public const string BUILD_INFO_NAME = "BuildInfo";

    private static BuildInfo? _current;

    static BuildInfo() => GameStatics.Register(() => _current = null);

    public string BuiltByUser { get; set; } = "";

    public string BuildTime { get; set; } = "";

    /// <summary>The scenes of the build, with their paths in <see cref="LevelPaths"/> at the same places.</summary>
    public List<string> LevelNames { get; set; } = [];

    public List<string> LevelPaths { get; set; } = [];

    public string ScriptingSymbols { get; set; } = "";

    /// <summary>The record, read on first use; a missing one is looked for again next time.</summary>
    public static BuildInfo? Current => _current ??= BuildRecords.Read<BuildInfo>(BUILD_INFO_NAME);
}

/// <summary>The version the build carries.</summary>
public sealed class VersionInfo
{
    public const string VERSION_INFO_NAME = "VersionInfo";

    private static VersionInfo? _current;

    static VersionInfo() => GameStatics.Register(() => _current = null);

    public string Version { get; set; } = "";

    public string BuildNumber { get; set; } = "";

    public static VersionInfo? Current => _current ??= BuildRecords.Read<VersionInfo>(VERSION_INFO_NAME);
}

/// <summary>The two plain texts the build step writes: the bundle's version and its build time, each read once.</summary>
public static class ApplicationInfo
{
    public const string NotFound = "Not Found";

    /// <summary>The resource folder and asset root the build step writes the two texts into.</summary>
    public const string Resources = "Resources";

    public const string Assets = "Assets";

    private static string? _bundleVersion;
    private static string? _buildTime;

    static ApplicationInfo() => GameStatics.Register(() => (_bundleVersion, _buildTime) = (null, null));

    public static string BundleVersion => _bundleVersion ??= ReadText("bundle-version");

    public static string BuildTime => _buildTime ??= ReadText("build-time");

    private static string ReadText(string name) =>
        BuildRecords.Resources?.Read(name) is { Length: > 0 } text && !string.IsNullOrWhiteSpace(text) ? text.Trim() : NotFound;
}
