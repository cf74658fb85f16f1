/*
 * Checks how vertical, horizontal and grid layouts place their children, and when they do so. Some
 * tests call Rebuild and read the rectangles at once; others change something and let the next
 * stage.Frame bring the layout up to date before it draws. Rectangles are in canvas units and are
 * compared with sums of padding, spacing and child sizes. Children are laid out in the order in
 * which they were created.
 */
using System.Numerics;
using Quillmere.Engine.Text;
using Quillmere.Engine.Ui;
using SkiaSharp;

namespace Quillmere.Engine.Tests.Ui;

[Collection(nameof(DrawingCollection))]
public class LayoutTests
{
    [Fact]
    public void A_vertical_layout_stacks_its_active_children_within_its_padding_and_fits_itself_to_them()
    {
        using var stage = new UiStage();
        var column = stage.Box("column", 100, 50, 300, 10);
        var layout = column.AddComponent<UiVerticalLayout>(l => (l.Padding, l.Spacing, l.StretchChildren, l.FitContent) = (new UiPadding(10, 20, 10, 20), 5, true, true));
        var a = stage.Box("a", 0, 0, 50, 30, column).GetComponent<UiRect>()!;
        var b = stage.Box("b", 0, 0, 50, 40, column).GetComponent<UiRect>()!;
        // Inactive, so it must take up neither its 99 units nor a gap; otherwise c would start
        // lower than 150.
        stage.Box("hidden", 0, 0, 50, 99, column).SetActive(false);
        var c = stage.Box("c", 0, 0, 50, 50, column).GetComponent<UiRect>()!;

        layout.Rebuild();

        // The column stands at (100, 50), and padding moves the first child to (110, 70) and
        // narrows it to 300 − 20 = 280. The next ones start at 70 + 30 + 5 = 105 and 105 + 40 + 5
        // = 150.
        Assert.Equal(SKRect.Create(110, 70, 280, 30), a.Rect);
        Assert.Equal(SKRect.Create(110, 105, 280, 40), b.Rect);
        Assert.Equal(SKRect.Create(110, 150, 280, 50), c.Rect);
        // 20 + 30 + 5 + 40 + 5 + 50 + 20 = 170, which replaces the height of 10 the column was
        // created with.
        Assert.Equal(170, column.GetComponent<UiRect>()!.Height);
    }

    [Fact]
    public void A_horizontal_layout_lines_children_up_and_centres_them_across()
    {
        using var stage = new UiStage();
        var row = stage.Box("row", 0, 0, 500, 100);
        var layout = row.AddComponent<UiHorizontalLayout>(l => (l.Spacing, l.ChildAlignment) = (10, UiAlign.Centre));
        var a = stage.Box("a", 0, 0, 80, 40, row).GetComponent<UiRect>()!;
        var b = stage.Box("b", 0, 0, 60, 100, row).GetComponent<UiRect>()!;

        layout.Rebuild();

        // Centred across a row 100 high, a child of 40 starts at (100 − 40) / 2 = 30. The second
        // starts at 80 + 10 = 90 and, being as high as the row, at 0.
        Assert.Equal(SKRect.Create(0, 30, 80, 40), a.Rect);
        Assert.Equal(SKRect.Create(90, 0, 60, 100), b.Rect);
    }

    /// <summary>
    /// Cells repeat every 120 units across and 65 down. With three columns, index 6 opens the third
    /// row (0, 130) and index 4 is the second cell of the second row (120, 65). Zero columns means
    /// as many as fit: five take 5 × 100 + 4 × 20 = 580 of the 600 units and a sixth does not fit,
    /// so index 4 ends the first row at 480.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 0f, 130f)]
    [InlineData(3, 4, 120f, 65f)]
    [InlineData(0, 4, 480f, 0f)]
    public void A_grid_fills_its_rows_from_the_left_with_the_set_or_fitting_number_of_columns(int columns, int index, float x, float y)
    {
        using var stage = new UiStage();
        var grid = stage.Box("grid", 0, 0, 600, 400);
        var layout = grid.AddComponent<UiGridLayout>(g => (g.Columns, g.CellSize, g.Gap) = (columns, new Vector2(100, 60), new Vector2(20, 5)));
        var cells = Enumerable.Range(0, 7).Select(i => stage.Box($"c{i}", 0, 0, 1, 1, grid).GetComponent<UiRect>()!).ToList();

        layout.Rebuild();

        Assert.Equal(SKRect.Create(x, y, 100, 60), cells[index].Rect);
    }

    [Fact]
    public void A_layout_marked_for_rebuild_moves_its_children_when_the_canvas_next_draws()
    {
        using var stage = new UiStage();
        var column = stage.Box("column", 0, 0, 300, 300);
        var layout = column.AddComponent<UiVerticalLayout>();
        stage.Box("a", 0, 0, 50, 30, column);
        stage.Frame();
        var b = stage.Box("b", 0, 200, 50, 30, column).GetComponent<UiRect>()!;

        layout.MarkForRebuild();
        // Read before the frame: marking alone moves nothing, and b keeps the 200 it was created
        // with until the canvas draws. Then it goes directly under a, which is 30 high.
        float before = b.Rect.Top;
        stage.Frame();

        Assert.Equal(200, before);
        Assert.Equal(30, b.Rect.Top);
    }

    [Fact]
    public void A_label_that_fits_its_text_grows_and_pushes_what_follows_down()
    {
        using var stage = new UiStage();
        var column = stage.Box("column", 0, 0, 200, 600);
        var layout = column.AddComponent<UiVerticalLayout>();
        var text = stage.Box("text", 0, 0, 200, 10, column).AddComponent<UiLabel>(l => (l.Style, l.FitHeight) = (TextStyle.Body, true));
        var after = stage.Box("after", 0, 0, 200, 20, column).GetComponent<UiRect>()!;

        text.Text = "The bells hang shut all day and open only as the light begins to fail.";
        // The label's new height has to be known before the next child is placed, or that child
        // would overlap the wrapped lines.
        layout.Rebuild();

        Assert.True(text.Layout.Lines.Count > 1);
        Assert.False(text.Overflows);
        Assert.Equal(text.Layout.Height, text.Rect.Height, 0.01f);
        Assert.Equal(text.Rect.Bottom, after.Rect.Top, 0.01f);
    }

    [Fact]
    public void A_child_that_grows_or_goes_has_its_layout_done_again_before_the_next_draw()
    {
        using var stage = new UiStage();
        var column = stage.Box("column", 0, 0, 200, 600);
        column.AddComponent<UiVerticalLayout>();
        var text = stage.Box("text", 0, 0, 200, 10, column).AddComponent<UiLabel>(l => l.FitHeight = true);
        var hidden = stage.Box("hidden", 0, 0, 200, 50, column);
        var after = stage.Box("after", 0, 0, 200, 20, column).GetComponent<UiRect>()!;
        stage.Frame();
        float first = after.Rect.Top;
        float empty = text.Rect.Height;

        text.Text = "The bells hang shut all day and open only as the light begins to fail.";
        hidden.SetActive(false);
        stage.Frame();
        // Taken once the layout has settled. Three more frames without a change must not raise it,
        // so a finished layout must not keep asking for another draw.
        int renders = stage.Canvas.RenderCount;
        stage.Host.Frames(3);

        // The first layout has the empty label and the 50 units of the hidden box above this
        // child; after the change only the taller label is left.
        Assert.Equal(empty + 50, first, 0.01f);
        Assert.True(text.Rect.Height > 2 * empty);
        Assert.Equal(text.Rect.Bottom, after.Rect.Top, 0.01f);
        Assert.Equal(renders, stage.Canvas.RenderCount);
    }

    [Fact]
    public void A_new_window_shape_lays_stretched_layouts_out_again()
    {
        using var stage = new UiStage(1280, 720);
        var band = stage.World.CreateObject("band", stage.Root);
        band.AddComponent<UiRect>(r => r.Stretch());
        band.AddComponent<UiVerticalLayout>(l => (l.StretchChildren, l.Padding) = (true, new UiPadding(20)));
        var item = stage.Box("item", 0, 0, 100, 40, band).GetComponent<UiRect>()!;
        stage.Frame();

        stage.Host.Platform.SetResolution(2560, 1080, WindowMode.Windowed);
        stage.Frame();

        // The expected width fits a canvas that stays 720 units high: 1080 / 720 is a scale of
        // 1.5, and 2560 / 1.5 = 1706.667. The padding of 20 on both sides takes off 40.
        Assert.Equal(1706.667f - 40, item.Width, 0.01f);
    }
}
