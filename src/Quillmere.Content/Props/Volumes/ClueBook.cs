/*
 * Builds the model, page sheets and turning leaf of an open book, and hands them to a
 * BookClueInteractable. Both public Open overloads reduce their pages to a count and a writer,
 * then pass them to the private Open, which builds the prop when given a site. There the materials
 * are created along with the book component, since the page meshes and the hinge leaf are then
 * dressed in them. Page textures go in by index, so list order is reading order. The component
 * drives the leaf through the triggers wired in Turning, which must match its own constants.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures;
using Quillmere.Content.Props.Book;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Papers;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Plants;
using SkiaSharp;
using KitPalette = Quillmere.Content.Kit.Palette;

namespace Quillmere.Content.Props.Volumes;

/// <summary>
/// A book lying open to be read where it lies: viewed from above, its pages turn one leaf at a time, the leaf
/// swinging over the spine while the spread beneath it takes the next pages.
/// </summary>
public static class ClueBook
{
    public const float PageWidth = 0.15f;
    public const float PageDepth = 0.21f;
    /// <summary>
    /// Texture width of a page; the height follows from PageDepth / PageWidth, so changing either
    /// size keeps the writing undistorted.
    /// </summary>
    public const int PagePixels = 640;

    /// <summary>How high above the pages, and how far towards the reader, the eye rests while reading.</summary>
    private static readonly Vector3 ViewingPlace = new(0f, 0.5f, -0.2f);
    /// <summary>
    /// Aims the eye at the middle of the spine: from 0.5 up and 0.2 back the angle down is atan(0.5
    /// / 0.2), about 68 degrees. Change it together with ViewingPlace.
    /// </summary>
    private const float ViewingPitch = 68f;

    public const string Lying = "Lying";
    /// <summary>
    /// Just clear of the paper blocks in Binding, whose tops are at 0.0135 + 0.0075 = 0.021.
    /// </summary>
    private const float PageLift = 0.022f;

    /// <summary>An open book on its site; the page texts are text ids in reading order, left page first.</summary>
    public static Prop<BookClueInteractable> Open(ClueConfig clue, string name, string note, IReadOnlyList<string> pages) =>
        Open(clue, name, note, pages.Count, (site, i) => (c, area, texts) => WritePage(c, area, texts(pages[i]), i, site.Key.Length));

    /// <summary>An open book whose pages are drawings, such as a flora's engraved entries, in reading order.</summary>
    public static Prop<BookClueInteractable> Open(ClueConfig clue, string name, string note, IReadOnlyList<Documents.Face> pages) =>
        Open(clue, name, note, pages.Count, (site, i) => (c, area, texts) =>
        {
            Quillmere.Content.Pictures.Paper.Draw(c, area, site.Key.Length + i);
            pages[i](texts).Draw(c, area);
        });

    /// <summary>
    /// The count is taken when Open is called, but a page's entry is looked up only when its sheet
    /// is written, so the caller's list must not shrink or be reordered afterwards.
    /// </summary>
    private static Prop<BookClueInteractable> Open(ClueConfig clue, string name, string note, int count, Func<PropSite, int, Action<SKCanvas, SKRect, Func<string, string>>> writer) => new("Clue book", site =>
    {
        PropMesh.Child(site.Holder, "Binding look", Binding(site.Key.Length));
        var book = site.Holder.AddComponent<BookClueInteractable>(b =>
        {
            b.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("book"));
            b.ClueConfig = clue;
            b.ClueNameLocalised = name;
            b.ClueOverlayText = note;
            b.InteractionNameLocalised = "PROP_BOOK_READ";
            b.InspectionTransform = site.Part("Viewing", ViewingPlace).Transform;
            b.InspectionTransform.LocalEulerAngles = new Vector3(ViewingPitch, 0f, 0f);
            b.PageLeft = new Material("left page " + site.Key);
            b.PageRight = new Material("right page " + site.Key);
            b.PageFront = new Material("leaf front " + site.Key);
            b.PageBack = new Material("leaf back " + site.Key);
        });
        for (int i = 0; i < count; i++)
        {
            book.PageTextures.Add(Page(site, i, writer(site, i)));
        }

        Leaf(site.Holder, Page(-1f, PageLift, false), book.PageLeft!);
        Leaf(site.Holder, Page(1f, PageLift, false), book.PageRight!);
        // The hinge sits on the spine at x = 0, so turning it about z carries the leaf across. Its
        // 0.001 of extra height keeps the leaf off the fixed pages on either side.
        var hinge = site.Part("Leaf", new Vector3(0f, PageLift + 0.001f, 0f));
        Leaf(hinge, Page(1f, 0.001f, false), book.PageFront!);
        Leaf(hinge, Page(1f, 0f, true), book.PageBack!);
        book.PageAnimator = Turning(hinge);
        site.Holder.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 0.015f, 0f), new Vector3(PageWidth * 2.1f, 0.04f, PageDepth * 1.05f)));
        return book;
    });

    /// <summary>The leaf swings over the spine, up and across, in the time a turn takes.</summary>
    private static Animator Turning(SceneObject hinge)
    {
        var animator = hinge.AddComponent<Animator>();
        animator.AddState(Lying, new AnimationClip(Lying, 0f, s => s.Object.Transform.LocalEulerAngles = Vector3.Zero));
        // Right carries the leaf from the right side to the left, 0 to 180 degrees; Left runs the
        // same path backwards, starting from 180.
        animator.AddState("Right", new AnimationClip("Right", BookClueInteractable.ANIMATION_TIME, s => Swing(s, s.Normalised)));
        animator.AddState("Left", new AnimationClip("Left", BookClueInteractable.ANIMATION_TIME, s => Swing(s, 1f - s.Normalised)));
        animator.AddTransition(null, "Right").OnTrigger(BookClueInteractable.TurnRightTrigger);
        animator.AddTransition(null, "Left").OnTrigger(BookClueInteractable.TurnLeftTrigger);
        hinge.AddComponent<TurnRestart>();
        return animator;
    }

    /// <summary>
    /// Eases the turn at both ends: a quarter of the way through, the easing gives 2 * 0.25 * 0.25
    /// = 0.125, so the leaf stands at 22.5 degrees.
    /// </summary>
    private static void Swing(ClipSample s, float over) =>
        s.Object.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f * Easing.Evaluate(EaseType.easeInOutQuad, Math.Clamp(over, 0f, 1f)));

    private static void Leaf(SceneObject parent, Model model, Material paper) => PropMesh.Child(parent, paper.Name, model, paper);

    // One page at a height, on the right of the spine (side 1) or the left (-1). The underside of the leaf looks down
    // and reads mirrored, so that it reads true once the leaf has swung over.
    private static Model Page(float side, float y, bool flipped)
    {
        var b = new ShapeBuilder(1);
        b.Use(Materials.Paper, Vector3.One);
        float x0 = side < 0f ? -PageWidth : 0f, x1 = x0 + PageWidth, z = PageDepth * 0.5f;
        Vector3[] loop = [new(x0, y, -z), new(x0, y, z), new(x1, y, z), new(x1, y, -z)];
        // The corner order has to be reversed along with the normal, so that the winding agrees
        // with a face looking down.
        if (flipped)
        {
            Array.Reverse(loop);
        }

        b.Face(loop, flipped ? -Vector3.UnitY : Vector3.UnitY, p =>
        {
            // The top of the picture lies at +z, away from the reader. On the flipped side the
            // outer edge, x = 0.15, gets u = 0, because after the half turn it lies at x = -0.15,
            // the left edge of the left page.
            float u = (p.X - x0) / PageWidth;
            return new Vector2(flipped ? 1f - u : u, 0.5f - (p.Z / PageDepth));
        });
        return b.ToModel(side < 0f ? "left page" : flipped ? "leaf back" : "right page");
    }

    private static Model Binding(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Plain, KitPalette.Linear(0x5A3424), 0.08f);
        b.Box(new Vector3(0f, 0.003f, 0f), new Vector3((PageWidth * 2f) + 0.012f, 0.006f, PageDepth + 0.012f), Bevel.Round(0.002f));
        b.Use(Materials.Plain, KitPalette.Paper * 0.9f, 0.04f);
        // Two paper blocks rest on the 0.006 thick boards, filling 0.006 to 0.021.
        b.Box(new Vector3(-PageWidth * 0.5f, 0.0135f, 0f), new Vector3(PageWidth - 0.004f, 0.015f, PageDepth - 0.006f));
        b.Box(new Vector3(PageWidth * 0.5f, 0.0135f, 0f), new Vector3(PageWidth - 0.004f, 0.015f, PageDepth - 0.006f));
        return b.ToModel("clue book");
    }

    private static Texture2D Page(PropSite site, int number, Action<SKCanvas, SKRect, Func<string, string>> write)
    {
        // Same proportions as the page mesh: 640 * 0.21 / 0.15 is about 896, and the cast drops
        // any fraction.
        int height = (int)(PagePixels * PageDepth / PageWidth);
        var texture = new Texture2D(PagePixels, height, site.KeyOf("page " + number.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // Nothing is drawn here: the sheet component keeps the texture and its writer together,
        // and the writer gets its text lookup when it is called.
        site.Holder.AddComponent<WrittenSheet>(w =>
        {
            w.Sheet = texture;
            w.Write = write;
        });
        return texture;
    }

    private static void WritePage(SKCanvas c, SKRect area, string text, int number, int seed)
    {
        Quillmere.Content.Pictures.Paper.Draw(c, area, seed + number);
        // The layout measures from zero, so it expects an area whose corner is at the origin. At
        // 640 wide the margin is 64, and the text stops 89.6 above the bottom edge, leaving room
        // for the folio centred at 38.4.
        float margin = area.Width * 0.1f;
        Inkwork.Write(c, new SKRect(margin, margin, area.Width - margin, area.Height - (margin * 1.4f)), text, area.Width / 17f);
        string folio = (number + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        new Lettering(folio, new Vector2(area.MidX, area.Height - (margin * 0.6f)), area.Width / 22f, TypeStyle.Italic, Quillmere.Content.Pictures.Palette.Ink, SKTextAlign.Center).Draw(c, 1f);
    }
}
