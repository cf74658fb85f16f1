/*
 * Builds a sample pause menu and a question over it, painted with SkiaSharp, from the same screen,
 * grid and button components the game uses. Build lays the backdrop, then calls Screen for each
 * menu, which stacks a title, a rule, an optional message and a button grid on a card. Label, Rule
 * and Button make those pieces, and the Paint methods draw them when the images are painted. One
 * label list is passed through the calls, so a caller gets the text of both menus for layout
 * checks.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using SkiaSharp;

namespace Quillmere.Game.Tests.Screens;

/// <summary>A pause menu with a question stacked over it, in the book's paper, ink and type, for looking at and layout checks.</summary>
internal static class SampleMenus
{
    public static readonly SKColor Paper = new(0xF3, 0xE7, 0xC8);
    public static readonly SKColor Ink = new(0x3A, 0x2A, 0x1E);
    public static readonly SKColor RedInk = new(0x8E, 0x3A, 0x2C);
    public static readonly SKColor Binding = new(0x20, 0x38, 0x2F);

    /// <summary>
    /// The shared type for the texts here; each use changes only the size, alignment or line height
    /// it needs.
    /// </summary>
    private static readonly TextStyle Body = TextStyle.Body with { Size = 22, LineHeight = 1.35f };

    /// <summary>
    /// Labels holds both menus' texts in the order they were made: five from the pause menu, then
    /// four from the question.
    /// </summary>
    public sealed record Parts(UINavigationGridScreen Menu, UINavigationGridScreen Dialog, List<UiLabel> Labels);

    public static Parts Build(ScreenStage stage)
    {
        var labels = new List<UiLabel>();
        var backdrop = stage.World.CreateObject("backdrop", stage.Root);
        backdrop.AddComponent<UiRect>(r => r.Stretch());
        backdrop.AddComponent<UiImage>(i => i.Painter = PaintBackdrop);

        var menu = Screen(stage, "pause", new Vector2(0.3f, 0.5f), new Vector2(380, 470), labels, "Paused", null,
            ["Return to the House", "Save the Journal", "Options", "Leave for the Title"]);
        // Made after the pause menu so that it lies over it, with a veil to dim what is behind.
        // The longer message is there to wrap over several lines.
        var dialog = Screen(stage, "question", new Vector2(0.58f, 0.5f), new Vector2(520, 330), labels, "Leave the House?",
            "Anything you have not saved in the journal since the last chime of the hall clock will be lost.",
            ["Stay", "Leave"], columns: 2, veil: true);
        return new Parts(menu, dialog, labels);
    }

    private static UINavigationGridScreen Screen(ScreenStage stage, string name, Vector2 anchor, Vector2 size, List<UiLabel> labels,
        string title, string? message, string[] buttons, int columns = 1, bool veil = false)
    {
        return stage.Screen<UINavigationGridScreen>(name, 0.2f, s =>
        {
            var o = s.Object;
            // The veil is created before the card, so it dims the menu below and not the
            // question's own card.
            if (veil)
            {
                var shade = stage.World.CreateObject("veil", o);
                shade.AddComponent<UiRect>(r => r.Stretch());
                shade.AddComponent<UiImage>(i => i.Colour = Ink.WithAlpha(0x70));
            }

            var card = stage.World.CreateObject("card", o);
            card.AddComponent<UiRect>(r => r.Place(anchor, size));
            card.AddComponent<UiImage>(i => i.Painter = PaintCard);
            // The column sets the card's height from its children, so the height given in size is
            // only a starting value.
            var column = card.AddComponent<UiVerticalLayout>(l =>
            {
                l.Padding = new UiPadding(44, 36, 44, 36);
                l.Spacing = 14;
                l.StretchChildren = true;
                l.FitContent = true;
            });

            // Takes off the 44 of padding on both sides: a 380-wide card leaves 292.
            float inner = size.X - 88;
            labels.Add(Label(stage, card, "title", title, Body with { Size = 38, Alignment = TextAlignment.Centre, LineHeight = 1.1f }, inner));
            Rule(stage, card, inner);
            if (message is not null)
            {
                labels.Add(Label(stage, card, "message", message, Body with { Size = 21, Alignment = TextAlignment.Centre, Italic = true }, inner));
            }

            var holder = stage.World.CreateObject("buttons", card);
            // Rounds up, so a part-filled last row still counts: 4 buttons in 1 column make 4
            // rows, and 2 in 2 columns make 1.
            int rows = (buttons.Length + columns - 1) / columns;
            // Each row takes a 52-high cell and a 10 gap, less the gap after the last row: 4 rows
            // give 238 and 1 row gives 52. Keep these figures in step with the grid layout below.
            holder.AddComponent<UiRect>(r => r.Size = new Vector2(inner, (rows * 62) - 10));
            // The cells share the width left by the 16-wide gaps; in the question that is (432 -
            // 16) / 2 = 208 each.
            holder.AddComponent<UiGridLayout>(g => (g.CellSize, g.Gap, g.Columns) = (new Vector2((inner - ((columns - 1) * 16)) / columns, 52), new Vector2(16, 10), columns));
            var grid = holder.AddComponent<UIButtonGridNavigation>(g => g.ColumnCount = columns);
            s.NavigationGrid = grid;
            s.NavigationButtons = [.. buttons.Select(b => Button(stage, holder, b, grid, labels))];
            // Rebuilt last, when the card has all its children, since the column can only stack
            // and measure what is there.
            column.Rebuild();
        });
    }

    private static UiLabel Label(ScreenStage stage, SceneObject parent, string name, string text, TextStyle style, float width)
    {
        var o = stage.World.CreateObject(name, parent);
        // The height of 1 is a placeholder that FitHeight replaces with the height of the wrapped
        // text; the width has to be right for the wrapping.
        o.AddComponent<UiRect>(r => r.Size = new Vector2(width, 1));
        return o.AddComponent<UiLabel>(l => (l.Style, l.Text, l.FitHeight) = (style, text, true));
    }

    private static SceneObject Button(ScreenStage stage, SceneObject parent, string text, UIButtonGridNavigation grid, List<UiLabel> labels)
    {
        var o = stage.World.CreateObject(text, parent);
        // No size is given, because the grid layout sets the cell.
        o.AddComponent<UiRect>();
        o.AddComponent<UiButton>();
        var nav = o.AddComponent<UINavigationButton>();
        // The highlight is looked up at each painting and not stored, so the button shows a change
        // only when it is repainted.
        o.AddComponent<UiImage>(i => i.Painter = (c, r) => PaintButton(c, r, grid.CurrentHighlightedItem == nav));
        var caption = stage.World.CreateObject("caption", o);
        caption.AddComponent<UiRect>(r => r.Stretch());
        labels.Add(caption.AddComponent<UiLabel>(l => (l.Text, l.Style, l.VerticalAlignment) =
            (text, Body with { Size = 23, Alignment = TextAlignment.Centre }, UiVerticalAlignment.Middle)));
        // Asks for that repaint whenever the button's state changes; without it the old highlight
        // would stay on screen.
        nav.Object.GetComponent<UiButton>()!.StateChanged += _ => o.GetComponent<UiImage>()!.Repaint();
        return o;
    }

    /// <summary>
    /// The line leaves a fifth of the width free at each end, so at 292 wide it is about 175 long,
    /// with a dot at its middle.
    /// </summary>
    private static void Rule(ScreenStage stage, SceneObject parent, float width)
    {
        var o = stage.World.CreateObject("rule", parent);
        o.AddComponent<UiRect>(r => r.Size = new Vector2(width, 14));
        o.AddComponent<UiImage>(i => i.Painter = (c, r) =>
        {
            using var pen = new SKPaint { Color = RedInk, StrokeWidth = 1.4f, IsAntialias = true };
            c.DrawLine(r.Left + (r.Width * 0.2f), r.MidY, r.Right - (r.Width * 0.2f), r.MidY, pen);
            using var dot = new SKPaint { Color = RedInk, IsAntialias = true };
            c.DrawCircle(r.MidX, r.MidY, 3.2f, dot);
        });
    }

    private static void PaintBackdrop(SKCanvas c, SKRect r)
    {
        // The gradient's radius is 0.7 of the longer side, and Clamp carries the darkest tone on
        // past it.
        using var shade = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), Math.Max(r.Width, r.Height) * 0.7f,
                [new SKColor(0x2C, 0x46, 0x3A), Binding, new SKColor(0x12, 0x22, 0x1C)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRect(r, shade);
    }

    private static void PaintCard(SKCanvas c, SKRect r)
    {
        // The shadow goes down first, shifted right and down, so that the paper covers all but its
        // edge.
        using (var shadow = new SKPaint { Color = new SKColor(0, 0, 0, 0x70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12), IsAntialias = true })
        {
            c.DrawRoundRect(SKRect.Create(r.Left + 4, r.Top + 9, r.Width, r.Height), 6, 6, shadow);
        }

        using var paper = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY - (r.Height * 0.1f)), r.Width * 0.8f,
                [new SKColor(0xF8, 0xEE, 0xD4), Paper, new SKColor(0xE6, 0xD3, 0xA8)], [0f, 0.65f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRoundRect(r, 6, 6, paper);
        using var edge = new SKPaint { Color = Ink.WithAlpha(0x60), Style = SKPaintStyle.Stroke, StrokeWidth = 1f, IsAntialias = true };
        // SKRect is a struct, so this is a copy, and the negative Inflate draws it in by 9 on each
        // side for the border line.
        var inner = r;
        inner.Inflate(-9, -9);
        c.DrawRoundRect(inner, 3, 3, edge);
    }

    /// <summary>
    /// A highlighted button gets a translucent red fill, which lets the card show through, and a
    /// thicker red edge. The edge is drawn after the fill so that it stays whole.
    /// </summary>
    private static void PaintButton(SKCanvas c, SKRect r, bool highlighted)
    {
        using var fill = new SKPaint { Color = highlighted ? RedInk.WithAlpha(0x30) : new SKColor(0xFB, 0xF4, 0xE0), IsAntialias = true };
        c.DrawRoundRect(r, 4, 4, fill);
        using var edge = new SKPaint { Color = highlighted ? RedInk : Ink.WithAlpha(0x70), Style = SKPaintStyle.Stroke, StrokeWidth = highlighted ? 2f : 1.1f, IsAntialias = true };
        c.DrawRoundRect(r, 4, 4, edge);
    }
}
