using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Developer;
using Quillmere.Game.Developer.Commands;
using Quillmere.Game.Interaction;
using Key = Quillmere.Game.Developer.Commands.MockInput.InputAction;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// The chapter's scripted test, played by the outside runner on request: from the lane it finds and unwraps the
/// book, opens the first door, reads the postcard and the flora, takes the seeds, pots them at the bench, sets the
/// furnace to the heat the clues give, lifts the vent, and waits for the smog to clear and the second door to show.
/// </summary>
internal static class ChapterOneTest
{
    public const string TestName = "WindmillWort";
    public const string BlockName = "Chapter one";
    public const float Timeout = 600f;

    /// <summary>Steps of five degrees from where the furnace starts to where the windmill wort flowers.</summary>
    private const int FurnaceSteps = (60 - Props.Furnace.Furnace.StartTemperature) / Props.Furnace.Furnace.Step;

    public static void Build(Scene scene, LanePorch.Furnished lane, Office.Furnished office, PottingRoom.Furnished potting, Conservatory.Furnished conservatory, SouthPorch.Furnished south)
    {
        var runner = scene.CreateObject("Chapter one test").AddComponent<CommandRunner>();
        var s = new Script(runner.Object);
        s.Add<ToggleIntegrationTest>(t => t.MockInputEnabled = true);

        s.Use(lane.Parcel.Object);
        s.Press(Key.Continue);
        s.Press(Key.PageRight);
        s.Press(Key.Herbarium);
        s.Use(lane.FirstDoor.Object);

        s.Use(office.Postcard.Object);
        s.Press(Key.Back);
        s.Use(office.Flora.Object);
        s.Press(Key.Back);
        s.Use(office.Drawer.Object);
        s.Look(office.Packet.Object);
        s.Press(Key.Interact);

        s.Use(potting.Pot.Object);
        s.Add<MoveToClosestPottingBench>(_ => { });
        s.Look(potting.Bench.SaucerItem!.Object);
        s.Press(Key.Interact);
        s.Look(potting.Bench.SoilBagItem!.Object);
        s.Press(Key.Interact);
        s.Add<LookAtSeedDrawer>(l => l.PlantConfig = PlantRecords.WindmillWort);
        s.Press(Key.Interact);
        s.Look(potting.Bench.WateringCanItem!.Object);
        s.Press(Key.Interact);
        s.Look(potting.Pot.Object);
        s.Press(Key.Interact);

        s.Use(conservatory.Vent.SaucerItem!.Object);
        s.Look(conservatory.Furnace.ValveLeft!.Object);
        for (int i = 0; i < FurnaceSteps; i++)
        {
            s.Press(Key.Interact);
            s.Look(conservatory.Furnace.ValveLeft!.Object);
        }

        s.Look(conservatory.VentHandle);
        s.Press(Key.Interact);
        s.Add<ToggleIntegrationTest>(t => t.MockInputEnabled = false);
        runner.Blocks.Add(new CommandBlock { Name = BlockName, Commands = s.Commands });

        scene.CreateObject("Chapter one check").AddComponent<WindmillWortIntegrationTest>(t =>
        {
            (t.IntegrationTestRunner, t.TestBlockName, t.TestName, t.TestTimeout) = (runner, BlockName, TestName, Timeout);
            t.PlantConfig = PlantRecords.WindmillWort;
            t.Clues = [office.Postcard, office.Flora];
            t.OpenedDoors = [lane.FirstDoor];
        });
    }

    /// <summary>The block's commands, each on its own object under the runner, in order.</summary>
    private sealed class Script(SceneObject runner)
    {
        public List<ScriptCommand> Commands { get; } = [];

        public void Add<T>(Action<T> configure)
            where T : ScriptCommand, new()
        {
            var o = runner.CreateChild((Commands.Count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + typeof(T).Name);
            Commands.Add(o.AddComponent(configure));
        }

        public void Look(SceneObject target) => Add<LookAtTarget>(l => l.Target = target);

        public void Press(Key action) => Add<MockInput>(m => m.MockInputAction = action);

        /// <summary>Walks up to a thing, looks at it and presses Interact.</summary>
        public void Use(SceneObject target)
        {
            Add<MoveToTarget>(m => m.Target = target);
            Look(target);
            Press(Key.Interact);
        }
    }
}
