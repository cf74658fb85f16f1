using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Achievements;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Tests.Achievements;

/// <summary>
/// A world with no window holding the achievement manager and a screen manager whose pop-up writes down what it is
/// asked to show; the sign-in components are added on request, on a data folder that may outlive the stage.
/// </summary>
internal sealed class AchievementStage : IDisposable
{
    public AchievementStage(string? dataFolder = null)
    {
        Host = new HeadlessHost(dataFolder: dataFolder);
        var ui = World.CreateObject("interface");
        Popup = ui.CreateChild("achievement pop-up").AddComponent<RecordingPopup>();
        ui.AddComponent<UIManager>(m => m.AchievementsScreen = Popup);
        Manager = World.CreateObject("achievements").AddComponent<AchievementManager>();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public RecordingPopup Popup { get; }

    public AchievementManager Manager { get; }

    /// <summary>Adds the two sign-in components and runs frames until both sign-ins have been answered.</summary>
    public OnlineAccountLogin SignIn()
    {
        var accounts = World.CreateObject("accounts");
        accounts.AddComponent<OnlineConnectLogin>();
        var login = accounts.AddComponent<OnlineAccountLogin>();
        Host.Frames(10);
        return login;
    }

    /// <summary>Takes every object away, so that a later stage in the same test hears the events alone.</summary>
    public void Dispose()
    {
        foreach (var root in World.FindAll<Component>().Select(c => c.Object).Where(o => o.Transform.Parent is null).Distinct().ToList())
        {
            root.Destroy();
        }

        Host.Step();
        Host.Dispose();
    }

    /// <summary>Stands in for the pop-up.</summary>
    public sealed class RecordingPopup : Component, IAchievementPopup
    {
        public List<string> Shown { get; } = [];

        public void ShowAchievement(string achievementId) => Shown.Add(achievementId);
    }
}
