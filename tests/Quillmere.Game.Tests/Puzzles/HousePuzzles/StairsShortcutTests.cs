/*
 * Follows the broken steps from a press on their trigger to planks lying on their treads and the
 * two blockers gone. The Steps helper builds planks, targets, blockers and a trigger wired to
 * OnInteract, with a Neighbours journal to record achievements. The repair is reached in three
 * ways: live over time, from a chapter start, and from a saved record. The last two need
 * Initialise after the state is loaded.
 */
using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.HousePuzzles;
using Quillmere.Game.Tests.Core;
using Quillmere.Game.Tests.Interaction;

namespace Quillmere.Game.Tests.Puzzles.HousePuzzles;

public class StairsShortcutTests : GameTest
{
    private const float Flight = 1f;
    private const int Planks = 3;

    [Fact]
    public void One_press_flies_the_planks_in_one_after_another_and_the_way_opens_as_the_first_lands()
    {
        using var host = new HeadlessHost();
        var (steps, neighbours) = Steps(host);
        var trigger = steps.Object.GetComponent<TriggerInteractable>()!;
        // The helper creates both blockers switched off, so finding them active here shows that
        // the shortcut itself closes the way.
        Assert.True(steps.NavMeshBlock1!.ActiveSelf && steps.NavMeshBlock2!.ActiveSelf);

        trigger.Trigger();
        Assert.True(trigger.Ignored);
        // At 0.9 seconds the first plank, with its one-second flight, is still in the air, so the
        // way stays shut and no achievement is given.
        host.Seconds(Flight - 0.1f);
        Assert.True(steps.NavMeshBlock1.ActiveSelf);
        Assert.Empty(neighbours.Journal);

        host.Seconds(0.2f);
        Assert.False(steps.NavMeshBlock1.ActiveSelf || steps.NavMeshBlock2!.ActiveSelf);
        Assert.Equal(["achievement " + WoodenPlankShortcut.RepairAchievement], neighbours.Journal);
        // At 1.1 seconds the first plank has landed but the third, which sets off two staggers
        // later, has not.
        Assert.NotEqual(steps.WoodenPlankTargets[2].Position, steps.WoodenPlanks[2].Position);

        // The last plank lands at one flight plus two staggers; waiting three staggers on top of
        // 1.1 seconds covers that.
        host.Seconds(Planks * WoodenPlankShortcut.PlankStagger);
        for (int i = 0; i < Planks; i++)
        {
            Near.Equal(steps.WoodenPlankTargets[i].Position, steps.WoodenPlanks[i].Position);
            Assert.Equal(30f, steps.WoodenPlanks[i].EulerAngles.Y, 1);
        }

        // A second call on mended steps must not award the achievement again, so the journal still
        // holds one entry after two more flights.
        steps.OnInteract();
        host.Seconds(Flight * 2f);
        Assert.Single(neighbours.Journal);
    }

    /// <summary>
    /// Either condition is enough: chapter 3 with 5 solved is mended by the count, and chapter 4
    /// with 0 solved by the chapter. Only 3 with 4 misses both.
    /// </summary>
    [Theory]
    [InlineData(3, 4, false)]
    [InlineData(3, 5, true)]
    [InlineData(4, 5, true)]
    [InlineData(4, 0, true)]
    public void From_chapter_four_or_once_the_wolfglove_is_solved_the_steps_stand_mended(int chapter, int solved, bool mended)
    {
        using var host = new HeadlessHost();
        var (steps, neighbours) = Steps(host);

        steps.LoadFromFlag(chapter, solved);
        steps.Initialise();

        Assert.Equal(mended, steps.HasRepairedStairs);
        Assert.Equal(!mended, steps.NavMeshBlock1!.ActiveSelf);
        Assert.Equal(mended, steps.Object.GetComponent<TriggerInteractable>()!.Ignored);
        Assert.Equal(mended, steps.WoodenPlanks[1].Position == steps.WoodenPlankTargets[1].Position);
        // Steps mended by a chapter start award no achievement, unlike those mended by a press.
        Assert.Empty(neighbours.Journal);
    }

    [Fact]
    public void Mended_steps_are_saved_and_come_back_mended()
    {
        using var host = new HeadlessHost();
        var (steps, _) = Steps(host);
        steps.OnInteract();
        // No time passes between the press and the save, so the planks have not landed; the record
        // must still count the steps as mended, and loading puts the planks straight on their
        // treads.
        steps.Save();

        using var again = new HeadlessHost();
        var (restored, _) = Steps(again);
        restored.FromJson(steps.ToJson());
        restored.Load();
        restored.Initialise();

        Assert.True(restored.HasRepairedStairs);
        Assert.False(restored.NavMeshBlock2!.ActiveSelf);
        Near.Equal(restored.WoodenPlankTargets[0].Position, restored.WoodenPlanks[0].Position);
    }

    private static (WoodenPlankShortcut, Neighbours) Steps(HeadlessHost host)
    {
        var world = host.World;
        world.RethrowFaults = true;
        var neighbours = world.CreateObject("neighbours").AddComponent<Neighbours>();
        var planks = Enumerable.Range(0, Planks).Select(i =>
        {
            var plank = world.CreateObject("plank " + i);
            plank.Transform.Position = new Vector3(3f + i, 0.05f, 1f);
            return plank.Transform;
        }).ToList();
        // Treads differ from the planks' starting places in position and also in yaw, so a plank
        // that moved without turning would be caught.
        var targets = Enumerable.Range(0, Planks).Select(i =>
        {
            var target = world.CreateObject("tread " + i);
            target.Transform.Position = new Vector3(0f, 0.2f * (i + 1), 0.3f * i);
            target.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
            return target.Transform;
        }).ToList();
        var stairs = world.CreateObject("broken steps");
        stairs.AddComponent<TriggerInteractable>();
        var steps = stairs.AddComponent<WoodenPlankShortcut>(s =>
        {
            (s.WoodenPlanks, s.WoodenPlankTargets, s.Duration) = (planks, targets, Flight);
            (s.NavMeshBlock1, s.NavMeshBlock2) = (Blocker(world, 1), Blocker(world, 2));
        });
        // Wired after both components exist, so that Trigger reaches OnInteract as a press in the
        // game would.
        stairs.GetComponent<TriggerInteractable>()!.TriggerEvent.Add(steps.OnInteract);
        return (steps, neighbours);
    }

    private static SceneObject Blocker(World world, int n)
    {
        var blocker = world.CreateObject("blocker " + n);
        blocker.SetActive(false);
        return blocker;
    }
}
