using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Interaction;

/// <summary>Finds the player's view: the enabled camera tagged as the main one.</summary>
internal static class SceneCamera
{
    public static Transform? Main(World world)
    {
        foreach (var camera in world.Graphics.Cameras)
        {
            if (camera.Object.Tag == Tags.MainCamera)
            {
                return camera.Transform;
            }
        }

        return null;
    }

    /// <summary>How squarely the view looks at a point: 1 straight ahead, 0 side on, −1 behind.</summary>
    public static float Facing(Transform camera, System.Numerics.Vector3 point)
    {
        var to = point - camera.Position;
        var direction = to.Length() < 0.00001f ? System.Numerics.Vector3.Zero : System.Numerics.Vector3.Normalize(to);
        return System.Numerics.Vector3.Dot(camera.Forward, direction);
    }
}
