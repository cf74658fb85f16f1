/*
 * Assembles the flash lamp as a tree of objects under one root and hands the pieces to a
 * FlashLightItem, which callers get back. Build makes the tray, powder and lid first, then the
 * lights and emitters through two small helpers, and last ties the lid's toggle to the finished
 * item. Lights start inactive and emitters start with a rate of zero. TintMisfire works on the
 * same item later: the shutter has it registered ahead of TakePicture, so the smoke is coloured
 * before the picture is attempted.
 */
using System.Numerics;
using Quillmere.Content.Props.ChemistryShelf;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Records;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Fulguria;

namespace Quillmere.Content.Props.FlashCamera;

/// <summary>
/// The flash lamp on its pole: a tray for the powder under a brass lid that swings shut, a reflector behind it, the
/// flash's own light and sparks, its white smoke, and the dirty smoke of a mixture that will not flash.
/// </summary>
internal static class FlashLamp
{
    private static readonly Vector4 MisfireSoot = new(0.34f, 0.28f, 0.2f, 1f);

    /// <summary>
    /// Both at and subject are offsets from the site's holder, so subject - at is the subject as
    /// seen from the lamp's root.
    /// </summary>
    public static FlashLightItem Build(PropSite site, Vector3 at, Vector3 subject)
    {
        var root = site.Part("Flash lamp", at);
        PropMesh.Show(root, CameraLook.LampPole(site.Key.Length));
        root.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, CameraLook.PoleHeight * 0.5f, 0f), new Vector3(0.1f, CameraLook.PoleHeight, 0.1f)));
        float trayTop = CameraLook.PoleHeight + 0.01f + CameraLook.TraySize.Y;

        var slotObject = root.CreateChild("Powder tray");
        slotObject.Transform.LocalPosition = new Vector3(0.02f, trayTop, 0f);
        slotObject.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.02f, 0f), new Vector3(0.08f, 0.04f, 0.26f)));
        // The identity is derived from the site's key plus a suffix, so renaming the suffix gives
        // the slot a different identity. The lid and the lamp follow the same rule.
        var slot = slotObject.AddComponent<PickupSlot>(p => (p.SerializedGuid, p.InteractionNameLocalised) = (GuidComponent.IdentityFromKey(site.KeyOf("powder tray")), "FLASH_TRAY"));
        var powder = root.CreateChild("Powder");
        powder.Transform.LocalPosition = new Vector3(0.02f, trayTop - 0.008f, 0f);
        PropMesh.Show(powder, CameraLook.Powder());
        powder.SetActive(false);

        // The lid is hinged along the tray's back edge; it is made standing open.
        var pivot = root.CreateChild("Powder lid");
        pivot.Transform.LocalPosition = new Vector3(0.02f - (CameraLook.TraySize.Z * 0.5f), trayTop, 0f);
        // The pivot's quarter turn lays its X axis along the tray's length, and the lid's opposite
        // turn cancels it for the mesh. Change one and the other must follow. The collider below
        // is in the turned axes, so its 0.28 runs along the tray.
        pivot.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        var lid = pivot.CreateChild("Lid");
        lid.Transform.LocalEulerAngles = new Vector3(0f, -90f, 0f);
        PropMesh.Show(lid, CameraLook.Lid(site.Key.Length));
        pivot.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.04f, 0f), new Vector3(0.28f, 0.08f, 0.03f)));
        var toggle = pivot.AddComponent<ToggleInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("powder lid"));
            // Activated means shut. The lid starts open, so the first prompt offers closing, and
            // the handlers below swap the prompt at each change.
            t.InteractionNameLocalised = "FLASH_LID_CLOSE";
            (t.ActivatedSound, t.DeActivatedSound) = (StudioEvents.DrawerClose, StudioEvents.DrawerOpen);
        });

        var head = new Vector3(0.06f, CameraLook.PoleHeight + 0.07f, 0f);
        var flash = Light(root, "Flash", head, new Vector3(9f, 8.6f, 7.6f), 7f);

        // The flash's own glare: a white blaze over the tray for as long as the flash lasts.
        var glare = PropMesh.Show(flash.Object.CreateChild("Glare"), CameraLook.Glare());
        // The glare hangs under the flash light's object, so it is shown and hidden with it.
        glare.Material = new Material("flash glare", MaterialKind.Emissive) { BaseColor = new Vector4(1f, 0.97f, 0.9f, 0.85f), Emission = new Vector3(6f, 5.8f, 5.2f) };
        // Placed halfway from the lamp's head to the subject, then raised by 0.3.
        var pictureLight = Light(root, "Picture light", Vector3.Lerp(head, subject - at, 0.5f) + new Vector3(0f, 0.3f, 0f), new Vector3(2.2f, 2.1f, 1.9f), 3f);
        var lamp = root.AddComponent<FlashLightItem>(f =>
        {
            f.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("flash lamp"));
            (f.DrawerPivot, f.DrawerSlot, f.PowderMesh) = (pivot, slot, powder);
            f.FlashParticles = Emitter(root, "Sparks", head, 80, 0.6f, 1.6f, 80f, 0.025f, 0.006f, new Vector4(1f, 0.95f, 0.8f, 1f), Vector3.Zero);
            f.SmokeParticles = Emitter(root, "Flash smoke", head, 40, 3.5f, 0.3f, 45f, 0.08f, 0.45f, new Vector4(0.9f, 0.9f, 0.88f, 1f) * 0.3f, new Vector3(0f, 0.05f, 0f));
            f.BadSmoke = Emitter(root, "Bad smoke", head, 60, 3f, 0.35f, 40f, 0.07f, 0.4f, MisfireSoot * 0.45f, new Vector3(0f, 0.08f, 0f));
            (f.FlashLampLight, f.PictureTakingLight) = (flash, pictureLight);
            (f.FlashLightCorrect, f.FlashLightIncorrect, f.FlashLightNoPowder) = (StudioEvents.Flash, StudioEvents.FlashFizzle, StudioEvents.FlashEmpty);
            // Takes only the types from the recorded mixture, so the recipe is changed there and
            // not here.
            f.CorrectChemicals = [.. PowderRecords.FlashMixture.Select(p => p.Type)];
        });
        toggle.OnActivate.Add(lamp.CloseContainer);
        toggle.OnActivate.Add(() => toggle.InteractionNameLocalised = "FLASH_LID_OPEN");
        toggle.OnDeactivate.Add(lamp.OpenContainer);
        toggle.OnDeactivate.Add(() => toggle.InteractionNameLocalised = "FLASH_LID_CLOSE");
        return lamp;
    }

    /// <summary>Colours the misfire's smoke by the flames of what is in the tray, dulled with soot.</summary>
    public static void TintMisfire(FlashLightItem lamp)
    {
        // An empty tray would mean dividing by zero below, so the smoke keeps the colour it
        // already has.
        if (lamp.BadSmoke is not { } smoke || lamp.CurrentChemicals.Count == 0)
        {
            return;
        }

        var flame = lamp.CurrentChemicals.Aggregate(Vector3.Zero, (sum, p) => sum + ChemistryLook.FlameColour(p)) / lamp.CurrentChemicals.Count;
        // The mean flame keeps 55 percent and soot takes the rest. Flames of (1, 0, 0) and (0, 0,
        // 1) average (0.5, 0, 0.5), mix to about (0.43, 0.13, 0.37, 1), and halving, alpha
        // included, gives (0.21, 0.06, 0.18, 0.5).
        var colour = Vector4.Lerp(new Vector4(flame, 1f), MisfireSoot, 0.45f);
        smoke.StartColor = colour * 0.5f;
    }

    private static PointLight Light(SceneObject root, string name, Vector3 at, Vector3 colour, float range)
    {
        var o = root.CreateChild(name);
        o.Transform.LocalPosition = at;
        var light = o.AddComponent<PointLight>(l => (l.Color, l.Range) = (colour, range));
        o.SetActive(false);
        return light;
    }

    /// <summary>
    /// The count only caps the live particles. The seed is the name's length, so it is the same on
    /// every run, and renaming an emitter can change its pattern.
    /// </summary>
    private static ParticleEmitter Emitter(SceneObject root, string name, Vector3 at, int count, float life, float speed, float spread, float size, float endSize, Vector4 colour, Vector3 gravity)
    {
        var o = root.CreateChild(name);
        o.Transform.LocalPosition = at;
        o.Transform.LocalEulerAngles = new Vector3(-70f, 90f, 0f);
        return o.AddComponent<ParticleEmitter>(e =>
        {
            e.Material = new Material(name.ToLowerInvariant(), MaterialKind.Particle);
            (e.Rate, e.MaxParticles, e.Lifetime, e.Speed, e.Spread, e.Radius) = (0f, count, life, speed, spread, 0.04f);
            (e.StartSize, e.EndSize, e.Drag, e.Gravity) = (size, endSize, 0.8f, gravity);
            (e.StartColor, e.EndColor, e.Seed) = (colour, Vector4.Zero, name.Length);
        });
    }
}
