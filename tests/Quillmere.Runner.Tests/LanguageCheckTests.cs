/*
 * Tests the checks on translated texts at three levels. Small collections made by Texts are
 * compared with each other and with a made-up TextUse; the literals that feed such a TextUse are
 * read from the real assemblies; and a scene with a narrow label and a small card is checked with
 * an overlong German text laid over the build's own. The last goes through the same checker and
 * fixture room as the other scene checks.
 */
using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Records;
using Quillmere.Content.Texts;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using Quillmere.Runner.Check;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tests;

public sealed class LanguageCheckTests
{
    // What a small game uses: one id its scenes hold, one its code writes whole, and the family "SLIDE_" + star + "_NAME".
    private static readonly TextUse Use = new(named: ["MENU_PLAY"], literals: ["SAVED", "SLIDE_", "_NAME", "WEIGHT_"], names: ["Orion", "Language"]);

    [Fact]
    public void Each_language_is_held_to_Englishs_ids_and_placeholders_and_English_to_what_the_game_uses()
    {
        // LEFT_OVER is the one id here that the game never uses. The other languages hold it as
        // well, yet only English is blamed for it.
        var english = Texts(TextLanguage.English, ("MENU_PLAY", "Play"), ("SAVED", "Saved {0} {1} ago"), ("SLIDE_ORION_NAME", "Orion"), ("LEFT_OVER", "Nobody asks"));
        var german = Texts(TextLanguage.German, ("MENU_PLAY", "Spielen"), ("SAVED", "Vor {0} {1} gespeichert"), ("SLIDE_ORION_NAME", "Orion"), ("LEFT_OVER", "-"), ("EXTRA", "Zu viel"));
        var french = Texts(TextLanguage.French, ("MENU_PLAY", "Jouer"), ("SAVED", "Enregistré il y a {0}"), ("SLIDE_ORION_NAME", "Orion"), ("LEFT_OVER", "-"));
        // Japanese puts {1} before {0} and no fault is expected for it: the placeholders must be
        // the same, but their order is free. What it lacks is SLIDE_ORION_NAME.
        var japanese = Texts(TextLanguage.Japanese, ("MENU_PLAY", "遊ぶ"), ("SAVED", "{1}{0}前に保存"), ("LEFT_OVER", "-"));

        var faults = LanguageCheck.Run(english, [english, german, french, japanese], Use).Select(f => $"{f.Kind} {f.Where}: {f.What}");

        // The faults are expected in the order the languages were passed in, with one for each
        // collection.
        Assert.Equal(
        [
            "text English: \"LEFT_OVER\" is used nowhere in the game",
            "text German: \"EXTRA\" is not in English",
            "text French: \"SAVED\" has the placeholders [{0}] where English has [{0} {1}]",
            "text Japanese: \"SLIDE_ORION_NAME\" is in English but not in Japanese",
        ], faults);
    }

    /// <summary>
    /// An id may be built from a prefix, a middle and an ending. SLIDE_ORION_NAME is "SLIDE_", the
    /// name Orion in capitals and "_NAME"; with Vega in the middle it fails, because no such name
    /// is held.
    /// </summary>
    [Theory]
    [InlineData("MENU_PLAY", true)] // held by a scene
    [InlineData("SAVED", true)] // written whole
    [InlineData("SLIDE_ORION_NAME", true)] // a prefix, a held name in another case, an ending
    [InlineData("WEIGHT_12", true)] // a prefix and a number
    [InlineData("WEIGHT_LANGUAGE", true)]
    [InlineData("SLIDE_VEGA_NAME", false)] // a name the game does not hold
    [InlineData("SLIDE_ORION_NOTE", false)] // an ending it never writes
    [InlineData("SAVED_AGAIN", false)]
    [InlineData("MENU_PLAY_LATER", false)] // a held id is no prefix
    public void An_id_is_used_when_the_game_holds_writes_or_builds_it(string id, bool used) =>
        Assert.Equal(used, Use.Uses(id));

    [Fact]
    public void The_codes_literals_and_constants_are_read_from_its_assemblies()
    {
        // A type known to live in each assembly is used to find that assembly, so moving either
        // type elsewhere would change what is read.
        var content = TextUse.Literals(typeof(RecordText).Assembly).ToHashSet();
        var game = TextUse.Literals(typeof(LocalisationManager).Assembly).ToHashSet();

        // A prefix is looked for among the content's literals, and the game's set must also hold
        // the values of two named constants, which code elsewhere refers to by name.
        Assert.Contains("PLACE_", content);
        Assert.Contains(GameTextConfig.NormalSlotName, game);
        Assert.Contains(LocalisationManager.LANGUAGE_KEY, game);
    }

    [Fact]
    public void A_text_too_long_for_its_box_or_its_paper_in_a_built_language_is_an_overflow_naming_language_object_and_id()
    {
        using var session = GameSession.Headless(CheckFixture.Catalog((scene, _) =>
        {
            // The scene needs a localisation manager of its own, which the last assertion reads
            // through Instance.
            scene.CreateObject("Texts").AddComponent<LocalisationManager>();
            var o = scene.CreateObject("Narrow label");
            // The label's box is 120 by 30, far too small for the 56 characters of the German
            // text.
            o.AddComponent<UiRect>(r => r.Size = new Vector2(120, 30));
            o.AddComponent<UiLabel>();
            o.AddComponent<GameText>(t => t.TextId = CheckFixture.KnownText);
            scene.CreateObject("Card").AddComponent<WrittenSheet>(w =>
            {
                w.Sheet = new Texture2D(200, 60, "card");
                // The words are fetched through the function passed in, not stored on the sheet,
                // so the same card can be written in whichever language is being checked.
                w.Write = (c, area, texts) =>
                {
                    var card = new Sketch(200, 60, 1);
                    // Starting at x 6 on a card 200 wide, the 56 characters would have under 3.5
                    // units each.
                    card.Text(texts(CheckFixture.KnownText), new Vector2(6, 40), 14);
                    card.Build().Draw(c, area);
                };
            });
        }));
        // The German collection is laid in before the scenes are checked, since the check reads
        // its texts from here. Only the one id is given, in the shape of the build's own files.
        LocalisationManager.Resources = new WithGerman(("GameText/German", LocaleFixture.Collection("German", false, (CheckFixture.KnownText, "Eine viel zu lange Beschriftung für ein so schmales Feld"))));
        using var checker = new Checker(session);

        checker.CheckScenes([CheckFixture.Path]);

        // Two faults and no more: the English text fits both places, and the fixture's own label
        // raises nothing.
        Assert.Equal(2, checker.Faults.Count);
        Assert.All(checker.Faults, fault =>
        {
            Assert.Equal("overflow", fault.Kind);
            Assert.StartsWith("German ", fault.Where, StringComparison.Ordinal);
            Assert.Contains(CheckFixture.KnownText, fault.What, StringComparison.Ordinal);
        });
        Assert.Contains("Narrow label", checker.Faults[0].Where, StringComparison.Ordinal);
        Assert.Contains("Card", checker.Faults[1].Where, StringComparison.Ordinal);
        // The check goes through other languages but must leave the current one as English when it
        // ends.
        Assert.Equal(TextLanguage.English, LocalisationManager.Instance!.CurrentLanguage);
    }

    private static GameTextCollection Texts(TextLanguage language, params (string Id, string Text)[] texts)
    {
        var collection = new GameTextCollection { Language = language };
        foreach (var (id, text) in texts)
        {
            collection.AddText(id, text);
        }

        return collection;
    }

    /// <summary>The build's own texts, with fixture collections laid over them.</summary>
    private sealed class WithGerman(params (string Path, string Json)[] extra) : ITextResources
    {
        /// <summary>
        /// With no matching path, FirstOrDefault gives a tuple whose Json is null, so the read
        /// falls through to the embedded texts.
        /// </summary>
        public string? Read(string path) => extra.FirstOrDefault(e => e.Path == path).Json ?? EmbeddedTextResources.Shared.Read(path);
    }
}
