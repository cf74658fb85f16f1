/*
 * Pairs each plant set in the scene with two parameterless cheats. The solving cheats pass their
 * plant to Solve, which raises the game-wide event for a finished plant effect; the handing cheats
 * pass it to Hand, which goes on to AddPlantToHand to pot it and give it to the player. Both
 * helpers skip a plant that is unset, so such a cheat does nothing and logs nothing. The storm
 * flower cheat stands apart: it works on objects found in the world and reads none of these
 * fields.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Developer.Cheats;

/// <summary>The twelve plants the cheats solve and hand over, one field and two cheats each.</summary>
public sealed partial class CheatsManager
{
    [SceneReference]
    public PlantConfig? WindmillWort { get; set; }

    [SceneReference]
    public PlantConfig? Fulguria { get; set; }

    [SceneReference]
    public PlantConfig? PhoenixOfTheForest { get; set; }

    /// <summary>
    /// Used by SolveSapphireGloom and AddMushroomPotToHand, whose names differ from this field's.
    /// </summary>
    [SceneReference]
    public PlantConfig? MushroomConfig { get; set; }

    [SceneReference]
    public PlantConfig? SpringdanceShrub { get; set; }

    [SceneReference]
    public PlantConfig? NightFall { get; set; }

    [SceneReference]
    public PlantConfig? CradleFern { get; set; }

    [SceneReference]
    public PlantConfig? WaterDandelion { get; set; }

    [SceneReference]
    public PlantConfig? SugarSweet { get; set; }

    /// <summary>
    /// SolveWolfGlove raises the event with this plant too, so changing it affects that cheat as
    /// well as AddWindFlowerToHand.
    /// </summary>
    [SceneReference]
    public PlantConfig? WindFlower { get; set; }

    [SceneReference]
    public PlantConfig? PulseFlower { get; set; }

    [SceneReference]
    public PlantConfig? GrottoFlower { get; set; }

    public void SolveWindmillWortPuzzle() => Solve(WindmillWort);

    public void AddWindmillWortToHand() => Hand(WindmillWort);

    public void SolveFulguriaPuzzle() => Solve(Fulguria);

    public void AddFulguriaToHand() => Hand(Fulguria);

    /// <summary>Stands a storm flower seed on the saucer of every standing camera that is loaded.</summary>
    public void PlaceStormFlowerOnSaucer()
    {
        // Searched anew on each call, so scenes loaded since the last one are covered; with no
        // match the loop does nothing.
        foreach (var logic in World.FindAll<Puzzles.Fulguria.StormFlowerLogic>())
        {
            logic.PlaceStormFlowerOnSaucer();
        }
    }

    public void SolvePhoenix() => Solve(PhoenixOfTheForest);

    public void AddPhoenixFlowerToHand() => Hand(PhoenixOfTheForest);

    public void SolveSapphireGloom() => Solve(MushroomConfig);

    public void AddMushroomPotToHand() => Hand(MushroomConfig);

    public void SolveSpringdanceShrub() => Solve(SpringdanceShrub);

    public void AddSpringdanceShrubToHand() => Hand(SpringdanceShrub);

    public void SolveNightfall() => Solve(NightFall);

    public void AddNightfallToHand() => Hand(NightFall);

    public void SolveCradleFern() => Solve(CradleFern);

    public void AddCradleFern() => Hand(CradleFern);

    public void SolveWaterDandelion() => Solve(WaterDandelion);

    public void AddWaterDandelionToHand() => Hand(WaterDandelion);

    public void SolveSugarSweet() => Solve(SugarSweet);

    public void AddSugarSweetToHand() => Hand(SugarSweet);

    public void SolveWolfGlove() => Solve(WindFlower);

    public void AddWindFlowerToHand() => Hand(WindFlower);

    public void SolvePulseFlower() => Solve(PulseFlower);

    public void AddPulseFlowerToHand() => Hand(PulseFlower);

    public void SolveGrottoFlower() => Solve(GrottoFlower);

    public void AddGrottoFlowerToHand() => Hand(GrottoFlower);

    /// <summary>Tells the game the plant's growth effect has finished, as its puzzle does; nothing is grown or checked first.</summary>
    private static void Solve(PlantConfig? plant)
    {
        if (plant is not null)
        {
            // Listeners receive the plant's config rather than a potted plant, so the event can be
            // raised with no such pot in the world.
            GameEvents.OnPlantEffectFinished.Raise(plant);
        }
    }

    /// <summary>
    /// An instance method, unlike Solve, because AddPlantToHand needs this manager's World and pot
    /// template; without that template nothing is handed over either.
    /// </summary>
    private void Hand(PlantConfig? plant)
    {
        if (plant is not null)
        {
            AddPlantToHand(plant);
        }
    }
}
