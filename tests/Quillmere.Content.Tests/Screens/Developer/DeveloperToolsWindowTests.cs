// The developer panel is left out of release builds, and these tests with it.
#if !KESTRANE_RELEASE
using System.Numerics;
using Quillmere.Content.Tests.Scenes;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Developer;
using Quillmere.Game.Developer.Panel;
using Quillmere.Game.Developer.Screens;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;
using Quillmere.Game.Player;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Tests.Screens.Developer;

/// <summary>
/// The developer tools in the real window, as a developer uses them: the panel by key and by swipe and its tabs, the
/// developer chapter select from the title and in play, cheats, teleports and the rendering settings.
/// </summary>
[Collection(GameRunCollection.Name)]
public sealed class DeveloperToolsWindowTests
{
    [Fact]
    public void A_developer_starts_a_chapter_from_the_panel_cheats_teleports_and_changes_the_picture()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/xdotool"), "needs xdotool");
        using var window = DeveloperWindow.Open(out string failure);
        if (window is null)
        {
            Assert.False(System.Environment.GetEnvironmentVariable("QUILLMERE_REQUIRE_DISPLAY") == "1", failure);
            Assert.Skip(failure);
            return;
        }

        Assert.True(window.Until(() => UIManager.IsValid && UIManager.Instance!.MainMenu is { IsShowing: true }, 40), "the title menu never showed");
        var panel = DeveloperPanel.Instance!;
        Assert.Equal(DeveloperPanel.LoadState.DONE_SETUP, panel.CurrentLoadState);
        Assert.False(panel.IsOpen);
        window.Key("m");
        Assert.True(window.Until(() => panel.IsOpen && Settled(panel), 3), "the key did not open the panel");
        foreach (var key in new[] { "Console", "Scenes", "Languages", "SystemInformation", "Load" })
        {
            var tab = panel.TabController!.Tabs.First(t => t.Key == key);
            window.Click(tab.Header!.Object);
            Assert.Same(tab, panel.TabController.ActiveTab);
            Assert.True(tab.Page!.ActiveInHierarchy);
            window.Picture("title-panel-" + key);
        }

        Assert.Contains("SetLanguage", Text(panel.Facility!.Console!.View!));
        Assert.Equal(["Languages", "English"], Rows(panel.LanguagesTabController!).Take(2));

        // The chapter select's button closes the panel first, then the screen shows over the title.
        window.Click(Row(panel.LoadTabController!, "Chapter and puzzle select"));
        Assert.False(panel.IsOpen);
        var select = (UIDevChapterSelectScreen)UIManager.Instance!.DevChapterSelect!;
        Assert.True(window.Until(() => select.IsShowing, 5), "the developer chapter select never showed");
        window.Picture("title-chapter-select");
        window.Click(Named(select.Object, "Chapter2"));
        Assert.True(window.Until(() => GameManager.IsValid && GameManager.Instance!.State == GameManager.GameState.InGame, 90), "chapter 2 never started");
        Assert.Equal(2, PlantManager.Instance!.CurrentChapterNumber);

        panel = DeveloperPanel.Instance!;
        Assert.True(window.Until(() => panel.CurrentLoadState == DeveloperPanel.LoadState.DONE_SETUP, 5));
        Assert.True(Rows(panel.TeleportTabController!).Count() >= DeveloperTools().Count, "every place has its teleport button");

        // Cheats: each button closes the panel before it acts. A click on the panel is not also a press on what the
        // player faces: chapter 2 starts before a painting.
        OpenTab(window, panel, "Cheats");
        window.Picture("game-panel-cheats");
        Assert.Equal(PlayerInteractionManager.PlayerState.Free, window.World.FindAll<PlayerInteractionManager>().Single().State);
        window.Click(Row(panel.CheatsTabController!, "UnlockAllClues"));
        Assert.False(panel.IsOpen);
        var clues = ClueManager.Instance!;
        Assert.True(window.Until(() => clues.DiscoveredClues.Count > 0 && clues.AllPuzzleClues.All(clues.IsClueDiscovered), 2), "UnlockAllClues left clues undiscovered");
        // The libraries stand in the estate's scenes, which are added after the gameplay scene with the cheats.
        OpenTab(window, panel, "Cheats");
        window.Click(Row(panel.CheatsTabController!, "UnlockAllSeeds"));
        var libraries = window.World.FindAll<SeedLibraryManager>();
        Assert.True(window.Until(() => libraries.Count > 0 && libraries.All(l => l.SeedDrawers.Any(d => d.ContainsSeed())), 2), "UnlockAllSeeds filled no seed library");
        OpenTab(window, panel, "Cheats");
        window.ScrollIntoView(Row(panel.CheatsTabController!, "AddWindmillWortToHand"));
        window.Click(Row(panel.CheatsTabController!, "AddWindmillWortToHand"));
        Assert.True(window.Until(() => PlayerInteractionManager.CurrentHeldPickup is not null, 3), "no pot came into the hand");
        Assert.True(PlayerInteractionManager.CurrentHeldPickup!.Object.GetComponent<PotItem>()!.GetCurrentPlant()!.IsSeedling());
        window.Wait(1.5);
        window.Picture("game-pot-in-hand");

        OpenTab(window, panel, "Teleport");
        window.Click(Row(panel.TeleportTabController!, "Entrance hall"));
        Assert.False(panel.IsOpen);
        var player = PlayerManager.Instance!.Transform.Position;
        Assert.True(Vector3.Distance(player, new Vector3(13.5f, 44.875f, 16f)) < 0.5f, $"the player stands at {player}");
        window.Wait(1);
        window.Picture("game-teleported");

        // Two fingers from the left edge drag the panel in; let go on the right half, it settles fully shown.
        var size = window.Host.Platform.CurrentResolution;
        var feed = window.World.Input.Feed;
        feed.FingerDown(1, new Vector2(size.Width * 0.05f, size.Height * 0.5f));
        feed.FingerDown(2, new Vector2(size.Width * 0.06f, size.Height * 0.6f));
        window.Wait(0.1);
        for (float x = 0.1f; x <= 0.65f; x += 0.05f)
        {
            feed.FingerMove(1, new Vector2(size.Width * x, size.Height * 0.5f));
            feed.FingerMove(2, new Vector2(size.Width * (x + 0.01f), size.Height * 0.6f));
            window.Wait(0.05);
        }

        Assert.False(panel.IsOpen && Settled(panel), "the panel was already in");
        Assert.Equal(DeveloperPanelSwipeController.DevPanelInputState.PanelDragging, panel.SwipeController!.State);
        window.Picture("game-swipe-dragging");
        feed.FingerUp(1, new Vector2(size.Width * 0.65f, size.Height * 0.5f));
        feed.FingerUp(2, new Vector2(size.Width * 0.66f, size.Height * 0.6f));
        Assert.True(window.Until(() => panel.IsOpen && Settled(panel), 3), "the swipe did not open the panel");

        // The rendering settings change the picture: one plain material on everything.
        OpenTab(window, panel, "Load");
        var before = window.Picture("game-before-plain");
        window.Click(Row(panel.LoadTabController!, "Rendering settings"));
        var rendering = (UIDevOptimisationScreen)UIManager.Instance!.OptimisationScreen!;
        Assert.True(window.Until(() => rendering.IsShowing, 5), "the rendering settings never showed");
        window.Picture("game-rendering-settings");
        window.Click(Named(rendering.Object, "Haze"));
        Assert.False(rendering.FogToggle!.IsOn);
        Assert.Equal(0f, window.World.Graphics.Environment.FogDensity);
        var sun = window.World.FindAll<SunLight>().Last();
        Assert.True(rendering.LightToggle!.IsOn, "the sun's toggle did not find the estate's sun");
        window.Click(Named(rendering.Object, "Sun"));
        Assert.False(sun.Enabled);
        window.Click(Named(rendering.Object, "Sun"));
        Assert.True(sun.Enabled);
        window.Click(Named(rendering.Object, "One plain material"));
        window.Wait(0.5);
        var after = window.Picture("game-plain-material");
        Assert.All(window.World.FindAll<MeshRenderer>().Where(r => r.Materials.Count > 0), r => Assert.Equal("Plain", r.Materials[0].Name));
        Assert.True(Difference(before, after) > 0.05, "the picture did not change");
        window.Key("Escape");
        Assert.True(window.Until(() => rendering.IsHidden && UIManager.Instance!.PauseScreen!.IsShowing, 5), "Back did not return to the pause menu");
        window.Picture("game-back-to-pause");

        // The panel settles in game time, so it is brought in once play runs again.
        window.Key("Escape");
        Assert.True(window.Until(() => GameManager.Instance!.State == GameManager.GameState.InGame, 5), "the pause menu did not resume");

        // In play the developer chapter select starts a puzzle at once, without loading.
        OpenTab(window, panel, "Load");
        window.Click(Row(panel.LoadTabController!, "Chapter and puzzle select"));
        var inGame = (UIDevChapterSelectScreen)UIManager.Instance!.DevChapterSelect!;
        Assert.True(window.Until(() => inGame.IsShowing, 5));
        var gameplay = window.World.Scenes.Loaded.ToList();
        window.Click(Named(inGame.Object, "Puzzle9"));
        Assert.True(window.Until(() => PlantManager.Instance!.CurrentChapterNumber == 4, 5), "puzzle 9 did not start chapter 4");
        Assert.Equal(gameplay, window.World.Scenes.Loaded);
    }

    private static IReadOnlyList<(string Name, float X, float Floor, float Z, float Yaw)> DeveloperTools() => Content.Screens.Developer.DeveloperTools.Places;

    private static void OpenTab(DeveloperWindow window, DeveloperPanel panel, string key)
    {
        if (!panel.IsOpen)
        {
            window.Key("m");
        }

        Assert.True(window.Until(() => panel.IsOpen && Settled(panel), 3), "the panel did not open");
        window.Click(panel.TabController!.Tabs.First(t => t.Key == key).Header!.Object);
    }

    private static string Text(UiLabel label) => label.Text;

    /// <summary>The panel has slid all the way in.</summary>
    private static bool Settled(DeveloperPanel panel) => panel.SwipeController is not { } swipe || swipe.CurrentScaler >= 1f;

    private static IEnumerable<string> Rows(BaseTabController tab) =>
        tab.Container!.Transform.Children.Select(c => c.Object.GetComponentInChildren<UiLabel>(includeInactive: true)?.Text ?? "");

    private static SceneObject Row(BaseTabController tab, string label) =>
        tab.Container!.Transform.Children.Select(c => c.Object).First(o => o.GetComponentInChildren<UiLabel>(includeInactive: true)?.Text == label);

    private static SceneObject Named(SceneObject root, string name) => root.SelfAndDescendants().First(o => o.Name == name);

    /// <summary>The share of pixels that differ clearly between two pictures of the same size.</summary>
    private static double Difference(SkiaSharp.SKBitmap a, SkiaSharp.SKBitmap b)
    {
        int changed = 0, total = 0;
        for (int y = 0; y < a.Height; y += 4)
        {
            for (int x = a.Width / 2; x < a.Width; x += 4)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                total++;
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 30)
                {
                    changed++;
                }
            }
        }

        return (double)changed / total;
    }
}
#endif
