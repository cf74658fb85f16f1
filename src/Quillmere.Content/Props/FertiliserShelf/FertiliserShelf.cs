using System.Numerics;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Props.Shelves;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Collision;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Planters;
using static Quillmere.Game.Plants.FertilizerConfig;

namespace Quillmere.Content.Props.FertiliserShelf;

/// <summary>What the fertiliser shelf gives the garden: its manager and the saucer where the pot to be fed stands.</summary>
public sealed record FertiliserShelfParts(FertilizerJarManager Shelf, SaucerItem Saucer, Surface Top);

/// <summary>
/// A sideboard of the bird garden's loggia with the eight fertiliser jars along its back, each lettered with what it
/// holds, and a saucer at the front: with a pot of soil on the saucer, a jar used flies over it and tips its
/// fertiliser in.
/// </summary>
public static class FertiliserShelf
{
    public const float PourTime = 0.8f;
    public const float PourLift = 0.14f;
    public const float TipAngle = 110f;

    private const float RowZ = -0.16f;

    /// <summary>The shelf with its jars in the given order, left to right as one faces it.</summary>
    public static Prop<FertiliserShelfParts> With(IReadOnlyList<FertilizerConfig> fertilisers) => new("fertiliser shelf", site => Build(site, fertilisers));

    private static FertiliserShelfParts Build(PropSite site, IReadOnlyList<FertilizerConfig> fertilisers)
    {
        var top = Furniture.Furniture.Sideboard.Build(site);
        var saucer = top.Add(FlowerPots.Saucer(), (0f, 0.12f));
        var target = top.Top.CreateChild("Pour target").Transform;
        target.LocalPosition = new Vector3(0f, 0.3f, 0.12f);
        float step = (top.Size.X - 0.14f) / fertilisers.Count;
        var jars = fertilisers.Select((f, i) => Jar(site, top, f, i, (-top.Size.X * 0.5f) + 0.07f + (step * (i + 0.5f)), target)).ToArray();
        var shelf = site.Holder.AddComponent<FertilizerJarManager>(m =>
        {
            m.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("jars"));
            (m.Jars, m.SaucerItem, m.FertilizerConfigs) = (jars, saucer.Slot, [.. fertilisers]);
        });
        return new FertiliserShelfParts(shelf, saucer, top);
    }

    private static FertilizerJarItem Jar(PropSite site, Surface top, FertilizerConfig fertiliser, int index, float x, Engine.Scenes.Transform target)
    {
        string name = fertiliser.Type.ToString().ToUpperInvariant();
        var jar = top.Top.CreateChild("Jar " + fertiliser.Type);
        jar.Transform.LocalPosition = new Vector3(x, 0f, RowZ);
        jar.Transform.LocalEulerAngles = new Vector3(0f, (index * 23 % 11) - 5f, 0f);
        PropMesh.Child(jar, "Jar look", ShelfLook.Jar(site.Key.Length + (index * 5), bottle: false), SeedLabels.Lettered("FERTILISER_" + name));
        jar.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, ShelfLook.JarHeight * 0.6f, 0f), new Vector3(0.1f, ShelfLook.JarHeight * 1.25f, 0.1f)));
        var mouth = jar.CreateChild("Mouth").Transform;
        mouth.LocalPosition = new Vector3(0f, ShelfLook.JarHeight * 1.1f, 0f);
        var trigger = jar.AddComponent<TriggerInteractable>(t =>
        {
            t.RepeatTrigger = true;
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("jar " + fertiliser.Type));
            t.InteractionNameLocalised = "FERTILISER_JAR_" + name;
            t.AudioClip = "pot/fertiliser";
            (t.IgnoreOnCreate, t.ShowIcon) = (true, false);
        });
        var item = jar.AddComponent<FertilizerJarItem>(j =>
        {
            (j.FertilizerConfig, j.Tip, j.PourTarget, j.TipAngle, j.PourTime) = (fertiliser, mouth, target, TipAngle, PourTime);
            j.PourAnimationCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, PourLift), new Keyframe(1f, 0f));
            j.LerpAnimationCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));
        });
        trigger.TriggerEvent.Add(item.OnInteract);
        return item;
    }
}
