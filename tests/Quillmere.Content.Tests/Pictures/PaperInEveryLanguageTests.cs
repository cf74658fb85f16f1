/*
 * Checks that notes and plates are laid out by the rules of the language they are painted in.
 * PaintedType.PaintIn makes a language current while a callback runs, and the wrapping, setting or
 * painting under test happens inside that callback. Results are carried out in captured variables
 * and then checked as lines of text, as mark bounds or as pixels. The plate number test instead
 * passes its own text lookup to Plate.
 */
using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Game.Localisation;
using SkiaSharp;

namespace Quillmere.Content.Tests.Pictures;

public sealed class PaperInEveryLanguageTests
{
    /// <summary>
    /// The wrapping test uses this both as type size and as the width of one character, so
    /// Measure(11) is 220.5; the spare half unit keeps rounding from pushing the eleventh character
    /// out.
    /// </summary>
    private const float Size = 20;

    // A Chinese and a Japanese character is a full em wide, so a measure of n characters holds exactly n of them.
    private static float Measure(int characters) => (characters * Size) + 0.5f;

    /// <summary>
    /// Each measure is chosen so that a plain break would fall in the wrong place. In the first
    /// case eleven characters fill the line and the full stop is the twelfth, so the eleventh must
    /// go down with it; in the Japanese cases the tenth character is the opening mark itself.
    /// </summary>
    [Theory]
    // Closing marks never begin a line: the character before them goes down with them.
    [InlineData("植物要由手持此书的人种。出来的花很好看", 11, TextLanguage.ChineseSimplified)]
    [InlineData("植物要由手持此书的人种，出来的花很好看", 11, TextLanguage.ChineseSimplified)]
    [InlineData("植物要由手持此书的人种、出来的花很好看", 11, TextLanguage.ChineseSimplified)]
    [InlineData("植物要由手持此書的人種」出來的花很好看", 11, TextLanguage.ChineseTraditional)]
    [InlineData("植物要由手持此书的人种）出来的花很好看", 11, TextLanguage.ChineseSimplified)]
    // Opening marks never end one: they go down with what they open.
    [InlineData("温室の鍵は振り子時「計の裏にある", 10, TextLanguage.Japanese)]
    [InlineData("温室の鍵は振り子時（計の裏にある", 10, TextLanguage.Japanese)]
    // A Latin name inside a Chinese sentence is kept whole, and the sentence breaks round it.
    [InlineData("这些植物要在Wendlow亲手种出", 8, TextLanguage.ChineseSimplified)]
    [InlineData("这些植物要在 Wendlow 亲手种出", 8, TextLanguage.ChineseSimplified)]
    public void A_passage_without_spaces_breaks_between_characters_but_never_where_a_mark_or_a_word_forbids(string text, int characters, TextLanguage language)
    {
        foreach (var style in new[] { TypeStyle.Italic, TypeStyle.Upright })
        {
            List<string> lines = [];
            // The list is filled inside the callback and read straight after, so this relies on
            // PaintIn running it before returning.
            PaintedType.PaintIn(language, () => lines = Writing.Wrap(text, Size, Measure(characters), style));
            string shown = string.Join(" | ", lines);

            Assert.True(lines.Count >= 2, shown);
            // Spaces are stripped from both sides because a space at a line break may be dropped;
            // every other character must survive in order.
            Assert.Equal(text.Replace(" ", "", StringComparison.Ordinal), string.Concat(lines).Replace(" ", "", StringComparison.Ordinal));
            // The first line is skipped, since the rule concerns only lines made by a break.
            Assert.All(lines.Skip(1), l => Assert.DoesNotContain(l[0], "。，、」）"));
            Assert.All(lines, l => Assert.DoesNotContain(l[^1], "「（"));
            if (text.Contains("Wendlow", StringComparison.Ordinal))
            {
                Assert.Contains(lines, l => l.Contains("Wendlow", StringComparison.Ordinal));
            }
        }
    }

    [Fact]
    public void A_chinese_line_broken_between_characters_is_spread_to_the_measure_and_a_paragraph_s_last_line_is_not()
    {
        const string text = "标本在潮气中坏掉了。每一幅图版都要照着一株活的植物重新画过，「这株植物」要由手持此书的人亲手种出来。";
        const float width = 230;
        var sketch = new Sketch(300, 400, 1);
        PaintedType.PaintIn(TextLanguage.ChineseSimplified, () => Writing.Set(sketch, text, new Vector2(10, 30), 20, width, TypeStyle.Italic, Palette.Ink));
        var lines = sketch.Build().Marks.OfType<Lettering>().ToList();

        Assert.True(lines.Count >= 4, string.Join(" | ", lines.Select(l => l.Text)));
        // Text starts at x = 10 and is 230 wide, so the full right edge is 240: spread lines must
        // end between 237 and 241.
        Assert.All(lines.SkipLast(1), l => Assert.InRange(l.Bounds.Right, 10 + width - 3, 10 + width + 1));
        // The last line must stop before 220, at least one character short of the edge, which
        // shows it kept its natural width.
        Assert.True(lines[^1].Bounds.Right < 10 + width - 20, $"the last line '{lines[^1].Text}' was spread to {lines[^1].Bounds.Right}");
    }

    [Theory]
    [InlineData(TextLanguage.ChineseSimplified, "矜持植物志")]
    [InlineData(TextLanguage.Japanese, "温室の鍵は振り子時計の裏にある")]
    public void Chinese_and_japanese_in_an_italic_hand_stand_upright_as_they_are_written(TextLanguage language, string text)
    {
        // Both styles are painted under the same language, so any difference in the bytes could
        // come only from the style.
        byte[] upright = [], italic = [];
        PaintedType.PaintIn(language, () =>
        {
            upright = Painted(text, TypeStyle.Upright);
            italic = Painted(text, TypeStyle.Italic);
        });

        Assert.True(Pixels.Covered(upright, 100) > 200);
        Assert.Equal(upright, italic);
    }

    [Fact]
    public void A_plate_is_numbered_in_the_words_of_its_language()
    {
        // Only the plate number's text is translated; every other id comes back unchanged. The {0}
        // is where the Roman numeral goes.
        Func<string, string> chinese = id => id == Plate.NumberText ? "图版 {0}" : id;

        Assert.Equal("Plate IX", Plate.Number(PlantPuzzle.Nightfall, id => id == Plate.NumberText ? "Plate {0}" : id));
        Assert.Contains(Plate.Build(PlantPuzzle.Nightfall, texts: chinese).Marks.OfType<Lettering>(), l => l.Text == "图版 IX");
    }

    private static byte[] Painted(string text, TypeStyle style)
    {
        using var image = Surfaces.Render(400, 40, c =>
        {
            c.Clear(SKColors.White);
            new Lettering(text, new Vector2(4, 30), 20, style, Palette.Ink).Draw(c, 1);
        });
        return Pixels.Of(image);
    }
}
