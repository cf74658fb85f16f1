/*
 * Tests the mending of the pond's fountain and, apart from it, a handle that slides. The nested
 * Pond builds a small headless world; the fountain tests act on it by raising the slot event
 * through Fit or by loading saved or chapter state, and step time with Seconds. Results are read
 * from the scene objects and from the Journal, where sounds and achievements are written as text.
 * Each fountain test disposes the ponds it makes, and the restoring test makes two in turn with
 * only a json string passed between them.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Achievements;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Player;
using Quillmere.Game.Puzzles.GreenDweller;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Interaction;
using Quillmere.Game.Tests.Player;

namespace Quillmere.Game.Tests.Puzzles.GreenDweller;

public class FountainTests : GameTest
{
    /// <summary>
    /// Length in seconds of the lily pad animation that Pond sets up; the waits in the tests are
    /// reckoned from it.
    /// </summary>
    private const float PadSeconds = 4f;

    /// <summary>
    /// The pads take four seconds once the handle has finished turning. The last two waits end 3.8
    /// and 4.2 seconds after the turn (0.1 + 3.7, then 0.4 more), one on each side of the moment
    /// when the paths open, interaction returns and the achievement is posted.
    /// </summary>
    [Fact]
    public void Fitting_the_handle_turns_it_and_fills_the_pond_and_the_paths_open_only_once_the_pads_have_spread()
    {
        using var pond = new Pond();
        pond.Fit(pond.Handle);

        Assert.True(pond.Handle.Ignored);
        Assert.False(pond.Interaction.InteractionEnabled);
        Assert.Contains("sound fountain handle at fountain", pond.Neighbours.Journal);
        pond.Seconds(FountainManager.HandleTurnSeconds / 2f);
        Assert.False(pond.Water.ActiveSelf);
        pond.Seconds((FountainManager.HandleTurnSeconds / 2f) + 0.1f);

        Assert.True(Grotto.Near(pond.Handle.Transform.Rotation, Pond.Turned));
        Assert.True(pond.Water.ActiveSelf && pond.Left.Playing && pond.Right.Playing);
        Assert.True(pond.Manager.HasRepairedPond);
        pond.Seconds(PadSeconds - 0.3f);
        Assert.True(pond.BlockLeft.ActiveSelf && pond.BlockRight.ActiveSelf);
        Assert.False(pond.Interaction.InteractionEnabled);
        Assert.Equal(0, pond.Posted);

        pond.Seconds(0.4f);
        Assert.False(pond.BlockLeft.ActiveSelf || pond.BlockRight.ActiveSelf);
        Assert.True(pond.Interaction.InteractionEnabled);
        Assert.Equal(1, pond.Posted);
        Assert.Equal(1f, pond.Pads.CurrentValue, 3);
    }

    /// <summary>
    /// Three ways for a fitting to count for nothing: the fountain is already mended, a save is
    /// being loaded, or the pickup in the slot is not the fountain's own handle.
    /// </summary>
    [Theory]
    [InlineData("again")]
    [InlineData("restoring")]
    [InlineData("another pickup")]
    public void The_handle_does_nothing_a_second_time_during_a_restore_or_from_anything_else(string when)
    {
        using var pond = new Pond();
        var pickup = pond.Handle;
        if (when == "again")
        {
            pond.Fit(pond.Handle);
            // Runs the whole first mending to its end, so that interaction is enabled again before
            // the second fitting is tried.
            pond.Seconds(FountainManager.HandleTurnSeconds + PadSeconds + 0.2f);
            // Emptied so that the later check on the journal sees only what the second fitting
            // writes.
            pond.Neighbours.Journal.Clear();
        }
        else if (when == "restoring")
        {
            SaveManager.IS_LOADING_SAVEFILE = true;
        }
        else
        {
            pickup = pond.World.CreateObject("trowel").AddComponent<PickupInteractable>();
        }

        // Read after the case is set up: in the "again" case this is the turned pose, in the
        // others the authored one. Either way the handle must not move from it.
        var turned = pond.Handle.Transform.Rotation;
        pond.Fit(pickup);
        pond.Seconds(FountainManager.HandleTurnSeconds + 0.2f);

        Assert.Equal(turned, pond.Handle.Transform.Rotation);
        Assert.Empty(pond.Neighbours.Journal);
        Assert.True(pond.Interaction.InteractionEnabled);
        // Only the "again" case has water, left over from its first mending; in the other two the
        // pond must stay dry.
        Assert.Equal(when == "again", pond.Water.ActiveSelf);
    }

    /// <summary>
    /// The mended state comes from the save in the first case and from the chapter flag in the
    /// second, where the save itself says the pond is dry. With 5 as first argument, 12 solved
    /// puzzles mend the fountain, while 11 leave it dry in the test below.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 12)]
    public void A_mended_fountain_comes_back_playing_with_its_paths_open_and_its_handle_turned_and_fixed(bool saved, int puzzlesSolved)
    {
        string json;
        using (var first = new Pond())
        {
            if (saved)
            {
                // No time passes before Save, so the repaired flag has to be set as the fill
                // starts, not when the pads have spread.
                first.Manager.PlayPondFillAnimation();
            }

            first.Manager.Save();
            json = first.Manager.ToJson();
        }

        Game.Core.GameStatics.Reset();
        using var pond = new Pond();
        Assert.False(pond.Water.ActiveSelf);
        Assert.True(pond.BlockLeft.ActiveSelf && pond.BlockRight.ActiveSelf);
        // The saved state is taken in first, then the chapter flag, and Initialise last puts the
        // result into the scene. In the saved case the flag call brings 0 solved puzzles and must
        // not undo what the save restored.
        pond.Manager.FromJson(json);
        pond.Manager.Load();
        pond.Manager.LoadFromFlag(5, puzzlesSolved);
        pond.Manager.Initialise();

        Assert.Equal(saved, json.Contains("\"hasRepairedPond\":true"));
        Assert.True(pond.Water.ActiveSelf && pond.Left.Playing && pond.Right.Playing);
        // No frame has run since Initialise, so the jet must hold particles at once instead of
        // filling up over time.
        Assert.True(pond.Left.Count > 0);
        Assert.False(pond.BlockLeft.ActiveSelf || pond.BlockRight.ActiveSelf);
        Assert.Equal(1f, pond.Pads.CurrentValue);
        Assert.True(pond.Handle.Ignored);
        Assert.True(Grotto.Near(pond.Handle.Transform.Rotation, Pond.Turned));
        Assert.Contains("sound fountain resume at fountain", pond.Neighbours.Journal);
    }

    [Fact]
    public void An_unmended_fountain_restores_dry()
    {
        using var pond = new Pond();
        pond.Manager.LoadFromFlag(5, 11);
        pond.Manager.Initialise();
        Assert.False(pond.Water.ActiveSelf || pond.Handle.Ignored);
        Assert.Empty(pond.Neighbours.Journal);
    }

    [Fact]
    public void The_sliding_handle_goes_back_along_its_own_forward_and_out_again()
    {
        using var host = new HeadlessHost();
        var parent = host.World.CreateObject("frame");
        // The quarter turn of the parent tells local from world axes: sliding back 0.2 along the
        // lever's forward is (0, 1, -0.2) in local space but (-0.2, 1, 0) in the world.
        parent.Transform.Rotation = Rotations.FromEuler(0f, 90f, 0f);
        var lever = parent.CreateChild("lever");
        lever.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var handle = lever.AddComponent<HandleItem>(h => (h.SlideTime, h.SlideOffset) = (0.5f, 0.2f));

        handle.TurnOn();
        // Waits 0.1 seconds longer than the slide takes, so the lever has come to rest.
        host.Seconds(0.6f);
        Assert.True(Vector3.Distance(new Vector3(0f, 1f, -0.2f), lever.Transform.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(-0.2f, 1f, 0f), lever.Transform.Position) < 1e-4f);

        handle.TurnOff();
        host.Seconds(0.6f);
        Assert.True(Vector3.Distance(new Vector3(0f, 1f, 0f), lever.Transform.LocalPosition) < 1e-4f);
    }

    /// <summary>
    /// The pond as the estate has it: the handle's socket, the handle authored with its forward axis pointing down so
    /// that a restore's turn about it matches the fitting's turn about the vertical, two jets, the water, four seconds
    /// of lily pads and the two paths' blockers.
    /// </summary>
    private sealed class Pond : IDisposable
    {
        public Pond()
        {
            Neighbours = World.CreateObject("neighbours").AddComponent<Neighbours>();
            var player = World.CreateObject("player");
            Interaction = player.AddComponent<FakeInteraction>();
            player.AddComponent<PlayerManager>();
            GameEvents.OnGameStarted.Raise();
            var fountain = World.CreateObject("fountain");
            Slot = fountain.CreateChild("handle socket").AddComponent<PickupSlot>();
            Handle = World.CreateObject("handle").AddComponent<PickupInteractable>(p => p.SerializedGuid = GuidComponent.IdentityFromKey("handle"));
            Handle.Transform.Rotation = Rotations.FromEuler(90f, 0f, 0f);
            Left = fountain.CreateChild("left jet").AddComponent<ParticleEmitter>(e => e.Lifetime = 1f);
            Right = fountain.CreateChild("right jet").AddComponent<ParticleEmitter>(e => e.Lifetime = 1f);
            // Stopped and emptied here, so a jet found playing later was started by the manager.
            Left.Stop(clear: true);
            Right.Stop(clear: true);
            Water = fountain.CreateChild("water");
            Pads = fountain.CreateChild("pads").AddComponent<Game.ValueAnimation.Animation>(a => (a.Duration, a.UseScaledTime) = (PadSeconds, true));
            BlockLeft = fountain.CreateChild("left path blocker");
            BlockRight = fountain.CreateChild("right path blocker");
            // The left blocker starts off and the right one on. The restoring test finds both
            // standing in a fresh pond, which shows that the manager sets them itself whatever
            // state the scene left them in.
            BlockLeft.SetActive(false);
            Manager = fountain.AddComponent<FountainManager>(f =>
            {
                (f.FountainHandleSlot, f.HandlePickup, f.WaterStreamLeft, f.WaterStreamRight, f.Water) = (Slot, Handle, Left, Right, Water);
                (f.LilyPadAnimation, f.NavMeshBlockLeft, f.NavMeshBlockRight) = (Pads, BlockLeft, BlockRight);
                (f.TurnHandle, f.FountainResume) = ("fountain handle", "fountain resume");
                f.SerializedGuid = GuidComponent.IdentityFromKey("fountain");
            });
            Host.Frames(1);
            // Set again after the first frame, so every test starts from the authored pose
            // whatever that frame did to the handle.
            Handle.Transform.Rotation = Rotations.FromEuler(90f, 0f, 0f);
        }

        /// <summary>The handle as it stands fitted and turned: a quarter turn about the vertical from as it was authored.</summary>
        public static Quaternion Turned { get; } = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f) * Rotations.FromEuler(90f, 0f, 0f);

        /// <summary>
        /// Created by an initialiser, which runs before the constructor's body, so World can be
        /// used from its first line.
        /// </summary>
        public HeadlessHost Host { get; } = new();

        public World World => Host.World;

        public Neighbours Neighbours { get; }

        public FakeInteraction Interaction { get; }

        public PickupSlot Slot { get; }

        public PickupInteractable Handle { get; }

        public ParticleEmitter Left { get; }

        public ParticleEmitter Right { get; }

        public SceneObject Water { get; }

        public Game.ValueAnimation.Animation Pads { get; }

        public SceneObject BlockLeft { get; }

        public SceneObject BlockRight { get; }

        public FountainManager Manager { get; }

        public int Posted => Neighbours.Journal.Count(e => e == "achievement " + AchievementManager.Achievement_Lilypads_Pond);

        /// <summary>
        /// Raises the event directly, with no player or real placing involved; the slot is the
        /// fountain's, whichever pickup is given.
        /// </summary>
        public void Fit(PickupInteractable pickup) => GameEvents.OnPickupPlacedOnSlot.Raise(pickup, Slot);

        public void Seconds(float seconds) => Host.Seconds(seconds);

        public void Dispose() => Host.Dispose();
    }
}
