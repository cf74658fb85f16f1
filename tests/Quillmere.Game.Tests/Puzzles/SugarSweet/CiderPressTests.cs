/*
 * Follows the cider press from the pull of the lever to the moment all is unlocked again. Tests
 * put apples on the tray of a CiderHouse, trigger the lever and step to chosen moments: the apples
 * are back in the basket by 3.5 s, the sugar reaches the saucer at about 6 s, and the pressing is
 * over by about 9.5 s. The time steps add up within a test, so changing one shifts each later
 * check.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Puzzles.SugarSweet;

public class CiderPressTests : GameTest
{
    [Fact]
    public void Pressing_the_three_apples_that_make_its_sugar_grows_the_sugar_sweet_while_the_presser_rises()
    {
        using var house = new CiderHouse();
        var pot = house.PlantOnSaucer();
        var grown = new List<Plant>();
        GameEvents.OnPlantAdultGrown.Add(grown.Add);
        foreach (int sugar in new[] { 4, 6, 17 })
        {
            house.PutOnTray(sugar);
        }

        house.Lever.Trigger();
        // The two steps bracket the writing of the sugar: nothing at 5.9 s, 27 at 6.1 s.
        house.Seconds(5.9f);
        Assert.Null(house.SaucerSugar);
        Assert.True(house.Presser.Transform.Position.Y < CiderHouse.PresserUp.Y - 0.2f);

        house.Seconds(0.2f);
        Assert.Equal(27, house.SaucerSugar);
        Assert.True(pot.IsIgnored);
        // The second bracket runs from 9.4 s to 9.6 s. In between, the sugar is used up, the plant
        // becomes adult, the presser arrives at the top and the locks are released.
        house.Seconds(3.3f);
        Assert.Equal(27, house.SaucerSugar);

        house.Seconds(0.2f);
        Assert.Null(house.SaucerSugar);
        Assert.Equal([pot.GetCurrentPlant()!], grown);
        Assert.Equal(CiderHouse.PresserUp, house.Presser.Transform.Position);
        Assert.False(house.Press.IsUsingPress);
        Assert.False(house.Lever.Ignored || house.Tray.Ignored || house.Saucer.IsIgnored || pot.IsIgnored);
    }

    /// <summary>
    /// Taking the 9 back from 4, 9 and 13 leaves 17. Putting the 6 down twice counts it once, as it
    /// is the same apple: 6 + 17 = 23. An empty tray still writes 0, not a missing value.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 9 }, new int[0], 13)]
    [InlineData(new[] { 4, 9, 13 }, new[] { 9 }, 17)]
    [InlineData(new[] { 6, 6, 17 }, new int[0], 23)]
    [InlineData(new int[0], new int[0], 0)]
    public void The_press_writes_the_sugar_of_the_apples_lying_on_the_tray_when_the_lever_is_pulled(int[] put, int[] takenBack, int expected)
    {
        using var house = new CiderHouse();
        foreach (int sugar in put)
        {
            house.PutOnTray(sugar);
        }

        foreach (int sugar in takenBack)
        {
            house.TakeUp(sugar);
        }

        house.Lever.Trigger();
        // At 6.5 s the sugar has been written, and there is no plant here to use it up.
        house.Seconds(6.5f);

        Assert.Equal(expected, house.SaucerSugar);
    }

    [Fact]
    public void Pressed_apples_go_back_to_the_basket_and_taking_one_again_there_does_not_change_the_sugar()
    {
        using var house = new CiderHouse();
        var pressed = new[] { house.PutOnTray(4), house.PutOnTray(6), house.PutOnTray(17) };
        house.Lever.Trigger();
        house.Seconds(1f);
        Assert.All(pressed, a => Assert.True(a.Pickup!.Ignored));

        house.Seconds(2.5f);
        foreach (var apple in pressed)
        {
            Assert.Equal(apple.BasketPosition, apple.Transform.Position);
            Assert.False(apple.Pickup!.Ignored);
            Assert.Null(apple.Pickup.CurrentInteractiveSurface);
            Assert.Equal("basket", apple.Object.Parent!.Name);
        }

        // The apple is taken at 3.5 s, before the sugar is written, so 27 shows that the sum no
        // longer depends on where the apples are.
        house.TakeUp(17);
        house.Seconds(3f);

        Assert.Equal(27, house.SaucerSugar);
        Assert.Empty(house.Press.Apples);
    }

    /// <summary>
    /// For potWithSoil, null means no pot, false a pot without soil and true a pot with soil.
    /// Apples decide between juice and dust, while bubbles need only the soil, even when nothing
    /// was pressed.
    /// </summary>
    [Theory]
    [InlineData(true, null, "press empty pot", true, false)]
    [InlineData(true, false, "press empty pot", true, false)]
    [InlineData(true, true, "press", true, true)]
    [InlineData(false, true, "press no apples", false, true)]
    public void The_press_sounds_and_runs_juice_dust_and_bubbles_by_what_it_pressed_into_until_the_pressing_is_over(bool apples, bool? potWithSoil, string sound, bool juice, bool bubbles)
    {
        using var house = new CiderHouse();
        if (potWithSoil is { } soil)
        {
            var pot = house.Garden.Pot();
            if (soil)
            {
                pot.ScoopInSoil();
            }

            pot.PlaceOnSaucer(house.Saucer);
        }

        if (apples)
        {
            house.PutOnTray(9);
        }

        house.Lever.Trigger();
        // Checks come at 4 s for sound, juice and dust, at 6.5 s for the bubbles, and at 10 s when
        // all must have stopped.
        house.Seconds(4f);
        Assert.Contains("sound " + sound + " at press", house.Neighbours.Journal);
        Assert.Equal(juice, house.Juice.Playing);
        Assert.Equal(!juice, house.Dust.Playing);

        house.Seconds(2.5f);
        Assert.Equal(bubbles, house.Bubbles.Playing);
        Assert.Equal(bubbles, house.Neighbours.Journal.Contains("sound bubbles"));
        house.Seconds(3.5f);
        Assert.False(house.Juice.Playing || house.Dust.Playing || house.Bubbles.Playing);
    }

    [Fact]
    public void While_it_works_the_lever_cannot_start_a_second_pressing_and_the_screw_turns_down_then_back()
    {
        using var house = new CiderHouse();
        house.PutOnTray(13);
        house.Lever.Trigger();
        house.Seconds(1f);
        Assert.True(house.Lever.Ignored);
        Assert.True(house.Press.CurrentSpeed > 59f);

        // Calls the press directly, past the ignored lever, so the press itself has to refuse a
        // second run.
        house.Press.UsePress();
        house.Seconds(6.5f);
        // At 7.5 s the presser is on its way up, so the screw's speed has changed sign.
        Assert.True(house.Press.CurrentSpeed < -59f);
        house.Seconds(2.5f);

        Assert.False(house.Press.IsUsingPress);
        // The prefix matches each of the three press sounds, so a second pressing would be noticed
        // even though the tray is empty by then.
        Assert.Single(house.Neighbours.Journal, e => e.StartsWith("sound press", StringComparison.Ordinal));
        Assert.Equal(0f, house.Press.CurrentSpeed, 3);
    }
}
