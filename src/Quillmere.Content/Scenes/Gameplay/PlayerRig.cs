using System.Numerics;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Navigation;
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
    /// <summary>
    /// Where the new game begins: across the lane from the gatehouse, far enough back that the whole lodge stands in
    /// the first view, its porch, post box and chimneys against the sky, with the parcel waiting by the door.
    /// </summary>
    public static readonly Vector3 NewGameStart = new(-27.6f, 42.1f, 76.2f);

    public const float NewGameYaw = 188f;

    /// <summary>The camera's height above the player object, so the eye is 1.625 m above the floor.</summary>
    public const float EyeAbovePivot = 0.75f;

    public const float FieldOfView = 70f;

    /// <summary>The layer the open book is drawn on, by its own camera.</summary>
    public const string HerbariumLayer = "Herbarium";
    public const float NearPlane = 0.03f;
    public const float FarPlane = 600f;
    public const float PickupMoveTime = 0.45f;
    public const float BookMoveTime = 0.6f;

    /// <summary>The item outline's width in pixels of a 1080-line screen.</summary>
    public const int OutlineWidth = 3;

    /// <summary>How far from the player's pivot a trigger volume is touched: about a person's half-width.</summary>
    public const float BodyRadius = 0.3f;

    // Offsets from the eye: held things low on the right, examined ones close in the middle, the book a little lower.
    // The book's camera sees it through a narrow lens, as its reveal ends, so book and parcel are held out far enough
    // for that lens to take them in whole.
    private static readonly Vector3 Holding = new(0.22f, -0.24f, 0.5f);
    private static readonly Vector3 Examination = new(0f, 0f, 0.8f);
    // Close enough that the open spread nearly fills the height of the view, above the row of prompts.
    /// <summary>Where the open book is read, from the eye.</summary>
    public static readonly Vector3 BookPlace = new(0f, 0.04f, 1.62f);
    private static readonly Vector3 ParcelPlace = new(0f, 0.02f, 1.8f);
    public const float BookFieldOfView = 30f;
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
        // Trigger volumes (the air of each area, chapter starts, hints) know the player by this tag and this body.
        player.Tag = Tags.Player;
        player.AddComponent<TriggerBody>(b => b.Radius = BodyRadius);
        player.Transform.Position = standing + new Vector3(0f, PlayerMovementManager.EyeHeight, 0f);
        player.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        var eye = player.CreateChild("Main Camera");
        eye.Tag = Tags.MainCamera;
        eye.Transform.LocalPosition = new Vector3(0f, EyeAbovePivot, 0f);
        int examined = Layers.Get(InteractionLayers.ExamineInteractable), book = Layers.Get(HerbariumLayer);
        var camera = eye.AddComponent<Camera>(c =>
        {
            c.FieldOfView = FieldOfView;
            c.NearClip = NearPlane;
            c.FarClip = FarPlane;
            c.PostProcessing = new PostProcessing();
            // The book is drawn in the world where it lies; once open, only its own camera draws it, sharp over the blur.
            c.CullingMask = LayerMask.All.Without(examined);
        });
        var blur = eye.AddComponent<Blur>();

        // The highlighted item's outline: a mask of its layer drawn by a child camera, edged over the picture.
        eye.AddComponent<RenderReplacementShaderToTexture>();
        eye.AddComponent<PostProcessOutline>(o => (o.Scale, o.Color) = (OutlineWidth, InteractiveItem.OutlineColour));
        // The close-up cameras draw only their own layer, sharp, over the blurred view.
        var examination = Overlay(eye, "Examination Camera", examined, order: 1);
        var bookCamera = Overlay(eye, "Herbarium Camera", book, order: 2);
        bookCamera.FieldOfView = BookFieldOfView;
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
            c.HerbariumCamera = bookCamera;
            c.InspectionLight = lamp;
            c.CustomBlurEffect = blur;
            c.HerbariumLayerMask = LayerMask.All.Without(examined).Without(book);
            c.InspectionEffectsLayer = CloseUpPasses(blur);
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

    // The view behind an examined item: graded and blurred, without vignette or the item outline.
    private static PostProcessing CloseUpPasses(Blur blur)
    {
        var passes = new PostProcessing();
        passes.Vignette.Enabled = false;
        passes.Effects.Add(blur.Effect);
        return passes;
    }

    private static Camera Overlay(SceneObject eye, string name, int layer, int order) =>
        eye.CreateChild(name).AddComponent<Camera>(c =>
        {
            c.FieldOfView = FieldOfView;
            c.NearClip = 0.01f;
            c.FarClip = 10f;
            c.CullingMask = LayerMask.None.With(layer);
            c.Clear = CameraClear.DepthOnly;
            c.Order = order;
            c.PostProcessing = null;
        });

    private static Transform Point(SceneObject eye, string name, Vector3 local)
    {
        var point = eye.CreateChild(name).Transform;
        point.LocalPosition = local;
        return point;
    }
}
