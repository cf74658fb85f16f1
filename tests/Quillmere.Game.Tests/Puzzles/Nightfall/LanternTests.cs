/*
 * Runs whole lantern shows in an Attic and checks what is projected, what the saucer receives and
 * what can be touched meanwhile. A show spends one step running the tray in, then gives the first
 * three slides two steps each, and the fourth appears at seven steps. The dusk is given only if
 * the four slides stand in the right order. Most cases follow the same path: load, trigger the
 * switch, let the show run, then inspect or switch off.
 */
using System.Numerics;
using Quillmere.Game.Options;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Plants;

namespace Quillmere.Game.Tests.Puzzles.Nightfall;

public class LanternTests : GameTest
{
    [Fact]
    public void A_whole_dusk_in_order_is_thrown_slide_by_slide_and_only_after_the_moon_does_the_nightfall_open()
    {
        using var attic = new Attic();
        var pot = attic.NightfallOnSaucer();
        attic.Load(Attic.Dusk);

        attic.Switch.Trigger();
        var seen = attic.WatchShow();

        // Samples fall mid-step: nothing while the tray runs in, then two for each of the first
        // three slides. The moon comes up after the last sample and is checked separately.
        Assert.Equal([null, "low sun", "low sun", "red cloud", "red cloud", "first star", "first star"], seen);
        Assert.Equal("moon", attic.Lantern.Projected?.Object.Name);
        // The tray moves one slide gap for each slide after the first: -0.5 + 3 * 0.1 = -0.2.
        AssertNear(new Vector3(-0.5f + (3 * Attic.SlideGap), 1f, 0f), attic.Tray.Transform.Position);
        Assert.Equal(attic.Slides["moon"].Cookie, attic.Spot.Cookie);
        AssertNear(new Vector3(0.8f, 0.1f, 0.7f), attic.Spot.Color);
        Assert.True(attic.Spot.Object.ActiveSelf);

        // Growth starts with the moon, at seven steps, and half a step of it has already passed
        // when WatchShow returns.
        attic.Seconds(Garden.GrowthSeconds + 0.2f);
        Assert.True(pot.GetCurrentPlant()!.IsAdult());
        Assert.Equal([attic.Garden[PlantConfig.PlantPuzzle.Nightfall]], attic.Finished);
    }

    [Theory]
    [InlineData("red cloud|low sun|first star|moon")]
    [InlineData("low sun|red cloud|first star|comet")]
    [InlineData("low sun|red cloud||moon")]
    public void Slides_out_of_order_or_missing_are_all_shown_and_give_nothing(string slots)
    {
        // Split keeps empty parts, so the double bar in the third row gives a null third entry,
        // which Load leaves as an empty slot.
        string?[] loaded = [.. slots.Split('|').Select(n => n.Length == 0 ? null : n)];
        using var attic = new Attic();
        attic.NightfallOnSaucer();
        attic.Load(loaded);

        attic.Switch.Trigger();
        var seen = attic.WatchShow();

        // Indexes 1 and 5 fall in the first and third slides' turns. An empty slot still takes its
        // turn and shows as null, so the fourth slide is not brought forward.
        Assert.Equal(loaded[0], seen[1]);
        Assert.Equal(loaded[2], seen[5]);
        Assert.Equal(loaded[3], attic.Lantern.Projected?.Object.Name);
        Assert.False(attic.DuskGiven);
        if (loaded[3] is null)
        {
            Assert.Null(attic.Spot.Cookie);
            Assert.Equal(Attic.Lamp, attic.Spot.Color);
        }
    }

    [Fact]
    public void While_it_shows_nothing_can_be_touched_and_switching_off_frees_everything_and_runs_the_tray_home()
    {
        using var attic = new Attic();
        attic.NightfallOnSaucer();
        attic.Load(Attic.Dusk);
        attic.Switch.Trigger();
        // Three steps in, the show is under way, and even the off trigger is locked; a show cannot
        // be cut short.
        attic.Seconds(Attic.Step * 3);
        Assert.True(attic.Switch.Ignored && attic.Off.Ignored && attic.Saucer.IsIgnored);
        Assert.All(attic.Slots, s => Assert.True(s.Ignored));
        Assert.All(Attic.Dusk, n => Assert.True(attic.Pickup(n).Ignored));

        // Seven steps in all bring up the last slide. The dusk is given and the off trigger opens,
        // while the switch stays locked until the lantern has been turned off.
        attic.Seconds(Attic.Step * 4);
        Assert.True(attic.DuskGiven);
        Assert.True(attic.Switch.Ignored);
        Assert.False(attic.Off.Ignored);

        attic.Off.Trigger();
        // Turning off clears the picture, lamp colour and dusk at once and frees the slots and
        // slides. The switch and saucer wait for the tray to get home, about one step later.
        Assert.Null(attic.Spot.Cookie);
        Assert.Equal(Attic.Lamp, attic.Spot.Color);
        Assert.Null(attic.Beam.Picture);
        Assert.Equal(new Vector4(Attic.Lamp, 0.02f), attic.ConeMaterial.BaseColor);
        Assert.False(attic.DuskGiven);
        Assert.Contains("lantern off", attic.Sounds.Played);
        Assert.True(attic.Off.Ignored);
        Assert.All(attic.Slots, s => Assert.False(s.Ignored));
        Assert.All(Attic.Dusk, n => Assert.False(attic.Pickup(n).Ignored));
        Assert.True(attic.Switch.Ignored && attic.Saucer.IsIgnored);

        // The extra 0.1 seconds carries the check past the end of the tray's one-step run.
        attic.Seconds(Attic.Step + 0.1f);
        AssertNear(new Vector3(-1f, 1f, 0f), attic.Tray.Transform.Position);
        Assert.False(attic.Switch.Ignored || attic.Saucer.IsIgnored);
    }

    [Fact]
    public void Slides_changed_between_shows_are_what_the_next_show_throws_from_its_first_slide()
    {
        using var attic = new Attic();
        // A wrong order comes first, so the dusk given at the end can only come from the changed
        // slides.
        attic.Load("red cloud", "low sun", "first star", "moon");
        Assert.Equal(4, attic.Sounds.Played.Count(s => s == "slide placed"));
        attic.Switch.Trigger();
        attic.WatchShow();
        attic.Off.Trigger();
        attic.Seconds(Attic.Step + 0.1f);

        attic.TakeOut(0, "red cloud");
        attic.TakeOut(1, "low sun");
        Assert.Equal([null, null, "first star", "moon"], attic.Lantern.PlacedSlides.Select(s => s?.Object.Name));
        // Only the first two slots are filled; the first star and moon stay where they were.
        attic.Load("low sun", "red cloud");
        attic.NightfallOnSaucer();
        attic.Switch.Trigger();
        var seen = attic.WatchShow();

        // Index 1 is the first slide's turn, so this fails if the second show carried on from
        // where the first one ended.
        Assert.Equal("low sun", seen[1]);
        Assert.True(attic.DuskGiven);
    }

    [Fact]
    public void Switching_volumetric_lighting_while_it_shows_swaps_the_plain_cone_and_the_beam_at_once()
    {
        using var attic = new Attic();
        var graphics = attic.World.CreateObject("graphics").AddComponent<GraphicsManager>();
        attic.Load(Attic.Dusk);
        attic.Switch.Trigger();
        // One and a half steps in, the low sun is being thrown, so the beam must take over its
        // picture in mid-show instead of waiting for the next slide.
        attic.Seconds(Attic.Step * 1.5f);

        graphics.SetVolumetricsEnabled(true);
        Assert.False(attic.Cone.ActiveSelf);
        Assert.True(attic.Beam.Enabled);
        Assert.Equal(attic.Slides["low sun"].Cookie, attic.Beam.Picture);

        graphics.SetVolumetricsEnabled(false);
        Assert.True(attic.Cone.ActiveSelf);
        Assert.False(attic.Beam.Enabled);
    }

    /// <summary>
    /// Positions and colours come out of float arithmetic, so they are compared by distance, within
    /// a thousandth.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, was {actual}.");
}
