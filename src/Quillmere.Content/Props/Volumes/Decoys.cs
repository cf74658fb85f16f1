using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Content.Props.Volumes;

/// <summary>
/// Carved and painted decoy ducks, left about the house and grounds: each is picked up and turned in the hand, and
/// the maker's mark under it tells a little of whoever kept it there.
/// </summary>
public static class Decoys
{
    public const float Length = 0.3f;

    /// <summary>A decoy of one kind: its body and head colours, the clue it is, and its name and reading as text ids.</summary>
    public static Prop<PickupInteractable> Duck(ClueConfig clue, string name, string reading, Vector3 body, Vector3 head, Vector3 bill) => new("Decoy", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);

        // The body is a turned spindle laid along the duck, flattened underneath where it floats.
        b.Use(Materials.Wood, body, 0.06f);
        using (b.Place(new Vector3(0f, 0.055f, -Length / 2f), pitch: 90f))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.03f, 0.015f, 0.058f, 0.07f, 0.062f, 0.15f, 0.052f, 0.23f, 0.025f, 0.29f, 0f, Length), 16);
        }

        b.Use(Materials.Wood, Palette.Mix(body, Palette.Ink, 0.35f), 0.05f);
        b.Box(new Vector3(0f, 0.005f, 0f), new Vector3(0.08f, 0.012f, 0.22f), Bevel.Round(0.005f));

        // Tail feathers and a pale band on the wing.
        b.Use(Materials.Wood, Palette.Mix(body, Palette.Paper, 0.45f), 0.04f);
        b.Box(new Vector3(0.058f, 0.07f, -0.02f), new Vector3(0.01f, 0.022f, 0.1f), Bevel.Round(0.004f));
        b.Box(new Vector3(-0.058f, 0.07f, -0.02f), new Vector3(0.01f, 0.022f, 0.1f), Bevel.Round(0.004f));

        b.Use(Materials.Wood, head, 0.05f);
        using (b.Place(new Vector3(0f, 0.13f, 0.1f)))
        {
            b.Ball(0.038f, 12);
        }

        b.Bar(new Vector3(0f, 0.08f, 0.09f), new Vector3(0f, 0.12f, 0.1f), 0.045f, 0.045f, Bevel.Round(0.015f));
        b.Use(Materials.Wood, bill, 0.03f);
        b.Bar(new Vector3(0f, 0.125f, 0.13f), new Vector3(0f, 0.118f, 0.175f), 0.026f, 0.012f, Bevel.Round(0.005f));
        b.Use(Materials.Plain, Palette.Ink);
        foreach (float side in new[] { -1f, 1f })
        {
            using (b.Place(new Vector3(side * 0.034f, 0.14f, 0.115f)))
            {
                b.Ball(0.006f, 6);
            }
        }

        return Pickups.Make(site, b.ToModel("decoy duck"), new Vector3(0.13f, 0.17f, Length), name, p =>
        {
            p.ClueConfig = clue;
            p.IsInspectionOnly = true;
            p.ClueTextOverlay = reading;
            p.InteractionNameLocalised = "PROP_DECOY_LOOK";
            p.CanRotate = true;
            p.PickUpClip = "item/pick-up";
            p.PutDownClip = "item/put-down";
        });
    });
}
