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
    public static SceneObject Row(SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 pivot, bool card, params (Action Action, string TextId)[] controls)
    {
        var o = MenuLook.Box(parent, name, anchor, new Vector2(10, Height + (card ? 12 : 0)), offset, pivot);
        if (card)
        {
            o.AddComponent<UiImage>(i => (i.Painter, i.Overdraw) = (PaintCache.Of((c, b) => HudLook.PaperCard(c, b, 61), 10), 10));
        }

        float pad = card ? CardPadding : 0f;
        o.AddComponent<UiHorizontalLayout>(l => (l.Padding, l.Spacing, l.ChildAlignment, l.FitContent) = (new UiPadding(pad, card ? 6 : 0, pad, card ? 6 : 0), 8f, UiAlign.Centre, true));
        for (int i = 0; i < controls.Length; i++)
        {
            if (i > 0)
            {
                MenuLook.Box(o, "Gap", Vector2.Zero, new Vector2(Gap - 16f, Height));
            }

            var (action, textId) = controls[i];
            MenuLook.Box(o, "Cap", Vector2.Zero, new Vector2(40, CapHeight)).AddComponent<PromptCap>(p => p.Action = action);
            MenuLook.Text(o, "Label", textId, MenuLook.Body with { Alignment = TextAlignment.Left }, Vector2.Zero, new Vector2(60, Height)).Object.AddComponent<FitLabelWidth>();
        }

        return o;
    }
}
