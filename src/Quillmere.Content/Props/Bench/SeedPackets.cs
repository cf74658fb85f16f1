/*
 * Makes a seed packet that can be picked for its plant: a paper body with a folded flap, a
 * separate label card, a collider and a trigger. Packet only wraps the plant in a prop, and Build
 * does the work when given a site. The label uses the material SeedLabels letters for that plant,
 * the same one for each packet of it. SeedBagItem receives the plant and the label's renderer.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;

namespace Quillmere.Content.Props.Bench;

/// <summary>
/// A paper seed packet where Celandine left it, its plant's label on the front. Pressing it puts the seeds in the
/// benches' libraries, and the packet is gone.
/// </summary>
public static class SeedPackets
{
    private static readonly Vector3 Size = new(0.075f, 0.006f, 0.11f);
    private static readonly Vector3 Kraft = Palette.Linear(0xC8A878);

    public static Prop<SeedBagItem> Packet(PlantConfig plant) => new("seed packet", site => Build(site, plant));

    private static SeedBagItem Build(PropSite site, PlantConfig plant)
    {
        var o = site.Holder;
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Plain, Kraft, 0.05f);
        b.Box(new Vector3(0f, Size.Y * 0.5f, 0f), Size, Bevel.Chamfer(0.002f));
        b.Use(Materials.Plain, Kraft * 0.85f, 0.05f);
        b.Box(new Vector3(0f, Size.Y + 0.001f, Size.Z * 0.36f), new Vector3(Size.X, 0.002f, Size.Z * 0.22f));
        PropMesh.Child(o, "Packet look", b.ToModel("packet"));

        var label = o.CreateChild("Label");
        var card = new ShapeBuilder(1);
        card.Use(Materials.Paper, Vector3.One);
        // The card lies 0.0015 above the body and ends at z = 0.015, short of the flap, which
        // begins at about 0.0275.
        card.Face([new(-0.032f, Size.Y + 0.0015f, -0.04f), new(0.032f, Size.Y + 0.0015f, -0.04f), new(0.032f, Size.Y + 0.0015f, 0.015f), new(-0.032f, Size.Y + 0.0015f, 0.015f)],
            Vector3.UnitY, p => new Vector2((p.X + 0.032f) / 0.064f, (0.015f - p.Z) / 0.055f));
        var look = PropMesh.Show(label, card.ToModel("packet label"));
        // The model's plain paper gives way to the plant's printed material; a plant without one
        // leaves the list empty.
        look.Materials.Clear();
        if (SeedLabels.Paint(plant) is { } printed)
        {
            look.Materials.Add(printed);
        }

        o.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 0.01f, 0f), new Vector3(Size.X, 0.02f, Size.Z)));
        o.AddComponent<TriggerInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("packet"));
            t.InteractionNameLocalised = "SEEDS_TAKE";
        });
        return o.AddComponent<SeedBagItem>(s => (s.PlantConfig, s.Label) = (plant, look));
    }
}
