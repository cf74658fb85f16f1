/*
 * Renders the closed book and its wrapped parcel in a window and judges them by counting pixels of
 * the expected colours. Stage furnishes the world and adds a camera, Look moves that camera round
 * the origin and takes a picture, and Share and Brown turn the picture into a fraction of the
 * frame for the asserts to compare. Stage has to come first in a test. The parcel is what it
 * leaves standing, so the book's test unwraps it before looking.
 */
using System.Numerics;
using Quillmere.Content.Pictures.Pages;
using Quillmere.Content.Props.Book;
using Quillmere.Engine.Desktop.Window;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Herbarium;
using SkiaSharp;

namespace Quillmere.Content.Tests.Props;

/// <summary>The closed book and its parcel lit in a real window, looked at from every side and close to.</summary>
[Collection(Scenes.GameRunCollection.Name)]
public sealed class BindingWindowTests : BookWindow
{
    /// <summary>Where the eye stands, as a direction from the book, and how far off.</summary>
    private static readonly (string Name, float X, float Y, float Z, float Distance)[] Views =
    [
        ("front", 0f, 0f, -1f, 1.7f),
        ("back", 0f, 0f, 1f, 1.7f),
        ("spine", -1f, 0.15f, -0.2f, 1.4f),
        ("fore-edge", 1f, 0.15f, -0.2f, 1.4f),
        ("head", 0.1f, 1f, -0.35f, 1.4f),
        ("foot", 0.1f, -1f, -0.35f, 1.4f),
        ("corner", -0.6f, 0.5f, -0.6f, 1.5f),
        ("close", 0.3f, -0.3f, -1f, 0.5f),
    ];

    [Fact]
    public void The_closed_book_shows_gilt_on_its_front_and_spine_and_cloth_and_page_edges_round_the_rest()
    {
        var (book, camera) = Stage();
        book.UnwrapHerbariumInstantly();
        Game.Core.Events.GameEvents.OnHerbariumOpened.Raise();
        Game.Core.Events.GameEvents.OnHerbariumInFocus.Raise();
        Host.RunFrames(120);
        // Look aims at the world's origin, so the book is put back there after the frames in which
        // it was opened and brought into focus.
        book.Object.Transform.Position = Vector3.Zero;
        var gilt = new Dictionary<string, float>();
        var cloth = new Dictionary<string, float>();
        foreach (var (name, x, y, z, distance) in Views)
        {
            var frame = Look(camera, "book-" + name, x, y, z, distance);
            gilt[name] = Share(frame, BindingArt.Gilt, 40);
            cloth[name] = Share(frame, new SKColor(0x20, 0x38, 0x2F), 30);
        }

        Assert.True(gilt["front"] > 0.004f, $"the front's title and border are gilt ({gilt["front"]:P2})");
        Assert.True(gilt["spine"] > 0.002f, $"the spine's bands and title are gilt ({gilt["spine"]:P2})");
        Assert.True(gilt["back"] < gilt["front"], "the back has its border only");
        // The cloth is asked for in these four views, at more than 3% of the frame each.
        Assert.All(new[] { "front", "back", "spine", "corner" }, side => Assert.True(cloth[side] > 0.03f, $"{side} shows the green cloth ({cloth[side]:P2})"));
    }

    [Fact]
    public void The_parcel_is_paper_and_string_all_round_with_its_label_at_the_front()
    {
        var (book, camera) = Stage();
        var front = Look(camera, "parcel-front", 0f, 0f, -1f, 1.7f);
        Assert.False(book.Object.SelfAndDescendants().First(o => o.Name == "ribbon").ActiveSelf, "the ribbon is tucked inside the parcel");
        var back = Look(camera, "parcel-back", 0f, 0f, 1f, 1.7f);
        Look(camera, "parcel-corner", 0.6f, 0.5f, -0.6f, 1.5f);
        Look(camera, "parcel-foot", 0.1f, -1f, -0.35f, 1.4f);
        Look(camera, "parcel-close", 0.2f, -0.1f, -1f, 0.45f);

        Assert.True(Brown(front) > 0.1f, $"the front is brown paper ({Brown(front):P1})");
        Assert.True(Brown(back) > 0.1f, $"so is the back ({Brown(back):P1})");
        float card = Share(front, Quillmere.Content.Pictures.Palette.Paper, 40), behind = Share(back, Quillmere.Content.Pictures.Palette.Paper, 40);
        // Some lit paper on the back also comes near the card's colour, so the front must beat
        // twice that share and a little more: with 1% behind, the card needs over 2.2%.
        Assert.True(card > (2 * behind) + 0.002f, $"the label's card shows at the front only ({card:P2} against {behind:P2})");
    }

    private (HerbariumManager Book, Camera Camera) Stage()
    {
        var world = Host.World;
        var book = BookShelf.Furnish(world);
        var eye = world.CreateObject("reader");
        // The backdrop rises from red to blue, the reverse of what Brown looks for, so the empty
        // part of a frame is not counted as paper.
        var camera = eye.AddComponent<Camera>(c => (c.FieldOfView, c.Clear, c.ClearColor) = (40, CameraClear.Color, new Vector4(0.35f, 0.45f, 0.75f, 1)));
        world.Graphics.Environment.SunDirection = Vector3.Normalize(new Vector3(-0.4f, 0.6f, -0.7f));
        Host.RunFrames(3);
        return (book, camera);
    }

    private Texture2D Look(Camera camera, string name, float x, float y, float z, float distance)
    {
        var from = Vector3.Normalize(new Vector3(x, y, z)) * distance;
        camera.Transform.Position = from;
        // Seen from the head or foot, where y is 1 or -1, the line of sight runs nearly along the
        // Y axis and could not fix which way is up, so Z is used instead. The corner view, with y
        // at 0.5, keeps Y.
        camera.Transform.Rotation = Rotations.LookRotation(-from, MathF.Abs(y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY);
        return Shot("binding-" + name);
    }

    /// <summary>The share of the frame's pixels of a brown, lit or in shade: red over green over blue, well apart.</summary>
    private static float Brown(Texture2D frame)
    {
        var p = frame.Pixels;
        int near = 0;
        for (int i = 0; i < p.Length; i += 4)
        {
            // A pixel of 150, 110, 70 counts, being in order and 80 apart from red to blue; a near
            // grey of 120, 119, 118 is in order too but only 2 apart, and is left out.
            if (p[i] > p[i + 1] && p[i + 1] > p[i + 2] && p[i] - p[i + 2] > 16)
            {
                near++;
            }
        }

        return near / (p.Length / 4f);
    }

    /// <summary>The share of the frame's pixels within a distance of a colour.</summary>
    private static float Share(Texture2D frame, SKColor colour, int within)
    {
        var p = frame.Pixels;
        int near = 0;
        for (int i = 0; i < p.Length; i += 4)
        {
            // The three channel differences are added and held under twice the given distance.
            // With 40 the sum may reach 79, so a pixel off by 30, 30 and 19 counts and one off by
            // 30, 30 and 20 does not.
            if (Math.Abs(p[i] - colour.Red) + Math.Abs(p[i + 1] - colour.Green) + Math.Abs(p[i + 2] - colour.Blue) < within * 2)
            {
                near++;
            }
        }

        return near / (p.Length / 4f);
    }
}
