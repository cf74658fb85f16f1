/*
 * Checks that the player's place and facing survive being saved, restored, settled on the ground
 * and set for a chapter start. Saving runs Save and then ToJson; restoring runs FromJson, Load and
 * Initialise in that order, on both the movement and the camera manager. The yaw is kept but the
 * pitch is not. Initialise takes the restored state as it finds it, moving the player only when
 * there is ground near.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Player;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Player;

public sealed class PlayerSavingTests : GameTest
{
    [Fact]
    public void Position_and_facing_come_back_from_their_records()
    {
        string movement, view;
        using (var first = new PlayerStage())
        {
            first.Options.WalkingAcceleration = false;
            // Both angles are turned away from zero so the record shows what it keeps: yaw -120 is
            // written as 240, the same direction, and pitch 30 is written as 0.
            first.View.SetTargetCameraRotation(new Vector3(30f, -120f, 0f));
            first.Seconds(0.5f);
            first.Hold(0.5f, Engine.Input.Key.W);
            first.Movement.Save();
            first.View.Save();
            movement = first.Movement.ToJson();
            view = first.View.ToJson();
            Assert.Equal(first.Position, Read(movement));
        }

        Assert.StartsWith("{\"playerPosition\":{\"x\":", movement, StringComparison.Ordinal);
        Assert.StartsWith("{\"rotation\":{\"x\":0,\"y\":", view, StringComparison.Ordinal);
        var rotation = Game.Saving.SaveJson.Read<PlayerCameraManager.PlayerCameraSaveData>(view).Rotation;
        Assert.Equal(240f, rotation.Y, 0.01f);
        Assert.Equal(0f, rotation.Z);

        // Static state outlives the first stage, so it is cleared before the second is built. What
        // comes back can then only come from the two strings.
        Game.Core.GameStatics.Reset();
        using var second = new PlayerStage();
        second.Movement.FromJson(movement);
        second.View.FromJson(view);
        second.Movement.Load();
        second.View.Load();
        second.Movement.Initialise();
        second.View.Initialise();
        second.Seconds(0.5f);

        Assert.True(Vector3.Distance(Read(movement), second.Position) < 1e-4f);
        // The record says 240, but Facing works from an arc tangent that answers between -180 and
        // 180, so it reads -120.
        Assert.Equal(-120f, second.Facing.Yaw, 0.01f);
        Assert.Equal(0f, second.Facing.Pitch, 0.01f);
    }

    [Fact]
    public void Settling_after_a_restore_keeps_the_view_where_it_looks()
    {
        using var stage = new PlayerStage();
        // A negative X rotation looks up, so -20 reads as pitch 20. It is set on the transform,
        // past the view's own target; if Initialise did not take it up, the view would ease away
        // within the half second.
        stage.Camera.Transform.LocalRotation = Rotations.FromEuler(-20f, 0f, 0f);

        stage.View.Initialise();
        stage.Seconds(0.5f);

        Assert.Equal(20f, stage.Facing.Pitch, 0.01f);
    }

    [Fact]
    public void A_restored_place_off_the_ground_is_left_alone_and_one_near_it_is_settled()
    {
        using var stage = new PlayerStage();
        var far = new Vector3(40f, 3f, 40f);
        stage.Movement.SetPlayerPosition(far);
        stage.Movement.Initialise();
        Assert.Equal(far, stage.Position);

        // Within the floor but at the wrong height: x and z are kept and only y moves to eye
        // height.
        stage.Movement.SetPlayerPosition(new Vector3(1f, 1.5f, 2f));
        stage.Movement.Initialise();
        Assert.Equal(new Vector3(1f, PlayerMovementManager.EyeHeight, 2f), stage.Position);
        Assert.Equal(PlayerMovementManager.MovementType.Idle, stage.Movement.Movement);
    }

    /// <summary>
    /// The place depends on chapter and puzzle together: puzzle 9 appears under chapters 4 and 5
    /// with different places. Chapter 6 puts the player at the origin with yaw 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, -26f, 43f, 60f, 180f)]
    [InlineData(1, 0, -30f, 43f, 71f, 90f)]
    [InlineData(2, 3, 9.65f, 43.88f, 40f, -90f)]
    [InlineData(3, 4, -8.5f, 43.1f, 44.55f, 90f)]
    [InlineData(3, 5, 47f, 44.415f, 66f, -120f)]
    [InlineData(4, 5, 20.5f, 49.15f, -0.5f, -90f)]
    [InlineData(4, 9, 19f, 53.375f, 32.5f, -180f)]
    [InlineData(5, 12, 14.85f, 39.85f, -11f, 0f)]
    [InlineData(5, 9, 37f, 41.635f, -16.35f, -180f)]
    [InlineData(6, 1, 0f, 0f, 0f, 0f)]
    public void A_chapter_start_puts_the_player_at_its_table_facing_its_way(int chapter, int puzzle, float x, float y, float z, float yaw)
    {
        using var stage = new PlayerStage();

        stage.Movement.LoadFromFlag(chapter, puzzle);
        stage.View.LoadFromFlag(chapter, puzzle);
        stage.Step();

        Assert.Equal(new Vector3(x, y, z), stage.Position);
        // Compared as a difference between angles, because -180 and 180 are the same direction and
        // a plain comparison would fail on them.
        Assert.Equal(0f, Rotations.DeltaAngle(yaw, stage.Facing.Yaw), 0.01f);
    }

    private static Vector3 Read(string json) =>
        Game.Saving.SaveJson.Read<PlayerMovementManager.PlayerMovementSaveData>(json).PlayerPosition;
}
