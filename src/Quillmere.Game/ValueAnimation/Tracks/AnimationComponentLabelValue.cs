using System.Globalization;
using Quillmere.Game.Core.Ranges;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>Counts a number on plain labels between two clamped ends, written with a format.</summary>
public sealed class AnimationComponentLabelValue : AnimationComponentSceneObjectTarget<ILabelTarget>
{
    /// <summary>A composite format whose item 0 is the number.</summary>
    public string Format { get; set; } = "{0:F2}";

    public MinMaxFloat ValueRange { get; set; }

    public override void UpdateTarget(int index, float value, int targetsSkipped) =>
        Targets[index]!.Text = string.Format(CultureInfo.InvariantCulture, Format, ValueRange.Lerp(value));
}
