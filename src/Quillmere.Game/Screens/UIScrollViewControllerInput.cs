using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Screens;

/// <summary>
/// The controller hook of a scroll view. It does nothing: the toolkit's scroll view takes the wheel and drags, and
/// <see cref="ScrollRectEnsureVisible"/> follows the selection for pads and keys.
/// </summary>
public class UIScrollViewControllerInput : Component
{
}
