using Quillmere.Engine.Animators;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Interaction;

public partial class PickupInteractable
{
    /// <summary>One use of a pickup on the slots it names: its sound, scene event, animation and preview tilt.</summary>
    public sealed class PickupAction
    {
        public List<PickupSlot.SlotType> Types { get; set; } = [];

        public List<PickupSlot> Slots { get; set; } = [];

        /// <summary>Sound event played unplaced when used.</summary>
        public string? ActionAudio { get; set; }

        /// <summary>The scene's handlers, run when used.</summary>
        public GameEvent ActionEvent { get; } = new();

        /// <summary>Degrees the ghost tilts to show the use.</summary>
        public float RotationAngle { get; set; }

        public bool HasActionAnimation { get; set; }

        public Animator? ActionAnimator { get; set; }

        public string ActionAnimationTrigger { get; set; } = "";

        /// <summary>True when the action names the slot itself or its kind.</summary>
        public bool Matches(PickupSlot slot) => Slots.Contains(slot) || Types.Contains(slot.Type);

        /// <summary>The pickup the action belongs to, set when the pickup is created.</summary>
        internal PickupInteractable? Owner { get; set; }

        /// <summary>Carries the use out; the interaction controller calls it at the moment of use.</summary>
        public void PerformAction()
        {
            ActionEvent.Raise();
            if (Owner is { IsDestroyed: false } owner)
            {
                InteractionSounds.Play(owner, ActionAudio);
            }

            if (HasActionAnimation)
            {
                ActionAnimator?.SetTrigger(ActionAnimationTrigger);
            }
        }
    }
}
