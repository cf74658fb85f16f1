using System.Text;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Developer.Panel;

/// <summary>The debug panel's page of facts about the machine and the build, grouped by category in the order added.</summary>
public sealed class SystemInformation : Component
{
    private readonly List<(string Category, string Name, Func<string> Value)> _entries = [];

    /// <summary>The label that shows the entries.</summary>
    public UiLabel? View { get; set; }

    public IReadOnlyList<(string Category, string Name, Func<string> Value)> Entries => _entries;

    /// <summary>Adds an entry whose value is read each time the page is drawn.</summary>
    public void Add(string category, string name, Func<string> value)
    {
        _entries.Add((category, name, value));
        Refresh();
    }

    public string? Find(string name) => _entries.FirstOrDefault(e => e.Name == name).Value?.Invoke();

    /// <summary>Writes the entries into the view again.</summary>
    public void Refresh()
    {
        if (View is null)
        {
            return;
        }

        var text = new StringBuilder();
        foreach (var group in _entries.GroupBy(e => e.Category))
        {
            text.Append(group.Key).Append('\n');
            foreach (var entry in group)
            {
                text.Append("    ").Append(entry.Name).Append(": ").Append(entry.Value()).Append('\n');
            }
        }

        View.Text = text.ToString().TrimEnd('\n');
    }
}
