using System.CommandLine;
using System.Globalization;
using Quillmere.Game.Options;
using Quillmere.Runner.Bench;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Verbs;

/// <summary>
/// scripts/runner bench: load times, then each storyboard view's triangles, draw calls and frame times beside the
/// same geometry in one flat colour, on Low at 1280×720; then a whole frame's allocations and the memory held.
/// </summary>
internal static class BenchVerb
{
    public const int Width = 1280;
    public const int Height = 720;
    public const int DefaultFrames = 100;

    public static Command Build()
    {
        var frames = new Option<int>("--frames") { Description = "Frames timed for each view.", DefaultValueFactory = _ => DefaultFrames };
        var scene = new Option<string?>("--scene") { Description = "Times only this scene's views." };
        var command = new Command("bench", "Times every storyboard view against its budget.") { frames, scene };
        command.SetAction(result => Run(Math.Max(1, result.GetValue(frames)), result.GetValue(scene)));
        return command;
    }

    public static int Run(int frames, string? onlyScene = null)
    {
        using var session = GameSession.InWindow(Width, Height);
        using var cost = new RunCost(session);
        session.ToTitle();
        session.ToPlay();
        string preset = UseLow();
        var inv = CultureInfo.InvariantCulture;
        var size = session.Window!.Platform.CurrentResolution;
        Console.WriteLine(string.Create(inv, $"renderer: {session.Window.Platform.GraphicsDeviceName}, {size.Width}×{size.Height}, preset {preset}"));
        double previous = 0;
        foreach (var (scene, seconds) in cost.SceneReady)
        {
            // Scenes load one after another, so the time since the one before is this one's load.
            Console.WriteLine(string.Create(inv, $"loaded {scene,-24} in {seconds - previous,6:0.00} s, ready at {seconds,6:0.00} s"));
            previous = seconds;
        }

        Console.WriteLine(string.Create(inv, $"{"view",-40} {"tris",8} {"draws",6} {"median",8} {"p95",8} {"flat",8} {"ratio",6}"));
        var over = new List<string>();
        var shots = Shot.All(session.World).Where(shot => shot.InScene(onlyScene)).ToList();
        foreach (var shot in shots)
        {
            var c = ShotBench.Measure(session, shot, frames);
            var overruns = c.Overruns().ToList();
            Console.WriteLine(string.Create(inv,
                $"{c.Name,-40} {c.Triangles,8} {c.DrawCalls,6} {c.Full.Median,8:0.00} {c.Full.P95,8:0.00} {c.Flat.Median,8:0.00} {c.Ratio,6:0.00}{(overruns.Count > 0 ? "  OVER: " + string.Join(", ", overruns) : "")}"));
            if (overruns.Count > 0)
            {
                over.Add(c.Name);
            }
        }

        cost.MeasureFrames(frames);
        Console.WriteLine(string.Create(inv,
            $"allocated per frame: {cost.AllocatedBytesPerFrame / 1024:0.0} KiB; managed memory {cost.ManagedBytes / 1048576.0:0} MiB; working set {cost.WorkingSetBytes / 1048576.0:0} MiB"));
        string line = over.Count > 0
            ? $"bench: {over.Count} of {shots.Count} views over budget ({string.Join(", ", over)})"
            : $"bench: {shots.Count} views within {Budget.Triangles} triangles, {Budget.DrawCalls} draw calls and {Budget.FlatRatio}× the flat frame";
        return Summary.End(over.Count == 0, line);
    }

    /// <summary>Puts the graphics on the Low preset; the name of the preset in use, or a note that nothing sets one.</summary>
    private static string UseLow()
    {
        if (!GraphicsManager.IsValid)
        {
            return "(no graphics manager)";
        }

        var manager = GraphicsManager.Instance!;
        manager.SetQualityLevel(manager.Profiles.IndexOf(GraphicsProfiles.Low));
        return manager.CurrentProfile.ProfileName;
    }
}
