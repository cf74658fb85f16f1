using System.Collections;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Achievements;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Options;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;
using Quillmere.Game.Player;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Developer.Cheats;

/// <summary>
/// Moves the game forward for a developer: starts chapters, solves plants, hands over potted plants, fills the seed
/// libraries, unlocks doors and clues, sends the post and loads prepared saves. Each cheat goes through the operations
/// and events that play uses, so the rest of the game answers as it would to the real thing; none of them saves.
/// </summary>
public sealed partial class CheatsManager : SingletonManager<CheatsManager>
{
    private SeedLibraryManager[] _seedLibraryManagers = [];

    /// <summary>Makes a terracotta pot: an object with a <see cref="PotItem"/> and a <see cref="PickupInteractable"/>.</summary>
    [SceneReference]
    public Template? TerracottaPotTemplate { get; set; }

    /// <summary>The petal colour of a colourable plant handed over as a seedling.</summary>
    [SceneReference]
    public ColourConfig? WhiteColourConfig { get; set; }

    public IReadOnlyList<SeedLibraryManager> SeedLibraries => _seedLibraryManagers;

    /// <summary>Replaces the save held in memory by the preset and plays again from it; the file on disk waits for the next save.</summary>
    public void LoadSaveFile(SaveFileConfig config) => LoadPreset(config);

    /// <summary>
    /// What <see cref="LoadSaveFile"/> does, for the title too, where no cheats manager stands: the save manager and the
    /// loading manager live with the global managers.
    /// </summary>
    public static void LoadPreset(SaveFileConfig config)
    {
        if (!SaveManager.IsValid)
        {
            return;
        }

        SaveManager.Instance!.LoadFromJson(config.Json);
        if (LoadingManager.IsValid)
        {
            LoadingManager.Instance!.LoadSingleScene(SceneConstants.LOADING, true);
        }
    }

    /// <summary>Starts every chapter in list order; the last becomes the current one.</summary>
    public void UnlockAllPlants()
    {
        if (!PlantManager.IsValid)
        {
            return;
        }

        foreach (var chapter in PlantManager.Instance!.Chapters.ToList())
        {
            GameEvents.OnChapterStarted.Raise(chapter);
        }
    }

    /// <summary>Stands a freshly potted seed of the plant on the saucer, without any growth check.</summary>
    public void AddPlantToSaucer(SaucerItem saucer, PlantConfig plant)
    {
        if (TerracottaPotTemplate is null)
        {
            return;
        }

        var pot = TerracottaPotTemplate.Instantiate(World, saucer.Object.Parent?.Transform, saucer.Transform.Position, saucer.Transform.Rotation);
        var potItem = pot.GetComponent<PotItem>()!;
        saucer.CurrentPlacedPotItem = potItem;
        potItem.ScoopInSoil();

        // The seed must be in the pot before it is potted: potting shows its label and tells the game of it.
        potItem.SpawnPlant(plant.Puzzle, Plant.PlantState.Seed);
        potItem.GetCurrentPlant()?.InitialiseAnimationFromState();
        potItem.PotSeed(plant);
        if (pot.GetComponent<PickupInteractable>() is { } pickup)
        {
            pickup.CurrentSlot = saucer.Slot;
        }
    }

    /// <summary>Asks the achievements to reset, which they do not do.</summary>
    public void ResetAchievements()
    {
        if (AchievementManager.IsValid)
        {
            AchievementManager.Instance!.ResetAchievements();
        }
    }

    /// <summary>Puts a pot with the plant in it into the player's hand: a white seedling if it sprouts at once, else a seed.</summary>
    public void AddPlantToHand(PlantConfig plant)
    {
        if (TerracottaPotTemplate is null)
        {
            return;
        }

        var pot = TerracottaPotTemplate.Instantiate(World);
        var potItem = pot.GetComponent<PotItem>()!;
        potItem.ScoopInSoil();
        var state = plant.GrowsIntoShootInstantly ? Plant.PlantState.Seedling : Plant.PlantState.Seed;
        potItem.SpawnPlant(plant.Puzzle, state);
        if (potItem.GetCurrentPlant() is { } grown)
        {
            grown.InitialiseAnimationFromState();
            if (state == Plant.PlantState.Seedling && grown.CanChangeColour && WhiteColourConfig is { } white)
            {
                grown.SetColour(white.Type);
                grown.InitialiseColourFromConfig();
            }
        }

        if (pot.GetComponent<PickupInteractable>() is { } pickup && PlayerManager.IsValid)
        {
            PlayerManager.Instance!.PickupItem(pickup);
        }

        foreach (var slot in SurfaceDetectionManager.Instance?.SceneInteractives.OfType<PickupSlot>() ?? [])
        {
            slot.InitialiseSlotConnections();
        }

        if (GraphicsManager.IsValid)
        {
            GraphicsManager.Instance!.ApplyObjectDistance();
        }
    }

    /// <summary>Puts every plant's seeds that are not yet found into every seed library.</summary>
    public void UnlockAllSeeds()
    {
        if (!PlantManager.IsValid)
        {
            return;
        }

        var plants = PlantManager.Instance!;
        foreach (var chapter in plants.Chapters)
        {
            foreach (var plant in chapter.AvailablePlants)
            {
                if (plants.HasFoundSeeds(plant))
                {
                    continue;
                }

                foreach (var library in LiveSeedLibraries())
                {
                    library.AddSeedToLibrary(plant);
                }
            }
        }
    }

    /// <summary>Unlocks every door, with its sound and message.</summary>
    public void UnlockAllDoors()
    {
        foreach (var door in World.FindAll<DoorItem>())
        {
            door.UnlockDoor(true);
        }
    }

    public void UnlockAllClues()
    {
        if (ClueManager.IsValid)
        {
            ClueManager.Instance!.DiscoverAllClues();
        }
    }

    public void TriggerPostDelivery1() => Post(g => g.NotifyFirstPost());

    public void TriggerPostDelivery2() => Post(g => g.NotifySecondPost());

    public void TriggerPostDelivery3() => Post(g => g.NotifyThirdPost());

    public void TriggerPostBoxEnd() => Post(g => g.NotifyFourthPost());

    protected override void OnStart()
    {
        base.OnStart();
        _seedLibraryManagers = [.. World.FindAll<SeedLibraryManager>()];
    }

    /// <summary>
    /// The libraries found when the cheats first ran. The gameplay scene starts before the estate's scenes are added,
    /// so when none of those is live the loaded scenes are searched again for the libraries they hold.
    /// </summary>
    private IEnumerable<SeedLibraryManager> LiveSeedLibraries()
    {
        if (!_seedLibraryManagers.Any(l => !l.IsDestroyed))
        {
            _seedLibraryManagers = [.. World.FindAll<SeedLibraryManager>()];
        }

        return _seedLibraryManagers.Where(l => !l.IsDestroyed);
    }

    private void Post(Func<GatingManager, IEnumerator> delivery)
    {
        if (GatingManager.IsValid)
        {
            StartRoutine(delivery(GatingManager.Instance!));
        }
    }
}
