using Quillmere.Engine.Ui;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Screens.Hud;

/// <summary>The panel that names the pickup in hand and how to look at it closer.</summary>
public sealed class UIHoldingPanel : UIScreen
{
    private UiLayoutGroup? _layoutGroup;

    public UiLabel? TxtLabel { get; set; }

    /// <summary>Text id of a format text with "{0}" for the pickup's name.</summary>
    public string InspectLabel { get; set; } = "";

    public void SetPickup(PickupInteractable pickup)
    {
        if (TxtLabel is not null)
        {
            TxtLabel.Text = HudTexts.Format(InspectLabel, HudTexts.Get(pickup.PickupNameLocalised));
        }

        RefreshLayout();
    }

    /// <summary>Fits the panel to its text at once, so it never shows a frame at the old width.</summary>
    public void RefreshLayout()
    {
        _layoutGroup?.Rebuild();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _layoutGroup = Object.GetComponent<UiLayoutGroup>();
    }
}
