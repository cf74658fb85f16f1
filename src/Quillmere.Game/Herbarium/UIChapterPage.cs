/*
 * Fills in a chapter's opening page: SetChapter keeps the config, from which the index later takes
 * its entry's title, and writes the title and the culture-independent number to whichever labels
 * the page has.
 */
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Herbarium;

/// <summary>The page that opens a chapter: its number and title.</summary>
public sealed class UIChapterPage : UIHerbariumPage
{
    public UiLabel? TxtNumber { get; set; }

    public GameText? TxtTitle { get; set; }

    public ChapterConfig? ChapterConfig { get; private set; }

    public void SetChapter(ChapterConfig chapter)
    {
        ChapterConfig = chapter;
        SetText(TxtTitle, chapter.TitleLocalised);
        if (TxtNumber is { } number)
        {
            number.Text = chapter.Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
