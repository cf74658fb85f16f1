using System.Globalization;
using System.Numerics;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.CiderPress;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Puzzles.SugarSweet;
using SkiaSharp;

namespace Quillmere.Content.Estate.WalledGarden;

/// <summary>
/// What can be picked in the orchard: on the middle tree of each variety's row one ripe apple hangs from a low bough
/// within reach of the walk, and where the row meets the cross walk stands Celandine's stake with its number painted large, as
/// the ledger numbers the rows.
/// </summary>
internal static class Orchard
{
    /// <summary>The row of trees the ripe apples hang in, the middle one, its boughs reaching over the cross walk.</summary>
    public const int PickingRow = 1;

    /// <summary>How far south of its trunk, and how high above the ground, each ripe apple hangs.</summary>
    private const float Reach = 1.35f;
    private const float Hang = 1.72f;

    /// <summary>The stakes stand along the north edge of the cross walk, facing it.</summary>
    private const float StakeZ = 59.4f;

    private static readonly Vector3 Bark = Palette.Linear(0x5A4634);
    private static readonly Vector3 StakeWood = Palette.Linear(0x9A7A52);
    private static readonly Vector3 StakePaint = Palette.Linear(0xEDE4CC);

    public static IReadOnlyList<AppleItem> Plant(Scene scene)
    {
        var root = scene.CreateObject("Orchard picking");
        var apples = new List<AppleItem>();
        for (int c = 0; c < AppleVariety.All.Count; c++)
        {
            var variety = AppleVariety.All[c];
            var trunk = new Vector2(WalledGardenGrounds.Columns[c], WalledGardenGrounds.Rows[PickingRow]);
            float ground = EstateGround.HeightAt(trunk.X, trunk.Y - Reach) ?? TerrainShape.Height(trunk.X, trunk.Y);
            var bough = root.CreateChild("Bough " + (c + 1));
            bough.Transform.Position = new Vector3(trunk.X, ground, trunk.Y);
            PropMesh.Show(bough, Bough(c));

            var holder = bough.CreateChild(variety.Name.ToLowerInvariant());
            holder.Transform.Position = new Vector3(trunk.X + 0.05f, ground + Hang - (variety.Radius * 2f * variety.Height), trunk.Y - Reach);
            apples.Add(Apples.Build(new PropSite(holder, "orchard/" + variety.Name.ToLowerInvariant()), variety));

            float stakeZ = StakeZ;
            float stakeGround = EstateGround.HeightAt(trunk.X + 1.2f, stakeZ) ?? ground;
            Stake(root, c + 1, new Vector3(trunk.X + 1.2f, stakeGround, stakeZ));
        }

        Storyboard.Shot(scene, "Orchard picking", WalledGardenGrounds.Columns[0] - 0.6f, EstateGround.HeightAt(9f, 59f) ?? EstateGround.Orchard, 59f, 10f, -4f);
        return apples;
    }

    // A bough leaving the trunk low and reaching out south, with a short twig down to where the apple hangs.
    private static Model Bough(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Bark, 0.2f);
        var from = new Vector3(0f, 1.35f, -0.05f);
        var elbow = new Vector3(0.03f, Hang + 0.28f, -(Reach * 0.6f));
        var tip = new Vector3(0.06f, Hang + 0.2f, -Reach - 0.35f);
        b.Bar(from, elbow, 0.07f, 0.07f);
        b.Bar(elbow, tip, 0.045f, 0.045f);
        b.Bar(new Vector3(0.05f, Hang + 0.24f, -Reach), new Vector3(0.05f, Hang + 0.02f, -Reach), 0.01f, 0.01f);
        b.Use(Materials.Plain, Palette.TreeDark, 0.2f);
        foreach (float along in new[] { 0.55f, 0.8f, 1f })
        {
            var at = Vector3.Lerp(elbow, tip, along);
            using (b.Place(at, yaw: along * 140f, pitch: 30f))
            {
                b.Box(Vector3.Zero, new Vector3(0.05f, 0.004f, 0.11f));
            }
        }

        return b.ToModel("bough");
    }

    // A painted board on a stake, the row's number lettered big enough to read from the walk.
    private static void Stake(SceneObject root, int row, Vector3 foot)
    {
        var stake = root.CreateChild("Row stake " + row);
        stake.Transform.Position = foot;
        var b = new ShapeBuilder(row);
        b.Use(Materials.Wood, StakeWood, 0.2f);
        b.Box(new Vector3(0f, 0.5f, 0.02f), new Vector3(0.05f, 1f, 0.05f));
        b.Use(Materials.Wood, StakePaint, 0.1f);
        b.Box(new Vector3(0f, 0.86f, -0.006f), new Vector3(0.26f, 0.2f, 0.018f));
        PropMesh.Show(stake, b.ToModel("row stake"));

        string number = row.ToString(CultureInfo.InvariantCulture);
        var picture = PropPicture.Draw("row stake " + number, 128, 96, (c, area) =>
        {
            c.Clear(new SKColor(0xED, 0xE4, 0xCC));
            using var font = new SKFont(Pictures.Typefaces.Bold, 78);
            using var ink = new SKPaint { Color = Pictures.Palette.Ink, IsAntialias = true };
            c.DrawText(number, area.MidX, area.MidY + 28, SKTextAlign.Center, font, ink);
        });
        var face = new ShapeBuilder(row + 10);
        face.Use(Materials.Paper, Vector3.One);
        float x = 0.12f, y0 = 0.77f, y1 = 0.95f, z = -0.016f;
        face.Face([new(x, y0, z), new(x, y1, z), new(-x, y1, z), new(-x, y0, z)], -Vector3.UnitZ, p => new Vector2(0.5f - (p.X / (2f * x)), (y1 - p.Y) / (y1 - y0)));
        PropMesh.Child(stake, "Number", face.ToModel("row number"), PropMesh.Picture("row stake " + number, picture));
    }
}
