/*
 * Moves geometry between finished models and the builder's shared vertex lists and per-material
 * triangle lists. Stamping appends a model's vertices through the current transform and shifts its
 * indices to match; building renumbers the vertices that triangles use and packs them into a new
 * mesh. Building only reads the builder's lists, so more parts can be added afterwards and another
 * model made.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Kit;

/// <summary>The builder's exchange with finished models: stamping one in, and making one from what was built.</summary>
public sealed partial class ShapeBuilder
{
    /// <summary>Stamps a finished model at the current placement, keeping its colours and materials.</summary>
    public void Add(Model model)
    {
        var mesh = model.Mesh;
        // Taken before the loop, because VertexCount grows with each vertex added.
        int offset = VertexCount;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            var colour = i < mesh.Colors.Length ? mesh.Colors[i] : Vector4.One;
            var uv = i < mesh.UV.Length ? mesh.UV[i] : Vector2.Zero;
            var normal = i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY;
            _positions.Add(Vector3.Transform(mesh.Positions[i], _transform));
            _normals.Add(TransformNormal(normal));
            _colours.Add(colour);
            _uvs.Add(uv);
            _cardOffsets.Add(i < mesh.CardOffsets.Length ? mesh.CardOffsets[i] * _scale : Vector2.Zero);
        }

        for (int s = 0; s < mesh.SubmeshCount; s++)
        {
            // Indices go straight to the material's list, not through Triangle, whose area check
            // would drop cards, as their corners share one point.
            var list = TrianglesOf(model.Materials[s]);
            var indices = mesh.GetIndices(s);
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                list.Add(offset + indices[i]);
                // A mirroring placement turns triangles inside out, so (0, 1, 2) goes in as (0, 2,
                // 1) to keep its facing.
                list.Add(offset + (_mirrored ? indices[i + 2] : indices[i + 1]));
                list.Add(offset + (_mirrored ? indices[i + 1] : indices[i + 2]));
            }
        }
    }

    /// <summary>Makes the model: one submesh per material in the order first used, unused vertices dropped.</summary>
    public Model ToModel(string name = "model")
    {
        // Old index to new, with -1 for unused. New numbers follow first use: triangle 5, 2, 7
        // coming first maps to 0, 1, 2. Flat shading, for one, leaves unused vertices behind,
        // since its triangles point at copies.
        var remap = new int[_positions.Count];
        Array.Fill(remap, -1);
        int kept = 0;
        foreach (var material in _materialOrder)
        {
            foreach (int v in _triangles[material])
            {
                if (remap[v] < 0)
                {
                    remap[v] = kept++;
                }
            }
        }

        var positions = new Vector3[kept];
        var normals = new Vector3[kept];
        var colours = new Vector4[kept];
        var uvs = new Vector2[kept];
        bool cards = _cardOffsets.Any(o => o != Vector2.Zero);
        var offsets = cards ? new Vector2[kept] : [];
        for (int v = 0; v < remap.Length; v++)
        {
            int k = remap[v];
            if (k >= 0)
            {
                positions[k] = _positions[v];
                normals[k] = _normals[v];
                colours[k] = _colours[v];
                uvs[k] = _uvs[v];
                if (cards)
                {
                    offsets[k] = _cardOffsets[v];
                }
            }
        }

        var mesh = new Mesh(name) { Positions = positions, Normals = normals, Colors = colours, UV = uvs, CardOffsets = offsets };
        var materials = new List<string>();
        foreach (var material in _materialOrder.Where(m => _triangles[m].Count > 0))
        {
            // materials.Count is read before the name is added, so submesh s pairs with
            // materials[s] even when an empty material is skipped.
            mesh.SetIndices(materials.Count, _triangles[material].Select(v => remap[v]).ToArray());
            materials.Add(material);
        }

        mesh.MarkChanged();
        return new Model(mesh, materials);
    }
}
