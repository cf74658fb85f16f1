/*
 * Renders named sample models to a bitmap and counts pixel colours, to prove that each model is in
 * view and turns its front faces to the viewer. The theory draws its names from Samples, Sample
 * turns a name into a model with an eye point and a target, and Preview renders that view. Some
 * models are built on the spot in a ShapeBuilder, others come from the sample classes, and Corner
 * merges several into one scene. A new sample needs both a name in the list and a case in the
 * switch.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Kit.Pieces;
using Quillmere.Content.Tests.Kit.Samples;
using SkiaSharp;

namespace Quillmere.Content.Tests.Kit;

/// <summary>Draws every sample piece from the front, both to look at and to catch faces wound the wrong way.</summary>
public sealed class PreviewTests
{
    /// <summary>
    /// Each name must match a case in Sample, apart from "floors", which is drawn by the default
    /// branch. A misspelt name would land there too and be judged as the floors.
    /// </summary>
    public static TheoryData<string> Samples => ["bench", "pot", "bottles", "wall", "frame", "window", "roofs", "floors", "crate", "arch", "shrub", "corner"];

    [Theory]
    [MemberData(nameof(Samples))]
    public void A_sample_seen_from_the_front_shows_no_back_faces(string name)
    {
        var (model, eye, target) = Sample(name);
        using var bitmap = Preview.Render(model, eye, target, 320, 240, 40f);
        // The picture is written before the asserts, so a sample that fails still leaves one to
        // look at.
        Preview.Write(model, name, eye, target);
        int backFaces = bitmap.Pixels.Count(p => p == new SKColor(255, 0, 255));
        // Pixels that differ from the background colour count as drawn, magenta ones included.
        // This guards the back-face check, which an empty or out-of-view model would pass. The
        // minimum of 2000 is about 2.6 percent of the 320 × 240 = 76,800 pixels.
        int drawn = bitmap.Pixels.Count(p => p != new SKColor(0xFF, 0xF0, 0xDC));
        Assert.True(drawn > 2000, $"{name} covers only {drawn} pixels");
        Assert.True(backFaces < 20, $"{name} shows {backFaces} back-facing pixels");
    }

    /// <summary>
    /// Eye and target are given in the model's own coordinates, and each eye has a larger z than
    /// its target, so the view is from the +z side. Resizing or moving a sample means adjusting
    /// both, or it may drop below the pixel minimum.
    /// </summary>
    private static (Model Model, Vector3 Eye, Vector3 Target) Sample(string name)
    {
        var b = new ShapeBuilder(7);
        switch (name)
        {
            case "bench":
                b.PottingBench(3);
                return (b.ToModel(), new Vector3(0.9f, 1.35f, 2.3f), new Vector3(0f, 0.45f, 0f));
            case "pot":
                b.Pot(4, 0.16f);
                // A placement lasts only until its using block ends, so this pot stands 0.22 along
                // x from the first and nothing built afterwards is shifted.
                using (b.Place(new Vector3(0.22f, 0f, 0f)))
                {
                    b.Pot(5, 0.12f, saucer: false, soil: false);
                }

                return (b.ToModel(), new Vector3(0.15f, 0.32f, 0.55f), new Vector3(0.08f, 0.07f, 0f));
            case "bottles":
                b.Bottle(0.24f, Palette.Linear(0x2F5A40));
                using (b.Place(new Vector3(0.13f, 0f, 0f)))
                {
                    b.Jar(0.2f, Palette.Linear(0x9CC0B0));
                }

                return (b.ToModel(), new Vector3(0.05f, 0.2f, 0.6f), new Vector3(0.06f, 0.11f, 0f));
            case "wall":
                return (WallBay.Build(2), new Vector3(0.9f, 1.5f, 3.6f), new Vector3(0f, 1.1f, 0f));
            case "frame":
                b.PictureFrame(0.5f, 0.7f);
                return (b.ToModel(), new Vector3(0.3f, 0.15f, 1.1f), Vector3.Zero);
            case "window":
                return (SashWindow.Build(2), new Vector3(0.7f, 1.2f, 2.8f), new Vector3(0f, 0.8f, 0f));
            case "roofs":
                b.Use(Materials.Stone, Palette.Slate, 0.05f);
                using (b.Place(new Vector3(-3.2f, 0f, 0f)))
                {
                    b.GableRoof(4f, 3f, new RoofLayout());
                }

                using (b.Place(new Vector3(2.2f, 0f, 0f)))
                {
                    b.HippedRoof(4f, 3f, new RoofLayout());
                }

                return (b.ToModel(), new Vector3(-2f, 6f, 12f), new Vector3(-0.5f, 0.8f, 0f));
            case "corner":
                return (Corner(), new Vector3(0.9f, 1.45f, 3.1f), new Vector3(-0.1f, 0.8f, 0f));
            case "crate":
                return (Crate.Build(3, new Vector3(0.45f, 0.22f, 0.3f)), new Vector3(0.3f, 0.55f, 0.8f), new Vector3(0f, 0.1f, 0f));
            case "arch":
                b.Use(Materials.Stone, Palette.Trim, 0.04f);
                b.Extrude(Mouldings.Architrave(0.14f, 0.05f), ArchShape.InPlane(ArchShape.Round(1.1f, 1.6f, 20)), outward: Vector3.UnitZ);
                using (b.Place(new Vector3(1.6f, 0f, 0f)))
                {
                    b.Extrude(Mouldings.Architrave(0.14f, 0.05f), ArchShape.InPlane(ArchShape.Pointed(1.1f, 1.4f, 20)), outward: Vector3.UnitZ);
                }

                return (b.ToModel(), new Vector3(-0.2f, 1.5f, 4.5f), new Vector3(0.8f, 1.2f, 0f));
            case "shrub":
                b.Pot(6, 0.25f);
                b.Material = Materials.Foliage;
                using (b.Place(new Vector3(0f, 0.3f, 0f)))
                {
                    b.Cards(6, new CardCluster(new Vector3(0.25f, 0.22f, 0.25f), 220, 0.07f, UvRect.Whole, Palette.HedgeDark, Palette.TreeLight));
                }

                return (b.ToModel(), new Vector3(0.3f, 0.7f, 1.4f), new Vector3(0f, 0.35f, 0f));
            default:
                using (b.Place(new Vector3(-0.8f, 0f, 0f)))
                {
                    b.Tiles(1, new Vector2(1.5f, 1.5f), new TileLayout(TilePattern.Checker, 0.2f, Palette.Linear(0xA8684A), Palette.Linear(0xCCB080)));
                }

                using (b.Place(new Vector3(0.8f, 0f, 0f)))
                {
                    b.Tiles(1, new Vector2(1.5f, 1.5f), new TileLayout(TilePattern.Herringbone, 0.07f, Palette.Linear(0xA85A40), Palette.Linear(0xB87050), Angle: 45f));
                }

                using (b.Place(new Vector3(0f, 0f, -1.6f)))
                {
                    b.Use(Materials.Wood, Palette.Linear(0x9C7A52), 0.05f);
                    b.Planks(2, new Vector2(3f, 1.4f), new PlankLayout(Width: 0.15f, Thickness: 0.022f, MinLength: 0.6f, MaxLength: 1.4f));
                }

                return (b.ToModel(), new Vector3(0f, 2.2f, 2.2f), new Vector3(0f, 0f, -0.6f));
        }
    }

    /// <summary>A corner of a potting room put together from the samples, to hold beside the reference picture.</summary>
    private static Model Corner()
    {
        var floor = new ShapeBuilder(1);
        floor.Tiles(1, new Vector2(3.2f, 1.6f), new TileLayout(TilePattern.Checker, 0.2f, Palette.Linear(0xA8684A), Palette.Linear(0xCCB080)));

        var things = new ShapeBuilder(2);
        things.PottingBench(3);
        // Height at which the pots, bottle and jar stand on the bench. It has to agree with the
        // top that PottingBench builds, or they would float or sink.
        float top = 0.86f;
        using (things.Place(new Vector3(-0.45f, top, 0.05f)))
        {
            things.Pot(10, 0.16f);
        }

        using (things.Place(new Vector3(0.05f, top, -0.05f)))
        {
            things.Pot(11, 0.11f);
            things.Material = Materials.Foliage;
            // Placements nest, so 0.13 is measured from the foot of this pot and the leaves sit at
            // 0.86 + 0.13 = 0.99 above the floor.
            using (things.Place(new Vector3(0f, 0.13f, 0f)))
            {
                things.Cards(4, new CardCluster(new Vector3(0.11f, 0.09f, 0.11f), 90, 0.035f, UvRect.Whole, Palette.HedgeDark, Palette.TreeLight));
            }
        }

        for (int i = 0; i < 4; i++)
        {
            using (things.Place(new Vector3(-0.55f + (i * 0.28f), 0.16f + 0.018f, -0.05f)))
            {
                things.Pot(20 + i, 0.12f, saucer: false, soil: false);
            }
        }

        using (things.Place(new Vector3(0.45f, top, -0.1f)))
        {
            things.Bottle(0.22f, Palette.Linear(0x3C5858));
        }

        using (things.Place(new Vector3(0.6f, top, -0.15f)))
        {
            things.Jar(0.17f, Palette.Linear(0x9CC0B0));
        }

        var frame = new ShapeBuilder(3);
        frame.PictureFrame(0.5f, 0.66f);
        var crate = Crate.Build(4, new Vector3(0.42f, 0.2f, 0.28f));
        // Each bay is 1.6 wide about its origin, so shifts of −0.8 and 0.8 make the two meet at x
        // = 0 and match the floor's 3.2. The plaster front is at a bay's own z = 0, so the picture
        // frame takes the same −0.4 to hang on it. The crate's rotation stands left of its
        // translation and is applied first: it turns 0.2 radians on its own spot, where the other
        // order would swing it round the scene's origin.
        return Model.Merge("corner",
        [
            (floor.ToModel(), Matrix4x4.CreateTranslation(0f, 0f, 0.5f)),
            (WallBay.Build(5), Matrix4x4.CreateTranslation(-0.8f, 0f, -0.4f)),
            (WallBay.Build(6), Matrix4x4.CreateTranslation(0.8f, 0f, -0.4f)),
            (things.ToModel(), Matrix4x4.CreateTranslation(0f, 0f, 0f)),
            (frame.ToModel(), Matrix4x4.CreateTranslation(0.9f, 1.55f, -0.4f)),
            (crate, Matrix4x4.CreateFromYawPitchRoll(0.2f, 0f, 0f) * Matrix4x4.CreateTranslation(1.3f, 0f, 0.5f)),
        ]);
    }
}
