using System.Drawing;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Game.Core;
using Quillmere.Game.Options;

namespace Quillmere.Game.Input.Touch;

/// <summary>Switches an on-screen button, sized for the screen each time it comes on.</summary>
public sealed class ButtonTouchWrapper : TouchWrapper
{
    /// <summary>The screen the buttons' sizes are designed for.</summary>
    public const float DesignWidth = 1920f;
    public const float DesignHeight = 1080f;

    private OnScreenButton? _button;
    private SizeF _baseSize;
    private Texture2D? _idleSprite;
    private Texture2D? _busySprite;
    private GamepadButton? _target;

    /// <summary>How much a button grows on a screen of this size: the root of the two sides' ratios to the design.</summary>
    public static float ScaleFor(int width, int height) => MathF.Sqrt(width / DesignWidth * (height / DesignHeight));

    protected override void Remember()
    {
        _button = Object.GetComponent<OnScreenButton>();
        if (_button is { } b)
        {
            _baseSize = b.Control.Area.Size;
            (_idleSprite, _busySprite, _target) = (b.IdleSprite, b.BusySprite, b.Control.Target);
        }
    }

    protected override void Arm()
    {
        if (_button is not { } b)
        {
            return;
        }

        // A screen size not yet known would shrink the button to nothing, so it keeps its designed size then.
        if (Managers.Find<OptionsManager>() is { ScreenWidth: > 0, ScreenHeight: > 0 } options)
        {
            float s = ScaleFor(options.ScreenWidth, options.ScreenHeight);
            var area = b.Control.Area;
            var size = new SizeF(_baseSize.Width * s, _baseSize.Height * s);
            float cx = area.X + (area.Width / 2f);
            float cy = area.Y + (area.Height / 2f);
            b.Control.Area = new RectangleF(cx - (size.Width / 2f), cy - (size.Height / 2f), size.Width, size.Height);
        }

        (b.IdleSprite, b.BusySprite, b.Control.Target) = (_idleSprite, _busySprite, _target);
    }

    protected override void Disarm()
    {
        if (_button is { } b)
        {
            (b.IdleSprite, b.BusySprite, b.Control.Target) = (null, null, null);
        }
    }
}
