using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Screens.Hud;

/// <summary>A prompt of a picture and an optional line of text on a gradient, for scenes that name an action themselves.</summary>
public class UIInteractionPanel : Component
{
    public UiLabel? TxtInteraction { get; set; }

    public UiImage? ImgInteraction { get; set; }

    public UiImage? ImgTextGradient { get; set; }

    public UiLayoutGroup? LayoutGroup { get; set; }

    public void SetInteractiveItem(Texture2D? icon, string? text)
    {
        if (ImgInteraction is not null)
        {
            ImgInteraction.Texture = icon;
        }

        bool hasText = !string.IsNullOrEmpty(text);
        if (TxtInteraction is not null)
        {
            TxtInteraction.Text = text ?? "";
            TxtInteraction.Object.SetActive(hasText);
        }

        ImgTextGradient?.Object.SetActive(hasText);
        LayoutGroup?.Rebuild();
    }
}
