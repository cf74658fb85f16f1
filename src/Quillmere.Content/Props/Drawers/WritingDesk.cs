/*
 * Builds a walnut writing desk or a plain table as meshes, surfaces and colliders under a prop
 * site's holder. Carcass makes the legs, aprons and top for both, measured from the middle of the
 * back edge at floor level, with +z towards the front. Build then adds a surface on the top and
 * calls MakeDrawer, which hangs a sliding box with its own surface beneath it and ties the two
 * through DrawerInside, so the bottom takes things only while the drawer is open. Table stops
 * after the carcass and one surface.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Props.Drawers;

/// <summary>A writing desk: its top to put things on and the drawer under it, which things can be put in.</summary>
public sealed class WritingDesk
{
    public const float Width = 1.2f;
    public const float Depth = 0.6f;
    public const float Height = 0.76f;
    /// <summary>
    /// Must stay below the box's depth of 0.48 (Depth * 0.8): at 0.32, a third of the box, 0.16, is
    /// still under the desk when it is fully out.
    /// </summary>
    public const float DrawerTravel = 0.32f;
    public const float DrawerSpeed = 0.5f;

    private static readonly Vector3 Walnut = Palette.Linear(0x6A4630);

    private WritingDesk(Surface top, Surface drawer, InteractableDrawer slide) => (Top, Drawer, Slide) = (top, drawer, slide);

    public Surface Top { get; }

    /// <summary>The drawer's bottom, which moves with it.</summary>
    public Surface Drawer { get; }

    public InteractableDrawer Slide { get; }

    public static WritingDesk Build(PropSite site)
    {
        var o = site.Holder;
        // The seed is the length of the key, so desks whose keys are equally long share a seed.
        PropMesh.Child(o, "Desk look", Carcass(new Vector3(Width, Height, Depth), site.Key.Length, withDrawerGap: true));
        var top = Surface.Build(o, site.Key, new Vector3(0f, Height, Depth * 0.5f), new Vector2(Width, Depth));
        var (slide, bottom) = MakeDrawer(site, new Vector3(0f, Height - 0.15f, Depth - 0.01f));
        return new WritingDesk(top, bottom, slide);
    }

    /// <summary>A plain table of a size: legs, apron and top, the top a surface.</summary>
    public static Surface Table(PropSite site, Vector3 size)
    {
        PropMesh.Child(site.Holder, "Table look", Carcass(size, site.Key.Length, withDrawerGap: false));
        return Surface.Build(site.Holder, site.Key, new Vector3(0f, size.Y, size.Z * 0.5f), new Vector2(size.X, size.Z));
    }

    // The drawer slides out toward the desk's front; its open mark stands beside it, so it does not move with it.
    private static (InteractableDrawer, Surface) MakeDrawer(PropSite site, Vector3 front)
    {
        // The width of 0.5 is repeated as bare numbers in the gap Carcass leaves in the front
        // apron; change them together.
        var box = new Vector3(0.5f, 0.1f, Depth * 0.8f);
        // The drawer's origin is the middle of its box: a front at z = 0.59 less half of 0.48 puts
        // it at 0.35, and the open mark at 0.67.
        var drawer = site.Part("Drawer", front - new Vector3(0f, 0f, box.Z * 0.5f));
        var open = site.Part("Drawer open", drawer.Transform.LocalPosition + new Vector3(0f, 0f, DrawerTravel));
        PropMesh.Child(drawer, "Drawer look", DrawerBox(box, site.Key.Length));
        // Covers only the front 0.04 of the box, z = 0.20 to 0.24 from its middle, leaving the
        // space above the bottom clear of this collider.
        drawer.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0f, box.Z * 0.5f - 0.02f), new Vector3(box.X, box.Y, 0.04f)));
        var slide = drawer.AddComponent<InteractableDrawer>(d =>
        {
            d.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("drawer"));
            d.OpenTransform = open.Transform;
            d.Speed = DrawerSpeed;
            d.InteractionNameLocalised = "PROP_DRAWER";
            d.ActivatedSound = "drawer/open";
            d.DeActivatedSound = "drawer/close";
        });
        // One method answers both events, so opening and closing run through the same call.
        slide.OnActivate.Add(slide.InteractWithDrawer);
        slide.OnDeactivate.Add(slide.InteractWithDrawer);
        // Lies on the upper face of the bottom board: 0.012 is that board's thickness in
        // DrawerBox, giving y = -0.038. The smaller size keeps it inside the walls.
        var inside = Surface.Build(drawer, site.KeyOf("drawer"), new Vector3(0f, -box.Y * 0.5f + 0.012f, 0f), new Vector2(box.X - 0.04f, box.Z - 0.06f));
        // Needs both the slide and the surface, so it comes last; DrawerInside does nothing while
        // either is null.
        drawer.AddComponent<DrawerInside>(d => (d.Slide, d.Bottom) = (slide, inside.Top.GetComponent<InteractiveSurface>()));
        return (slide, inside);
    }

    private static Model Carcass(Vector3 size, int seed, bool withDrawerGap)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Walnut, 0.05f);
        float top = 0.03f, apron = 0.12f, leg = 0.05f;
        // The board overhangs the given size by 0.015 on each edge, while its upper face stays
        // exactly at size.Y, where the surface is laid.
        b.Box(new Vector3(0f, size.Y - (top * 0.5f), size.Z * 0.5f), new Vector3(size.X + 0.03f, top, size.Z + 0.03f), Bevel.Round(0.008f));
        foreach (var (x, z) in new[] { (-1f, 0f), (1f, 0f), (-1f, 1f), (1f, 1f) })
        {
            // z is 0 for the back pair and 1 for the front pair; on the desk they stand at 0.05
            // and 0.55.
            using (b.Place(new Vector3(x * ((size.X * 0.5f) - leg), 0f, leg + (z * (size.Z - (2 * leg))))))
            {
                b.Lathe(TurnedLeg(size.Y - top), 16);
            }
        }

        float apronY = size.Y - top - (apron * 0.5f);
        b.Box(new Vector3(0f, apronY, leg * 0.5f), new Vector3(size.X - (2 * leg), apron, 0.02f));
        foreach (float x in new[] { -1f, 1f })
        {
            b.Box(new Vector3(x * ((size.X * 0.5f) - leg), apronY, size.Z * 0.5f), new Vector3(0.02f, apron, size.Z - (2 * leg)));
        }

        if (withDrawerGap)
        {
            // The front apron stops either side of the drawer's front.
            float side = ((size.X - (2 * leg)) - 0.5f) * 0.5f;
            // On the desk each piece is (1.1 - 0.5) / 2 = 0.3 wide and centred at 0.4, so it runs
            // from 0.25, the drawer's edge, to the leg at 0.55.
            foreach (float x in new[] { -1f, 1f })
            {
                b.Box(new Vector3(x * (0.25f + (side * 0.5f)), apronY, size.Z - leg * 0.5f), new Vector3(side, apron, 0.02f));
            }
        }
        else
        {
            b.Box(new Vector3(0f, apronY, size.Z - (leg * 0.5f)), new Vector3(size.X - (2 * leg), apron, 0.02f));
        }

        return b.ToModel("table");
    }

    /// <summary>A leg turned with a vase below a square-looking collar and a small foot.</summary>
    private static Profile TurnedLeg(float h) => Profile.Of(
        0f, 0f, 0.018f, 0f, 0.022f, 0.02f, 0.016f, 0.05f, 0.014f, h * 0.35f, 0.022f, h * 0.55f, 0.017f, h * 0.7f,
        0.024f, h * 0.74f, 0.024f, h * 0.8f, 0.026f, h, 0f, h);

    private static Model DrawerBox(Vector3 box, int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Walnut * 1.08f, 0.05f);
        float t = 0.012f;
        // A panel is measured up from its lower edge, hence the drop of half the box's height.
        using (b.Place(new Vector3(0f, -box.Y * 0.5f, (box.Z * 0.5f) - 0.02f)))
        {
            b.Panel(box.X + 0.02f, box.Y, PanelStyle.Raised, frame: 0.025f, depth: 0.02f);
        }

        b.Use(Materials.Wood, Walnut * 1.2f, 0.03f);
        b.Box(new Vector3(0f, (-box.Y * 0.5f) + (t * 0.5f), 0f), new Vector3(box.X, t, box.Z));
        b.Box(new Vector3(0f, 0f, -box.Z * 0.5f), new Vector3(box.X, box.Y, t));
        foreach (float x in new[] { -1f, 1f })
        {
            // Set in by half the board's thickness, so the outer faces are flush with the box's
            // width.
            b.Box(new Vector3(x * (box.X - t) * 0.5f, 0f, 0f), new Vector3(t, box.Y, box.Z));
        }

        b.Use(Materials.Metal, Palette.Brass, 0.03f);
        // The pitch turns the lathe's upright axis to +z, so the knob points out of the front.
        using (b.Place(new Vector3(0f, 0f, (box.Z * 0.5f) + 0.02f), pitch: 90f))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.01f, 0f, 0.006f, 0.012f, 0.012f, 0.022f, 0f, 0.026f), 14);
        }

        return b.ToModel("drawer");
    }
}
