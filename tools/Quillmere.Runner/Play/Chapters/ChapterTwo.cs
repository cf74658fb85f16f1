using Quillmere.Content.Records;
using Quillmere.Engine.Input;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Fulguria;
using Quillmere.Game.Puzzles.Phoenix;
using static Quillmere.Runner.Play.Chapters.Growing;
using Powder = Quillmere.Game.Plants.ChemicalPowderConfig.ChemicalPowderType;

namespace Quillmere.Runner.Play.Chapters;

/// <summary>
/// The house, from the drive to the first post: the back terrace's key in the drawing room; the storm flower's clues,
/// seed and pot, a wrong powder fired in the flash lamp and then the right one photographed; the studio's kitchen key;
/// the phoenix's clues and seed, cracked on the range's pan and set by the smoke pit, a wrong log burnt and then oak;
/// the painting room's key; and the post taken in at the gatehouse: its letter read and the walled garden's key.
/// </summary>
internal static class ChapterTwo
{
    /// <summary>What the bottle, the manual and the chart together make flash powder of.</summary>
    private static readonly Powder[] RightPowders = [Powder.Magnesium, Powder.Potassium, Powder.Barium];

    /// <summary>A mixture the clues rule out: it only sputters.</summary>
    private static readonly Powder[] WrongPowders = [Powder.Magnesium, Powder.Potassium, Powder.Sulfur];

    /// <summary>Game time a plant is given after a try before it counts as not growing from it.</summary>
    private const float GrowSeconds = 15f;

    private static readonly PlantConfig Storm = PlantRecords.Fulguria;

    private static readonly PlantConfig Phoenix = PlantRecords.PhoenixOfTheForest;

    public static Script Build()
    {
        (TriedWrongPowder, TriedWrongLog, LookedAtPhotograph) = (false, false, false);
        return new Script("chapter 2, the house", reaches: 3)
            .Step("taking the back terrace's key from the drawing room", () => LyingKey(KeyConfig.KeyType.BackTerrace) is null, p => TakeKey(p, KeyConfig.KeyType.BackTerrace))
            .Step("reading the storm flower's clues", () => CluesRead(Storm), p => ReadClues(p, Storm))
            .Step("finding the storm flower's seeds", () => Plants.HasFoundSeeds(Storm), p => FindSeeds(p, Storm))
            .Step("potting the storm flower at the flower room's bench", () => Potted(Storm), p => PotSeed(p, Storm))
            .Step("watering the storm flower until it sprouts", () => Sprouted(Storm), WaterStorm)
            .Step("firing a wrong powder before the camera", () => TriedWrongPowder || Grown(Storm), p => Photograph(p, WrongPowders, grows: false))
            .Step("photographing the storm flower by the right flash", () => Grown(Storm), p => Photograph(p, RightPowders, grows: true))
            .Step("completing the storm flower's page", () => PageDone(Storm), p => CompletePage(p, Storm))
            .Step("looking at the photograph the camera took", () => LookedAtPhotograph || !TookPhotograph, LookAtPhotograph)
            .Step("taking the kitchen's key from the studio", () => LyingKey(KeyConfig.KeyType.Kitchen) is null, p => TakeKey(p, KeyConfig.KeyType.Kitchen))
            .Step("reading the phoenix's clues", () => CluesRead(Phoenix), p => ReadClues(p, Phoenix))
            .Step("finding the phoenix's seeds", () => Plants.HasFoundSeeds(Phoenix), p => FindSeeds(p, Phoenix))
            .Step("potting the phoenix and watering it in vain", () => Potted(Phoenix), PotPhoenix)
            .Step("cracking the phoenix's seed on the range's pan", () => Sprouted(Phoenix), CrackSeed)
            .Step("burning a wrong log by the phoenix", () => TriedWrongLog || Grown(Phoenix), p => Burn(p, LogItem.WoodType.Cherry, grows: false))
            .Step("smoking the phoenix over oak", () => Grown(Phoenix), p => Burn(p, LogItem.WoodType.Oak, grows: true))
            .Step("completing the phoenix's page", () => PageDone(Phoenix), p => CompletePage(p, Phoenix))
            .Step("taking the painting room's key from the kitchen", () => LyingKey(KeyConfig.KeyType.PaintingRoom) is null, p => TakeKey(p, KeyConfig.KeyType.PaintingRoom))
            .Step("taking in the first post at the gatehouse", () => Gating.CurrentGateState >= GatingManager.GateState.CiderGarden, p => Post.TakeIn(p, Gating.Letter, GatingManager.GateState.CiderGarden))
            .Step("reading the letter that came", () => Post.Read(Gating.Letter), p => Post.ReadLetter(p, Gating.Letter))
            .Step("taking the walled garden's key from the post", () => Gating.WalledGardenKey is not { Object.ActiveInHierarchy: true }, p => Post.TakeKey(p, Gating.WalledGardenKey, "the walled garden's key"))
            .Step("walking to the walled garden", () => Plants.CurrentChapterNumber >= 3, p => Post.ChapterStart(p, 3));
    }

    private static bool TriedWrongPowder { get; set; }

    private static bool TriedWrongLog { get; set; }

    private static bool LookedAtPhotograph { get; set; }

    private static GatingManager Gating => Post.Gating;

    // The plate holds a picture only in the session that took it: a game continued later has none to look at.
    private static bool TookPhotograph => Single<StandingCameraManager>().Photographs > 0;

    private static void WaterStorm(Driver play)
    {
        if (!Water(play, Storm))
        {
            throw play.Fail("the watered storm flower never sprouted within 15 s");
        }
    }

    // The camera's plate, flask and lamp: powders poured at the shelf, the flask tipped into the lamp's drawer, the
    // drawer shut, the plate in, and the shutter pressed with the pot on the stand.
    private static void Photograph(Driver play, Powder[] powders, bool grows)
    {
        var camera = Single<StandingCameraManager>();
        var lamp = camera.FlashLightItem ?? throw play.Fail("the camera has no flash lamp");
        Bring(play, Storm, camera.Saucer ?? throw play.Fail("the camera faces no saucer"));

        Mix(play, powders);
        var drawer = lamp.DrawerPivot?.GetComponent<ToggleInteractable>() ?? throw play.Fail("the lamp's drawer has no handle");
        if (lamp.CurrentDrawerState == FlashLightItem.DrawerState.Closed)
        {
            play.Use(drawer, 1f);
            play.WaitFor(() => lamp.CurrentDrawerState == FlashLightItem.DrawerState.Open, 3f, "the lamp's drawer never opened");
        }

        var shelf = JarManager.Instance!;
        var flask = shelf.Erlenmeyer?.Pickup ?? throw play.Fail("the flask is not on the shelf");
        play.Take(flask);
        play.UseOn(lamp.DrawerSlot ?? throw play.Fail("the lamp has no drawer to pour into"));
        play.WaitFor(() => lamp.CurrentPowderState != FlashLightItem.PowderState.Empty, 5f, "the flask was never tipped into the lamp");
        play.Carry(flask, shelf.ErlenmeyerSlot!);

        play.Use(drawer, 1f);
        play.WaitFor(() => lamp.CurrentDrawerState == FlashLightItem.DrawerState.Closed, 3f, "the lamp's drawer never shut");

        var plate = camera.Slide?.Pickup ?? throw play.Fail("the camera has no plate");
        if (camera.SlideSlot!.CurrentPlacedPickup != plate)
        {
            play.Carry(plate, camera.SlideSlot);
        }

        int shots = camera.Photographs;
        play.Use(camera.CameraButton?.ButtonTrigger ?? throw play.Fail("the camera has no shutter"), 0.5f);
        bool grew = play.Within(() => Grown(Storm), GrowSeconds);
        if (grew != grows)
        {
            throw play.Fail(grows ? "the storm flower did not grow by the flash" : "the storm flower grew by a wrong powder");
        }

        if (!grows)
        {
            play.WaitFor(() => camera.Photographs > shots && !camera.IsTakingPicture, 10f, "the camera never finished its shot");
            TriedWrongPowder = true;
        }
    }

    // Pours the powders into the flask on the shelf, emptying it in the bin first if something is in it.
    private static void Mix(Driver play, Powder[] powders)
    {
        var shelf = JarManager.Instance!;
        if (shelf.Erlenmeyer is null)
        {
            var loose = Find<ErlenmeyerItem>(_ => true).FirstOrDefault()?.Pickup ?? throw play.Fail("the flask is lost");
            play.Carry(loose, shelf.ErlenmeyerSlot!);
        }

        var flask = shelf.Erlenmeyer!;
        if (!flask.IsEmpty())
        {
            var bin = Single<ChemicalDisposalBinItem>().Object.GetComponent<PickupSlot>()!;
            play.Take(flask.Pickup!);
            play.UseOn(bin);
            play.WaitFor(() => flask.IsEmpty(), 5f, "the bin never emptied the flask");
            play.Carry(flask.Pickup!, shelf.ErlenmeyerSlot!);
        }

        foreach (var powder in powders)
        {
            var jar = shelf.Jars.FirstOrDefault(j => j.ChemicalPowderConfig?.Type == powder) ?? throw play.Fail($"the shelf has no jar of {powder}");
            int before = flask.ChemicalPowders.Count;
            play.WaitFor(() => !shelf.Jars.Any(j => j.IsPouring) && jar.Trigger is { Ignored: false }, 5f, $"the {powder} jar never came free to pour");
            play.Use(jar.Trigger!, 0.5f);
            play.WaitFor(() => flask.ChemicalPowders.Count > before && !jar.IsPouring, 8f, $"the {powder} jar never poured");
        }
    }

    // The plate comes out of the camera with the picture on it: taken up, looked over, and set back.
    private static void LookAtPhotograph(Driver play)
    {
        var camera = Single<StandingCameraManager>();
        var plate = camera.Slide?.Pickup ?? throw play.Fail("the camera has no plate");
        play.WaitFor(() => !camera.IsTakingPicture && plate is { Ignored: false }, 10f, "the camera never gave its plate back");
        var home = plate.CurrentSlot;
        play.Take(plate);
        play.Press(Key.I, 1.5f);
        play.WaitFor(() => Driver.State == PlayerInteractionManager.PlayerState.ExaminingPickup, 3f, "the plate could not be looked over");
        play.Press(Key.Escape, 1f);
        play.WaitFor(() => Driver.Held == plate, 3f, "the plate left the hands on being put down from the eye");
        if (home is not null)
        {
            play.UseOn(home);
            play.WaitFor(() => Driver.Held is null, 5f, "the plate was never set back");
        }

        LookedAtPhotograph = true;
    }

    private static void PotPhoenix(Driver play)
    {
        PotSeed(play, Phoenix);
        if (Water(play, Phoenix, seconds: 8f))
        {
            throw play.Fail("the phoenix sprouted from water alone");
        }
    }

    private static void CrackSeed(Driver play)
    {
        var pan = Single<CookingPanItem>().Object.GetComponent<PickupSlot>() ?? throw play.Fail("the pan has no place for a pot");
        var pot = Pot(Phoenix) ?? throw play.Fail("the phoenix's pot is lost");
        play.Carry(pot.Object.GetComponent<PickupInteractable>()!, pan);
        play.WaitFor(() => Sprouted(Phoenix), 20f, "the phoenix's seed never cracked on the pan");
        play.WaitFor(() => Control.IsFree, 20f, "the hands never came back after the seed cracked");
    }

    private static void Burn(Driver play, LogItem.WoodType wood, bool grows)
    {
        var pit = Single<WoodPitItem>();
        Bring(play, Phoenix, pit.Saucer ?? throw play.Fail("the pit has no saucer beside it"));
        play.WaitFor(() => !pit.IsBurning, 15f, "the pit never burnt out");
        var log = Find<LogItem>(l => l.Wood == wood).FirstOrDefault()?.Pickup ?? throw play.Fail($"the wood store has no {wood} log");
        play.Carry(log, pit.WoodLogSlot ?? throw play.Fail("the pit has no place for a log"));
        bool grew = play.Within(() => Grown(Phoenix), pit.TimeToBurnLog + 2f);
        if (grew != grows)
        {
            throw play.Fail(grows ? "the phoenix did not grow in oak smoke" : $"the phoenix grew in {wood} smoke");
        }

        TriedWrongLog |= !grows;
    }
}
