namespace Quillmere.Game.Options;

/// <summary>The player's camera vignette as the options need it: offered by the player facade.</summary>
public interface IPlayerVignette
{
    void SetVignette(bool on);
}
