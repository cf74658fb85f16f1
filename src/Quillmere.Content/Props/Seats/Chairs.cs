using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Props.Seats;

/// <summary>A seat the player sits on and stands up from; <see cref="Place"/> is where the eyes' pivot goes.</summary>
public sealed record Seat(SeatInteractable Place);

/// <summary>Side chairs: turned front legs, a rush seat in a wooden frame and a back of three slats.</summary>
public static class Chairs
{
    public const float SeatHeight = 0.46f;
    public const float Width = 0.46f;
    public const float Depth = 0.44f;
    public const float BackHeight = 0.95f;

    // The sitting pivot is where a seated player's eye pivot sits: above the seat, a little behind its middle.
    private const float SittingPivotAbove = 0.38f;

    private static readonly Vector3 Oak = Palette.Linear(0x8A6446);
    private static readonly Vector3 Rush = Palette.Linear(0xB79A5C);

    public static Seat Build(PropSite site)
    {
        var o = site.Holder;
        PropMesh.Child(o, "Chair look", Look(site.Key.Length));
        var seat = site.Part("Seat", new Vector3(0f, SeatHeight, Depth * 0.5f));
        seat.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.02f, 0f), new Vector3(Width, 0.06f, Depth)));
        var sitting = site.Part("Sitting", new Vector3(0f, SeatHeight + SittingPivotAbove, Depth * 0.45f));
        var place = seat.AddComponent<SeatInteractable>(s =>
        {
            s.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("seat"));
            s.SittingTransform = sitting.Transform;
            s.InteractionNameLocalised = "PROP_SEAT";
        });
        return new Seat(place);
    }

    private static Model Look(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Oak, 0.05f);
        float x = (Width * 0.5f) - 0.025f;
        foreach (float side in new[] { -1f, 1f })
        {
            using (b.Place(new Vector3(side * x, 0f, Depth - 0.025f)))
            {
                b.Lathe(Profile.Of(0f, 0f, 0.016f, 0f, 0.018f, 0.03f, 0.013f, 0.16f, 0.02f, 0.3f, 0.015f, SeatHeight - 0.03f, 0.018f, SeatHeight, 0f, SeatHeight), 14);
            }

            // Back legs run on up as the back's uprights, leaning back a touch.
            b.Bar(new Vector3(side * x, 0f, 0.03f), new Vector3(side * x, BackHeight, -0.03f), 0.032f, 0.032f, Bevel.Round(0.006f));
            b.Bar(new Vector3(side * x, 0.16f, 0.03f), new Vector3(side * x, 0.16f, Depth - 0.03f), 0.018f, 0.018f);
        }

        for (int i = 0; i < 3; i++)
        {
            float y = 0.62f + (i * 0.11f);
            float z = 0.03f - (0.06f * (y / BackHeight));
            b.Box(new Vector3(0f, y, z), new Vector3(Width - 0.05f, 0.05f, 0.016f), Bevel.Round(0.005f));
        }

        b.Box(new Vector3(0f, SeatHeight - 0.02f, Depth * 0.5f), new Vector3(Width, 0.04f, Depth), Bevel.Round(0.008f));
        b.Use(Materials.Plain, Rush, 0.12f);
        b.MottleScale = 40f;
        b.Box(new Vector3(0f, SeatHeight + 0.008f, Depth * 0.5f), new Vector3(Width - 0.06f, 0.02f, Depth - 0.06f), Bevel.Round(0.008f));
        return b.ToModel("chair");
    }
}
