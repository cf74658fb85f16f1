using System.Globalization;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Developer.Panel;

/// <summary>The debug panel's profiler page: what the last frames cost, read from the renderer a few times a second.</summary>
public sealed class ProfilerView : Component
{
    /// <summary>Real seconds between readings, so the figures can be read while they change.</summary>
    public const float Interval = 0.5f;

    private float _sinceReading = Interval;
    private int _frames;
    private float _frameSeconds;

    public UiLabel? View { get; set; }

    protected override void OnFrame()
    {
        _sinceReading += Time.UnscaledDeltaTime;
        _frameSeconds += Time.UnscaledDeltaTime;
        _frames++;
        if (_sinceReading < Interval || View is null || !View.Object.ActiveInHierarchy)
        {
            return;
        }

        var stats = World.Graphics.Statistics;
        float fps = _frameSeconds > 0 ? _frames / _frameSeconds : 0f;
        View.Text = string.Format(
            CultureInfo.InvariantCulture,
            "Frames a second: {0:0}\nFrame: {1:0.0} ms, of it drawing {2:0.0} ms\nDraw calls: {3:#,##0}\nTriangles: {4:#,##0}\nRenderers drawn: {5:#,##0}, culled {6:#,##0}\nShadow redraws: {7}\nTime scale: {8:0.###}",
            fps,
            stats.FrameMilliseconds,
            stats.RenderMilliseconds,
            stats.DrawCalls,
            stats.Triangles,
            stats.VisibleRenderers,
            stats.CulledRenderers,
            stats.ShadowRedraws,
            Time.TimeScale);
        (_sinceReading, _frames, _frameSeconds) = (0f, 0, 0f);
    }
}
