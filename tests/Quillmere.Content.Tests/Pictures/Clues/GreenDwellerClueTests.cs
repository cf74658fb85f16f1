/*
 * Checks that the grotto's Morse clue agrees across GrottoPapers, the English clue texts and
 * GlowBeetles. Two tests start from GrottoPapers.Phrase, a run of booleans in which true is a long
 * signal. The first spells it as dashes and dots and compares it with the card's code, and the
 * second samples the beetles' light through one cycle and measures it. A theory then bounds the
 * length of the documents.
 */
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Grotto;

namespace Quillmere.Content.Tests.Pictures.Clues;

/// <summary>
/// The grotto's papers must agree with the telegraph and the beetles: the card's code keys the journal's word as the
/// plate draws the beetles' phrase, the beetles in the grotto light that phrase, and no paper alone says what to key.
/// </summary>
public class GreenDwellerClueTests
{
    private static string Phrase => string.Concat(GrottoPapers.Phrase.Select(l => l ? '-' : '.'));

    [Fact]
    public void The_journals_word_keyed_from_the_card_is_the_phrase_the_plate_draws_and_the_card_read_lists_every_letter()
    {
        var code = GrottoPapers.Code.ToDictionary(c => c.Letter, c => c.Code);
        Assert.Contains("GO", ClueDocuments.English["CLUE_COLLECTORSJOURNAL_TEXT"], StringComparison.Ordinal);
        // G is --. and O is ---, so the joined string is --.--- and shows no boundary between the
        // letters. The next assertion pins that boundary after the third signal.
        Assert.Equal(Phrase, code['G'] + code['O']);
        Assert.Equal(GrottoPapers.GroupBreak, code['G'].Length);
        Assert.Equal(26, code.Count);

        var card = ClueDocuments.English["CLUE_MORSEPOSTER_TEXT"];
        Assert.All(GrottoPapers.Code, c => Assert.Contains($"{c.Letter} {c.Code}", card, StringComparison.Ordinal));
        Assert.Contains("long, long, short; a longer gap; then long, long, long", ClueDocuments.English["CLUE_BEETLEPLATE_TEXT"], StringComparison.Ordinal);
        Assert.DoesNotContain("--.", ClueDocuments.English["CLUE_COLLECTORSJOURNAL_TEXT"], StringComparison.Ordinal);
    }

    [Fact]
    public void The_beetles_light_the_phrase_long_lights_three_times_the_short_with_the_rest_between_letters_longer()
    {
        var beetles = new GlowBeetles { Phrase = GrottoPapers.Phrase, GroupBreak = GrottoPapers.GroupBreak };
        const float step = 0.01f;
        var runs = new List<(bool Lit, float Seconds)>();
        for (float t = 0f; t < beetles.Cycle; t += step)
        {
            bool lit = beetles.LitAt(t);
            // Neighbouring samples in the same state grow one run, so a run lasts its sample count
            // times the step. Rounding to whole units below absorbs the sampling error.
            if (runs.Count > 0 && runs[^1].Lit == lit)
            {
                runs[^1] = (lit, runs[^1].Seconds + step);
            }
            else
            {
                runs.Add((lit, step));
            }
        }

        var lights = runs.Where(r => r.Lit).Select(r => MathF.Round(r.Seconds / GlowBeetles.Unit)).ToList();
        var gaps = runs.Where(r => !r.Lit).Select(r => MathF.Round(r.Seconds / GlowBeetles.Unit)).ToList();
        Assert.Equal(GrottoPapers.Phrase.Select(l => l ? 3f : 1f), lights);
        // Six signals leave five gaps: one unit inside a letter, three between G and O.
        Assert.Equal([1f, 1f, 3f, 1f, 1f], gaps.Take(5));
        Assert.True(gaps[^1] >= 7f);
    }

    [Theory]
    [InlineData("CLUE_COLLECTORSJOURNAL_TEXT")]
    [InlineData("CLUE_BEETLEPLATE_TEXT")]
    [InlineData("CLUE_MORSEPOSTER_TEXT")]
    public void Each_document_reads_in_thirty_to_a_hundred_and_twenty_words(string id) => Assert.InRange(ClueDocuments.Words(id), 30, 120);
}
