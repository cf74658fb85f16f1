namespace Quillmere.Content.Kit;

/// <summary>
/// Stock profiles for trim, sized in metres. Wall runs (skirting, dado, cornice, coping) are swept with local up; frames
/// and architraves are swept with an outward direction, their y running away from the opening.
/// </summary>
public static class Mouldings
{
    /// <summary>A skirting board: plain face, a small quirk and a rounded top.</summary>
    public static Profile Skirting(float height = 0.16f, float thickness = 0.022f)
    {
        float r = thickness * 0.5f;
        float quirk = height - (2f * r) - 0.006f;
        return new Profile()
            .To(0f, 0f).To(thickness, 0f).To(thickness, quirk)
            .To(thickness - 0.003f, quirk + 0.003f).To(thickness, quirk + 0.006f)
            .Arc(thickness - r, height - r, r, 0f, 90f, 4)
            .To(0f, height);
    }

    /// <summary>A dado or chair rail: a bullnose between two small chamfers.</summary>
    public static Profile DadoRail(float height = 0.06f, float projection = 0.028f)
    {
        float r = height * 0.32f;
        return new Profile()
            .To(0f, 0f).To(projection * 0.45f, 0.004f).To(projection * 0.55f, (height * 0.5f) - r)
            .Arc(projection - r, height * 0.5f, r, -90f, 90f, 8)
            .To(projection * 0.55f, (height * 0.5f) + r).To(projection * 0.45f, height - 0.004f).To(0f, height);
    }

    /// <summary>A cornice under the ceiling: a step off the wall, a deep cove, then a fillet and bead against the ceiling.</summary>
    public static Profile Cornice(float height = 0.14f, float projection = 0.12f)
    {
        float step = projection * 0.12f;
        float cove = MathF.Min(projection - (3f * step), height - (3f * step));
        return new Profile()
            .To(0f, 0f).To(step, 0f).To(step, step)
            .Arc(step + cove, step, cove, 180f, 90f, 8)
            .To(projection - step, step + cove).To(projection - step, step + cove + (step * 0.5f))
            .Arc(projection - (step * 0.5f), height - (step * 0.5f), step * 0.5f, -90f, 90f, 4)
            .To(0f, height);
    }

    /// <summary>A wall coping, centred on the wall: drip edges under, sloping weathered top, closed section.</summary>
    public static Profile Coping(float width = 0.42f, float height = 0.1f) =>
        Profile.Of(
            -width / 2f, height * 0.15f, (-width / 2f) + 0.012f, 0f, (width / 2f) - 0.012f, 0f, width / 2f, height * 0.15f,
            width / 2f, height * 0.45f, 0f, height, -width / 2f, height * 0.45f).Close();

    /// <summary>A door or window architrave: a bead at the sight edge, a flat face and a stepped back band.</summary>
    public static Profile Architrave(float width = 0.09f, float projection = 0.022f)
    {
        float bead = projection * 0.35f;
        return new Profile()
            .To(0f, 0f).To(projection - (2f * bead), 0f)
            .Arc(projection - bead, bead, bead, -90f, 90f, 6)
            .To(projection * 0.72f, bead * 2.2f).To(projection * 0.72f, width * 0.72f).To(projection, width * 0.76f)
            .Arc(projection - (bead * 0.6f), width - (bead * 0.6f), bead * 0.6f, 0f, 90f, 3)
            .To(0f, width).Close();
    }

    /// <summary>A picture frame's moulding: a low slip at the sight edge, a cove, a rounded hump, then an eased outer edge.</summary>
    public static Profile PictureFrame(float width = 0.05f, float depth = 0.035f)
    {
        float cove = MathF.Min(0.2f * depth, 0.2f * width);
        float x1 = (0.5f * depth) + cove, y1 = (0.14f * width) + cove;
        float hump = MathF.Min(depth - x1, ((0.92f * width) - y1) * 0.5f);
        return new Profile()
            .To(0f, 0f).To(0.4f * depth, 0f).To(0.4f * depth, 0.08f * width).To(0.5f * depth, 0.14f * width)
            .Arc(x1, 0.14f * width, cove, 180f, 90f, 4)
            .Arc(depth - hump, y1 + hump, hump, -90f, 90f, 8)
            .To(0.6f * depth, width).To(0f, width).Close();
    }

    /// <summary>The small quarter-round that fills the angle between a panel's frame and its field.</summary>
    public static Profile PanelBead(float size = 0.014f) =>
        new Profile().To(0f, 0f).To(0f, -size).To(0.002f, -size).Arc(0f, 0f, size, -80f, 0f, 5).Close();

    /// <summary>A glazing bar or mullion section, centred: chamfered on all four edges, closed.</summary>
    public static Profile GlazingBar(float width = 0.022f, float depth = 0.035f)
    {
        float c = MathF.Min(width, depth) * 0.3f;
        float x = depth / 2f, y = width / 2f;
        return Profile.Of(-x + c, -y, x - c, -y, x, -y + c, x, y - c, x - c, y, -x + c, y, -x, y - c, -x, -y + c).Close();
    }

    /// <summary>A round rod, centred, closed: rails, ridge rolls, handles.</summary>
    public static Profile Rod(float radius, int steps = 10) =>
        new Profile().Arc(0f, 0f, radius, -90f, 270f - (360f / steps), steps - 1).Close();
}
