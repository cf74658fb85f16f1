using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Architecture;

/// <summary>
/// A sash window for an opening in an outer wall, in two parts: the glass with its stone sill and lintel, and the
/// joinery of frame and glazing bars, which is small enough to be left out from afar.
/// </summary>
public static class WindowFrame
{
    private const float Frame = 0.07f;
    private const float Bar = 0.03f;
    private const float SillDrop = 0.09f;
    private const float SillProud = 0.07f;

    /// <summary>The window in its opening; the wall's base is <paramref name="baseY"/>, and the opening's heights are above it.</summary>
    public static (Model Pane, Model Joinery) Build(WallLine line, Opening o, float baseY, bool stoneDressings) => Build(line, o, baseY, stoneDressings, 0.35f, Finishes.Glass);

    /// <summary>
    /// A blind window on a wall's face where a room that is not there would have one: the same frame and dressings
    /// over a dark pane, so that the front keeps its rhythm.
    /// </summary>
    public static (Model Pane, Model Joinery) Blind(WallLine line, Opening o, float baseY, bool stoneDressings) => Build(line, o, baseY, stoneDressings, 1f, Finishes.Blind);

    private static (Model Pane, Model Joinery) Build(WallLine line, Opening o, float baseY, bool stoneDressings, float setBack, string pane)
    {
        var b = Finishes.Builder();
        float bottom = baseY + o.Bottom, top = baseY + o.Top, height = top - bottom;
        float a = setBack - 0.04f, z = setBack + 0.04f;

        b.Use(Finishes.Paint, Vector3.One);
        Trims.Along(b, Part(line), o.From, o.From + Frame, Cross(a), Cross(z), bottom, height);
        Trims.Along(b, Part(line), o.To - Frame, o.To, Cross(a), Cross(z), bottom, height);
        Trims.Along(b, Part(line), o.From, o.To, Cross(a), Cross(z), bottom, Frame);
        Trims.Along(b, Part(line), o.From, o.To, Cross(a), Cross(z), top - Frame, Frame);

        // Two sashes meeting at the middle rail, each of two lights by three.
        float meeting = bottom + (height * 0.5f);
        Trims.Along(b, Part(line), o.From, o.To, Cross(a + 0.01f), Cross(z - 0.01f), meeting - 0.03f, 0.06f);
        Trims.Along(b, Part(line), o.At - (Bar / 2f), o.At + (Bar / 2f), Cross(a + 0.02f), Cross(z - 0.02f), bottom, height);
        foreach (float t in new[] { 0.25f, 0.75f })
        {
            Trims.Along(b, Part(line), o.From, o.To, Cross(a + 0.02f), Cross(z - 0.02f), bottom + (height * t) - (Bar / 2f), Bar);
        }

        var joinery = b.ToModel("window frame");
        b = Finishes.Builder();
        b.Use(pane, Vector3.One);
        Trims.Along(b, Part(line), o.From + Frame, o.To - Frame, Cross(setBack - 0.005f), Cross(setBack + 0.005f), bottom + Frame, height - (2f * Frame));

        b.Use(stoneDressings ? Finishes.Trim : Finishes.Paint, Vector3.One);
        Trims.Along(b, Part(line), o.From - 0.08f, o.To + 0.08f, Cross(0.6f), Cross(1f + SillProud), bottom - SillDrop, SillDrop);
        Trims.Along(b, Part(line), o.From - 0.12f, o.To + 0.12f, Cross(0.8f), Cross(1f + 0.03f), top, 0.18f);
        return (b.ToModel("window"), joinery);

        // Depths across the skin are given as fractions of its thickness, from the grid line (0) to its face (1).
        float Cross(float f) => f * Thickness(line);
    }

    private static float Thickness(WallLine line) => MathF.Abs(line.Far - line.Near);

    /// <summary>The line seen from its near face, so that depths run outward from the grid line.</summary>
    private static WallLine Part(WallLine line) => line;
}
