/*
 * Builds the locked gate, its two piers, the hedges on either side and the trigger that starts the
 * chapter. Nearly everything is placed from Foot and Width, so the group follows when those
 * change, but the far ends of the hedges are fixed x positions. The root object is left unmoved,
 * and its children are given positions worked out from Foot. Pier makes the model with its origin
 * at ground level, which the collider's centre relies on.
 */
using System.Numerics;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Doors;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Records;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Flow;

namespace Quillmere.Content.Estate.BackGarden;

/// <summary>
/// The back garden's gate at the foot of the terrace, locked with the key of the third post, hung between brick
/// piers in a clipped hedge; just inside it the volume that starts the mere's chapter.
/// </summary>
internal static class BackGate
{
    public static readonly Vector3 Foot = new(37f, EstateGround.BackGate, -17.1f);
    public const float Width = 2f;

    private const float PierSize = 0.5f;
    private const float PierHeight = 1.9f;
    private const float HedgeWest = 29.6f;
    private const float HedgeEast = 47.6f;

    public static void Build(Scene scene)
    {
        var root = scene.CreateObject("Back garden gate");
        Gates.Build(root, "back garden/gate", Foot, 0f, Width, KeyRecords.BackGarden);
        foreach (float side in new[] { -1f, 1f })
        {
            var pier = root.CreateChild(side < 0f ? "West pier" : "East pier");
            // Half the opening plus half a pier is 1.25, so a pier spans 1.0 to 1.5 from the
            // middle and its inner face meets the opening.
            pier.Transform.Position = Foot + new Vector3(side * ((Width * 0.5f) + (PierSize * 0.5f)), 0f, 0f);
            PropMesh.Show(pier, Pier(side < 0f ? 1 : 2));
            pier.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, PierHeight * 0.5f, 0f), new Vector3(PierSize, PierHeight, PierSize)));
        }

        // The outer face of a pier, 1.5 from the middle, so the hedges stop at x 35.5 and 38.5
        // without running into the brick.
        float edge = (Width * 0.5f) + PierSize;
        Planting.Hedge(root, "hedge west of the gate", new Vector2(HedgeWest, Foot.Z), new Vector2(Foot.X - edge, Foot.Z), 1.8f, 0.8f, seed: 91);
        Planting.Hedge(root, "hedge east of the gate", new Vector2(Foot.X + edge, Foot.Z), new Vector2(HedgeEast, Foot.Z), 1.8f, 0.8f, seed: 92);

        var start = root.CreateChild("Chapter five");
        start.Transform.Position = new Vector3(Foot.X, Foot.Y + 1.5f, Foot.Z - 1.6f);
        // Reaches from z -17.9 to -19.5, wholly inside the gate, and from the ground to 3 above
        // it. At 4 wide it overlaps the opening by 1 on each side, so a slanting entry still meets
        // it.
        start.AddComponent<BoxCollider>(b => (b.IsTrigger, b.Size) = (true, new Vector3(Width + 2f, 3f, 1.6f)));
        start.AddComponent<ChapterTrigger>(c =>
        {
            // The identity is derived from this text, so editing the text changes the identity.
            c.SerializedGuid = GuidComponent.IdentityFromKey("back garden/chapter five");
            (c.ChapterConfig, c.ChapterSting) = (ChapterRecords.Mere, "sting/chapter-5");
        });
        Storyboard.Shot(scene, "Back garden gate", Foot.X, Foot.Y, Foot.Z + 3.5f, 180f, 4f);
    }

    // A brick pier on a stone plinth, capped with a moulded stone and a ball.
    private static Model Pier(int seed)
    {
        var b = new ShapeBuilder(seed) { Cell = 0.2f };
        b.Use(Materials.Stone, Palette.Stone, 0.2f);
        b.Box(new Vector3(0f, 0.1f, 0f), new Vector3(PierSize + 0.06f, 0.2f, PierSize + 0.06f), Bevel.Chamfer(0.02f));
        b.Use(Materials.Stone, GardenMasonry.Brick, 0.3f);
        // The shaft runs from 0.2, the top of the plinth, to 1.8, and the cap starts at 1.78; the
        // small overlap leaves no gap between them.
        b.Box(new Vector3(0f, (PierHeight * 0.5f) + 0.05f, 0f), new Vector3(PierSize, PierHeight - 0.3f, PierSize));
        b.Use(Materials.Stone, Palette.Trim, 0.15f);
        b.Box(new Vector3(0f, PierHeight - 0.07f, 0f), new Vector3(PierSize + 0.08f, 0.1f, PierSize + 0.08f), Bevel.Chamfer(0.02f));
        using (b.Place(new Vector3(0f, PierHeight + 0.1f, 0f)))
        {
            b.Ball(0.13f, 12);
        }

        return b.ToModel("gate pier");
    }
}
