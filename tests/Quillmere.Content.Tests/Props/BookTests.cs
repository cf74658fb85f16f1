/*
 * Tests the built book in a windowless world: its printed pages, the drawings that appear on them,
 * the moving boards and leaf, and its mouse and key input. A test makes a BookShelf, usually reads
 * it to the end so that the chapters are started and the book is in view, then turns pages or
 * feeds input and steps the host. Page pictures are judged through Ink, which counts dark pixels,
 * mostly against another count from the same page or a blank one. Some tests also write pictures
 * to a temporary folder through WriteSpread for a person to look at.
 */
using System.Numerics;
using Quillmere.Content.Pictures.Pages;
using Quillmere.Content.Props.Book;
using Quillmere.Content.Records;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Herbarium;
using SkiaSharp;
using State = Quillmere.Game.Herbarium.HerbariumManager.HerbariumState;

namespace Quillmere.Content.Tests.Props;

/// <summary>
/// BookShelf resets the game's statics when made and when disposed, so a test running alongside
/// would lose its managers; sharing the collection keeps them one after another.
/// </summary>
[Collection(Scenes.GameRunCollection.Name)]
public class BookTests
{
    /// <summary>Where the tour of the book's spreads is written for looking at.</summary>
    public static string Folder => Path.Combine(Path.GetTempPath(), "quillmere-book");

    [Fact]
    public void Every_spread_of_the_story_shows_its_two_pages_printed_and_the_tour_is_written()
    {
        using var shelf = new BookShelf();
        shelf.ReadToTheEnd();
        Directory.CreateDirectory(Folder);
        var paper = Ink(Blank(shelf));

        // A spread is named by its right page: index 4 shows pages 3 and 4. Index 0 therefore has
        // no left page, and an index equal to the total has no right one.
        for (int index = 0; index <= shelf.Pages.TotalPages; index += 2)
        {
            shelf.Book.StartRoutine(shelf.Book.GoToPage(index, null));
            shelf.Book.EnableFlickToPageAnimations = false;
            shelf.Host.Step();
            var left = index > 0 ? shelf.Faces.LeftFace.Texture as Texture2D : null;
            var right = index < shelf.Pages.TotalPages ? shelf.Faces.RightFace.Texture as Texture2D : null;
            foreach (var (face, position) in new[] { (left, index - 1), (right, index) })
            {
                if (face is null)
                {
                    continue;
                }

                Assert.Equal("page " + position, face.Name);
                // Pages of exactly the base type are let off, while those of a derived type must
                // show at least 2,000 dark pixels more than the blank page.
                if (shelf.Pages.Pages[position].GetType() != typeof(UIHerbariumPage))
                {
                    Assert.True(Ink(face) > paper + 2_000, $"page {position} ({shelf.Pages.Pages[position].GetType().Name}) shows hardly any ink");
                }
            }

            WriteSpread(Path.Combine(Folder, $"spread-{index:00}.png"), left, right);
        }
    }

    [Fact]
    public void A_plant_drawing_inks_in_as_its_reveal_runs()
    {
        using var shelf = new BookShelf();
        shelf.ReadToTheEnd();
        int at = shelf.Pages.GetPlantPageIndex(PlantRecords.Fulguria);
        var right = (UIPlantPageRight)shelf.Pages.Pages[at];
        right.SetPageState(UIPlantPageRight.PageState.SeedsFound);

        var before = Ink(shelf.Faces.PictureOf(right, at, "English"));
        right.RevealPlant();
        // The reveal is measured after 2.5 seconds and again after 5.1 in all, by which time
        // PlantReveal must have come to about 1.1.
        shelf.Host.Seconds(2.5f);
        var halfway = Ink(shelf.Faces.PictureOf(right, at, "English"));
        shelf.Host.Seconds(2.6f);
        var picture = shelf.Faces.PictureOf(right, at, "English");
        var drawn = Ink(picture);
        Directory.CreateDirectory(Folder);
        WriteSpread(Path.Combine(Folder, "plate-drawn.png"), shelf.Faces.PictureOf(shelf.Pages.Pages[at - 1], at - 1, "English"), picture);

        Assert.InRange(right.PlantReveal, 1.09f, 1.11f);
        Assert.True(before < halfway && halfway < drawn, $"{before} < {halfway} < {drawn}");
    }

    [Fact]
    public void A_plate_waits_ruled_with_its_seed_note_which_fades_as_the_seeds_are_drawn_and_gives_way_to_the_plant()
    {
        using var shelf = new BookShelf();
        shelf.ReadToTheEnd();
        int at = shelf.Pages.GetPlantPageIndex(PlantRecords.Fulguria);
        var right = (UIPlantPageRight)shelf.Pages.Pages[at];
        // Asks for the page's picture anew at each call, so it follows whatever state the page was
        // last put in.
        int Note() => Ink(shelf.Faces.PictureOf(right, at, "English"), NoteBand);

        // The band crosses the plate's border and the page's frame, which stand whether the note does or not.
        right.SetPageState(UIPlantPageRight.PageState.SeedsFound);
        int ruled = Note();
        right.SetPageState(UIPlantPageRight.PageState.Unlocked);
        int blank = Ink(Blank(shelf));
        int waiting = Ink(shelf.Faces.PictureOf(right, at, "English"));
        // Taking off the ruled count leaves the note's ink alone: 1,500 dark pixels with the note
        // and 1,000 without it would give 500.
        int written = Note() - ruled;
        Assert.True(waiting > blank + 2_000, $"the waiting plate is ruled ({waiting} against a blank page's {blank})");
        Assert.True(written > 300, $"the seed note is written in the plate ({written})");

        right.RevealSeed();
        shelf.Host.Seconds(right.RevealDuration + 0.3f);
        // The division is whole, so a note of 305 pixels must have faded to fewer than 30.
        Assert.True(Note() - ruled < written / 10, $"the note has faded as the seeds were drawn ({Note() - ruled} of {written})");

        // A plant drawn over a page whose note still stands leaves no note across the drawing.
        right.SetPageState(UIPlantPageRight.PageState.Unlocked);
        right.ChangePlantRevealValue(UIPlantPageRight.Drawn);
        Assert.True(right.ShowsSeedLocation);
        // The page is still Unlocked here, so its note would be drawn if the plant did not
        // displace it; the count must equal that of the Solved page to the pixel.
        int over = Note();
        right.SetPageState(UIPlantPageRight.PageState.Solved);
        Assert.Equal(Note(), over);
    }

    [Fact]
    public void The_front_board_swings_open_on_the_spine_and_the_turning_page_curls_over()
    {
        using var shelf = new BookShelf();
        shelf.ReadToTheEnd();
        var front = shelf.Book.Object.SelfAndDescendants().First(o => o.Name == "front board").Transform;
        var spine = shelf.Book.Object.SelfAndDescendants().First(o => o.Name == "spine");
        shelf.Host.Step();
        Assert.True(spine.ActiveSelf, "the rounded spine shows on the shut book");
        // The mesh is taken before the turn and read in the middle of it, so the check below
        // relies on the animator bending this mesh and not putting another in its place.
        var leaf = shelf.Book.PageAnimator!.Object.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.Equal(State.FrontCoverClosed, shelf.Book.State);

        shelf.World.Input.Feed.KeyDown(Key.D);
        shelf.Host.Step();
        shelf.World.Input.Feed.KeyUp(Key.D);
        shelf.Host.Seconds(HerbariumManager.ANIMATION_TIME + 0.1f);
        Assert.Equal(State.OpenFirstPage, shelf.Book.State);
        // The board's own X axis now points the opposite way, which is a half turn from shut; the
        // comparison is to two decimals.
        Assert.Equal(-1f, Vector3.Transform(Vector3.UnitX, front.LocalRotation).X, 2);
        Assert.False(spine.ActiveSelf, "the rounded spine folds away from the gutter of the open book");

        shelf.World.Input.Feed.KeyDown(Key.D);
        shelf.Host.Step();
        shelf.World.Input.Feed.KeyUp(Key.D);
        shelf.Host.Seconds(HerbariumManager.ANIMATION_TIME / 2);
        Assert.True(shelf.Book.PageAnimator.Object.ActiveSelf);
        var edge = leaf.Positions[^1];
        // The reader is on the side of negative Z, so an edge below minus the block's depth stands
        // clear of the pages.
        Assert.True(edge.Z < -BookShape.BlockDepth, $"the free edge lifts toward the reader: {edge}");
        // With the half already run this makes one and a half turning times, enough for the leaf
        // to finish and be hidden.
        shelf.Host.Seconds(HerbariumManager.ANIMATION_TIME);
        Assert.False(shelf.Book.PageAnimator.Object.ActiveSelf);
        Assert.Equal(2, shelf.Book.PageIndex);
    }

    [Fact]
    public void The_mouse_marks_and_chooses_an_index_entry_on_the_open_page()
    {
        using var shelf = new BookShelf();
        shelf.ReadToTheEnd();
        var eye = shelf.World.CreateObject("reader");
        eye.Transform.Position = new Vector3(0, 0, -1.25f);
        var camera = eye.AddComponent<Camera>(c => c.FieldOfView = 50);
        shelf.Book.EnableFlickToPageAnimations = false;
        shelf.Book.Object.Transform.Position = new Vector3(HerbariumManager.OPEN_BOOK_OFFSET, 0, 0);
        shelf.Book.GoToIndexPage();
        shelf.Book.EnableInput();
        int? jumped = null;
        // The handler is added before the click, and the number stays null if no entry is chosen,
        // so a missed click cannot pass for a jump.
        GameEvents.OnIndexShortcutClicked.Add(i => jumped = i);

        // The third entry's middle, on the right page of the spread, seen through the reader's eye.
        var entry = SectionPages.IndexEntryRect(2);
        // Page units become book units: X is measured outward from the spine, and Y is turned over
        // because the page counts down from its top while the book counts up from its middle. An
        // entry at Y 0 would lie at plus half the page's height, and one at the full height at
        // minus half.
        var local = new Vector3(BookShape.Spine + (BookShape.PageWidth * entry.MidX / PageSheet.Width), (BookShape.PageHeight / 2) - (BookShape.PageHeight * entry.MidY / PageSheet.Height), -BookShape.BlockDepth / 2);
        var world = Vector3.Transform(local, shelf.Book.HerbariumItem!.Transform.LocalToWorld);
        var clip = Vector4.Transform(new Vector4(world, 1), camera.ViewMatrix * camera.ProjectionFor(1280f / 720f));
        // Clip coordinates run from -1 to 1 with Y upward, pixels from the top left of a 1280 by
        // 720 view, so the centre, 0 and 0, becomes pixel 640, 360.
        var pixel = new Vector2(((clip.X / clip.W) + 1) * 0.5f * 1280, (1 - (clip.Y / clip.W)) * 0.5f * 720);
        shelf.World.Input.Feed.MouseMotion(Vector2.Zero, pixel);
        shelf.Host.Step();
        Assert.Equal(2, shelf.Faces.HighlightedEntry);

        shelf.World.Input.Feed.Click();
        shelf.Host.Step();
        shelf.Host.Step();
        // The event carries 23 while the book settles at page index 22; the two numbers differ by
        // one and both are held here.
        Assert.Equal(23, jumped);
        Assert.Equal(22, shelf.Book.PageIndex);
    }

    [Fact]
    public void The_arrow_keys_walk_a_plant_pages_slots_and_Interact_takes_the_one_marked()
    {
        using var shelf = new BookShelf();
        shelf.ReadToTheEnd();
        shelf.Book.EnableFlickToPageAnimations = false;
        shelf.Book.StartRoutine(shelf.Book.GoToPage(shelf.Pages.GetPlantPageIndex(PlantRecords.WindmillWort), null));
        shelf.Book.EnableInput();
        var page = shelf.Pages.GetOpenPlantPage()!;
        Assert.Equal(0, page.HighlightedSlot);

        // Each key is released and the host stepped before the next, so the second right arrow is
        // a fresh press and not the first one held. The mark goes from slot 0 to 1 to 2, and E
        // takes slot 2.
        foreach (var key in new[] { Key.RightArrow, Key.RightArrow, Key.E })
        {
            shelf.World.Input.Feed.KeyDown(key);
            shelf.Host.Step();
            shelf.World.Input.Feed.KeyUp(key);
            shelf.Host.Step();
        }

        Assert.Same(page.Slots[2], page.SelectedSlot);
        Assert.False(shelf.Book.CanInteract);
    }

    [Fact]
    public void The_fill_key_is_offered_only_on_a_plant_page_with_places_to_fill()
    {
        using var shelf = new BookShelf();
        shelf.ReadToTheEnd();
        shelf.Book.EnableFlickToPageAnimations = false;
        var row = shelf.World.CreateObject("prompts");
        var parts = new[] { shelf.World.CreateObject("cap"), shelf.World.CreateObject("label") };
        row.AddComponent<FillPrompt>(f => f.Parts.AddRange(parts));

        // The plant page stands between two pages without places to fill, so the prompt is seen to
        // appear and also to go away again.
        foreach (var (index, offered) in new[]
        {
            (shelf.Pages.GetIndexPageIndex(), false),
            (shelf.Pages.GetPlantPageIndex(PlantRecords.WindmillWort), true),
            (0, false),
        })
        {
            shelf.Book.StartRoutine(shelf.Book.GoToPage(index, null));
            shelf.Host.Frames(2);
            Assert.All(parts, p => Assert.Equal(offered, p.ActiveSelf));
        }
    }

    [Fact]
    public void A_floors_facing_page_names_the_places_its_plan_numbers()
    {
        // The shelf is not read to the end here, as that would start the house's chapter and the
        // names would already be in the first count.
        using var shelf = new BookShelf();
        int position = shelf.Pages.Pages.ToList().FindIndex(p => p is UIMapRightPage { MapType: Game.Plants.ChapterConfig.Map.MapType.GroundFloor });
        var page = shelf.Pages.Pages[position];
        int before = Ink(shelf.Faces.PictureOf(page, position, "English"));

        // The house's chapter numbers six rooms of the ground floor; each is named beside its number.
        GameEvents.OnChapterStarted.Raise(ChapterRecords.House);
        int named = Ink(shelf.Faces.PictureOf(page, position, "English"));
        Assert.True(named > before + (6 * 400), $"the page gained {named - before} pixels of ink");
    }

    /// <summary>
    /// Page 1 serves as the blank sheet, so its ink is the base the other counts are set against;
    /// content added to it would raise those thresholds.
    /// </summary>
    private static Texture2D Blank(BookShelf shelf) => shelf.Faces.PictureOf(shelf.Pages.Pages[1], 1, "English");

    /// <summary>The band across the middle of a page where a waiting plate's seed note is written, in pixel rows.</summary>
    private static readonly (int From, int To) NoteBand =
        ((int)(((PageSheet.Height / 2) - 40) * PageSheet.PixelsPerUnit), (int)(((PageSheet.Height / 2) + 80) * PageSheet.PixelsPerUnit));

    /// <summary>Pixels darker than the paper: the ink on a page, or on a band of its rows.</summary>
    private static int Ink(Texture2D texture, (int From, int To)? rows = null)
    {
        int n = 0;
        var p = texture.Pixels;
        // Rows become byte offsets at four bytes a pixel: in a texture 100 wide, rows 2 to 5 are
        // bytes 800 up to 2,000. The end is held to the array's length, so a band reaching past
        // the foot stops there.
        int from = (rows?.From ?? 0) * texture.Width * 4, to = Math.Min(p.Length, (rows?.To ?? texture.Height) * texture.Width * 4);
        for (int i = from; i < to; i += 4)
        {
            // The channels add up to at most 765, so this takes pixels averaging under 140; a grey
            // of exactly 140 is not ink.
            if (p[i] + p[i + 1] + p[i + 2] < 420)
            {
                n++;
            }
        }

        return n;
    }

    /// <summary>
    /// Lays the two pages side by side on a cloth-coloured ground and saves them at half size each
    /// way. A missing page leaves its half bare.
    /// </summary>
    private static void WriteSpread(string path, Texture2D? left, Texture2D? right)
    {
        int w = PageSheet.PixelWidth, h = PageSheet.PixelHeight;
        using var bitmap = new SKBitmap(new SKImageInfo(2 * w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(0x20, 0x38, 0x2F));
            foreach (var (page, x) in new[] { (left, 0), (right, w) })
            {
                if (page is null)
                {
                    continue;
                }

                // The pixels are read as one full page of RGBA, so a texture passed in must have
                // the page sheet's own width and height.
                using var image = SKImage.FromPixelCopy(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul), page.Pixels);
                canvas.DrawImage(image, x, 0, new SKSamplingOptions(SKFilterMode.Nearest));
            }
        }

        using var small = bitmap.Resize(new SKImageInfo(w, h / 2), new SKSamplingOptions(SKFilterMode.Linear));
        using var data = small.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }
}
