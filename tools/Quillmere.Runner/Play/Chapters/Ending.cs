using Quillmere.Engine.Input;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Flow;
using static Quillmere.Runner.Play.Chapters.Growing;

namespace Quillmere.Runner.Play.Chapters;

/// <summary>
/// The end of the game: the finished book posted on the lane once the last post has come, the credits rolled to their
/// end, and the library a year later, where Vessa's letter is read and the book set on its stand; then the title, and
/// Continue, which finds the game as it was saved before the book was posted.
/// </summary>
internal static class Ending
{
    /// <summary>Game time for the credits to roll and the library to load.</summary>
    private const float CreditsSeconds = 150f;

    /// <summary>Game time for the ending screen to pass and the title to load.</summary>
    private const float TitleSeconds = EndingManager.DefaultEndingScreenDuration + 90f;

    /// <summary>Adds the ending's steps to the last chapter's script.</summary>
    public static Script Steps(Script script)
    {
        (Posted, InLibrary, Ended, Back) = (false, false, false, false);
        return script
            .Step("waiting for the last post and posting the book on the lane", () => Posted, PostTheBook)
            .Step("watching the credits roll to their end", () => InLibrary, WatchCredits)
            .Step("reading Vessa's letter and setting the book on its stand", () => Ended, SetOnStand)
            .Step("coming back to the title", () => Back, ToTitle)
            .Step("continuing the saved game from the title", () => Back && Control.IsFree && Quillmere.Game.Player.PlayerManager.IsValid && LetterBox is not null, p => Title.Continue(p));
    }

    private static bool Posted { get; set; }

    private static bool InLibrary { get; set; }

    private static bool Ended { get; set; }

    private static bool Back { get; set; }

    private static LetterBoxItem? LetterBox => Driver.Player.World.FindAll<LetterBoxItem>().FirstOrDefault();

    private static UIManager Ui => UIManager.Instance!;

    private static void PostTheBook(Driver play)
    {
        var gating = Post.Gating;
        var box = gating.PostBox ?? throw play.Fail("the lane has no post box");
        play.WaitFor(() => !box.Ignored, GatingManager.DeliveryDelay + 10f, "the last post never made the post box usable");
        play.Journey(box.Transform.Position, 2f);
        play.Use(box, 1f);
        var letterBox = box.Object.GetComponent<LetterBoxItem>() ?? LetterBox ?? throw play.Fail("the post box takes nothing");
        play.WaitFor(() => letterBox.IsPosting, 3f, "the post box never took the book");
        Posted = true;
    }

    // The credits end the game by themselves; nothing is pressed, so that they are seen whole.
    private static void WatchCredits(Driver play)
    {
        play.WaitFor(() => UIManager.IsValid && Ui.Credits is UICreditsScreen { IsShowing: true }, 30f, "the credits never showed after the book was posted");
        play.WaitFor(() => World(play).FindAll<EndingManager>().Any() && Control.IsFree, CreditsSeconds, "the library a year later never opened after the credits");
        InLibrary = true;
    }

    private static void SetOnStand(Driver play)
    {
        var ending = World(play).FindAll<EndingManager>().First();
        var letter = ending.LetterVessa ?? throw play.Fail("the library has no letter from Vessa");
        var book = ending.HerbariumPickup ?? throw play.Fail("the library has no book");
        play.Use(letter, 2f);
        play.WaitFor(() => !book.Ignored, 5f, "reading Vessa's letter did not free the book");
        play.Press(Key.Escape, 1f);
        Control.Regain(play);
        play.Carry(book, ending.BookStandSlot ?? throw play.Fail("the library has no stand for the book"));
        play.WaitFor(() => ending.IsEnding, 5f, "the book on its stand did not end the game");
        Ended = true;
    }

    private static void ToTitle(Driver play)
    {
        play.WaitFor(() => UIManager.IsValid && Ui.MainMenu is { IsShowing: true }, TitleSeconds, "the title never came back after the ending");
        Back = true;
    }

    private static Engine.World World(Driver play) => play.World;
}
