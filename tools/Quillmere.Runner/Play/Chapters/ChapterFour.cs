using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Records;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Puzzles.CradleFern;
using Quillmere.Game.Puzzles.HousePuzzles;
using Quillmere.Game.Puzzles.Keypad;
using Quillmere.Game.Puzzles.Nightfall;
using Quillmere.Game.Puzzles.Planters;
using Quillmere.Game.Puzzles.SapphireGloom;
using Quillmere.Game.Puzzles.WaterDandelion;
using Quillmere.Game.Puzzles.WindmillWort;
using static Quillmere.Runner.Play.Chapters.Growing;
using Plaque = Quillmere.Game.Puzzles.HousePuzzles.StonePlaquesManager.PlaqueType;
using Sky = Quillmere.Content.Pictures.Clues.AtticPapers.Sky;

namespace Quillmere.Runner.Play.Chapters;

/// <summary>
/// The upper floors, to the third post: into the stair hall, up to the landing's letter lock, a wrong word and then
/// the drive's trees; the study's verse and the stair hall's plaques pushed in its day's order, a wrong order first,
/// which open the vault; the sapphire gloom tipped into the jardiniere and set on the vault's pedestal, which heals
/// the tree and unlocks the nursery; the linen press spelt open for the tee, the bath's copper fitted, filled too hot
/// and drained, and filled again at the spring's warmth with the iron pig in it; the cradle fern rung a wrong tune and
/// then Vessa's lullaby; the attic's key, the lantern shown three slides and then the whole dusk; and the third post
/// taken in at the gatehouse with Tobrin's letter and the back garden's key.
/// </summary>
internal static class ChapterFour
{
    /// <summary>The drive's labelled trees from the gate to the door, by their first letters.</summary>
    private const string LockWord = "FACE";

    /// <summary>A word the riddle does not give: the lock shakes.</summary>
    private const string WrongWord = "BEAD";

    /// <summary>The verse's day, from before dawn to night.</summary>
    private static readonly Plaque[] Day = [Plaque.Hare, Plaque.Sunrise, Plaque.Fish, Plaque.Crow, Plaque.Moon];

    /// <summary>The plaques as they are set in the wall, left to right: the order a player tries first.</summary>
    private static readonly Plaque[] AsSet = [Plaque.Moon, Plaque.Hare, Plaque.Crow, Plaque.Sunrise, Plaque.Fish];

    /// <summary>The laundry rota's maids, by their first letters.</summary>
    private const string PressWord = "fig";

    /// <summary>The spring's warmth, as the guide gives it.</summary>
    private const int SpringHeat = 25;

    /// <summary>The sampler's lullaby, bell by bell.</summary>
    private static readonly string[] Lullaby = ["wren", "bee", "lamb", "owl"];

    /// <summary>The same bells in another order: one of the song book's other tunes.</summary>
    private static readonly string[] OtherTune = ["owl", "wren", "bee", "lamb"];

    /// <summary>The sketchbook's evening, slide by slide.</summary>
    private static readonly Sky[] Dusk = [Sky.LowSun, Sky.RedCloud, Sky.FirstStar, Sky.Moon];

    /// <summary>Game time a plant is given after a try before it counts as not growing from it.</summary>
    private const float GrowSeconds = 15f;

    private static readonly PlantConfig Gloom = PlantRecords.SapphireGloom;

    private static readonly PlantConfig Dandelion = PlantRecords.WaterDandelion;

    private static readonly PlantConfig Fern = PlantRecords.CradleFern;

    private static readonly PlantConfig Nightfall = PlantRecords.Nightfall;

    public static Script Build()
    {
        (TriedWrongWord, TriedWrongPlaques, TriedHotBath, TriedOtherTune, TriedThreeSlides) = (false, false, false, false, false);
        return new Script("chapter 4, the upper floors", reaches: 4)
            .Step("walking into the stair hall, where the upper floors begin", () => Plants.CurrentChapterNumber >= 4, p => Post.ChapterStart(p, 4))
            .Step("trying a wrong word on the landing's letter lock", () => TriedWrongWord || LockOpened, p => TryLock(p, WrongWord))
            .Step("opening the letter lock with the drive's trees", () => LockOpened, p => TryLock(p, LockWord))
            .Step("reading the verse in the study", () => Found(ClueRecords.StudyVerse), p => ReadClueWithin(p, ClueRecords.StudyVerse))
            .Step("pushing the plaques in the order they are set", () => TriedWrongPlaques || Plaques.HasOpenedSecretDoor, p => PushPlaques(p, AsSet))
            .Step("pushing the plaques in the verse's order, which opens the vault", () => Plaques.HasOpenedSecretDoor, p => PushPlaques(p, Day))
            .Step("reading the sapphire gloom's clues", () => CluesRead(Gloom), p => ReadCluesWithin(p, Gloom))
            .Step("finding the sapphire gloom's seeds", () => Plants.HasFoundSeeds(Gloom), p => FindSeedsWithin(p, Gloom))
            .Step("potting the sapphire gloom", () => Potted(Gloom), p => PotSeed(p, Gloom))
            .Step("watering the sapphire gloom until it sprouts", () => Sprouted(Gloom), p => Sprout(p, Gloom))
            .Step("tipping the sapphire gloom into the jardiniere", () => Jardiniere.IsFilled || Grown(Gloom), TipIntoJardiniere)
            .Step("setting the jardiniere on the vault's pedestal", () => Grown(Gloom), SetOnPedestal)
            .Step("completing the sapphire gloom's page", () => PageDone(Gloom), p => CompletePage(p, Gloom))
            .Step("reading the laundry book", () => Found(ClueRecords.LaundryBook), p => ReadClueWithin(p, ClueRecords.LaundryBook))
            .Step("spelling the rota's word on the linen press", () => Press.Door?.CurrentDoorState != DoorItem.DoorState.Locked, SpellPress)
            .Step("reading the water dandelion's clues", () => CluesRead(Dandelion), p => ReadCluesWithin(p, Dandelion))
            .Step("finding the water dandelion's seeds", () => Plants.HasFoundSeeds(Dandelion), p => FindSeedsWithin(p, Dandelion))
            .Step("potting the water dandelion", () => Potted(Dandelion), p => PotSeed(p, Dandelion))
            .Step("watering the water dandelion until it sprouts", () => Sprouted(Dandelion), p => Sprout(p, Dandelion))
            .Step("fitting the copper's elbows and tee", () => Bath.HasPlacedPipes || Grown(Dandelion), FitPipes)
            .Step("filling the bath at the boiler's own heat, with the pig in it", () => TriedHotBath || Boiler.CurrentTemperature == SpringHeat || Grown(Dandelion), FillTooHot)
            .Step("draining the bath", () => Bath.State == BathManager.BathState.Empty || Grown(Dandelion), Drain)
            .Step("turning the boiler down to the spring's warmth", () => Boiler.CurrentTemperature == SpringHeat || Grown(Dandelion), p => SetHeat(p, SpringHeat))
            .Step("filling the bath again", () => Grown(Dandelion), FillAtSpringHeat)
            .Step("completing the water dandelion's page", () => PageDone(Dandelion), p => CompletePage(p, Dandelion))
            .Step("reading the cradle fern's clues", () => CluesRead(Fern), p => ReadCluesWithin(p, Fern))
            .Step("finding the cradle fern's seeds", () => Plants.HasFoundSeeds(Fern), p => FindSeedsWithin(p, Fern))
            .Step("potting the cradle fern", () => Potted(Fern), p => PotSeed(p, Fern))
            .Step("watering the cradle fern until it sprouts", () => Sprouted(Fern), p => Sprout(p, Fern))
            .Step("ringing another of the song book's tunes", () => TriedOtherTune || Grown(Fern), p => Ring(p, OtherTune, grows: false))
            .Step("ringing Vessa's lullaby", () => Grown(Fern), p => Ring(p, Lullaby, grows: true))
            .Step("completing the cradle fern's page", () => PageDone(Fern), p => CompletePage(p, Fern))
            .Step("taking the attic's key from the nursery", () => LyingKey(KeyConfig.KeyType.Attic) is null, p => { p.OpenWayTo(LyingKey(KeyConfig.KeyType.Attic)!.Transform.Position); TakeKey(p, KeyConfig.KeyType.Attic); })
            .Step("reading the nightfall's clues", () => CluesRead(Nightfall), p => ReadCluesWithin(p, Nightfall))
            .Step("finding the nightfall's seeds", () => Plants.HasFoundSeeds(Nightfall), p => FindSeedsWithin(p, Nightfall))
            .Step("potting the nightfall", () => Potted(Nightfall), p => PotSeed(p, Nightfall))
            .Step("watering the nightfall until it sprouts", () => Sprouted(Nightfall), p => Sprout(p, Nightfall))
            .Step("showing the lantern three slides of the dusk", () => TriedThreeSlides || Lantern.PlacedSlides[^1] is not null || Grown(Nightfall), p => Show(p, Dusk[..3], grows: false))
            .Step("showing the lantern the whole dusk", () => Grown(Nightfall), p => Show(p, Dusk, grows: true))
            .Step("completing the nightfall's page", () => PageDone(Nightfall), p => CompletePage(p, Nightfall))
            .Step("switching the lantern off", () => !Lantern.IsShowing && Lantern.ButtonTrigger is { Ignored: false }, SwitchOff)
            .Step("taking in the third post at the gatehouse", () => Gating.CurrentGateState >= GatingManager.GateState.BackGarden, p => Post.TakeIn(p, Gating.LetterFromTobrin, GatingManager.GateState.BackGarden))
            .Step("reading Tobrin's letter", () => Post.Read(Gating.LetterFromTobrin), p => Post.ReadLetter(p, Gating.LetterFromTobrin))
            .Step("taking the back garden's key from the post", () => Gating.BackDoorKey is not { Object.ActiveInHierarchy: true }, p => Post.TakeKey(p, Gating.BackDoorKey, "the back garden's key"));
    }

    private static bool TriedWrongWord { get; set; }

    private static bool TriedWrongPlaques { get; set; }

    private static bool TriedHotBath { get; set; }

    private static bool TriedOtherTune { get; set; }

    private static bool TriedThreeSlides { get; set; }

    private static GatingManager Gating => Post.Gating;

    private static LetterLockClue Lock => Single<LetterLockClue>();

    // Once open, the lock fades away and is gone from the door.
    private static bool LockOpened => Find<LetterLockClue>(_ => true).FirstOrDefault() is not { HasOpenedLock: false };

    private static StonePlaquesManager Plaques => Single<StonePlaquesManager>();

    private static JardiniereItem Jardiniere => Single<JardiniereItem>();

    private static LetterKeyPadItem Press => Single<LetterKeyPadItem>();

    private static BathManager Bath => Single<BathManager>();

    private static FurnaceManager Boiler => Find<FurnaceManager>(f => f.HeatedItems.Contains(Bath)).FirstOrDefault()
        ?? throw new Shared.RunnerException("no boiler heats the bath");

    private static BellManager Bells => Single<BellManager>();

    private static MagicLanternItem Lantern => Single<MagicLanternItem>();

    private static bool Found(ClueConfig clue) => ClueManager.Instance!.IsClueDiscovered(clue);

    // Where a clue or a packet lies, to head for the room it is in.
    private static System.Numerics.Vector3 Where(ClueConfig clue) =>
        (Find<InteractiveItem>(i => i.ClueConfig == clue).FirstOrDefault() ?? throw new Shared.RunnerException($"no clue {clue.ClueId} lies in the rooms")).Transform.Position;

    private static void FindSeedsWithin(Driver play, PlantConfig plant)
    {
        var packet = Find<SeedBagItem>(b => b.PlantConfig == plant).FirstOrDefault() ?? throw play.Fail($"the {plant.CommonNameLocalised} seed packet lies nowhere");
        play.OpenWayTo(packet.Transform.Position);
        FindSeeds(play, plant);
    }

    private static void ReadClueWithin(Driver play, ClueConfig clue)
    {
        play.OpenWayTo(Where(clue));
        ReadClue(play, clue);
    }

    // Each clue's room opened on the way, as the player comes to it.
    private static void ReadCluesWithin(Driver play, PlantConfig plant)
    {
        foreach (var clue in plant.Clues.Where(c => !Found(c)))
        {
            ReadClueWithin(play, clue);
        }
    }

    // Looks at the lock, turns each wheel with the arrow keys to its letter, and tries the word with Interact. A word
    // the riddle does not give shakes the lock, and the player steps back from it; the right one opens the door.
    private static void TryLock(Driver play, string word)
    {
        var padlock = Lock;
        play.Use(padlock, 1.5f);
        play.WaitFor(() => padlock.IsInteractive, 5f, "the lock never took the arrow keys");

        // The word is read off the wheels from left to right, as the player sees them from the lock's view.
        var seen = LeftToRight(padlock.Wheels.OfType<Component>());
        if (!seen.SequenceEqual(padlock.Wheels.OfType<Component>()))
        {
            throw play.Fail("the lock's first wheel is not the one on the left as the player looks at it");
        }
        for (int wheel = 0; wheel < word.Length; wheel++)
        {
            while (padlock.WheelIndex != wheel)
            {
                int at = padlock.WheelIndex;
                play.Press(at < wheel ? Key.RightArrow : Key.LeftArrow, 0.3f);
                if (padlock.WheelIndex == at)
                {
                    throw play.Fail($"the arrow keys never came to wheel {wheel}");
                }
            }

            TurnWheel(play, padlock.Wheels[wheel], word[wheel].ToString());
        }

        play.Press(Key.E, 0.3f);
        bool right = word == LockWord;
        if (right)
        {
            play.WaitFor(() => padlock.HasOpenedLock && Control.IsFree, LetterLockClue.OpenPause * 2f + LetterLockClue.BoltOpenSeconds + 10f, "the lock never opened and let the view go");
            play.WaitFor(() => padlock.ConnectedDoor?.CurrentDoorState != DoorItem.DoorState.Locked, 5f, "the lock opened but its door stayed locked");
            return;
        }

        play.WaitFor(() => !padlock.IsInteractive, 2f, "a wrong word did not shake the lock");
        play.WaitFor(() => padlock.IsInteractive, LetterLockClue.ShakeSeconds + 2f, "the lock never took the keys again after its shake");
        if (padlock.HasOpenedLock)
        {
            throw play.Fail($"the lock opened to {word}");
        }

        play.Press(Key.Escape, 1f);
        Control.Regain(play);
        TriedWrongWord = true;
    }

    // Up a letter at a time, round the wheel, until it shows the letter.
    private static void TurnWheel(Driver play, ILetterLockWheel wheel, string letter)
    {
        for (int turns = 0; wheel.GetCurrentLetter() != letter; turns++)
        {
            if (turns > LetterLockWheel.LETTERS.Length)
            {
                throw play.Fail($"the wheel never came round to {letter}");
            }

            play.Press(Key.UpArrow, LetterLockWheel.TurnSeconds + 0.2f);
        }
    }

    // Things along a row, from the left of the player's view to its right.
    private static IEnumerable<T> LeftToRight<T>(IEnumerable<T> row)
        where T : Component
    {
        var right = Driver.Player.GetPlayerCamera()?.Transform.Right ?? throw new Shared.RunnerException("the player has no camera");
        return row.OrderBy(t => System.Numerics.Vector3.Dot(t.Transform.Position, right));
    }

    private static void PushPlaques(Driver play, Plaque[] order)
    {
        var plaques = Plaques;
        play.WaitFor(() => plaques.StonePlaques.Count == 0 && plaques.AllPlaques.All(p => !p.IsToggledIn), 10f, "the plaques never all stood out");
        foreach (var type in order)
        {
            var plaque = plaques.AllPlaques.FirstOrDefault(p => p.PlaqueType == type) ?? throw play.Fail($"no plaque is carved with the {type}");
            // The fifth plaque in ends the try: a wrong order forgets all five at once.
            int before = plaques.StonePlaques.Count;
            play.Use(plaque.Object.GetComponent<InteractiveItem>() ?? throw play.Fail($"the {type} plaque cannot be pushed"), 0.6f);
            play.WaitFor(() => plaques.StonePlaques.Count != before || plaques.HasOpenedSecretDoor, 3f, $"the {type} plaque never went in");
        }

        bool right = order.SequenceEqual(Day);
        if (right)
        {
            play.WaitFor(() => plaques.HasOpenedSecretDoor, 5f, "the vault never opened to the verse's order");
            play.Seconds(plaques.SecretDoor.OpenTimeOffset + plaques.SecretDoor.OpenTime + 0.5f);
            return;
        }

        if (plaques.HasOpenedSecretDoor)
        {
            throw play.Fail("the vault opened to the plaques in the order they are set");
        }

        play.WaitFor(() => plaques.AllPlaques.All(p => !p.IsToggledIn), plaques.SecretDoor.ShakeTime + 5f, "the plaques never came back out after a wrong order");
        TriedWrongPlaques = true;
    }

    // With the sprouted pot in hand, used on the jardiniere's bowl: soil and seedling go into it, and the empty pot
    // is set down again where it will serve.
    private static void TipIntoJardiniere(Driver play)
    {
        var jardiniere = Jardiniere;
        var pot = Pot(Gloom) ?? throw play.Fail("the sapphire gloom's pot is lost");
        play.Take(pot.Object.GetComponent<PickupInteractable>()!);
        play.OpenWayTo(jardiniere.Transform.Position);
        play.UseOn(jardiniere.FillSlot ?? throw play.Fail("the jardiniere has nowhere to tip a pot into"));
        play.WaitFor(() => jardiniere.IsFilled, 5f, "the pot was never tipped into the jardiniere");
        play.PutDown();
    }

    private static void SetOnPedestal(Driver play)
    {
        var jardiniere = Jardiniere;
        var pedestal = Find<PickupSlot>(s => s.Type == PickupSlot.SlotType.JardinierePedestal).FirstOrDefault() ?? throw play.Fail("the vault has no pedestal");
        var healing = Single<SapphireGloomPuzzleLogic>();
        play.OpenWayTo(jardiniere.Transform.Position);
        play.Take(jardiniere.Object.GetComponent<PickupInteractable>()!);
        play.OpenWayTo(pedestal.Transform.Position);
        play.Carry(jardiniere.Object.GetComponent<PickupInteractable>()!, pedestal);
        play.WaitFor(() => Grown(Gloom), jardiniere.TimeToAddLichen + GrowSeconds, "the sapphire gloom did not grow on the lichen of the vault");
        play.WaitFor(() => healing.HasHealedTree && healing.Door?.CurrentDoorState != DoorItem.DoorState.Locked, 60f, "the tree never healed and the nursery stayed locked");
    }

    private static void SpellPress(Driver play)
    {
        var press = Press;
        play.OpenWayTo(press.Transform.Position);
        play.Reach(press.LetterButtons[0].Object.GetComponent<InteractiveItem>() ?? throw play.Fail("a key of the press cannot be pressed"));

        // The word is spelt on the keys from left to right, as the player standing before the press sees them.
        var keys = LeftToRight(press.LetterButtons).ToList();
        for (int i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            string letter = PressWord[i].ToString();
            for (int presses = 0; key.GetCurrentLetter() != letter; presses++)
            {
                if (presses > key.Letters.Length)
                {
                    throw play.Fail($"key {i} of the press never came to {letter}");
                }

                play.Use(key.Object.GetComponent<InteractiveItem>() ?? throw play.Fail("a key of the press cannot be pressed"), 0.3f);
            }
        }

        play.WaitFor(() => press.Door?.CurrentDoorState != DoorItem.DoorState.Locked, 3f, "the press never unlocked to the rota's word");
    }

    // Each empty place in the copper run takes a loose fitting of its kind; the tee is in the press.
    private static void FitPipes(Driver play)
    {
        var bath = Bath;
        foreach (var (slots, kind) in new[] { (bath.CornerPipeSlots, PickupType.PipePiece_Corner), (bath.TPipeSlots, PickupType.PipePiece_T) })
        {
            foreach (var slot in slots.Where(s => s.CurrentPlacedPickup is null))
            {
                var fitting = Find<PickupInteractable>(p => p.PickupType == kind && !bath.PlacedPipes.Contains(p) && p.IsActiveAndEnabled).FirstOrDefault()
                    ?? throw play.Fail($"no loose {kind} lies anywhere");
                play.Carry(fitting, slot);
            }
        }

        play.WaitFor(() => bath.HasPlacedPipes, 3f, "the fittings never locked into the run");
    }

    private static void SetHeat(Driver play, int heat)
    {
        var boiler = Boiler;
        while (boiler.CurrentTemperature != heat)
        {
            var valve = boiler.CurrentTemperature < heat ? boiler.ValveLeft! : boiler.ValveRight!;
            int before = boiler.CurrentTemperature;
            play.Use(valve, 0.6f);
            play.WaitFor(() => boiler.CurrentTemperature != before, 5f, "the boiler's valve did not change the heat");
        }
    }

    // The pot in the bath, the tap turned until the bath is full, and the pig dropped in: the water rusts, but at the
    // boiler's own heat the plant does not stir.
    private static void FillTooHot(Driver play)
    {
        var bath = Bath;
        Fill(play);
        var pig = Find<PickupInteractable>(p => p.PickupType == PickupType.RustyPig).FirstOrDefault() ?? throw play.Fail("the iron pig lies nowhere");
        if (bath.PlacedPig != pig)
        {
            play.Take(pig);
            play.UseOn(bath.BathBottom ?? throw play.Fail("the bath has no bottom to drop the pig on"));
            play.WaitFor(() => bath.PlacedPig == pig && Driver.Held is null, 5f, "the pig never went into the bath");
        }

        play.WaitFor(() => bath.State == BathManager.BathState.FilledWithRustyWater && !bath.IsBusy, 30f, "the water never turned rusty");
        if (play.Within(() => Grown(Dandelion), GrowSeconds))
        {
            throw play.Fail($"the water dandelion grew in a bath at {bath.FilledTemperature}");
        }

        TriedHotBath = true;
    }

    private static void Drain(Driver play)
    {
        var bath = Bath;
        play.Use(bath.Drain?.Object.GetComponent<InteractiveItem>() ?? throw play.Fail("the bath has no drain"), 0.5f);
        play.WaitFor(() => bath.State == BathManager.BathState.Empty && bath.Tap is { IsIgnored: false }, bath.BathFillTime + 10f, "the bath never emptied");
    }

    private static void FillAtSpringHeat(Driver play)
    {
        Fill(play);
        play.WaitFor(() => Grown(Dandelion), 30f, $"the water dandelion did not grow in rusty water at {Bath.FilledTemperature}");
    }

    private static void Fill(Driver play)
    {
        var bath = Bath;
        play.OpenWayTo(bath.Transform.Position);
        Bring(play, Dandelion, bath.Saucer ?? throw play.Fail("the bath has no saucer"));
        play.Use(bath.Tap?.Object.GetComponent<InteractiveItem>() ?? throw play.Fail("the bath has no tap"), 0.5f);
        play.WaitFor(() => bath.State != BathManager.BathState.Empty && !bath.IsBusy, bath.BathFillTime + 15f, "the bath never filled");
    }

    private static void Ring(Driver play, string[] tune, bool grows)
    {
        var bells = Bells;
        play.OpenWayTo(bells.Transform.Position);
        Bring(play, Fern, bells.Saucer ?? throw play.Fail("the bells have no stand"));
        foreach (string mark in tune)
        {
            string name = "NURSERY_BELL_" + mark.ToUpperInvariant();
            var bell = Find<BellItem>(b => b.Object.GetComponent<InteractiveItem>()?.InteractionNameLocalised == name).FirstOrDefault()
                ?? throw play.Fail($"no bell is marked with the {mark}");
            var trigger = bell.Object.GetComponent<InteractiveItem>()!;
            play.WaitFor(() => !trigger.Ignored, bell.BellDuration + 2f, $"the {mark}'s bell never stilled");
            play.Use(trigger, 0.4f);
        }

        bool grew = play.Within(() => Grown(Fern), BellManager.GrowthDelay + GrowSeconds);
        if (grew != grows)
        {
            throw play.Fail(grows ? "the cradle fern did not stir at the lullaby" : "the cradle fern grew at another tune");
        }

        TriedOtherTune |= !grows;
    }

    // The pot on the stand before the sheet, the case of slides opened, the slides set in the tray in order, and the
    // lantern lit; after a show that grows nothing it is switched off, which gives the slides back.
    private static void Show(Driver play, Sky[] slides, bool grows)
    {
        var lantern = Lantern;
        play.OpenWayTo(lantern.Transform.Position);
        Bring(play, Nightfall, lantern.SaucerItem ?? throw play.Fail("the lantern throws on no stand"));
        if (lantern.IsShowing || lantern.ButtonTrigger is { Ignored: true })
        {
            SwitchOff(play);
        }

        for (int i = 0; i < slides.Length; i++)
        {
            string name = "LANTERN_SLIDE_" + AtticPapers.Number(slides[i]);
            var slot = lantern.SlideSlots[i];
            if (slot.CurrentPlacedPickup?.PickupNameLocalised == name)
            {
                continue;
            }

            var slide = Find<PickupInteractable>(p => p.PickupNameLocalised == name).FirstOrDefault() ?? throw play.Fail($"no slide is numbered for the {slides[i]}");
            OpenCaseOf(play, slide);
            play.Carry(slide, slot);
        }

        play.Use(lantern.ButtonTrigger ?? throw play.Fail("the lantern has no switch"), 0.5f);
        play.WaitFor(() => lantern.IsShowing, 3f, "the lantern never lit");
        float show = (lantern.Interval * (MagicLanternItem.SlideCount + 2)) + GrowSeconds;
        bool grew = play.Within(() => Grown(Nightfall), show);
        if (grew != grows)
        {
            throw play.Fail(grows ? "the nightfall did not open after the dusk" : "the nightfall opened at three slides");
        }

        if (!grows)
        {
            play.WaitFor(() => !lantern.IsShowing, show, "the show never ended");
            SwitchOff(play);
            TriedThreeSlides = true;
        }
    }

    private static void OpenCaseOf(Driver play, PickupInteractable slide)
    {
        var box = Find<CaseItem>(c => c.Coins.Contains(slide)).FirstOrDefault();
        if (box is null || box.State == CaseItem.CaseState.Open)
        {
            return;
        }

        play.Use(box.LatchToggle ?? throw play.Fail("the case has no latch"), 0.5f);
        play.WaitFor(() => box.State == CaseItem.CaseState.Open, CaseItem.OpenLatchSeconds + CaseItem.OpenLidDelay + CaseItem.OpenLidSeconds + 2f, "the case never opened");
        play.Seconds(CaseItem.OpenLidSeconds);
    }

    private static void SwitchOff(Driver play)
    {
        var lantern = Lantern;
        var off = lantern.OffTrigger ?? throw play.Fail("the lantern has no way to switch it off");
        play.WaitFor(() => off is { Ignored: false, IsActiveAndEnabled: true }, 30f, "the lantern never offered to be switched off");
        play.Use(off, 0.5f);
        play.WaitFor(() => lantern.ButtonTrigger is { Ignored: false } && !lantern.IsShowing, lantern.Interval + 5f, "the lantern never went out");
    }
}
