using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Developer.Panel;

/// <summary>The debug panel's options page: one button for each action of its options object.</summary>
public sealed class DebugOptions : Component
{
    private readonly List<(string Name, Action Act)> _actions = [];

    /// <summary>Where the buttons go.</summary>
    public SceneObject? Container { get; set; }

    /// <summary>Makes one button row; its first label names the action.</summary>
    public Template? ButtonTemplate { get; set; }

    public IReadOnlyList<(string Name, Action Act)> Actions => _actions;

    /// <summary>Adds a button that runs the action.</summary>
    public UiButton? Add(string name, Action act)
    {
        _actions.Add((name, act));
        if (Container is null || ButtonTemplate is null)
        {
            return null;
        }

        var row = ButtonTemplate.Instantiate(World, Container.Transform);
        if (row.GetComponentInChildren<UiLabel>(includeInactive: true) is { } label)
        {
            label.Text = name;
        }

        var button = row.GetComponentInChildren<UiButton>(includeInactive: true);
        if (button is not null)
        {
            button.Clicked += act;
        }

        return button;
    }

    public void Run(string name) => _actions.Find(a => a.Name == name).Act?.Invoke();
}
