/*
 * Declares the letters, ducks and paintings, each made once through Narrative, which gives Make
 * the narrative category. Declaring a clue here does not register it: NarrativeClues, Ducks and
 * Paintings name their members by hand, and All and Find see only what those lists hold.
 */
using Quillmere.Game.Plants;

namespace Quillmere.Content.Records;

/// <summary>The narrative clues: the post, the decoy ducks and the paintings, which tell the story and unlock nothing.</summary>
public static partial class ClueRecords
{
    /// <summary>
    /// Letters have no list of their own, so a new one is added to NarrativeClues directly.
    /// </summary>
    public static ClueConfig LetterParcel { get; } = Narrative("LetterParcel", "porch");

    public static ClueConfig LetterFirstPost { get; } = Narrative("LetterFirstPost", "porch");

    public static ClueConfig LetterLibrary { get; } = Narrative("LetterLibrary", "porch");

    public static ClueConfig LetterFromTobrin { get; } = Narrative("LetterFromTobrin", "porch");

    /// <summary>
    /// A new duck goes in Ducks, which NarrativeClues spreads in after the letters.
    /// </summary>
    public static ClueConfig DuckMallard { get; } = Narrative("DuckMallard", "flower_room");

    public static ClueConfig DuckTeal { get; } = Narrative("DuckTeal", "drawing_room");

    public static ClueConfig DuckPintail { get; } = Narrative("DuckPintail", "cider_house");

    public static ClueConfig DuckWigeon { get; } = Narrative("DuckWigeon", "nursery");

    public static ClueConfig DuckShoveler { get; } = Narrative("DuckShoveler", "boathouse");

    /// <summary>
    /// Paintings come last in NarrativeClues, and so last in All.
    /// </summary>
    public static ClueConfig PaintingMere { get; } = Narrative("PaintingMere", "hall");

    public static ClueConfig PaintingSisters { get; } = Narrative("PaintingSisters", "drawing_room");

    public static ClueConfig PaintingOrchard { get; } = Narrative("PaintingOrchard", "painting_room");

    public static ClueConfig PaintingTobrin { get; } = Narrative("PaintingTobrin", "library");

    public static ClueConfig PaintingWendlow { get; } = Narrative("PaintingWendlow", "study");
}
