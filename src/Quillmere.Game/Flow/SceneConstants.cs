namespace Quillmere.Game.Flow;

/// <summary>The paths by which the build knows the fixed scenes.</summary>
public static class SceneConstants
{
    public const string LOADING = "Assets/__scenes/_core/LoadingScene";
    public const string MAIN_MENU = "Assets/__scenes/_core/Title";
    public const string SPLASH = "Assets/__scenes/_core/SplashScreens";
    public const string ENDING = "Assets/__scenes/_core/Ending";

    /// <summary>The developers' scene for staged pictures of the game.</summary>
    public const string SCREENSHOTS = "Assets/__scenes/_devTesting/Screenshots";
}
