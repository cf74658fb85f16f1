using System.Numerics;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.BackGarden;

/// <summary>
/// What makes the bird garden a garden kept for birds and not a walled lawn: a stone bath on its pedestal, green at
/// the lip, in the open west of the lawn; an old pear in the south-west corner for the birds to wait in; and a
/// sparrow's nesting box on the east wall. All of it stands clear of the posts, the robin's flights and the plinth.
/// </summary>
internal static class BirdGardenDressing
{
    private static readonly Vector2 Bath = new(-26.6f, -67.6f);
    private static readonly Vector2 Pear = new(-29.4f, -69.4f);
    private const float BathHeight = 0.78f;

    public static void Build(SceneObject root, float floor)
    {
        var bath = root.CreateChild("Bird bath");
        bath.Transform.Position = new Vector3(Bath.X, floor, Bath.Y);
        var b = new ShapeBuilder(131) { Cell = 0.15f };
        b.Use(Materials.Stone, Palette.Mix(Palette.Stone, Palette.Trim, 0.4f), 0.25f);
        b.Box(new Vector3(0f, 0.05f, 0f), new Vector3(0.5f, 0.1f, 0.5f), Bevel.Chamfer(0.02f));
        b.Lathe(Profile.Of(0.16f, 0.1f, 0.09f, 0.25f, 0.08f, BathHeight - 0.2f, 0.13f, BathHeight - 0.12f), 14);
        // The bowl: a shallow dish, its rim stained green where the water stands.
        b.Lathe(Profile.Of(0.1f, BathHeight - 0.13f, 0.36f, BathHeight - 0.04f, 0.38f, BathHeight, 0.33f, BathHeight, 0.3f, BathHeight - 0.05f, 0f, BathHeight - 0.06f), 20);
        b.Use(Materials.Stone, Palette.Mix(Palette.Stone, Palette.LawnDark, 0.45f), 0.3f);
        b.Lathe(Profile.Of(0.34f, BathHeight + 0.003f, 0.38f, BathHeight + 0.003f), 20);
        b.Use(Materials.Glass, Palette.Mix(Palette.SkyMiddle, Palette.LawnDark, 0.35f));
        b.Lathe(Profile.Of(0.3f, BathHeight - 0.02f, 0f, BathHeight - 0.02f), 20);
        PropMesh.Show(bath, b.ToModel("bird bath"));
        bath.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, BathHeight / 2f, 0f), new Vector3(0.7f, BathHeight, 0.7f)));
        bath.AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle(0.8f, 0.8f));

        var pear = Planting.Tree(root, "Old pear in the bird garden", Pear, 4.6f, 3.2f, 137, 700f, Palette.Mix(Palette.TreeDark, Palette.TreeLight, 0.3f));
        pear.AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle(0.5f, 0.5f));

        // The nesting box, high on the inside of the east wall's coping.
        var nest = root.CreateChild("Nesting box");
        nest.Transform.Position = new Vector3(BirdGarden.MaxX - (BirdGarden.WallThickness / 2f) - 0.11f, floor + BirdGarden.WallHeight - 0.45f, -63.6f);
        nest.Transform.EulerAngles = new Vector3(0f, 270f, 0f);
        var n = new ShapeBuilder(139) { Cell = 0.1f };
        n.Use(Materials.Wood, Palette.Mix(Palette.Bench, Palette.Slate, 0.35f), 0.2f);
        n.Box(new Vector3(0f, 0f, 0f), new Vector3(0.18f, 0.26f, 0.18f), Bevel.Chamfer(0.005f));
        n.Use(Materials.Wood, Palette.Mix(Palette.Bench, Palette.Ink, 0.3f), 0.15f);
        n.Box(new Vector3(0f, 0.15f, 0.01f), new Vector3(0.22f, 0.025f, 0.23f), Bevel.Chamfer(0.004f));
        n.Use(Materials.Plain, Palette.Ink);
        n.Box(new Vector3(0f, 0.04f, 0.091f), new Vector3(0.05f, 0.05f, 0.004f));
        PropMesh.Show(nest, n.ToModel("nesting box"));
    }
}
