/*
 * Checks that a typewriter reveals a label's text over time and reports its end once, whether the
 * text runs out, is empty or is skipped. Make provides the stage, label and typewriter at 40
 * characters a second; the tests then advance frames or seconds and count the end calls.
 */
using Quillmere.Engine.Ui;

namespace Quillmere.Engine.Tests.Ui;

[Collection(nameof(DrawingCollection))]
public class TypewriterTests
{
    /// <summary>
    /// The caller takes over the stage and must dispose it, which the tests do with a using
    /// declaration straight after the call.
    /// </summary>
    private static (UiStage Stage, UiLabel Label, UiTypewriter Typewriter) Make()
    {
        var stage = new UiStage();
        var label = stage.Add<UiLabel>("label", 0, 0, 600, 100);
        var typewriter = label.Object.AddComponent<UiTypewriter>(t => t.CharactersPerSecond = 40);
        return (stage, label, typewriter);
    }

    [Fact]
    public void Characters_appear_over_time_and_the_end_is_called_back_once_even_while_the_game_is_paused()
    {
        var (stage, label, typewriter) = Make();
        using var _ = stage;
        // Stops the game's clock, so the text can only advance if the typewriter does not follow
        // scaled time.
        stage.World.Clock.TimeScale = 0;
        int ends = 0;

        typewriter.Play("Ask old Tobias what he digs from under the limes.", () => ends++);
        stage.Host.Frames(15);
        int quarterSecond = label.VisibleCharacters;
        stage.Host.Seconds(2);

        // Fifteen frames make a quarter of a second, in which 40 characters a second give 10; 9
        // allows for rounding at a frame's edge. The text's 49 characters need about 1.2 seconds,
        // so two more seconds surely finish it.
        Assert.InRange(quarterSecond, 9, 10);
        Assert.Equal(1, ends);
        // −1 stands for no limit: the whole text is shown.
        Assert.Equal(-1, label.VisibleCharacters);
        Assert.False(typewriter.IsPlaying);
    }

    [Fact]
    public void An_empty_text_ends_at_the_next_frame()
    {
        var (stage, _, typewriter) = Make();
        using var __ = stage;
        int ends = 0;
        typewriter.Finished += () => ends++;

        typewriter.Play("");
        // Read before a frame has run, to prove that Play does not raise Finished from within its
        // own call.
        int before = ends;
        stage.Frame();
        stage.Frame();

        Assert.Equal(0, before);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Skipping_shows_everything_and_ends_once()
    {
        var (stage, label, typewriter) = Make();
        using var _ = stage;
        int ends = 0;

        typewriter.Play("Rain water, never the well.", () => ends++);
        stage.Frame();
        typewriter.Skip();
        typewriter.Skip();
        // Runs well past the time the 27 characters would have taken, so a second end from the
        // normal course would be counted.
        stage.Host.Seconds(2);

        Assert.Equal(1, ends);
        Assert.Equal(-1, label.VisibleCharacters);
    }
}
