using Quillmere.Engine;
using Quillmere.Engine.Accounts;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Achievements;

/// <summary>
/// Where every achievement is posted: shows it in the pop-up and, when the player is signed in, unlocks it with
/// the account service. It also earns the achievements that come from counting (ducks, paintings, seats, plants).
/// </summary>
public sealed partial class AchievementManager : SingletonManager<AchievementManager>, IAchievementPoster
{
    public const string NotLoggedInError = "Not logged in";

    /// <summary>Answers of the unlock are logged after a rule of this many dashes.</summary>
    private const int AnswerRuleLength = 50;

    private readonly Subscriptions _events = new();

    /// <summary>The clue records that count as ducks; set by the scene.</summary>
    public List<ClueConfig> DuckClues { get; set; } = [];

    /// <summary>The clue records that count as paintings; set by the scene.</summary>
    public List<ClueConfig> PaintingClues { get; set; } = [];

    /// <summary>The one entry point for the rest of the game.</summary>
    public void PostAchievement(string achievementId) => PostAchievementOnline(achievementId);

    /// <summary>
    /// Shows the achievement in the pop-up, then unlocks it for the signed-in player. An achievement posted while
    /// signed out is only shown: it is not kept for later.
    /// </summary>
    public void PostAchievementOnline(string achievementId)
    {
        if (UIManager.IsValid && UIManager.Instance!.AchievementsScreen is IAchievementPopup popup)
        {
            popup.ShowAchievement(achievementId);
        }

        if (OnlineAccountLogin.Instance is not { LoggedIn: true, Service: { } service })
        {
            Log.Error(NotLoggedInError);
            return;
        }

        service.UnlockAchievements(service.LocalProductUserId ?? "", [achievementId], OnUnlocked);
    }

    /// <summary>Does nothing in this build.</summary>
    public void PostDebugAchievement(string achievementId)
    {
    }

    /// <summary>Does nothing: unlocks stay once earned.</summary>
    public void ResetAchievements()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnStartExamination, OnStartExamination);
        _events.Add(GameEvents.OnClueShown, OnClueShown);
        _events.Add(GameEvents.OnHerbariumPageCompleted, OnHerbariumPageCompleted);
        _events.Add(GameEvents.OnPlantSolved, OnPlantSolved);
        _events.Add(GameEvents.OnSitDownEnd, OnSitDownEnd);
        _events.Add(GameEvents.OnSitUpStart, OnSitUpStart);
        _events.Add(GameEvents.OnPlantAdultGrown, OnPlantAdultGrown);
    }

    protected override void OnDestroyed()
    {
        _events.Clear();
        base.OnDestroyed();
    }

    private static void OnUnlocked(UnlockResult answer) => Log.Info(new string('-', AnswerRuleLength) + answer.Result);
}
