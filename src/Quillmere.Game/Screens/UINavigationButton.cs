namespace Quillmere.Game.Screens;

/// <summary>A button of a screen's navigation grid.</summary>
public class UINavigationButton
{
}
