/*
 * Checks that the list of screen canvases held by ScreenCanvases stays equal to a fresh search of
 * the world while canvases are switched off, switched on and destroyed. One test builds a small
 * hierarchy, disturbs it and compares names, with frames run between the changes.
 */
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Engine.Tests.Ui;

[Collection(nameof(DrawingCollection))]
public class ScreenCanvasesTests
{
    [Fact]
    public void The_kept_list_orders_canvases_as_a_search_of_the_scenes_would_whatever_order_they_came_on_in()
    {
        using var stage = new UiStage();
        var world = stage.World;
        var first = world.CreateObject("first").AddComponent<UiCanvas>();
        var second = world.CreateObject("second").AddComponent<UiCanvas>();
        var inner = world.CreateObject("inner", second.Object).AddComponent<UiCanvas>();
        var raised = world.CreateObject("raised").AddComponent<UiCanvas>(c => c.SortOrder = 5);
        // A canvas in world mode, which must not appear in the list at all.
        var inWorld = world.CreateObject("in the world").AddComponent<UiCanvas>(c => c.Mode = UiCanvasMode.World);
        var hidden = world.CreateObject("hidden").AddComponent<UiCanvas>();
        stage.Frame();

        // Switched off and on again, the first canvases come back last to the list, not last in the hierarchy.
        first.Enabled = false;
        stage.Canvas.Object.SetActive(false);
        stage.Frame();
        first.Enabled = true;
        stage.Canvas.Object.SetActive(true);
        hidden.Object.SetActive(false);
        stage.Frame();

        // OrderByDescending is stable, so canvases of equal SortOrder keep the order of the
        // search: "raised" with 5 comes first, the others follow as they stand in the hierarchy.
        var searched = world.FindAll<UiCanvas>().Where(c => c.Mode == UiCanvasMode.Screen).OrderByDescending(c => c.SortOrder).ToList();
        var kept = ScreenCanvases.InDrawOrder(world);

        Assert.Equal(searched.Select(Name), kept.Select(Name));
        // The names are spelled out as well, so the test still fails if search and list go wrong
        // in the same way. "hidden" is missing because its object was switched off.
        Assert.Equal(["raised", "screen", "first", "second", "inner"], kept.Select(Name));
        Assert.DoesNotContain(inWorld, kept);

        inner.Object.Destroy();
        stage.Frame();
        Assert.Equal(["raised", "screen", "first", "second"], ScreenCanvases.InDrawOrder(world).Select(Name));
    }

    private static string Name(Component c) => c.Object.Name;
}
