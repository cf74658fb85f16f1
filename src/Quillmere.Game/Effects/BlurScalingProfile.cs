namespace Quillmere.Game.Effects;

/// <summary>
/// Turns a wanted blur size into the downsample, iteration count and spread that give it cheaply: larger sizes work
/// on smaller pictures. Steps are ordered by <see cref="BlurStep.MinValue"/>.
/// </summary>
public sealed record BlurScalingProfile
{
    /// <summary>From <see cref="MinValue"/> up, the picture is halved <see cref="Downsample"/> times and blurred with a spread of the value less <see cref="BlurSizeSubtract"/>.</summary>
    public readonly record struct BlurStep(float MinValue, int Downsample, int BlurIterations, float BlurSizeSubtract);

    /// <summary>The menus' blur: full-size for faint blurs, a half and then a quarter picture as it strengthens.</summary>
    public static BlurScalingProfile Standard { get; } = new()
    {
        Steps = [new(0, 0, 1, 0), new(5, 1, 2, 3), new(10, 2, 2, 7)],
    };

    public IReadOnlyList<BlurStep> Steps { get; init; } = [];

    /// <summary>Multiplies the value before the steps are searched.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The last step the scaled value reaches; all zero when it reaches none.</summary>
    public void GetValues(float value, out int downsample, out int blurIterations, out float blurSize)
    {
        float v = Scale * value;
        downsample = 0;
        blurIterations = 0;
        blurSize = 0;
        for (int i = Steps.Count - 1; i >= 0; i--)
        {
            if (v >= Steps[i].MinValue)
            {
                downsample = Steps[i].Downsample;
                blurIterations = Steps[i].BlurIterations;
                blurSize = v - Steps[i].BlurSizeSubtract;
                return;
            }
        }
    }
}
