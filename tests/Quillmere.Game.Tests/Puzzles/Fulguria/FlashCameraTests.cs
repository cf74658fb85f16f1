/*
 * Checks the flash lamp, the standing camera and the storm flower as one chain. A test loads
 * powders into the lamp's drawer, closes it or leaves it open, then takes a picture through the
 * shutter or directly on the camera. The lamp's mixture decides between flash and sputter, and the
 * plant on the saucer decides what a good flash achieves. Most effects come later, so tests step
 * the clock around the camera's delay constants before reading lights, saucer, sounds and events.
 */
using Quillmere.Game.Achievements;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Fulguria;
using Quillmere.Game.Tests.Core;
using Powder = Quillmere.Game.Plants.ChemicalPowderConfig.ChemicalPowderType;

namespace Quillmere.Game.Tests.Puzzles.Fulguria;

public class FlashCameraTests : GameTest
{
    /// <summary>
    /// The first row lists the flash powders in another order than Studio.FlashPowder. The second
    /// swaps barium for sulfur, and the third has three powders but magnesium twice, so the count
    /// alone is not enough.
    /// </summary>
    public static TheoryData<Powder[], FlashLightItem.PowderState> Mixtures => new()
    {
        { [Powder.Barium, Powder.Magnesium, Powder.Potassium], FlashLightItem.PowderState.ContainsFlashPowder },
        { [Powder.Magnesium, Powder.Potassium, Powder.Sulfur], FlashLightItem.PowderState.ContainsPowder },
        { [Powder.Magnesium, Powder.Magnesium, Powder.Barium], FlashLightItem.PowderState.ContainsPowder },
        { [], FlashLightItem.PowderState.Empty },
    };

    [Theory]
    [MemberData(nameof(Mixtures))]
    public void Only_the_three_flash_powders_in_any_order_make_flash_powder(Powder[] powders, FlashLightItem.PowderState expected)
    {
        using var studio = new Studio();

        studio.LoadLamp(close: false, powders);

        Assert.Equal(expected, studio.Lamp.CurrentPowderState);
        // Any powder in the drawer, right or wrong, blocks its slot against a second flask.
        Assert.Equal(expected != FlashLightItem.PowderState.Empty, studio.DrawerSlot.Ignored);
    }

    [Fact]
    public void A_wrong_mixture_sputters_into_bad_smoke_and_the_lamp_can_be_filled_again_after_the_shot()
    {
        using var studio = new Studio();
        studio.InsertPlate();
        studio.LoadLamp(close: true, Powder.Magnesium, Powder.Sulfur, Powder.Barium);

        studio.Shutter.Trigger();

        Assert.Equal([AchievementManager.Achievement_Flash_Lamp_Explosion], studio.Achievements);
        Assert.Contains("sputter", studio.Sounds.Played);
        Assert.True(studio.Lamp.BadSmoke!.Count > 0);
        // The drawer is locked while the shot runs and released at the reset, when the lamp is
        // empty again.
        Assert.True(studio.Drawer.Ignored);
        Assert.Equal(Studio.LampOn, studio.CameraLamp.Values.Vectors[StandingCameraManager.ColorValue]);

        studio.Garden.Host.Seconds(StandingCameraManager.ShotReset + 0.5f);
        Assert.Equal(FlashLightItem.PowderState.Empty, studio.Lamp.CurrentPowderState);
        Assert.False(studio.Drawer.Ignored);
        Assert.Equal(Studio.LampOff, studio.CameraLamp.Values.Vectors[StandingCameraManager.ColorValue]);
        // The filter leaves out lamp sounds; the plate must go in once and come out once, in that
        // order.
        Assert.Equal(["plate in", "plate out"], studio.Sounds.Played.Where(s => s.StartsWith("plate", StringComparison.Ordinal)));

        studio.Lamp.OpenContainer();
        // The drawer slot is usable again only once the drawer has turned open, so the wait must
        // outlast DrawerTurnTime.
        studio.Garden.Host.Seconds(FlashLightItem.DrawerTurnTime + 0.1f);
        Assert.True(studio.DrawerSlot.Object.ActiveSelf);
        Assert.False(studio.DrawerSlot.Ignored);
    }

    [Fact]
    public void With_the_drawer_open_the_shot_fires_nothing_and_the_powder_stays()
    {
        using var studio = new Studio();
        studio.LoadLamp(close: false, Studio.FlashPowder);

        // Calling the camera directly skips the shutter and its cover, so no plate has to be
        // inserted. The photograph still counts and the plate ends at the ejected position.
        studio.Camera.TakePicture();
        studio.Garden.Host.Seconds(StandingCameraManager.ShotReset + 0.5f);

        Assert.DoesNotContain("flash", studio.Sounds.Played);
        Assert.Equal(FlashLightItem.PowderState.ContainsFlashPowder, studio.Lamp.CurrentPowderState);
        Assert.Equal(1, studio.Camera.Photographs);
        Assert.Equal(studio.Camera.SlideEjectedTransform!.Position, studio.Plate.Transform.Position);
    }

    [Fact]
    public void A_flash_before_the_storm_flower_grows_it_and_the_photograph_is_taken_with_the_picture_light_on()
    {
        using var studio = new Studio();
        var pot = studio.OnSaucer(PlantConfig.PlantPuzzle.Fulguria);
        studio.LoadLamp(close: true, Studio.FlashPowder);
        var finished = new List<PlantConfig>();
        GameEvents.OnPlantEffectFinished.Add(finished.Add);
        // Starting from null makes the later comparison fail if the photograph callback never
        // runs.
        bool? lightAtPhoto = null;
        bool? lensOnAtPhoto = null;
        studio.Camera.OnPhotographTaken.Add(() => lightAtPhoto = studio.Lamp.PictureTakingLight!.Object.ActiveSelf);
        studio.Camera.OnPhotographTaken.Add(() => lensOnAtPhoto = studio.Camera.StandingCamera!.Enabled);

        studio.Camera.TakePicture();
        Assert.True(studio.Saucer.IsIgnored);
        Assert.True(studio.Lamp.FlashLampLight!.Object.ActiveSelf);
        // The two waits stand 0.1 seconds either side of GrowthDelay, so lightning must reach the
        // saucer between them.
        studio.Garden.Host.Seconds(StandingCameraManager.GrowthDelay - 0.1f);
        Assert.Null(studio.SaucerLightning);
        studio.Garden.Host.Seconds(0.2f);
        // Zero means the lightning entry is present with amount 0, which is what the flower
        // requires; null would mean no entry.
        Assert.Equal(0, studio.SaucerLightning);
        Assert.False(studio.Lamp.FlashLampLight!.Object.ActiveSelf);

        // Together with the earlier waits this comes to StormFlowerReset + 0.1 seconds from the
        // shot, just past the reset.
        studio.Garden.Host.Seconds(StandingCameraManager.StormFlowerReset - StandingCameraManager.GrowthDelay);
        Assert.True(pot.GetCurrentPlant()!.IsAdult());
        Assert.Equal([studio.Garden[PlantConfig.PlantPuzzle.Fulguria]], finished);
        // During the photograph the picture light is on while the lens camera component stays
        // disabled.
        Assert.Equal((true, false), (lightAtPhoto, lensOnAtPhoto));
        Assert.False(studio.Camera.StandingCamera!.Enabled);
        Assert.False(studio.Lamp.PictureTakingLight!.Object.ActiveSelf);
        Assert.Null(studio.SaucerLightning);
        Assert.False(studio.Saucer.IsIgnored);
        Assert.Equal(FlashLightItem.PowderState.Empty, studio.Lamp.CurrentPowderState);
    }

    [Fact]
    public void Photographing_another_grown_plant_earns_its_achievement_and_a_soil_pot_counts_as_no_plant()
    {
        using var studio = new Studio();
        var pot = studio.OnSaucer(PlantConfig.PlantPuzzle.WindmillWort, adult: true);
        studio.LoadLamp(close: true, Studio.FlashPowder);
        studio.Camera.TakePicture();
        studio.Garden.Host.Seconds(StandingCameraManager.ShotReset + 0.5f);
        Assert.Equal([AchievementManager.Achievement_Picture_Plant], studio.Achievements);
        // A good flash in front of another plant gives the saucer no lightning.
        Assert.Null(studio.SaucerLightning);

        pot.LiftFromSaucer();
        // A pot with soil but no seed tests that an occupied saucer is not enough: both plant
        // checks must be false.
        var soil = studio.Garden.Pot(key: "soil pot");
        soil.ScoopInSoil();
        soil.PlaceOnSaucer(studio.Saucer);
        studio.LoadLamp(close: true, Studio.FlashPowder);
        Assert.False(studio.Camera.IsStormFlowerPlaced() || studio.Camera.IsOtherPlantPlaced());
    }

    [Fact]
    public void The_shutter_is_uncovered_only_while_a_plate_is_in_the_camera_and_a_second_press_mid_shot_does_nothing()
    {
        using var studio = new Studio();
        Assert.True(studio.Shutter.Ignored);

        studio.InsertPlate();
        // The shutter becomes usable after the cover has turned, not when the plate goes in.
        studio.Garden.Host.Seconds(CameraButtonItem.CoverTurnTime + 0.1f);
        Assert.Equal((CameraButtonItem.LidState.Open, false), (studio.Button.State, studio.Shutter.Ignored));

        studio.LoadLamp(close: true, Studio.FlashPowder);
        studio.Shutter.Trigger();
        // Half a second is still within the first shot, so the second press must add neither a
        // flash nor a photograph.
        studio.Garden.Host.Seconds(0.5f);
        studio.Shutter.Trigger();
        studio.Garden.Host.Seconds(StandingCameraManager.ShotReset + 0.5f);
        Assert.Single(studio.Sounds.Played, "flash");
        Assert.Equal(1, studio.Camera.Photographs);

        // The slot is cleared before the event is raised, the same order as Studio.LiftFlask. The
        // cover state and the block on the shutter must follow without any clock step.
        studio.PlateSlot.OnPickupRemoved();
        GameEvents.OnPickupRemovedFromSlot.Raise(studio.Plate.Pickup!, studio.PlateSlot);
        Assert.Equal((CameraButtonItem.LidState.Covered, true), (studio.Button.State, studio.Shutter.Ignored));
    }

    [Fact]
    public void The_storm_flower_growing_again_once_solved_raises_no_second_effect()
    {
        using var studio = new Studio();
        var pot = studio.OnSaucer(PlantConfig.PlantPuzzle.Fulguria);
        var flower = studio.Garden[PlantConfig.PlantPuzzle.Fulguria];
        var finished = new List<PlantConfig>();
        GameEvents.OnPlantEffectFinished.Add(finished.Add);
        // The solved mark has to be set before the grown event is raised, because it is what
        // silences the effect.
        studio.Garden.Plants.GetPlantData(flower)!.SolvedPuzzle = true;

        GameEvents.OnPlantAdultGrown.Raise(pot.GetCurrentPlant()!);

        Assert.Empty(finished);
    }

    [Fact]
    public void A_restored_lamp_shows_its_drawer_and_powder_as_saved()
    {
        using var studio = new Studio();
        studio.LoadLamp(close: true, Powder.Sulfur, Powder.Potassium);
        var closedPose = studio.Lamp.DrawerPivot!.Transform.EulerAngles;
        studio.Lamp.Save();
        string json = studio.Lamp.ToJson();

        // Drawer pose and powder are both disturbed first, so the values checked below must come
        // from the saved data.
        studio.Lamp.DrawerPivot.Transform.EulerAngles = default;
        studio.Lamp.SetPowderState(FlashLightItem.PowderState.Empty);
        studio.Lamp.FromJson(json);
        studio.Lamp.Load();
        studio.Lamp.Initialise();

        Assert.Equal(FlashLightItem.DrawerState.Closed, studio.Lamp.CurrentDrawerState);
        Assert.True(System.Numerics.Vector3.Distance(closedPose, studio.Lamp.DrawerPivot.Transform.EulerAngles) < 0.01f);
        // With the drawer closed, the slot's whole object is inactive, not just ignored.
        Assert.False(studio.DrawerSlot.Object.ActiveSelf);
        Assert.Equal([Powder.Sulfur, Powder.Potassium], studio.Lamp.CurrentChemicals);
        Assert.Equal(FlashLightItem.PowderState.ContainsPowder, studio.Lamp.CurrentPowderState);
        Assert.True(studio.Lamp.PowderMesh!.ActiveSelf);
    }
}
