using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Grotto;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Props.Telegraph;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Ranges;
using Quillmere.Game.Puzzles.GreenDweller;
using Quillmere.Game.ValueAnimation.Tracks;
using Signal = Quillmere.Game.Puzzles.GreenDweller.FoolsEmeraldLogic.TelegraphSignal;

namespace Quillmere.Content.Estate.BackGarden;

/// <summary>
/// The grotto under the terrace, as the collector left it: the saucer on its rough pedestal under the beetles, the
/// stone slab beside it where his telegraph stood, his camp table with the journal, the telegraph in its case on a
/// second table by the mouth, and the plate of the beetles on the east wall. Once the green dweller has its answer,
/// the creeper spreads over the rock.
/// </summary>
public static class Grotto
{
    /// <summary>Seconds the creeper takes to spread over the walls.</summary>
    public const float GrowthSeconds = 6f;

    /// <summary>How far the rock-work stands out from the walls; things against a wall stand clear of it.</summary>
    private const float Facing = 0.14f;

    private const float PedestalHeight = 0.86f;
    private const float SlabHeight = 0.74f;
    private static readonly Vector2 SlabTop = new(0.6f, 0.46f);

    public static FoolsEmeraldLogic Furnish(SceneObject area)
    {
        var p = Rooms.Grotto;
        var room = new Room(area, p);
        float middle = Doors.GrottoMouth.X - p.MinX;

        var pedestal = room.Add(new Prop<SceneObject>("Pedestal", site =>
        {
            PropMesh.Show(site.Holder, GrottoLook.Pedestal(site.Key.Length, PedestalHeight));
            site.Holder.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, PedestalHeight * 0.5f, 0f), new Vector3(0.44f, PedestalHeight, 0.44f)));
            return site.Holder;
        }), Standing.At(middle, p.Depth - 0.5f));
        var saucer = FlowerPots.Saucer().Build(new PropSite(pedestal.CreateChild("Saucer"), "Grotto/saucer"));
        saucer.Transform.LocalPosition = new Vector3(0f, PedestalHeight, 0f);

        var place = room.Add(new Prop<Surface>("Telegraph slab", site =>
        {
            PropMesh.Show(site.Holder, TelegraphLook.Slab(site.Key.Length, SlabTop, SlabHeight));
            site.Holder.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, SlabHeight * 0.5f, 0f), new Vector3(SlabTop.X, SlabHeight, SlabTop.Y)));
            return Surface.Build(site.Holder, site.Key, new Vector3(0f, SlabHeight, 0f), SlabTop);
        }), Standing.At(middle + 1.05f, p.Depth - 0.45f, turned: 180f));

        Rockwork(room.Root, p);

        // The collector's camp table by the west wall, with his journal, his glass and the seed he brought home.
        var table = room.Add(CampTable, Standing.At(Facing, p.Depth - 1.3f, turned: 90f));
        table.Add(ClueBook.Open(ClueRecords.CollectorsJournal, "CLUE_COLLECTORSJOURNAL_NAME", "CLUE_COLLECTORSJOURNAL_TEXT",
        [
            texts => GrottoPapers.JournalPage(texts("CLUE_COLLECTORSJOURNAL_DATE"), texts("CLUE_COLLECTORSJOURNAL_TEXT")),
            texts => GrottoPapers.JournalSketch(texts("CLUE_COLLECTORSJOURNAL_SKETCH")),
        ]), at: (0.22f, 0.02f), turned: 4f);
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (-0.3f, -0.1f), turned: -30f);
        table.Add(SeedPackets.Packet(PlantRecords.GreenDweller), at: (-0.22f, 0.1f), turned: 22f);
        room.Add(Furniture.Chair, Standing.At(0.95f, p.Depth - 0.45f, turned: 230f));

        // The telegraph waits shut on a second table by the mouth, to be carried to its slab.
        var stand = room.Add(CampTable, Standing.At(Facing, 1.4f, turned: 90f));
        var telegraph = stand.Add(Telegraph.Case, at: (0.24f, 0.02f), turned: 4f);

        room.Hang(Documents.Chart(ClueRecords.BeetlePlate, "CLUE_BEETLEPLATE_NAME", "CLUE_BEETLEPLATE_TEXT", 0.42f, GrottoPapers.PlateHeight / GrottoPapers.PlateWidth,
            texts => GrottoPapers.BeetlePlate(texts("CLUE_BEETLEPLATE_TITLE"), texts("CLUE_BEETLEPLATE_LATIN"), texts("CLUE_BEETLEPLATE_CAPTION"))), _ => new Spot(new Vector3(p.MaxX - Facing, p.FloorY + On.HangingHeight, p.MaxZ - 1.6f), 270f));

        var beetles = Beetles(room.Root, new Vector3(p.MinX + middle, p.FloorY, p.MaxZ));
        var growth = Creeper(room.Root, p);
        var logic = room.Root.AddComponent<FoolsEmeraldLogic>(l =>
        {
            l.SerializedGuid = GuidComponent.IdentityFromKey("Grotto/green dweller");
            (l.TelegraphPickup, l.InteractiveSurface, l.Saucer) = (telegraph.Pickup, place.Top.GetComponent<Quillmere.Game.Interaction.InteractiveSurface>(), saucer);
            l.CorrectSignals = [.. GrottoPapers.Phrase.Select(longLight => longLight ? Signal.Long : Signal.Short)];
            l.SosAchievementSignals = [Signal.Short, Signal.Short, Signal.Short, Signal.Long, Signal.Long, Signal.Long, Signal.Short, Signal.Short, Signal.Short];
            (l.RequirementConfig, l.GrottoPlant, l.CaveGrowthAnimation) = (RequirementRecords.Signal, PlantRecords.GreenDweller, growth);
        });
        telegraph.ShortKey.TriggerEvent.Add(logic.SignalTelegraphShort);
        telegraph.LongKey.TriggerEvent.Add(logic.SignalTelegraphLong);
        foreach (var key in new[] { telegraph.ShortKey, telegraph.LongKey })
        {
            key.TriggerEvent.Add(logic.CheckSignals);
            key.TriggerEvent.Add(beetles.Answer);
        }

        Lantern(room.Root, new Vector3(p.MinX + 0.5f, p.FloorY + 1.0f, p.MaxZ - 1.3f));
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(Doors.GrottoMouth.X - 0.95f, p.FloorY, p.MinZ + 0.03f),
            new Vector3(p.MinX + 0.03f, p.FloorY, p.MinZ + 0.03f),
            new Vector3(p.MinX + 0.03f, p.FloorY, p.MaxZ - 0.03f),
            new Vector3(p.MinX + middle - 0.3f, p.FloorY, p.MaxZ - 0.03f));
        AirZones.Room(room.Root, "grotto", p);
        Theme(room.Root, p);
        return logic;
    }

    private static Prop<Surface> CampTable { get; } = new("Camp table", site => Props.Drawers.WritingDesk.Table(site, new Vector3(0.95f, 0.7f, 0.5f)));

    // The walls faced with rock-work all round, broken only at the mouth.
    private static void Rockwork(SceneObject root, RoomPlan p)
    {
        var o = root.CreateChild("Rockwork");
        float mouth = Doors.GrottoMouth.X - p.MinX, half = Doors.GrottoMouth.Width / 2f;
        (Vector3 Start, float Yaw, float Length, (float, float, float)[] Openings)[] walls =
        [
            (new Vector3(p.MaxX, p.FloorY, p.MaxZ), 180f, p.Width, []),
            (new Vector3(p.MinX, p.FloorY, p.MinZ), 0f, p.Width, [(mouth - half, mouth + half, Doors.GrottoMouth.Height)]),
            (new Vector3(p.MinX, p.FloorY, p.MaxZ), 90f, p.Depth, []),
            (new Vector3(p.MaxX, p.FloorY, p.MinZ), 270f, p.Depth, []),
        ];
        foreach (var (start, yaw, length, openings) in walls.Select((w, i) => (w.Start, w.Yaw, w.Length, w.Openings)))
        {
            var wall = o.CreateChild("Rockwork " + yaw.ToString(System.Globalization.CultureInfo.InvariantCulture));
            wall.Transform.Position = start;
            wall.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
            PropMesh.Show(wall, GrottoLook.Rockwork(4_200 + (int)yaw, length, p.Height, openings));
        }

        // The roof is rough rock too, hung under the terrace's paving.
        var roof = o.CreateChild("Rockwork roof");
        roof.Transform.Position = new Vector3(p.MinX, p.FloorY + p.Height, p.MinZ);
        roof.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        PropMesh.Show(roof, GrottoLook.Rockwork(4_600, p.Width, p.Depth, []));
    }

    // Some forty beetles on the rock of the north wall and the roof over the pedestal, their lamps on a renderer of
    // their own so that all of them light together.
    private static GlowBeetles Beetles(SceneObject root, Vector3 wallFoot)
    {
        var o = root.CreateChild("Glow beetles");
        o.Transform.Position = wallFoot;
        var r = new Quillmere.Engine.Rng(4_121);
        var at = new List<Vector3>();
        for (int i = 0; i < 42; i++)
        {
            at.Add(new Vector3(r.Range(-1.7f, 1.7f), r.Range(1.6f, 3.5f), -(Facing + 0.03f)));
        }

        var bodies = o.CreateChild("Beetle bodies");
        bodies.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var lamps = o.CreateChild("Beetle lamps");
        lamps.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var flat = at.Select(a => new Vector3(a.X, -a.Z, a.Y)).ToList();
        PropMesh.Show(bodies, GrottoLook.Beetles(4_121, flat, lamps: false));
        var glow = PropMesh.Show(lamps, GrottoLook.Beetles(4_121, flat, lamps: true));
        glow.Materials[0] = GrottoLook.BeetleLampDark;
        var light = o.CreateChild("Beetle light");
        light.Transform.LocalPosition = new Vector3(0f, 2.5f, -0.6f);
        var lamp = light.AddComponent<PointLight>(l => (l.Color, l.Range) = (new Vector3(0.35f, 0.95f, 0.45f), 3.5f));
        o.AddComponent<Props.Furnace.SoundLoop>(l => l.Event = Sounds.Events.GrottoEvents.Beetles);
        return o.AddComponent<GlowBeetles>(b => (b.Phrase, b.GroupBreak, b.Glows, b.Light, b.LitLamps, b.DarkLamps) = (GrottoPapers.Phrase, GrottoPapers.GroupBreak, [glow], lamp, GrottoLook.BeetleLampLit, GrottoLook.BeetleLampDark));
    }

    // Strands of the creeper rooted along the foot of the three walls, each on its own object so the growth can lift
    // them out of the ground one after another.
    private static Quillmere.Game.ValueAnimation.Animation Creeper(SceneObject root, RoomPlan p)
    {
        var o = root.CreateChild("Creeper");
        var r = new Quillmere.Engine.Rng(4_131);
        var strands = new List<Transform>();
        void Strand(Vector3 foot, float yaw)
        {
            int seed = 4_140 + strands.Count;
            var s = o.CreateChild("Strand " + strands.Count);
            s.Transform.Position = foot;
            s.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
            float length = r.Range(1.6f, 3.2f), lean = r.Range(-0.4f, 0.4f);
            PropMesh.Child(s, "Stem", GrottoLook.Strand(seed, length, lean, leaves: false));
            PropMesh.Child(s, "Leaves", GrottoLook.Strand(seed, length, lean, leaves: true)).Materials[0] = GrottoLook.CreeperGlow;
            strands.Add(s.Transform);
        }

        for (float x = p.MinX + 0.4f; x < p.MaxX - 0.3f; x += 0.55f)
        {
            Strand(new Vector3(x, p.FloorY, p.MaxZ - Facing), 180f);
        }

        for (float z = p.MinZ + 0.9f; z < p.MaxZ - 0.3f; z += 0.7f)
        {
            Strand(new Vector3(p.MinX + Facing, p.FloorY, z), 90f);
            Strand(new Vector3(p.MaxX - Facing, p.FloorY, z), 270f);
        }

        var growth = o.CreateChild("Creeper growth");
        return growth.AddComponent<Quillmere.Game.ValueAnimation.Animation>(a =>
        {
            (a.Duration, a.UseScaledTime) = (GrowthSeconds, true);
            a.AnimationComponents.Add(new AnimationComponentTransform
            {
                Name = "Strands rise",
                AnimateScale = true,
                Scale = new MinMaxVector3(new Vector3(0.001f), Vector3.One),
                StaggerDuration = 0.35f,
                EaseType = Quillmere.Engine.Tweening.EaseType.easeOutQuad,
                SkipTargetIfInactive = false,
                Targets = [.. strands],
            });
        });
    }

    // The chapter's theme plays the first time the player comes in under the terrace, and never again.
    private static void Theme(SceneObject root, RoomPlan p)
    {
        var o = root.CreateChild("Grotto theme");
        o.Transform.Position = new Vector3((p.MinX + p.MaxX) / 2f, p.FloorY + 1f, p.MinZ + 1.6f);
        o.AddComponent<BoxCollider>(b => (b.IsTrigger, b.Size) = (true, new Vector3(p.Width, 2f, 1.2f)));
        o.AddComponent<Quillmere.Game.Sound.AudioTriggerEvent>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey("Grotto/theme");
            (t.AudioTrigger, t.TriggerOnce) = (Sounds.Events.GrottoEvents.Theme, true);
        });
    }

    private static void Lantern(SceneObject root, Vector3 at)
    {
        var o = root.CreateChild("Collector's lantern light");
        o.Transform.Position = at;
        o.AddComponent<PointLight>(l => (l.Color, l.Range) = (new Vector3(1.5f, 1.15f, 0.7f), 5.5f));
    }
}
