using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Content.Screens.Hud;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Flow;
using Action = Quillmere.Game.Input.IconMappingConfig.InputActionType;

namespace Quillmere.Content.Screens.Flow;

/// <summary>
/// Builds the credits: the game's name and, section by section, who made each part of it, the typefaces it is set in
/// and their licences, on a long sheet of paper that rolls up the screen over the book's paper, its head rising from
/// below and its foot going on up past the middle; a Back prompt from the title, a Skip prompt at the end.
/// </summary>
public static class CreditsBuilder
{
    public const float SheetWidth = 560f;
    public const float SectionGap = 34f;

    /// <summary>Room above the sheet's head and below its foot, so that both edges pass on screen.</summary>
    public const float RollMargin = 300f;

    /// <summary>Seconds the list takes to fade.</summary>
    public const float ListFade = 1f;

    /// <summary>Each section: its small red heading and the lines beneath it, as text ids.</summary>
    public static readonly (string Heading, string Body)[] Sections =
    [
        ("CREDITS_MADE_BY", "CREDITS_TEAM"),
        ("CREDITS_WORK", "CREDITS_WORK_TEXT"),
        ("CREDITS_TYPE", "CREDITS_TYPE_FACES"),
        ("CREDITS_LICENCES", "CREDITS_LICENCES_TEXT"),
        ("CREDITS_THANKS", "CREDITS_THANKS_TEXT"),
    ];

    public static UICreditsScreen Build(SceneObject screenObject)
    {
        var credits = screenObject.GetComponent<UICreditsScreen>()!;
        FlowLook.Sheet(screenObject, 57, 0.2f);

        var list = Panel(screenObject, "List");
        var viewport = MenuLook.Box(list.Object, "Viewport", Vector2.Zero, Vector2.Zero);
        viewport.GetComponent<UiRect>()!.Stretch();
        var roll = MenuLook.Box(viewport, "Roll", new Vector2(0.5f, 0f), new Vector2(SheetWidth + (2 * MenuLook.CardShadow), 10), pivot: new Vector2(0.5f, 0f));
        roll.AddComponent<UiVerticalLayout>(l => (l.Padding, l.ChildAlignment, l.FitContent) = (new UiPadding(0, RollMargin, 0, RollMargin), UiAlign.Centre, true));
        var sheet = MenuLook.Box(roll, "Sheet", new Vector2(0.5f, 0f), new Vector2(SheetWidth, 10), pivot: new Vector2(0.5f, 0f));
        sheet.AddComponent<UiImage>(i => (i.Painter, i.Overdraw) = (PaintCache.Of((c, b) => MenuLook.CardFace(c, b, 59), MenuLook.CardShadow), MenuLook.CardShadow));
        sheet.AddComponent<UiVerticalLayout>(l => (l.Padding, l.Spacing, l.ChildAlignment, l.FitContent) = (new UiPadding(40, 56, 40, 64), 6f, UiAlign.Centre, true));
        Line(sheet, "CREDITS_TITLE", MenuLook.Heading with { Size = 56f }, 76);
        Line(sheet, "CREDITS_SUBTITLE", MenuLook.Body with { Italic = true, Colour = Palette.RedInk }, 32);
        var rule = MenuLook.Box(sheet, "Rule", Vector2.Zero, new Vector2(300, DecorativeRule.Height + SectionGap));
        var drawing = DecorativeRule.Build(300);
        rule.AddComponent<UiImage>(i => i.Painter = (c, b) =>
        {
            c.Save();
            c.Translate(b.Left, b.Top + (SectionGap / 2));
            drawing.Draw(c);
            c.Restore();
        });
        foreach (var (heading, body) in Sections)
        {
            Line(sheet, heading, MenuLook.Caption, 30);
            var text = Line(sheet, body, MenuLook.Body with { LineHeight = 1.4f }, 30);
            text.FitHeight = true;
            MenuLook.Box(sheet, "Gap", Vector2.Zero, new Vector2(10, SectionGap));
        }

        var scroll = viewport.AddComponent<UiScrollView>(v => (v.Viewport, v.Content) = (viewport.GetComponent<UiRect>(), roll.GetComponent<UiRect>()));

        credits.CreditsScrollRect = scroll;
        credits.ScrollRectScreen = list;
        credits.BackPanel = Prompt(screenObject, "BackPrompt", Action.Back, "MENU_BACK", credits.OnBackClicked);
        credits.SkipCreditsPanel = Prompt(screenObject, "SkipPrompt", Action.Skip, "CREDITS_SKIP", null);
        return credits;
    }

    private static UiLabel Line(SceneObject sheet, string textId, Engine.Text.TextStyle style, float height)
    {
        var text = MenuLook.Text(sheet, textId, textId, style, Vector2.Zero, new Vector2(SheetWidth - 80, height));
        return text.Object.GetComponent<UiLabel>()!;
    }

    private static UIScreen Panel(SceneObject parent, string name)
    {
        var o = MenuLook.Box(parent, name, Vector2.Zero, Vector2.Zero);
        o.GetComponent<UiRect>()!.Stretch();
        return o.AddComponent<UIScreen>(s => s.FadeSpeed = ListFade);
    }

    /// <summary>A small paper card at the lower right with the control's cap and its word.</summary>
    public static UIScreen Prompt(SceneObject parent, string name, Action action, string textId, System.Action? onClick)
    {
        var o = MenuPrompts.Row(parent, name, new Vector2(1f, 1f), new Vector2(-18, -24), new Vector2(1f, 1f), true, (action, textId));
        if (onClick is not null)
        {
            o.AddComponent<UiButton>().Clicked += onClick;
        }

        return o.AddComponent<UIScreen>(s => s.FadeSpeed = 0.3f);
    }
}
