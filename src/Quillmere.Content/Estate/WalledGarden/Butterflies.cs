using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Records;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Puzzles.SugarSweet;

namespace Quillmere.Content.Estate.WalledGarden;

/// <summary>
/// The sugar sweet's flowering: butterflies rise from the garden's beds, and a cloud of them comes in by the cider
/// house door and settles over the plant on the press's saucer.
/// </summary>
internal static class Butterflies
{
    /// <summary>Seconds the cloud takes from the door to the plant.</summary>
    public const float FlightSeconds = 3f;

    // Where the beds' butterflies rise: along the border walks, in the cider house's lee and by the orchard bank.
    private static readonly Vector3[] Beds =
    [
        new(-9.5f, 42.9f, 55f), new(-7.5f, 42.9f, 63f), new(-15f, 42.9f, 60f), new(-2.6f, 42.9f, 44f), new(-8f, 42.9f, 69f),
    ];

    // Cabbage whites, brimstones and blues, in turn.
    private static readonly Vector4[] Wings = [new(1f, 0.97f, 0.9f, 1f), new(0.98f, 0.9f, 0.45f, 1f), new(0.55f, 0.68f, 1f, 1f)];

    public static ApplePuzzleLogic Build(Scene scene, Vector3 plant)
    {
        var root = scene.CreateObject("Butterflies");
        var garden = new List<ParticleEmitter>();
        for (int i = 0; i < Beds.Length; i++)
        {
            garden.Add(Cloud(root, "Butterflies over the bed " + (i + 1), Beds[i], Wings[i % Wings.Length], 2.4f, 2.5f));
        }

        var door = Doors.CiderHouseDoor;
        var flying = Cloud(root, "Butterflies to the plant", new Vector3(door.X + 1.5f, door.SillY + 1.6f, door.Z), Wings[0], 0.35f, 6f);
        var settle = root.CreateChild("Over the plant");
        settle.Transform.Position = plant + new Vector3(0f, 0.35f, 0f);
        return root.AddComponent<ApplePuzzleLogic>(l =>
        {
            l.SerializedGuid = GuidComponent.IdentityFromKey("walled garden/butterflies");
            l.ApplePlant = PlantRecords.SugarSweet;
            (l.Butterflies, l.PlantButterflies, l.ButterflyPlantPosition) = (garden, flying, settle.Transform);
            l.ButterflyMovementDuration = FlightSeconds;
        });
    }

    // A loose drift of bright specks that wander and hang in the air rather than fall; it waits until flowering.
    private static ParticleEmitter Cloud(SceneObject root, string name, Vector3 at, Vector4 wings, float radius, float rate)
    {
        var o = root.CreateChild(name);
        o.Transform.Position = at;
        o.Transform.EulerAngles = new Vector3(-90f, 0f, 0f);
        var cloud = o.AddComponent<ParticleEmitter>(e =>
        {
            e.Material = new Material(name, MaterialKind.Particle);
            (e.Rate, e.MaxParticles, e.Lifetime, e.Speed, e.Spread, e.Radius) = (rate, 40, 5f, 0.4f, 80f, radius);
            (e.StartSize, e.EndSize, e.Drag, e.Gravity) = (0.035f, 0.03f, 0.6f, new Vector3(0.05f, 0.02f, 0.03f));
            (e.StartColor, e.EndColor) = (wings, wings with { W = 0f });
        });
        cloud.Stop(clear: true);
        return cloud;
    }
}
