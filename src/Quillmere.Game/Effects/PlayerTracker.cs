using Quillmere.Engine;

namespace Quillmere.Game.Effects;

/// <summary>Keeps the player view found for a component, looking again only while there is none, so frames allocate nothing.</summary>
internal struct PlayerTracker
{
    private IPlayerView? _view;

    public IPlayerView? Get(World world)
    {
        if (_view is Engine.Scenes.Component { IsDestroyed: true })
        {
            _view = null;
        }

        return _view ??= SceneLookup.Find<IPlayerView>(world);
    }
}
