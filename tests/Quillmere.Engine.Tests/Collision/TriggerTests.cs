/*
 * Walks, teleports and drops bodies into box volumes in a headless world and checks which enter
 * and exit reports come out, and in what order. A volume is a BoxCollider with IsTrigger set,
 * sharing its object with a Journal listener that turns each report into a line such as "enter
 * porch player". The Volume and Body helpers build the two sides, the test moves the body and runs
 * steps or frames, and then the list is compared whole, so an extra or misplaced report fails too.
 * Triggers.Enabled has to be set before the engine reports anything.
 */
using System.Numerics;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Tests.Collision;

public class TriggerTests
{
    [Fact]
    public void A_body_walking_through_a_volume_enters_and_leaves_it_once_each()
    {
        using var host = new HeadlessHost();
        var (_, journal) = Volume(host, "porch", new Vector3(0, 0, 5), new Vector3(4, 4, 2));
        var player = Body(host, Vector3.Zero);
        host.World.Physics.Triggers.Enabled = true;

        // 120 moves of 0.1 carry the player from z 0 to about 12, while the porch spans z 4 to 6.
        // The body spends many steps inside, so a report repeated on each step would show up as
        // extra lines.
        for (int i = 0; i < 120; i++)
        {
            player.Transform.Position += new Vector3(0, 0, 0.1f);
            host.Step();
        }

        Assert.Equal(["enter porch player", "exit porch player"], journal);
    }

    [Fact]
    public void Nothing_is_reported_before_triggers_are_switched_on_and_a_body_already_inside_then_enters()
    {
        using var host = new HeadlessHost();
        var (_, journal) = Volume(host, "lane", Vector3.Zero, new Vector3(4, 4, 4));
        var player = Body(host, new Vector3(0, 0, -10));
        host.Frames(5);
        player.Transform.Position = Vector3.Zero;
        host.Frames(5);
        Assert.Empty(journal);

        // The player crossed the boundary while triggers were off, so the single enter line must
        // come from where it stands now and not from a crossing.
        host.World.Physics.Triggers.Enabled = true;
        host.Frames(5);
        Assert.Equal(["enter lane player"], journal);
    }

    [Fact]
    public void Teleporting_leaves_the_old_volume_and_enters_the_new_one_but_not_those_between()
    {
        using var host = new HeadlessHost();
        var journal = new List<string>();
        // All three volumes write to one list, which makes the order of reports between volumes
        // visible. They span z -2 to 2, 8 to 12 and 18 to 22, so the corridor lies on the straight
        // line of both jumps.
        Volume(host, "hall", Vector3.Zero, new Vector3(4, 4, 4), journal);
        Volume(host, "corridor", new Vector3(0, 0, 10), new Vector3(4, 4, 4), journal);
        Volume(host, "library", new Vector3(0, 0, 20), new Vector3(4, 4, 4), journal);
        var player = Body(host, Vector3.Zero);
        host.World.Physics.Triggers.Enabled = true;
        host.Frames(2);

        player.Teleport(new Vector3(0, 0, 20));
        // No step runs between the teleport and this check, so Teleport itself must deliver the
        // exit and the enter. The frames that follow must add nothing.
        Assert.Equal(["enter hall player", "exit hall player", "enter library player"], journal);
        host.Frames(3);
        Assert.Equal(3, journal.Count);

        // Set straight on the transform, a jump that long is still taken by its two ends alone.
        player.Transform.Position = Vector3.Zero;
        host.Frames(2);
        Assert.Equal(["exit library player", "enter hall player"], journal.Skip(3));
    }

    [Fact]
    public void A_body_moved_across_a_thin_volume_between_two_steps_still_passes_through_it()
    {
        using var host = new HeadlessHost();
        var (_, journal) = Volume(host, "doorway", new Vector3(0, 0, 1), new Vector3(2, 4, 0.1f));
        var player = Body(host, Vector3.Zero);
        host.World.Physics.Triggers.Enabled = true;
        host.Frames(2);

        // The doorway spans only z 0.95 to 1.05, so neither the start at 0 nor the end at 2 lies
        // in it. Only a test of the path between them can give both lines.
        player.Transform.Position = new Vector3(0, 0, 2);
        host.Frames(2);

        Assert.Equal(["enter doorway player", "exit doorway player"], journal);
    }

    [Fact]
    public void Scenery_never_enters_and_listeners_can_tell_the_player_by_tag()
    {
        using var host = new HeadlessHost();
        var (volume, journal) = Volume(host, "gate", Vector3.Zero, new Vector3(4, 4, 4));
        // A second listener on the same object as the Journal, so both must be called for the same
        // arrivals.
        var counter = volume.Object.AddComponent<PlayerOnly>();
        var rock = host.World.CreateObject("rock");
        rock.AddComponent<BoxCollider>();
        var robin = Body(host, new Vector3(0, 0, -5), "robin");
        // Body tags whatever it makes as the player, so robin's tag has to be taken back for the
        // listener to tell the two apart.
        robin.Object.Tag = Tags.Untagged;
        var player = Body(host, new Vector3(0, 0, -5));
        host.World.Physics.Triggers.Enabled = true;
        host.Step(0.02f);

        rock.Transform.Position = new Vector3(0.5f, 0, 0);
        robin.Transform.Position = Vector3.Zero;
        player.Transform.Position = Vector3.Zero;
        host.Step(0.02f);

        // The rock has a collider but no TriggerBody and leaves no line. Robin is reported like
        // the player, and telling them apart is left to the listener, which counts one.
        Assert.Equal(["enter gate robin", "enter gate player"], journal);
        Assert.Equal(1, counter.Entered);
    }

    [Fact]
    public void A_sphere_body_enters_when_it_touches_and_a_volume_switched_off_drops_its_contact_silently()
    {
        using var host = new HeadlessHost();
        var (volume, journal) = Volume(host, "pond", Vector3.Zero, new Vector3(2, 2, 2));
        var player = Body(host, new Vector3(0, 0, 1.4f));
        host.World.Physics.Triggers.Enabled = true;
        host.Step(0.02f);
        Assert.Empty(journal);

        // The volume's face is at z 1 and the centre stays at 1.4. A radius of 0.5 reaches back to
        // 0.9, so the sphere touches although its centre is outside.
        player.Radius = 0.5f;
        host.Step(0.02f);
        Assert.Equal(["enter pond player"], journal);

        // Switching off forgets the contact without an exit line. Once the volume is on again the
        // body, which has not moved, counts as newly arrived, hence two enters in a row.
        volume.Enabled = false;
        host.Step(0.02f);
        volume.Enabled = true;
        host.Step(0.02f);
        Assert.Equal(["enter pond player", "enter pond player"], journal);
    }

    /// <summary>
    /// Without a journal each volume gets a list of its own; passing one in lets several volumes
    /// share it. The returned list is the very one the component writes to, so tests can keep
    /// reading it as steps run.
    /// </summary>
    private static (BoxCollider Volume, List<string> Journal) Volume(HeadlessHost host, string name, Vector3 position, Vector3 size, List<string>? journal = null)
    {
        journal ??= [];
        var o = host.World.CreateObject(name);
        o.Transform.Position = position;
        var box = o.AddComponent<BoxCollider>(b => (b.Size, b.IsTrigger) = (size, true));
        var list = journal;
        o.AddComponent<Journal>(j => j.Lines = list);
        return (box, journal);
    }

    private static TriggerBody Body(HeadlessHost host, Vector3 position, string name = "player")
    {
        var o = host.World.CreateObject(name);
        o.Tag = Tags.Player;
        o.Transform.Position = position;
        return o.AddComponent<TriggerBody>();
    }

    private sealed class Journal : Component, ITriggerListener
    {
        public List<string> Lines { get; set; } = [];

        public void OnTriggerEntered(SceneObject other) => Lines.Add($"enter {Object.Name} {other.Name}");

        public void OnTriggerExited(SceneObject other) => Lines.Add($"exit {Object.Name} {other.Name}");
    }

    private sealed class PlayerOnly : Component, ITriggerListener
    {
        public int Entered { get; private set; }

        public void OnTriggerEntered(SceneObject other)
        {
            if (other.Tag == Tags.Player)
            {
                Entered++;
            }
        }

        /// <summary>
        /// Leaving changes nothing, so Entered counts arrivals and not how many are inside now.
        /// </summary>
        public void OnTriggerExited(SceneObject other)
        {
        }
    }
}
