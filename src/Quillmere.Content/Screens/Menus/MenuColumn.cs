using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Screens.Menus;

/// <summary>A column or row of menu buttons with the navigation grid that moves through them, and their handlers.</summary>
public sealed class MenuColumn
{
    private MenuColumn(SceneObject root, UIButtonGridNavigation grid) => (Root, Grid) = (root, grid);

    public SceneObject Root { get; }

    public UIButtonGridNavigation Grid { get; }

    public List<SceneObject> Buttons { get; } = [];

    /// <summary>Buttons stacked from the top of a box; a grid of one column.</summary>
    public static MenuColumn Vertical(SceneObject parent, Vector2 anchor, float width, Vector2 offset = default)
    {
        var o = MenuLook.Box(parent, "Buttons", anchor, new Vector2(width, 10), offset, new Vector2(0.5f, 0f));
        o.AddComponent<UiVerticalLayout>(l => (l.Spacing, l.ChildAlignment, l.FitContent) = (MenuLook.ButtonSpacing, UiAlign.Centre, true));
        return new MenuColumn(o, o.AddComponent<UIButtonGridNavigation>(g => g.ColumnCount = 1));
    }

    /// <summary>Buttons side by side, centred in a box; a grid of one row.</summary>
    public static MenuColumn Horizontal(SceneObject parent, Vector2 anchor, float width, Vector2 offset = default)
    {
        var o = MenuLook.Box(parent, "Buttons", anchor, new Vector2(width, MenuLook.ButtonHeight), offset, new Vector2(0.5f, 0f));
        o.AddComponent<UiHorizontalLayout>(l => (l.Spacing, l.ChildAlignment) = (MenuLook.ButtonSpacing * 4, UiAlign.Centre));
        return new MenuColumn(o, o.AddComponent<UIButtonGridNavigation>(g => g.ColumnCount = 0));
    }

    /// <summary>Adds a button whose press, by pointer, touch, key or pad, calls the handler; the handler plays the click.</summary>
    public UINavigationButton Add(string name, string textId, Action handler, float width = MenuLook.ButtonWidth)
    {
        var button = MenuLook.Button(Root, name, textId, width);
        button.PlaysClick = false;
        button.ButtonClick = _ => handler();
        Buttons.Add(button.Object);
        return button;
    }
}
