using System.Globalization;
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Input;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Player;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Play;

/// <summary>
/// A player at the keyboard and mouse. It acts only through the world's input feed, as a person's devices would;
/// it reads the world to decide where to steer and to check what happened, and every wait has a bound that fails
/// loudly, naming the step and where the player stood.
/// </summary>
internal sealed partial class Driver(GameSession session)
{
    public GameSession Session { get; } = session;

    public World World => Session.World;

    /// <summary>What the script is doing now, for the failure that says where it stopped.</summary>
    public string Step { get; private set; } = "starting";

    public static PlayerManager Player => PlayerManager.IsValid ? PlayerManager.Instance! : throw new RunnerException("there is no player");

    public static PlayerInteractionManager.PlayerState State =>
        PlayerManager.IsValid && Player.InteractionManager is PlayerInteractionManager hands ? hands.State : PlayerInteractionManager.PlayerState.Free;

    /// <summary>Where the player object stands: its feet are below it by the rig's height.</summary>
    public static Vector3 Position => Player.Transform.Position;

    private InputFeed Feed => World.Input.Feed;

    /// <summary>Names the next step of the script.</summary>
    public void Doing(string step)
    {
        Step = step;
    }

    public void Frame() => Session.Frame();

    /// <summary>Lets game time pass, a whole number of frames at the session's rate.</summary>
    public void Seconds(float seconds) => Session.Frames(Frames(seconds));

    /// <summary>Runs frames until the condition holds; fails with <paramref name="what"/> when it has not within the seconds of game time.</summary>
    public void WaitFor(Func<bool> condition, float seconds, string what)
    {
        if (!Session.Until(condition, Frames(seconds)))
        {
            throw Fail($"{what} within {seconds.ToString("0.#", CultureInfo.InvariantCulture)} s");
        }
    }

    /// <summary>True when the condition came to hold within the seconds; for the tries that may fail.</summary>
    public bool Within(Func<bool> condition, float seconds) => Session.Until(condition, Frames(seconds));

    /// <summary>A failure of the step under way, saying where the player was.</summary>
    public RunnerException Fail(string what)
    {
        string where = PlayerManager.IsValid
            ? string.Create(CultureInfo.InvariantCulture, $" (player at {Position.X:0.00}, {Position.Y:0.00}, {Position.Z:0.00}, {State})")
            : "";
        return new RunnerException($"{Step}: {what}{where}");
    }

    private int Frames(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds / Session.Delta));
}
