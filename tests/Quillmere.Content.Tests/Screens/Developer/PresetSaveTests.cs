/*
 * Checks the prepared saves from both sides: that loading each one restarts play at its chapter,
 * and that each matches what the game writes when that chapter begins. A further test puts a plant
 * on a saucer by cheat and follows the pot, its seed and its slot. Every test brings a fresh run
 * to the title and then enters a chapter through Start, since the managers it uses are reached
 * through static instances of the running game.
 */
using System.Text.Json;
using Quillmere.Content.Screens.Developer;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Game.Developer.Cheats;
using Quillmere.Game.Developer.Screens;
using Quillmere.Game.Flow;
using Quillmere.Game.Plants;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Tests.Screens.Developer;

/// <summary>
/// The prepared saves: each is the game's own save at its chapter's start, and each, loaded from a game in play,
/// starts play again at its chapter; and the cheats that put a pot on a saucer.
/// </summary>
[Collection(GameRunCollection.Name)]
public sealed class PresetSaveTests
{
    [Fact]
    public void Every_chapter_has_a_preset_and_each_restarts_play_at_its_chapter()
    {
        // The labels fix both the number and the order of the presets, which the loop below relies
        // on when it takes index 0 as chapter 1.
        Assert.Equal(["Chapter 1 start", "Chapter 2 start", "Chapter 3 start", "Chapter 4 start", "Chapter 5 start"], PresetSaves.All.Select(p => p.Label));
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        Start(run, 1);
        foreach (var (preset, chapter) in PresetSaves.All.Select((p, i) => (p, i + 1)))
        {
            CheatsManager.Instance!.LoadSaveFile(preset);
            // Play is already running when the load is asked for, so the loading scene is awaited
            // first; otherwise the wait for play could be met by the game being left.
            Assert.True(run.Host.StepUntil(() => run.IsOpen(SceneConstants.LOADING)), preset.Label + " did not load");
            Assert.True(run.UntilPlaying(), preset.Label + " did not start play");
            Assert.Equal(chapter, PlantManager.Instance!.CurrentChapterNumber);
        }
    }

    [Fact]
    public void A_pot_stood_on_a_saucer_holds_a_potted_seed_and_points_at_the_saucer_without_growing()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        Start(run, 1);
        var holder = run.World.CreateObject("Test saucer");
        holder.Transform.Position = new System.Numerics.Vector3(-30f, 43f, 71f);
        var saucer = Content.Props.Pots.FlowerPots.Saucer().Build(new Content.Props.Furnishing.PropSite(holder, "test/saucer"));
        var seeds = new List<Plant>();
        // The handler is added before the cheat runs, so Single below shows that potting was
        // announced once, and with the plant now in the pot.
        Game.Core.Events.GameEvents.OnSeedPotted.Add((plant, _) => seeds.Add(plant));
        CheatsManager.Instance!.AddPlantToSaucer(saucer, Content.Records.PlantRecords.WindmillWort);
        var pot = saucer.CurrentPlacedPotItem!;
        Assert.True(pot.ContainsSeed());
        Assert.Same(pot.GetCurrentPlant(), Assert.Single(seeds));
        Assert.Same(saucer.Slot, pot.Object.GetComponent<Game.Interaction.PickupInteractable>()!.CurrentSlot);
        // The condition is never true, so the wait runs to its limit and gives the plant time in
        // which it must stay a seed.
        run.Host.StepUntil(() => false, 120);
        Assert.True(pot.GetCurrentPlant()!.IsSeed());
    }

    /// <summary>
    /// Each prepared save is the save the game itself writes when play begins at that chapter's start, record for
    /// record; with QUILLMERE_WRITE_PRESETS naming a folder, they are written there afresh instead.
    /// </summary>
    [Fact]
    public void Presets_are_the_saves_the_game_writes_at_each_chapter_start()
    {
        // When the variable is set, every chapter is copied out and the comparison is skipped. The
        // folder must already exist, as File.Copy does not create it.
        string? folder = System.Environment.GetEnvironmentVariable("QUILLMERE_WRITE_PRESETS");
        for (int chapter = 1; chapter <= 5; chapter++)
        {
            using var run = new GameRun();
            Assert.True(run.ToTitle());
            Start(run, chapter);
            if (folder is not null)
            {
                File.Copy(run.SavePath, Path.Combine(folder, "chapter-" + chapter + ".json"), overwrite: true);
                continue;
            }

            var made = Records(File.ReadAllText(run.SavePath));
            var kept = Records(PresetSaves.All[chapter - 1].Json);
            // Taking the identities of both sides catches a record that only one of them holds.
            // With a=1, b=2 made and a=1, c=3 kept, b and c differ and b is named first.
            var differ = made.Keys.Union(kept.Keys).Where(id => made.GetValueOrDefault(id) != kept.GetValueOrDefault(id)).ToList();
            string first = differ.FirstOrDefault() ?? "";
            Assert.True(differ.Count == 0, $"the chapter {chapter} preset differs from the game's own start in {differ.Count} record(s), first {first}: "
                + $"the game writes {made.GetValueOrDefault(first) ?? "none"}, the preset holds {kept.GetValueOrDefault(first) ?? "none"}; make the presets again with QUILLMERE_WRITE_PRESETS");
        }
    }

    // A save file's records by identity.
    private static Dictionary<string, string?> Records(string json)
    {
        // The strings are copied out before the document is disposed. A repeated id makes
        // ToDictionary throw.
        using var file = JsonDocument.Parse(json);
        return file.RootElement.GetProperty("saveItems").EnumerateArray()
            .ToDictionary(r => r.GetProperty("id").GetString()!, r => r.GetProperty("saveData").GetString());
    }

    private static void Start(GameRun run, int chapter)
    {
        ((UIDevChapterSelectScreen)UIManager.Instance!.DevChapterSelect!).OnLoadChapterClicked(chapter);
        Assert.True(run.UntilPlaying(), "chapter " + chapter + " did not start");
    }
}
