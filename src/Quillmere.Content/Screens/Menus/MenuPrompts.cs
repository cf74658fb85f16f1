using System.Numerics;
using Quillmere.Content.Screens.Hud;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using Action = Quillmere.Game.Input.IconMappingConfig.InputActionType;

namespace Quillmere.Content.Screens.Menus;

/// <summary>
/// A row of control prompts for a menu: each control's cap for the device in use beside its word, the row as wide as
/// what it holds in every language, optionally on a small paper card of its own.
/// </summary>
public static class MenuPrompts
{
    public const float Height = 40f;
    public const float CapHeight = 34f;

    /// <summary>Room between one control's word and the next control's cap.</summary>
    public const float Gap = 18f;

    private const float CardPadding = 16f;

    /// <summary>Builds the row, placed like any box by its anchor, offset and pivot; returns its object.</summary>
    public static SceneObject Row(SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 pivot, bool card, params (Action Action, string TextId)[] controls) =>
        Row(parent, name, anchor, offset, pivot, card, [.. controls.Select(c => (c.Action, c.TextId, (System.Action?)null))]);

    /// <summary>
    /// The prompts of a menu: Select, and Back, which a click or a tap on its cap or word presses too. Placed at the
    /// foot of the screen unless told otherwise.
    /// </summary>
    public static SceneObject SelectAndBack(SceneObject parent, System.Action onBack, Vector2? anchor = null, Vector2? offset = null, bool card = true)
    {
        var at = anchor ?? new Vector2(1f, 1f);
        return Row(parent, "Prompts", at, offset ?? new Vector2(-18, -24), at, card, [(Action.Continue, "MENU_SELECT", null), (Action.Back, "MENU_BACK", onBack)]);
    }

    /// <summary>The row with, for each control that has one, the handler a click on its cap or word runs.</summary>
    public static SceneObject Row(SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 pivot, bool card, IReadOnlyList<(Action Action, string TextId, System.Action? OnClick)> controls)
    {
        var o = MenuLook.Box(parent, name, anchor, new Vector2(10, Height + (card ? 12 : 0)), offset, pivot);
        if (card)
        {
            o.AddComponent<UiImage>(i => (i.Painter, i.Overdraw) = (PaintCache.Of((c, b) => HudLook.PaperCard(c, b, 61), 10), 10));
        }

        float pad = card ? CardPadding : 0f;
        o.AddComponent<UiHorizontalLayout>(l => (l.Padding, l.Spacing, l.ChildAlignment, l.FitContent) = (new UiPadding(pad, card ? 6 : 0, pad, card ? 6 : 0), 8f, UiAlign.Centre, true));
        for (int i = 0; i < controls.Count; i++)
        {
            if (i > 0)
            {
                MenuLook.Box(o, "Gap", Vector2.Zero, new Vector2(Gap - 16f, Height));
            }

            var (action, textId, onClick) = controls[i];
            var cap = MenuLook.Box(o, "Cap", Vector2.Zero, new Vector2(40, CapHeight));
            cap.AddComponent<PromptCap>(p => p.Action = action);
            var label = MenuLook.Text(o, "Label", textId, MenuLook.Body with { Alignment = TextAlignment.Left }, Vector2.Zero, new Vector2(60, Height)).Object;
            label.AddComponent<FitLabelWidth>();
            if (onClick is not null)
            {
                cap.AddComponent<UiButton>().Clicked += onClick;
                label.AddComponent<UiButton>().Clicked += onClick;
            }
        }

        return o;
    }
}
