/*
 * Builds a small world for the chemistry shelf and flash camera tests and offers the actions they
 * share. The constructor creates logs and player, starts the game, then makes the shelf with its
 * jars, flask and bin, and lastly the lamp and camera. Helpers such as PlaceFlask, Pour and
 * LoadLamp raise the interaction events or call the items, and those that start a movement wait
 * for it on the Garden's clock. Disposing the Studio disposes the Garden that owns the world.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.Fulguria;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Plants.Bench;
using Quillmere.Game.Tests.Player;
using Powder = Quillmere.Game.Plants.ChemicalPowderConfig.ChemicalPowderType;

namespace Quillmere.Game.Tests.Puzzles.Fulguria;

/// <summary>
/// The painting room's corner for the storm flower: a chemistry shelf with four jars, a flask on its slot and a bin,
/// and the flash lamp beside a standing camera facing a saucer, with sounds and achievements written down.
/// </summary>
public sealed class Studio : IDisposable
{
    /// <summary>
    /// Used for both tipping and returning, so a full pour takes twice this plus the jar's hold
    /// time.
    /// </summary>
    public const float PourTime = 0.5f;
    public static readonly Powder[] FlashPowder = [Powder.Magnesium, Powder.Potassium, Powder.Barium];

    /// <summary>
    /// Garden and the other initialised properties exist before this body runs, which is why World
    /// can be used at once. Later steps read earlier ones: jars need Powders, the shelf needs Jars,
    /// and the camera needs the Garden's plants.
    /// </summary>
    public Studio()
    {
        Garden.World.CreateObject("achievements").AddComponent<AchievementLog>();
        Sounds = Garden.World.CreateObject("audio").AddComponent<SoundLog>();
        var player = World.CreateObject("player");
        Interaction = player.AddComponent<FakeInteraction>();
        player.AddComponent<PlayerManager>();
        GameEvents.OnGameStarted.Raise();

        // This order sets each jar's index and so its place on the shelf; magnesium comes first,
        // at x = -0.6.
        Powders = [.. new[] { Powder.Magnesium, Powder.Potassium, Powder.Barium, Powder.Sulfur }
            .Select(p => new ChemicalPowderConfig { Type = p, PowderMaterial = new Material(p.ToString()) })];
        ShelfSlot = World.CreateObject("flask slot").AddComponent<PickupSlot>();
        var target = World.CreateObject("pour target").Transform;
        target.Position = new Vector3(0f, 1.4f, 0.3f);
        Jars = [.. Powders.Select((p, i) => Jar(p, i, target))];
        Shelf = World.CreateObject("shelf").AddComponent<JarManager>(m =>
        {
            m.Jars = Jars;
            m.ErlenmeyerSlot = ShelfSlot;
            m.PowderConfigs = Powders;
        });
        Flask = NewFlask("flask");
        Bin = World.CreateObject("bin");
        BinSlot = Bin.AddComponent<PickupSlot>();
        Bin.AddComponent<ChemicalDisposalBinItem>(b => b.EmptiedSound = "bin");
        BuildCamera();
        Garden.Host.Frames(1);
    }

    /// <summary>The storm flower grows only on a good photograph; every other plant wants the test garden's heat.</summary>
    public static PlantRequirementConfig Lightning { get; } = new() { RequirementName = "lightning" };

    /// <summary>
    /// An instance initialiser cannot read another instance property, so Lightning has to be
    /// static. The flower's requirements are replaced as a whole, leaving lightning with amount 0
    /// as its single need.
    /// </summary>
    public Garden Garden { get; } = new(tune: (puzzle, tuning) =>
    {
        if (puzzle == PlantConfig.PlantPuzzle.Fulguria)
        {
            tuning.Requirements = new() { [Lightning] = 0 };
        }
    });

    public Engine.World World => Garden.World;

    public FakeInteraction Interaction { get; }

    public SoundLog Sounds { get; }

    /// <summary>
    /// Read through the singleton, so the log created first in the constructor must still be the
    /// current instance.
    /// </summary>
    public List<string> Achievements => AchievementLog.Instance!.Posted;

    public List<ChemicalPowderConfig> Powders { get; }

    public List<ChemicalJarItem> Jars { get; }

    public PickupSlot ShelfSlot { get; }

    public JarManager Shelf { get; }

    public ErlenmeyerItem Flask { get; }

    public SceneObject Bin { get; }

    public PickupSlot BinSlot { get; }

    /// <summary>
    /// Null until BuildCamera assigns it; the constructor runs that before a test can see the
    /// Studio. The same holds for the properties below with a private setter.
    /// </summary>
    public FlashLightItem Lamp { get; private set; } = null!;

    public ToggleInteractable Drawer { get; private set; } = null!;

    public PickupSlot DrawerSlot { get; private set; } = null!;

    public StandingCameraManager Camera { get; private set; } = null!;

    public SaucerItem Saucer { get; private set; } = null!;

    public SlideItem Plate { get; private set; } = null!;

    public PickupSlot PlateSlot { get; private set; } = null!;

    public CameraButtonItem Button { get; private set; } = null!;

    public TriggerInteractable Shutter { get; private set; } = null!;

    /// <summary>
    /// The camera writes its lamp colour into this material, and tests read it back to see whether
    /// the lamp is on.
    /// </summary>
    public Material CameraLamp { get; } = new("camera lamp");

    public static Vector4 LampOn { get; } = new(1f, 0.3f, 0.2f, 1f);

    public static Vector4 LampOff { get; } = new(0.2f, 0.1f, 0.1f, 1f);

    /// <summary>
    /// Keeps a missing entry (null) apart from an entry of zero, which a plain lookup with a
    /// default would blur.
    /// </summary>
    public int? SaucerLightning => Saucer.EnvironmentSettings.TryGetValue(Lightning, out int amount) ? amount : null;

    /// <summary>
    /// Throws for a powder outside the four in Powders, titanium for example.
    /// </summary>
    public ChemicalPowderConfig this[Powder type] => Powders.First(p => p.Type == type);

    public ChemicalJarItem JarOf(Powder type) => Jars.First(j => j.ChemicalPowderConfig!.Type == type);

    public bool JarsUsable => Jars.All(j => !j.Trigger!.Ignored);

    /// <summary>
    /// Not the opposite of JarsUsable: if some jars are blocked and others free, both are false.
    /// </summary>
    public bool JarsBlocked => Jars.All(j => j.Trigger!.Ignored);

    /// <summary>
    /// Makes a flask that is not on the shelf, with one hidden or shown layer for each unit of its
    /// capacity. Pickup and flask get identities from different keys because both are saved
    /// components on one object.
    /// </summary>
    public ErlenmeyerItem NewFlask(string key)
    {
        var o = World.CreateObject(key);
        var pickup = o.AddComponent<PickupInteractable>(p =>
        {
            p.PickupType = PickupType.Erlenmeyer;
            p.SerializedGuid = GuidComponent.IdentityFromKey(key + ".pickup");
        });
        // ToList creates the layer objects once; the lazy query would create new children each
        // time it was read.
        var layers = Enumerable.Range(0, ErlenmeyerItem.Capacity)
            .Select(i => o.CreateChild("layer" + i).AddComponent<MeshRenderer>()).ToList();
        return o.AddComponent<ErlenmeyerItem>(f =>
        {
            f.PowderMeshes = layers;
            f.SerializedGuid = GuidComponent.IdentityFromKey(key);
        });
    }

    public void PlaceFlask(ErlenmeyerItem? flask = null)
    {
        var pickup = (flask ?? Flask).Pickup!;
        // Raising the event is all that placing needs here: no hand or aim is simulated.
        GameEvents.OnPickupPlacedOnSlot.Raise(pickup, ShelfSlot);
    }

    public void LiftFlask()
    {
        var pickup = Flask.Pickup!;
        // The slot lets go first, so listeners to the event below find it already cleared.
        ShelfSlot.OnPickupRemoved();
        GameEvents.OnPickupRemovedFromSlot.Raise(pickup, ShelfSlot);
    }

    /// <summary>Uses the jar and waits until it is back on the shelf.</summary>
    public void Pour(Powder type)
    {
        JarOf(type).OnInteract();
        // Two movements and the hold, with 0.1 seconds to spare: 1.1 seconds plus PourHold.
        Garden.Host.Seconds((2 * PourTime) + ChemicalJarItem.PourHold + 0.1f);
    }

    /// <summary>Layers shown in the flask, by the name of their material.</summary>
    public static string[] Layers(ErlenmeyerItem flask) =>
        [.. flask.PowderMeshes.Where(l => l.Object.ActiveSelf).Select(l => l.Material?.Name ?? "none")];

    /// <summary>Fills the lamp from a flask of these powders and, unless told otherwise, closes its drawer.</summary>
    public void LoadLamp(bool close = true, params Powder[] powders)
    {
        var flask = NewFlask("lamp flask " + powders.Length);
        foreach (var powder in powders)
        {
            // Powders go straight into the flask without jars or waiting. An empty list leaves the
            // flask empty, and using it then leaves the lamp empty too.
            flask.AddChemicalPowder(this[powder]);
        }

        GameEvents.OnPickupUsed.Raise(flask.Pickup!, DrawerSlot);
        if (close)
        {
            // The wait lets the drawer finish turning, so a picture taken next finds it closed.
            Lamp.CloseContainer();
            Garden.Host.Seconds(FlashLightItem.DrawerTurnTime + 0.1f);
        }
    }

    public void InsertPlate() => GameEvents.OnPickupPlacedOnSlot.Raise(Plate.Pickup!, PlateSlot);

    public PotItem OnSaucer(PlantConfig.PlantPuzzle puzzle, bool adult = false)
    {
        var pot = Garden.PottedSeed(puzzle);
        if (adult)
        {
            // The plant is made adult before the pot reaches the saucer, so the saucer receives a
            // grown plant and no growth has to be waited for.
            pot.GetCurrentPlant()!.SetPlantState(Plant.PlantState.Adult);
        }

        pot.PlaceOnSaucer(Saucer);
        return pot;
    }

    public void Dispose() => Garden.Dispose();

    /// <summary>
    /// Builds from the parts towards the camera: lamp and drawer, saucer, plate, shutter and lens
    /// must exist before StandingCameraManager is given them. The shutter is connected last, as its
    /// handler is a method of that camera.
    /// </summary>
    private void BuildCamera()
    {
        var lamp = World.CreateObject("flash lamp");
        var pivot = lamp.CreateChild("drawer");
        Drawer = pivot.AddComponent<ToggleInteractable>();
        DrawerSlot = pivot.CreateChild("drawer slot").AddComponent<PickupSlot>();
        var flash = lamp.CreateChild("flash").AddComponent<PointLight>(l => l.Color = new Vector3(4f, 4f, 3.6f));
        // Both lights start inactive, so a test that finds one on knows the shot switched it on.
        flash.Object.SetActive(false);
        var pictureLight = lamp.CreateChild("picture light").AddComponent<PointLight>();
        pictureLight.Object.SetActive(false);
        Lamp = lamp.AddComponent<FlashLightItem>(f =>
        {
            f.DrawerPivot = pivot;
            f.DrawerSlot = DrawerSlot;
            f.PowderMesh = pivot.CreateChild("powder");
            f.BadSmoke = lamp.CreateChild("bad smoke").AddComponent<ParticleEmitter>(e => e.MaxParticles = 20);
            f.FlashLampLight = flash;
            f.PictureTakingLight = pictureLight;
            (f.FlashLightCorrect, f.FlashLightIncorrect, f.FlashLightNoPowder) = ("flash", "sputter", "click");
            // The spread makes a new collection, so the lamp does not share the static FlashPowder
            // array with other tests.
            f.CorrectChemicals = [.. FlashPowder];
            f.SerializedGuid = GuidComponent.IdentityFromKey("flash lamp");
        });

        Saucer = Garden.Saucer();
        Saucer.Object.AddComponent<PickupSlot>();
        var plate = World.CreateObject("plate");
        plate.AddComponent<PickupInteractable>(p => p.PickupType = PickupType.Slide);
        Plate = plate.AddComponent<SlideItem>();
        PlateSlot = World.CreateObject("plate slot").AddComponent<PickupSlot>();
        var buttonObject = World.CreateObject("shutter");
        // The shutter can be pressed repeatedly but starts blocked, matching the covered state
        // given to the button below.
        Shutter = buttonObject.AddComponent<TriggerInteractable>(t => (t.RepeatTrigger, t.IgnoreOnCreate) = (true, true));
        Button = buttonObject.AddComponent<CameraButtonItem>(b =>
        {
            b.ButtonCover = buttonObject.CreateChild("cover");
            b.ButtonTrigger = Shutter;
            b.State = CameraButtonItem.LidState.Covered;
        });
        var inside = World.CreateObject("inside").Transform;
        // Inserted and ejected positions differ, so a test can tell from the plate's position
        // alone where it ended up.
        inside.Position = new Vector3(0f, 1f, 0.2f);
        var outside = World.CreateObject("outside").Transform;
        outside.Position = new Vector3(0.3f, 0.8f, 0.2f);
        var lens = World.CreateObject("lens").AddComponent<Engine.Graphics.Camera>();
        Camera = World.CreateObject("camera").AddComponent<StandingCameraManager>(c =>
        {
            c.FlashLightItem = Lamp;
            c.Saucer = Saucer;
            c.Slide = Plate;
            c.Config = Lightning;
            c.SlideSlot = PlateSlot;
            c.CameraButton = Button;
            (c.SlideInsertedTransform, c.SlideEjectedTransform) = (inside, outside);
            // The camera and StormFlowerLogic below take the same config from the Garden that
            // OnSaucer plants by, so all three mean the same flower.
            c.StormFlowerConfig = Garden[PlantConfig.PlantPuzzle.Fulguria];
            c.StandingCamera = lens;
            c.CameraLightMaterial = CameraLamp;
            (c.LightOnColor, c.LightOffColor) = (LampOn, LampOff);
            (c.SlideInserted, c.SlideEjected) = ("plate in", "plate out");
        });
        Shutter.TriggerEvent.Add(Camera.TakePicture);
        World.CreateObject("storm flower").AddComponent<StormFlowerLogic>(l => l.StormFlower = Garden[PlantConfig.PlantPuzzle.Fulguria]);
    }

    private ChemicalJarItem Jar(ChemicalPowderConfig powder, int index, Transform target)
    {
        var o = World.CreateObject("jar " + powder.Type);
        // Jars stand 0.3 apart, giving x = -0.6, -0.3, 0 and 0.3 for indexes 0 to 3.
        o.Transform.Position = new Vector3(-0.6f + (0.3f * index), 1.2f, 0.6f);
        var mouth = o.CreateChild("mouth").Transform;
        // The mouth sits above and slightly in front of the jar's origin, so the pour pose has to
        // allow for this offset once the jar is turned.
        mouth.LocalPosition = new Vector3(0f, 0.12f, 0.04f);
        // Repeat use has to be on, since one test pours barium twice from the same jar.
        o.AddComponent<TriggerInteractable>(t => t.RepeatTrigger = true);
        return o.AddComponent<ChemicalJarItem>(j =>
        {
            j.ChemicalPowderConfig = powder;
            j.Tip = mouth;
            j.PourTarget = target;
            j.TipAngle = 70f;
            j.PourTime = PourTime;
        });
    }
}

/// <summary>Stands in for the audio front end and keeps the names it was asked to play.</summary>
public sealed class SoundLog : SingletonManager<SoundLog>, IInteractionAudio
{
    public List<string> Played { get; } = [];

    public void PlayClip(string? soundEvent) => Add(soundEvent);

    /// <summary>
    /// The position is dropped, so placed and plain sounds share one list in the order they were
    /// asked for.
    /// </summary>
    public void Play3DClip(string? soundEvent, SceneObject at) => Add(soundEvent);

    public void PlayDoorUnlock() => Add("door unlock");

    private void Add(string? soundEvent)
    {
        // A sound field left unset arrives as null or empty and leaves no entry, so tests can
        // compare the list exactly.
        if (!string.IsNullOrEmpty(soundEvent))
        {
            Played.Add(soundEvent);
        }
    }
}
