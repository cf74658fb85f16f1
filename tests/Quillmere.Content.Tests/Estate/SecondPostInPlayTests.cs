/*
 * Starts the game from a chapter load set through static SaveManager flags, then solves two plants
 * one at a time. After each, it raises the book's closing and waits out the delivery delay,
 * checking whether the letter has appeared.
 */
using Quillmere.Content.Records;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The second post in the real gatehouse: hidden until the walled garden's plants are drawn, then on the hall table.</summary>
[Collection(GameRunCollection.Name)]
public sealed class SecondPostInPlayTests
{
    [Fact]
    public void The_riddle_letter_waits_hidden_and_comes_once_both_walled_garden_plants_are_drawn_and_the_book_is_shut()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        (SaveManager.LoadFromFlagEnabled, SaveManager.ChapterLoadFlag, SaveManager.LoadPlantPuzzleFlag) = (true, 3, 3);
        // The load flags must be set before this call, which starts the run they apply to.
        run.StartFromMenu(newGame: false);
        Assert.True(run.UntilPlaying());

        var post = GatingManager.Instance!;
        var letter = post.LetterLibrary;
        Assert.NotNull(letter);
        Assert.Same(ClueRecords.LetterLibrary, letter.ClueConfig);
        Assert.False(letter.Object.ActiveInHierarchy);

        PlantManager.Instance!.MarkPlantSolved(PlantRecords.SugarSweet);
        GameEvents.OnHerbariumClosed.Raise();
        // The same wait is used after both plants, so the letter's absence here cannot be put down
        // to too short a delay.
        run.Host.Seconds(GatingManager.DeliveryDelay + 0.5f);
        Assert.False(letter.Object.ActiveInHierarchy);

        PlantManager.Instance.MarkPlantSolved(PlantRecords.Wolfglove);
        GameEvents.OnHerbariumClosed.Raise();
        run.Host.Seconds(GatingManager.DeliveryDelay + 0.5f);
        Assert.True(letter.Object.ActiveInHierarchy);
        Assert.True(letter.IsInspectionOnly);
        Assert.False(letter.Ignored);
    }
}
