using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnace;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Props.Volumes;

/// <summary>
/// The small things Celandine left about the house as her sight failed: a reading glass in every room, a bracket
/// clock that still ticks, and string run at hand height from pin to pin so she could find her way by touch.
/// </summary>
public static class Keepsakes
{
    public const float StringHeight = 1.0f;
    private const float StringWidth = 0.004f;
    private static readonly Vector3 Twine = Palette.Linear(0xD8C8A0);
    private static readonly Vector3 Horn = Palette.Linear(0x4A3020);
    private static readonly Vector3 Case = Palette.Linear(0x5A3A26);

    /// <summary>A reading glass: a brass-rimmed lens on a turned horn handle, lying flat.</summary>
    public static Prop<PickupInteractable> MagnifyingGlass(string name) => new("Magnifying glass", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Metal, Palette.Brass, 0.03f);
        using (b.Place(new Vector3(0f, 0.006f, 0.04f), pitch: 90f))
        {
            b.Lathe(Profile.Of(0.036f, -0.005f, 0.042f, -0.005f, 0.042f, 0.005f, 0.036f, 0.005f, 0.036f, -0.005f), 28);
        }

        b.Use(Materials.Glass, new Vector3(0.85f, 0.9f, 0.92f));
        using (b.Place(new Vector3(0f, 0.006f, 0.04f), pitch: 90f))
        {
            b.Cylinder(0.036f, 0.004f, default, 28);
        }

        b.Use(Materials.Wood, Horn, 0.05f);
        using (b.Place(new Vector3(0f, 0.007f, -0.005f), pitch: -90f))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.006f, 0f, 0.008f, 0.03f, 0.007f, 0.075f, 0.004f, 0.08f, 0f, 0.08f), 12);
        }

        return Pickups.Make(site, b.ToModel("magnifying glass"), new Vector3(0.09f, 0.02f, 0.17f), name, p => p.InteractionNameLocalised = "PROP_PICK_UP");
    });

    /// <summary>A bracket clock in a mahogany case with a painted dial; it ticks for as long as its room is about.</summary>
    public static Prop<SceneObject> Clock(string tick) => new("Clock", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Wood, Case, 0.05f);
        b.Box(new Vector3(0f, 0.02f, 0f), new Vector3(0.26f, 0.04f, 0.16f), Bevel.Round(0.006f));
        b.Box(new Vector3(0f, 0.18f, 0f), new Vector3(0.22f, 0.28f, 0.13f), Bevel.Round(0.004f));
        using (b.Place(new Vector3(0f, 0.32f, 0f)))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.08f, 0f, 0.07f, 0.04f, 0.03f, 0.07f, 0f, 0.08f), 4, 45f, 405f);
        }

        Dial(b, new Vector3(0f, 0.19f, 0.066f), 0.075f);
        PropMesh.Child(site.Holder, "Clock look", b.ToModel("bracket clock"));
        site.Holder.AddComponent<SoundLoop>(l => l.Event = tick);
        return site.Holder;
    });

    /// <summary>A clock's painted dial facing +z with its centre at <paramref name="centre"/>, ringed in brass, and its two hands.</summary>
    internal static void Dial(ShapeBuilder b, Vector3 centre, float radius)
    {
        b.Use(Materials.Plain, Palette.Paper, 0.02f);
        using (b.Place(centre, pitch: 90f))
        {
            b.Cylinder(radius, 0.002f, default, 28);
        }

        b.Use(Materials.Metal, Palette.Brass, 0.03f);
        using (b.Place(centre - new Vector3(0f, 0f, 0.002f), pitch: 90f))
        {
            float rim = radius * 1.13f;
            b.Lathe(Profile.Of(radius, 0f, rim, 0f, rim, 0.006f, radius, 0.006f), 28);
        }

        b.Use(Materials.Plain, Palette.Ink);
        b.Box(centre + new Vector3(0f, radius / 3f, 0.003f), new Vector3(radius * 0.07f, radius * 0.67f, 0.002f));
        b.Box(centre + new Vector3(radius * 0.27f, 0f, 0.004f), new Vector3(radius * 0.53f, radius * 0.05f, 0.002f));
    }

    /// <summary>String run from pin to pin along the given points, in world space, at hand height above the first's floor.</summary>
    public static void GuideString(SceneObject parent, string name, params Vector3[] points)
    {
        var b = new ShapeBuilder(name.Length);
        for (int i = 0; i < points.Length; i++)
        {
            var at = points[i] + new Vector3(0f, StringHeight, 0f);
            b.Use(Materials.Metal, Palette.Brass, 0.03f);
            using (b.Place(at))
            {
                b.Ball(0.008f, 8);
            }

            if (i + 1 < points.Length)
            {
                b.Use(Materials.Plain, Twine, 0.1f);
                b.Bar(at, points[i + 1] + new Vector3(0f, StringHeight, 0f), StringWidth, StringWidth);
            }
        }

        PropMesh.Child(parent, name, b.ToModel(name));
    }

    /// <summary>A wooden post box on its post, its slot facing front; it answers the post's own trigger.</summary>
    public static Prop<TriggerInteractable> PostBox(string label) => new("Post box", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Wood, Palette.Linear(0x6A5038), 0.06f);
        b.Box(new Vector3(0f, 0.55f, -0.05f), new Vector3(0.1f, 1.1f, 0.1f), Bevel.Chamfer(0.01f));
        b.Use(Materials.Wood, Palette.Linear(0x8E3A2C), 0.04f);
        b.Box(new Vector3(0f, 1.3f, 0f), new Vector3(0.36f, 0.44f, 0.26f), Bevel.Round(0.01f));
        b.Box(new Vector3(0f, 1.545f, 0f), new Vector3(0.42f, 0.05f, 0.32f), Bevel.Round(0.012f));
        b.Use(Materials.Metal, Palette.Brass, 0.03f);
        b.Box(new Vector3(0f, 1.42f, 0.132f), new Vector3(0.2f, 0.035f, 0.008f));
        b.Box(new Vector3(0.12f, 1.2f, 0.132f), new Vector3(0.03f, 0.05f, 0.008f));
        PropMesh.Child(site.Holder, "Post box look", b.ToModel("post box"));
        site.Holder.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 1.3f, 0f), new Vector3(0.4f, 0.5f, 0.3f)));
        return site.Holder.AddComponent<TriggerInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("post box"));
            t.InteractionNameLocalised = label;
            t.RepeatTrigger = false;
        });
    });
}
