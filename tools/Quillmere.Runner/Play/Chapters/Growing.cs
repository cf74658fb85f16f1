using Quillmere.Content.Records;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Hud;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Play.Chapters;

/// <summary>
/// What every plant asks of the player, whichever chapter it is in: its clues read, its packet found, its seed
/// potted and watered at the nearest bench, its pot carried about, and its page completed once it has flowered;
/// and the keys taken on the way, each of which the book shows.
/// </summary>
internal static class Growing
{
    /// <summary>Page turns allowed in looking for the plant's page.</summary>
    private const int MostTurns = 40;

    public static HerbariumManager Book => HerbariumManager.Instance!;

    public static PlantManager Plants => PlantManager.Instance!;

    public static bool Grown(PlantConfig plant) => Plants.HasGrownPlant(plant) || Pot(plant)?.CurrentPlant?.IsAdult() == true;

    public static bool CluesRead(PlantConfig plant) => plant.Clues.All(c => ClueManager.Instance!.IsClueDiscovered(c));

    public static bool Potted(PlantConfig plant) => Pot(plant) is { } p && p.ContainsPlant();

    public static bool Sprouted(PlantConfig plant) => Pot(plant)?.CurrentPlant?.IsSeedling() == true || Grown(plant);

    public static bool PageDone(PlantConfig plant) => Plants.IsHerbariumPageComplete(plant);

    /// <summary>The pot the plant is growing in, wherever it stands.</summary>
    public static PotItem? Pot(PlantConfig plant) => Find<PotItem>(p => p.CurrentPlant?.PlantConfig == plant).FirstOrDefault();

    /// <summary>A key of the kind still lying where it was left, or none once it has been taken.</summary>
    public static KeyItem? LyingKey(KeyConfig.KeyType type) =>
        Find<KeyItem>(k => k.KeyConfig?.Type == type).FirstOrDefault(k => k.Object.ActiveInHierarchy);

    /// <summary>Reads each of the plant's clues not yet found: looked at, read as text, and put down again.</summary>
    public static void ReadClues(Driver play, PlantConfig plant)
    {
        foreach (var clue in plant.Clues.Where(c => !ClueManager.Instance!.IsClueDiscovered(c)))
        {
            ReadClue(play, clue);
        }
    }

    /// <summary>Reads one clue where it lies: looked at, read as text, and put down again.</summary>
    public static void ReadClue(Driver play, ClueConfig clue)
    {
        var item = Find<InteractiveItem>(i => i.ClueConfig == clue).FirstOrDefault() ?? throw play.Fail($"no clue {clue.ClueId} lies in the rooms");
        play.Use(item, 1.5f);
        play.WaitFor(() => ClueManager.Instance!.IsClueDiscovered(clue), 5f, $"looking at {item.Object.Name} did not find its clue");
        play.Press(Key.Tab, 1f);
        play.Press(Key.Escape, 1f);
        Control.Regain(play);
        BookLesson(play);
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

    /// <summary>Finds the plant's packet, pulling out the drawer it is kept in first.</summary>
    public static void FindSeeds(Driver play, PlantConfig plant)
    {
        var packet = Find<SeedBagItem>(b => b.PlantConfig == plant).FirstOrDefault() ?? throw play.Fail($"the {plant.CommonNameLocalised} seed packet lies nowhere");
        if (packet.Object.Parent?.GetComponentInParent<InteractableDrawer>() is { } drawer && drawer.State != InteractableDrawer.DrawerState.Open)
        {
            play.Use(drawer, 1.2f);
            play.WaitFor(() => drawer.State == InteractableDrawer.DrawerState.Open, 3f, "the drawer never opened");
        }

        play.Use(packet.Object.GetComponent<InteractiveItem>() ?? throw play.Fail("the seed packet cannot be used"), 2f);
        play.WaitFor(() => Plants.HasFoundSeeds(plant), 10f, "the packet's seeds were never found");
        Control.Regain(play);
    }

    /// <summary>The bench nearest the player that a way leads to now, else the nearest: the one a player would go to.</summary>
    public static PottingBenchManager NearestBench()
    {
        var ground = Driver.Player.World.Ground;
        return Find<PottingBenchManager>(b => b.SaucerItem is not null)
            .OrderBy(b => ground.FindPath(Driver.Feet, b.SaucerItem!.Transform.Position, reach: 2.5f) is null ? 1 : 0)
            .ThenBy(b => System.Numerics.Vector3.Distance(b.SaucerItem!.Transform.Position, Driver.Position)).FirstOrDefault()
            ?? throw new RunnerException("there is no potting bench");
    }

    /// <summary>At the nearest bench: a spare pot onto its saucer, soil in, and the plant's seed from the library.</summary>
    public static void PotSeed(Driver play, PlantConfig plant)
    {
        var bench = NearestBench();
        if (bench.SaucerItem?.CurrentPlacedPotItem is null)
        {
            Carry(play, SparePot(play, bench), bench.SaucerItem!);
        }

        var onBench = bench.SaucerItem!.CurrentPlacedPotItem!;
        if (onBench.IsEmpty())
        {
            play.Use(bench.SoilBagItem!.Trigger!, 3f);
            play.WaitFor(() => onBench.ContainsSoil(), 10f, "the soil never went into the pot");
        }

        var drawer = bench.SeedLibrary?.GetSeedDrawer(plant) ?? throw play.Fail($"the seed library has no drawer of {plant.CommonNameLocalised}");
        play.Use(drawer.Object.GetComponent<InteractiveItem>()!, 3f);
        play.WaitFor(() => onBench.ContainsPlant(), 10f, "the seed never went into the pot");
    }

    // The spare pot nearest the bench that the player can reach, taken up into the hands.
    private static PotItem SparePot(Driver play, PottingBenchManager bench)
    {
        var spares = Find<PotItem>(p => p.IsEmpty() && p.CurrentSaucer is null && !p.IsIgnored)
            .OrderBy(p => System.Numerics.Vector3.Distance(p.Transform.Position, bench.SaucerItem!.Transform.Position))
            .Take(4).ToList();
        RunnerException? last = null;
        foreach (var pot in spares)
        {
            try
            {
                play.Take(pot.Object.GetComponent<PickupInteractable>()!);
                return pot;
            }
            catch (RunnerException failure) when (Driver.Held is null)
            {
                last = failure;
            }
        }

        throw last ?? play.Fail("there is no spare pot");
    }

    /// <summary>Waters the pot on the nearest bench until the seed sprouts; fails when it does not.</summary>
    public static void Sprout(Driver play, PlantConfig plant)
    {
        if (!Water(play, plant))
        {
            throw play.Fail($"the watered {plant.CommonNameLocalised} never sprouted within 15 s");
        }
    }

    /// <summary>Waters the pot on the nearest bench; true when the seed sprouted within the time.</summary>
    public static bool Water(Driver play, PlantConfig plant, float seconds = 15f)
    {
        var bench = NearestBench();
        play.Use(bench.WateringCanItem!.Object.GetComponent<InteractiveItem>()!, 4f);
        return play.Within(() => Pot(plant)?.CurrentPlant?.IsSeedling() == true, seconds);
    }

    /// <summary>Takes a pot up and sets it on a saucer.</summary>
    public static void Carry(Driver play, PotItem pot, SaucerItem saucer) =>
        play.Carry(pot.Object.GetComponent<PickupInteractable>()!, saucer.Slot ?? throw play.Fail("the saucer has no place for a pot"));

    /// <summary>Carries the plant's pot to the saucer unless it already stands there.</summary>
    public static void Bring(Driver play, PlantConfig plant, SaucerItem saucer)
    {
        var pot = Pot(plant) ?? throw play.Fail($"the {plant.CommonNameLocalised} pot is lost");
        if (pot.CurrentSaucer != saucer)
        {
            Carry(play, pot, saucer);
        }
    }

    /// <summary>Once the plant has flowered: its page found in the book, the clues set in its slots, and the book shut.</summary>
    public static void CompletePage(Driver play, PlantConfig plant)
    {
        // The flowering plant opens the book at its page by itself; if the book is shut by then, Tab opens it.
        bool Reading() => Driver.State == PlayerInteractionManager.PlayerState.InHerbarium && Book.CanInteract && !Book.IsTurning && !Book.IsJumping;
        if (!play.Within(Reading, 60f))
        {
            play.WaitFor(() => Control.IsFree, 10f, "the plant's reveal never ended");
            play.Press(Key.Tab);
            play.WaitFor(Reading, 20f, "the book never opened");
        }

        var page = TurnToPlantPage(play, plant);
        for (int slot = 0; slot < page.Slots.Count && !PageDone(plant); slot++)
        {
            var selection = (UIClueSelection)UIManager.Instance!.UICluesSelection!;
            play.WaitFor(() => page.SlotsTakeInput && page.HighlightedSlot >= 0, 5f, "the page's slots never took a key");
            Choose(play, page, slot);
            play.WaitFor(() => selection.IsShowing, 5f, "the clue selection never opened");
            var chosen = Plants.GetAllocatedClues(plant);
            var wanted = plant.Clues.First(c => !chosen.Contains(c));
            var panel = Offered(play, selection, wanted);
            play.Click(panel.Object);
            play.WaitFor(() => selection.IsHidden, 5f, "the clue selection never closed");
        }

        play.WaitFor(() => PageDone(plant), 20f, "the page never set solid");
        play.WaitFor(() => Book.CanInteract, 20f, "the book never took a key after the page was complete");
        play.Press(Key.Escape, 1f);
        play.WaitFor(() => Control.IsFree, 10f, "the book never closed");
    }

    // The clue's card in the selection, turning its pages forward, then back, until it shows.
    private static UICluePanelInteractive Offered(Driver play, UIClueSelection selection, ClueConfig wanted)
    {
        foreach (var key in new[] { Key.D, Key.A })
        {
            for (int turns = 0; turns < MostTurns; turns++)
            {
                if (selection.ShownPanels.FirstOrDefault(p => p.ClueConfig == wanted) is { } panel)
                {
                    return panel;
                }

                int page = selection.PageIndex;
                play.Press(key, 0.5f);
                if (selection.PageIndex == page)
                {
                    break;
                }
            }
        }

        throw play.Fail($"the selection does not offer {wanted.ClueId} on any of its pages");
    }

    // The slot is reached by the arrow keys, row by row and then along its row, and taken with Interact.
    private static void Choose(Driver play, UIPlantPageLeft page, int slot)
    {
        var rows = page.CluesGrid?.Rows ?? throw play.Fail("the page's slots are in no grid");
        (int Row, int Column) Place(int index)
        {
            var card = page.Slots[index].Object;
            int row = rows.ToList().FindIndex(r => r.Any(b => b.Object == card));
            return (row, row < 0 ? -1 : rows[row].ToList().FindIndex(b => b.Object == card));
        }

        var want = Place(slot);
        for (int presses = 0; page.HighlightedSlot != slot; presses++)
        {
            if (presses > 2 * page.Slots.Count)
            {
                throw play.Fail($"the arrow keys never came to slot {slot} of the page");
            }

            var at = Place(page.HighlightedSlot);
            // The grid steps to another row only where that row has a slot under the highlight: along first, then.
            int next = at.Row + Math.Sign(want.Row - at.Row);
            var key = next != at.Row && rows[next].Count <= at.Column ? Key.LeftArrow
                : at.Row < want.Row ? Key.DownArrow : at.Row > want.Row ? Key.UpArrow
                : at.Column < want.Column ? Key.RightArrow : Key.LeftArrow;
            play.Press(key, 0.3f);
        }

        play.Press(Key.E, 0.5f);
    }

    // Turns the pages one at a time, as a reader would, until the open spread is the plant's.
    private static UIPlantPageLeft TurnToPlantPage(Driver play, PlantConfig plant)
    {
        var book = Book.HerbariumUI ?? throw play.Fail("the book has no pages");
        int target = book.GetPlantPageIndex(plant);
        for (int turns = 0; book.GetOpenPlantPage()?.PlantConfig != plant; turns++)
        {
            if (turns > MostTurns || target < 0)
            {
                throw play.Fail($"the {plant.CommonNameLocalised} page could not be found by turning");
            }

            play.Press(Book.PageIndex < target ? Key.D : Key.A);
            play.WaitFor(() => !Book.IsTurning && !Book.IsJumping && Book.CanInteract, 5f, "a page never finished turning");
        }

        return book.GetOpenPlantPage()!;
    }

    /// <summary>Takes a key from where it lies, and shuts the book that shows it.</summary>
    public static void TakeKey(Driver play, KeyConfig.KeyType type)
    {
        var key = LyingKey(type) ?? throw play.Fail($"the {type} key lies nowhere");
        play.Use(key.Object.GetComponent<InteractiveItem>()!, 1f);
        play.WaitFor(() => !key.Object.ActiveSelf, 3f, "the key was never taken");
        CloseRevealedBook(play, "the key");
    }

    /// <summary>A find the book shows: it opens by itself, plays the reveal, and then Back shuts it.</summary>
    public static void CloseRevealedBook(Driver play, string what)
    {
        if (!play.Within(() => Driver.State != PlayerInteractionManager.PlayerState.Free, 3f))
        {
            return;
        }

        play.WaitFor(() => Driver.State == PlayerInteractionManager.PlayerState.InHerbarium && Book.CanInteract && !Book.IsTurning && !Book.IsJumping, 30f, $"the book never finished showing {what}");
        play.Press(Key.Escape, 1f);
        play.WaitFor(() => Control.IsFree, 10f, $"the book never closed after showing {what}");
    }

    public static IEnumerable<T> Find<T>(Func<T, bool> which)
        where T : Component => Driver.Player.World.FindAll<T>().Where(which);

    public static T Single<T>()
        where T : Component => Driver.Player.World.FindAll<T>().FirstOrDefault() ?? throw new RunnerException($"the grounds have no {typeof(T).Name}");
}
