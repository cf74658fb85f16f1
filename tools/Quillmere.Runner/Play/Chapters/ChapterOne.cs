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

    /// <summary>The drive, with the west front ahead: chapter two begins there.</summary>
    private static readonly Vector3 Drive = new(-17.5f, 43f, 19.12f);

    private static readonly PlantConfig Plant = PlantRecords.WindmillWort;

    public static Script Build()
    {
        TriedWrongHeat = false;
        return Steps();
    }

    private static Script Steps() => new Script("chapter 1, the gatehouse", reaches: 2)
        .Step("stepping up from the lane into the porch", () => PlantManager.Instance!.CurrentChapterNumber >= 1, p => Post.ChapterStart(p, 1))
        .Step("taking the parcel from the porch", () => Book.State != HerbariumManager.HerbariumState.Wrapped || Wort.State >= Logic.WindmillWortState.FoundHerbarium, TakeParcel)
        .Step("closing the book, which opens the office door", () => Wort.State >= Logic.WindmillWortState.FoundHerbarium, CloseBook)
        .Step("reading the three clues", () => Growing.CluesRead(Plant), p => Growing.ReadClues(p, Plant))
        .Step("finding the seed packet", () => PlantManager.Instance!.HasFoundSeeds(Plant), p => Growing.FindSeeds(p, Plant))
        .Step("potting the seed at the bench", () => Growing.Potted(Plant), p => Growing.PotSeed(p, Plant))
        .Step("watering the seed until it sprouts", () => Growing.Sprouted(Plant), Water)
        .Step("setting the pot on the vent and trying a wrong heat", () => TriedWrongHeat || Grown, p => TryHeat(p, WrongHeat, grows: false))
        .Step("growing the windmill wort at the right heat", () => Grown, p => TryHeat(p, RightHeat, grows: true))
        .Step("assigning the clues and completing the page", () => Growing.PageDone(Plant), p => Growing.CompletePage(p, Plant))
        .Step("taking the gate's key from the south porch", () => Growing.LyingKey(KeyConfig.KeyType.EntranceGate) is null, p => Growing.TakeKey(p, KeyConfig.KeyType.EntranceGate))
        .Step("walking out to the drive", () => PlantManager.Instance!.CurrentChapterNumber >= 2, WalkToDrive);

    private static bool TriedWrongHeat { get; set; }

    private static bool Solved => PlantManager.Instance!.HasSolvedPuzzle(Plant);

    private static bool Grown => Growing.Grown(Plant);

    private static HerbariumManager Book => HerbariumManager.Instance!;

    private static Logic Wort => Single<Logic>();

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

    private static void Water(Driver play)
    {
        if (!Growing.Water(play, Plant))
        {
            throw play.Fail("the watered seed never sprouted within 15 s");
        }
    }

    private static void TryHeat(Driver play, int heat, bool grows)
    {
        var vent = Single<VentItem>();
        Growing.Bring(play, Plant, vent.SaucerItem!);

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

    private static IEnumerable<T> Find<T>(Func<T, bool> which)
        where T : Component => Growing.Find(which);

    private static T Single<T>()
        where T : Component => Growing.Single<T>();
}
