using System.Numerics;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Phoenix;
using Quillmere.Game.Puzzles.Planters;

namespace Quillmere.Content.Props.Kitchen;

/// <summary>What the range gives the kitchen: the hot pan's slot and the cooking pot.</summary>
public sealed record RangeParts(PickupSlot Pan, CookingPotItem CookingPot);

/// <summary>
/// The kitchen range: a pot set in the hot frying pan on its left plate sizzles, and a hard seed in it cracks; the
/// stockpot on the right plate takes a pot's soil and plant tipped into it, and gives them back to an empty pot.
/// </summary>
public static class KitchenRange
{
    public static Prop<RangeParts> For(PlantConfig kitchenPlant) => new("kitchen range", site => Build(site, kitchenPlant));

    public static RangeParts Build(PropSite wall, PlantConfig kitchenPlant)
    {
        // The range's spot is the wall behind it; its pieces are laid out about its middle.
        var site = wall with { Holder = wall.Part("Range", new Vector3(0f, 0f, (KitchenLook.RangeSize.Z * 0.5f) + 0.03f)) };
        var body = site.Part("Body", Vector3.Zero);
        PropMesh.Show(body, KitchenLook.Range(site.Key.Length));
        var s = KitchenLook.RangeSize;
        body.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, s.Y * 0.5f, 0f), s));

        var pan = site.Part("Pan", KitchenLook.PanPlace);
        PropMesh.Show(pan, KitchenLook.Pan(site.Key.Length));
        pan.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.025f, 0f), new Vector3(KitchenLook.PanRadius * 2f, 0.05f, KitchenLook.PanRadius * 2f)));
        var panSlot = pan.AddComponent<PickupSlot>(p =>
        {
            (p.Type, p.SerializedGuid, p.InteractionNameLocalised) = (PickupSlot.SlotType.FireplacePan, GuidComponent.IdentityFromKey(site.KeyOf("pan")), "KITCHEN_PAN");
        });
        pan.AddComponent<CookingPanItem>(p => p.KitchenPlant = kitchenPlant);
        var haze = Haze(pan);
        pan.AddComponent<PanSizzle>(p => (p.Steam, p.Sound) = (haze, StudioEvents.PanSizzle));

        return new RangeParts(panSlot, CookingPot(site, kitchenPlant));
    }

    private static CookingPotItem CookingPot(PropSite site, PlantConfig kitchenPlant)
    {
        var pot = site.Part("Stockpot", KitchenLook.PotPlace);
        PropMesh.Show(pot, KitchenLook.Stockpot(site.Key.Length));
        var soil = pot.CreateChild("Soil");
        PropMesh.Show(soil, KitchenLook.Soil());
        soil.SetActive(false);
        var plantRoot = pot.CreateChild("Plant");
        plantRoot.Transform.LocalPosition = new Vector3(0f, KitchenLook.PotHeight - 0.04f, 0f);
        var fill = Mouth(pot, "Fill", site.KeyOf("stockpot fill"), "KITCHEN_POT_FILL");
        var scoop = Mouth(pot, "Scoop", site.KeyOf("stockpot scoop"), "KITCHEN_POT_SCOOP");
        pot.AddComponent<PotItem>(p =>
        {
            p.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("stockpot contents"));
            (p.SoilVis, p.PlantSpawnPosition) = (soil, plantRoot);
            (p.EmptyPotLabel, p.SoilPotLabel, p.SeedPotLabel, p.SeedlingPotLabel) = ("POT_EMPTY", "POT_SOIL", "POT_SEED", "POT_SEEDLING");
        });
        return pot.AddComponent<CookingPotItem>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("stockpot"));
            (c.KitchenPlant, c.FillSlot, c.ScoopSlot) = (kitchenPlant, fill, scoop);
        });
    }

    // The pot's mouth, where a held pot is tipped in or an empty one dipped to scoop out.
    private static PickupSlot Mouth(SceneObject pot, string name, string key, string label)
    {
        var mouth = pot.CreateChild(name);
        mouth.Transform.LocalPosition = new Vector3(0f, KitchenLook.PotHeight, 0f);
        mouth.AddComponent<BoxCollider>(b => b.Size = new Vector3(KitchenLook.PotRadius * 2f, 0.04f, KitchenLook.PotRadius * 2f));
        var slot = mouth.AddComponent<PickupSlot>(p => (p.Type, p.SerializedGuid, p.InteractionNameLocalised) = (PickupSlot.SlotType.Urn, GuidComponent.IdentityFromKey(key), label));
        var point = mouth.CreateChild("Tip point");
        point.Transform.LocalPosition = new Vector3(0f, 0.12f, 0f);
        (slot.OverrideSlotActionPosition, slot.SlotActionPosition) = (true, point.Transform);
        return slot;
    }

    private static ParticleEmitter Haze(SceneObject pan)
    {
        var o = pan.CreateChild("Heat haze");
        o.Transform.LocalPosition = new Vector3(0f, 0.03f, 0f);
        o.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        return o.AddComponent<ParticleEmitter>(e =>
        {
            e.Material = new Material("pan steam", MaterialKind.Particle);
            (e.Rate, e.MaxParticles, e.Lifetime, e.Speed, e.Spread, e.Radius) = (0f, 24, 1.4f, 0.3f, 25f, 0.09f);
            (e.StartSize, e.EndSize, e.Drag) = (0.04f, 0.16f, 0.6f);
            (e.StartColor, e.EndColor) = (new Vector4(0.95f, 0.93f, 0.9f, 1f) * 0.25f, Vector4.Zero);
        });
    }
}
