using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Hud;
using SkiaSharp;

namespace Quillmere.Content.Screens.Hud;

/// <summary>The heads-up display's notices: the pickup in hand, the chapter card, new plants, a door, and the post bell.</summary>
internal static class HudPanels
{
    public const float NoticeFade = 0.4f;

    public static UIHoldingPanel Holding(SceneObject hud)
    {
        var o = Card(hud, "Holding panel", new Vector2(0f, 1f), new Vector2(10, 56), new Vector2(32, -124), new Vector2(0f, 1f), 11);
        var row = o.AddComponent<UiHorizontalLayout>(l => (l.Padding, l.Spacing, l.ChildAlignment, l.FitContent) = (new UiPadding(HudLook.CardPadding + 4, 8, HudLook.CardPadding + 4, 8), 10f, UiAlign.Centre, true));
        HudLook.Box(o, "Cap", Vector2.Zero, new Vector2(40)).AddComponent<PromptCap>(p => p.Action = Game.Input.IconMappingConfig.InputActionType.Inspect);
        var label = HudLook.Box(o, "Label", Vector2.Zero, new Vector2(100, 40)).AddComponent<UiLabel>(l => (l.Style, l.VerticalAlignment) = (HudLook.Body, UiVerticalAlignment.Middle));
        label.Object.AddComponent<FitLabelWidth>();
        return o.AddComponent<UIHoldingPanel>(p => (p.FadeSpeed, p.TxtLabel, p.InspectLabel) = (NoticeFade, label, "HUD_HOLDING_INSPECT"));
    }

    public static UIChapterPanel Chapter(SceneObject hud)
    {
        var o = Card(hud, "Chapter panel", new Vector2(0.5f, 0f), new Vector2(560, 190), new Vector2(0, 72), new Vector2(0.5f, 0f), 13);
        var number = HudLook.Box(o, "Number", new Vector2(0.5f, 0f), new Vector2(500, 36), new Vector2(0, 14), new Vector2(0.5f, 0f))
            .AddComponent<UiLabel>(l => l.Style = HudLook.Caption with { Size = 24f, Alignment = Engine.Text.TextAlignment.Centre });
        var title = HudLook.Text(o, "Title", "", HudLook.Title with { LineHeight = 1.1f }, new Vector2(0.5f, 0f), new Vector2(520, 104), new Vector2(0, 50), new Vector2(0.5f, 0f));
        HudLook.Box(o, "Rule", new Vector2(0.5f, 1f), new Vector2(220, 10), new Vector2(0, -22), new Vector2(0.5f, 1f)).AddComponent<UiImage>(i => i.Painter = DrawRule);
        return o.AddComponent<UIChapterPanel>(p => (p.FadeSpeed, p.TxtNumber, p.TxtTitle) = (NoticeFade, number, title));
    }

    public static UIHerbariumUpdatedPanel HerbariumUpdated(SceneObject hud)
    {
        var o = Card(hud, "Herbarium updated panel", new Vector2(1f, 0f), new Vector2(372, 64), new Vector2(-32, 300), new Vector2(1f, 0f), 17);
        HudLook.Box(o, "Book", new Vector2(0f, 0.5f), new Vector2(36, 36), new Vector2(18, 0), new Vector2(0f, 0.5f)).AddComponent<UiImage>(i => i.Painter = Book);
        var label = HudLook.Box(o, "Label", new Vector2(0f, 0.5f), new Vector2(286, 48), new Vector2(64, 0), new Vector2(0f, 0.5f))
            .AddComponent<UiLabel>(l => (l.Style, l.VerticalAlignment) = (HudLook.Body, UiVerticalAlignment.Middle));
        return o.AddComponent<UIHerbariumUpdatedPanel>(p =>
            (p.FadeSpeed, p.TxtLabel, p.LocalisedLabelSingle, p.LocalisedLabelMultiple) = (NoticeFade, label, "HUD_NEW_PLANT_ONE", "HUD_NEW_PLANTS_MANY"));
    }

    public static UIBellNotificationPanel Bell(SceneObject hud)
    {
        var o = Card(hud, "Bell panel", new Vector2(1f, 0f), new Vector2(372, 64), new Vector2(-32, 380), new Vector2(1f, 0f), 19);
        HudLook.Box(o, "Bell", new Vector2(0f, 0.5f), new Vector2(36, 36), new Vector2(18, 0), new Vector2(0f, 0.5f)).AddComponent<UiImage>(i => i.Painter = BellMark);
        var label = HudLook.Text(o, "Label", "", HudLook.Body, new Vector2(0f, 0.5f), new Vector2(286, 48), new Vector2(64, 0), new Vector2(0f, 0.5f));
        return o.AddComponent<UIBellNotificationPanel>(p =>
            (p.FadeSpeed, p.TxtBell, p.GatehouseDeliveryLabel, p.PostHerbariumLabel) = (NoticeFade, label, "HUD_POST_GATEHOUSE", "HUD_POST_HERBARIUM"));
    }

    public static T Notice<T>(SceneObject hud, string name, string textId, Vector2 anchor, Vector2 offset)
        where T : UIScreen, new()
    {
        var o = Card(hud, name, anchor, new Vector2(420, 56), offset, new Vector2(anchor.X, anchor.Y), 23);
        HudLook.Text(o, "Label", textId, HudLook.Centred, new Vector2(0.5f), new Vector2(380, 40), pivot: new Vector2(0.5f));
        return o.AddComponent<T>(s => s.FadeSpeed = NoticeFade);
    }

    private static SceneObject Card(SceneObject hud, string name, Vector2 anchor, Vector2 size, Vector2 offset, Vector2 pivot, int seed)
    {
        var o = HudLook.Box(hud, name, anchor, size, offset, pivot);
        o.AddComponent<UiImage>(i => i.Painter = (c, b) => HudLook.PaperCard(c, b, seed));
        return o;
    }

    public static void DrawRule(SKCanvas canvas, SKRect box)
    {
        using var ink = new SKPaint { Color = Palette.Fade(Palette.Ink, 0.7f), IsAntialias = true, StrokeWidth = 1f };
        using var red = new SKPaint { Color = Palette.RedInk, IsAntialias = true };
        canvas.DrawLine(box.Left, box.MidY, box.MidX - 8, box.MidY, ink);
        canvas.DrawLine(box.MidX + 8, box.MidY, box.Right, box.MidY, ink);
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY - 4);
        builder.LineTo(box.MidX + 4, box.MidY);
        builder.LineTo(box.MidX, box.MidY + 4);
        builder.LineTo(box.MidX - 4, box.MidY);
        builder.Close();
        using var diamond = builder.Detach();
        canvas.DrawPath(diamond, red);
    }

    private static void Book(SKCanvas canvas, SKRect box)
    {
        using var cover = new SKPaint { Color = Palette.Binding, IsAntialias = true };
        using var pages = new SKPaint { Color = Palette.Paper, IsAntialias = true };
        using var gold = new SKPaint { Color = Palette.Gold, IsAntialias = true, IsStroke = true, StrokeWidth = 1.2f };
        var c = box;
        c.Inflate(-3, -5);
        canvas.DrawRoundRect(c, 2, 2, cover);
        var p = new SKRect(c.Left + 3, c.Top + 3, c.Right - 3, c.Bottom - 3);
        canvas.DrawRect(p, pages);
        canvas.DrawLine(p.MidX, p.Top, p.MidX, p.Bottom, gold);
    }

    private static void BellMark(SKCanvas canvas, SKRect box)
    {
        using var ink = new SKPaint { Color = Palette.Ink, IsAntialias = true };
        using var builder = new SKPathBuilder();
        float w = box.Width, l = box.Left, t = box.Top;
        builder.MoveTo(l + (w * 0.5f), t + (w * 0.12f));
        builder.CubicTo(l + (w * 0.78f), t + (w * 0.12f), l + (w * 0.74f), t + (w * 0.55f), l + (w * 0.9f), t + (w * 0.75f));
        builder.LineTo(l + (w * 0.1f), t + (w * 0.75f));
        builder.CubicTo(l + (w * 0.26f), t + (w * 0.55f), l + (w * 0.22f), t + (w * 0.12f), l + (w * 0.5f), t + (w * 0.12f));
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, ink);
        canvas.DrawCircle(l + (w * 0.5f), t + (w * 0.84f), w * 0.08f, ink);
    }
}
