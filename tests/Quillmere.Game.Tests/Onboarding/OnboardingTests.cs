/*
 * Checks when the OnboardingManager gives each lesson, when it counts one as done and how that
 * survives a save or a chapter start. Host builds a headless world with a session and the manager,
 * and records the hint events in _heard. Tests then raise GameEvents as the game would, let
 * simulated seconds pass and compare what was heard. The herbarium lesson is different: it acts on
 * a Book component, whose properties are read directly.
 */
using Quillmere.Engine;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Onboarding;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Onboarding;

public class OnboardingTests : GameTest
{
    /// <summary>
    /// The handlers added in Host append here in the order events arrive. xUnit builds a new
    /// instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// The delay is 1 second, so waits of 1 and 3 show the hint and 0.5 does not. Ending the game
    /// suppresses the hint but not the "walked" event.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, "walk hint, walked")]
    [InlineData(false, 3f, "walk hint, walked")]
    [InlineData(false, 0.5f, "walked")]
    [InlineData(true, 3f, "walked")]
    public void The_walking_hint_shows_after_its_delay_unless_the_player_walks_first_or_the_game_is_ending(bool ending, float wait, string heard)
    {
        using var host = Host(out var lessons, ending);
        GameEvents.OnGameStarted.Raise();
        host.Seconds(wait);
        lessons.ClearMovementHintOnboarding();
        // The second call must be silent, as "walked" may be heard only once.
        lessons.ClearMovementHintOnboarding();
        // This wait outlasts the delay again, so a hint still pending after the early clear would
        // be heard.
        host.Seconds(3f);

        Assert.Equal(heard, string.Join(", ", _heard));
        Assert.True(lessons.HasShownWalkingHint);
    }

    [Fact]
    public void Only_an_examined_postcard_gets_the_turning_hint_and_putting_it_down_early_stops_it()
    {
        using var host = Host(out var lessons);
        var letter = host.World.CreateObject("letter").AddComponent<PickupInteractable>(p => p.PickupType = PickupType.Pot);
        var postcard = host.World.CreateObject("postcard").AddComponent<PickupInteractable>(p => p.PickupType = PickupType.Postcard);

        GameEvents.OnStartExamination.Raise(letter);
        host.Seconds(2f);
        GameEvents.OnStartExamination.Raise(postcard);
        // Half a second is under the 1 second delay, so putting the postcard down has to cancel
        // the pending hint; the next two seconds would reveal one that survived.
        host.Seconds(0.5f);
        GameEvents.OnStopExamination.Raise(postcard);
        host.Seconds(2f);
        Assert.Empty(_heard);

        GameEvents.OnStartExamination.Raise(postcard);
        // This time the delay passes and the hint appears. Once cleared, examining the postcard
        // again brings nothing more.
        host.Seconds(1.1f);
        lessons.ClearRotationHintOnboarding();
        lessons.ClearRotationHintOnboarding();
        GameEvents.OnStartExamination.Raise(postcard);
        host.Seconds(2f);
        Assert.Equal("turn hint, turned", string.Join(", ", _heard));
    }

    [Fact]
    public void The_clue_lesson_starts_once_for_the_first_onboarding_clue_left_and_ends_when_the_book_says_so()
    {
        using var host = Host(out var lessons);
        var book = host.World.CreateObject("book").AddComponent<Book>();
        var postcard = new ClueConfig { ClueId = "postcard" };
        var chart = new ClueConfig { ClueId = "chart" };
        // Clues are recognised by this list; the "other" clue is not in it, so leaving that item
        // turns no page.
        lessons.OnboardingClues = [postcard, chart];
        var elsewhere = host.World.CreateObject("other").AddComponent<PickupInteractable>(p => p.ClueConfig = new ClueConfig { ClueId = "other" });
        var first = host.World.CreateObject("postcard").AddComponent<PickupInteractable>(p => p.ClueConfig = postcard);
        var second = host.World.CreateObject("chart").AddComponent<PickupInteractable>(p => p.ClueConfig = chart);

        GameEvents.OnStopExamination.Raise(elsewhere);
        Assert.Equal(0, book.PagesTurned);
        GameEvents.OnStopExamination.Raise(first);
        // A second listed clue must not start the lesson again, so the page count stays at 1.
        GameEvents.OnStopExamination.Raise(second);
        host.Seconds(1f);

        Assert.Equal((1, true), (book.PagesTurned, book.OnboardHerbariumClues));
        // Ending the lesson both switches the book's flag off and marks the lesson done, which is
        // why leaving the first clue again has no effect.
        lessons.ClearHerbariumOnboarding();
        Assert.Equal((false, true), (book.OnboardHerbariumClues, lessons.HasShownHerbariumHint));
        GameEvents.OnStopExamination.Raise(first);
        Assert.Equal(1, book.PagesTurned);
    }

    /// <summary>
    /// Chapter 1 has no chapters before it and counts nothing. Chapter 2 counts walking, and
    /// chapter 3 counts all four lessons.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "")]
    [InlineData(2, 1, "walk")]
    [InlineData(3, 3, "walk turn sprint book")]
    public void A_chapter_start_counts_the_lessons_of_the_chapters_before_it_done(int chapter, int puzzle, string done)
    {
        using var host = Host(out var lessons);
        lessons.LoadFromFlag(chapter, puzzle);

        var flags = new[] { ("walk", lessons.HasShownWalkingHint), ("turn", lessons.HasShownRotationHint), ("sprint", lessons.HasShownSprintHint), ("book", lessons.HasShownHerbariumHint) };
        Assert.Equal(done, string.Join(' ', flags.Where(f => f.Item2).Select(f => f.Item1)));
    }

    [Fact]
    public void The_lessons_done_survive_a_save()
    {
        using var host = Host(out var lessons);
        lessons.ClearSprintOnboarding();
        lessons.ClearRotationHintOnboarding();
        lessons.Save();
        string json = lessons.ToJson();
        // This manager has seen no lessons itself, so its flags can come only from the JSON.
        var restored = host.World.CreateObject("restored").AddComponent<OnboardingManager>();
        restored.FromJson(json);
        restored.Load();

        // The exact string pins the key names and their order, so renaming a saved field fails
        // here.
        Assert.Equal(
            "{\"hasSeenMovementOnboarding\":false,\"hasSeenRotationOnboarding\":true,\"hasSeenSprintOnboarding\":true,\"hasSeenHerbariumOnboarding\":false}",
            json);
        Assert.Equal((false, true, true, false), (restored.HasShownWalkingHint, restored.HasShownRotationHint, restored.HasShownSprintHint, restored.HasShownHerbariumHint));
    }

    private HeadlessHost Host(out OnboardingManager lessons, bool ending = false)
    {
        var host = new HeadlessHost();
        host.World.RethrowFaults = true;
        // The session is created before the manager, with its ending flag already set when the
        // manager is added.
        host.World.CreateObject("session").AddComponent<Session>(s => s.IsEndingScene = ending);
        // Both delays are set to 1 second, and the waits in the tests are chosen around that
        // value.
        lessons = host.World.CreateObject("lessons").AddComponent<OnboardingManager>(m => (m.WalkingHintDelay, m.RotationHintDelay) = (1f, 1f));
        GameEvents.OnOnboardPlayerMovement.Add(() => _heard.Add("walk hint"));
        GameEvents.OnOnboardedPlayerMovement.Add(() => _heard.Add("walked"));
        GameEvents.OnOnboardItemRotation.Add(() => _heard.Add("turn hint"));
        GameEvents.OnOnboardedItemRotation.Add(() => _heard.Add("turned"));
        return host;
    }

    /// <summary>
    /// Supplies only the ending flag the walking hint depends on; resuming does nothing.
    /// </summary>
    private sealed class Session : SingletonManager<Session>, IGameSession
    {
        public bool IsEndingScene { get; set; }

        public void ResumeToGame()
        {
        }
    }

    private sealed class Book : SingletonManager<Book>, IHerbariumOnboarding
    {
        /// <summary>
        /// Counts the calls to ShowWindmillWort, which is how a test sees that the lesson started
        /// and how often.
        /// </summary>
        public int PagesTurned { get; private set; }

        public bool RevealHerbarium => false;

        public bool OnboardHerbariumClues { get; set; }

        public void ShowWindmillWort() => PagesTurned++;
    }
}
