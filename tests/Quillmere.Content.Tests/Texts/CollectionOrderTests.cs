/*
 * Holds every shipped translation to the ids of the English collection, in the same order.
 * Translations reads the collection of each other language, dropping those that have no resource,
 * and the test walks each id list beside the English one.
 */
using Quillmere.Content.Texts;
using Quillmere.Game.Localisation;

namespace Quillmere.Content.Tests.Texts;

public class CollectionOrderTests
{
    /// <summary>Every language the game ships besides English, read from its built-in collection.</summary>
    internal static IEnumerable<GameTextCollection> Translations() =>
        Enum.GetValues<TextLanguage>().Where(l => l != TextLanguage.English)
            .Select(l => EmbeddedTextResources.Shared.Read(LocalisationManager.GAME_TEXT_FOLDER + "/" + l))
            .OfType<string>().Select(GameTextJson.ReadCollection);

    internal static GameTextCollection English { get; } =
        GameTextJson.ReadCollection(EmbeddedTextResources.Shared.Read(LocalisationManager.GAME_TEXT_FOLDER + "/English")!);

    [Fact]
    public void Every_translation_holds_the_english_ids_in_the_english_order()
    {
        var english = English.TextContents.Select(c => c.Id).ToList();
        var translations = Translations().ToList();
        // Without this the loop would pass having checked nothing if no translation were found.
        Assert.NotEmpty(translations);
        foreach (var collection in translations)
        {
            var ids = collection.TextContents.Select(c => c.Id).ToList();
            // Only the common length is searched, and -1 means no mismatch there. English a, b, c
            // against a, c gives 1; against a, b it gives -1, and the count check fails it
            // instead.
            int first = Enumerable.Range(0, Math.Min(ids.Count, english.Count)).FirstOrDefault(i => ids[i] != english[i], -1);
            Assert.True(first < 0 && ids.Count == english.Count,
                $"{collection.Language} parts from English at line {first} ({(first < 0 ? "its length" : ids[first] + " where English has " + english[first])})");
        }
    }
}
