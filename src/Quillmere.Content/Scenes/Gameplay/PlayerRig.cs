using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Effects;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Player;

namespace Quillmere.Content.Scenes.Gameplay;

/// <summary>
/// The player as a scene holds it: walking, the view and the interaction controller on one object at eye pivot
/// height, the camera a child at eye level with the examination and book cameras, the inspection lamp and the
/// points things are held, examined and read at.
/// </summary>
public static class PlayerRig
{
    /// <summary>Where the new game begins: on the lane at the gatehouse, facing up it.</summary>
    public static readonly Vector3 NewGameStart = new(-30f, 42.1f, 71f);

    /// <summary>The camera's height above the player object, so the eye is 1.625 m above the floor.</summary>
    public const float EyeAbovePivot = 0.75f;

    public const float FieldOfView = 70f;
    public const float NearPlane = 0.03f;
    public const float FarPlane = 600f;
    public const float PickupMoveTime = 0.45f;
    public const float BookMoveTime = 0.6f;

    // Offsets from the eye: held things low on the right, examined ones close in the middle, the book a little lower.
    private static readonly Vector3 Holding = new(0.22f, -0.24f, 0.5f);
    private static readonly Vector3 Examination = new(0f, 0f, 0.42f);
    private static readonly Vector3 BookPlace = new(0f, -0.05f, 0.55f);
    private static readonly Vector3 ParcelPlace = new(0f, -0.3f, 0.6f);
    private static readonly Vector3 CentreRay = new(0f, 0f, 0.05f);

    /// <summary>Both detection registries; they are made before anything that registers with them.</summary>
    public static SceneObject Registries(Scene scene)
    {
        var o = scene.CreateObject("Detection");
        o.AddComponent<ItemDetectionManager>();
        o.AddComponent<SurfaceDetectionManager>();
        return o;
    }

    /// <summary>The player standing on the ground at a point, facing a yaw in degrees.</summary>
    public static PlayerManager Build(Scene scene, Vector3 standing, float yaw = 0f)
    {
        var player = scene.CreateObject("Player");
        player.Transform.Position = standing + new Vector3(0f, PlayerMovementManager.EyeHeight, 0f);
        player.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        var eye = player.CreateChild("Main Camera");
        eye.Tag = Tags.MainCamera;
        eye.Transform.LocalPosition = new Vector3(0f, EyeAbovePivot, 0f);
        var camera = eye.AddComponent<Camera>(c =>
        {
            c.FieldOfView = FieldOfView;
            c.NearClip = NearPlane;
            c.FarClip = FarPlane;
            c.PostProcessing = new PostProcessing();
        });
        var blur = eye.AddComponent<Blur>();
        var examination = eye.CreateChild("Examination Camera").AddComponent<Camera>(c => (c.FieldOfView, c.NearClip) = (FieldOfView, 0.01f));
        var book = eye.CreateChild("Herbarium Camera").AddComponent<Camera>(c => (c.FieldOfView, c.NearClip) = (FieldOfView, 0.01f));
        var lamp = eye.CreateChild("Inspection Light").AddComponent<PointLight>(l => l.Color = new Vector3(1f, 0.95f, 0.85f));

        player.AddComponent<PlayerMovementManager>(m =>
        {
            m.SerializedGuid = GuidComponent.IdentityFromKey("player/movement");
            m.EnableMovementSounds = true;
        });
        player.AddComponent<PlayerCameraManager>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey("player/camera");
            c.PlayerCamera = camera;
            c.InspectionCamera = examination;
            c.HerbariumCamera = book;
            c.InspectionLight = lamp;
            c.CustomBlurEffect = blur;
        });
        player.AddComponent<PlayerInteractionManager>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey("player/interaction");
            c.CentreRaycastLocation = Point(eye, "Centre Ray", CentreRay);
            c.PickUpHoldingLocation = Point(eye, "Holding", Holding);
            c.ExaminationLocation = Point(eye, "Examination", Examination);
            c.HerbariumLocation = Point(eye, "Herbarium", BookPlace);
            c.HerbariumParcelLocation = Point(eye, "Parcel", ParcelPlace);
            c.HerbariumWrapLocation = Point(eye, "Wrap", ParcelPlace);
            c.PickupMoveTime = PickupMoveTime;
            c.HerbariumMoveTime = BookMoveTime;
        });
        return player.AddComponent<PlayerManager>();
    }

    private static Transform Point(SceneObject eye, string name, Vector3 local)
    {
        var point = eye.CreateChild(name).Transform;
        point.LocalPosition = local;
        return point;
    }
}
