namespace Quillmere.Game.Interaction;

/// <summary>A surface that a held pickup can be put on or used on.</summary>
public class InteractiveSurface
{
}
