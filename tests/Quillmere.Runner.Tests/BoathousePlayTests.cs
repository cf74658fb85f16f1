/*
 * Plays the pulse weed puzzle through in a headless session. Developer shortcuts supply the
 * chapter, the place and the seedling; after that the driver sets the pot on the saucer, puts the
 * record on the phonograph and works the crank. The checks between the steps confirm what the next
 * one depends on, so a failure points at the step that broke. The log is watched from before the
 * session opens and must hold no errors at the end.
 */
using Quillmere.Content.Records;
using Quillmere.Engine.Input;
using Quillmere.Game.Developer;
using Quillmere.Game.Developer.Cheats;
using Quillmere.Game.Developer.Screens;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.PulseWeed;
using Quillmere.Game.Screens;
using Quillmere.Runner.Play;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tests;

/// <summary>The boathouse at the mere's chapter, played by keys and mouse: the hornpipe grows the pulse weed.</summary>
public sealed class BoathousePlayTests
{
    [Fact]
    public void The_hornpipe_cranked_on_the_phonograph_grows_the_pulse_weed_on_its_saucer()
    {
        using var log = new LogWatch();
        using var session = GameSession.Headless();
        var play = new Driver(session);
        Title.Open(play);

        // The developer's ways in: the chapter started from the panel, the player put in the boathouse, a seedling in hand.
        play.Doing("starting the mere's chapter in the boathouse with a pulse weed seedling in hand");
        ((UIDevChapterSelectScreen)UIManager.Instance!.DevChapterSelect!).OnLoadChapterClicked(5);
        // IsValid is tested before Instance is read, so the wait can begin while there is no
        // manager yet.
        play.WaitFor(() => Game.Flow.GameManager.IsValid && Game.Flow.GameManager.Instance!.State == Game.Flow.GameManager.GameState.InGame, 600f, "play never began");
        session.World.FindAll<PlayerTeleportLocation>().Single(m => m.Object.Name == "Boathouse").TeleportPlayer();
        play.Seconds(1f);
        CheatsManager.Instance!.AddPulseFlowerToHand();
        // The pot is read from the player's hand only after this wait, because the next line
        // dereferences the held pickup.
        play.WaitFor(() => PlayerInteractionManager.CurrentHeldPickup is not null, 5f, "no pot came to hand");
        var pot = PlayerInteractionManager.CurrentHeldPickup!.Object.GetComponent<PotItem>()!;

        var phonograph = session.World.FindAll<PhonographItem>().Single();
        play.Doing("setting the pot on the phonograph's saucer");
        play.Reach(phonograph.Saucer!.Slot!);
        play.Press(Key.E, 2f);
        Assert.Same(phonograph.Saucer, pot.CurrentSaucer);

        play.Doing("setting the hornpipe on the phonograph");
        // Single makes the test fail if the phonograph has no record of this type, or more than
        // one.
        var hornpipe = phonograph.AllRecords.Single(r => r.Type == PhonographRecordItem.RecordType.RecordC);
        play.Use(hornpipe.Pickup!, 1.5f);
        play.Reach(phonograph.RecordSlot!);
        play.Press(Key.E, 2f);
        Assert.Same(hornpipe, phonograph.CurrentRecord);

        play.Doing("working the crank");
        play.Use(phonograph.HandleToggle!, 1f);
        Assert.True(phonograph.IsTurnedOn);
        // Either sign of growth ends the wait: the plant manager's record, or an adult plant in
        // this pot. A pot with no plant counts as not yet.
        play.WaitFor(() => PlantManager.Instance!.HasGrownPlant(PlantRecords.PulseWeed) || pot.GetCurrentPlant()?.IsAdult() == true, 20f, "the pulse weed never grew");
        Assert.Empty(log.Errors);
    }
}
