/*
 * Takes a whole game run to its title scene and follows the one blur on its active camera while
 * the options screen opens and closes. The same blur object is read before, during and after, so
 * its readings describe a single effect. Each screen change is waited for before the blur is read.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Game.Effects;
using Quillmere.Game.Flow;
using Quillmere.Game.Screens.Menus;
using Quillmere.Game.Screens.Options;

namespace Quillmere.Content.Tests.Scenes;

/// <summary>The title menu stands over the live house and grounds, and its sub-screens blur that view.</summary>
[Collection(GameRunCollection.Name)]
public sealed class TitleViewTests
{
    [Fact]
    public void The_options_blur_the_title_view_and_closing_them_clears_it()
    {
        using var run = new GameRun();
        Assert.True(run.ToTitle());
        var title = run.World.Scenes.Find(SceneConstants.MAIN_MENU)!;
        var objects = title.Roots.SelectMany(r => r.SelfAndDescendants()).ToList();
        Assert.Contains(objects, o => o.Name == "House shell");
        Assert.Contains(objects, o => o.Name == "Grounds");

        // OfType drops the nulls from objects that have no camera, and cameras on inactive objects
        // are left out, so a second active camera with a blur would fail the Single below.
        var cameras = objects.Select(o => o.GetComponent<Camera>()).OfType<Camera>().Where(c => c.Object.ActiveInHierarchy).ToList();
        var blur = Assert.Single(cameras, c => c.Object.GetComponent<Blur>() is not null).Object.GetComponent<Blur>()!;
        Assert.Same(blur, TitleSceneManager.Instance!.CustomBlurEffect);
        Assert.Equal(0f, blur.Effect.Strength);

        ((UIMainMenu)GameRun.Ui.MainMenu!).OnOptionsClicked();
        var hub = (UIOptionsScreen)GameRun.Ui.OptionsScreen!;
        Assert.True(run.Host.StepUntil(() => hub.IsShowing, 120));
        // IsShowing speaks for the screen alone, so more time is run before the blur's scale is
        // held against 0.9.
        run.Host.Seconds(0.5f);
        Assert.True(blur.Effect.Enabled && blur.Scale > 0.9f, $"the view was not blurred behind the options: scale {blur.Scale}");

        hub.OnBackClicked();
        Assert.True(run.Host.StepUntil(() => GameRun.Ui.MainMenu!.IsShowing && hub.IsHidden, 120));
        run.Host.Seconds(0.5f);
        Assert.False(blur.Effect.Enabled, "the blur stayed on over the title view");
        Assert.Equal(0f, blur.Effect.Strength);
    }
}
