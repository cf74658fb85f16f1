/*
 * Compares the figures drawn on the clue papers with the texts that read those papers aloud,
 * language by language. Languages supplies language names to the theories, and TextsOf turns a
 * name back into a text lookup. One theory checks that the formatted figures occur in the
 * readings. The other builds the drawings and checks the bounds of their Lettering marks, which
 * Letters extracts, and a last fact checks that English figures are not shrunk.
 */
using System.Globalization;
using Quillmere.Content.Estate.Gatehouse;
using Quillmere.Content.Pictures;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Tests.Texts;
using Quillmere.Content.Texts;
using Quillmere.Game.Localisation;

namespace Quillmere.Content.Tests.Pictures.Clues;

/// <summary>
/// The figures lettered on the papers (heights, weights, slide numbers) read in every language as the papers'
/// readings give them, so that a player matching the two matches the same figures; and the longer units and words of
/// other languages keep to their place on the paper.
/// </summary>
public class LetteredFigureTests
{
    public static TheoryData<string> Languages()
    {
        // Languages travel as names, not as collections, so a test case is identified by a plain
        // string that TextsOf can look up again.
        var data = new TheoryData<string> { nameof(TextLanguage.English) };
        foreach (var collection in CollectionOrderTests.Translations())
        {
            data.Add(collection.Language.ToString());
        }

        return data;
    }

    private static Func<string, string> TextsOf(string language)
    {
        // Single makes a name with no translation, or with two, fail at once instead of testing
        // the wrong texts.
        var collection = language == nameof(TextLanguage.English) ? CollectionOrderTests.English
            : CollectionOrderTests.Translations().Single(c => c.Language.ToString() == language);
        return collection.GetText;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_figures_on_the_papers_are_the_figures_their_readings_give(string language)
    {
        var texts = TextsOf(language);
        var feet = TowerPapers.Feet(texts);
        // The first stop is skipped because it is the ground, which the card's reading gives in
        // words and not as a height.
        foreach (int height in TowerPapers.StopFeet.Skip(1))
        {
            Assert.Contains(feet(height), texts("CLUE_BAROMETERCARD_TEXT"), StringComparison.Ordinal);
        }

        // The ledge is sought as a bare number with the language's own thousands separator,
        // without the unit that the card's heights carry.
        Assert.Contains(CurrentText.Grouped(TowerPapers.LedgeFeet, texts("NUMBER_THOUSANDS_SEPARATOR")), texts("CLUE_ALPINEJOURNAL_TEXT"), StringComparison.Ordinal);
        foreach (var (_, pounds, _) in LarderPapers.Entries)
        {
            Assert.Contains(LarderPapers.Weight(texts, pounds), texts("CLUE_LARDERBOOK_TEXT"), StringComparison.Ordinal);
        }

        foreach (var sky in AtticPapers.ByNumber)
        {
            // The number is formatted invariantly and then placed in the language's own pattern,
            // which in English turns 6 into "No. 6".
            string number = AtticPapers.Number(sky).ToString(CultureInfo.InvariantCulture);
            Assert.Contains(CurrentText.Filled(texts("CLUE_SLIDECATALOGUE_NUMBER"), number), texts("CLUE_SLIDECATALOGUE_TEXT"), StringComparison.Ordinal);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_lettered_figures_keep_clear_of_the_rules_and_names_beside_them(string language)
    {
        var texts = TextsOf(language);
        var feet = TowerPapers.Feet(texts);

        // The card's heights stand right of the dotted leaders, which end short of x 197.
        var card = TowerPapers.BarometerCard(texts("CLUE_BAROMETERCARD_TITLE"), texts("CLUE_BAROMETERCARD_STOP"), texts("CLUE_BAROMETERCARD_NOTE"), feet);
        // The marks are found by their text, so these strings must come from the same feet
        // function that was handed to the card.
        var heights = TowerPapers.StopFeet.Select(feet).ToHashSet();
        var lettered = Letters(card).Where(l => heights.Contains(l.Text)).ToList();
        // The count comes first because Assert.All passes on an empty list: if the card lettered
        // its heights differently, nothing would match and the position check would prove nothing.
        Assert.Equal(TowerPapers.StopFeet.Length, lettered.Count);
        Assert.All(lettered, l => Assert.True(l.Bounds.Left >= 197, $"'{l.Text}' reaches back to {l.Bounds.Left}"));

        // The larder book's weights stand right of its red rule.
        var larder = LarderPapers.LarderPage(texts("CLUE_LARDERBOOK_HEADING"), texts, texts("CLUE_LARDERBOOK_FOOTER"));
        var weights = LarderPapers.Entries.Select(e => LarderPapers.Weight(texts, e.Pounds)).ToHashSet();
        // The limit is measured back from WildflowerPage.Width, so changing that width or moving
        // the red rule means revisiting the 68.
        Assert.All(Letters(larder).Where(l => weights.Contains(l.Text)), l => Assert.True(l.Bounds.Left >= WildflowerPage.Width - 68, $"'{l.Text}' crosses the rule at {l.Bounds.Left}"));

        // The catalogue's numbers end before the slides' names begin.
        var entries = AtticPapers.ByNumber.Select(s => (AtticPapers.Number(s), "name", "note")).ToList();
        // Only the number pattern comes from the language. The plain words used for the other
        // texts cannot be mistaken for a number when the marks are picked out below.
        var catalogue = AtticPapers.Catalogue("title", "subtitle", texts("CLUE_SLIDECATALOGUE_NUMBER"), entries, "footer");
        var numbers = entries.Select(e => CurrentText.Filled(texts("CLUE_SLIDECATALOGUE_NUMBER"), e.Item1.ToString(CultureInfo.InvariantCulture))).ToHashSet();
        var numbered = Letters(catalogue).Where(l => numbers.Contains(l.Text)).ToList();
        Assert.Equal(entries.Count, numbered.Count);
        // Here the right edge matters, since a language with a longer word for "No." pushes the
        // number towards the name.
        Assert.All(numbered, l => Assert.True(l.Bounds.Right <= 86, $"'{l.Text}' runs into the name at {l.Bounds.Right}"));

        // The section's ends are lettered in the language, inside the chart.
        var chart = VentChart.Build(Conservatory.ChartWords(texts), VentChart.MountainVents);
        var ends = Letters(chart).Where(l => l.Text == texts("COMPASS_WEST") || l.Text == texts("COMPASS_EAST")).ToList();
        // One west and one east are expected, so a missing label or a repeated one fails before
        // the bounds are checked.
        Assert.Equal(2, ends.Count);
        Assert.All(ends, l => Assert.True(l.Bounds.Left >= 0 && l.Bounds.Right <= VentChart.Width, $"'{l.Text}' leaves the chart at {l.Bounds}"));
    }

    [Fact]
    public void English_figures_are_lettered_at_their_full_size()
    {
        var texts = TextsOf(nameof(TextLanguage.English));
        var card = TowerPapers.BarometerCard("title", "Stop", "note", TowerPapers.Feet(texts));
        var larder = LarderPapers.LarderPage("heading", texts, "footer");
        // Measures the text at the wanted size by building a separate bold Lettering. A mark of
        // equal width was therefore not reduced to fit, while one squeezed even slightly differs
        // and fails the exact comparison.
        float FullWidth(string text, float size) => new Lettering(text, default, size, TypeStyle.Bold, Palette.Ink).Width;
        // One matching mark is enough. The sizes 10.5, 12 and 11 repeat what the three papers ask
        // for, so changing a paper's type size means changing it here.
        Assert.Contains(Letters(card), l => l.Text == "14,000 ft" && l.Width == FullWidth("14,000 ft", 10.5f));
        Assert.Contains(Letters(larder), l => l.Text == "12 lb" && l.Width == FullWidth("12 lb", 12f));
        var catalogue = AtticPapers.Catalogue("title", "subtitle", texts("CLUE_SLIDECATALOGUE_NUMBER"), [(6, "name", "note")], "footer");
        Assert.Contains(Letters(catalogue), l => l.Text == "No. 6" && l.Width == FullWidth("No. 6", 11f));
    }

    private static IEnumerable<Lettering> Letters(Drawing drawing) => drawing.Marks.OfType<Lettering>();
}
