/*
 * Checks a jardiniere that grows lichen on its own pedestal, and the plant in it that needs that
 * lichen. Through a Vault, the tests set it down, lift it and run time measured in fractions of
 * Vault.LichenSeconds. They watch three things that change at different moments: the look, the
 * IsCoveredInLichen flag, and the requirement in EnvironmentSettings. Saving, late starts and
 * scooping out are covered too.
 */
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Planters;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;
using Quillmere.Game.Tests.Puzzles.SapphireGloom;

namespace Quillmere.Game.Tests.Puzzles.Planters;

public class JardiniereTests : GameTest
{
    [Fact]
    public void On_its_pedestal_the_jardiniere_grows_lichen_and_the_plant_in_it_grows_only_once_the_lichen_is_in()
    {
        using var vault = new Vault();
        var plant = vault.PlantGloom();
        Assert.True(vault.Jardiniere.IsFilled);
        // Lifting folds the plant away, so the later return to Seedling can be put down to the
        // pedestal.
        vault.Lift();
        Assert.Equal(Plant.PlantState.Retracted, plant.State);

        vault.SetOn(vault.Pedestal);
        Assert.Contains("sound jardiniere down", vault.Neighbours.Journal);
        Assert.Equal(Plant.PlantState.Seedling, plant.State);
        Assert.Empty(vault.Jardiniere.EnvironmentSettings.Keys);

        // Halfway the look has changed but the flag has not, and the plant does not yet have its
        // requirement. The shared values must stay at 0, so the growth may not be written to them.
        vault.Seconds(Vault.LichenSeconds * 0.5f);
        Assert.False(vault.Jardiniere.IsCoveredInLichen);
        Assert.InRange(vault.LichenLook, 0.4f, 0.7f);
        Assert.Equal(0f, vault.Shared.Values.GetFloat(InteractionLayers.DissolveAmount));

        // Brings the total to 0.1 s past LichenSeconds, when flag, requirement and adult plant all
        // arrive.
        vault.Seconds((Vault.LichenSeconds * 0.5f) + 0.1f);
        Assert.True(vault.Jardiniere.IsCoveredInLichen);
        Assert.Equal(JardiniereItem.Covered, vault.LichenLook, 3);
        Assert.Equal(0, vault.Jardiniere.EnvironmentSettings[vault.Lichen]);
        Assert.True(plant.IsAdult());
    }

    /// <summary>
    /// Each value breaks one condition for growth: the right slot, the right pickup, and not being
    /// in the middle of a load.
    /// </summary>
    public enum Misplaced
    {
        OnASaucer,
        AnotherPickupOnThePedestal,
        WhileRestoring,
    }

    [Theory]
    [InlineData(Misplaced.OnASaucer)]
    [InlineData(Misplaced.AnotherPickupOnThePedestal)]
    [InlineData(Misplaced.WhileRestoring)]
    public void Set_down_anywhere_but_on_its_pedestal_in_play_the_jardiniere_grows_no_lichen(Misplaced how)
    {
        using var vault = new Vault();
        var plant = vault.PlantGloom();
        switch (how)
        {
            case Misplaced.OnASaucer:
                vault.SetOn(vault.Saucer);
                break;
            case Misplaced.AnotherPickupOnThePedestal:
                // The slot is the pedestal but the pickup is an ordinary pot, so a check on the
                // slot alone would wrongly start the lichen.
                Game.Core.Events.GameEvents.OnPickupPlacedOnSlot.Raise(vault.Garden.Pot(key: "other").Pickup!, vault.Pedestal);
                break;
            case Misplaced.WhileRestoring:
                // The flag is static, so it is cleared right after the placement. The wait that
                // follows then runs in normal play, and the lichen must still not start.
                SaveManager.IS_LOADING_SAVEFILE = true;
                vault.SetOn(vault.Pedestal);
                SaveManager.IS_LOADING_SAVEFILE = false;
                break;
        }

        vault.Seconds(Vault.LichenSeconds + 0.5f);

        Assert.False(vault.Jardiniere.IsCoveredInLichen);
        Assert.DoesNotContain("sound jardiniere down", vault.Neighbours.Journal);
        Assert.False(plant.IsAdult());
    }

    [Fact]
    public void Lifted_the_lichen_fades_and_leaves_the_environment_only_when_gone_and_a_half_grown_lichen_goes_the_same_way()
    {
        using var vault = new Vault();
        // Lifting a bare jardiniere must have nothing to fade: the look stays at exactly 0.
        vault.Lift();
        vault.Seconds(Vault.LichenSeconds);
        Assert.Equal(0f, vault.LichenLook);

        vault.SetOn(vault.Pedestal);
        vault.Seconds(Vault.LichenSeconds + 0.1f);
        vault.Lift();
        // Halfway through the fade both the flag and the requirement are still there; they go once
        // the fade is complete.
        vault.Seconds(Vault.LichenSeconds * 0.5f);
        Assert.True(vault.Jardiniere.IsCoveredInLichen);
        Assert.True(vault.Jardiniere.EnvironmentSettings.ContainsKey(vault.Lichen));
        vault.Seconds((Vault.LichenSeconds * 0.5f) + 0.1f);
        Assert.False(vault.Jardiniere.IsCoveredInLichen);
        Assert.False(vault.Jardiniere.EnvironmentSettings.ContainsKey(vault.Lichen));
        Assert.Equal(JardiniereItem.Bare, vault.LichenLook, 3);

        // Taken up before the lichen is in, the jardiniere carries none of it away: nothing grows in the hand.
        var plant = vault.PlantGloom();
        vault.SetOn(vault.Pedestal);
        // Three quarters grown, so the flag was never set. The full LichenSeconds that follows is
        // more than this partial growth needs to fade.
        vault.Seconds(Vault.LichenSeconds * 0.75f);
        vault.Lift();
        vault.Seconds(Vault.LichenSeconds);
        Assert.False(vault.Jardiniere.IsCoveredInLichen);
        Assert.Equal(JardiniereItem.Bare, vault.LichenLook, 3);
        Assert.False(plant.IsAdult());
    }

    [Fact]
    public void A_restored_jardiniere_shows_its_lichen_without_its_requirement_and_late_chapter_starts_find_it_filled_and_grown_over()
    {
        using var vault = new Vault();
        vault.PlantGloom();
        vault.SetOn(vault.Pedestal);
        vault.Seconds(Vault.LichenSeconds + 0.1f);
        vault.Jardiniere.Save();
        string json = vault.Jardiniere.ToJson();
        Assert.Contains("\"isCoveredInLichen\":true", json);

        // A second vault knows nothing of the first, so whatever it shows must come from the JSON.
        using var again = new Vault();
        again.Jardiniere.FromJson(json);
        again.Jardiniere.Load();
        again.Jardiniere.Initialise();
        Assert.True(again.Jardiniere.IsCoveredInLichen);
        Assert.Equal((false, true), (again.Fill.Object.ActiveSelf, again.Scoop.Object.ActiveSelf));
        Assert.Equal(JardiniereItem.Covered, again.LichenLook, 3);
        // After a restore the flag is true while the environment is empty, so the flag cannot
        // stand in for the requirement.
        Assert.Empty(again.Jardiniere.EnvironmentSettings.Keys);

        using var ninth = new Vault();
        // Pins the boundary of the second argument: 9 leaves the jardiniere empty, while 10 fills
        // it and covers it in lichen.
        ninth.Jardiniere.LoadFromFlag(5, 9);
        Assert.False(ninth.Jardiniere.IsFilled);
        ninth.Jardiniere.LoadFromFlag(5, 10);
        ninth.Jardiniere.Initialise();
        Assert.True(ninth.Jardiniere.IsFilled);
        Assert.Equal(JardiniereItem.Covered, ninth.LichenLook, 3);
    }

    [Fact]
    public void An_empty_pot_scoops_out_what_was_tipped_into_the_jardiniere()
    {
        using var vault = new Vault();
        var plant = vault.PlantGloom();
        var empty = vault.Garden.Pot(key: "empty");

        // Scooping needs neither the pedestal nor lichen; the jardiniere has not been set down or
        // lifted here.
        vault.Use(empty, vault.Scoop);

        Assert.False(vault.Jardiniere.IsFilled);
        Assert.Same(plant, empty.GetCurrentPlant());
        Assert.True(vault.Inner.IsEmpty());
        Assert.Equal((true, false), (vault.Fill.Object.ActiveSelf, vault.Scoop.Object.ActiveSelf));
    }
}
