using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Game.Achievements;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;
using Quillmere.Game.Puzzles.WaterDandelion;
using Quillmere.Game.Puzzles.WindmillWort;
using Quillmere.Runner.Play;
using Quillmere.Runner.Play.Chapters;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tests;

/// <summary>
/// The achievements the playthrough passes by, each earned as a player earns it: by walking there and pressing keys,
/// from a chapter begun at the title or the developer panel; what the account holds is read from the data folder.
/// </summary>
public sealed class AchievementPlayTests
{
    [Fact]
    public void Every_decoy_turned_in_the_hand_and_every_painting_looked_at_earn_the_ducks_and_the_art_lover()
    {
        using var log = new LogWatch();
        using var session = GameSession.Headless();
        var play = StartedAt(session, 5);
        InteractiveItem Showing(ClueConfig clue)
        {
            var showing = session.World.FindAll<InteractiveItem>().Where(i => i.ClueConfig == clue).ToList();
            Assert.True(showing.Count == 1, $"{showing.Count} things show {clue.ClueId}");
            return showing[0];
        }

        var ducks = AchievementManager.Instance!.DuckClues.Select(Showing).ToList();
        var paintings = AchievementManager.Instance.PaintingClues.Select(Showing).ToList();
        Assert.Equal(5, ducks.Count);
        Assert.Equal(5, paintings.Count);

        // The boathouse's key lies in the shed, on the way from the back gate.
        play.Doing("taking the boathouse key in the shed");
        if (Growing.LyingKey(KeyConfig.KeyType.Boathouse) is not null)
        {
            Growing.TakeKey(play, KeyConfig.KeyType.Boathouse);
        }

        // Round the estate from there, always to the nearest thing not yet seen.
        var left = ducks.Concat(paintings).ToList();
        var seen = new HashSet<InteractiveItem>();
        bool Seen(InteractiveItem item) => seen.Contains(item);
        while (left.Count > 0)
        {
            var next = left.OrderBy(i => Vector3.Distance(i.Transform.Position, Driver.Feet)).First();
            left.Remove(next);
            play.Doing($"looking at {next.ClueConfig!.ClueId}");
            play.Journey(next.Transform.Position, 1.5f);
            play.Use(next, 1.5f);
            play.WaitFor(() => Driver.State != PlayerInteractionManager.PlayerState.Free, 5f, "it was never taken up to look at");
            seen.Add(next);
            play.Press(Key.Escape, 1f);
            Control.Regain(play);

            // A duck earns its own at once; the last duck and the last painting earn theirs, and none before.
            Assert.Equal(ducks.Any(Seen), Held().Contains(AchievementManager.Achievement_Duck));
            Assert.Equal(ducks.All(Seen), Held().Contains(AchievementManager.Achievement_All_Ducks));
            Assert.Equal(paintings.All(Seen), Held().Contains(AchievementManager.Achievement_Art_Lover));
        }

        Assert.Contains(AchievementManager.Achievement_All_Ducks, Held());
        Assert.Contains(AchievementManager.Achievement_Art_Lover, Held());
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_harpsichord_a_long_sit_and_the_water_closet_each_earn_theirs()
    {
        using var log = new LogWatch();
        using var session = GameSession.Headless();
        var play = StartedAt(session, 4);

        play.Doing("playing the harpsichord in the drawing room");
        var harpsichord = session.World.FindAll<HarpsichordItem>().Single();
        play.Journey(harpsichord.Transform.Position, 1.5f);
        play.Use(harpsichord.Object.GetComponent<TriggerInteractable>()!, 1f);
        Assert.Contains(HarpsichordItem.Achievement, Held());

        // The stool before it: a minute seated there, and not a moment less, earns the long sit.
        play.Doing("sitting a minute at the harpsichord");
        var seat = session.World.FindAll<SeatInteractable>().OrderBy(s => Vector3.Distance(s.Transform.Position, harpsichord.Transform.Position)).First();
        play.Use(seat, 3f);
        Assert.Equal(PlayerInteractionManager.PlayerState.SittingOnSeat, Driver.State);
        Assert.Contains(AchievementManager.Achievement_Sit_Down, Held());
        play.Seconds(55f);
        Assert.DoesNotContain(AchievementManager.Achievement_Bench_Sit_Long, Held());
        play.Seconds(4f);
        Assert.Contains(AchievementManager.Achievement_Bench_Sit_Long, Held());
        play.Press(Key.Escape, 3f);
        Control.Regain(play);

        play.Doing("pulling the water closet's chain");
        var closet = session.World.FindAll<ToiletItem>().Single();
        play.Journey(closet.Transform.Position, 1.5f);
        play.Use(closet.Object.GetComponent<TriggerInteractable>()!, 2f);
        Assert.Contains(ToiletItem.FlushAchievement, Held());
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_windmill_wort_tipped_out_at_the_bench_and_grown_a_third_time_earns_the_tipped_flower_and_the_multiple_plants()
    {
        using var log = new LogWatch();
        using var session = GameSession.Headless();
        var play = StartedAt(session, 1);
        var wort = Content.Records.PlantRecords.WindmillWort;
        string grewAgain = AchievementManager.Achievement_Multiple_Plants;

        // The gatehouse as the playthrough plays it, until the flower's page is done.
        Assert.False(ChapterOne.Build().Play(play, step => step != "assigning the clues and completing the page"));
        Assert.Contains(wort.AchievementId, Held());
        var vent = session.World.FindAll<VentItem>().Single();
        var furnace = session.World.FindAll<FurnaceManager>().OrderBy(f => Vector3.Distance(f.Transform.Position, vent.Transform.Position)).First();
        var flap = vent.Object.GetComponentInChildren<TriggerInteractable>()!;
        bool Flowering() => Growing.Pot(wort)?.CurrentPlant?.IsAdult() == true;
        for (int growth = 2; growth <= 3; growth++)
        {
            // The open vent holds the pot in its heat: a turn of a valve shuts it, and the pot comes free.
            play.Doing($"tipping the flowering wort out at the bench for growth {growth}");
            Heat(play, furnace, 40);
            play.WaitFor(() => vent.State == VentItem.VentState.Closed, 5f, "the vent never shut");
            var pot = Growing.Pot(wort)!;
            var bench = Growing.NearestBench();
            var bin = session.World.FindAll<CompostBinItem>().OrderBy(b => Vector3.Distance(b.Transform.Position, bench.Transform.Position)).First();
            play.Take(pot.Object.GetComponent<PickupInteractable>()!);
            play.UseOn(bin.Slot!);
            play.WaitFor(() => pot.IsEmpty() && Driver.Held == pot.Object.GetComponent<PickupInteractable>(), 5f, "the pot was never tipped out");
            Assert.Contains(PotItem.TippedOutFlowerAchievement, Held());
            play.UseOn(bench.SaucerItem!.Slot!);
            play.WaitFor(() => bench.SaucerItem.CurrentPlacedPotItem == pot && Driver.Held is null, 5f, "the empty pot was never set on the bench");

            play.Doing($"potting, watering and setting the wort on the vent at its heat for growth {growth}");
            Growing.PotSeed(play, wort);
            Growing.Sprout(play, wort);
            Assert.DoesNotContain(grewAgain, Held());
            Growing.Bring(play, wort, vent.SaucerItem!);
            Heat(play, furnace, 60);
            play.WaitFor(() => vent.State == VentItem.VentState.Closed && !flap.Ignored, 10f, "the vent's flap never fell shut to be lifted");
            play.Use(flap, 1f);
            play.WaitFor(() => Flowering() && Control.IsFree, 40f, "the wort never flowered again");
        }

        // The flower opens at once; its growth is counted when the growing has played out.
        play.WaitFor(() => Held().Contains(grewAgain), 15f, "the third flowering earned nothing");

        Assert.Empty(log.Errors);
    }

    // Turns the furnace's valves, one notch at a time, until it burns at the heat.
    private static void Heat(Driver play, FurnaceManager furnace, int heat)
    {
        while (furnace.CurrentTemperature != heat)
        {
            var valve = furnace.CurrentTemperature < heat ? furnace.ValveLeft! : furnace.ValveRight!;
            int before = furnace.CurrentTemperature;
            play.Use(valve, 1f);
            play.WaitFor(() => furnace.CurrentTemperature != before, 5f, "the valve did not change the heat");
        }
    }

    /// <summary>A fresh game begun at the chapter, signed in to the account the achievements go to.</summary>
    private static Driver StartedAt(GameSession session, int chapter)
    {
        var play = new Driver(session);
        Title.Open(play);
        if (chapter <= 1)
        {
            Title.NewGame(play);
        }
        else
        {
            Title.FromChapter(play, chapter);
        }

        play.WaitFor(() => OnlineAccountLogin.Instance is { LoggedIn: true }, 5f, "the game never signed in");
        return play;
    }

    private static IReadOnlyList<string> Held() => OnlineAccountLogin.Instance?.Service?.Unlocked ?? [];
}
