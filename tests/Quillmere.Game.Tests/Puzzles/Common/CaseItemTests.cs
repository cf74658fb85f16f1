/*
 * Drives a CaseItem through its lid, latch toggle and the coin inside, checking which parts are
 * out of use at each moment. Each test builds its case with the Case helper in a fresh
 * InteractionScene, then calls the case's own methods and steps the scene's clock where a lid
 * movement has to finish. State and label change in the call itself, while lid pose and freed
 * parts need time. Restoring goes through FromJson, Load and Initialise, in that order.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Interaction;
using static Quillmere.Game.Puzzles.Common.CaseItem.CaseState;

namespace Quillmere.Game.Tests.Puzzles.Common;

public sealed class CaseItemTests : GameTest
{
    [Fact]
    public void Closing_blocks_the_contents_at_once_and_opening_frees_them_only_when_the_lid_is_up()
    {
        using var scene = new InteractionScene();
        var (box, latch, coin) = Case(scene);
        box.Initialise();
        Assert.True(coin.Ignored);
        Assert.Equal("open", latch.InteractionNameLocalised);

        box.OpenCase();
        Assert.Equal(Open, box.State);
        Assert.Equal("close", latch.InteractionNameLocalised);
        // 1.4 seconds leaves the opening unfinished and the next 0.2 carries it past its end, so
        // the pair pins the opening time between 1.4 and 1.6 seconds.
        scene.Step(1.4f);
        Assert.True(latch.Ignored);
        Assert.True(coin.Ignored);
        scene.Step(0.2f);
        Assert.False(latch.Ignored);
        Assert.False(coin.Ignored);
        // The helper compares by quaternion dot product, the cosine of half the angle between two
        // poses, so 0.9999 allows about 1.6 degrees. Its absolute value is needed because q and -q
        // are the same rotation.
        Assert.True(TurnedBy(box.LidPivot!, -100f));

        box.CloseCase();
        Assert.True(coin.Ignored);
        Assert.True(latch.Ignored);
        Assert.Equal("open", latch.InteractionNameLocalised);
        // Closing is quicker than opening: still running at 0.9 seconds, done by 1.1.
        scene.Step(0.9f);
        Assert.True(latch.Ignored);
        scene.Step(0.2f);
        Assert.False(latch.Ignored);
        Assert.True(TurnedBy(box.LidPivot!, 0f));
        Assert.True(TurnedBy(box.Latch!, 0f));
    }

    /// <summary>
    /// With flag 3, puzzle 2 is too early, while 3 itself already counts as solved, as does 7. The
    /// Default flag keeps the case closed even at puzzle 12.
    /// </summary>
    [Theory]
    [InlineData(PlantConfig.PlantPuzzle.Default, 12, false)]
    [InlineData((PlantConfig.PlantPuzzle)3, 2, false)]
    [InlineData((PlantConfig.PlantPuzzle)3, 3, true)]
    [InlineData((PlantConfig.PlantPuzzle)3, 7, true)]
    public void A_chapter_start_opens_the_case_once_its_puzzle_counts_as_solved(PlantConfig.PlantPuzzle flag, int puzzle, bool open)
    {
        using var scene = new InteractionScene();
        var (box, _, _) = Case(scene, flag);

        box.LoadFromFlag(chapter: 5, puzzle);

        Assert.Equal(open ? Open : Closed, box.State);
    }

    [Fact]
    public void A_case_restored_as_open_has_its_lid_up_its_contents_free_and_the_close_label_but_the_latch_unmoved()
    {
        using var scene = new InteractionScene();
        var (box, latch, coin) = Case(scene);
        // A saved 0 reads back as Open, and the save after CloseCase writes 1. No scene step
        // follows, so the restored pose must be set without animation.
        box.FromJson("""{"caseState":0}""");
        box.Load();
        box.Initialise();

        Assert.Equal(Open, box.State);
        Assert.True(TurnedBy(box.LidPivot!, -100f));
        Assert.True(TurnedBy(box.Latch!, 0f));
        Assert.False(coin.Ignored);
        Assert.Equal("close", latch.InteractionNameLocalised);

        box.CloseCase();
        box.Save();
        Assert.Equal("""{"caseState":1}""", box.ToJson());
    }

    /// <summary>True when the part stands turned about its right axis by the given degrees from the authored pose.</summary>
    private static bool TurnedBy(SceneObject part, float degrees) =>
        Math.Abs(Quaternion.Dot(part.Transform.Rotation, Rotations.FromEuler(new Vector3(degrees, 0f, 0f)))) > 0.9999f;

    /// <summary>
    /// Latch and coin are separate scene objects handed to the case by reference; the lid is its
    /// child, created unturned, so angles are measured from zero.
    /// </summary>
    private static (CaseItem Case, ToggleInteractable Latch, PickupInteractable Coin) Case(
        InteractionScene scene, PlantConfig.PlantPuzzle flag = PlantConfig.PlantPuzzle.Default)
    {
        var latch = scene.Add<ToggleInteractable>("latch", new Vector3(0, 0, 2));
        var coin = scene.Add<PickupInteractable>("coin", new Vector3(0, 0, 2.2f));
        var o = scene.World.CreateObject("case");
        var lid = o.CreateChild("lid");
        var box = o.AddComponent<CaseItem>(c =>
        {
            (c.LidPivot, c.Latch, c.LatchToggle, c.Coins) = (lid, latch.Object, latch, [coin]);
            (c.OpenLabel, c.CloseLabel, c.PuzzleFlag) = ("open", "close", flag);
            c.SerializedGuid = Quillmere.Game.Core.GuidComponent.IdentityFromKey("case");
        });
        return (box, latch, coin);
    }
}
