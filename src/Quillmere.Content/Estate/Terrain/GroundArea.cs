using System.Numerics;
using Quillmere.Content.Props.Architecture;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// The root of a scene's grounds, out of doors like the buildings' outsides: seen with them from anywhere outside,
/// and from a room only through its windows, at the coarsest level of detail.
/// </summary>
public static class GroundArea
{
    public static SceneObject Create(Scene scene, string name)
    {
        var root = scene.CreateObject(name);
        root.AddComponent<VisibilityArea>(a => a.LocalBounds = new Bounds(new Vector3(-Outdoors.Reach), new Vector3(Outdoors.Reach)));
        root.AddComponent<Outdoors>(o => o.AdoptsStrays = true);
        return root;
    }
}
