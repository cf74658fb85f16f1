using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tour;

/// <summary>The storyboard's shots as tour subjects: each seen alone, with the player and the screens out of view.</summary>
internal static class ShotSubjects
{
    public static IEnumerable<TourSubject> Find(GameSession session) =>
        Shot.All(session.World).Select(shot => new TourSubject(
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
