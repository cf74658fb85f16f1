using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Scale;
using Quillmere.Content.Props.Tower;
using FloorState = Quillmere.Game.Puzzles.Wolfglove.TowerFloor.TowerFloorState;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The clues of the scale and the tower, read together as a player reads them, must give the answers the machines want.</summary>
public sealed class HouseCluesTests
{
    [Fact]
    public void The_birds_hung_over_the_painted_pans_weigh_in_the_larder_book_what_the_scale_wants_on_its_pans()
    {
        var weighed = LarderPapers.Hung.Select(bird => LarderPapers.Entries.Single(e => e.Kind == bird).Pounds);
        Assert.Equal(KitchenScale.Answer, weighed);

        // Every answer is a weight that exists, and the book lists more than the three, so it cannot be read alone.
        Assert.All(KitchenScale.Answer, w => Assert.Contains(w, KitchenScale.Weights));
        Assert.True(LarderPapers.Entries.Count > KitchenScale.Answer.Length);
    }

    [Fact]
    public void The_ledge_height_found_on_the_barometer_card_and_the_gusts_read_through_the_builder_plan_are_the_tower_setting()
    {
        Assert.Equal(WindTower.CorrectStop, Array.IndexOf(TowerPapers.StopFeet, TowerPapers.LedgeFeet));
        Assert.Equal(WindTower.Stops, TowerPapers.StopFeet.Length);

        FloorState[] read = [.. TowerPapers.LedgeGusts.Select(g => g switch
        {
            TowerPapers.Gust.Full => FloorState.Open,
            TowerPapers.Gust.Fitful => FloorState.HalfOpen,
            _ => FloorState.Closed,
        })];
        Assert.Equal(WindTower.Pattern, read);
    }
}
