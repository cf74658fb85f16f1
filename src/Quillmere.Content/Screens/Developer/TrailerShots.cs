#if !KESTRANE_RELEASE
using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core.Ranges;
using Quillmere.Game.Developer.Trailer;
using Quillmere.Game.ValueAnimation;
using Quillmere.Game.ValueAnimation.Tracks;

namespace Quillmere.Content.Screens.Developer;

/// <summary>
/// The trailer's camera moves: a slow walk forward with a gentle turn from a standing eye at each of the estate's
/// places. The trailer camera draws over the player's only while a shot runs.
/// </summary>
internal static class TrailerShots
{
    /// <summary>Seconds of each shot, in game time.</summary>
    public const float ShotLength = 6f;

    /// <summary>How far the camera walks in a shot, and how far it turns.</summary>
    public const float Walk = 2.5f;

    public const float Turn = 14f;

    /// <summary>Drawn over the player's cameras, whose highest is the book's.</summary>
    public const int CameraOrder = 5;

    public const string IdleState = "Idle";

    /// <summary>Where each shot starts: a standing eye on the floor at (x, floor, z), facing yaw and pitch.</summary>
    public readonly record struct Place(float X, float Floor, float Z, float Yaw, float Pitch = 3f)
    {
        public Vector3 Eye => new(X, Floor + Kit.Storyboard.EyeHeight, Z);

        public Vector3 End => Eye + (Rotations.FromEuler(new Vector3(0f, Yaw, 0f)) is var turn ? Vector3.Transform(Vector3.UnitZ, turn) * Walk : default);
    }

    /// <summary>The animator's states, by name.</summary>
    public static IReadOnlyDictionary<string, Place> States { get; } = new Dictionary<string, Place>
    {
        ["Shot_Flowerbeds"] = new(-8.5f, 42.2f, 46f, 0f),
        ["BirdBath"] = new(-20.85f, 39.25f, -60f, 180f),
        ["Fountain"] = new(14f, Storeys.Terrace, -5.5f, 180f, 12f),
        ["Lavender"] = new(37f, 40.75f, -14f, 180f),
        ["Shot_EntranceArch"] = new(-26f, Storeys.Gatehouse, 62f, 180f),
        ["SeatingNook"] = new(14f, Storeys.Terrace, -4.5f, 120f),
        ["Shot_LongHedgerow"] = new(-17.5f, 43f, 19.12f, 97.5f),
        ["Folly"] = new(70f, 30.05f, -50f, 130f),
        ["Kitchen"] = new(10.5f, Storeys.Ground, 24f, 10f, 8f),
        ["Reveal"] = new(-30f, Storeys.Gatehouse, 74f, 180f),
        ["Vestibule"] = new(9.5f, Storeys.Ground, 16f, 80f),
        ["Conservatory"] = new(-27.3f, Storeys.Gatehouse, 66.3f, 95f, 5f),
        ["AdminRoom"] = new(-29f, Storeys.Gatehouse, 67f, 215f, 8f),
    };

    /// <summary>The value animations' shots, in the trailer player's field order.</summary>
    public static IReadOnlyList<(string Name, Place Place)> Clips { get; } =
    [
        ("Gatehouse", new(-30f, Storeys.Gatehouse, 77f, 180f)),
        ("Wendlow", new(-17.5f, 43f, 19.12f, 97.5f, 0f)),
        ("Plaque", new(16f, Storeys.Ground, 20.45f, 140f, -6f)),
        ("AdminRoom", new(-29f, Storeys.Gatehouse, 67f, 215f, 8f)),
        ("WendlowReveal", new(-26f, Storeys.Gatehouse, 58.5f, 160f, 0f)),
        ("Staircase", new(16f, Storeys.Ground, 20.45f, 140f, -14f)),
        ("FolkloreBook", new(20.5f, Storeys.First, -0.5f, 200f, 10f)),
        ("FamilyTree", new(8.45f, Storeys.Second, 19f, 90f, 5f)),
        ("Chemicals", new(13.5f, Storeys.Ground, -2f, 320f, 8f)),
        ("RoseGarden", new(-10f, 42.2f, 39.5f, 20f, 4f)),
        ("MainHall", new(9.5f, Storeys.Ground, 16f, 70f, 2f)),
        ("Fulguria", new(13.5f, Storeys.Ground, -1f, 300f, 10f)),
        ("Orchard", new(44f, 43.55f, 62f, 40f, 0f)),
        ("CiderHouse", new(-6f, 42.2f, 44.55f, 250f, 8f)),
        ("SlideCase", new(21f, Storeys.First, 0f, 160f, 10f)),
        ("PottingBench", new(-21f, Storeys.Gatehouse, 63.6f, 250f, 10f)),
        ("CiderPress", new(-7f, 42.2f, 45f, 230f, 12f)),
    ];

    /// <summary>The trailer camera with both players, their states and their animations.</summary>
    public static (TrailerRecording States, TrailerRecording2 Clips) Build(SceneObject parent, Game.Developer.Capture.CaptureManager capture)
    {
        var rig = parent.CreateChild("Trailer");
        var eye = rig.CreateChild("Trailer camera");
        var camera = eye.AddComponent<Camera>(c => (c.Order, c.FieldOfView, c.PostProcessing, c.FarClip) = (CameraOrder, 55f, new PostProcessing(), 1000f));
        camera.Enabled = false;
        eye.AddComponent<CameraScreenshotExport>();
        var animator = eye.AddComponent<Animator>();

        // The first state is entered at once; an empty one keeps the trailer camera still until a shot is asked for.
        animator.AddState(IdleState, new AnimationClip(IdleState, 0f));
        foreach (var (state, place) in States)
        {
            animator.AddState(state, Clip(state, place, camera));
        }

        var states = rig.AddComponent<TrailerRecording>(t =>
        {
            (t.TrailerAnimator, t.CaptureManager, t.SecondsToRecord) = (animator, capture, ShotLength);
        });

        var animations = Clips.Select(c => Animation(rig, c.Name, c.Place, camera)).ToList();
        var clips = rig.AddComponent<TrailerRecording2>(t =>
        {
            t.CaptureManager = capture;
            (t.GatehouseClip, t.WendlowClip, t.PlaqueClip, t.AdminRoomClip) = (animations[0], animations[1], animations[2], animations[3]);
            (t.WendlowRevealClip, t.StaircaseClip, t.FolkloreBookClip, t.FamilyTreeClip) = (animations[4], animations[5], animations[6], animations[7]);
            (t.ChemicalsClip, t.RoseGardenClip, t.MainHallClip, t.FulguriaClip) = (animations[8], animations[9], animations[10], animations[11]);
            (t.OrchardClip, t.CiderHouseClip, t.SlideCaseClip, t.PottingBench, t.CiderPressClip) = (animations[12], animations[13], animations[14], animations[15], animations[16]);
        });
        return (states, clips);
    }

    private static AnimationClip Clip(string name, Place place, Camera camera) =>
        new AnimationClip(name, ShotLength, sample =>
        {
            float t = Easing.Evaluate(EaseType.easeInOutSine, 0f, 1f, sample.Normalised);
            var eye = sample.Object.Transform;
            eye.Position = Vector3.Lerp(place.Eye, place.End, t);
            eye.Rotation = Rotations.FromEuler(new Vector3(place.Pitch, place.Yaw + (Turn * t), 0f));

            // The shot's camera draws over the player's while the shot runs, and stops when it has ended.
            camera.Enabled = sample.Normalised < 1f;
        });

    private static Animation Animation(SceneObject rig, string name, Place place, Camera camera)
    {
        var animation = rig.CreateChild(name + " shot").AddComponent<Animation>(a => (a.Duration, a.UseScaledTime) = (ShotLength, true));
        animation.AnimationComponents.Add(new AnimationComponentTransform
        {
            Name = name,
            Targets = [camera.Transform],
            AnimatePosition = true,
            Position = new MinMaxVector3(place.Eye, place.End),
            AnimateRotation = true,
            Rotation = new MinMaxVector3(new Vector3(place.Pitch, place.Yaw, 0f), new Vector3(place.Pitch, place.Yaw + Turn, 0f)),
            EaseType = EaseType.easeInOutSine,
        });
        animation.OnAnimationStart += () => camera.Enabled = true;
        animation.OnAnimationEnd += () => camera.Enabled = false;
        return animation;
    }
}
#endif
