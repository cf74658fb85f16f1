/*
 * Drives the chemistry shelf, flash camera, smoke pit, kitchen range and flower pot in a
 * windowless world and checks what each shows after use. The constructor builds them all, and the
 * tests reach them through the properties. There is no player: tests press triggers, toggle the
 * lid or raise the game's events themselves, then run the host long enough for the timed response.
 * Waits are built from the devices' own constants plus a margin, so they follow when a duration
 * changes.
 */
using System.Numerics;
using Quillmere.Content.Props.ChemistryShelf;
using Quillmere.Content.Props.FlashCamera;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Kitchen;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Props.SmokePit;
using Quillmere.Content.Records;
using Quillmere.Content.Sounds;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Fulguria;
using Quillmere.Game.Puzzles.Phoenix;
using Powder = Quillmere.Game.Plants.ChemicalPowderConfig.ChemicalPowderType;

namespace Quillmere.Content.Tests.Props.Studio;

/// <summary>The storm flower's and the phoenix's devices as built for the house: each press shows on the thing itself.</summary>
[Collection(Scenes.GameRunCollection.Name)]
public sealed class StudioPropsTests : IDisposable
{
    private readonly HeadlessHost _host;

    /// <summary>
    /// xUnit makes a new instance for each test, so powders, logs and plants used up in one test do
    /// not carry over to the next.
    /// </summary>
    public StudioPropsTests()
    {
        Game.Core.GameStatics.Reset();
        _host = new HeadlessHost();
        World.RethrowFaults = true;
        SoundLibrary.Define(World.Sound);
        World.CreateObject("plants").AddComponent<Game.Plants.PlantManager>(m => m.Chapters = [.. ChapterRecords.All]);
        Shelf = ChemistryShelf.Build(new PropSite(World.CreateObject("shelf"), "test/shelf"), PowderRecords.All);
        Camera = FlashCamera.Build(new PropSite(World.CreateObject("camera"), "test/camera"), PlantRecords.Fulguria, RequirementRecords.Flash);
        // The camera is given the shelf's flask, so the shelf has to be built before it.
        Camera.Accept(Shelf.Flask);
        Pit = SmokePit.Build(new PropSite(World.CreateObject("pit"), "test/pit"), PlantRecords.PhoenixOfTheForest, RequirementRecords.OakSmoke);
        Range = KitchenRange.Build(new PropSite(World.CreateObject("range"), "test/range"), PlantRecords.PhoenixOfTheForest);
        Pot = FlowerPots.Pot().Build(new PropSite(World.CreateObject("pot"), "test/pot"));
        _host.Frames(2);
        // Reports the flask as placed on its slot, as no hand in this world puts it there.
        GameEvents.OnPickupPlacedOnSlot.Raise(Shelf.Flask.Pickup!, Shelf.Shelf.ErlenmeyerSlot!);
    }

    private World World => _host.World;

    private ChemistryShelfParts Shelf { get; }

    private FlashCameraParts Camera { get; }

    private SmokePitParts Pit { get; }

    private RangeParts Range { get; }

    private Game.Plants.PotItem Pot { get; }

    /// <summary>A young plant, sown, sprouted and set on the saucer.</summary>
    private Game.Plants.Plant Seedling(Game.Plants.PlantConfig plant, Game.Plants.SaucerItem saucer, string key)
    {
        // The key names both the object and its site, so two seedlings in one test take different
        // keys.
        var pot = FlowerPots.Pot().Build(new PropSite(World.CreateObject(key), "test/" + key));
        _host.Frames(1);
        // The steps run in the order of play: soil, seed, potting, sprout. The plant reaches the
        // saucer already sprouted, ready for the device to grow it.
        pot.ScoopInSoil();
        pot.SpawnSeed(plant);
        pot.PotSeed(plant);
        pot.GetCurrentPlant()!.GrowSprout();
        pot.PlaceOnSaucer(saucer);
        return pot.GetCurrentPlant()!;
    }

    public void Dispose()
    {
        _host.Dispose();
        Game.Core.GameStatics.Reset();
    }

    [Fact]
    public void Every_jar_pours_its_own_labelled_powder_and_shows_it_in_the_flask_in_its_own_colour()
    {
        // A set drops repeats, so its count at the end shows whether two jars share a colour.
        var colours = new HashSet<Vector4>();
        foreach (var jar in Shelf.Shelf.Jars)
        {
            // The flask must be empty before each pour, or the check for exactly one powder would
            // also find the last jar's.
            Shelf.Flask.Empty();
            var home = jar.Transform.Position;
            jar.Trigger!.Trigger();
            // Allows for the movement to the flask and back, the hold while pouring and a small
            // margin, so the jar should be home again when its position is compared.
            _host.Seconds((2 * ChemistryShelf.PourTime) + ChemicalJarItem.PourHold + 0.2f);

            var type = jar.ChemicalPowderConfig!.Type;
            Assert.True(jar.Trigger.ShowIcon, $"the {type} jar shows no prompt");
            Assert.Equal([type], Shelf.Flask.ChemicalPowders);
            Assert.Equal(home, jar.Transform.Position);
            colours.Add(Shelf.Flask.PowderMeshes[0].Material!.BaseColor);
            var label = jar.Object.GetComponent<MeshRenderer>()!.Materials.Single(m => m.Texture is not null);
            Assert.Contains(type.ToString().ToUpperInvariant(), label.Name, StringComparison.Ordinal);
        }

        Assert.Equal(PowderRecords.All.Count, colours.Count);
    }

    [Fact]
    public void Closing_the_lamp_lid_turns_it_down_over_the_tray_and_each_wrong_mixture_smokes_its_own_colour()
    {
        var lamp = Camera.Lamp;
        var lid = lamp.DrawerPivot!.GetComponent<ToggleInteractable>()!;
        var open = lamp.DrawerPivot.Transform.Rotation;

        lid.Toggle();
        _host.Seconds(0.4f);
        Assert.Equal(FlashLightItem.DrawerState.Closed, lamp.CurrentDrawerState);
        // The angle between two rotations is twice the arc cosine of their dot product: for a
        // quarter turn the dot is 0.707, whose arc cosine is 45 degrees, giving 90. The absolute
        // value is needed because a quaternion and its negative are the same turn, and the minimum
        // keeps rounding above 1 from giving NaN.
        Assert.Equal(90f, 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(open, lamp.DrawerPivot.Transform.Rotation)))) * 180f / MathF.PI, 1);
        Assert.False(lamp.DrawerSlot!.Object.ActiveSelf);

        var smoke = new List<Vector4>();
        foreach (var mixture in new[] { new[] { Powder.Sulfur, Powder.Sodium }, [Powder.Zinc, Powder.Phosphor] })
        {
            // The lid was left closed, by the check above or by the pass before, so this toggle
            // opens it and brings the tray's slot back into use. An extra toggle anywhere would
            // turn every later one the wrong way.
            lid.Toggle();
            _host.Seconds(0.4f);
            foreach (var powder in mixture)
            {
                Shelf.Flask.AddChemicalPowder(Shelf.Shelf.GetConfigByType(powder)!);
            }

            GameEvents.OnPickupUsed.Raise(Shelf.Flask.Pickup!, lamp.DrawerSlot);
            Assert.True(lamp.PowderMesh!.ActiveSelf);
            lid.Toggle();
            _host.Seconds(0.4f);
            Camera.Camera.CameraButton!.ButtonTrigger!.StopIgnore();
            Camera.Camera.CameraButton.ButtonTrigger.Trigger();
            // The colour is read straight after the press, before time runs on, and kept so that
            // the two mixtures can be compared after the loop.
            smoke.Add(lamp.BadSmoke!.StartColor);
            Assert.True(lamp.BadSmoke.Count > 0);
            _host.Seconds(StandingCameraManager.ShotReset + 0.5f);
            // The tray has to be empty again here, or the second mixture would be added to the
            // remains of the first.
            Assert.Equal(FlashLightItem.PowderState.Empty, lamp.CurrentPowderState);
        }

        Assert.NotEqual(smoke[0], smoke[1]);
    }

    [Fact]
    public void The_shot_develops_the_camera_s_own_picture_onto_the_plate()
    {
        var face = Camera.Plate.Object.Transform.Find("CAMERA_PLATE look")!.Object.GetComponent<MeshRenderer>()!;
        // No render target may be on the plate before the shot, so that finding one afterwards
        // proves the shot put it there.
        Assert.DoesNotContain(face.Materials, m => m.Texture is RenderTarget);

        Camera.Camera.TakePicture();
        _host.Seconds(StandingCameraManager.ShotReset + 0.5f);

        // Fails on none and on more than one, then hands back the match, which must be the very
        // target the camera draws into and not a copy.
        var print = Assert.Single(face.Materials, m => m.Texture is RenderTarget);
        Assert.Same(Camera.Camera.StandingCamera!.Target, print.Texture);
        Assert.False(Camera.Camera.StandingCamera.Enabled);
    }

    [Fact]
    public void A_log_of_another_wood_burns_with_flames_and_its_own_smoke_and_every_log_wears_its_own_tag()
    {
        var cherry = Pit.Logs[Game.Puzzles.Phoenix.LogItem.WoodType.Cherry];
        // The pickup's slot is set by hand before the event is raised, because nothing here
        // carries the log to the pit.
        cherry.Pickup!.CurrentSlot = Pit.Pit.WoodLogSlot;
        GameEvents.OnPickupPlacedOnSlot.Raise(cherry.Pickup, Pit.Pit.WoodLogSlot!);
        _host.Seconds(1f);

        var flames = Pit.Pit.Object.Transform.Find("Flames")!.Object.GetComponent<ParticleEmitter>()!;
        Assert.True(flames.Playing);
        Assert.Equal(PitFire.Smoke(LogItem.WoodType.Cherry), Pit.Pit.SmokeParticles!.StartColor);
        Assert.NotEqual(PitFire.Smoke(LogItem.WoodType.Oak), PitFire.Smoke(LogItem.WoodType.Cherry));
        // One second of the burn has already passed, so this wait runs beyond its end.
        _host.Seconds(SmokePit.BurnSeconds);
        Assert.False(flames.Playing);
        Assert.Equal(0f, cherry.Burn);

        // Single throws unless a log has exactly one textured material, its tag. Equal counts then
        // mean that no two logs share a tag's name.
        var tags = Pit.Logs.Values.Select(l => l.LogMeshRenderer!.Materials.Single(m => m.Texture is not null).Name).ToHashSet();
        Assert.Equal(Pit.Logs.Count, tags.Count);
    }

    [Fact]
    public void The_logs_lie_in_the_store_with_their_tags_towards_the_pit_where_they_can_be_read()
    {
        var pit = Pit.Pit.Object.Transform.Position;
        foreach (var (wood, log) in Pit.Logs)
        {
            var look = log.LogMeshRenderer!.Object.Transform;
            // The tag sits on the model's +X end, so turning the unit X axis by the log's rotation
            // gives the direction the tag end points in.
            var tagEnd = Vector3.Transform(Vector3.UnitX, look.Rotation);
            var toPit = pit - look.Position;
            // Heights are zeroed so that only the direction on the plan counts. A positive dot
            // product means the tag end points less than 90 degrees away from the pit.
            Assert.True(Vector3.Dot(tagEnd with { Y = 0f }, toPit with { Y = 0f }) > 0f, $"the {wood} log's tag faces away from the pit");
            Assert.Equal(SmokePit.Store.Single(s => s.Wood == wood).Tag, log.Pickup!.ClueTextOverlay);
        }
    }

    [Fact]
    public void Oak_smoke_grows_the_phoenix_on_the_plinth_and_a_flash_grows_the_storm_flower_on_the_stand()
    {
        // Collects plants in the order their growth finishes, so the last check covers the order
        // and also that neither is reported twice.
        var finished = new List<Game.Plants.PlantConfig>();
        GameEvents.OnPlantEffectFinished.Add(finished.Add);
        var phoenix = Seedling(PlantRecords.PhoenixOfTheForest, Pit.Saucer, "phoenix");
        var oak = Pit.Logs[LogItem.WoodType.Oak];
        oak.Pickup!.CurrentSlot = Pit.Pit.WoodLogSlot;
        GameEvents.OnPickupPlacedOnSlot.Raise(oak.Pickup, Pit.Pit.WoodLogSlot!);
        _host.Seconds(SmokePit.BurnSeconds + 1f);
        Assert.True(phoenix.IsAdult());

        var flower = Seedling(PlantRecords.Fulguria, Camera.Saucer, "fulguria");
        foreach (var powder in PowderRecords.FlashMixture)
        {
            Shelf.Flask.AddChemicalPowder(Shelf.Shelf.GetConfigByType(powder.Type)!);
        }

        GameEvents.OnPickupUsed.Raise(Shelf.Flask.Pickup!, Camera.Lamp.DrawerSlot!);
        // The lid starts open, so one toggle closes it. The powder has to go in first, because the
        // tray's slot is inactive while the lid is closed.
        Camera.Lamp.DrawerPivot!.GetComponent<ToggleInteractable>()!.Toggle();
        _host.Seconds(0.4f);
        Camera.Camera.TakePicture();
        _host.Seconds(StandingCameraManager.StormFlowerReset + 4f);

        Assert.True(flower.IsAdult());
        Assert.Equal([PlantRecords.PhoenixOfTheForest, PlantRecords.Fulguria], finished);
    }

    [Fact]
    public void The_storm_flower_has_finished_growing_when_the_camera_draws_its_plate()
    {
        var flower = Seedling(PlantRecords.Fulguria, Camera.Saucer, "fulguria");
        bool grownAtShot = false;
        // The state is noted inside the event, at the moment of the photograph. Looking only after
        // the wait would also pass for a flower that finished growing too late for the picture.
        Camera.Camera.OnPhotographTaken.Add(() => grownAtShot = flower.Flower!.CurrentState == Game.Plants.Plant.StateGrownIdle);
        foreach (var powder in PowderRecords.FlashMixture)
        {
            Shelf.Flask.AddChemicalPowder(Shelf.Shelf.GetConfigByType(powder.Type)!);
        }

        GameEvents.OnPickupUsed.Raise(Shelf.Flask.Pickup!, Camera.Lamp.DrawerSlot!);
        Camera.Lamp.DrawerPivot!.GetComponent<ToggleInteractable>()!.Toggle();
        _host.Seconds(0.4f);
        Camera.Camera.TakePicture();
        _host.Seconds(StandingCameraManager.StormFlowerReset + 0.5f);

        // With exactly one photograph, the flag must come from that shot and cannot have been
        // overwritten by a later one.
        Assert.Equal(1, Camera.Camera.Photographs);
        Assert.True(grownAtShot);
    }

    [Fact]
    public void A_pot_stands_in_the_hot_pan_and_tips_into_the_stockpot_but_not_into_a_slot_of_another_kind()
    {
        Assert.Contains(PickupSlot.SlotType.FireplacePan, Pot.Pickup!.Types);
        Assert.True(Pot.Pickup.CanUseOnSlot(Range.CookingPot.FillSlot!));
        // The refusal by the shelf's bin shows that the pot is matched by kind of slot and not
        // accepted everywhere.
        Assert.False(Pot.Pickup.CanUseOnSlot(Shelf.Bin));
        // Before anything is cooked only the filling slot is active; the scooping slot is still
        // off.
        Assert.True(Range.CookingPot.FillSlot!.Object.ActiveSelf);
        Assert.False(Range.CookingPot.ScoopSlot!.Object.ActiveSelf);
    }
}
