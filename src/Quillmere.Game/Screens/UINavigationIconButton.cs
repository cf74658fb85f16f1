using System.Numerics;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Screens;

/// <summary>A text button with an ornament either side of its caption, kept clear of the caption however long its text.</summary>
public class UINavigationIconButton : UINavigationButton
{
    /// <summary>Canvas units between the caption's edge and each ornament.</summary>
    public const float PADDING_ICONS = 35f;

    private UiLabel? _txtButton;

    public UiImage? ImgLeft { get; set; }

    public UiImage? ImgRight { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _txtButton = Object.GetComponent<UiLabel>() ?? Object.GetComponentInChildren<UiLabel>();
        if (ImgLeft is not null)
        {
            ImgLeft.Enabled = false;
        }

        if (ImgRight is not null)
        {
            ImgRight.Enabled = false;
        }

        if (_txtButton is not null)
        {
            _txtButton.LayoutChanged += PlaceIcons;
            PlaceIcons(_txtButton);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (_txtButton is not null)
        {
            _txtButton.LayoutChanged -= PlaceIcons;
        }
    }

    /// <summary>Puts the ornaments beside the caption as it is now laid out.</summary>
    private void PlaceIcons(UiLabel label)
    {
        float half = label.Layout.Width / 2f;
        if (ImgLeft is not null)
        {
            ImgLeft.RectTransform.Position = new Vector2(-half - PADDING_ICONS, 0);
        }

        if (ImgRight is not null)
        {
            ImgRight.RectTransform.Position = new Vector2(half + PADDING_ICONS, 0);
        }
    }
}
