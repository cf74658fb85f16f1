/*
 * Assembles a small bird from separately modelled parts and drives them with procedural clips
 * instead of stored animation data. Build hangs the head, wings and tail under a child named Pose,
 * and Motions puts the animator on that child. On each sample a clip works out a few angles from
 * its normalised time and hands them to the Pose method, which finds the parts by name. Motion is
 * written only below the root, so the root stays free to be placed and moved by other code. The
 * part names in Build and in the Pose method must therefore agree.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Birds;

/// <summary>
/// A robin a hand's length from beak to tail: olive back, orange-red face and breast, a grey collar, beady eyes and
/// thin legs. Its parts hang from one posed body, whose animator hops, pecks, flutters, sings and looks about.
/// </summary>
public static class RobinFigure
{
    /// <summary>
    /// This state has no trigger: it is entered when TakeOff runs out, or by this name.
    /// </summary>
    public const string Fly = "Fly";

    private static readonly Vector3 Back = Palette.Linear(0x7C6A48);
    private static readonly Vector3 Breast = Palette.Linear(0xD8683A);
    private static readonly Vector3 Collar = Palette.Linear(0x9A968C);
    private static readonly Vector3 Belly = Palette.Linear(0xE8DCC4);
    private static readonly Vector3 Dark = Palette.Linear(0x2A2420);

    /// <summary>The robin's body on <paramref name="root"/>, facing its +z; the animator on the posed body is returned.</summary>
    public static Animator Build(SceneObject root, int seed)
    {
        var pose = root.CreateChild("Pose");
        PropMesh.Show(pose, Body(seed));
        var head = pose.CreateChild("Head");
        head.Transform.LocalPosition = new Vector3(0f, 0.075f, 0.035f);
        PropMesh.Show(head, Head(seed));
        // The side multiplies x, so −1 and 1 mirror the wing about the body's middle; the same
        // device sets the legs and eyes.
        foreach (float side in new[] { -1f, 1f })
        {
            var wing = pose.CreateChild(side < 0f ? "Wing L" : "Wing R");
            wing.Transform.LocalPosition = new Vector3(side * 0.024f, 0.058f, 0.005f);
            PropMesh.Show(wing, Wing(seed, side));
        }

        var tail = pose.CreateChild("Tail");
        tail.Transform.LocalPosition = new Vector3(0f, 0.05f, -0.04f);
        PropMesh.Show(tail, Tail(seed));
        return Motions(pose);
    }

    // The body an egg lying along z, breast forward and low; legs below it.
    private static Model Body(int seed)
    {
        var b = new ShapeBuilder(seed) { Cell = 0.01f };
        b.Use(Materials.Plain, Back, 0.08f);
        // The lathe turns about an upright axis, so a pitch of 80 lays it almost along z, 10
        // degrees short of level.
        using (b.Place(new Vector3(0f, 0.052f, -0.005f), pitch: 80f))
        {
            b.Lathe(Profile.Of(0f, -0.045f, 0.018f, -0.038f, 0.029f, -0.015f, 0.031f, 0.006f, 0.027f, 0.028f, 0.014f, 0.042f, 0f, 0.046f), 12);
        }

        b.Use(Materials.Plain, Breast, 0.05f);
        using (b.Place(new Vector3(0f, 0.05f, 0.018f)))
        {
            b.Ball(0.027f, 10);
        }

        b.Use(Materials.Plain, Belly, 0.04f);
        // The belly ball reaches down to 0.012 and the legs start at 0.026, so their upper ends
        // are buried in it.
        using (b.Place(new Vector3(0f, 0.036f, 0.002f)))
        {
            b.Ball(0.024f, 10);
        }

        b.Use(Materials.Plain, Dark, 0f);
        foreach (float side in new[] { -1f, 1f })
        {
            // The legs end at y 0, which makes the root's origin the ground under the feet: put
            // the root on a surface and the bird stands on it.
            b.Bar(new Vector3(side * 0.009f, 0.026f, 0.004f), new Vector3(side * 0.01f, 0f, 0.008f), 0.003f, 0.003f);
            b.Bar(new Vector3(side * 0.01f, 0.001f, 0.008f), new Vector3(side * 0.01f, 0.001f, 0.02f), 0.003f, 0.002f);
        }

        return b.ToModel("robin body");
    }

    /// <summary>
    /// Three overlapping balls make the plumage: whichever lies farthest out in a direction gives
    /// the colour there, so the face shows in front and the back colour behind. The part's origin
    /// is the centre of the first ball, so the head turns about its own middle.
    /// </summary>
    private static Model Head(int seed)
    {
        var b = new ShapeBuilder(seed + 1) { Cell = 0.01f };
        b.Use(Materials.Plain, Back, 0.06f);
        b.Ball(0.021f, 10);
        b.Use(Materials.Plain, Breast, 0.04f);
        using (b.Place(new Vector3(0f, -0.006f, 0.009f)))
        {
            b.Ball(0.0185f, 10);
        }

        b.Use(Materials.Plain, Collar, 0.04f);
        using (b.Place(new Vector3(0f, 0.004f, 0.004f)))
        {
            b.Ball(0.0205f, 8);
        }

        b.Use(Materials.Plain, Dark, 0f);
        foreach (float side in new[] { -1f, 1f })
        {
            using (b.Place(new Vector3(side * 0.0145f, 0.004f, 0.012f)))
            {
                b.Ball(0.0035f, 6);
            }
        }

        // The dark colour chosen for the eyes is still in use here; the pitch of 90 points the
        // upright cone forward along +z.
        using (b.Place(new Vector3(0f, -0.001f, 0.02f), pitch: 90f))
        {
            b.Cone(0.0035f, 0.0004f, 0.013f, default, 6);
        }

        return b.ToModel("robin head");
    }

    /// <summary>
    /// The plate is set back 0.02 from the origin, so the part pivots near its front end, as at a
    /// shoulder. Both wings share a seed, and the side mirrors their offset and roll.
    /// </summary>
    private static Model Wing(int seed, float side)
    {
        var b = new ShapeBuilder(seed + 2) { Cell = 0.01f };
        b.Use(Materials.Plain, Palette.Mix(Back, Dark, 0.2f), 0.1f);
        using (b.Place(new Vector3(side * 0.004f, 0f, -0.02f), roll: side * 12f, pitch: 8f))
        {
            b.Box(Vector3.Zero, new Vector3(0.008f, 0.022f, 0.055f), Bevel.Chamfer(0.003f));
        }

        return b.ToModel("robin wing");
    }

    /// <summary>
    /// The strip is 0.05 long and centred 0.026 behind the origin, so it swings from near its front
    /// end, where it meets the body.
    /// </summary>
    private static Model Tail(int seed)
    {
        var b = new ShapeBuilder(seed + 3) { Cell = 0.01f };
        b.Use(Materials.Plain, Palette.Mix(Back, Dark, 0.3f), 0.08f);
        using (b.Place(new Vector3(0f, 0.006f, -0.026f), pitch: -20f))
        {
            b.Box(Vector3.Zero, new Vector3(0.022f, 0.004f, 0.05f), Bevel.Chamfer(0.0015f));
        }

        return b.ToModel("robin tail");
    }

    // Each state poses the body and its parts from rest; the robin's own code sets the triggers.
    private static Animator Motions(SceneObject pose)
    {
        var animator = pose.AddComponent<Animator>();
        // The two hops peak at 0.35 and 0.55 of the loop and do not overlap. The tail flick
        // follows at 0.7, and everything is back at rest when the loop restarts.
        animator.AddState("Idle", new AnimationClip("Idle", 2.6f, s => Pose(s, hop: Hop(s.Normalised, 0.35f) + Hop(s.Normalised, 0.55f), headTilt: 18f * MathF.Sin(s.Normalised * MathF.Tau), tail: Flick(s.Normalised, 0.7f)), loops: true));
        // Head and body pitch add up because the head hangs from the body: at the bottom of a
        // peck, 25 and 55 bring the beak down by 80 degrees.
        animator.AddState("Feed", new AnimationClip("Feed", 1.4f, s => Pose(s, lean: 25f * Peck(s.Normalised), headPitch: 55f * Peck(s.Normalised), tail: 12f * Peck(s.Normalised)), loops: true));
        animator.AddState("Turn", new AnimationClip("Turn", 0.33f, s => Pose(s, hop: 0.6f * MathF.Sin(s.Normalised * MathF.PI))));
        // Three half waves bring the wings back to level at the end, which is where the first beat
        // of the flying clip begins.
        animator.AddState("TakeOff", new AnimationClip("TakeOff", 0.25f, s => Pose(s, hop: s.Normalised, lean: -20f * s.Normalised, wings: 70f * MathF.Sin(s.Normalised * MathF.PI * 3f))));
        // One full wave in 0.2 seconds gives five wingbeats a second, 75 degrees to either side of
        // level.
        animator.AddState(Fly, new AnimationClip(Fly, 0.2f, s => Pose(s, lean: -10f, wings: 75f * MathF.Sin(s.Normalised * MathF.Tau), tail: -10f), loops: true));
        // Everything fades to zero by the end, so the following Idle starts from the same rest
        // pose without a jump.
        animator.AddState("Land", new AnimationClip("Land", 0.3f, s => Pose(s, lean: -25f * (1f - s.Normalised), wings: 60f * (1f - s.Normalised), tail: 25f * (1f - s.Normalised))));
        animator.AddState("Scared", new AnimationClip("Scared", 0.9f, s => Pose(s, lean: -12f, headPitch: -20f, tail: Flick(s.Normalised, 0.2f) + Flick(s.Normalised, 0.6f), wings: 6f), loops: true));
        animator.AddState("Singing", new AnimationClip("Singing", 1.8f, s => Pose(s, headPitch: -30f - (8f * MathF.Sin(s.Normalised * MathF.Tau * 3f)), tail: 8f), loops: true));
        // The trigger list does not name this state. The head swings out to 55 degrees at half
        // time, 1.6 seconds in, and returns before the loop restarts.
        animator.AddState("Robin_Idle_Look_Left", new AnimationClip("Robin_Idle_Look_Left", 3.2f, s => Pose(s, headTurn: 55f * MathF.Sin(s.Normalised * MathF.PI), tail: Flick(s.Normalised, 0.8f)), loops: true));

        (string Trigger, string State)[] triggers =
        [
            ("Idle", "Idle"), ("Feed", "Feed"), ("Turn", "Turn"), ("TakeOff", "TakeOff"), ("Scared", "Scared"), ("Land", "Land"), ("Sing", "Singing"),
        ];
        // A null source ties the transition to no particular state, so a trigger can interrupt
        // whatever is playing. Trigger and state names match except for Sing, which leads to
        // Singing.
        foreach (var (trigger, state) in triggers)
        {
            animator.AddTransition(null, state).OnTrigger(trigger);
        }

        // The clips that do not loop each need a way out: take-off passes into flight, which then
        // loops until another trigger, while a turn or landing settles into Idle.
        animator.AddTransition("TakeOff", Fly).AtExitTime(1f);
        animator.AddTransition("Turn", "Idle").AtExitTime(1f);
        animator.AddTransition("Land", "Idle").AtExitTime(1f);
        animator.Play("Idle");
        return animator;
    }

    /// <summary>
    /// Writes the whole pose on each call. An argument left out is 0 and returns its part to rest,
    /// so nothing lingers from the state before. Angles are in degrees; a hop of 1 lifts the body
    /// 0.03.
    /// </summary>
    private static void Pose(ClipSample s, float hop = 0f, float lean = 0f, float headPitch = 0f, float headTilt = 0f, float headTurn = 0f, float wings = 0f, float tail = 0f)
    {
        var pose = s.Object.Transform;
        pose.LocalPosition = new Vector3(0f, 0.03f * hop, 0f);
        pose.LocalEulerAngles = new Vector3(lean, 0f, 0f);
        if (pose.Find("Head") is { } head)
        {
            head.LocalEulerAngles = new Vector3(headPitch, headTurn, headTilt);
        }

        // The wings take opposite rolls so that they beat as mirror images; if either is missing,
        // neither is moved.
        if (pose.Find("Wing L") is { } left && pose.Find("Wing R") is { } right)
        {
            left.LocalEulerAngles = new Vector3(0f, 0f, -wings);
            right.LocalEulerAngles = new Vector3(0f, 0f, wings);
        }

        if (pose.Find("Tail") is { } t)
        {
            t.LocalEulerAngles = new Vector3(-tail, 0f, 0f);
        }
    }

    // A quick rise and fall centred on a moment of the loop, for hops and tail flicks.
    private static float Hop(float t, float at) => MathF.Max(0f, 1f - (MathF.Abs(t - at) * 14f));

    /// <summary>
    /// The same pulse scaled to degrees: 25 at its moment, and 0 once t is 1/14 of the loop, about
    /// 0.07, away on either side. At 0.05 away it gives 25 × 0.3 = 7.5.
    /// </summary>
    private static float Flick(float t, float at) => 25f * Hop(t, at);

    // Two pecks in each loop, down quickly and up again.
    private static float Peck(float t) => MathF.Pow(MathF.Max(0f, MathF.Sin(t * MathF.Tau * 2f)), 3f);
}
