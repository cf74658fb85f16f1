using Quillmere.Content.Tests.Sounds;
using Quillmere.Game.Sound;

namespace Quillmere.Content.Tests.Scenes;

/// <summary>The air of the grounds in a real game: the volumes must know the player, and only once play has begun.</summary>
[Collection(GameRunCollection.Name)]
public sealed class AirInPlayTests
{
    [Fact]
    public void A_new_game_begins_in_the_lane_with_its_air_playing()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        Assert.False(run.World.Physics.Triggers.Enabled);
        run.StartFromMenu(newGame: true);
        Assert.True(run.UntilPlaying());
        var recording = run.World.Sound.StartRecording();
        run.Host.Seconds(3f);

        var inside = run.World.FindAll<AmbientTriggerZone>().Where(z => z.IsInside).Select(z => z.AmbientLoopEventPlay).ToList();
        Assert.Equal(["ambience/lane"], inside);
        Assert.InRange(Measure.PeakDecibels(recording.Channel(0, fromSeconds: 2f)), -40f, -1f);
    }
}
