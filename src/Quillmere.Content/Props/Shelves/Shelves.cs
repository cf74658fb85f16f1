using System.Numerics;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Shelves;

/// <summary>
/// What a room someone works in gathers: labelled jars on a wall shelf, herbs hung to dry, spare pots stacked in a
/// corner and a stool to perch on. They are only looked at, so each is a still mesh that bakes with its room.
/// </summary>
public static class Shelves
{
    private const float JarGap = 0.012f;

    /// <summary>A shelf of a length hung on a wall, with a jar or bottle for each label text along it, left to right.</summary>
    public static Prop<SceneObject> Jars(float length, params string[] labels) => new("Shelf", site =>
    {
        PropMesh.Child(site.Holder, "Board", ShelfLook.Board(length, site.Key.Length));
        float step = MathF.Min(length / Math.Max(1, labels.Length), (ShelfLook.JarRadius * 2.3f) + JarGap);
        float start = -step * (labels.Length - 1) * 0.5f;
        for (int i = 0; i < labels.Length; i++)
        {
            int seed = site.Key.Length + (i * 7);
            // Every third a tall bottle, so the row has a skyline rather than a fence.
            var model = ShelfLook.Jar(seed, bottle: i % 3 == 2);
            var jar = PropMesh.Child(site.Holder, "Jar " + (i + 1), model, SeedLabels.Lettered(labels[i]));
            jar.Transform.LocalPosition = new Vector3(start + (i * step), 0f, ShelfLook.BoardDepth * 0.5f);
            jar.Transform.LocalEulerAngles = new Vector3(0f, ((i * 37) % 17) - 8f, 0f);
        }

        return site.Holder;
    });

    /// <summary>A rail on the wall with bunches of herbs hung beneath it to dry.</summary>
    public static Prop<SceneObject> HerbRail(float length, int bunches) => new("Herb rail", site =>
    {
        PropMesh.Child(site.Holder, "Rail", ShelfLook.HerbRail(length, bunches, site.Key.Length));
        return site.Holder;
    });

    /// <summary>Spare clay pots stacked in one another, standing on the floor or a board.</summary>
    public static Prop<SceneObject> PotStack(int count, float radius = 0.07f) => new("Pot stack", site =>
    {
        PropMesh.Child(site.Holder, "Pots", ShelfLook.PotStack(count, radius, site.Key.Length + count));
        return site.Holder;
    });

    /// <summary>A three-legged stool.</summary>
    public static Prop<SceneObject> Stool { get; } = new("Stool", site =>
    {
        PropMesh.Child(site.Holder, "Stool", ShelfLook.Stool(site.Key.Length));
        return site.Holder;
    });
}
