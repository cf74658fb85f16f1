using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Keys;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// Where the first post is laid when it comes: the little table inside the first door, east of its swing, with
/// Celandine's letter and the walled garden's key on it. Both are put there from the start and stay hidden until
/// the post brings them; the table is within the entry that takes the post in.
/// </summary>
internal static class FirstPost
{
    private const float TableAt = 5.2f;

    public sealed record Laid(PickupInteractable Letter, TriggerInteractable Key);

    public static Laid Lay(SceneObject office)
    {
        // A room of its own over the office's floor, so its things keep identities apart from the office's.
        var post = new Room(office, Rooms.Office with { Name = "OfficePost" });
        var table = post.Add(Furniture.SideTable, Against.NorthWall(at: TableAt));
        var letter = table.Add(Papers.Letter(ClueRecords.LetterFirstPost, "CLUE_LETTERFIRSTPOST_NAME", "CLUE_LETTERFIRSTPOST_TEXT"), at: (-0.16f, 0.06f), turned: 7f);
        var key = table.Add(Keys.Lying(KeyRecords.WalledGarden), at: (0.18f, -0.1f), turned: -35f);

        // Hidden until the post comes; the post shows them, and shows them again on a restore after it came.
        letter.Object.SetActive(false);
        key.Object.SetActive(false);
        return new Laid(letter, key.Object.GetComponent<TriggerInteractable>()!);
    }
}
