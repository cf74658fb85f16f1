using System.Reflection;
using Quillmere.Game.Saving;

namespace Quillmere.Content.Screens.Developer;

/// <summary>
/// The prepared saves the developer panel loads: a save made by the game itself at the start of each chapter, kept as
/// JSON files under Screens/Developer/Presets.
/// </summary>
public static class PresetSaves
{
    private const string Prefix = "Quillmere.Content.Screens.Developer.Presets.";

    /// <summary>The presets in chapter order: "Chapter 1 start" and so on, for each file there is.</summary>
    public static IReadOnlyList<SaveFileConfig> All { get; } = Load();

    private static List<SaveFileConfig> Load()
    {
        var assembly = typeof(PresetSaves).Assembly;
        var presets = new List<SaveFileConfig>();
        for (int chapter = 1; chapter <= 5; chapter++)
        {
            if (Read(assembly, "chapter-" + chapter) is { } json)
            {
                presets.Add(new SaveFileConfig { Label = "Chapter " + chapter + " start", Json = json });
            }
        }

        return presets;
    }

    private static string? Read(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(Prefix + name + ".json");
        if (stream is null)
        {
            return null;
        }

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
