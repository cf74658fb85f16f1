/*
 * Tests the diary and the written papers in the furnished room, played through FurnishedRun by
 * walking, aiming and pressing keys. The first test enters the diary's close view, turns leaves
 * forwards and back, and leaves again, checking the page index, the textures and the swinging leaf
 * on the way. The second raises the language event and looks for a fresh drawing. The time given
 * with a press matters: 0.2 seconds catches a leaf mid-turn, while 0.8 lets the turn finish.
 */
using System.Numerics;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Scenes.Dev;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Engine.Input;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction.Clues;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Content.Tests.Props;

[Collection(GameRunCollection.Name)]
public sealed class ClueBookTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-cluebook-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A missing folder raises DirectoryNotFoundException, which is an IOException, so neither
        // that nor a file still held open fails the test during clean-up.
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void The_diary_is_read_from_above_and_turns_one_leaf_a_press_never_past_its_ends()
    {
        using var run = new FurnishedRun(_folder);
        var book = run.World.FindAll<BookClueInteractable>().Single();
        var at = book.Transform.Position;
        // The diary lies across a table by the wall, to be read from the table's side nearer the room.
        run.WalkTo(new Vector3(at.X - 0.7f, 0f, at.Z - 0.6f));
        run.LookAt(at);
        Assert.True(book == Quillmere.Game.Interaction.Controller.PlayerInteractionManager.HighlightedInteractable, $"aimed at {Quillmere.Game.Interaction.Controller.PlayerInteractionManager.HighlightedInteractable?.Object.Name} from {FurnishedRun.Position}, book {at}, view {book.InspectionTransform.Position}");
        run.Interact(1.5f);
        Assert.Equal(State.InspectingClue, FurnishedRun.Controller.State);
        Assert.True(book.IsEnabled, "the pages take the keys once the view has arrived");
        var eye = FurnishedRun.Player.GetPlayerCamera()!.Transform;
        // A dot product above 0.9 means the view is within about 26 degrees of the line to the
        // book.
        Assert.True(Vector3.Dot(eye.Forward, Vector3.Normalize(at - eye.Position)) > 0.9f, "the view looks down on the open pages");
        // PageIndex is the zero-based number of the right-hand page and moves by 2 a turn, so
        // index 3 goes with textures 2 and 3, and this first spread with 0 and 1.
        Assert.Same(book.PageTextures[0], book.PageLeft!.Texture);
        Assert.Same(book.PageTextures[1], book.PageRight!.Texture);

        // One press starts a turn; the leaf rises over the spine, and a second press while it swings changes nothing.
        var leaf = book.PageAnimator!.Object;
        run.Press(Key.D, 0.2f);
        Assert.True(leaf.ActiveSelf);
        // The leaf hinges at its own origin, so the point one page width along its X axis is the
        // free edge.
        var tip = leaf.Transform.TransformPoint(new Vector3(Quillmere.Content.Props.Volumes.ClueBook.PageWidth, 0f, 0f));
        Assert.True(tip.Y > leaf.Transform.Position.Y + 0.05f, $"the leaf's edge lifts mid-turn, at {tip.Y - leaf.Transform.Position.Y:0.000}");
        run.Press(Key.D, 0.6f);
        Assert.False(leaf.ActiveSelf);
        // Two presses have given one turn. Had the second been obeyed or queued, the index would
        // be on its way to 5.
        Assert.Equal(3, book.PageIndex);
        Assert.Same(book.PageTextures[2], book.PageLeft.Texture);
        Assert.Same(book.PageTextures[3], book.PageRight.Texture);

        run.Press(Key.D, 0.8f);
        Assert.Equal(5, book.PageIndex);
        run.Press(Key.D, 0.8f);
        Assert.Equal(5, book.PageIndex);
        Assert.False(leaf.ActiveSelf, "no turn starts at the last spread");

        run.Press(Key.A, 0.8f);
        Assert.Equal(3, book.PageIndex);
        Assert.Same(book.PageTextures[3], book.PageRight.Texture);

        run.Press(Key.Escape, 1.5f);
        Assert.Equal(State.Free, FurnishedRun.Controller.State);
        Assert.False(book.IsEnabled);
        // This key turned a page back a moment ago; now that the view has left the book, it must
        // leave the index at 3.
        run.Press(Key.A, 0.8f);
        Assert.Equal(3, book.PageIndex);
    }

    [Fact]
    public void Written_paper_is_drawn_at_the_start_and_again_on_a_change_of_language()
    {
        using var run = new FurnishedRun(_folder);
        var sheets = run.World.FindAll<WrittenSheet>().ToList();
        // One sheet for each diary page, and one more for the letter, which is told apart below by
        // being a pickup.
        Assert.Equal(FurnishedRoom.DiaryPages.Length + 1, sheets.Count);
        Assert.All(sheets, s => Assert.NotEqual("", s.DrawnIn));

        var letter = sheets.Single(s => s.Object.GetComponent<Quillmere.Game.Interaction.PickupInteractable>() is not null);
        int version = letter.Sheet!.Version;
        // No frame runs between the event and the check, so the sheet has to be redrawn within the
        // event call.
        GameEvents.OnLanguageChanged.Raise();
        Assert.True(letter.Sheet.Version > version, "the letter is written out again");
    }
}
