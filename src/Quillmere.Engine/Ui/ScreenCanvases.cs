using System.Runtime.CompilerServices;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Ui;

/// <summary>
/// The screen canvases that are switched on in a world, kept as they come and go, so that the event system need not
/// search the whole estate for them every frame. They are listed as a search of the open scenes would find them.
/// </summary>
internal static class ScreenCanvases
{
    private static readonly ConditionalWeakTable<World, List<UiCanvas>> _on = new();

    public static void Add(UiCanvas canvas)
    {
        var list = _on.GetOrCreateValue(canvas.World);
        if (!list.Contains(canvas))
        {
            list.Add(canvas);
        }
    }

    public static void Remove(UiCanvas canvas)
    {
        if (_on.TryGetValue(canvas.World, out var list))
        {
            list.Remove(canvas);
        }
    }

    /// <summary>The open scenes' screen canvases, highest order first; those of one order in scene and hierarchy order.</summary>
    public static List<UiCanvas> InDrawOrder(World world)
    {
        var result = new List<UiCanvas>();
        if (!_on.TryGetValue(world, out var list) || list.Count == 0)
        {
            return result;
        }

        var scenes = world.Scenes.Loaded.Prepend(world.Scenes.KeepAlive).ToList();
        var placed = new List<(UiCanvas Canvas, int Scene, List<int> Path)>(list.Count);
        foreach (var canvas in list)
        {
            int at = canvas.IsActiveAndEnabled && canvas.Object.Scene is { } scene ? scenes.IndexOf(scene) : -1;
            if (at >= 0)
            {
                placed.Add((canvas, at, PathOf(canvas.Object, scenes[at])));
            }
        }

        placed.Sort((a, b) =>
        {
            int order = b.Canvas.SortOrder.CompareTo(a.Canvas.SortOrder);
            if (order != 0)
            {
                return order;
            }

            int byScene = a.Scene.CompareTo(b.Scene);
            return byScene != 0 ? byScene : ComparePaths(a.Path, b.Path);
        });
        result.AddRange(placed.Select(p => p.Canvas));
        return result;
    }

    // Sibling places from the scene's root down: comparing them gives the order a depth-first search visits objects in.
    private static List<int> PathOf(SceneObject o, Scene scene)
    {
        var path = new List<int>();
        for (var at = o; at is not null; at = at.Parent)
        {
            path.Add(at.Parent is { } parent ? IndexOf(parent.Transform.Children, at.Transform) : IndexOf(scene.Roots, at));
        }

        path.Reverse();
        return path;
    }

    private static int IndexOf<T>(IReadOnlyList<T> items, T item)
        where T : class
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (ReferenceEquals(items[i], item))
            {
                return i;
            }
        }

        return -1;
    }

    private static int ComparePaths(List<int> a, List<int> b)
    {
        for (int i = 0; i < Math.Min(a.Count, b.Count); i++)
        {
            if (a[i] != b[i])
            {
                return a[i].CompareTo(b[i]);
            }
        }

        // An ancestor comes before what lies inside it.
        return a.Count.CompareTo(b.Count);
    }
}
