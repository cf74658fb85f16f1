/*
 * Builds the title's outdoor view and returns its camera. Build raises the house, lays lawn and
 * gravel in a Shell of their own, then sets the sun and the camera. The sun's direction goes into
 * the world's graphics environment, while the SunLight object is given only shadow settings.
 */
using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Architecture;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// Wendlow's west front for the title's backdrop: the house, the lawn and the gravel sweep before it under the late
/// sun, and a camera on the drive looking up at the front door.
/// </summary>
public static class WestFront
{
    /// <summary>
    /// Its 43 matches LawnY, so change both together. From here the front door at (6, 16) bears
    /// about 97.6 degrees, close to the camera's heading of 97.
    /// </summary>
    public static readonly Vector3 Eye = new(-17.5f, 43f + Storyboard.EyeHeight, 19.12f);

    private const float LawnY = 43f;
    private const float SunHeight = 22f;
    private const float SunFrom = 235f;

    public static Camera Build(Scene scene)
    {
        HouseShell.Build(scene);
        var ground = new Shell(scene, "West front ground");
        var b = Finishes.Builder();
        b.Cell = 8f;
        b.Use(Finishes.Lawn, Vector3.One, 0.1f);
        // The lawn runs on under the gravel, so its top lies 0.02 lower to keep the two surfaces
        // from coinciding.
        b.Slab([new(-70f, -40f), new(6f, -40f), new(6f, 70f), new(-70f, 70f)], LawnY - 1f, LawnY - 0.02f);
        b.Use(Finishes.Gravel, Vector3.One, 0.1f);
        b.Slab([new(-24f, 12.5f), new(4f, 12.5f), new(4f, 19.5f), new(-24f, 19.5f)], LawnY - 1f, LawnY);
        ground.Add(ground.Outside, b.ToModel("west front ground"));
        ground.Finish();

        var sun = scene.CreateObject("West front sun").AddComponent<SunLight>();
        sun.ShadowArea = 70f;
        sun.ShadowCentre = new Vector3(8f, 46f, 16f);
        float up = SunHeight * MathF.PI / 180f, round = SunFrom * MathF.PI / 180f;
        // Angles of 22 and 235 give about (-0.76, 0.37, -0.53): upward and to the south-west.
        scene.World.Graphics.Environment.SunDirection = Vector3.Normalize(new Vector3(MathF.Sin(round) * MathF.Cos(up), MathF.Sin(up), MathF.Cos(round) * MathF.Cos(up)));

        var eye = scene.CreateObject("West front camera");
        eye.Transform.Position = Eye;
        eye.Transform.LocalEulerAngles = new Vector3(-6f, 97f, 0f);
        return eye.AddComponent<Camera>(c =>
        {
            c.FieldOfView = 62f;
            c.PostProcessing = new PostProcessing();
        });
    }
}
