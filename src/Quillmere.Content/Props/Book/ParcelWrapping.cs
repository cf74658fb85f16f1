using System.Numerics;
using Quillmere.Content.Pictures.Pages;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using SkiaSharp;
using static Quillmere.Content.Props.Book.BookShape;

namespace Quillmere.Content.Props.Book;

/// <summary>
/// A parcel round the closed book: wrapping paper folded over the boards with its end flaps, string tied both ways
/// round and knotted at the front, and a label tucked under the string.
/// </summary>
public static class ParcelWrapping
{
    /// <summary>Paper's reach beyond the boards on every side.</summary>
    public const float Slack = 0.02f;

    private const float StringRadius = 0.0018f;
    private const float PaperTile = 0.35f;

    private static readonly Vector4 Twine = new(0.84f, 0.76f, 0.6f, 1f);

    /// <summary>
    /// Lays the paper, string and label of one parcel under <paramref name="paper"/>; the label is written, a line to
    /// each of its text's lines, when it first shows and again whenever the language changes.
    /// </summary>
    public static void Dress(SceneObject paper, string name, SKColor colour, string labelText, int seed)
    {
        var min = new Vector3(-(PageWidth / 2) - Slack, -(PageHeight / 2) - Slack, -BlockDepth - 0.03f);
        var max = new Vector3((PageWidth / 2) + Slack, (PageHeight / 2) + Slack, 0.02f);
        var sheet = new Material(name) { Texture = ParcelArt.Wrapping(colour, seed, name), BaseColor = BookBinding.TrueColour, Gloss = 0.03f };
        Part(paper, "paper", BindingShapes.Box(name, min, max, PaperTile), sheet);

        // The folded ends: a triangle of paper brought up over each end and creased flat.
        foreach (float y in new[] { min.Y - 0.0005f, max.Y + 0.0005f })
        {
            var flap = new Material(name + " flap") { Texture = sheet.Texture, BaseColor = BookBinding.TrueColour * new Vector4(0.92f, 0.92f, 0.92f, 1f), Flags = MaterialFlags.DoubleSided };
            Part(paper, "end flap", Flap(min, max, y), flap);
        }

        var twine = new Material("string") { BaseColor = Twine };
        float r = StringRadius, zf = min.Z - r, zb = max.Z + r, xl = min.X - r, xr = max.X + r, yb = min.Y - r, yt = max.Y + r;
        foreach (var (a, b) in new (Vector3, Vector3)[]
        {
            (new(xl, 0, zf), new(xr, 0, zf)), (new(xr, 0, zf), new(xr, 0, zb)), (new(xr, 0, zb), new(xl, 0, zb)), (new(xl, 0, zb), new(xl, 0, zf)),
            (new(0, yb, zf), new(0, yt, zf)), (new(0, yt, zf), new(0, yt, zb)), (new(0, yt, zb), new(0, yb, zb)), (new(0, yb, zb), new(0, yb, zf)),
        })
        {
            Part(paper, "string", BindingShapes.Rod("string", a, b, r), twine);
        }

        // The knot and its two loose ends, at the front where the strings cross.
        var knot = new Vector3(0, 0, zf - r);
        Part(paper, "knot", BindingShapes.Rod("knot", knot - new Vector3(0.006f, 0.003f, 0), knot + new Vector3(0.006f, -0.003f, 0), r * 2.2f), twine);
        Part(paper, "end", BindingShapes.Rod("end", knot, knot + new Vector3(0.03f, -0.06f, -0.001f), r), twine);
        Part(paper, "end", BindingShapes.Rod("end", knot, knot + new Vector3(-0.012f, -0.07f, -0.001f), r), twine);

        var tag = paper.CreateChild("label");
        tag.Transform.LocalPosition = new Vector3(0.012f, -0.04f, zf - (2.5f * r));
        tag.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.22f);
        var card = new Texture2D(ParcelArt.LabelWidth, ParcelArt.LabelHeight, "parcel label") { MipMaps = true };
        tag.AddComponent<MeshRenderer>(m => (m.Mesh, m.Material) = (BindingShapes.Face("label", 0, 0.13f, -0.065f, 0, 0, -1), new Material("label") { Texture = card, BaseColor = BookBinding.TrueColour }));
        tag.AddComponent<Papers.WrittenSheet>(w => (w.Sheet, w.Write) = (card, (c, _, texts) => ParcelArt.PaintLabel(c, texts(labelText).Split('\n'), seed)));
    }

    /// <summary>A folded end flap: a low triangle on an end face of the parcel, point toward the middle.</summary>
    private static Mesh Flap(Vector3 min, Vector3 max, float y)
    {
        float depth = max.Z - min.Z;
        var mesh = new Mesh("end flap")
        {
            Positions = [new(min.X, y, min.Z), new(max.X, y, min.Z), new((min.X + max.X) / 2, y, min.Z + (depth * 0.7f))],
            Normals = [.. Enumerable.Repeat(y > 0 ? Vector3.UnitY : -Vector3.UnitY, 3)],
            UV = [new(0, 0), new(1, 0), new(0.5f, 0.3f)],
        };
        mesh.SetIndices(0, [0, 1, 2]);
        mesh.RecalculateBounds();
        return mesh;
    }

    private static void Part(SceneObject parent, string name, Mesh mesh, Material material) =>
        parent.CreateChild(name).AddComponent<MeshRenderer>(r => (r.Mesh, r.Material) = (mesh, material));
}
