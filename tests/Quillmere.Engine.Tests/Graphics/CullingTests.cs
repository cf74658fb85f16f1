using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Tests.Graphics;

public sealed class CullingTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Camera _camera;
    private readonly Culler _culler = new();

    public CullingTests()
    {
        var eye = _host.World.CreateObject("eye");
        _camera = eye.AddComponent<Camera>();
        _camera.FieldOfView = 60;
        _camera.FarClip = 100;
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0f, 0f, 5f, true)]      // straight ahead
    [InlineData(0f, 0f, -5f, false)]    // behind
    [InlineData(40f, 0f, 5f, false)]    // far off to the side
    [InlineData(3.4f, 0f, 5f, true)]    // its edge still inside the view
    [InlineData(0f, 0f, 150f, false)]   // beyond the far plane
    [InlineData(0f, 0f, 0.01f, true)]   // round the eye
    public void The_view_volume_keeps_what_it_touches(float x, float y, float z, bool seen)
    {
        var r = Cube(new Vector3(x, y, z));
        Assert.Equal(seen, Drawn().Contains(r));
    }

    [Fact]
    public void Layers_distance_and_missing_parts_leave_renderers_out()
    {
        var plain = Cube(new Vector3(0, 0, 5));
        var hidden = Cube(new Vector3(0.5f, 0, 5));
        hidden.Object.Layer = 4;
        var far = Cube(new Vector3(-0.5f, 0, 30));
        far.MaxDistance = 20;
        var noMesh = Cube(new Vector3(0, 0.5f, 5));
        noMesh.Mesh = null;
        var disabled = Cube(new Vector3(0, -0.5f, 5));
        disabled.Enabled = false;
        _camera.CullingMask = LayerMask.All.Without(4);

        Assert.Equal([plain], Drawn());
        // A disabled renderer is not even in the registry.
        Assert.Equal(3, _culler.Culled);
    }

    [Fact]
    public void A_moved_renderer_is_culled_where_it_now_stands()
    {
        var r = Cube(new Vector3(0, 0, 5));
        Assert.Contains(r, Drawn());
        r.Transform.Position = new Vector3(0, 0, -5);
        Assert.DoesNotContain(r, Drawn());
    }

    [Fact]
    public void From_inside_a_room_only_it_and_the_rooms_it_sees_are_drawn()
    {
        var hall = Area("hall", new Vector3(0, 0, 0), 10);
        var study = Area("study", new Vector3(0, 0, 10), 10);
        var cellar = Area("cellar", new Vector3(0, 0, 20), 10);
        var garden = Area("garden", new Vector3(0, 0, 10), 100);
        hall.See(study);
        var inHall = Cube(new Vector3(0, 0, 3), hall);
        var inStudy = Cube(new Vector3(0, 0, 12), study);
        var inCellar = Cube(new Vector3(0, 0, 22), cellar);
        var inGarden = Cube(new Vector3(1, 0, 30), garden);
        var nowhere = Cube(new Vector3(-1, 0, 30));

        // The hall lies inside the garden too; the smaller area holds the camera.
        Assert.Equal([inHall, inStudy, nowhere], Drawn());
        Assert.Equal(hall, _culler.CameraArea);

        _camera.Transform.Position = new Vector3(0, 0, -60);
        _camera.Transform.LookAt(Vector3.Zero);
        Assert.Equal([inHall, inStudy, inCellar, inGarden, nowhere], Drawn());
        Assert.Null(_culler.CameraArea);
    }

    [Theory]
    [InlineData(0f, 0f, 12f, false)]    // squarely behind the wall
    [InlineData(0f, 7f, 12f, true)]     // high enough to show over the wall
    [InlineData(7f, 0f, 12f, true)]     // seen past the wall's end
    [InlineData(0f, 0f, 4f, true)]      // before the wall
    [InlineData(0f, 0f, 6f, true)]      // half inside the wall, half before it
    public void A_solid_wall_hides_only_what_lies_wholly_behind_it(float x, float y, float z, bool seen)
    {
        Wall(new Vector3(0, 0, 6), new Vector3(6, 6, 0.5f), area: null);
        var r = Cube(new Vector3(x, y, z));
        Assert.Equal(seen, Drawn().Contains(r));
    }

    [Fact]
    public void A_wall_hides_nothing_from_a_room_that_does_not_see_its_area_or_from_within_it()
    {
        var yard = Area("yard", new Vector3(0, 0, 6), 200);
        var cellar = Area("cellar", new Vector3(0, 0, 0), 2);
        Wall(new Vector3(0, 0, 6), new Vector3(6, 6, 0.5f), yard);
        var beyond = Cube(new Vector3(0, 0, 12));

        _camera.Transform.Position = new Vector3(0, 0, -5);
        Assert.DoesNotContain(beyond, Drawn());

        // The cellar holds the camera and sees nothing, so the yard's wall is not there to hide anything.
        _camera.Transform.Position = Vector3.Zero;
        Assert.Contains(beyond, Drawn());
        Assert.Equal(cellar, _culler.CameraArea);

        // Standing in the wall's own box, it hides nothing.
        _camera.Transform.Position = new Vector3(0, 0, 6);
        Assert.Contains(beyond, Drawn());
    }

    [Theory]
    [InlineData(0f, 12f, true)]     // straight through the doorway
    [InlineData(4f, 12f, false)]    // in the view, but behind the wall beside the doorway
    public void A_room_seen_through_a_doorway_shows_only_what_lies_within_it(float x, float z, bool seen)
    {
        var hall = Area("hall", new Vector3(0, 0, 0), 10);
        var study = Area("study", new Vector3(0, 0, 10), 10);
        var doorway = new Bounds(new Vector3(-0.5f, -1f, 4.8f), new Vector3(0.5f, 1f, 5.2f));
        hall.SeeThrough(study, doorway);
        study.SeeThrough(hall, doorway);
        var inStudy = Cube(new Vector3(x, 0, z), study);
        var inHall = Cube(new Vector3(4, 0, 3), hall);

        Assert.Equal(seen, Drawn().Contains(inStudy));
        Assert.Contains(inHall, Drawn());

        // Standing in the doorway the whole study shows.
        _camera.Transform.Position = new Vector3(0, 0, 5);
        Assert.Contains(inStudy, Drawn());
    }

    [Fact]
    public void A_room_with_windows_sees_the_garden_through_its_own_and_through_a_neighbours_in_the_doorway()
    {
        var hall = Area("hall", new Vector3(0, 0, 0), 10);
        var study = Area("study", new Vector3(0, 0, 10), 10);
        var garden = Area("garden", new Vector3(0, 0, 0), 200);
        var doorway = new Bounds(new Vector3(-0.5f, -1f, 4.8f), new Vector3(0.5f, 1f, 5.2f));
        hall.SeeThrough(study, doorway);
        hall.See(garden, throughWindow: true);
        // The hall's window is off to the right; the study's lies straight beyond the doorway.
        hall.Windows = [new Bounds(new Vector3(2f, -1f, 4.8f), new Vector3(4f, 1f, 5.2f))];
        study.Windows = [new Bounds(new Vector3(-1f, -1f, 14.8f), new Vector3(1f, 1f, 15.2f))];
        var pastHallWindow = Cube(new Vector3(6, 0, 15), garden);
        var pastStudyWindow = Cube(new Vector3(0, 0, 30), garden);
        var behindWalls = Cube(new Vector3(-8, 0, 15), garden);

        var drawn = Drawn();
        Assert.Contains(pastHallWindow, drawn);
        Assert.Contains(pastStudyWindow, drawn);
        Assert.DoesNotContain(behindWalls, drawn);

        // A room that sees out whole, as a porch does, shows the garden anywhere.
        hall.Windows = null;
        Assert.Contains(behindWalls, Drawn());
    }

    [Fact]
    public void A_door_leaf_is_drawn_with_either_room_it_stands_between_and_small_things_away_are_dropped()
    {
        var hall = Area("hall", new Vector3(0, 0, 0), 10);
        var study = Area("study", new Vector3(0, 0, 10), 10);
        var cellar = Area("cellar", new Vector3(0, 0, -60), 10);
        var leaf = Cube(new Vector3(0, 0, 5));
        leaf.Object.AddComponent<AreaMember>(m => (m.Area, m.AlsoArea) = (study, hall));
        Assert.Contains(leaf, Drawn());

        _camera.Transform.Position = new Vector3(0, 0, -62);
        Assert.DoesNotContain(leaf, Drawn());
        Assert.Equal(cellar, _culler.CameraArea);

        // A crumb of the study's seen from the hall is too small to draw; the same crumb in the hall is not.
        _camera.Transform.Position = Vector3.Zero;
        hall.See(study);
        _host.World.Graphics.Quality.SmallestOnScreen = 0.01f;
        var crumb = Cube(new Vector3(0, 0, 14), study);
        crumb.Transform.LocalScale = new Vector3(0.05f);
        var nearCrumb = Cube(new Vector3(1, 0, 4.5f), hall);
        nearCrumb.Transform.LocalScale = new Vector3(0.05f);
        var drawn = Drawn();
        Assert.DoesNotContain(crumb, drawn);
        Assert.Contains(nearCrumb, drawn);
    }

    [Fact]
    public void A_thing_carried_out_of_a_room_is_drawn_where_it_goes()
    {
        var hall = Area("hall", new Vector3(0, 0, 0), 10);
        var cellar = Area("cellar", new Vector3(0, 0, 20), 10);
        var key = Cube(new Vector3(0, 0, 22), cellar);
        Assert.DoesNotContain(key, Drawn());

        var hand = _host.World.CreateObject("hand");
        key.Object.Transform.SetParent(hand.Transform);
        Assert.Null(key.Area);
        Assert.Contains(key, Drawn());

        // Put down in the hall it is the hall's again; scenery adopted by an area leaves it when it is carried off.
        key.Object.Transform.SetParent(hall.Transform);
        Assert.Equal(hall, key.Area);
        var stone = Cube(new Vector3(1, 0, 22));
        cellar.Adopt(stone);
        Assert.DoesNotContain(stone, Drawn());
        stone.Object.Transform.SetParent(hand.Transform);
        Assert.Contains(stone, Drawn());
    }

    private void Wall(Vector3 centre, Vector3 size, VisibilityArea? area)
    {
        var o = area is null ? _host.World.CreateObject("wall") : area.Object.CreateChild("wall");
        o.Transform.Position = centre;
        o.AddComponent<Occluder>(w => w.LocalBounds = new Bounds(-size / 2, size / 2));
    }

    private List<MeshRenderer> Drawn() => [.. _culler.Cull(_host.World.Graphics, _camera, 16f / 9)];

    private MeshRenderer Cube(Vector3 at, VisibilityArea? area = null)
    {
        var o = area is null ? _host.World.CreateObject("cube") : area.Object.CreateChild("cube");
        o.Transform.Position = at;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = TestMeshes.Cube();
        r.Material = new Material("grey");
        return r;
    }

    private VisibilityArea Area(string name, Vector3 centre, float size)
    {
        var o = _host.World.CreateObject(name);
        o.Transform.Position = centre;
        var a = o.AddComponent<VisibilityArea>();
        a.LocalBounds = new Bounds(new Vector3(-size / 2), new Vector3(size / 2));
        return a;
    }
}
