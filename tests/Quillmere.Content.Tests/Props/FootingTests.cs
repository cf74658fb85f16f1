/*
 * Checks that Footings.Settle gives a desk's carcass and its drawer separate ground blockers, and
 * that the drawer's blocker travels with it. The first test slides the drawer and measures how far
 * each footing reaches; the second slides one towards a GroundWalker and sees whether the walker
 * can still move on. Look supplies plain boxes as the visible shapes. Settle is called once the
 * boxes are in place and before the drawer moves.
 */
using System.Numerics;
using Quillmere.Content.Props.Book;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Tests.Props;

/// <summary>A piece's footing keeps the player off the floor under it, and under its parts wherever they have moved.</summary>
public sealed class FootingTests
{
    [Fact]
    public void The_footing_of_a_drawer_goes_out_with_the_drawer_and_the_carcass_footing_stays()
    {
        using var host = new HeadlessHost();
        var desk = host.World.CreateObject("desk");
        desk.Transform.Position = new Vector3(2f, 0f, 3f);
        Look(desk, "carcass", new Vector3(-0.5f, 0f, -0.3f), new Vector3(0.5f, 0.8f, 0.3f));
        var drawer = desk.CreateChild("drawer");
        drawer.Transform.LocalPosition = new Vector3(0f, 0.6f, 0.05f);
        drawer.AddComponent<InteractableDrawer>();
        Look(drawer, "drawer look", new Vector3(-0.25f, -0.05f, -0.25f), new Vector3(0.25f, 0.05f, 0.25f));

        Footings.Settle(desk, floorY: 0f);
        // The drawer moves only after Settle and nothing is settled again, so its footing can
        // follow only by being its child.
        drawer.Transform.LocalPosition += new Vector3(0f, 0f, 0.4f);

        var footings = desk.GetComponentsInChildren<GroundBlocker>();
        Assert.Equal(2, footings.Count);
        var carried = Assert.Single(footings, f => f.Object.Parent == drawer);
        var standing = Assert.Single(footings, f => f.Object.Parent == desk);
        // The drawer sits at height 0.6, yet its footing must lie at the floor height given to
        // Settle.
        Assert.Equal(0f, carried.Transform.Position.Y, 3);
        // The desk's 3, the drawer's 0.05 + 0.4 and half its depth, 0.25, put its front at 3.7,
        // while the carcass stays at 3.3.
        Assert.Equal(3f + 0.45f + 0.25f, FrontOf(carried), 3);
        Assert.Equal(3f + 0.3f, FrontOf(standing), 3);
    }

    [Fact]
    public void A_walker_the_opened_drawer_comes_up_against_is_put_off_its_footing_and_walks_on()
    {
        using var host = new HeadlessHost();
        var floor = host.World.CreateObject("floor");
        floor.AddComponent<WalkablePatch>(p => p.Outline = [new(-3, 0, -3), new(3, 0, -3), new(3, 0, 3), new(-3, 0, 3)]);
        var desk = host.World.CreateObject("desk");
        var drawer = desk.CreateChild("drawer");
        drawer.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        drawer.AddComponent<InteractableDrawer>();
        Look(drawer, "drawer look", new Vector3(-0.25f, -0.05f, -0.25f), new Vector3(0.25f, 0.05f, 0.25f));
        Footings.Settle(desk, floorY: 0f);
        host.Step();

        var walker = new GroundWalker(host.World.Ground);
        Assert.True(walker.Place(new Vector3(0f, 0f, -0.8f)));
        // The drawer's front edge goes from z -0.25 to -0.65, which leaves 0.15 between it and the
        // walker at -0.8.
        drawer.Transform.LocalPosition = new Vector3(0f, 0.6f, -0.4f);
        host.Step();
        // Twenty steps of 0.05 ask for a distance of 1 along X. The check wants more than 0.8, so
        // a little may be lost, but a walker held fast by the footing fails.
        for (int i = 0; i < 20; i++)
        {
            walker.Step(new Vector3(0.05f, 0f, 0f));
        }

        Assert.True(walker.OnGround);
        Assert.True(walker.Position.X > 0.8f, $"the walker stands at {walker.Position}");
    }

    /// <summary>
    /// The footprint is flat, and its Y is the ground's Z. Taking each point through LocalToWorld
    /// brings in any move of the parent, so the result is the largest world Z.
    /// </summary>
    private static float FrontOf(GroundBlocker footing) =>
        footing.Footprint.Max(p => Vector3.Transform(new Vector3(p.X, 0f, p.Y), footing.Transform.LocalToWorld).Z);

    private static void Look(SceneObject parent, string name, Vector3 min, Vector3 max) =>
        parent.CreateChild(name).AddComponent<MeshRenderer>(r => r.Mesh = BindingShapes.Box(name, min, max, 1f));
}
