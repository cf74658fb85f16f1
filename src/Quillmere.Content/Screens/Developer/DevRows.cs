/*
 * Makes the row types that the developer screens share. Each builder places the root with Row,
 * adds an image as the face and a control beside it, then gives the face a painter that reads the
 * control's current state. The control's events ask the face to repaint, since the painter alone
 * would not notice a change. The templates wrap these builders for the panel, while the screen
 * builders call them directly and fill in the blank names.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Developer.Panel;

namespace Quillmere.Content.Screens.Developer;

/// <summary>The rows the developer tools are made of, as templates the panel fills: buttons, texts, sliders, choices and switches.</summary>
internal static class DevRows
{
    public const float SliderWidth = 200f;
    public const float ValueWidth = 56f;
    public const float DropdownWidth = 220f;

    public static Template Button { get; } = new("Button row", root => MakeButton(root, "Label", ""));

    public static Template Text { get; } = new("Text row", root =>
    {
        // Row adds the rect, so it comes before the other parts here and in each builder below.
        Row(root);
        var label = DevLook.Label(root, "Text", "", DevLook.Heading);
        label.RectTransform.Stretch(4, 6, 4, 0);
    });

    public static Template Slider { get; } = new("Slider row", BuildSlider);

    public static Template DropDown { get; } = new("Dropdown row", BuildDropDown);

    public static Template Toggle { get; } = new("Toggle row", BuildToggle);

    /// <summary>Makes <paramref name="root"/> a slider row with its name and its value as text.</summary>
    public static void BuildSlider(SceneObject root)
    {
        Row(root);
        var name = DevLook.Label(root, "Name", "", DevLook.Text);
        // The right inset of 268 keeps the name clear of the slider, which begins 262 from the
        // right edge. The slider ends at 62 and the value starts at 58, leaving a gap of 4 between
        // them.
        name.RectTransform.Stretch(6, 0, SliderWidth + ValueWidth + 12, 0);
        var o = DevLook.Box(root, "Slider", new Vector2(1f, 0.5f), new Vector2(SliderWidth, DevLook.RowHeight - 4), new Vector2(-ValueWidth - 6, 0), new Vector2(1f, 0.5f));
        var face = o.AddComponent<UiImage>();
        var slider = o.AddComponent<UiSlider>();
        // Set after the slider is added, because the painter reads its value and state each time
        // it runs.
        face.Painter = (c, b) => DevLook.Slider(c, b, slider.Normalised, slider.State);
        slider.StateChanged += _ => face.Repaint();
        // Both events are needed: the state sets the size of the diamond and the value sets where
        // it stands.
        slider.Changed += _ => face.Repaint();
        var value = DevLook.Box(root, "Value", new Vector2(1f, 0.5f), new Vector2(ValueWidth, DevLook.RowHeight), new Vector2(-2, 0), new Vector2(1f, 0.5f));
        var valueLabel = value.AddComponent<UiLabel>(l => (l.Style, l.VerticalAlignment) = (DevLook.Text, UiVerticalAlignment.Middle));
        // Gathers the row's parts in one place, so callers can set the name, range and value text
        // without searching the children.
        root.AddComponent<FloatValueConfig>(f => (f.Slider, f.NameDisplay, f.ValueDisplay) = (slider, name, valueLabel));
    }

    /// <summary>Makes <paramref name="root"/> a choice row: a label named "Label" and the choice on the right.</summary>
    public static void BuildDropDown(SceneObject root)
    {
        Row(root);
        // The choice reaches 222 in from the right edge and the label stops at 228, so a long name
        // cannot run under it.
        DevLook.Label(root, "Label", "", DevLook.Text).RectTransform.Stretch(6, 0, DropdownWidth + 8, 0);
        Dropdown(root, DropdownWidth);
    }

    /// <summary>Makes <paramref name="root"/> a switch row: the toggle on the root and its name beside the box.</summary>
    public static void BuildToggle(SceneObject root)
    {
        Row(root);
        // The face is the whole row, so the toggle is drawn and held on the root. Its box is 20
        // wide from 2 in, ending at 22, and the name starts at 30.
        var face = root.AddComponent<UiImage>();
        var toggle = root.AddComponent<UiToggle>();
        face.Painter = (c, b) => DevLook.Toggle(c, b, toggle.IsOn, toggle.State);
        toggle.StateChanged += _ => face.Repaint();
        toggle.Changed += _ => face.Repaint();
        DevLook.Label(root, "Name", "", DevLook.Text).RectTransform.Stretch(30, 0, 4, 0);
    }

    /// <summary>The console's list of filter options, a column that grows with them.</summary>
    public static Template LogFilterList { get; } = new("Log filters", root =>
    {
        root.AddComponent<UiRect>(r => r.Place(new Vector2(1f, 0f), new Vector2(240, 40), new Vector2(-8, 40), new Vector2(1f, 0f)));
        root.AddComponent<UiImage>(i => i.Painter = (c, b) => DevLook.ButtonFace(c, b, UiState.Normal));
        // The options are 232 wide, centred in 240, which leaves 4 on each side to match the 4
        // above.
        var list = DevLook.Box(root, "Options", new Vector2(0.5f, 0f), new Vector2(232, 10), new Vector2(0, 4), new Vector2(0.5f, 0f));
        list.AddComponent<UiVerticalLayout>(l => (l.Spacing, l.FitContent, l.StretchChildren) = (DevLook.RowSpacing, true, true));
        root.AddComponent<DeveloperPanelFilterScrollRect>(s => s.Content = list.GetComponent<UiRect>());
    });

    /// <summary>
    /// Must stay below Toggle: static initialisers run in the order they are written, and above it
    /// this would be null. Both names share one template.
    /// </summary>
    public static Template LogFilterOption { get; } = Toggle;

    /// <summary>Makes <paramref name="root"/> a button row whose label reads <paramref name="text"/>.</summary>
    public static UiButton MakeButton(SceneObject root, string name, string text)
    {
        Row(root);
        var face = root.AddComponent<UiImage>();
        var button = root.AddComponent<UiButton>();
        face.Painter = (c, b) => DevLook.ButtonFace(c, b, button.State);
        button.StateChanged += _ => face.Repaint();
        // The name given goes to the label's object, not to the button's; the root keeps the name
        // it came with.
        DevLook.Label(root, name, text, DevLook.Centred).RectTransform.Stretch(8, 0, 8, 0);
        return button;
    }

    public static UiDropdown Dropdown(SceneObject row, float width)
    {
        var o = DevLook.Box(row, "Choice", new Vector2(1f, 0.5f), new Vector2(width, DevLook.RowHeight - 2), new Vector2(-2, 0), new Vector2(1f, 0.5f));
        var face = o.AddComponent<UiImage>();
        var caption = DevLook.Label(o, "Caption", "", DevLook.Text);
        // The right inset of 24 leaves room for the arrow, whose left corner is 18 from the edge.
        caption.RectTransform.Stretch(8, 0, 24, 0);
        var dropdown = o.AddComponent<UiDropdown>(d => (d.Caption, d.ListLooks) = (caption, DevLook.ListLooks));
        face.Painter = (c, b) =>
        {
            DevLook.ButtonFace(c, b, dropdown.State);
            MenuArrow(c, b);
        };
        // Only the state needs a repaint, as the face draws no value; the chosen text belongs to
        // the caption label.
        dropdown.StateChanged += _ => face.Repaint();
        return dropdown;
    }

    private static void MenuArrow(SkiaSharp.SKCanvas canvas, SkiaSharp.SKRect box)
    {
        using var ink = new SkiaSharp.SKPaint { IsAntialias = true, Color = Pictures.Palette.RedInk };
        using var builder = new SkiaSharp.SKPathBuilder();
        // A triangle pointing down: in a box 220 by 28 its corners are (202, 11), (212, 11) and
        // (207, 18).
        builder.MoveTo(box.Right - 18, box.MidY - 3);
        builder.LineTo(box.Right - 8, box.MidY - 3);
        builder.LineTo(box.Right - 13, box.MidY + 4);
        builder.Close();
        // Detach hands the finished path to this method, which then has to dispose of it apart
        // from the builder.
        using var path = builder.Detach();
        canvas.DrawPath(path, ink);
    }

    /// <summary>
    /// The width of 300 is a starting value: callers may resize the row afterwards, and a column
    /// that stretches its children sets its own.
    /// </summary>
    private static void Row(SceneObject root) =>
        root.AddComponent<UiRect>(r => r.Place(new Vector2(0f, 0f), new Vector2(300, DevLook.RowHeight), pivot: Vector2.Zero));
}
