/*
 * Checks when a canvas redraws, what it leaves in its pixels and which textures it hands to the
 * graphics as overlays. RenderCount shows whether a redraw happened, and the Pixel helper reads
 * single points of the stage's canvas. The longest test plays a chain of interactions on
 * SampleScreen and compares each partial redraw with a full one of the same state.
 */
using System.Numerics;
using Quillmere.Engine.Ui;
using SkiaSharp;

namespace Quillmere.Engine.Tests.Ui;

[Collection(nameof(DrawingCollection))]
public class UiCanvasTests
{
    [Fact]
    public void The_canvas_draws_again_only_after_something_changed()
    {
        using var stage = new UiStage();
        var label = stage.Add<UiLabel>("label", 10, 10, 300, 40);
        var other = stage.Box("other", 10, 60, 50, 50);
        stage.Frame();
        int first = stage.Canvas.RenderCount;

        stage.Host.Frames(5);
        int idle = stage.Canvas.RenderCount;
        label.Text = "Plate XIV";
        stage.Frame();
        int afterText = stage.Canvas.RenderCount;
        // Setting the text it already has must not count as a change, so the render count stays
        // where it was.
        label.Text = "Plate XIV";
        stage.Frame();
        int sameText = stage.Canvas.RenderCount;
        other.SetActive(false);
        stage.Frame();

        Assert.Equal(1, first);
        Assert.Equal(first, idle);
        Assert.Equal(first + 1, afterText);
        Assert.Equal(afterText, sameText);
        Assert.Equal(afterText + 1, stage.Canvas.RenderCount);
    }

    [Fact]
    public void A_groups_alpha_fades_its_elements_in_premultiplied_pixels_and_at_nothing_they_stay_active()
    {
        using var stage = new UiStage();
        var panel = stage.Box("panel", 0, 0, 100, 100);
        panel.AddComponent<UiImage>(i => i.Colour = new SKColor(200, 40, 20));
        var group = panel.AddComponent<UiGroup>();
        var button = stage.Add<UiButton>("button", 10, 10, 20, 20, panel);

        group.Alpha = 0.5f;
        stage.Frame();
        var half = Pixel(stage, 50, 50);
        group.Alpha = 0f;
        stage.Frame();
        var none = Pixel(stage, 50, 50);

        // Half of 255 is 127.5, hence 127 or 128. The colour is premultiplied, so red 200 is
        // stored as about 100.
        Assert.InRange(half.A, 127, 128);
        Assert.InRange(half.R, 99, 101);
        Assert.Equal(0, none.A);
        // An alpha of 0 hides the group but switches nothing off: the button stays active and can
        // still be used.
        Assert.True(button.Object.ActiveInHierarchy);
        Assert.True(button.IsInteractable);
        Assert.Equal(0, Pixel(stage, 150, 150).A);
    }

    [Fact]
    public void Screen_canvases_hand_their_texture_over_in_sort_order_and_world_canvases_fill_their_own()
    {
        using var stage = new UiStage();
        var top = stage.World.CreateObject("top").AddComponent<UiCanvas>(c => c.SortOrder = 5);
        var page = stage.World.CreateObject("page").AddComponent<UiCanvas>(c =>
        {
            c.Mode = UiCanvasMode.World;
            c.WorldSize = new Vector2(600, 800);
            c.WorldPixelsPerUnit = 2;
        });
        stage.Frame();

        var before = stage.World.Graphics.Overlays.Select(o => o.Texture).ToArray();
        // No frame runs between this and the next reading, so the overlay has to disappear at
        // once. That is also why both readings are copied into arrays.
        top.Object.SetActive(false);
        var after = stage.World.Graphics.Overlays.Select(o => o.Texture).ToArray();

        Assert.Equal([stage.Canvas.Texture, top.Texture], before);
        Assert.Equal([stage.Canvas.Texture], after);
        // World size times pixels per unit: 600 × 2 by 800 × 2. The canvas still measures itself
        // in units, 600 × 800.
        Assert.Equal((1200, 1600), (page.Texture.Width, page.Texture.Height));
        Assert.Equal(new SKSize(600, 800), page.Size);
    }

    [Fact]
    public void Redrawing_only_what_changed_gives_the_same_picture_as_drawing_it_all()
    {
        using var stage = new UiStage();
        var parts = SampleScreen.Build(stage);
        stage.Frame();
        // Read after the first frame, when the layout is settled, and used below as pointer
        // targets.
        var begin = parts.Begin.Rect;
        var music = parts.Music.Rect;
        var subtitles = parts.Subtitles.Rect;
        // Found by object name because its text is changed below. The music caption is found by
        // text instead, as the row captions share the object name "caption". Single throws unless
        // exactly one label matches.
        var body = parts.Labels.Single(l => l.Object.Name == "body");
        var caption = parts.Labels.Single(l => l.Text == "Music");
        // The order matters, since each step starts from the state the one before it left: "press"
        // needs the pointer on the button, and "leave" lets go outside it.
        var steps = new (string Name, Action Act)[]
        {
            ("hover", () => stage.Mouse(begin.MidX, begin.MidY, held: false)),
            ("press", () => stage.Mouse(begin.MidX, begin.MidY, held: true)),
            ("leave", () => stage.Mouse(begin.MidX, begin.Bottom + 60, held: false)),
            ("drag", () => stage.Mouse(music.Left + 20, music.MidY, held: true)),
            ("drop", () => stage.Mouse(music.Right - 30, music.MidY, held: false)),
            ("tick", () => stage.Click(subtitles.MidX, subtitles.MidY)),
            ("open", () => stage.Press(submit: true)),
            ("down", () => stage.Press(NavigateDirection.Down)),
            ("text", () => body.Text = "A shorter line now."),
            ("reveal", () => body.VisibleCharacters = 40),
            ("close", () => stage.Press(cancel: true)),
            ("overflow", () => caption.Text = "Music, and the sound of the house as it settles at evening, the clocks and the rain on the glass"),
            ("shorten", () => caption.Text = "Air"),
        };
        stage.Events.SetSelected(parts.Language);
        int partial = 0;

        foreach (var (name, act) in steps)
        {
            act();
            stage.Frame();
            // A copy, because the full redraw below writes into the same texture. The region is
            // also read now, before that redraw replaces it.
            var drawn = stage.Canvas.Texture.Pixels.ToArray();
            var region = stage.Canvas.LastRedrawn;
            // Counts the steps whose redrawn region was narrower than the canvas.
            partial += region.Width < stage.Canvas.Texture.Width ? 1 : 0;
            // Redraws the whole canvas in the same state, without running a frame that could move
            // things on.
            stage.Canvas.SetDirty();
            stage.Canvas.Refresh();
            // Smoothed edges may come out some levels apart when drawn inside a clip; a stale area, with ink left on
            // paper or paper over ink, differs in many more places and by far more.
            var whole = stage.Canvas.Texture.Pixels;
            int off = 0;
            int worst = 0;
            // Compares single channel values, four to a pixel, not whole pixels.
            for (int k = 0; k < drawn.Length; k++)
            {
                int d = Math.Abs(drawn[k] - whole[k]);
                off += d > 0 ? 1 : 0;
                worst = Math.Max(worst, d);
            }

            Assert.True(worst <= 48 && off <= 300, $"after '{name}' {off} values differ from a whole redraw, by up to {worst} levels, in {region}");
        }

        // Without this the comparison could pass for nothing: if each step redrew the whole
        // canvas, both pictures would be made in the same way.
        Assert.True(partial >= 5, $"only {partial} steps were drawn in part");
    }

    /// <summary>
    /// Takes texture pixels, not canvas units, and returns premultiplied values. Rows lie one after
    /// another with four bytes to a pixel: in a texture 1280 wide, (50, 50) starts at (50 × 1280 +
    /// 50) × 4 = 256200. x must stay below the width, or the value comes from a later row.
    /// </summary>
    internal static (byte R, byte G, byte B, byte A) Pixel(UiStage stage, int x, int y)
    {
        var t = stage.Canvas.Texture;
        int i = ((y * t.Width) + x) * 4;
        return (t.Pixels[i], t.Pixels[i + 1], t.Pixels[i + 2], t.Pixels[i + 3]);
    }
}
