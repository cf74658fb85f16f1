/*
 * Raises the show and exit events on clue objects and checks what they report through
 * OnClueDiscovered and which sounds they ask for. Whether a clue is already known decides between
 * its own inspection sound with a report and the generic sound without one. That knowledge comes
 * from the scene's neighbours in one test and from a real ClueManager, saved and restored, in
 * another. Sounds land in two journals: the neighbours' for named sounds, and ClueSoundsStandIn's
 * for generic ones.
 */
using System.Numerics;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;
using Quillmere.Game.Player;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Interaction.Clues;

public sealed class ClueInteractableTests : GameTest
{
    [Fact]
    public void The_first_view_reports_the_clue_with_its_own_sound_and_later_views_and_exits_sound_generic()
    {
        using var scene = new InteractionScene();
        var sounds = scene.Items.Object.AddComponent<ClueSoundsStandIn>();
        var letter = new ClueConfig { ClueId = "letter" };
        var board = scene.Add<ClueInteractable>("board", new Vector3(0, 0, 2), c => (c.ClueConfig, c.ClueInspection) = (letter, "Rustle"));
        var other = scene.Add<ClueInteractable>("painting", new Vector3(1, 0, 2));
        var found = new List<ClueConfig>();
        // The handler plays the registry's part by marking the clue as discovered; without that
        // the second view would count as a first one again.
        GameEvents.OnClueDiscovered.Add(c =>
        {
            found.Add(c);
            scene.Neighbours.Discovered.Add(c);
        });

        GameEvents.OnShowClue.Raise(board);
        GameEvents.OnExitClue.Raise(board);
        GameEvents.OnShowClue.Raise(board);
        // The painting was never shown and has no clue, yet its exit still sounds. Two clue
        // objects are present and each exit is heard once, so an object answers for itself alone.
        GameEvents.OnExitClue.Raise(other);

        Assert.Equal([letter], found);
        Assert.Equal(["sound Rustle"], scene.Neighbours.Journal);
        Assert.Equal(["generic exit", "generic inspect", "generic exit"], sounds.Journal);
    }

    /// <summary>
    /// With no clue there is nothing to mark as known, so each view is treated as a first: two
    /// views, two reports and two inspection sounds.
    /// </summary>
    [Fact]
    public void A_clue_object_without_a_clue_tells_the_registry_and_sounds_its_own_inspection_on_every_view()
    {
        using var scene = new InteractionScene();
        var blank = scene.Add<ClueInteractable>("blank", new Vector3(0, 0, 2), c => c.ClueInspection = "Rustle");
        int reports = 0;
        GameEvents.OnClueDiscovered.Add(_ => reports++);

        GameEvents.OnShowClue.Raise(blank);
        GameEvents.OnShowClue.Raise(blank);

        Assert.Equal(2, reports);
        Assert.Equal(["sound Rustle", "sound Rustle"], scene.Neighbours.Journal);
    }

    [Fact]
    public void A_viewed_clue_is_saved_by_the_clue_registry_and_sounds_generic_once_restored()
    {
        var letter = new ClueConfig { ClueId = "letter" };
        string saved;
        using (var host = new Engine.HeadlessHost())
        {
            var registry = host.World.CreateObject("clues").AddComponent<ClueManager>(m => m.NarrativeClues = [letter]);
            var board = host.World.CreateObject("board").AddComponent<ClueInteractable>(c => (c.ClueConfig, c.ClueInspection) = (letter, "Rustle"));
            // Showing the board is what tells the registry about the clue. Save has to come before
            // ToJson, so that the text taken holds the viewing.
            GameEvents.OnShowClue.Raise(board);
            registry.Save();
            saved = registry.ToJson();
        }

        Assert.Contains("letter", saved);
        // The reset falls between the two hosts, after the first is disposed, and the saved text
        // is then handed to a fresh registry.
        GameStatics.Reset();
        using var after = new Engine.HeadlessHost();
        var restored = after.World.CreateObject("clues").AddComponent<ClueManager>(m => m.NarrativeClues = [letter]);
        // The text is read in first and then applied by Load, and both happen before the board is
        // shown, since the view asks whether the clue is known.
        restored.FromJson(saved);
        restored.Load();
        var sounds = after.World.CreateObject("audio").AddComponent<ClueSoundsStandIn>();
        var again = after.World.CreateObject("board").AddComponent<ClueInteractable>(c => c.ClueConfig = letter);
        int reports = 0;
        GameEvents.OnClueDiscovered.Add(_ => reports++);

        GameEvents.OnShowClue.Raise(again);

        Assert.Equal(0, reports);
        Assert.Equal(["generic inspect"], sounds.Journal);
    }

    [Fact]
    public void The_camera_views_a_clue_from_its_inspection_pose_and_a_book_as_a_book()
    {
        using var scene = new InteractionScene();
        var pose = scene.World.CreateObject("pose").Transform;
        // Both objects are held as IClueView, so the test sees what a viewer of clues sees and no
        // more.
        IClueView board = scene.Add<ClueInteractable>("board", new Vector3(0, 0, 2), c => c.InspectionTransform = pose);
        IClueView book = scene.Add<BookClueInteractable>("diary", new Vector3(1, 0, 2));

        Assert.Same(pose, board.InspectionTransform);
        Assert.False(board.IsBookClue);
        Assert.True(book.IsBookClue);
    }
}
