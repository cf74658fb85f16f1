/*
 * Turns the pages of a clue book by key and reads the result from the textures on its page
 * materials. BookStage builds the book, runs a frame and raises OnClueShown, because a book
 * answers the keys only while it is viewed. Press catches a turn in progress, while Turn waits
 * until the animation has ended and returns the open spread. Textures are named by page index, so
 * a spread such as (2, 3) can be read straight from the materials.
 */
using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Interaction.Clues;

public sealed class BookClueInteractableTests : GameTest
{
    [Fact]
    public void A_book_of_six_pages_turns_two_at_a_time_and_stops_at_either_cover()
    {
        using var book = new BookStage(pages: 6);
        Assert.Equal((0, 1), book.Spread);

        string[] presses = ["right", "right", "right", "left", "left", "left"];
        // ToArray makes the presses happen here, in order, before the sounds are counted. The
        // third right and the third left meet a cover and leave the spread as it is.
        var spreads = presses.Select(p => book.Turn(p == "right" ? Key.D : Key.A)).ToArray();

        Assert.Equal([(2, 3), (4, 5), (4, 5), (2, 3), (0, 1), (0, 1)], spreads);
        // Six presses give four real turns and so four sounds; a press against a cover is silent.
        Assert.Equal(4, book.Sounds.Journal.Count);
        Assert.False(book.Book.PageAnimator!.Object.ActiveSelf);
    }

    [Fact]
    public void During_a_turn_the_leaf_shows_the_turning_pages_and_the_next_page_is_already_under_it()
    {
        using var book = new BookStage(pages: 6);
        book.Press(Key.D);

        Assert.True(book.Book.PageAnimator!.Object.ActiveSelf);
        Assert.True(book.Book.PageAnimator.IsTriggerSet(BookClueInteractable.TurnRightTrigger));
        // Turning from (0, 1), the leaf carries page 1 on its front and 2 on its back. Page 3
        // already lies beneath on the right, while the left keeps 0, which the leaf has yet to
        // cover.
        Assert.Equal(("1", "2", "3", "0"), (book.Name(book.Book.PageFront), book.Name(book.Book.PageBack), book.Name(book.Book.PageRight), book.Name(book.Book.PageLeft)));
    }

    [Fact]
    public void Both_page_keys_at_the_last_spread_do_nothing_and_a_book_not_in_view_ignores_them()
    {
        using var book = new BookStage(pages: 4);
        Assert.Equal((2, 3), book.Turn(Key.D));

        // Both keys go down before the same frame. Had the left key counted by itself, the book
        // would have gone back to (0, 1).
        book.World.Input.Feed.KeyDown(Key.D);
        book.World.Input.Feed.KeyDown(Key.A);
        book.Host.Step();
        book.World.Input.Feed.KeyUp(Key.D);
        book.World.Input.Feed.KeyUp(Key.A);
        book.Host.Seconds(1f);
        Assert.Equal((2, 3), book.Spread);

        // After the exit the left key would still have a spread to go back to, so an unchanged (2,
        // 3) shows the key was ignored and not stopped by a cover.
        GameEvents.OnExitClue.Raise(book.Book);
        Assert.Equal((2, 3), book.Turn(Key.A));
    }

    /// <summary>A viewed clue book whose page pictures are named by their index.</summary>
    private sealed class BookStage : IDisposable
    {
        public BookStage(int pages)
        {
            // Host is set by its property initialiser, which runs before this body, so World can
            // be used from the first line.
            World.CreateObject("input").AddComponent<InputBindingManager>();
            Sounds = World.CreateObject("audio").AddComponent<ClueSoundsStandIn>();
            var o = World.CreateObject("diary");
            var leaf = o.CreateChild("leaf").AddComponent<Animator>();
            Book = o.AddComponent<BookClueInteractable>(b =>
            {
                b.PageTextures.AddRange(Enumerable.Range(0, pages).Select(i => new Texture2D(1, 1, i.ToString(System.Globalization.CultureInfo.InvariantCulture))));
                (b.PageAnimator, b.PageLeft, b.PageRight, b.PageFront, b.PageBack) =
                    (leaf, new Material("left"), new Material("right"), new Material("front"), new Material("back"));
            });
            Host.Step();
            GameEvents.OnClueShown.Raise(Book);
        }

        public Engine.HeadlessHost Host { get; } = new();

        public Engine.World World => Host.World;

        public BookClueInteractable Book { get; }

        public ClueSoundsStandIn Sounds { get; }

        /// <summary>
        /// A page without a texture is named "none", which int.Parse rejects, so an unset page
        /// fails loudly.
        /// </summary>
        public (int Left, int Right) Spread => (int.Parse(Name(Book.PageLeft), System.Globalization.CultureInfo.InvariantCulture), int.Parse(Name(Book.PageRight), System.Globalization.CultureInfo.InvariantCulture));

        public string Name(Material? page) => page?.Texture?.Name ?? "none";

        public void Press(Key key)
        {
            // The release is fed after the frame and waits for the next one, leaving the book at
            // the start of its turn for the caller to inspect.
            World.Input.Feed.KeyDown(key);
            Host.Step();
            World.Input.Feed.KeyUp(key);
        }

        public (int, int) Turn(Key key)
        {
            Press(key);
            // The extra tenth of a second takes the clock past the end of the turn, when the left
            // page has been brought up to date.
            Host.Seconds(BookClueInteractable.ANIMATION_TIME + 0.1f);
            return Spread;
        }

        public void Dispose() => Host.Dispose();
    }
}
