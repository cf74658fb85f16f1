using Quillmere.Game.Player;

namespace Quillmere.Game.Plants.Bench;

/// <summary>Keeps the player's hands off while a bench tool works, and gives them back after.</summary>
internal static class PlayerInteractionSwitch
{
    public static void Set(bool on)
    {
        if (!PlayerManager.IsValid)
        {
            return;
        }

        if (on)
        {
            PlayerManager.Instance!.EnableInteraction();
        }
        else
        {
            PlayerManager.Instance!.DisableInteraction();
        }
    }
}
