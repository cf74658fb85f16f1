using System.Numerics;

namespace Quillmere.Building.Shapes;

/// <summary>
/// Finds the faces that may share a corner with a given face, so grouping a large mesh need not compare every pair.
/// Corners that count as the same place (within a millionth) fall in the same or a neighbouring cell anywhere within
/// tens of kilometres of the origin.
/// </summary>
internal sealed class FaceIndex
{
    /// <summary>Far larger than the tolerance of two corners that count as one, far smaller than a step or a wall.</summary>
    private const float CellSize = 0.05f;

    private readonly Dictionary<(int, int, int), List<int>> _cells = [];

    public FaceIndex(IReadOnlyList<Face> faces)
    {
        for (int i = 0; i < faces.Count; i++)
        {
            foreach (var v in faces[i].Vertices)
            {
                var key = Cell(v.Position);
                if (!_cells.TryGetValue(key, out var list))
                {
                    _cells[key] = list = [];
                }

                if (list.Count == 0 || list[^1] != i)
                {
                    list.Add(i);
                }
            }
        }
    }

    /// <summary>Every face with a corner in a cell at or next to one of the face's corners, in ascending order.</summary>
    public IEnumerable<int> Near(Face face)
    {
        var found = new SortedSet<int>();
        foreach (var v in face.Vertices)
        {
            var (x, y, z) = Cell(v.Position);
            for (int dx = -1; dx <= 1; dx++)
            {
                for (int dy = -1; dy <= 1; dy++)
                {
                    for (int dz = -1; dz <= 1; dz++)
                    {
                        if (_cells.TryGetValue((x + dx, y + dy, z + dz), out var list))
                        {
                            found.UnionWith(list);
                        }
                    }
                }
            }
        }

        return found;
    }

    private static (int, int, int) Cell(Vector3 p) => ((int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Y / CellSize), (int)MathF.Floor(p.Z / CellSize));
}
