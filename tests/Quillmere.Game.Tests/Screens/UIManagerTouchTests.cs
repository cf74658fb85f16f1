using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Screens;
using Quillmere.Game.Tests.Core;
using static Quillmere.Game.Input.InputDeviceManager;
using static Quillmere.Game.Screens.TouchGroup;

namespace Quillmere.Game.Tests.Screens;

public class UIManagerTouchTests : GameTest
{
    [Fact]
    public void Touch_controls_show_only_while_touch_is_in_use_and_come_back_with_it()
    {
        using var stage = new ScreenStage();
        var holder = stage.World.CreateObject("touch").AddComponent<TouchHolder>();
        SetInputDeviceType(InputDeviceType.MouseAndKeyboard);
        stage.Manager.GameHudScreen = stage.Screen<UIScreen>("hud");

        stage.Manager.ShowGameHud();
        Assert.Empty(holder.On);

        // The heads-up display was opened under another device, so the manager must remember its
        // group and switch it on now.
        SetInputDeviceType(InputDeviceType.Touch);
        Assert.Equal([GameHud], holder.On);

        SetInputDeviceType(InputDeviceType.Xbox);
        Assert.Empty(holder.On);

        // Called while a gamepad is in use: nothing shows yet, but the group is added to what
        // returns with touch.
        stage.Manager.ShowOptions();
        SetInputDeviceType(InputDeviceType.Touch);
        Assert.Equal([GameHud, PanelsWithBackButton], holder.On);
    }

    [Theory]
    [InlineData(false, new[] { GameHud })]
    [InlineData(true, new[] { GameHud, TouchGroup.Herbarium })]
    public void The_book_button_stays_off_on_the_heads_up_display_until_the_book_is_found(bool found, TouchGroup[] expected)
    {
        using var stage = new ScreenStage();
        SetInputDeviceType(InputDeviceType.Touch);
        var holder = stage.World.CreateObject("touch").AddComponent<TouchHolder>();
        stage.World.CreateObject("book").AddComponent<Book>(b => b.Found = found);
        // Switched on beforehand, so the case without the book proves that the manager turns the
        // group off and does not merely leave it alone.
        holder.SetGroup(TouchGroup.Herbarium, true);

        stage.Manager.ShowGameHud();

        Assert.Equal(expected, holder.On);
    }

    /// <summary>
    /// A viewed clue decides the set by its kind. With no clue, the held pickup gives Examine, plus
    /// Rotate if it can turn; sitting down gives Examine and Sit.
    /// </summary>
    [Theory]
    [InlineData(ViewedClue.Plain, false, false, new[] { ExamineZoomable })]
    [InlineData(ViewedClue.Book, false, false, new[] { ExamineZoomable, BookPageChange })]
    [InlineData(ViewedClue.LetterLock, false, false, new[] { ExamineZoomable, Rotate, OpenLock })]
    [InlineData(ViewedClue.None, false, false, new[] { Examine })]
    [InlineData(ViewedClue.None, true, false, new[] { Examine, Rotate })]
    [InlineData(ViewedClue.None, false, true, new[] { Examine, Sit })]
    public void Examining_switches_on_the_set_for_what_is_viewed_held_or_sat_on(ViewedClue clue, bool rotates, bool seated, TouchGroup[] expected)
    {
        using var stage = new ScreenStage();
        SetInputDeviceType(InputDeviceType.Touch);
        var holder = stage.World.CreateObject("touch").AddComponent<TouchHolder>();
        // The hands hold a pickup only when no clue is viewed, so each case presents one
        // situation.
        stage.World.CreateObject("hands").AddComponent<Hands>(h => (h.CurrentClue, h.HoldsPickup, h.HeldPickupCanRotate) = (clue, clue == ViewedClue.None, rotates));
        stage.Manager.InspectorScreen = stage.Screen<UIScreen>("inspector");
        stage.Manager.GameHudScreen = stage.Screen<UIScreen>("hud");
        // Puts the heads-up display and its controls on first, so the checks also show that
        // examining removes both.
        stage.Manager.ShowGameHud();

        if (seated)
        {
            // Sitting reaches the inspector through the game event, not through a direct call as
            // for an item.
            GameEvents.OnSitDownEnd.Raise(new SeatInteractable());
        }
        else
        {
            stage.Manager.ShowInspectorScreen(new InteractiveItem());
        }

        // Both sides are sorted because the cases list groups by meaning, while On sorts by enum
        // value.
        Assert.Equal(expected.Order(), holder.On.Order());
        Assert.Equal([stage.Manager.InspectorScreen], stage.Manager.VisibleScreens);
    }

    [Fact]
    public void Text_reading_clears_the_situation_at_once_and_brings_its_controls_a_moment_later()
    {
        using var stage = new ScreenStage();
        SetInputDeviceType(InputDeviceType.Touch);
        var holder = stage.World.CreateObject("touch").AddComponent<TouchHolder>();
        holder.SetGroup(Examine, true);
        holder.SetGroup(PanelsWithBackButton, true);

        // Examine goes off in the same call, but the panel's back button stays.
        stage.Manager.SwapToTextReading();
        Assert.Equal([PanelsWithBackButton], holder.On);

        stage.Step(0.05f);
        // The steps add up to 0.11 s, so the reading controls must arrive within that time.
        stage.Step(0.06f);
        Assert.Equal([TextReading, PanelsWithBackButton], holder.On);
    }

    /// <summary>Records which groups are on, as the touch-control holder would show them.</summary>
    private sealed class TouchHolder : SingletonManager<TouchHolder>, ITouchControls
    {
        /// <summary>
        /// A set, so switching a group on twice or off when it is already off changes nothing.
        /// </summary>
        private readonly HashSet<TouchGroup> _on = [];

        /// <summary>
        /// A new sorted list on each read, so the order of the SetGroup calls does not affect the
        /// comparisons.
        /// </summary>
        public List<TouchGroup> On => [.. _on.Order()];

        public void SetGroup(TouchGroup group, bool on)
        {
            if (on)
            {
                _on.Add(group);
            }
            else
            {
                _on.Remove(group);
            }
        }

        /// <summary>
        /// Does nothing, because the tests judge single groups only.
        /// </summary>
        public void SetAnyTouch(bool on)
        {
        }
    }

    private sealed class Book : SingletonManager<Book>, IHerbariumState
    {
        public bool Found { get; set; }

        public bool HasFoundHerbarium => Found;
    }

    private sealed class Hands : SingletonManager<Hands>, IExamineState
    {
        public ViewedClue CurrentClue { get; set; }

        public bool HoldsPickup { get; set; }

        public bool HeldPickupCanRotate { get; set; }
    }
}
