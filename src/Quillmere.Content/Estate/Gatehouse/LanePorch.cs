using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.WindmillWort;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// The porch on the lane, under its own little roof: the parcel waits on the hall table with Celandine's note beside
/// it, the post box stands at the lane's edge, and the first door stays locked until the herbarium is found.
/// </summary>
internal static class LanePorch
{
    private const float TableAt = 0.75f;

    // The parcel lies to the table's west end, leaving the middle of the top clear to set things down on.
    private const float ParcelAcross = -0.32f;

    /// <summary>Where the parcel lies on the table, its label up; the herbarium is put here when the game is built.</summary>
    public static Vector3 ParcelAt => new(Rooms.LanePorch.MinX + TableAt + ParcelAcross, Rooms.LanePorch.FloorY + 0.72f + 0.022f, Rooms.LanePorch.MinZ + 0.275f);

    /// <summary>Lying flat with its long side along the table.</summary>
    public static Quaternion ParcelTurn => Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));

    /// <summary>The chapter's volume: from the office's west end to a stride past the porch's east post, and from the wall out into the lane.</summary>
    public static readonly Vector3 StartSize = new(Rooms.LanePorch.MaxX + StartMargin - Rooms.Office.MinX, 3f, Rooms.LanePorch.MaxZ + StartMargin - Rooms.Office.MaxZ);

    public static readonly Vector3 StartFoot = new((Rooms.Office.MinX + Rooms.LanePorch.MaxX + StartMargin) / 2f, Rooms.LanePorch.FloorY, (Rooms.Office.MaxZ + Rooms.LanePorch.MaxZ + StartMargin) / 2f);

    private const float StartMargin = 0.4f;

    /// <param name="Table">The porch's table, where the carrier leaves the post once the parcel is gone.</param>
    public sealed record Furnished(TriggerInteractable Parcel, DoorItem FirstDoor, TriggerInteractable PostBox, TriggerDetector Entry, Surface Table);

    public static Furnished Furnish(Scene scene)
    {
        // Open to the lane, so drawn from out of doors: the porch is furnished outside the rooms' areas.
        var porch = new Room(scene, Rooms.LanePorch);
        var table = porch.Add(Furniture.HallTable, Against.SouthWall(at: TableAt));
        table.Add(Papers.Letter(ClueRecords.LetterParcel, "CLUE_LETTERPARCEL_NAME", "CLUE_LETTERPARCEL_TEXT"), at: (0.45f, 0.1f), turned: -9f);
        var parcel = Parcel(porch.Root);

        var door = Doorways.Hang(scene, Doors.FirstDoor, Doorways.IntoThis, locked: true, chapterFlag: 1);
        var post = porch.Add(Keepsakes.PostBox("POST_BOX_USE"), Standing.At(5.3f, 2.5f));
        Ending.PostingSlot.Fit(post);

        // The chapter starts as the player steps up into the porch from the lane. The volume runs from the wall out
        // past the porch's edges, so nobody reaches the parcel or the door without passing through it.
        var start = Volume(porch.Root, "Chapter one", StartFoot, StartSize);
        start.AddComponent<ChapterTrigger>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey("gatehouse/chapter one");
            (c.ChapterConfig, c.ChapterSting) = (ChapterRecords.Gatehouse, "sting/chapter-1");
        });

        // The post waits in the porch and the office, so walking in to it takes it in.
        var inside = new Vector3((Rooms.Office.MinX + Rooms.LanePorch.MaxX) / 2f, Rooms.Office.FloorY, (Rooms.Office.MinZ + Rooms.LanePorch.MaxZ) / 2f);
        var entry = Volume(porch.Root, "Post entry", inside, new Vector3(Rooms.LanePorch.MaxX - Rooms.Office.MinX, 3f, Rooms.LanePorch.MaxZ - Rooms.Office.MinZ))
            .AddComponent<TriggerDetector>(d => d.Repeat = true);
        return new Furnished(parcel, door, post, entry, table);
    }

    // The herbarium's own objects live with the player; this is what the player finds and uses on the table.
    private static TriggerInteractable Parcel(SceneObject parent)
    {
        var o = parent.CreateChild("Parcel");
        o.Transform.Position = ParcelAt with { Y = Rooms.LanePorch.FloorY + 0.72f };
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.06f, 0f), new Vector3(0.6f, 0.12f, 0.56f)));
        var found = o.AddComponent<HerbariumItem>();
        var trigger = o.AddComponent<TriggerInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey("gatehouse/parcel");
            t.InteractionNameLocalised = "PARCEL_TAKE";
            t.AudioClip = "paper/unfold";
        });
        trigger.TriggerEvent.Add(found.OnHerbariumFound);
        IconPoints.Settle(o);
        return trigger;
    }

    private static SceneObject Volume(SceneObject parent, string name, Vector3 foot, Vector3 size)
    {
        var o = parent.CreateChild(name);
        o.Transform.Position = foot + new Vector3(0f, size.Y * 0.5f, 0f);
        o.AddComponent<BoxCollider>(b => (b.IsTrigger, b.Size) = (true, size));
        return o;
    }
}
