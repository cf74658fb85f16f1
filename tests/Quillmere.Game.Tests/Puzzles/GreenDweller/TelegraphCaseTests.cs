/*
 * Tests the telegraph's case: what can be used while it is closed, moving or open, how a key
 * lights the lamp, and how an open case survives a save. Each test works on a Grotto, flips the
 * lid or triggers a key, and steps time to just before or after a change, using the delays that
 * TelegraphItem declares. The saving test builds a second grotto and loads the first one's json
 * into it.
 */
using System.Numerics;
using Quillmere.Game.Puzzles.GreenDweller;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Puzzles.GreenDweller;

public class TelegraphCaseTests : GameTest
{
    [Fact]
    public void The_closed_case_can_be_carried_or_opened_and_its_keys_and_poster_wait_for_the_lid()
    {
        using var grotto = new Grotto();
        Assert.False(grotto.Pickup.Ignored);
        Assert.False(grotto.LidToggle.Ignored);
        Assert.True(grotto.Poster.Ignored);
        Assert.Equal("open lid", grotto.LidToggle.InteractionNameLocalised);

        grotto.LidToggle.Toggle();
        // A moment into the lid's swing, when the case can be neither carried nor toggled, though
        // the label has already changed.
        grotto.Seconds(TelegraphItem.LidDelay + 0.1f);
        Assert.True(grotto.Pickup.Ignored && grotto.LidToggle.Ignored && grotto.Poster.Ignored);
        Assert.Equal("close lid", grotto.LidToggle.InteractionNameLocalised);

        grotto.Seconds(TelegraphItem.LidSeconds);
        Assert.True(Grotto.Near(grotto.Lid.Transform.LocalRotation, new Vector3(100f, 0f, 0f)));
        Assert.True(grotto.Pickup.Ignored);
        Assert.False(grotto.LidToggle.Ignored || grotto.Poster.Ignored);
        Assert.False(grotto.Short.GetComponent<Game.Interaction.TriggerInteractable>()!.Ignored);
        Assert.Equal(TelegraphItem.TelegraphCaseState.Open, grotto.Telegraph.State);
    }

    [Fact]
    public void Closing_makes_the_case_carryable_at_once_and_brings_lid_and_latch_home()
    {
        using var grotto = new Grotto();
        var latch = grotto.Latch.Transform.Rotation;
        grotto.Open();
        // No time passes before the next checks: carrying, the keys and the poster must change
        // with the toggle itself, not when the lid lands.
        grotto.LidToggle.Toggle();

        Assert.False(grotto.Pickup.Ignored);
        Assert.True(grotto.Poster.Ignored);
        Assert.True(grotto.Long.GetComponent<Game.Interaction.TriggerInteractable>()!.Ignored);
        Assert.Equal("open lid", grotto.LidToggle.InteractionNameLocalised);

        grotto.Seconds(TelegraphItem.LidDelay + TelegraphItem.LatchSeconds + 0.1f);
        Assert.True(Grotto.Near(grotto.Lid.Transform.LocalRotation, Vector3.Zero));
        // The sign is not dropped here as it is in Near; 0.9999 allows about 1.6 degrees.
        Assert.True(Quaternion.Dot(latch, grotto.Latch.Transform.Rotation) > 0.9999f);
        Assert.False(grotto.Pickup.Ignored || grotto.LidToggle.Ignored);
    }

    [Fact]
    public void The_lamp_lights_while_a_key_is_down_and_the_key_tips_and_comes_back_up()
    {
        using var grotto = new Grotto();
        grotto.Open();
        Assert.Equal(new Vector4(0f, 0f, 0f, 1f), grotto.Glow);
        Assert.False(grotto.Lamp.Enabled);

        grotto.Long.GetComponent<Game.Interaction.TriggerInteractable>()!.Trigger();
        // 0.1 + 0.15 seconds, the middle of the hold, when the key is fully down.
        grotto.Seconds(Grotto.KeySeconds + (Grotto.LongHold / 2f));
        // Lamp colour (0.2, 1, 0.4, 1) times intensity 4, alpha included.
        Assert.Equal(new Vector4(0.8f, 4f, 1.6f, 4f), grotto.Glow);
        Assert.True(grotto.Lamp.Enabled);
        Assert.True(Grotto.Near(grotto.Long.Transform.Children[0].LocalRotation, new Vector3(12f, 0f, 0f)));

        // Brings the total to 0.55 seconds, just past the 0.5 that the long stroke takes.
        grotto.Seconds((Grotto.LongHold / 2f) + Grotto.KeySeconds + 0.05f);
        Assert.Equal(new Vector4(0f, 0f, 0f, 1f), grotto.Glow);
        Assert.False(grotto.Lamp.Enabled);
        Assert.True(Grotto.Near(grotto.Long.Transform.Children[0].LocalRotation, Vector3.Zero));
    }

    [Fact]
    public void A_case_saved_open_comes_back_open_with_its_keys_usable_and_not_carryable()
    {
        string json;
        using (var first = new Grotto())
        {
            first.Open();
            first.Telegraph.Save();
            json = first.Telegraph.ToJson();
        }

        Game.Core.GameStatics.Reset();
        using var grotto = new Grotto();
        grotto.Telegraph.FromJson(json);
        grotto.Telegraph.Load();
        // The grotto's constructor has already initialised this telegraph closed, so a second call
        // must take up the loaded state. The lid is checked with no time passed and has to stand
        // at its full angle at once.
        grotto.Telegraph.Initialise();

        Assert.Contains("\"caseState\":1", json);
        Assert.True(Grotto.Near(grotto.Lid.Transform.LocalRotation, new Vector3(100f, 0f, 0f)));
        Assert.True(grotto.Pickup.Ignored);
        Assert.False(grotto.Poster.Ignored || grotto.LidToggle.Ignored);
        Assert.Equal("close lid", grotto.LidToggle.InteractionNameLocalised);
    }
}
