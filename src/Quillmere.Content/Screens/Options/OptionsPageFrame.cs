using System.Numerics;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Screens.Options;

/// <summary>
/// The frame every options page shares: a veil over what lies behind, a paper card with the page's heading, its rows
/// in a view the wheel, a drag or the selection scrolls, the highlighted row's tip, and Back.
/// </summary>
internal sealed class OptionsPageFrame
{
    public const float ScreenFade = 0.25f;
    public const float ViewTop = 112f;
    public const float ViewFoot = 160f;
    public const float DescriptionHeight = 54f;
    public const float GridCellWidth = 240f;
    public const float GridGap = 10f;

    private OptionsPageFrame(SceneObject screen, SceneObject card)
    {
        Screen = screen;
        Card = card;
    }

    public SceneObject Screen { get; }

    public SceneObject Card { get; }

    /// <summary>The rows' holder, stacking them from the top; the page's grid sits on it.</summary>
    public SceneObject Content { get; private set; } = null!;

    public UiScrollView Scroll { get; private set; } = null!;

    public UIButtonGridNavigation Grid { get; private set; } = null!;

    public GameText Description { get; private set; } = null!;

    public UINavigationButton Back { get; private set; } = null!;

    /// <summary>The rows added so far, then Back, in the order the grid moves through them.</summary>
    public List<SceneObject> Buttons { get; } = [];

    /// <summary>A page's screen object with its card and heading; the rows go into <see cref="Content"/>.</summary>
    public static OptionsPageFrame Build(SceneObject canvas, string name, string headingId, int columns = 1)
    {
        var screen = canvas.World.CreateObject(name, canvas);
        screen.AddComponent<UiRect>(r => r.Stretch());
        MenuLook.Veil(screen);
        var card = MenuLook.Card(screen, "Card", new Vector2(0.5f), new Vector2(OptionsLook.CardWidth, OptionsLook.CardHeight), seed: 11).Object;
        MenuLook.ScreenHeading(card, headingId, 28f);
        var frame = new OptionsPageFrame(screen, card);
        frame.BuildView(columns);
        return frame;
    }

    /// <summary>Closes the list of buttons with Back and hands the page its references; call once every row is in.</summary>
    public void Finish(UINavigationGridScreen page, Action back)
    {
        Buttons.Add(Back.Object);
        Back.ButtonClick = _ => back();

        // The prompts sit in the card's foot beside Back, as the card leaves no room round it at 4:3.
        MenuPrompts.SelectAndBack(Card, back, new Vector2(1f, 1f), new Vector2(-40, -38), card: false);
        (page.NavigationGrid, page.NavigationButtons, page.FadeSpeed) = (Grid, Buttons, ScreenFade);
    }

    /// <summary>Adds a button made elsewhere to the grid, after the rows before it.</summary>
    public void Add(UINavigationButton button) => Buttons.Add(button.Object);

    public UINavigationSettingPanel Row(string labelId, string tooltipId, string comfortTipId = "")
    {
        var row = OptionsRows.Row(Content, labelId, tooltipId, comfortTipId);
        Buttons.Add(row.Object);
        return row;
    }

    private void BuildView(int columns)
    {
        // The view is a whole number of rows high, and the list scrolls by whole rows, so no row is ever cut at its edge.
        float pitch = columns > 1 ? MenuLook.ButtonHeight + GridGap : OptionsLook.RowHeight + OptionsLook.RowSpacing;
        float gap = columns > 1 ? GridGap : OptionsLook.RowSpacing;
        float foot = ViewFoot + ((OptionsLook.CardHeight - ViewTop - ViewFoot + gap) % pitch);
        var viewport = MenuLook.Box(Card, "View", Vector2.Zero, Vector2.Zero);
        var viewRect = viewport.GetComponent<UiRect>()!.Stretch(40, ViewTop, 40, foot);
        var content = MenuLook.Box(viewport, "Rows", new Vector2(0.5f, 0f), new Vector2(OptionsLook.RowWidth, 10), pivot: new Vector2(0.5f, 0f));
        if (columns > 1)
        {
            content.AddComponent<UiGridLayout>(l => (l.Columns, l.CellSize, l.Gap, l.FitContent) = (columns, new Vector2(GridCellWidth, MenuLook.ButtonHeight), new Vector2(GridGap, GridGap), true));
        }
        else
        {
            content.AddComponent<UiVerticalLayout>(l => (l.Spacing, l.FitContent) = (OptionsLook.RowSpacing, true));
        }

        Grid = content.AddComponent<UIButtonGridNavigation>(g => g.ColumnCount = columns);
        Scroll = viewport.AddComponent<UiScrollView>(v => (v.Viewport, v.Content, v.Snap) = (viewRect, content.GetComponent<UiRect>(), pitch));
        viewport.AddComponent<ScrollRectEnsureVisible>();
        Content = content;
        var bar = MenuLook.Box(Card, "Scroll bar", new Vector2(1f, 0f), new Vector2(12, -(ViewTop + foot)), new Vector2(-30, ViewTop), new Vector2(1f, 0f));
        var barRect = bar.GetComponent<UiRect>()!;
        (barRect.AnchorMin, barRect.AnchorMax) = (new Vector2(1f, 0f), new Vector2(1f, 1f));
        var scroll = Scroll;
        bar.AddComponent<UiImage>(i => i.Painter = (c, b) => OptionsLook.ScrollBar(c, b, scroll));

        Description = MenuLook.Text(Card, "Description", "", OptionsLook.Description, new Vector2(0.5f, 1f), new Vector2(OptionsLook.RowWidth, DescriptionHeight), new Vector2(0, -ViewFoot + 6), new Vector2(0.5f, 0f));
        Back = MenuLook.Button(Card, "Back", "OPTIONS_BACK");
        Back.Object.GetComponent<UiRect>()!.Place(new Vector2(0.5f, 1f), new Vector2(MenuLook.ButtonWidth, MenuLook.ButtonHeight), new Vector2(0, -34), new Vector2(0.5f, 1f));
    }
}
