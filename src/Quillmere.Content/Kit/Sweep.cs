using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>
/// One station of a sweep: where the profile's origin lies, the axes its x and y run along (stretched at mitres) and
/// the axes its normals turn by.
/// </summary>
internal readonly record struct SweepFrame(Vector3 Origin, Vector3 Right, Vector3 Up, Vector3 NormalRight, Vector3 NormalUp, float Distance);

/// <summary>Lays a profile through a run of frames as a grid of quads; the shared core of lathes and extrusions.</summary>
internal static class Sweep
{
    public static void Emit(ShapeBuilder b, IReadOnlyList<SweepFrame> frames, IReadOnlyList<ProfileSample> samples)
    {
        int first = b.VertexCount;
        int row = samples.Count;
        foreach (var f in frames)
        {
            foreach (var s in samples)
            {
                var position = f.Origin + (f.Right * s.Point.X) + (f.Up * s.Point.Y);
                var normal = (f.NormalRight * s.Normal.X) + (f.NormalUp * s.Normal.Y);
                b.Vertex(position, normal, new Vector2(f.Distance, s.Distance), s.Shade);
            }
        }

        // With the profile's solid on its left and the frames running forward, a, a+row, then the next sample faces out.
        for (int k = 0; k + 1 < frames.Count; k++)
        {
            for (int j = 0; j + 1 < row; j++)
            {
                int a = first + (k * row) + j;
                b.Quad(a, a + 1, a + row + 1, a + row);
            }
        }
    }
}
