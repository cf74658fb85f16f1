using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Content.Scenes.Core;
using Quillmere.Content.Screens.Hud;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Screens;
using SkiaSharp;
using Prompts = Quillmere.Game.Input.IconMappingConfig.InputActionType;

namespace Quillmere.Content.Props.Book;

/// <summary>
/// The two screens that go with the book: the clear overlay with its keys, hints, key card and clue lesson, and the paged
/// choice of a clue for a slot. Both are put on the interface canvas and handed to its screen manager.
/// </summary>
public static class BookScreens
{
    /// <summary>Seconds the selection fades: longer than a frame, so one Back press closes only it.</summary>
    public const float SelectionFade = 0.25f;

    public const float PanelFade = 0.3f;

    /// <summary>Heights of the prompt cards' bottom edges above the foot of the screen.</summary>
    private const float KeysRise = 28f, HintRise = 96f;

    private static readonly Vector2 Centre = new(0.5f);

    private static readonly Vector2 Cell = new(124, 190);

    /// <summary>The cards' writing: the least the screens set anything that is read in, at 720 lines.</summary>
    private const float CardTextSize = 18;

    public static void Build(SceneObject canvas)
    {
        var selection = Selection(canvas);
        var overlay = Overlay(canvas);
        if (canvas.GetComponent<UIManager>() is { } screens)
        {
            screens.UICluesSelection = selection;
            screens.HerbariumOverlay = overlay;
        }
    }

    private static UIClueSelection Selection(SceneObject canvas)
    {
        // The screen goes on last: it makes its cards when it is created, from the grid and the card made here.
        var o = canvas.CreateChild("ClueSelection");
        o.AddComponent<UiRect>(r => r.Stretch());
        o.AddComponent<UiImage>(i => i.Colour = new SKColor(0x10, 0x14, 0x12, 0x90));
        var card = HudLook.Box(o, "card", Centre, new Vector2(1000, 420), pivot: Centre);
        card.AddComponent<UiImage>(i => i.Painter = (c, b) => HudLook.PaperCard(c, b, 31));
        HudLook.Text(card, "title", "BOOK_SELECTION_TITLE", HudLook.Title, new Vector2(0.5f, 0f), new Vector2(900, 56), new Vector2(0, 24), new Vector2(0.5f, 0f));
        var gridObject = HudLook.Box(card, "clues", Centre, new Vector2((7 * Cell.X) + (6 * 10), Cell.Y), new Vector2(0, 6), Centre);
        gridObject.AddComponent<UiGridLayout>(g => (g.CellSize, g.Gap, g.Columns) = (Cell, new Vector2(10, 10), 7));
        var grid = gridObject.AddComponent<UIButtonGridNavigation>(g => g.ColumnCount = 7);
        var counter = HudLook.Box(card, "counter", new Vector2(0.5f, 1f), new Vector2(200, 36), new Vector2(0, -22), new Vector2(0.5f, 1f))
            .AddComponent<UiLabel>(l => (l.Style, l.VerticalAlignment) = (HudLook.Centred, UiVerticalAlignment.Middle));
        var left = Arrow(card, "left", new Vector2(0f, 0.5f), new Vector2(26, 0), pointsRight: false);
        var right = Arrow(card, "right", new Vector2(1f, 0.5f), new Vector2(-26, 0), pointsRight: true);
        return o.AddComponent<UIClueSelection>(s =>
        {
            s.FadeSpeed = SelectionFade;
            s.ClueGrid = grid;
            s.CluePanelTemplate = SelectionCard;
            s.TxtPageCounter = counter;
            (s.ImgArrowLeft, s.ImgArrowRight) = (left, right);
        });
    }

    private static UIHerbariumOverlay Overlay(SceneObject canvas)
    {
        var screen = CoreInterface.Screen<UIHerbariumOverlay>(canvas, "HerbariumOverlay", s => s.DontEnableInput = true);
        var o = screen.Object;
        // The book's prompts name the controls of the device in use, as the heads-up display's hints do.
        screen.ButtonGroup = Prompt(o, "keys", KeysRise,
            [(Prompts.FlickLeft, "BOOK_KEY_BACK_A_PAGE"), (Prompts.FlickRight, "BOOK_KEY_ON_A_PAGE"), (Prompts.IndexPage, "BOOK_KEY_INDEX"),
             (Prompts.Interact, "BOOK_KEY_FILL"), (Prompts.Back, "BOOK_KEY_PUT_AWAY")]);

        // The fill key's cap and, beside it, its label.
        var row = screen.ButtonGroup.Object.Transform.Children.Select(t => t.Object).ToList();
        int fill = row.FindIndex(o => o.GetComponent<PromptCap>()?.Action == Prompts.Interact);
        screen.ButtonGroup.Object.AddComponent<FillPrompt>(f => f.Parts.AddRange(row.Skip(fill).Take(2)));
        screen.OpenParcelHint = Prompt(o, "unwrap hint", HintRise, [(Prompts.Continue, "BOOK_UNWRAP_HINT")]);
        screen.OpenBookHint = Prompt(o, "open hint", HintRise, [(Prompts.FlickRight, "BOOK_OPEN_HINT")]);
        screen.OnboardingPanel = Panel(o, "clue lesson", "BOOK_CLUE_LESSON", Centre, new Vector2(640, 200), Vector2.Zero);
        var carryOn = GameHudBuilder.Hint(screen.OnboardingPanel.Object, "carry on", [(Prompts.Continue, "BOOK_CLUE_LESSON_CONTINUE")], out _, rise: -72f);
        carryOn.HideAtStart = false;
        var key = Panel(o, "key card", "", new Vector2(1f, 0f), new Vector2(300, 56), new Vector2(-32, 32));
        screen.KeyPanel = key;
        screen.TxtKeyLabel = key.Object.GetComponentInChildren<Game.Localisation.GameText>(includeInactive: true);
        return screen;
    }

    private static UIScreen Prompt(SceneObject parent, string name, float rise, (Prompts Action, string TextId)[] controls)
    {
        var screen = GameHudBuilder.Hint(parent, name, controls, out _, rise);
        screen.FadeSpeed = PanelFade;
        return screen;
    }

    /// <summary>A paper card with one text, shown and hidden by a fade of its own.</summary>
    private static UIScreen Panel(SceneObject parent, string name, string textId, Vector2 anchor, Vector2 size, Vector2 offset)
    {
        var o = HudLook.Box(parent, name, anchor, size, offset, anchor);
        o.AddComponent<UiImage>(i => i.Painter = (c, b) => HudLook.PaperCard(c, b, name.Length));
        HudLook.Text(o, "text", textId, HudLook.Centred, Centre, size - new Vector2(32, 12), pivot: Centre);
        return o.AddComponent<UIScreen>(s => s.FadeSpeed = PanelFade);
    }

    private static UiImage Arrow(SceneObject parent, string name, Vector2 anchor, Vector2 offset, bool pointsRight) =>
        HudLook.Box(parent, name, anchor, new Vector2(28, 44), offset, Centre).AddComponent<UiImage>(i => i.Painter = (c, b) =>
        {
            using var ink = new SKPaint { Color = Palette.Ink, IsAntialias = true };
            float tip = pointsRight ? b.Right : b.Left, back = pointsRight ? b.Left : b.Right;
            using var path = Paths.Polygon([new(back, b.Top), new(tip, b.MidY), new(back, b.Bottom)]);
            c.DrawPath(path, ink);
        });

    /// <summary>One clue in the selection: its name and place on a small card, a stripe when a page already holds it.</summary>
    private static readonly Template SelectionCard = new("selection card", o =>
    {
        o.AddComponent<UiRect>(r => r.Size = Cell);
        o.AddComponent<UiImage>(i => i.Painter = (c, b) => HudLook.PaperCard(c, b, 7));
        o.AddComponent<UiButton>();
        var name = HudLook.Text(o, "name", "", HudLook.Centred with { Size = CardTextSize, Italic = true }, new Vector2(0.5f, 0f), new Vector2(Cell.X - 12, 104), new Vector2(0, 12), new Vector2(0.5f, 0f));
        var place = HudLook.Text(o, "place", "", HudLook.Centred with { Size = CardTextSize, Colour = Palette.Fade(Palette.Ink, 0.6f) }, new Vector2(0.5f, 1f), new Vector2(Cell.X - 10, 56), new Vector2(0, -8), new Vector2(0.5f, 1f));
        var stripe = HudLook.Box(o, "stripe", new Vector2(0.5f, 0f), new Vector2(Cell.X, 6), Vector2.Zero, new Vector2(0.5f, 0f)).AddComponent<UiImage>(i => i.Colour = Palette.RedInk);
        o.AddComponent<UINavigationCardButton>();
        o.AddComponent<UICluePanelInteractive>(p =>
            (p.TxtClueName, p.TxtLocation, p.ImgStripe, p.ResetClueLabel, p.NotFoundLabel) = (name, place, stripe, "BOOK_CLUE_CLEAR", "BOOK_CLUE_NOT_FOUND"));
    });
}
