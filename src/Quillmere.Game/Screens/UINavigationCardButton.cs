using Quillmere.Engine.Graphics;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Screens;

/// <summary>A card of a card menu: its background shows the selected picture while highlighted and the default one otherwise.</summary>
public class UINavigationCardButton : UINavigationButton
{
    public Texture2D? DefaultImage { get; set; }

    public Texture2D? SelectedImage { get; set; }

    /// <summary>The card's background.</summary>
    public UiImage? ImgBg { get; set; }

    public override void SetHighlighted(bool highlighted)
    {
        base.SetHighlighted(highlighted);
        if (ImgBg is not null)
        {
            ImgBg.Texture = highlighted ? SelectedImage ?? DefaultImage : DefaultImage;
        }
    }
}
