using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Architecture;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The joinery on a flight's open side: a painted string following the pitch under the treads' ends, and below it
/// the spandrel framed into upright panels down to a skirting, so that the side of the stair is not a bare board.
/// </summary>
internal static class StairStrings
{
    private const float StringDepth = 0.3f;
    private const float StringProud = 0.035f;
    private const float Bay = 0.7f;
    private const float Margin = 0.09f;
    private const float Moulding = 0.03f;

    /// <summary>The open side's joinery of a flight that climbs north, on its west or east face.</summary>
    public static Model Build(FlightPlan f, Side open)
    {
        var b = Finishes.Builder();
        float x = open == Side.West ? f.MinX - (StringProud / 2f) : f.MaxX + (StringProud / 2f);
        float rise = f.HeadY - f.FootY, run = f.MaxZ - f.MinZ;
        float Line(float z) => f.FootY + (rise * (z - f.MinZ) / run);

        // The string, its top edge at the treads' inner corners, so the steps' ends sit on it.
        b.Use(Finishes.Paint, Vector3.One);
        var along = Vector3.Normalize(new Vector3(0f, rise, run));
        var down = Vector3.Normalize(new Vector3(0f, -run, rise));
        var foot = new Vector3(x, f.FootY, f.MinZ) + (down * (StringDepth / 2f)) + (new Vector3(0f, 0.05f, 0f));
        b.Bar(foot, foot + (along * MathF.Sqrt((rise * rise) + (run * run))), StringProud, StringDepth, Bevel.Chamfer(0.008f));

        // The spandrel under it, where the flight stands on a floor: upright panels whose heads step up with the pitch.
        float skirting = 0.16f;
        b.Use(Finishes.Paint, new Vector3(0.97f));
        b.Box(new Vector3(x, f.FootY + (skirting / 2f), (f.MinZ + f.MaxZ) / 2f), new Vector3(StringProud, skirting, run));
        int bays = Math.Max(1, (int)MathF.Round(run / Bay));
        float bay = run / bays, face = x + ((open == Side.West ? -1f : 1f) * ((StringProud / 2f) + 0.006f));
        b.Use(Finishes.Paint, new Vector3(0.9f));
        for (int i = 0; i < bays; i++)
        {
            float z0 = f.MinZ + (i * bay) + Margin, z1 = f.MinZ + ((i + 1) * bay) - Margin;
            float bottom = f.FootY + skirting + Margin;
            float top = Line(z0) - (StringDepth * run / MathF.Sqrt((rise * rise) + (run * run))) - Margin;
            if (top - bottom < 0.15f)
            {
                continue;
            }

            Frame(z0, z1, bottom, top);
        }

        return b.ToModel("stair string");

        void Frame(float z0, float z1, float bottom, float top)
        {
            b.Box(new Vector3(face, bottom + (Moulding / 2f), (z0 + z1) / 2f), new Vector3(0.012f, Moulding, z1 - z0));
            b.Box(new Vector3(face, top - (Moulding / 2f), (z0 + z1) / 2f), new Vector3(0.012f, Moulding, z1 - z0));
            b.Box(new Vector3(face, (bottom + top) / 2f, z0 + (Moulding / 2f)), new Vector3(0.012f, top - bottom, Moulding));
            b.Box(new Vector3(face, (bottom + top) / 2f, z1 - (Moulding / 2f)), new Vector3(0.012f, top - bottom, Moulding));
        }
    }
}
