/*
 * Reads the diary and then the letter in one FurnishedWindow session, and is skipped where xdotool
 * is not installed. For each, the player walks up, looks, must have the thing highlighted, and
 * clicks, after which the controller's state tells whether reading has begun. The diary's page
 * turn is checked twice, by its page index and by comparing two screenshots through Differs. The
 * diary must be closed before the walk to the letter.
 */
using System.Numerics;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Interaction.Controller;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Content.Tests.Props.Window;

/// <summary>Reading in the real window: the open diary turned by the page keys, and the letter held close.</summary>
[Collection(GameRunCollection.Name)]
public sealed class ReadingWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-reading-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void The_diary_turns_a_leaf_on_the_screen_and_the_letter_shows_its_words_held_close()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        using var window = new FurnishedWindow(_folder);
        var book = window.World.FindAll<BookClueInteractable>().Single();
        var at = book.Transform.Position;
        // The diary lies across a table by the wall, to be read from the table's side nearer the room.
        window.WalkTo(new Vector3(at.X - 0.7f, 0f, at.Z - 0.6f));
        window.LookAt(at);
        window.Frames(5);
        // The highlight is checked before the click, so a badly aimed look fails here and not as a
        // puzzling wrong state later.
        Assert.Same(book, PlayerInteractionManager.HighlightedInteractable);
        window.Click(60);
        Assert.Equal(State.InspectingClue, FurnishedRun.Controller.State);
        Assert.True(book.IsEnabled);
        var before = window.Shoot("diary.png");

        window.Tap("d", 6);
        window.Shoot("diary-turning.png");
        window.Frames(20);
        Assert.Equal(3, book.PageIndex);
        var after = window.Shoot("diary-turned.png");
        Assert.True(Differs(before, after, 0.04f), "the open pages on the screen change with the turn");
        // The controller has to be Free again before the player can go on to the letter.
        window.Tap("Escape", 50);
        Assert.Equal(State.Free, FurnishedRun.Controller.State);

        var letter = window.World.FindAll<PickupInteractable>().Single(p => p.IsInspectionOnly);
        var sheet = letter.Transform.Position;
        window.WalkTo(new Vector3(sheet.X, 0f, sheet.Z - 0.9f));
        window.LookAt(sheet);
        window.Frames(5);
        Assert.Same(letter, PlayerInteractionManager.HighlightedInteractable);
        window.Click(60);
        Assert.Equal(State.ExaminingPickup, FurnishedRun.Controller.State);
        window.Shoot("letter.png");
        Assert.True(window.Errors.Count == 0, string.Join("\n", window.Errors));
    }

    /// <summary>True when a fair share of the pixels in the middle of the screen differ between the two frames.</summary>
    private static bool Differs(Texture2D a, Texture2D b, float share)
    {
        // Samples every fourth pixel both ways in the middle half. A 1280 by 800 frame gives 160
        // columns by 100 rows, 16000 samples, so a share of 0.04 needs more than 640 changed. Both
        // frames must be the same size, as one index serves both.
        int changed = 0, seen = 0;
        for (int y = a.Height / 4; y < a.Height * 3 / 4; y += 4)
        {
            for (int x = a.Width / 4; x < a.Width * 3 / 4; x += 4)
            {
                int i = ((y * a.Width) + x) * 4;
                seen++;
                // The differences of the pixel's first two bytes are added: 12 and 12 make 24 and
                // do not count, 13 and 12 do.
                changed += Math.Abs(a.Pixels[i] - b.Pixels[i]) + Math.Abs(a.Pixels[i + 1] - b.Pixels[i + 1]) > 24 ? 1 : 0;
            }
        }

        return changed > seen * share;
    }
}
