using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Content.Screens.Hud;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Ranges;
using Quillmere.Game.Localisation;
using SkiaSharp;
using ScreenAnimation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Content.Screens.Flow;

/// <summary>
/// What the screens between the game's phases share: a full sheet of the book's paper, its ink and red-ink captions,
/// and caption fades.
/// </summary>
public static class FlowLook
{
    /// <summary>How dark the sheet grows at the screen's edges, as a share of ink.</summary>
    public const float EdgeShade = 0.22f;

    public static readonly SKColor Night = Palette.Deepen(Palette.Binding, 0.45f);

    public static readonly TextStyle Passage = TextStyle.Body with { Size = 22f, Italic = true, Colour = Palette.Ink, LineHeight = 1.5f, Alignment = TextAlignment.Centre };
    public static readonly TextStyle Dateline = MenuLook.Caption;
    public static readonly TextStyle Title = MenuLook.Heading with { Size = 64f };

    /// <summary>
    /// The book's paper over the whole screen, a little darker towards its edges so a card or sheet laid on it stands
    /// clear; <paramref name="shade"/> tones the whole sheet down and deepens those edges further.
    /// </summary>
    public static UiImage Sheet(SceneObject parent, int seed, float shade = 0f)
    {
        var o = MenuLook.Box(parent, "Paper", Vector2.Zero, Vector2.Zero);
        o.GetComponent<UiRect>()!.Stretch();
        return o.AddComponent<UiImage>(i => i.Painter = PaintCache.Of((c, b) =>
        {
            Paper.Draw(c, b, seed);
            if (shade > 0f)
            {
                using var tone = new SKPaint { Color = Palette.Fade(Palette.Ink, shade * 0.5f) };
                c.DrawRect(b, tone);
            }

            using var edge = new SKPaint();
            float r = MathF.Sqrt((b.Width * b.Width) + (b.Height * b.Height)) * 0.55f;
            edge.Shader = SKShader.CreateRadialGradient(
                new SKPoint(b.MidX, b.MidY), r, [SKColors.Transparent, Palette.Fade(Palette.Ink, EdgeShade + shade)], [0.45f, 1f], SKShaderTileMode.Clamp);
            c.DrawRect(b, edge);
        }));
    }

    /// <summary>A full-screen layer of a plain colour.</summary>
    public static UiImage Cover(SceneObject parent, SKColor colour)
    {
        var o = MenuLook.Box(parent, "Cover", Vector2.Zero, Vector2.Zero);
        o.GetComponent<UiRect>()!.Stretch();
        return o.AddComponent<UiImage>(i => i.Colour = colour);
    }

    /// <summary>A full-screen group for a caption or picture that its animation fades.</summary>
    public static SceneObject Layer(SceneObject parent, string name)
    {
        var o = MenuLook.Box(parent, name, Vector2.Zero, Vector2.Zero);
        o.GetComponent<UiRect>()!.Stretch();
        o.AddComponent<UiGroup>(g => g.Alpha = 0f);
        return o;
    }

    /// <summary>A text from a text id, wrapped and centred in a box.</summary>
    public static GameText Text(SceneObject parent, string name, string textId, TextStyle style, Vector2 anchor, Vector2 size, Vector2 offset = default) =>
        MenuLook.Text(parent, name, textId, style, anchor, size, offset, new Vector2(0.5f));

    /// <summary>
    /// An animation that fades a group in over the first <paramref name="rise"/> of its length and then holds it, so
    /// that played backwards it holds as long again before it fades out.
    /// </summary>
    public static ScreenAnimation Fade(SceneObject o, float duration, float rise)
    {
        var group = o.GetComponent<UiGroup>() ?? o.AddComponent<UiGroup>();
        return o.AddComponent<ScreenAnimation>(a =>
        {
            (a.Duration, a.UseScaledTime) = (duration, true);
            a.AnimationComponents.Add(new GroupFadeTrack { Targets = [group], Alpha = new MinMaxFloat(0f, 1f), StartTime = 0f, EndTime = rise });
        });
    }
}
