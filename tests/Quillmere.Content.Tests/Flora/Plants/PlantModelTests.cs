/*
 * Each plant record's template is instantiated in a headless world and taken through its life:
 * seed, seedling, adult, idle. Grown measures the plant by the scale of its parts at three
 * moments, and Triangles holds the whole model to the budget. A second test checks that the plants
 * listed as colourable are the ones that have petals to colour.
 */
using Quillmere.Content.Flora.Plants;
using Quillmere.Content.Records;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;

namespace Quillmere.Content.Tests.Flora.Plants;

[Collection(Scenes.GameRunCollection.Name)]
public sealed class PlantModelTests : IDisposable
{
    /// <summary>A plant is a few thousand triangles at most, seedling and adult together.</summary>
    private const int TriangleBudget = 6000;

    /// <summary>
    /// The game's events and other statics outlive a single test, so they are reset before each one
    /// here and after it in Dispose.
    /// </summary>
    public PlantModelTests() => GameStatics.Reset();

    public static TheoryData<PlantPuzzle> Plants => [.. PlantRecords.All.Select(p => p.Puzzle)];

    public void Dispose() => GameStatics.Reset();

    [Theory]
    [MemberData(nameof(Plants))]
    public void Each_plant_sprouts_grows_adult_over_its_growth_and_moves_on_to_its_idle(PlantPuzzle puzzle)
    {
        using var host = new HeadlessHost();
        host.World.RethrowFaults = true;
        var record = PlantRecords.Of(puzzle)!;
        var plant = record.PlantTemplate!.Instantiate(host.World).GetComponent<Plant>()!;
        var grown = new List<Plant>();
        // The list gathers every plant announced as adult, which shows both that the event does
        // not come early and that it comes only once.
        GameEvents.OnPlantAdultGrown.Add(grown.Add);

        plant.SetPlantState(Plant.PlantState.Seed);
        Assert.True(plant.Seed!.ActiveSelf);
        // Some plants have a seedling object of their own, while in the others the flower itself
        // sprouts; the two leave the seed by different calls.
        var young = plant.HasLooseSeedling ? plant.Seedling! : plant.Flower!;
        if (plant.HasLooseSeedling)
        {
            plant.CrackOpenSeed();
        }
        else
        {
            plant.GrowSprout();
        }

        host.Seconds(6f);
        // Compared as one tuple, so a failure shows the state, the animation and the seed
        // together.
        Assert.Equal((Plant.PlantState.Seedling, Plant.StateSeedlingIdle, false), (plant.State, young.CurrentState, plant.Seed.ActiveSelf));
        float seedling = Grown(plant.Flower!.Object);

        plant.GrowAdult();
        // Growth is stopped halfway to catch a plant that jumps to full size or announces itself
        // too soon.
        host.Seconds(plant.AnimationDuration * 0.5f);
        float mid = Grown(plant.Flower.Object);
        Assert.Empty(grown);
        host.Seconds((plant.AnimationDuration * 0.5f) + 0.2f);

        Assert.Equal([plant], grown);
        host.Seconds(0.2f);
        Assert.Equal(Plant.StateGrownIdle, plant.Flower.CurrentState);
        float adult = Grown(plant.Flower.Object);
        // The sums of scales must rise strictly, so a plant whose parts do not move during its
        // growth fails.
        Assert.True(seedling < mid && mid < adult, $"{puzzle}: {seedling} then {mid} then {adult}");
        Assert.Same(record, plant.PlantConfig);
        Assert.InRange(Triangles(plant.Object), 1, TriangleBudget);
    }

    [Fact]
    public void The_plants_whose_petals_follow_the_soil_have_petals_to_colour()
    {
        using var host = new HeadlessHost();
        foreach (var record in PlantRecords.All)
        {
            var plant = record.PlantTemplate!.Instantiate(host.World).GetComponent<Plant>()!;
            Assert.Equal(PlantRecords.Colourable.Contains(record.Puzzle), plant.CanChangeColour);
            Assert.Equal(plant.CanChangeColour, plant.AdultPetals.Length > 0);
        }
    }

    // How much of the grown plant stands: each part counts by its size, 0 unsprung to 1 full grown.
    private static float Grown(Engine.Scenes.SceneObject o) => o.GetComponentsInChildren<MeshRenderer>().Sum(r => r.Transform.LocalScale.X);

    /// <summary>
    /// Three indices make a triangle, counted over each submesh of each renderer under the object.
    /// </summary>
    private static int Triangles(Engine.Scenes.SceneObject o) =>
        o.GetComponentsInChildren<MeshRenderer>().Sum(r => Enumerable.Range(0, r.Mesh!.SubmeshCount).Sum(i => r.Mesh.GetIndices(i).Length / 3));
}
