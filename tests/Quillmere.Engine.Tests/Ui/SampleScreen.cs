/*
 * Builds a settings card in a stage's world and returns the parts that tests go on to use. Build
 * lays a baked backdrop and paper behind the card, fills the card's column in creation order, then
 * rebuilds the layout and fits the paper to the height that comes out. Row, Control, Button and
 * Rule create the scene objects, and the helpers that make captions add them to one shared label
 * list. The Paint methods draw into the rect they are handed; those for controls also take the
 * control and read its state at each call, so the picture follows the input.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using SkiaSharp;

namespace Quillmere.Engine.Tests.Ui;

/// <summary>A settings card in the book's paper, ink and type, with every kind of control, for looking at and for layout checks.</summary>
internal static class SampleScreen
{
    public static readonly SKColor Paper = new(0xF3, 0xE7, 0xC8);
    public static readonly SKColor Ink = new(0x3A, 0x2A, 0x1E);
    public static readonly SKColor RedInk = new(0x8E, 0x3A, 0x2C);
    public static readonly SKColor Binding = new(0x20, 0x38, 0x2F);

    /// <summary>
    /// In canvas units. The column's inner width is 760 − 2 × 56 = 648, the width given to texts,
    /// rows and the button strip.
    /// </summary>
    private const float CardWidth = 760f;
    private const float Margin = 56f;
    /// <summary>
    /// Clear space on each side of the painted card in which its blurred shadow can fall. The paper
    /// image is therefore 2 × 28 = 56 units wider and higher than the card.
    /// </summary>
    private const float ShadowRoom = 28f;

    /// <summary>
    /// Labels holds the texts of the card, the row captions and the button's caption. The
    /// dropdown's own caption is reached through Language instead.
    /// </summary>
    public sealed record Parts(List<UiLabel> Labels, UiButton Begin, UiSlider Music, UiDropdown Language, UiToggle Subtitles);

    /// <summary>
    /// Reads the canvas scale once, so the stage must already have its final size: the paper is
    /// baked for that scale and is not baked again later.
    /// </summary>
    public static Parts Build(UiStage stage)
    {
        var labels = new List<UiLabel>();
        // The backdrop and the paper are painted once into textures; the canvas then only copies them when it redraws.
        float scale = stage.Canvas.Scale;
        var backdrop = stage.World.CreateObject("backdrop", stage.Root);
        backdrop.AddComponent<UiRect>(r => r.Stretch());
        // A smooth gradient loses nothing visible when stretched, so 320 × 180 pixels serve for
        // the whole canvas.
        backdrop.AddComponent<UiImage>(i => i.Texture = Bake(320, 180, 1, PaintBackdrop));

        var paper = stage.World.CreateObject("paper", stage.Root);
        var paperBox = paper.AddComponent<UiRect>(r => r.Place(new Vector2(0.5f, 0.5f), Vector2.One));
        // In texture pixels: at scale 1.5 it is 60 × 1.5 = 90. The 32 units inside the shadow room
        // hold the rounded corners and both frame lines, which PaintCard sets 16 and 21 units in,
        // so the nine-slice stretches only the part within them.
        int border = (int)MathF.Ceiling((ShadowRoom + 32) * scale);
        paper.AddComponent<UiImage>(i =>
        {
            // The card is baked at 300 units a side, 356 with the shadow room, whatever size it is
            // shown at later. The nine-slice makes up the difference.
            i.Texture = Bake(300 + (2 * ShadowRoom), 300 + (2 * ShadowRoom), scale, (c, r) =>
            {
                // A negative inflate shrinks the rect from the whole picture back to the card
                // itself, leaving the shadow room empty around it.
                r.Inflate(-ShadowRoom, -ShadowRoom);
                PaintCard(c, r);
            });
            i.NineSlice = new SKRectI(border, border, border, border);
            // Turns the border back into canvas units, 90 / 1.5 = 60, so that corners and lines
            // keep their size at every scale.
            i.PixelsPerUnit = scale;
        });

        var card = stage.World.CreateObject("card", stage.Root);
        // The height is only a starting value. The column has FitContent on, and the height that
        // counts is read after the Rebuild at the end of Build.
        card.AddComponent<UiRect>(r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(CardWidth, 640)));
        var column = card.AddComponent<UiVerticalLayout>(l =>
        {
            l.Padding = new UiPadding(Margin, 44, Margin, 44);
            l.Spacing = 10;
            l.StretchChildren = true;
            l.FitContent = true;
        });

        // Adds a text to the column and to the label list. A height of 0, which every call here
        // leaves as it is, lets the label fit its own height; the box then starts at 1 unit, never
        // at 0.
        UiLabel Text(string name, string text, TextStyle style, float height = 0)
        {
            var o = stage.World.CreateObject(name, card);
            o.AddComponent<UiRect>(r => r.Size = new Vector2(CardWidth - (2 * Margin), Math.Max(1, height)));
            var label = o.AddComponent<UiLabel>(l => (l.Style, l.Text, l.FitHeight) = (style, text, height == 0));
            labels.Add(label);
            return label;
        }

        // The base for the card's texts. Each with expression makes a changed copy, so no text
        // alters the style of another.
        var body = TextStyle.Body with { Size = 21, LineHeight = 1.35f, Alignment = TextAlignment.Justified };
        Text("kicker", "The Reading Room", body with { Size = 15, Case = TextCase.Upper, LetterSpacing = 2.4f, Alignment = TextAlignment.Centre, Colour = RedInk });
        Text("title", "Before You Begin", body with { Size = 46, LineHeight = 1.1f, Alignment = TextAlignment.Centre });
        Text("subtitle", "a few matters of comfort, kept in the study desk", body with { Italic = true, Size = 20, Alignment = TextAlignment.Centre, Colour = RedInk });
        Rule(stage, card);
        Text("body", "Choose how the house should speak to you. Every choice here can be changed later from the study, "
            + "and none of them will cost you a single seedling.", body);

        var language = Row(stage, card, "Language", labels);
        var dropdown = Control<UiDropdown>(stage, language, 260);
        var caption = stage.World.CreateObject("caption", dropdown.Object);
        // The 34 units kept free on the right hold the arrow, which PaintField draws between 14
        // and 26 units from that edge.
        caption.AddComponent<UiRect>(r => r.Stretch(14, 0, 34, 0));
        dropdown.Caption = caption.AddComponent<UiLabel>(l => (l.Style, l.VerticalAlignment) = (body with { Alignment = TextAlignment.Left }, UiVerticalAlignment.Middle));
        // The painter keeps hold of the dropdown and asks for its state when it is drawn, not now.
        // The slider and toggle below work the same way.
        dropdown.Object.AddComponent<UiImage>(i => i.Painter = (c, r) => PaintField(c, r, dropdown));
        dropdown.Target = dropdown.Object.GetComponent<UiImage>();
        dropdown.ListLooks = new UiDropdownLooks { Text = body with { Alignment = TextAlignment.Left, Language = "ja" } };
        dropdown.SetOptions(["English", "Français", "日本語", "العربية"]);

        var music = Row(stage, card, "Music", labels);
        var slider = Control<UiSlider>(stage, music, 260);
        slider.Object.AddComponent<UiImage>(i => i.Painter = (c, r) => PaintSlider(c, r, slider));
        slider.Value = 0.65f;

        var subtitles = Row(stage, card, "Subtitles", labels);
        var toggle = Control<UiToggle>(stage, subtitles, 34);
        toggle.Object.AddComponent<UiImage>(i => i.Painter = (c, r) => PaintCheck(c, r, toggle));
        toggle.IsOn = true;

        Rule(stage, card);
        Text("japanese", "温室の鍵は、居間の振り子時計の裏に掛けてあります。", body with { Language = "ja", Alignment = TextAlignment.Centre, Size = 20 });
        var arabic = Text("arabic", "مفتاح الدفيئة معلّق خلف ساعة البندول في غرفة الجلوس.", body with { Language = "ar", Alignment = TextAlignment.Centre, Size = 22 });
        arabic.RightToLeft = true;

        // The button is 54 high and stands at the foot of this 70 high strip, which leaves 16
        // units of air above it.
        var buttons = stage.World.CreateObject("buttons", card);
        buttons.AddComponent<UiRect>(r => r.Size = new Vector2(CardWidth - (2 * Margin), 70));
        var begin = Button(stage, buttons, "Begin", 0.5f, labels);
        // The card's rect must be settled before it is read. Without this step the paper would be
        // sized from the height the card had before its contents were laid out.
        card.GetComponent<UiVerticalLayout>()!.Rebuild();
        var cardRect = card.GetComponent<UiRect>()!.Rect;
        // The paper had to be created before the card to lie under it, yet its size is known only
        // now. A card 760 wide gets paper 760 + 56 = 816 wide.
        paperBox.Size = new Vector2(cardRect.Width + (2 * ShadowRoom), cardRect.Height + (2 * ShadowRoom));
        return new Parts(labels, begin, slider, dropdown, toggle);
    }

    /// <summary>
    /// Creates a row with its caption on the left and returns the row as the parent for a control.
    /// The object is named after the caption, while the label's own object is always called
    /// "caption".
    /// </summary>
    private static SceneObject Row(UiStage stage, SceneObject card, string caption, List<UiLabel> labels)
    {
        var row = stage.World.CreateObject(caption, card);
        row.AddComponent<UiRect>(r => r.Size = new Vector2(CardWidth - (2 * Margin), 46));
        var text = stage.World.CreateObject("caption", row);
        // Leaves the right 300 of the 648 units free. The widest control takes 260 of them, so at
        // least 40 units separate it from the caption's box.
        text.AddComponent<UiRect>(r => r.Stretch(0, 0, 300, 0));
        labels.Add(text.AddComponent<UiLabel>(l => (l.Text, l.Style, l.VerticalAlignment) = (caption, TextStyle.Body with { Size = 22 }, UiVerticalAlignment.Middle)));
        return row;
    }

    /// <summary>
    /// Puts a new T at the right edge of the row, centred in height and 40 high. The caller adds
    /// the image afterwards, because its painter needs the control returned here.
    /// </summary>
    private static T Control<T>(UiStage stage, SceneObject row, float width)
        where T : Component, new()
    {
        var o = stage.World.CreateObject(typeof(T).Name, row);
        o.AddComponent<UiRect>(r => r.Place(new Vector2(1, 0.5f), new Vector2(width, 40)));
        return o.AddComponent<T>();
    }

    /// <summary>
    /// Places the button at the foot of its parent; across runs from 0 at the left to 1 at the
    /// right, so 0.5 centres it.
    /// </summary>
    private static UiButton Button(UiStage stage, SceneObject parent, string text, float across, List<UiLabel> labels)
    {
        var o = stage.World.CreateObject(text, parent);
        o.AddComponent<UiRect>(r => r.Place(new Vector2(across, 1f), new Vector2(220, 54)));
        // Added before the image, whose painter captures it.
        var button = o.AddComponent<UiButton>();
        var frame = o.AddComponent<UiImage>(i => i.Painter = (c, r) => PaintButton(c, r, button));
        button.Target = frame;
        // The caption is a child of the button's object, so it is drawn over the painted frame.
        var caption = stage.World.CreateObject("caption", o);
        caption.AddComponent<UiRect>(r => r.Stretch());
        labels.Add(caption.AddComponent<UiLabel>(l => (l.Text, l.Style, l.VerticalAlignment) =
            (text, TextStyle.Body with { Size = 24, Alignment = TextAlignment.Centre, Colour = Paper }, UiVerticalAlignment.Middle)));
        return button;
    }

    private static void Rule(UiStage stage, SceneObject card)
    {
        var o = stage.World.CreateObject("rule", card);
        o.AddComponent<UiRect>(r => r.Size = new Vector2(100, 22));
        // PaintRule measures from the rect it is given, so the ornament stays centred when the
        // column stretches the rule to its full width.
        o.AddComponent<UiImage>(i => i.Painter = PaintRule);
    }

    /// <summary>
    /// Runs a painter once and returns the result as a texture. The painter works in units and the
    /// scale turns them into pixels: 356 units at 1.5 make 534. Sizes are rounded up so that a
    /// fraction of a pixel never cuts off the edge.
    /// </summary>
    private static Texture2D Bake(float width, float height, float scale, Action<SKCanvas, SKRect> painter)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        // The canvas is disposed before the pixels are read, so that its drawing has reached the
        // bitmap.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            painter(canvas, SKRect.Create(width, height));
        }

        var texture = new Texture2D(info.Width, info.Height, "sample");
        // Both sides hold four bytes to a pixel at the same width and height; CopyTo throws if the
        // target is shorter than the source.
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        texture.MarkChanged();
        return texture;
    }

    /// <summary>
    /// Joins the points with straight lines and leaves the path open, as the arrow and the tick
    /// need. A closed outline has to repeat its first point at the end. At least one point is
    /// required, and the caller disposes the path.
    /// </summary>
    private static SKPath Path(params (float X, float Y)[] points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        foreach (var (x, y) in points.Skip(1))
        {
            builder.LineTo(x, y);
        }

        return builder.Detach();
    }

    /// <summary>
    /// The radius is 0.7 of the longer side, 224 for a 320 × 180 rect. The corners are about 184
    /// from the middle, or 0.82 of the radius, so they fall between the second colour and the
    /// darkest.
    /// </summary>
    private static void PaintBackdrop(SKCanvas c, SKRect r)
    {
        using var shade = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), Math.Max(r.Width, r.Height) * 0.7f,
                [new SKColor(0x2C, 0x46, 0x3A), Binding, new SKColor(0x12, 0x22, 0x1C)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRect(r, shade);
    }

    /// <summary>
    /// Painted from back to front: the shadow first, moved 4 right and 10 down so that it shows
    /// past the card, then the paper over it, then the two frame lines.
    /// </summary>
    private static void PaintCard(SKCanvas c, SKRect r)
    {
        using (var shadow = new SKPaint { Color = new SKColor(0, 0, 0, 0x70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14), IsAntialias = true })
        {
            c.DrawRoundRect(SKRect.Create(r.Left + 4, r.Top + 10, r.Width, r.Height), 6, 6, shadow);
        }

        using (var paper = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY - (r.Height * 0.1f)), r.Width * 0.75f,
                [new SKColor(0xF8, 0xEE, 0xD4), Paper, new SKColor(0xE6, 0xD3, 0xA8)], [0f, 0.65f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRoundRect(r, 6, 6, paper);
        }

        using var line = new SKPaint { Color = Ink.WithAlpha(0x90), Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, IsAntialias = true };
        // SKRect is a struct, so this copy can shrink while r stays as it was. The insets add up:
        // 16 for the first line, 16 + 5 = 21 for the thinner one.
        var outer = r;
        outer.Inflate(-16, -16);
        c.DrawRect(outer, line);
        line.StrokeWidth = 0.6f;
        outer.Inflate(-5, -5);
        c.DrawRect(outer, line);
    }

    /// <summary>
    /// The two lines stop 16 units short of the middle. The diamond reaches 5 units out and the
    /// dots 11 + 1.6 = 12.6, so the ornament fits the gap without touching them.
    /// </summary>
    private static void PaintRule(SKCanvas c, SKRect r)
    {
        using var ink = new SKPaint { Color = Ink.WithAlpha(0xA0), StrokeWidth = 1f, IsAntialias = true };
        float y = r.MidY;
        c.DrawLine(r.Left + (r.Width * 0.18f), y, r.MidX - 16, y, ink);
        c.DrawLine(r.MidX + 16, y, r.Right - (r.Width * 0.18f), y, ink);
        using var red = new SKPaint { Color = RedInk, IsAntialias = true };
        using var diamond = Path((r.MidX, y - 5), (r.MidX + 5, y), (r.MidX, y + 5), (r.MidX - 5, y), (r.MidX, y - 5));
        c.DrawPath(diamond, red);
        c.DrawCircle(r.MidX - 11, y, 1.6f, red);
        c.DrawCircle(r.MidX + 11, y, 1.6f, red);
    }

    /// <summary>
    /// Highlighted and Selected share a colour, so a button chosen by mouse looks the same as one
    /// chosen by keys. Normal falls through to plain red ink.
    /// </summary>
    private static void PaintButton(SKCanvas c, SKRect r, UiButton button)
    {
        var fill = button.State switch
        {
            UiState.Pressed => new SKColor(0x6E, 0x2A, 0x20),
            UiState.Highlighted or UiState.Selected => new SKColor(0xA4, 0x46, 0x36),
            UiState.Disabled => new SKColor(0xA8, 0x98, 0x80),
            _ => RedInk,
        };
        using var paint = new SKPaint { Color = fill, IsAntialias = true };
        c.DrawRoundRect(r, 5, 5, paint);
        using var edge = new SKPaint { Color = Paper.WithAlpha(0x90), Style = SKPaintStyle.Stroke, StrokeWidth = 1f, IsAntialias = true };
        var inner = r;
        inner.Inflate(-4, -4);
        c.DrawRoundRect(inner, 3, 3, edge);
    }

    private static void PaintField(SKCanvas c, SKRect r, UiDropdown dropdown)
    {
        using var fill = new SKPaint { Color = new SKColor(0xFB, 0xF4, 0xE0), IsAntialias = true };
        c.DrawRoundRect(r, 4, 4, fill);
        // Selection shows only in the edge, which is drawn more opaque while the dropdown is
        // selected.
        using var edge = new SKPaint { Color = Ink.WithAlpha(dropdown.IsSelected ? (byte)0xE0 : (byte)0x80), Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, IsAntialias = true };
        c.DrawRoundRect(r, 4, 4, edge);
        float x = r.Right - 20, y = r.MidY;
        using var arrow = Path((x - 6, y - 3), (x, y + 4), (x + 6, y - 3));
        using var ink = new SKPaint { Color = Ink, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        c.DrawPath(arrow, ink);
    }

    /// <summary>
    /// Normalised gives the fraction of the width to fill: 0.65 of a 260 wide rect puts x 169 units
    /// from the left. The track is drawn whole first, then the same paint changes colour for the
    /// filled part on top.
    /// </summary>
    private static void PaintSlider(SKCanvas c, SKRect r, UiSlider slider)
    {
        float y = r.MidY;
        float x = r.Left + (r.Width * slider.Normalised);
        using var track = new SKPaint { Color = Ink.WithAlpha(0x50), StrokeWidth = 3, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
        c.DrawLine(r.Left + 8, y, r.Right - 8, y, track);
        track.Color = RedInk;
        c.DrawLine(r.Left + 8, y, x, y, track);
        using var knob = new SKPaint { Color = Paper, IsAntialias = true };
        // Keeps the knob, of radius 9, inside the rect at both ends: at 0 its centre stands at 9,
        // not on the edge. Math.Clamp throws when its bounds cross, so the rect must be at least
        // 18 wide.
        float knobX = Math.Clamp(x, r.Left + 9, r.Right - 9);
        c.DrawCircle(knobX, y, 9, knob);
        using var rim = new SKPaint { Color = Ink, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f, IsAntialias = true };
        c.DrawCircle(knobX, y, 9, rim);
    }

    /// <summary>
    /// The box is always 26 units a side and centred, whatever the rect. Measured from its top left
    /// corner the tick runs through (6, 14), (11, 19) and (21, 6). The outline must be drawn before
    /// the ink turns red and thicker for the tick.
    /// </summary>
    private static void PaintCheck(SKCanvas c, SKRect r, UiToggle toggle)
    {
        var box = SKRect.Create(r.MidX - 13, r.MidY - 13, 26, 26);
        using var fill = new SKPaint { Color = new SKColor(0xFB, 0xF4, 0xE0), IsAntialias = true };
        c.DrawRoundRect(box, 3, 3, fill);
        using var ink = new SKPaint { Color = Ink, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f, IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        c.DrawRoundRect(box, 3, 3, ink);
        if (toggle.IsOn)
        {
            using var tick = Path((box.Left + 6, box.MidY + 1), (box.Left + 11, box.Bottom - 7), (box.Right - 5, box.Top + 6));
            ink.Color = RedInk;
            ink.StrokeWidth = 2.6f;
            c.DrawPath(tick, ink);
        }
    }
}
