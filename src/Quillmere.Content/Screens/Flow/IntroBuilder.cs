using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Screens.Flow;

namespace Quillmere.Content.Screens.Flow;

/// <summary>Builds the new game's opening: a dateline in red ink and a short passage in italic on a sheet of the book's paper, and the prompt to move on.</summary>
public static class IntroBuilder
{
    /// <summary>Seconds the caption's animation lasts; it fades in over its first tenth and holds for the rest, and as long again played back.</summary>
    public const float CaptionTime = 9f;
    public const float CaptionRise = 0.1f;
    public const float CaptionDelay = 0.5f;

    public static UIGameIntroScreen Build(SceneObject screenObject)
    {
        var intro = screenObject.GetComponent<UIGameIntroScreen>()!;
        FlowLook.Sheet(screenObject, 41);
        var caption = FlowLook.Layer(screenObject, "Caption");
        FlowLook.Text(caption, "Dateline", "INTRO_DATELINE", FlowLook.Dateline, new Vector2(0.5f, 0.5f), new Vector2(720, 30), new Vector2(0, -210));
        FlowLook.Text(caption, "Passage", "INTRO_TEXT", FlowLook.Passage, new Vector2(0.5f, 0.5f), new Vector2(760, 380), new Vector2(0, 10));
        intro.TextAnimation = FlowLook.Fade(caption, CaptionTime, CaptionRise);
        intro.TextAnimation.Delay = CaptionDelay;
        intro.ContinuePrompt = CreditsBuilder.Prompt(screenObject, "ContinuePrompt", Game.Input.IconMappingConfig.InputActionType.Continue, "INTRO_CONTINUE", intro.OnContinueClicked);
        return intro;
    }
}
