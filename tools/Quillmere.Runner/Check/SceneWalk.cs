using System.Reflection;
using Quillmere.Engine.Scenes;

namespace Quillmere.Runner.Check;

/// <summary>Every object and component of some scenes, switched on or off, and the fields a check may read.</summary>
internal static class SceneWalk
{
    public static IEnumerable<SceneObject> Objects(IEnumerable<Scene> scenes) =>
        scenes.SelectMany(s => s.Roots).SelectMany(r => r.LiveSelfAndDescendants());

    public static IEnumerable<Component> Components(IEnumerable<Scene> scenes) =>
        Objects(scenes).SelectMany(o => o.Components).Where(c => !c.IsDestroyed);

    /// <summary>The object's place: its scene's name and the names from its root down.</summary>
    public static string PathOf(SceneObject o)
    {
        var names = new List<string>();
        for (var at = o; at is not null; at = at.Parent)
        {
            names.Add(at.Name);
        }

        names.Reverse();
        return (o.Scene?.Name ?? "?") + ":" + string.Join('/', names);
    }

    public static string PathOf(Component c) => PathOf(c.Object) + " (" + c.GetType().Name + ")";

    /// <summary>The public properties a scene sets: readable and writable, of the component's own instance.</summary>
    public static IEnumerable<PropertyInfo> SceneFields(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.CanRead && p.CanWrite && p.GetIndexParameters().Length == 0 && p.GetMethod!.IsPublic && p.SetMethod!.IsPublic);

    /// <summary>A property's value, or null when reading it throws, as a getter may before its component starts.</summary>
    public static object? Read(PropertyInfo property, object? owner)
    {
        try
        {
            return property.GetValue(owner);
        }
        catch (TargetInvocationException)
        {
            return null;
        }
    }

    private static IEnumerable<SceneObject> LiveSelfAndDescendants(this SceneObject root) =>
        root.IsDestroyed ? [] : root.SelfAndDescendants().Where(o => !o.IsDestroyed);
}
