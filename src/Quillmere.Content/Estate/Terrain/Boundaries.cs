using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// What closes the estate's edges: clipped hedges along the lawns and the lane, and belts of woodland behind them,
/// so that the walker meets leaves and never an unseen wall or the end of the land.
/// </summary>
public static class Boundaries
{
    // Tuning: spacing of the trees in a belt of wood, and how many leaf cards each may have, as they are seen from afar.
    private const float WoodSpacing = 10f;
    private const float WoodCards = 240f;

    private static readonly (Vector2 From, Vector2 To)[] Hedges =
    [
        (new(-50.6f, 77.6f), new(-5.4f, 77.6f)),    // round the lane
        (new(-50.6f, 69.6f), new(-50.6f, 77.6f)),
        (new(-5.4f, 70.4f), new(-5.4f, 77.6f)),
        (new(-50.6f, 69.6f), new(-34.6f, 69.6f)),
        (new(-34.6f, 55.7f), new(-34.6f, 58.9f)),   // the porch yard's ends
        (new(-18.1f, 55.7f), new(-18.1f, 70.1f)),
        (new(-43.6f, -1.6f), new(-43.6f, 55.2f)),   // west of the front lawns
        (new(-43.6f, -1.6f), new(3.4f, -1.6f)),     // between the front and the back
        (new(-42.6f, -78.6f), new(-42.6f, -31.6f)), // round the bird garden and the fountain garden
        (new(-42.6f, -78.6f), new(33.6f, -78.6f)),
        (new(-42.6f, -31.6f), new(3.4f, -31.6f)),
        (new(3.4f, -31.6f), new(3.4f, -13.4f)),
        (new(29.6f, -31.6f), new(29.6f, -21.2f)),
        (new(29.6f, -17.8f), new(29.6f, -13.4f)),
        (new(33.6f, -78.6f), new(33.6f, -56.6f)),
        (new(33.6f, -39.4f), new(33.6f, -31.6f)),
        (new(33.6f, -56.6f), new(62f, -56.6f)),     // either side of the slope to the mere
        (new(33.6f, -39.4f), new(84.6f, -39.4f)),
        (new(84.6f, -49.2f), new(84.6f, -39.4f)),
        (new(47.6f, -21f), new(47.6f, -17.2f)),     // beyond the back gate
        (new(33.2f, -21f), new(39.6f, -21f)),
        (new(40.5f, -16.8f), new(40.5f, -5.5f)),    // round the foot of the terrace steps
        (new(33f, -5.4f), new(40.5f, -5.4f)),
        (new(30f, -37f), new(30f, -33f)),
    ];

    /// <summary>Belts of wood beyond the hedges: a line of points the trees follow.</summary>
    private static readonly Vector2[][] Woods =
    [
        [new(-58f, 86f), new(-2f, 86f), new(20f, 82f), new(60f, 80f)],
        [new(-62f, 64f), new(-62f, 0f), new(-58f, -88f)],
        [new(-40f, -90f), new(60f, -90f)],
        [new(64f, 76f), new(66f, 40f), new(62f, 0f)],
        [new(36f, -1f), new(46f, 8f), new(50f, 28f), new(44f, 41f)],
        [new(44f, -26f), new(54f, -30f), new(74f, -32f), new(92f, -36f)],
        [new(-36f, -14f), new(-6f, -16f)],
        [new(-40f, 62f), new(-42f, 56f)],
    ];

    public static void Plant(SceneObject parent)
    {
        for (int i = 0; i < Hedges.Length; i++)
        {
            Planting.Hedge(parent, "hedge " + i, Hedges[i].From, Hedges[i].To, 2f, 1.2f, seed: 60 + i);
        }

        var rng = new Rng(71);
        int n = 0;
        foreach (var belt in Woods)
        {
            for (int s = 0; s + 1 < belt.Length; s++)
            {
                float length = Vector2.Distance(belt[s], belt[s + 1]);
                for (float d = 0; d < length; d += WoodSpacing)
                {
                    var along = Vector2.Lerp(belt[s], belt[s + 1], d / length);
                    var at = along + new Vector2(rng.Range(-3f, 3f), rng.Range(-3f, 3f));
                    if (Buildings.All.Any(b => b.Contains(at.X, at.Y, 3f)) || EstateGround.Pieces.Any(p => p.Contains(at) || p.Distance(at) < 2f))
                    {
                        continue;
                    }

                    float height = rng.Range(11f, 17f);
                    var tint = Palette.Mix(Palette.TreeDark, Palette.TreeLight, rng.Range(0.2f, 0.7f));
                    Planting.Tree(parent, "wood tree " + n, at, height, height * 0.65f, 200 + n++, WoodCards, n % 3 == 0 ? tint : null, wood: true);
                }
            }
        }
    }
}
