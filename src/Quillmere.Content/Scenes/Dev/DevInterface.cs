/*
 * Builds the interface both dev rooms add as their last step, after the player's rig. The screens
 * are made first on one canvas, then the manager is added to that canvas and given them.
 */
using Quillmere.Content.Scenes.Core;
using Quillmere.Content.Scenes.Gameplay;
using Quillmere.Content.Screens.Flow;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Screens.Flow;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Content.Scenes.Dev;

/// <summary>The screens a dev room needs to be played in: the player's own, the pause menu, a question, loading and options.</summary>
internal static class DevInterface
{
    public static void Build(Scene scene)
    {
        var canvas = CoreInterface.Canvas(scene, "Interface");
        var screens = PlayerScreens.Build(canvas);
        var pause = PauseMenuBuilder.Build(CoreInterface.Screen<UIPauseScreen>(canvas, "PauseScreen").Object);
        var dialog = ConfirmationDialogBuilder.Build(CoreInterface.Screen<UIConfirmationDialogScreen>(canvas, "ConfirmationDialog").Object);
        // Starts hidden, unlike the title's, because a dev room opens straight into play with no
        // menu waiting for the cover to lift.
        var loading = LoadingScreenBuilder.Build(canvas, hideAtStart: true);
        var options = Screens.Options.OptionsScreenBuilder.Build(canvas);
        // Stays last: the callback hands over screens that must already exist.
        CoreInterface.Manager(canvas, m =>
        {
            options.Assign(m);
            m.LoadingScreen = loading;
            PlayerScreens.Give(m, screens);
            m.PauseScreen = pause;
            m.ConfirmationDialog = dialog;
        });
    }
}
