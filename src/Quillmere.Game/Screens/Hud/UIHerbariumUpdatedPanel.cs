using System.Globalization;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Screens.Hud;

/// <summary>The notice that the herbarium has new plants to find, with the little book that opens.</summary>
public sealed class UIHerbariumUpdatedPanel : UIScreen
{
    public const string RevealTrigger = "Reveal";

    public UiLabel? TxtLabel { get; set; }

    /// <summary>Text id of a format text with "{0}" for the count.</summary>
    public string LocalisedLabelMultiple { get; set; } = "";

    public string LocalisedLabelSingle { get; set; } = "";

    public Animator? BookAnimator { get; set; }

    public void ShowBookAnimation(int amountOfPlants)
    {
        if (TxtLabel is not null)
        {
            TxtLabel.Text = amountOfPlants == 1
                ? HudTexts.Get(LocalisedLabelSingle)
                : HudTexts.Format(LocalisedLabelMultiple, amountOfPlants.ToString(CultureInfo.InvariantCulture));
        }

        BookAnimator?.SetTrigger(RevealTrigger);
    }
}
