using System.Numerics;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Screens.Options;

/// <summary>
/// The rows of an options page: a label on the left and its control on the right, the whole row a setting panel that
/// the page's grid highlights and that selects the control, so keys, pad, mouse and touch all reach it.
/// </summary>
internal static class OptionsRows
{
    /// <summary>A row with its label, tip and comfort note; the control goes under the returned row's object.</summary>
    public static UINavigationSettingPanel Row(SceneObject content, string labelId, string tooltipId, string comfortTipId = "")
    {
        var o = MenuLook.Box(content, labelId, Vector2.Zero, new Vector2(OptionsLook.RowWidth, OptionsLook.RowHeight));
        o.AddComponent<UiButton>();
        var wash = MenuLook.Box(o, "Selected", Vector2.Zero, Vector2.Zero).AddComponent<UiImage>(i => i.Painter = OptionsLook.RowFace);
        wash.RectTransform.Stretch();
        wash.Enabled = false;
        MenuLook.Text(o, "Label", labelId, OptionsLook.Label, new Vector2(0f, 0.5f), new Vector2(OptionsLook.LabelWidth, OptionsLook.RowHeight), new Vector2(28, 0), new Vector2(0f, 0.5f));
        return o.AddComponent<UINavigationSettingPanel>(p => (p.Tooltip, p.MotionSicknessTip, p.ImgSelected) = (tooltipId, comfortTipId, wash));
    }

    public static UiToggle Toggle(UINavigationSettingPanel row)
    {
        var o = ControlBox(row, new Vector2(OptionsLook.ControlHeight + 8, OptionsLook.ControlHeight));
        var image = o.AddComponent<UiImage>();
        var toggle = o.AddComponent<UiToggle>();
        image.Painter = (c, b) => OptionsLook.Toggle(c, b, toggle.IsOn, toggle.State);
        return Bind(row, toggle);
    }

    /// <summary>A slider over a range; a whole-number slider steps by one, any other by <paramref name="step"/>.</summary>
    public static UiSlider Slider(UINavigationSettingPanel row, float min, float max, float step, bool wholeNumbers = false)
    {
        var o = ControlBox(row, new Vector2(OptionsLook.ControlWidth - 60, OptionsLook.ControlHeight), -60);
        var image = o.AddComponent<UiImage>();
        var slider = o.AddComponent<UiSlider>(s => (s.Min, s.Max, s.Step, s.WholeNumbers) = (min, max, step, wholeNumbers));
        image.Painter = (c, b) => OptionsLook.Slider(c, b, slider.Normalised, slider.State);
        return Bind(row, slider);
    }

    /// <summary>A small label after a slider that shows its value, such as the field of view in degrees.</summary>
    public static UiLabel ValueText(UINavigationSettingPanel row)
    {
        var o = MenuLook.Box(row.Object, "Value", new Vector2(1f, 0.5f), new Vector2(52, OptionsLook.ControlHeight), new Vector2(-8, 0), new Vector2(1f, 0.5f));
        return o.AddComponent<UiLabel>(l => (l.Style, l.VerticalAlignment) = (OptionsLook.Value, UiVerticalAlignment.Middle));
    }

    public static UiDropdown Dropdown(UINavigationSettingPanel row)
    {
        var o = ControlBox(row, new Vector2(OptionsLook.ControlWidth, OptionsLook.ControlHeight));
        var image = o.AddComponent<UiImage>();
        var caption = MenuLook.Box(o, "Caption", Vector2.Zero, Vector2.Zero).AddComponent<UiLabel>(l => (l.Style, l.VerticalAlignment) = (OptionsLook.Value, UiVerticalAlignment.Middle));
        caption.RectTransform.Stretch(14, 0, 40, 2);
        var dropdown = o.AddComponent<UiDropdown>(d => (d.Caption, d.ListLooks) = (caption, OptionsLook.ListLooks));
        image.Painter = (c, b) => OptionsLook.Dropdown(c, b, dropdown.State);
        return Bind(row, dropdown);
    }

    private static SceneObject ControlBox(UINavigationSettingPanel row, Vector2 size, float right = 0) =>
        MenuLook.Box(row.Object, "Control", new Vector2(1f, 0.5f), size, new Vector2(right - 10, 0), new Vector2(1f, 0.5f));

    private static T Bind<T>(UINavigationSettingPanel row, T control)
        where T : UiSelectable
    {
        row.InteractiveElement = control;
        control.StateChanged += _ => control.Object.GetComponent<UiImage>()?.Repaint();
        return control;
    }
}
