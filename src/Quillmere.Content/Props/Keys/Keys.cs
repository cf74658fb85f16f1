using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;

namespace Quillmere.Content.Props.Keys;

/// <summary>
/// Door keys: a brass key with a paper tag on a string. One lying in a room is taken through its trigger, reports
/// itself found and goes; it stays gone after a restart.
/// </summary>
public static class Keys
{
    public const float Length = 0.11f;

    private static readonly Vector3 TagColour = Palette.Paper;

    /// <summary>A key lying at its site, flat, with the tag beside it.</summary>
    public static Prop<KeyItem> Lying(KeyConfig key) => new("Key", site =>
    {
        var o = site.Holder;
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.015f, 0f), new Vector3(0.16f, 0.05f, 0.12f)));
        var look = o.CreateChild("Key look");
        look.Transform.LocalPosition = new Vector3(0f, 0.004f, 0f);
        look.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var label = KeyLook(look, site.Key.Length);
        var item = o.AddComponent<KeyItem>(k => (k.KeyConfig, k.Label) = (key, label));
        var trigger = o.AddComponent<TriggerInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("trigger"));
            t.InteractionNameLocalised = "PROP_KEY_TAKE";
            t.AudioClip = "item/keys";
        });
        var taken = o.AddComponent<TakenOnce>(t => t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("taken")));
        trigger.TriggerEvent.Add(item.CollectKey);
        trigger.TriggerEvent.Add(taken.Take);
        return item;
    });

    /// <summary>The key's shapes on an object, its blade along +z; returns the tag's renderer, which takes the key's label.</summary>
    public static MeshRenderer KeyLook(SceneObject o, int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass * 0.9f, 0.05f);
        using (b.Place(new Vector3(0f, 0f, -0.025f), pitch: 90f))
        {
            b.Lathe(Profile.Of(0.012f, -0.003f, 0.02f, -0.003f, 0.02f, 0.003f, 0.012f, 0.003f).Close(), 18);
        }

        b.Bar(new Vector3(0f, 0f, -0.005f), new Vector3(0f, 0f, Length - 0.03f), 0.006f, 0.006f, Bevel.Chamfer(0.001f));
        b.Box(new Vector3(0.008f, 0f, Length - 0.045f), new Vector3(0.012f, 0.004f, 0.016f));
        b.Box(new Vector3(0.006f, 0f, Length - 0.06f), new Vector3(0.008f, 0.004f, 0.006f));
        PropMesh.Show(o, b.ToModel("key"));

        var tagBuilder = new ShapeBuilder(seed);
        tagBuilder.Use(Materials.Paper, TagColour);
        tagBuilder.Box(new Vector3(-0.035f, 0f, -0.05f), new Vector3(0.03f, 0.002f, 0.045f));
        var tag = o.CreateChild("Tag");
        return PropMesh.Show(tag, tagBuilder.ToModel("key tag"));
    }
}
