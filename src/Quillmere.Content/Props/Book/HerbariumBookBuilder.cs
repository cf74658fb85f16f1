/*
 * Assembles the herbarium book as one tree of objects and returns the HerbariumManager that is
 * wired to it. The overload that takes a canvas builds the book's screens there and then calls the
 * other, which does the rest. That one goes from the page set to the printed faces, the binding,
 * the page blocks, the turning leaf, the parcels and the key, and each stage uses objects made by
 * the ones before. The manager comes near the end because it takes references from nearly all of
 * them, and a last pass puts the finished tree on the herbarium's layer.
 */
using System.Numerics;
using Quillmere.Content.Pictures.Pages;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Puzzles.Common;
using SkiaSharp;
using static Quillmere.Content.Props.Book.BookShape;

namespace Quillmere.Content.Props.Book;

/// <summary>
/// Puts the herbarium into a scene: the book in its parcel, its boards, its blocks of pages with their printed faces, the
/// page that turns, the key it keeps and the page set behind it.
/// </summary>
public static class HerbariumBookBuilder
{
    /// <summary>The identity the book's record is saved under.</summary>
    public const string SaveKey = "herbarium book";

    private static readonly Vector4 Brass = new(0.77f, 0.6f, 0.28f, 1f);
    private static readonly SKColor PrintersPaper = new(0xC6, 0xB8, 0x98);

    /// <summary>Metres of page edge to one repeat of its lines.</summary>
    private const float EdgeTile = 0.05f;

    /// <summary>
    /// Doubles as the mark of the parcel that opens: Wrapping sets Wraps for any other seed, so the
    /// printer's parcel must keep a different one.
    /// </summary>
    private const int CelandineSeed = 37;

    /// <summary>The label Celandine tied to the parcel she left in the porch.</summary>
    private const string CelandineLabel = "PARCEL_LABEL_ILLUSTRATOR";

    /// <summary>The label on the parcel that takes the finished book back to the printer.</summary>
    private const string PrinterLabel = "PARCEL_LABEL_PRINTER";

    /// <summary>
    /// Made when the first block is built and then shared by all the page blocks, so a change to
    /// this material shows on each of them.
    /// </summary>
    private static readonly Lazy<Material> Edges = new(() => new Material("page edges") { Texture = BindingArt.PageEdges() });

    /// <summary>Seconds the parcel's paper takes to come away.</summary>
    private const float UnwrapSeconds = 1.6f;

    /// <summary>
    /// Builds the book under <paramref name="parent"/> and lays its parcel at a spot of the scene (world position and
    /// rotation); by default at the parent's origin.
    /// </summary>
    /// <summary>The book in a scene, with its overlay and clue selection on the scene's interface canvas.</summary>
    public static HerbariumManager Build(Scene scene, SceneObject canvas, Vector3? parcelAt = null, Quaternion? parcelTurn = null)
    {
        BookScreens.Build(canvas);
        // With no parcelAt given, the book lies wherever this new object stands.
        return Build(scene.CreateObject("Herbarium book"), parcelAt, parcelTurn);
    }

    public static HerbariumManager Build(SceneObject parent, Vector3? parcelAt = null, Quaternion? parcelTurn = null)
    {
        var world = parent.World;
        var root = parent.CreateChild("Herbarium");
        root.Transform.Position = parcelAt ?? parent.Transform.Position;
        // The position falls back to the parent's, but the rotation falls back to identity, so a
        // turned parent does not turn the book by default.
        root.Transform.Rotation = parcelTurn ?? Quaternion.Identity;

        // The boards, pages and key hang under this child and not directly under the root, so the
        // manager can hide the book while the root's components and the parcels stay.
        var model = root.CreateChild("book");
        var pages = root.CreateChild("page set").AddComponent<UIHerbariumScreen>(p =>
        {
            p.MapsTitleLabel = "BOOK_MAPS_TITLE";
            p.MapRightPage = MapRightTemplate();
            p.PlantPageLeftTemplate = new("plant page left", page =>
            {
                // The column count comes from the constant kept with the page pictures, so that
                // moving between slots follows the rows in which they are laid out.
                var slots = page.CreateChild("slots").AddComponent<Game.Screens.UIButtonGridNavigation>(g => g.ColumnCount = Content.Pictures.Pages.PlantPages.SlotsPerRow);
                page.AddComponent<UIPlantPageLeft>(l => (l.CluePanelTemplate, l.CluesGrid) = (SlotTemplate, slots));
            });
            p.IndexPageTemplate = new("index page", page =>
            {
                var entries = page.CreateChild("entries").AddComponent<Game.Screens.UIButtonGridNavigation>(g => g.ColumnCount = 1);
                page.AddComponent<UIHerbariumIndexPage>(i => i.Grid = entries);
            });
            p.PlantPageRightTemplate = new("plant page right", page => page.AddComponent<UIPlantPageRight>(r => r.SeedLocationLabel = "BOOK_SEED_LOCATION"));
            p.ResearchPageTemplate = new("research page", page => page.AddComponent<UIResearchPage>(r =>
            {
                r.CluePanelTemplate = SlotTemplate;
                (r.CelandineHollisLabel, r.BookTitleLabel) = ("BOOK_AUTHOR", "BOOK_TITLE");
            }));
        });
        // Needed before any page block, since the blocks and the turning leaf wear the materials
        // this component holds.
        var faces = root.AddComponent<BookPageFaces>(f => f.Pages = pages);
        root.AddComponent<BookPointer>(p => p.Faces = faces);

        var frontPivot = Pivot(model, "front board");
        var backPivot = Pivot(model, "back board");
        var ribbon = BookBinding.Dress(model, frontPivot, backPivot);

        // On the root, which stays active while the book itself is hidden in its parcel.
        root.AddComponent<TuckedRibbon>(t => t.Ribbon = ribbon);

        // The square blocks put the whole BlockDepth on one side of the spine. The later ones hold
        // half of it each, so the two halves of the double spread add up to the same thickness of
        // paper.
        var squareRight = Block(model, "pages square right", right: true, depth: BlockDepth, faces.RightFace);
        var squareLeft = Block(model, "pages square left", right: false, depth: BlockDepth, faces.LeftFace);
        var openRight = Block(model, "pages right", right: true, depth: BlockDepth / 2, faces.RightFace);
        var openLeft = Block(model, "pages left", right: false, depth: BlockDepth / 2, faces.LeftFace);
        // Both halves share one parent, so the manager can show or hide the spread as a single
        // object.
        var both = model.CreateChild("pages double");
        Block(both, "left half", right: false, depth: BlockDepth / 2, faces.LeftFace);
        Block(both, "right half", right: true, depth: BlockDepth / 2, faces.RightFace);
        // Fills the same space as the square right block but has no printed face.
        var closedBlock = Part(model, "closed pages", BindingShapes.Box("closed pages", new(Spine, -PageHeight / 2, -BlockDepth), new(Spine + PageWidth, PageHeight / 2, 0), EdgeTile), Edges.Value);

        var turning = model.CreateChild("turning page");
        var leaf = TurningPage();
        var leafRenderer = turning.AddComponent<MeshRenderer>(r => r.Mesh = leaf);
        // Front comes first and back second, an order that has to agree with the parts of the
        // leaf's mesh.
        leafRenderer.Materials.AddRange([faces.TurningFront, faces.TurningBack]);
        // The motion is given the very mesh the renderer draws, so whatever it does to the leaf is
        // what is seen.
        var pageAnimator = BookMotions.TurningPage(turning, leaf);
        turning.AddComponent<TurnRestart>();

        var coverAnimator = BookMotions.Covers(model, frontPivot.Transform, backPivot.Transform);
        model.AddComponent<StillTriggers>(s => s.Animator = coverAnimator);
        model.AddComponent<ClosedPages>(c => (c.Block, c.Front) = (closedBlock, frontPivot.Transform));

        // Both parcels hang from the root beside the book, so hiding the book leaves its paper in
        // view.
        var (celandine, unwrap) = Wrapping(root, "parcel", ParcelArt.BrownPaper, CelandineLabel, CelandineSeed);
        var (publisher, wrap) = Wrapping(root, "publisher's parcel", PrintersPaper, PrinterLabel, 41);
        publisher.SetActive(false);

        var (key, open, closed) = Key(model);
        var book = root.AddComponent<HerbariumManager>(b =>
        {
            // The identity is derived from a fixed key, so each build finds the same saved record.
            // Changing SaveKey would cut existing saves off from the book.
            b.SerializedGuid = GuidComponent.IdentityFromKey(SaveKey);
            b.HerbariumAnimator = coverAnimator;
            b.PageAnimator = pageAnimator;
            b.PagesOpenSquareRight = squareRight;
            b.PagesOpenSquareLeft = squareLeft;
            b.PagesOpenRight = openRight;
            b.PagesOpenLeft = openLeft;
            b.PagesOpenDouble = both;
            b.HerbariumUI = pages;
            b.EnableFlickToPageAnimations = true;
            // These are the same material objects the blocks and the leaf wear, so a picture set
            // on one shows on every part that uses it.
            b.PageMaterials = [faces.LeftFace, faces.RightFace, faces.TurningFront, faces.TurningBack];
            b.KeyPosOpen = open;
            b.KeyPosClosed = closed;
            b.Key = key;
            b.WrappingCelandine = celandine;
            b.UnwrapAnimation = unwrap;
            (b.UnwrapHerbarium, b.FirstTimeOpen) = ("paper/unwrap", "book/first-open");
            b.HerbariumItem = model;
            b.WrappingPublisher = publisher;
            b.WrapAnimation = wrap;
            b.AllKeys = [.. Records.KeyRecords.All];
        });

        // On its own layer, so that the book's camera draws it sharp over the blurred view once it is opened.
        int layer = Layers.Get(Scenes.Gameplay.PlayerRig.HerbariumLayer);
        // Runs after all the parts exist. A part created below this loop would keep its own layer
        // and be left out of the sharp view.
        foreach (var part in root.SelfAndDescendants())
        {
            part.Layer = layer;
        }

        return book;
    }

    private static SceneObject Pivot(SceneObject model, string name)
    {
        var pivot = model.CreateChild(name);
        // The hinge lies on the spine, midway between the block's back at z = 0 and its front at
        // -BlockDepth.
        pivot.Transform.LocalPosition = new Vector3(Spine, 0, -BlockDepth / 2);
        return pivot;
    }

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var part = parent.CreateChild(name);
        part.AddComponent<MeshRenderer>(r => (r.Mesh, r.Material) = (mesh, material));
        return part;
    }

    /// <summary>A block of pages on one side of the spine, its top page's face printed with that side's picture.</summary>
    private static SceneObject Block(SceneObject parent, string name, bool right, float depth, Material face)
    {
        var block = parent.CreateChild(name);
        // A right block runs from Spine to Spine + PageWidth and a left one from Spine - PageWidth
        // to Spine, so the two meet at the spine without overlapping.
        float left = right ? Spine : Spine - PageWidth;
        Part(block, "edges", BindingShapes.Box(name, new(left, -PageHeight / 2, -depth), new(left + PageWidth, PageHeight / 2, 0), EdgeTile), Edges.Value);
        // The face lies 0.8 mm in front of the box, because two surfaces in one plane would
        // flicker.
        Part(block, "face", Face(name + " face", left, left + PageWidth, -depth - 0.0008f), face);
        return block;
    }

    private static (SceneObject Paper, WrappingMotion Motion) Wrapping(SceneObject root, string name, SKColor colour, string label, int seed)
    {
        var paper = root.CreateChild(name);
        ParcelWrapping.Dress(paper, name, colour, label, seed);
        var motion = paper.CreateChild(name + " motion").AddComponent<WrappingMotion>(m =>
        {
            m.Duration = UnwrapSeconds;
            m.UseScaledTime = true;
            // An unwrapping shrinks the paper once its value passes 0.8: at 0.9 the scale is 1 -
            // 0.5 × 0.98 = 0.51, and at 1 it is 0.02. A wrapping keeps the paper at full size
            // throughout.
            m.Wraps = seed != CelandineSeed;
            m.Paper = paper;
        });
        return (paper, motion);
    }

    private static (KeyItem Key, Transform Open, Transform Closed) Key(SceneObject model)
    {
        var key = model.CreateChild("key");
        var metal = Cloth("brass", Brass);
        // The key lies along x, its pieces meeting end to end: shank from -0.06 to 0.04, bow to
        // 0.07, label to 0.12.
        Part(key, "shank", Box("shank", new(-0.06f, -0.004f, -0.004f), new(0.04f, 0.004f, 0.004f)), metal);
        Part(key, "bow", Box("bow", new(0.04f, -0.018f, -0.004f), new(0.07f, 0.018f, 0.004f)), metal);
        Part(key, "bit", Box("bit", new(-0.06f, -0.02f, -0.003f), new(-0.045f, 0f, 0.003f)), metal);
        var label = Part(key, "label", Box("label", new(0.07f, -0.03f, -0.002f), new(0.12f, 0f, 0.002f)), Cloth("label", new(0.95f, 0.9f, 0.78f, 1)));
        var item = key.AddComponent<KeyItem>(k => k.Label = label.GetComponent<MeshRenderer>());
        // Starts hidden; the manager receives the item along with its two resting places.
        key.SetActive(false);
        var open = model.CreateChild("key on open book");
        // Since the bit reaches 0.06 back from the key's origin, an offset of 0.07 leaves 1 cm
        // between it and the page's outer edge.
        open.Transform.LocalPosition = new Vector3(Spine + PageWidth + 0.07f, -0.2f, -BlockDepth / 2);
        var closed = model.CreateChild("key on closed book");
        // Measured from x = 0, the line on which the parcel is centred too, and level with the
        // front of the pages instead of halfway down.
        closed.Transform.LocalPosition = new Vector3((PageWidth / 2) + 0.07f, -0.2f, -BlockDepth);
        return (item, open.Transform, closed.Transform);
    }

    /// <summary>A clue panel with its empty-slot note, as plant pages and research pages use it.</summary>
    private static readonly Template SlotTemplate = new("clue panel", panel =>
    {
        var empty = panel.CreateChild("empty").AddComponent<Game.Localisation.GameText>(t => t.TextId = "BOOK_SLOT_EMPTY");
        panel.AddComponent<Game.Screens.UINavigationCardButton>();
        panel.AddComponent<UICluePanelInteractive>(c => (c.TxtEmpty, c.NotFoundLabel, c.ResetClueLabel) = (empty, "BOOK_CLUE_NOT_FOUND", "BOOK_CLUE_CLEAR"));
    });

    private static Template MapRightTemplate() => new("map right page", page =>
    {
        // ToList creates the eight panels once, in order. Left as a lazy query, each pass over it
        // would create eight more children.
        var panels = Enumerable.Range(0, 8).Select(i => page.CreateChild("place " + i).AddComponent<UIMapLocationPanel>()).ToList();
        page.AddComponent<UIMapRightPage>(p => p.LocationPanels = panels);
    });

    /// <summary>
    /// A plain coloured material without a texture; it serves for the key's brass as well as its
    /// label.
    /// </summary>
    private static Material Cloth(string name, Vector4 colour) => new(name) { BaseColor = colour };
}
