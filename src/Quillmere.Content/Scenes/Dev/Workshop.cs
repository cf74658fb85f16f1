using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.ChemistryShelf;
using Quillmere.Content.Props.FlashCamera;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Kitchen;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Props.SmokePit;
using Quillmere.Content.Records;
using Quillmere.Content.Scenes.Core;
using Quillmere.Content.Scenes.Gameplay;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;

namespace Quillmere.Content.Scenes.Dev;

/// <summary>
/// A studio and a kitchen side by side, for trying the storm flower's and the phoenix's devices: the chemistry shelf,
/// the flash lamp and standing camera, the range with its hot pan and stockpot, the smoke pit with its wood store,
/// a potting bench to sow at, and spare pots.
/// </summary>
public static class Workshop
{
    public const string PATH = "Assets/__scenes/_devTesting/Workshop";

    public static readonly RoomPlan Studio = new("Studio", 0f, 0f, 6f, 5f, 0f, 3f);
    public static readonly RoomPlan Kitchen = new("Kitchen", 6.2f, 0f, 12.2f, 5f, 0f, 3f);

    public static readonly Vector3 Start = new(2.2f, 0f, 1.2f);
    public static readonly Vector3 DoorFoot = new(6.1f, 0f, 2.5f);

    /// <summary>Where the devices stand, for the runner and the tests to find.</summary>
    public static readonly Vector3 CameraSpot = new(2.4f, 0f, 2.2f);
    public static readonly Vector3 PitSpot = new(9.4f, 0f, 2.4f);

    public static void Build(Scene scene)
    {
        var managers = SceneManagers.Build(scene, g => g.IsTitleScene = false);
        managers.AddComponent<EditorGameStart>();
        MotionCurves.Build(managers);
        PlayerRig.Registries(scene);
        StoryManagers.Registries(scene);
        RoomShell.Build(scene, [Studio, Kitchen], DoorFoot, doorWidth: 0.9f, doorHeight: 2.1f);

        var studio = new Room(scene, Studio);
        var shelf = studio.Add(ChemistryShelf.With(PowderRecords.All), Against.NorthWall(at: 1.6f));
        var camera = studio.Add(FlashCamera.Facing(PlantRecords.Fulguria, RequirementRecords.Flash), Standing.At(CameraSpot.X, CameraSpot.Z));
        camera.Accept(shelf.Flask);
        studio.Add(PottingBench.Named("workshop"), Against.SouthWall(at: 4.6f));
        studio.Add(FlowerPots.Pot(), Standing.At(5.4f, 3.6f));
        studio.Add(FlowerPots.Pot(Game.Plants.PotItem.PotType.Marble), Standing.At(5.4f, 4.0f));

        var kitchen = new Room(scene, Kitchen);
        kitchen.Add(KitchenRange.For(PlantRecords.PhoenixOfTheForest), Against.NorthWall(at: 1.8f));
        kitchen.Add(SmokePit.For(PlantRecords.PhoenixOfTheForest, RequirementRecords.OakSmoke), Standing.At(PitSpot.X - Kitchen.MinX, PitSpot.Z));
        kitchen.Add(FlowerPots.Pot(), Standing.At(0.8f, 0.8f));

        PlayerRig.Build(scene, Start, yaw: 20f);
        DevInterface.Build(scene);
    }
}
