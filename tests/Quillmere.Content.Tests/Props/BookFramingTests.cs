using System.Numerics;
using Quillmere.Content.Scenes.Gameplay;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Interaction.Controller;

namespace Quillmere.Content.Tests.Props;

/// <summary>The book in the player's hands is seen whole by the camera that draws it, on a screen of 720 lines.</summary>
[Collection(Scenes.GameRunCollection.Name)]
public sealed class BookFramingTests
{
    [Fact]
    public void The_closed_book_at_its_resting_place_stands_inside_the_view()
    {
        using var host = new HeadlessHost();
        var book = BookShelf.Furnish(host.World);
        BookShelf.ReadToTheEnd(book);
        host.Step();
        Assert.Equal(HerbariumManager.HerbariumState.FrontCoverClosed, book.State);

        var eye = host.World.CreateObject("eye");
        var camera = eye.AddComponent<Camera>(c => (c.FieldOfView, c.Target) = (PlayerRig.BookFieldOfView, new RenderTarget(1280, 720, "view")));
        var place = eye.CreateChild("book place");
        place.Transform.LocalPosition = PlayerRig.BookPlace;
        book.Object.Transform.SetParent(place.Transform);
        book.Object.Transform.LocalPosition = new Vector3(0, 0, PlayerInteractionManager.ClosedBookSetBack);
        book.Object.Transform.LocalRotation = Quaternion.Identity;

        var toScreen = camera.ViewMatrix * camera.ProjectionMatrix;
        float top = -1, bottom = 1;
        foreach (var renderer in book.Object.GetComponentsInChildren<MeshRenderer>().Where(r => r.Object.ActiveInHierarchy))
        {
            var (min, max) = renderer.WorldBounds;
            foreach (var corner in new[] { min, max, new(min.X, max.Y, min.Z), new(max.X, min.Y, max.Z) })
            {
                var clip = Vector4.Transform(new Vector4(corner, 1), toScreen);
                float y = clip.Y / clip.W;
                (top, bottom) = (MathF.Max(top, y), MathF.Min(bottom, y));
            }
        }

        // Measured by the corners of each part's box, which stand a little outside the part itself.
        Assert.True(top < 1, $"the closed book runs {(top - 1) * 360:0} lines above the top of the view");
        Assert.True(bottom > -1, $"the closed book runs {(-1 - bottom) * 360:0} lines below the foot of the view");
    }
}
