/*
 * Hangs the closed book before a camera at the place the player's rig gives it, projects corners
 * of its parts' boxes on to the screen and checks that they fall inside the view. It does so for
 * the book shut on its front cover and on its back cover, which are reached by different routes
 * and rest at different offsets. The state is checked before measuring, so a book that failed to
 * close is not measured as a closed one.
 */
using System.Numerics;
using Quillmere.Content.Scenes.Gameplay;
using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Saving;

namespace Quillmere.Content.Tests.Props;

/// <summary>The book in the player's hands is seen whole by the camera that draws it, on a screen of 720 lines.</summary>
[Collection(Scenes.GameRunCollection.Name)]
public sealed class BookFramingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_closed_book_at_its_resting_place_stands_inside_the_view(bool onItsBack)
    {
        using var host = new HeadlessHost();
        var book = BookShelf.Furnish(host.World);
        if (onItsBack)
        {
            var pages = book.HerbariumUI!.TotalPages;
            // The back cover is reached through a save whose page index is the total page count,
            // one past the last page; FromJson only precedes Load and Initialise, and the events
            // then bring the book into view.
            book.FromJson(SaveJson.Write(new HerbariumManager.HerbariumSaveData { HasFoundHerbarium = true, PageIndex = pages, HerbariumState = (int)HerbariumManager.HerbariumState.BackCoverClosed }));
            book.Load();
            book.Initialise();
            GameEvents.OnHerbariumOpened.Raise();
            GameEvents.OnHerbariumInFocus.Raise();
        }
        else
        {
            BookShelf.ReadToTheEnd(book);
        }

        host.Step();
        Assert.Equal(onItsBack ? HerbariumManager.HerbariumState.BackCoverClosed : HerbariumManager.HerbariumState.FrontCoverClosed, book.State);

        var eye = host.World.CreateObject("eye");
        var camera = eye.AddComponent<Camera>(c => (c.FieldOfView, c.Target) = (PlayerRig.BookFieldOfView, new RenderTarget(1280, 720, "view")));
        var place = eye.CreateChild("book place");
        place.Transform.LocalPosition = PlayerRig.BookPlace;
        book.Object.Transform.SetParent(place.Transform);
        float across = onItsBack ? 2 * PlayerInteractionManager.OpenBookOffset : 0f;
        book.Object.Transform.LocalPosition = new Vector3(across, 0, PlayerInteractionManager.ClosedBookSetBack);
        book.Object.Transform.LocalRotation = Quaternion.Identity;
        host.Step();

        // Measured by the corners of each part's box, which stand a little outside the part itself.
        var toScreen = camera.ViewMatrix * camera.ProjectionMatrix;
        // The bounds start at the opposite edges so the first corner can move them. A book wholly
        // off to the right at 1.2 leaves low at 1 but lifts high to 1.2, and still fails.
        var low = new Vector2(1);
        var high = new Vector2(-1);
        foreach (var renderer in book.Object.GetComponentsInChildren<MeshRenderer>().Where(r => r.Object.Name != "key" && r.Object.Parent?.Name != "key"))
        {
            var (min, max) = renderer.WorldBounds;
            foreach (var corner in new[] { min, max, new(min.X, max.Y, min.Z), new(max.X, min.Y, max.Z), new(min.X, min.Y, max.Z), new(max.X, max.Y, min.Z) })
            {
                var clip = Vector4.Transform(new Vector4(corner, 1), toScreen);
                // Dividing by W gives screen coordinates in which the view runs from -1 to 1 both
                // ways.
                var at = new Vector2(clip.X, clip.Y) / clip.W;
                (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
            }
        }

        // Two units span 720 lines, so one is 360: a top at 1.05 is reported as 18 lines over.
        Assert.True(high.Y < 1, $"the closed book runs {(high.Y - 1) * 360:0} lines above the top of the view");
        Assert.True(low.Y > -1, $"the closed book runs {(-1 - low.Y) * 360:0} lines below the foot of the view");
        Assert.True(low.X > -1 && high.X < 1, $"the closed book spans {low.X:0.00} to {high.X:0.00} across the view");
    }
}
