/*
 * Draws one touch control over its area and keeps the picture in step with it. OnCreate finds the
 * control through the stick or button component on the same object, then adds the rect, group and
 * image. OnLateFrame reads the control and changes alpha, placement or the knob picture when they
 * differ from what is showing. Paint does the drawing, so a changed knob appears only after a
 * repaint is requested.
 */
using Quillmere.Content.Pictures;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input.Touch;
using SkiaSharp;

namespace Quillmere.Content.Scenes.Gameplay;

/// <summary>
/// Draws an on-screen stick or button over its control's area, in paper and ink, while the control is armed and
/// touch is the device in use; a held stick shows its knob where the finger has pushed it.
/// </summary>
public sealed class TouchPicture : Component
{
    private const float RestingAlpha = 0.55f;
    private const float HeldAlpha = 0.85f;

    private UiRect? _rect;
    private UiImage? _image;
    private UiGroup? _group;
    private TouchControl? _control;
    /// <summary>
    /// The knob position last sent for painting; OnLateFrame compares against it so that a still
    /// finger causes no repaint.
    /// </summary>
    private System.Numerics.Vector2 _drawnKnob;

    public enum Kind
    {
        Stick,
        Button,
    }

    public Kind Shape { get; set; }

    /// <summary>The glyph drawn on a button: "use", "back", "examine" or "read".</summary>
    public string Icon { get; set; } = "";

    protected override void OnCreate()
    {
        // The stick or button component must already be on this object. With neither, the control
        // stays null, OnLateFrame returns early and the group keeps its starting alpha of zero.
        _control = (TouchControl?)Object.GetComponent<OnScreenStick>()?.Control ?? Object.GetComponent<OnScreenButton>()?.Control;
        _rect = Object.AddComponent<UiRect>();
        _group = Object.AddComponent<UiGroup>(g => (g.Alpha, g.BlocksPointer) = (0f, false));
        _image = Object.AddComponent<UiImage>(i => i.Painter = Paint);
    }

    protected override void OnLateFrame()
    {
        if (_control is null || _rect is null || _group is null || Object.GetComponentInParent<UiCanvas>() is not { } canvas)
        {
            return;
        }

        // The order matters: Instance is read only once IsValid has passed.
        bool live = _control.IsArmed && TouchInteractionsHolder.IsValid && TouchInteractionsHolder.Instance!.IsLive;
        float alpha = !live ? 0f : _control.IsActive ? HeldAlpha : RestingAlpha;
        if (_group.Alpha != alpha)
        {
            _group.Alpha = alpha;
        }

        // Areas are in window pixels; the canvas lays out in its own units.
        float unit = canvas.Scale > 0f ? 1f / canvas.Scale : 1f;
        // At canvas scale 2 an area at (200, 100) lands at (100, 50). A scale of zero or less
        // counts as 1, which avoids dividing by zero.
        var area = _control.Area;
        var position = new System.Numerics.Vector2(area.X * unit, area.Y * unit);
        var size = new System.Numerics.Vector2(area.Width * unit, area.Height * unit);
        if (_rect.Position != position || _rect.Size != size)
        {
            _rect.Place(System.Numerics.Vector2.Zero, size, position, System.Numerics.Vector2.Zero);
        }

        if (_control is TouchStick stick && stick.Knob != _drawnKnob)
        {
            _drawnKnob = stick.Knob;
            _image?.Repaint();
        }
    }

    private void Paint(SKCanvas c, SKRect box)
    {
        using var paper = new SKPaint { Color = Palette.Fade(Palette.Paper, 0.9f), IsAntialias = true };
        using var ink = new SKPaint { Color = Palette.Ink, IsAntialias = true, IsStroke = true, StrokeWidth = box.Width * 0.03f, StrokeCap = SKStrokeCap.Round };
        // In a box 100 wide and high the radius is 48 and the stroke 3, so the ink reaches 49.5
        // and stays inside the edge.
        float r = Math.Min(box.Width, box.Height) * 0.48f;
        if (Shape == Kind.Stick && _control is TouchStick stick)
        {
            using var ring = new SKPaint { Color = Palette.Fade(Palette.Paper, 0.35f), IsAntialias = true };
            c.DrawCircle(box.MidX, box.MidY, r, ring);
            c.DrawCircle(box.MidX, box.MidY, r, ink);
            var area = stick.Area;
            // Maps the knob from the control's area into the box: with an area from 100 to 300 and
            // a knob at 250, the knob is drawn three quarters of the way across. Nothing clamps it
            // here.
            float kx = box.Left + ((stick.Knob.X - area.X) / area.Width * box.Width);
            float ky = box.Top + ((stick.Knob.Y - area.Y) / area.Height * box.Height);
            c.DrawCircle(kx, ky, r * 0.38f, paper);
            c.DrawCircle(kx, ky, r * 0.38f, ink);
            return;
        }

        c.DrawCircle(box.MidX, box.MidY, r, paper);
        c.DrawCircle(box.MidX, box.MidY, r, ink);
        Glyph(c, box, r * 0.5f, ink);
    }

    private void Glyph(SKCanvas c, SKRect box, float s, SKPaint ink)
    {
        float x = box.MidX, y = box.MidY;
        switch (Icon)
        {
            case "use":
                c.DrawCircle(x, y, s * 0.35f, ink);
                c.DrawCircle(x, y, s * 0.85f, ink);
                break;
            case "back":
                c.DrawLine(x + (s * 0.7f), y, x - (s * 0.7f), y, ink);
                c.DrawLine(x - (s * 0.7f), y, x - (s * 0.2f), y - (s * 0.5f), ink);
                c.DrawLine(x - (s * 0.7f), y, x - (s * 0.2f), y + (s * 0.5f), ink);
                break;
            case "examine":
                c.DrawCircle(x - (s * 0.15f), y - (s * 0.15f), s * 0.5f, ink);
                c.DrawLine(x + (s * 0.2f), y + (s * 0.2f), x + (s * 0.75f), y + (s * 0.75f), ink);
                break;
            default:
                // Serves "read" and any name not matched above, the empty default included. At a
                // size of 24 the lines sit 10.8 apart, and the last is 21.6 long against 33.6,
                // like the end of a paragraph.
                for (int i = -1; i <= 1; i++)
                {
                    c.DrawLine(x - (s * 0.7f), y + (i * s * 0.45f), x + (s * (i == 1 ? 0.2f : 0.7f)), y + (i * s * 0.45f), ink);
                }

                break;
        }
    }
}
