using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.Springdance;

/// <summary>A developer's aid: ticking <see cref="TurnDebug"/> turns the bird model to <see cref="TurnAngle"/> once.</summary>
public sealed class BirdTurnToPlayer : Component
{
    public Animator? Animator { get; set; }

    public Vector3 TurnAngle { get; set; }

    public bool TurnDebug { get; set; }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!TurnDebug)
        {
            return;
        }

        World.Tweens.Rotate(Transform, TurnAngle, BirdItem.TurnTime);
        Animator?.SetTrigger("Turn");
        TurnDebug = false;
    }
}
