using System.Numerics;
using Quillmere.Content.Records;
using Quillmere.Engine.Input;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.GreenDweller;
using Quillmere.Game.Puzzles.Planters;
using Quillmere.Game.Puzzles.PulseWeed;
using Quillmere.Game.Puzzles.Springdance;
using static Quillmere.Runner.Play.Chapters.Growing;
using BirdState = Quillmere.Game.Puzzles.Springdance.BirdItem.BirdState;
using PotType = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Runner.Play.Chapters;

/// <summary>
/// The mere, to the last post: Tobrin's letter and the back garden's key; the springdance shrub potted in the
/// obsidian pot, fed sulfur at the loggia's shelf until its petals run red, set on the plinth, and the robin frightened
/// into its holly and lured from post to post until it comes down on the flower; the pulse weed beating to the
/// hornpipe in the boathouse, after a record at the wrong pace; the fountain's handle fitted so that the pads bear
/// the way over the pond; the green dweller answered on the collector's telegraph in the grotto; and the post box.
/// </summary>
internal static class ChapterFive
{
    /// <summary>Metres beyond the robin's own limits at which the player stands to let it fly.</summary>
    private const float Berth = 1f;

    private static readonly PlantConfig Shrub = PlantRecords.SpringdanceShrub;

    private static readonly PlantConfig Pulse = PlantRecords.PulseWeed;

    private static readonly PlantConfig Dweller = PlantRecords.GreenDweller;

    public static Script Build()
    {
        TriedWrongRecord = false;
        RecordSpots.Clear();
        var script = new Script("chapter 5, the mere", reaches: 5)
            .Step("taking in the third post at the gatehouse", () => Gating.CurrentGateState >= GatingManager.GateState.BackGarden, p => Post.TakeIn(p, Gating.LetterFromTobrin, GatingManager.GateState.BackGarden))
            .Step("reading Tobrin's letter", () => Post.Read(Gating.LetterFromTobrin) || Plants.CurrentChapterNumber >= 5, p => Post.ReadLetter(p, Gating.LetterFromTobrin))
            .Step("taking the back garden's key", () => LyingKey(KeyConfig.KeyType.BackGarden) is null, p => TakeKey(p, KeyConfig.KeyType.BackGarden))
            .Step("going through the back gate", () => Plants.CurrentChapterNumber >= 5, p => Post.ChapterStart(p, 5))
            .Step("taking the boathouse key in the shed", () => LyingKey(KeyConfig.KeyType.Boathouse) is null, p => TakeKey(p, KeyConfig.KeyType.Boathouse))
            .Step("finding the springdance shrub's seeds", () => Plants.HasFoundSeeds(Shrub), p => FindSeeds(p, Shrub))
            .Step("reading the springdance shrub's clues", () => CluesRead(Shrub), p => ReadClues(p, Shrub))
            .Step("potting the springdance shrub in the obsidian pot", () => Potted(Shrub), PotInObsidian)
            .Step("watering the springdance shrub until it sprouts", () => Sprouted(Shrub), p => Sprout(p, Shrub))
            .Step("feeding it sulfur at the loggia's shelf", () => Red() || Grown(Shrub), FeedSulfur)
            .Step("setting the red shrub on the plinth", () => Pot(Shrub)?.CurrentSaucer == Robin.SaucerItem || Grown(Shrub), p => Bring(p, Shrub, Robin.SaucerItem!))
            .Step("frightening the robin into its holly", () => Robin.IsInSafeSpace || Grown(Shrub), Frighten)
            .Step("luring the robin from post to post onto the shrub", () => Grown(Shrub), Lure)
            .Step("completing the springdance shrub's page", () => PageDone(Shrub), p => CompletePage(p, Shrub))
            .Step("unlocking the boathouse", () => BoathouseDoor.CurrentDoorState == DoorItem.DoorState.Open, Unlock)
            .Step("finding the pulse weed's seeds in the boathouse", () => Plants.HasFoundSeeds(Pulse), p => FindSeeds(p, Pulse))
            .Step("reading the pulse weed's clues", () => CluesRead(Pulse), p => ReadClues(p, Pulse))
            .Step("potting the pulse weed", () => Potted(Pulse), p => PotSeed(p, Pulse))
            .Step("watering the pulse weed until it sprouts", () => Sprouted(Pulse), p => Sprout(p, Pulse))
            .Step("playing it a record at the wrong pace", () => TriedWrongRecord || Grown(Pulse), p => PlayRecord(p, right: false))
            .Step("playing it the hornpipe", () => Grown(Pulse), p => PlayRecord(p, right: true))
            .Step("completing the pulse weed's page", () => PageDone(Pulse), p => CompletePage(p, Pulse))
            .Step("fitting the fountain's handle", () => Fountain.HasRepairedPond && Fountain.NavMeshBlockLeft is not { ActiveSelf: true }, FitHandle)
            .Step("finding the green dweller's seeds in the grotto", () => Plants.HasFoundSeeds(Dweller), p => FindSeeds(p, Dweller))
            .Step("setting the telegraph on its slab and opening it", () => Grotto.IsTelegraphPlaced && Telegraph.State == TelegraphItem.TelegraphCaseState.Open || Grown(Dweller), PlaceTelegraph)
            .Step("reading the green dweller's clues", () => CluesRead(Dweller), p => ReadClues(p, Dweller))
            .Step("potting the green dweller", () => Potted(Dweller), p => PotSeed(p, Dweller))
            .Step("watering the green dweller until it sprouts", () => Sprouted(Dweller), p => Sprout(p, Dweller))
            .Step("setting the green dweller under the beetles", () => Pot(Dweller)?.CurrentSaucer == Grotto.Saucer || Grown(Dweller), p => Bring(p, Dweller, Grotto.Saucer!))
            .Step("keying the beetles' answer", () => Grown(Dweller), KeyAnswer)
            .Step("completing the green dweller's page", () => PageDone(Dweller), p => CompletePage(p, Dweller));
        return Ending.Steps(script);
    }

    private static bool TriedWrongRecord { get; set; }

    /// <summary>Where each record lay on the table before it was put on the phonograph.</summary>
    private static Dictionary<PickupInteractable, Vector3> RecordSpots { get; } = [];

    private static GatingManager Gating => Post.Gating;

    private static BirdItem Robin => Single<BirdItem>();

    private static FountainManager Fountain => Single<FountainManager>();

    private static FoolsEmeraldLogic Grotto => Single<FoolsEmeraldLogic>();

    private static TelegraphItem Telegraph => Single<TelegraphItem>();

    private static PhonographItem Phonograph => Single<PhonographItem>();

    private static DoorItem BoathouseDoor => Find<DoorItem>(d => d.KeyConfig?.Type == KeyConfig.KeyType.Boathouse).FirstOrDefault()
        ?? throw new Shared.RunnerException("the boathouse has no door");

    // The boathouse stands far down by the mere, beyond the doors the walk would try by itself: its key is taken to it.
    private static void Unlock(Driver play)
    {
        var door = BoathouseDoor;
        var handle = door.CurrentDoorState == DoorItem.DoorState.LockedWithKey ? door.LockedDoorTrigger : door.OwnTrigger;
        play.Use(handle ?? throw play.Fail("the boathouse door has nothing to take hold of"), 0.5f);
        play.WaitFor(() => door.CurrentDoorState == DoorItem.DoorState.Open, 10f, "the boathouse door never opened");
    }

    private static bool Red() => Pot(Shrub)?.CurrentPlant?.CurrentColor?.Type == ColourConfig.ColorType.Red;

    private static void Sprout(Driver play, PlantConfig plant)
    {
        if (!Water(play, plant))
        {
            throw play.Fail($"the watered {plant.CommonNameLocalised} never sprouted within 15 s");
        }
    }

    // The almanac and the chart make sulfur the sourest feed, and the potter's list the obsidian the sourest stone:
    // the pot is fetched from the loggia to the nearest bench and potted there.
    private static void PotInObsidian(Driver play)
    {
        var obsidian = Find<PotItem>(p => p.Type == PotType.Obsidian && p.IsEmpty() && p.CurrentSaucer is null).FirstOrDefault()
            ?? throw play.Fail("no empty obsidian pot stands anywhere");
        play.Take(obsidian.Object.GetComponent<PickupInteractable>()!);
        var bench = NearestBench();
        if (bench.SaucerItem?.CurrentPlacedPotItem is { } other && other != obsidian)
        {
            throw play.Fail("the bench's saucer already holds a pot");
        }

        play.UseOn(bench.SaucerItem!.Slot!);
        play.WaitFor(() => bench.SaucerItem.CurrentPlacedPotItem == obsidian && Driver.Held is null, 5f, "the obsidian pot was never set on the bench");
        PotSeed(play, Shrub);
    }

    private static void FeedSulfur(Driver play)
    {
        var shelf = FertilizerJarManager.Instance ?? throw play.Fail("the loggia has no fertiliser shelf");
        var pot = Pot(Shrub) ?? throw play.Fail("the springdance pot is lost");
        if (shelf.CurrentPlacedPot != pot)
        {
            play.Carry(pot.Object.GetComponent<PickupInteractable>()!, shelf.SaucerItem ?? throw play.Fail("the shelf has no place for a pot"));
        }

        var jar = shelf.Jars.FirstOrDefault(j => j.FertilizerConfig?.Type == FertilizerConfig.FertilizerType.Sulfur) ?? throw play.Fail("the shelf has no jar of sulfur");
        play.Use(jar.Trigger ?? throw play.Fail("the sulfur jar cannot be used"), 1f);
        play.WaitFor(() => pot.IsFertilized() && !jar.IsPouring, 10f, "the sulfur never went into the pot");
        play.WaitFor(Red, Plant.ColourRevealDuration + 2f, "the petals did not run red on sulfur in obsidian");
    }

    // Coming right up to the robin where it pecks sends it off to the holly over the west wall.
    private static void Frighten(Driver play)
    {
        var robin = Robin;
        play.WalkTo(robin.Transform.Position, 0.3f);
        play.WaitFor(() => robin.IsInSafeSpace && robin.State is BirdState.Idle or BirdState.Eating, 20f, "the robin never fled to its holly");
    }

    // A tray on the post nearest its holly, then on each post a hop nearer the plinth, standing well off each time
    // until the robin has come down on the new tray; from the last it sees the red flower and goes to it.
    private static void Lure(Driver play)
    {
        var robin = Robin;
        var chain = Chain(play, robin);
        foreach (var stand in chain)
        {
            var slot = stand.Object.GetComponentInChildren<PickupSlot>() ?? throw play.Fail("a feeder post has no place for a tray");
            if (robin.LandedBirdFeeder?.Object.GetComponent<PickupInteractable>()?.CurrentSlot == slot)
            {
                continue;
            }

            if (slot.CurrentPlacedPickup?.Object.GetComponent<BirdFeederItem>() is not { } tray)
            {
                // A tray still on the table first; else one from a post the robin has left behind.
                tray = Find<BirdFeederItem>(t => t != robin.LandedBirdFeeder && t != robin.SpottedBirdFeeder)
                    .OrderBy(t => t.Object.GetComponent<PickupInteractable>()!.CurrentSlot is null ? 0 : 1)
                    .ThenBy(t => Vector3.Distance(t.Transform.Position, Driver.Position))
                    .FirstOrDefault() ?? throw play.Fail("there is no feeder tray to carry");
                play.Carry(tray.Object.GetComponent<PickupInteractable>()!, slot);
            }

            StandOff(play, robin, tray);
            play.WaitFor(() => robin.LandedBirdFeeder == tray && robin.State == BirdState.Eating || Grown(Shrub), 40f, "the robin never came down on the new tray");
        }

        play.WaitFor(() => Grown(Shrub), 40f, "the robin never came down on the red flower");
    }

    // The posts one hop apart from the robin's own to the one within its sight of the flower on the plinth.
    private static List<BirdFeederStandItem> Chain(Driver play, BirdItem robin)
    {
        var start = robin.StartBirdFeederStand ?? throw play.Fail("the robin has no post to start from");
        var flower = robin.SaucerItem?.Transform.Position ?? throw play.Fail("the robin has no flower to go to");
        bool InSight(BirdFeederStandItem s) => Vector3.Distance(s.Transform.Position, flower) < robin.BirdFlowerRadius - 0.3f;
        var before = new Dictionary<BirdFeederStandItem, BirdFeederStandItem?> { [start] = null };
        var queue = new Queue<BirdFeederStandItem>([start]);
        while (queue.Count > 0)
        {
            var stand = queue.Dequeue();
            if (InSight(stand))
            {
                var chain = new List<BirdFeederStandItem>();
                for (BirdFeederStandItem? s = stand; s is not null; s = before[s])
                {
                    chain.Insert(0, s);
                }

                return chain;
            }

            foreach (var next in stand.Neighbours.Where(n => !before.ContainsKey(n)))
            {
                before[next] = stand;
                queue.Enqueue(next);
            }
        }

        throw play.Fail("no chain of posts leads from the robin's holly to the plinth");
    }

    // Out of the robin's notice and away from the tray: the nearest walkable place that is far enough from both.
    private static void StandOff(Driver play, BirdItem robin, BirdFeederItem tray)
    {
        var perch = tray.BirdPerchPosition?.Position ?? tray.Transform.Position;
        float FlatTo(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
        bool Clear(Vector3 at) => FlatTo(at, robin.Transform.Position) > robin.DetectionRadius + Berth && FlatTo(at, perch) > robin.PlayerDistanceFromFeederRadius + Berth;
        if (Clear(Driver.Feet))
        {
            return;
        }

        var ground = play.World.Ground;
        var places = new List<(Vector3 Point, float Length)>();
        for (float radius = 5f; radius <= 9f; radius += 2f)
        {
            for (int i = 0; i < 16; i++)
            {
                float a = i * MathF.PI / 8f;
                var over = new Vector3(perch.X + (MathF.Cos(a) * radius), Driver.Feet.Y, perch.Z + (MathF.Sin(a) * radius));
                if (ground.NearestPoint(over, 1f)?.Position is { } point && Clear(point)
                    && ground.FindPath(Driver.Feet, point) is { } path)
                {
                    places.Add((point, path.Zip(path.Skip(1), Vector3.Distance).Sum()));
                }
            }
        }

        var (to, _) = places.OrderBy(p => p.Length).FirstOrDefault();
        if (places.Count == 0)
        {
            throw play.Fail("nowhere to stand off from the robin and its tray");
        }

        play.WalkTo(to, 0.3f);
    }

    private static void PlayRecord(Driver play, bool right)
    {
        var phonograph = Phonograph;
        Bring(play, Pulse, phonograph.Saucer ?? throw play.Fail("the phonograph has no saucer"));
        var wanted = phonograph.AllRecords.FirstOrDefault(r => right ? r.Type == phonograph.CorrectRecord : r.Type != phonograph.CorrectRecord)
            ?? throw play.Fail("the boathouse has no such record");
        play.WaitFor(() => !phonograph.IsTurnedOn, 5f, "the phonograph was still playing");
        if (phonograph.CurrentRecord != wanted)
        {
            if (phonograph.CurrentRecord?.Pickup is { } on)
            {
                // The record on the mandrel comes off before another goes on: back onto the table where it lay.
                var spot = RecordSpots.GetValueOrDefault(on, wanted.Transform.Position + new Vector3(0.1f, 0f, 0f));
                var table = Find<InteractiveSurface>(t => t.Collider is not null)
                    .OrderBy(t => Vector3.Distance(t.Collider!.Bounds.Center, spot)).FirstOrDefault() ?? throw play.Fail("the records' table takes nothing");
                play.Take(on);
                play.Reach(table);
                play.Aim(table, spot);
                play.Press(Key.E, 1.5f);
                play.WaitFor(() => Driver.Held is null && on.CurrentSlot is null, 10f, "the record taken off the phonograph would not go back on the table");
            }

            RecordSpots[wanted.Pickup!] = wanted.Transform.Position;
            play.Carry(wanted.Pickup ?? throw play.Fail("the record cannot be taken"), phonograph.RecordSlot ?? throw play.Fail("the phonograph has no place for a record"));
        }

        play.Use(phonograph.HandleToggle ?? throw play.Fail("the phonograph has no crank"), 1f);
        play.WaitFor(() => phonograph.IsTurnedOn, 5f, "the crank never set the phonograph playing");
        bool grew = play.Within(() => Grown(Pulse), wanted.Duration + 10f);
        if (grew != right)
        {
            throw play.Fail(right ? "the pulse weed did not beat to the hornpipe" : "the pulse weed grew to a dance at the wrong pace");
        }

        if (!right)
        {
            play.WaitFor(() => !phonograph.IsTurnedOn && phonograph.HandleToggle is { Ignored: false }, 15f, "the crank never came to rest after the record");
            TriedWrongRecord = true;
        }
    }

    private static void FitHandle(Driver play)
    {
        var fountain = Fountain;
        if (!fountain.HasRepairedPond)
        {
            play.Carry(fountain.HandlePickup ?? throw play.Fail("the fountain has no handle"), fountain.FountainHandleSlot ?? throw play.Fail("the fountain has no socket"));
        }

        play.WaitFor(() => fountain.NavMeshBlockLeft is not { ActiveSelf: true } && Control.IsFree, 40f, "the pads never spread over the pond");
    }

    private static void PlaceTelegraph(Driver play)
    {
        var grotto = Grotto;
        var telegraph = Telegraph;
        if (!grotto.IsTelegraphPlaced)
        {
            if (telegraph.State == TelegraphItem.TelegraphCaseState.Open)
            {
                Toggle(play, telegraph, TelegraphItem.TelegraphCaseState.Closed);
            }

            play.Take(grotto.TelegraphPickup ?? throw play.Fail("the grotto has no telegraph"));
            play.UseOn(grotto.InteractiveSurface ?? throw play.Fail("the telegraph has no slab"));
            play.WaitFor(() => grotto.IsTelegraphPlaced && Driver.Held is null, 5f, "the telegraph was never set on its slab");
        }

        Toggle(play, telegraph, TelegraphItem.TelegraphCaseState.Open);
    }

    private static void Toggle(Driver play, TelegraphItem telegraph, TelegraphItem.TelegraphCaseState to)
    {
        play.Use(telegraph.LidToggle ?? throw play.Fail("the telegraph's case has no lid"), 0.5f);
        play.WaitFor(() => telegraph.State == to && telegraph.LidToggle is { Ignored: false }, 5f, "the telegraph's lid never moved");
    }

    // First the call for help that the poster in the lid spells out, as anyone with a telegraph to hand would; then
    // long, long, short, long, long, long: the beetles' pattern in the collector's letters, keyed on the two keys.
    private static void KeyAnswer(Driver play)
    {
        var grotto = Grotto;
        KeyIn(play, grotto.SosAchievementSignals);
        KeyIn(play, grotto.CorrectSignals);
        play.WaitFor(() => Grown(Dweller), 20f, "the green dweller did not answer the beetles' message");
    }

    private static void KeyIn(Driver play, List<FoolsEmeraldLogic.TelegraphSignal> signals)
    {
        var grotto = Grotto;
        var telegraph = Telegraph;
        foreach (var signal in signals)
        {
            var key = signal == FoolsEmeraldLogic.TelegraphSignal.Long ? telegraph.ButtonLong : telegraph.ButtonShort;
            int before = grotto.Signals.Count;
            play.Use(key ?? throw play.Fail("the telegraph lacks a key"), 0.6f);
            play.WaitFor(() => grotto.Signals.Count > before, 3f, "the key gave no signal");
        }
    }
}
