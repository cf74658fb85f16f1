/*
 * These tests run the walled garden scene by itself in a SceneAlone, without the title or a whole
 * game. The press test acts the player's part by raising the pick-up and surface events, pulls the
 * lever, and follows the sugar onto the saucer and off it again. The steps test asks the ground
 * for a path from the orangery to the yard before and after the planks are laid. Reaches answers
 * that question both times.
 */
using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.WalledGarden;
using Quillmere.Content.Records;
using Quillmere.Content.Sounds;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Puzzles.HousePuzzles;
using Quillmere.Game.Puzzles.SugarSweet;

namespace Quillmere.Content.Tests.Estate;

/// <summary>The walled garden scene as the game loads it: the press fed from the orchard's trees, and the orangery's steps.</summary>
[Collection(Scenes.GameRunCollection.Name)]
public sealed class WalledGardenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets a freshly built
    /// scene and disposes of it afterwards.
    /// </summary>
    private readonly SceneAlone _scene = new(WalledGardenScene.Build);

    private World World => _scene.World;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_orchard_offers_one_apple_of_each_variety_and_the_press_counts_only_those_pressed_though_one_is_picked_again_while_it_works()
    {
        var press = World.Find<CiderPressItem>()!;
        var apples = World.FindAll<AppleItem>();
        // The sugars are all different, which lets the later lines pick out an apple by its sugar
        // with Single.
        Assert.Equal([4, 6, 9, 13, 17], apples.Select(a => a.Sugar).Order());
        // Noted before anything is moved, to compare with where the pressed apple ends up.
        var tree = apples.Single(a => a.Sugar == 17).BasketPosition;

        var pressed = apples.Where(a => a.Sugar is 4 or 6 or 17).ToList();
        foreach (var apple in pressed)
        {
            GameEvents.OnPickedUpStart.Raise(apple.Pickup!);
            apple.Transform.SetParent(press.AppleTray!.Transform);
            // The offset grows with the sugar, so the apples lie apart on the tray at 0.08, 0.12
            // and 0.34.
            apple.Transform.LocalPosition = new Vector3(0.02f * apple.Sugar, 0.04f, 0f);
            GameEvents.OnPickupToSurfaceEnd.Raise(apple.Pickup!, press.AppleTray);
        }

        // The 9 is carried in and taken off again before the lever: it is not pressed.
        var nine = apples.Single(a => a.Sugar == 9);
        GameEvents.OnPickupToSurfaceEnd.Raise(nine.Pickup!, press.AppleTray!);
        GameEvents.OnPickedUpStart.Raise(nine.Pickup!);

        press.CiderPressLever!.Trigger();
        _scene.Host.Seconds(3.5f);
        Assert.True(Vector3.Distance(tree, apples.Single(a => a.Sugar == 17).Transform.Position) < 0.001f, "the pressed 17 is not back on its bough");

        // Back on its bough it can be picked again before the juice reaches the pot; the pressing keeps its sugar.
        GameEvents.OnPickedUpStart.Raise(pressed.Single(a => a.Sugar == 17).Pickup!);
        _scene.Host.Seconds(3f);
        Assert.True(press.Saucer!.EnvironmentSettings.TryGetValue(RequirementRecords.Sugar, out int sugar));
        // 4 + 6 + 17 = 27. A total of 36 would mean the 9 was counted, and 10 that picking the 17
        // again had lost its sugar.
        Assert.Equal(27, sugar);
        Assert.Equal(27, PlantRecords.SugarSweet.AdultGrowthRequirements[RequirementRecords.Sugar]);

        _scene.Host.Seconds(4f);
        // The sugar is on the saucer only for a time, so the plant has to make use of it before it
        // goes.
        Assert.False(press.Saucer.EnvironmentSettings.TryGetValue(RequirementRecords.Sugar, out _));

        // The plant grown there ends its effect only through the butterflies, which must come to this saucer.
        var butterflies = World.Find<ApplePuzzleLogic>()!;
        Assert.Same(PlantRecords.SugarSweet, butterflies.ApplePlant);
        Assert.True(Vector3.Distance(butterflies.ButterflyPlantPosition!.Position, press.Saucer.Transform.Position) < 0.5f, "the butterflies settle away from the press's saucer");
    }

    [Fact]
    public void The_orangerys_south_steps_cannot_be_walked_until_the_planks_are_laid_and_then_can()
    {
        var steps = World.Find<WoodenPlankShortcut>()!;
        var inside = Rooms.Orangery.Centre;
        var foot = Doors.OrangerySouthDoor.Foot;
        // Without this check the path found at the end could be some other way round and prove
        // nothing about the planks.
        Assert.False(Reaches(inside, foot), "the broken steps can be walked down");

        steps.Object.GetComponent<Game.Interaction.TriggerInteractable>()!.Trigger();
        _scene.Host.Seconds(0.2f);
        Assert.False(steps.IsPassable, "open before the first plank is down");
        _scene.Host.Seconds(2f);

        Assert.True(steps.IsPassable);
        Assert.True(Reaches(inside, foot), "the mended steps do not lead down to the yard");
        // Planks and targets are paired by index, so each plank must lie on its own step and not
        // just on any.
        for (int i = 0; i < steps.WoodenPlanks.Count; i++)
        {
            Assert.True(Vector3.Distance(steps.WoodenPlanks[i].Position, steps.WoodenPlankTargets[i].Position) < 0.001f, $"plank {i} is not on its step");
        }
    }

    /// <summary>
    /// No path, or one whose last point is 0.3 or more from the goal, counts as not reaching it.
    /// </summary>
    private bool Reaches(Vector3 from, Vector3 to) => World.Ground.FindPath(from, to) is { } path && Vector3.Distance(path[^1], to) < 0.3f;
}
