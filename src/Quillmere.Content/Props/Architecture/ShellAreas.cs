using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Architecture;

/// <summary>Finds a raised room's area in a built scene by the room's name, for furnishing that is built apart from its shell.</summary>
public static class ShellAreas
{
    public static SceneObject Of(Scene scene, string room) =>
        scene.Roots.SelectMany(r => r.SelfAndDescendants()).FirstOrDefault(o => o.Name == room && o.GetComponent<VisibilityArea>() is not null)
        ?? throw new InvalidOperationException($"No area for the room {room} has been raised in {scene.Path}.");
}
