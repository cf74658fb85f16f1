using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Developer.Panel;

/// <summary>The console's button that shows and hides its list of log filters.</summary>
public sealed class DeveloperPanelFilterButton : Component
{
    public SceneObject? FilterListRect { get; set; }

    public void OnClicked() => FilterListRect?.SetActive(!FilterListRect.ActiveSelf);

    protected override void OnCreate()
    {
        if (Object.GetComponent<UiButton>() is { } button)
        {
            button.Clicked += OnClicked;
        }
    }
}

/// <summary>The list of log filters: the box that holds its options.</summary>
public sealed class DeveloperPanelFilterScrollRect : Component
{
    public UiRect? Content { get; set; }
}
