using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Localisation;

namespace Quillmere.Runner.Check;

/// <summary>What every check reads: the world, the scenes open in it, and the English texts.</summary>
internal sealed class CheckContext(World world, IReadOnlyList<Scene> scenes, GameTextCollection? english)
{
    public World World { get; } = world;

    public IReadOnlyList<Scene> Scenes { get; } = scenes;

    public GameTextCollection? English { get; } = english;

    public IEnumerable<Component> Components => SceneWalk.Components(Scenes);
}
