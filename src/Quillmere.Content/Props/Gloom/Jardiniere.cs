using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Planters;

namespace Quillmere.Content.Props.Gloom;

/// <summary>
/// The jardiniere and the pedestal it was cut to stand on: a carved stone bowl on a short foot, carried like a pot,
/// with a skin of lichen over its outside that shows only when the stone has grown it; and a stone column with a
/// dished top, where the jardiniere sets down.
/// </summary>
public static class Jardiniere
{
    public const float Height = 0.34f;
    public const float Rim = 0.64f * Height;
    public const float PedestalHeight = 0.82f;

    private const int Segments = 28;

    /// <summary>The stone: a pale, close-grained freestone, greyer than the house's.</summary>
    public static readonly Vector3 StoneColour = Palette.Linear(0xC8C0AA);

    private static readonly Vector3 LichenColour = Palette.Linear(0x9EA66A);
    private static readonly Vector3 SoilColour = Palette.Linear(0x3E2E24);

    // A unit-high bowl on a foot: out along the base, up the stem, over the swelling bowl to a rolled lip, and back
    // in and down its inside to the soil line.
    private static readonly Profile Body = new Profile()
        .To(0f, 0f).To(0.3f, 0f).To(0.31f, 0.04f).To(0.24f, 0.08f).To(0.19f, 0.15f).To(0.21f, 0.19f)
        .To(0.34f, 0.24f).To(0.5f, 0.38f).To(0.59f, 0.56f).To(0.6f, 0.74f).To(0.64f, 0.82f).To(0.66f, 0.9f)
        .To(0.62f, 0.95f).To(0.57f, 0.92f).To(0.55f, 0.84f).To(0.5f, 0.55f).To(0.3f, 0.4f).To(0f, 0.38f);

    // The lichen grows over the bowl's outside only, a hair proud of the stone.
    private static readonly Profile LichenSkin = new Profile()
        .To(0.225f, 0.19f).To(0.35f, 0.235f).To(0.515f, 0.375f).To(0.605f, 0.56f).To(0.615f, 0.74f).To(0.655f, 0.82f).To(0.675f, 0.895f);

    private static readonly Profile SoilTop = Profile.Of(0.56f, 0.84f, 0.3f, 0.855f, 0f, 0.86f);

    /// <summary>The jardiniere, empty, stone bare; the lichen's requirement is what it grows on its pedestal.</summary>
    public static Prop<JardiniereItem> Planter(PlantRequirementConfig lichen) => new("Jardiniere", site => Build(site, lichen));

    /// <summary>The pedestal it stands on, with the slot it is set down in.</summary>
    public static Prop<PickupSlot> Pedestal { get; } = new("Pedestal", BuildPedestal);

    private static JardiniereItem Build(PropSite site, PlantRequirementConfig lichen)
    {
        var pickup = Pickups.Make(site, Look(site.Key.Length), new Vector3(Rim * 2f, Height, Rim * 2f), "JARDINIERE_EMPTY", p =>
        {
            p.Types = [PickupSlot.SlotType.JardinierePedestal];
            p.PickUpClip = "pot/stone-knock";
            p.PutDownClip = "pot/stone-knock";
        });
        var o = pickup.Object;
        var look = o.GetComponentsInChildren<MeshRenderer>(includeInactive: true).First();
        var soil = site.Part("Soil", Vector3.Zero);
        PropMesh.Show(soil, Soil());
        soil.SetActive(false);
        var plantRoot = site.Part("Plant", new Vector3(0f, 0.86f * Height, 0f));
        var fill = Mouth(o, "Fill", site.KeyOf("fill"), "JARDINIERE_FILL");
        var scoop = Mouth(o, "Scoop", site.KeyOf("scoop"), "JARDINIERE_SCOOP");
        o.AddComponent<PotItem>(p =>
        {
            p.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("contents"));
            p.Type = PotItem.PotType.LimeStone;
            (p.SoilVis, p.PlantSpawnPosition) = (soil, plantRoot);
            (p.EmptyPotLabel, p.SoilPotLabel, p.SeedPotLabel, p.SeedlingPotLabel) = ("JARDINIERE_EMPTY", "JARDINIERE_SOIL", "JARDINIERE_SEED", "JARDINIERE_SEEDLING");
        });
        var jardiniere = o.AddComponent<JardiniereItem>(j =>
        {
            j.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("jardiniere"));
            (j.FillSlot, j.ScoopSlot, j.PotMesh) = (fill, scoop, look);
            (j.LichenConfig, j.JardinierePlacedOnPedestal) = (lichen, GloomEvents.JardiniereDown);
        });

        // Bare stone until the vault's damp has had time on it.
        jardiniere.SetPotState(false);
        jardiniere.ChangeLichenMaterial(JardiniereItem.Bare);
        return jardiniere;
    }

    // The bowl's mouth, where a held pot is tipped in or an empty one dipped to scoop out.
    private static PickupSlot Mouth(SceneObject o, string name, string key, string label)
    {
        var mouth = o.CreateChild(name);
        mouth.Transform.LocalPosition = new Vector3(0f, Height * 0.95f, 0f);
        mouth.AddComponent<BoxCollider>(b => b.Size = new Vector3(Rim * 1.8f, 0.04f, Rim * 1.8f));
        var slot = mouth.AddComponent<PickupSlot>(p => (p.Type, p.SerializedGuid, p.InteractionNameLocalised) = (PickupSlot.SlotType.Urn, GuidComponent.IdentityFromKey(key), label));
        var point = mouth.CreateChild("Tip point");
        point.Transform.LocalPosition = new Vector3(0f, 0.14f, 0f);
        (slot.OverrideSlotActionPosition, slot.SlotActionPosition) = (true, point.Transform);
        return slot;
    }

    // The stone first and the lichen second: the jardiniere dissolves its second material to show the lichen come and go.
    private static Model Look(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Stone, Tints.Vary(StoneColour, new Rng(seed), 0.04f), 0.12f);
        using (b.Place(Vector3.Zero, 0f, Height))
        {
            b.Lathe(Body, Segments);
            // Four lion masks' worth of carving is too fine to see; a band of beads round the belly reads as carved.
            for (int i = 0; i < 20; i++)
            {
                float a = i * MathF.Tau / 20f;
                using (b.Place(new Vector3(MathF.Cos(a) * 0.6f, 0.66f, MathF.Sin(a) * 0.6f)))
                {
                    b.Ball(0.025f, 6);
                }
            }
        }

        b.Use(Materials.Plain, LichenColour, 0.45f);
        using (b.Place(Vector3.Zero, 0f, Height))
        {
            b.Lathe(LichenSkin, Segments);
        }

        return b.ToModel("jardiniere");
    }

    private static Model Soil()
    {
        var b = new ShapeBuilder(5);
        b.Use(Materials.Soil, SoilColour, 0.15f);
        using (b.Place(Vector3.Zero, 0f, Height))
        {
            b.Lathe(SoilTop, Segments);
        }

        return b.ToModel("jardiniere soil");
    }

    private static PickupSlot BuildPedestal(PropSite site)
    {
        var o = site.Holder;
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Stone, Tints.Vary(StoneColour * 0.92f, new Rng(site.Key.Length), 0.04f), 0.15f);
        float h = PedestalHeight;
        b.Box(new Vector3(0f, 0.06f, 0f), new Vector3(0.5f, 0.12f, 0.5f), Bevel.Chamfer(0.015f));
        b.Box(new Vector3(0f, 0.15f, 0f), new Vector3(0.42f, 0.06f, 0.42f), Bevel.Round(0.02f));
        using (b.Place(new Vector3(0f, 0.18f, 0f)))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.15f, 0f, 0.13f, 0.05f, 0.12f, h - 0.36f, 0.14f, h - 0.32f, 0f, h - 0.32f), 20);
        }

        b.Box(new Vector3(0f, h - 0.1f, 0f), new Vector3(0.4f, 0.06f, 0.4f), Bevel.Round(0.02f));
        b.Box(new Vector3(0f, h - 0.035f, 0f), new Vector3(0.46f, 0.07f, 0.46f), Bevel.Chamfer(0.012f));
        PropMesh.Child(o, "Pedestal look", b.ToModel("pedestal"));
        o.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, h * 0.5f, 0f), new Vector3(0.46f, h, 0.46f)));

        var top = site.Part("Seat", new Vector3(0f, h, 0f));
        top.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 0.02f, 0f), new Vector3(0.44f, 0.04f, 0.44f)));
        return top.AddComponent<PickupSlot>(s =>
        {
            s.Type = PickupSlot.SlotType.JardinierePedestal;
            s.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("slot"));
            s.InteractionNameLocalised = "JARDINIERE_SET_DOWN";
        });
    }
}
