using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;

namespace Quillmere.Game.Screens;

/// <summary>The screens the manager opens; scene data sets them, and a scene need not hold every one.</summary>
public sealed partial class UIManager
{
    /// <summary>Found among the active objects when the scene sets none.</summary>
    public UILoadingScreen? LoadingScreen { get; set; }

    public UIScreen? MainMenu { get; set; }

    public UIScreen? GameHudScreen { get; set; }

    public UIScreen? PauseScreen { get; set; }

    public UIScreen? OptionsScreen { get; set; }

    public UIScreen? InspectorScreen { get; set; }

    public UIScreen? UICluesSelection { get; set; }

    public UIScreen? GameplayOptions { get; set; }

    public UIScreen? GraphicsOptions { get; set; }

    public UIScreen? MotionSicknessScreen { get; set; }

    public UIScreen? CameraOptions { get; set; }

    public UIScreen? AudioOptions { get; set; }

    public UIScreen? LanguageOptions { get; set; }

    public UIScreen? ControlsOptions { get; set; }

    public UIScreen? HerbariumOverlay { get; set; }

    public UIScreen? GameIntro { get; set; }

    /// <summary>Shows and hides itself outside the stack.</summary>
    public UIScreen? Epilogue { get; set; }

    public UIScreen? Credits { get; set; }

    public UIScreen? ConfirmationDialog { get; set; }

    public UIScreen? DevChapterSelect { get; set; }

    public UIScreen? ChapterSelect { get; set; }

    public UIScreen? OptimisationScreen { get; set; }

    public UIScreen? EndingScreen { get; set; }

    /// <summary>The achievement pop-up: a plain component beside the screens, never on the stack.</summary>
    public Component? AchievementsScreen { get; set; }

    /// <summary>The screen as the contract a caller needs, or nothing (logged) when the scene lacks it.</summary>
    private static T? As<T>(UIScreen? screen, string name)
        where T : class
    {
        if (screen is T contract)
        {
            return contract;
        }

        D.Warn("UIManager:", name, "is not in this scene; call skipped.");
        return null;
    }
}
