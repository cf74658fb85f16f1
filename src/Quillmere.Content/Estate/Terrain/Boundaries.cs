using System.Numerics;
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
    // Tuning: spacing of the trees in a belt of wood, and how sparse their crowns may be, as they are seen from afar.
    private const float WoodSpacing = 12f;
    private const float WoodDensity = 1.6f;

    private static readonly (Vector2 From, Vector2 To)[] Hedges =
    [
        (new(-48.5f, 76.6f), new(-7.5f, 76.6f)),   // north of the lane
        (new(-48.6f, 66.5f), new(-48.6f, 76.6f)),
        (new(-7.4f, 66.5f), new(-7.4f, 76.6f)),
        (new(-48.6f, 66.4f), new(-38.6f, 66.4f)),
        (new(-38.6f, 55.6f), new(-38.6f, 66.4f)),  // west of the gatehouse path
        (new(-43.6f, -1.6f), new(-43.6f, 55f)),    // west of the front lawns
        (new(-43.6f, -1.6f), new(6f, -1.6f)),      // between the front and the back
        (new(-42.6f, -78.6f), new(-42.6f, -31.6f)), // round the bird garden
        (new(-42.6f, -78.6f), new(33f, -78.6f)),
        (new(-42.6f, -31.6f), new(3.6f, -31.6f)),
        (new(3.4f, -31.6f), new(3.4f, -13f)),
        (new(29.6f, -31.6f), new(29.6f, -24.5f)),
        (new(41.6f, -31.6f), new(64f, -31.6f)),    // above the slope to the mere
        (new(33f, -78.6f), new(64f, -78.6f)),
        (new(64f, -39.4f), new(74f, -39.4f)),
        (new(64f, -72.6f), new(74f, -72.6f)),
    ];

    /// <summary>Belts of wood beyond the hedges: a line of points the trees follow, in depth two rows.</summary>
    private static readonly Vector2[][] Woods =
    [
        [new(-56f, 84f), new(-2f, 84f), new(10f, 80f)],
        [new(-54f, 60f), new(-52f, 0f), new(-52f, -86f)],
        [new(-40f, -88f), new(60f, -88f)],
        [new(38f, -4f), new(60f, 10f), new(62f, 40f), new(60f, 76f)],
        [new(44f, -30f), new(70f, -34f), new(90f, -30f)],
        [new(-36f, -12f), new(-6f, -14f)],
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
                    float height = rng.Range(13f, 21f);
                    var tint = Palette.Mix(Palette.TreeDark, Palette.TreeLight, rng.Range(0.2f, 0.7f));
                    Planting.Tree(parent, "wood tree " + n, at, height, height * 0.65f, 200 + n++, WoodDensity, n % 3 == 0 ? tint : null);
                }
            }
        }
    }
}
