using System.Runtime.CompilerServices;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Ui;

/// <summary>
/// Where screen canvases hand their pictures to be drawn over the world, in order. The renderer's overlay list is
/// reached only through here, so the toolkit needs nothing else of it.
/// </summary>
internal static class UiOverlays
{
    private static readonly ConditionalWeakTable<World, List<(Texture2D Texture, int Order)>> _byWorld = new();

    public static void Add(World world, Texture2D texture, int order)
    {
        var list = _byWorld.GetOrCreateValue(world);
        lock (list)
        {
            list.RemoveAll(e => e.Texture == texture);
            list.Add((texture, order));
        }
    }

    public static void Remove(World world, Texture2D texture)
    {
        if (_byWorld.TryGetValue(world, out var list))
        {
            lock (list)
            {
                list.RemoveAll(e => e.Texture == texture);
            }
        }
    }

    /// <summary>The overlays of a world, lowest order first.</summary>
    public static IReadOnlyList<Texture2D> Of(World world)
    {
        if (!_byWorld.TryGetValue(world, out var list))
        {
            return [];
        }

        lock (list)
        {
            return list.OrderBy(e => e.Order).Select(e => e.Texture).ToArray();
        }
    }
}
