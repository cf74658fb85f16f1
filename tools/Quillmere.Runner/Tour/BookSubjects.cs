using Quillmere.Game.Herbarium;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Runner.Shared;
using PlayerState = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Runner.Tour;

/// <summary>
/// The herbarium's spreads as tour subjects: the book is taken out of its paper and opened in the player's hands as
/// play opens it, then turned to each spread in turn at once, and put away after the last.
/// </summary>
internal static class BookSubjects
{
    /// <summary>Frames a spread runs before its picture, so that both page faces have been drawn onto the book.</summary>
    private const int PageFrames = 6;

    public static IEnumerable<TourSubject> Find(GameSession session)
    {
        if (!HerbariumManager.IsValid || HerbariumManager.Instance is not { HerbariumUI: { } pages } book
            || session.World.FindAll<PlayerInteractionManager>().FirstOrDefault() is not { } hands)
        {
            yield break;
        }

        bool flicks = book.EnableFlickToPageAnimations;
        int last = pages.TotalPages - (pages.TotalPages % 2);
        for (int spread = 0; spread <= last; spread += 2)
        {
            int index = spread;
            yield return new TourSubject(
                $"book_spread_{index:00}",
                _ =>
                {
                    // An instant turn leaves the book where it lies, so the first spread is turned to before the book
                    // is raised: raising an open book brings the spread to the middle of the view, as play does.
                    bool raise = hands.State != PlayerState.InHerbarium;
                    if (raise)
                    {
                        book.UnwrapHerbariumInstantly();
                        book.EnableFlickToPageAnimations = false;
                    }

                    book.StartRoutine(book.GoToPage(index, null));
                    if (raise)
                    {
                        hands.OpenHerbarium(false);
                    }
                },
                _ =>
                {
                    if (index == last)
                    {
                        hands.CloseHerbarium();
                        session.Until(() => hands.State != PlayerState.ClosingHerbarium && hands.State != PlayerState.InHerbarium, 240);
                        book.EnableFlickToPageAnimations = flicks;
                    }
                })
            {
                Ready = () => hands.State == PlayerState.InHerbarium,
                SettleFrames = PageFrames,
            };
        }
    }
}
