using Quillmere.Engine;
using Quillmere.Game.Core;

namespace Quillmere.Game.Effects;

/// <summary>Finds a service among the registered managers first, then among the components of the loaded scenes.</summary>
public static class SceneLookup
{
    public static T? Find<T>(World world)
        where T : class => Managers.Find<T>() ?? world.Find<T>();
}
