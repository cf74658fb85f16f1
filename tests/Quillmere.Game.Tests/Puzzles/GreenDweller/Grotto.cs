/*
 * Builds a working grotto in a headless garden and gives tests short calls to act in it. The
 * constructor makes the objects, hands them to the telegraph and the puzzle logic, and then binds
 * the keys to both, so its steps depend on their order. A test sets the telegraph down, opens the
 * case, keys a message and steps time; each stroke goes from a key's trigger to the lamp, the
 * logic's signals and the check. Outcomes are read through HasMessage, Glow and Posted. Whoever
 * creates a grotto disposes it, and the garden with it.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.GreenDweller;
using Quillmere.Game.Tests.Interaction;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Player;
using Quillmere.Game.Tests.Puzzles.Fulguria;
using Signal = Quillmere.Game.Puzzles.GreenDweller.FoolsEmeraldLogic.TelegraphSignal;

namespace Quillmere.Game.Tests.Puzzles.GreenDweller;

/// <summary>
/// The grotto as the estate has it: a saucer, the telegraph's place beside it, the telegraph in its case with two keys
/// wired as the scene wires them, and the message long long short, long long long; the green dweller asks for the
/// signal alone. Sounds and achievements are written down.
/// </summary>
public sealed class Grotto : IDisposable
{
    public const float CaveSeconds = 3f;
    /// <summary>
    /// Seconds a key takes to travel one way. A full stroke is down, hold and up: 0.1 + 0.05 + 0.1
    /// = 0.25 for the short key and 0.1 + 0.3 + 0.1 = 0.5 for the long one.
    /// </summary>
    public const float KeySeconds = 0.1f;
    public const float ShortHold = 0.05f;
    public const float LongHold = 0.3f;

    public Grotto()
    {
        Neighbours = World.CreateObject("neighbours").AddComponent<Neighbours>();
        var player = World.CreateObject("player");
        Interaction = player.AddComponent<FakeInteraction>();
        player.AddComponent<PlayerManager>();
        GameEvents.OnGameStarted.Raise();

        Saucer = Garden.Saucer();
        Saucer.Object.AddComponent<PickupSlot>();
        Place = World.CreateObject("telegraph place").AddComponent<InteractiveSurface>();
        // A second surface that the logic is never given, for setting the telegraph down in the
        // wrong place.
        Elsewhere = World.CreateObject("bench").AddComponent<InteractiveSurface>();
        Case = World.CreateObject("telegraph");
        Pickup = Case.AddComponent<PickupInteractable>(p => p.SerializedGuid = GuidComponent.IdentityFromKey("telegraph.pickup"));
        Lid = Case.CreateChild("lid");
        Latch = Case.CreateChild("latch");
        LidToggle = Case.CreateChild("lid toggle").AddComponent<ToggleInteractable>(t => t.SerializedGuid = GuidComponent.IdentityFromKey("telegraph.lid"));
        Poster = Lid.CreateChild("poster").AddComponent<ClueInteractable>();
        Bulb = Case.CreateChild("bulb").AddComponent<MeshRenderer>(r => r.Materials.Add(new Material("lamp glass")));
        Lamp = Case.CreateChild("lamp").AddComponent<PointLight>();
        // Both keys must exist before the telegraph is added, since its setup looks up their
        // triggers.
        Short = Key("short key", ShortHold);
        Long = Key("long key", LongHold);
        Cave = World.CreateObject("cave").AddComponent<Game.ValueAnimation.Animation>(a => (a.Duration, a.UseScaledTime) = (CaveSeconds, true));
        Telegraph = Case.AddComponent<TelegraphItem>(t =>
        {
            (t.LightBulb, t.LightIntensity, t.LampColour, t.LampLight) = (Bulb, 4, new System.Numerics.Vector4(0.2f, 1f, 0.4f, 1f), Lamp);
            (t.ButtonShort, t.ButtonLong, t.MorseCodePoster) = (Short.GetComponent<TriggerInteractable>(), Long.GetComponent<TriggerInteractable>(), Poster);
            (t.LidPivot, t.LidToggle, t.Latch, t.OpenAngle) = (Lid, LidToggle, Latch, 100f);
            (t.InteractionOpen, t.InteractionClose) = ("open lid", "close lid");
            t.SerializedGuid = GuidComponent.IdentityFromKey("telegraph");
        });
        // The toggle drives the case only through these two bindings; without them it would flip
        // and the lid would stay where it is.
        LidToggle.OnActivate.Add(Telegraph.OpenCase);
        LidToggle.OnDeactivate.Add(Telegraph.CloseCase);
        Logic = World.CreateObject("grotto logic").AddComponent<FoolsEmeraldLogic>(l =>
        {
            (l.TelegraphPickup, l.InteractiveSurface, l.Saucer) = (Pickup, Place, Saucer);
            l.CorrectSignals = [Signal.Long, Signal.Long, Signal.Short, Signal.Long, Signal.Long, Signal.Long];
            // Nine signals against the message's six, so the two patterns need stretches of
            // different length from the end of what was keyed.
            l.SosAchievementSignals = [Signal.Short, Signal.Short, Signal.Short, Signal.Long, Signal.Long, Signal.Long, Signal.Short, Signal.Short, Signal.Short];
            (l.RequirementConfig, l.GrottoPlant, l.CaveGrowthAnimation) = (Message, Garden[PlantConfig.PlantPuzzle.GreenDweller], Cave);
            l.SerializedGuid = GuidComponent.IdentityFromKey("grotto logic");
        });
        // Done only now because the bindings take methods of both Telegraph and Logic, which have
        // to be assigned by then.
        Wire(Short, Telegraph.SignalTelegraphShort, Logic.SignalTelegraphShort);
        Wire(Long, Telegraph.SignalTelegraphLong, Logic.SignalTelegraphLong);
        Telegraph.Initialise();
        Garden.Host.Frames(1);
    }

    /// <summary>
    /// One instance shared by the plant's tuning, the logic and the lookup in HasMessage, so that
    /// all three mean the same key.
    /// </summary>
    public static PlantRequirementConfig Message { get; } = new() { RequirementName = "signal" };

    /// <summary>
    /// Clears whatever the green dweller asks for by default, so that the signal alone can make it
    /// grow; other plants keep their tuning.
    /// </summary>
    public Garden Garden { get; } = new(tune: (puzzle, tuning) =>
    {
        if (puzzle == PlantConfig.PlantPuzzle.GreenDweller)
        {
            tuning.Requirements.Clear();
            tuning.Requirements[Message] = 0;
        }
    });

    public Engine.World World => Garden.World;

    public Neighbours Neighbours { get; }

    public FakeInteraction Interaction { get; }

    public SaucerItem Saucer { get; }

    public InteractiveSurface Place { get; }

    public InteractiveSurface Elsewhere { get; }

    public SceneObject Case { get; }

    public PickupInteractable Pickup { get; }

    public SceneObject Lid { get; }

    public SceneObject Latch { get; }

    public ToggleInteractable LidToggle { get; }

    public ClueInteractable Poster { get; }

    public MeshRenderer Bulb { get; }

    public PointLight Lamp { get; }

    public SceneObject Short { get; }

    public SceneObject Long { get; }

    public Game.ValueAnimation.Animation Cave { get; }

    public TelegraphItem Telegraph { get; }

    public FoolsEmeraldLogic Logic { get; }

    /// <summary>
    /// Looks only for the presence of the key; the value stored under it plays no part.
    /// </summary>
    public bool HasMessage => Saucer.EnvironmentSettings.ContainsKey(Message);

    /// <summary>
    /// Gives a zero vector when the colour was never set. An unlit lamp is (0, 0, 0, 1), so a test
    /// that expects this also shows that the telegraph has written the colour.
    /// </summary>
    public System.Numerics.Vector4 Glow => Bulb.Materials[0].Values.Vectors.GetValueOrDefault(TelegraphItem.EmissionColour);

    public int Posted(string achievement) => Neighbours.Journal.Count(e => e == "achievement " + achievement);

    /// <summary>The telegraph set down on a surface, as the controller reports it.</summary>
    public void SetDown(InteractiveSurface surface) => GameEvents.OnPickupToSurfaceEnd.Raise(Pickup, surface);

    /// <summary>
    /// Raises the event directly, so it works even while the open case makes the pickup ignored.
    /// </summary>
    public void Lift() => GameEvents.OnPickedUpStart.Raise(Pickup);

    /// <summary>Opens the case and waits until its keys answer.</summary>
    public void Open()
    {
        // Toggle flips the state, so this opens only a closed case; called on an open one it would
        // close it.
        LidToggle.Toggle();
        Seconds(TelegraphItem.LidDelay + TelegraphItem.LidSeconds + 0.1f);
    }

    /// <summary>Keys a message written as dots and dashes, each key let up before the next.</summary>
    public void Key(string message)
    {
        // Anything but a dot or a dash is skipped and adds no pause, so "--. ---" is six strokes
        // and the space only helps the reader.
        foreach (char c in message.Where(c => c is '.' or '-'))
        {
            (c == '.' ? Short : Long).GetComponent<TriggerInteractable>()!.Trigger();
            // The stroke's full length and 0.05 seconds more: 0.3 after a dot, 0.55 after a dash.
            // A shorter wait would trigger the next key while this one is still moving.
            Seconds((KeySeconds * 2f) + (c == '.' ? ShortHold : LongHold) + 0.05f);
        }
    }

    /// <summary>The green dweller potted, watered and set on the grotto's saucer.</summary>
    public PotItem Plant()
    {
        var pot = Garden.PottedSeed(PlantConfig.PlantPuzzle.GreenDweller);
        pot.PlaceOnSaucer(Saucer);
        return pot;
    }

    public void Seconds(float seconds) => Garden.Host.Seconds(seconds);

    public void Dispose() => Garden.Dispose();

    /// <summary>Whether a rotation is within a tenth of a degree of the given Euler angles.</summary>
    public static bool Near(System.Numerics.Quaternion rotation, System.Numerics.Vector3 degrees) => Near(rotation, Engine.Scenes.Rotations.FromEuler(degrees));

    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them, so a
    /// tenth of a degree is compared as 0.05. The absolute value is needed because a quaternion and
    /// its negative are the same rotation.
    /// </summary>
    public static bool Near(System.Numerics.Quaternion rotation, System.Numerics.Quaternion expected) =>
        MathF.Abs(System.Numerics.Quaternion.Dot(rotation, expected)) > MathF.Cos(0.05f * MathF.PI / 180f);

    private SceneObject Key(string name, float hold)
    {
        var key = Case.CreateChild(name);
        // The lever is the key's first child, and tests reach it as Children[0] to see the key
        // tip; a child added before it would break them.
        var lever = key.CreateChild("lever");
        key.AddComponent<TriggerInteractable>(t => t.RepeatTrigger = true);
        key.AddComponent<TelegraphButton>(b =>
        {
            (b.PushableObject, b.AnimationTime, b.PushedInOffset, b.AutoReset, b.PushedInTime) = (lever, KeySeconds, 12f, true, hold);
            b.SerializedGuid = GuidComponent.IdentityFromKey("telegraph/" + name);
        });
        return key;
    }

    // As the scene binds them: the key's trigger pushes it, lights the lamp, adds the signal and checks; the key coming
    // back up puts the lamp out.
    private void Wire(SceneObject key, Action lamp, Action signal)
    {
        var trigger = key.GetComponent<TriggerInteractable>()!;
        var button = key.GetComponent<TelegraphButton>()!;
        trigger.TriggerEvent.Add(button.PushButton);
        trigger.TriggerEvent.Add(lamp);
        trigger.TriggerEvent.Add(signal);
        // Bound after the signal, so that the check already sees the stroke just keyed; the other
        // way round a message would be noticed one stroke late.
        trigger.TriggerEvent.Add(Logic.CheckSignals);
        button.OnButtonResetEvent.Add(Telegraph.TurnOffTelegraph);
    }
}
