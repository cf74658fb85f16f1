/*
 * Checks that a scroll view keeps the selected row visible, using ten rows of which only about
 * three fit. Each change of selection or position is followed by 180 frames, three seconds, for
 * the glide to finish.
 */
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Screens;

public class ScrollRectEnsureVisibleTests : GameTest
{
    [Fact]
    public void The_selected_row_glides_into_view_and_a_drag_away_is_pulled_back()
    {
        using var stage = new ScreenStage();
        var view = stage.Box("list", 100, 100, 300, 200).AddComponent<UiScrollView>();
        view.Content = stage.Box("content", 0, 0, 300, 600, view.Object).GetComponent<UiRect>();
        var rows = Enumerable.Range(0, 10).Select(i => stage.Box("row " + i, 0, i * 60, 300, 50, view.Content!.Object).AddComponent<UiButton>()).ToList();
        view.Object.AddComponent<ScrollRectEnsureVisible>();
        var padded = view.Rect;
        // Takes 15 units off each side, leaving 170 of the 200 in height. Row 7 spans 420 to 470
        // in the content, so it starts well below this area.
        padded.Inflate(-15, -15);

        stage.Events.SetSelected(rows[7]);
        stage.Steps(180);
        Assert.True(rows[7].Rect.Bottom <= padded.Bottom + 0.5f && rows[7].Rect.Top >= padded.Top - 0.5f, $"row at {rows[7].Rect}");

        float settled = view.Content!.Position.Y;
        // Moves the list without touching the selection, so the view has to return to the settled
        // position by itself.
        view.ScrollTo(0);
        stage.Steps(180);
        Assert.Equal(settled, view.Content.Position.Y, 0.5f);

        stage.Events.SetSelected(rows[1]);
        stage.Steps(180);
        Assert.True(rows[1].Rect.Top >= padded.Top - 0.5f, $"row at {rows[1].Rect}");
    }
}
