using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Estate.Ending;

/// <summary>
/// Makes the lane's post box take the finished book: the point before its slot, which the book passes lying flat and
/// spine first, and the point inside the box where it drops.
/// </summary>
internal static class PostingSlot
{
    /// <summary>The slot's middle on the box's front, above its post.</summary>
    private static readonly Vector3 Slot = new(0f, 1.42f, 0.132f);

    public static LetterBoxItem Fit(TriggerInteractable postBox)
    {
        var box = postBox.Object;
        var before = box.CreateChild("Before the slot");
        before.Transform.LocalPosition = Slot + new Vector3(0f, 0f, 0.12f);

        // The closed book is posted lying as it lies on a table, the long edge across the slot.
        before.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var inside = box.CreateChild("Inside the box");
        inside.Transform.LocalPosition = new Vector3(0f, 1.22f, -0.02f);
        inside.Transform.LocalEulerAngles = new Vector3(180f, 0f, 0f);
        var letterBox = box.AddComponent<LetterBoxItem>(l => (l.PostTarget, l.InsidePostBox) = (before.Transform, inside.Transform));
        postBox.TriggerEvent.Add(letterBox.OnInteract);
        return letterBox;
    }
}
