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
using Quillmere.Game.Puzzles.Fulguria;

namespace Quillmere.Content.Props.FlashCamera;

/// <summary>What the photographer's corner gives the room: the camera, its lamp, the saucer it faces and the plate.</summary>
public sealed record FlashCameraParts(StandingCameraManager Camera, FlashLightItem Lamp, SaucerItem Saucer, SlideItem Plate)
{
    /// <summary>Lets the flask be poured into the lamp's tray.</summary>
    public void Accept(ErlenmeyerItem flask) =>
        flask.Object.GetComponent<PickupInteractable>()!.PickupActions.Add(new PickupInteractable.PickupAction { Slots = [Lamp.DrawerSlot!], ActionAudio = StudioEvents.LampFilled, RotationAngle = 100f });
}

/// <summary>
/// The studio's standing plate camera on its tripod, facing a plant stand, with the flash lamp on its pole beside
/// it. A plate set in the camera's back uncovers the shutter; pressed, the lamp fires, and a few seconds later the
/// camera draws what it faces onto the plate, which comes out at the back to be taken and looked at.
/// </summary>
public static class FlashCamera
{
    /// <summary>How far in front of the lens the plant stand stands.</summary>
    public const float StandDistance = 1.05f;

    public const int PhotoWidth = 384;
    public const int PhotoHeight = 288;

    private static readonly Vector3 CameraTop = new(-0.1f, CameraLook.HeadHeight + CameraLook.BodySize.Y, 0f);
    private static readonly float PlateBackX = -0.1f - (CameraLook.BodyLength * 0.5f) - 0.02f;

    public static Prop<FlashCameraParts> Facing(PlantConfig stormFlower, PlantRequirementConfig flash) => new("flash camera", site => Build(site, stormFlower, flash));

    public static FlashCameraParts Build(PropSite site, PlantConfig stormFlower, PlantRequirementConfig flash)
    {
        var o = site.Holder;
        PropMesh.Show(site.Part("Tripod", Vector3.Zero), CameraLook.Tripod(site.Key.Length));
        var body = site.Part("Camera", Vector3.Zero);
        PropMesh.Show(body, CameraLook.Camera(site.Key.Length));
        body.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0.02f, CameraLook.HeadHeight + 0.1f, 0f), new Vector3(0.44f, 0.22f, 0.22f)));

        var stand = site.Part("Plant stand", new Vector3(CameraLook.LensX + StandDistance, 0f, 0f));
        PropMesh.Show(stand, CameraLook.Stand(site.Key.Length));
        stand.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, CameraLook.StandHeight * 0.5f, 0f), new Vector3(0.3f, CameraLook.StandHeight - 0.02f, 0.3f)));
        var saucer = FlowerPots.Saucer().Build(new PropSite(site.Part("Saucer", new Vector3(CameraLook.LensX + StandDistance, CameraLook.StandHeight, 0f)), site.KeyOf("saucer")));

        var lamp = FlashLamp.Build(site, new Vector3(0.02f, 0f, -0.5f), saucer.Transform.Position - o.Transform.Position);
        var (slide, slot, inside, ejected) = Plate(site);
        var (button, shutter) = Shutter(site);
        var indicator = new Material("camera lamp", MaterialKind.Unlit) { BaseColor = new Vector4(1f, 0.35f, 0.25f, 1f) };
        PropMesh.Show(site.Part("Lamp bead", new Vector3(-0.06f, CameraLook.HeadHeight + (CameraLook.BodySize.Y * 0.5f) + 0.04f, (CameraLook.BodySize.Z * 0.5f) + 0.012f)), CameraLook.Bead()).Material = indicator;

        var lens = site.Part("Lens", new Vector3(CameraLook.LensX + 0.06f, CameraLook.HeadHeight + (CameraLook.BodySize.Y * 0.5f), 0f));
        lens.Transform.LocalEulerAngles = new Vector3(22f, 90f, 0f);
        var photo = new RenderTarget(PhotoWidth, PhotoHeight, site.KeyOf("photograph"));
        var camera = lens.AddComponent<Camera>(c =>
        {
            (c.FieldOfView, c.NearClip, c.FarClip, c.Target) = (30f, 0.05f, 40f, photo);
            c.Order = -10;
        });
        camera.Enabled = false;

        var manager = o.AddComponent<StandingCameraManager>(m =>
        {
            (m.FlashLightItem, m.Saucer, m.Slide, m.Config, m.SlideSlot, m.CameraButton) = (lamp, saucer, slide, flash, slot, button);
            (m.SlideInsertedTransform, m.SlideEjectedTransform, m.StormFlowerConfig, m.StandingCamera) = (inside, ejected, stormFlower, camera);
            (m.CameraLightMaterial, m.LightOffColor, m.LightOnColor) = (indicator, new Vector4(0.18f, 0.08f, 0.07f, 1f), new Vector4(1.6f, 1f, 0.9f, 1f));
            (m.SlideInserted, m.SlideEjected) = (StudioEvents.PlateIn, StudioEvents.PlateOut);
        });
        o.AddComponent<StormFlowerLogic>(l => (l.StormFlower, l.Saucer) = (stormFlower, saucer));
        DevelopOnto(slide, manager, photo);

        // The misfire's smoke takes the colour of what was in the tray, so each wrong mixture shows its own.
        shutter.TriggerEvent.Add(() => FlashLamp.TintMisfire(lamp));
        shutter.TriggerEvent.Add(manager.TakePicture);
        return new FlashCameraParts(manager, lamp, saucer, slide);
    }

    // The plate lies in a little rack on the tripod's head until it is set in the camera's back.
    private static (SlideItem, PickupSlot, Transform, Transform) Plate(PropSite site)
    {
        float y = CameraLook.HeadHeight + (CameraLook.BodySize.Y * 0.5f) - (CameraLook.PlateSize.Y * 0.5f);
        var back = site.Part("Plate slot", new Vector3(PlateBackX - 0.05f, y, 0f));
        back.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, CameraLook.PlateSize.Y * 0.5f, 0f), new Vector3(0.04f, CameraLook.PlateSize.Y, CameraLook.PlateSize.X)));
        var slot = back.AddComponent<PickupSlot>(p => (p.SerializedGuid, p.InteractionNameLocalised) = (GuidComponent.IdentityFromKey(site.KeyOf("plate slot")), "CAMERA_PLATE_SLOT"));
        var inside = site.Part("Plate inside", new Vector3(PlateBackX + 0.05f, y, 0f)).Transform;
        var ejected = site.Part("Plate out", new Vector3(PlateBackX - 0.05f, y, 0f)).Transform;

        PropMesh.Show(site.Part("Plate rack", Vector3.Zero), CameraLook.PlateRack(site.Key.Length));
        var rest = site.Part("Plate rest", CameraLook.RackTop);
        var restSlot = rest.AddComponent<PickupSlot>(p => (p.SerializedGuid, p.ShowIcon) = (GuidComponent.IdentityFromKey(site.KeyOf("plate rest")), false));
        rest.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.01f, 0f), new Vector3(0.18f, 0.02f, 0.16f)));
        var holder = rest.CreateChild("Plate");
        var pickup = Pickups.Make(new PropSite(holder, site.KeyOf("plate")), CameraLook.Plate(site.Key.Length), new Vector3(0.02f, CameraLook.PlateSize.Y, CameraLook.PlateSize.X), "CAMERA_PLATE", p =>
        {
            p.PickupType = PickupType.Slide;
            (p.StartSlot, p.CurrentSlot, p.Slots) = (restSlot, restSlot, [restSlot, slot]);
            p.ExamineRotationAxis = PickupInteractable.RotationAxis.Up;
            p.ExaminationStartRotation = new Vector3(0f, 90f, 0f);
            (p.PickUpClip, p.PutDownClip) = (StudioEvents.PlateOut, StudioEvents.PlateIn);
        });
        return (holder.AddComponent<SlideItem>(), slot, inside, ejected);
    }

    private static (CameraButtonItem, TriggerInteractable) Shutter(PropSite site)
    {
        var push = site.Part("Shutter", CameraTop + new Vector3(-0.02f, 0f, 0.04f));
        PropMesh.Show(push, CameraLook.Button());
        push.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.012f, 0f), new Vector3(0.05f, 0.03f, 0.05f)));
        var trigger = push.AddComponent<TriggerInteractable>(t =>
        {
            (t.RepeatTrigger, t.IgnoreOnCreate) = (true, true);
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("shutter"));
            t.InteractionNameLocalised = "CAMERA_SHUTTER";
        });

        // The cover is hinged along the button's near side and lies shut over it until a plate is in.
        var hinge = site.Part("Shutter cover", CameraTop + new Vector3(-0.045f, 0f, 0.04f));
        PropMesh.Show(hinge, CameraLook.Cover());
        var button = push.AddComponent<CameraButtonItem>(c => (c.ButtonCover, c.ButtonTrigger, c.State) = (hinge, trigger, CameraButtonItem.LidState.Covered));
        return (button, trigger);
    }

    // Once drawn, the photograph shows on the plate's face; until then the plate is dark, unexposed glass.
    private static void DevelopOnto(SlideItem plate, StandingCameraManager camera, RenderTarget photo)
    {
        var face = plate.Transform.Find("CAMERA_PLATE look")!.Object.GetComponent<MeshRenderer>()!;
        int paper = face.Materials.FindIndex(m => m.Name == Kit.Materials.Paper);
        // Printed, the picture takes the warm brown of a developed plate.
        var print = new Material("photograph", MaterialKind.Unlit) { Texture = photo, BaseColor = new Vector4(1f, 0.86f, 0.66f, 1f) };
        face.Materials[paper] = new Material("unexposed plate") { BaseColor = new Vector4(0.08f, 0.07f, 0.07f, 1f), Gloss = 0.8f };
        camera.OnPhotographTaken.Add(() => face.Materials[paper] = print);
    }
}
