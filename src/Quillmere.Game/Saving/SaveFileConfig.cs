namespace Quillmere.Game.Saving;

/// <summary>A whole save file kept with the developer tools, to start a game from a prepared state.</summary>
public sealed class SaveFileConfig
{
    public string Label { get; init; } = "";

    /// <summary>The file's content, in the save file's own form.</summary>
    public string Json { get; init; } = "";
}
