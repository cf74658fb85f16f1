using System.Numerics;
using Quillmere.Content.Records;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Puzzles.WindmillWort;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Hud;
using Quillmere.Runner.Shared;
using Logic = Quillmere.Game.Puzzles.WindmillWort.WindmillWortLogic;

namespace Quillmere.Runner.Play.Chapters;

/// <summary>
/// The gatehouse, from the lane to the drive: the parcel and its book, the three clues in the office, the seed potted
/// at the bench, a wrong heat tried at the conservatory's vent and then the right one, the page completed, the gate's
/// key taken from the south porch and the way up the drive walked.
/// </summary>
internal static class ChapterOne
{
    /// <summary>The heat the windmill wort flowers at, as the clues together give it.</summary>
    private const int RightHeat = 60;

    /// <summary>A heat the clues rule out, tried first to see the plant stay as it is.</summary>
    private const int WrongHeat = 40;

    /// <summary>Game time a seedling is given at a heat before it counts as not growing there.</summary>
    private const float GrowSeconds = 20f;

    /// <summary>Page turns allowed in looking for the plant's page.</summary>
    private const int MostTurns = 40;

    /// <summary>The drive, with the west front ahead: chapter two begins there.</summary>
    private static readonly Vector3 Drive = new(-17.5f, 43f, 19.12f);

    private static readonly PlantConfig Plant = PlantRecords.WindmillWort;

    public static Script Build()
    {
        TriedWrongHeat = false;
        return Steps();
    }

    private static Script Steps() => new Script("chapter 1, the gatehouse")
        .Step("stepping up from the lane into the porch", () => PlantManager.Instance!.CurrentChapterNumber >= 1, EnterPorch)
        .Step("taking the parcel from the porch", () => Book.State != HerbariumManager.HerbariumState.Wrapped || Wort.State >= Logic.WindmillWortState.FoundHerbarium, TakeParcel)
        .Step("closing the book, which opens the office door", () => Wort.State >= Logic.WindmillWortState.FoundHerbarium, CloseBook)
        .Step("reading the three clues", () => Plant.Clues.All(c => ClueManager.Instance!.IsClueDiscovered(c)), ReadClues)
        .Step("finding the seed packet", () => PlantManager.Instance!.HasFoundSeeds(Plant), FindSeeds)
        .Step("potting the seed at the bench", () => Pot() is { } p && p.ContainsPlant(), PotSeed)
        .Step("watering the seed until it sprouts", () => Pot()?.CurrentPlant?.IsSeedling() == true || Grown, Water)
        .Step("setting the pot on the vent and trying a wrong heat", () => TriedWrongHeat || Grown, p => TryHeat(p, WrongHeat, grows: false))
        .Step("growing the windmill wort at the right heat", () => Grown, p => TryHeat(p, RightHeat, grows: true))
        .Step("assigning the clues and completing the page", () => PlantManager.Instance!.IsHerbariumPageComplete(Plant), CompletePage)
        .Step("taking the gate's key from the south porch", () => !Find<KeyItem>(k => k.KeyConfig?.Type == KeyConfig.KeyType.EntranceGate).Any(k => k.Object.ActiveSelf), TakeKey)
        .Step("walking out to the drive", () => PlantManager.Instance!.CurrentChapterNumber >= 2, WalkToDrive);

    private static bool TriedWrongHeat { get; set; }

    private static bool Solved => PlantManager.Instance!.HasSolvedPuzzle(Plant);

    private static bool Grown => PlantManager.Instance!.HasGrownPlant(Plant) || Pot()?.CurrentPlant?.IsAdult() == true;

    private static HerbariumManager Book => HerbariumManager.Instance!;

    private static Logic Wort => Single<Logic>();

    private static void EnterPorch(Driver play)
    {
        var volume = Find<ChapterTrigger>(t => t.ChapterConfig?.Number == 1).FirstOrDefault() ?? throw play.Fail("the porch has no start of chapter 1");
        play.WalkTo(volume.Transform.Position, 0.5f);
        play.WaitFor(() => PlantManager.Instance!.CurrentChapterNumber >= 1, 5f, "chapter 1 never began in the porch");
    }

    private static void TakeParcel(Driver play)
    {
        var parcel = Wort.HerbariumItem ?? throw play.Fail("the chapter has no parcel");
        play.Use(parcel, 1f);
        play.WaitFor(() => Driver.State == PlayerInteractionManager.PlayerState.InHerbarium, 10f, "the parcel never came up to be unwrapped");

        // The wrapping comes off at Continue, and the book lies shut in the hands.
        play.Press(Key.Return, 1f);
        play.WaitFor(() => Book.State == HerbariumManager.HerbariumState.FrontCoverClosed, 20f, "the parcel was never unwrapped");
    }

    private static void CloseBook(Driver play)
    {
        // The cover opens slowly the first time; then a page is turned, and Back shuts the book.
        play.WaitFor(() => Book.CanInteract, 10f, "the unwrapped book never took a key");
        play.Press(Key.D);
        play.WaitFor(() => Book.State == HerbariumManager.HerbariumState.OpenFirstPage && !Book.RevealHerbarium, 15f, "the book's cover never opened");
        play.Press(Key.D);
        play.WaitFor(() => Book.State != HerbariumManager.HerbariumState.OpenFirstPage && Book.CanInteract, 10f, "the first page never turned");
        play.Press(Key.Escape);
        play.WaitFor(() => Control.IsFree, 10f, "the book never closed");
    }

    private static void ReadClues(Driver play)
    {
        foreach (var clue in Plant.Clues.Where(c => !ClueManager.Instance!.IsClueDiscovered(c)))
        {
            var item = Find<InteractiveItem>(i => i.ClueConfig == clue).FirstOrDefault() ?? throw play.Fail($"no clue {clue.ClueId} lies in the rooms");
            play.Use(item, 1.5f);
            play.WaitFor(() => ClueManager.Instance!.IsClueDiscovered(clue), 5f, $"looking at {item.Object.Name} did not find its clue");
            play.Press(Key.Tab, 1f);
            play.Press(Key.Escape, 1f);
            Control.Regain(play);
            BookLesson(play);
        }
    }

    // The first clue read starts the book's lesson: its hint asks for the book, whose page shows where clues go.
    private static void BookLesson(Driver play)
    {
        if (!Book.OnboardHerbariumClues)
        {
            return;
        }

        var hud = (UIGameHudScreen)UIManager.Instance!.GameHudScreen!;
        play.WaitFor(() => hud.OpenHerbariumHintMobile is { IsHidden: false }, 15f, "the hint to open the book never showed");
        play.Press(Key.Tab);
        var overlay = (UIHerbariumOverlay)UIManager.Instance!.HerbariumOverlay!;
        play.WaitFor(() => overlay.OnboardingPanel is { IsShowing: true }, 15f, "the book's lesson never showed");
        // The lesson's card takes Continue only once it has faded in: pressed again, as a player would, until it goes.
        for (int i = 0; i < 5 && Book.OnboardHerbariumClues; i++)
        {
            play.Press(Key.Return, 1f);
        }

        play.WaitFor(() => !Book.OnboardHerbariumClues && Book.CanInteract, 10f, "the book's lesson never let go");
        play.Press(Key.Escape);
        play.WaitFor(() => Control.IsFree, 10f, "the book never closed after its lesson");
    }

    private static void FindSeeds(Driver play)
    {
        var packet = Find<SeedBagItem>(b => b.PlantConfig == Plant).FirstOrDefault() ?? throw play.Fail("the windmill wort's seed packet lies nowhere");
        // Celandine kept the packet in her desk: the drawer is pulled out before the packet can be reached.
        if (packet.Object.Parent?.GetComponentInParent<InteractableDrawer>() is { } drawer && drawer.State != InteractableDrawer.DrawerState.Open)
        {
            play.Use(drawer, 1.2f);
            play.WaitFor(() => drawer.State == InteractableDrawer.DrawerState.Open, 3f, "the desk's drawer never opened");
        }

        play.Use(packet.Object.GetComponent<InteractiveItem>() ?? throw play.Fail("the seed packet cannot be used"), 2f);
        play.WaitFor(() => PlantManager.Instance!.HasFoundSeeds(Plant), 10f, "the packet's seeds were never found");
        Control.Regain(play);
    }

    private static void PotSeed(Driver play)
    {
        var bench = Single<PottingBenchManager>();
        if (bench.SaucerItem?.CurrentPlacedPotItem is null)
        {
            var pot = Find<PotItem>(p => p.IsEmpty() && p.CurrentSaucer is null && !p.IsIgnored).FirstOrDefault() ?? throw play.Fail("there is no spare pot");
            Carry(play, pot, bench.SaucerItem!);
        }

        var onBench = bench.SaucerItem!.CurrentPlacedPotItem!;
        if (onBench.IsEmpty())
        {
            play.Use(bench.SoilBagItem!.Trigger!, 3f);
            play.WaitFor(() => onBench.ContainsSoil(), 10f, "the soil never went into the pot");
        }

        var drawer = bench.SeedLibrary?.GetSeedDrawer(Plant) ?? throw play.Fail("the seed library has no drawer of windmill wort");
        play.Use(drawer.Object.GetComponent<InteractiveItem>()!, 3f);
        play.WaitFor(() => onBench.ContainsPlant(), 10f, "the seed never went into the pot");
    }

    private static void Water(Driver play)
    {
        var bench = Single<PottingBenchManager>();
        play.Use(bench.WateringCanItem!.Object.GetComponent<InteractiveItem>()!, 4f);
        play.WaitFor(() => Pot()?.CurrentPlant?.IsSeedling() == true, 15f, "the watered seed never sprouted");
    }

    private static void TryHeat(Driver play, int heat, bool grows)
    {
        var vent = Single<VentItem>();
        var pot = Pot() ?? throw play.Fail("the pot is lost");
        if (pot.CurrentSaucer != vent.SaucerItem)
        {
            Carry(play, pot, vent.SaucerItem!);
        }

        var furnace = Single<FurnaceManager>();
        while (furnace.CurrentTemperature != heat)
        {
            var valve = furnace.CurrentTemperature < heat ? furnace.ValveLeft! : furnace.ValveRight!;
            int before = furnace.CurrentTemperature;
            play.Use(valve, 1f);
            play.WaitFor(() => furnace.CurrentTemperature != before, 5f, "the valve did not change the heat");
        }

        // A change of heat shuts the flap; it can be lifted again once it has fallen.
        var flap = vent.Object.GetComponentInChildren<TriggerInteractable>() ?? throw play.Fail("the vent has nothing to open it");
        play.WaitFor(() => vent.State == VentItem.VentState.Closed && !flap.Ignored, 10f, "the vent's flap never fell shut to be lifted");
        play.Use(flap, 1f);
        bool grew = play.Within(() => Grown, GrowSeconds);
        if (grew != grows)
        {
            throw play.Fail(grows ? $"the windmill wort did not grow at {heat}" : $"the windmill wort grew at {heat}");
        }

        TriedWrongHeat |= !grows;
    }

    private static void CompletePage(Driver play)
    {
        // The flowering plant opens the book at its page by itself; if the book is shut by then, Tab opens it.
        bool Reading() => Driver.State == PlayerInteractionManager.PlayerState.InHerbarium && Book.CanInteract && !Book.IsTurning && !Book.IsJumping;
        if (!play.Within(Reading, 60f))
        {
            play.WaitFor(() => Control.IsFree, 10f, "the plant's reveal never ended");
            play.Press(Key.Tab);
            play.WaitFor(Reading, 20f, "the book never opened");
        }

        var page = TurnToPlantPage(play);
        for (int slot = 0; slot < page.Slots.Count && !PlantManager.Instance!.IsHerbariumPageComplete(Plant); slot++)
        {
            var selection = (UIClueSelection)UIManager.Instance!.UICluesSelection!;
            play.WaitFor(() => page.SlotsTakeInput && page.HighlightedSlot >= 0, 5f, "the page's slots never took a key");
            while (page.HighlightedSlot != slot)
            {
                play.Press(Key.RightArrow, 0.3f);
            }

            play.Press(Key.E, 0.5f);
            play.WaitFor(() => selection.IsShowing, 5f, "the clue selection never opened");
            var chosen = PlantManager.Instance!.GetAllocatedClues(Plant);
            var wanted = Plant.Clues.First(c => !chosen.Contains(c));
            var panel = selection.ShownPanels.FirstOrDefault(p => p.ClueConfig == wanted) ?? throw play.Fail($"the selection does not offer {wanted.ClueId}");
            play.Click(panel.Object);
            play.WaitFor(() => selection.IsHidden, 5f, "the clue selection never closed");
        }

        play.WaitFor(() => PlantManager.Instance!.IsHerbariumPageComplete(Plant), 20f, "the page never set solid");
        play.WaitFor(() => Book.CanInteract, 20f, "the book never took a key after the page was complete");
        play.Press(Key.Escape, 1f);
        play.WaitFor(() => Control.IsFree, 10f, "the book never closed");
    }

    // Turns the pages one at a time, as a reader would, until the open spread is the plant's.
    private static UIPlantPageLeft TurnToPlantPage(Driver play)
    {
        var book = Book.HerbariumUI ?? throw play.Fail("the book has no pages");
        int target = book.GetPlantPageIndex(Plant);
        for (int turns = 0; book.GetOpenPlantPage()?.PlantConfig != Plant; turns++)
        {
            if (turns > MostTurns || target < 0)
            {
                throw play.Fail("the windmill wort's page could not be found by turning");
            }

            play.Press(Book.PageIndex < target ? Key.D : Key.A);
            play.WaitFor(() => !Book.IsTurning && !Book.IsJumping && Book.CanInteract, 5f, "a page never finished turning");
        }

        return book.GetOpenPlantPage()!;
    }

    private static void TakeKey(Driver play)
    {
        var key = Find<KeyItem>(k => k.KeyConfig?.Type == KeyConfig.KeyType.EntranceGate).FirstOrDefault(k => k.Object.ActiveSelf) ?? throw play.Fail("the gate's key lies nowhere");
        play.Use(key.Object.GetComponent<InteractiveItem>()!, 1f);
        play.WaitFor(() => !key.Object.ActiveSelf, 3f, "the key was never taken");
        CloseRevealedBook(play, "the key");
    }

    // A find the book shows: it opens by itself, plays the reveal, and then Back shuts it.
    private static void CloseRevealedBook(Driver play, string what)
    {
        if (!play.Within(() => Driver.State != PlayerInteractionManager.PlayerState.Free, 3f))
        {
            return;
        }

        play.WaitFor(() => Driver.State == PlayerInteractionManager.PlayerState.InHerbarium && Book.CanInteract && !Book.IsTurning && !Book.IsJumping, 30f, $"the book never finished showing {what}");
        play.Press(Key.Escape, 1f);
        play.WaitFor(() => Control.IsFree, 10f, $"the book never closed after showing {what}");
    }

    private static void WalkToDrive(Driver play)
    {
        var gate = Find<DoorItem>(d => d.CurrentDoorState is DoorItem.DoorState.LockedWithKey).FirstOrDefault();
        if (gate?.LockedDoorTrigger is { } lockedGate)
        {
            play.Use(lockedGate, 5f);
        }

        play.WalkTo(Drive, 1f);
        play.WaitFor(() => PlantManager.Instance!.CurrentChapterNumber >= 2, 10f, "chapter 2 never began on the drive");
    }

    /// <summary>Takes a pot up and sets it on a saucer.</summary>
    private static void Carry(Driver play, PotItem pot, SaucerItem saucer)
    {
        play.Use(pot.Object.GetComponent<InteractiveItem>()!, 1f);
        play.WaitFor(() => PlayerInteractionManager.CurrentHeldPickup?.Object == pot.Object, 5f, "the pot never came into the hands");
        play.Reach(saucer.Slot ?? throw play.Fail("the saucer has no place for a pot"));
        play.Press(Key.E, 1.5f);
        play.WaitFor(() => saucer.CurrentPlacedPotItem == pot, 5f, "the pot was never set on the saucer");
    }

    private static PotItem? Pot() => Find<PotItem>(p => p.CurrentPlant?.PlantConfig == Plant).FirstOrDefault();

    private static IEnumerable<T> Find<T>(Func<T, bool> which)
        where T : Component => Driver.Player.World.FindAll<T>().Where(which);

    private static T Single<T>()
        where T : Component => Driver.Player.World.FindAll<T>().FirstOrDefault() ?? throw new RunnerException($"the gatehouse has no {typeof(T).Name}");
}
