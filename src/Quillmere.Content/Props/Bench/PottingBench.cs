using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Kit.Pieces;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Pots;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Plants.Bench;
using PotType = Quillmere.Game.Plants.PotItem.PotType;

namespace Quillmere.Content.Props.Bench;

/// <summary>
/// A potting bench with everything a plant needs to be started: the saucer where the pot stands, a twelve-drawer seed
/// library, a sack of soil, a watering can, a trowel in its rack, a compost bin that empties a pot, and spare pots on
/// the shelf below. Each tool is offered only when the pot on the saucer is ready for it.
/// </summary>
public static class PottingBench
{
    public const float Length = 1.6f;
    public const float Depth = 0.62f;
    public const float Height = 0.86f;
    public const int SparePots = 5;

    private const float ShelfHeight = 0.178f;
    private static readonly Vector3 BinSize = new(0.42f, 0.5f, 0.42f);

    /// <summary>A bench named for the room it stands in; its saved parts take their identities from the room and name.</summary>
    public static Prop<PottingBenchManager> Named(string name) => new("potting bench " + name, Build);

    public static PottingBenchManager Build(PropSite site)
    {
        var o = site.Holder;
        var body = site.Part("Body", new Vector3(0f, 0f, Depth * 0.5f));
        var look = new ShapeBuilder(site.Key.Length);
        look.PottingBench(site.Key.Length, Length, Depth, Height);
        PropMesh.Show(body, look.ToModel("potting bench"));
        // Only the top stops the eye: the spare pots on the shelf below must be seen and reached from a step back. It
        // stops a centimetre under the surface's own, so that an aim at the top meets the place to put things down.
        body.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, Height - 0.05f, 0f), new Vector3(Length, 0.08f, Depth)));

        var top = Surface.Build(o, site.Key, new Vector3(0f, Height, Depth * 0.5f), new Vector2(Length, Depth));
        var saucer = top.Add(FlowerPots.Saucer(), (0f, 0.14f));
        var library = SeedLibrary(site, saucer);
        var (soil, soilTrigger) = SoilSack(site);
        var (can, canTrigger) = Can(site, saucer);
        Trowel(site);
        CompostBin(site);
        Spares(o, site.KeyOf("shelf"));

        var bench = o.AddComponent<PottingBenchManager>(m => (m.SaucerItem, m.SoilBagItem, m.SeedLibrary, m.WateringCanItem) = (saucer, soil, library, can));
        soilTrigger.TriggerEvent.Add(bench.AddSoilToPot);
        canTrigger.TriggerEvent.Add(bench.AddWaterToPot);
        return bench;
    }

    private static SeedLibraryManager SeedLibrary(PropSite site, SaucerItem saucer)
    {
        // A drawer shows its plant's printed label as soon as seeds go in, so every label is lettered with the library.
        foreach (var plant in Records.PlantRecords.All)
        {
            SeedLabels.Paint(plant);
        }

        var cabinet = site.Part("Seed library", new Vector3(0.5f, Height, 0.04f));
        PropMesh.Show(cabinet, BenchLook.Cabinet(site.Key.Length));
        var drawers = new List<SeedDrawerItem>();
        for (int r = BenchLook.Rows - 1; r >= 0; r--)
        {
            for (int c = 0; c < BenchLook.Columns; c++)
            {
                drawers.Add(Drawer(site, cabinet, saucer, r, c, drawers.Count));
            }
        }

        return cabinet.AddComponent<SeedLibraryManager>(l => l.SeedDrawers = drawers);
    }

    private static SeedDrawerItem Drawer(PropSite site, SceneObject cabinet, SaucerItem saucer, int row, int column, int index)
    {
        var size = BenchLook.CabinetSize;
        // Drawers are counted from the left as one faces the bench, which is its own +x side.
        float x = (size.X * 0.5f) - 0.012f - (BenchLook.DrawerWidth * 0.5f) - (column * (BenchLook.DrawerWidth + 0.012f));
        float y = 0.012f + (BenchLook.DrawerHeight * 0.5f) + (row * (BenchLook.DrawerHeight + 0.012f));
        var drawer = cabinet.CreateChild("Drawer " + (index + 1));
        drawer.Transform.LocalPosition = new Vector3(x, y, size.Z - 0.004f);
        drawer.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        PropMesh.Show(drawer, BenchLook.Drawer(site.Key.Length + index));
        drawer.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0f, -0.005f), new Vector3(BenchLook.DrawerWidth, BenchLook.DrawerHeight, 0.02f)));
        var trigger = drawer.AddComponent<TriggerInteractable>(t =>
        {
            t.RepeatTrigger = true;
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("drawer " + index));
            t.InteractionNameLocalised = "BENCH_DRAWER_EMPTY";
            t.AudioClip = "drawer/open";
        });
        var start = drawer.CreateChild("Seed start");
        start.Transform.LocalPosition = new Vector3(0f, 0.01f, 0.06f);
        var item = drawer.AddComponent<SeedDrawerItem>(d =>
        {
            (d.SaucerItem, d.SeedStartPosition, d.EmptySeedMaterial) = (saucer, start.Transform, SeedLabels.Empty);
            (d.DrawerOffset, d.DrawerOffsetOpen) = (0.03f, 0.12f);
            // The seed is tossed in a low arc from the drawer to the pot.
            d.SeedAnimationCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 0.08f), new Keyframe(1f, 0f));
        });
        trigger.TriggerEvent.Add(item.OnInteract);
        return item;
    }

    private static (SoilBagItem, TriggerInteractable) SoilSack(PropSite site)
    {
        var sack = site.Part("Soil sack", new Vector3(-0.58f, Height, 0.2f), 15f);
        PropMesh.Show(sack, BenchLook.SoilSack(site.Key.Length));
        sack.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.12f, 0f), new Vector3(0.28f, 0.24f, 0.22f)));
        var trigger = sack.AddComponent<TriggerInteractable>(t =>
        {
            t.RepeatTrigger = true;
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("soil"));
            t.InteractionNameLocalised = "BENCH_SOIL";
            t.AudioClip = "pot/soil-scoop";
        });
        SackAnimator(sack);
        return (sack.AddComponent<SoilBagItem>(), trigger);
    }

    /// <summary>The sack's mouth opens a little when pointed at, and heaves as a scoop is taken from it.</summary>
    private static void SackAnimator(SceneObject sack)
    {
        var animator = sack.AddComponent<Animator>();
        animator.AddState("Idle", new AnimationClip("Idle", 0f, s => s.Object.Transform.LocalScale = Vector3.One));
        animator.AddState("Open", new AnimationClip("Open", 0.3f, s => s.Object.Transform.LocalScale = new Vector3(1f + (0.04f * s.Normalised), 1f, 1f)));
        animator.AddState("Scoop", new AnimationClip("Scoop", 0.6f, s =>
            s.Object.Transform.LocalScale = new Vector3(1.04f, 1f - (0.06f * MathF.Sin(MathF.PI * s.Normalised)), 1f)));
        animator.AddTransition(null, "Scoop").OnTrigger(SoilBagItem.ANIMATOR_TRIGGER_ADD_SOIL);
        animator.AddTransition("Idle", "Open").When(SoilBagItem.ANIMATOR_FLAG_SCOOP);
        animator.AddTransition(null, "Idle").OnTrigger(SoilBagItem.ANIMATOR_TRIGGER_DISMISS);
        animator.AddTransition("Scoop", "Open").AtExitTime(1f);
    }

    private static (WateringCanItem, TriggerInteractable) Can(PropSite site, SaucerItem saucer)
    {
        var can = site.Part("Watering can", new Vector3(-0.3f, Height, 0.16f), 70f);
        PropMesh.Show(can, BenchLook.WateringCan(site.Key.Length));
        can.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.12f, 0.06f), new Vector3(0.17f, 0.24f, 0.34f)));
        var trigger = can.AddComponent<TriggerInteractable>(t =>
        {
            t.RepeatTrigger = true;
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("can"));
            t.InteractionNameLocalised = "BENCH_WATER";
            t.AudioClip = "pot/water";
        });
        var tip = can.CreateChild("Spout");
        tip.Transform.LocalPosition = new Vector3(0f, 0.2f, 0.26f);
        var target = saucer.Object.CreateChild("Pour target");
        target.Transform.LocalPosition = new Vector3(0f, 0.32f, -0.02f);
        return (can.AddComponent<WateringCanItem>(c => (c.Saucer, c.Tip, c.PourTarget) = (saucer, tip.Transform, target.Transform)), trigger);
    }

    // The trowel lies in its rack at the bench's front edge; put back there, it shows soil on its blade.
    private static void Trowel(PropSite site)
    {
        var rack = site.Part("Trowel rack", new Vector3(-0.33f, Height, 0.5f), 90f);
        rack.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.01f, 0.04f), new Vector3(0.08f, 0.02f, 0.22f)));
        var slot = rack.AddComponent<PickupSlot>(s => (s.Type, s.SerializedGuid, s.ShowIcon) = (PickupSlot.SlotType.None, GuidComponent.IdentityFromKey(site.KeyOf("trowel rack")), false));
        var holder = rack.CreateChild("Trowel");
        var pickup = Pickups.Make(new PropSite(holder, site.KeyOf("trowel")), BenchLook.Trowel(site.Key.Length), new Vector3(0.07f, 0.03f, 0.22f), "BENCH_TROWEL", p =>
        {
            p.PickupType = PickupType.Trowel;
            (p.StartSlot, p.CurrentSlot, p.Slots) = (slot, slot, [slot]);
        });

        // The rack holds its trowel from the start, as a restore will find it, also where nothing is restored.
        (slot.IsOccupied, slot.CurrentPlacedPickup) = (true, pickup);
        var soil = holder.CreateChild("Soil on blade");
        PropMesh.Show(soil, BenchLook.TrowelSoil());
        pickup.Object.AddComponent<TrowelItem>(t => t.Soil = soil);
    }

    private static void CompostBin(PropSite site)
    {
        var bin = site.Part("Compost bin", new Vector3((Length * 0.5f) + 0.3f, 0f, BinSize.Z * 0.5f + 0.04f));
        PropMesh.Show(bin, BenchLook.CompostBin(site.Key.Length, BinSize));
        bin.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, BinSize.Y * 0.5f, 0f), BinSize));
        bin.AddComponent<PickupSlot>(s => (s.Type, s.SerializedGuid) = (PickupSlot.SlotType.Compost, GuidComponent.IdentityFromKey(site.KeyOf("compost"))));
        bin.AddComponent<CompostBinItem>();
    }

    // The spare pots stand in a row on the slatted shelf, one of each common stone first so the choice is in view.
    // The row is set a little off centre, leaving the middle of the shelf clear to put a pot back.
    private static void Spares(SceneObject holder, string key)
    {
        var shelf = Surface.Build(holder, key, new Vector3(0f, ShelfHeight, Depth * 0.5f), new Vector2(Length - 0.2f, Depth - 0.1f));
        for (int i = 0; i < SparePots; i++)
        {
            shelf.Add(FlowerPots.Pot(PotType.Terracotta), (-0.62f + (i * 0.26f), 0.06f), i * 40f);
        }
    }
}
