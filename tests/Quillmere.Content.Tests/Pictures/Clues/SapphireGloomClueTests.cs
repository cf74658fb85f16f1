using static Quillmere.Content.Tests.Pictures.Clues.ClueDocuments;

namespace Quillmere.Content.Tests.Pictures.Clues;

/// <summary>
/// The sapphire gloom's three papers each carry one step and no more: the monograph that it feeds on lichen, the
/// mason's bill that the jardiniere's stone grows lichen in a dark, damp place and that its pedestal is in the vault,
/// and the tree man's note that the beech's sickness is in the vault.
/// </summary>
public class SapphireGloomClueTests
{
    private const string Monograph = "CLUE_FUNGUSMONOGRAPH_TEXT";
    private const string Bill = "CLUE_MASONSBILL_TEXT";
    private const string Note = "CLUE_TREEDOCTORSNOTE_TEXT";

    public static TheoryData<string, string[], string[]> Steps => new()
    {
        { Monograph, ["lichen"], ["vault", "jardiniere", "pedestal"] },
        { Bill, ["lichen", "dark, damp", "vault", "jardiniere"], ["gloom", "beech", "tree"] },
        { Note, ["vault", "roots"], ["lichen", "jardiniere", "gloom"] },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_paper_gives_its_own_step_without_the_others(string id, string[] says, string[] keeps)
    {
        string text = English[id];
        Assert.All(says, word => Assert.Contains(word, text, StringComparison.OrdinalIgnoreCase));
        Assert.All(keeps, word => Assert.DoesNotContain(word, text, StringComparison.OrdinalIgnoreCase));
        Assert.InRange(Words(id), 30, 120);
    }
}
