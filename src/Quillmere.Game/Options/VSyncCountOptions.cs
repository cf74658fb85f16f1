namespace Quillmere.Game.Options;

/// <summary>The vertical-sync choices: how many screen refreshes each frame waits for.</summary>
public enum VSyncCountOptions
{
    None = 0,
    EveryVBlank = 1,
    EverySecondVBlank = 2,
}
