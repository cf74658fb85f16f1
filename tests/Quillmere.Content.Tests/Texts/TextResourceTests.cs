/*
 * Checks the built-in text resources as read through EmbeddedTextResources: the config's language
 * map, fonts and slot ids, then each language's collection, and last that an unknown path yields
 * null. That null is what lets a language without a collection be skipped.
 */
using Quillmere.Content.Texts;
using Quillmere.Game.Localisation;

namespace Quillmere.Content.Tests.Texts;

public class TextResourceTests
{
    [Fact]
    public void The_built_in_config_maps_the_systems_languages_and_its_slots_have_fonts()
    {
        var config = GameTextJson.ReadConfig(EmbeddedTextResources.Shared.Read(LocalisationManager.CONFIG_RESOURCE)!);

        Assert.Equal(GameTextConfig.GetDefaultLanguageMapping().Keys, config.LanguageMap.Keys);
        Assert.Equal(GameTextConfig.GetDefaultLanguageMapping().Values, config.LanguageMap.Values);
        Assert.NotNull(config.DefaultFont);
        Assert.All(config.FontMapping, slot =>
        {
            Assert.NotNull(slot.Font);
            // Format D accepts only 32 hex digits in hyphenated groups, without braces; the text
            // itself is the failure message.
            Assert.True(Guid.TryParseExact(slot.Guid, "D", out _), slot.Guid);
        });
    }

    [Fact]
    public void Every_built_in_collection_is_of_the_language_its_path_names_and_has_each_id_once()
    {
        foreach (var language in Enum.GetValues<TextLanguage>())
        {
            string? json = EmbeddedTextResources.Shared.Read(LocalisationManager.GAME_TEXT_FOLDER + "/" + language);
            if (json is null)
            {
                // Any language but English may have no collection.
                Assert.NotEqual(TextLanguage.English, language);
                continue;
            }

            var collection = GameTextJson.ReadCollection(json);
            Assert.Equal(language, collection.Language);
            // Keeps only the ids found more than once, so a failure lists the culprits.
            var repeated = collection.TextContents.GroupBy(c => c.Id).Where(g => g.Count() > 1).Select(g => g.Key);
            Assert.Empty(repeated);
        }
    }

    [Fact]
    public void A_path_the_build_lacks_reads_as_nothing() =>
        Assert.Null(EmbeddedTextResources.Shared.Read("GameText/Nowhere"));
}
