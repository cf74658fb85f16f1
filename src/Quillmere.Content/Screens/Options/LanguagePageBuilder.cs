/*
 * Builds the language page as a grid of buttons instead of setting rows. Each language in the
 * page's list gets a button whose click passes that language to the page, and the frame then adds
 * Back after them.
 */
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Localisation;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Content.Screens.Options;

/// <summary>Builds the language page: three rows of three buttons, each language named in its own tongue.</summary>
internal static class LanguagePageBuilder
{
    /// <summary>
    /// Any count above 1 makes the frame use its grid layout and button-height scrolling.
    /// </summary>
    public const int Columns = 3;

    public static UIOptionsLanguageScreen Build(SceneObject canvas)
    {
        var f = OptionsPageFrame.Build(canvas, "LanguageOptions", "OPTIONS_LANGUAGE", Columns);
        UIOptionsLanguageScreen? built = null;
        foreach (var language in UIOptionsLanguageScreen.Languages)
        {
            var button = MenuLook.Button(f.Content, language.ToString(), "LANGUAGE_" + language, OptionsPageFrame.GridCellWidth);
            // The loop variable is fresh on each pass, so every button keeps its own language.
            button.ButtonClick = _ => built?.Choose(language);
            // Without this the button would be drawn but left out of the selection's list.
            f.Add(button);
        }

        var page = f.Screen.AddComponent<UIOptionsLanguageScreen>(p =>
        {
            f.Finish(p, () => built?.OnBackClicked());
            p.OptionsScrollRect = f.Scroll;
        });
        built = page;
        return page;
    }
}
