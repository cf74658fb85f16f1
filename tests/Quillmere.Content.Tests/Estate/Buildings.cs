using System.Numerics;
using Quillmere.Content.Estate.BackGarden;
using Quillmere.Content.Estate.Gatehouse;
using Quillmere.Content.Estate.House;
using Quillmere.Content.Estate.WalledGarden;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Tests.Estate;

/// <summary>A headless world with every building of the estate raised in one scene and its ground built, shared by a test class.</summary>
public sealed class Buildings : IDisposable
{
    private const string Path = "estate buildings";

    public Buildings()
    {
        var catalog = new SceneCatalog().Add(Path, scene =>
        {
            GatehouseShell.Build(scene);
            HouseShell.Build(scene);
            Quillmere.Content.Estate.WalledGarden.WalledGardenBuildings.Build(scene);
            Quillmere.Content.Estate.BackGarden.BackGardenBuildings.Build(scene);
        });
        Host = new HeadlessHost(catalog);
        World.Scenes.LoadSingle(Path);
        Host.Frames(2);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    /// <summary>The ground under a plan point at a floor's height, if any lies within a short reach of it.</summary>
    public Vector3? GroundAt(float x, float y, float z) => World.Ground.NearestPoint(new Vector3(x, y, z), 0.3f)?.Position;

    public void Dispose() => Host.Dispose();
}
