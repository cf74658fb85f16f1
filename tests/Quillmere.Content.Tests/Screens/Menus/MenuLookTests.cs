/*
 * Lays out the menus and flow screens in a MenuScene at several canvas sizes and judges them by
 * the labels they show. A test builds its screens, steps the host, brings a screen up and lets
 * time pass before Check reads it, because fades and layout need frames to settle. Check saves a
 * picture and then tests the labels for overflow, position, size, raw text ids and overlap, with
 * LaidOut narrowing each label to its lines. ShowLayers first freezes screens whose captions come
 * and go. One further test looks up the text ids of achievements and menus.
 */
using Quillmere.Content.Screens.Flow;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Achievements;
using Quillmere.Game.Localisation;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Flow;
using Quillmere.Game.Screens.Menus;
using SkiaSharp;

namespace Quillmere.Content.Tests.Screens.Menus;

[Collection(Scenes.GameRunCollection.Name)]
public class MenuLookTests
{
    /// <summary>
    /// Three sizes are 16:9, 2560x1080 is wider, and 960x720 and 1024x768 are 4:3, so a layout that
    /// relies on one shape of screen is caught.
    /// </summary>
    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1920, 1080 }, { 2560, 1080 }, { 3840, 2160 }, { 960, 720 }, { 1024, 768 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_menu_fits_the_screen_with_nothing_clipped_overlapping_or_small(int width, int height)
    {
        using var scene = new MenuScene(width, height);
        var menu = scene.Screen<UIMainMenu>("MainMenu", MainMenuBuilder.Build);
        var dialog = scene.Screen<UIConfirmationDialogScreen>("ConfirmationDialog", ConfirmationDialogBuilder.Build);
        var chapters = scene.Screen<UIChapterSelectScreen>("ChapterSelect", ChapterSelectBuilder.Build);
        var pause = scene.Screen<UIPauseScreen>("PauseScreen", PauseMenuBuilder.Build);
        (scene.Manager.MainMenu, scene.Manager.ConfirmationDialog, scene.Manager.ChapterSelect, scene.Manager.PauseScreen) = (menu, dialog, chapters, pause);
        scene.Host.Step();

        // Every button stays, as a save that reaches every chapter would leave them.
        menu.OnShown();
        // MenuScene.Screen sets FadeSpeed to 0.2; time has to pass here so that the labels are
        // read once the screen has come up.
        scene.Pass(0.3f);
        Check(scene, menu.Object, $"title-{width}x{height}");

        scene.Manager.ShowConfirmationDialog("MENU_NEW_GAME_TITLE", "MENU_NEW_GAME_MESSAGE", () => { }, () => { });
        scene.Pass(0.3f);
        Check(scene, dialog.Object, $"question-{width}x{height}");
        // ToDictionary throws on a repeated name and the lookups below throw on a missing one, so
        // the dialog must hold exactly one Yes, one No and one Card.
        var boxes = dialog.Object.GetComponentsInChildren<UiRect>().Where(r => r.Object.Name is "Yes" or "No" or "Card").ToDictionary(r => r.Object.Name, r => r.Rect);
        // The midpoint between the two buttons must lie within one unit of the card's centre:
        // centres at 500 and 780 give 640, which suits a card centred anywhere from 639 to 641.
        Assert.InRange(((boxes["Yes"].MidX + boxes["No"].MidX) / 2f) - boxes["Card"].MidX, -1f, 1f);

        scene.Manager.OpenChapterSelect();
        scene.Pass(0.3f);
        Check(scene, chapters.Object, $"chapters-{width}x{height}");

        scene.Manager.ShowPauseScreen();
        scene.Pass(0.3f);
        // The line is switched on and filled by hand, so that Check measures it with a real
        // sentence for three hours in it.
        pause.TxtLastSaved!.Enabled = true;
        pause.TxtLastSaved.Text = new LastSavedText { LastSavedLabel = "PAUSE_LAST_SAVED", HoursLabel = "TIME_HOURS" }.Format(TimeSpan.FromHours(3), scene.World.FindAll<LocalisationManager>().Single().GetText);
        scene.Pass(0.1f);
        Check(scene, pause.Object, $"pause-{width}x{height}");
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void An_achievement_notice_leaves_the_loading_plate_clear(int width, int height)
    {
        using var scene = new MenuScene(width, height);
        var loading = LoadingScreenBuilder.Build(scene.Root, hideAtStart: true);
        var popup = AchievementPopupBuilder.Build(scene.Root);
        var plate = loading.ImgsLoadingScreen[0];
        // The plate is switched on before the step, so that both it and the notice have been laid
        // out when their rectangles are compared. Rectangles that only share an edge do not count
        // as intersecting.
        plate.SetActive(true);
        scene.Host.Step();

        var notice = popup.Object.GetComponent<UiRect>()!.Rect;
        Assert.False(plate.GetComponent<UiRect>()!.Rect.IntersectsWith(notice), $"the notice at {notice} covers the plate");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_flow_screens_fit_the_screen_with_their_texts_readable(int width, int height)
    {
        using var scene = new MenuScene(width, height);
        var intro = scene.Screen<UIGameIntroScreen>("GameIntro", IntroBuilder.Build);
        var credits = scene.Screen<UICreditsScreen>("Credits", CreditsBuilder.Build);
        var epilogue = scene.Screen<UIEpilogueScreen>("Epilogue", EpilogueBuilder.Build);
        var ending = scene.Screen<UIEndingScreen>("Ending", EndingBuilder.Build);
        var splash = SplashBuilder.Build(scene.Root);
        var loading = LoadingScreenBuilder.Build(scene.Root, hideAtStart: true);
        var popup = AchievementPopupBuilder.Build(scene.Root);
        scene.Host.Step();

        // The screens share one canvas, so each is hidden again, with time to fade, before the
        // next is shown; otherwise it would still stand in the next picture.
        foreach (var (screen, name) in new (UIScreen, string)[] { (intro, "intro"), (epilogue, "epilogue"), (ending, "ending"), (splash, "splash") })
        {
            screen.Show();
            scene.Pass(0.3f);
            ShowLayers(screen);
            // ShowLayers may have switched objects on, and this frame lets them be laid out before
            // they are measured.
            scene.Host.Step();
            Check(scene, screen.Object, $"{name}-{width}x{height}");
            screen.Hide();
            scene.Pass(0.3f);
        }

        credits.IsInMainMenu = true;
        credits.Show();
        scene.Pass(0.3f);
        // With its routines stopped, the screen no longer runs its own sequence, and the test
        // shows the scrolling part and the Back panel itself.
        credits.StopAllRoutines();
        credits.ScrollRectScreen!.Show();
        credits.BackPanel!.Show();
        scene.Pass(1.1f);
        // The credits are longer than the canvas, so inView limits the check to the labels that
        // touch it. The roll is checked as it first stands and again at position 0, its lower end.
        Check(scene, credits.Object, $"credits-{width}x{height}", inView: true);
        credits.CreditsScrollRect!.VerticalPosition = 0f;
        scene.Pass(0.1f);
        Check(scene, credits.Object, $"credits-end-{width}x{height}", inView: true);
        credits.Hide();
        scene.Pass(0.3f);

        loading.Show();
        loading.LoadingImagePanel!.Show();
        loading.ImgsLoadingScreen[2].SetActive(true);
        popup.ShowAchievement(AchievementRecords.PlantId(Game.Plants.PlantConfig.PlantPuzzle.Nightfall));
        scene.Pass(2.2f);
        // Only the notice's labels are checked, while the saved picture shows it together with the
        // loading screen.
        Check(scene, popup.Object, $"loading-{width}x{height}");
    }

    [Fact]
    public void Every_achievement_has_an_English_name_and_line_and_every_menu_text_id_is_known()
    {
        using var scene = new MenuScene(1280, 720);
        var texts = scene.World.FindAll<LocalisationManager>().Single();
        foreach (var record in AchievementRecords.All)
        {
            // A text that comes back equal to its id counts as missing, here and for the menu
            // texts below.
            Assert.NotEqual(record.Name, texts.GetText(record.Name));
            Assert.NotEqual(record.Text, texts.GetText(record.Text));
        }

        scene.Screen<UIMainMenu>("MainMenu", MainMenuBuilder.Build);
        scene.Screen<UICreditsScreen>("Credits", CreditsBuilder.Build);
        scene.Screen<UIPauseScreen>("PauseScreen", PauseMenuBuilder.Build);
        scene.Host.Step();
        // Texts with an empty TextId have no id to look up and are left out.
        foreach (var text in scene.Root.GetComponentsInChildren<GameText>().Where(t => t.TextId.Length > 0))
        {
            Assert.NotEqual(text.TextId, texts.GetText(text.TextId));
        }
    }

    /// <summary>Faded layers (captions, titles) held at full strength, as they stand at their peak.</summary>
    private static void ShowLayers(UIScreen screen)
    {
        // OnShown may start the screen's timed routines, so they are stopped after it and not
        // before. Skip(1) passes over the screen's own object, which comes first in the walk.
        screen.OnShown();
        screen.StopAllRoutines();
        foreach (var o in screen.Object.SelfAndDescendants().Skip(1))
        {
            // The animation is stopped before the alpha is set, or it could go on changing the
            // value.
            o.GetComponent<Game.ValueAnimation.Animation>()?.Stop();
            if (o.GetComponent<UiGroup>() is { } group)
            {
                group.Alpha = 1f;
            }

            o.SetActive(true);
        }
    }

    /// <summary>
    /// Saves the picture before asserting anything, so that a failing layout can still be looked
    /// at. Without inView a label must lie wholly inside the canvas; with it, labels off the canvas
    /// are dropped and those crossing its edge are accepted.
    /// </summary>
    private static void Check(MenuScene scene, SceneObject screen, string picture, bool inView = false)
    {
        scene.Save(picture);
        var labels = scene.VisibleLabels(screen).ToList();
        // Assert.All below would pass on an empty list, so a screen that shows no label has to
        // fail here.
        Assert.NotEmpty(labels);
        var area = new SKRect(0, 0, scene.Canvas.Size.Width, scene.Canvas.Size.Height);
        if (inView)
        {
            labels = [.. labels.Where(l => l.Rect.IntersectsWith(area))];
        }

        Assert.All(labels, l =>
        {
            Assert.False(l.Overflows, $"'{l.Text}' overflows its box in {picture}");
            Assert.True(inView || area.Contains(l.Rect), $"'{l.Text}' runs off the screen at {l.Rect} in {picture}");
            Assert.True(l.Style.Size >= 18f, $"'{l.Text}' is set at {l.Style.Size} in {picture}");
            // An underscore gives away a raw text id such as PAUSE_LAST_SAVED shown in place of
            // its words.
            Assert.DoesNotContain("_", l.Text);
        });

        var boxes = labels.Select(l => (l.Text, Box: LaidOut(l))).ToList();
        foreach (var a in boxes)
        {
            // The tuple keeps the string instance it read, so comparing references leaves a label
            // out of the test against itself.
            Assert.DoesNotContain(boxes, b => !ReferenceEquals(a.Text, b.Text) && b.Box.IntersectsWith(a.Box));
        }
    }

    /// <summary>Where a label's lines actually fall, which may be less than its box.</summary>
    private static SKRect LaidOut(UiLabel label)
    {
        var r = label.Rect;
        float h = Math.Min(r.Height, label.Layout.Height);
        float top = label.VerticalAlignment switch
        {
            UiVerticalAlignment.Middle => r.MidY - (h / 2),
            UiVerticalAlignment.Bottom => r.Bottom - h,
            _ => r.Top,
        };
        return new SKRect(r.Left + 1, top + 1, r.Right - 1, top + h - 1);
    }
}
