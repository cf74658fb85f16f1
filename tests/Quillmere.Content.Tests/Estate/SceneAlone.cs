using Quillmere.Content.Sounds;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Tests.Estate;

/// <summary>One of the estate's scenes loaded by itself, with the game's sounds, as the game loads it, two frames on.</summary>
internal sealed class SceneAlone : IDisposable
{
    private const string Path = "scene alone";
    private readonly HeadlessHost _host;

    public SceneAlone(Action<Scene> build)
    {
        Game.Core.GameStatics.Reset();
        _host = new HeadlessHost(new SceneCatalog().Add(Path, build));
        SoundLibrary.Define(World.Sound);
        World.RethrowFaults = true;
        World.Scenes.LoadSingle(Path);
        _host.Frames(2);
    }

    public World World => _host.World;

    public HeadlessHost Host => _host;

    public void Dispose()
    {
        _host.Dispose();
        Game.Core.GameStatics.Reset();
    }
}
