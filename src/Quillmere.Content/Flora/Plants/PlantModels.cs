/*
 * Builds and caches one template per plant, whose callback fills a root object with a seed, a
 * flower and, when the figure asks for it, a separate seedling. Under the flower and the seedling,
 * each plant part becomes a child object registered with a PlantPose. The Animator beside that
 * pose runs clips that only call its Show with a sprout, a growth and a time. The Plant component
 * is handed the animators and petal renderers, and its trigger and state constants name the wiring
 * here, so the two must agree.
 */
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Records;
using Quillmere.Engine;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Plants;

namespace Quillmere.Content.Flora.Plants;

/// <summary>
/// The plant objects a pot grows: for each of the twelve, a template with its seed, its seedling and its grown self,
/// and an animator whose states play the sprout, the growth to adult and the movement after.
/// </summary>
public static class PlantModels
{
    /// <summary>Seconds of one loop of a plant's idle movement.</summary>
    public const float IdleSeconds = 12f;

    private const float SproutSeconds = 1.6f;
    private const float RetractSeconds = 0.5f;
    private const float ExpandSeconds = 0.6f;
    /// <summary>
    /// Share of the full seedling left when retracted: a leaf with a SeedlingSize of 0.4 shrinks to
    /// 0.4 * 0.15 = 0.06 of its grown size.
    /// </summary>
    private const float RetractedSize = 0.15f;

    /// <summary>
    /// Read and written only while locked on itself, so two threads cannot make the same plant's
    /// template twice.
    /// </summary>
    private static readonly Dictionary<PlantPuzzle, Template> Made = [];

    public static IReadOnlyList<PlantFigure> Figures { get; } =
    [
        new WindmillWortFigure(), new FulguriaFigure(), new PhoenixFigure(), new SugarSweetFigure(),
        new WolfgloveFigure(), new SapphireGloomFigure(), new CradleFernFigure(), new WaterDandelionFigure(),
        new NightfallFigure(), new SpringdanceShrubFigure(), new PulseWeedFigure(), new GreenDwellerFigure(),
    ];

    /// <summary>
    /// Throws when no figure reports the plant, so a new PlantPuzzle value needs an entry in
    /// Figures before its template can be made.
    /// </summary>
    public static PlantFigure Figure(PlantPuzzle plant) => Figures.First(f => f.Plant == plant);

    /// <summary>The template of that plant, made once.</summary>
    public static Template Template(PlantPuzzle plant)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(plant, out var template))
            {
                var figure = Figure(plant);
                template = new Template(PlantRecords.Slug(plant), root => Build(root, figure));
                // Stored only once made, so a failure above leaves no entry and the next call
                // tries again.
                Made[plant] = template;
            }

            return template;
        }
    }

    private static void Build(SceneObject root, PlantFigure figure)
    {
        var seed = root.CreateChild("Seed");
        PropMesh.Show(seed, figure.Seed());
        // Listed once because Parts runs lazily and draws on the Rng: a second pass would build
        // the models again with different random values. The plant's number fixes the seed, so a
        // rebuild repeats the same draws.
        var parts = figure.Parts(new Rng((int)figure.Plant * 7919)).ToList();
        var petals = new List<MeshRenderer>();

        var flower = root.CreateChild("Flower");
        // Without a loose seedling the flower keeps the SeedlingOnly parts and withers them itself
        // during Grow.
        var adultParts = figure.LooseSeedling ? parts.Where(p => !p.SeedlingOnly) : parts;
        var flowerAnimator = Animate(flower, Pose(flower, adultParts, petals), figure, loose: false);

        Animator? seedling = null;
        if (figure.LooseSeedling)
        {
            var young = root.CreateChild("Seedling");
            // Parts with a SeedlingSize above 0 stand under both holders, as two objects posed
            // separately.
            seedling = Animate(young, Pose(young, parts.Where(p => p.SeedlingOnly || p.SeedlingSize > 0f), petals), figure, loose: true);
        }

        var config = PlantRecords.Of(figure.Plant);
        root.AddComponent<Plant>(p =>
        {
            p.Seed = seed;
            p.Flower = flowerAnimator;
            p.Seedling = seedling;
            p.HasLooseSeedling = figure.LooseSeedling;
            p.AnimationDuration = figure.GrowthSeconds;
            p.PlantConfig = config;
            // Copies the petals gathered from both holders, so both Pose calls must come first.
            p.AdultPetals = [.. petals];
            p.CanChangeColour = PlantRecords.Colourable.Contains(figure.Plant);
            p.AllColours = [.. ColourRecords.All];
            p.NeutralColour = ColourRecords.White;
        });
    }

    private static PlantPose Pose(SceneObject holder, IEnumerable<PlantPart> parts, List<MeshRenderer> petals)
    {
        var pose = holder.AddComponent<PlantPose>();
        foreach (var part in parts)
        {
            var o = holder.CreateChild(part.Name);
            var look = PropMesh.Show(o, part.Model);
            // Petal is tested before Glow, so a part with both set gets the petal material and its
            // glow is ignored.
            if (part.Petal)
            {
                // Each plant's petals have a material of their own, since each takes its own soil's colour.
                look.Materials.Clear();
                look.Materials.Add(new Material("petal") { Wrap = 0.5f });
                petals.Add(look);
            }
            else if (part.Glow is { } glow)
            {
                look.Materials.Clear();
                look.Materials.Add(new Material("glow", MaterialKind.Unlit) { BaseColor = new System.Numerics.Vector4(glow, 1f) });
            }

            pose.Add(part, o.Transform);
        }

        // Shrinks the parts to the pose's smallest scale at once, so none stands at full size
        // before a clip first runs.
        pose.Show(0f, 0f, 0f);
        return pose;
    }

    private static Animator Animate(SceneObject holder, PlantPose pose, PlantFigure figure, bool loose)
    {
        float retracted = RetractedSize;
        var animator = holder.AddComponent<Animator>();
        animator.AddState("Start", Clip("Start", 0f, _ => pose.Show(0f, 0f, 0f)));
        animator.AddState("Sprout", Clip("Sprout", SproutSeconds, s => pose.Show(s.Normalised, 0f, 0f)));
        // Idle clips pass running seconds, so a Sway or Pulse must fit whole cycles into the 12
        // second loop or it jumps at the seam; the cotyledons' 4 second sway fits three times.
        animator.AddState(Plant.StateSeedlingIdle, Clip(Plant.StateSeedlingIdle, IdleSeconds, s => pose.Show(1f, 0f, s.Seconds), loops: true));
        animator.AddState("Retract", Clip("Retract", RetractSeconds, s => pose.Show(float.Lerp(1f, retracted, s.Normalised), 0f, 0f)));
        animator.AddState(Plant.StateRetractedIdle, Clip(Plant.StateRetractedIdle, 1f, _ => pose.Show(retracted, 0f, 0f)));
        animator.AddState("Expand", Clip("Expand", ExpandSeconds, s => pose.Show(float.Lerp(retracted, 1f, s.Normalised), 0f, 0f)));
        // Each trigger starts a one-shot clip, whose end leads to the idle that holds its last
        // pose: Retract ends at 0.15 and the retracted idle shows 0.15.
        animator.AddTransition(null, "Sprout").OnTrigger(Plant.TriggerGrowSprout);
        animator.AddTransition("Sprout", Plant.StateSeedlingIdle).AtExitTime(1f);
        animator.AddTransition(null, "Retract").OnTrigger(Plant.TriggerRetract);
        animator.AddTransition("Retract", Plant.StateRetractedIdle).AtExitTime(1f);
        animator.AddTransition(null, "Expand").OnTrigger(Plant.TriggerExpand);
        animator.AddTransition("Expand", Plant.StateSeedlingIdle).AtExitTime(1f);
        if (!loose)
        {
            // A loose seedling's own parts play no adult growth: the adult beside it grows from nothing.
            float from = figure.LooseSeedling ? 0f : 1f;
            // Starting at 1 matches the seedling idle, so a leaf of SeedlingSize 0.4 grows on from
            // 0.4; starting at 0 it grows from nothing. Either way the part reaches full size at
            // growth 1, where the grown idle takes over.
            animator.AddState("Grow", Clip("Grow", figure.GrowthSeconds, s => pose.Show(from, s.Normalised, 0f)));
            animator.AddState(Plant.StateGrownIdle, Clip(Plant.StateGrownIdle, IdleSeconds, s => pose.Show(from, 1f, s.Seconds), loops: true));
            animator.AddTransition(null, "Grow").OnTrigger(Plant.TriggerGrowFlower);
            animator.AddTransition("Grow", Plant.StateGrownIdle).AtExitTime(1f);
        }

        return animator;
    }

    private static AnimationClip Clip(string name, float length, Action<ClipSample> pose, bool loops = false) =>
        new(name, length, pose, loops);
}
