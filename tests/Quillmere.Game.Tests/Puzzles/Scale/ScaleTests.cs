/*
 * Checks the kitchen scale's two jobs: moving with the load on its pans, and opening the priest
 * hole when the right weights lie in the right order in a room opened by its key. Tests act
 * through PaintingRoom, which raises the events and runs time, and read the rotations, positions
 * and sound journal it exposes. The answer is judged when a weight is placed, so the key has to be
 * used before the last placement. Restored saves and chapter starts must show the end state
 * without playing it out.
 */
using System.Numerics;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Puzzles.Scale;

public class ScaleTests : GameTest
{
    [Fact]
    public void With_the_room_opened_by_its_key_the_answer_on_the_pans_swings_the_priest_hole_open()
    {
        using var room = new PaintingRoom();
        room.UseKey();
        room.Load(5, 12);
        Assert.True(room.Interaction.InteractionEnabled);

        room.Place(3, 2);
        // Interaction goes off at the moment of the third placement, before any time has run, and
        // stays off until the door has swung.
        Assert.False(room.Interaction.InteractionEnabled);
        room.Seconds(PaintingRoom.MoveSeconds + 0.1f);
        Assert.True(room.Scale.HasOpenedSecretDoor);
        Assert.True(room.Smoke.Playing);
        Assert.Contains("sound priest hole at scale", room.Neighbours.Journal);
        // The sound and smoke come with the start of the opening, the achievement only after the
        // door's 2 seconds.
        Assert.False(room.PriestHoleAchieved);

        room.Seconds(PaintingRoom.DoorSeconds);
        Assert.Equal(90f, room.Hinge.Transform.EulerAngles.Y, 1);
        Assert.True(room.Interaction.InteractionEnabled);
        Assert.True(room.PriestHoleAchieved);
    }

    [Theory]
    [InlineData(KeyConfig.KeyType.PaintingRoom, new[] { 12, 5, 3 })]
    [InlineData(KeyConfig.KeyType.Kitchen, new[] { 5, 12, 3 })]
    public void A_wrong_order_or_a_room_not_opened_with_its_own_key_leaves_the_priest_hole_shut(KeyConfig.KeyType key, int[] weights)
    {
        using var room = new PaintingRoom();
        // The first case has the right key and the right total of 20 in the wrong order; the
        // second has the right order and another key. So neither the total nor the order is enough
        // alone.
        room.UseKey(key);

        room.Load(weights);
        room.Seconds(PaintingRoom.DoorSeconds);

        Assert.False(room.Scale.HasOpenedSecretDoor);
        Assert.True(room.Interaction.InteractionEnabled);
        Assert.Equal(0f, room.Hinge.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void The_answer_laid_before_the_key_opens_the_hole_only_once_a_weight_is_taken_off_and_put_back()
    {
        using var room = new PaintingRoom();
        room.Load(5, 12, 3);
        // Using the key does not judge the pans again, so the answer already lying there stays
        // without effect.
        room.UseKey();
        room.Seconds(PaintingRoom.MoveSeconds);
        Assert.False(room.Scale.HasOpenedSecretDoor);

        room.Remove(12, 1);
        room.Seconds(PaintingRoom.MoveSeconds + 0.1f);
        room.Place(12, 1);
        room.Seconds(PaintingRoom.MoveSeconds + 0.1f);

        Assert.True(room.Scale.HasOpenedSecretDoor);
    }

    [Fact]
    public void The_scale_sinks_and_tilts_with_its_load_and_the_gear_steps_once_for_each_weight_on_or_off()
    {
        using var room = new PaintingRoom();
        room.Load(12, 8);
        // Weights 12 and 8 make 20 of 30, or two thirds. That gives a tilt of about 13.3 degrees,
        // a platform height of 0.8 between 0.7 and 1, and a chain at about -0.1 between -0.3 and
        // 0.3.
        float share = 20f / 30f;

        Assert.Equal(share * 20f, room.Balance.Transform.LocalEulerAngles.Z, 1);
        Interaction.Near.Equal(Vector3.Lerp(PaintingRoom.Bottom, PaintingRoom.Top, 1f - share), room.Platform.Transform.Position);
        Interaction.Near.Equal(Vector3.Lerp(PaintingRoom.ChainFullLoad, PaintingRoom.ChainNoLoad, 1f - share), room.Chain.Transform.Position);
        Assert.Equal(room.Platform.Transform.Position.Y + 0.1f, room.Bowl.Transform.Position.Y, 3);
        // Two placements turn the gear 45 degrees each, whatever the weights, and taking one off
        // below turns it 45 back.
        Assert.Equal(-90f, Signed(room.Gear.Transform.EulerAngles.Z), 1);

        room.Remove(8, 1);
        room.Seconds(PaintingRoom.MoveSeconds + 0.1f);
        Assert.Equal(-45f, Signed(room.Gear.Transform.EulerAngles.Z), 1);
        Assert.Equal(12f / 30f * 20f, room.Balance.Transform.LocalEulerAngles.Z, 1);
        Assert.Equal(["sound weight down", "sound weight down", "sound weight up"], room.Neighbours.Journal);
    }

    [Fact]
    public void Weights_restored_onto_the_pans_land_silently_at_once_and_open_nothing_again()
    {
        using var room = new PaintingRoom();
        room.Scale.FromJson("{\"hasOpenedSecretDoor\":true,\"hasOpenedPaintingRoomDoor\":true}");
        room.Scale.Load();
        // With this static flag set, placements count as part of a load. It is cleared again
        // before Initialise, as it would otherwise stay set beyond this test.
        SaveManager.IS_LOADING_SAVEFILE = true;
        room.Place(5, 0);
        room.Place(12, 1);
        room.Place(3, 2);
        room.Host.Frames(2);
        SaveManager.IS_LOADING_SAVEFILE = false;
        room.Scale.Initialise();

        Assert.Empty(room.Neighbours.Journal);
        // The full tilt for 5 + 12 + 3 is there after two frames, with no wait for the usual one
        // second move.
        Assert.Equal(20f / 30f * 20f, room.Balance.Transform.LocalEulerAngles.Z, 1);
        Assert.Equal(90f, room.Hinge.Transform.EulerAngles.Y, 1);
        Assert.True(room.Interaction.InteractionEnabled);
        Assert.False(room.Smoke.Playing);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_chapter_start_with_five_plants_solved_shows_the_priest_hole_open(int solved, bool open)
    {
        using var room = new PaintingRoom();

        room.Scale.LoadFromFlag(4, solved);
        room.Scale.Initialise();
        // Saving after Initialise shows that the state taken from the flag also reaches the JSON:
        // false for 4 solved, true for 5.
        room.Scale.Save();

        Assert.Equal(open, room.Scale.HasOpenedSecretDoor);
        Assert.Equal(open ? 90f : 0f, room.Hinge.Transform.EulerAngles.Y, 1);
        Assert.Contains("\"hasOpenedSecretDoor\":" + (open ? "true" : "false"), room.Scale.ToJson(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Brings an angle into the range from -180 up to but not including 180, so a turn reported as
    /// 270 compares as -90: 270 + 540 is 810, which leaves 90, less 180. Inputs below -540 would
    /// fall outside the range.
    /// </summary>
    private static float Signed(float degrees) => ((degrees + 540f) % 360f) - 180f;
}
