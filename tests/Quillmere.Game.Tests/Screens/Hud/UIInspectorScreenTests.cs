/*
 * Checks the examine screen: which event Back raises, which prompts suit each kind of thing, and
 * how the text overlay and rotation hint behave. Tests that need only the screen's choices call
 * its methods directly, while those about keys, mouse or scrolling first open it through
 * InspectorStage. Events are counted or listed by handlers that the test adds before acting.
 */
using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Developer;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Hud;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.Screens.Hud;

public class UIInspectorScreenTests : GameTest
{
    [Fact]
    public void Back_ends_the_examination_the_clue_view_or_the_seated_view_by_the_kind_of_thing()
    {
        using var s = new InspectorStage();
        var raised = new List<string>();
        GameEvents.OnStopExamination.Add(_ => raised.Add("stop examination"));
        GameEvents.OnExitClue.Add(_ => raised.Add("exit clue"));
        GameEvents.OnSitUpStart.Add(_ => raised.Add("sit up"));

        // With no item set, leaving raises nothing. Together with the unknown string below, that
        // makes five exits but only three events.
        s.Inspector.OnExitClicked();
        foreach (object item in new object[] { s.Pickup(overlay: ""), s.Clue<ClueInteractable>("map", ""), s.Seat(), "something else" })
        {
            s.Inspector.SetInteractiveItem(item);
            s.Inspector.OnExitClicked();
        }

        Assert.Equal(["stop examination", "exit clue", "sit up"], raised);
    }

    /// <summary>
    /// The first string must be a name that InspectorStage.Thing knows, and the second lists
    /// prompts in the order of PromptNames.
    /// </summary>
    public static TheoryData<string, string> Kinds => new()
    {
        { "pickup with text", "read rotate back" },
        { "pickup without text", "rotate back" },
        { "pickup held still", "back" },
        { "herbarium", "rotate input" },
        { "letter lock", "rotate back input" },
        { "book", "read zoom back left right" },
        { "plain clue", "read zoom back" },
        { "plain clue without text", "zoom back" },
        { "seat", "back" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_prompts_suit_the_thing_examined(string kind, string prompts)
    {
        using var s = new InspectorStage();
        // The herbarium is set first, so a prompt left over from it, such as "input", would show
        // up in the result for the next thing.
        s.Inspector.SetInteractiveItem(s.Herbarium());
        s.Inspector.SetInteractiveItem(s.Thing(kind));

        Assert.Equal(prompts, s.ShownPrompts);
        Assert.Equal(kind != "seat", s.Inspector.TitlePanel!.ActiveSelf);
    }

    [Fact]
    public void Read_opens_the_overlay_Back_closes_it_and_only_a_second_Back_exits_as_does_a_simulated_Back()
    {
        using var s = new InspectorStage();
        var pickup = s.Pickup(overlay: "letter text");
        int exits = 0, shown = 0;
        GameEvents.OnStopExamination.Add(_ => exits++);
        GameEvents.OnTextOverlayShown.Add(() => shown++);
        s.Open(pickup);

        s.Stage.Tap(Key.Tab);
        Assert.True(s.Inspector.IsShowingTextOverlay && shown == 1);
        // The prompt row is put away while the text is being read.
        Assert.False(s.Inspector.BtnGroup!.ActiveSelf);

        // The first Back is used up by the overlay, so the examination goes on and the exit count
        // stays at 0.
        s.Stage.Tap(Key.Escape);
        Assert.False(s.Inspector.IsShowingTextOverlay);
        Assert.Equal(0, exits);

        s.Stage.Tap(Key.Escape);
        Assert.Equal(1, exits);

        // The pickup is opened again, and Back is then simulated through static flags with no key
        // pressed. One frame is enough for the screen to notice.
        s.Open(pickup);
        (IntegrationTestManager.MOCK_INPUT_ENABLED, IntegrationTestManager.BACK_WAS_PRESSED) = (true, true);
        s.Stage.Step();
        Assert.Equal(2, exits);
    }

    [Fact]
    public void Read_does_nothing_for_a_pickup_with_no_text()
    {
        using var s = new InspectorStage();
        s.Open(s.Pickup(overlay: ""));
        // The same key opens the overlay when the pickup has text, so here it is the empty text
        // that stops it.
        s.Stage.Tap(Key.Tab);
        Assert.False(s.Inspector.IsShowingTextOverlay);
    }

    [Fact]
    public void The_overlay_starts_at_the_top_and_scrolls_with_the_arrows_within_its_ends_and_with_the_wheel()
    {
        using var s = new InspectorStage();
        s.Open(s.Pickup(overlay: "long letter"));
        s.Stage.Tap(Key.Tab);
        var view = s.Inspector.ScrollView!;
        // A vertical position of 1 is the top and 0 is the bottom.
        Assert.Equal(1f, view.VerticalPosition);

        s.Stage.Feed.KeyDown(Key.DownArrow);
        s.Stage.Steps(10);
        // With 1800 units to scroll, this range means that ten frames move the text by 450 to 720
        // units.
        Assert.InRange(view.VerticalPosition, 0.6f, 0.75f);
        s.Stage.Steps(60);
        // Another 60 frames of holding the key would run past the end, so exactly 0 shows that the
        // position is clamped.
        Assert.Equal(0f, view.VerticalPosition);
        // The arrow is released and a frame is run, so that a held key cannot work against the
        // wheel.
        s.Stage.Feed.KeyUp(Key.DownArrow);
        s.Stage.Step();

        // The pointer is put at the centre of the viewport, which spans 240 to 1040 across and 60
        // to 660 down.
        s.Stage.MoveMouse(640, 360);
        s.Stage.Feed.Wheel(2);
        s.Stage.Step();
        Assert.True(view.VerticalPosition > 0f);
    }

    [Fact]
    public void The_rotation_hint_is_put_away_at_once_on_show_and_fades_in_when_asked()
    {
        using var s = new InspectorStage();
        s.Open(s.Pickup(overlay: ""));
        // The hint is already hidden when the screen has finished opening.
        Assert.True(s.Inspector.ItemRotationHint!.IsHidden);

        GameEvents.OnOnboardItemRotation.Raise();
        // The fade has begun as soon as the event is raised, before any frame is run.
        Assert.Equal(UIScreen.VisibilityState.FadingIn, s.Inspector.ItemRotationHint.Visibility);
    }
}
