/*
 * Tests the letter padlock from wheel selection through a tried code to the freed door, along with
 * its restored state and its letter textures. LockStage builds a viewed lock with code "ELM" and
 * wheels fixed on given letters, and Press feeds one key. Trying a code starts a timed shake or
 * opening, so tests step the scene by seconds to look before, during and after it. Leaving the
 * view midway is tested separately, because the timed part goes on after the exit.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Localisation;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Localisation;

namespace Quillmere.Game.Tests.Interaction.Clues;

public sealed class LetterLockClueTests : GameTest
{
    [Fact]
    public void The_side_keys_pick_a_wheel_within_the_lock_and_reselecting_the_last_still_sounds_and_highlights()
    {
        using var stage = new LockStage("ELM");
        Assert.Equal("0", stage.Highlighted);

        // The presses happen as the assertion walks this query, so the sounds can only be counted
        // after it. The third right press finds the last wheel already selected and stays on 2.
        Assert.Equal(["1", "2", "2", "1"], new[] { Key.RightArrow, Key.RightArrow, Key.RightArrow, Key.LeftArrow }
            .Select(k => { stage.Press(k); return stage.Highlighted; }));
        // Showing the lock selects wheel 0 and makes the first click; the four presses, including
        // the one that reselects wheel 2, make the rest.
        Assert.Equal(5, stage.Scene.Neighbours.Journal.Count(s => s == "sound Click"));

        GameEvents.OnExitClue.Raise(stage.Lock);
        Assert.Equal("", stage.Highlighted);
        Assert.False(stage.Lock.IsInteractive);
    }

    /// <summary>
    /// The rows fail one condition at a time: the right code before the letter has come, the right
    /// letters in lower case, and one wrong letter.
    /// </summary>
    [Theory]
    [InlineData(true, "ELM", true)]
    [InlineData(false, "ELM", false)]
    [InlineData(true, "elm", false)]
    [InlineData(true, "ELK", false)]
    public void Only_the_exact_code_after_the_library_letter_opens_the_lock_and_frees_its_door(bool delivered, string shown, bool opens)
    {
        // Delivered is set after the constructor has started and shown the lock with it still
        // true, so the lock must ask when the code is tried and not keep an earlier answer.
        using var stage = new LockStage(shown) { Delivered = delivered };
        var exits = new List<ClueInteractable>();
        GameEvents.OnExitClue.Add(exits.Add);

        stage.Press(Key.Return);

        Assert.Equal(opens, stage.Lock.HasOpenedLock);
        // Right or wrong, the lock stops taking keys while its shake or opening plays.
        Assert.False(stage.Lock.IsInteractive);
        stage.Scene.Step(0.6f);
        if (!opens)
        {
            Assert.True(stage.Lock.IsInteractive);
            Assert.Contains("sound Locked", stage.Scene.Neighbours.Journal);
            // The shake has to put the bolt back exactly where it began, or repeated failures
            // would let it drift.
            Assert.Equal(Vector3.Zero, stage.Lock.Bolt!.Transform.Position);
            Assert.Equal("0", stage.Highlighted);
            return;
        }

        Assert.Contains("achievement " + LetterLockClue.Achievement_Opened_Lock, stage.Scene.Neighbours.Journal);
        Assert.True(stage.Lock.Ignored);
        // At about 0.6 seconds the lock is open but its view goes on. By about 2.1 seconds it has
        // raised its own exit, and by about 4.1 its object is gone.
        Assert.Empty(exits);
        stage.Scene.Step(1.5f);
        Assert.Equal([stage.Lock], exits);
        Assert.Equal(DoorItem.DoorState.Closed, stage.Door.CurrentDoorState);
        stage.Scene.Step(2f);
        Assert.False(stage.Lock.Object.ActiveSelf);
    }

    [Fact]
    public void A_lock_left_during_its_shake_stays_quiet_instead_of_taking_the_keys_everywhere()
    {
        using var stage = new LockStage("ELK");
        stage.Press(Key.Return);
        // The exit comes while the shake still runs. If the end of the shake made the lock
        // interactive again, the second Return would sound "Locked" twice.
        GameEvents.OnExitClue.Raise(stage.Lock);

        stage.Scene.Step(0.6f);
        stage.Press(Key.Return);

        Assert.False(stage.Lock.IsInteractive);
        Assert.Equal("", stage.Highlighted);
        Assert.Single(stage.Scene.Neighbours.Journal, s => s == "sound Locked");
        Assert.Equal(Vector3.Zero, stage.Lock.Bolt!.Transform.Position);
    }

    [Fact]
    public void A_lock_left_during_its_opening_has_freed_its_door_already_and_ends_no_view_of_its_own()
    {
        using var stage = new LockStage("ELM");
        var exits = new List<ClueInteractable>();
        GameEvents.OnExitClue.Add(exits.Add);

        stage.Press(Key.Return);
        Assert.True(stage.Lock.HasOpenedLock);
        // The door is freed as soon as the code is accepted, not when the animation ends, so
        // leaving early cannot keep the player from it.
        Assert.Equal(DoorItem.DoorState.Closed, stage.Door.CurrentDoorState);
        GameEvents.OnExitClue.Raise(stage.Lock);
        stage.Scene.Step(4f);

        // The one exit is the test's own: the lock must not raise another for a view already
        // ended, though it still removes itself.
        Assert.Single(exits);
        Assert.False(stage.Lock.Object.ActiveSelf);
    }

    /// <summary>
    /// Either number can be enough: chapter 4 opens the lock even at puzzle 0, and puzzle 6 does so
    /// in chapter 1, while chapter 3 with puzzle 5 falls short on both.
    /// </summary>
    [Theory]
    [InlineData(3, 5, false)]
    [InlineData(4, 0, true)]
    [InlineData(1, 6, true)]
    public void A_chapter_start_late_enough_restores_the_lock_opened_and_gone(int chapter, int puzzle, bool opened)
    {
        using var stage = new LockStage("ELM");

        stage.Lock.LoadFromFlag(chapter, puzzle);
        stage.Lock.Initialise();
        // Save comes before ToJson so that the text reflects the state restored from the flag.
        stage.Lock.Save();

        Assert.Equal(opened, !stage.Lock.Object.ActiveSelf);
        Assert.Equal(opened ? """{"hasOpenedLock":true}""" : """{"hasOpenedLock":false}""", stage.Lock.ToJson());
    }

    [Fact]
    public void Switching_to_either_Chinese_script_swaps_the_wheel_letters_at_once_even_while_viewed()
    {
        using var locale = new LocaleWorld();
        locale.Resources["GameText/ChineseSimplified"] = LocaleWorld.Collection("ChineseSimplified", false);
        locale.Resources["GameText/ChineseTraditional"] = LocaleWorld.Collection("ChineseTraditional", false);
        var texts = locale.StartManager();
        locale.Step();
        var (latin, simplified, traditional) = (new Texture2D(1, 1, "latin"), new Texture2D(1, 1, "sc"), new Texture2D(1, 1, "tc"));
        var face = locale.World.CreateObject("wheel face").AddComponent<MeshRenderer>(r => r.Material = new Material("letters"));
        var padlock = locale.World.CreateObject("padlock").AddComponent<LetterLockClue>(l =>
        {
            (l.LettersEnglish, l.LettersSC, l.LettersTC) = (latin, simplified, traditional);
            l.LetterWheels.Add(face);
        });
        padlock.Initialise();
        GameEvents.OnClueShown.Raise(padlock);

        var shown = new[] { TextLanguage.ChineseSimplified, TextLanguage.ChineseTraditional, TextLanguage.English }
            .Select(language => { texts.SetLanguage(language); return face.Material!.Texture; });

        Assert.Equal([simplified, traditional, latin], shown);
    }

    /// <summary>A viewed three-wheel lock whose code is "ELM", with its door and a stand-in for the post deliveries.</summary>
    private sealed class LockStage : IDisposable, ILibraryLetterGate
    {
        private readonly List<Wheel> _wheels;

        public LockStage(string shown)
        {
            Scene.World.CreateObject("input").AddComponent<InputBindingManager>();
            Scene.World.CreateObject("post").AddComponent<Gate>().Stage = this;
            Door = Scene.World.CreateObject("cabinet door").AddComponent<DoorItem>();
            // The wheels are kept in a list so that the lock and Highlighted work on the same
            // objects; running the query again would make new wheels that never light.
            _wheels = [.. shown.Select(c => new Wheel(c.ToString()))];
            var bolt = Scene.World.CreateObject("bolt");
            var open = Scene.World.CreateObject("bolt open");
            open.Transform.Position = new Vector3(0, 0.05f, 0);
            Lock = Scene.Add<LetterLockClue>("padlock", new Vector3(0, 0, 2), l =>
            {
                l.Wheels.AddRange(_wheels);
                (l.CorrectCombination, l.Bolt, l.BoltOpenPos, l.ConnectedDoor) = ("ELM", bolt, open.Transform, Door);
                (l.WheelSelection, l.LockedEvent, l.UnlockEvent) = ("Click", "Locked", "Unlock");
            });
            // The lock gets a frame to start before it is shown.
            Scene.Step(1f / 60f);
            GameEvents.OnClueShown.Raise(Lock);
        }

        public InteractionScene Scene { get; } = new();

        public LetterLockClue Lock { get; }

        public DoorItem Door { get; }

        public bool Delivered { get; set; } = true;

        public bool HasLibraryLetterBeenDelivered => Delivered;

        /// <summary>The indices of the highlighted wheels.</summary>
        public string Highlighted => string.Concat(_wheels.Select((w, i) => w.Lit ? i.ToString(System.Globalization.CultureInfo.InvariantCulture) : ""));

        public void Press(Key key)
        {
            Scene.World.Input.Feed.KeyDown(key);
            Scene.Host.Step();
            Scene.World.Input.Feed.KeyUp(key);
            // The second frame takes in the release, so the same key counts as a new press next
            // time.
            Scene.Host.Step();
        }

        public void Dispose() => Scene.Dispose();

        private sealed class Wheel(string letter) : ILetterLockWheel
        {
            public bool Lit { get; private set; }

            public void ShowOutline() => Lit = true;

            public void HideOutline() => Lit = false;

            public string GetCurrentLetter() => letter;
        }
    }

    /// <summary>
    /// The stage is no component, so this one stands in the world for it and passes each question
    /// on, which lets a later change of Delivered take effect. Without a stage the letter counts as
    /// not delivered.
    /// </summary>
    private sealed class Gate : SingletonManager<Gate>, ILibraryLetterGate
    {
        public ILibraryLetterGate? Stage { get; set; }

        public bool HasLibraryLetterBeenDelivered => Stage?.HasLibraryLetterBeenDelivered ?? false;
    }
}
