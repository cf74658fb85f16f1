using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Screens.Hud;

/// <summary>Turns a point of the world into canvas units through the main camera, for markers that hang over things.</summary>
internal static class HudProjection
{
    /// <summary>The point on the canvas of <paramref name="o"/>, or nothing with no main camera or a point behind it.</summary>
    public static Vector2? ToCanvas(World world, SceneObject o, Vector3 point)
    {
        var camera = world.Graphics.Cameras.FirstOrDefault(c => c.Enabled && c.Object.Tag == Tags.MainCamera);
        if (camera is null || UiCanvas.Of(o) is not { } canvas)
        {
            return null;
        }

        var clip = Vector4.Transform(new Vector4(point, 1f), camera.ViewMatrix * camera.ProjectionMatrix);
        if (clip.W <= 0.0001f)
        {
            return null;
        }

        float x = ((clip.X / clip.W) + 1f) * 0.5f;
        float y = (1f - (clip.Y / clip.W)) * 0.5f;
        return new Vector2(x * canvas.Size.Width, y * canvas.Size.Height);
    }
}
