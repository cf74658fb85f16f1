using System.Numerics;
using Quillmere.Content.Pictures.Pages;
using Quillmere.Content.Props.Papers;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using static Quillmere.Content.Props.Book.BookShape;

namespace Quillmere.Content.Props.Book;

/// <summary>
/// The book's binding: cloth boards with a tooled and gilt front, endpapers inside, the rounded spine with its raised
/// bands and lettered panels, and the ribbon marker hanging from the foot.
/// </summary>
public static class BookBinding
{
    /// <summary>Text ids of the title and the author's name, lettered in gilt on the front board and the spine.</summary>
    public const string TitleText = "BOOK_TITLE";

    public const string AuthorText = "BOOK_AUTHOR";

    /// <summary>Raised bands across the spine.</summary>
    public const int Bands = 5;

    /// <summary>How far the rounded spine stands out from the page block.</summary>
    public const float Bulge = 0.014f;

    /// <summary>Metres of cloth to one repeat of its weave.</summary>
    private const float ClothTile = 0.05f;

    private const float Lift = 0.0004f;

    /// <summary>Brings a picture back to its own colour under the renderer's texture gain.</summary>
    public static readonly Vector4 TrueColour = new(new Vector3(1f / Material.TextureGain), 1f);

    private static readonly Vector4 Ribbon = new(0.27f, 0.045f, 0.03f, 1f);

    private static float Top => (PageHeight / 2) + Overhang;

    /// <summary>Dresses the two board pivots and the book's model with the binding, and gives back the ribbon.</summary>
    public static SceneObject Dress(SceneObject model, SceneObject front, SceneObject back)
    {
        var cloth = new Material("book cloth") { Texture = BindingArt.Cloth(), BaseColor = TrueColour, Gloss = 0.05f };
        var endpaper = new Material("endpaper") { Texture = BindingArt.Endpaper(), BaseColor = TrueColour };
        float width = PageWidth + Overhang, aspect = width / (2 * Top);

        float outer = -(BlockDepth / 2) - Board;
        Part(front, "board", BindingShapes.Box("front board", new(0, -Top, outer), new(width, Top, -BlockDepth / 2), ClothTile), cloth);
        var cover = Blank(BindingArt.BoardPixels(aspect), "front cover");
        Lettered(Part(front, "cover", BindingShapes.Face("front cover", 0, width, -Top, Top, outer - Lift, -1), Art(cover)), cover,
            (c, area, texts) => BindingArt.PaintBoard(c, area, texts(TitleText), texts(AuthorText), front: true));
        Part(front, "endpaper", BindingShapes.Face("front endpaper", 0.003f, width - 0.004f, -Top + 0.004f, Top - 0.004f, (-BlockDepth / 2) + Lift, 1), endpaper);

        Part(back, "board", BindingShapes.Box("back board", new(0, -Top, BlockDepth / 2), new(width, Top, -outer), ClothTile), cloth);
        Part(back, "cover", BindingShapes.Face("back cover", 0, width, -Top, Top, -outer + Lift, 1), Art(BindingArt.Board(aspect, "", "", front: false)));
        Part(back, "endpaper", BindingShapes.Face("back endpaper", 0.003f, width - 0.004f, -Top + 0.004f, Top - 0.004f, (BlockDepth / 2) - Lift, -1), endpaper);

        var spine = model.CreateChild("spine");
        var axis = new Vector2(Spine, -BlockDepth / 2);
        float half = (BlockDepth / 2) + Board;
        var lettering = Blank(BindingArt.SpinePixels, "spine");
        Lettered(Part(spine, "back", BindingShapes.RoundedSpine("spine", axis, half, Bulge, -Top, Top), Art(lettering)), lettering,
            (c, area, texts) => BindingArt.PaintSpine(c, area, texts(TitleText), texts(AuthorText), Bands));
        Part(spine, "head", BindingShapes.SpineCap("spine head", axis, half, Bulge, Top, up: true), cloth);
        Part(spine, "tail", BindingShapes.SpineCap("spine tail", axis, half, Bulge, -Top, up: false), cloth);
        for (int i = 0; i < Bands; i++)
        {
            float y = Top - (2 * Top * BindingArt.BandAt(i, Bands));
            Part(spine, "band " + i, BindingShapes.RoundedSpine("band", axis, half + 0.0006f, Bulge + 0.0025f, y - 0.005f, y + 0.005f), cloth);
        }

        model.AddComponent<SpineFold>(s => (s.Spine, s.Front, s.Back) = (spine, front.Transform, back.Transform));
        var ribbon = Part(model, "ribbon", RibbonStrip(), new Material("ribbon") { BaseColor = Ribbon, Gloss = 0.4f, Flags = MaterialFlags.DoubleSided });
        return ribbon;
    }

    /// <summary>The ribbon marker: a satin strip from between the leaves near the spine, curling toward the reader, its end cut in a notch.</summary>
    private static Mesh RibbonStrip()
    {
        const int segments = 6;
        const float width = 0.011f, length = 0.08f;
        float x = Spine + 0.06f, start = (-PageHeight / 2) + 0.01f;
        var p = new List<Vector3>();
        var idx = new List<int>();
        for (int i = 0; i <= segments; i++)
        {
            float t = i / (float)segments;
            float y = start - (length * t), z = (-BlockDepth / 2) - (0.02f * t * t);
            float notch = i == segments ? 0.006f : 0f;
            p.AddRange([new(x - (width / 2), y, z), new(x, y + notch, z), new(x + (width / 2), y, z)]);
            if (i > 0)
            {
                int s = (i - 1) * 3;
                idx.AddRange([s, s + 4, s + 1, s, s + 3, s + 4, s + 1, s + 5, s + 2, s + 1, s + 4, s + 5]);
            }
        }

        var mesh = new Mesh("ribbon")
        {
            Positions = [.. p],
            Normals = [.. p.Select(_ => -Vector3.UnitZ)],
            UV = [.. p.Select(_ => Vector2.Zero)],
        };
        mesh.SetIndices(0, [.. idx]);
        mesh.RecalculateBounds();
        return mesh;
    }

    private static Texture2D Blank(int width, string name) => new(width, BindingArt.CoverPixels, name) { MipMaps = true };

    // The title and name are lettered when the book first shows and again whenever the language changes.
    private static void Lettered(SceneObject part, Texture2D picture, Action<SkiaSharp.SKCanvas, SkiaSharp.SKRect, Func<string, string>> write) =>
        part.AddComponent<WrittenSheet>(w => (w.Sheet, w.Write) = (picture, write));

    private static Material Art(Texture2D picture) => new(picture.Name) { Texture = picture, BaseColor = TrueColour, Gloss = 0.08f };

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var part = parent.CreateChild(name);
        part.AddComponent<MeshRenderer>(r => (r.Mesh, r.Material) = (mesh, material));
        return part;
    }
}
