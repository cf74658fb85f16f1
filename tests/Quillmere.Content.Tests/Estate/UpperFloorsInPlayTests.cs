/*
 * Both tests skip the early game by setting SaveManager's static load flags after the title is
 * reached and before StartFromMenu continues a game. The first follows a chain: solved plants and
 * a closed herbarium bring the delivery that unlocks the stairs, then key presses turn the letter
 * lock's wheels and open the landing door. The second toggles the stone plaques in a wrong and
 * then the right order and measures the vault door's turn. Door finds a door from its plan, and
 * Press sends one key stroke.
 */
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Props.Locks;
using Quillmere.Content.Records;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Engine.Input;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.HousePuzzles;
using Quillmere.Game.Saving;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The way up in the real house: the second post opens the stair hall, the lock takes the drive's word, the plaques the verse's day.</summary>
[Collection(GameRunCollection.Name)]
public sealed class UpperFloorsInPlayTests
{
    [Fact]
    public void The_second_post_opens_the_stair_hall_and_once_read_the_lock_takes_FACE_from_its_own_dials()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        (SaveManager.LoadFromFlagEnabled, SaveManager.ChapterLoadFlag, SaveManager.LoadPlantPuzzleFlag) = (true, 3, 3);
        run.StartFromMenu(newGame: false);
        Assert.True(run.UntilPlaying());

        var stairs = Door(run, Doors.HallToStairHall);
        var landing = Door(run, Doors.LandingDoor);
        Assert.Equal(DoorItem.DoorState.Locked, stairs.CurrentDoorState);
        PlantManager.Instance!.MarkPlantSolved(PlantRecords.SugarSweet);
        PlantManager.Instance.MarkPlantSolved(PlantRecords.Wolfglove);
        // The delivery follows the closing of the herbarium after DeliveryDelay, with both plants
        // already solved. The stairs then go from Locked to Closed, which is unlocked but still
        // shut.
        GameEvents.OnHerbariumClosed.Raise();
        run.Host.Seconds(GatingManager.DeliveryDelay + 0.5f);
        Assert.Equal(DoorItem.DoorState.Closed, stairs.CurrentDoorState);

        var padlock = run.World.FindAll<LetterLockClue>().Single();
        Assert.Same(landing, padlock.ConnectedDoor);
        GameEvents.OnClueShown.Raise(padlock);
        var wheels = padlock.Wheels.Cast<LetterLockWheel>().ToList();
        foreach (var (wheel, letter) in wheels.Zip(LetterLock.Combination))
        {
            // Each press of the down arrow moves a wheel one place on through nine letters. Adding
            // 9 keeps the count from going negative: from index 2 to index 0 it is (0 - 2 + 9) % 9
            // = 7 presses.
            int steps = (Array.IndexOf(LetterLockWheel.LETTERS, letter.ToString()) - Array.IndexOf(LetterLockWheel.LETTERS, wheel.GetCurrentLetter()) + 9) % 9;
            for (int i = 0; i < steps; i++)
            {
                Press(run, Key.DownArrow);
            }

            // The wheel is given time to finish turning before the right arrow moves on to the
            // next one.
            run.Host.Seconds(0.6f);
            Press(run, Key.RightArrow);
        }

        // Reading the wheels back tells a slip in the turning from a lock that refuses the right
        // word.
        Assert.Equal(LetterLock.Combination, string.Concat(wheels.Select(w => w.GetCurrentLetter())));

        // Until the letter has been fetched from the gatehouse, even the right word only rattles the shackle.
        Press(run, Key.Return);
        run.Host.Seconds(1f);
        Assert.False(padlock.HasOpenedLock);
        // Hiding the notification is the only thing done between the refused Return and the
        // accepted one, so it is what lets the lock open.
        GatingManager.Instance!.HideNotification();
        Press(run, Key.Return);
        Assert.True(padlock.HasOpenedLock);
        Assert.Equal(DoorItem.DoorState.Closed, landing.CurrentDoorState);
    }

    [Fact]
    public void The_plaques_pressed_in_the_verse_s_order_swing_the_vault_door_and_a_wrong_order_sends_them_back()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        (SaveManager.LoadFromFlagEnabled, SaveManager.ChapterLoadFlag, SaveManager.LoadPlantPuzzleFlag) = (true, 4, 5);
        run.StartFromMenu(newGame: false);
        Assert.True(run.UntilPlaying());

        var vault = StonePlaquesManager.Instance!;
        Assert.False(vault.HasOpenedSecretDoor);
        var plaques = vault.AllPlaques.ToDictionary(p => p.PlaqueType, p => p.Object.GetComponent<ToggleInteractable>()!);
        // ToDictionary throws if two plaques share a type, so equal sorted lists mean one plaque
        // for each type in the answer and no others.
        Assert.Equal(StonePlaques.Answer.Order(), plaques.Keys.Order());
        float shut = vault.SecretDoor.Door!.Transform.EulerAngles.Y;

        // The same plaques are pressed as in the answer, so only their order can be what is
        // refused.
        foreach (var type in StonePlaques.Answer.Reverse())
        {
            plaques[type].Toggle();
            run.Host.Seconds(0.6f);
        }

        run.Host.Seconds(1.5f);
        Assert.False(vault.HasOpenedSecretDoor);
        Assert.All(plaques.Values, t => Assert.False(t.IsToggledOn));

        // Toggle flips a plaque, so this round depends on the check above that they have all come
        // back off.
        foreach (var type in StonePlaques.Answer)
        {
            plaques[type].Toggle();
            run.Host.Seconds(0.6f);
        }

        run.Host.Seconds(6f);
        Assert.True(vault.HasOpenedSecretDoor);
        float turned = vault.SecretDoor.Door.Transform.EulerAngles.Y - shut;
        // The two remainders bring the turn into 0 to 360 whichever way the angle is reported: a
        // difference of -100 becomes 260, and 260 stays 260.
        Assert.Equal(260f, ((turned % 360f) + 360f) % 360f, 1f);
    }

    private static DoorItem Door(GameRun run, DoorPlan way)
    {
        // The identity is derived from the plan's name, so the key's text here has to match the
        // one the house gives its doors.
        string id = GuidComponent.IdentityFromKey("house/" + way.Name + "/state");
        return run.World.FindAll<DoorItem>().Single(d => d.SerializedGuid == id);
    }

    private static void Press(GameRun run, Key key)
    {
        run.World.Input.Feed.KeyDown(key);
        // A step between down and up lets the game see the key held for a frame, and the step
        // after the release makes the next press of the same key a new one.
        run.Host.Step();
        run.World.Input.Feed.KeyUp(key);
        run.Host.Step();
    }
}
