/*
 * Pins down when scenes and their objects are built, created, enabled, started, framed and
 * destroyed, and which scene owns an object as it is parented and let go. Most tests describe
 * scenes as builder delegates in a SceneCatalog, run them in a HeadlessHost and read the outcome
 * from Probe components. A shared journal list records the callbacks in order, so an assertion on
 * it checks order and completeness together. Time moves only when a test calls Step or Frames,
 * which lets it look at the state between a request and the frame that completes it.
 */
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Tests.Scenes;

public class LifecycleTests
{
    [Fact]
    public void A_scene_is_built_whole_then_created_in_authored_order_then_started_before_its_first_frame()
    {
        var journal = new List<string>();
        var catalog = new SceneCatalog().Add("Hall", scene =>
        {
            var a = scene.CreateObject("a");
            a.AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, "a"));
            // The builder writes its own lines between the objects. A callback that ran while the
            // scene was still being built would show up ahead of "built b".
            journal.Add("built a");
            var child = a.CreateChild("a1");
            child.AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, "a1"));
            var b = scene.CreateObject("b");
            b.AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, "b"));
            journal.Add("built b");
        });
        using var host = new HeadlessHost(catalog);

        host.World.Scenes.LoadSingle("Hall");
        host.Step();

        // A child comes directly after its parent and before the next root. Create and enable run
        // as a pair for each object, while the starts wait until all objects are enabled and the
        // frames until all have started.
        Assert.Equal(
            ["built a", "built b", "create a", "enable a", "create a1", "enable a1", "create b", "enable b", "start a", "start a1", "start b", "frame a", "frame a1", "frame b"],
            journal);
    }

    [Fact]
    public void Activating_creates_at_once_and_an_object_never_active_gets_no_callbacks_and_is_not_found()
    {
        var journal = new List<string>();
        using var host = new HeadlessHost();
        var world = host.World;
        var hidden = world.CreateObject("hidden");
        // The object is switched off before the probe is added, so the probe does not sit on an
        // active object until SetActive(true).
        hidden.SetActive(false);
        hidden.AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, "hidden"));

        host.Frames(3);
        Assert.Empty(journal);
        Assert.Empty(world.FindAll<Probe>());

        hidden.SetActive(true);
        // No frame has run since SetActive, so create and enable happened inside that call. Start
        // waits for the next step.
        Assert.Equal(["create hidden", "enable hidden"], journal);
        Assert.Single(world.FindAll<Probe>());
        host.Step();
        Assert.Equal(["create hidden", "enable hidden", "start hidden", "frame hidden"], journal);
    }

    [Fact]
    public void Instantiating_a_template_creates_its_objects_after_parenting()
    {
        var parentAtCreate = new List<string?>();
        var template = new Template("pot", root =>
        {
            root.AddComponent<Probe>(p => p.OnCreateAction = x => parentAtCreate.Add(x.Object.Parent?.Name));
            // The soil looks two levels up, through the pot to the bench. Both entries read
            // "bench" only if the whole tree was hung in place before the first OnCreate.
            root.CreateChild("soil").AddComponent<Probe>(p => p.OnCreateAction = x => parentAtCreate.Add(x.Object.Parent?.Parent?.Name));
        });
        using var host = new HeadlessHost();
        var bench = host.World.CreateObject("bench");

        var pot = template.Instantiate(host.World, bench.Transform);

        Assert.Equal(["bench", "bench"], parentAtCreate);
        Assert.Same(bench, pot.Parent);
    }

    [Fact]
    public void Loading_a_scene_alone_destroys_the_old_objects_before_creating_the_new()
    {
        var journal = new List<string>();
        var catalog = new SceneCatalog()
            .Add("Title", s => s.CreateObject("menu").AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, "menu")))
            .Add("Garden", s => s.CreateObject("gate").AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, "gate")));
        using var host = new HeadlessHost(catalog);
        var world = host.World;
        world.Scenes.LoadSingle("Title");
        var keeper = world.CreateObject("keeper");
        keeper.AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, "keeper"));
        // This takes the keeper out of reach of the next single load, which otherwise destroys
        // what the old scene holds.
        world.KeepAlive(keeper);
        host.Step();
        // The entries from the first load and the keeper's own start are dropped, so the journal
        // below shows only what the second load causes.
        journal.Clear();

        world.Scenes.LoadSingle("Garden");

        // The old object is disabled and then destroyed before the new one is created. No keeper
        // line appears, so it was not even switched off in between.
        Assert.Equal(["disable menu", "destroy menu", "create gate", "enable gate"], journal);
        Assert.False(keeper.IsDestroyed);
        Assert.Equal("Garden", Assert.Single(world.Scenes.Loaded).Path);
    }

    [Fact]
    public void An_object_its_parent_lets_go_of_stays_in_the_scene_and_goes_with_it()
    {
        SceneObject? rider = null;
        // The builder hands the rider out through the captured variable. It is set once LoadSingle
        // has run the builder, which is why the later uses may assume it is not null.
        var catalog = new SceneCatalog()
            .Add("Tower", s => rider = s.CreateObject("cage").CreateChild("rider"))
            .Add("Title", s => s.CreateObject("menu"));
        using var host = new HeadlessHost(catalog);
        var world = host.World;
        world.Scenes.LoadSingle("Tower");
        rider!.AddComponent<Probe>();
        host.Step();

        rider.Transform.SetParent(null);
        // Letting go makes the rider a root, but it must still belong to the Tower. Otherwise the
        // next load would leave it behind.
        Assert.Same(world.Scenes.Find("Tower"), rider.Scene);

        world.Scenes.LoadSingle("Title");
        Assert.True(rider.IsDestroyed);
        Assert.Empty(world.FindAll<Probe>());
    }

    [Fact]
    public void An_object_carried_by_another_scene_goes_back_to_its_own_scene_when_let_go()
    {
        var catalog = new SceneCatalog().Add("Hall", s => s.CreateObject("player")).Add("Tower", s => s.CreateObject("cage"));
        using var host = new HeadlessHost(catalog);
        var world = host.World;
        var hall = world.Scenes.LoadSingle("Hall");
        var tower = world.Scenes.LoadAdditive("Tower");
        var player = hall.Roots.Single();

        player.Transform.SetParent(tower.Roots.Single().Transform);
        // While it is carried, an object reports the scene of its carrier.
        Assert.Same(tower, player.Scene);
        player.Transform.SetParent(null);

        // The object returns to the scene it was first made in, not to the one it was last carried
        // in. The root lists of both scenes must agree with that.
        Assert.Same(hall, player.Scene);
        Assert.Equal([player], hall.Roots);
        Assert.DoesNotContain(player, tower.Roots);
    }

    [Fact]
    public void A_root_carried_by_another_object_and_let_go_again_stays_in_its_scene_and_goes_with_it()
    {
        var catalog = new SceneCatalog()
            .Add("Tower", s =>
            {
                s.CreateObject("rider");
                s.CreateObject("cage");
            })
            .Add("Library", s => s.CreateObject("reader"));
        using var host = new HeadlessHost(catalog);
        var world = host.World;
        world.Scenes.LoadSingle("Tower");
        var tower = world.Scenes.Find("Tower")!;
        // The scene has two roots, so they are picked by name.
        var rider = tower.Roots.Single(o => o.Name == "rider");
        var cage = tower.Roots.Single(o => o.Name == "cage");

        rider.Transform.SetParent(cage.Transform);
        // Roots lists only objects without a parent, so a carried object drops out of it and has
        // to be put back when let go.
        Assert.DoesNotContain(rider, tower.Roots);
        rider.Transform.SetParent(null);

        Assert.Same(tower, rider.Scene);
        Assert.Contains(rider, tower.Roots);
        world.Scenes.LoadSingle("Library");
        Assert.True(rider.IsDestroyed);
    }

    [Fact]
    public void A_scene_loaded_over_frames_holds_at_nine_tenths_until_allowed_and_its_objects_are_not_found_meanwhile()
    {
        var catalog = new SceneCatalog().Add("House", s => s.CreateObject("door").AddComponent<Probe>());
        using var host = new HeadlessHost(catalog);
        var load = host.World.Scenes.LoadAsync("House");
        // Permission is withheld before any frame runs, so the load has no chance to finish first.
        load.AllowActivation = false;

        host.Frames(5);
        // The value is compared exactly: 0.9 is a fixed holding mark, not a measure of work done.
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Empty(host.World.FindAll<Probe>());

        load.AllowActivation = true;
        // One step after permission is enough to finish the load and make its objects findable.
        host.Step();
        Assert.True(load.IsDone);
        Assert.Single(host.World.FindAll<Probe>());
    }

    [Fact]
    public void A_scene_built_in_the_background_lets_the_frames_run_keeps_its_own_objects_and_opens_when_allowed()
    {
        // The builder waits on this event, which lets the test run frames while the build is
        // certainly unfinished. The wait ends after 10 seconds, so a failed test does not leave
        // the builder blocked for good.
        using var release = new ManualResetEventSlim();
        int builder = -1;
        var catalog = new SceneCatalog()
            .Add("Hall", s => s.CreateObject("lamp"))
            .Add("House", s =>
            {
                builder = Environment.CurrentManagedThreadId;
                release.Wait(TimeSpan.FromSeconds(10));
                // The door is made through the world and not through the scene argument, and must
                // still land in the scene that this thread is building.
                s.World.CreateObject("door").AddComponent<Probe>();
            })
            .Add("Broken", _ => throw new InvalidOperationException("no plan"));
        using var host = new HeadlessHost(catalog);
        host.World.Scenes.BackgroundBuilds = true;
        host.World.Scenes.LoadSingle("Hall");
        var load = host.World.Scenes.LoadAsync("House", additive: false, inBackground: true);
        load.AllowActivation = false;

        // The frames go on while the build waits, and what the main thread makes meanwhile stays where it belongs.
        host.Frames(3);
        // The builder may be waiting inside its own scene at this moment. An object made here on
        // the main thread must go to the Hall all the same.
        var hall = host.World.CreateObject("chair");
        Assert.Equal(0f, load.Progress);
        release.Set();
        // SpinUntil runs its condition on the calling thread, so the frames are stepped on the
        // main thread until the finished build is taken up.
        Assert.True(SpinWait.SpinUntil(() => { host.Step(); return load.Progress >= 0.9f; }, TimeSpan.FromSeconds(10)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, builder);
        Assert.Equal("Hall", hall.Scene?.Path);
        // The built scene can be inspected before it is opened, though a world search does not
        // find its objects yet.
        Assert.Equal(["door"], load.Scene!.Roots.Select(r => r.Name));
        Assert.Empty(host.World.FindAll<Probe>());

        load.AllowActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.Single(host.World.FindAll<Probe>());
        // The load was not additive, so opening the House also removes the Hall.
        Assert.Equal(["House"], host.World.Scenes.Loaded.Select(s => s.Path));

        var broken = host.World.Scenes.LoadAsync("Broken", inBackground: true);
        // The condition does not return true, so the loop ends only by the exception or after 10
        // seconds. The builder's exception must come out of a frame on this thread, with its own
        // type and unwrapped.
        Assert.Throws<InvalidOperationException>(() => SpinWait.SpinUntil(() => { host.Step(); return false; }, TimeSpan.FromSeconds(10)));
        host.Frames(2);
        Assert.False(broken.IsDone);
        // A failed build must not leave the scene system occupied, although its load is not
        // reported as done.
        Assert.False(host.World.Scenes.Busy);
    }

    [Fact]
    public void A_destroyed_object_reads_as_missing_and_loses_its_routines()
    {
        using var host = new HeadlessHost();
        var o = host.World.CreateObject("candle");
        var probe = o.AddComponent<Probe>();
        int ticks = 0;
        probe.StartRoutine(Tick());

        host.Frames(3);
        o.Destroy();
        // The count is taken after the destroy, so any later tick comes from a routine that
        // outlived its owner.
        int before = ticks;
        host.Frames(3);

        Assert.True(o.IsDestroyed);
        Assert.True(probe.IsDestroyed);
        Assert.Null(o.GetComponent<Probe>());
        Assert.Empty(host.World.FindAll<Probe>());
        Assert.Equal(before, ticks);

        System.Collections.IEnumerator Tick()
        {
            // The routine has no end of its own; each resume adds one tick and yields until the
            // next.
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_with_its_object_and_the_frame_goes_on()
    {
        var journal = new List<string>();
        // Other tests log from other threads at the same time.
        var logged = new System.Collections.Concurrent.ConcurrentQueue<LogEntry>();
        using var sink = Log.Attach(logged.Enqueue);
        using var host = new HeadlessHost();
        // With rethrowing off, a fault is only logged, so the step can return and the rest of the
        // frame can be checked.
        host.World.RethrowFaults = false;
        // The failing probe is made before the good one, so a frame cut short by the exception
        // would miss the good one's entry.
        var bad = host.World.CreateObject("bad").AddComponent<Probe>(p => p.OnFrameAction = _ => throw new InvalidOperationException("cracked"));
        host.World.CreateObject("good").AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, "good"));

        host.Step();

        Assert.Contains("frame good", journal);
        // The entry is found by its context, the failing probe itself, since the queue may also
        // hold entries from other tests.
        var entry = Assert.Single(logged, e => ReferenceEquals(e.Context, bad));
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.Contains("cracked", entry.Message);
    }

    [Fact]
    public void Under_test_a_failing_callback_fails_the_frame()
    {
        using var sink = Log.Attach(_ => { });
        using var host = new HeadlessHost();
        // RethrowFaults is left as the host sets it, which is what makes the step throw here.
        host.World.CreateObject("bad").AddComponent<Probe>(p => p.OnFrameAction = _ => throw new InvalidOperationException("cracked"));

        // The step wraps callback faults in an AggregateException. The single inner exception
        // keeps the type that was thrown.
        var error = Assert.Throws<AggregateException>(host.Step);
        Assert.IsType<InvalidOperationException>(Assert.Single(error.InnerExceptions));
    }
}
