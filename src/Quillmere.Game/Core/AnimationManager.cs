using Quillmere.Engine.Animators;

namespace Quillmere.Game.Core;

/// <summary>
/// Holds the motion curves that several parts share: doors, shakes, item placement and the herbarium. Each reader
/// evaluates a curve at the progress of its own motion, as a rule from 0 to 1. The scene sets the authored curves;
/// until it does, each is a straight line from 0 to 1.
/// </summary>
public sealed class AnimationManager : SingletonManager<AnimationManager>
{
    /// <summary>A door opening; also the ease of a window shutter's swing either way.</summary>
    public AnimationCurve DoorOpenAnimationCurve { get; set; } = Straight();

    public AnimationCurve DoorCloseAnimationCurve { get; set; } = Straight();

    /// <summary>A locked door, a stone plaque door or a seed shaking.</summary>
    public AnimationCurve ShakeAnimationCurve { get; set; } = Straight();

    /// <summary>The letter lock's bolt shaking.</summary>
    public AnimationCurve BoltShakeCurve { get; set; } = Straight();

    /// <summary>The nudge that hints an examined item can be turned.</summary>
    public AnimationCurve ItemRotationShake { get; set; } = Straight();

    /// <summary>A pickup settling onto a surface; also a seed's shake.</summary>
    public AnimationCurve PickupPlacementCurve { get; set; } = Straight();

    /// <summary>The ease of a clue moving on a plant's page of the herbarium.</summary>
    public AnimationCurve HerbariumClueAnimationCurve { get; set; } = Straight();

    private static AnimationCurve Straight() => AnimationCurve.Linear(0f, 0f, 1f, 1f);
}
