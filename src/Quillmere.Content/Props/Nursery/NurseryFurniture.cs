using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Pots;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Plants;

namespace Quillmere.Content.Props.Nursery;

/// <summary>
/// The larger pieces of the top floor: the sisters' rocking cradle with its hood, a toy horse on rockers, the
/// travelling trunks that the attic is full of, and the plant stands the two rooms' saucers stand on.
/// </summary>
public static class NurseryFurniture
{
    private static readonly Vector3 Walnut = Palette.Linear(0x6A4630);
    private static readonly Vector3 Linen = Palette.Linear(0xEDE4CC);

    /// <summary>A hooded wooden cradle on two rockers, its quilt turned down; its foot faces the room.</summary>
    public static Prop<SceneObject> Cradle { get; } = new("Cradle", site =>
    {
        var o = site.Holder;
        PropMesh.Child(o, "Cradle look", CradleLook(site.Key.Length));
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.4f, 0.45f), new Vector3(0.55f, 0.8f, 0.95f)));
        var foot = site.Part("Cradle's footing", new Vector3(0f, 0f, 0.45f));
        foot.AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle(0.6f, 1f));
        return o;
    });

    /// <summary>A dappled horse on bow rockers, its mane and saddle painted.</summary>
    public static Prop<SceneObject> RockingHorse { get; } = new("Rocking horse", site =>
    {
        var o = site.Holder;
        PropMesh.Child(o, "Rocking horse look", HorseLook(site.Key.Length));
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.4f, 0f), new Vector3(0.3f, 0.8f, 1.1f)));
        var foot = site.Part("Horse's footing", Vector3.Zero);
        foot.AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle(0.35f, 1.15f));
        return o;
    });

    /// <summary>A travelling trunk with a rounded lid, bound in strips of wood and iron, its back to a wall; <paramref name="paint"/> its canvas.</summary>
    public static Prop<SceneObject> Trunk(Vector3 paint) => new("Trunk", site =>
    {
        var o = site.Holder;
        PropMesh.Child(o, "Trunk look", TrunkLook(site.Key.Length, paint));
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.3f, 0.27f), new Vector3(0.9f, 0.6f, 0.54f)));
        var foot = site.Part("Trunk's footing", new Vector3(0f, 0f, 0.27f));
        foot.AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle(0.95f, 0.6f));
        return o;
    });

    /// <summary>Height of a plant stand's dished top, where its saucer sits.</summary>
    public const float StandHeight = 0.82f;

    /// <summary>A slender turned plant stand on three feet, with a saucer on its dished top for a pot to stand in.</summary>
    public static Prop<SaucerItem> PlantStand { get; } = new("Plant stand", site =>
    {
        PropMesh.Child(site.Holder, "Plant stand look", StandLook(site.Key.Length));
        site.Holder.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, StandHeight * 0.5f, 0f), new Vector3(0.3f, StandHeight - 0.02f, 0.3f)));
        return FlowerPots.Saucer().Build(new PropSite(site.Part("Saucer", new Vector3(0f, StandHeight, 0f)), site.KeyOf("saucer")));
    });

    private static Model StandLook(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Walnut * 1.3f, 0.06f);
        b.Lathe(Profile.Of(0f, 0.03f, 0.05f, 0.03f, 0.035f, 0.08f, 0.025f, 0.3f, 0.032f, 0.34f, 0.022f, 0.4f, 0.022f, StandHeight - 0.06f, 0.06f, StandHeight - 0.04f, 0.13f, StandHeight - 0.02f, 0.13f, StandHeight, 0f, StandHeight), 16);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3f;
            b.Bar(new Vector3(0f, 0.04f, 0f), new Vector3(MathF.Cos(a) * 0.18f, 0.01f, MathF.Sin(a) * 0.18f), 0.03f, 0.025f, Bevel.Round(0.006f));
        }

        return b.ToModel("plant stand");
    }

    private static Model CradleLook(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Walnut, 0.06f);
        const float w = 0.5f, l = 0.9f, h = 0.42f, lift = 0.14f;
        // Two bow rockers across the ends.
        foreach (float z in new[] { 0.06f, l - 0.06f })
        {
            for (int i = 0; i < 8; i++)
            {
                float a0 = -0.9f + (i * 0.225f), a1 = a0 + 0.225f;
                var p0 = new Vector3(MathF.Sin(a0) * 0.42f, 0.44f - (MathF.Cos(a0) * 0.42f), z);
                var p1 = new Vector3(MathF.Sin(a1) * 0.42f, 0.44f - (MathF.Cos(a1) * 0.42f), z);
                b.Bar(p0 + new Vector3(0f, 0.02f, 0f), p1 + new Vector3(0f, 0.02f, 0f), 0.04f, 0.035f, Bevel.Round(0.006f));
            }

            b.Box(new Vector3(0f, 0.09f, z), new Vector3(0.04f, 0.1f, 0.04f));
        }

        // The box: sides, ends and a bottom, with a rail along each side's top.
        b.Box(new Vector3(0f, lift + 0.01f, l * 0.5f), new Vector3(w, 0.02f, l), Bevel.Round(0.004f));
        foreach (float side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(side * w * 0.5f, lift + (h * 0.5f), l * 0.5f), new Vector3(0.022f, h, l), Bevel.Round(0.006f));
            b.Box(new Vector3(side * w * 0.5f, lift + h + 0.01f, l * 0.5f), new Vector3(0.04f, 0.02f, l + 0.02f), Bevel.Round(0.008f));
        }

        b.Box(new Vector3(0f, lift + (h * 0.4f), l), new Vector3(w, h * 0.8f, 0.022f), Bevel.Round(0.006f));

        // The hood over the head end: a tall end board and a canopy curving forward from it.
        b.Box(new Vector3(0f, lift + (h * 0.75f), 0f), new Vector3(w + 0.02f, h * 1.5f, 0.025f), Bevel.Round(0.008f));
        for (int i = 0; i < 12; i++)
        {
            float a0 = i * 0.13f, a1 = a0 + 0.13f;
            var p0 = new Vector3(0f, lift + h + (MathF.Cos(a0) * 0.22f), MathF.Sin(a0) * 0.3f);
            var p1 = new Vector3(0f, lift + h + (MathF.Cos(a1) * 0.22f), MathF.Sin(a1) * 0.3f);
            b.Bar(p0, p1, w + 0.02f, 0.018f);
        }

        // The quilt and pillow, turned down as if the child had just been lifted out.
        b.Use(Materials.Plain, Linen, 0.15f);
        b.Box(new Vector3(0f, lift + 0.09f, 0.2f), new Vector3(w - 0.06f, 0.07f, 0.22f), Bevel.Round(0.03f));
        b.Use(Materials.Plain, Palette.Mix(Palette.FlowerBlue, Linen, 0.55f), 0.15f);
        b.Box(new Vector3(0f, lift + 0.08f, 0.6f), new Vector3(w - 0.05f, 0.08f, 0.52f), Bevel.Round(0.025f));
        b.Use(Materials.Plain, Linen, 0.1f);
        b.Box(new Vector3(0f, lift + 0.125f, 0.36f), new Vector3(w - 0.05f, 0.03f, 0.1f), Bevel.Round(0.012f));
        return b.ToModel("cradle");
    }

    private static Model HorseLook(int seed)
    {
        var b = new ShapeBuilder(seed);
        var dapple = Palette.Linear(0xD8D2C4);
        var red = Palette.Linear(0x9A3A30);
        b.Use(Materials.Wood, Palette.Linear(0x8A2E28), 0.05f);
        foreach (float side in new[] { -1f, 1f })
        {
            for (int i = 0; i < 8; i++)
            {
                float a0 = -0.7f + (i * 0.175f), a1 = a0 + 0.175f;
                var p0 = new Vector3(side * 0.13f, 0.9f - (MathF.Cos(a0) * 0.88f), MathF.Sin(a0) * 0.88f);
                var p1 = new Vector3(side * 0.13f, 0.9f - (MathF.Cos(a1) * 0.88f), MathF.Sin(a1) * 0.88f);
                b.Bar(p0 + new Vector3(0f, 0.03f, 0f), p1 + new Vector3(0f, 0.03f, 0f), 0.03f, 0.05f, Bevel.Round(0.008f));
            }
        }

        b.Box(new Vector3(0f, 0.1f, -0.3f), new Vector3(0.3f, 0.03f, 0.04f));
        b.Box(new Vector3(0f, 0.1f, 0.3f), new Vector3(0.3f, 0.03f, 0.04f));
        b.Use(Materials.Wood, dapple, 0.3f);
        // Legs splayed to the rockers, the barrel of the body, the neck and the head.
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            b.Bar(new Vector3(x * 0.07f, 0.5f, z * 0.2f), new Vector3(x * 0.12f, 0.12f, z * 0.3f), 0.035f, 0.035f, Bevel.Round(0.01f));
        }

        b.Box(new Vector3(0f, 0.55f, 0f), new Vector3(0.2f, 0.2f, 0.55f), Bevel.Round(0.08f));
        b.Bar(new Vector3(0f, 0.6f, 0.22f), new Vector3(0f, 0.82f, 0.36f), 0.1f, 0.12f, Bevel.Round(0.04f));
        b.Box(new Vector3(0f, 0.84f, 0.44f), new Vector3(0.1f, 0.1f, 0.22f), Bevel.Round(0.04f));
        b.Use(Materials.Plain, Palette.Linear(0x3A2A22), 0.1f);
        b.Box(new Vector3(0f, 0.78f, 0.27f), new Vector3(0.03f, 0.14f, 0.2f), Bevel.Round(0.01f));
        b.Bar(new Vector3(0f, 0.6f, -0.27f), new Vector3(0f, 0.42f, -0.4f), 0.03f, 0.05f, Bevel.Round(0.01f));
        b.Use(Materials.Plain, red, 0.1f);
        b.Box(new Vector3(0f, 0.66f, -0.02f), new Vector3(0.22f, 0.03f, 0.2f), Bevel.Round(0.01f));
        return b.ToModel("rocking horse");
    }

    private static Model TrunkLook(int seed, Vector3 paint)
    {
        var b = new ShapeBuilder(seed);
        const float w = 0.9f, d = 0.54f, h = 0.46f;
        b.Use(Materials.Plain, paint, 0.2f);
        b.Box(new Vector3(0f, h * 0.5f, d * 0.5f), new Vector3(w, h, d), Bevel.Round(0.01f));
        b.Box(new Vector3(0f, h + 0.05f, d * 0.5f), new Vector3(w + 0.012f, 0.1f, d + 0.012f), Bevel.Round(0.04f));

        b.Use(Materials.Wood, Walnut * 1.2f, 0.1f);
        foreach (float x in new[] { -0.3f, 0f, 0.3f })
        {
            b.Box(new Vector3(x, (h + 0.1f) * 0.5f, d * 0.5f), new Vector3(0.05f, h + 0.11f, d + 0.024f), Bevel.Round(0.006f));
        }

        b.Use(Materials.Metal, Palette.Brass * 0.8f, 0.05f);
        b.Box(new Vector3(0f, h - 0.02f, d + 0.008f), new Vector3(0.06f, 0.08f, 0.008f));
        foreach (float side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(side * ((w * 0.5f) + 0.01f), h * 0.6f, d * 0.5f), new Vector3(0.015f, 0.03f, 0.14f));
        }

        return b.ToModel("trunk");
    }
}
