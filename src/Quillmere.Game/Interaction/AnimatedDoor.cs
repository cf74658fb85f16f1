using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Interaction;

public partial class DoorItem
{
    /// <summary>
    /// One leaf of a door: the object that turns about its local vertical axis, its handle, and the angles and
    /// times of its motions. A ground blocker on the leaf's object, or under it, turns with it and so keeps the
    /// walkable ground out of the doorway only while the leaf stands in it.
    /// </summary>
    public sealed class AnimatedDoor
    {
        public SceneObject? Door { get; set; }

        public SceneObject? Handle { get; set; }

        /// <summary>Degrees the handle turns about its local z axis as the door opens.</summary>
        public float HandleTurnAngle { get; set; }

        public float HandleTurnDuration { get; set; }

        /// <summary>Degrees of yaw from closed to open; the sign gives the way it swings.</summary>
        public float OpenDoorAngle { get; set; }

        /// <summary>Peak yaw of a shake, scaled by the shake curve.</summary>
        public float ShakeAngle { get; set; }

        /// <summary>Seconds this leaf waits before it moves, opening or closing.</summary>
        public float OpenTimeOffset { get; set; }

        public float ShakeTime { get; set; }

        /// <summary>Seconds an opening or a closing lasts.</summary>
        public float OpenTime { get; set; }

        /// <summary>Set by a restore's instant opening and cleared by its instant closing; the motions leave it be.</summary>
        public bool IsOpen { get; set; }
    }
}
