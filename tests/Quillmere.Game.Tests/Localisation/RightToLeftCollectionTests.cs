using System.Numerics;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Localisation;

/// <summary>
/// Arabic and Hebrew collections written for the test (the game ships neither): a label in them is shaped, laid out
/// from the right and aligned to the right of its box.
/// </summary>
public class RightToLeftCollectionTests : GameTest
{
    private const float BoxWidth = 420;

    [Theory]
    [InlineData(TextLanguage.Arabic, "باب الحديقة 1891", true)] // "the garden door", and a year
    [InlineData(TextLanguage.Hebrew, "דלת הגן 1891", false)]
    public void A_label_in_a_right_to_left_collection_is_shaped_reversed_and_aligned_right(TextLanguage language, string door, bool joins)
    {
        using var locale = new LocaleWorld();
        locale.Resources["GameText/" + language] = LocaleWorld.Collection(language.ToString(), true, ("door", door));
        var manager = locale.StartManager();
        var text = locale.Label("door");
        text.UiText!.RectTransform.Size = new Vector2(BoxWidth, 40);
        locale.Step();

        manager.SetLanguage(language);

        var label = text.UiText;
        Assert.Equal(door, label.Text); // kept in reading order; only the layout orders it for the eye
        var line = Assert.Single(label.Layout.Lines);
        Assert.Equal(BoxWidth, line.Left + line.Width, 0.5f);
        int second = door.IndexOf(' ', StringComparison.Ordinal) + 1;
        int year = door.IndexOf('1', StringComparison.Ordinal);
        Assert.True(X(line, 0) > X(line, second), "the first word stands right of the second");
        Assert.True(X(line, second) > X(line, year), "the year stands left of the words, at the end of the reading");
        Assert.True(X(line, year) < X(line, year + 3), "the year's figures read left to right");
        if (joins)
        {
            // The first letter takes its joined form at the start of the word, not the form it has alone.
            ushort alone = TextLayout.Create(door[..1], label.Style with { RightToLeft = true }).Lines.Single().Runs.Single().Glyphs.Single();
            Assert.NotEqual(alone, Glyph(line, 0));
        }
    }

    private static float X(TextLine line, int character) =>
        line.Runs.SelectMany(r => r.Characters.Zip(r.Positions)).First(p => p.First == character).Second.X;

    private static ushort Glyph(TextLine line, int character) =>
        line.Runs.SelectMany(r => r.Characters.Zip(r.Glyphs)).First(p => p.First == character).Second;
}
