/*
 * Builds the scene shared by the sugar sweet tests and gives them short ways to act on it. The
 * constructor makes the garden first, since its world holds all the other objects, then the
 * player, saucer, tray, apples and lever, and last the press that is wired to them. Tests lay
 * apples on the tray with PutOnTray, pull the lever and step time with Seconds, then read
 * SaucerSugar or the emitters. Carrying is imitated by raising the pickup events, without a real
 * controller. Disposing the house disposes the garden.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.SugarSweet;
using Quillmere.Game.Tests.Interaction;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Player;

namespace Quillmere.Game.Tests.Puzzles.SugarSweet;

/// <summary>
/// The cider press over a saucer, its tray, and a basket of the five apple varieties, in the small estate where the
/// sugar sweet alone asks for 27 sugar; sounds and the player's interaction switch are watched.
/// </summary>
public sealed class CiderHouse : IDisposable
{
    public const int SugarNeeded = 27;
    /// <summary>
    /// Only one set of different apples adds up to 27: 4 + 6 + 17. Changing a value can break that
    /// or allow a second solution, and the tests count on these numbers.
    /// </summary>
    public static readonly int[] Varieties = [4, 6, 9, 13, 17];
    public static readonly Vector3 PresserUp = new(0f, 1.2f, 0f);
    public static readonly Vector3 PresserDown = new(0f, 0.6f, 0f);

    public CiderHouse()
    {
        // The callback reads Sugar, which is already there because property initialisers run
        // before the constructor body.
        Garden = new Garden(tune: (puzzle, tuning) =>
        {
            if (puzzle == PlantConfig.PlantPuzzle.SugarSweet)
            {
                // The plant's other requirements are removed so that sugar alone decides whether
                // it grows.
                tuning.Requirements.Clear();
                tuning.Requirements[Sugar] = SugarNeeded;
            }
        });
        Neighbours = World.CreateObject("neighbours").AddComponent<Neighbours>();
        var player = World.CreateObject("player");
        Interaction = player.AddComponent<FakeInteraction>();
        player.AddComponent<PlayerManager>();
        GameEvents.OnGameStarted.Raise();

        Saucer = Garden.Saucer();
        Saucer.Object.AddComponent<PickupSlot>();
        Tray = World.CreateObject("apple tray").AddComponent<InteractiveSurface>();
        var basket = World.CreateObject("basket");
        Apples = [.. Varieties.Select((sugar, i) => Apple(basket, sugar, i))];
        Lever = World.CreateObject("lever").AddComponent<TriggerInteractable>(t => t.RepeatTrigger = true);
        var press = World.CreateObject("press");
        Presser = press.CreateChild("presser");
        Presser.Transform.Position = PresserUp;
        var down = press.CreateChild("down");
        down.Transform.Position = PresserDown;
        Screw = press.CreateChild("screw");
        // The three emitters start stopped, so one found playing was started by the press.
        Juice = press.CreateChild("juice").AddComponent<ParticleEmitter>(e => e.Stop());
        Bubbles = press.CreateChild("bubbles").AddComponent<ParticleEmitter>(e => e.Stop());
        Dust = press.CreateChild("dust").AddComponent<ParticleEmitter>(e => e.Stop());
        // Lever, Tray, Saucer and the emitters are read here, so they must be assigned above;
        // moved below, they would reach the press as null.
        Press = press.AddComponent<CiderPressItem>(p =>
        {
            (p.CiderPressLever, p.Presser, p.CiderPressDownPosition, p.Screw) = (Lever, Presser, down, Screw);
            (p.AppleTray, p.Saucer, p.PlantRequirementConfig) = (Tray, Saucer, Sugar);
            (p.JuiceStream, p.JuiceBubbles, p.DustParticles) = (Juice, Bubbles, Dust);
            (p.ApplePressEvent, p.ApplePressEventEmptyPot, p.NoApplesPressEvent, p.JuiceBubblesEvent) = ("press", "press empty pot", "press no apples", "bubbles");
        });
        // Connects the lever to the press, so Lever.Trigger in a test runs UsePress the way a pull
        // does.
        Lever.TriggerEvent.Add(Press.UsePress);
    }

    public Garden Garden { get; }

    public Engine.World World => Garden.World;

    public PlantRequirementConfig Sugar { get; } = new() { RequirementName = "sugar" };

    public Neighbours Neighbours { get; }

    public FakeInteraction Interaction { get; }

    public SaucerItem Saucer { get; }

    public InteractiveSurface Tray { get; }

    public List<AppleItem> Apples { get; }

    public TriggerInteractable Lever { get; }

    public SceneObject Presser { get; }

    public SceneObject Screw { get; }

    public ParticleEmitter Juice { get; }

    public ParticleEmitter Bubbles { get; }

    public ParticleEmitter Dust { get; }

    public CiderPressItem Press { get; }

    /// <summary>The sugar the saucer offers now, or none.</summary>
    public int? SaucerSugar => Saucer.EnvironmentSettings.TryGetValue(Sugar, out int sugar) ? sugar : null;

    /// <summary>
    /// Looks an apple up by its sugar, which therefore has to be unique. Single throws for a value
    /// outside Varieties, such as 5.
    /// </summary>
    public AppleItem Variety(int sugar) => Apples.Single(a => a.Sugar == sugar);

    /// <summary>The apple of that sugar carried onto the tray, as the controller lands it there.</summary>
    public AppleItem PutOnTray(int sugar)
    {
        // The order follows a real carry: picked up, moved under the tray, then landed. Asking
        // twice for the same sugar moves the same apple again and does not add another.
        var apple = Variety(sugar);
        GameEvents.OnPickedUpStart.Raise(apple.Pickup!);
        apple.Transform.SetParent(Tray.Transform);
        // The offset grows with the sugar, so no two varieties share a place: 4 lies at 0.4 m and
        // 17 at 1.7 m.
        apple.Transform.Position = Tray.Transform.Position + new Vector3(0.1f * sugar, 0.05f, 0f);
        GameEvents.OnPickupToSurfaceEnd.Raise(apple.Pickup!, Tray);
        return apple;
    }

    /// <summary>
    /// Only the event is raised. The apple keeps its parent and position, so whoever counts the
    /// tray has to react to the event.
    /// </summary>
    public void TakeUp(int sugar) => GameEvents.OnPickedUpStart.Raise(Variety(sugar).Pickup!);

    /// <summary>A watered pot of the given plant on the press's saucer.</summary>
    public PotItem PlantOnSaucer(PlantConfig.PlantPuzzle puzzle = PlantConfig.PlantPuzzle.SugarSweet)
    {
        var pot = Garden.PottedSeed(puzzle);
        pot.PlaceOnSaucer(Saucer);
        return pot;
    }

    public void Seconds(float seconds) => Garden.Host.Seconds(seconds);

    public void Dispose() => Garden.Dispose();

    /// <summary>
    /// Apples stand 0.1 m apart, from X 2.0 to 2.4. Position and pickup are set up before AppleItem
    /// is added, so both are in place when that component arrives.
    /// </summary>
    private AppleItem Apple(SceneObject basket, int sugar, int place)
    {
        var apple = basket.CreateChild("apple " + sugar);
        apple.Transform.Position = new Vector3(2f + (0.1f * place), 0.8f, 1f);
        apple.AddComponent<PickupInteractable>(p => (p.PickupType, p.SerializedGuid) = (PickupType.Apple, Game.Core.GuidComponent.IdentityFromKey("apple " + sugar)));
        return apple.AddComponent<AppleItem>(a => a.Sugar = sugar);
    }
}
