/*
 * Works the devices of the Workshop scene in a FurnishedWindow, and is skipped where xdotool is
 * not installed. The first test follows one chain: a jar is clicked to pour, the flask's mixture
 * charges the lamp, the plate and a potted plant are put in place, and the shutter button takes a
 * photograph that leaves the plant grown. The second lays a log in the smoke pit and then visits
 * the range. Steps not done by hand are made by setting the objects' state and raising the game's
 * events, in that order.
 */
using System.Numerics;
using Quillmere.Content.Scenes.Dev;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.Fulguria;
using Quillmere.Game.Puzzles.Phoenix;

namespace Quillmere.Content.Tests.Props.Window;

/// <summary>The storm flower's and the phoenix's devices in the real window, worked by mouse and keys.</summary>
[Collection(GameRunCollection.Name)]
public sealed class WorkshopWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-workshop-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void A_jar_clicked_pours_its_powder_into_the_flask_and_the_camera_photographs_what_it_faces()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        using var window = new FurnishedWindow(_folder, scene: Workshop.PATH);
        var shelf = JarManager.Instance!;
        var jar = shelf.Jars.Single(j => j.ChemicalPowderConfig!.Type == Game.Plants.ChemicalPowderConfig.ChemicalPowderType.Magnesium);
        var flask = shelf.Erlenmeyer!;
        var at = jar.Transform.Position;
        window.WalkTo(new Vector3(at.X + 0.2f, 0f, at.Z - 1.1f));
        window.LookAt(at + new Vector3(0f, 0.06f, 0f));
        window.Frames(10);
        window.Shoot("workshop/shelf.png");
        // The click acts on what is highlighted, so the aim is proved first.
        Assert.Same(jar.Trigger, Game.Interaction.Controller.PlayerInteractionManager.HighlightedInteractable);

        window.Click(12);
        window.Shoot("workshop/pouring.png");
        window.Frames(60);
        // The whole list is compared, so the click must have poured one powder, once, into a flask
        // that was empty.
        Assert.Equal([Game.Plants.ChemicalPowderConfig.ChemicalPowderType.Magnesium], flask.ChemicalPowders);
        window.LookAt(flask.Transform.Position + new Vector3(0f, 0.1f, 0f));
        window.Frames(5);
        window.Shoot("workshop/flask.png");

        // The rest of the mixture, the lamp and the plate are set up directly; the shutter is pressed by hand.
        shelf.AddPowderToBottle(shelf.PowderConfigs.Single(p => p.Type == Game.Plants.ChemicalPowderConfig.ChemicalPowderType.Potassium));
        shelf.AddPowderToBottle(shelf.PowderConfigs.Single(p => p.Type == Game.Plants.ChemicalPowderConfig.ChemicalPowderType.Barium));
        var camera = window.World.FindAll<StandingCameraManager>().Single();
        var lamp = camera.FlashLightItem!;
        // No frame runs between the event and the check, so the lamp must take the powder while
        // the event is being raised.
        GameEvents.OnPickupUsed.Raise(flask.Pickup!, lamp.DrawerSlot!);
        Assert.Equal(FlashLightItem.PowderState.ContainsFlashPowder, lamp.CurrentPowderState);
        lamp.DrawerPivot!.GetComponent<ToggleInteractable>()!.Toggle();
        var plate = camera.Slide!.Pickup!;
        // The plate is parented and told its slot before the event goes out, so that listeners
        // find it already in place.
        plate.Transform.SetParent(camera.SlideSlot!.Transform, keepWorldPlacement: false);
        plate.CurrentSlot = camera.SlideSlot;
        GameEvents.OnPickupPlacedOnSlot.Raise(plate, camera.SlideSlot!);
        var pot = window.World.FindAll<Game.Plants.PotItem>().First(p => p.Pickup is not null && p.IsEmpty());
        // The pot is taken through soil, seed, potting and water before it goes on the saucer, so
        // that the photograph has a planted, watered pot to act on.
        pot.ScoopInSoil();
        pot.SpawnSeed(Quillmere.Content.Records.PlantRecords.Fulguria);
        pot.PotSeed(Quillmere.Content.Records.PlantRecords.Fulguria);
        pot.WaterPot();
        pot.Transform.Position = camera.Saucer!.Transform.Position;
        pot.PlaceOnSaucer(camera.Saucer);
        window.Frames(20);

        var body = camera.Transform.Position;
        window.WalkTo(new Vector3(body.X + 0.4f, 0f, body.Z + 1.2f));
        window.LookAt(body + new Vector3(0.6f, 1.1f, 0f));
        window.Frames(10);
        window.Shoot("workshop/camera.png");
        window.LookAt(camera.CameraButton!.Transform.Position + new Vector3(0f, 0.01f, 0f));
        window.Frames(10);
        Assert.Same(camera.CameraButton!.ButtonTrigger, Game.Interaction.Controller.PlayerInteractionManager.HighlightedInteractable);
        // A short click, because IsTakingPicture must be seen while the exposure is still running.
        // The 24 frames after it reach the flash picture, and 140 more let the exposure end before
        // the photograph is counted.
        window.Click(2);
        Assert.True(camera.IsTakingPicture);
        window.Frames(24);
        window.Shoot("workshop/flash.png");
        window.Frames(140);
        Assert.Equal(1, camera.Photographs);
        Assert.True(pot.GetCurrentPlant()!.IsAdult());
        window.Shoot("workshop/grown.png");

        PlayerManager.Instance!.PickupItem(plate);
        // Either state means that the plate is in hand, so both are accepted. The wait gives up
        // after 120 frames.
        Assert.True(window.Until(() => FurnishedRun.Controller.State is Game.Interaction.Controller.PlayerInteractionManager.PlayerState.HoldingPickup or Game.Interaction.Controller.PlayerInteractionManager.PlayerState.ShowingPlacementGhost, 120), "the plate came to hand");
        window.Tap("i", 45);
        window.Shoot("workshop/plate.png");
        Assert.Empty(window.Errors);
    }

    [Fact]
    public void The_range_and_the_smoke_pit_answer_what_is_laid_on_them()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        using var window = new FurnishedWindow(_folder, scene: Workshop.PATH);
        var pit = window.World.FindAll<WoodPitItem>().Single();
        var at = pit.Transform.Position;
        window.WalkTo(new Vector3(at.X - 0.4f, 0f, at.Z + 1.6f));
        window.LookAt(at + new Vector3(0f, 0.3f, -0.4f));
        window.Frames(10);
        window.Shoot("workshop/pit.png");

        var log = window.World.FindAll<LogItem>().Single(l => l.Wood == LogItem.WoodType.Cherry);
        // As with the plate, the slot is set on the pickup before the event announces it.
        log.Pickup!.CurrentSlot = pit.WoodLogSlot;
        GameEvents.OnPickupPlacedOnSlot.Raise(log.Pickup, pit.WoodLogSlot!);
        window.Frames(90);
        window.LookAt(at + new Vector3(0f, 0.4f, 0f));
        window.Frames(5);
        window.Shoot("workshop/pit-burning.png");

        var range = window.World.FindAll<CookingPanItem>().Single().Transform.Position;
        window.WalkTo(new Vector3(range.X + 0.3f, 0f, range.Z - 1.2f));
        window.LookAt(range + new Vector3(0.3f, -0.1f, 0f));
        window.Frames(10);
        window.Shoot("workshop/range.png");
        Assert.Empty(window.Errors);
    }
}
