using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Game.Player;

namespace Quillmere.Runner.Play;

/// <summary>Walking: along a way over the walkable ground, by turning with the mouse and holding the forward key.</summary>
internal sealed partial class Driver
{
    /// <summary>How near a corner on the way counts as reached, at the least; faster frames may come nearer.</summary>
    private const float CornerReach = 0.3f;

    /// <summary>Seconds between small turns that keep the heading on the corner while walking.</summary>
    private const float SteerSeconds = 0.2f;

    /// <summary>The slowest a walk may go, in metres a second, before it counts as stuck.</summary>
    private const float SlowestWalk = 0.5f;

    /// <summary>How far above or beside the floor a place may be named and still mean the floor nearest it.</summary>
    private const float FloorSearch = 2.5f;

    /// <summary>Degrees off the corner past which the walker stops and turns rather than steering on the move.</summary>
    private const float WideOfTheMark = 30f;

    /// <summary>Tries at the last stretch: walking on after a stop that fell short of it, or past it.</summary>
    private const int LastTries = 12;

    /// <summary>Where the player's feet are: the floor under the player object.</summary>
    public static Vector3 Feet => Position - new Vector3(0f, PlayerMovementManager.EyeHeight, 0f);

    /// <summary>Walks over the ground to a floor point until within reach of it; fails when there is no way or it cannot get there.</summary>
    public void WalkTo(Vector3 floor, float within = 0.3f)
    {
        // A place named by a thing above the floor is the floor under it.
        floor = World.Ground.NearestPoint(floor, FloorSearch)?.Position ?? floor;
        var path = ThroughDoors(() => World.Ground.FindPath(Feet, floor)) ?? throw Fail($"no walkable way from the player to {Show(floor)}");
        float stride = Player.MovementManager!.WalkSpeed * Session.Delta;
        for (int i = 1; i < path.Count - 1; i++)
        {
            WalkToward(path[i], Math.Max(CornerReach, 1.5f * stride));
        }

        // A frame's stride is the finest a held key can place the feet.
        within = Math.Max(within, 0.6f * stride);

        var end = path[^1];
        for (int tries = 0; Flat(Feet - end) > within; tries++)
        {
            if (tries == LastTries)
            {
                throw Fail($"could not come within {within} m of {Show(floor)}");
            }

            WalkToward(end, Math.Max(within * 0.5f, 0.5f * stride));
            Seconds(0.3f);
        }
    }

    /// <summary>Holds a movement key for a while, as a player tries a way; nothing is asked of where it leads.</summary>
    public void Stroll(Key key, float seconds)
    {
        Feed.KeyDown(key);
        Seconds(seconds);
        Feed.KeyUp(key);
        Frame();
    }

    private void WalkToward(Vector3 corner, float reach)
    {
        LookAt(Level(corner));
        float distance = Flat(Feet - corner);
        float allowed = 2f + (distance / SlowestWalk);
        float steer = 0f;
        Feed.KeyDown(Key.W);
        try
        {
            for (float t = 0f; Flat(Feet - corner) > reach; t += Session.Delta)
            {
                if (t > allowed)
                {
                    throw Fail($"walking to {Show(corner)} made no way in {allowed:0} s");
                }

                if ((steer += Session.Delta) >= SteerSeconds)
                {
                    steer = 0f;
                    var (yaw, _) = Error(Level(corner));
                    if (MathF.Abs(yaw) > WideOfTheMark)
                    {
                        // Walked past it between two frames: stop, face it again and go on.
                        Feed.KeyUp(Key.W);
                        LookAt(Level(corner));
                        Feed.KeyDown(Key.W);
                    }
                    else
                    {
                        Feed.MouseMotion(new Vector2(yaw * PixelsPerDegree, 0f));
                    }
                }

                Frame();
            }
        }
        finally
        {
            Feed.KeyUp(Key.W);
            Frame();
        }
    }

    /// <summary>A point ahead at eye height, so walking looks level.</summary>
    private static Vector3 Level(Vector3 floor) => new(floor.X, Eye.Position.Y, floor.Z);

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
