using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Herbarium;

/// <summary>The index: an entry for every section title and chapter page, each a shortcut to its page.</summary>
public sealed class UIHerbariumIndexPage : UIHerbariumPage
{
    private readonly List<UIIndexPageBox> _indexBoxes = [];

    /// <summary>One entry's object; a bare entry when the scene gives none.</summary>
    public Template? IndexChapterTemplate { get; set; }

    public UIButtonGridNavigation? Grid { get; set; }

    public IReadOnlyList<UIIndexPageBox> Boxes => _indexBoxes;

    /// <summary>The entry the keys, the pad or the pointer rest on; −1 for none.</summary>
    public int HighlightedBox => Grid?.CurrentHighlightedItem is { } entry ? _indexBoxes.FindIndex(b => b.Object == entry.Object) : -1;

    /// <summary>An entry for each title and chapter page, numbered by the page's position plus one.</summary>
    public void InitialiseIndex(IReadOnlyList<UIHerbariumPage> allPages)
    {
        var entries = new List<SceneObject>();
        for (int p = 0; p < allPages.Count; p++)
        {
            string? name = allPages[p] switch
            {
                UIChapterPage chapter => chapter.ChapterConfig?.IndexPageTitle ?? "",
                UIHerbariumTitlePage title => title.TitleId,
                _ => null,
            };
            if (name is null)
            {
                continue;
            }

            var parent = Grid?.Transform ?? Transform;
            var entry = IndexChapterTemplate?.Instantiate(World, parent) ?? World.CreateObject("index entry", parent.Object);
            var box = entry.GetComponent<UIIndexPageBox>() ?? entry.AddComponent<UIIndexPageBox>();
            if (entry.GetComponent<UINavigationButton>() is null)
            {
                entry.AddComponent<UINavigationButton>();
            }

            box.Initialise(name, p + 1);
            _indexBoxes.Add(box);
            entries.Add(entry);
        }

        Grid?.SetItems(entries, OnIndexPanelClicked);
    }

    public override void Show()
    {
        base.Show();
        foreach (var box in _indexBoxes)
        {
            box.Refresh();
        }
    }

    public override void OnShown()
    {
        base.OnShown();
        Grid?.EnableInteraction();
    }

    public override void Hide()
    {
        base.Hide();
        Grid?.DisableInteraction();
    }

    /// <summary>An entry chosen: the book jumps to it, unless it is turning or has no input, when the click is dropped.</summary>
    public void OnIndexPanelClicked(UINavigationButton button)
    {
        if (HerbariumManager.IsValid && HerbariumManager.Instance is { TakesPageClicks: false })
        {
            return;
        }

        if (button.Object.GetComponent<UIIndexPageBox>() is { } box)
        {
            GameEvents.OnIndexShortcutClicked.Raise(box.PageIndex);
        }
    }
}
