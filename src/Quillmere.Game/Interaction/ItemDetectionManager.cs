using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;

namespace Quillmere.Game.Interaction;

/// <summary>
/// The scene's register of items, answering the interaction controller's questions each frame: which items the
/// player can see from here, and which one lies under the centre of the view.
/// </summary>
public sealed class ItemDetectionManager : Component
{
    /// <summary>How far the centre ray reaches.</summary>
    public const float HighlightRayLength = 400f;

    private static ItemDetectionManager? _instance;

    static ItemDetectionManager() => GameStatics.Register(() => _instance = null);

    /// <summary>The registry: the first one created while none was live.</summary>
    public static ItemDetectionManager? Instance => _instance is { IsDestroyed: false } live ? live : null;

    public InteractionSettings Settings { get; set; } = new();

    /// <summary>How squarely the view must face an item for it to count as seen.</summary>
    public float InteractionVisibilityTreshold { get; set; } = 0.6f;

    /// <summary>The items in the order they registered; one enabled twice is listed twice.</summary>
    public List<InteractiveItem> SceneInteractives { get; } = [];

    public void AddInteractable(InteractiveItem item) => SceneInteractives.Add(item);

    /// <summary>Takes the item off the list, and out of the game: ignored and its object switched off.</summary>
    public void RemoveInteractable(InteractiveItem? item)
    {
        if (item is null)
        {
            return;
        }

        SceneInteractives.Remove(item);
        if (!item.IsDestroyed)
        {
            item.Ignore();
            item.Object.SetActive(false);
        }
    }

    /// <summary>
    /// The registered items of kind <typeparamref name="T"/> within their detection reach of the player, facing
    /// the view and not hidden behind anything on <paramref name="layer"/> as seen from <paramref name="raycastPosition"/>.
    /// </summary>
    public List<T> FindVisibleInteractables<T>(Vector3 playerPosition, Transform raycastPosition, LayerMask layer)
        where T : InteractiveItem
    {
        var visible = new List<T>();
        if (SceneCamera.Main(World) is not { } camera)
        {
            return visible;
        }

        foreach (var registered in SceneInteractives)
        {
            // An item stays registered while its object is switched off, but nobody can see what is not there.
            if (registered.Ignored || registered is not T item || item.IsDestroyed || !item.Object.ActiveInHierarchy)
            {
                continue;
            }

            var point = item.UseInteractionIconPositionForRaycast
                ? item.InteractionIconPosition
                : item.Collider?.Bounds.Center ?? item.Transform.Position;
            if (Vector3.Distance(playerPosition, point) > item.DetectionRadius
                || SceneCamera.Facing(camera, point) <= InteractionVisibilityTreshold)
            {
                continue;
            }

            var hit = World.Physics.Linecast(raycastPosition.Position, point, layer);
            if (hit is null || hit.Value.Object == item.Object)
            {
                visible.Add(item);
            }
        }

        return visible;
    }

    /// <summary>
    /// The item under the centre of the view, when it is among the visible ones and within its reach of the player.
    /// </summary>
    public InteractiveItem? GetHighlightedInteractiveItem(
        Vector3 playerPosition, Vector3 raycastPosition, IReadOnlyCollection<InteractiveItem> visibleInteractables, LayerMask layer)
    {
        if (SceneCamera.Main(World) is not { } camera
            || World.Physics.Raycast(raycastPosition, camera.Forward, HighlightRayLength, layer) is not { } hit
            || hit.Object.GetComponent<InteractiveItem>() is not { } item
            || !visibleInteractables.Contains(item))
        {
            return null;
        }

        return Vector3.Distance(playerPosition, item.Transform.Position) <= item.InteractionRadius ? item : null;
    }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            _instance = this;
        }
    }
}
