using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Ranges;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Hud;
using SkiaSharp;
using Action = Quillmere.Game.Input.IconMappingConfig.InputActionType;
using ScreenAnimation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Content.Screens.Hud;

/// <summary>Builds the heads-up display under a screen canvas: reticle, marker pool, hints and notices, in the book's paper and ink.</summary>
public static class GameHudBuilder
{
    /// <summary>Markers enough for the busiest room seen whole: the studio's benches show more than a dozen items at once.</summary>
    public const int PoolSize = 32;
    public const float ReticleSize = 28f;
    public const float HintFade = 0.35f;
    public const float MarkerFade = 0.15f;
    public const float MarkerWidth = 300f;

    public static UIGameHudScreen Build(SceneObject canvasRoot)
    {
        var o = canvasRoot.World.CreateObject("Game HUD", canvasRoot);
        o.AddComponent<UiRect>(r => r.Stretch());
        var reticle = HudLook.Box(o, "Reticle", new Vector2(0.5f), new Vector2(ReticleSize), pivot: new Vector2(0.5f)).AddComponent<UiImage>(i => i.Painter = Reticle);
        var markers = Enumerable.Range(0, PoolSize).Select(i => Marker(o, i)).ToArray();
        UiLayoutGroup? sprintRow = null, bookRow = null, moveRow = null;
        return o.AddComponent<UIGameHudScreen>(h =>
        {
            h.FadeSpeed = HintFade;
            h.ImgReticle = reticle;
            h.DotPanels = markers;
            h.MovementHintMobile = Hint(o, "Movement hint", [(Action.Move, "HUD_HINT_MOVE"), (Action.RotateCamera, "HUD_HINT_LOOK")], out moveRow);
            h.SprintHintMobile = Hint(o, "Sprint hint", [(Action.Sprint, "HUD_HINT_SPRINT")], out sprintRow);
            h.OpenHerbariumHintMobile = Hint(o, "Open book hint", [(Action.Herbarium, "HUD_HINT_OPEN_HERBARIUM")], out bookRow);
            (h.MovementHintPanel, h.SprintPanel, h.OpenHerbariumPrompt) = (moveRow, sprintRow, bookRow);
            h.HoldingPanel = HudPanels.Holding(o);
            h.ChapterPanel = HudPanels.Chapter(o);
            h.HerbariumUpdatedPanel = HudPanels.HerbariumUpdated(o);
            h.DoorUnlockPanel = HudPanels.Notice<UIScreen>(o, "Door notice", "HUD_DOOR_UNLOCKED", new Vector2(0.5f, 0f), new Vector2(0, 96));
            h.GatehouseDeliveryPanel = HudPanels.Bell(o);
        });
    }

    /// <summary>A small ink ring with a paper halo, so it reads over dark wood and bright sky alike.</summary>
    private static void Reticle(SKCanvas canvas, SKRect box)
    {
        float r = box.Width * 0.16f;
        using var halo = new SKPaint { Color = Palette.Fade(Palette.Paper, 0.85f), IsAntialias = true, IsStroke = true, StrokeWidth = box.Width * 0.12f };
        using var ink = new SKPaint { Color = Palette.Ink, IsAntialias = true, IsStroke = true, StrokeWidth = box.Width * 0.06f };
        canvas.DrawCircle(box.MidX, box.MidY, r, halo);
        canvas.DrawCircle(box.MidX, box.MidY, r, ink);
    }

    private static UIInteractionIconPanel Marker(SceneObject hud, int index)
    {
        var o = HudLook.Box(hud, "Marker " + index, Vector2.Zero, new Vector2(MarkerWidth, 44), pivot: new Vector2(0.5f, 0.5f));
        var dotObject = HudLook.Box(o, "Dot", new Vector2(0.5f), new Vector2(14), pivot: new Vector2(0.5f));
        var dot = dotObject.AddComponent<UiImage>(i => i.Painter = Dot);
        var background = HudLook.Box(o, "Background", Vector2.Zero, Vector2.Zero).AddComponent<UiImage>();
        background.RectTransform.Stretch();
        // The cap and its word sit in a row, so a cap widened for a longer word pushes the word along.
        var prompt = HudLook.Box(o, "Prompt", new Vector2(0f, 0.5f), new Vector2(10, 40), new Vector2(52, 0), new Vector2(0f, 0.5f));
        prompt.AddComponent<UiHorizontalLayout>(l => (l.Spacing, l.ChildAlignment, l.FitContent) = (8f, UiAlign.Centre, true));
        var button = HudLook.Box(prompt, "Button", Vector2.Zero, new Vector2(34));

        // The cap's image is made here rather than when the cap is created, so the marker holds it to switch on and off.
        var cap = button.AddComponent<UiImage>();
        button.AddComponent<PromptCap>(p => p.Action = Action.Interact);
        var label = HudLook.Text(prompt, "Label", "", HudLook.Body, Vector2.Zero, new Vector2(150, 40));
        label.Object.AddComponent<FitLabelWidth>(f => f.MaxWidth = MarkerWidth - 94 - 16);

        // The card ends just past the label, so a short action gets a short card.
        var text = label.Object.GetComponent<UiLabel>()!;
        background.Painter = (c, b) => HudLook.PaperCard(c, new SKRect(b.Left + 40, b.Top, Math.Min(b.Right, text.Rect.Right + 14), b.Bottom), 40 + index);
        text.LayoutChanged += _ => background.Repaint();

        var markerGroup = o.AddComponent<UiGroup>();
        UiGroup[] promptParts = [background.Object.AddComponent<UiGroup>(), button.AddComponent<UiGroup>(), label.Object.AddComponent<UiGroup>()];
        var panel = o.AddComponent<UIInteractionIconPanel>(p =>
        {
            (p.ImgDot, p.ImgButton, p.ImgBackground, p.TxtInteraction) = (dot, cap, background, label);
            p.DotAppearAnimation = Fade(o, [markerGroup], 0f, 1f);
            p.DotDisappearAnimation = Fade(o, [markerGroup], 1f, 0f);
            p.ButtonIconShowAnimation = Fade(background.Object, promptParts, 0f, 1f);
            p.ButtonIconDisappearAnimation = Fade(button, promptParts, 1f, 0f);
        });

        // The fades' ends complete the two hiding steps, which frees the marker or brings it back to its dot.
        panel.DotDisappearAnimation!.OnAnimationEnd += () =>
        {
            panel.OnHidden();
            markerGroup.Alpha = 1f;
        };
        panel.ButtonIconDisappearAnimation!.OnAnimationEnd += panel.OnIconHidden;
        return panel;
    }

    private static ScreenAnimation Fade(SceneObject o, UiGroup[] groups, float from, float to) =>
        o.AddComponent<ScreenAnimation>(a =>
        {
            (a.Duration, a.UseScaledTime) = (MarkerFade, false);
            a.AnimationComponents.Add(new GroupFadeTrack { Targets = groups, Alpha = new MinMaxFloat(from, to) });
        });

    private static void Dot(SKCanvas canvas, SKRect box)
    {
        using var fill = new SKPaint { Color = Palette.Paper, IsAntialias = true };
        using var ring = new SKPaint { Color = Palette.Ink, IsAntialias = true, IsStroke = true, StrokeWidth = 2f };
        float r = (box.Width / 2f) - 1.5f;
        canvas.DrawCircle(box.MidX, box.MidY, r, fill);
        canvas.DrawCircle(box.MidX, box.MidY, r, ring);
    }

    /// <summary>
    /// A paper card at the foot of the screen with one cap and one label for each control it teaches; the caps follow
    /// the device in use. <paramref name="rise"/> is its bottom edge's height above the screen's foot.
    /// </summary>
    internal static UIScreen Hint(SceneObject hud, string name, (Action Action, string TextId)[] controls, out UiLayoutGroup row, float rise = 48f)
    {
        var o = HudLook.Box(hud, name, new Vector2(0.5f, 1f), new Vector2(10, 60), new Vector2(0, -rise), new Vector2(0.5f, 1f));
        o.AddComponent<UiImage>(i => i.Painter = (c, b) => HudLook.PaperCard(c, b, 7));
        row = o.AddComponent<UiHorizontalLayout>(l => (l.Padding, l.Spacing, l.ChildAlignment, l.FitContent) = (new UiPadding(HudLook.CardPadding + 4, 8, HudLook.CardPadding + 4, 8), 12f, UiAlign.Centre, true));
        foreach (var (action, textId) in controls)
        {
            HudLook.Box(o, "Cap", Vector2.Zero, new Vector2(action == Action.Move ? 68 : 44, 40)).AddComponent<PromptCap>(p => p.Action = action);
            HudLook.Text(o, "Label", textId, HudLook.Body, Vector2.Zero, new Vector2(100, 40)).Object.AddComponent<FitLabelWidth>();
        }

        return o.AddComponent<UIScreen>(s => s.FadeSpeed = HintFade);
    }
}
