using Quillmere.Building.Data;
using Quillmere.Engine.Scenes;

namespace Quillmere.Building.Parts;

/// <summary>
/// The root of a generated house: it gathers the house's parts, files new ones under its "Walls", "Floors", "Roofs"
/// and "Stairs" groups, removes them, and switches the look of a whole kind of part at once.
/// </summary>
public sealed class BuildingRoot : Component
{
    private List<RoundedWall> _roundedWalls = [];
    private List<WallSegment> _wallSegments = [];
    private List<Floor> _floors = [];
    private List<Roof> _roofs = [];
    private List<Stairs> _stairs = [];
    private SceneObject? _floorObject;
    private SceneObject? _roofObject;
    private SceneObject? _stairsObject;
    private SceneObject? _wallsObject;

    /// <summary>Kept with the building for the content's use.</summary>
    public float MinimumWallThickness { get; set; }

    public string BuildingName { get; set; } = "";

    /// <summary>
    /// Gathers every active part of each kind in the loaded scenes, a rounded wall's segments among the wall
    /// segments too. With several buildings loaded, each gathers the parts of all.
    /// </summary>
    public void Initialise()
    {
        _wallSegments = World.FindAll<WallSegment>();
        _floors = World.FindAll<Floor>();
        _roofs = World.FindAll<Roof>();
        _stairs = World.FindAll<Stairs>();
        _roundedWalls = World.FindAll<RoundedWall>();
    }

    /// <summary>Destroys every listed part and empties the lists; the group objects stay.</summary>
    public void Reset()
    {
        foreach (var part in _wallSegments.Concat<BuildingStructure>(_roundedWalls).Concat(_floors).Concat(_roofs).Concat(_stairs).ToList())
        {
            part.Object.Destroy();
        }

        _wallSegments.Clear();
        _roundedWalls.Clear();
        _floors.Clear();
        _roofs.Clear();
        _stairs.Clear();
    }

    public void AddWall(WallSegment wall) => File(_wallSegments, wall, ref _wallsObject, "Walls");

    public void AddWalls(IEnumerable<WallSegment> walls)
    {
        foreach (var wall in walls)
        {
            AddWall(wall);
        }
    }

    public void AddRoundedWall(RoundedWall roundedWall) => File(_roundedWalls, roundedWall, ref _wallsObject, "Walls");

    public void AddFloor(Floor floor) => File(_floors, floor, ref _floorObject, "Floors");

    public void AddRoof(Roof roof) => File(_roofs, roof, ref _roofObject, "Roofs");

    public void AddStairs(Stairs stairs) => File(_stairs, stairs, ref _stairsObject, "Stairs");

    /// <summary>Takes the wall off its list; its object stays where it is.</summary>
    public void RemoveWall(WallSegment wall) => _wallSegments.Remove(wall);

    public void RemoveWalls(IEnumerable<WallSegment> walls)
    {
        foreach (var wall in walls)
        {
            RemoveWall(wall);
        }
    }

    public void RemoveRoundedWall(RoundedWall group) => _roundedWalls.Remove(group);

    public void RemoveFloor(Floor floor) => _floors.Remove(floor);

    public void RemoveRoof(Roof roof) => _roofs.Remove(roof);

    public void RemoveStairs(Stairs stairs) => _stairs.Remove(stairs);

    /// <summary>Destroys the part and takes it off its list; nothing for a kind the building does not keep.</summary>
    public void RemoveRoomComponent(BuildingStructure? buildingStructure)
    {
        switch (buildingStructure)
        {
            case WallSegment w:
                _wallSegments.Remove(w);
                break;
            case Floor f:
                _floors.Remove(f);
                break;
            case Roof r:
                _roofs.Remove(r);
                break;
            case RoundedWall g:
                _roundedWalls.Remove(g);
                break;
            case Stairs s:
                _stairs.Remove(s);
                break;
            default:
                return;
        }

        buildingStructure.Object.Destroy();
    }

    public void RemoveRoomComponents(IEnumerable<BuildingStructure?> roomComponents)
    {
        foreach (var part in roomComponents)
        {
            RemoveRoomComponent(part);
        }
    }

    public bool ContainsBuildingStructure(BuildingStructure buildingStructure) => buildingStructure switch
    {
        WallSegment w => _wallSegments.Contains(w),
        Floor f => _floors.Contains(f),
        Roof r => _roofs.Contains(r),
        RoundedWall g => _roundedWalls.Contains(g),
        Stairs s => _stairs.Contains(s),
        _ => false,
    };

    /// <summary>The wall segments, then each rounded wall's segments in turn.</summary>
    public List<WallSegment> GetWalls() => [.. _wallSegments, .. _roundedWalls.SelectMany(r => r.GetWalls())];

    public List<Floor> GetFloors() => _floors;

    public List<Stairs> GetStairs() => _stairs;

    /// <summary>
    /// Shows every part of the kind, or hides it with the given material. Only whole lists are switched: full walls
    /// stand for every listed wall segment, and the opening and rounded-wall kinds select nothing.
    /// </summary>
    public void ToggleVisibility(bool visible, string hidden, ModelType type)
    {
        List<BuildingStructure> parts = type switch
        {
            ModelType.FullWall => [.. _wallSegments],
            ModelType.Floor => [.. _floors],
            ModelType.Roof => [.. _roofs],
            ModelType.Stairs => [.. _stairs],
            _ => [],
        };
        foreach (var part in parts)
        {
            if (visible)
            {
                part.Show();
            }
            else
            {
                part.Hide(hidden);
            }
        }
    }

    /// <summary>Makes an empty "name_Combined" object under the parent, for the merged meshes to go in.</summary>
    public SceneObject CombineGeometry(SceneObject parent)
    {
        var combined = World.CreateObject(Object.Name + "_Combined");
        combined.Transform.SetParent(parent.Transform, keepWorldPlacement: true);
        return combined;
    }

    protected override void OnEnabled() => Initialise();

    private void File<T>(List<T> list, T part, ref SceneObject? group, string groupName)
        where T : BuildingStructure
    {
        list.Add(part);
        if (group is null || group.IsDestroyed)
        {
            group = World.CreateObject(groupName);
            group.Transform.SetParent(Transform, keepWorldPlacement: true);
        }

        part.Transform.SetParent(group.Transform, keepWorldPlacement: true);
    }
}
