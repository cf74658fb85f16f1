/*
 * Follows the sapphire gloom from the jardiniere to the opened door, using the Vault fixture to
 * raise events and run simulated time. A grown gloom starts the tree's healing animation and
 * switches the player's interaction off; when the healing ends the door goes from Locked to
 * Closed, and some time later the plant's effect is reported finished and interaction returns.
 * Other tests check that this happens once, and that a save or a chapter start shows the finished
 * result.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;

namespace Quillmere.Game.Tests.Puzzles.SapphireGloom;

public class SapphireGloomTests : GameTest
{
    [Fact]
    public void The_gloom_grown_on_the_pedestal_heals_the_tree_and_then_unlocks_the_door_before_its_effect_ends()
    {
        using var vault = new Vault();
        var plant = vault.PlantGloom();
        vault.SetOn(vault.Pedestal);
        // The two waits run one after the other: the lichen needs its 4 seconds on the pedestal
        // before the plant can begin its growth time.
        vault.Seconds(Vault.LichenSeconds + 0.1f + Garden.GrowthSeconds);
        Assert.True(plant.IsAdult());
        Assert.True(vault.Tree.HasHealedTree);
        Assert.True(vault.Healing.IsPlaying());
        Assert.False(vault.Interaction.InteractionEnabled);

        vault.Seconds(Vault.HealSeconds * 0.5f);
        // The range is wide because healing began at some point within the previous wait, so its
        // exact progress is not known here.
        Assert.InRange(vault.Healing.CurrentValue, 0.3f, 0.7f);
        Assert.Equal(DoorItem.DoorState.Locked, vault.Door.CurrentDoorState);

        vault.Seconds((Vault.HealSeconds * 0.5f) + 0.1f);
        Assert.Equal(1f, vault.Healing.CurrentValue);
        Assert.Equal(DoorItem.DoorState.Closed, vault.Door.CurrentDoorState);
        // The door has changed but the effect is not over yet, which fixes the order of the two;
        // the finish is looked for after 3 more seconds.
        Assert.Empty(vault.EffectsFinished);
        Assert.DoesNotContain("door unlock sound", vault.Neighbours.Journal);

        vault.Seconds(3f);
        Assert.Equal([vault.Gloom], vault.EffectsFinished);
        Assert.True(vault.Interaction.InteractionEnabled);
    }

    [Fact]
    public void The_tree_heals_once_and_only_for_the_gloom()
    {
        using var vault = new Vault();
        var other = vault.Garden.PottedSeed(PlantConfig.PlantPuzzle.CradleFern).GetCurrentPlant()!;
        GameEvents.OnPlantAdultGrown.Raise(other);
        vault.Seconds(Vault.HealSeconds + 4f);
        Assert.False(vault.Tree.HasHealedTree);
        Assert.Equal(DoorItem.DoorState.Locked, vault.Door.CurrentDoorState);

        var gloom = vault.PlantGloom();
        // Raising the event directly skips the lichen and the growth time, so healing starts from
        // the announcement alone.
        GameEvents.OnPlantAdultGrown.Raise(gloom);
        vault.Seconds(Vault.HealSeconds + 4f);
        // A second announcement must not restart the animation, which would show as playing, or
        // add a second entry to the finished effects.
        GameEvents.OnPlantAdultGrown.Raise(gloom);
        vault.Seconds(0.5f);

        Assert.False(vault.Healing.IsPlaying());
        Assert.Equal(1f, vault.Healing.CurrentValue);
        Assert.Equal([vault.Gloom], vault.EffectsFinished);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Saved_while_the_tree_heals_the_game_restores_the_tree_healed_and_its_door_unlocked(bool doorFirst)
    {
        using var vault = new Vault();
        GameEvents.OnPlantAdultGrown.Raise(vault.PlantGloom());
        // The save falls 2.5 seconds into a 5 second healing, a point where the first test finds
        // the door still Locked. After loading it must be Closed whichever of the two objects
        // initialises first.
        vault.Seconds(Vault.HealSeconds * 0.5f);
        vault.Tree.Save();
        vault.Door.Save();
        (string tree, string door) = (vault.Tree.ToJson(), vault.Door.ToJson());

        using var again = new Vault();
        again.Tree.FromJson(tree);
        again.Door.FromJson(door);
        again.Tree.Load();
        again.Door.Load();
        if (doorFirst)
        {
            again.Door.Initialise();
            again.Tree.Initialise();
        }
        else
        {
            again.Tree.Initialise();
            again.Door.Initialise();
        }

        Assert.True(again.Tree.HasHealedTree);
        Assert.Equal(1f, again.Healing.CurrentValue);
        Assert.Equal(DoorItem.DoorState.Closed, again.Door.CurrentDoorState);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_chapter_start_with_the_gloom_solved_shows_the_tree_healed(int solved, bool healed)
    {
        using var vault = new Vault();
        // The flag sets the state and Initialise follows before the check: a count of 5 leaves the
        // animation at 0, and 6 puts it at 1 without playing through.
        vault.Tree.LoadFromFlag(4, solved);
        vault.Tree.Initialise();

        Assert.Equal(healed, vault.Tree.HasHealedTree);
        Assert.Equal(healed ? 1f : 0f, vault.Healing.CurrentValue);
    }
}
