using System.Globalization;
using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.Effects;
using Quillmere.Game.Foliage;
using SkiaSharp;

namespace Quillmere.Game.Developer.Optimisation;

/// <summary>
/// Measures and tunes what drawing costs: an overlay of the frame rate and the renderer's counters, series that move
/// the camera through the storyboard's shots, one fixed place or a grid and record each point's cost while switching
/// settings on between tests, and single actions such as putting one plain material on everything.
/// </summary>
public sealed partial class OptimisationTests : SingletonManager<OptimisationTests>
{
    public const string OverlayNumberFormat = "#,##0.0";

    /// <summary>The camera the tests move and whose settings the actions change.</summary>
    [SceneReference]
    public Camera? MainCamera { get; set; }

    public DepthTextureMode DepthTextureMode { get; set; }

    /// <summary>The one material that <see cref="ReplaceMaterials"/> puts everywhere.</summary>
    public Material? ReplacementMaterial { get; set; }

    /// <summary>Size every prop's levels of detail take from <see cref="SetPropLODSizes"/>.</summary>
    public float PropLodDefaultSize { get; set; } = Options.GraphicsManager.DefaultPropLodSize;

    /// <summary>Real seconds between frame-rate readings.</summary>
    public float UpdateInterval { get; set; }

    public UiLabel? TxtFPS { get; set; }

    public UiLabel? TxtInfo { get; set; }

    /// <summary>Frame-rate thresholds in ascending order, each with the colour of a rate below it.</summary>
    public List<ColorValue> FpsTextColorValues { get; set; } = [];

    /// <summary>Game seconds the camera rests at a point before it is measured.</summary>
    public float TimeBetweenSamples { get; set; } = 0.2f;

    public StoryBoardTool? ScreenshotStoryboard { get; set; }

    /// <summary>The results of the last series, one entry a test, in test order.</summary>
    public List<TestResults> Results { get; private set; } = [];

    public int GridWidth { get; set; } = 200;

    public int GridHeight { get; set; } = 200;

    public float GridSpacing { get; set; } = 1f;

    /// <summary>The grid's first point, at its corner.</summary>
    public Vector3 GridCenter { get; set; }

    public float TimeSinceLastSample { get; private set; }

    public int SampleCount { get; private set; }

    /// <summary>The frame rate the overlay shows, as it last read it.</summary>
    public int ShownFrameRate { get; private set; }

    /// <summary>True while a series runs.</summary>
    public bool IsRunning => _running > 0;

    /// <summary>Puts <see cref="ReplacementMaterial"/> in every material slot of every renderer.</summary>
    public void ReplaceMaterials()
    {
        if (ReplacementMaterial is null)
        {
            return;
        }

        foreach (var renderer in World.FindAll<MeshRenderer>())
        {
            int slots = Math.Max(1, renderer.Materials.Count);
            renderer.Materials.Clear();
            for (int i = 0; i < slots; i++)
            {
                renderer.Materials.Add(ReplacementMaterial);
            }
        }
    }

    public void DisablePropLODs() => SetPropLODs(false);

    public void EnablePropLODs() => SetPropLODs(true);

    public void SetPropLODSizes()
    {
        foreach (var prop in World.FindAll<PropLODConfigurator>())
        {
            prop.UpdateLODScale(PropLodDefaultSize);
        }
    }

    public void SetupNewFoliageLODs()
    {
        foreach (var foliage in World.FindAll<FoliageGenerator>())
        {
            foliage.SetupLODs();
        }
    }

    /// <summary>The overlay's frame rate: samples over the time they took, to the nearest whole number with halves to even.</summary>
    public static int FrameRate(float seconds, int samples) => (int)Math.Round(1f / (seconds / samples), MidpointRounding.ToEven);

    /// <summary>The colour of the first threshold above the rate, or none to keep the label's colour.</summary>
    public static SKColor? ColourFor(IReadOnlyList<ColorValue> thresholds, int frameRate)
    {
        foreach (var threshold in thresholds)
        {
            if (threshold.Value > frameRate)
            {
                return threshold.Color;
            }
        }

        return null;
    }

    protected override void OnFrame()
    {
        var keys = World.Input.Keyboard;
        if (keys.IsHeld(Key.J) && keys.IsHeld(Key.K) && keys.WentDown(Key.L))
        {
            BeginProfileCaptureTest();
        }

        if (TimeSinceLastSample > UpdateInterval && SampleCount > 0)
        {
            ShownFrameRate = FrameRate(TimeSinceLastSample, SampleCount);
            (TimeSinceLastSample, SampleCount) = (0f, 0);
            if (TxtFPS is not null)
            {
                TxtFPS.Text = ShownFrameRate.ToString("00", CultureInfo.InvariantCulture);
                if (ColourFor(FpsTextColorValues, ShownFrameRate) is { } colour)
                {
                    TxtFPS.Style = TxtFPS.Style with { Colour = colour };
                }
            }
        }

        if (TxtInfo is not null)
        {
            var stats = World.Graphics.Statistics;
            TxtInfo.Text = string.Format(
                CultureInfo.InvariantCulture,
                "Set Passes: {0} K \nDraw Calls: {1} K \nVert Count: {2} M",
                0f.ToString(OverlayNumberFormat, CultureInfo.InvariantCulture),
                (stats.DrawCalls / 1000f).ToString(OverlayNumberFormat, CultureInfo.InvariantCulture),
                (Vertices(stats) / 1_000_000f).ToString(OverlayNumberFormat, CultureInfo.InvariantCulture));
        }

        TimeSinceLastSample += Time.UnscaledDeltaTime;
        SampleCount++;
    }

    /// <summary>Vertices the renderer sent: three for each triangle it drew.</summary>
    private static float Vertices(RenderStatistics stats) => stats.Triangles * 3f;

    private void SetPropLODs(bool on)
    {
        foreach (var prop in World.FindAll<PropLODConfigurator>())
        {
            if (prop.Object.GetComponent<LodGroup>() is { } group)
            {
                group.Enabled = on;
            }
        }
    }

    /// <summary>A frame-rate threshold and the label's colour below it.</summary>
    public sealed record ColorValue(float Value, SKColor Color);
}
