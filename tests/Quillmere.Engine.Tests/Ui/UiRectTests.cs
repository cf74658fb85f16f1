/*
 * Checks how a UiRect turns anchors, pivot, offset and size into a box in canvas units, and how a
 * screen canvas fits those units to the window. Each test builds a headless UiStage. The first two
 * hang a child under a fixed box and read its Rect without running a frame, while the last runs
 * one frame before it looks at the canvas.
 */
using System.Numerics;
using Quillmere.Engine.Ui;
using SkiaSharp;

namespace Quillmere.Engine.Tests.Ui;

[Collection(nameof(DrawingCollection))]
public class UiRectTests
{
    // The parent box lies at (100, 50) and measures 400 × 200.
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 50f, 30f, 110f, 70f, 50f, 30f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 0f, 0f, 50f, 30f, 450f, 220f, 50f, 30f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 40f, 250f, 130f, 100f, 40f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -10f, 110f, 55f, 380f, 190f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 6f, 0f, 30f, 100f, 56f, 400f, 30f)]
    public void Anchors_pivot_offset_and_size_give_the_box_in_canvas_units(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float x, float y, float w, float h,
        float left, float top, float width, float height)
    {
        using var stage = new UiStage();
        var parent = stage.Box("parent", 100, 50, 400, 200);
        var child = stage.World.CreateObject("child", parent).AddComponent<UiRect>(r =>
        {
            r.AnchorMin = new Vector2(minX, minY);
            r.AnchorMax = new Vector2(maxX, maxY);
            r.Pivot = new Vector2(pivotX, pivotY);
            r.Position = new Vector2(x, y);
            r.Size = new Vector2(w, h);
        });

        // Size adds to the span between the anchors, and Position moves the pivot away from the
        // matching point of that span. In the fourth row the width is 400 - 20 = 380 around a
        // centre at x = 300, so the left edge is 110.
        Assert.Equal(SKRect.Create(left, top, width, height), child.Rect);
    }

    [Fact]
    public void Stretching_keeps_the_margins_to_the_parents_edges()
    {
        using var stage = new UiStage();
        var parent = stage.Box("parent", 100, 50, 400, 200);
        var child = stage.World.CreateObject("child", parent).AddComponent<UiRect>(r => r.Stretch(10, 20, 30, 40));

        // The margins run left, top, right, bottom: 400 - 10 - 30 = 360 wide and 200 - 20 - 40 =
        // 140 high.
        Assert.Equal(SKRect.Create(110, 70, 360, 140), child.Rect);
    }

    /// <summary>
    /// Height alone sets the scale: 1080 / 720 = 1.5, which leaves 2560 / 1.5 = 1706.667 units of
    /// width.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 1280f)]
    [InlineData(3840, 2160, 3f, 1280f)]
    [InlineData(2560, 1080, 1.5f, 1706.667f)]
    [InlineData(1024, 768, 1.0667f, 960f)]
    public void A_screen_canvas_scales_with_the_windows_height_and_takes_its_width(int width, int height, float scale, float units)
    {
        using var stage = new UiStage(width, height);
        var fill = stage.World.CreateObject("fill", stage.Root).AddComponent<UiRect>(r => r.Stretch());

        stage.Frame();

        Assert.Equal(scale, stage.Canvas.Scale, 0.001f);
        Assert.Equal(units, stage.Canvas.Size.Width, 0.01f);
        Assert.Equal(UiCanvas.ReferenceHeight, fill.Rect.Height);
        Assert.Equal((width, height), (stage.Canvas.Texture.Width, stage.Canvas.Texture.Height));
    }
}
