using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Outlines;
using Quillmere.Building.Shapes;
using Quillmere.Engine.Scenes;

namespace Quillmere.Building.Parts;

/// <summary>
/// One piece of the house (a wall, floor, roof, flight of stairs) that owns the child objects carrying its meshes.
/// It keeps its plan outline, builds its shapes from it, and shows itself hovered, selected or hidden by material.
/// </summary>
public abstract class BuildingStructure : Component
{
    /// <summary>The part's plan outline (x, z) after simplification; also the footprint for its colliders and ground.</summary>
    public List<Vector2> Bounds { get; private set; } = [];

    public bool IsSelected { get; protected set; }

    public bool IsHovered { get; protected set; }

    public bool IsHidden { get; protected set; }

    /// <summary>Simplifies the outline and builds the part's shapes over it.</summary>
    public void Build(IReadOnlyList<Vector2> buildingBounds)
    {
        Bounds = BoundUtility.SimplifyBounds(buildingBounds);
        CreateVis();
    }

    public List<Vector2> GetBounds() => Bounds;

    public abstract List<BuildingRenderer> GetMeshRenderers();

    public abstract List<SceneObject> GetVisObjects();

    /// <summary>The part's data record; null for a part without one.</summary>
    public abstract BuildingStructureData? GetData();

    public void Hover(string hover)
    {
        if (!IsHovered)
        {
            ChangeMaterials(hover);
            IsHovered = true;
        }
    }

    public void DeHover()
    {
        if (IsHovered)
        {
            RestoreMaterials();
            IsHovered = false;
        }
    }

    public void Select(string outlined)
    {
        if (!IsSelected)
        {
            ChangeMaterials(outlined);
            IsSelected = true;
        }
    }

    public void Deselect()
    {
        if (IsSelected)
        {
            RestoreMaterials();
            IsSelected = false;
        }
    }

    public void Hide(string hide)
    {
        if (!IsHidden)
        {
            ChangeMaterials(hide);
            IsHidden = true;
        }
    }

    public void Show()
    {
        if (IsHidden)
        {
            RestoreMaterials();
            IsHidden = false;
        }
    }

    /// <summary>Builds the part's child objects and shapes from <see cref="Bounds"/> and its data record.</summary>
    protected abstract void CreateVis();

    /// <summary>A new object parented here keeping its (origin) placement; with <paramref name="atParentOrigin"/> moved onto the parent.</summary>
    protected SceneObject CreateChild(string name, SceneObject parent, bool atParentOrigin)
    {
        var child = World.CreateObject(name);
        child.Transform.SetParent(parent.Transform, keepWorldPlacement: true);
        if (atParentOrigin)
        {
            child.Transform.LocalPosition = Vector3.Zero;
        }

        return child;
    }

    /// <summary>A shape on a new object under <paramref name="parent"/> at its origin, built there.</summary>
    protected T CreateShapeUnder<T>(string name, SceneObject parent, MeshData data)
        where T : BuildingMesh, new()
    {
        var shape = CreateChild(name, parent, atParentOrigin: true).AddComponent<T>();
        shape.Initialise(Bounds, data);
        return shape;
    }

    /// <summary>A shape built at the world origin and then parented here keeping its placement.</summary>
    protected T CreateShapeAtOrigin<T>(string name, MeshData data)
        where T : BuildingMesh, new()
    {
        var shape = World.CreateObject(name).AddComponent<T>();
        shape.Initialise(Bounds, data);
        shape.Transform.SetParent(Transform, keepWorldPlacement: true);
        return shape;
    }

    private void RestoreMaterials()
    {
        if (GetData() is { } data)
        {
            ChangeMaterials(data.Material);
        }
    }

    private void ChangeMaterials(string material)
    {
        foreach (var renderer in GetMeshRenderers())
        {
            renderer.SetAllMaterials(material);
        }
    }
}
