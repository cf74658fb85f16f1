/*
 * Follows the first chapter from the found herbarium to the cleared conservatory and the hidden
 * door. The Logic helper builds a WindmillWortLogic in a Conservatory's world and initialises it,
 * so each test begins with the smog in place and both doors locked. Herbarium closings, raised as
 * events, and the wort's growth then move its state on. Other tests enter partway, through a
 * chapter start or a saved record, or switch the volumetric lighting and compare the fog.
 */
using System.Numerics;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Options;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.WindmillWort;
using Quillmere.Game.Tests.Core;
using State = Quillmere.Game.Puzzles.WindmillWort.WindmillWortLogic.WindmillWortState;

namespace Quillmere.Game.Tests.Puzzles.WindmillWort;

public class ChapterOneTests : GameTest
{
    private const string ResumeMusic = "wort_resume";
    /// <summary>
    /// Given to the logic as its SmogClearTime, so tests can stop halfway through the clearing and
    /// just after its end.
    /// </summary>
    private const float ClearSeconds = 3f;
    /// <summary>
    /// The fourth component is 1 because the environment's fog colour has three components and is
    /// widened with 1 before it is compared.
    /// </summary>
    private static readonly Vector4 Smoggy = new(0.5f, 0.45f, 0.4f, 1f);
    private static readonly Vector4 Clear = new(0.6f, 0.7f, 0.8f, 1f);

    [Theory]
    [InlineData(0, 0, State.Idle)]
    [InlineData(1, 0, State.FoundHerbarium)]
    [InlineData(2, 1, State.Finished)]
    [InlineData(3, 3, State.HasEnteredWendlow)]
    public void A_chapter_start_sets_the_stage(int chapter, int puzzle, State expected)
    {
        using var room = new Conservatory();
        var logic = Logic(room);

        // Runs on a logic already initialised by the helper, so the flag has to replace the state
        // that was set up there. Chapter 0 leaves it Idle, while chapter 2 with one puzzle solved
        // counts as Finished.
        logic.LoadFromFlag(chapter, puzzle);

        Assert.Equal(expected, logic.State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_found_herbarium_unlocks_the_first_door_quietly_unless_the_player_tried_it(bool tried)
    {
        using var room = new Conservatory();
        var logic = Logic(room);
        int unlocks = 0;
        GameEvents.OnDoorUnlocked.Add(() => unlocks++);
        if (tried)
        {
            // Shaking the locked door tells the logic that the player has tried it, which decides
            // whether the unlocking is announced.
            GameEvents.OnLockedDoorShake.Raise(logic.Door1!);
        }

        GameEvents.OnHerbariumClosed.Raise();
        // The second closing must change nothing: the state stays at FoundHerbarium, the hidden
        // door stays locked and no second unlock is announced.
        GameEvents.OnHerbariumClosed.Raise();

        Assert.Equal(State.FoundHerbarium, logic.State);
        // Closed here means unlocked but not open, in contrast to Locked. The door changes in both
        // cases; what differs is the announcement.
        Assert.Equal(DoorItem.DoorState.Closed, logic.Door1!.CurrentDoorState);
        Assert.Equal(DoorItem.DoorState.Locked, logic.Door2!.CurrentDoorState);
        Assert.Equal(tried ? 1 : 0, unlocks);
    }

    [Fact]
    public void The_grown_wort_clears_the_smog_over_its_time_and_the_next_closing_of_the_book_shows_the_hidden_door()
    {
        using var room = new Conservatory();
        var logic = Logic(room);
        var finished = new List<PlantConfig>();
        GameEvents.OnPlantEffectFinished.Add(finished.Add);
        // The first closing brings the state to FoundHerbarium, the stage from which the wort's
        // growth leads on.
        GameEvents.OnHerbariumClosed.Raise();
        room.PlantOnSaucer();
        // The wort flowers at 60, and the vent passes on the furnace's heat, so the heat is set
        // before the vent is opened.
        room.SetTemperature(60);
        room.Vent.OpenVent();

        // Steps until the clearing starts instead of adding up the vent's delay and the growth, so
        // the half-time below is measured from the clearing itself.
        room.Garden.Host.StepUntil(() => logic.IsClearing);
        room.Garden.Host.Seconds(ClearSeconds / 2);
        float bias = logic.SmogMaterials[0].Values.Floats[WindmillWortLogic.NoiseBias];
        // Halfway, 1.5 of 3 seconds, the noise and the density must both lie between their ends.
        // The ranges are wide so that the shape of the curve does not matter.
        Assert.InRange(bias, 0.4f, 1.1f);
        Assert.InRange(logic.SmogVolumes[0].DensityStrength, 0.2f, 0.8f);
        Assert.Empty(finished);
        Assert.False(room.Interaction.InteractionEnabled);

        // Brings the total to 3.1 seconds, just past the end. The plant's effect is then reported
        // once and the player gets control back.
        room.Garden.Host.Seconds(ClearSeconds / 2 + 0.1f);
        Assert.Equal([room.Wort], finished);
        Assert.Equal(State.ClearedConservatory, logic.State);
        Assert.All(logic.SmogMaterials, m => Assert.Equal(0f, m.Values.Floats[WindmillWortLogic.NoiseBias]));
        Assert.False(logic.NavMeshObstacle!.ActiveSelf);
        Assert.False(logic.FogCardObject!.ActiveSelf);
        Assert.Equal(logic.FogDensityAfter, room.World.Graphics.Environment.FogDensity);
        Assert.True(room.Interaction.InteractionEnabled);

        // The same event that unlocked the first door now unlocks the second, because the state
        // has moved on to ClearedConservatory.
        GameEvents.OnHerbariumClosed.Raise();
        Assert.Equal(State.Finished, logic.State);
        Assert.Equal(DoorItem.DoorState.Closed, logic.Door2!.CurrentDoorState);
    }

    [Fact]
    public void Switching_volumetric_lighting_in_the_smog_swaps_the_fog_card_and_haze_at_once()
    {
        using var room = new Conservatory();
        var graphics = room.World.CreateObject("graphics").AddComponent<GraphicsManager>();
        var logic = Logic(room);
        var env = room.World.Graphics.Environment;

        // Without volumetrics the fog card and the denser, smoggy haze stand in for the smog
        // volume.
        graphics.SetVolumetricsEnabled(false);
        Assert.True(logic.FogCardObject!.ActiveSelf);
        Assert.Equal((logic.FogDensityBefore, Smoggy), (env.FogDensity, new Vector4(env.FogColor, 1f)));
        Assert.Equal(Smoggy, logic.FogCardMaterial!.BaseColor);

        // With volumetrics back, card and haze take the values of cleared air although the smog is
        // still there: the volume, at full strength 1, shows it instead.
        graphics.SetVolumetricsEnabled(true);
        Assert.False(logic.FogCardObject!.ActiveSelf);
        Assert.Equal((logic.FogDensityAfter, Clear), (env.FogDensity, new Vector4(env.FogColor, 1f)));
        Assert.Equal(1f, logic.SmogVolumes[0].DensityStrength);
    }

    [Fact]
    public void A_game_restored_finished_plays_the_resume_music_once_and_shows_no_smog()
    {
        using var room = new Conservatory();
        // Defines the resume music as looping silence, so the sound system has an event to play
        // and PlayingCount can count it.
        room.World.Sound.Define(new SoundEvent(ResumeMusic) { Clips = [new ClipSource("silence", () => Clip.Silent)], Loop = true, MaxVoices = 0 });
        var logic = Logic(room);
        var record = new WindmillWortLogic.WindmillWortSaveData { WindmillWortState = State.Finished };
        logic.FromJson(Game.Saving.SaveJson.Write(record));

        // Load takes up the record and Initialise applies it. The helper has already initialised
        // this logic once, so the single playing sound also shows that the music was not started
        // twice.
        logic.Load();
        logic.Initialise();

        Assert.Equal(1, room.World.Sound.PlayingCount);
        Assert.Equal(State.Finished, logic.State);
        Assert.Equal(0f, logic.SmogVolumes[0].DensityStrength);
        Assert.False(logic.FogCardObject!.ActiveSelf);
        Assert.False(logic.HerbariumItem!.Object.ActiveSelf);
    }

    /// <summary>
    /// Builds the logic with everything it switches or fades, and initialises it before returning.
    /// Tests that restore a state therefore call Initialise a second time.
    /// </summary>
    private static WindmillWortLogic Logic(Conservatory room)
    {
        var world = room.World;
        // Doors start Locked, so a later Closed shows that the logic unlocked them.
        DoorItem Door(string name) => world.CreateObject(name).AddComponent<DoorItem>(d => d.StartDoorState = DoorItem.DoorState.Locked);
        var logic = world.CreateObject("chapter one").AddComponent<WindmillWortLogic>(l =>
        {
            // Uses the fixture's own wort, so that the plant grown on the vent's saucer is the one
            // whose effect clears the smog.
            l.SmogPlant = room.Wort;
            l.Door1 = Door("porch door");
            l.Door2 = Door("hidden door");
            l.HerbariumItem = world.CreateObject("herbarium").AddComponent<TriggerInteractable>();
            l.NavMeshObstacle = world.CreateObject("smog obstacle");
            l.FogCardObject = world.CreateObject("fog card");
            l.FogCardMaterial = new Material("fog card", MaterialKind.Glass);
            l.SmogMaterials = [new Material("smog near"), new Material("smog far")];
            l.SmogVolumes = [world.CreateObject("smog").AddComponent<SmogVolume>()];
            l.SmogClearTime = ClearSeconds;
            l.FogColorBefore = Smoggy;
            l.FogColorAfter = Clear;
            l.WindmillWortMusicResume = ResumeMusic;
        });
        logic.Initialise();
        return logic;
    }
}
