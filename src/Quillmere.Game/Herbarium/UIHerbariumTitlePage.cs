using Quillmere.Game.Localisation;

namespace Quillmere.Game.Herbarium;

/// <summary>A section's title page; the index lists it by its title.</summary>
public sealed class UIHerbariumTitlePage : UIHerbariumPage
{
    public GameText? TxtTitle { get; set; }

    public string TitleId { get; private set; } = "";

    public void Initialise(string titleId)
    {
        TitleId = titleId;
        SetText(TxtTitle, titleId);
    }
}
