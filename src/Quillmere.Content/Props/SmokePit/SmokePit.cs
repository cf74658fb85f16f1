/*
 * Builds the smoke pit as one prop and wires its pieces together. Build sets up the grate slot,
 * saucer and smoke first, because the WoodPitItem it then adds to the site's holder takes
 * references to them. Fire adds flames and a glow, which PitFire switches each frame by whether
 * the pit has a current log. WoodStore lays out the logs and gives each the same grate slot that
 * the pit watches, so that slot is the link between store and fire.
 */
using System.Numerics;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Props.Tags;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Phoenix;

namespace Quillmere.Content.Props.SmokePit;

/// <summary>What the smoke pit gives the yard: the pit, the saucer in its smoke, and the logs by their wood.</summary>
public sealed record SmokePitParts(WoodPitItem Pit, SaucerItem Saucer, IReadOnlyDictionary<LogItem.WoodType, LogItem> Logs);

/// <summary>
/// The kitchen yard's smoke pit with the saucer on a plinth in its smoke, and the wood store of four tagged logs.
/// A log laid on the grate burns down and smokes; oak's smoke is the one the phoenix wants. Each log comes back
/// whole to its place in the store once it has burnt.
/// </summary>
public static class SmokePit
{
    public const float BurnSeconds = 9f;
    public const float SmokeDelay = 3f;
    /// <summary>
    /// 200 by 112 is about 1.79 to 1, close to the 1.77 to 1 of SmokePitLook.TagSize (0.11 by
    /// 0.062). The tag's face maps the whole picture across itself, so changing one shape without
    /// the other stretches the lettering.
    /// </summary>
    private const int TagWidth = 200;
    private const int TagHeight = 112;

    /// <summary>The store's order of woods, left to right, each with the name on its tag.</summary>
    public static readonly (LogItem.WoodType Wood, string Tag)[] Store =
    [
        (LogItem.WoodType.Cherry, "LOG_TAG_CHERRY"),
        (LogItem.WoodType.Oak, "LOG_TAG_OAK"),
        (LogItem.WoodType.Apple, "LOG_TAG_APPLE"),
        (LogItem.WoodType.Maple, "LOG_TAG_MAPLE"),
    ];

    /// <summary>
    /// The stones reach out to about 0.42 (radius 0.34 plus half of 0.16) and the plinth's foot
    /// begins at 0.72 - 0.17 = 0.55, which leaves a gap between them.
    /// </summary>
    private static readonly Vector3 PlinthPlace = new(0.72f, 0f, 0f);
    private static readonly Vector3 StorePlace = new(-0.2f, 0f, -1.1f);

    public static Prop<SmokePitParts> For(PlantConfig phoenix, PlantRequirementConfig smoke) => new("smoke pit", site => Build(site, phoenix, smoke));

    public static SmokePitParts Build(PropSite site, PlantConfig phoenix, PlantRequirementConfig smoke)
    {
        var o = site.Holder;
        var pit = site.Part("Pit", Vector3.Zero);
        // Looks are seeded by the key's length, so a site keeps its stones from build to build,
        // and keys of equal length share them.
        PropMesh.Show(pit, SmokePitLook.Pit(site.Key.Length));
        var grate = site.Part("Grate", new Vector3(0f, SmokePitLook.GrateHeight, 0f));
        grate.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.03f, 0f), new Vector3(0.44f, 0.06f, 0.34f)));
        // The identity comes from the site's key and this suffix, so renaming the suffix changes
        // the identity, and two parts must not share one.
        var grateSlot = grate.AddComponent<PickupSlot>(p => (p.SerializedGuid, p.InteractionNameLocalised) = (GuidComponent.IdentityFromKey(site.KeyOf("grate")), "PIT_GRATE"));
        var embers = site.Part("Embers", new Vector3(0f, SmokePitLook.GrateHeight - 0.02f, 0f)).Transform;

        var plinth = site.Part("Plinth", PlinthPlace);
        PropMesh.Show(plinth, SmokePitLook.Plinth(site.Key.Length));
        plinth.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, SmokePitLook.PlinthHeight * 0.5f, 0f), new Vector3(0.32f, SmokePitLook.PlinthHeight, 0.32f)));
        // The saucer's part hangs from the site and not from the plinth, so the plinth's place is
        // added to its height by hand.
        var saucer = FlowerPots.Saucer().Build(new PropSite(site.Part("Saucer", PlinthPlace + new Vector3(0f, SmokePitLook.PlinthHeight, 0f)), site.KeyOf("saucer")));

        var smokeObject = site.Part("Smoke", new Vector3(0f, 0.12f, 0f));
        smokeObject.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        // Oak's colour is only the starting one: PitFire sets StartColor from the log's wood on
        // each frame that one burns.
        var smokeCloud = smokeObject.AddComponent<ParticleEmitter>(e =>
        {
            e.Material = new Material("pit smoke", MaterialKind.Particle);
            (e.Rate, e.MaxParticles, e.Lifetime, e.Speed, e.Spread, e.Radius) = (14f, 90, 4.5f, 0.35f, 18f, 0.12f);
            (e.StartSize, e.EndSize, e.Drag, e.Gravity) = (0.08f, 0.7f, 0.3f, new Vector3(0.05f, 0.04f, 0f));
            (e.StartColor, e.EndColor) = (PitFire.Smoke(LogItem.WoodType.Oak), Vector4.Zero);
        });
        var woodPit = o.AddComponent<WoodPitItem>(w =>
        {
            (w.SmokeParticles, w.SmokeRequirement, w.WoodLogSlot, w.Saucer) = (smokeCloud, smoke, grateSlot, saucer);
            (w.TimeToBurnLog, w.GrowthDelay, w.LogBurnPosition, w.AshPlumeConfig) = (BurnSeconds, SmokeDelay, embers, phoenix);
            (w.AddCorrectLogToWoodPit, w.AddWrongLogToWoodPit) = (StudioEvents.OakLog, StudioEvents.WrongLog);
        });
        // Needs the finished WoodPitItem, since PitFire reads its current log.
        Fire(site, woodPit);
        o.AddComponent<KitchenPuzzleLogic>(k => k.KitchenPlant = phoenix);

        var logs = WoodStore(site, grateSlot);
        return new SmokePitParts(woodPit, saucer, logs);
    }

    private static void Fire(PropSite site, WoodPitItem pit)
    {
        var flames = site.Part("Flames", new Vector3(0f, SmokePitLook.GrateHeight + 0.02f, 0f));
        flames.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var fire = flames.AddComponent<ParticleEmitter>(e =>
        {
            e.Material = new Material("pit flames", MaterialKind.Particle);
            (e.Rate, e.MaxParticles, e.Lifetime, e.Speed, e.Spread, e.Radius) = (30f, 60, 0.7f, 0.45f, 14f, 0.12f);
            (e.StartSize, e.EndSize, e.Drag) = (0.07f, 0.02f, 0.5f);
            (e.StartColor, e.EndColor) = (new Vector4(1f, 0.62f, 0.22f, 1f) * 0.8f, new Vector4(0.6f, 0.12f, 0.02f, 0f));
        });
        // Starts the fire out, matching a pit with no log; PitFire calls Play only when Playing
        // differs from burning.
        fire.Stop(clear: true);
        var glow = flames.CreateChild("Glow");
        // The flames are pitched by -90 degrees, so local +z points up and this puts the light
        // 0.15 above them, not to one side.
        glow.Transform.LocalPosition = new Vector3(0f, 0f, 0.15f);
        var light = glow.AddComponent<PointLight>(l => (l.Color, l.Range) = (new Vector3(2.4f, 1.1f, 0.35f), 3.5f));
        glow.SetActive(false);
        site.Holder.AddComponent<PitFire>(p => (p.Pit, p.Flames, p.Glow) = (pit, fire, light));
    }

    private static Dictionary<LogItem.WoodType, LogItem> WoodStore(PropSite site, PickupSlot grate)
    {
        const float spacing = 0.2f;
        float width = spacing * Store.Length;
        PropMesh.Show(site.Part("Wood store", StorePlace), SmokePitLook.Rack(site.Key.Length, width));
        var logs = new Dictionary<LogItem.WoodType, LogItem>();
        for (int i = 0; i < Store.Length; i++)
        {
            var (wood, tag) = Store[i];
            // Centres each log in its own 0.2 slice of the rack. With four logs the width is 0.8,
            // so x runs -0.5, -0.3, -0.1, 0.1 about the store's centre at -0.2.
            float x = StorePlace.X - (width * 0.5f) + (spacing * (i + 0.5f));
            // Tag end out, towards the pit, so the names can be read from the path without reaching behind the rack.
            var place = site.Part("Log place " + wood, new Vector3(x, SmokePitLook.RackHeight, StorePlace.Z), -90f);
            // Only 0.14 across in a spacing of 0.2, so neighbouring places keep 0.06 between their
            // colliders.
            place.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.05f, 0f), new Vector3(SmokePitLook.LogLength, 0.1f, 0.14f)));
            var rest = place.AddComponent<PickupSlot>(p => (p.Type, p.SerializedGuid, p.ShowIcon) = (PickupSlot.SlotType.LogStore, GuidComponent.IdentityFromKey(site.KeyOf("log place " + wood)), false));
            var holder = place.CreateChild("Log");
            // The log's mesh is built about its centre line, so it is raised by its radius to lie
            // on the slats and not sink through them.
            holder.Transform.LocalPosition = new Vector3(0f, SmokePitLook.LogRadius, 0f);
            var look = SmokePitLook.Log(site.Key.Length + i, wood);
            var pickup = Pickups.Make(new PropSite(holder, site.KeyOf("log " + wood)), look, new Vector3(SmokePitLook.LogLength, SmokePitLook.LogRadius * 2f, SmokePitLook.LogRadius * 2f), "LOG", p =>
            {
                // The log begins in its own place, and its slots are that place and the grate, not
                // the places of the other logs.
                p.PickupType = PickupType.Log;
                (p.StartSlot, p.CurrentSlot, p.Slots) = (rest, rest, [rest, grate]);
                (p.PickUpClip, p.PutDownClip) = ("pot/knock", "pot/knock");

                // The tag's name is offered to read as well, for when the lettering is small on the screen.
                p.ClueTextOverlay = tag;
            }, PaperTags.For(tag, null, TagWidth, TagHeight));
            // Must come after Pickups.Make, as it looks up the "LOG look" child by name; if that
            // name is not found, the build fails here with a null reference. A wood listed twice
            // in Store would keep only its last log in the dictionary.
            logs[wood] = holder.AddComponent<LogItem>(l => (l.Wood, l.LogMeshRenderer) = (wood, holder.Transform.Find("LOG look")!.Object.GetComponent<MeshRenderer>()));
        }

        return logs;
    }
}
