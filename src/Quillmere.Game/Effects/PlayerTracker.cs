using Quillmere.Game.Player;

namespace Quillmere.Game.Effects;

/// <summary>The player facade when there is one; asking never logs, since scenes without a player are normal here.</summary>
internal static class PlayerTracker
{
    public static PlayerManager? Player => PlayerManager.IsValid ? PlayerManager.Instance : null;
}
