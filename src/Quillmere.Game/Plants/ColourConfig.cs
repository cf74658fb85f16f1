namespace Quillmere.Game.Plants;

/// <summary>Content record of a petal colour and the pH band that gives it.</summary>
public class ColourConfig
{
}
