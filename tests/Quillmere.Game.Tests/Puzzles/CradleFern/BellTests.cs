/*
 * Checks how the bells, the saucer and the cradle fern work together, using the Nursery to wire
 * them up. A trigger both swings its bell and adds it to the manager's sequence; when the last
 * four match, the saucer is held and the lullaby reaches it after a delay. Tests then move the
 * clock to see growth, release of the saucer and the forgetting of the sequence when the pot is
 * lifted.
 */
using Quillmere.Engine.Animators;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;

namespace Quillmere.Game.Tests.Puzzles.CradleFern;

public class BellTests : GameTest
{
    /// <summary>
    /// Bells before the song do no harm, and neither does a fox after it, though that fox rings 1.6
    /// seconds after the owl, inside the two-second delay.
    /// </summary>
    [Theory]
    [InlineData(new[] { "wren", "bee", "lamb", "owl" }, true)]
    [InlineData(new[] { "fox", "wren", "wren", "bee", "lamb", "owl" }, true)]
    [InlineData(new[] { "wren", "bee", "lamb", "owl", "fox" }, true)]
    [InlineData(new[] { "wren", "bee", "owl", "lamb" }, false)]
    [InlineData(new[] { "wren", "bee", "lamb" }, false)]
    [InlineData(new[] { "owl", "lamb", "bee", "wren" }, false)]
    public void The_fern_hears_its_lullaby_as_soon_as_the_last_four_bells_rung_are_wren_bee_lamb_owl(string[] rung, bool lulled)
    {
        // The unmet need for warmth stops the fern from growing up, so the saucer is still held
        // when it is checked.
        using var nursery = new Nursery(alsoWantsHeat: true);
        nursery.FernOnSaucer();

        nursery.Ring(rung);
        nursery.Seconds(2f);

        Assert.Equal(lulled, nursery.Lulled);
        Assert.Equal(lulled, nursery.Saucer.IsIgnored);
        // The sequence keeps all bells rung, not just four: six rings leave a count of six.
        Assert.Equal(rung.Length, nursery.Manager.BellSequence.Count);
    }

    [Fact]
    public void The_lullaby_holds_the_saucer_at_once_grows_the_fern_two_seconds_later_and_gives_the_saucer_back_when_it_is_grown()
    {
        using var nursery = new Nursery();
        var pot = nursery.FernOnSaucer();
        nursery.Ring("wren", "bee", "lamb");
        // The owl is triggered directly because Ring would also wait 1.6 seconds and use up most
        // of the delay being measured.
        nursery.Bells["owl"].Object.GetComponent<TriggerInteractable>()!.Trigger();
        nursery.Seconds(0.1f);
        Assert.True(nursery.Saucer.IsIgnored);
        Assert.False(nursery.Lulled);

        nursery.Seconds(2f);
        Assert.True(nursery.Lulled);
        Assert.Empty(nursery.Finished);

        nursery.Seconds(Garden.GrowthSeconds + 0.5f);
        Assert.True(pot.GetCurrentPlant()!.IsAdult());
        Assert.False(nursery.Saucer.IsIgnored);
        Assert.Equal([nursery.Garden[PlantConfig.PlantPuzzle.CradleFern]], nursery.Finished);
    }

    [Fact]
    public void Bells_rung_without_the_young_fern_on_the_saucer_do_not_count_and_lifting_the_pot_forgets_them_all()
    {
        using var nursery = new Nursery(alsoWantsHeat: true);
        nursery.Ring("wren", "bee");
        var other = nursery.FernOnSaucer(PlantConfig.PlantPuzzle.Nightfall);
        nursery.Ring("lamb");
        nursery.Lift(other);
        Assert.Empty(nursery.Manager.BellSequence);

        var fern = nursery.FernOnSaucer();
        // Had the earlier wren and bee been kept, this lamb and owl would complete the song.
        nursery.Ring("lamb", "owl");
        Assert.False(nursery.Lulled);

        nursery.Ring("wren", "bee", "lamb", "owl");
        nursery.Seconds(2f);
        Assert.True(nursery.Lulled);

        // Still wanting warmth, the fern stays small and its saucer held; the pot taken off forgets the song.
        Assert.True(fern.GetCurrentPlant()!.IsSeedling());
        Assert.True(nursery.Saucer.IsIgnored);
        nursery.Lift(fern);
        Assert.False(nursery.Lulled);
        Assert.Empty(nursery.Manager.BellSequence);
    }

    [Fact]
    public void A_rung_bell_swings_and_cannot_be_rung_again_until_it_has_settled()
    {
        using var nursery = new Nursery();
        var bell = nursery.Bells["lamb"];
        var trigger = bell.Object.GetComponent<TriggerInteractable>()!;
        trigger.Trigger();

        Assert.True(bell.Object.GetComponent<Animator>()!.IsTriggerSet("Ring"));
        Assert.True(trigger.Ignored);
        // 1.4 seconds falls short of the 1.5-second swing; the next 0.2 goes past it.
        nursery.Seconds(Nursery.BellSeconds - 0.1f);
        Assert.True(trigger.Ignored);
        nursery.Seconds(0.2f);
        Assert.False(trigger.Ignored);
    }
}
