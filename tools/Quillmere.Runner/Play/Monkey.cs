using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Play;

/// <summary>
/// Seeded random play: walks and looks about, presses what is in reach, opens and shuts the book and the pause menu,
/// and now and then checks that control comes back. The same seed plays the same game.
/// </summary>
internal sealed class Monkey(Driver play, int seed)
{
    /// <summary>Game time between checks that the player can walk and pause.</summary>
    public const float CheckEvery = 45f;

    /// <summary>The farthest a random walk aims, in metres.</summary>
    private const float WanderRadius = 8f;

    private static readonly Key[] Keys = [Key.E, Key.Escape, Key.Tab, Key.I, Key.Q, Key.Space, Key.Return, Key.A, Key.D, Key.LeftShift];

    private readonly Random _random = new(seed);

    /// <summary>Actions taken, by kind, for the summary.</summary>
    public Dictionary<string, int> Counts { get; } = [];

    /// <summary>Plays for this much game time; fails as soon as control does not come back.</summary>
    public void Run(float seconds)
    {
        // Unscaled, so the pause menu's stopped clock still counts as time played.
        double start = play.World.Clock.UnscaledTime;
        double nextCheck = start + CheckEvery;
        while (play.World.Clock.UnscaledTime - start < seconds)
        {
            Act();
            if (play.World.Clock.UnscaledTime >= nextCheck)
            {
                play.Doing("checking that control comes back");
                Control.Check(play);
                Count("check");
                nextCheck = play.World.Clock.UnscaledTime + CheckEvery;
            }
        }

        Control.Check(play);
    }

    private void Act()
    {
        switch (_random.Next(10))
        {
            case < 3:
                Wander();
                break;
            case < 5:
                Look();
                break;
            case < 8:
                UseSomething();
                break;
            case 8:
                BookOrPause();
                break;
            default:
                Count("key");
                play.Doing("pressing a key at random");
                play.Press(Keys[_random.Next(Keys.Length)], (float)_random.NextDouble());
                break;
        }
    }

    private void Wander()
    {
        Count("walk");
        play.Doing("walking somewhere at random");
        if (!Control.IsFree)
        {
            Control.Regain(play);
        }

        float angle = (float)(_random.NextDouble() * MathF.Tau);
        float reach = (float)(_random.NextDouble() * WanderRadius);
        var aim = Driver.Feet + new Vector3(MathF.Sin(angle) * reach, 0f, MathF.Cos(angle) * reach);
        if (play.World.Ground.NearestPoint(aim, 2f) is not { } ground)
        {
            return;
        }

        // A random walk may meet a door that is shut or a way too narrow; that is the place, not a fault.
        try
        {
            play.WalkTo(ground.Position, 0.5f);
        }
        catch (RunnerException)
        {
            Control.Regain(play);
        }
    }

    private void Look()
    {
        Count("look");
        play.Doing("looking about");
        play.Glance((float)((_random.NextDouble() * 180) - 90), (float)((_random.NextDouble() * 60) - 30));
    }

    private void UseSomething()
    {
        var things = PlayerInteractionManager.VisibleInteractables.Where(i => i.IsActiveAndEnabled && !i.Ignored).ToList();
        if (things.Count == 0)
        {
            Look();
            return;
        }

        var thing = things[_random.Next(things.Count)];
        Count("use");
        play.Doing($"using {thing.Object.Name}");
        try
        {
            play.Aim(thing);
        }
        catch (RunnerException)
        {
            // Seen but not under the crosshair from here: pressed all the same, as an impatient player would.
        }

        play.Press(_random.Next(4) == 0 ? Key.I : Key.E, 0.5f + (float)(_random.NextDouble() * 2));
    }

    private void BookOrPause()
    {
        bool book = _random.Next(2) == 0;
        Count(book ? "book" : "pause");
        play.Doing(book ? "opening and shutting the book" : "pausing and resuming");
        var key = book ? Key.Tab : Key.Escape;
        play.Press(key, 1f + (float)(_random.NextDouble() * 2));
        play.Press(book && _random.Next(2) == 0 ? Key.Escape : key, 1f);
    }

    private void Count(string kind) => Counts[kind] = Counts.GetValueOrDefault(kind) + 1;
}
