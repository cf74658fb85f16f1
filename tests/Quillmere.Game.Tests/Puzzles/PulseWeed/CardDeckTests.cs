/*
 * Checks, through raised game events and not player input, how a card deck hands over its cards
 * and how the boathouse logic ends the pulse weed's effect. Both tests build a Garden, add the
 * component under test to its world, raise events on the shared GameEvents and then read public
 * state or a listening list. The deck test steps the host once before its first check, while the
 * boathouse test runs no frames of its own.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.PulseWeed;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;

namespace Quillmere.Game.Tests.Puzzles.PulseWeed;

public class CardDeckTests : GameTest
{
    [Fact]
    public void Only_the_top_card_can_be_taken_and_looking_at_it_frees_the_next_down_to_the_last()
    {
        using var garden = new Garden();
        var cards = Enumerable.Range(1, 3).Select(i => garden.World.CreateObject("card " + i).AddComponent<PickupInteractable>()).ToList();
        var deck = garden.World.CreateObject("deck").AddComponent<CardDeckItem>(d => d.Cards = cards);
        garden.Host.Step();
        Assert.Equal([false, true, true], cards.Select(c => c.Ignored));

        // Not the top card, then the top card twice: only the first look counts.
        GameEvents.OnStartExamination.Raise(cards[2]);
        // Card 2 was still ignored when it was looked at, so that look counted for nothing; this
        // one brings the index to 1.
        GameEvents.OnStartExamination.Raise(cards[0]);
        GameEvents.OnStartExamination.Raise(cards[0]);
        Assert.Equal((1, 1), (deck.CardIndex, deck.TakenCards.Count));
        Assert.Equal([false, false, true], cards.Select(c => c.Ignored));

        GameEvents.OnStartExamination.Raise(cards[1]);
        GameEvents.OnStartExamination.Raise(cards[2]);
        GameEvents.OnStartExamination.Raise(cards[2]);
        // The index stops at 2, the last position of three, while the taken list still grows to
        // three cards.
        Assert.Equal(2, deck.CardIndex);
        Assert.Equal(cards, deck.TakenCards);
        Assert.All(cards, c => Assert.False(c.Ignored));
    }

    [Fact]
    public void The_boathouse_reports_the_pulse_weeds_effect_over_at_once_and_no_other_plants()
    {
        using var garden = new Garden();
        garden.World.CreateObject("boathouse").AddComponent<BoathousePuzzleLogic>(l => l.PulseFlower = garden[PlantConfig.PlantPuzzle.PulseWeed]);
        var finished = new List<PlantConfig>();
        GameEvents.OnPlantEffectFinished.Add(finished.Add);
        foreach (var puzzle in new[] { PlantConfig.PlantPuzzle.GreenDweller, PlantConfig.PlantPuzzle.PulseWeed })
        {
            var (pot, _) = garden.PlantedOnSaucer(puzzle);
            GameEvents.OnPlantAdultGrown.Raise(pot.GetCurrentPlant()!);
        }

        Assert.Equal([garden[PlantConfig.PlantPuzzle.PulseWeed]], finished);
    }
}
