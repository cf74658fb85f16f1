using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;

namespace Quillmere.Content.Scenes.Gameplay;

/// <summary>
/// The shared motion curves of play: doors that swing out and settle, shakes that rattle and die away, and things
/// put down that rise a little on the way and come to rest.
/// </summary>
public static class MotionCurves
{
    /// <summary>Metres a thing put down rises above the straight line to where it lands.</summary>
    public const float PutDownLift = 0.04f;

    public static AnimationManager Build(SceneObject managers) =>
        managers.AddComponent<AnimationManager>(a =>
        {
            a.DoorOpenAnimationCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0.6f), new Keyframe(0.8f, 1.03f, 0.3f, 0.3f), new Keyframe(1f, 1f));
            a.DoorCloseAnimationCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0.8f), new Keyframe(0.9f, 1.01f), new Keyframe(1f, 1f));
            a.ShakeAnimationCurve = Rattle(5, 1f);
            a.BoltShakeCurve = Rattle(4, 0.6f);
            a.ItemRotationShake = Rattle(2, 1f);
            a.PickupPlacementCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.45f, PutDownLift), new Keyframe(1f, 0f));
            a.HerbariumClueAnimationCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));
        });

    // Swings either way about zero, each smaller than the last, ending at rest.
    private static AnimationCurve Rattle(int swings, float size)
    {
        var keys = new List<Keyframe> { new(0f, 0f) };
        for (int i = 0; i < swings; i++)
        {
            float t = (i + 0.5f) / swings;
            keys.Add(new Keyframe(t, size * (i % 2 == 0 ? 1f : -1f) * (1f - (i / (float)swings))));
        }

        keys.Add(new Keyframe(1f, 0f));
        return new AnimationCurve([.. keys]);
    }
}
