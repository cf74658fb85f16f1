/*
 * Runs the measuring series as routines spread over many frames. The storyboard and single-camera
 * series share Series, which changes settings between calls of ProfileCaptureTest, while the grid
 * series applies its settings first and then measures four directions. Settings carry over from
 * test to test, so each result includes the changes made before it and the order matters. Every
 * series replaces Results and moves the same MainCamera, so two running at once would mix their
 * measurements.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Options;
using Quillmere.Game.Player;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Developer.Optimisation;

public sealed partial class OptimisationTests
{
    /// <summary>Frames a point may wait for the renderer's first count before it is measured as it stands.</summary>
    public const int MaximumCountWait = 100;

    /// <summary>The preset the series' "Quality Level Medium" test switches to.</summary>
    public const string MediumProfile = "Medium";

    /// <summary>The fixed camera of the single-camera series: the drive, with the whole west front ahead.</summary>
    public static readonly SamplePoint WendlowCamera = new("Wendlow Camera", new Vector3(-17.5f, 45f, 19.12f), Vector3.UnitX);

    /// <summary>
    /// A count rather than a flag, so IsRunning stays true until the last of several overlapping
    /// series ends.
    /// </summary>
    private int _running;

    /// <summary>The storyboard series: every shot, through six tests that each switch one more setting.</summary>
    public void BeginProfileCaptureTest() => StartRoutine(BeginProfileCaptureTests());

    public void BeginSingleCameraTest() => StartRoutine(BeginSingleCameraTests());

    public void BeginGridSample() => StartRoutine(BeginGridSamples());

    /// <summary>
    /// Passes a function, not a list, because the points come from ScreenshotStoryboard, which
    /// PrepareForTests looks up only once the series is under way.
    /// </summary>
    public IEnumerator BeginProfileCaptureTests() => Series(() => StoryboardPoints());

    public IEnumerator BeginSingleCameraTests() => Series(() => [WendlowCamera]);

    /// <summary>
    /// As an iterator it does nothing until a routine steps it. At the default 200 by 200 grid and
    /// 0.2 s rest, each direction visits 40,000 points and takes at least 8,000 game seconds.
    /// </summary>
    public IEnumerator BeginGridSamples()
    {
        _running++;
        DisablePropLODs();
        SetupNewFoliageLODs();
        SetQualityLevel();
        SetDepthTextureMode();
        EnablePropLODs();
        SetPropLODSizes();
        Results = [];
        PrepareForTests();
        var points = GridPoints(GridWidth, GridHeight, GridSpacing, GridCenter, Vector3.UnitZ);
        yield return ProfileCaptureTest("Grid Forward", points);
        // The with expression copies each point, so the shared list keeps its forward look and all
        // four tests visit the same positions in the same order.
        yield return ProfileCaptureTest("Grid Right", [.. points.Select(p => p with { LookDirection = Vector3.UnitX })]);
        yield return ProfileCaptureTest("Grid Back", [.. points.Select(p => p with { LookDirection = -Vector3.UnitZ })]);
        yield return ProfileCaptureTest("Grid Left", [.. points.Select(p => p with { LookDirection = -Vector3.UnitX })]);
        _running--;
    }

    /// <summary>The grid's points, i across x outside and j across z inside, each named "i x j".</summary>
    public static List<SamplePoint> GridPoints(int width, int height, float spacing, Vector3 corner, Vector3 look)
    {
        // With corner (10, 2, 5) and spacing 0.5, i = 2 and j = 3 give "2 x 3" at (11, 2, 6.5). A
        // width or height of zero gives an empty list.
        var points = new List<SamplePoint>(width * height);
        for (int i = 0; i < width; i++)
        {
            for (int j = 0; j < height; j++)
            {
                points.Add(new SamplePoint(
                    string.Format(CultureInfo.InvariantCulture, "{0} x {1}", i, j),
                    new Vector3(corner.X + (spacing * i), corner.Y, corner.Z + (spacing * j)),
                    look));
            }
        }

        return points;
    }

    /// <summary>Freezes the player, hides the screens and the other cameras, so that only the test camera draws.</summary>
    public void PrepareForTests()
    {
        // Looked up afresh on each run, replacing a storyboard set earlier. With none in the
        // scenes it becomes null, and the storyboard series then has no points.
        ScreenshotStoryboard = World.FindAll<StoryBoardTool>().FirstOrDefault();
        if (MainCamera?.PostProcessing is { } post)
        {
            post.AntiAliasing = AntiAliasing.None;
        }

        foreach (var player in World.FindAll<PlayerManager>())
        {
            player.Enabled = false;
            // The test camera may sit under the player, so it is left out; switching it off would
            // remove the view being measured.
            foreach (var camera in player.Object.GetComponentsInChildren<Camera>().Where(c => c != MainCamera))
            {
                camera.Enabled = false;
            }
        }

        foreach (var camera in World.FindAll<PlayerCameraManager>())
        {
            camera.Enabled = false;
        }

        foreach (var movement in World.FindAll<PlayerMovementManager>())
        {
            movement.Enabled = false;
        }

        foreach (var ui in World.FindAll<UIManager>())
        {
            ui.Object.SetActive(false);
        }

        // Hides the shots' objects only; StoryboardPoints still reads their transforms afterwards.
        foreach (var shot in ScreenshotStoryboard?.Transform.Children ?? [])
        {
            shot.Object.SetActive(false);
        }
    }

    /// <summary>Measures each point in turn and adds the test's results to the series'.</summary>
    public IEnumerator ProfileCaptureTest(string testName, List<SamplePoint> samplePoints)
    {
        // Joins Results only after the last point, so that list holds finished tests only.
        var results = new TestResults { Name = testName };
        foreach (var point in samplePoints)
        {
            if (MainCamera is { } camera)
            {
                camera.Transform.Position = point.Position;
                camera.Transform.Rotation = Engine.Scenes.Rotations.LookRotation(point.LookDirection, Vector3.UnitY);
            }

            yield return Wait.Seconds(TimeBetweenSamples);
            // Waits further only while the draw count is zero. After 100 such frames the point is
            // recorded with that zero, so a scene that draws nothing cannot hold up the series for
            // ever.
            for (int waited = 0; waited < MaximumCountWait && World.Graphics.Statistics.DrawCalls == 0; waited++)
            {
                yield return Wait.NextFrame;
            }

            var stats = World.Graphics.Statistics;
            // The time is that of the single frame in which the routine resumes, not an average
            // over the rest. Set-pass calls are not measured and go in as 0.
            results.AddSample(new FrameSample(point.Name, point.Position, point.LookDirection, 0f, stats.DrawCalls, Vertices(stats), Time.DeltaTime));
        }

        Results.Add(results);
    }

    public void SetDepthTextureMode()
    {
        if (MainCamera is not null)
        {
            MainCamera.DepthTexture = DepthTextureMode;
        }
    }

    private IEnumerator Series(Func<List<SamplePoint>> points)
    {
        _running++;
        Results = [];
        PrepareForTests();
        // Must follow PrepareForTests, which sets the storyboard the function may read. The one
        // list then serves all the tests, so their results compare point by point.
        var samples = points();
        // Prop levels of detail go off before the first test so that "Default" is a baseline for
        // "Enable Prop LODs" at the end. Each yielded test has to finish before the next setting
        // changes, or its samples would mix two settings.
        DisablePropLODs();
        yield return ProfileCaptureTest("Default", samples);
        SetupNewFoliageLODs();
        yield return ProfileCaptureTest("Setup New Foliage LODs", samples);
        SetQualityLevel();
        yield return ProfileCaptureTest("Quality Level Medium", samples);
        SetDepthTextureMode();
        yield return ProfileCaptureTest("Disabled DepthNormal Pass", samples);
        yield return ProfileCaptureTest("Disabled Baked Lights", samples);
        EnablePropLODs();
        SetPropLODSizes();
        yield return ProfileCaptureTest("Enable Prop LODs", samples);
        _running--;
    }

    /// <summary>
    /// Each child of the storyboard gives one point, looking along the child's forward direction.
    /// Without a storyboard the list is empty, and the tests still run but record no samples.
    /// </summary>
    private List<SamplePoint> StoryboardPoints() =>
        [.. ScreenshotStoryboard?.Transform.Children.Select(c => new SamplePoint(c.Object.Name, c.Position, c.Forward)) ?? []];

    private void SetQualityLevel()
    {
        // IsValid is tested first so that Instance is read only when there is a manager. FindIndex
        // gives -1 when no profile has the name, and the quality level then stays as it was.
        if (GraphicsManager.IsValid && GraphicsManager.Instance!.Profiles.FindIndex(p => p.ProfileName == MediumProfile) is var index and >= 0)
        {
            GraphicsManager.Instance.SetQualityLevel(index);
        }
    }
}
