using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Interaction;

/// <summary>Where a pickup lies, saved and restored: its local pose and the slot and surface it rests on.</summary>
public partial class PickupInteractable
{
    /// <summary>Chapter starts at or past this plant puzzle's number place the pickup by the fields below; 0: never.</summary>
    public int PuzzleFlag { get; set; }

    /// <summary>Identity of the slot it lies on after such a chapter start.</summary>
    public string LoadSlotGuid { get; set; } = "";

    /// <summary>Identity of the surface it lies on after such a chapter start.</summary>
    public string LoadInteractiveSurfaceGuid { get; set; } = "";

    /// <summary>Its local pose on that surface.</summary>
    public Vector3 SurfacePosition { get; set; }

    /// <summary>Its local rotation on that surface, in degrees.</summary>
    public Vector3 SurfaceRotation { get; set; }

    public PickupSaveData SaveRecord { get; private set; } = new();

    public string ToJson() => SaveJson.Write(SaveRecord);

    public void FromJson(string json) => SaveRecord = SaveJson.Read<PickupSaveData>(json);

    public void Save() => SaveRecord = new PickupSaveData
    {
        PickupPosition = Transform.LocalPosition,
        PickupRotation = Transform.LocalEulerAngles,
        SlotGuid = CurrentSlot?.GetSerializableGuid() ?? "",
        SurfaceGuid = CurrentInteractiveSurface?.GetSerializableGuid() ?? "",
    };

    public void Load()
    {
        CurrentSlot = Find<PickupSlot>(SaveRecord.SlotGuid);
        if (CurrentSlot is { } slot)
        {
            Transform.SetParent(slot.Transform, keepWorldPlacement: true);
        }

        CurrentInteractiveSurface = Find<InteractiveSurface>(SaveRecord.SurfaceGuid);
        Transform.LocalPosition = SaveRecord.PickupPosition;
        Transform.LocalEulerAngles = SaveRecord.PickupRotation;
        if (CurrentSlot is { } onSlot)
        {
            Transform.SetParent(onSlot.Transform, keepWorldPlacement: true);
            Transform.Position = onSlot.Transform.Position;
        }
    }

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (PuzzleFlag > 0 && puzzle >= PuzzleFlag)
        {
            CurrentSlot?.OnPickupRemoved();
            CurrentSlot = Find<PickupSlot>(LoadSlotGuid);
            if (CurrentSlot is { } slot)
            {
                Transform.SetParent(slot.Transform, keepWorldPlacement: true);
            }

            CurrentInteractiveSurface = Find<InteractiveSurface>(LoadInteractiveSurfaceGuid);
            bool onSurface = CurrentInteractiveSurface is not null;
            Transform.LocalPosition = onSurface ? SurfacePosition : Vector3.Zero;
            Transform.LocalEulerAngles = onSurface ? SurfaceRotation : Vector3.Zero;
        }
        else if (OverwriteStartSlot)
        {
            CurrentSlot = StartSlot;
            if (StartSlot is { } start)
            {
                Transform.SetParent(start.Transform, keepWorldPlacement: true);
            }

            Transform.LocalRotation = Quaternion.Identity;
            Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Builds the ghost and the centre, and tells the slot or surface that the pickup lies there.</summary>
    public void Initialise()
    {
        BuildGhost();
        CalculateCentre();
        if (CurrentSlot is { } slot)
        {
            Transform.SetParent(slot.Transform, keepWorldPlacement: true);
            GameEvents.OnPickupPlacedOnSlot.Raise(this, slot);
        }

        if (CurrentInteractiveSurface is { } surface)
        {
            GameEvents.OnPickupToSurfaceEnd.Raise(this, surface);
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    private T? Find<T>(string identity)
        where T : Component
    {
        if (string.IsNullOrEmpty(identity))
        {
            return null;
        }

        return World.FindAll<T>().FirstOrDefault(c => c is Core.GuidComponent g && g.GetSerializableGuid() == identity);
    }

    /// <summary>A pickup's saved place: local pose, and the identities of its slot and surface ("" for none).</summary>
    public sealed class PickupSaveData : SaveData
    {
        public Vector3 PickupPosition { get; set; }

        /// <summary>Local rotation in degrees.</summary>
        public Vector3 PickupRotation { get; set; }

        public string SlotGuid { get; set; } = "";

        public string SurfaceGuid { get; set; } = "";
    }
}
