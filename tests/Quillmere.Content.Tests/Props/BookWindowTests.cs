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
public sealed class BookWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-book-window-" + Guid.NewGuid().ToString("N"));
    private readonly DesktopHost _host;

    public BookWindowTests()
    {
        var host = DesktopHost.TryOpen(new DesktopHostOptions { DataFolder = Path.Combine(_folder, "data"), CacheFolder = Path.Combine(_folder, "cache"), FixedDelta = 1 / 60f, Hidden = true }, out string failure);
        if (host is null)
        {
            Assert.False(System.Environment.GetEnvironmentVariable("QUILLMERE_REQUIRE_DISPLAY") == "1", failure);
            Assert.Skip(failure);
        }

        _host = host;
        _host.Platform.TargetFrameRate = 0;
    }

    [Fact]
    public void The_parcel_unwraps_the_covers_open_a_page_curls_over_and_the_spreads_can_be_seen()
    {
        var world = _host.World;
        var book = BookShelf.Furnish(world);
        var canvas = world.CreateObject("interface");
        canvas.AddComponent<UiCanvas>();
        canvas.AddComponent<UiEventSystem>();
        BookScreens.Build(canvas);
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
        var parcel = Shot("01-parcel");
        Press(Key.Return);
        _host.RunFrames(120);
        Assert.Equal(HerbariumManager.HerbariumState.FrontCoverClosed, book.State);
        var closed = Shot("02-closed");
        Assert.NotEqual(Colour(parcel), Colour(closed));

        BookShelf.ReadToTheEnd(book);
        book.RevealHerbarium = false;
        Press(Key.D);
        _host.RunFrames(40);
        Assert.Equal(HerbariumManager.HerbariumState.OpenFirstPage, book.State);
        world.Tweens.CancelAll(book.Object);
        book.Object.Transform.Position = new Vector3(HerbariumManager.OPEN_BOOK_OFFSET, 0, 0);
        Shot("03-first-page");

        Press(Key.D);
        _host.RunFrames(10);
        var turning = Shot("04-turning");
        _host.RunFrames(40);
        Assert.Equal(2, book.PageIndex);

        book.EnableFlickToPageAnimations = false;
        int plant = book.HerbariumUI!.GetPlantPageIndex(PlantRecords.WindmillWort);
        book.StartRoutine(book.GoToPage(plant, null));
        var spread = Shot("05-windmill-wort");
        foreach (var clue in PlantRecords.WindmillWort.Clues)
        {
            GameEvents.OnClueDiscovered.Raise(clue);
        }

        var left = book.HerbariumUI.GetPlantPageLeft(plant - 1)!;
        book.EnableInput();
        left.OnCluePanelClicked(left.Slots[0].Object.GetComponent<Game.Screens.UINavigationButton>()!);
        _host.RunFrames(40);
        Assert.True(screens.UICluesSelection!.IsShowing);
        Shot("07-selection");
        var choice = canvas.GetComponentsInChildren<UICluePanelInteractive>().First(p => p.ClueConfig == PlantRecords.WindmillWort.Clues[0]);
        ((UIClueSelection)screens.UICluesSelection).OnPanelSelected(choice.Object.GetComponent<Game.Screens.UINavigationButton>()!);
        _host.RunFrames(40);
        Assert.Equal(PlantRecords.WindmillWort.Clues[0], left.Slots[0].ClueConfig);
        Shot("08-slot-filled");
        book.HerbariumUI.RevealPlant(PlantRecords.WindmillWort);
        _host.RunFrames(60 * 8);
        Shot("06a-windmill-wort-writing");
        _host.RunFrames(60 * 8);
        var revealed = Shot("06-windmill-wort-drawn");
        Assert.True(PlantManagerSolved(), "the plant is solved once its closing words are written");
        Assert.NotEqual(Colour(spread), Colour(revealed));
        Assert.NotEqual(Colour(turning), Colour(spread));
    }

    public void Dispose()
    {
        _host?.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private static bool PlantManagerSolved() => Game.Plants.PlantManager.Instance!.HasSolvedPuzzle(PlantRecords.WindmillWort);

    private void Press(Key key)
    {
        _host.World.Input.Feed.KeyDown(key);
        _host.RunFrames(1);
        _host.World.Input.Feed.KeyUp(key);
        _host.RunFrames(1);
    }

    /// <summary>Renders a few frames, writes the last under the book's picture folder and gives it back.</summary>
    private Texture2D Shot(string name)
    {
        _host.RunFrames(3);
        var frame = _host.ReadPixels();
        Directory.CreateDirectory(BookTests.Folder);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), frame.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(Path.Combine(BookTests.Folder, "window-" + name + ".png"), data.ToArray());
        return frame;
    }

    /// <summary>The frame's mean colour, enough to tell two moments of the book apart.</summary>
    private static (int, int, int) Colour(Texture2D frame)
    {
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
