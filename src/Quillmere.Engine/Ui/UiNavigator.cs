/*
 * Scores the usable controls under the starting control's canvas by how far their centres lie
 * along the move and off to its side, and returns the cheapest, or null when none lies that way.
 */
using System.Numerics;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>Finds the control a move selects when controls name no neighbours: the nearest usable one that way.</summary>
internal static class UiNavigator
{
    // A neighbour straight ahead is preferred to a nearer one off to the side.
    private const float SidewaysCost = 2f;

    public static UiSelectable? Nearest(UiSelectable from, NavigateDirection direction)
    {
        var dir = direction switch
        {
            NavigateDirection.Up => -Vector2.UnitY,
            NavigateDirection.Down => Vector2.UnitY,
            NavigateDirection.Left => -Vector2.UnitX,
            NavigateDirection.Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };
        if (dir == Vector2.Zero || from.Canvas is not { } canvas)
        {
            return null;
        }

        var start = Centre(from.Rect);
        UiSelectable? best = null;
        float bestCost = float.PositiveInfinity;
        foreach (var other in canvas.Object.GetComponentsInChildren<UiSelectable>())
        {
            if (other == from || other.Navigation == UiNavigation.None || !other.IsInteractable)
            {
                continue;
            }

            var d = Centre(other.Rect) - start;
            float along = Vector2.Dot(d, dir);
            // Centres behind, level or at most half a unit ahead don't count as lying that way.
            if (along <= 0.5f)
            {
                continue;
            }

            // The cross product with a unit direction is the sideways distance: moving right, an
            // offset of (100, 0) costs 100 and beats (60, 30), which costs 60 + 2 * 30 = 120.
            float cost = along + (SidewaysCost * MathF.Abs((d.X * dir.Y) - (d.Y * dir.X)));
            // On equal costs the control found first stays.
            if (cost < bestCost)
            {
                (best, bestCost) = (other, cost);
            }
        }

        return best;
    }

    private static Vector2 Centre(SKRect r) => new(r.MidX, r.MidY);
}
