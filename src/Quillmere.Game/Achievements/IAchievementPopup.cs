namespace Quillmere.Game.Achievements;

/// <summary>
/// The in-game achievement pop-up: shows the record of an id (queued behind one already showing, again each time
/// it is posted); an id it has no record for shows nothing. The screen manager holds it as its achievements screen.
/// </summary>
public interface IAchievementPopup
{
    void ShowAchievement(string achievementId);
}
