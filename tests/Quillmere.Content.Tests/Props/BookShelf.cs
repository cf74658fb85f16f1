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
        GameStatics.Reset();
        LocalisationManager.Resources = EmbeddedTextResources.Shared;
        World.RethrowFaults = true;
        var globals = World.CreateObject("GlobalManagers");
        globals.AddComponent<InputBindingManager>();
        globals.AddComponent<LocalisationManager>();
        Plants = globals.AddComponent<PlantManager>(m => m.Chapters = [.. ChapterRecords.All]);
        Clues = globals.AddComponent<ClueManager>();
        Book = HerbariumBookBuilder.Build(World.CreateObject("scene root"));
        Faces = Book.Object.GetComponent<BookPageFaces>()!;
        GameEvents.OnGameStarted.Raise();
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();

    public World World => Host.World;

    public HerbariumManager Book { get; }

    public BookPageFaces Faces { get; }

    public PlantManager Plants { get; }

    public ClueManager Clues { get; }

    public UIHerbariumScreen Pages => Book.HerbariumUI!;

    /// <summary>Every chapter started and the book open at its first page.</summary>
    public void ReadToTheEnd()
    {
        foreach (var chapter in ChapterRecords.All)
        {
            GameEvents.OnChapterStarted.Raise(chapter);
        }

        Book.LoadFromFlag(5, 0);
        GameEvents.OnHerbariumOpened.Raise();
        GameEvents.OnHerbariumInFocus.Raise();
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.Reset();
    }
}
