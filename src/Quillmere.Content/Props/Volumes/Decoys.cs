using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;

namespace Quillmere.Content.Props.Volumes;

/// <summary>
/// Carved and painted decoy ducks of the kind the estate's wildfowlers floated on the mere, each a narrative clue:
/// looked at close, not carried. The kinds differ in outline (tail, neck, bill) as well as in paint.
/// </summary>
public static class Decoys
{
    /// <summary>The paint and cut of one kind of duck: body, head, a stripe or patch, and the tail's length.</summary>
    public sealed record Kind(Vector3 Body, Vector3 Head, Vector3 Mark, float Tail, float Neck);

    /// <summary>A slender grey drake with a chocolate head, a white stripe up the neck and a long pin tail.</summary>
    public static readonly Kind Pintail = new(Palette.Linear(0x9A9890), Palette.Linear(0x5A3E2C), Palette.Linear(0xEDE6D6), 0.11f, 0.05f);

    private static readonly Vector3 Bill = Palette.Linear(0x4A4E56);

    /// <summary>A decoy sitting on its flat keel, facing +z; the name and note are text ids.</summary>
    public static Prop<ClueInteractable> Duck(ClueConfig clue, Kind kind, string name, string note) => new("Decoy duck", site =>
    {
        PropMesh.Show(site.Part("Duck look", Vector3.Zero), Look(site.Key.Length, kind));
        var viewing = site.Part("Viewing", new Vector3(0.35f, 0.25f, 0.45f), 215f);
        site.Holder.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 0.07f, 0f), new Vector3(0.14f, 0.14f, 0.34f)));
        return site.Holder.AddComponent<ClueInteractable>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("decoy"));
            c.ClueConfig = clue;
            c.ClueNameLocalised = name;
            c.ClueOverlayText = note;
            c.InteractionNameLocalised = "PROP_DECOY_LOOK";
            c.InspectionTransform = viewing.Transform;
        });
    });

    private static Model Look(int seed, Kind kind)
    {
        var b = new ShapeBuilder(seed);

        // The body is turned like a spindle and laid along z, flattened under by its keel.
        b.Use(Materials.Wood, kind.Body, 0.12f);
        using (b.Place(new Vector3(0f, 0.055f, -0.13f), pitch: 90f))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.025f, 0.02f, 0.055f, 0.09f, 0.058f, 0.15f, 0.05f, 0.22f, 0.03f, 0.26f, 0f, 0.27f), 16);
        }

        b.Use(Materials.Wood, Palette.Linear(0x3A2E24), 0.1f);
        b.Box(new Vector3(0f, 0.006f, 0.005f), new Vector3(0.07f, 0.012f, 0.22f));

        // The pin tail rises off the stern in a thin tapering blade.
        b.Use(Materials.Wood, Palette.Mix(kind.Body, Palette.Ink, 0.4f), 0.08f);
        b.Bar(new Vector3(0f, 0.07f, -0.12f), new Vector3(0f, 0.07f + (kind.Tail * 0.35f), -0.12f - kind.Tail), 0.018f, 0.006f);

        // Neck and head, carried forward and up; the stripe runs up the neck's side.
        b.Use(Materials.Wood, kind.Head, 0.1f);
        var head = new Vector3(0f, 0.1f + kind.Neck, 0.12f);
        b.Bar(new Vector3(0f, 0.08f, 0.1f), head, 0.034f, 0.036f);
        using (b.Place(head))
        {
            b.Ball(0.026f, 12);
        }

        b.Use(Materials.Wood, kind.Mark, 0.05f);
        foreach (float side in new[] { -1f, 1f })
        {
            b.Bar(new Vector3(side * 0.0175f, 0.085f, 0.1f), new Vector3(side * 0.016f, head.Y - 0.012f, head.Z - 0.008f), 0.003f, 0.009f);
        }

        b.Use(Materials.Wood, Bill, 0.05f);
        b.Bar(head + new Vector3(0f, -0.006f, 0.018f), head + new Vector3(0f, -0.01f, 0.05f), 0.016f, 0.008f);
        b.Use(Materials.Plain, Palette.Ink);
        foreach (float side in new[] { -1f, 1f })
        {
            using (b.Place(head + new Vector3(side * 0.022f, 0.006f, 0.008f)))
            {
                b.Ball(0.004f, 6);
            }
        }

        return b.ToModel("decoy duck");
    }
}
