using Quillmere.Engine;

namespace Quillmere.Game.Core;

/// <summary>The registry of live identities: a second live component with an identity already taken is refused.</summary>
public static class GuidManager
{
    private static readonly Dictionary<Guid, GuidInfo> _guidMap = [];

    static GuidManager() => GameStatics.Register(_guidMap.Clear);

    /// <summary>Number of registered identities, destroyed holders included until they are removed.</summary>
    public static int Count => _guidMap.Count;

    /// <summary>Registers the component under its identity; false when another live component holds it.</summary>
    public static bool Add(GuidComponent component)
    {
        var guid = component.GetGuid();
        if (_guidMap.TryGetValue(guid, out var info)
            && info.GuidComponent is { IsDestroyed: false } holder
            && !ReferenceEquals(holder, component))
        {
            Log.Info("Guid Collision Detected, assigning new guid", component);
            return false;
        }

        _guidMap[guid] = new GuidInfo(component);
        return true;
    }

    public static void Remove(Guid guid) => _guidMap.Remove(guid);

    /// <summary>The component registered under an identity.</summary>
    public readonly record struct GuidInfo(GuidComponent GuidComponent);
}
