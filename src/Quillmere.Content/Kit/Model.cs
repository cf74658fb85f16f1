using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Kit;

/// <summary>A finished mesh and the material name of each of its submeshes.</summary>
public sealed class Model
{
    public Model(Mesh mesh, IReadOnlyList<string> materials)
    {
        if (materials.Count != mesh.SubmeshCount)
        {
            throw new ArgumentException("Each submesh needs one material name.", nameof(materials));
        }

        Mesh = mesh;
        Materials = materials;
    }

    public Mesh Mesh { get; }

    public IReadOnlyList<string> Materials { get; }

    /// <summary>The triangle list drawn with a material, or none when the model does not use it.</summary>
    public int[] TrianglesOf(string material)
    {
        for (int i = 0; i < Materials.Count; i++)
        {
            if (Materials[i] == material)
            {
                return Mesh.GetIndices(i);
            }
        }

        return [];
    }

    /// <summary>Joins finished models into one, with a single submesh for each material name.</summary>
    public static Model Merge(string name, IEnumerable<Model> models) =>
        Merge(name, models.Select(m => (m, Matrix4x4.Identity)));

    /// <summary>Joins models, each at its own placement, into one with a single submesh for each material name.</summary>
    public static Model Merge(string name, IEnumerable<(Model Model, Matrix4x4 Placement)> parts)
    {
        var builder = new ShapeBuilder();
        foreach (var (model, placement) in parts)
        {
            using (builder.Place(placement))
            {
                builder.Add(model);
            }
        }

        return builder.ToModel(name);
    }
}
