/*
 * Walks the children once from the left, each keeping its own width, while a running x carries the
 * next one's place.
 */
namespace Quillmere.Engine.Ui;

/// <summary>Lines children up from the left.</summary>
public sealed class UiHorizontalLayout : UiLayoutGroup
{
    protected override void Arrange()
    {
        var padding = Padding;
        float inner = Rect.Height - padding.Top - padding.Bottom;
        float x = padding.Left;
        var children = Children();
        foreach (var child in children)
        {
            float width = child.Width;
            float height = StretchChildren ? inner : HeightOf(child);
            PlaceChild(child, x, padding.Top + ((inner - height) * Share), width, height);
            x += width + Spacing;
        }

        if (FitContent)
        {
            // The loop ends one spacing too far: widths 50 and 30, spacing 10, padding 5 give 105
            // - 10 + 5 = 100.
            Fit(x - (children.Count > 0 ? Spacing : 0) + padding.Right, null);
        }
    }
}
