using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Developer;

namespace Quillmere.Content.Kit;

/// <summary>Adds storyboard shots to a scene: a switched-off camera at a standing eye, looking along a yaw and pitch.</summary>
public static class Storyboard
{
    /// <summary>The eye of a standing player above the floor: the player object's 0.875 and the camera's 0.75.</summary>
    public const float EyeHeight = 1.625f;

    /// <summary>A shot from a player standing on the floor at (x, floorY, z), facing yaw degrees (0 north, 90 east).</summary>
    public static SceneObject Shot(Scene scene, string name, float x, float floorY, float z, float yaw, float pitch = 0f,
        float fieldOfView = 60f) =>
        ShotFrom(scene, name, new Vector3(x, floorY + EyeHeight, z), yaw, pitch, fieldOfView);

    /// <summary>A shot from any eye position; positive pitch looks down.</summary>
    public static SceneObject ShotFrom(Scene scene, string name, Vector3 eye, float yaw, float pitch = 0f, float fieldOfView = 60f)
    {
        var shot = Tool(scene).Object.CreateChild(name);
        shot.Transform.LocalPosition = eye;
        shot.Transform.LocalEulerAngles = new Vector3(pitch, yaw, 0f);
        shot.AddComponent<Camera>(c => c.FieldOfView = fieldOfView);
        shot.SetActive(false);
        return shot;
    }

    private static StoryBoardTool Tool(Scene scene)
    {
        foreach (var root in scene.Roots)
        {
            if (root.GetComponent<StoryBoardTool>() is { } found)
            {
                return found;
            }
        }

        return scene.CreateObject("Storyboard").AddComponent<StoryBoardTool>();
    }
}
