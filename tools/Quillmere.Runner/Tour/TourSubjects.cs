using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tour;

/// <summary>
/// Everything the tour photographs, each kind found by a source of its own over the open game: the storyboard's
/// shots, every screen, and the herbarium's spreads. The clues' readings join as a source of their own when the clues
/// can show them.
/// </summary>
internal static class TourSubjects
{
    public static IReadOnlyList<Func<GameSession, IEnumerable<TourSubject>>> Sources { get; } =
    [
        ShotSubjects.Find,
        ScreenSubjects.Find,
        BookSubjects.Find,
    ];

    public static IEnumerable<TourSubject> All(GameSession session) => Sources.SelectMany(source => source(session));
}
