using System.Numerics;
using Quillmere.Content.Scenes;
using Quillmere.Content.Scenes.Dev;
using Quillmere.Engine;
using Quillmere.Engine.Input;
using Quillmere.Game.Core;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Player;
using Quillmere.Game.Saving;

namespace Quillmere.Content.Tests.Props;

/// <summary>
/// The furnished test room opened alone in a windowless world on a data folder that outlives it, so that a second
/// run on the same folder is a restart; the player is driven by keys and mouse motion only.
/// </summary>
internal sealed class FurnishedRun : IDisposable
{
    public FurnishedRun(string folder, float frameRate = 60f)
        : this(folder, GameScenes.Catalog(), FurnishedRoom.PATH, frameRate)
    {
    }

    /// <summary>Another room of the same kind, added to the game's scenes under its path, in place of the furnished one.</summary>
    public FurnishedRun(string folder, Engine.Scenes.SceneCatalog catalog, string path, float frameRate = 60f)
    {
        GameStatics.Reset();
        Host = new HeadlessHost(catalog, dataFolder: folder, frameRate: frameRate);
        GameScenes.Prepare(World);
        World.Scenes.LoadSingle(path);
        Assert.True(Host.StepUntil(() => GameManager.IsValid && GameManager.Instance!.State == GameManager.GameState.InGame, 900));
        Host.Seconds(0.5f);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public static PlayerManager Player => PlayerManager.Instance!;

    public static PlayerInteractionManager Controller => (PlayerInteractionManager)Player.InteractionManager!;

    public static Vector3 Position => Player.Transform.Position;

    /// <summary>Turns the view by mouse motion until it looks at a point, then lets it settle.</summary>
    public void LookAt(Vector3 point)
    {
        var camera = Player.GetPlayerCamera()!.Transform;
        for (int i = 0; i < 40; i++)
        {
            var to = Vector3.Normalize(point - camera.Position);
            var f = camera.Forward;
            float yaw = Angle(MathF.Atan2(to.X, to.Z) - MathF.Atan2(f.X, f.Z));
            float pitch = MathF.Asin(to.Y) - MathF.Asin(Math.Clamp(f.Y, -1f, 1f));
            if (MathF.Abs(yaw) < 0.004f && MathF.Abs(pitch) < 0.004f)
            {
                return;
            }

            // Motion in pixels; the option's speed maps them to degrees, so a fraction of the error is fed each time.
            World.Input.Feed.MouseMotion(new Vector2(yaw, -pitch) * 180f / MathF.PI * 2f);
            Host.Seconds(0.25f);
        }
    }

    /// <summary>Walks with the forward key for a while.</summary>
    public void Walk(float seconds, Key key = Key.W)
    {
        World.Input.Feed.KeyDown(key);
        Host.Seconds(seconds);
        World.Input.Feed.KeyUp(key);
        Host.Step();
    }

    /// <summary>Walks toward a floor point until within reach of it, turning to face it first.</summary>
    public void WalkTo(Vector3 floor, float within = 0.3f)
    {
        for (int i = 0; i < 20 && Flat(Position - floor).Length() > within; i++)
        {
            LookAt(new Vector3(floor.X, Position.Y + 0.75f, floor.Z));
            World.Input.Feed.KeyDown(Key.W);
            Host.StepUntil(() => Flat(Position - floor).Length() <= within, (int)(Host.FrameRate * 2));
            World.Input.Feed.KeyUp(Key.W);
            Host.Step();
        }
    }

    public void Press(Key key, float settle = 0.2f)
    {
        World.Input.Feed.KeyDown(key);
        Host.Step();
        World.Input.Feed.KeyUp(key);
        Host.Seconds(settle);
    }

    public void Interact(float settle = 0.2f) => Press(Key.E, settle);

    public void SaveNow()
    {
        SaveManager.Instance!.SaveGame();
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.Reset();
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static float Angle(float a) => MathF.IEEERemainder(a, MathF.Tau);
}
