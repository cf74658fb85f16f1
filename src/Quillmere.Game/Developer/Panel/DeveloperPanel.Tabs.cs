#if !KESTRANE_RELEASE
using Quillmere.Game.Core;
using Quillmere.Game.Developer.Cheats;

namespace Quillmere.Game.Developer.Panel;

public sealed partial class DeveloperPanel
{
    /// <summary>The part of a scene's name that marks it as a test scene.</summary>
    public const string TestSceneMark = "TestScene";

    public const string SystemInformationCategory = "GameCommon";

    /// <summary>The labels and cheats of the cheats tab, in the tab's order.</summary>
    public static IReadOnlyList<(string Label, Action<CheatsManager> Cheat)> Cheats { get; } =
    [
        ("UnlockAllSeeds", c => c.UnlockAllSeeds()),
        ("UnlockAllDoors", c => c.UnlockAllDoors()),
        ("UnlockAllClues", c => c.UnlockAllClues()),
        ("UnlockAllPlants", c => c.UnlockAllPlants()),
        ("Reset Achievements", c => c.ResetAchievements()),
        ("Post Delivery 1", c => c.TriggerPostDelivery1()),
        ("Post Delivery 2", c => c.TriggerPostDelivery2()),
        ("Post Delivery 3", c => c.TriggerPostDelivery3()),
        ("PostBox End", c => c.TriggerPostBoxEnd()),
        ("SolveWindmillWort", c => c.SolveWindmillWortPuzzle()),
        ("SolveFulguria", c => c.SolveFulguriaPuzzle()),
        ("SolvePhoenix", c => c.SolvePhoenix()),
        ("SolveSapphireGloom", c => c.SolveSapphireGloom()),
        ("SolveSpringdanceShrub", c => c.SolveSpringdanceShrub()),
        ("SolveNightfall", c => c.SolveNightfall()),
        ("SolveCradleFern", c => c.SolveCradleFern()),
        ("SolveWaterDandelion", c => c.SolveWaterDandelion()),
        ("SolveSugarSweet", c => c.SolveSugarSweet()),
        ("SolveWolfGlove", c => c.SolveWolfGlove()),
        ("SolvePulseFlower", c => c.SolvePulseFlower()),
        ("SolveGrottoFlower", c => c.SolveGrottoFlower()),
        ("AddWindmillWortToHand", c => c.AddWindmillWortToHand()),
        ("AddFulguriaToHand", c => c.AddFulguriaToHand()),
        ("PlaceStormFlowerOnSaucer", c => c.PlaceStormFlowerOnSaucer()),
        ("AddPhoenixToHand", c => c.AddPhoenixFlowerToHand()),
        ("AddMushroomPlantToHand", c => c.AddMushroomPotToHand()),
        ("AddSpringdanceToHand", c => c.AddSpringdanceShrubToHand()),
        ("AddNightfallToHand", c => c.AddNightfallToHand()),
        ("AddCradleFernToHand", c => c.AddCradleFern()),
        ("AddWaterDandelionToHand", c => c.AddWaterDandelionToHand()),
        ("AddGrottoFlowerToHand", c => c.AddGrottoFlowerToHand()),
        ("AddSugarSweetToHand", c => c.AddSugarSweetToHand()),
        ("AddWindFlowerToHand", c => c.AddWindFlowerToHand()),
        ("AddPulseFlowerToHand", c => c.AddPulseFlowerToHand()),
    ];

    /// <summary>The build's scenes split into ordinary and test scenes, by name, with their paths at the same places.</summary>
    public static (List<(string Name, string Path)> Ordinary, List<(string Name, string Path)> Tests) SplitScenes(BuildInfo info)
    {
        var testNames = info.LevelNames.Where(n => n.Contains(TestSceneMark, StringComparison.Ordinal)).ToList();
        var testPaths = info.LevelPaths.Where(p => p.Contains(TestSceneMark, StringComparison.Ordinal)).ToList();
        var names = info.LevelNames.Where(n => !n.Contains(TestSceneMark, StringComparison.Ordinal)).Distinct().ToList();
        var paths = info.LevelPaths.Where(p => !p.Contains(TestSceneMark, StringComparison.Ordinal)).Distinct().ToList();
        return (Pair(names, paths), Pair(testNames, testPaths));
    }

    private static List<(string, string)> Pair(List<string> names, List<string> paths) =>
        [.. names.Select((n, i) => (n, i < paths.Count ? paths[i] : n))];

    private void FillScenesTab()
    {
        if (ScenesTabController?.Container is not { } container)
        {
            return;
        }

        if (BuildInfo.Current is not { } info)
        {
            D.Warn(LogFilters.KestraneShared + "The build has no BuildInfo record; the scenes tab stays empty");
            return;
        }

        var (ordinary, tests) = SplitScenes(info);
        AddText("LOAD SCENE", container);
        foreach (var scene in ordinary)
        {
            Bind(AddButton(scene.Name, container), () => LoadScene(scene.Name, scene.Path));
        }

        AddText("TEST SCENES", container);
        foreach (var scene in tests)
        {
            Bind(AddButton(scene.Name, container), () => LoadScene(scene.Name, scene.Path));
        }
    }

    private void LoadScene(string name, string path)
    {
        OnSceneLoad?.Invoke(name, path);

        // Our scenes are known by their paths; the name alone would be ambiguous between folders.
        World.Scenes.LoadSingle(path);
    }

    private void FillCheatsTab()
    {
        if (CheatsTabController?.Container is not { } container)
        {
            return;
        }

        foreach (var (label, cheat) in Cheats)
        {
            Bind(AddButton(label, container), () =>
            {
                if (CheatsManager.Instance is { } cheats)
                {
                    cheat(cheats);
                }
            });
        }
    }

    /// <summary>Adds a button for each teleport marker now loaded; earlier buttons stay.</summary>
    private void FillTeleportTab()
    {
        if (TeleportTabController?.Container is not { } container)
        {
            return;
        }

        foreach (var marker in World.FindAll<PlayerTeleportLocation>())
        {
            Bind(AddButton(marker.Object.Name, container), () =>
            {
                // A marker whose scene has gone would put the player somewhere stale, so the button does nothing.
                if (!marker.IsDestroyed && marker.Object.ActiveInHierarchy)
                {
                    marker.TeleportPlayer();
                }
            });
        }
    }

    /// <summary>Closes the panel before the button's own act, so that the act sees the game as it plays.</summary>
    private void Bind(Engine.Ui.UiButton? button, Action act)
    {
        if (button is not null)
        {
            button.Clicked += () =>
            {
                Toggle();
                act();
            };
        }
    }

    private void AddSystemInformation()
    {
        if (Facility?.SystemInformation is not { } information)
        {
            return;
        }

        var info = BuildInfo.Current;
        string scene = World.Scenes.ActiveScene?.Path ?? "";
        information.Add(SystemInformationCategory, "BuildTime", () => info?.BuildTime ?? ApplicationInfo.NotFound);
        information.Add(SystemInformationCategory, "Scene", () => scene);
        if (VersionInfo.Current is { } version)
        {
            information.Add(SystemInformationCategory, "Build Number", () => version.Version);
        }

        information.Add(SystemInformationCategory, "Symbols", () => info?.ScriptingSymbols ?? ApplicationInfo.NotFound);
        information.Add(SystemInformationCategory, "Built By", () => info?.BuiltByUser ?? ApplicationInfo.NotFound);
        information.Add(SystemInformationCategory, "Language", () => World.Platform.SystemLanguage);
    }

    private void AddOptionsActions()
    {
        if (Facility?.Options is not { } options)
        {
            return;
        }

        options.Add("ClearStoredSettings", ClearStoredSettings);
        options.Add("Copy console to the log folder", WriteConsoleDump);
    }

    /// <summary>Deletes every stored setting: options, graphics settings and the chosen language alike.</summary>
    public void ClearStoredSettings()
    {
        World.Platform.Settings.DeleteAll();
        World.Platform.Settings.Save();
    }

    /// <summary>Writes the console as a JSON array of arrays of text, beside the log.</summary>
    public void WriteConsoleDump()
    {
        if (Facility?.Console is { } console)
        {
            World.Platform.Data.WriteAllText("console.json", console.DumpJson());
        }
    }
}
#endif
