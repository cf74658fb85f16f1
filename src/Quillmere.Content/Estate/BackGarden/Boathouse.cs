using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Furniture;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Props.Phonograph;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Props.Volumes;
using Quillmere.Content.Records;
using Quillmere.Content.Sounds.Music;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.PulseWeed;
using static Quillmere.Game.Puzzles.PulseWeed.PhonographRecordItem.RecordType;

namespace Quillmere.Content.Estate.BackGarden;

/// <summary>
/// The boathouse on the mere, where Celandine danced as a girl and later sat with the pulse weed she had from the mill:
/// the phonograph on the sideboard by the west wall with its saucer beside it and the miller's drawing above, and
/// across the room the table with the five records, the deck of dance cards, his letter, the leaflet, her glass and
/// the seeds. The south-east corner is kept clear by the water gate.
/// </summary>
internal static class Boathouse
{
    private const float PhonographAt = 6.2f;
    private const float TableAt = 6.4f;

    /// <summary>The records in the order they lie on the table, each a dance at its own pace, with the label on its lid.</summary>
    private static readonly (PhonographRecordItem.RecordType Type, string Dance, string Label)[] RecordSet =
    [
        (RecordA, "sarabande", "RECORD_SARABANDE"),
        (RecordB, "pavane", "RECORD_PAVANE"),
        (RecordC, "hornpipe", "RECORD_HORNPIPE"),
        (RecordD, "waltz", "RECORD_WALTZ"),
        (RecordE, "polka", "RECORD_POLKA"),
    ];

    /// <summary>The dance cards from the top of the deck down.</summary>
    private static readonly string[] Cards = ["DANCECARD_WALTZ", "DANCECARD_HORNPIPE", "DANCECARD_SARABANDE", "DANCECARD_POLKA", "DANCECARD_PAVANE"];

    public static PhonographItem Furnish(Scene scene)
    {
        var p = Rooms.Boathouse;
        var area = scene.Roots.SelectMany(r => r.SelfAndDescendants()).First(o => o.Name == p.Name && o.GetComponent<Engine.Graphics.VisibilityArea>() is not null);
        var room = new Room(area, p);

        Doorways.Hang(scene, Doors.BoathouseDoor, Doorways.IntoThis, locked: true, building: "back garden", key: KeyRecords.Boathouse);

        var sideboard = room.Add(Furniture.Sideboard, Against.WestWall(at: PhonographAt));
        var phonograph = sideboard.Add(Phonograph.Playing(RequirementRecords.Hornpipe, RecordC), at: (-0.38f, 0.02f));

        // The shoveler keeps the phonograph company at the sideboard's far end, looking out at the water.
        sideboard.Add(Decoys.Duck(ClueRecords.DuckShoveler, "CLUE_DUCKSHOVELER_NAME", "CLUE_DUCKSHOVELER_TEXT",
            Palette.Linear(0x8A4E32), Palette.Linear(0x2E4A38), Palette.Linear(0x2A2826)), at: (0.42f, 0.02f), turned: 200f);

        // The saucer stands on a little table at the phonograph's left, under the horn's mouth.
        var stand = room.Add(Furniture.SideTable, Against.WestWall(at: PhonographAt + 1.05f));
        phonograph.Saucer = stand.Add(FlowerPots.Saucer(), at: (0.15f, 0.04f));
        room.Hang(Documents.Chart(ClueRecords.MillDrawing, "CLUE_MILLDRAWING_NAME", "CLUE_MILLDRAWING_TEXT", 0.5f, MillPapers.Height / MillPapers.Width,
            texts => MillPapers.Wheel(texts("CLUE_MILLDRAWING_TITLE"), texts("CLUE_MILLDRAWING_NOTE"))), On.WestWall(at: PhonographAt, height: 1.55f));
        room.Add(Furniture.Chair, Standing.At(1.2f, PhonographAt - 1.7f, turned: 300f));

        var table = room.Add(Furniture.HallTable, Against.EastWall(at: TableAt));
        var records = new List<PhonographRecordItem>();
        for (int i = 0; i < RecordSet.Length; i++)
        {
            var (type, dance, label) = RecordSet[i];
            records.Add(table.Add(Props.Phonograph.Records.Of(type, label, "record/" + dance, PlayingTime(dance)), at: (-0.55f + (i * 0.1f), 0.12f)));
        }

        phonograph.AllRecords = records;
        var deck = table.Add(DeckOfCards(), at: (0.05f, -0.08f), turned: 8f);
        table.Add(Papers.Letter(ClueRecords.MillersLetter, "CLUE_MILLERSLETTER_NAME", "CLUE_MILLERSLETTER_TEXT"), at: (0.35f, 0.08f), turned: -7f);
        table.Add(ClueBook.Open(ClueRecords.MetronomeLeaflet, "CLUE_METRONOMELEAFLET_NAME", "CLUE_METRONOMELEAFLET_TEXT",
        [
            texts => PrintedPage.Build(texts("CLUE_METRONOMELEAFLET_TITLE"), texts("CLUE_METRONOMELEAFLET_PAGE1"), MillPapers.Metronome, 1, 7_621),
            texts => PrintedPage.Build(texts("CLUE_METRONOMELEAFLET_TITLE"), texts("CLUE_METRONOMELEAFLET_PAGE2"), null, 2, 7_622),
        ]), at: (-0.3f, -0.1f), turned: 5f);
        table.Add(SeedPackets.Packet(PlantRecords.PulseWeed), at: (0.55f, -0.12f), turned: 20f);
        table.Add(Keepsakes.MagnifyingGlass("PROP_MAGNIFYING_GLASS"), at: (0.38f, -0.16f), turned: -40f);
        _ = deck;

        BoathouseGear.Lay(room);
        room.Root.AddComponent<BoathousePuzzleLogic>(l => l.PulseFlower = PlantRecords.PulseWeed);

        // Her string from the door along the north wall and down the west side to the phonograph.
        float y = p.FloorY;
        Keepsakes.GuideString(room.Root, "Guide string",
            new Vector3(Doors.BoathouseDoor.X - 0.75f, y, p.MaxZ - 0.03f),
            new Vector3(p.MinX + 0.03f, y, p.MaxZ - 0.03f),
            new Vector3(p.MinX + 0.03f, y, p.MinZ + PhonographAt + 0.75f));

        AirZones.Room(room.Root, "boathouse", p);
        Storyboard.Shot(scene, "Boathouse phonograph", p.MinX + 2.4f, p.FloorY, p.MinZ + PhonographAt - 0.6f, 290f, 12f);
        Storyboard.Shot(scene, "Boathouse records", p.MaxX - 2.2f, p.FloorY, p.MinZ + TableAt - 0.4f, 80f, 14f);
        return phonograph;
    }

    /// <summary>A record plays its dance through once, however long its pace makes it.</summary>
    private static float PlayingTime(string dance)
    {
        var tune = Dances.All.First(d => d.Name == dance).Score();
        return (tune.LoopBars ?? 8) * tune.BeatsPerBar * tune.BeatSeconds;
    }

    // The deck: five cards squared in a pile, the top one the only one that can be taken.
    private static Prop<CardDeckItem> DeckOfCards() => new("Dance cards", site =>
    {
        var cards = new List<PickupInteractable>();
        for (int i = 0; i < Cards.Length; i++)
        {
            var holder = site.Part("Card " + (i + 1), new Vector3(0f, (Cards.Length - 1 - i) * 0.003f, 0f), yaw: (i % 2 == 0 ? 1f : -1f) * i * 1.5f);
            var card = Papers.Letter(ClueRecords.DanceCards, "CLUE_DANCECARDS_NAME", Cards[i]).Build(new PropSite(holder, site.KeyOf("card " + (i + 1))));
            card.InteractionNameLocalised = "PROP_CARD_READ";
            cards.Add(card);
        }

        return site.Holder.AddComponent<CardDeckItem>(d => d.Cards = cards);
    });
}
