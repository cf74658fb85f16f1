using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// Hands the gatehouse's post box, entry and the first post's letter and key to the post, which is made with the
/// player before the gatehouse loads: walking into the porch or the office takes in a post that waits there.
/// </summary>
internal sealed class GatehousePost : Component
{
    public TriggerInteractable? PostBox { get; set; }

    public TriggerDetector? Entry { get; set; }

    public PickupInteractable? FirstLetter { get; set; }

    public TriggerInteractable? WalledGardenKey { get; set; }

    protected override void OnCreate()
    {
        if (!GatingManager.IsValid)
        {
            return;
        }

        var post = GatingManager.Instance!;
        post.PostBox = PostBox;
        (post.Letter, post.WalledGardenKey) = (FirstLetter, WalledGardenKey);
        Entry?.TriggerEvent.Add(post.HideNotification);
    }
}
