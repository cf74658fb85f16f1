/*
 * Tests the grotto's puzzle from keyed signals to grown cave. Strokes go in through Grotto.Key and
 * pile up in the logic's Signals, whose latest entries are compared with the message and with the
 * call for help. The message also needs the telegraph in its place and a plant on the saucer,
 * while the call for help needs neither. The later tests raise the grown event by hand and follow
 * the cave's animation, the end of the effect and the saved state.
 */
using Quillmere.Game.Achievements;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.GreenDweller;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Puzzles.GreenDweller;

public class TelegraphTests : GameTest
{
    private const string Message = "--. ---";

    /// <summary>
    /// The second case keys seven strokes before the message, which still counts because its last
    /// six match. The third has the right groups in the wrong order and the fourth is all dashes.
    /// The last two key the right message with the telegraph on the bench or with no plant on the
    /// saucer.
    /// </summary>
    [Theory]
    [InlineData(Message, true, true, true)]
    [InlineData("... -.-. --. ---", true, true, true)]
    [InlineData("--- --.", true, true, false)]
    [InlineData("--- ---", true, true, false)]
    [InlineData(Message, false, true, false)]
    [InlineData(Message, true, false, false)]
    public void The_message_reaches_the_saucer_only_as_the_latest_signals_with_the_telegraph_in_place_and_a_plant_waiting(
        string keyed, bool inPlace, bool planted, bool reaches)
    {
        using var grotto = new Grotto();
        grotto.SetDown(inPlace ? grotto.Place : grotto.Elsewhere);
        if (planted)
        {
            grotto.Plant();
        }

        grotto.Open();
        grotto.Key(keyed);

        Assert.Equal(reaches, grotto.HasMessage);
        // Strokes are kept in every case, even after a match: 13 for the second, 6 for the others.
        Assert.Equal(keyed.Count(c => c is '.' or '-'), grotto.Logic.Signals.Count);
    }

    [Fact]
    public void Keying_before_the_plant_is_there_adds_nothing_and_the_same_message_keyed_again_after_grows_it()
    {
        using var grotto = new Grotto();
        grotto.SetDown(grotto.Place);
        grotto.Open();
        grotto.Key(Message);
        Assert.False(grotto.HasMessage);

        var pot = grotto.Plant();
        // The first six signals are still held, so this makes twelve, of which the last six match.
        grotto.Key(Message);
        Assert.True(grotto.HasMessage);
        grotto.Seconds(Plants.Garden.GrowthSeconds + 0.5f);
        Assert.True(pot.GetCurrentPlant()!.IsAdult());
    }

    [Fact]
    public void Lifting_the_telegraph_or_the_pot_forgets_the_signals_and_the_pot_takes_the_message_with_it()
    {
        using var grotto = new Grotto();
        var pot = grotto.Plant();
        grotto.SetDown(grotto.Place);
        grotto.Open();
        grotto.Key("--.");
        grotto.Lift();
        Assert.Empty(grotto.Logic.Signals);
        Assert.False(grotto.Logic.IsTelegraphPlaced);

        grotto.SetDown(grotto.Place);
        // Together with the "--." keyed before the lift this would complete the message, so a miss
        // shows that those three are gone.
        grotto.Key("---");
        Assert.False(grotto.HasMessage);

        grotto.Key(Message);
        Assert.True(grotto.HasMessage);
        GameEvents.OnPickupRemovedFromSlot.Raise(pot.GetComponent<Game.Interaction.PickupInteractable>()!, grotto.Saucer.Slot!);
        Assert.False(grotto.HasMessage);
        Assert.Empty(grotto.Logic.Signals);
    }

    [Fact]
    public void A_call_for_help_is_an_achievement_wherever_the_telegraph_stands_and_every_time_it_is_keyed()
    {
        using var grotto = new Grotto();
        grotto.SetDown(grotto.Elsewhere);
        grotto.Open();
        grotto.Key("...---...");
        Assert.Equal(1, grotto.Posted(AchievementManager.Achievement_Telegraph_SOS));
        // Eight more strokes: the last nine are now "....---..", which is no match. The single dot
        // that follows makes them "...---..." again.
        grotto.Key("...---..");
        Assert.Equal(1, grotto.Posted(AchievementManager.Achievement_Telegraph_SOS));
        grotto.Key(".");
        Assert.Equal(2, grotto.Posted(AchievementManager.Achievement_Telegraph_SOS));
    }

    [Fact]
    public void The_cave_grows_over_once_for_the_green_dweller_and_its_effect_ends_two_seconds_after()
    {
        using var grotto = new Grotto();
        var finished = new List<PlantConfig>();
        GameEvents.OnPlantEffectFinished.Add(finished.Add);
        // Announces the plant as grown without waiting for it to grow; the logic reacts to the
        // event alone.
        GameEvents.OnPlantAdultGrown.Raise(grotto.Plant().GetCurrentPlant()!);
        grotto.Seconds(0.5f);

        Assert.True(grotto.Logic.HasGrownPlant);
        Assert.True(grotto.Cave.IsPlaying());
        // Ends 0.1 seconds before the animation and its tail are over (0.5 - 0.6), and the next
        // wait ends 0.4 after.
        grotto.Seconds(Grotto.CaveSeconds + FoolsEmeraldLogic.EffectTail - 0.6f);
        Assert.Empty(finished);
        grotto.Seconds(0.5f);
        Assert.Equal([grotto.Garden[PlantConfig.PlantPuzzle.GreenDweller]], finished);
        Assert.Equal(1f, grotto.Cave.CurrentValue, 3);
        // The same plant is announced again, and the list must still hold one entry after a full
        // second run's time.
        GameEvents.OnPlantAdultGrown.Raise(grotto.Saucer.CurrentPlacedPotItem!.GetCurrentPlant()!);
        grotto.Seconds(Grotto.CaveSeconds + FoolsEmeraldLogic.EffectTail + 0.5f);
        Assert.Single(finished);
    }

    [Fact]
    public void Another_plant_grown_in_the_grotto_starts_no_effect()
    {
        using var grotto = new Grotto();
        var (pot, _) = grotto.Garden.PlantedOnSaucer(PlantConfig.PlantPuzzle.WindmillWort);
        GameEvents.OnPlantAdultGrown.Raise(pot.GetCurrentPlant()!);
        Assert.False(grotto.Logic.HasGrownPlant);
        Assert.False(grotto.Cave.IsPlaying());
    }

    /// <summary>
    /// Without a grown save, 12 solved puzzles count as grown and 11 do not. In the last case the
    /// save alone decides, and a flag call with 0 puzzles must not undo it.
    /// </summary>
    [Theory]
    [InlineData(false, 11, false)]
    [InlineData(false, 12, true)]
    [InlineData(true, 0, true)]
    public void The_grown_grotto_is_kept_by_a_save_or_a_late_chapter_start_and_shown_grown(bool saved, int puzzlesSolved, bool grown)
    {
        string json;
        using (var first = new Grotto())
        {
            if (saved)
            {
                // Saved with no time passed, so the logic has to record the growth when it is
                // announced, not when the cave has finished.
                GameEvents.OnPlantAdultGrown.Raise(first.Plant().GetCurrentPlant()!);
            }

            first.Logic.Save();
            json = first.Logic.ToJson();
        }

        Game.Core.GameStatics.Reset();
        using var grotto = new Grotto();
        grotto.Logic.FromJson(json);
        grotto.Logic.Load();
        grotto.Logic.LoadFromFlag(5, puzzlesSolved);
        grotto.Logic.Initialise();

        Assert.Equal(grown, grotto.Logic.HasGrownPlant);
        // Compared exactly and with no time passed: a restored cave stands at its end value at
        // once and does not play through again.
        Assert.Equal(grown ? 1f : 0f, grotto.Cave.CurrentValue);
        Assert.Contains("hasGrownFoolsEmerald", json);
    }
}
