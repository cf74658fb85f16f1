/*
 * Starts chapter 4 through the developer panel after showing that the title's own menu has no
 * active way into a chapter. The chapter number, the player's starting place and free control are
 * then checked in turn.
 */
using System.Numerics;
using Quillmere.Game.Plants;
using Quillmere.Game.Screens;
using Quillmere.Runner.Play;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tests;

/// <summary>A chapter started by hand from a fresh save, where the title has no chapter list to offer.</summary>
public sealed class ChapterStartPlayTests
{
    [Fact]
    public void On_a_fresh_save_the_title_offers_no_chapters_and_the_developer_panel_starts_one_where_it_begins()
    {
        using var log = new LogWatch();
        using var session = GameSession.Headless();
        var play = new Driver(session);
        Title.Open(play);
        // A hidden entry is allowed: only an object that is active in the hierarchy breaks this.
        Assert.DoesNotContain(UIManager.Instance!.MainMenu!.Object.SelfAndDescendants(), o => o.Name is "Chapters" or "Continue" && o.ActiveInHierarchy);

        Title.FromChapter(play, 4);

        Assert.Equal(4, PlantManager.Instance!.CurrentChapterNumber);
        var feet = Driver.Feet;
        // Height is left out: only X and Z are compared, to within 0.1.
        Assert.True(Vector2.Distance(new Vector2(feet.X, feet.Z), new Vector2(20.5f, -0.5f)) < 0.1f, $"chapter 4 began at {feet}");
        Assert.True(Control.IsFree);
        Assert.Empty(log.Errors);
    }
}
