using Quillmere.Engine.Scenes;
using Quillmere.Game.Input;

namespace Quillmere.Game.Screens;

/// <summary>
/// A screen that owns one grid of navigation buttons, live exactly while the screen is shown. A screen that answers
/// the Back action while shown says so by overriding <see cref="OnBackPressed"/>.
/// </summary>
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

    /// <summary>What the Back action does while the screen is fully shown; nothing unless a screen says otherwise.</summary>
    protected virtual void OnBackPressed()
    {
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsShowing && InputBindingManager.PlayerActions?.Back.WasPressed == true)
        {
            OnBackPressed();
        }
    }
}
