/*
 * Builds a kitchen scale with its moving parts, pans, weights and secret door, and lets tests work
 * it by raising key and slot events. The constructor sets up the host, the watchers and the
 * player, then the parts, and adds the ScaleItem once everything it refers to exists. Tests use a
 * key, place or remove weights by value and pan number, run time and read the transforms. The
 * static positions and durations feed both the scale's settings and the expected values in the
 * tests.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.Scale;
using Quillmere.Game.Tests.Interaction;
using Quillmere.Game.Tests.Player;

namespace Quillmere.Game.Tests.Puzzles.Scale;

/// <summary>
/// The kitchen scale with three pans, asking for 5, 12 and 3, the house's five weights of 2, 3, 5, 8 and 12, and the
/// priest hole's door, with the player's interaction switch, sounds and achievements watched.
/// </summary>
public sealed class PaintingRoom : IDisposable
{
    /// <summary>
    /// The order is that of the pans: 5 on pan 0, 12 on pan 1 and 3 on pan 2, 20 in total.
    /// </summary>
    public static readonly int[] Answer = [5, 12, 3];
    /// <summary>
    /// The values must stay distinct, since weights are looked up by value. They add up to 30, the
    /// full load that the tests divide by.
    /// </summary>
    public static readonly int[] Weights = [2, 3, 5, 8, 12];
    public static readonly Vector3 Top = new(0f, 1f, 0f);
    public static readonly Vector3 Bottom = new(0f, 0.7f, 0f);
    /// <summary>
    /// The chain moves sideways from 0.3 with nothing on the pans towards -0.3 at full load, while
    /// its height stays the same.
    /// </summary>
    public static readonly Vector3 ChainNoLoad = new(0.3f, 1.2f, 0f);
    public static readonly Vector3 ChainFullLoad = new(-0.3f, 1.2f, 0f);
    public const float MoveSeconds = 1f;
    public const float DoorSeconds = 2f;

    public PaintingRoom()
    {
        Host = new Engine.HeadlessHost();
        World.RethrowFaults = true;
        Neighbours = World.CreateObject("neighbours").AddComponent<Neighbours>();
        var player = World.CreateObject("player");
        Interaction = player.AddComponent<FakeInteraction>();
        player.AddComponent<PlayerManager>();
        GameEvents.OnGameStarted.Raise();

        var scale = World.CreateObject("scale");
        Platform = scale.CreateChild("platform");
        Platform.Transform.Position = Top;
        // The pivot is a child of the platform and sinks with it. The bowl hangs from the scale
        // instead, so it starts at the pivot's height of 1.1 and follows only if the scale moves
        // it.
        var pivot = Platform.CreateChild("bowl pivot");
        pivot.Transform.LocalPosition = new Vector3(0f, 0.1f, 0f);
        Bowl = scale.CreateChild("bowl");
        Bowl.Transform.Position = new Vector3(0.5f, Top.Y + 0.1f, 0f);
        Balance = scale.CreateChild("balance");
        Gear = scale.CreateChild("gear");
        Chain = scale.CreateChild("chain");
        Chain.Transform.Position = ChainNoLoad;
        Hinge = World.CreateObject("priest hole hinge");
        // Stopped from the start, so smoke seen playing later was started by the scale.
        Smoke = Hinge.AddComponent<ParticleEmitter>(e => e.Stop());
        // The list index is the pan number used by Place, Remove and the answer. As children of
        // the platform, the pans move with it.
        Pans = [.. Enumerable.Range(0, 3).Select(i => Platform.CreateChild("pan " + i).AddComponent<PickupSlot>())];
        WeightItems = [.. Weights.Select(w =>
        {
            var o = World.CreateObject("weight " + w);
            o.AddComponent<PickupInteractable>(p => p.PickupType = PickupType.KitchenWeight);
            return o.AddComponent<KitchenWeightItem>(k => (k.Weight, k.PlacedOnScale) = (w, "weight down"));
        })];
        // The paired fields must keep their order: ChainRight is the unloaded end and ChainLeft
        // the loaded one, as ScaleTop and ScaleBottom are for the platform.
        Scale = scale.AddComponent<ScaleItem>(s =>
        {
            (s.MovingScalePlatform, s.Balance, s.Gear, s.Chain, s.Bowl, s.BowlPivot) = (Platform, Balance, Gear, Chain, Bowl, pivot.Transform);
            (s.ScaleTop, s.ScaleBottom) = (Marker("top", Top), Marker("bottom", Bottom));
            (s.ChainRight, s.ChainLeft) = (Marker("chain right", ChainNoLoad), Marker("chain left", ChainFullLoad));
            (s.WeightSlots, s.CorrectOrder, s.ScaleMoveDuration) = (Pans, Answer, MoveSeconds);
            (s.SecretDoorPivot, s.TimeToOpenSecretDoor, s.SmokeParticles, s.OpenSecretDoor, s.RemoveWeightFromScale) = (Hinge, DoorSeconds, Smoke, "priest hole", "weight up");
        });
    }

    public Engine.HeadlessHost Host { get; }

    public Engine.World World => Host.World;

    public Neighbours Neighbours { get; }

    public FakeInteraction Interaction { get; }

    public SceneObject Platform { get; }

    public SceneObject Bowl { get; }

    public SceneObject Balance { get; }

    public SceneObject Gear { get; }

    public SceneObject Chain { get; }

    public SceneObject Hinge { get; }

    public ParticleEmitter Smoke { get; }

    public List<PickupSlot> Pans { get; }

    public List<KitchenWeightItem> WeightItems { get; }

    public ScaleItem Scale { get; }

    /// <summary>
    /// The achievement is read from the journal text, so the prefix must match what the neighbours
    /// write.
    /// </summary>
    public bool PriestHoleAchieved => Neighbours.Journal.Contains("achievement " + ScaleItem.PriestHoleAchievement);

    public void UseKey(KeyConfig.KeyType type = KeyConfig.KeyType.PaintingRoom) => GameEvents.OnKeyUsed.Raise(new KeyConfig { Type = type });

    /// <summary>
    /// Throws unless exactly one weight has the value, so a mistyped number fails at once.
    /// </summary>
    public KitchenWeightItem Weight(int weight) => WeightItems.Single(w => w.Weight == weight);

    /// <summary>
    /// Raises the event alone: the weight's transform is not moved, and nothing here checks whether
    /// the pan is already taken.
    /// </summary>
    public void Place(int weight, int pan) => GameEvents.OnPickupPlacedOnSlot.Raise(Weight(weight).Object.GetComponent<PickupInteractable>()!, Pans[pan]);

    public void Remove(int weight, int pan) => GameEvents.OnPickupRemovedFromSlot.Raise(Weight(weight).Object.GetComponent<PickupInteractable>()!, Pans[pan]);

    /// <summary>Puts a weight on each pan in turn, waiting for the scale to settle after each.</summary>
    public void Load(params int[] weights)
    {
        // The position in the argument list is the pan, so Load(5, 12) fills pans 0 and 1, leaves
        // pan 2 alone and runs 2.2 seconds. More than three weights would run past the last pan.
        for (int pan = 0; pan < weights.Length; pan++)
        {
            Place(weights[pan], pan);
            // The extra tenth lets the movement finish before the next weight is placed.
            Seconds(MoveSeconds + 0.1f);
        }
    }

    public void Seconds(float seconds) => Host.Seconds(seconds);

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Makes a bare object at a world position, for the settings that want a transform to mark an
    /// end point.
    /// </summary>
    private Transform Marker(string name, Vector3 at)
    {
        var o = World.CreateObject(name);
        o.Transform.Position = at;
        return o.Transform;
    }
}
