namespace Quillmere.Runner.Play;

/// <summary>
/// A chapter's playthrough as named steps, each with the game state that shows it done. A run from a saved game
/// passes over the steps the save already holds as done and plays on from the first that is not.
/// </summary>
internal sealed class Script(string name, int reaches)
{
    private readonly List<(string Name, Func<bool> Done, Action<Driver> Act)> _steps = [];

    public string Name { get; } = name;

    /// <summary>The chapter the game stands in once every step is done: the save must record it reached.</summary>
    public int Reaches { get; } = reaches;

    public int Count => _steps.Count;

    /// <summary>Adds a step: what it is, when the game shows it done, and how a player does it.</summary>
    public Script Step(string name, Func<bool> done, Action<Driver> act)
    {
        _steps.Add((name, done, act));
        return this;
    }

    /// <summary>
    /// Plays every step not yet done, in order; each must leave the game showing it done. After each, <paramref name="goOn"/>
    /// may stop the run: false then, true when every step was played.
    /// </summary>
    public bool Play(Driver play, Func<string, bool>? goOn = null)
    {
        foreach (var (name, done, act) in _steps)
        {
            play.Doing(name);
            Console.WriteLine($"{Name}: {name}");
            try
            {
                if (done())
                {
                    continue;
                }

                act(play);
                if (!done())
                {
                    throw play.Fail("the step ended but the game does not show it done");
                }
            }
            catch (Shared.RunnerException failure) when (!failure.Message.StartsWith(name, StringComparison.Ordinal))
            {
                // Something the step needs is missing from the world: say so under the step's name, with where the player stood.
                throw play.Fail(failure.Message);
            }

            if (goOn?.Invoke(name) == false)
            {
                return false;
            }
        }

        return true;
    }
}
