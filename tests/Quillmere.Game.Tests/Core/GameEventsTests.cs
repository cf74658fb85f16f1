/*
 * Checks the event hub and the event type beneath it: the order of handlers, changes made during a
 * raise, removal, and clearing through Subscriptions or a reset. Handlers write into a local
 * journal, so the assertions compare the exact sequence of calls. The hub's events are static, so
 * handlers added to them stay until they are removed or GameStatics.Reset runs.
 */
using System.Reflection;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;

namespace Quillmere.Game.Tests.Core;

public class GameEventsTests : GameTest
{
    [Fact]
    public void The_hub_holds_its_89_events_and_the_device_type_property_each_silent_without_listeners()
    {
        // Finds the events by reflection over the public static properties, so adding one to the
        // hub changes the count: 89 events and the device type property make 90.
        var hubs = typeof(GameEvents).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.PropertyType.IsAssignableTo(typeof(GameEventBase)))
            .ToList();

        Assert.Equal(90, hubs.Count);
        Assert.Contains(hubs, p => p.Name == nameof(GameEvents.OnInputDeviceTypeChanged));
        GameEvents.OnPause.Raise();
        GameEvents.OnClueAssignedToPlant.Raise(new(), new(), 2);
        GameEvents.OnInputDeviceTypeChanged.Raise(Game.Input.InputDeviceManager.InputDeviceType.Touch);
    }

    [Fact]
    public void Handlers_run_in_the_order_added_and_a_nested_raise_finishes_before_the_next_handler()
    {
        var journal = new List<string>();
        GameEvents.OnHerbariumClosed.Add(() => journal.Add("hud"));
        // The inner raise runs to its end inside this handler, which puts "hud" between "first"
        // and "second".
        GameEvents.OnGameStarted.Add(() =>
        {
            journal.Add("first");
            GameEvents.OnHerbariumClosed.Raise();
        });
        GameEvents.OnGameStarted.Add(() => journal.Add("second"));

        GameEvents.OnGameStarted.Raise();

        Assert.Equal(["first", "hud", "second"], journal);
    }

    [Fact]
    public void A_raise_calls_the_list_it_began_with_so_changes_during_it_count_from_the_next_raise()
    {
        var hub = new GameEvent<int>();
        var journal = new List<string>();
        void OneShot(int n)
        {
            journal.Add("once " + n);
            hub.Remove(OneShot);
        }

        void Late(int n) => journal.Add("late " + n);

        // During the first raise OneShot removes itself and Late is added, yet "adder 1" still
        // runs and Late waits. The second raise uses the changed list: "adder 2", then "late 2".
        hub.Add(OneShot);
        hub.Add(n =>
        {
            journal.Add("adder " + n);
            if (n == 1)
            {
                hub.Add(Late);
            }
        });

        hub.Raise(1);
        hub.Raise(2);

        Assert.Equal(["once 1", "adder 1", "adder 2", "late 2"], journal);
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_removal_takes_out_one_entry_and_ignores_strangers()
    {
        var hub = new GameEvent();
        int calls = 0;
        void Count() => calls++;
        hub.Add(Count);
        hub.Add(Count);

        hub.Raise();
        hub.Remove(Count);
        // This lambda is a different delegate from Count, so it matches no entry. One Count
        // remains, and the calls come to 2 + 1 = 3.
        hub.Remove(() => { });
        hub.Raise();
        hub.Remove(Count);
        // The list is already empty, and a further removal must be harmless.
        hub.Remove(Count);
        hub.Raise();

        Assert.Equal(3, calls);
        Assert.Equal(0, hub.HandlerCount);
    }

    [Fact]
    public void A_listener_that_clears_its_subscriptions_is_not_called_again_and_a_reset_empties_the_hub()
    {
        var subscriptions = new Subscriptions();
        var journal = new List<string>();
        subscriptions.Add(GameEvents.OnPause, () => journal.Add("paused"));
        subscriptions.Add(GameEvents.OnIndexShortcutClicked, i => journal.Add("index " + i));
        // Added directly and not through the subscriptions, so it survives Clear and is silenced
        // only by the reset.
        GameEvents.OnResume.Add(() => journal.Add("resumed"));

        GameEvents.OnPause.Raise();
        subscriptions.Clear();
        GameEvents.OnPause.Raise();
        GameEvents.OnIndexShortcutClicked.Raise(4);
        GameEvents.OnResume.Raise();
        GameStatics.Reset();
        GameEvents.OnResume.Raise();

        Assert.Equal(["paused", "resumed"], journal);
    }
}
