using Quillmere.Game.Plants;
using static Quillmere.Game.Plants.ClueConfig;

namespace Quillmere.Content.Records;

/// <summary>
/// Every clue in the estate. A clue's id is what saves keep, so it never changes once a game may have stored it; its
/// name and place are texts.
/// </summary>
public static partial class ClueRecords
{
    private static IReadOnlyList<ClueConfig>? s_narrative;
    private static IReadOnlyList<ClueConfig>? s_all;

    /// <summary>The clues that belong to no plant, as the clue registry is given them.</summary>
    // Built on first use: the parts of this class are spread over several files, whose order of setting up is not fixed.
    public static IReadOnlyList<ClueConfig> NarrativeClues => s_narrative ??=
        [LetterParcel, LetterFirstPost, LetterLibrary, LetterFromTobrin, .. Ducks, .. Paintings];

    /// <summary>The decoy ducks about the house, which the achievements count.</summary>
    public static IReadOnlyList<ClueConfig> Ducks => [DuckMallard, DuckTeal, DuckPintail, DuckWigeon, DuckShoveler];

    /// <summary>The family's paintings, which the achievements count.</summary>
    public static IReadOnlyList<ClueConfig> Paintings => [PaintingMere, PaintingSisters, PaintingOrchard, PaintingTobrin, PaintingWendlow];

    /// <summary>Every clue: each plant's own and puzzle clues in story order, then the narrative ones.</summary>
    public static IReadOnlyList<ClueConfig> All => s_all ??=
    [
        .. PlantRecords.All.SelectMany(p => p.Clues.Concat(p.PuzzleClues)),
        .. NarrativeClues,
    ];

    /// <summary>The clue with exactly that id, or none.</summary>
    public static ClueConfig? Find(string id) => All.FirstOrDefault(c => string.Equals(c.ClueId, id, StringComparison.Ordinal));

    private static ClueConfig Plant(string id, string place) => Make(id, place, ClueCategory.PlantClue);

    private static ClueConfig Puzzle(string id, string place) => Make(id, place, ClueCategory.PuzzleClue);

    private static ClueConfig Narrative(string id, string place) => Make(id, place, ClueCategory.NarrativeClue);

    private static ClueConfig Make(string id, string place, ClueCategory category) => new()
    {
        ClueId = id,
        ItemNameLocalised = RecordText.Id("CLUE", id, "NAME"),
        ClueLocation = RecordText.Place(place),
        Category = category,
    };
}
