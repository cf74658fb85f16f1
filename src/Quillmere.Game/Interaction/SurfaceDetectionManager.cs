using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;

namespace Quillmere.Game.Interaction;

/// <summary>
/// The scene's register of surfaces, answering the interaction controller's questions while a pickup is held:
/// which slots are in reach for it, and where under the centre of the view it would land.
/// </summary>
public sealed class SurfaceDetectionManager : Component
{
    /// <summary>The least upward facing of a free surface a pickup may stand on: about 25.8 degrees of tilt.</summary>
    public const float LevelSurfaceThreshold = 0.9f;

    private static SurfaceDetectionManager? _instance;

    static SurfaceDetectionManager() => GameStatics.Register(() => _instance = null);

    /// <summary>The registry: the first one created while none was live.</summary>
    public static SurfaceDetectionManager? Instance => _instance is { IsDestroyed: false } live ? live : null;

    public float MaxRaycastDistance { get; set; } = 5f;

    public float InteractionVisibilityTreshold { get; set; } = 0.6f;

    /// <summary>The surfaces in the order they registered; one enabled twice is listed twice.</summary>
    public List<InteractiveSurface> SceneInteractives { get; } = [];

    public void AddInteractiveSurface(InteractiveSurface surface) => SceneInteractives.Add(surface);

    /// <summary>
    /// The slots within the held pickup's reach of the player that face the view and take the pickup for placing
    /// or for use. Nothing is tested for hiding them: the centre ray does that.
    /// </summary>
    public List<PickupSlot> FindVisibleSurfaces(PickupInteractable heldPickup, Vector3 playerPosition)
    {
        var visible = new List<PickupSlot>();
        if (SceneCamera.Main(World) is not { } camera)
        {
            return visible;
        }

        float reach = heldPickup.InteractionRadius;
        foreach (var surface in SceneInteractives)
        {
            if (surface.Ignored || surface is not PickupSlot slot || slot.IsDestroyed)
            {
                continue;
            }

            if (Vector3.DistanceSquared(playerPosition, slot.Transform.Position) <= reach * reach
                && SceneCamera.Facing(camera, slot.Transform.Position) >= InteractionVisibilityTreshold
                && (heldPickup.CanPlace(slot) || heldPickup.CanUseOnSlot(slot)))
            {
                visible.Add(slot);
            }
        }

        return visible;
    }

    /// <summary>
    /// The surface under the centre of the view where the held pickup could go, with the point it would land on:
    /// a slot that takes it, or a free surface level enough to stand on. None gives a zero point.
    /// </summary>
    public InteractiveSurface? FindInteractiveSurface(
        Vector3 raycastPosition, out Vector3 surfacePosition, LayerMask layer, PickupInteractable heldPickup)
    {
        surfacePosition = Vector3.Zero;
        if (SceneCamera.Main(World) is not { } camera
            || World.Physics.Raycast(raycastPosition, camera.Forward, MaxRaycastDistance, layer) is not { } hit
            || hit.Object.GetComponent<InteractiveSurface>() is not { Ignored: false } surface)
        {
            return null;
        }

        // Without a player in the scene, reach is measured from where the ray starts.
        var player = Managers.Find<IPlayerPlace>()?.PlayerPosition ?? raycastPosition;
        if (Vector3.Distance(player, hit.Point) > heldPickup.InteractionRadius)
        {
            return null;
        }

        if (surface is PickupSlot slot)
        {
            if (!heldPickup.CanPlace(slot) && !heldPickup.CanUseOnSlot(slot))
            {
                return null;
            }

            surfacePosition = slot.Transform.Position;
            return slot;
        }

        if (Vector3.Dot(hit.Normal, Vector3.UnitY) > LevelSurfaceThreshold)
        {
            surfacePosition = hit.Point;
            return surface;
        }

        return null;
    }

    /// <summary>Rebuilds every registered slot's list of placeable pickups.</summary>
    public void RefreshSlotConnections()
    {
        foreach (var slot in SceneInteractives.OfType<PickupSlot>().ToList())
        {
            slot.InitialiseSlotConnections();
        }
    }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            _instance = this;
        }
    }
}
