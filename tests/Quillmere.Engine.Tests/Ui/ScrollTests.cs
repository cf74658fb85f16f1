/*
 * Checks how a scroll view moves its content by wheel, by drag and by setting its position.
 * MakeList builds the view, viewport and content for these tests and also for PointerTests.
 * VerticalPosition is 1 at the top and 0 at the foot; with content 1000 high in a view 200 high,
 * the range between them is 800 units. Offsets are read from the rects, as the distance of the
 * content's top above the viewport's top.
 */
using System.Numerics;
using Quillmere.Engine.Ui;

namespace Quillmere.Engine.Tests.Ui;

[Collection(nameof(DrawingCollection))]
public class ScrollTests
{
    /// <summary>A view at (100, 100) of 300 × 200 showing a content box of the given height.</summary>
    internal static (UiScrollView View, UiRect Content) MakeList(UiStage stage, float contentHeight)
    {
        var view = stage.Add<UiScrollView>("view", 100, 100, 300, 200);
        var viewport = stage.World.CreateObject("viewport", view.Object).AddComponent<UiRect>(r => r.Stretch());
        // Placed at the viewport's top left corner, so a new list starts at the top, with position
        // 1 and offset 0.
        var content = stage.World.CreateObject("content", viewport.Object).AddComponent<UiRect>(r =>
            r.Place(Vector2.Zero, new Vector2(300, contentHeight)));
        view.Viewport = viewport;
        view.Content = content;
        return (view, content);
    }

    [Fact]
    public void The_wheel_scrolls_the_content_under_the_pointer_and_stops_at_its_foot()
    {
        using var stage = new UiStage();
        var (view, content) = MakeList(stage, contentHeight: 1000);
        var input = new UiInput { HasPointer = true, Pointer = new Vector2(200, 200) };

        float start = view.VerticalPosition;
        stage.Frame(input with { Wheel = -1 });
        float oneNotch = view.VerticalPosition;
        // (900, 600) lies outside the view, which covers (100, 100) to (400, 300), so this notch
        // must change nothing.
        stage.Frame(input with { Pointer = new Vector2(900, 600), Wheel = -1 });
        float elsewhere = view.VerticalPosition;
        // Far more than the range holds, so the content has to stop at its foot.
        stage.Frame(input with { Wheel = -100 });

        Assert.Equal(1f, start);
        // One notch moves the content by WheelStep units out of a range of 1000 − 200 = 800.
        Assert.Equal(1f - (view.WheelStep / 800f), oneNotch, 0.0001f);
        Assert.Equal(oneNotch, elsewhere);
        Assert.Equal(0f, view.VerticalPosition);
        Assert.Equal(view.Viewport!.Rect.Bottom, content.Rect.Bottom, 0.01f);
    }

    [Fact]
    public void The_wheel_over_a_button_in_the_list_scrolls_the_list()
    {
        using var stage = new UiStage();
        var (view, content) = MakeList(stage, contentHeight: 1000);
        stage.Add<UiButton>("button", 0, 40, 200, 50, content.Object);

        // The button covers (100, 140) to (300, 190), so the pointer is over the button and not
        // over bare content.
        stage.Frame(new UiInput { HasPointer = true, Pointer = new Vector2(150, 160), Wheel = -2 });

        Assert.True(view.VerticalPosition < 1f);
    }

    /// <summary>
    /// The offset is (1 − position) × 800: 0.25 gives 600. A position of 1.5 is held to 1 and −1 to
    /// 0, giving 0 and 800. Content 150 high fits the view of 200, so it stays at offset 0 and
    /// reports position 1 whatever is set.
    /// </summary>
    [Theory]
    [InlineData(1000f, 0.25f, 600f)]
    [InlineData(1000f, 1.5f, 0f)]
    [InlineData(1000f, -1f, 800f)]
    [InlineData(150f, 0f, 0f)]
    public void Setting_the_position_moves_the_content_within_its_range(float contentHeight, float position, float offset)
    {
        using var stage = new UiStage();
        var (view, content) = MakeList(stage, contentHeight);

        view.VerticalPosition = position;

        Assert.Equal(offset, view.Viewport!.Rect.Top - content.Rect.Top, 0.01f);
        Assert.Equal(contentHeight > 200 ? Math.Clamp(position, 0, 1) : 1f, view.VerticalPosition, 0.0001f);
    }

    [Fact]
    public void A_list_of_rows_comes_to_rest_on_a_whole_row_after_the_wheel_and_after_a_drag()
    {
        using var stage = new UiStage();
        var (view, content) = MakeList(stage, contentHeight: 1000);
        view.Snap = 50f;
        var input = new UiInput { HasPointer = true, Pointer = new Vector2(200, 200) };
        // A local function, not a stored value, because the rects change with each frame.
        float Offset() => view.Viewport!.Rect.Top - content.Rect.Top;

        stage.Frame(input with { Wheel = -1 });
        float wheeled = Offset();
        stage.Frame(input with { Wheel = 1 });
        float back = Offset();

        // A drag of 70 units lets go at 70 and settles on the nearer row, 50.
        stage.Mouse(200, 250, held: true);
        stage.Mouse(200, 215, held: true);
        stage.Mouse(200, 180, held: true);
        stage.Mouse(200, 180, held: false);

        Assert.Equal(50f, wheeled, 0.01f);
        Assert.Equal(0f, back, 0.01f);
        // The drag's 70 lies 20 from the row at 50 and 30 from the row at 100.
        Assert.Equal(50f, Offset(), 0.01f);
    }
}
