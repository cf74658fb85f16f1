using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Effects;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Plants;
using Puzzle = Quillmere.Game.Plants.PlantConfig.PlantPuzzle;

namespace Quillmere.Game.Developer.Trailer;

/// <summary>
/// Puts the herbarium into a fixed, advanced state for filming: chapter three, with three plants recorded in full and
/// the sugar sweet solved with two of its clues chosen, and opens it where the camera wants it.
/// </summary>
public sealed class CaptureHerbariumScript : Component
{
    public const int Chapter = 3;

    /// <summary>What each filmed page shows: whether its plant is recorded in full and which clues sit in its slots.</summary>
    public static IReadOnlyList<(Puzzle Plant, bool Complete, string?[] Clues)> Pages { get; } =
    [
        (Puzzle.WindmillWort, true, ["PostcardSicily", "EuropeanWildflowers", "TemperatureChart"]),
        (Puzzle.Fulguria, true, ["FlashlampManual", "FlashPowderBottle", "FolkloreBook", "LetterFromFarmer", "Photographs"]),
        (Puzzle.PhoenixOfTheForest, true, ["DartmoorHistory", "DartmoorTravelPoster", "Poem", "Pyrophiles", "CookingBook", "SeedLog", "SmokingBook"]),
        (Puzzle.SugarSweet, false, ["Chloroplasts", "MicroscopeReadings", null, null, null]),
    ];

    /// <summary>Where the opened book is held.</summary>
    [SceneReference]
    public Engine.Scenes.Transform? HerbariumPos { get; set; }

    [SceneReference]
    public Blur? Blur { get; set; }

    /// <summary>The chapter shown.</summary>
    [SceneReference]
    public ChapterConfig? Chapter3 { get; set; }

    /// <summary>Nothing reads it; the filming camera is scene data.</summary>
    public Camera? HerbariumCamera { get; set; }

    public void CaptureHerbariumSetup()
    {
        var interaction = World.FindAll<PlayerInteractionManager>().FirstOrDefault();
        if (interaction is not null)
        {
            interaction.HerbariumLocation = HerbariumPos;
        }

        if (Blur is not null)
        {
            Blur.Scale = 1f;
        }

        if (PlantManager.IsValid)
        {
            var plants = PlantManager.Instance!;
            plants.CurrentChapterNumber = Chapter;
            plants.CurrentChapter = Chapter3;
            if (HerbariumManager.IsValid)
            {
                HerbariumManager.Instance!.UnwrapHerbariumInstantly();
                HerbariumManager.Instance.ShowWindmillWort();
            }

            foreach (var data in plants.Plants)
            {
                foreach (var (plant, complete, clues) in Pages.Where(p => p.Plant == data.PlantPuzzle))
                {
                    (data.FoundSeeds, data.SolvedPuzzle, data.HerbariumPageComplete) = (true, true, complete);
                    data.SelectedClueItems = [.. clues];
                }
            }
        }

        interaction?.OpenHerbarium(false);
    }

    public void FlickRight()
    {
        if (HerbariumManager.IsValid)
        {
            HerbariumManager.Instance!.TurnPageForwards();
        }
    }
}
