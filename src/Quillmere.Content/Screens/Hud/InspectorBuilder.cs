using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Hud;
using Action = Quillmere.Game.Input.IconMappingConfig.InputActionType;

namespace Quillmere.Content.Screens.Hud;

/// <summary>Builds the examine screen under a screen canvas: the name at the top, the prompts at the foot, and the reading sheet.</summary>
public static class InspectorBuilder
{
    public const float Fade = 0.3f;
    public const float SheetWidth = 760f;
    public const float SheetTop = 136f;
    public const float SheetFoot = 28f;
    public const float TextInset = 48f;

    public static UIInspectorScreen Build(SceneObject canvasRoot)
    {
        var o = canvasRoot.World.CreateObject("Inspector", canvasRoot);
        o.AddComponent<UiRect>(r => r.Stretch());

        var title = HudLook.Box(o, "Title panel", new Vector2(0.5f, 0f), new Vector2(780, 96), new Vector2(0, 24), new Vector2(0.5f, 0f));
        title.AddComponent<UiImage>(i => i.Painter = (c, b) => HudLook.PaperCard(c, b, 27));
        var name = HudLook.Text(title, "Name", "", HudLook.Title, new Vector2(0.5f, 0f), new Vector2(720, 60), new Vector2(0, 8), new Vector2(0.5f, 0f));
        HudLook.Box(title, "Rule", new Vector2(0.5f, 1f), new Vector2(260, 10), new Vector2(0, -14), new Vector2(0.5f, 1f)).AddComponent<UiImage>(i => i.Painter = HudPanels.DrawRule);

        var buttons = HudLook.Box(o, "Buttons", new Vector2(0.5f, 1f), new Vector2(10, 60), new Vector2(0, -36), new Vector2(0.5f, 1f));
        buttons.AddComponent<UiImage>(i => i.Painter = (c, b) => HudLook.PaperCard(c, b, 29));
        var row = Row(buttons, 22f);
        var back = Prompt(buttons, Action.Back, "INSPECT_BACK");
        var read = Prompt(buttons, Action.ShowTextOverlay, "INSPECT_READ");
        var rotate = Prompt(buttons, Action.Rotate, "INSPECT_ROTATE");
        var zoom = Prompt(buttons, Action.Zoom, "INSPECT_ZOOM");
        var left = Prompt(buttons, Action.FlickLeft, "INSPECT_PAGE_BACK");
        var right = Prompt(buttons, Action.FlickRight, "INSPECT_PAGE_ON");
        var input = Prompt(buttons, Action.Interact, "INSPECT_INPUT");

        var hint = HudLook.Box(o, "Rotation hint", new Vector2(0.5f, 1f), new Vector2(10, 56), new Vector2(0, -116), new Vector2(0.5f, 1f));
        hint.AddComponent<UiImage>(i => i.Painter = (c, b) => HudLook.PaperCard(c, b, 31));
        var hintRow = Row(hint, 10f);
        HudLook.Box(hint, "Cap", Vector2.Zero, new Vector2(56, 40)).AddComponent<PromptCap>(p => p.Action = Action.Rotate);
        HudLook.Text(hint, "Label", "INSPECT_ROTATION_HINT", HudLook.Body, Vector2.Zero, new Vector2(100, 40)).Object.AddComponent<FitLabelWidth>();
        var rotationHint = hint.AddComponent<UIScreen>(s => s.FadeSpeed = Fade);

        var (overlay, text, scroll, backRow) = ReadingSheet(o);
        return o.AddComponent<UIInspectorScreen>(s =>
        {
            s.FadeSpeed = Fade;
            (s.BackGroup, s.ReadGroup, s.RotateIconGroup, s.ZoomGroup) = (back, read, rotate, zoom);
            (s.FlickLeftGroup, s.FlickRightGroup, s.InputGroup, s.ButtonGroup, s.BtnGroup) = (left, right, input, row, buttons);
            (s.TxtItemName, s.TitlePanel, s.ItemRotationHint, s.RotationPanel) = (name, title, rotationHint, hintRow);
            (s.TextOverlayScreen, s.TxtOverlay, s.ScrollView, s.BackButtonLayoutGroup) = (overlay, text, scroll, backRow);
        });
    }

    /// <summary>A sheet of paper down the middle of the screen, its text in a view the wheel, a drag or the pad scrolls.</summary>
    private static (UIScreen Screen, Game.Localisation.GameText Text, UiScrollView Scroll, UiLayoutGroup BackRow) ReadingSheet(SceneObject inspector)
    {
        var sheet = inspector.World.CreateObject("Text overlay", inspector);
        sheet.AddComponent<UiRect>(r =>
        {
            (r.AnchorMin, r.AnchorMax, r.Pivot) = (new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0f));
            (r.Size, r.Position) = (new Vector2(SheetWidth, -(SheetTop + SheetFoot)), new Vector2(0, SheetTop));
        });
        sheet.AddComponent<UiImage>(i => i.Painter = (c, b) => HudLook.PaperCard(c, b, 37));
        var viewport = sheet.World.CreateObject("Viewport", sheet);
        var viewRect = viewport.AddComponent<UiRect>(r => r.Stretch(TextInset, TextInset, TextInset, TextInset + 56));
        viewRect.ClipsChildren = true;
        var content = HudLook.Text(viewport, "Text", "", HudLook.Body with { Alignment = Engine.Text.TextAlignment.Justified, LineHeight = 1.45f }, Vector2.Zero, new Vector2(SheetWidth - (2 * TextInset), 100), pivot: Vector2.Zero);
        var label = content.Object.GetComponent<UiLabel>()!;
        (label.FitHeight, label.VerticalAlignment) = (true, UiVerticalAlignment.Top);
        var scroll = viewport.AddComponent<UiScrollView>(v => (v.Viewport, v.Content) = (viewRect, label.RectTransform));

        var foot = HudLook.Box(sheet, "Reading prompts", new Vector2(0.5f, 1f), new Vector2(10, 48), new Vector2(0, -16), new Vector2(0.5f, 1f));
        var backRow = Row(foot, 22f);
        Prompt(foot, Action.ShowTextOverlay, "INSPECT_CLOSE_TEXT");
        return (sheet.AddComponent<UIScreen>(s => s.FadeSpeed = Fade), content, scroll, backRow);
    }

    private static UiLayoutGroup Row(SceneObject o, float spacing) =>
        o.AddComponent<UiHorizontalLayout>(l =>
            (l.Padding, l.Spacing, l.ChildAlignment, l.FitContent) = (new UiPadding(HudLook.CardPadding + 6, 8, HudLook.CardPadding + 6, 8), spacing, UiAlign.Centre, true));

    /// <summary>One control's cap and what it does, as a group the screen shows and hides.</summary>
    private static UiLayoutGroup Prompt(SceneObject parent, Action action, string textId)
    {
        var o = HudLook.Box(parent, textId, Vector2.Zero, new Vector2(10, 40));
        var group = o.AddComponent<UiHorizontalLayout>(l => (l.Spacing, l.ChildAlignment, l.FitContent) = (8f, UiAlign.Centre, true));
        HudLook.Box(o, "Cap", Vector2.Zero, new Vector2(action == Action.Rotate ? 56 : 40, 40)).AddComponent<PromptCap>(p => p.Action = action);
        HudLook.Text(o, "Label", textId, HudLook.Body, Vector2.Zero, new Vector2(100, 40)).Object.AddComponent<FitLabelWidth>();
        return group;
    }
}
