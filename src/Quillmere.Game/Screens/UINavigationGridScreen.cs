using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Screens;

/// <summary>A screen that owns one grid of navigation buttons, live exactly while the screen is shown.</summary>
public class UINavigationGridScreen : UIScreen
{
    public List<SceneObject> NavigationButtons { get; set; } = [];

    public UIButtonGridNavigation? NavigationGrid { get; set; }

    public override void OnShown()
    {
        base.OnShown();
        NavigationGrid?.EnableInteraction();
    }

    public override void Hide()
    {
        base.Hide();
        NavigationGrid?.DisableInteraction();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        NavigationGrid?.SetItems(NavigationButtons);
    }
}
