/*
 * Stacks a question over a pause menu in several window shapes and checks that both still fit.
 * SampleMenus.Build supplies the screens and labels, and the stage's manager shows the menu before
 * the question. Save runs last, so a picture is written only for a size whose checks have passed.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Ui;
using Quillmere.Game.Tests.Core;
using SkiaSharp;

namespace Quillmere.Game.Tests.Screens;

public class SampleMenusTests : GameTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void A_question_stacked_over_the_pause_menu_fits_its_texts_at_every_window_shape(int width, int height)
    {
        using var stage = new ScreenStage(width, height);
        var parts = SampleMenus.Build(stage);
        stage.Manager.ShowScreen(parts.Menu, true);
        // Twenty frames of 1/60 s give the menu about 0.33 s to settle before the question goes
        // over it.
        stage.Steps(20);
        stage.Manager.ShowScreen(parts.Dialog, false);
        stage.Steps(20);
        // One press moves the highlight from column 0 to column 1 of the question's first row,
        // which shows that the keys reach the upper screen.
        stage.Tap(Key.RightArrow);

        Assert.Equal([parts.Menu, parts.Dialog], stage.Manager.VisibleScreens);
        Assert.True(parts.Menu.IsShowing && !parts.Menu.CanReceiveInput && parts.Dialog.CanReceiveInput);
        Assert.Same(parts.Dialog.NavigationGrid!.Rows[0][1], parts.Dialog.NavigationGrid.CurrentHighlightedItem);
        Assert.All(parts.Labels, l => Assert.False(l.Overflows, $"'{l.Text}' does not fit its box"));
        Assert.All(parts.Labels, l => Assert.Equal(0, l.Layout.MissingGlyphs));
        Assert.All(parts.Labels, l => Assert.True(l.Style.Size >= 18));
        var canvas = SKRect.Create(stage.Canvas.Size);
        Assert.All(stage.World.FindAll<UiRect>().Where(r => r.Object.Name == "card"), c => Assert.True(canvas.Contains(c.Rect), $"a card leaves the canvas at {width}x{height}"));
        Save(stage.Canvas.Texture, $"stacked-menus-{width}x{height}.png");
    }

    private static void Save(Texture2D texture, string name)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, texture.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // The name carries the window size, so the theory's cases do not overwrite each other's
        // pictures.
        string path = Path.Combine(AppContext.BaseDirectory, "pictures", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
