using System.Numerics;
using Quillmere.Content.Estate.House;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Effects;

namespace Quillmere.Content.Scenes.Core;

/// <summary>
/// The live view behind the title menu: Wendlow and its grounds as the game builds them, under the late sun and its
/// haze, seen from the drive; the camera carries the blur the title lays over it while a sub-screen is open.
/// </summary>
internal static class TitleView
{
    private const float FieldOfView = 68f;

    // Up the drive at the front door, tipped up enough that the roofline and its chimneys sit under open sky.
    private static readonly Vector3 Look = new(-7f, 97f, 0f);

    /// <summary>Builds the grounds, the house and the camera; returns the camera's blur.</summary>
    public static Blur Build(Scene scene)
    {
        // Only the house's fabric: its rooms' furnishing is never seen from the drive, and nothing in the view is used.
        TerrainScene.Build(scene);
        HouseShell.Build(scene);

        var eye = scene.CreateObject("Title camera");
        eye.Transform.Position = WestFront.Eye;
        eye.Transform.LocalEulerAngles = Look;
        eye.AddComponent<Camera>(c =>
        {
            c.FieldOfView = FieldOfView;
            c.PostProcessing = new PostProcessing();
        });
        return eye.AddComponent<Blur>();
    }
}
