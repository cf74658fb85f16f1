/*
 * Two prop recipes work as a pair. Each runs against a site, builds a model in code, hangs named
 * parts and components on it and returns the game component that stands for the prop. The stand's
 * cap carries a slot of type BirdFeeder, and the tray's pickup lists that same type, which is what
 * ties a tray to a post. Sizes come from the shared constants, so a change to one moves mesh,
 * colliders and parts together.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Springdance;

namespace Quillmere.Content.Props.Birds;

/// <summary>
/// The bird garden's feeders: turned oak posts with a square cap on which a tray is set, and the shallow seed trays
/// the player carries from post to post, each with a rim where the robin stands to eat.
/// </summary>
public static class Feeders
{
    /// <summary>
    /// Height of the cap's upper face, where the slot is placed, not of the turned shaft, which
    /// ends 0.05 lower.
    /// </summary>
    public const float PostHeight = 1.25f;
    public const float CapSize = 0.3f;
    /// <summary>
    /// Kept below CapSize: 0.26 on a cap of 0.3 leaves 0.02 of cap showing on each side of a
    /// centred tray.
    /// </summary>
    public const float TrayWidth = 0.26f;
    public const float TrayHeight = 0.045f;

    private static readonly Vector3 Oak = Palette.Linear(0x8A6A48);
    private static readonly Vector3 Seed = Palette.Linear(0xC8A868);

    /// <summary>A post standing free; its neighbours are found once every post of the garden stands.</summary>
    public static Prop<BirdFeederStandItem> Stand { get; } = new("Feeder stand", site =>
    {
        var o = site.Holder;
        // The seed is the length of the key, so posts whose keys are equally long share one seed
        // for shape and tint.
        var b = new ShapeBuilder(site.Key.Length) { Cell = 0.05f };
        b.Use(Materials.Wood, Tints.Vary(Oak, new Engine.Rng(site.Key.Length), 0.05f), 0.2f);
        b.Box(new Vector3(0f, 0.03f, 0f), new Vector3(0.26f, 0.06f, 0.26f), Bevel.Chamfer(0.01f));
        // The pairs are radius and height. The last pair closes the shaft at radius 0, just where
        // the underside of the cap box begins.
        b.Lathe(Profile.Of(0.05f, 0.06f, 0.038f, 0.2f, 0.036f, PostHeight - 0.2f, 0.048f, PostHeight - 0.1f, 0.042f, PostHeight - 0.05f, 0f, PostHeight - 0.05f), 10);
        b.Box(new Vector3(0f, PostHeight - 0.025f, 0f), new Vector3(CapSize, 0.05f, CapSize), Bevel.Chamfer(0.008f));
        PropMesh.Show(o, b.ToModel("feeder stand"));
        o.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, PostHeight * 0.5f, 0f), new Vector3(0.1f, PostHeight, 0.1f)));

        var cap = site.Part("Cap", new Vector3(0f, PostHeight, 0f));
        // A thin plate from the cap's upper face to 0.02 above it, apart from the narrow collider
        // of the post, so the slot has its own volume to be aimed at.
        cap.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 0.01f, 0f), new Vector3(CapSize, 0.02f, CapSize)));
        cap.AddComponent<PickupSlot>(s =>
        {
            s.Type = PickupSlot.SlotType.BirdFeeder;
            // The identity is derived from the key, so renaming a site's key changes the identity
            // of its slot.
            s.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("cap"));
            s.InteractionNameLocalised = "FEEDER_SET_TRAY";
            s.ShowIcon = false;
        });
        return o.AddComponent<BirdFeederStandItem>();
    });

    /// <summary>A tray of seed, carried and set on any post's cap.</summary>
    public static Prop<BirdFeederItem> Tray { get; } = new("Feeder tray", site =>
    {
        var pickup = Pickups.Make(site, TrayLook(site.Key.Length), new Vector3(TrayWidth, TrayHeight, TrayWidth), "FEEDER_TRAY", p =>
        {
            p.PickupType = PickupType.BirdFeederTray;
            p.Types = [PickupSlot.SlotType.BirdFeeder];
            (p.PickUpClip, p.PutDownClip) = ("item/pick-up", "pot/knock");
        });
        // The perch lies at z 0.11, the inner edge of the front rim board, and 2.5 mm above its
        // top. The landing point is 0.3 higher and 0.13 beyond the tray's edge.
        var perch = site.Part("Perch", new Vector3(0f, TrayHeight, (TrayWidth * 0.5f) - 0.02f), 180f);
        var landing = site.Part("Landing", new Vector3(0f, TrayHeight + 0.3f, TrayWidth), 180f);
        return pickup.Object.AddComponent<BirdFeederItem>(f =>
        {
            f.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("tray"));
            (f.BirdPerchPosition, f.LandingPosition) = (perch.Transform, landing.Transform);
        });
    });

    // A shallow box of boards with a raised rim, heaped with seed and a few husks.
    private static Model TrayLook(int seed)
    {
        var b = new ShapeBuilder(seed) { Cell = 0.03f };
        // One generator serves the tint and then the husks, so adding or reordering draws changes
        // the look of every tray.
        var rng = new Engine.Rng(seed);
        b.Use(Materials.Wood, Tints.Vary(Oak * 1.1f, rng, 0.05f), 0.15f);
        b.Box(new Vector3(0f, 0.008f, 0f), new Vector3(TrayWidth, 0.016f, TrayWidth), Bevel.Chamfer(0.003f));
        float h = TrayWidth * 0.5f;
        // The front and back boards run the full width; the side boards are 0.04 shorter to fit
        // between their 0.02 thicknesses without overlapping.
        foreach (var (at, size) in new[]
        {
            (new Vector3(0f, 0.025f, h - 0.01f), new Vector3(TrayWidth, 0.035f, 0.02f)),
            (new Vector3(0f, 0.025f, -h + 0.01f), new Vector3(TrayWidth, 0.035f, 0.02f)),
            (new Vector3(h - 0.01f, 0.025f, 0f), new Vector3(0.02f, 0.035f, TrayWidth - 0.04f)),
            (new Vector3(-h + 0.01f, 0.025f, 0f), new Vector3(0.02f, 0.035f, TrayWidth - 0.04f)),
        })
        {
            b.Box(at, size, Bevel.Chamfer(0.003f));
        }

        b.Use(Materials.Soil, Seed, 0.35f);
        // Spans 0.016 to 0.028 in height, resting on the floor board and staying below the rim's
        // top at 0.0425.
        b.Box(new Vector3(0f, 0.022f, 0f), new Vector3(TrayWidth - 0.05f, 0.012f, TrayWidth - 0.05f));
        for (int i = 0; i < 22; i++)
        {
            var at = new Vector3(rng.Range(-0.09f, 0.09f), 0.03f, rng.Range(-0.09f, 0.09f));
            // Every third husk, from the first, is mixed toward ink and the others toward paper: 8
            // dark and 14 pale of the 22.
            b.Use(Materials.Plain, Palette.Mix(Seed, i % 3 == 0 ? Palette.Ink : Palette.Paper, rng.Range(0.1f, 0.4f)), 0f);
            using (b.Place(at, yaw: rng.Range(0f, 180f)))
            {
                b.Box(Vector3.Zero, new Vector3(0.008f, 0.004f, 0.005f));
            }
        }

        return b.ToModel("feeder tray");
    }
}
