using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tests;

/// <summary>
/// A window on a scene of one terracotta floor under a storyboard shot that looks straight down on it. Skipped where
/// there is no display, except where the test script says one must be there.
/// </summary>
internal sealed class ViewFixture : IDisposable
{
    public const string Path = "Assets/Fixture/Terrace";
    public const string ShotName = "Terrace from above";

    public static readonly Vector4 Terracotta = new(0.75f, 0.35f, 0.2f, 1);

    public ViewFixture()
    {
        var catalog = new SceneCatalog().Add(Path, scene =>
        {
            var floor = scene.CreateObject("Floor").AddComponent<MeshRenderer>();
            floor.Mesh = Quad(20, Terracotta);
            floor.Material = new Material("terracotta");
            Storyboard.Shot(scene, ShotName, 0, 0, 0, yaw: 0, pitch: 90);
        });
        try
        {
            Session = GameSession.InWindow(320, 180, catalog);
        }
        catch (RunnerException ex)
        {
            Assert.False(System.Environment.GetEnvironmentVariable("QUILLMERE_REQUIRE_DISPLAY") == "1", ex.Message);
            Assert.Skip(ex.Message);
        }

        Session.Open(Path, additive: false);
    }

    public GameSession Session { get; } = null!;

    public void Dispose() => Session?.Dispose();

    private static Mesh Quad(float width, Vector4 colour)
    {
        float h = width / 2;
        var mesh = new Mesh("floor")
        {
            Positions = [new(-h, 0, -h), new(-h, 0, h), new(h, 0, h), new(h, 0, -h)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Colors = [colour, colour, colour, colour],
        };
        mesh.SetIndices(0, [0, 1, 2, 0, 2, 3]);
        mesh.RecalculateBounds();
        return mesh;
    }
}
