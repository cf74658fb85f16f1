using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Effects;

/// <summary>What the image and environment effects need of the player: where they stand, their camera, and where to hand the outline camera.</summary>
public interface IPlayerView
{
    Vector3 GetPlayerPosition();

    Camera? GetPlayerCamera();

    /// <summary>The player keeps this camera's field of view equal to the camera in use.</summary>
    void SetOutlineCamera(Camera outlineCamera);
}
