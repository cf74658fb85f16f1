using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Input;
using Quillmere.Game.Player;

namespace Quillmere.Game.Tests.Player;

/// <summary>
/// The player as the gameplay scene builds it (walking, camera, a stand-in interaction controller and the facade on
/// one object, the camera a child at eye level) standing on a wooden floor of 20 by 20 metres round the origin.
/// </summary>
public sealed class PlayerStage : IDisposable
{
    public const int Wood = 32;
    public const float FloorHalf = 10f;

    public PlayerStage(float frameRate = 60f, bool started = true)
    {
        Host = new HeadlessHost(frameRate: frameRate);
        var globals = World.CreateObject("GlobalManagers");
        World.KeepAlive(globals);
        globals.AddComponent<InputBindingManager>();
        Options = globals.AddComponent<FakeOptions>();
        Neighbours = globals.AddComponent<FakeNeighbours>();
        var floor = World.CreateObject("floor");
        floor.AddComponent<WalkablePatch>(p => (p.Outline, p.Area) = (WalkablePatch.Rectangle(2 * FloorHalf, 2 * FloorHalf), Wood));

        Player = World.CreateObject("player");
        Player.Transform.Position = new Vector3(0f, PlayerMovementManager.EyeHeight, 0f);
        var eye = Player.CreateChild("camera");
        eye.Transform.LocalPosition = new Vector3(0f, 0.75f, 0f);
        Camera = eye.AddComponent<Camera>(c => c.PostProcessing = new PostProcessing());
        Examination = eye.CreateChild("examination").AddComponent<Camera>();
        Book = eye.CreateChild("book").AddComponent<Camera>();
        Light = eye.CreateChild("inspection light").AddComponent<PointLight>(l => l.Color = Vector3.One);
        Movement = Player.AddComponent<PlayerMovementManager>(m => m.EnableMovementSounds = true);
        View = Player.AddComponent<PlayerCameraManager>(c =>
        {
            c.PlayerCamera = Camera;
            c.InspectionCamera = Examination;
            c.HerbariumCamera = Book;
            c.InspectionLight = Light;
            c.CustomBlurEffect = Neighbours;
            c.HerbariumLayerMask = HerbariumMask;
        });
        Interaction = Player.AddComponent<FakeInteraction>();
        Facade = Player.AddComponent<PlayerManager>();
        Movement.Initialise();
        View.Initialise();
        Step();
        if (started)
        {
            Game.Core.Events.GameEvents.OnGameStarted.Raise();
        }
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public InputFeed Feed => World.Input.Feed;

    public FakeOptions Options { get; }

    public FakeNeighbours Neighbours { get; }

    public SceneObject Player { get; }

    public Camera Camera { get; }

    public Camera Examination { get; }

    public Camera Book { get; }

    public PointLight Light { get; }

    public static LayerMask HerbariumMask { get; } = new(1u << 7);

    public PlayerMovementManager Movement { get; }

    public PlayerCameraManager View { get; }

    public FakeInteraction Interaction { get; }

    public PlayerManager Facade { get; }

    public Vector3 Position => Player.Transform.Position;

    /// <summary>The view's turn: yaw (0 north, 90 east) and pitch (up positive), read from where the camera looks.</summary>
    public (float Yaw, float Pitch) Facing
    {
        get
        {
            var f = Camera.Transform.Forward;
            float yaw = MathF.Atan2(f.X, f.Z) * 180f / MathF.PI;
            float pitch = MathF.Asin(Math.Clamp(f.Y, -1f, 1f)) * 180f / MathF.PI;
            return (yaw, pitch);
        }
    }

    public void Step() => Host.Step();

    public void Frames(int count) => Host.Frames(count);

    public void Seconds(float seconds) => Host.Seconds(seconds);

    /// <summary>Holds keys down for a while, then lets them go.</summary>
    public void Hold(float seconds, params Key[] keys)
    {
        foreach (var key in keys)
        {
            Feed.KeyDown(key);
        }

        Seconds(seconds);
        foreach (var key in keys)
        {
            Feed.KeyUp(key);
        }

        Step();
    }

    /// <summary>Moves the mouse by a total distance in even parts over a time (y up), then lets the view settle.</summary>
    public void SweepMouse(Vector2 pixels, float seconds)
    {
        int frames = (int)MathF.Round(seconds * Host.FrameRate);
        for (int i = 0; i < frames; i++)
        {
            Feed.MouseMotion(new Vector2(pixels.X, -pixels.Y) / frames);
            Step();
        }

        Seconds(1f);
    }

    public void Dispose() => Host.Dispose();
}
