using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tour;

/// <summary>The storyboard's shots as tour subjects: each seen alone, with the player and the screens out of view.</summary>
internal static class ShotSubjects
{
    public static IEnumerable<TourSubject> Find(GameSession session) => Find(session, null);

    /// <summary>The shots of one scene only, or of every scene when none is named.</summary>
    public static IEnumerable<TourSubject> Find(GameSession session, string? scene) =>
        Shot.All(session.World).Where(shot => shot.InScene(scene)).Select(shot => new TourSubject(
            "shot_" + shot.FileName,
            _ =>
            {
                Shot.HidePlayerAndScreens(true);
                shot.Object.SetActive(true);
            },
            _ =>
            {
                shot.Object.SetActive(false);
                Shot.HidePlayerAndScreens(false);
            }));
}
