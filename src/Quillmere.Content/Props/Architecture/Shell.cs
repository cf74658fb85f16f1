using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Parts;
using Quillmere.Building.Shapes;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Engine;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Architecture;

/// <summary>
/// Raises a building from the house builder's parts: walls split round their openings, slabs tiled round holes,
/// flights and pyramid roofs, each in a group (a room's area or the outside). Colliders and walkable ground are made
/// from the same outlines. <see cref="Finish"/> merges each group's meshes, props included, by material.
/// </summary>
public sealed class Shell
{
    private const int ArchDivisions = 12;

    private readonly SceneObject _scratch;
    private readonly Rng.Snapshot _random;
    private readonly Dictionary<SceneObject, Group> _groups = [];
    private readonly World _world;
    private readonly Outdoors _outdoors;
    private SceneObject? _backing;

    private const float OccluderInset = 0.1f;

    /// <summary>The backing is seen only through glass and in shade, so its faces need few vertices for their light.</summary>
    private const float BackingCell = 6f;

    /// <summary>The side of the cells a room's floor is cut into for its baked light.</summary>
    private const float FloorCell = 0.35f;

    /// <summary>The side of the cells a room's lining walls are cut into for their baked light.</summary>
    private const float WallCell = 0.7f;

    /// <summary>The outside's meshes are cut into squares of this side, so that those out of view are not drawn.</summary>
    private const float OutsideTile = 12f;

    /// <summary>Beyond this distance the outside's small dressings (frames, bars, quoins) are a pixel or two and are left out.</summary>
    public const float DetailReach = 32f;

    public Shell(Scene scene, string name)
    {
        _world = scene.World;
        _random = _world.Random.State;
        Root = scene.CreateObject(name);
        Outside = Root.CreateChild("Outside");
        _outdoors = Outside.AddComponent<Outdoors>();
        _scratch = scene.CreateObject(name + " parts");
        _scratch.SetActive(false);
        _groups[Outside] = new Group();
    }

    public SceneObject Root { get; }

    /// <summary>The group of everything seen from outside, drawn from every area.</summary>
    public SceneObject Outside { get; }

    /// <summary>Triangles and renderers made by <see cref="Finish"/>, for the budget's sake.</summary>
    public int Triangles { get; private set; }

    /// <summary>A group for one room, with a visibility area over the box it fills.</summary>
    public SceneObject Area(RoomPlan room, float margin = 0.4f)
    {
        var o = Root.CreateChild(room.Name);
        var area = o.AddComponent<VisibilityArea>();
        _outdoors.Rooms.Add(area);
        area.LocalBounds = new Bounds(
            new Vector3(room.MinX - margin, room.FloorY - Storeys0, room.MinZ - margin),
            new Vector3(room.MaxX + margin, room.FloorY + MathF.Max(room.Height, 2.5f) + 0.05f, room.MaxZ + margin));
        _groups[o] = new Group();
        return o;
    }

    /// <summary>A wall along a line, from its base up by its height, split round each opening; openings off the wall are ignored.</summary>
    public void Wall(SceneObject group, string finish, WallLine line, float baseY, float height, IEnumerable<Opening> openings, bool solid = true)
    {
        float at = line.From;
        foreach (var o in openings.Where(o => o.From >= line.From - 0.001f && o.To <= line.To + 0.001f).OrderBy(o => o.At))
        {
            if (o.From > at + 0.001f)
            {
                Piece(group, finish, line, at, o.From, baseY, height, WallType.Full, o, solid);
            }

            Piece(group, finish, line, o.From, o.To, baseY, height, o.IsDoor ? WallType.Doorway : WallType.Window, o, solid);
            at = o.To;
        }

        if (line.To > at + 0.001f)
        {
            Piece(group, finish, line, at, line.To, baseY, height, WallType.Full, null, solid);
        }
    }

    /// <summary>A level slab from <paramref name="baseY"/> up by its thickness, tiled round the holes cut in it.</summary>
    /// <remarks>
    /// A room's floor is cut into cells, so that its baked light can darken where furniture stands and in the corners;
    /// the builder's slab would give the whole floor four corners of light.
    /// </remarks>
    public void Slab(SceneObject group, string finish, Rect area, float baseY, float thickness, IReadOnlyList<Rect>? holes = null, bool fine = false)
    {
        foreach (var tile in area.Without(holes ?? []))
        {
            if (fine && group != Outside)
            {
                var b = new ShapeBuilder { Cell = FloorCell };
                b.Use(finish, Vector3.One);
                b.Box(new Vector3(tile.Centre.X, baseY + (thickness / 2f), tile.Centre.Y), new Vector3(tile.Width, thickness, tile.Depth));
                Add(group, b.ToModel("floor"));
                continue;
            }

            var floor = Part<Floor>("Floor");
            floor.Build(new FloorData(finish, baseY, thickness), tile.Outline);
            Take(group, floor);
        }
    }

    /// <summary>A flight of steps over its rectangle, walkable from foot to head; its supports stand under it.</summary>
    public void Flight(SceneObject group, string finish, FlightPlan flight, bool walkable = true)
    {
        // The flight's supports reach down to height 0, so it is built there and lifted to its foot.
        float rise = flight.HeadY - flight.FootY;
        var stairs = Part<Stairs>("Stairs");
        var direction = flight.Toward switch
        {
            Side.North => StairsDirection.Back,
            Side.South => StairsDirection.Forward,
            Side.East => StairsDirection.Left,
            _ => StairsDirection.Right,
        };
        stairs.Build(new StairsData(finish, 0f, rise, flight.Steps, true, direction), new Rect(flight.MinX, flight.MinZ, flight.MaxX, flight.MaxZ).Outline);
        stairs.Transform.Position = new Vector3(0f, flight.FootY, 0f);
        Take(group, stairs);
        if (walkable)
        {
            Ramp(group, flight);
        }
    }

    /// <summary>A pyramid roof over four corners, its eaves at <paramref name="eavesY"/>.</summary>
    public void Pyramid(SceneObject group, string finish, Rect area, float eavesY, float rise, float thickness = 0.25f)
    {
        var roof = Part<Roof>("Roof");
        roof.Build(new RoofData(finish, eavesY, rise, thickness, RoofType.Cone), area.Outline);
        Take(group, roof);
    }

    /// <summary>A finished kit model, merged into the group with the rest.</summary>
    public void Add(SceneObject group, Model model, Matrix4x4 placement) => _groups[group].Models.Add((model, placement));

    public void Add(SceneObject group, Model model) => Add(group, model, Matrix4x4.Identity);

    /// <summary>A window whose light the room's bake takes in.</summary>
    public void LightThrough(SceneObject group, RoomLight.Window window) => _groups[group].Windows.Add(window);

    /// <summary>A small dressing of the outside, drawn only within <see cref="DetailReach"/>; in a room, as any model.</summary>
    public void AddDetail(SceneObject group, Model model)
    {
        if (group == Outside)
        {
            _groups[group].Details.Add(model);
        }
        else
        {
            Add(group, model);
        }
    }

    /// <summary>
    /// A dark box just inside the outer walls, drawn only from out of doors, where the rooms are not: through a window
    /// a room reads as a shadowed interior rather than an empty shell, and the building's bulk hides what stands
    /// wholly behind it.
    /// </summary>
    /// <summary>Lets a room be drawn from out of doors as well as from its own windows, at its coarsest level.</summary>
    public void SeenFromOutdoors(SceneObject room) => _outdoors.Glazed.Add(room.GetComponent<VisibilityArea>()!);

    public void Backing(Rect area, float bottom, float top)
    {
        if (_backing is null)
        {
            // An area that never holds the camera: out of doors sees it as it sees the gardens, and no room sees it.
            _backing = Root.CreateChild("Seen from outside");
            _outdoors.Backings.Add(_backing.AddComponent<VisibilityArea>(a => a.LocalBounds = Bounds.Empty));
        }

        var b = new ShapeBuilder { Cell = BackingCell };
        b.Use(Finishes.Blind, Vector3.One);
        var centre = area.Centre;
        b.Block(new Vector3(centre.X, bottom, centre.Y), new Vector3(area.Width, top - bottom, area.Depth));
        var model = b.ToModel("backing");
        var o = _backing.CreateChild("Backing");
        o.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = model.Mesh;
            r.CastShadows = false;
            foreach (string m in model.Materials)
            {
                r.Materials.Add(Finishes.For(m));
            }
        });

        // Kept a hand's breadth inside the box, so that its own faces are never hidden.
        o.AddComponent<Occluder>(c => c.LocalBounds = new Bounds(
            new Vector3(area.MinX + OccluderInset, bottom + OccluderInset, area.MinZ + OccluderInset),
            new Vector3(area.MaxX - OccluderInset, top - OccluderInset, area.MaxZ - OccluderInset)));
    }

    /// <summary>A solid stretch of masonry, a garden wall's run, that hides what lies wholly behind it.</summary>
    public void Solid(SceneObject group, Rect plan, float bottom, float top)
    {
        var inner = plan.Grow(-OccluderInset);
        if (inner.Width <= 0f || inner.Depth <= 0f || top - bottom <= 2f * OccluderInset)
        {
            return;
        }

        group.CreateChild("Solid").AddComponent<Occluder>(c => c.LocalBounds = new Bounds(
            new Vector3(inner.MinX, bottom + OccluderInset, inner.MinZ), new Vector3(inner.MaxX, top - OccluderInset, inner.MaxZ)));
    }

    /// <summary>Level walkable ground over a rectangle.</summary>
    public void Walk(SceneObject group, Rect area, float y, int kind = 1)
    {
        var o = group.CreateChild("Ground");
        o.AddComponent<WalkablePatch>(p =>
        {
            p.Outline = [new(area.MinX, y, area.MinZ), new(area.MaxX, y, area.MinZ), new(area.MaxX, y, area.MaxZ), new(area.MinX, y, area.MaxZ)];
            p.Area = kind;
        });
    }

    /// <summary>Sloping walkable ground over a flight, from its foot's floor to its head's.</summary>
    public void Ramp(SceneObject group, FlightPlan f)
    {
        var (footA, footB, headA, headB) = f.Toward switch
        {
            Side.North => (new Vector2(f.MinX, f.MinZ), new Vector2(f.MaxX, f.MinZ), new Vector2(f.MaxX, f.MaxZ), new Vector2(f.MinX, f.MaxZ)),
            Side.South => (new Vector2(f.MaxX, f.MaxZ), new Vector2(f.MinX, f.MaxZ), new Vector2(f.MinX, f.MinZ), new Vector2(f.MaxX, f.MinZ)),
            Side.East => (new Vector2(f.MinX, f.MaxZ), new Vector2(f.MinX, f.MinZ), new Vector2(f.MaxX, f.MinZ), new Vector2(f.MaxX, f.MaxZ)),
            _ => (new Vector2(f.MaxX, f.MinZ), new Vector2(f.MaxX, f.MaxZ), new Vector2(f.MinX, f.MaxZ), new Vector2(f.MinX, f.MinZ)),
        };
        var o = group.CreateChild("Stair ground");
        o.AddComponent<WalkablePatch>(p => p.Outline =
        [
            new(footA.X, f.FootY, footA.Y), new(footB.X, f.FootY, footB.Y), new(headA.X, f.HeadY, headA.Y), new(headB.X, f.HeadY, headB.Y),
        ]);
    }

    /// <summary>A solid box that rays and the camera meet, in plan and height.</summary>
    public void Block(SceneObject group, Rect area, float bottom, float top)
    {
        if (top - bottom < 0.01f)
        {
            return;
        }

        var o = group.CreateChild("Collider");
        o.AddComponent<BoxCollider>(c =>
        {
            c.Centre = new Vector3((area.MinX + area.MaxX) / 2f, (bottom + top) / 2f, (area.MinZ + area.MaxZ) / 2f);
            c.Size = new Vector3(area.MaxX - area.MinX, top - bottom, area.MaxZ - area.MinZ);
        });
    }

    /// <summary>Merges every group's parts and props into one renderer each, drops the parts and restores the random state.</summary>
    public void Finish()
    {
        foreach (var (group, parts) in _groups)
        {
            var tiles = new Dictionary<(int, int, bool), ShapeBuilder>();
            foreach (var renderer in parts.Renderers)
            {
                var placement = renderer.Object.Transform.LocalToWorld;
                var builder = TileOf(group, tiles, renderer.Mesh.Bounds.Transformed(placement).Center, false);
                using (builder.Place(placement))
                {
                    builder.Add(new Model(renderer.Mesh, renderer.SharedMaterials));
                }
            }

            foreach (var (model, placement) in parts.Models)
            {
                model.Mesh.RecalculateBounds();
                var builder = TileOf(group, tiles, model.Mesh.Bounds.Transformed(placement).Center, false);
                using (builder.Place(placement))
                {
                    builder.Add(model);
                }
            }

            foreach (var model in parts.Details)
            {
                model.Mesh.RecalculateBounds();
                TileOf(group, tiles, model.Mesh.Bounds.Center, true).Add(model);
            }

            var made = new List<MeshRenderer>();
            foreach (var (key, builder) in tiles.Where(t => t.Value.VertexCount > 0))
            {
                var model = builder.ToModel(group.Name);
                Triangles += model.Mesh.TriangleCount;
                var o = group.CreateChild(key.Item3 ? $"Detail {key.Item1} {key.Item2}" : $"Mesh {key.Item1} {key.Item2}");
                made.Add(o.AddComponent<MeshRenderer>(r =>
                {
                    r.Mesh = model.Mesh;
                    r.MaxDistance = key.Item3 ? DetailReach : 0f;
                    foreach (string m in model.Materials)
                    {
                        r.Materials.Add(Finishes.For(m));
                    }
                }));
            }

            if (group != Outside)
            {
                // Baked when the scene starts, so that the furnishing added after the shell is lit with it.
                group.AddComponent<RoomBake>(b =>
                {
                    b.Shell.AddRange(made);
                    b.Windows.AddRange(parts.Windows);
                });
            }
        }

        _scratch.Destroy();
        _world.Random.State = _random;
    }

    /// <summary>The builder a part's meshes join: one per room, and per square of the outside one for its body and one for its dressings.</summary>
    private ShapeBuilder TileOf(SceneObject group, Dictionary<(int, int, bool), ShapeBuilder> tiles, Vector3 centre, bool detail)
    {
        var key = group == Outside ? ((int)MathF.Floor(centre.X / OutsideTile), (int)MathF.Floor(centre.Z / OutsideTile), detail) : (0, 0, false);
        if (!tiles.TryGetValue(key, out var builder))
        {
            builder = new ShapeBuilder();
            tiles[key] = builder;
        }

        return builder;
    }

    private const float Storeys0 = 0.35f;

    private void Piece(SceneObject group, string finish, WallLine line, float from, float to, float baseY, float height, WallType type, Opening? o, bool solid)
    {
        float bottom = o?.Bottom ?? 0f, top = MathF.Min(o?.Top ?? 0f, height);
        if (group == Outside)
        {
            var data = new WallData(finish, baseY, height, bottom, top, top, false, false, ArchDivisions, 0.25f, false, 1f, type);
            var wall = Part<WallSegment>("Wall");
            wall.Build(data, line.Outline(from, to));
            Take(group, wall);
        }
        else
        {
            Lining(group, finish, line, from, to, baseY, height, type, bottom, top);
        }
        if (!solid)
        {
            return;
        }

        var plan = Rect.Around(line.Outline(from, to));
        switch (type)
        {
            case WallType.Full:
                Block(group, plan, baseY, baseY + height);
                break;
            case WallType.Doorway:
                Block(group, plan, baseY + top, baseY + height);
                break;
            default:
                Block(group, plan, baseY, baseY + bottom);
                Block(group, plan, baseY + top, baseY + height);
                break;
        }
    }

    /// <summary>
    /// A room's lining wall, cut into cells so that its baked light can fall off into the corners and brighten by the
    /// windows; one face for a whole wall would give it four corners of light, and a short piece over a doorway,
    /// whose corners all lie in the shadow of the ceiling and the door case, would read as a dark recess.
    /// </summary>
    private void Lining(SceneObject group, string finish, WallLine line, float from, float to, float baseY, float height, WallType type, float bottom, float top)
    {
        var b = new ShapeBuilder { Cell = WallCell };
        b.Use(finish, Vector3.One, finish == Finishes.Stone ? 0.06f : 0.025f);
        b.MottleScale = 1.5f;
        switch (type)
        {
            case WallType.Full:
                Band(baseY, baseY + height);
                break;
            case WallType.Doorway:
                Band(baseY + top, baseY + height);
                break;
            default:
                Band(baseY, baseY + bottom);
                Band(baseY + top, baseY + height);
                break;
        }

        if (b.VertexCount > 0)
        {
            Add(group, b.ToModel("wall"));
        }

        void Band(float y0, float y1)
        {
            if (y1 - y0 < 0.001f)
            {
                return;
            }

            var plan = Rect.Around(line.Outline(from, to));
            b.Box(new Vector3(plan.Centre.X, (y0 + y1) / 2f, plan.Centre.Y), new Vector3(plan.Width, y1 - y0, plan.Depth));
        }
    }

    private T Part<T>(string name)
        where T : BuildingStructure, new() => _scratch.CreateChild(name).AddComponent<T>();

    private void Take(SceneObject group, BuildingStructure part) => _groups[group].Renderers.AddRange(part.GetMeshRenderers().Where(r => r.Mesh.VertexCount > 0));

    private sealed class Group
    {
        public List<BuildingRenderer> Renderers { get; } = [];

        public List<(Model Model, Matrix4x4 Placement)> Models { get; } = [];

        public List<Model> Details { get; } = [];

        public List<RoomLight.Window> Windows { get; } = [];
    }
}
