using System.Globalization;
using System.Text;
using Quillmere.Engine.Text;
using Quillmere.Game.Localisation;

namespace Quillmere.Runner.Check;

/// <summary>
/// Characters of the build's texts, in every language it has, that no face on this system draws: neither the faces
/// the texts are set in nor any fallback the text shaping would find. Each character is reported once a language.
/// </summary>
internal static class GlyphCheck
{
    /// <summary>The family the shaping asks the system for when a face lacks a character.</summary>
    private const string FallbackFamily = "serif";

    public static IEnumerable<Fault> Run(CheckContext context) =>
        Run(Languages(), LocalisationManager.Instance?.Config, FontLibrary.Shared);

    public static IEnumerable<Fault> Run(IEnumerable<GameTextCollection> collections, GameTextConfig? config, FontLibrary fonts)
    {
        foreach (var collection in collections)
        {
            var faces = Fonts(config, collection).Select(f => fonts.Primary(f.Families)).Distinct().ToList();
            string tag = TextLanguages.Tag(collection.Language);
            foreach (var rune in collection.GetAllUniqueCharacters().EnumerateRunes())
            {
                if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format)
                {
                    continue;
                }

                int cp = rune.Value;
                if (!faces.Any(f => FontLibrary.Covers(f, cp)) && fonts.ForCharacter(cp, FallbackFamily, tag) is null)
                {
                    yield return new Fault("glyph", collection.Language.ToString(), $"no face draws '{rune}' (U+{cp:X4})");
                }
            }
        }
    }

    private static IEnumerable<GameTextCollection> Languages() =>
        Enum.GetValues<TextLanguage>().Select(LocalisationManager.LoadTextForLanguage).OfType<GameTextCollection>();

    private static IEnumerable<GameFont> Fonts(GameTextConfig? config, GameTextCollection collection)
    {
        if (config?.DefaultFont is { } main)
        {
            yield return main;
        }

        foreach (var font in (config?.FontMapping.Select(m => m.Font) ?? []).Concat(collection.FontTypeOverride.Select(o => o.Font)))
        {
            if (font is not null)
            {
                yield return font;
            }
        }
    }
}
