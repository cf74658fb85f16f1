using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tour;

/// <summary>
/// Everything the tour photographs, each kind found by a source of its own over the open game. The herbarium's
/// spreads and the clues' readings join as sources of their own when the book and the clues can show them.
/// </summary>
internal static class TourSubjects
{
    public static IReadOnlyList<Func<GameSession, IEnumerable<TourSubject>>> Sources { get; } =
    [
        ShotSubjects.Find,
        ScreenSubjects.Find,
    ];

    public static IEnumerable<TourSubject> All(GameSession session) => Sources.SelectMany(source => source(session));
}
