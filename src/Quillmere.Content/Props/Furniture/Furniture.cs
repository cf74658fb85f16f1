using System.Numerics;
using Quillmere.Content.Props.Drawers;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Seats;

namespace Quillmere.Content.Props.Furniture;

/// <summary>The furniture rooms are furnished with, by kind.</summary>
public static class Furniture
{
    /// <summary>A writing desk on turned legs with a drawer under its top.</summary>
    public static Prop<WritingDesk> WritingDesk { get; } = new("Writing desk", site => Drawers.WritingDesk.Build(site));

    /// <summary>A side chair with a rush seat; the player may sit on it.</summary>
    public static Prop<Seat> Chair { get; } = new("Chair", Seats.Chairs.Build);

    /// <summary>A low plain table that things can be put on.</summary>
    public static Prop<Surface> SideTable { get; } = new("Side table", site => Drawers.WritingDesk.Table(site, new Vector3(0.6f, 0.7f, 0.45f)));

    /// <summary>A sideboard as high as a kitchen's dresser, long enough for the scale.</summary>
    public static Prop<Surface> Sideboard { get; } = new("Sideboard", site => Drawers.WritingDesk.Table(site, new Vector3(1.3f, 0.8f, 0.52f)));

    /// <summary>A long, low table for a porch or a passage, broad enough for a parcel.</summary>
    public static Prop<Surface> HallTable { get; } = new("Hall table", site => Drawers.WritingDesk.Table(site, new Vector3(1.4f, 0.72f, 0.55f)));
}
