using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Sounds.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.SugarSweet;

namespace Quillmere.Content.Props.CiderPress;

/// <summary>Apples that can be carried to the press, and the basket they wait in, one of each variety.</summary>
public static class Apples
{
    private const float BasketRadius = 0.2f;
    private const float BasketHeight = 0.16f;

    public static Prop<AppleItem> Of(AppleVariety variety) => new("apple", site => Build(site, variety));

    /// <summary>A basket holding one apple of each variety; returns them in the order of their sugar.</summary>
    public static Prop<IReadOnlyList<AppleItem>> Basket() => new("apple basket", BuildBasket);

    public static AppleItem Build(PropSite site, AppleVariety variety)
    {
        float h = variety.Radius * 2f * variety.Height;
        var pickup = Pickups.Make(site, variety.Look(site.Key.Length + variety.Sugar), new Vector3(variety.Radius * 2f, h, variety.Radius * 2f), variety.Name, p =>
        {
            p.PickupType = PickupType.Apple;
            p.PickUpClip = MachineryEvents.AppleTake;
            p.PutDownClip = MachineryEvents.AppleSetDown;
            p.HoldingRotation = new Vector3(0f, 30f, 0f);
        });
        return pickup.Object.AddComponent<AppleItem>(a => a.Sugar = variety.Sugar);
    }

    private static IReadOnlyList<AppleItem> BuildBasket(PropSite site)
    {
        PropMesh.Show(site.Part("Basket", Vector3.Zero), Wicker(site.Key.Length));
        var apples = new List<AppleItem>();
        int i = 0;
        foreach (var variety in AppleVariety.All)
        {
            // Four round the rim and the largest in the middle, each in a dip of its own.
            float a = i * MathF.Tau / 4f;
            var at = variety == AppleVariety.Crimson ? new Vector3(0f, 0.02f, 0f) : new Vector3(MathF.Cos(a) * 0.098f, 0.02f, MathF.Sin(a) * 0.098f);
            if (variety != AppleVariety.Crimson)
            {
                i++;
            }

            var holder = site.Part(variety.Name.ToLowerInvariant(), at, yaw: i * 47f);
            apples.Add(Build(new PropSite(holder, site.KeyOf(variety.Name)), variety));
        }

        return apples;
    }

    // A round willow basket: woven rings leaning out to a thick rim, and two loops of handle.
    private static Model Wicker(int seed)
    {
        var b = new ShapeBuilder(seed);
        var willow = Palette.Linear(0xB08C5A);
        var willowDark = Palette.Linear(0x8A6A40);
        b.Use(Materials.Wood, willowDark, 0.1f);
        b.Cylinder(BasketRadius * 0.7f, 0.02f, Bevel.Chamfer(0.005f), 20);
        for (int ring = 0; ring < 7; ring++)
        {
            float y = 0.015f + (ring * 0.021f), r = (BasketRadius * 0.72f) + (ring * 0.045f * BasketRadius);
            b.Use(Materials.Wood, ring % 2 == 0 ? willow : willowDark, 0.15f);
            using (b.Place(new Vector3(0f, y, 0f)))
            {
                b.Lathe(Profile.Of(r - 0.008f, 0f, r + 0.004f, 0f, r + 0.009f, 0.021f, r - 0.003f, 0.021f), 24);
            }
        }

        b.Use(Materials.Wood, willow, 0.1f);
        using (b.Place(new Vector3(0f, BasketHeight, 0f)))
        {
            b.Lathe(Profile.Of(BasketRadius - 0.015f, -0.01f, BasketRadius + 0.012f, -0.01f, BasketRadius + 0.012f, 0.015f, BasketRadius - 0.015f, 0.015f), 28);
        }

        return b.ToModel("apple basket");
    }
}
