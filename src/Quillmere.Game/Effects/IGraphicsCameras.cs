using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Effects;

/// <summary>
/// The cameras of a scene that the graphics settings write to: the one the player sees through, and in gameplay
/// scenes the examine and book cameras drawn over it. The player's camera rig and the title scene provide it.
/// </summary>
public interface IGraphicsCameras
{
    Camera? MainCamera { get; }

    Camera? InspectionCamera { get; }

    Camera? HerbariumCamera { get; }
}
