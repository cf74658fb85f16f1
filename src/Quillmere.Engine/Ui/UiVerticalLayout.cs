/*
 * Places children at a running y, then optionally fits the box's height to where they end.
 */
namespace Quillmere.Engine.Ui;

/// <summary>Stacks children from the top down.</summary>
public sealed class UiVerticalLayout : UiLayoutGroup
{
    protected override void Arrange()
    {
        var padding = Padding;
        float inner = Rect.Width - padding.Left - padding.Right;
        float y = padding.Top;
        var children = Children();
        foreach (var child in children)
        {
            float width = StretchChildren ? inner : child.Width;
            float height = HeightOf(child);
            // Share shifts only unstretched children; for stretched ones the spare width is 0.
            PlaceChild(child, padding.Left + ((inner - width) * Share), y, width, height);
            y += height + Spacing;
        }

        if (FitContent)
        {
            // Drops the gap after the last child: heights 20 and 30 with Spacing 5 give 55 plus
            // padding.
            Fit(null, y - (children.Count > 0 ? Spacing : 0) + padding.Bottom);
        }
    }
}
