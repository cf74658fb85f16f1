/*
 * Checks the static logger D: how it builds a line from the frame number and its values, which
 * value it hands on as context, and how it keeps received messages. LogCapture collects what D
 * writes, while D.Clock supplies frame and time from a headless world. Both the clock and the kept
 * messages are static state.
 */
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;

namespace Quillmere.Game.Tests.Core;

public class DTests : GameTest
{
    [Fact]
    public void A_line_is_the_frame_number_then_each_value_with_missing_ones_as_Null()
    {
        using var host = new HeadlessHost();
        host.Frames(7);
        // Seven frames have run on this clock, which gives each line its leading 7.
        D.Clock = host.World.Clock;
        using var log = new LogCapture();

        D.Log();
        D.Log(null);
        D.Warn("pot", 3, 0.5f, null, true);
        D.Error("Service is null!", typeof(D));

        Assert.Equal(
            ["7", "7 Null", "7 pot 3 0.5 Null True", "7 Service is null! Quillmere.Game.Core.D"],
            log.Messages);
        Assert.Equal([LogLevel.Info, LogLevel.Info, LogLevel.Warning, LogLevel.Error], log.Entries.Select(e => e.Level));
    }

    [Fact]
    public void A_last_value_that_is_a_component_or_object_becomes_the_context()
    {
        using var host = new HeadlessHost();
        var shelf = host.World.CreateObject("shelf");
        var probe = shelf.AddComponent<Plain>();
        using var log = new LogCapture();

        D.Warn("missing clue on", probe);
        D.Warn(probe);
        // The object is not the last value here, so the entry has no context. Where a last value
        // does become the context, it is still printed in the message too.
        D.Log(shelf, "after");
        D.Log(shelf);

        var entries = log.Entries;
        Assert.Equal("0 missing clue on shelf (Plain)", entries[0].Message);
        Assert.Same(probe, entries[0].Context);
        Assert.Same(probe, entries[1].Context);
        Assert.Null(entries[2].Context);
        Assert.Same(shelf, entries[3].Context);
        Assert.Equal("0 shelf", entries[3].Message);
    }

    [Fact]
    public void Captured_messages_keep_their_order_and_real_time_and_are_cleared_by_a_reset()
    {
        using var host = new HeadlessHost();
        // A time scale of zero stops game time, so the 0.5 seconds expected below, 30 frames at
        // 1/60 s, can only be real time.
        host.World.Clock.TimeScale = 0f;
        host.Frames(30);
        D.Clock = host.World.Clock;

        D.HandleMessageReceived("first", "at a", LogLevel.Warning);
        D.HandleMessageReceived("second", "at b", LogLevel.Error);

        Assert.Equal(["first", "second"], D.Logs.Select(l => l.Message));
        Assert.Equal(0.5f, D.Logs[0].Time, 3);
        GameStatics.Reset();
        Assert.Empty(D.Logs);
    }

    private sealed class Plain : Component;
}
