/*
 * Checks the player's action set as it stands in a windowless world: the names and order of its
 * actions, how its axes are paired, and the values the axes give for fed input. Each test builds
 * its own InputWorld, whose constructor already runs one frame, so the set exists before the first
 * assertion. Input fed after that is asserted once a further Step has run.
 */
using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Input;

public sealed class PlayerActionsTests : GameTest
{
    [Fact]
    public void The_set_makes_its_actions_in_order_and_pairs_each_axis_from_its_own_halves()
    {
        using var w = new InputWorld();
        var a = w.Actions;

        Assert.Equal(
            [
                "Camera Positive X Mouse", "Camera Negative X Mouse", "Camera Positive Y Mouse", "Camera Negative Y Mouse",
                "Single Stick Camera Mode",
                "Camera Positive X Gamepad", "Camera Negative X Gamepad", "Camera Positive Y Gamepad", "Camera Negative Y Gamepad",
                "Clue Rotation Positive X", "Clue Rotation Negative X", "Clue Rotation Positive Y", "Clue Rotation Negative Y",
                "Move Positive X", "Move Negative X", "Move Positive Y", "Move Negative Y",
                "Interact", "Herbarium", "Sprint", "Cancel", "Pause", "Zoom", "PickupAction", "Back", "Continue", "Jump",
                "PageLeft", "PageRight", "IndexPage", "UINavigationUp", "UINavigationDown", "UINavigationLeft", "UINavigationRight",
                "Scroll Up", "Scroll Down", "Read",
                "Mouse Positive X", "Mouse Negative X", "Mouse Positive Y", "Mouse Negative Y",
                "AllKeys", "SkipCredits",
                "Letter Lock Left", "Letter Lock Right", "Letter Lock Up", "Letter Lock Down",
            ],
            a.Actions.Select(x => x.Name));
        // The tuples name the negative half first, while the list above has the positive one
        // first, so a pair joined the wrong way round fails here instead of appearing as a
        // mirrored control.
        Assert.Equal(
            [
                (a.CameraXMouse, "Camera Negative X Mouse", "Camera Positive X Mouse"),
                (a.CameraYMouse, "Camera Negative Y Mouse", "Camera Positive Y Mouse"),
                (a.CameraXGamepad, "Camera Negative X Gamepad", "Camera Positive X Gamepad"),
                (a.CameraYGamepad, "Camera Negative Y Gamepad", "Camera Positive Y Gamepad"),
                (a.ClueRotationX, "Clue Rotation Negative X", "Clue Rotation Positive X"),
                (a.ClueRotationY, "Clue Rotation Negative Y", "Clue Rotation Positive Y"),
                (a.MoveX, "Move Negative X", "Move Positive X"),
                (a.MoveY, "Move Negative Y", "Move Positive Y"),
                (a.MouseX, "Mouse Negative X", "Mouse Positive X"),
                (a.MouseY, "Mouse Negative Y", "Mouse Positive Y"),
            ],
            a.Axes.Select(x => (x, x.Negative.Name, x.Positive.Name)));

        // Each property is the action of its own name, so a reader of one field never polls another's action.
        foreach (var property in typeof(Quillmere.Game.Input.PlayerActions).GetProperties().Where(p => p.PropertyType == typeof(InputAction)))
        {
            // Spaces are taken out before comparing, so "Camera Positive X Mouse" has to sit in
            // CameraPositiveXMouse, and renaming one side alone breaks the test.
            var action = (InputAction)property.GetValue(a)!;
            Assert.Equal(property.Name, action.Name.Replace(" ", "", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Axes_read_positive_less_negative_and_report_only_their_own_changes()
    {
        using var w = new InputWorld();
        var a = w.Actions;

        // D feeds two axes at once, giving 1 to both MoveX and ClueRotationX. Mouse motion of -12
        // in Y reads as +12, so the sign is turned over between feed and axis.
        w.Feed.KeyDown(Key.D);
        w.Feed.MouseMotion(new Vector2(0, -12));
        w.Step();
        Assert.Equal((1f, 1f, 0f, 12f), (a.MoveX.Value, a.ClueRotationX.Value, a.MouseX.Value, a.MouseY.Value));
        Assert.True(a.MouseY.HasChanged);
        Assert.False(a.MouseX.HasChanged);

        // D is still held, so A brings both key axes to 1 - 1 = 0. MouseY falls from 12 to 0
        // because motion counts for one frame, and that fall is a change too.
        w.Feed.KeyDown(Key.A);
        w.Feed.MouseMotion(new Vector2(5, 0));
        w.Step();
        Assert.Equal((0f, 0f, 5f, 0f), (a.MoveX.Value, a.ClueRotationX.Value, a.MouseX.Value, a.MouseY.Value));
        Assert.True(a.MouseX.HasChanged && a.MouseY.HasChanged);
    }
}
