namespace Quillmere.Game.Core;

/// <summary>The tag that begins the log lines of the code shared between our games.</summary>
public static class LogFilters
{
    /// <summary>Written directly before the message, with no space between.</summary>
    public static readonly string KestraneShared = "KESTRANE_SHARED:";
}
