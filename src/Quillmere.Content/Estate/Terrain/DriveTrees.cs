using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction.Clues;
using SkiaSharp;
using Palette = Quillmere.Content.Kit.Palette;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// The four labelled trees of the drive, from the gate to the door, each with its name lettered on a label at eye
/// height on a post beside the gravel, to be read close: beech, maple, chestnut and spindle.
/// </summary>
public static class DriveTrees
{
    private const float LabelWidth = 0.34f;
    private const float LabelHeight = 0.13f;
    private const float PostHeight = 1.05f;

    /// <summary>How far in front of its label the eye rests while reading it.</summary>
    private const float ViewingDistance = 0.4f;

    /// <summary>The drive's trees are seen close, so they have the most leaves of any.</summary>
    private const float FeatureCards = 2000f;

    /// <summary>Name, place, label post, height and spread, in order from the gate.</summary>
    public static readonly (string Name, Vector2 At, Vector2 Label, float Height, float Spread, int Hex)[] Trees =
    [
        ("Fagus", new(-31.8f, 44f), new(-28.5f, 44f), 17f, 11f, 0x98A848),
        ("Acer", new(-18.2f, 31f), new(-20.9f, 30.8f), 13f, 9f, 0xC08A48),
        ("Castanea", new(-8f, 24.5f), DriveBorders.OnNorthHedge(new(-8f, 24.5f)), 15f, 10f, 0x8EA04A),
        ("Euonymus", new(-2.5f, 21.8f), DriveBorders.OnNorthHedge(new(-2.5f, 21.8f)), 5.5f, 4f, 0xB86A58),
    ];

    public static void Plant(SceneObject parent, ShapeBuilder posts)
    {
        DriveBorders.Plant(parent, posts, [.. Trees.Select(t => t.Label)]);
        for (int i = 0; i < Trees.Length; i++)
        {
            var (name, at, label, height, spread, hex) = Trees[i];
            Planting.Tree(parent, name, at, height, spread, 40 + i, FeatureCards, Palette.Linear(hex));
            Label(parent, posts, name, label, at);
        }
    }

    private static void Label(SceneObject parent, ShapeBuilder posts, string name, Vector2 at, Vector2 tree)
    {
        float ground = TerrainShape.Height(at.X, at.Y);
        posts.Use(Materials.Wood, Palette.Mix(Palette.Bench, Palette.Slate, 0.3f), 0.1f);
        posts.Block(new Vector3(at.X, ground - 0.2f, at.Y), new Vector3(0.07f, PostHeight + 0.2f, 0.07f), Bevel.Chamfer(0.012f));

        // The label faces the drive, away from its tree, tilted back a little to be read standing.
        var facing = Vector2.Normalize(at - tree);
        float yaw = MathF.Atan2(facing.X, facing.Y) * 180f / MathF.PI;
        var plate = new ShapeBuilder(7);
        plate.Use(Materials.Paper, Vector3.One);
        var n = -Vector3.UnitZ;
        int a = plate.Vertex(new Vector3(-LabelWidth / 2, -LabelHeight / 2, 0), n, new Vector2(0, 1));
        int b = plate.Vertex(new Vector3(LabelWidth / 2, -LabelHeight / 2, 0), n, new Vector2(1, 1));
        int c = plate.Vertex(new Vector3(LabelWidth / 2, LabelHeight / 2, 0), n, new Vector2(1, 0));
        int d = plate.Vertex(new Vector3(-LabelWidth / 2, LabelHeight / 2, 0), n, new Vector2(0, 0));
        plate.Quad(a, d, c, b);
        var texture = Lettered(name);
        var renderer = GroundSurfaces.Put(parent, name + " label", plate.ToModel(name + " label"),
            new Material(name + " label", MaterialKind.Lit) { Texture = texture, Wrap = 0.6f });
        renderer.Transform.Position = new Vector3(at.X, ground + PostHeight + 0.02f, at.Y) + (new Vector3(facing.X, 0, facing.Y) * 0.045f);
        renderer.Transform.LocalEulerAngles = new Vector3(-20f, yaw + 180f, 0);

        // Looked at close, square on, so the name can be read as a word; it is only the tree's name, not a clue.
        var label = renderer.Object;
        label.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (Vector3.Zero, new Vector3(LabelWidth, LabelHeight, 0.03f)));
        var viewing = label.CreateChild("Viewing");
        viewing.Transform.LocalPosition = new Vector3(0f, 0f, -ViewingDistance);
        label.AddComponent<ClueInteractable>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey("grounds/drive label/" + name);
            c.ClueNameLocalised = "DRIVE_LABEL_NAME";
            c.ClueOverlayText = "DRIVE_LABEL_" + name.ToUpperInvariant();
            c.InteractionNameLocalised = "PROP_LABEL_READ";
            c.InspectionTransform = viewing.Transform;
        });
    }

    private static Texture2D Lettered(string name)
    {
        const int w = 384, h = 148;
        var drawing = Pictures.Label.Build(name, w, h, seed: 40 + name.Length);
        using var image = drawing.Render(w, h, background: new SKColor(0xF3, 0xE7, 0xC8));
        var texture = new Texture2D(w, h, name + " label");
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        bitmap.Bytes.CopyTo(texture.Pixels, 0);
        texture.MarkChanged();
        return texture;
    }
}
