using System.Numerics;

namespace Quillmere.Engine.Graphics;

/// <summary>The six planes of a view volume, for throwing out what cannot be seen.</summary>
public readonly struct Frustum
{
    private readonly Plane[] _planes;

    /// <summary>Takes the planes from a view × projection matrix mapping to OpenGL clip space.</summary>
    public Frustum(Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _planes =
        [
            Make(c4 + c1), Make(c4 - c1),
            Make(c4 + c2), Make(c4 - c2),
            Make(c4 + c3), Make(c4 - c3),
        ];

        static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
    }

    /// <summary>False only when the box lies wholly outside one plane.</summary>
    public bool Intersects(Bounds box)
    {
        if (box.IsEmpty)
        {
            return false;
        }

        foreach (var p in _planes)
        {
            // The corner furthest along the plane's normal decides.
            var far = new Vector3(p.Normal.X >= 0 ? box.Max.X : box.Min.X, p.Normal.Y >= 0 ? box.Max.Y : box.Min.Y, p.Normal.Z >= 0 ? box.Max.Z : box.Min.Z);
            if (Vector3.Dot(p.Normal, far) + p.D < 0)
            {
                return false;
            }
        }

        return true;
    }
}
