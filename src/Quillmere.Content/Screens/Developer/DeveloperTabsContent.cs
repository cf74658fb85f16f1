#if !KESTRANE_RELEASE
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.Developer;
using Quillmere.Game.Developer.Capture;
using Quillmere.Game.Developer.Cheats;
using Quillmere.Game.Developer.Optimisation;
using Quillmere.Game.Developer.Panel;
using Quillmere.Game.Developer.Screens;
using Quillmere.Game.Developer.Trailer;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Screens.Developer;

/// <summary>
/// What the load and capturing tabs hold as authored rows: the developer screens and the prepared saves; the frame
/// capture, the storyboard, the trailer's shots, the book set up for filming and the rendering tests.
/// </summary>
internal static class DeveloperTabsContent
{
    public static void Fill(DeveloperPanel panel)
    {
        if (panel.LoadTabController?.Container is { } load)
        {
            Load(panel, load.Object);
        }

        if (panel.CapturingTabController?.Container is { } capturing)
        {
            Capturing(panel, capturing.Object);
        }
    }

    private static void Load(DeveloperPanel panel, SceneObject rows)
    {
        Heading(rows, "Developer screens");
        Button(panel, rows, "Chapter and puzzle select", OpenChapterSelect);
        Button(panel, rows, "Rendering settings", OpenOptimisation);
        Heading(rows, "Prepared saves");
        foreach (var preset in PresetSaves.All)
        {
            Button(panel, rows, preset.Label, w =>
            {
                if (Find<CheatsManager>(w) is { } cheats)
                {
                    cheats.LoadSaveFile(preset);
                }
                else
                {
                    CheatsManager.LoadPreset(preset);
                }
            });
        }
    }

    private static void Capturing(DeveloperPanel panel, SceneObject rows)
    {
        Heading(rows, "Frames and pictures");
        Button(panel, rows, "Start recording (F9)", w => Capture(w)?.StartVideoCapture());
        Button(panel, rows, "Stop recording (F10)", w => Capture(w)?.StopVideoCapture());
        Button(panel, rows, "Record five seconds", w => Capture(w)?.StartRecording());
        Button(panel, rows, "Encode the last recording", w =>
        {
            if (Capture(w) is { CurrentFolderName: { } folder })
            {
                CommandLineUtility.ExecuteOnThread("sh", CaptureBatchFile.FileName, null, w.Platform.Data.Resolve(folder), true);
            }
        });
        Button(panel, rows, "Screenshot (F12)", w => Capture(w)?.CaptureScreenshot());
        Button(panel, rows, "Picture of the player's view", w => Find<CameraScreenshotExport>(w)?.TakeScreenshot());
        Button(panel, rows, "Storyboard pictures", w => Find<StoryBoardTool>(w)?.CreateStoryBoard());
        Button(panel, rows, "Book set up for filming", w => Find<CaptureHerbariumScript>(w)?.CaptureHerbariumSetup());
        Button(panel, rows, "Book: next page", w => Find<CaptureHerbariumScript>(w)?.FlickRight());

        Heading(rows, "Rendering tests");
        Toggle(rows, "Frame-rate overlay", (w, on) =>
        {
            if (Find<OptimisationTests>(w)?.TxtFPS?.Object.GetComponentInParent<UiGroup>() is { } group)
            {
                group.Alpha = on ? 1f : 0f;
            }
        });
        Button(panel, rows, "Storyboard series (J K L)", w => Find<OptimisationTests>(w)?.BeginProfileCaptureTest());
        Button(panel, rows, "Fixed camera series", w => Find<OptimisationTests>(w)?.BeginSingleCameraTest());
        Button(panel, rows, "Write the last series to the log", w => LogResults(Find<OptimisationTests>(w)));

        Heading(rows, "Trailer shots");
        Toggle(rows, "Record shots to disk", (w, on) =>
        {
            foreach (var t in w.FindAll<TrailerRecording>())
            {
                t.RecordToDisk = on;
            }

            foreach (var t in w.FindAll<TrailerRecording2>())
            {
                t.RecordToDisk = on;
            }
        });
        foreach (var (shot, play) in TrailerRecording.Shots)
        {
            Button(panel, rows, Words(shot), w =>
            {
                if (Find<TrailerRecording>(w) is { } player)
                {
                    play(player);
                }
            });
        }

        // The clips are listed in the players' own order, so each button plays the shot at its place.
        for (int i = 0; i < TrailerShots.Clips.Count; i++)
        {
            int index = i;
            Button(panel, rows, "Move: " + TrailerShots.Clips[i].Name, w =>
            {
                if (Find<TrailerRecording2>(w) is { } player)
                {
                    player.PlayAnimation(player.Shots[index].Clip());
                }
            });
        }
    }

    private static void OpenChapterSelect(World world)
    {
        if (UIManager.IsValid && UIManager.Instance!.DevChapterSelect is UIDevChapterSelectScreen select)
        {
            select.OnBack = FromPause(UIManager.Instance);
            UIManager.Instance.OpenDevChapterSelect();
        }
    }

    private static void OpenOptimisation(World world)
    {
        if (UIManager.IsValid && UIManager.Instance!.OptimisationScreen is UIDevOptimisationScreen screen)
        {
            screen.OnBack = FromPause(UIManager.Instance);
            UIManager.Instance.ShowDevOptimisationScreen();
        }
    }

    /// <summary>
    /// In play the developer screens open from the pause menu, as its own hidden buttons would, so the pointer is free
    /// and Back returns there; in the title they return to the title menu.
    /// </summary>
    private static Action FromPause(UIManager ui)
    {
        if (!GameManager.IsValid || GameManager.Instance!.IsTitleScene)
        {
            return ui.ShowMainMenu;
        }

        if (GameManager.Instance.State == GameManager.GameState.InGame)
        {
            GameManager.Instance.PauseGame();
        }

        return ui.ShowPauseScreen;
    }

    private static void LogResults(OptimisationTests? tests)
    {
        foreach (var result in tests?.Results ?? [])
        {
            D.Log(result.Name + ": " + result.FormattedSummary);
        }
    }

    /// <summary>"PlayFlowerBedsShot" as "Flower beds shot".</summary>
    private static string Words(string method)
    {
        string name = method.StartsWith("Play", StringComparison.Ordinal) ? method[4..] : method;
        var text = new System.Text.StringBuilder();
        foreach (char c in name)
        {
            text.Append(text.Length > 0 && char.IsUpper(c) ? " " + char.ToLowerInvariant(c) : c.ToString());
        }

        return "Shot: " + text;
    }

    private static CaptureManager? Capture(World world) => Find<CaptureManager>(world);

    private static T? Find<T>(World world)
        where T : Component => world.FindAll<T>().FirstOrDefault();

    private static void Heading(SceneObject rows, string text)
    {
        var row = rows.CreateChild(text);
        row.AddComponent<UiRect>(r => r.Place(System.Numerics.Vector2.Zero, new System.Numerics.Vector2(300, DevLook.RowHeight)));
        DevLook.Label(row, "Text", text, DevLook.Heading).RectTransform.Stretch(4, 6, 4, 0);
    }

    /// <summary>A button that closes the panel and then acts, as every button of the panel's own tabs does.</summary>
    private static void Button(DeveloperPanel panel, SceneObject rows, string text, Action<World> act)
    {
        var button = DevRows.MakeButton(rows.CreateChild(text), "Label", text);
        button.Clicked += () =>
        {
            panel.Toggle();
            act(panel.World);
        };
    }

    private static void Toggle(SceneObject rows, string text, Action<World, bool> act)
    {
        var row = rows.CreateChild(text);
        DevRows.BuildToggle(row);
        row.GetComponentInChildren<UiLabel>(includeInactive: true)!.Text = text;
        row.GetComponent<UiToggle>()!.Changed += on => act(row.World, on);
    }
}
#endif
