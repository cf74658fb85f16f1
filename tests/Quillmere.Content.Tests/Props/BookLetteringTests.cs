/*
 * Checks that three lettered sheets of the book are redrawn when the language changes, by
 * comparing their pixels before the change, after it, and again once English is restored, when
 * they must match the first ones exactly.
 */
using Quillmere.Content.Props.Papers;
using Quillmere.Game.Localisation;

namespace Quillmere.Content.Tests.Props;

[Collection(Scenes.GameRunCollection.Name)]
public sealed class BookLetteringTests
{
    [Fact]
    public void The_cover_spine_and_parcel_label_are_lettered_again_when_the_language_changes()
    {
        using var shelf = new BookShelf();
        shelf.ReadToTheEnd();
        var sheets = shelf.World.FindAll<WrittenSheet>().Where(s => s.Sheet?.Name is "front cover" or "spine" or "parcel label").ToList();
        Assert.Equal("front cover, parcel label, spine", string.Join(", ", sheets.Select(s => s.Sheet!.Name).Order()));
        // ToArray takes a copy, so a sheet redrawn into the same buffer cannot change the English
        // pixels kept for comparison.
        var english = sheets.Select(s => s.Sheet!.Pixels.ToArray()).ToList();
        Assert.All(english, p => Assert.Contains(p, b => b != 0));

        LocalisationManager.Instance!.SetLanguage(TextLanguage.ChineseSimplified);

        for (int i = 0; i < sheets.Count; i++)
        {
            Assert.Equal("ChineseSimplified", sheets[i].DrawnIn);
            Assert.NotEqual(english[i], sheets[i].Sheet!.Pixels);
        }

        LocalisationManager.Instance.SetLanguage(TextLanguage.English);

        for (int i = 0; i < sheets.Count; i++)
        {
            Assert.Equal(english[i], sheets[i].Sheet!.Pixels);
        }
    }
}
