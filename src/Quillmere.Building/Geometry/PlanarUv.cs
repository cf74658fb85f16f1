using System.Numerics;

namespace Quillmere.Building.Geometry;

/// <summary>Texture coordinates for the house's faces: each point's place in its face's own plane, one repeat a metre.</summary>
public static class PlanarUv
{
    private const float FacingForward = 0.99f;

    /// <summary>
    /// Turns the face's normal onto forward and reads the rotated point's x and y. The forward test uses the normal as
    /// given, so a long normal passes it at a wider angle.
    /// </summary>
    public static Vector2 FromWorld(Vector3 position, Vector3 normal)
    {
        if (Vector3.Dot(normal, BuildingMath.Forward) >= FacingForward)
        {
            return new Vector2(position.X, position.Y);
        }

        float angle = BuildingMath.Angle(normal, BuildingMath.Forward);
        var axis = BuildingMath.Normalise(Vector3.Cross(normal, BuildingMath.Forward));
        var rotated = BuildingMath.Rotate(position, axis, angle);
        return new Vector2(rotated.X, rotated.Y);
    }
}
