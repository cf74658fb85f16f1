/*
 * Checks the sound library as a table of definitions and as the engine runs it. Two tests read
 * SoundLibrary.Events directly, for targets that must exist and names that must be present. The
 * other two load the library into a headless host's sound system with Define, then post its events
 * or set its volume parameters and look at the warnings or bus levels that result.
 */
using System.Text.RegularExpressions;
using Quillmere.Content.Sounds;
using Quillmere.Engine;
using Quillmere.Engine.Audio;

namespace Quillmere.Content.Tests.Sounds;

/// <summary>The log is shared by the whole run, so the test that listens to it runs alone.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class LogCollection;

[Collection(typeof(LogCollection))]
public partial class LibraryTests
{
    [Fact]
    public void Every_event_is_defined_once_with_a_plain_name_and_posts_without_a_warning()
    {
        var warnings = new List<string>();
        // The sink is attached before the host is made and the library defined, so warnings raised
        // in those steps count too.
        using var sink = Log.Attach(e =>
        {
            if (e.Level != LogLevel.Info)
            {
                warnings.Add(e.Message);
            }
        });
        using var host = new HeadlessHost();
        SoundLibrary.Define(host.World.Sound);

        var events = host.World.Sound.Events;
        Assert.All(events, e => Assert.Matches(PlainName(), e.Name));
        // Play events go first, each from an emitter of its own and followed by a step, so the
        // other actions come after sounds have been posted.
        foreach (var e in events.Where(e => e.Action == SoundAction.Play))
        {
            host.World.Sound.Post(e.Name, host.World.CreateObject("emitter"));
            host.Step();
        }

        foreach (var e in events.Where(e => e.Action != SoundAction.Play))
        {
            host.World.Sound.Post(e.Name);
            host.Step();
        }

        Assert.Empty(warnings);
    }

    [Fact]
    public void What_an_event_stops_or_takes_over_from_is_defined()
    {
        var names = SoundLibrary.Events().Select(e => e.Name).ToHashSet();
        // Each missing target is listed as "event -> target", so a failure shows which definition
        // to mend.
        var dangling = SoundLibrary.Events().SelectMany(e => e.Targets.Where(t => !names.Contains(t)).Select(t => $"{e.Name} -> {t}"));
        Assert.Empty(dangling);
        Assert.All(SoundLibrary.Events().Where(e => e.Action == SoundAction.Play), e => Assert.NotEmpty(e.Clips));
    }

    [Fact]
    public void The_game_finds_the_sounds_it_posts_by_these_names()
    {
        var names = SoundLibrary.Events().Select(e => e.Name).ToHashSet();
        string[] grounds = ["grass", "wood", "carpet", "gravel", "dirt", "stone"];
        string[] plants = ["windmill-wort", "fulguria", "phoenix-of-the-forest", "sugar-sweet", "wolfglove", "sapphire-gloom",
            "cradle-fern", "water-dandelion", "nightfall", "springdance-shrub", "pulse-weed", "green-dweller"];
        // These come to 69 names: 6 footsteps, 36 growth sounds (three for each of 12 plants), 5
        // stings, 5 records, 5 bells and 12 single names. The check runs one way, so a further
        // event in the library does not fail it.
        string[] expected =
        [
            .. grounds.Select(g => $"footstep/{g}"),
            .. plants.SelectMany(p => new[] { $"growth/{p}", $"growth/{p}-again", $"growth/{p}-grown" }),
            .. Enumerable.Range(1, 5).Select(c => $"sting/chapter-{c}"),
            .. new[] { "sarabande", "pavane", "hornpipe", "waltz", "polka" }.Select(d => $"record/{d}"),
            .. new[] { "wren", "bee", "lamb", "owl", "fox" }.Select(b => $"bell/{b}"),
            "music/title", "music/credits", "music/ending", "ui/click", "book/page-flick", "mix/mute", "mix/unmute",
            "mix/pause", "mix/resume", "device/furnace-roar", "ambience/gatehouse", "ambience/tower",
        ];
        Assert.All(expected, n => Assert.Contains(n, names));
    }

    [Fact]
    public void The_options_volumes_set_the_music_and_effects_buses()
    {
        using var host = new HeadlessHost();
        var sound = host.World.Sound;
        SoundLibrary.Define(sound);
        sound.SetParameter(SoundParameters.MusicVolume, 0f);
        // Effects must still read 1 here, which shows that the music parameter leaves the other
        // bus alone; the second half swaps the roles.
        Assert.Equal((0f, 1f), (sound.GetBusLevel(SoundBus.Music), sound.GetBusLevel(SoundBus.Effects)));
        sound.SetParameter(SoundParameters.MusicVolume, 1f);
        sound.SetParameter(SoundParameters.EffectsVolume, 0f);
        Assert.Equal((1f, 0f), (sound.GetBusLevel(SoundBus.Music), sound.GetBusLevel(SoundBus.Effects)));
    }

    /// <summary>
    /// At least one slash is needed, and digits or hyphens may only follow it: "sting/chapter-1"
    /// matches, "click" does not.
    /// </summary>
    [GeneratedRegex("^[a-z]+(/[a-z0-9-]+)+$")]
    private static partial Regex PlainName();
}
