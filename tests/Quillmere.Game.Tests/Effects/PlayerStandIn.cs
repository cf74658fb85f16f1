using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Effects;

namespace Quillmere.Game.Tests.Effects;

/// <summary>A player the effects can find: a position to stand at, a camera, and the outline camera it was handed.</summary>
public sealed class PlayerStandIn : Component, IPlayerView
{
    public Vector3 Position { get; set; }

    public Camera? Camera { get; set; }

    public Camera? OutlineCamera { get; private set; }

    public Vector3 GetPlayerPosition() => Position;

    public Camera? GetPlayerCamera() => Camera;

    public void SetOutlineCamera(Camera outlineCamera) => OutlineCamera = outlineCamera;
}
