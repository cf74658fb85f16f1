using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Common;

namespace Quillmere.Content.Props.Cases;

/// <summary>A case with a lid: what is put in it can be taken only while it stands open.</summary>
public sealed record Case(CaseItem Item, Surface Inside)
{
    public T Add<T>(Prop<T> prop, (float X, float Z) at, float turned = 0f)
        where T : PickupInteractable
    {
        var pickup = Inside.Add(prop, at, turned);
        Item.Coins = [.. Item.Coins, pickup];
        return pickup;
    }
}

/// <summary>
/// Small wooden cases: a box with a hinged, panelled lid along its back and a brass latch in front that opens and
/// shuts it. The lid turns about the world's x axis, so a case stands square to the rooms, facing north or south.
/// </summary>
public static class Cases
{
    public static readonly Vector3 Size = new(0.34f, 0.12f, 0.24f);
    public const float LidHeight = 0.04f;

    private static readonly Vector3 Mahogany = Palette.Linear(0x5A2E22);

    public static Prop<Case> Writing { get; } = new("Case", site =>
    {
        var s = Size;
        PropMesh.Child(site.Holder, "Case look", Box(site.Key.Length));
        var hinge = site.Part("Lid", new Vector3(0f, s.Y, -s.Z * 0.5f));
        PropMesh.Child(hinge, "Lid look", Lid(site.Key.Length));
        var latch = site.Part("Latch", new Vector3(0f, s.Y, (s.Z * 0.5f) + 0.006f));
        PropMesh.Child(latch, "Latch look", Latch(site.Key.Length));
        latch.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, -0.01f, 0.01f), new Vector3(0.12f, 0.06f, 0.04f)));
        var toggle = latch.AddComponent<ToggleInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("latch"));
            t.ActivatedSound = "case/open";
            t.DeActivatedSound = "case/close";
        });
        var inside = Surface.Build(site.Holder, site.KeyOf("inside"), new Vector3(0f, 0.012f, 0f), new Vector2(s.X - 0.03f, s.Z - 0.03f));
        var item = site.Holder.AddComponent<CaseItem>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("case"));
            c.LidPivot = hinge;
            c.Latch = latch;
            c.LatchToggle = toggle;
            c.OpenLabel = "PROP_CASE_OPEN";
            c.CloseLabel = "PROP_CASE_CLOSE";
        });
        toggle.OnActivate.Add(item.OpenCase);
        toggle.OnDeactivate.Add(item.CloseCase);
        return new Case(item, inside);
    });

    // Four walls and a bottom, with a cloth lining inside.
    private static Model Box(int seed)
    {
        var b = new ShapeBuilder(seed);
        var s = Size;
        float t = 0.012f;
        b.Use(Materials.Wood, Mahogany, 0.05f);
        b.Box(new Vector3(0f, t * 0.5f, 0f), new Vector3(s.X, t, s.Z), Bevel.Round(0.003f));
        foreach (float side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(0f, s.Y * 0.5f, side * (s.Z - t) * 0.5f), new Vector3(s.X, s.Y, t), Bevel.Round(0.003f));
            b.Box(new Vector3(side * (s.X - t) * 0.5f, s.Y * 0.5f, 0f), new Vector3(t, s.Y, s.Z - (2 * t)), Bevel.Round(0.003f));
        }

        b.Use(Materials.Plain, Palette.Linear(0x2E4A3E), 0.1f);
        b.Box(new Vector3(0f, t + 0.002f, 0f), new Vector3(s.X - (2 * t), 0.004f, s.Z - (2 * t)));
        return b.ToModel("case");
    }

    // The lid from its hinge at z = 0 forward to the front, with a raised panel on top and a brass escutcheon.
    private static Model Lid(int seed)
    {
        var b = new ShapeBuilder(seed);
        var s = Size;
        b.Use(Materials.Wood, Mahogany * 1.1f, 0.05f);
        b.Box(new Vector3(0f, LidHeight * 0.5f, s.Z * 0.5f), new Vector3(s.X + 0.006f, LidHeight, s.Z + 0.006f), Bevel.Round(0.004f));
        using (b.Place(new Vector3(0f, LidHeight, s.Z * 0.08f), pitch: 90f))
        {
            b.Panel(s.X * 0.8f, s.Z * 0.84f, PanelStyle.Raised, frame: 0.02f, depth: 0.008f);
        }

        b.Use(Materials.Metal, Palette.Brass, 0.03f);
        b.Box(new Vector3(0f, LidHeight + 0.009f, s.Z * 0.5f), new Vector3(0.06f, 0.002f, 0.04f));
        return b.ToModel("case lid");
    }

    private static Model Latch(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Palette.Brass, 0.03f);
        b.Box(new Vector3(0f, -0.02f, 0f), new Vector3(0.03f, 0.04f, 0.004f), Bevel.Round(0.001f));
        b.Box(new Vector3(0f, 0.012f, 0f), new Vector3(0.02f, 0.024f, 0.004f), Bevel.Round(0.001f));
        return b.ToModel("case latch");
    }
}
