using System.Numerics;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Collision;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using PotType = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Content.Props.Pots;

/// <summary>
/// Flower pots and the saucers they stand on, wired as the plant rules need them: a pot is a pickup that holds soil,
/// fertiliser and one plant; a saucer is the slot a pot stands in, with the growing conditions of its place.
/// </summary>
public static class FlowerPots
{
    private const float LabelRise = 0.3f;

    /// <summary>An empty pot of a stone; a chapter start past <paramref name="grownFlag"/> finds that plant grown in it.</summary>
    public static Prop<PotItem> Pot(PotType type = PotType.Terracotta, PlantPuzzle grownFlag = PlantPuzzle.Default) =>
        new("pot", site => Build(site, type, grownFlag));

    public static Prop<SaucerItem> Saucer() => new("saucer", BuildSaucer);

    private static PotItem Build(PropSite site, PotType type, PlantPuzzle grownFlag)
    {
        var size = new Vector3(PotLook.Rim * 2f, PotLook.Height, PotLook.Rim * 2f);
        var pickup = Pickups.Make(site, PotLook.Pot(type, site.Key.Length + (int)type), size, "POT_EMPTY", p =>
        {
            p.PickupType = PickupType.Pot;
            // A pot also stands in the kitchen's hot pan, and tips into a planter's mouth.
            p.Types = [PickupSlot.SlotType.Saucer, PickupSlot.SlotType.Compost, PickupSlot.SlotType.FireplacePan];
            p.PickupActions.Add(new PickupInteractable.PickupAction { Types = [PickupSlot.SlotType.Urn], RotationAngle = 110f, ActionAudio = Sounds.Events.StudioEvents.PlanterFill });
            // Over the bench's compost bin it is tipped out, soil, plant and all, and comes back to the hand empty.
            p.PickupActions.Add(new PickupInteractable.PickupAction { Types = [PickupSlot.SlotType.Compost], RotationAngle = 110f });
            p.PickUpClip = "pot/knock";
            p.PutDownClip = type == PotType.Terracotta ? "pot/knock" : "pot/stone-knock";
        });

        var soil = site.Part("Soil", Vector3.Zero);
        PropMesh.Show(soil, PotLook.Soil());
        var fertiliser = site.Part("Fertiliser", Vector3.Zero);
        PropMesh.Show(fertiliser, PotLook.Soil(fertiliser: true));
        var plantRoot = site.Part("Plant", new Vector3(0f, PotLook.SoilHeight, 0f));
        var label = site.Part("Label", new Vector3(0f, PotLook.SoilHeight - 0.03f, -PotLook.Rim * 0.6f));
        PropMesh.Show(label, PotLook.Label());

        return pickup.Object.AddComponent<PotItem>(p =>
        {
            p.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("pot"));
            p.Type = type;
            p.PuzzleFlag = grownFlag;
            p.SoilVis = soil;
            p.FertiliserVis = fertiliser;
            p.PlantSpawnPosition = plantRoot;
            p.SeedLabelAnimator = LabelAnimator(label);
            p.EmptyPotLabel = "POT_EMPTY";
            p.SoilPotLabel = "POT_SOIL";
            p.SeedPotLabel = "POT_SEED";
            p.SeedlingPotLabel = "POT_SEEDLING";
        });
    }

    /// <summary>The label stake rises out of the soil when a seed is sown, and sinks away when the pot is emptied.</summary>
    private static Animator LabelAnimator(Engine.Scenes.SceneObject label)
    {
        var animator = label.AddComponent<Animator>();
        var rest = label.Transform.LocalPosition;
        animator.AddState(PotItem.ANIMATOR_TRIGGER_EMPTY, new AnimationClip("Empty", 0f, s => s.Object.Transform.LocalScale = new Vector3(0.001f)));
        animator.AddState("Show", new AnimationClip("Show", LabelRise, s =>
        {
            s.Object.Transform.LocalScale = Vector3.One;
            s.Object.Transform.LocalPosition = rest + new Vector3(0f, -0.05f * (1f - s.Normalised), 0f);
        }));
        animator.AddTransition(null, "Show").OnTrigger(PotItem.ANIMATOR_TRIGGER_ADD_SEED_LABEL);
        animator.AddTransition(null, PotItem.ANIMATOR_TRIGGER_EMPTY).OnTrigger(PotItem.ANIMATOR_TRIGGER_EMPTY);
        return animator;
    }

    private static SaucerItem BuildSaucer(PropSite site)
    {
        var o = site.Holder;
        PropMesh.Child(o, "Saucer look", PotLook.SaucerShape(site.Key.Length));
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.01f, 0f), new Vector3(PotLook.SaucerRadius * 2f, 0.02f, PotLook.SaucerRadius * 2f)));
        o.AddComponent<PickupSlot>(s =>
        {
            s.Type = PickupSlot.SlotType.Saucer;
            s.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("slot"));
            s.ShowIcon = false;
        });
        return o.AddComponent<SaucerItem>();
    }
}
