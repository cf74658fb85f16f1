using Quillmere.Content.Screens.Developer;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Game.Developer.Cheats;
using Quillmere.Game.Developer.Screens;
using Quillmere.Game.Flow;
using Quillmere.Game.Plants;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Tests.Screens.Developer;

/// <summary>
/// The prepared saves: each, loaded from a game in play, starts play again at its chapter; and the cheats that put a
/// pot on a saucer. With QUILLMERE_WRITE_PRESETS naming a folder, the saves are made again there from the game itself.
/// </summary>
[Collection(GameRunCollection.Name)]
public sealed class PresetSaveTests
{
    [Fact]
    public void Every_chapter_has_a_preset_and_each_restarts_play_at_its_chapter()
    {
        Assert.Equal(["Chapter 1 start", "Chapter 2 start", "Chapter 3 start", "Chapter 4 start", "Chapter 5 start"], PresetSaves.All.Select(p => p.Label));
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        Start(run, 1);
        foreach (var (preset, chapter) in PresetSaves.All.Select((p, i) => (p, i + 1)))
        {
            CheatsManager.Instance!.LoadSaveFile(preset);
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
        Game.Core.Events.GameEvents.OnSeedPotted.Add((plant, _) => seeds.Add(plant));
        CheatsManager.Instance!.AddPlantToSaucer(saucer, Content.Records.PlantRecords.WindmillWort);
        var pot = saucer.CurrentPlacedPotItem!;
        Assert.True(pot.ContainsSeed());
        Assert.Same(pot.GetCurrentPlant(), Assert.Single(seeds));
        Assert.Same(saucer.Slot, pot.Object.GetComponent<Game.Interaction.PickupInteractable>()!.CurrentSlot);
        run.Host.StepUntil(() => false, 120);
        Assert.True(pot.GetCurrentPlant()!.IsSeed());
    }

    [Fact]
    public void Presets_are_made_from_the_game_itself()
    {
        string? folder = System.Environment.GetEnvironmentVariable("QUILLMERE_WRITE_PRESETS");
        Assert.SkipWhen(folder is null, "set QUILLMERE_WRITE_PRESETS to a folder to make the presets again");
        for (int chapter = 1; chapter <= 5; chapter++)
        {
            using var run = new GameRun();
            Assert.True(run.ToTitle());
            Start(run, chapter);
            File.Copy(run.SavePath, Path.Combine(folder!, "chapter-" + chapter + ".json"), overwrite: true);
        }
    }

    private static void Start(GameRun run, int chapter)
    {
        ((UIDevChapterSelectScreen)UIManager.Instance!.DevChapterSelect!).OnLoadChapterClicked(chapter);
        Assert.True(run.UntilPlaying(), "chapter " + chapter + " did not start");
    }
}
