/*
 * Checks that UpdateHerbariumRenderTexture changes the colour format of the book camera's existing
 * render target in place, without replacing the target or touching the page materials' textures.
 */
using Quillmere.Engine.Graphics;
using Quillmere.Game.Tests.Core;

namespace Quillmere.Game.Tests.HerbariumBook;

public sealed class PageTextureTests : GameTest
{
    [Fact]
    public void The_bloom_format_reaches_the_book_cameras_target_and_leaves_the_page_pictures_on_their_pages()
    {
        using var shelf = new Shelf();
        var target = new RenderTarget(64, 32, "book view", RenderTargetFormat.Rgba8);
        var camera = shelf.World.CreateObject("book camera").AddComponent<Camera>(c => c.Target = target);
        var picture = new Texture2D(4, 4, "page");
        var page = new Material("page") { Texture = picture };
        shelf.Book.HerbariumCamera = camera;
        shelf.Book.PageMaterials = [page];

        shelf.Book.UpdateHerbariumRenderTexture(RenderTargetFormat.RgbaHalf);
        Assert.Same(target, camera.Target);
        Assert.Equal(RenderTargetFormat.RgbaHalf, target.Format);
        // Going back to the first format shows that the change works in both directions; the
        // picture is compared after both calls.
        shelf.Book.UpdateHerbariumRenderTexture(RenderTargetFormat.Rgba8);
        Assert.Equal(RenderTargetFormat.Rgba8, target.Format);
        Assert.Same(picture, page.Texture);
    }
}
