/*
 * Recurses through a canvas's object tree, once to paint and once to find what lies under a point.
 * Draw goes forwards through the children and Hit goes backwards, so the child painted last is
 * asked first. Both start at the canvas's own object with root true; the recursion passes false,
 * which is how a nested canvas is told from the starting one.
 */
using Quillmere.Engine.Scenes;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>
/// Walks a canvas's objects in authored order: parents paint before children, later siblings on top. A canvas further
/// down is its own picture and is left out.
/// </summary>
internal static class UiCanvasPainter
{
    public static void Draw(SKCanvas canvas, SceneObject o, float alpha, bool root = true)
    {
        if (!o.ActiveInHierarchy || (!root && o.GetComponent<UiCanvas>() is not null))
        {
            return;
        }

        alpha *= UiGroup.AlphaHere(o);

        // Alpha is a product down the tree, so at zero nothing below could show and the whole
        // branch is skipped.
        if (alpha <= 0f)
        {
            return;
        }

        foreach (var c in o.Components)
        {
            if (c is UiElement { IsActiveAndEnabled: true } element)
            {
                element.Draw(canvas, alpha);
            }
        }

        var rect = o.GetComponent<UiRect>();
        bool clip = rect is { ClipsChildren: true, Enabled: true };
        if (clip)
        {
            // Clipping starts after the object's own elements are drawn, so it limits only the
            // children; the Restore below keeps it from reaching later siblings.
            canvas.Save();
            canvas.ClipRect(rect!.Rect);
        }

        foreach (var child in o.Transform.Children)
        {
            Draw(canvas, child.Object, alpha, root: false);
        }

        if (clip)
        {
            canvas.Restore();
        }
    }

    public static UiHit Hit(SceneObject o, SKPoint point, bool root = true)
    {
        if (!o.ActiveInHierarchy || !UiGroup.AllowsPointerHere(o) || (!root && o.GetComponent<UiCanvas>() is not null))
        {
            return UiHit.None;
        }

        var rect = o.GetComponent<UiRect>();
        if (rect is null || !rect.ClipsChildren || rect.Rect.Contains(point))
        {
            var children = o.Transform.Children;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                var hit = Hit(children[i].Object, point, root: false);
                if (hit.Stopped)
                {
                    return hit;
                }
            }
        }

        // Tested after the children, since a child may lie outside its parent's box and still be
        // hit when the parent does not clip.
        if (rect is null || !rect.Rect.Contains(point))
        {
            return UiHit.None;
        }

        foreach (var c in o.Components)
        {
            if (c is UiInteractive { IsActiveAndEnabled: true } target)
            {
                return new UiHit(target, true);
            }
        }

        foreach (var c in o.Components)
        {
            if (c is UiGraphic { IsActiveAndEnabled: true, CatchesPointer: true })
            {
                // Stops the search with no target, so a plain graphic shields the controls painted
                // beneath it.
                return new UiHit(null, true);
            }
        }

        return UiHit.None;
    }
}
