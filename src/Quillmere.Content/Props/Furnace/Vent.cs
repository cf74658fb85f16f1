using System.Numerics;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.WindmillWort;

namespace Quillmere.Content.Props.Furnace;

/// <summary>
/// A hot-air vent in the floor with a saucer on a stand above its grille. Its iron flap lies shut over the grille
/// until it is lifted; then warm air shimmers up round the saucer.
/// </summary>
public static class Vent
{
    /// <summary>Seconds from lifting the flap to the warm air reaching the pot.</summary>
    public const float HeatDelay = 1.5f;

    public const float FlapOpenDegrees = -105f;
    public const float FlapSeconds = 0.5f;

    private const float StandHeight = 0.36f;
    private const float AirOpacity = 0.16f;

    /// <summary>A vent whose heat is the given requirement, waiting for the given plant.</summary>
    public static Prop<VentItem> Over(PlantConfig wort, PlantRequirementConfig heat) => new("vent", site => Build(site, wort, heat));

    public static VentItem Build(PropSite site, PlantConfig wort, PlantRequirementConfig heat)
    {
        var o = site.Holder;
        PropMesh.Show(site.Part("Grille", Vector3.Zero), FurnaceLook.Grille(site.Key.Length));
        var stand = site.Part("Stand", Vector3.Zero);
        PropMesh.Show(stand, FurnaceLook.Stand(site.Key.Length, StandHeight));
        var saucer = FlowerPots.Saucer().Build(new PropSite(site.Part("Saucer", new Vector3(0f, StandHeight, 0f)), site.KeyOf("saucer")));

        var flap = site.Part("Flap", new Vector3(0f, FurnaceLook.GrilleSize.Y, -FurnaceLook.GrilleSize.Z * 0.45f));
        PropMesh.Show(flap, FurnaceLook.Flap(site.Key.Length));

        var control = site.Part("Flap handle", new Vector3(0f, FurnaceLook.GrilleSize.Y + 0.03f, FurnaceLook.GrilleSize.Z * 0.4f));
        control.AddComponent<BoxCollider>(b => b.Size = new Vector3(0.3f, 0.08f, 0.1f));
        var trigger = control.AddComponent<TriggerInteractable>(t =>
        {
            t.RepeatTrigger = true;
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("flap"));
            t.InteractionNameLocalised = "VENT_OPEN";
            t.AudioClip = FurnaceEvents.VentOpen;
        });

        var rising = site.Part("Warm air", new Vector3(0f, FurnaceLook.GrilleSize.Y, 0f));
        // An emitter sends along its forward axis; pitched up, the warm air rises round the saucer.
        rising.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var air = rising.AddComponent<ParticleEmitter>(p =>
        {
            p.Material = new Material("warm air", MaterialKind.Particle);
            (p.Rate, p.Lifetime, p.Speed, p.Spread, p.Radius) = (14f, 1.6f, 0.35f, 12f, 0.18f);
            (p.StartSize, p.EndSize) = (0.05f, 0.16f);
            // Particle colours are premultiplied: a faint shimmer, not a cloud.
            (p.StartColor, p.EndColor) = (new Vector4(1f, 0.92f, 0.8f, 1f) * AirOpacity, Vector4.Zero);
        });
        air.Stop(clear: true);
        FlapAnimator(o, flap.Transform, trigger);
        var vent = o.AddComponent<VentItem>(v =>
        {
            v.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("vent"));
            (v.SaucerItem, v.WindmillWort, v.PlantRequirementConfig) = (saucer, wort, heat);
            (v.HeatExposureDelay, v.HeatParticles) = (HeatDelay, air);
        });
        trigger.TriggerEvent.Add(vent.OpenVent);
        // An open flap offers nothing more until the vent shuts again.
        trigger.TriggerEvent.Add(() =>
        {
            if (vent.State == VentItem.VentState.Open)
            {
                trigger.Ignore();
            }
        });
        return vent;
    }

    // The flap lifts on its back hinge and falls shut again with a clank as the vent closes. A vent shut that was
    // never opened, as every vent is when the furnace first sets its heat, neither moves nor sounds.
    private static void FlapAnimator(SceneObject vent, Transform flap, TriggerInteractable control)
    {
        float lifted = 0f;
        var animator = vent.AddComponent<Animator>();
        animator.AddState("Closed", new AnimationClip("Closed", 0f, _ => flap.LocalEulerAngles = Vector3.Zero));
        animator.AddState("Opening", new AnimationClip("Opening", FlapSeconds, s =>
        {
            lifted = FlapOpenDegrees * Ease(s.Normalised);
            flap.LocalEulerAngles = new Vector3(lifted, 0f, 0f);
        }));
        animator.AddState("Closing", new AnimationClip("Closing", FlapSeconds * 0.6f, s =>
            flap.LocalEulerAngles = new Vector3(lifted * (1f - (s.Normalised * s.Normalised)), 0f, 0f))
            .Event(FlapSeconds * 0.6f, () =>
            {
                if (lifted != 0f)
                {
                    vent.World.Sound.Post(FurnaceEvents.VentClose, vent);
                }

                lifted = 0f;
                control.StopIgnore();
            }));
        animator.AddTransition(null, "Opening").OnTrigger(VentItem.OpenTrigger);
        animator.AddTransition(null, "Closing").OnTrigger(VentItem.CloseTrigger);
        animator.AddTransition("Closing", "Closed").AtExitTime(1f);
    }

    private static float Ease(float t) => 1f - ((1f - t) * (1f - t));
}
