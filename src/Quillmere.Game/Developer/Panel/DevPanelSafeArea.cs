#if !KESTRANE_RELEASE
using System.Globalization;
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;

namespace Quillmere.Game.Developer.Panel;

/// <summary>
/// Fits its object's box into the screen's safe area, the part no notch or rounded corner covers, and fits it again
/// whenever that area changes and agrees with the way the screen is turned.
/// </summary>
public sealed class DevPanelSafeArea : Component
{
    public UiRect? Panel { get; private set; }

    /// <summary>Fit across; when off the box spans the whole width.</summary>
    public bool ConformX { get; set; } = true;

    /// <summary>Fit up and down; when off the box spans the whole height.</summary>
    public bool ConformY { get; set; } = true;

    public ScreenArea LastSafeArea { get; private set; }

    /// <summary>Fits the box when the safe area has changed since it was last applied.</summary>
    public void Refresh()
    {
        if (Panel is null)
        {
            return;
        }

        var area = World.Platform.SafeArea;
        if (area == LastSafeArea)
        {
            return;
        }

        var screen = World.Platform.CurrentResolution;
        bool areaLandscape = area.Width > area.Height;
        bool screenLandscape = screen.Width > screen.Height;

        // The screen is turning: the area reported belongs to the other way round, so wait for the next frame.
        if (areaLandscape != screenLandscape)
        {
            return;
        }

        LastSafeArea = area;
        float x = ConformX ? area.X : 0f;
        float width = ConformX ? area.Width : screen.Width;
        float y = ConformY ? area.Y : 0f;
        float height = ConformY ? area.Height : screen.Height;

        // The area is measured from the bottom; boxes are laid out from the top.
        Panel.AnchorMin = new Vector2(x / screen.Width, 1f - ((y + height) / screen.Height));
        Panel.AnchorMax = new Vector2((x + width) / screen.Width, 1f - (y / screen.Height));
        D.Log(LogFilters.KestraneShared + string.Format(CultureInfo.InvariantCulture, "LastSafeArea {0}", LastSafeArea));
        D.Log(LogFilters.KestraneShared + string.Format(
            CultureInfo.InvariantCulture,
            "New safe area applied to {0}: x={1}, y={2}, w={3}, h={4} on full extents w={5}, h={6}",
            Object.Name,
            x,
            y,
            width,
            height,
            screen.Width,
            screen.Height));
    }

    protected override void OnCreate()
    {
        Panel = Object.GetComponent<UiRect>();
        if (Panel is null)
        {
            D.Log("Cannot apply safe area - no RectTransform found on " + Object.Name);
            Object.Destroy();
            return;
        }

        Refresh();
    }

    protected override void OnLateFrame() => Refresh();
}
#endif
