using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// The second post, once the walled garden's two plants are drawn: Celandine's letter with the riddle of the landing's
/// lock, lying on the porch's hall table beside where the parcel was. It waits hidden until the post brings it.
/// </summary>
internal sealed class SecondPost : Component
{
    /// <summary>Where the letter lies on the hall table, from the porch's south-west corner, at the table's height.</summary>
    private static readonly Vector3 OnTable = new(0.95f, 0.72f, 0.19f);

    public PickupInteractable? Letter { get; set; }

    public static SecondPost Build(Scene scene)
    {
        var porch = new Room(scene, Rooms.LanePorch with { Name = "LanePorchSecondPost" });
        var at = new Vector3(Rooms.LanePorch.MinX, Rooms.LanePorch.FloorY, Rooms.LanePorch.MinZ) + OnTable;
        var letter = porch.Add(Papers.Letter(ClueRecords.LetterLibrary, "CLUE_LETTERLIBRARY_NAME", "CLUE_LETTERLIBRARY_TEXT"), _ => new Spot(at, 8f));
        return porch.Root.AddComponent<SecondPost>(p => p.Letter = letter);
    }

    protected override void OnCreate()
    {
        if (GatingManager.IsValid && Letter is { } letter)
        {
            // The post is made with the player, before the gatehouse: it hid its letters then, so this one hides itself.
            GatingManager.Instance!.LetterLibrary = letter;
            letter.Object.SetActive(false);
        }
    }
}
