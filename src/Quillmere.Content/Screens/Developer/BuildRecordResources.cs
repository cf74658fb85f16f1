using System.Reflection;
using System.Text.Json;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Developer;
using Quillmere.Game.Localisation;

namespace Quillmere.Content.Screens.Developer;

/// <summary>
/// The records the build keeps about itself: its scenes from the catalogue, and who built it, when and with which
/// symbols from what the build step wrote into the program's metadata ("BuildTime", "BuiltBy", "Symbols").
/// </summary>
public sealed class BuildRecordResources(SceneCatalog catalog, Assembly? program) : ITextResources
{
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public string? Read(string path) => path switch
    {
        BuildInfo.BUILD_INFO_NAME => JsonSerializer.Serialize(Info(), Json),
        VersionInfo.VERSION_INFO_NAME when Version() is { } version => JsonSerializer.Serialize(new VersionInfo { Version = version, BuildNumber = version }, Json),
        "bundle-version" => Version(),
        "build-time" => Metadata("BuildTime"),
        _ => null,
    };

    private BuildInfo Info()
    {
        var paths = catalog.Scenes.Select(s => s.Path).ToList();
        return new BuildInfo
        {
            BuiltByUser = Metadata("BuiltBy") ?? ApplicationInfo.NotFound,
            BuildTime = Metadata("BuildTime") ?? ApplicationInfo.NotFound,
            LevelNames = [.. paths.Select(p => p[(p.LastIndexOf('/') + 1)..])],
            LevelPaths = paths,
            ScriptingSymbols = Metadata("Symbols") ?? ApplicationInfo.NotFound,
        };
    }

    private string? Version() => program?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;

    private string? Metadata(string key) =>
        program?.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == key)?.Value;
}
