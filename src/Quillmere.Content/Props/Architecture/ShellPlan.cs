using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Architecture;

/// <summary>One room as a building raises it: its plan, its wall and floor finishes, and the holes in floor and ceiling.</summary>
public sealed record ShellRoom(RoomPlan Plan, string Walls = Finishes.Limewash, string Floor = Finishes.Boards)
{
    /// <summary>Open over a stairwell or a shaft: no floor, and no ground to walk on.</summary>
    public IReadOnlyList<Rect> FloorHoles { get; init; } = [];

    public IReadOnlyList<Rect> CeilingHoles { get; init; } = [];

    /// <summary>Floor that is there but not walked on: under a flight that stands on it.</summary>
    public IReadOnlyList<Rect> Keep { get; init; } = [];

    /// <summary>A porch or terrace: a floor without walls or ceiling.</summary>
    public bool Open { get; init; }

    public bool HasCeiling { get; init; } = true;

    /// <summary>A storey of an open shaft: walls and windows, but no floor or ground.</summary>
    public bool Shaft { get; init; }

    /// <summary>Windows in its outer walls; the wider between them the fewer.</summary>
    public float WindowSpacing { get; init; } = 3.2f;

    public float WindowWidth { get; init; } = 1.1f;

    public float WindowSill { get; init; } = 0.85f;

    public float WindowHead { get; init; } = 2.9f;

    /// <summary>Sides whose windows are left bare openings, for shutters or a frame of their own to close.</summary>
    public IReadOnlyList<Side> Unglazed { get; init; } = [];

    /// <summary>Roofed in glass on iron rather than under the building's roof, and so without a ceiling.</summary>
    public bool GlassRoof { get; init; }

    /// <summary>Panelled to dado height in the panelling's green, whatever its walls above.</summary>
    public bool Wainscot { get; init; }

    /// <summary>
    /// Filled behind its linings by a dark box, as a backed building's rooms are, in a building that is not backed as
    /// a whole because some of it is glass.
    /// </summary>
    public bool Backed { get; init; }

    /// <summary>Bare stone inside, as a vault or a grotto: no skirting or cornice, and a stone ceiling.</summary>
    public bool IsMasonry => Walls == Finishes.Stone;
}

/// <summary>
/// A whole building: the grid rectangle of its outer walls, the floor heights its facade is banded by (the last is
/// the eaves), the ground its plinth starts from, its rooms and doorways, and its roof.
/// </summary>
public sealed record ShellPlan(string Name, Rect Outline, IReadOnlyList<float> Bands, float PlinthY, IReadOnlyList<ShellRoom> Rooms)
{
    public IReadOnlyList<DoorPlan> Doors { get; init; } = [];

    /// <summary>Outside doorways whose steps are a prop of their own: only the ground over them is laid here.</summary>
    public IReadOnlyList<DoorPlan> OwnSteps { get; init; } = [];

    public string Skin { get; init; } = Finishes.Stone;

    public float RoofRise { get; init; } = 4f;

    public string Roof { get; init; } = Finishes.Slate;

    /// <summary>Roofed by something else: a terrace over it, or a roof made as a prop.</summary>
    public bool Unroofed { get; init; }

    /// <summary>Pyramid roofs over parts of the building; none means one over the whole.</summary>
    public IReadOnlyList<(Rect Area, float EavesY, float Rise)> Roofs { get; init; } = [];

    /// <summary>Rooms open to one another without a door: a stairwell's storeys.</summary>
    public IReadOnlyList<(RoomPlan A, RoomPlan B)> OpenTo { get; init; } = [];

    /// <summary>
    /// Its rooms fill its outline from the ground floor to the eaves, so from outside its windows show a dark
    /// interior and its bulk hides what is behind it; not for a building of glass.
    /// </summary>
    public bool Backed { get; init; }

    public float EavesY => Bands[^1];
}
