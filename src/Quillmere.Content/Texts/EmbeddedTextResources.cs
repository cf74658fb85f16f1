using System.Reflection;
using Quillmere.Game.Localisation;

namespace Quillmere.Content.Texts;

/// <summary>
/// The text configuration and language collections built into this assembly: the JSON files under Texts, named by
/// their path there without the extension, such as "GameText/English".
/// </summary>
public sealed class EmbeddedTextResources : ITextResources
{
    private const string Prefix = "Quillmere.Content.Texts.";
    private const string Extension = ".json";

    private readonly Assembly _assembly = typeof(EmbeddedTextResources).Assembly;

    public static EmbeddedTextResources Shared { get; } = new();

    public string? Read(string path)
    {
        using var stream = _assembly.GetManifestResourceStream(Prefix + path.Replace('/', '.') + Extension);
        if (stream is null)
        {
            return null;
        }

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
