using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Props.Doors;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Keys;
using Quillmere.Content.Records;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// The south porch, out of the conservatory: the entrance gate's key on the porch table where Tobrin left it, and
/// across the yard the gate itself, between its piers in the wall that closes the gatehouse off from the drive.
/// </summary>
internal static class SouthPorch
{
    /// <summary>The middle of the gateway, between the piers' inner faces, and its clear width.</summary>
    public static readonly Vector3 GateFoot = new(-26f, EstateGround.Lane, 55.5f);
    public const float GateWidth = 3.3f;

    public sealed record Furnished(TriggerDetector Drive);

    public static Furnished Furnish(Scene scene)
    {
        // Open to the yard, so drawn from out of doors, like the gate.
        var porch = new Room(scene, Rooms.SouthPorch);
        var table = porch.Add(Furniture.SideTable, Against.NorthWall(at: 3.1f));
        table.Add(Keys.Lying(KeyRecords.EntranceGate), at: (0.05f, 0.04f), turned: 25f);

        Gates.Build(porch.Root, "gatehouse/entrance gate", GateFoot, 0f, GateWidth, KeyRecords.EntranceGate, chapterFlag: 2);

        // Through the gate the drive begins, and with it the house's chapter.
        var drive = porch.Root.CreateChild("Top of the drive");
        drive.Transform.Position = GateFoot + new Vector3(0f, 1.5f, -2.5f);
        drive.AddComponent<BoxCollider>(b => (b.IsTrigger, b.Size) = (true, new Vector3(5f, 3f, 2f)));
        drive.AddComponent<ChapterTrigger>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey("gatehouse/chapter two");
            (c.ChapterConfig, c.ChapterSting) = (ChapterRecords.House, "sting/chapter-2");
        });
        var entered = drive.AddComponent<TriggerDetector>();
        return new Furnished(entered);
    }
}
