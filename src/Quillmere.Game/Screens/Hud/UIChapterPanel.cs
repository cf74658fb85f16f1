/*
 * Fills the card's number, in culture-independent digits, and its title from the chapter's text
 * id, skipping a label that is not set; the caller fills it first, then shows and hides it.
 */
using System.Globalization;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Screens.Hud;

/// <summary>The title card of a chapter: its number and its name.</summary>
public sealed class UIChapterPanel : UIScreen
{
    public UiLabel? TxtNumber { get; set; }

    public GameText? TxtTitle { get; set; }

    public void SetChapterConfig(ChapterConfig chapter)
    {
        if (TxtNumber is not null)
        {
            TxtNumber.Text = chapter.Number.ToString(CultureInfo.InvariantCulture);
        }

        TxtTitle?.SetTextId(chapter.TitleLocalised);
    }
}
