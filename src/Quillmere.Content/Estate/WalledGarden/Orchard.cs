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
    private const float Hang = 1.95f;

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

    // A bough leaving the trunk below the crown and arching out south, leafy along its outer half, with the apple
    // hanging on its own short stalk from the end.
    private static Model Bough(int seed)
    {
        var rng = new Quillmere.Engine.Rng(700 + seed);
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Bark, 0.2f);
        Vector3 Along(float t) => new(0.05f * t, Hang + 0.06f + (0.3f * (1f - (t * t))), -Reach * t);
        for (int i = 0; i < 6; i++)
        {
            float t0 = i / 6f, t1 = (i + 1) / 6f, w = 0.075f - (i * 0.01f);
            b.Bar(Along(t0), Along(t1), w, w);
        }

        b.Use(Materials.Wood, Palette.Linear(0x4A3420), 0.05f);
        b.Bar(Along(1f), new Vector3(0.05f, Hang + 0.005f, -Reach), 0.005f, 0.005f);

        foreach (var (shade, count) in new[] { (Palette.TreeDark, 26), (Palette.Mix(Palette.TreeDark, Palette.TreeLight, 0.6f), 20) })
        {
            b.Use(Materials.Plain, shade, 0.25f);
            for (int i = 0; i < count; i++)
            {
                var at = Along(rng.Range(0.35f, 1.05f)) + new Vector3(rng.Range(-0.14f, 0.14f), rng.Range(-0.02f, 0.12f), rng.Range(-0.12f, 0.12f));
                using (b.Place(at, yaw: rng.Range(0f, 360f), pitch: rng.Range(-35f, 35f), roll: rng.Range(-30f, 30f)))
                {
                    b.Box(new Vector3(0f, 0f, 0.06f), new Vector3(0.065f, 0.004f, 0.12f));
                }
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
        face.Face([new(-x, y0, z), new(-x, y1, z), new(x, y1, z), new(x, y0, z)], -Vector3.UnitZ, p => new Vector2(0.5f + (p.X / (2f * x)), (y1 - p.Y) / (y1 - y0)));
        PropMesh.Child(stake, "Number", face.ToModel("row number"), PropMesh.Picture("row stake " + number, picture));
    }
}
