/*
 * Checks what value-animation tracks write into the things they drive. A table pairs, for each
 * kind of track, a factory with a reader that turns the result into text, and one theory looks up
 * a row by key and compares the readings at 0, 0.5 and 1. The facts after it cover what a row
 * can't show: an event fired while an animation plays, the search for targets at start, and the
 * copying of shared materials. Each test makes its own HeadlessHost, while the static table holds
 * just functions and expected text. The factory must run before the reader, because it may add the
 * renderer, light or animator that the reader looks up on the target's object.
 */
using System.Globalization;
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Core.Ranges;
using Quillmere.Game.ValueAnimation;
using Quillmere.Game.ValueAnimation.Tracks;

namespace Quillmere.Game.Tests.ValueAnimation;

public class TrackKindTests
{
    /// <summary>
    /// Red, blue and alpha differ between the two ends, so a blend that skips one of them shows up:
    /// halfway must read 0.50,0.00,0.50,0.50.
    /// </summary>
    private static readonly Vector4 Clear = new(1f, 0f, 0f, 0f);
    private static readonly Vector4 Opaque = new(0f, 0f, 1f, 1f);

    /// <summary>
    /// Ranges are picked so that a wrong mapping can't pass by luck. The label runs down from 10 to
    /// 0 and the shader value from 1 to -1, so the lower number need not come first. The anchors
    /// carry a 9 in Z that must vanish, since the target's anchors have two axes. The second blend
    /// shape row also sets a maximum of 100, which must give way to the 20 to 80 range, and leaves
    /// the index unset, which writes to shape 0.
    /// </summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["transform"] = new(
            t => new AnimationComponentTransform
            {
                Targets = [t.Transform],
                AnimatePosition = true,
                AnimateRotation = true,
                AnimateScale = true,
                Position = new(Vector3.Zero, new Vector3(2, 4, 0)),
                Rotation = new(Vector3.Zero, new Vector3(0, 90, 0)),
                Scale = new(Vector3.One, new Vector3(3, 3, 3)),
            },
            t => $"{F(t.Transform.LocalPosition)} | {F(t.Transform.EulerAngles.Y)} | {F(t.Transform.LocalScale)}",
            "0.00,0.00,0.00 | 0.00 | 1.00,1.00,1.00",
            "1.00,2.00,0.00 | 45.00 | 2.00,2.00,2.00",
            "2.00,4.00,0.00 | 90.00 | 3.00,3.00,3.00"),
        ["interface transform"] = new(
            t => new AnimationComponentRectTransform
            {
                Targets = [t],
                AnimatePosition = true,
                AnimateAnchors = true,
                AnimateScale = true,
                Position = new(Vector3.Zero, new Vector3(100, 0, 0)),
                AnchorMin = new(Vector3.Zero, new Vector3(0.5f, 0.5f, 9)),
                AnchorMax = new(Vector3.One, new Vector3(0.5f, 0.5f, 9)),
                Scale = new(Vector3.Zero, Vector3.One),
            },
            t => $"{F(t.AnchoredPosition)} | {F(t.AnchorMin)} | {F(t.AnchorMax)} | {F(t.Transform.LocalScale.X)}",
            "0.00,0.00,0.00 | 0.00,0.00 | 1.00,1.00 | 0.00",
            "50.00,0.00,0.00 | 0.25,0.25 | 0.75,0.75 | 0.50",
            "100.00,0.00,0.00 | 0.50,0.50 | 0.50,0.50 | 1.00"),
        ["group alpha"] = new(
            t => new AnimationComponentCanvasGroupAlpha { Targets = [t], Alpha = new(0.2f, 1f) },
            t => F(t.Alpha),
            "0.20",
            "0.60",
            "1.00"),
        ["image colour"] = new(
            t => new AnimationComponentImageColor { Targets = [t], Gradient = Gradient.Between(Clear, Opaque) },
            t => F(t.Colour),
            "1.00,0.00,0.00,0.00",
            "0.50,0.00,0.50,0.50",
            "0.00,0.00,1.00,1.00"),
        ["number label"] = new(
            t => new AnimationComponentLabelValue { Targets = [t], Format = "{0:F1} s", ValueRange = new(10f, 0f) },
            t => t.Text,
            "10.0 s",
            "5.0 s",
            "0.0 s"),
        ["material colour"] = new(
            t => new AnimationComponentMaterialColor { Targets = [Renderer(t, 3)], MaterialIndex = 2, ColourName = "_Tint", Gradient = Gradient.Between(Clear, Opaque) },
            t => F(Materials(t)[2].Values.GetVector("_Tint")),
            "1.00,0.00,0.00,0.00",
            "0.50,0.00,0.50,0.50",
            "0.00,0.00,1.00,1.00"),
        ["renderer colour"] = new(
            t => new AnimationComponentRendererColor { Targets = [Renderer(t, 2)], Gradient = Gradient.Between(Clear, Opaque) },
            t => $"{F(Materials(t)[0].Values.GetVector("_Color"))} | {Materials(t)[1].Values.IsEmpty}",
            "1.00,0.00,0.00,0.00 | True",
            "0.50,0.00,0.50,0.50 | True",
            "0.00,0.00,1.00,1.00 | True"),
        ["shader value"] = new(
            t => new AnimationComponentShaderValue { Targets = [Renderer(t, 2)], ShaderVariableName = "_Dissolve", MaterialIndex = 1, Min = 1f, Max = -1f },
            t => F(Materials(t)[1].Values.GetFloat("_Dissolve", float.NaN)),
            "1.00",
            "0.00",
            "-1.00"),
        ["light"] = new(
            t =>
            {
                var light = t.Object.AddComponent<PointLight>();
                // The track scales this colour and keeps its proportions. With red at 1, the red
                // reading is the intensity itself: halfway from 0.5 to 8.5 is 4.5, which gives
                // 4.50,2.25,0.90. Scaling the previous result again would give 2.25 in red
                // instead.
                light.Color = new Vector3(1f, 0.5f, 0.2f);
                return new AnimationComponentPointLight { Targets = [light], Min = 0.5f, Max = 8.5f };
            },
            t => F(t.Object.GetComponent<PointLight>()!.Color),
            "0.50,0.25,0.10",
            "4.50,2.25,0.90",
            "8.50,4.25,1.70"),
        ["blend shape up to a maximum"] = new(
            t => new AnimationComponentBlendShape { Targets = [t], BlendShapeIndex = 3, BlendShapeMax = 100f },
            t => string.Join(" ", t.Weights.Select(w => $"{w.Key}={F(w.Value)}")),
            "3=0.00",
            "3=50.00",
            "3=100.00"),
        ["blend shape between ends"] = new(
            t => new AnimationComponentBlendShape { Targets = [t], UseMinMax = true, BlendShapeMinMax = new(20f, 80f), BlendShapeMax = 100f },
            t => string.Join(" ", t.Weights.Select(w => $"{w.Key}={F(w.Value)}")),
            "0=20.00",
            "0=50.00",
            "0=80.00"),
        ["animator state"] = new(
            t =>
            {
                // The clip lasts 2 seconds so that a fraction can be told from a time: the value
                // 0.5 must land at 0.50 of the clip, where half a second would read 0.25.
                var animator = t.Object.AddComponent<Animator>().AddState("bloom", new AnimationClip("bloom", 2f));
                return new AnimationComponentAnimator { Targets = [animator], StateName = "bloom" };
            },
            t => $"{t.Object.GetComponent<Animator>()!.CurrentState} {F(t.Object.GetComponent<Animator>()!.NormalisedTime)}",
            "bloom 0.00",
            "bloom 0.50",
            "bloom 1.00"),
    };

    /// <summary>
    /// Only the keys go to the theory, because a public test method can't take the private Kind as
    /// a parameter; the test looks the row up itself.
    /// </summary>
    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void Each_kind_of_track_writes_its_value_into_its_target(string kind)
    {
        using var host = new HeadlessHost();
        var target = Make.Target(host.World);
        var row = Kinds[kind];
        // Built once, ahead of the loop, since some factories add a component to the target and a
        // second call would add another.
        var track = row.Track(target);

        string[] seen = new string[3];
        float[] values = [0f, 0.5f, 1f];
        for (int i = 0; i < values.Length; i++)
        {
            // The track is driven directly, without an Animation, and the same target takes all
            // three values in turn, so each reading also shows that a new value replaces the last.
            track.UpdateAnimation(values[i]);
            seen[i] = row.Read(target);
        }

        Assert.Equal([row.At0, row.AtHalf, row.At1], seen);
    }

    [Fact]
    public void An_event_track_fires_once_per_run_and_never_without_an_active_target()
    {
        using var host = new HeadlessHost();
        var animation = host.World.CreateObject("animation").AddComponent<Animation>(a => a.Duration = 1f);
        var hidden = host.World.CreateObject("hidden");
        hidden.SetActive(false);
        var fires = new List<string>();
        var live = new AnimationComponentScript { Targets = [animation.Transform], StartTime = 0.5f };
        // One target is inactive and the other null, which leaves this track with nothing active
        // to fire for.
        var dead = new AnimationComponentScript { Targets = [hidden.Transform, null] };
        live.ScriptAction.Add(() => fires.Add($"live at {animation.CurrentValue.ToString("0.##", CultureInfo.InvariantCulture)}"));
        dead.ScriptAction.Add(() => fires.Add("dead"));
        animation.AnimationComponents.AddRange([live, dead]);

        animation.Play();
        // A second and a half outlasts the one-second duration, so the first run is over before
        // Play is called again.
        host.Seconds(1.5f);
        animation.Play();
        host.Seconds(1.5f);

        Assert.Equal(2, fires.Count);
        // The slice drops the eight characters of "live at " and leaves the number. The range
        // starts at the track's StartTime of 0.5 and leaves room up to 0.6 for the step that
        // crosses it. A "dead" entry would fail here too, being too short to slice.
        Assert.All(fires, f => Assert.InRange(float.Parse(f[8..], CultureInfo.InvariantCulture), 0.5f, 0.6f));
    }

    [Fact]
    public void Targets_are_found_once_at_start_on_the_active_marked_objects_under_the_search_parent_and_shown_at_zero()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var parent = world.CreateObject("parent");
        var first = Marked(world, parent, "first", withTarget: true);
        // Sits below another marked object instead of directly under the parent, so the search has
        // to go deeper than one level.
        var nested = Marked(world, first.Object, "nested", withTarget: true);
        Marked(world, parent, "bare", withTarget: false);
        Marked(world, parent, "hidden", withTarget: true).Object.SetActive(false);
        var unmarked = world.CreateObject("unmarked", parent).AddComponent<FakeTarget>();
        var track = new AnimationComponentCanvasGroupAlpha { FindTargetsOnStart = true, TargetSearchParent = parent.Transform, Alpha = new(0.3f, 1f) };
        // Has no search parent and starts with a target already listed; the search at start must
        // replace that list, leaving it empty.
        var empty = new AnimationComponentCanvasGroupAlpha { FindTargetsOnStart = true, Targets = [unmarked] };
        var animation = world.CreateObject("animation").AddComponent<Animation>();
        animation.AnimationComponents.AddRange([track, empty]);

        // The test never calls Play: this one step has to bring about both the search and the
        // first write.
        host.Step();

        // The null comes from "bare", which has a marker but no target and still takes an entry,
        // while the inactive "hidden" takes none.
        Assert.Equal([first, nested, null], track.Targets);
        // 0.3 is the lower end of the alpha range, the value at zero; -1 is what a FakeTarget
        // starts with, so "unmarked" was never written to.
        Assert.Equal([0.3f, 0.3f, -1f], [first.Alpha, nested.Alpha, unmarked.Alpha]);
        Assert.Empty(empty.Targets);

        // Switching off the parent alone is enough for a new search to find nothing, although the
        // objects below it were not switched off themselves.
        parent.SetActive(false);
        Assert.Empty(track.GetTargetsFromTrackers());
    }

    private static FakeTarget Marked(World world, Engine.Scenes.SceneObject parent, string name, bool withTarget)
    {
        var o = world.CreateObject(name, parent);
        o.AddComponent<AnimationTargetTracker>();
        return withTarget ? o.AddComponent<FakeTarget>() : Make.Target(world, name + " elsewhere");
    }

    [Fact]
    public void A_renderer_gets_its_own_copy_of_a_shared_material_once_and_an_index_it_lacks_is_left_alone()
    {
        using var host = new HeadlessHost();
        var shared = new Material("leaf") { Gloss = 0.3f };
        shared.Values.SetFloat("_Wet", 0.5f);
        var a = host.World.CreateObject("a").AddComponent<MeshRenderer>();
        var b = host.World.CreateObject("b").AddComponent<MeshRenderer>();
        a.Material = shared;
        b.Material = shared;
        var tint = new AnimationComponentRendererColor { Targets = [a], Gradient = Gradient.Between(Clear, Opaque) };
        var missing = new AnimationComponentShaderValue { Targets = [a, b], MaterialIndex = 4, ShaderVariableName = "_Wet" };

        tint.UpdateAnimation(0f);
        // Taken between the two updates, so the Same check below can tell whether the second one
        // made another copy.
        var own = a.Material!;
        tint.UpdateAnimation(1f);
        missing.UpdateAnimation(1f);

        Assert.Same(own, a.Material);
        Assert.NotSame(shared, own);
        Assert.Same(shared, b.Material);
        Assert.Equal(Opaque, own.Values.GetVector("_Color"));
        // The copy keeps the gloss and the values of the shared material. _Wet staying at 0.5 also
        // shows that the track aimed at index 4 wrote nothing.
        Assert.Equal((0.3f, 0.5f), (own.Gloss, own.Values.GetFloat("_Wet")));
        Assert.False(shared.Values.TryGetVector("_Color", out _));
    }

    private static MeshRenderer Renderer(FakeTarget t, int materials)
    {
        var renderer = t.Object.AddComponent<MeshRenderer>();
        var shared = new Material("shared");
        for (int i = 0; i < materials; i++)
        {
            // Every slot holds the same instance on purpose: a track that wrote to it without
            // copying would change the other slots too, and the "renderer colour" row would no
            // longer read True for slot 1.
            renderer.Materials.Add(shared);
        }

        return renderer;
    }

    /// <summary>
    /// Looked up afresh for each reading, because a track may have put its own copy in place of the
    /// shared material.
    /// </summary>
    private static List<Material> Materials(FakeTarget t) => t.Object.GetComponent<MeshRenderer>()!.Materials;

    /// <summary>
    /// The invariant culture keeps the point as decimal mark on any machine, and two decimals hide
    /// small rounding errors in rotations and blends.
    /// </summary>
    private static string F(float v) => v.ToString("0.00", CultureInfo.InvariantCulture);

    private static string F(Vector2 v) => $"{F(v.X)},{F(v.Y)}";

    private static string F(Vector3 v) => $"{F(v.X)},{F(v.Y)},{F(v.Z)}";

    private static string F(Vector4 v) => $"{F(v.X)},{F(v.Y)},{F(v.Z)},{F(v.W)}";

    private sealed record Kind(Func<FakeTarget, AnimationComponent> Track, Func<FakeTarget, string> Read, string At0, string AtHalf, string At1);
}
