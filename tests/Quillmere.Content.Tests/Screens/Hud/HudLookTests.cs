/*
 * Builds the play display in a HudScene without a full game run, drives it by raising game events
 * and calling its panels, and lets time pass before looking at the result. AssertReadable holds
 * the layout rules and judges what is visible at the moment it is called, so a test calls it again
 * after each change of what is shown. The other tests follow a marker through its states, the
 * reading sheet under the mouse wheel, and the prompt caps through a change of input device.
 */
using Quillmere.Content.Screens.Hud;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Screens.Hud;

namespace Quillmere.Content.Tests.Screens.Hud;

[Collection(nameof(HudLookTests))]
public class HudLookTests
{
    /// <summary>
    /// The trailing space keeps the copies apart when the text is repeated to fill the reading
    /// sheet.
    /// </summary>
    private const string Letter =
        "Dear Agnes, the seeds you asked after are in the blue tin on the potting shelf, behind the twine. " +
        "Keep them dry and out of the sun until the frosts are done. ";

    /// <summary>
    /// The sizes cover 16:9 at two scales, the narrower 4:3 (960x720) and the wider 7:3 (1680x720),
    /// as a layout that fits one shape can overflow or collide in another.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void Every_text_of_the_display_fits_its_box_inside_the_screen_at_a_readable_size(int width, int height)
    {
        using var scene = new HudScene(width, height);
        var holding = scene.World.CreateObject("tin").AddComponent<PickupInteractable>(p => p.PickupNameLocalised = "HUD_HINT_SPRINT");
        scene.Manager.ShowGameHud();
        scene.Hud.ShowMovementHint();
        GameEvents.OnPickedUpEnd.Raise(holding);
        GameEvents.OnChapterStarted.Raise(new ChapterConfig { Number = 3, TitleLocalised = "HUD_POST_HERBARIUM", AvailablePlants = [new(), new(), new()] });
        scene.Hud.ShowPostDeliveryPanel(true);
        var door = scene.World.CreateObject("door").AddComponent<InteractiveItem>(i => i.InteractionNameLocalised = "INSPECT_ZOOM");
        GameEvents.OnItemHighlighted.Raise(door);
        // MarkerOf finds the marker only once the highlight has been raised for the door. Its
        // place is given as shares of the canvas, so the prompt stands at the same relative spot
        // in each shape.
        scene.Hud.MarkerOf(door)!.Object.GetComponent<UiRect>()!.Position = new System.Numerics.Vector2(scene.Canvas.Size.Width * 0.62f, scene.Canvas.Size.Height * 0.5f);
        scene.Pass(0.6f);
        AssertReadable(scene);
        scene.Save($"hud-{width}x{height}");

        // The herbarium panel comes up after a longer pass and is judged in a second check, as the
        // first saw only what was showing then.
        scene.Pass(2.5f);
        scene.Hud.HerbariumUpdatedPanel!.Show();
        scene.Pass(0.6f);
        AssertReadable(scene);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    [InlineData(960, 720)]
    public void The_examine_screen_and_its_reading_sheet_fit_and_the_wheel_scrolls_the_sheet(int width, int height)
    {
        using var scene = new HudScene(width, height);
        var letter = scene.World.CreateObject("letter").AddComponent<PickupInteractable>(p => (p.PickupNameLocalised, p.ClueTextOverlay) = ("HUD_POST_HERBARIUM", "letter"));
        // The screen is given its item before it is shown.
        scene.Inspector.SetInteractiveItem(letter);
        scene.Manager.ShowScreen(scene.Inspector, true);
        scene.Pass(0.5f);
        scene.Inspector.ShowItemRotationHint();
        scene.Pass(0.5f);
        AssertReadable(scene);
        scene.Save($"inspect-{width}x{height}");

        scene.Inspector.ShowTextOverlay();
        scene.Inspector.TxtOverlay!.UpdateDisplayText(string.Concat(Enumerable.Repeat(Letter, 14)), scene.Inspector.TxtOverlay.Font);
        scene.Pass(0.5f);
        scene.Save($"reading-{width}x{height}");
        // Fourteen copies of the letter must be taller than the view; with no scroll range the
        // wheel would have nothing to move and the last check would mean nothing.
        var view = scene.Inspector.ScrollView!;
        Assert.True(view.ScrollRange > 0f);

        var centre = new System.Numerics.Vector2(width / 2f, height / 2f);
        // The feed takes the movement as well as the new position: from (0, 0) in a 1280x720
        // window both are (640, 360). The pass that follows lets the pointer arrive over the sheet
        // before the wheel turns.
        scene.World.Input.Feed.MouseMotion(centre - scene.World.Input.Mouse.Position, centre);
        scene.Pass(0.2f);
        scene.World.Input.Feed.Wheel(-3);
        scene.Pass(0.1f);
        Assert.True(view.VerticalPosition < 1f);
    }

    [Fact]
    public void A_built_marker_finishes_its_fades_by_itself_and_is_free_again_leaving_no_part_of_its_prompt_behind()
    {
        using var scene = new HudScene(1280, 720);
        scene.Manager.ShowGameHud();
        // Each entry is a lazy query, so a marker's parts are read when the assertion walks them
        // and not on this line.
        var idle = scene.Hud.DotPanels.Select(ShownParts).ToList();
        Assert.All(idle, parts => Assert.Empty(parts));

        var item = scene.World.CreateObject("vase").AddComponent<InteractiveItem>();
        GameEvents.OnItemVisible.Raise(item);
        GameEvents.OnItemHighlighted.Raise(item);
        var marker = scene.Hud.MarkerOf(item)!;
        scene.Pass(0.3f);
        Assert.True(marker.ImgButton is { Object.ActiveInHierarchy: true }, "the highlighted item shows no prompt cap");

        GameEvents.OnItemLostHighlight.Raise(item);
        scene.Pass(0.3f);
        Assert.Equal(UIInteractionIconPanel.InteractionState.Dot, marker.State);

        GameEvents.OnItemInvisible.Raise(item);
        scene.Pass(0.3f);
        Assert.True(marker.IsFree);
        // A free marker must have its full alpha back; one left at the end of its fade would fail
        // here.
        Assert.Equal(1f, UiGroup.AlphaHere(marker.Object));

        // Picked up while highlighted, an item leaves view with its prompt up; the prompt goes with the dot.
        GameEvents.OnItemVisible.Raise(item);
        GameEvents.OnItemHighlighted.Raise(item);
        scene.Pass(0.3f);
        // No loss of highlight is raised this time, so the marker has to go from prompt to free
        // without passing through the dot state checked above.
        GameEvents.OnItemInvisible.Raise(item);
        scene.Pass(0.3f);
        Assert.True(marker.IsFree);
        Assert.Empty(ShownParts(marker));
    }

    /// <summary>The names of a marker's pictures and words that are switched on.</summary>
    private static IEnumerable<string> ShownParts(UIInteractionIconPanel marker) =>
        marker.Object.SelfAndDescendants().Skip(1)
            .Where(o => o.ActiveInHierarchy && (o.GetComponent<UiImage>() is not null || o.GetComponent<UiLabel>() is not null))
            .Select(o => o.Name);

    [Fact]
    public void The_prompts_name_the_controls_of_the_device_in_use()
    {
        using var scene = new HudScene(1280, 720);
        // The list holds the caps themselves, so reading Icon again after the switch shows their
        // new state. No time is passed in between, so the change must not depend on a later frame.
        var caps = scene.Inspector.Object.GetComponentsInChildren<PromptCap>().ToList();
        Assert.Contains(caps, c => c.Icon == "key:Esc");

        InputDeviceManager.SetInputDeviceType(InputDeviceManager.InputDeviceType.Xbox);
        Assert.Contains(caps, c => c.Icon == "pad:east");
        Assert.DoesNotContain(caps, c => c.Icon?.StartsWith("key:", StringComparison.Ordinal) == true);
    }

    private static void AssertReadable(HudScene scene)
    {
        var labels = scene.VisibleLabels().ToList();
        // Assert.All passes on an empty list, so a display that shows no text at all has to be
        // caught first.
        Assert.NotEmpty(labels);
        var screen = new SkiaSharp.SKRect(0, 0, scene.Canvas.Size.Width, scene.Canvas.Size.Height);
        Assert.All(labels, l =>
        {
            Assert.False(l.Overflows, $"'{l.Text}' overflows its box");
            Assert.True(screen.Contains(l.Rect), $"'{l.Text}' runs off the screen at {l.Rect}");
            Assert.True(l.Style.Size >= 18f, $"'{l.Text}' is set at {l.Style.Size}");
            // A localisation key shown in place of its text, such as HUD_HINT_SPRINT, would give
            // itself away by its underscore.
            Assert.DoesNotContain("_", l.Text);
        });

        // Only screens directly under the display count, and those faded to an alpha of 0.01 or
        // less are taken as not there, so they may share a place with a visible one.
        var panels = scene.Root.GetComponentsInChildren<Game.Screens.UIScreen>()
            .Where(p => p.Object.Parent == scene.Hud.Object && p.Object.ActiveInHierarchy && UiGroup.AlphaOf(p.Object) > 0.01f)
            .Select(p => (p.Object.Name, Box: UiRect.BoxOf(p.Object))).ToList();
        foreach (var a in panels)
        {
            // Boxes that merely touch do not intersect: spans 0 to 100 and 100 to 200 pass, while
            // 0 to 101 and 100 to 200 collide.
            Assert.DoesNotContain(panels, b => b.Name != a.Name && b.Box.IntersectsWith(a.Box));
        }
    }
}
