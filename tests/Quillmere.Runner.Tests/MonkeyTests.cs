using Quillmere.Game.Player;
using Quillmere.Runner.Play;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tests;

/// <summary>Random play in the furnished room: the same seed plays the same game, and lost control is caught.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void One_seed_plays_the_same_game_twice_and_another_plays_a_different_one()
    {
        var first = Play(seed: 7);
        var other = Play(seed: 8);
        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, other);

        // Among its other doings the monkey uses what it finds within reach.
        Assert.Contains("use", first + other, StringComparison.Ordinal);
    }

    [Fact]
    public void A_player_who_cannot_move_fails_the_check_of_control()
    {
        using var session = FurnishedPlay.Open(out var play);
        PlayerManager.Instance!.MovementManager!.DisableMovement();
        var failure = Assert.Throws<RunnerException>(() => Control.Check(play));
        Assert.Contains("cannot move", failure.Message, StringComparison.Ordinal);
    }

    // What the run did and where it left the player, to the centimetre.
    private static string Play(int seed)
    {
        using var log = new LogWatch();
        using var session = FurnishedPlay.Open(out var play);
        var monkey = new Monkey(play, seed);
        monkey.Run(40f);
        Assert.Empty(log.Errors);
        var p = Driver.Position;
        return string.Join(", ", monkey.Counts.OrderBy(c => c.Key, StringComparer.Ordinal).Select(c => $"{c.Value} {c.Key}"))
            + FormattableString.Invariant($" at {p.X:0.00} {p.Z:0.00}");
    }
}
