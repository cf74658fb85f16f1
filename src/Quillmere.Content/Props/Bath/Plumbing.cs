using System.Numerics;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.WaterDandelion;

namespace Quillmere.Content.Props.Bath;

/// <summary>
/// The loose things of the bath's puzzle: the brass corner and T fittings the plumber left about, the iron pig, and
/// the water closet with its chain.
/// </summary>
public static class Plumbing
{
    public const float FlushSeconds = 3.5f;
    private const float ChainPull = 0.08f;
    private const float ClosetOut = 0.25f;

    /// <summary>How far a loose fitting's middle stands above what it lies on.</summary>
    public const float StandingLift = 0.031f;

    /// <summary>A fitting lying loose; a chapter start past the dandelion finds it screwed home on <paramref name="home"/>.</summary>
    public static Prop<PickupInteractable> Fitting(bool tee, PickupSlot? home = null) => new(tee ? "Tee fitting" : "Corner fitting", site =>
    {
        float span = tee ? BathLook.FittingLeg * 2f : BathLook.FittingLeg;
        var pickup = Pickups.Make(site, BathLook.Fitting(site.Key.Length, tee), new Vector3(span + 0.03f, BathLook.FittingLeg + 0.03f, 0.06f), tee ? "PIPE_TEE" : "PIPE_CORNER", p =>
        {
            p.PickupType = tee ? PickupType.PipePiece_T : PickupType.PipePiece_Corner;
            p.Types = [tee ? PickupSlot.SlotType.PipeSlotT : PickupSlot.SlotType.PipeSlotCorner];
            (p.PickUpClip, p.PutDownClip) = ("metal/pipe-detach", "item/put-down");

            // Its middle is the joint's, so set down loose it stands on its ball rather than through it.
            p.StandingOffsetY = StandingLift;
            if (home is not null)
            {
                (p.PuzzleFlag, p.LoadSlotGuid) = ((int)PlantConfig.PlantPuzzle.WaterDandelion, home.SerializedGuid);
            }
        });

        pickup.Object.AddComponent<PipePieceItem>(i => (i.PipeAttachToWall, i.PipeDetachedFromWall) = ("metal/pipe-attach", "metal/pipe-detach"));
        return pickup;
    });

    /// <summary>The iron pig that rusts the bath's water.</summary>
    public static Prop<PickupInteractable> Pig { get; } = new("Iron pig", site =>
        Pickups.Make(site, BathLook.Pig(site.Key.Length), new Vector3(0.3f, 0.08f, 0.09f), "PROP_IRON_PIG", p =>
        {
            p.PickupType = PickupType.RustyPig;
            (p.PickUpClip, p.PutDownClip, p.PlacedOnSurfaceClip) = ("device/weight-remove", "device/weight-place", "device/weight-place");
        }));

    /// <summary>The water closet against its wall: the chain's pull flushes it and the cistern refills before the next.</summary>
    public static Prop<ToiletItem> Closet { get; } = new("Water closet", site =>
    {
        // The pan's middle stands out from the wall by its cistern's depth and a little more.
        PropMesh.Child(site.Holder, "Closet look", BathLook.Closet(site.Key.Length)).Transform.LocalPosition = new Vector3(0f, 0f, ClosetOut);
        site.Holder.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.22f, ClosetOut), new Vector3(0.42f, 0.44f, 0.5f)));
        var pull = site.Part("Chain", new Vector3(0.26f, 2.0f, ClosetOut - 0.05f));
        var chain = PropMesh.Child(pull, "Chain look", BathLook.Chain(site.Key.Length));
        pull.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, -0.74f, 0f), new Vector3(0.08f, 0.14f, 0.08f)));
        pull.AddComponent<TriggerInteractable>(t =>
        {
            t.RepeatTrigger = true;
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("chain"));
            t.InteractionNameLocalised = "PROP_CLOSET_PULL";
            t.AudioClip = Sounds.Events.BathroomEvents.Chain;
        });

        // The chain is drawn down and let go; the flush answers from the pan a moment later.
        var animator = pull.AddComponent<Animator>();
        var look = chain.Transform;
        animator.AddState("Hanging", new AnimationClip("Hanging", 0f, _ => look.LocalPosition = Vector3.Zero));
        animator.AddState("Pulled", new AnimationClip("Pulled", 0.8f, s =>
            look.LocalPosition = new Vector3(0f, -ChainPull * MathF.Sin(MathF.PI * Math.Clamp(s.Normalised * 1.6f, 0f, 1f)), 0f))
            .Event(0.3f, () => pull.World.Sound.Post("water/flush", site.Holder)));
        animator.AddTransition(null, "Pulled").OnTrigger(ToiletItem.FlushTrigger);
        animator.AddTransition("Pulled", "Hanging").AtExitTime(1f);
        var closet = pull.AddComponent<ToiletItem>(t => t.AnimationDuration = FlushSeconds);
        pull.GetComponent<TriggerInteractable>()!.TriggerEvent.Add(closet.FlushToilet);
        return closet;
    });
}
