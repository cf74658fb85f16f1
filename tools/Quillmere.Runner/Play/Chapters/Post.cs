using Quillmere.Engine.Input;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using static Quillmere.Runner.Play.Chapters.Growing;

namespace Quillmere.Runner.Play.Chapters;

/// <summary>The post that comes once a stage's plants are drawn, the letters it brings, and the chapters it opens.</summary>
internal static class Post
{
    public static GatingManager Gating => GatingManager.Instance!;

    /// <summary>True once the letter's clue has been found by reading it.</summary>
    public static bool Read(PickupInteractable? letter) => letter?.ClueConfig is { } clue && ClueManager.Instance!.IsClueDiscovered(clue);

    /// <summary>Waits for the stage's post, and walks into the gatehouse to the letter it brought, which takes it in.</summary>
    public static void TakeIn(Driver play, PickupInteractable? letter, GatingManager.GateState next)
    {
        play.WaitFor(() => Gating.HasNotifiedCurrentDelivery, GatingManager.DeliveryDelay + 10f, "the post never came");
        var brought = letter ?? throw play.Fail("the post brought no letter");
        play.WalkTo(brought.Transform.Position, 0.8f);
        play.WaitFor(() => Gating.CurrentGateState >= next, 5f, "walking into the gatehouse did not take the post in");
    }

    /// <summary>Takes the letter up to read, and puts it down again.</summary>
    public static void ReadLetter(Driver play, PickupInteractable? letter)
    {
        var brought = letter ?? throw play.Fail("the post brought no letter");
        play.Use(brought, 1.5f);
        play.WaitFor(() => Read(brought), 5f, $"{brought.Object.Name} was never read");
        play.Press(Key.Escape, 1f);
        Control.Regain(play);
    }

    /// <summary>Takes the key the post brought, and shuts the book that shows it.</summary>
    public static void TakeKey(Driver play, TriggerInteractable? key, string what)
    {
        var brought = key ?? throw play.Fail("the post brought no key");
        play.Use(brought, 1f);
        play.WaitFor(() => !brought.Object.ActiveInHierarchy, 3f, $"{what} was never taken");
        CloseRevealedBook(play, what);
    }

    /// <summary>Walks into the volume that starts the chapter.</summary>
    public static void ChapterStart(Driver play, int chapter)
    {
        var volume = Find<ChapterTrigger>(t => t.ChapterConfig?.Number == chapter).FirstOrDefault() ?? throw play.Fail($"nothing starts chapter {chapter}");
        play.WalkTo(volume.Transform.Position, 0.5f);
        play.WaitFor(() => Plants.CurrentChapterNumber >= chapter, 5f, $"chapter {chapter} never began");
    }
}
