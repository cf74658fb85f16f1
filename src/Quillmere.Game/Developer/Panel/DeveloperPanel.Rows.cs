#if !KESTRANE_RELEASE
using System.Globalization;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;

namespace Quillmere.Game.Developer.Panel;

public sealed partial class DeveloperPanel
{
    private readonly List<string> _consoleLogFilters = [];

    /// <summary>A row with a button; its first label reads <c>label</c>.</summary>
    public Template? ButtonTemplate { get; set; }

    /// <summary>A row with a line of text.</summary>
    public Template? TextDisplayTemplate { get; set; }

    /// <summary>A row with a slider and its <see cref="FloatValueConfig"/>.</summary>
    public Template? SliderTemplate { get; set; }

    /// <summary>A row with a dropdown and a label named "Label".</summary>
    public Template? DropDownTemplate { get; set; }

    /// <summary>A row whose root carries a toggle.</summary>
    public Template? ToggleValueTemplate { get; set; }

    /// <summary>The console's list of filter options, with a <see cref="DeveloperPanelFilterScrollRect"/> on its root.</summary>
    public Template? LogFilterScrollRectTemplate { get; set; }

    /// <summary>One filter option: a toggle and its label.</summary>
    public Template? LogFilterOptionTemplate { get; set; }

    public ScenesTabController? ScenesTabController { get; set; }

    public CheatsTabController? CheatsTabController { get; set; }

    public TeleportTabController? TeleportTabController { get; set; }

    public LoadTabController? LoadTabController { get; set; }

    public LanguagesTabController? LanguagesTabController { get; set; }

    public CapturingTabController? CapturingTabController { get; set; }

    /// <summary>Further tabs, added after the six in this order.</summary>
    public List<BaseTabController> ExtraTabsController { get; set; } = [];

    public UiButton? AddButton(string label) => AddButton(label, CheatsTabController?.Container);

    public UiButton? AddButton(string label, UiRect? parent) =>
        Row(ButtonTemplate, parent, label)?.GetComponentInChildren<UiButton>(includeInactive: true);

    public UiLabel? AddText(string label) => AddText(label, CheatsTabController?.Container);

    public UiLabel? AddText(string label, UiRect? parent) =>
        Row(TextDisplayTemplate, parent, label)?.GetComponentInChildren<UiLabel>(includeInactive: true);

    public UiSlider? AddSlider(float initial, float min, float max, string name) => AddSlider(initial, min, max, name, CheatsTabController?.Container);

    /// <summary>A slider row; its value shows with one decimal, now and after every change.</summary>
    public UiSlider? AddSlider(float initial, float min, float max, string name, UiRect? parent)
    {
        if (Row(SliderTemplate, parent, null) is not { } row || row.GetComponentInChildren<FloatValueConfig>(includeInactive: true) is not { Slider: { } slider } config)
        {
            return null;
        }

        slider.Max = max;
        slider.Min = min;
        slider.Value = initial;
        ShowValue(config, slider.Value);
        slider.Changed += value => ShowValue(config, value);
        if (config.NameDisplay is not null)
        {
            config.NameDisplay.Text = name;
        }

        return slider;
    }

    /// <summary>A dropdown row: every label named "Label" reads <paramref name="name"/>; the options replace the dropdown's.</summary>
    public UiDropdown? AddDropDown(string name, IReadOnlyList<string> options, int initial, UiRect? parent)
    {
        if (Row(DropDownTemplate, parent, null) is not { } row)
        {
            return null;
        }

        foreach (var label in row.GetComponentsInChildren<UiLabel>(includeInactive: true).Where(l => l.Object.Name == "Label"))
        {
            label.Text = name;
        }

        var dropdown = row.GetComponentInChildren<UiDropdown>(includeInactive: true);
        dropdown?.SetOptions(options);
        dropdown?.SetValue(initial, notify: false);
        return dropdown;
    }

    public UiToggle? AddToggle(bool initial, string name) => AddToggle(initial, name, CheatsTabController?.Container);

    public UiToggle? AddToggle(bool initial, string name, UiRect? parent)
    {
        var toggle = Row(ToggleValueTemplate, parent, name)?.GetComponent<UiToggle>();
        toggle?.SetIsOn(initial, notify: false);
        return toggle;
    }

    /// <summary>Adds a filter option to the console's list; before the console is ready it waits its turn.</summary>
    public void AddLogFilterOption(string option)
    {
        if (_loadState != LoadState.DONE_SETUP || Facility?.Console is not { } console)
        {
            _consoleLogFilters.Add(option);
            return;
        }

        console.AddFilterOption(option);
    }

    /// <summary>Makes active every tab whose key is the value's name.</summary>
    public void SetActiveTab(Tab tab)
    {
        string key = tab.ToString();
        foreach (var t in TabController?.Tabs.Where(t => t.Key == key) ?? [])
        {
            TabController!.SetActive(t);
        }
    }

    /// <summary>Removes every row of the cheats, scenes, languages or capturing tab.</summary>
    public void DeleteAllChildrensInTab(Tab tab)
    {
        BaseTabController? controller = tab switch
        {
            Tab.Cheats => CheatsTabController,
            Tab.Scenes => ScenesTabController,
            Tab.Languages => LanguagesTabController,
            Tab.Capturing => CapturingTabController,
            _ => null,
        };
        if (controller?.Container is not { } container)
        {
            D.Log(LogFilters.KestraneShared + "Delete childrens in " + tab + " not supprted");
            return;
        }

        foreach (var child in container.Transform.Children.ToList())
        {
            child.Object.Destroy();
        }
    }

    private static void ShowValue(FloatValueConfig config, float value)
    {
        if (config.ValueDisplay is not null)
        {
            config.ValueDisplay.Text = value.ToString("F1", CultureInfo.InvariantCulture);
        }
    }

    private SceneObject? Row(Template? template, UiRect? parent, string? label)
    {
        if (template is null || parent is null)
        {
            return null;
        }

        var row = template.Instantiate(World, parent.Transform);
        if (label is not null && row.GetComponentInChildren<UiLabel>(includeInactive: true) is { } text)
        {
            text.Text = label;
        }

        return row;
    }
}
#endif
