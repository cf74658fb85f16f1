using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Props.Furnishing;

/// <summary>
/// Things the player picks up, as every room's props share them: the collider on the item's own object with its
/// centre over the footprint, the look on a child, unit scale, and an identity from the site.
/// </summary>
public static class Pickups
{
    public static PickupInteractable Make(PropSite site, Model look, Vector3 size, string name, Action<PickupInteractable>? configure = null, Material? paper = null)
    {
        var o = site.Holder;
        PropMesh.Child(o, name + " look", look, paper);
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, size.Y * 0.5f, 0f), Vector3.Max(size, new Vector3(0.04f))));
        return o.AddComponent<PickupInteractable>(p =>
        {
            p.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("pickup"));
            p.PickupNameLocalised = name;

            // A prompt says what Interact will do; a thing that is only picked up says so.
            p.InteractionNameLocalised = "PROP_PICK_UP";
            p.PickUpClip = "item/pick-up";
            p.PutDownClip = "item/put-down";
            configure?.Invoke(p);
        });
    }
}
