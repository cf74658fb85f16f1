/*
 * Puts together a 6 by 4 house that other tests draw or measure. Build makes the building root
 * first, then creates each part, builds it over an outline in world coordinates and adds it to the
 * root. The small local functions supply wall data that differs only in type, arch and opening
 * sizes. Openings gives points that must be kept in step with the wall positions used in Build.
 */
using System.Numerics;
using Quillmere.Building.Data;
using Quillmere.Building.Parts;
using Quillmere.Engine.Scenes;

namespace Quillmere.Building.Tests;

/// <summary>A small house with one of every part: a floor, plain, doorway and window walls, a bay, stairs and a roof.</summary>
internal static class SampleHouse
{
    public static (SceneObject House, Roof Roof) Build(Fixture f)
    {
        var house = f.World.CreateObject("house");
        var building = house.AddComponent<BuildingRoot>();

        var floor = f.Part<Floor>("floor");
        floor.Build(new FloorData("floor", 0f, 0.2f), Fixture.Rect(0, 0, 6, 4));
        building.AddFloor(floor);

        // The south side is cut into four pieces 1.5 wide that meet end to end, so x 0 to 6 is
        // covered without a gap.
        Wall(0, 1.5f, Full());
        Wall(1.5f, 3f, Door(arched: true));
        Wall(3f, 4.5f, Window(arched: true));
        Wall(4.5f, 6f, Window(arched: false));
        var west = f.Part<WallSegment>("west");
        // The side walls start at z 0.2, where the south wall ends, so the two touch without
        // overlapping.
        west.Build(Full(), Fixture.Rect(0, 0.2f, 0.2f, 4));
        building.AddWall(west);
        var east = f.Part<WallSegment>("east");
        east.Build(Door(arched: false), Fixture.Rect(5.8f, 0.2f, 6, 4));
        building.AddWall(east);

        var bay = f.Part<RoundedWall>("bay");
        // The bay takes the place of a north wall. It fits between the inner faces of the side
        // walls, from x 0.2 to 5.8, and curves out towards +z.
        bay.Build(new RoundedWallData("wall", 0f, 6, false, true, 0.25f, Full()), Fixture.Rect(0.2f, 3.8f, 5.8f, 4));
        building.AddRoundedWall(bay);

        var stairs = f.Part<Stairs>("stairs");
        stairs.Build(new StairsData("stairs", 0f, 2.8f, 8, true, StairsDirection.Forward), Fixture.Rect(0.4f, 0.6f, 1.4f, 3.4f));
        building.AddStairs(stairs);

        var roof = f.Part<Roof>("roof");
        // The base height of 3 matches the walls' height, and the outline reaches 0.3 beyond the
        // house on every side.
        roof.Build(new RoofData("roof", 3f, 2f, 0.25f, RoofType.Cone), Fixture.Rect(-0.3f, -0.3f, 6.3f, 4.3f));
        building.AddRoof(roof);
        return (house, roof);

        void Wall(float x0, float x1, WallData data)
        {
            var w = f.Part<WallSegment>($"south {x0}");
            w.Build(data, Fixture.Rect(x0, 0, x1, 0.2f));
            building.AddWall(w);
        }

        static WallData Full() => new("wall", 0f, 3f, 1f, 2f, 2.2f, false, false, 12, 0.25f, false, 1f, WallType.Full);

        // The first flag arches a doorway and the second a window, so Door sets one and Window the
        // other.
        static WallData Door(bool arched) => new("wall", 0f, 3f, 1f, 2f, 2.4f, arched, false, 12, 0.25f, false, 1f, WallType.Doorway);

        // The gap runs from 0.9 to 2.4 above the floor, so the window points at height 1.5 lie
        // inside it.
        static WallData Window(bool arched) => new("wall", 0f, 3f, 0.9f, 2.4f, 2.2f, false, arched, 7, 0.25f, false, 1f, WallType.Window);
    }

    /// <summary>A point in the middle of each opening, on the wall's centre line, with the openings' names.</summary>
    public static IEnumerable<(string Name, Vector3 Point)> Openings() =>
    [
        ("arched doorway", new(2.25f, 1f, 0.1f)),
        ("arched window", new(3.75f, 1.5f, 0.1f)),
        ("window", new(5.25f, 1.5f, 0.1f)),
        ("east doorway", new(5.9f, 1f, 2f)),
    ];
}
