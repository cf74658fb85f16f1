using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Developer;

/// <summary>
/// The storyboard: each child is one shot, an object carrying a switched-off camera and named after the shot. The
/// runner's tour photographs them and its bench times them.
/// </summary>
public sealed class StoryBoardTool : Component
{
}
