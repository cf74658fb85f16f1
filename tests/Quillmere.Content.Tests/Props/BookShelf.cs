using Quillmere.Content.Props.Book;
using Quillmere.Content.Records;
using Quillmere.Content.Texts;
using Quillmere.Engine;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Input;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;

namespace Quillmere.Content.Tests.Props;

/// <summary>A windowless world with the English texts, the story's chapters and the built book, play started.</summary>
internal sealed class BookShelf : IDisposable
{
    public BookShelf()
    {
        Book = Furnish(World);
        Faces = Book.Object.GetComponent<BookPageFaces>()!;
        Plants = PlantManager.Instance!;
        Clues = ClueManager.Instance!;
        Host.Step();
    }

    /// <summary>The managers the book reads, the book itself, and the start of play, in a world of any host.</summary>
    public static HerbariumManager Furnish(World world)
    {
        GameStatics.Reset();
        LocalisationManager.Resources = EmbeddedTextResources.Shared;
        world.RethrowFaults = true;
        var globals = world.CreateObject("GlobalManagers");
        globals.AddComponent<InputBindingManager>();
        globals.AddComponent<LocalisationManager>();
        globals.AddComponent<PlantManager>(m => m.Chapters = [.. ChapterRecords.All]);
        globals.AddComponent<ClueManager>();
        var book = HerbariumBookBuilder.Build(world.CreateObject("scene root"));
        GameEvents.OnGameStarted.Raise();
        return book;
    }

    /// <summary>Every chapter started and the book owned, closed at its first page, taken out and in view.</summary>
    public static void ReadToTheEnd(HerbariumManager book)
    {
        foreach (var chapter in ChapterRecords.All)
        {
            GameEvents.OnChapterStarted.Raise(chapter);
        }

        book.LoadFromFlag(5, 0);
        GameEvents.OnHerbariumOpened.Raise();
        GameEvents.OnHerbariumInFocus.Raise();
    }

    public HeadlessHost Host { get; } = new();

    public World World => Host.World;

    public HerbariumManager Book { get; }

    public BookPageFaces Faces { get; }

    public PlantManager Plants { get; }

    public ClueManager Clues { get; }

    public UIHerbariumScreen Pages => Book.HerbariumUI!;

    public void ReadToTheEnd()
    {
        ReadToTheEnd(Book);
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.Reset();
    }
}
