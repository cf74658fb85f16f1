/*
 * Both methods make pictures for a person to judge and assert nothing, so they run only when asked
 * for by name. The first stands four copies of a plant side by side, each frozen at one stage, and
 * moves a single camera around them for a row shot and three close-ups. The second needs no world:
 * it draws each plant's plate at nine steps of inking into one wide strip and writes it as a PNG
 * to the book tests' folder.
 */
using System.Numerics;
using Quillmere.Content.Flora.Plants;
using Quillmere.Content.Records;
using Quillmere.Content.Tests.Props;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Plants;

namespace Quillmere.Content.Tests.Flora.Plants;

/// <summary>
/// Photographs each of the twelve potted plants at its seed, seedling, half grown and grown, in a real window, for a
/// person to look at; run on purpose, not with every test run. The pictures go beside the book's.
/// </summary>
[Collection(Scenes.GameRunCollection.Name)]
public sealed class PlantSheet : BookWindow
{
    [Fact(Explicit = true)]
    public void Photograph_every_plant_at_each_stage()
    {
        var world = Host.World;
        var eye = world.CreateObject("eye");
        var camera = eye.AddComponent<Camera>(c => (c.FieldOfView, c.Clear, c.ClearColor) = (30, CameraClear.Color, new Vector4(0.62f, 0.56f, 0.46f, 1)));
        world.Graphics.Environment.SunDirection = Vector3.Normalize(new Vector3(-0.5f, 0.5f, -0.7f));
        foreach (var figure in PlantModels.Figures)
        {
            var shown = new List<SceneObject>();
            // A negative value stands for the seed, 0 for the seedling, and the rest for how far
            // the plant has grown.
            float[] growth = [-1f, 0f, 0.5f, 1f];
            for (int i = 0; i < growth.Length; i++)
            {
                var o = PlantRecords.Of(figure.Plant)!.PlantTemplate!.Instantiate(world);
                // The copies stand at x = -0.45, -0.15, 0.15 and 0.45. The close-ups below aim at
                // these places by number, so they must change together.
                o.Transform.Position = new Vector3((i - 1.5f) * 0.3f, 0f, 0f);
                var plant = o.GetComponent<Plant>()!;
                plant.Seed!.SetActive(growth[i] < 0f);
                // OfType drops the nulls, so a plant with no seedling of its own is left with just
                // its flower.
                foreach (var holder in new[] { plant.Flower?.Object, plant.Seedling?.Object }.OfType<SceneObject>())
                {
                    bool seedling = holder == plant.Seedling?.Object;
                    // A loose seedling shows only at growth 0, and its flower only above 0. A
                    // plant without one shows its flower from 0 on, since there the flower is the
                    // seedling too.
                    holder.SetActive(growth[i] >= 0f && (!seedling || growth[i] == 0f) && (seedling || !plant.HasLooseSeedling || growth[i] > 0f));
                    // Held still part of the way through its state, since the animator poses the plant every frame.
                    var animator = holder.GetComponent<Quillmere.Engine.Animators.Animator>()!;
                    // The factor 0.999 stops just short of the end, so a full-grown plant is held
                    // in "Grow" and does not run on into the state after it.
                    animator.Play(growth[i] > 0f && !seedling ? "Grow" : "Sprout", growth[i] > 0f ? growth[i] * 0.999f : 0.999f);
                    animator.Speed = 0f;
                }

                shown.Add(o);
            }

            camera.Transform.Position = new Vector3(0f, 0.35f, -1.6f);
            // The rotation is worked out from the camera's position, so the position has to be set
            // first, here and in each shot below.
            camera.Transform.Rotation = Rotations.LookRotation(new Vector3(0f, 0.17f, 0f) - camera.Transform.Position, Vector3.UnitY);
            Shot($"plant-{(int)figure.Plant:00}-{figure.Plant}");
            // The grown plant as it is seen standing over its saucer.
            camera.Transform.Position = new Vector3(0.45f + 0.25f, 0.55f, -0.5f);
            camera.Transform.Rotation = Rotations.LookRotation(new Vector3(0.45f, 0.15f, 0f) - camera.Transform.Position, Vector3.UnitY);
            Shot($"plant-{(int)figure.Plant:00}-{figure.Plant}-adult");
            // The distance d also sets the heights: for the seed, 0.1 away, the camera is at 0.04
            // and looks at 0.008; for the seedling, 0.3 away, at 0.12 and 0.024.
            foreach (var (stage, x, d) in new[] { ("seed", -0.45f, 0.1f), ("seedling", -0.15f, 0.3f) })
            {
                camera.Transform.Position = new Vector3(x, d * 0.4f, -d);
                camera.Transform.Rotation = Rotations.LookRotation(new Vector3(x, d * 0.08f, 0f) - camera.Transform.Position, Vector3.UnitY);
                Shot($"plant-{(int)figure.Plant:00}-{figure.Plant}-{stage}");
            }
            // The next plant's copies take the same places, so these must go before they are made.
            foreach (var o in shown)
            {
                o.Destroy();
            }
        }
    }

    [Fact(Explicit = true)]
    public void Strip_of_each_plate_inking_in()
    {
        float[] steps = [0.1f, 0.25f, 0.4f, 0.55f, 0.7f, 0.8f, 0.9f, 0.95f, 1f];
        Directory.CreateDirectory(BookTests.Folder);
        // Only the enum's values from 1 to 12 are drawn; others are passed over.
        foreach (var plant in Enum.GetValues<PlantPuzzle>().Where(p => (int)p >= 1 && (int)p <= 12))
        {
            var drawing = Quillmere.Content.Pictures.Plate.Build(plant);
            // Each step has a panel 230 wide, so nine steps make a strip of 2070 by 300, and panel
            // i begins at 230 * i.
            using var strip = Quillmere.Content.Pictures.Surfaces.Render(230 * steps.Length, 300, c =>
            {
                c.Clear(Quillmere.Content.Pictures.Palette.Paper);
                for (int i = 0; i < steps.Length; i++)
                {
                    drawing.Draw(c, SkiaSharp.SKRect.Create(230 * i, 0, 230, 300), steps[i]);
                }
            });
            using var data = strip.Encode(SkiaSharp.SKEncodedImageFormat.Png, 90);
            File.WriteAllBytes(Path.Combine(BookTests.Folder, $"inking-{(int)plant:00}.png"), data.ToArray());
        }
    }
}
