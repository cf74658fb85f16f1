/*
 * Builds a complete magic lantern scene on top of a Garden, for tests to load with slides, switch
 * on and watch. The constructor makes the saucer and slides first, then the lantern's parts, then
 * the lantern that refers to them, and last wires the two triggers and the growth event. Tests
 * place slides through Load, start with Switch, sample with WatchShow and end with Off; time moves
 * only through the garden's host.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Nightfall;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Puzzles.Fulguria;

namespace Quillmere.Game.Tests.Puzzles.Nightfall;

/// <summary>
/// A magic lantern with its four slots and tray, six slides each with its own colour and picture, and the saucer it
/// shines on with a young nightfall, which asks only for a dusk; sounds are written down.
/// </summary>
public sealed class Attic : IDisposable
{
    public const float Step = 0.5f;
    public const float SlideGap = 0.1f;
    public static readonly string[] Dusk = ["low sun", "red cloud", "first star", "moon"];
    public static readonly string[] Others = ["rainbow", "comet"];
    public static readonly Vector3 Lamp = new(1f, 0.95f, 0.8f);

    public Attic()
    {
        Garden = new Garden(tune: (puzzle, tuning) =>
        {
            if (puzzle == PlantConfig.PlantPuzzle.Nightfall)
            {
                // The nightfall's own requirements are replaced by the dusk alone, so nothing else
                // in the scene has to be met for it to open. DuskShown has an initialiser and
                // therefore exists before this callback can run.
                tuning.Requirements.Clear();
                tuning.Requirements[DuskShown] = 0;
            }
        });
        Sounds = World.CreateObject("audio").AddComponent<SoundLog>();
        Saucer = Garden.Saucer();
        Saucer.Object.AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.Saucer);
        // The index follows the joined list, four dusk slides and then the two others, and sets
        // each slide's colour; the name becomes the key.
        Slides = Dusk.Concat(Others).Select((name, i) => Slide(name, i)).ToDictionary(s => s.Object.Name);

        var lantern = World.CreateObject("lantern");
        Tray = lantern.CreateChild("tray");
        Tray.Transform.Position = new Vector3(-1f, 1f, 0f);
        // The inserted place lies half a unit to the right of the tray's resting place, so a test
        // can tell from the tray's position whether it is in or home.
        var inserted = lantern.CreateChild("inserted").Transform;
        inserted.Position = new Vector3(-0.5f, 1f, 0f);
        // Slots are children of the tray and so travel with it.
        Slots = [.. Enumerable.Range(0, 4).Select(i => Tray.CreateChild("slot " + i).AddComponent<PickupSlot>(s => s.Type = PickupSlot.SlotType.MagicLanternTray))];
        Spot = lantern.CreateChild("spot").AddComponent<SpotLight>(s => s.Color = Lamp);
        // The spotlight starts dark; the cone and beam are its children, so switching its object
        // off hides them too.
        Spot.Object.SetActive(false);
        Cone = Spot.Object.CreateChild("cone");
        Beam = Spot.Object.CreateChild("beam").AddComponent<LanternBeam>();
        Switch = lantern.CreateChild("switch").AddComponent<TriggerInteractable>(t => t.RepeatTrigger = true);
        // The off trigger starts ignored, leaving the switch as the way to begin.
        Off = lantern.CreateChild("off").AddComponent<TriggerInteractable>(t => (t.RepeatTrigger, t.IgnoreOnCreate) = (true, true));
        Lantern = lantern.AddComponent<MagicLanternItem>(l =>
        {
            (l.SlideSlots, l.InsertedPosition, l.SpotLight, l.VolumetricLight, l.LightConeMaterial) = (Slots, inserted, Spot, Beam, ConeMaterial);
            (l.Tray, l.PlantRequirement, l.PlantConfig, l.SaucerItem, l.Interval, l.IntervalDistance) = (Tray, DuskShown, Garden[PlantConfig.PlantPuzzle.Nightfall], Saucer, Step, SlideGap);
            (l.ButtonTrigger, l.OffTrigger, l.LightCone, l.SlidePlacedEvent, l.MagicLanternOff) = (Switch, Off, Cone, "slide placed", "lantern off");
            // Looks the slides up by name, so they must have been created before the lantern.
            l.CorrectOrder = [.. Dusk.Select(n => Slides[n])];
        });
        // Wired once the lantern exists, so tests go through the triggers instead of calling
        // TurnOn or TurnOff directly.
        Switch.TriggerEvent.Add(Lantern.TurnOn);
        Off.TriggerEvent.Add(Lantern.TurnOff);
        GameEvents.OnPlantEffectFinished.Add(Finished.Add);
        Garden.Host.Frames(1);
    }

    public PlantRequirementConfig DuskShown { get; } = new() { RequirementName = "dusk" };

    public Garden Garden { get; }

    public Engine.World World => Garden.World;

    public SoundLog Sounds { get; }

    public SaucerItem Saucer { get; }

    public Dictionary<string, MagicLanternSlideItem> Slides { get; }

    public SceneObject Tray { get; }

    public List<PickupSlot> Slots { get; }

    public SpotLight Spot { get; }

    public SceneObject Cone { get; }

    public Material ConeMaterial { get; } = new("cone", MaterialKind.Emissive);

    public LanternBeam Beam { get; }

    public TriggerInteractable Switch { get; }

    public TriggerInteractable Off { get; }

    public MagicLanternItem Lantern { get; }

    public List<PlantConfig> Finished { get; } = [];

    /// <summary>
    /// Looks only for the requirement's presence among the saucer's settings, not at its value.
    /// </summary>
    public bool DuskGiven => Saucer.EnvironmentSettings.ContainsKey(DuskShown);

    /// <summary>The colour a slide of that place in the list throws.</summary>
    public static Vector4 Colour(int i) => new(0.2f * (i + 1), 0.1f, 1f - (0.1f * i), 1f);

    public PotItem NightfallOnSaucer()
    {
        var pot = Garden.PottedSeed(PlantConfig.PlantPuzzle.Nightfall);
        pot.PlaceOnSaucer(Saucer);
        return pot;
    }

    /// <summary>Puts the named slides into the slots in turn, as the controller lands them; a null leaves a slot empty.</summary>
    public void Load(params string?[] names)
    {
        for (int i = 0; i < names.Length; i++)
        {
            if (names[i] is { } name)
            {
                GameEvents.OnPickupPlacedOnSlot.Raise(Pickup(name), Slots[i]);
            }
        }
    }

    public void TakeOut(int slot, string name) => GameEvents.OnPickupRemovedFromSlot.Raise(Pickup(name), Slots[slot]);

    public PickupInteractable Pickup(string name) => Slides[name].Object.GetComponent<PickupInteractable>()!;

    /// <summary>Steps through the show and notes what is thrown in the middle of each of its seven steps.</summary>
    public List<string?> WatchShow()
    {
        var seen = new List<string?>();
        // The half-step lead puts the samples at 0.5, 1.5 and so on to 6.5 steps, away from the
        // moments when slides change. The method returns at 7.5 steps, when a fourth slide is
        // already showing. A null entry means nothing was projected.
        Seconds(Step * 0.5f);
        for (int i = 0; i < 7; i++)
        {
            seen.Add(Lantern.Projected?.Object.Name);
            Seconds(Step);
        }

        return seen;
    }

    public void Seconds(float seconds) => Garden.Host.Seconds(seconds);

    public void Dispose() => Garden.Dispose();

    private MagicLanternSlideItem Slide(string name, int i)
    {
        var o = World.CreateObject(name);
        // The pickup goes on the same object as the slide, which is how Pickup finds it from the
        // slide's name.
        o.AddComponent<PickupInteractable>(p => (p.PickupType, p.SerializedGuid) = (PickupType.MagicLanternSlide, Game.Core.GuidComponent.IdentityFromKey("slide " + name)));
        return o.AddComponent<MagicLanternSlideItem>(s => (s.Color, s.Cookie) = (Colour(i), new Texture2D(4, 4, name)));
    }
}
