/*
 * Supplies the foliage tests with a small world and with meshes whose area, corners and facing can
 * be worked out by hand. The constructor only sets the objects up: a test configures the generator
 * and runs it, and only then do LeafMeshes and CardCount have anything to read. Disposing the
 * scene disposes the host it created.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Foliage;

namespace Quillmere.Game.Tests.Foliage;

/// <summary>A headless world with one base object carrying a mesh, a renderer and a foliage generator.</summary>
internal sealed class FoliageScene : IDisposable
{
    public FoliageScene(Mesh baseMesh, int seed = 7, string name = "Hedge")
    {
        Host = new HeadlessHost(seed: seed);
        Base = World.CreateObject(name);
        Renderer = Base.AddComponent<MeshRenderer>(r => r.Mesh = baseMesh);
        Generator = Base.AddComponent<FoliageGenerator>();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public SceneObject Base { get; }

    public MeshRenderer Renderer { get; }

    public FoliageGenerator Generator { get; }

    /// <summary>
    /// Follows generator, configuration group, leaf object and renderer to the mesh, and throws if
    /// generation has not filled that group.
    /// </summary>
    public Mesh[] LeafMeshes(int config = 0) =>
        [.. Generator.FoliageMeshesGroups![config]!.FoliageMeshes.Select(o => o!.GetComponent<MeshRenderer>()!.Mesh!)];

    /// <summary>
    /// Counts cards by their four corners, so it holds only for leaf meshes built from Card: 12
    /// vertices are 3 cards.
    /// </summary>
    public int CardCount(int config = 0) => LeafMeshes(config).Sum(m => m.VertexCount) / 4;

    public void Dispose() => Host.Dispose();

    /// <summary>A camera-facing card: four corners at the centre, spread by their offsets, facing back along z.</summary>
    public static Mesh Card(float half = 0.1f)
    {
        var mesh = new Mesh("card")
        {
            Positions = new Vector3[4],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            UV = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            CardOffsets = [new(-half, -half), new(half, -half), new(half, half), new(-half, half)],
        };
        mesh.SetIndices(0, [0, 1, 2, 0, 2, 3]);
        return mesh;
    }

    /// <summary>A flat grid on the ground, cells x cells of the given size, facing up.</summary>
    public static Mesh Ground(int cellsX, int cellsZ, float cellX = 1, float cellZ = 1)
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (int z = 0; z <= cellsZ; z++)
        {
            for (int x = 0; x <= cellsX; x++)
            {
                positions.Add(new Vector3(x * cellX, 0, z * cellZ));
            }
        }

        for (int z = 0; z < cellsZ; z++)
        {
            for (int x = 0; x < cellsX; x++)
            {
                // A row holds cellsX + 1 points, which is the step from a to c. With two cells
                // across, cell (1, 1) has a = 4, b = 5, c = 7 and d = 8.
                int a = (z * (cellsX + 1)) + x, b = a + 1, c = a + cellsX + 1, d = c + 1;
                // Both triangles run so that the cross product of their edges points up, in
                // agreement with the normals.
                indices.AddRange([a, c, d, a, d, b]);
            }
        }

        var mesh = new Mesh("ground")
        {
            Positions = [.. positions],
            Normals = [.. positions.Select(_ => Vector3.UnitY)],
            UV = [.. positions.Select(p => new Vector2(p.X, p.Z))],
        };
        mesh.SetIndices(0, [.. indices]);
        return mesh;
    }

    /// <summary>One upward-facing right triangle of the given area.</summary>
    public static Mesh Triangle(float area)
    {
        // The legs are 1 and 2 × area long, so half their product is the area asked for. The
        // corner order makes the face point up, like its normals.
        var mesh = new Mesh("triangle")
        {
            Positions = [Vector3.Zero, new(0, 0, 1), new(2 * area, 0, 0)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            UV = [Vector2.Zero, Vector2.UnitY, Vector2.UnitX],
        };
        mesh.SetIndices(0, [0, 1, 2]);
        return mesh;
    }
}
