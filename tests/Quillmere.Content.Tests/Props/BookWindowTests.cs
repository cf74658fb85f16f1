/*
 * Drives the book through one long session in a hidden window: unwrapping, opening, a page turn,
 * filling a clue slot, the written reveal and the index. The base class opens the window with a
 * fixed step of a sixtieth of a second, so frame counts stand for exact times. Key presses and
 * game events push the book on, RunFrames lets its animations play, and Shot saves a picture and
 * hands back the frame for comparison. The stages depend on their order, because each goes on from
 * where the last one left the book.
 */
using System.Numerics;
using Quillmere.Content.Props.Book;
using Quillmere.Content.Records;
using Quillmere.Engine.Desktop.Window;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Herbarium;
using SkiaSharp;

namespace Quillmere.Content.Tests.Props;

/// <summary>The book in a real window: unwrapped, opened, turned and read, each moment written as a picture.</summary>
[Collection(Scenes.GameRunCollection.Name)]
public sealed class BookWindowTests : BookWindow
{
    [Fact]
    public void The_parcel_unwraps_the_covers_open_a_page_curls_over_and_the_spreads_can_be_seen()
    {
        var world = Host.World;
        var book = BookShelf.Furnish(world);
        var canvas = world.CreateObject("interface");
        canvas.AddComponent<UiCanvas>();
        canvas.AddComponent<UiEventSystem>();
        BookScreens.Build(canvas);
        // The manager's references are looked up on the canvas as it is added, so the event system
        // and the built screens must be there first.
        var screens = canvas.AddComponent<Game.Screens.UIManager>(m => (m.UiEventSystem, m.UICluesSelection, m.HerbariumOverlay) =
            (canvas.GetComponent<UiEventSystem>(), canvas.GetComponentInChildren<UIClueSelection>(), canvas.GetComponentInChildren<UIHerbariumOverlay>()));
        var eye = world.CreateObject("reader");
        eye.Transform.Position = new Vector3(0, 0, -1.25f);
        var camera = eye.AddComponent<Camera>(c => (c.FieldOfView, c.Clear, c.ClearColor) = (50, CameraClear.Color, new Vector4(0.33f, 0.22f, 0.15f, 1)));
        world.Graphics.Environment.SunDirection = Vector3.Normalize(new Vector3(-0.4f, 0.6f, 0.7f));
        _ = camera;

        book.RevealHerbarium = true;
        GameEvents.OnHerbariumOpened.Raise();
        GameEvents.OnHerbariumInFocus.Raise();
        var parcel = Shot("window-01-parcel");
        Press(Key.Return);
        Host.RunFrames(40);
        Shot("window-01b-unwrapping");
        // The press takes 2 frames, the first wait 40, the picture 3 and this wait 77, so the
        // unwrapping has 122 frames, about 2 seconds, to reach the closed cover.
        Host.RunFrames(77);
        Assert.Equal(HerbariumManager.HerbariumState.FrontCoverClosed, book.State);
        var closed = Shot("window-02-closed");
        Assert.NotEqual(Colour(parcel), Colour(closed));

        BookShelf.ReadToTheEnd(book);
        book.RevealHerbarium = false;
        Press(Key.D);
        Host.RunFrames(12);
        Shot("window-02b-opening");
        Host.RunFrames(25);
        Assert.Equal(HerbariumManager.HerbariumState.OpenFirstPage, book.State);
        // A move still running on the book would overwrite the position set next, so its tweens
        // are cancelled first.
        world.Tweens.CancelAll(book.Object);
        book.Object.Transform.Position = new Vector3(HerbariumManager.OPEN_BOOK_OFFSET, 0, 0);
        Shot("window-03-first-page");

        Press(Key.D);
        Host.RunFrames(10);
        var turning = Shot("window-04-turning");
        Host.RunFrames(40);
        Assert.Equal(2, book.PageIndex);

        // With the flick animation off, the jump has only the 3 frames inside Shot to bring up the
        // plant's spread.
        book.EnableFlickToPageAnimations = false;
        int plant = book.HerbariumUI!.GetPlantPageIndex(PlantRecords.WindmillWort);
        book.StartRoutine(book.GoToPage(plant, null));
        var spread = Shot("window-05-windmill-wort");
        foreach (var clue in PlantRecords.WindmillWort.Clues)
        {
            GameEvents.OnClueDiscovered.Raise(clue);
        }

        var left = book.HerbariumUI.GetPlantPageLeft(plant - 1)!;
        book.EnableInput();
        left.OnCluePanelClicked(left.Slots[0].Object.GetComponent<Game.Screens.UINavigationButton>()!);
        Host.RunFrames(40);
        Assert.True(screens.UICluesSelection!.IsShowing);
        Shot("window-07-selection");
        // First throws if the selection has no panel for this clue, so getting past here also
        // shows that the clue was offered.
        var choice = canvas.GetComponentsInChildren<UICluePanelInteractive>().First(p => p.ClueConfig == PlantRecords.WindmillWort.Clues[0]);
        ((UIClueSelection)screens.UICluesSelection).OnPanelSelected(choice.Object.GetComponent<Game.Screens.UINavigationButton>()!);
        Host.RunFrames(40);
        Assert.Equal(PlantRecords.WindmillWort.Clues[0], left.Slots[0].ClueConfig);
        Shot("window-08-slot-filled");
        book.HerbariumUI.RevealPlant(PlantRecords.WindmillWort);
        // At 60 frames a second the writing gets 8 seconds before the picture taken part-way, and
        // 8 more before the plant must count as solved.
        Host.RunFrames(60 * 8);
        Shot("window-06a-windmill-wort-writing");
        Host.RunFrames(60 * 8);
        var revealed = Shot("window-06-windmill-wort-drawn");
        Assert.True(PlantManagerSolved(), "the plant is solved once its closing words are written");
        Assert.NotEqual(Colour(spread), Colour(revealed));
        Assert.NotEqual(Colour(turning), Colour(spread));

        book.GoToIndexPage();
        Host.RunFrames(60);
        Assert.NotEqual(Colour(revealed), Colour(Shot("window-09-index")));
    }

    private static bool PlantManagerSolved() => Game.Plants.PlantManager.Instance!.HasSolvedPuzzle(PlantRecords.WindmillWort);

    /// <summary>
    /// Holds the key for one frame and releases it for the next, so a press uses up 2 frames of the
    /// timings in the test.
    /// </summary>
    private void Press(Key key)
    {
        Host.World.Input.Feed.KeyDown(key);
        Host.RunFrames(1);
        Host.World.Input.Feed.KeyUp(key);
        Host.RunFrames(1);
    }

    /// <summary>The frame's mean colour, enough to tell two moments of the book apart.</summary>
    private static (int, int, int) Colour(Texture2D frame)
    {
        // The sums are long because 255 times the pixel count passes the int range at about 8.4
        // million pixels. The fourth byte of each pixel, alpha, is left out.
        long r = 0, g = 0, b = 0;
        var p = frame.Pixels;
        for (int i = 0; i < p.Length; i += 4)
        {
            (r, g, b) = (r + p[i], g + p[i + 1], b + p[i + 2]);
        }

        long n = p.Length / 4;
        return ((int)(r / n), (int)(g / n), (int)(b / n));
    }
}
