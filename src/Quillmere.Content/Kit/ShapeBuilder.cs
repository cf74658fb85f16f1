using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Kit;

/// <summary>
/// Collects vertices and triangles, material by material, into a <see cref="Model"/>. Parts are placed, turned and
/// scaled as they are added, and take the current material, colour and shading.
/// </summary>
public sealed partial class ShapeBuilder
{
    // Triangles smaller than this (twice the area, in square metres) are slivers where a profile meets its axis.
    private const float DegenerateArea = 1e-14f;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector4> _colours = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Vector2> _cardOffsets = [];
    private readonly Dictionary<string, List<int>> _triangles = [];
    private readonly List<string> _materialOrder = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Matrix4x4 _normalTransform = Matrix4x4.Identity;
    private bool _mirrored;
    private float _scale = 1f;

    /// <param name="seed">Drives the mottled colour, so the same seed gives the same surface.</param>
    public ShapeBuilder(int seed = 0) => Seed = seed;

    public int Seed { get; }

    /// <summary>The material that new triangles go to; one submesh is made for each name.</summary>
    public string Material { get; set; } = Materials.Plain;

    /// <summary>Surface colour in linear light for new vertices.</summary>
    public Vector3 Colour { get; set; } = Vector3.One;

    /// <summary>How far, as a fraction, brightness wanders across a surface (0 for an even colour).</summary>
    public float Mottle { get; set; }

    /// <summary>Blotches of mottle per metre.</summary>
    public float MottleScale { get; set; } = 7f;

    public Shading Shading { get; set; } = Shading.Smooth;

    /// <summary>The longest flat span that primitives leave undivided, so baked light has vertices to land on.</summary>
    public float Cell { get; set; } = 0.1f;

    /// <summary>Where local coordinates land in the model.</summary>
    public Matrix4x4 Transform => _transform;

    public int VertexCount => _positions.Count;

    /// <summary>Sets material, colour and mottle together, as a part is begun.</summary>
    public void Use(string material, Vector3 colour, float mottle = 0f)
    {
        Material = material;
        Colour = colour;
        Mottle = mottle;
    }

    /// <summary>Places what follows, until the returned scope is disposed. Angles are degrees.</summary>
    public Placement Place(Vector3 position, float yaw = 0f, float scale = 1f, float pitch = 0f, float roll = 0f) =>
        Place(Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(position));

    /// <summary>Places what follows by a local matrix applied inside the current placement.</summary>
    public Placement Place(Matrix4x4 local)
    {
        var scope = new Placement(this, _transform);
        SetTransform(local * _transform);
        return scope;
    }

    /// <summary>Adds a vertex given in local coordinates and returns its index.</summary>
    /// <param name="shade">Darkens (below 1) or lightens the colour here, for crevices and worn edges.</param>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, float shade = 1f) =>
        AddVertex(position, normal, uv, Colour * shade);

    /// <summary>Adds a vertex with its own colour (linear), mottled like the rest.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Vector3 colour) =>
        AddVertex(position, normal, uv, colour);

    /// <summary>Adds a triangle that faces the side of (p1 − p0) × (p2 − p0), measured in local coordinates.</summary>
    public void Triangle(int a, int b, int c)
    {
        if (_mirrored)
        {
            (b, c) = (c, b);
        }

        AddTriangle(a, b, c);
    }

    /// <summary>Adds the quad a, b, c, d (in order round its edge) as two triangles, facing as <see cref="Triangle"/>.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// Adds one corner of a camera-facing card: it sits at the card's centre, and the renderer moves it by
    /// <paramref name="offset"/> along the viewer's right and up. Its size follows the placement's scale.
    /// </summary>
    public int CardCorner(Vector3 centre, Vector3 normal, Vector2 uv, Vector2 offset, Vector3 colour)
    {
        int index = AddVertex(centre, normal, uv, colour);
        _cardOffsets[index] = offset * _scale;
        return index;
    }

    /// <summary>Adds a card's two triangles. Its corners share one place until drawn, so it has no area to check.</summary>
    public void CardQuad(int a, int b, int c, int d)
    {
        TrianglesOf(Material).AddRange([a, b, c, a, c, d]);
    }

    /// <summary>Adds a flat convex polygon whose triangles face <paramref name="normal"/> (local), whatever its order.</summary>
    public void Face(ReadOnlySpan<Vector3> loop, Vector3 normal, Func<Vector3, Vector2> uv)
    {
        if (loop.Length < 3)
        {
            return;
        }

        var turn = Vector3.Zero;
        for (int i = 1; i + 1 < loop.Length; i++)
        {
            turn += Vector3.Cross(loop[i] - loop[0], loop[i + 1] - loop[0]);
        }

        bool reverse = Vector3.Dot(turn, normal) < 0f;
        int first = VertexCount;
        foreach (var p in loop)
        {
            Vertex(p, normal, uv(p));
        }

        for (int i = 1; i + 1 < loop.Length; i++)
        {
            if (reverse)
            {
                Triangle(first, first + i + 1, first + i);
            }
            else
            {
                Triangle(first, first + i, first + i + 1);
            }
        }
    }

    internal void SetTransform(Matrix4x4 transform)
    {
        _transform = transform;
        Matrix4x4.Invert(transform, out var inverse);
        _normalTransform = Matrix4x4.Transpose(inverse);
        float determinant = transform.GetDeterminant();
        _mirrored = determinant < 0f;
        _scale = MathF.Cbrt(MathF.Abs(determinant));
    }

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Vector3 colour)
    {
        var world = Vector3.Transform(position, _transform);
        if (Mottle > 0f)
        {
            colour *= 1f + (Mottle * ((2f * SurfaceNoise.Value(world * MottleScale, Seed)) - 1f));
        }

        _positions.Add(world);
        _normals.Add(TransformNormal(normal));
        _colours.Add(new Vector4(colour, 1f));
        _uvs.Add(uv);
        _cardOffsets.Add(Vector2.Zero);
        return _positions.Count - 1;
    }

    private void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (face.LengthSquared() < DegenerateArea * DegenerateArea)
        {
            return;
        }

        var list = TrianglesOf(Material);
        if (Shading == Shading.Flat)
        {
            var n = Vector3.Normalize(face);
            a = Copy(a, n);
            b = Copy(b, n);
            c = Copy(c, n);
        }

        list.Add(a);
        list.Add(b);
        list.Add(c);
    }

    private int Copy(int vertex, Vector3 normal)
    {
        _positions.Add(_positions[vertex]);
        _normals.Add(normal);
        _colours.Add(_colours[vertex]);
        _uvs.Add(_uvs[vertex]);
        _cardOffsets.Add(_cardOffsets[vertex]);
        return _positions.Count - 1;
    }

    private List<int> TrianglesOf(string material)
    {
        if (!_triangles.TryGetValue(material, out var list))
        {
            list = [];
            _triangles[material] = list;
            _materialOrder.Add(material);
        }

        return list;
    }

    private Vector3 TransformNormal(Vector3 normal)
    {
        var n = Vector3.TransformNormal(normal, _normalTransform);
        return n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitY;
    }
}
