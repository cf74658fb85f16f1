using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Records;
using Quillmere.Content.Scenes.Core;
using Quillmere.Content.Scenes.Dev;
using Quillmere.Content.Scenes.Gameplay;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;
using Quillmere.Game.Plants;

namespace Quillmere.Content.Tests.Props.Bench;

/// <summary>
/// A shed to try the bench in: the bench against the north wall, the windmill wort's and the phoenix's packets on a
/// table by the west wall, and a saucer on a table by the east wall where the test plays the furnace.
/// </summary>
internal static class PottingShed
{
    public const string PATH = "Assets/__scenes/_devTesting/PottingShed";

    public static readonly RoomPlan Shed = new("Shed", 0f, 0f, 5f, 4f, 0f, 2.8f);
    public static readonly Vector3 Start = new(2.5f, 0f, 2.2f);

    public static void Build(Scene scene)
    {
        var managers = SceneManagers.Build(scene, g => g.IsTitleScene = false);
        managers.AddComponent<EditorGameStart>();
        PlayerRig.Registries(scene);
        StoryManagers.Registries(scene);
        RoomShell.Build(scene, [Shed], new Vector3(5f, 0f, 1f), doorWidth: 0.9f, doorHeight: 2.1f);

        var shed = new Room(scene, Shed);
        shed.Add(PottingBench.Named("shed"), Against.NorthWall(at: 2.5f));
        var packets = shed.Add(Furniture.SideTable, Against.WestWall(at: 2f));
        packets.Add(SeedPackets.Packet(PlantRecords.WindmillWort), at: (-0.1f, 0f), turned: 10f);
        packets.Add(SeedPackets.Packet(PlantRecords.PhoenixOfTheForest), at: (0.12f, 0f), turned: -15f);
        shed.Add(Furniture.SideTable, Against.EastWall(at: 2f)).Add(FlowerPots.Saucer(), at: (0f, 0f));

        PlayerRig.Build(scene, Start, yaw: 0f);
        var canvas = CoreInterface.Canvas(scene, "Interface");
        var screens = PlayerScreens.Build(canvas);
        var loading = LoadingCover.Build(canvas, hideAtStart: true);
        CoreInterface.Manager(canvas, m =>
        {
            m.LoadingScreen = loading;
            PlayerScreens.Give(m, screens);
        });
    }
}
