/*
 * Drives toggles, sliders and dropdowns on a UiStage, both from code and through simulated mouse
 * and navigation input. Controls are placed by position and size, and the click coordinates are
 * chosen to fall inside or outside those rectangles. Handlers on Changed fill a list, so the tests
 * check how often and in what order a control reports as well as its final value. The class
 * belongs to DrawingCollection and so does not run in parallel with other tests.
 */
using System.Numerics;
using Quillmere.Engine.Ui;

namespace Quillmere.Engine.Tests.Ui;

[Collection(nameof(DrawingCollection))]
public class ControlTests
{
    [Fact]
    public void Setting_controls_from_code_calls_no_handler_unless_asked_to()
    {
        using var stage = new UiStage();
        var toggle = stage.Add<UiToggle>("toggle", 0, 0, 30, 30);
        var slider = stage.Add<UiSlider>("slider", 0, 40, 200, 30);
        var dropdown = stage.Add<UiDropdown>("dropdown", 0, 80, 200, 30);
        dropdown.SetOptions(["Low", "Medium", "High"]);
        var heard = new List<string>();
        toggle.Changed += v => heard.Add($"toggle {v}");
        slider.Changed += v => heard.Add($"slider {v}");
        dropdown.Changed += v => heard.Add($"dropdown {v}");

        toggle.IsOn = true;
        slider.Value = 0.5f;
        dropdown.Value = 2;
        // A copy, because heard goes on filling below and the assertion on the silent part comes
        // only at the end.
        var silent = heard.ToList();
        toggle.SetIsOn(false, notify: true);
        slider.SetValue(0.25f, notify: true);
        dropdown.SetValue(1, notify: true);
        // Setting the value it already has reports nothing even with notify, so "dropdown 1" is
        // expected once.
        dropdown.SetValue(1, notify: true);

        Assert.Empty(silent);
        Assert.Equal(["toggle False", "slider 0.25", "dropdown 1"], heard);
        Assert.Equal((false, 0.25f, 1), (toggle.IsOn, slider.Value, dropdown.Value));
    }

    /// <summary>
    /// Values are clamped to the valid indexes: with three options −5 becomes 0 and 7 becomes 2.
    /// With no options the value is 0, not −1.
    /// </summary>
    [Theory]
    [InlineData(3, -5, 0)]
    [InlineData(3, 7, 2)]
    [InlineData(3, 1, 1)]
    [InlineData(0, 4, 0)]
    public void A_dropdown_keeps_its_value_within_its_options(int options, int value, int expected)
    {
        using var stage = new UiStage();
        var dropdown = stage.Add<UiDropdown>("dropdown", 0, 0, 200, 30);
        dropdown.SetOptions(Enumerable.Range(0, options).Select(i => $"option {i}"));

        dropdown.Value = value;

        Assert.Equal(expected, dropdown.Value);
    }

    [Fact]
    public void Fewer_options_bring_the_value_and_the_caption_back_within_them()
    {
        using var stage = new UiStage();
        var dropdown = stage.Add<UiDropdown>("dropdown", 0, 0, 200, 30);
        dropdown.Caption = stage.Add<UiLabel>("caption", 0, 0, 200, 30, dropdown.Object);
        dropdown.SetOptions(["a", "b", "c", "d", "e"]);
        dropdown.Value = 4;
        int heard = 0;
        dropdown.Changed += _ => heard++;

        // Index 4 no longer exists, so the value drops to 1, the last of the two. The caption must
        // follow, yet Changed stays silent because no user made a choice.
        dropdown.SetOptions(["first", "second"]);

        Assert.Equal(1, dropdown.Value);
        Assert.Equal("second", dropdown.Caption.Text);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void A_dropdown_opens_on_submit_moves_through_its_list_and_chooses_once()
    {
        using var stage = new UiStage();
        var dropdown = stage.Add<UiDropdown>("dropdown", 100, 100, 200, 30);
        dropdown.SetOptions(["English", "Français", "日本語"]);
        stage.Events.SetSelected(dropdown);
        var heard = new List<int>();
        dropdown.Changed += heard.Add;
        int cancelled = 0;
        stage.Events.Cancelled += () => cancelled++;

        stage.Press(submit: true);
        bool opened = dropdown.IsListOpen;
        stage.Press(NavigateDirection.Down);
        stage.Press(NavigateDirection.Down);
        // The list opens at index 0 and two moves reach index 2. This third one must stop there;
        // wrapping round would return to 0 and choose nothing new.
        stage.Press(NavigateDirection.Down);
        stage.Press(submit: true);
        bool closedByChoice = !dropdown.IsListOpen;
        stage.Press(submit: true);
        // The list is open again, so cancel closes it and goes no further: the stage's Cancelled
        // event is not raised and the value stays as chosen.
        stage.Press(cancel: true);

        Assert.True(opened);
        Assert.True(closedByChoice);
        Assert.Equal([2], heard);
        Assert.False(dropdown.IsListOpen);
        Assert.Equal(0, cancelled);
        Assert.Same(dropdown, stage.Events.Selected);
    }

    [Fact]
    public void A_dropdowns_list_takes_a_click_on_an_option_and_closes_on_a_click_elsewhere()
    {
        using var stage = new UiStage();
        var dropdown = stage.Add<UiDropdown>("dropdown", 100, 100, 200, 30);
        // Lies where the open list shows its third option: three rows of 30 under the box span y
        // 130 to 220, and the button covers 190 to 220. The click at y 205 must reach the option
        // and not the button.
        var button = stage.Add<UiButton>("below", 100, 190, 200, 30);
        dropdown.SetOptions(["English", "Français", "日本語"]);
        int clicks = 0;
        button.Clicked += () => clicks++;

        stage.Click(150, 115);
        bool opened = dropdown.IsListOpen;
        stage.Click(150, 205);
        int chosen = dropdown.Value;
        stage.Click(150, 115);
        // Hits neither the dropdown nor its list, which is enough to close it.
        stage.Click(600, 600);

        Assert.True(opened);
        Assert.Equal(2, chosen);
        Assert.Equal(0, clicks);
        Assert.False(dropdown.IsListOpen);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_steps_with_left_and_right_while_keeping_the_selection()
    {
        using var stage = new UiStage();
        var slider = stage.Add<UiSlider>("slider", 100, 100, 200, 30);
        var fill = stage.World.CreateObject("fill", slider.Object).AddComponent<UiRect>(r => r.Stretch());
        var handle = stage.World.CreateObject("handle", slider.Object).AddComponent<UiRect>(r =>
            r.Place(new Vector2(0, 0.5f), new Vector2(16, 16), pivot: new Vector2(0.5f, 0.5f)));
        (slider.Fill, slider.Handle) = (fill, handle);
        slider.Max = 10;
        slider.WholeNumbers = true;
        var heard = new List<float>();
        slider.Changed += heard.Add;

        // The slider spans x 100 to 300 for values 0 to 10. At 150 the raw value is 2.5, reported
        // as 3, and at 250 it is 7.5, reported as 8, so halves round up. At 260 it is exactly 8,
        // which is no change and is not reported.
        stage.Mouse(150, 115, held: true);
        stage.Mouse(250, 115, held: true);
        stage.Mouse(260, 115, held: true);
        stage.Mouse(260, 115, held: false);
        stage.Press(NavigateDirection.Right);
        stage.Press(NavigateDirection.Right);
        // Steps go 8, 9, 10, and this one finds the slider at its maximum: it reports nothing and
        // does not move the selection away either.
        stage.Press(NavigateDirection.Right);

        Assert.Equal([3f, 8f, 9f, 10f], heard);
        Assert.Same(slider, stage.Events.Selected);
        // At the maximum both the fill's right edge and the handle's centre stand on the slider's
        // right edge, 100 + 200.
        Assert.Equal(300, fill.Rect.Right, 0.01f);
        Assert.Equal(300, handle.Rect.MidX, 0.01f);
    }

    [Fact]
    public void A_toggle_flips_once_for_each_click()
    {
        using var stage = new UiStage();
        var toggle = stage.Add<UiToggle>("toggle", 100, 100, 30, 30);
        var mark = stage.Add<UiImage>("mark", 0, 0, 30, 30, toggle.Object);
        toggle.Checkmark = mark;
        var heard = new List<bool>();
        toggle.Changed += heard.Add;

        stage.Click(110, 110);
        // Read between the clicks, because the second one switches the checkmark off again.
        bool shown = mark.Enabled;
        stage.Click(110, 110);

        Assert.Equal([true, false], heard);
        Assert.True(shown);
        Assert.False(mark.Enabled);
    }
}
