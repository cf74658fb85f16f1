/*
 * Exercises the seed library through a BenchRoom, which supplies the garden, the drawers and the
 * found packets. Finds arrive by pressing a packet's trigger or through room.Find, and highlight
 * and drawer events are raised by hand. The tests then read drawer contents, label materials and
 * positions, calling room.Settle before they check where a drawer has moved to.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Plants.Bench;

public class SeedLibraryTests : GameTest
{
    [Fact]
    public void Found_packets_are_shelved_in_finding_order_and_leave_the_world()
    {
        using var room = new BenchRoom();
        var added = new List<PlantConfig>();
        GameEvents.OnSeedsAddedToLibrary.Add(added.Add);
        // Plant 5 is found before plant 2, so drawers filled by plant number instead of finding
        // order would fail the checks below.
        var packet = room.Packet(5);

        room.Press(packet.Object.GetComponent<Game.Interaction.TriggerInteractable>()!);
        room.Find(2);

        Assert.True(packet.Object.IsDestroyed);
        Assert.Equal([room.Garden[5], room.Garden[2]], added);
        Assert.Equal([room.Garden[5], room.Garden[2], null], room.Drawers.Take(3).Select(d => d.Plant));
        Assert.Same(room.Drawers[1], room.Library.GetSeedDrawer(room.Garden[2]));
        Assert.Null(room.Library.GetSeedDrawer(room.Garden[7]));
        Assert.True(room.Garden.Plants.HasFoundSeeds(room.Garden[5]));
    }

    [Fact]
    public void A_full_library_takes_no_more_seeds_and_announces_nothing()
    {
        using var room = new BenchRoom(drawers: 2);
        room.Find(1);
        room.Find(2);
        // Listening starts after both drawers are filled, so the list can only catch an
        // announcement made for the third find.
        var added = new List<PlantConfig>();
        GameEvents.OnSeedsAddedToLibrary.Add(added.Add);

        room.Find(3);

        Assert.Empty(added);
        Assert.Equal([room.Garden[1], room.Garden[2]], room.Drawers.Select(d => d.Plant));
        // The find is still recorded with the plant manager although no drawer could take it, so
        // found seeds and shelved seeds are separate facts.
        Assert.True(room.Garden.Plants.HasFoundSeeds(room.Garden[3]));
    }

    [Fact]
    public void Emptying_a_drawer_shows_the_empty_label_but_keeps_its_last_prompt()
    {
        using var room = new BenchRoom();
        var label = new Material("fern label");
        var fern = new PlantConfig { Puzzle = PlantConfig.PlantPuzzle.WindmillWort, PlantLabelMaterial = label, AddSeedLabel = "drawer.fern" };
        var drawer = room.Drawers[0];
        // The label is the third material, at index 2. Setting or clearing a plant replaces that
        // slot and leaves the list at three entries, with wood and brass untouched.
        var materials = drawer.Object.GetComponent<MeshRenderer>()!.Materials;

        drawer.SetPlantInfo(fern);
        Assert.Equal(["wood", "brass", "fern label"], materials.Select(m => m.Name));
        Assert.Equal("drawer.fern", drawer.Trigger!.InteractionNameLocalised);

        drawer.SetPlantInfo(null);
        Assert.False(drawer.ContainsSeed());
        Assert.Same(room.EmptyLabel, materials[2]);
        Assert.Equal(3, materials.Count);
        Assert.Equal("drawer.fern", drawer.Trigger!.InteractionNameLocalised);
    }

    [Fact]
    public void A_pointed_at_drawer_slides_out_and_back_and_opening_one_closes_the_others()
    {
        using var room = new BenchRoom();
        var (first, second) = (room.Drawers[0], room.Drawers[1]);
        var closed = first.Transform.Position;

        GameEvents.OnItemHighlighted.Raise(first.Trigger!);
        GameEvents.OnItemHighlighted.Raise(second.Trigger!);
        room.Settle();
        Assert.True(first.Transform.Position.Z < closed.Z);

        // The two drawers close by different routes: the first loses its highlight, while the
        // second keeps its own and closes because another drawer was opened.
        GameEvents.OnItemLostHighlight.Raise(first.Trigger!);
        GameEvents.OnSeedDrawerOpened.Raise(first);
        room.Settle();

        Assert.Equal(closed, first.Transform.Position);
        Assert.Equal(2f, second.Transform.Position.Z, 4);
    }
}
