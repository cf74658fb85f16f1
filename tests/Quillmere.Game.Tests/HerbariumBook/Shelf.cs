using Quillmere.Engine;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Input;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Tests.Plants;
using KeyType = Quillmere.Game.Plants.KeyConfig.KeyType;

namespace Quillmere.Game.Tests.HerbariumBook;

/// <summary>
/// The book on the small estate of the plant tests: five chapters of twelve plants, with bare pages, page blocks, a key
/// and its two resting points, and every kind of key.
/// </summary>
public sealed class Shelf : IDisposable
{
    /// <summary>Pages of the small estate's book: the sixteen before the chapters and 6, 8, 8, 12 and 10 for the chapters.</summary>
    public const int PageCount = 60;

    public Shelf(string? dataFolder = null, bool flicks = false, bool startPlay = true)
    {
        Garden = new Garden(dataFolder: dataFolder);
        World.CreateObject("input").AddComponent<InputBindingManager>();
        Keys = [.. Enum.GetValues<KeyType>().Where(t => t != KeyType.Default).Select(t => new KeyConfig { Type = t, KeyLabelText = "key." + t })];
        var root = World.CreateObject("book");
        Pages = root.CreateChild("pages").AddComponent<UIHerbariumScreen>();
        var key = root.CreateChild("key").AddComponent<KeyItem>();
        var open = root.CreateChild("key open");
        open.Transform.LocalPosition = new(0.3f, 0f, 0f);
        var closed = root.CreateChild("key closed");
        closed.Transform.LocalPosition = new(-0.1f, 0f, 0f);
        Book = root.AddComponent<HerbariumManager>(b =>
        {
            b.SerializedGuid = GuidComponent.IdentityFromKey("herbarium");
            b.HerbariumUI = Pages;
            b.EnableFlickToPageAnimations = flicks;
            b.PagesOpenSquareRight = root.CreateChild("square right");
            b.PagesOpenSquareLeft = root.CreateChild("square left");
            b.PagesOpenRight = root.CreateChild("right");
            b.PagesOpenLeft = root.CreateChild("left");
            b.PagesOpenDouble = root.CreateChild("double");
            b.Key = key;
            b.KeyPosOpen = open.Transform;
            b.KeyPosClosed = closed.Transform;
            b.AllKeys = Keys;
        });
        if (startPlay)
        {
            GameEvents.OnGameStarted.Raise();
        }

        Step();
    }

    public Garden Garden { get; }

    public World World => Garden.World;

    public HerbariumManager Book { get; }

    public UIHerbariumScreen Pages { get; }

    public List<KeyConfig> Keys { get; }

    public PlantManager Plants => Garden.Plants;

    public ClueManager Clues => Garden.Clues!;

    public PlantConfig this[int puzzle] => Garden[puzzle];

    public void Seconds(float seconds) => Garden.Host.Seconds(seconds);

    public void Step() => Garden.Host.Step();

    /// <summary>Presses a key for one frame.</summary>
    public void Press(Key key)
    {
        World.Input.Feed.KeyDown(key);
        Step();
        World.Input.Feed.KeyUp(key);
        Step();
    }

    /// <summary>The book taken out and brought into view, as the interaction controller does it.</summary>
    public void Open()
    {
        GameEvents.OnHerbariumOpened.Raise();
        GameEvents.OnHerbariumInFocus.Raise();
        Step();
    }

    /// <summary>Chapter <paramref name="number"/> started and the book owned, closed at its first page.</summary>
    public void Own(int number = 1)
    {
        GameEvents.OnChapterStarted.Raise(Garden.Chapter(number));
        Book.LoadFromFlag(number, 0);
        Book.HasFoundHerbarium = true;
    }

    /// <summary>Every page kind in book order, by its short name.</summary>
    public string[] Kinds() => [.. Pages.Pages.Select(p => p.GetType().Name.Replace("UI", "", StringComparison.Ordinal))];

    public UIPlantPageLeft LeftPageOf(int puzzle) => Pages.GetPlantPageLeft(Pages.GetPlantPageIndex(this[puzzle]) - 1)!;

    public void Dispose() => Garden.Dispose();
}
