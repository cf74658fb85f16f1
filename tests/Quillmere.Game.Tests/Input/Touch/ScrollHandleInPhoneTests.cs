/*
 * Drives three scroll views through one ScrollHandleInPhone on their shared parent, feeding wheel
 * notches and reading each view's VerticalPosition, which runs from 0 to 1. The views start at
 * different heights so that equal movement and stopping at an end show up in the same notch.
 */
using System.Numerics;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input.Touch;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Screens;

namespace Quillmere.Game.Tests.Input.Touch;

public sealed class ScrollHandleInPhoneTests : GameTest
{
    [Fact]
    public void The_wheel_moves_every_view_under_the_handler_alike_never_past_an_end_and_not_while_paused()
    {
        using var stage = new ScreenStage();
        var handler = stage.Box("panel", 600, 0, 600, 600);
        handler.AddComponent<ScrollHandleInPhone>(h => h.ScrollSpeed = 6f);
        var views = new[] { 0.5f, 0.2f, 0.99f }.Select((start, i) => View(stage, handler, i, start)).ToArray();
        stage.Step();

        stage.Feed.Wheel(1);
        stage.Step();
        // The distance is measured on the first view instead of being fixed, and the second must
        // match it to three decimals. The third starts at 0.99, so the same distance would pass 1
        // and has to stop there.
        float moved = views[0].VerticalPosition - 0.5f;
        Assert.True(moved > 0.05f, $"moved {moved}");
        Assert.Equal(0.2f + moved, views[1].VerticalPosition, 3);
        Assert.Equal(1f, views[2].VerticalPosition);

        stage.World.Clock.TimeScale = 0f;
        float before = views[1].VerticalPosition;
        stage.Feed.Wheel(-1);
        stage.Step();
        Assert.Equal(before, views[1].VerticalPosition);

        stage.World.Clock.TimeScale = 1f;
        // A notch moves more than 0.05, so twenty of them cover the full range even for the view
        // resting at 1.
        for (int i = 0; i < 20; i++)
        {
            stage.Feed.Wheel(-1);
            stage.Step();
        }

        Assert.All(views, v => Assert.Equal(0f, v.VerticalPosition));
    }

    /// <summary>
    /// Content 1200 high in a view 200 high leaves 1000 to scroll; without that excess there would
    /// be no travel to measure.
    /// </summary>
    private static UiScrollView View(ScreenStage stage, Engine.Scenes.SceneObject parent, int index, float start)
    {
        var view = stage.Box("view " + index, index * 200, 0, 180, 200, parent).AddComponent<UiScrollView>();
        var viewport = stage.World.CreateObject("viewport", view.Object).AddComponent<UiRect>(r => r.Stretch());
        view.Viewport = viewport;
        view.Content = stage.World.CreateObject("content", viewport.Object).AddComponent<UiRect>(r => r.Place(Vector2.Zero, new Vector2(180, 1200)));
        view.VerticalPosition = start;
        return view;
    }
}
