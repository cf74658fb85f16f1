using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Rules = Quillmere.Game.Herbarium.HerbariumManager;

namespace Quillmere.Content.Props.Book;

/// <summary>
/// The book's two animators: the covers swinging on the spine, and the single page that turns with a curl. Their states
/// and triggers are the ones the book's rules call for.
/// </summary>
public static class BookMotions
{
    /// <summary>Triggers that change nothing the covers show; they are cleared each frame so none waits to fire later.</summary>
    public static readonly string[] StillTriggers = ["FlattenCover", "BendCover", "BendBackCover", "FlattenBackCover"];

    private const float Idle = 0.05f;

    /// <summary>The covers: the front turns a half turn about the spine to open, the back a half turn to close over the read pages.</summary>
    public static Animator Covers(SceneObject book, Transform front, Transform back)
    {
        var animator = book.AddComponent<Animator>();
        void Pose(float frontOpen, float backClosed)
        {
            front.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * frontOpen);
            back.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * backClosed);
        }

        static float Ease(float t) => t * t * (3f - (2f * t));
        AnimationClip Still(string name, float f, float b) => new(name, Idle, _ => Pose(f, b));
        AnimationClip Move(string name, Func<float, (float F, float B)> at) => new(name, Rules.ANIMATION_TIME, s =>
        {
            var (f, b) = at(Ease(Math.Clamp(s.Normalised, 0f, 1f)));
            Pose(f, b);
        });

        animator.AddState("FrontCoverClosed", Still("FrontCoverClosed", 0, 0));
        animator.AddState(Rules.BentCoverIdle, Still(Rules.BentCoverIdle, 1, 0));
        animator.AddState(Rules.FlatCoverIdle, Still(Rules.FlatCoverIdle, 1, 0));
        animator.AddState(Rules.BackCoverBent, Still(Rules.BackCoverBent, 1, 0));
        animator.AddState(Rules.BackCoverClosedPose, Still(Rules.BackCoverClosedPose, 1, 1));
        animator.AddState("OpeningCover", Move("OpeningCover", t => (t, 0)));
        animator.AddState("ClosingCover", Move("ClosingCover", t => (1 - t, 0)));
        animator.AddState("ClosingBackCover", Move("ClosingBackCover", t => (1, t)));
        animator.AddState("OpeningBackCover", Move("OpeningBackCover", t => (1, 1 - t)));
        animator.AddTransition(null, "OpeningCover").OnTrigger("OpenCover");
        animator.AddTransition(null, "ClosingCover").OnTrigger("CloseCover");
        animator.AddTransition(null, "ClosingBackCover").OnTrigger("CloseBackCover");
        animator.AddTransition(null, "OpeningBackCover").OnTrigger("OpenBackCover");
        animator.AddTransition("OpeningCover", Rules.BentCoverIdle).AtExitTime(1f);
        animator.AddTransition("ClosingCover", "FrontCoverClosed").AtExitTime(1f);
        animator.AddTransition("ClosingBackCover", Rules.BackCoverClosedPose).AtExitTime(1f);
        animator.AddTransition("OpeningBackCover", Rules.BackCoverBent).AtExitTime(1f);
        return animator;
    }

    /// <summary>The turning page: over to the left for a forward turn, back to the right for a backward one.</summary>
    public static Animator TurningPage(SceneObject page, Mesh mesh)
    {
        var animator = page.AddComponent<Animator>();
        animator.AddState("Lying", new AnimationClip("Lying", Idle, _ => ShapeOf(mesh, 0f, true)));
        animator.AddState("TurningOver", new AnimationClip("TurningOver", Rules.ANIMATION_TIME, s => ShapeOf(mesh, s.Normalised, true)));
        animator.AddState("TurningBack", new AnimationClip("TurningBack", Rules.ANIMATION_TIME, s => ShapeOf(mesh, 1f - s.Normalised, false)));
        foreach (string trigger in new[] { "TurnRight", "FirstFlick", "FlickLastPageForward" })
        {
            animator.AddTransition(null, "TurningOver").OnTrigger(trigger);
        }

        foreach (string trigger in new[] { "TurnLeft", "BentToFirst", "FlickLastPageBackwards" })
        {
            animator.AddTransition(null, "TurningBack").OnTrigger(trigger);
        }

        return animator;
    }

    private static void ShapeOf(Mesh mesh, float turn, bool forward) => BookShape.BendTurningPage(mesh, turn, forward);
}
