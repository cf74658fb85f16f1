/*
 * Assembles the pop-up card under the given canvas object and wires its parts into the
 * UIAchievementsScreen component that it returns. The card starts fully transparent and takes no
 * pointer input. Besides the labels and images, the component receives the achievement records and
 * a callback that gives the badge image its painter for a record.
 */
using System.Numerics;
using Quillmere.Content.Screens.Hud;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using Quillmere.Game.Achievements;
using Quillmere.Game.Screens.Flow;

namespace Quillmere.Content.Screens.Flow;

/// <summary>Builds the achievement pop-up: a paper card at the top right with the badge, the name and its line.</summary>
public static class AchievementPopupBuilder
{
    public const float CardWidth = 420f;
    public const float CardHeight = 104f;
    public const float BadgeSize = 76f;

    public static UIAchievementsScreen Build(SceneObject canvas)
    {
        var o = MenuLook.Box(canvas, "AchievementPopup", new Vector2(1f, 0f), new Vector2(CardWidth, CardHeight), new Vector2(-28, 28), new Vector2(1f, 0f));
        var group = o.AddComponent<UiGroup>(g => (g.Alpha, g.BlocksPointer, g.Interactable) = (0f, false, false));
        o.AddComponent<UiImage>(i => (i.Painter, i.Overdraw) = (PaintCache.Of((c, b) => HudLook.PaperCard(c, b, 67), 10), 10));
        var badge = MenuLook.Box(o, "Badge", new Vector2(0f, 0.5f), new Vector2(BadgeSize), new Vector2(16, 0), new Vector2(0f, 0.5f)).AddComponent<UiImage>();
        // The text starts at 16 + 76 + 14 = 106, clear of the badge, which leaves labels 420 - 106
        // - 18 = 296 wide.
        float textLeft = 16 + BadgeSize + 14;
        var title = Label(o, "Title", MenuLook.Body with { Bold = true, Alignment = TextAlignment.Left }, new Vector2(textLeft, 14), 30);
        var line = Label(o, "Description", MenuLook.Body with { Size = MenuLook.CaptionSize, Italic = true, Alignment = TextAlignment.Left, LineHeight = 1.2f }, new Vector2(textLeft, 44), 48);
        // Replaces the middle alignment set by Label, so a short description stays close under the
        // title instead of floating in its 48-unit box.
        line.VerticalAlignment = UiVerticalAlignment.Top;
        return o.AddComponent<UIAchievementsScreen>(p =>
        {
            p.AchievementsData = [.. AchievementRecords.All];
            (p.CanvasGroup, p.Image, p.Title, p.Description) = (group, badge, title, line);
            p.DrawBadge = (image, record) =>
            {
                // The name comes from the title label, so the title must be set before this
                // callback runs. Copying it to a local keeps the painter on this achievement's
                // name even if the label changes before it paints.
                string name = title.Text;
                image.Painter = PaintCache.Of((c, b) => AchievementBadge.Draw(c, b, record.Id, name));
            };
        });
    }

    private static UiLabel Label(SceneObject card, string name, TextStyle style, Vector2 at, float height)
    {
        var o = MenuLook.Box(card, name, Vector2.Zero, new Vector2(CardWidth - at.X - 18, height), at);
        return o.AddComponent<UiLabel>(l => (l.Style, l.VerticalAlignment) = (style, UiVerticalAlignment.Middle));
    }
}
