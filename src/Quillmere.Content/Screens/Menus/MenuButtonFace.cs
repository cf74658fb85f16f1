/*
 * Follows a button's state and passes it to the painted face and the label's ink; Face and Button
 * must be set before OnCreate, which does the wiring.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Content.Screens.Menus;

/// <summary>Keeps a menu button's background and the ink of its words in step with the button's state.</summary>
public sealed class MenuButtonFace : Component
{
    private UiState _state = UiState.Normal;

    public UiImage? Face { get; set; }

    public UiLabel? Label { get; set; }

    public UiButton? Button { get; set; }

    protected override void OnCreate()
    {
        if (Face is not null)
        {
            Face.Painter = (c, b) => MenuLook.ButtonFace(c, b, _state);
        }

        if (Button is not null)
        {
            Button.StateChanged += Show;
            // Shows the state the button already has, without waiting for a change.
            Show(Button.State);
        }
    }

    protected override void OnDestroyed()
    {
        if (Button is not null)
        {
            Button.StateChanged -= Show;
        }
    }

    private void Show(UiState state)
    {
        // Stored before the repaint, because the painter reads this field when it draws.
        _state = state;
        Face?.Repaint();
        if (Label is not null)
        {
            Label.Style = Label.Style with { Colour = MenuLook.TextColour(state) };
        }
    }
}
