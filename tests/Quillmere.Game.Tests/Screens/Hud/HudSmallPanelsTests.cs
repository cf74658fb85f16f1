/*
 * Covers two small pieces of screen behaviour: an interaction panel that shows itself only for
 * non-empty text, and a popup that Return closes. Both tests build their objects on a ScreenStage
 * and assert on the resulting state.
 */
using Quillmere.Engine.Input;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Hud;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Screens.Hud;

public class HudSmallPanelsTests : GameTest
{
    [Theory]
    [InlineData("Open", true)]
    [InlineData("", false)]
    public void An_interaction_panel_shows_its_text_and_gradient_only_when_it_has_text(string text, bool shown)
    {
        using var stage = new ScreenStage();
        var o = stage.Box("panel", 0, 0, 300, 40);
        var label = stage.Box("text", 0, 0, 200, 40, o).AddComponent<UiLabel>();
        var gradient = stage.Box("gradient", 0, 0, 200, 40, o).AddComponent<UiImage>();
        var panel = o.AddComponent<UIInteractionPanel>(p => (p.TxtInteraction, p.ImgTextGradient) = (label, gradient));

        // The item is null in both cases, so the text alone decides what is shown.
        panel.SetInteractiveItem(null, text);

        Assert.Equal((shown, shown), (label.Object.ActiveSelf, gradient.Object.ActiveSelf));
    }

    [Fact]
    public void Continue_closes_a_popup_and_hands_the_screen_beneath_its_input_back()
    {
        using var stage = new ScreenStage();
        var below = stage.Screen<UIScreen>("below");
        var popup = stage.Screen<UIPopupScreen>("popup");
        stage.Manager.ShowScreen(below, true);
        stage.Manager.ShowScreen(popup, false);
        // The wait lets both screens finish appearing before the key is pressed.
        stage.Step(0.3f);

        stage.Tap(Key.Return);
        stage.Step(0.3f);

        Assert.True(popup.IsHidden);
        Assert.Equal([below], stage.Manager.VisibleScreens);
        // Being visible is not enough: the lower screen must also take input again once the popup
        // has gone.
        Assert.True(below.CanReceiveInput);
    }
}
