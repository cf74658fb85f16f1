/*
 * Shapes a book and a candlestick out of boxes and turned profiles. Each method returns a Prop
 * around a delegate that works from a site: it fills a ShapeBuilder, turns it into a model and
 * passes that to Pickups.Make with a size and a name.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Props.Volumes;

/// <summary>Books and small things that stand about: each picked up, turned in the hand and put down elsewhere.</summary>
public static class Volumes
{
    /// <summary>
    /// Sets both the mesh and the size given to Pickups.Make. The boards take 0.008 of the height,
    /// so Y must stay above that for the pages to have any thickness.
    /// </summary>
    public static readonly Vector3 BookSize = new(0.16f, 0.035f, 0.23f);

    private static readonly Vector3[] Cloths = [Palette.Binding, Palette.Linear(0x6E2E2A), Palette.Linear(0x3E4A6A)];

    /// <summary>A cloth-bound book lying flat, its name a text id.</summary>
    public static Prop<PickupInteractable> Book(string name, int colour = 0) => new("Book", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        // Any small number picks a cloth by wrapping round the three: 4 gives 1, and -2 gives 2.
        var cloth = Cloths[Math.Abs(colour) % Cloths.Length];
        b.Use(Materials.Plain, cloth, 0.08f);
        var s = BookSize;
        b.Box(new Vector3(0f, 0.002f, 0f), new Vector3(s.X, 0.004f, s.Z), Bevel.Round(0.002f));
        b.Box(new Vector3(0f, s.Y - 0.002f, 0f), new Vector3(s.X, 0.004f, s.Z), Bevel.Round(0.002f));
        b.Box(new Vector3(-s.X * 0.5f + 0.003f, s.Y * 0.5f, 0f), new Vector3(0.008f, s.Y, s.Z), Bevel.Round(0.003f));
        b.Use(Materials.Plain, Palette.Paper * 0.9f, 0.04f);
        // The pages are 0.035 - 0.008 = 0.027 high about the middle, so they run from 0.004 to
        // 0.031 and just fill the space between the boards.
        b.Box(new Vector3(0.004f, s.Y * 0.5f, 0f), new Vector3(s.X - 0.012f, s.Y - 0.008f, s.Z - 0.01f));
        b.Use(Materials.Metal, Palette.Brass, 0.02f);
        b.Box(new Vector3(-s.X * 0.5f, s.Y * 0.5f, s.Z * 0.3f), new Vector3(0.002f, s.Y * 0.6f, 0.004f));
        return Pickups.Make(site, b.ToModel("book"), s, name, p => p.InteractionNameLocalised = "PROP_PICK_UP");
    });

    /// <summary>A brass candlestick: a turned foot, stem and sconce.</summary>
    public static Prop<PickupInteractable> Candlestick(string name) => new("Candlestick", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Metal, Palette.Brass, 0.04f);
        b.Lathe(Profile.Of(0f, 0f, 0.055f, 0f, 0.05f, 0.012f, 0.016f, 0.03f, 0.012f, 0.08f, 0.018f, 0.1f, 0.011f, 0.16f, 0.03f, 0.19f, 0.028f, 0.2f, 0.014f, 0.2f, 0f, 0.2f), 20);
        b.Use(Materials.Plain, Palette.Linear(0xF2EAD6), 0.02f);
        using (b.Place(new Vector3(0f, 0.2f, 0f)))
        {
            b.Cylinder(0.011f, 0.09f);
        }

        // The width is twice the foot's radius of 0.055, and the height is the 0.2 of brass plus
        // the 0.09 candle.
        return Pickups.Make(site, b.ToModel("candlestick"), new Vector3(0.11f, 0.29f, 0.11f), name, p => p.InteractionNameLocalised = "PROP_PICK_UP");
    });
}
