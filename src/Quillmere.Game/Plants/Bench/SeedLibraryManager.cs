using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Plants.Bench;

/// <summary>
/// The cabinet of seed drawers at a potting bench. Found seeds go into its drawers in the order they are found; it
/// holds no state of its own, since the plant registry's list of collected seeds fills it again after a restore.
/// </summary>
public sealed class SeedLibraryManager : Component
{
    private readonly Subscriptions _events = new();

    /// <summary>The drawers in library order; there is at least one for each plant.</summary>
    public List<SeedDrawerItem> SeedDrawers { get; set; } = [];

    /// <summary>Puts the plant's seeds into the first empty drawer; with every drawer full, nothing happens.</summary>
    public void AddSeedToLibrary(PlantConfig plant)
    {
        if (SeedDrawers.FirstOrDefault(d => !d.ContainsSeed()) is not { } drawer)
        {
            return;
        }

        if (AudioManager.IsValid)
        {
            AudioManager.Instance!.PlayAddSeedsToLibrary();
        }

        drawer.SetPlantInfo(plant);
        GameEvents.OnSeedsAddedToLibrary.Raise(plant);
    }

    /// <summary>The first drawer holding that plant's seeds, or none.</summary>
    public SeedDrawerItem? GetSeedDrawer(PlantConfig plant) => SeedDrawers.FirstOrDefault(d => d.ContainsSeed() && d.Plant == plant);

    /// <summary>Lets the player use every drawer that holds seeds.</summary>
    public void EnableLibrary() => SeedDrawers.ForEach(d => d.EnableDrawer());

    public void DisableLibrary() => SeedDrawers.ForEach(d => d.DisableDrawer());

    public void CloseOtherDrawers(SeedDrawerItem openedDrawer)
    {
        foreach (var drawer in SeedDrawers.Where(d => d != openedDrawer))
        {
            drawer.CloseDrawer();
        }
    }

    /// <summary>Empties every drawer of every library in the world.</summary>
    public static void EmptyAll(World world)
    {
        foreach (var library in world.FindAll<SeedLibraryManager>())
        {
            library.SeedDrawers.ForEach(d => d.SetPlantInfo(null));
        }
    }

    /// <summary>Fills every library's drawers with the given seeds in order, one drawer each; drawers past the list keep what they hold.</summary>
    public static void FillAll(World world, IReadOnlyList<PlantConfig> seeds)
    {
        foreach (var library in world.FindAll<SeedLibraryManager>())
        {
            if (seeds.Count > library.SeedDrawers.Count)
            {
                D.Warn("Seed library", library.Object.Name, "has", library.SeedDrawers.Count, "drawers for", seeds.Count, "seeds");
            }

            for (int i = 0; i < Math.Min(seeds.Count, library.SeedDrawers.Count); i++)
            {
                library.SeedDrawers[i].SetPlantInfo(seeds[i]);
            }
        }
    }

    protected override void OnCreate()
    {
        _events.Add(GameEvents.OnSeedsFound, AddSeedToLibrary);
        _events.Add(GameEvents.OnSeedDrawerOpened, OnSeedDrawerOpened);
    }

    protected override void OnDestroyed() => _events.Clear();

    private void OnSeedDrawerOpened(SeedDrawerItem drawer)
    {
        if (SeedDrawers.Contains(drawer))
        {
            CloseOtherDrawers(drawer);
        }
    }
}
