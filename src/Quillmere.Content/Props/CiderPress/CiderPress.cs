/*
 * Assembles the press from separate parts and hands them to a CiderPressItem, which does the
 * pressing. Build makes the frame, tray, presser and crank, calls Lever and SaucerUnderSpout, then
 * fills in the item, making its three particle emitters on the way. The lever's
 * TriggerInteractable sets things going: its event swings the arm through LeverItem and calls
 * UsePress. Many measurements come from CiderPressLook, so that colliders and moving parts line up
 * with the meshes.
 */
using System.Numerics;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.SugarSweet;
using Quillmere.Game.Puzzles.Wolfglove;

namespace Quillmere.Content.Props.CiderPress;

/// <summary>
/// The cider house's press, facing +z: apples go on the slatted tray, the lever on the left post starts it, the crank
/// wheel and the screw turn as the presser comes down, and the juice runs from the spout into the pot on the saucer
/// standing on its block below.
/// </summary>
public static class CiderPress
{
    /// <summary>
    /// Shared by the block's mesh and collider, the saucer's position and the froth's height, so
    /// changing it moves them together.
    /// </summary>
    private const float BlockHeight = 0.3f;
    private static readonly Vector3 JuiceColour = new(0.85f, 0.6f, 0.22f);

    /// <summary>A press that writes the pressed apples' sugar as <paramref name="sugar"/>.</summary>
    public static Prop<CiderPressItem> Writing(PlantRequirementConfig sugar) => new("cider press", site => Build(site, sugar));

    public static CiderPressItem Build(PropSite site, PlantRequirementConfig sugar)
    {
        var o = site.Holder;
        var frame = site.Part("Frame", Vector3.Zero);
        PropMesh.Show(frame, CiderPressLook.Frame(site.Key.Length));
        var s = CiderPressLook.BedSize;
        // One solid box from the floor up to the bed's top at 0.72, so the space between the legs
        // is closed to collision.
        frame.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, CiderPressLook.BedTop * 0.5f, 0f), new Vector3(s.X, CiderPressLook.BedTop, s.Z)));
        // The posts need boxes of their own because they reach past the bed: centred at 0.62 and
        // 0.16 wide, they run from 0.54 to 0.70, while the bed ends at 0.55.
        foreach (float x in new[] { -CiderPressLook.PostX, CiderPressLook.PostX })
        {
            var post = site.Part(x < 0 ? "Left post" : "Right post", new Vector3(x, 0f, 0f));
            post.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, CiderPressLook.BeamY * 0.5f, 0f), new Vector3(0.16f, CiderPressLook.BeamY + 0.1f, 0.18f)));
        }

        var trayObject = site.Part("Tray", new Vector3(0f, CiderPressLook.TrayTop, 0f));
        PropMesh.Child(trayObject, "Tray look", CiderPressLook.Tray(site.Key.Length));
        // The box's top is level with the tray's floor. A square of 1.4 radii just fits inside the
        // round tray, since the largest that fits has sides of about 1.414 radii.
        trayObject.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, -0.01f, 0f), new Vector3(CiderPressLook.TrayRadius * 1.4f, 0.02f, CiderPressLook.TrayRadius * 1.4f)));
        var tray = trayObject.AddComponent<InteractiveSurface>(t => (t.SerializedGuid, t.ShowIcon) = (GuidComponent.IdentityFromKey(site.KeyOf("tray")), false));

        var presser = site.Part("Presser", new Vector3(0f, CiderPressLook.PresserUp, 0f));
        PropMesh.Show(presser, CiderPressLook.Presser(site.Key.Length));
        // A child of the presser, so it travels down and up with it.
        var screw = presser.CreateChild("Screw");
        PropMesh.Show(screw, CiderPressLook.Screw(site.Key.Length));
        // An empty marker for the lowest position, 0.45 below the start. The board is 0.07 thick
        // below its origin, so its underside stops at 0.80, just above the tray's floor at 0.77.
        var down = site.Part("Presser down", new Vector3(0f, CiderPressLook.PresserDown, 0f));

        // The height 1.25 is repeated in CiderPressLook.Frame for the bearing on the post; change
        // both together or the wheel leaves its bearing.
        var crank = site.Part("Crank", new Vector3(CiderPressLook.PostX + 0.14f, 1.25f, 0f));
        PropMesh.Show(crank, CiderPressLook.Wheel(site.Key.Length));

        var lever = Lever(site);
        var saucer = SaucerUnderSpout(site);
        var press = o.AddComponent<CiderPressItem>(p =>
        {
            (p.CiderPressLever, p.CiderPressHandle, p.CiderPressDownPosition, p.Presser, p.Screw) = (lever, crank, down, presser, screw);
            (p.AppleTray, p.Saucer, p.PlantRequirementConfig) = (tray, saucer, sugar);
            p.JuiceStream = Juice(site);
            p.JuiceBubbles = Bubbles(site);
            p.DustParticles = Dust(site);
            (p.ApplePressEvent, p.ApplePressEventEmptyPot, p.NoApplesPressEvent, p.JuiceBubblesEvent) =
                (MachineryEvents.Press, MachineryEvents.PressEmptyPot, MachineryEvents.PressNoApples, MachineryEvents.JuiceBubbles);
        });
        // Lever has already hooked the arm's swing to this event, so one pull both moves the arm
        // and runs the press.
        lever.TriggerEvent.Add(press.UsePress);
        return press;
    }

    private static TriggerInteractable Lever(PropSite site)
    {
        var pivot = site.Part("Lever", new Vector3(-CiderPressLook.PostX - 0.12f, 0.95f, 0.05f));
        // LeverItem is given this child to move, while the collider and trigger stay on the pivot,
        // so the area the player aims at does not swing with the arm.
        var arm = pivot.CreateChild("Lever arm");
        PropMesh.Show(arm, CiderPressLook.Lever(site.Key.Length));
        pivot.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.3f, 0f), new Vector3(0.12f, 0.65f, 0.12f)));
        var swing = pivot.AddComponent<LeverItem>(l => (l.Lever, l.RotateDuration, l.IdleDuration) = (arm, 0.35f, 0.4f));
        var trigger = pivot.AddComponent<TriggerInteractable>(t =>
        {
            t.RepeatTrigger = true;
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("lever"));
            t.InteractionNameLocalised = "PRESS_LEVER";
            t.AudioClip = MachineryEvents.PressLever;
        });

        // Pulled towards the player it leans right, seen from the front: the lever's top comes forward and over.
        trigger.TriggerEvent.Add(swing.MoveRight);
        return trigger;
    }

    private static SaucerItem SaucerUnderSpout(PropSite site)
    {
        var tip = CiderPressLook.SpoutTip;
        // The spout's tip is at z 0.62, so the block is centred at 0.64. Being 0.36 deep, it
        // starts at 0.46 and clears the bed's front edge at 0.45 by a centimetre.
        var block = site.Part("Spout block", new Vector3(0f, 0f, tip.Z + 0.02f));
        PropMesh.Show(block, CiderPressLook.Block(site.Key.Length, BlockHeight));
        // The 0.36 footprint repeats the one in CiderPressLook.Block and has to match it.
        block.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, BlockHeight * 0.5f, 0f), new Vector3(0.36f, BlockHeight, 0.36f)));
        // The saucer gets its own key under the press's, and stands on the block's top at the same
        // z as the block.
        return FlowerPots.Saucer().Build(new PropSite(site.Part("Saucer", new Vector3(0f, BlockHeight, tip.Z + 0.02f)), site.KeyOf("saucer")));
    }

    private static ParticleEmitter Juice(PropSite site)
    {
        var spout = site.Part("Juice", CiderPressLook.SpoutTip);
        spout.Transform.LocalEulerAngles = new Vector3(70f, 0f, 0f);
        // Gravity alone carries a drop 0.5 * 3 * 0.45², about 0.30, within its lifetime: from the
        // spout at 0.67 to near 0.37, a little above the block. Lifetime, gravity and BlockHeight
        // therefore need tuning together.
        return spout.AddComponent<ParticleEmitter>(p =>
        {
            p.Material = new Material("juice", MaterialKind.Particle);
            (p.Rate, p.Lifetime, p.Speed, p.Spread, p.Gravity) = (90f, 0.45f, 0.25f, 4f, new Vector3(0f, -3f, 0f));
            (p.StartSize, p.EndSize) = (0.022f, 0.012f);
            (p.StartColor, p.EndColor) = (new Vector4(JuiceColour, 0.9f), new Vector4(JuiceColour, 0.5f));
            // The rate is not zero, so the emitter is stopped here to keep juice from running
            // before a pressing.
            p.Stop();
        });
    }

    private static ParticleEmitter Bubbles(PropSite site)
    {
        // At 0.43 high and straight above the saucer's centre. The height is counted from the
        // block, not from whichever pot is standing there.
        var froth = site.Part("Bubbles", new Vector3(0f, BlockHeight + 0.13f, CiderPressLook.SpoutTip.Z + 0.02f));
        froth.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        return froth.AddComponent<ParticleEmitter>(p =>
        {
            p.Material = new Material("juice froth", MaterialKind.Particle);
            (p.Rate, p.Lifetime, p.Speed, p.Spread, p.Radius) = (18f, 1.2f, 0.03f, 40f, 0.06f);
            (p.StartSize, p.EndSize) = (0.012f, 0.018f);
            (p.StartColor, p.EndColor) = (new Vector4(1f, 0.88f, 0.6f, 0.8f), new Vector4(1f, 0.9f, 0.7f, 0f));
            p.Stop();
        });
    }

    private static ParticleEmitter Dust(PropSite site)
    {
        // At 0.82 the puff starts level with the lowered board, which then fills 0.80 to 0.87; its
        // radius of 0.2 stays inside the tray's 0.31.
        var puff = site.Part("Dust", new Vector3(0f, CiderPressLook.TrayTop + 0.05f, 0f));
        puff.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        return puff.AddComponent<ParticleEmitter>(p =>
        {
            p.Material = new Material("press dust", MaterialKind.Particle);
            (p.Rate, p.Lifetime, p.Speed, p.Spread, p.Radius, p.Drag) = (40f, 1.6f, 0.25f, 80f, 0.2f, 1.5f);
            (p.StartSize, p.EndSize) = (0.03f, 0.09f);
            (p.StartColor, p.EndColor) = (new Vector4(0.8f, 0.7f, 0.55f, 0.35f), new Vector4(0.8f, 0.72f, 0.6f, 0f));
            p.Stop();
        });
    }
}
