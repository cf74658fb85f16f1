/*
 * Runs rotation, move and path tweens on objects in a headless world and compares the resulting
 * pose with values worked out by hand. A test sets up the objects, starts its tween through
 * host.World.Tweens, and only then advances time, because the tweens move nothing until frames
 * pass. Step takes the length of one frame in seconds and is used to stop at a known moment;
 * Frames takes a number of frames and is used to run a tween past its end. Poses that come out of
 * rotation or curve maths are compared with a tolerance.
 */
using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Tweening;

namespace Quillmere.Engine.Tests.Tweening;

public class TransformTweenTests
{
    /// <summary>
    /// Two steps of this length land exactly on the middle of a one-second tween, where the
    /// expected values are easiest to work out.
    /// </summary>
    private const float Frame = 0.25f;

    [Fact]
    public void Turning_by_an_angle_about_an_own_axis_differs_from_a_world_axis_and_may_pass_a_half_turn()
    {
        using var host = new HeadlessHost();
        var own = host.World.CreateObject("own");
        var world = host.World.CreateObject("world");
        foreach (var o in new[] { own, world })
        {
            // After this turn forward (+z at rest) points along +x, so an object's own x axis and
            // the world's x axis no longer agree, and the two spaces give different results.
            o.Transform.EulerAngles = new Vector3(0, 90, 0);
        }

        host.World.Tweens.RotateBy(own.Transform, Vector3.UnitX, 90f, 1f, TweenSpace.Local);
        host.World.Tweens.RotateBy(world.Transform, Vector3.UnitX, 90f, 1f, TweenSpace.World);
        var spinner = host.World.CreateObject("spinner");
        // 270 degrees about y carries forward from +z through +x and −z to −x. A turn of −90
        // degrees would end in the same pose, so the way taken is checked at its middle in the
        // next test.
        host.World.Tweens.RotateBy(spinner.Transform, Vector3.UnitY, 270f, 1f);
        host.Frames(120);

        // Pitching about its own right axis (world −z) makes it face straight down; about world x it rolls instead.
        AssertNear(-Vector3.UnitY, own.Transform.Forward);
        AssertNear(Vector3.UnitX, world.Transform.Forward);
        AssertNear(-Vector3.UnitX, spinner.Transform.Forward);
    }

    [Fact]
    public void A_half_turn_spin_passes_through_its_middle_rather_than_taking_the_short_way()
    {
        using var host = new HeadlessHost();
        var robin = host.World.CreateObject("robin");
        host.World.Tweens.RotateBy(robin.Transform, Vector3.UnitY, 270f, 1f);

        host.Step(Frame);
        host.Step(Frame);

        // Half of 270 is 135. Blending straight to the end pose would take the 90 degrees the
        // other way round and stand at −45 here.
        Assert.Equal(135f, robin.Transform.EulerAngles.Y, 3);
    }

    [Fact]
    public void Rotating_to_euler_angles_in_local_space_ignores_the_parents_turn()
    {
        using var host = new HeadlessHost();
        var frame = host.World.CreateObject("window frame");
        frame.Transform.EulerAngles = new Vector3(0, 180, 0);
        var shutter = frame.CreateChild("shutter");
        host.World.Tweens.Rotate(shutter.Transform, new Vector3(0, 80, 0), 1f, TweenSpace.Local).SetEase(EaseType.easeInOutQuad);

        host.Step(Frame);
        host.Step(Frame);
        // easeInOutQuad gives exactly one half at half time, so half of 80 is expected although
        // the tween is eased.
        Assert.Equal(40f, shutter.Transform.LocalEulerAngles.Y, 3);

        host.Frames(60);
        Assert.Equal(80f, shutter.Transform.LocalEulerAngles.Y, 3);
        // The parent's 180 degrees are added to the local 80 only in the world angle.
        Assert.Equal(260f, shutter.Transform.EulerAngles.Y, 3);
    }

    [Fact]
    public void Local_moves_follow_the_parent_and_an_authored_curve_can_ease_them()
    {
        using var host = new HeadlessHost();
        var shelf = host.World.CreateObject("shelf");
        shelf.Transform.Position = new Vector3(0, 5, 0);
        var jar = shelf.CreateChild("jar");
        // The middle key lies above 1, so at half time the jar stands at 2 × 1.5 = 3, beyond its
        // target of 2. This holds only while eased progress is not clamped to 1. The shelf adds
        // its height of 5 to the world position.
        var overshoot = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1.5f), new Keyframe(1, 1));
        host.World.Tweens.Move(jar.Transform, new Vector3(2, 0, 0), 1f, TweenSpace.Local).SetEase(overshoot);

        host.Step(Frame);
        host.Step(Frame);

        Assert.Equal(new Vector3(3, 5, 0), jar.Transform.Position);
    }

    /// <summary>
    /// The bird starts at the origin, so the legs are 1 and 3 long, 4 in all. Progress 0.25 is a
    /// distance of 1, the first point; 0.625 is 2.5, which is 1.5 into the second leg. Sharing time
    /// equally between the legs would put the bird at x = 0.5 for the first row.
    /// </summary>
    [Theory]
    [InlineData(PathShape.Linear, 0.25f, 1f, 0f)]
    [InlineData(PathShape.Linear, 0.625f, 1f, 1.5f)]
    [InlineData(PathShape.Linear, 1f, 1f, 3f)]
    [InlineData(PathShape.CatmullRom, 1f, 1f, 3f)]
    public void A_path_runs_from_where_the_object_stands_through_its_points_by_their_lengths(PathShape shape, float progress, float x, float z)
    {
        using var host = new HeadlessHost();
        var bird = host.World.CreateObject("bird");
        host.World.Tweens.Path(bird.Transform, [new Vector3(1, 0, 0), new Vector3(1, 0, 3)], 1f, shape);

        for (int i = 0; i < 4; i++)
        {
            host.Step(progress / 4f);
        }

        AssertNear(new Vector3(x, 0, z), bird.Transform.Position);
    }

    [Fact]
    public void A_curved_path_passes_through_its_points()
    {
        using var host = new HeadlessHost();
        var bird = host.World.CreateObject("bird");
        Vector3[] points = [new(2, 0, 0), new(2, 0, 2), new(0, 1, 2)];
        var passed = new List<Vector3>();
        host.World.Tweens.Path(bird.Transform, points, 1f).OnUpdate(_ => passed.Add(bird.Transform.Position));

        host.Frames(120);

        foreach (var p in points)
        {
            // Frames sample the curve at separate moments and need not fall exactly on a point,
            // hence the wide tolerance.
            Assert.Contains(passed, q => Vector3.Distance(p, q) < 0.1f);
        }

        // Smooth: no step is much longer than the average, as a kink or a jump would be.
        var steps = passed.Zip(passed.Skip(1), Vector3.Distance).ToList();
        // OnUpdate is no longer called once the tween has completed, so frames in which the bird
        // rests do not pull the average down.
        Assert.True(steps.Max() < steps.Average() * 2f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
