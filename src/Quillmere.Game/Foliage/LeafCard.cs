using System.Numerics;
using Quillmere.Building.Geometry;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Foliage;

/// <summary>
/// One copy of a configuration's leaf mesh placed at a surface point, in the space of the holder (world axes,
/// origin at the generator), with the point's own position, normal and texture coordinate on every vertex.
/// </summary>
public sealed class LeafCard
{
    private const float Radians = MathF.PI / 180f;

    private LeafCard(int vertexCount, int[] indices)
    {
        Positions = new Vector3[vertexCount];
        Normals = new Vector3[vertexCount];
        Indices = indices;
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Vector2[] UV { get; private set; } = [];

    public Vector4[] Colors { get; private set; } = [];

    public Vector2[] CardOffsets { get; private set; } = [];

    public int[] Indices { get; }

    /// <summary>The surface point the card grew from, in holder space.</summary>
    public Vector3 SurfacePoint { get; private set; }

    /// <summary>The surface normal there, in holder space.</summary>
    public Vector3 SurfaceNormal { get; private set; }

    /// <summary>The surface's texture coordinate there.</summary>
    public Vector2 SurfaceUv { get; private set; }

    /// <summary>
    /// Places the leaf mesh at <paramref name="point"/>: looking along the surface normal, turned about it by the
    /// configuration's rotation, scaled by its size and moved by its pivot offset. Draws the rotation, then the size.
    /// </summary>
    public static LeafCard Create(FoliageConfig config, Mesh leaf, Vertex point, Matrix4x4 holderToWorld, Rng random)
    {
        var worldToHolder = Matrix4x4.Invert(holderToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        float angle = config.Rotation.Evaluate(random);
        float size = config.Size.Evaluate(random);

        var rotation = Quaternion.CreateFromAxisAngle(SafeAxis(point.Normal), angle * Radians) * Rotations.LookRotation(point.Normal, Vector3.UnitY);
        var position = point.Position + Vector3.Transform(config.PivotOffset * size, rotation);
        var placed = Pose(size, rotation, position);

        // Unoriented cards all stand one way, looking back along the holder's depth axis.
        var final = config.OrientToMesh ? placed : Pose(size, Rotations.LookRotation(-Vector3.UnitZ, Vector3.UnitY), position);

        var card = new LeafCard(leaf.VertexCount, leaf.GetIndicesOfAll())
        {
            SurfacePoint = Vector3.Transform(point.Position, worldToHolder),
            SurfaceNormal = SurfaceTriangles.Normalise(Vector3.TransformNormal(point.Normal, Matrix4x4.Transpose(holderToWorld))),
            SurfaceUv = point.Uv,
            UV = (Vector2[])leaf.UV.Clone(),
            Colors = (Vector4[])leaf.Colors.Clone(),
            CardOffsets = SpreadOffsets(leaf.CardOffsets, size, angle * Radians),
        };

        for (int i = 0; i < leaf.VertexCount; i++)
        {
            card.Positions[i] = Vector3.Transform(Vector3.Transform(leaf.Positions[i], final), worldToHolder);
            var m = i < leaf.Normals.Length ? leaf.Normals[i] : Vector3.UnitY;
            var normal = config.CardNormalMode switch
            {
                CardNormalMode.None when config.KeepMeshNormals => Vector3.TransformNormal(m, placed),
                CardNormalMode.None or CardNormalMode.MatchSurface => point.Normal,
                CardNormalMode.RotateToSurface => Vector3.TransformNormal(m, placed),
                CardNormalMode.Preserve => Vector3.TransformNormal(m, final),
                _ => Vector3.UnitY,
            };
            card.Normals[i] = SurfaceTriangles.Normalise(Vector3.TransformNormal(SurfaceTriangles.Normalise(normal), worldToHolder));
        }

        return card;
    }

    private static Matrix4x4 Pose(float size, Quaternion rotation, Vector3 position) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    private static Vector3 SafeAxis(Vector3 normal) => normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY;

    // A camera-facing card has no turn in space, so its size and its angle about the normal act on its corner offsets.
    private static Vector2[] SpreadOffsets(Vector2[] offsets, float size, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var result = new Vector2[offsets.Length];
        for (int i = 0; i < offsets.Length; i++)
        {
            var o = offsets[i] * size;
            result[i] = new Vector2((o.X * cos) - (o.Y * sin), (o.X * sin) + (o.Y * cos));
        }

        return result;
    }
}
