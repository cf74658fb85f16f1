/*
 * Checks that the back garden's robin puzzle can be solved with the objects the scene places. The
 * first test walks the links between feeder stands from the robin's starting post and looks for a
 * stand close enough to the flower. The second tries each jar on the shelf with each kind of pot
 * that can be picked up, and expects a single pairing to give red, the colour the robin is drawn
 * to.
 */
using System.Numerics;
using Quillmere.Content.Estate.BackGarden;
using Quillmere.Content.Props.Birds;
using Quillmere.Content.Records;
using Quillmere.Content.Sounds;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Planters;
using Quillmere.Game.Puzzles.Springdance;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The back garden scene as the game loads it: the robin's posts, its flower's saucer and the shelf that colours the flower.</summary>
[Collection(Scenes.GameRunCollection.Name)]
public sealed class BirdGardenTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one loads its own scene and
    /// disposes of it afterwards.
    /// </summary>
    private readonly SceneAlone _scene = new(BackGardenScene.Build);

    private World World => _scene.World;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_posts_lead_by_hops_from_the_robins_first_post_to_one_within_reach_of_its_flower_and_to_the_loggias()
    {
        var robin = World.Find<BirdItem>()!;
        var stands = World.FindAll<BirdFeederStandItem>();
        // A breadth-first search over Neighbours. HashSet.Add returns false for a stand already
        // seen, so using it as the filter both marks new stands and keeps the loop finite when
        // stands link back to each other.
        var reached = new HashSet<BirdFeederStandItem> { robin.StartBirdFeederStand! };
        var frontier = new Queue<BirdFeederStandItem>(reached);
        while (frontier.TryDequeue(out var stand))
        {
            foreach (var next in stand.Neighbours.Where(reached.Add))
            {
                frontier.Enqueue(next);
            }
        }

        // A tray's perch stands a tray's height over its post's cap.
        var flower = robin.BirdPollinationTransform!.Position;
        var perch = new Vector3(0f, Feeders.PostHeight + Feeders.TrayHeight, 0f);
        // The distance is measured from the perch, not the foot of the post, so both heights count
        // towards the robin's reach.
        Assert.Contains(reached, s => Vector3.Distance(s.Transform.Position + perch, flower) < robin.BirdFlowerRadius);
        Assert.DoesNotContain(robin.StartBirdFeederStand!, robin.StartBirdFeederStand!.Neighbours);
        Assert.Contains(robin.LoggiaBirdFeederStand!, reached);
        // At least one stand must stay outside the reachable set, so the links may not join the
        // whole garden.
        Assert.Contains(stands, s => !reached.Contains(s));
        Assert.True(Vector3.Distance(robin.SaucerItem!.Transform.Position, flower) < 0.5f, "the robin lands away from the saucer it watches");
    }

    [Fact]
    public void Of_the_shelfs_jars_and_the_loggias_stones_only_sulphur_in_obsidian_turns_the_shrub_red()
    {
        var shelf = World.Find<FertilizerJarManager>()!;
        // Pots that lack a PickupInteractable are left out, since the player cannot carry them to
        // the shelf. Distinct keeps one entry for each pot type, so duplicate pots do not repeat a
        // pairing.
        var stones = World.FindAll<PotItem>().Where(p => p.Object.GetComponent<Game.Interaction.PickupInteractable>() is not null).Select(p => p.Type).Distinct();
        var red = from jar in shelf.Jars
                  from stone in stones
                  where ColourRecords.Red.Range.InRange(jar.FertilizerConfig!.GetPhValue(stone))
                  select (jar.FertilizerConfig!.Type, stone);

        Assert.Equal(8, shelf.Jars.Length);
        // Comparing the whole sequence also fails if a second pairing falls within the red range,
        // which would give the puzzle another answer.
        Assert.Equal([(FertilizerConfig.FertilizerType.Sulfur, PotItem.PotType.Obsidian)], red);
        Assert.Equal(ColourConfig.ColorType.Red, World.Find<BirdItem>()!.AttractedColourType);
    }
}
