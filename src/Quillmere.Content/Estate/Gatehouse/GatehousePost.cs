using Quillmere.Content.Props.Keys;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Flow;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// Hands the gatehouse's post to the post, which is made with the player before the gatehouse loads: the post box,
/// the entry whose crossing takes a waiting post in, and what the three deliveries bring, the letters and keys laid
/// on the porch table where the parcel lay. They stay out of sight until the post shows them.
/// </summary>
internal sealed class GatehousePost : Component
{
    public TriggerInteractable? PostBox { get; set; }

    public TriggerDetector? Entry { get; set; }

    public PickupInteractable? Letter { get; set; }

    public TriggerInteractable? WalledGardenKey { get; set; }

    public PickupInteractable? LetterLibrary { get; set; }

    public PickupInteractable? LetterFromTobrin { get; set; }

    public TriggerInteractable? BackDoorKey { get; set; }

    /// <summary>Lays the post out on the porch table and makes the component that hands it over.</summary>
    public static GatehousePost Build(Scene scene, LanePorch.Furnished lane)
    {
        var table = lane.Table;
        var first = table.Add(Papers.Letter(ClueRecords.LetterFirstPost, "CLUE_LETTERFIRSTPOST_NAME", "CLUE_LETTERFIRSTPOST_TEXT"), at: (-0.5f, 0.08f), turned: 6f);
        var walledGarden = table.Add(Keys.Lying(KeyRecords.WalledGarden), at: (-0.5f, -0.14f), turned: -20f);
        var second = table.Add(Papers.Letter(ClueRecords.LetterLibrary, "CLUE_LETTERLIBRARY_NAME", "CLUE_LETTERLIBRARY_TEXT"), at: (-0.26f, 0.1f), turned: -8f);
        var tobrin = table.Add(Papers.Letter(ClueRecords.LetterFromTobrin, "CLUE_LETTERFROMTOBRIN_NAME", "CLUE_LETTERFROMTOBRIN_TEXT"), at: (-0.05f, 0.07f), turned: 11f);
        var backGarden = table.Add(Keys.Lying(KeyRecords.BackGarden), at: (-0.16f, -0.15f), turned: 30f);

        // Keys that have not come yet lie hidden from the start; the letters are hidden as the post takes them.
        walledGarden.Object.SetActive(false);
        backGarden.Object.SetActive(false);
        return scene.CreateObject("Post").AddComponent<GatehousePost>(p =>
        {
            (p.PostBox, p.Entry) = (lane.PostBox, lane.Entry);
            (p.Letter, p.LetterLibrary, p.LetterFromTobrin) = (first, second, tobrin);
            (p.WalledGardenKey, p.BackDoorKey) = (walledGarden.Object.GetComponent<TriggerInteractable>(), backGarden.Object.GetComponent<TriggerInteractable>());
        });
    }

    protected override void OnCreate()
    {
        if (!GatingManager.IsValid)
        {
            return;
        }

        var post = GatingManager.Instance!;
        post.PostBox = PostBox;
        Entry?.TriggerEvent.Add(post.HideNotification);
        (post.Letter, post.LetterLibrary, post.LetterFromTobrin) = (Letter, LetterLibrary, LetterFromTobrin);
        (post.WalledGardenKey, post.BackDoorKey) = (WalledGardenKey, BackDoorKey);
        foreach (var letter in new[] { Letter, LetterLibrary, LetterFromTobrin })
        {
            letter?.Object.SetActive(false);
        }
    }
}
