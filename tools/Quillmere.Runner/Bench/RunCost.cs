using System.Diagnostics;
using Quillmere.Engine.Scenes;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Bench;

/// <summary>
/// The costs of a run as a whole: when each scene was ready, counted from the start of its stage, what a whole
/// frame allocates on the main thread, and the memory held.
/// </summary>
internal sealed class RunCost : IDisposable
{
    private readonly GameSession _session;
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    public RunCost(GameSession session)
    {
        _session = session;
        session.World.Scenes.SceneLoaded += Loaded;
    }

    /// <summary>Each scene with the seconds from the start of the run until it had been built and created.</summary>
    public List<(string Scene, double Seconds)> SceneReady { get; } = [];

    public double AllocatedBytesPerFrame { get; private set; }

    public long ManagedBytes { get; private set; }

    public long WorkingSetBytes { get; private set; }

    /// <summary>Runs whole frames of play, measuring what they allocate, then notes the memory held.</summary>
    public void MeasureFrames(int frames)
    {
        _session.Frames(ShotBench.WarmFrames);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _session.Frames(frames);
        AllocatedBytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Math.Max(1, frames);
        ManagedBytes = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        WorkingSetBytes = process.WorkingSet64;
    }

    public void Dispose() => _session.World.Scenes.SceneLoaded -= Loaded;

    private void Loaded(Scene scene) => SceneReady.Add((scene.Name, _clock.Elapsed.TotalSeconds));
}
