namespace Quillmere.Game.Herbarium;

/// <summary>How each state of the book shows itself: its page blocks and the idle pose it jumps to when forced.</summary>
public sealed partial class HerbariumManager
{
    /// <summary>The animator's idle poses, played when the book must take a state without its transition.</summary>
    public const string BentCoverIdle = "Bent_Cover_Idle";

    public const string FlatCoverIdle = "Flat_Cover_Idle";

    public const string BackCoverBent = "BackCoverBent";

    public const string BackCoverClosedPose = "BackCoverClosed";

    /// <summary>
    /// Stores the state and, past the parcel, shows its page blocks; forced, it also snaps the book to the state's
    /// idle pose, for a book shown, a skipped animation or a jump.
    /// </summary>
    public void SetHerbariumState(HerbariumState state, bool forceAnimation)
    {
        _herbariumState = state;
        if (state == HerbariumState.Wrapped)
        {
            return;
        }

        bool squareRight = state == HerbariumState.OpenFirstPage;
        bool squareLeft = state == HerbariumState.OpenLastPage;
        bool spread = state is HerbariumState.OpenSecondPage or HerbariumState.Middle or HerbariumState.OpenPenultimatePage;
        PagesOpenSquareRight?.SetActive(squareRight);
        PagesOpenSquareLeft?.SetActive(squareLeft);
        PagesOpenRight?.SetActive(false);
        PagesOpenLeft?.SetActive(false);
        PagesOpenDouble?.SetActive(spread);
        if (forceAnimation && IdlePose(state) is { } pose)
        {
            HerbariumAnimator?.Play(pose);
        }
    }

    /// <summary>The state the page index stands for; the penultimate test comes first, so a short book skips the others.</summary>
    public HerbariumState GetHerbariumState()
    {
        int total = HerbariumUI?.TotalPages ?? 0;
        return _pageIndex switch
        {
            int i when i == total - 2 => HerbariumState.OpenPenultimatePage,
            0 => HerbariumState.OpenFirstPage,
            2 => HerbariumState.OpenSecondPage,
            int i when i == total => HerbariumState.OpenLastPage,
            _ => HerbariumState.Middle,
        };
    }

    private static string? IdlePose(HerbariumState state) => state switch
    {
        HerbariumState.OpenFirstPage => BentCoverIdle,
        HerbariumState.OpenSecondPage or HerbariumState.Middle or HerbariumState.OpenPenultimatePage => FlatCoverIdle,
        HerbariumState.OpenLastPage => BackCoverBent,
        HerbariumState.BackCoverClosed => BackCoverClosedPose,
        _ => null,
    };
}
