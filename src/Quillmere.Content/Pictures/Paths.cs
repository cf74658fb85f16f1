/*
 * Joins the points in order with straight segments and closes the figure. The first point only
 * sets the start, and an empty list adds no segments. The caller disposes the returned path.
 */
using System.Numerics;
using SkiaSharp;

namespace Quillmere.Content.Pictures;

/// <summary>Turns point lists into Skia paths.</summary>
public static class Paths
{
    public static SKPath Polygon(IReadOnlyList<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        for (int i = 0; i < points.Count; i++)
        {
            if (i == 0)
            {
                builder.MoveTo(points[i].X, points[i].Y);
            }
            else
            {
                builder.LineTo(points[i].X, points[i].Y);
            }
        }
        builder.Close();
        return builder.Detach();
    }
}
