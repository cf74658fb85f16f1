/*
 * Both tests play a puzzle from a new game in the full house. Each starts its own GameRun, goes
 * from the title into play, and has Seedling set a watered pot on the puzzle's saucer. It then
 * works the props and moves time on with Host.Seconds. A solved puzzle shows first as a
 * requirement in the saucer's EnvironmentSettings and only later as an adult plant, so the two are
 * checked in that order.
 */
using Quillmere.Content.Records;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Puzzles.CradleFern;
using Quillmere.Game.Puzzles.Nightfall;
using Bells = Quillmere.Content.Props.Nursery.NurseryBells;
using Lantern = Quillmere.Content.Props.Lantern.MagicLantern;

namespace Quillmere.Content.Tests.Estate;

/// <summary>
/// The nursery and the attic in the real house: the sampler's song rung on the marked bells grows the cradle fern,
/// and the case's slides set out as the sketchbook's evening grow the nightfall under the lantern.
/// </summary>
[Collection(GameRunCollection.Name)]
public sealed class TopFloorInPlayTests
{
    [Fact]
    public void The_boat_song_rung_on_the_nursery_bells_grows_the_cradle_fern_and_the_attic_key_waits_there()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        run.StartFromMenu(newGame: true);
        Assert.True(run.UntilPlaying());

        var bells = run.World.FindAll<BellManager>().Single();
        // The range drops the five characters of "Bell " and leaves the mark, so this pins the
        // song's order and the naming that the lookup below relies on.
        Assert.Equal(["wren", "bee", "lamb", "owl"], bells.CorrectOrder.Select(b => b.Object.Name["Bell ".Length..]));
        var pot = Seedling(run, PlantRecords.CradleFern, bells.Saucer!);
        var byMark = run.World.FindAll<BellItem>().ToDictionary(b => b.Object.Name["Bell ".Length..]);
        Assert.Equal(Bells.Hung.Order(), byMark.Keys.Order());
        // The song is wren, bee, lamb, owl. The owl in front is a stray note, so the test also
        // shows that a wrong ring beforehand does not spoil the four that follow.
        foreach (string mark in new[] { "owl", "wren", "bee", "lamb", "owl" })
        {
            byMark[mark].Object.GetComponent<TriggerInteractable>()!.Trigger();
            run.Host.Seconds(Bells.SwingSeconds + 0.2f);
        }

        // The last ring has already been given its swing and 0.2 seconds more, which leaves that
        // much margin over the growth delay.
        run.Host.Seconds(BellManager.GrowthDelay);
        Assert.True(bells.Saucer!.EnvironmentSettings.ContainsKey(RequirementRecords.Lullaby));
        run.Host.Seconds(10f);
        Assert.True(pot.GetCurrentPlant()!.IsAdult());
        Assert.Contains(run.World.FindAll<KeyItem>(), k => k.KeyConfig == KeyRecords.Attic);
        var door = run.World.FindAll<DoorItem>().Single(d => d.KeyConfig == KeyRecords.Attic);
        Assert.Equal(DoorItem.DoorState.Locked, door.CurrentDoorState);
    }

    [Fact]
    public void The_evening_set_out_from_the_slide_case_grows_the_nightfall_and_drawing_back_frees_the_slides()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        run.StartFromMenu(newGame: true);
        Assert.True(run.UntilPlaying());

        var lantern = run.World.FindAll<MagicLanternItem>().Single();
        // The case is known by what it holds, and Single fails if two cases hold slides.
        var slideCase = run.World.FindAll<CaseItem>().Single(c => c.Coins.Any(p => p.PickupType == PickupType.MagicLanternSlide));
        Assert.Equal(6, slideCase.Coins.Length);
        Assert.All(slideCase.Coins, p => Assert.True(p.Ignored));
        slideCase.LatchToggle!.Toggle();
        run.Host.Seconds(2f);
        Assert.All(slideCase.Coins, p => Assert.False(p.Ignored));

        var pot = Seedling(run, PlantRecords.Nightfall, lantern.SaucerItem!);
        for (int i = 0; i < lantern.CorrectOrder.Length; i++)
        {
            // The placing is told to the game by its event alone, without moving the slide; slot i
            // gets the slide at index i of the correct order.
            GameEvents.OnPickupPlacedOnSlot.Raise(lantern.CorrectOrder[i].Object.GetComponent<PickupInteractable>()!, lantern.SlideSlots[i]);
        }

        lantern.ButtonTrigger!.Trigger();
        run.Host.Seconds((7 * Lantern.ShowStep) + 0.3f);
        Assert.NotNull(lantern.SpotLight!.Cookie);
        Assert.True(lantern.SaucerItem!.EnvironmentSettings.ContainsKey(RequirementRecords.Dusk));
        run.Host.Seconds(10f);
        Assert.True(pot.GetCurrentPlant()!.IsAdult());

        Assert.False(lantern.OffTrigger!.Ignored);
        // Drawing back has to undo the show: the cookie goes, and the button and slots answer
        // again, which they must do before slides can be taken out.
        lantern.OffTrigger.Trigger();
        run.Host.Seconds(Lantern.ShowStep + 0.3f);
        Assert.Null(lantern.SpotLight.Cookie);
        Assert.False(lantern.ButtonTrigger.Ignored);
        Assert.All(lantern.SlideSlots, s => Assert.False(s.Ignored));
    }

    // A pot from the house, sown with the plant's seed and watered, set on the saucer as the controller lands it.
    private static PotItem Seedling(GameRun run, PlantConfig plant, SaucerItem saucer)
    {
        // Several pots may fit, so the first empty one with the default puzzle flag is taken.
        var pot = run.World.FindAll<PotItem>().First(p => !p.ContainsPlant() && p.PuzzleFlag == PlantConfig.PlantPuzzle.Default);
        pot.ScoopInSoil();
        pot.SpawnSeed(plant);
        pot.PotSeed(plant);
        pot.WaterPot();
        run.Host.Seconds(1f);
        pot.PlaceOnSaucer(saucer);
        run.Host.Seconds(0.5f);
        // Checked here so that a pot that failed to land is not mistaken for a puzzle that failed
        // to grow it.
        Assert.True(saucer.ContainsSeedling());
        return pot;
    }
}
