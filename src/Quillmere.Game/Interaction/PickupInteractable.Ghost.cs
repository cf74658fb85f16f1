using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Interaction;

/// <summary>
/// The placement ghost: a copy of the pickup's renderers on the ghost layer that shows where it will land, or how
/// it will be used, while it is held. The renderer draws that layer in the ghost's look, tinted by
/// <see cref="IsGhostValid"/>.
/// </summary>
public partial class PickupInteractable
{
    public const string GhostName = "Pickup_SurfaceIndicator";

    /// <summary>The ghost's tint where the pickup can go: the paper of the outlines.</summary>
    public static readonly Vector4 ValidGhost = new(1f, 0.94f, 0.78f, 1f);

    /// <summary>The ghost's tint where it cannot: red ink.</summary>
    public static readonly Vector4 InvalidGhost = new(0.95f, 0.38f, 0.3f, 1f);

    /// <summary>Degrees the use preview turns about the world's up axis, so the item reads side on.</summary>
    public const float ActionPreviewYaw = -45f;

    /// <summary>The ghost's object, a child of the pickup; none until it is first built.</summary>
    public SceneObject? GhostVis { get; set; }

    /// <summary>True when the ghost stands where the pickup can go: a free surface, or a slot that takes it.</summary>
    public bool IsGhostValid { get; private set; }

    /// <summary>The ghost's last world rotation, in degrees; the controller moves the item onto it.</summary>
    public Vector3 SurfaceIndicatorRotation { get; set; }

    /// <summary>The ghost's last world position.</summary>
    public Vector3 SurfaceIndicatorPosition { get; set; }

    /// <summary>Shows the ghost, building it first when there is none.</summary>
    public void EnableGhost()
    {
        Ghost().SetActive(true);
        var globals = World.Graphics.Environment.Globals;
        globals.SetFloat(InteractionLayers.WobbleEnabled, 1f);
        globals.SetFloat(InteractionLayers.NormalsEnabled, 1f);
        globals.SetFloat(InteractionLayers.OutlineAlpha, 1f);
    }

    public void DisableGhost() => Ghost().SetActive(false);

    /// <summary>
    /// Puts the ghost on a slot, copying its pose, or, with no slot, at a point of a free surface turned to face
    /// the player.
    /// </summary>
    public void UpdateGhostPosition(Vector3 position, Transform? slot)
    {
        Vector3 rotation;
        if (slot is not null)
        {
            rotation = Rotations.ToEuler(slot.Rotation);
            position = slot.Position;
            IsGhostValid = slot.Object.GetComponent<PickupSlot>() is { } target && (CanPlace(target) || CanUseOnSlot(target));
        }
        else
        {
            var forward = SceneCamera.Main(World)?.Forward ?? Vector3.UnitZ;
            rotation = Rotations.ToEuler(Rotations.LookRotation(new Vector3(-forward.X, 0f, -forward.Z), Vector3.UnitY));
            position += Vector3.UnitY * StandingOffsetY;
            IsGhostValid = true;
        }

        SurfaceIndicatorRotation = rotation;
        SurfaceIndicatorPosition = position;
        TintGhost();
        var ghost = Ghost().Transform;
        ghost.EulerAngles = rotation;
        ghost.Position = position;
    }

    /// <summary>Shows the pickup in the pose of its use on the slot, its tip on the slot's action point.</summary>
    public void UpdateActionPreview(PickupSlot slot)
    {
        var target = slot.OverrideSlotActionPosition && slot.SlotActionPosition is { } point ? point.Position : slot.Transform.Position;
        var ghost = Ghost().Transform;
        ghost.Position = SceneCamera.Main(World)?.Position ?? ghost.Position;
        ghost.LookAt(target);
        ghost.EulerAngles = new Vector3(0f, ghost.EulerAngles.Y, 0f);

        var tip = PickupTip is { } t ? ghost.TransformPoint(t.LocalPosition) - ghost.Position : Vector3.Zero;
        ghost.Position += target - (ghost.Position + tip);

        var action = GetPickupActionForSlot(slot);
        RotateAround(ghost, target, ghost.Right, action?.RotationAngle ?? 0f);
        RotateAround(ghost, target, Vector3.UnitY, ActionPreviewYaw);
        IsGhostValid = action is not null;
        TintGhost();
    }

    /// <summary>
    /// Builds a fresh ghost from the current renderers, hidden. The old ghost, if any, stays behind as an inactive
    /// child.
    /// </summary>
    internal void BuildGhost()
    {
        var ghost = World.CreateObject(GhostName, Object);
        ghost.Transform.LocalPosition = Vector3.Zero;
        ghost.Transform.Rotation = Transform.Rotation;
        int layer = Layers.Get(InteractionLayers.SurfaceIndicator);
        foreach (var renderer in VisRenderers)
        {
            var copy = World.CreateObject(renderer.Object.Name, renderer.Object);
            copy.Layer = layer;
            copy.AddComponent<MeshRenderer>(r =>
            {
                r.Mesh = renderer.Mesh;
                r.Materials.AddRange(renderer.Materials);
                r.CastShadows = false;
                r.Overrides.SetColor(InteractionLayers.GhostTint, ValidGhost);
            });
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalRotation = Quaternion.Identity;
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.SetParent(ghost.Transform, keepWorldPlacement: true);
        }

        ghost.SetActive(false);
        GhostVis = ghost;
    }

    /// <summary>The bounds of every renderer together and the centre the examination holds the item by.</summary>
    internal void CalculateCentre()
    {
        if (VisRenderers.Count == 0)
        {
            return;
        }

        var bounds = VisRenderers[0].WorldBounds;
        foreach (var renderer in VisRenderers.Skip(1))
        {
            var b = renderer.WorldBounds;
            bounds = bounds.Encapsulate(b.Min).Encapsulate(b.Max);
        }

        Bounds = bounds;
        Centre = OverrideCentreOfMass ? CentreOfMass : bounds.Center;
        DirectionToCentre = Centre - Transform.Position;
        DirectionToCentreLocal = Transform.InverseTransformDirection(DirectionToCentre);
    }

    private static void RotateAround(Transform transform, Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * (MathF.PI / 180f));
        transform.Position = pivot + Vector3.Transform(transform.Position - pivot, turn);
        transform.Rotation = Quaternion.Normalize(turn * transform.Rotation);
    }

    private SceneObject Ghost()
    {
        if (GhostVis is not { IsDestroyed: false })
        {
            BuildGhost();
        }

        return GhostVis!;
    }

    // Every copy carries the tint, so the renderer draws the whole ghost in the look of where it stands.
    private void TintGhost()
    {
        var tint = IsGhostValid ? ValidGhost : InvalidGhost;
        foreach (var renderer in Ghost().GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.Overrides.SetColor(InteractionLayers.GhostTint, tint);
        }
    }
}
