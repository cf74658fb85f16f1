using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Collision;

/// <summary>Where a ray met a collider: the collider, its object, the world point and normal, and the distance.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
