using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Engine.Graphics;

namespace Quillmere.Building.Shapes;

/// <summary>Gathering the faces into submeshes and writing the mesh in the object's own space.</summary>
public abstract partial class BuildingMesh
{
    /// <summary>Touching faces whose normals differ by less than this share a submesh; a box's sides, at 90, do not.</summary>
    private const float FlatGroupAngle = 89f;

    private void CreateMesh()
    {
        _meshRenderer = Object.AddComponent<BuildingRenderer>();
        CreateMeshFaces();

        var groups = GroupFaces();
        var toLocal = Transform.WorldToLocal;
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int[]>();
        foreach (var group in groups)
        {
            var triangles = new List<int>();
            foreach (var face in group)
            {
                int offset = positions.Count;
                triangles.AddRange(face.VerticesOrder.Select(e => offset + e));
                positions.AddRange(face.Vertices.Select(v => Vector3.Transform(v.Position, toLocal)));
                normals.AddRange(face.VertNormals);
                uvs.AddRange(face.Uvs);
            }

            indices.Add([.. triangles]);
        }

        // Indices first: each submesh set re-measures the bounds, which is cheap while the mesh has no vertices.
        var mesh = new Mesh(Object.Name);
        for (int i = 0; i < indices.Count; i++)
        {
            mesh.SetIndices(i, indices[i]);
        }

        mesh.Positions = [.. positions];
        mesh.Normals = [.. normals];
        mesh.UV = [.. uvs];

        // The faces' own normals only steer grouping and texturing; the drawn normals follow the triangles.
        mesh.RecalculateNormals();
        _meshRenderer.Mesh = mesh;
        _meshRenderer.SharedMaterials = Enumerable.Repeat(Data.Material, indices.Count).ToArray();
    }

    /// <summary>
    /// Flood-fills from the last face not yet placed: a face joins when it touches a face of the frontier and its normal
    /// is within the group angle of that face's. A shape that made no faces gets no groups, and so an empty mesh.
    /// </summary>
    private List<List<Face>> GroupFaces()
    {
        var result = new List<List<Face>>();
        var touching = new FaceIndex(_faces);
        var placed = new bool[_faces.Count];
        int last = _faces.Count - 1;
        while (true)
        {
            while (last >= 0 && placed[last])
            {
                last--;
            }

            if (last < 0)
            {
                return result;
            }

            placed[last] = true;
            var group = new List<Face> { _faces[last] };
            var frontier = new List<int> { last };
            while (frontier.Count > 0)
            {
                var collected = new List<int>();
                foreach (int fi in frontier)
                {
                    var f = _faces[fi];

                    // Candidates come in face order, as a scan of the faces not yet placed would meet them.
                    foreach (int gi in touching.Near(f))
                    {
                        var g = _faces[gi];
                        if (!placed[gi] && gi != fi && g.SharesVertexWith(f) && BuildingMath.Angle(g.FaceNormal, f.FaceNormal) < FlatGroupAngle)
                        {
                            placed[gi] = true;
                            collected.Add(gi);
                        }
                    }
                }

                group.AddRange(collected.Select(i => _faces[i]));
                frontier = collected;
            }

            result.Add(group);
        }
    }
}
