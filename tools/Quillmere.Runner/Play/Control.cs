using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Menus;
using State = Quillmere.Game.Interaction.Controller.PlayerInteractionManager.PlayerState;

namespace Quillmere.Runner.Play;

/// <summary>
/// Whether the player has control: back on their feet by ordinary presses (Back, the book's key, Pause) within a
/// bound, then able to walk and to open and leave the pause menu.
/// </summary>
internal static class Control
{
    /// <summary>Game time allowed for control to come back from whatever the player was doing.</summary>
    public const float ComeBackSeconds = 30f;

    /// <summary>Game time for the pause menu to open or close.</summary>
    private const float PauseSeconds = 5f;

    /// <summary>Distance a short walk must cover in some direction for the player to count as able to move.</summary>
    private const float Moved = 0.05f;

    private static readonly Key[] Ways = [Key.W, Key.S, Key.A, Key.D];

    /// <summary>States in which the player walks freely, with or without something in hand.</summary>
    public static bool IsFree =>
        GameManager.IsValid && GameManager.Instance!.State == GameManager.GameState.InGame && Quillmere.Game.Player.PlayerManager.IsValid
        && Driver.State is State.Free or State.HoldingPickup or State.ShowingPlacementGhost;

    /// <summary>Presses Back and its like until the player is free; fails when control never comes back.</summary>
    public static void Regain(Driver play)
    {
        float waited = 0f;
        while (!IsFree)
        {
            if (waited > ComeBackSeconds)
            {
                throw play.Fail($"control did not come back within {ComeBackSeconds:0} s");
            }

            play.Press(Way(), 0.8f);
            waited += 1f;
        }
    }

    /// <summary>Checks that the player can walk and can open and leave the pause menu; fails saying which they cannot.</summary>
    public static void Check(Driver play)
    {
        Regain(play);
        var start = Driver.Position;
        if (!Ways.Any(key =>
        {
            play.Stroll(key, 0.4f);
            return Vector3.Distance(Driver.Position, start) > Moved;
        }))
        {
            throw play.Fail("the player cannot move in any direction");
        }

        var pause = (UIPauseScreen)UIManager.Instance!.PauseScreen!;
        play.Press(Key.Escape);
        play.WaitFor(() => pause.HasShownPauseScreen, PauseSeconds, "the pause menu would not open");
        play.Press(Key.Escape);
        play.WaitFor(() => IsFree && pause.IsHidden, PauseSeconds, "the pause menu would not let go");
    }

    // The key that leaves the present screen or state the ordinary way.
    private static Key Way()
    {
        if (UIManager.IsValid && UIManager.Instance!.PauseScreen is UIPauseScreen { HasShownPauseScreen: true })
        {
            return Key.Escape;
        }

        return Driver.State is State.InHerbarium ? Key.Tab : Key.Escape;
    }
}
