/*
 * Builds two garden props, an urn on a pedestal and a mortar with its pestle, each through a
 * function that is handed a PropSite. The urn's function shapes the stone first, then makes the
 * soil, the plant root and the two mouth slots, and last adds the PotItem and UrnItem that are
 * given them. The soil, plant root and slots are all placed from the rim, the sum of the two
 * height constants, so they follow when either height changes.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Planters;

namespace Quillmere.Content.Props.Planters;

/// <summary>
/// The bird garden's stone urn on its pedestal, which takes what a held pot holds and gives it back to an empty
/// one; and the stone mortar and pestle in which she ground her fertilisers.
/// </summary>
public static class GardenUrn
{
    public const float PedestalHeight = 0.55f;
    public const float UrnHeight = 0.5f;
    public const float MouthRadius = 0.2f;

    private static readonly Vector3 Stone = Palette.Linear(0xB8AE98);

    public static Prop<UrnItem> Urn { get; } = new("Urn", site =>
    {
        var o = site.Holder;
        var b = new ShapeBuilder(site.Key.Length) { Cell = 0.08f };
        b.Use(Materials.Stone, Stone, 0.25f);
        b.Box(new Vector3(0f, 0.04f, 0f), new Vector3(0.46f, 0.08f, 0.46f), Bevel.Chamfer(0.015f));
        // The shaft runs from 0.05 to 0.5, so its ends are buried in the foot slab (top at 0.08)
        // and the cap (underside at 0.49) and no gap shows.
        b.Box(new Vector3(0f, PedestalHeight * 0.5f, 0f), new Vector3(0.34f, PedestalHeight - 0.1f, 0.34f), Bevel.Chamfer(0.01f));
        b.Box(new Vector3(0f, PedestalHeight - 0.03f, 0f), new Vector3(0.42f, 0.06f, 0.42f), Bevel.Chamfer(0.012f));
        using (b.Place(new Vector3(0f, PedestalHeight, 0f)))
        {
            // Pairs of radius and height, from the axis out and up to the lip, then back inside:
            // the hollow is only 0.06 deep, with its floor at 0.99 above the ground.
            b.Lathe(Profile.Of(0f, 0f, 0.12f, 0f, 0.1f, 0.05f, 0.06f, 0.09f, 0.1f, 0.14f, 0.19f, 0.3f, 0.21f, 0.42f, 0.19f, 0.45f, 0.23f, 0.48f, 0.23f, UrnHeight, MouthRadius - 0.02f, UrnHeight, MouthRadius - 0.03f, UrnHeight - 0.06f, 0f, UrnHeight - 0.06f), 20);
        }

        PropMesh.Show(o, b.ToModel("garden urn"));
        // Spans 0.025 to 1.025 in height, stopping short of the rim at 1.05 where the two mouth
        // slots have their own colliders.
        o.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, (PedestalHeight + UrnHeight) * 0.5f, 0f), new Vector3(0.46f, PedestalHeight + UrnHeight - 0.05f, 0.46f)));

        float rim = PedestalHeight + UrnHeight;
        var soil = site.Part("Soil", new Vector3(0f, rim - 0.07f, 0f));
        PropMesh.Show(soil, Soil(site.Key.Length));
        // The urn starts empty, so its soil is hidden until it is filled.
        soil.SetActive(false);
        var plantRoot = site.Part("Plant", new Vector3(0f, rim - 0.07f, 0f));
        var fill = Mouth(site, "Fill", rim, "URN_FILL");
        var scoop = Mouth(site, "Scoop", rim, "URN_SCOOP");
        // The urn keeps its contents in the same component a flower pot uses, under a key of its
        // own so that its id differs from the UrnItem's on the same holder.
        o.AddComponent<PotItem>(p =>
        {
            p.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("contents"));
            (p.SoilVis, p.PlantSpawnPosition) = (soil, plantRoot);
            (p.EmptyPotLabel, p.SoilPotLabel, p.SeedPotLabel, p.SeedlingPotLabel) = ("POT_EMPTY", "POT_SOIL", "POT_SEED", "POT_SEEDLING");
        });
        return o.AddComponent<UrnItem>(u =>
        {
            u.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("urn"));
            (u.FillSlot, u.ScoopSlot, u.Material) = (fill, scoop, UrnItem.UrnMaterial.MossStone);
        });
    });

    /// <summary>A mortar of grey stone with its pestle leaning in it, set down where it was last used.</summary>
    public static Prop<MortarItem> Mortar { get; } = new("Mortar", site =>
    {
        var b = new ShapeBuilder(site.Key.Length) { Cell = 0.03f };
        b.Use(Materials.Stone, Palette.Linear(0x8A8680), 0.2f);
        b.Lathe(Profile.Of(0f, 0f, 0.07f, 0f, 0.085f, 0.03f, 0.09f, 0.085f, 0.075f, 0.09f, 0.065f, 0.03f, 0f, 0.03f), 16);
        b.Use(Materials.Wood, Palette.Linear(0xB09070), 0.1f);
        // The pestle's foot is set at 0.05, above the hollow's floor at 0.03, so that it can lean
        // without cutting through the stone.
        using (b.Place(new Vector3(0.02f, 0.05f, 0f), roll: -25f))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.022f, 0f, 0.02f, 0.04f, 0.012f, 0.09f, 0.014f, 0.16f, 0f, 0.165f), 10);
        }

        PropMesh.Show(site.Holder, b.ToModel("mortar"));
        site.Holder.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 0.06f, 0f), new Vector3(0.2f, 0.12f, 0.2f)));
        return site.Holder.AddComponent<MortarItem>();
    });

    // The urn's mouth, where a held pot is tipped in or an empty one dipped to scoop out.
    private static PickupSlot Mouth(PropSite site, string name, float rim, string label)
    {
        var mouth = site.Part(name, new Vector3(0f, rim, 0f));
        mouth.AddComponent<BoxCollider>(c => c.Size = new Vector3(MouthRadius * 2f, 0.04f, MouthRadius * 2f));
        // The name also makes the slot's key ("Fill" gives "fill"), so two mouths need different
        // names, and renaming one changes its id. The Urn type is what a flower pot's tipping
        // action is matched to.
        var slot = mouth.AddComponent<PickupSlot>(s => (s.Type, s.SerializedGuid, s.InteractionNameLocalised) = (PickupSlot.SlotType.Urn, GuidComponent.IdentityFromKey(site.KeyOf(name.ToLowerInvariant())), label));
        var point = mouth.CreateChild("Tip point");
        point.Transform.LocalPosition = new Vector3(0f, 0.14f, 0f);
        (slot.OverrideSlotActionPosition, slot.SlotActionPosition) = (true, point.Transform);
        return slot;
    }

    private static Model Soil(int seed)
    {
        var b = new ShapeBuilder(seed + 1) { Cell = 0.05f };
        b.Use(Materials.Soil, Palette.Linear(0x5A4432), 0.3f);
        // As wide as the hollow's floor, 0.17, so the disc meets the wall without poking through.
        b.Cylinder(MouthRadius - 0.03f, 0.02f);
        return b.ToModel("urn soil");
    }
}
