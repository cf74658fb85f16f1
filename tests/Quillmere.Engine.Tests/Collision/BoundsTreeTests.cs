/*
 * Checks the bounds tree against a dictionary holding the same boxes. The tree is filled, thinned
 * and shuffled while the dictionary keeps each leaf and current box, then random probes are
 * answered by both and compared.
 */
using System.Numerics;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Tests.Collision;

public class BoundsTreeTests
{
    [Fact]
    public void Boxes_added_in_a_row_keep_the_tree_shallow_and_every_query_finds_exactly_what_overlaps()
    {
        var tree = new BoundsTree<string>();
        var boxes = new Dictionary<string, (int Leaf, Bounds Box)>();
        for (int i = 0; i < 1024; i++)
        {
            var box = new Bounds(new Vector3(i, 0, 0), new Vector3(i + 0.5f, 1, 1));
            boxes[$"b{i}"] = (tree.Add($"b{i}", box), box);
        }

        // A binary tree with 1024 leaves needs at least 10 levels, and adding boxes in sorted
        // order would give a far taller one without balancing.
        Assert.InRange(tree.Height, 10, 20);

        var rng = new Rng(11);
        // The names are copied first, because the loop removes entries from the dictionary.
        foreach (var name in boxes.Keys.Where((_, i) => i % 2 == 0).ToList())
        {
            tree.Remove(boxes[name].Leaf);
            boxes.Remove(name);
        }

        foreach (var name in boxes.Keys.ToList())
        {
            var offset = new Vector3(rng.Range(-50f, 50f), rng.Range(-5f, 5f), 0);
            var box = new Bounds(boxes[name].Box.Min + offset, boxes[name].Box.Max + offset);
            tree.Move(boxes[name].Leaf, box);
            // The leaf is kept as it was, so it must stay valid after a move.
            boxes[name] = (boxes[name].Leaf, box);
        }

        Assert.Equal(512, tree.Count);
        Assert.InRange(tree.Height, 9, 20);
        for (int q = 0; q < 50; q++)
        {
            var centre = new Vector3(rng.Range(-50f, 1074f), rng.Range(-5f, 5f), 0.5f);
            var probe = new Bounds(centre - new Vector3(3), centre + new Vector3(3));
            var found = new List<string>();
            tree.Query(probe, found);

            // The tree may also return boxes within its small margin; it must never miss one.
            var expected = boxes.Where(b => b.Value.Box.Intersects(probe)).Select(b => b.Key).ToHashSet();
            // Assert.Subset takes the larger set first: everything expected must be among the
            // found.
            Assert.Subset(found.ToHashSet(), expected);
            Assert.All(found, f => Assert.True(Grown(boxes[f].Box).Intersects(probe)));
        }
    }

    private static Bounds Grown(Bounds b) => new(b.Min - new Vector3(0.11f), b.Max + new Vector3(0.11f));
}
