using System.Drawing;
using System.Numerics;
using Quillmere.Content.Screens.Hud;
using Quillmere.Engine;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input;
using Quillmere.Game.Input.Touch;

namespace Quillmere.Content.Scenes.Gameplay;

/// <summary>
/// The on-screen controls and the watch on which device is in use, made once under the global managers: a stick
/// to walk, the right of the screen to look, and buttons to use, examine, read and go back, each group shown as the
/// screens ask and only while touch is the device in use.
/// </summary>
public static class TouchControls
{
    /// <summary>Sizes in pixels of the 1280 by 720 window the controls are laid out for; buttons scale with the screen.</summary>
    public const float StickSize = 240f;
    public const float ButtonSize = 110f;
    public const float Margin = 40f;

    public static Template Template { get; } = new("Touch Controls", Build);

    private static void Build(SceneObject root)
    {
        root.AddComponent<InputDeviceManager>(d => d.IconMapConfig = PromptIcons.Config);
        var canvas = root.CreateChild("Touch Canvas");
        canvas.AddComponent<UiCanvas>();
        var (w, h) = root.World.Platform.CurrentResolution is { Width: > 0 } r ? (r.Width, (float)r.Height) : (1280, 720f);

        var move = Stick(canvas, "Walk", new RectangleF(Margin, h - Margin - StickSize, StickSize, StickSize), GamepadStick.Left);
        var look = Swipe(canvas, "Look", new RectangleF(w * 0.5f, 0f, w * 0.5f, h - ButtonSize - (2 * Margin)), GamepadStick.Right);
        var use = Button(canvas, "Use", Corner(w, h, 0, 0), GamepadButton.South, "use");
        var back = Button(canvas, "Back", Corner(w, h, 1, 0), GamepadButton.East, "back");
        var examine = Button(canvas, "Examine", Corner(w, h, 1, 0), GamepadButton.West, "examine");
        var read = Button(canvas, "Read", Corner(w, h, 2, 0), GamepadButton.North, "read");
        var turn = Swipe(canvas, "Turn", new RectangleF(0f, 0f, w, h - ButtonSize - (2 * Margin)), GamepadStick.Right);

        root.AddComponent<TouchInteractionsHolder>(t =>
        {
            t.GameHudObjects.AddRange([move, look, use, examine]);
            t.HerbariumCollectedObjects.AddRange([move, look, use, examine]);
            t.HerbariumNotCollectedObjects.AddRange([move, look, use, examine]);
            t.ExamineObjects.AddRange([back, read]);
            t.ExamineZoomAbleObjects.AddRange([back, read]);
            t.RotateObjects.Add(turn);
            t.TextReadingObjects.Add(back);
            t.SitObjects.AddRange([back, look]);
            t.BookPageChangeObjects.Add(back);
            t.PanelsWithBackButton.Add(back);
            t.OpenLock = use;
        });
    }

    // Buttons stand in a row along the bottom right, counted from the corner.
    private static RectangleF Corner(int w, float h, int fromRight, int fromBottom) =>
        new(w - Margin - ButtonSize - (fromRight * (ButtonSize + (Margin * 0.5f))), h - Margin - ButtonSize - (fromBottom * (ButtonSize + Margin)), ButtonSize, ButtonSize);

    private static TouchWrapper Stick(SceneObject canvas, string name, RectangleF area, GamepadStick target)
    {
        var o = canvas.CreateChild(name);
        var stick = o.AddComponent<OnScreenStick>();
        stick.Control.Area = area;
        stick.Control.Target = target;
        stick.Control.Radius = area.Width * 0.3f;
        o.AddComponent<TouchPicture>(p => p.Shape = TouchPicture.Kind.Stick);
        return o.AddComponent<StickControlWrapper>();
    }

    private static TouchWrapper Swipe(SceneObject canvas, string name, RectangleF area, GamepadStick target)
    {
        var o = canvas.CreateChild(name);
        var swipe = o.AddComponent<OnScreenSwipe>();
        swipe.Control.Area = area;
        swipe.Control.Target = target;
        return o.AddComponent<SwipeControlWrapper>();
    }

    private static TouchWrapper Button(SceneObject canvas, string name, RectangleF area, GamepadButton target, string icon)
    {
        var o = canvas.CreateChild(name);
        var button = o.AddComponent<OnScreenButton>();
        button.Control.Area = area;
        button.Control.Target = target;
        o.AddComponent<TouchPicture>(p => (p.Shape, p.Icon) = (TouchPicture.Kind.Button, icon));
        return o.AddComponent<ButtonTouchWrapper>();
    }
}
