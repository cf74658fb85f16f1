using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The landing's letter lock is read off the drive's tree labels, in the order they are met walking up to the door.</summary>
public sealed class DriveLabelTests
{
    [Fact]
    public void Walked_from_the_gate_the_labels_spell_the_lock_word_and_each_is_nearer_the_door()
    {
        var door = new System.Numerics.Vector2(Doors.FrontDoor.X, Doors.FrontDoor.Z);
        var distances = DriveTrees.Trees.Select(t => System.Numerics.Vector2.Distance(t.Label, door)).ToList();

        Assert.Equal("FACE", string.Concat(DriveTrees.Trees.Select(t => t.Name[0])));
        Assert.All(distances.Zip(distances.Skip(1)), pair => Assert.True(pair.First > pair.Second, $"{pair.First:0.0} m then {pair.Second:0.0} m"));
    }
}
