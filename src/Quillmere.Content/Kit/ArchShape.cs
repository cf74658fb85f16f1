using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>
/// Arched openings as outlines in the x-y plane, centred on x = 0: from the foot of the jamb at +x up, over the arch and
/// down to the foot at −x. That runs anticlockwise, so an architrave swept along it facing +z turns its y away from
/// the opening. Use one to shape a door or panel, too.
/// </summary>
public static class ArchShape
{
    private const int DefaultSteps = 16;

    /// <summary>A semicircular arch springing at <paramref name="spring"/> above the feet.</summary>
    public static List<Vector2> Round(float span, float spring, int steps = DefaultSteps) =>
        Segmental(span, spring, span * 0.5f, steps);

    /// <summary>A flatter arch of the given rise, part of a circle through the springing points and the crown.</summary>
    public static List<Vector2> Segmental(float span, float spring, float rise, int steps = DefaultSteps)
    {
        float half = span * 0.5f;
        rise = Math.Clamp(rise, 0.001f, half);
        float radius = ((half * half) + (rise * rise)) / (2f * rise);
        var centre = new Vector2(0f, spring + rise - radius);
        float sweep = MathF.Asin(Math.Clamp(half / radius, 0f, 1f));

        var points = new List<Vector2> { new(half, 0f) };
        for (int k = 0; k <= steps; k++)
        {
            float a = (MathF.PI / 2f) - sweep + (2f * sweep * k / steps);
            points.Add(centre + (radius * new Vector2(MathF.Cos(a), MathF.Sin(a))));
        }

        points.Add(new Vector2(-half, 0f));
        return points;
    }

    /// <summary>A pointed arch of two arcs, each centred on the opposite springing point, meeting at a crown.</summary>
    public static List<Vector2> Pointed(float span, float spring, int steps = DefaultSteps)
    {
        float half = span * 0.5f;
        int each = Math.Max(2, steps / 2);
        var points = new List<Vector2> { new(half, 0f) };
        for (int k = 0; k <= each; k++)
        {
            float a = MathF.PI / 3f * k / each;
            points.Add(new Vector2(-half + (span * MathF.Cos(a)), spring + (span * MathF.Sin(a))));
        }

        for (int k = 1; k <= each; k++)
        {
            float a = (MathF.PI * 2f / 3f) + (MathF.PI / 3f * k / each);
            points.Add(new Vector2(half + (span * MathF.Cos(a)), spring + (span * MathF.Sin(a))));
        }

        points.Add(new Vector2(-half, 0f));
        return points;
    }

    /// <summary>An outline as a path on the x-y plane at depth <paramref name="z"/>, for sweeping.</summary>
    public static List<Vector3> InPlane(IReadOnlyList<Vector2> outline, float z = 0f) =>
        outline.Select(p => new Vector3(p.X, p.Y, z)).ToList();
}
