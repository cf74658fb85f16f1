using System.Numerics;
using Quillmere.Content.Records;
using Quillmere.Game.Plants;
using SkiaSharp;

namespace Quillmere.Content.Pictures.Pages;

/// <summary>
/// The small pen sketch on a clue's card in the book: what kind of paper the clue is (a letter, a book, a notebook, a
/// chart, a picture, a postcard, a label, a bottle), drawn in the book's own ink and wash so the cards can be told
/// apart at a glance.
/// </summary>
public static class ClueCardPictures
{
    public enum Kind
    {
        Letter,
        Book,
        Notebook,
        Chart,
        Picture,
        Postcard,
        Label,
        Bottle,
    }

    private const float Size = 100;

    private static readonly Dictionary<(Kind, int), Drawing> Drawn = [];

    private static readonly Lazy<Dictionary<ClueConfig, Kind>> Kinds = new(() =>
    {
        var kinds = new Dictionary<ClueConfig, Kind>();
        void Set(Kind kind, params ClueConfig[] clues)
        {
            foreach (var clue in clues)
            {
                kinds[clue] = kind;
            }
        }

        Set(Kind.Letter, ClueRecords.LetterFromFarmer, ClueRecords.MillersLetter, ClueRecords.TreeDoctorsNote, ClueRecords.PlumbersNote, ClueRecords.MasonsBill, ClueRecords.PressNotice, ClueRecords.Poem);
        Set(Kind.Book, ClueRecords.EuropeanWildflowers, ClueRecords.FolkloreBook, ClueRecords.DartmoorHistory, ClueRecords.Pyrophiles, ClueRecords.CookingBook,
            ClueRecords.SmokingBook, ClueRecords.Chloroplasts, ClueRecords.FungusMonograph, ClueRecords.SongBook, ClueRecords.SpaGuide, ClueRecords.FertiliserAlmanac,
            ClueRecords.PottersCatalogue, ClueRecords.SlideCatalogue, ClueRecords.FlashlampManual);
        Set(Kind.Notebook, ClueRecords.SeedLog, ClueRecords.AlpineJournal, ClueRecords.NursesDiary, ClueRecords.MothHuntersNotes, ClueRecords.DuskSketchbook,
            ClueRecords.BirdWatchersLog, ClueRecords.CollectorsJournal, ClueRecords.OrchardLedger, ClueRecords.MicroscopeReadings);
        Set(Kind.Chart, ClueRecords.TemperatureChart, ClueRecords.WindRose, ClueRecords.PetalChart, ClueRecords.TowerPlan, ClueRecords.MillDrawing, ClueRecords.WaterAnalysis);
        Set(Kind.Picture, ClueRecords.Photographs, ClueRecords.ApplePlate, ClueRecords.BeetlePlate, ClueRecords.FeederSketch, ClueRecords.DartmoorTravelPoster,
            ClueRecords.MorsePoster, ClueRecords.Sampler);
        Set(Kind.Postcard, ClueRecords.PostcardSicily);
        Set(Kind.Label, ClueRecords.SpecimenLabel, ClueRecords.DanceCards, ClueRecords.MetronomeLeaflet, ClueRecords.BarometerCard);
        Set(Kind.Bottle, ClueRecords.FlashPowderBottle);
        return kinds;
    });

    /// <summary>What kind of paper a clue is, or none for a clue not named here.</summary>
    public static Kind? Of(ClueConfig clue) => Kinds.Value.TryGetValue(clue, out var kind) ? kind : null;

    /// <summary>The clue's sketch, drawn once for its kind, fitted into an area of a page.</summary>
    public static void Draw(SKCanvas canvas, SKRect area, ClueConfig clue, float progress = 1)
    {
        // A clue not named here is sketched as a letter, the commonest paper of all.
        var kind = Of(clue) ?? Kind.Letter;
        int seed = clue.ClueId.Length;
        Drawing drawing;
        lock (Drawn)
        {
            if (!Drawn.TryGetValue((kind, seed), out drawing!))
            {
                drawing = Build(kind, seed);
                Drawn[(kind, seed)] = drawing;
            }
        }

        drawing.Draw(canvas, area, progress);
    }

    private static Drawing Build(Kind kind, int seed)
    {
        var s = new Sketch(Size, Size, 7_100 + ((int)kind * 37) + seed);
        var paper = Palette.Mix(Palette.Paper, SKColors.White, 0.4f);
        var shade = Palette.Mix(Palette.Paper, Palette.Earth, 0.35f);
        switch (kind)
        {
            case Kind.Letter:
                // A folded sheet, its flap down over the writing, sealed.
                Sheet(s, new(24, 18), new(76, 18), new(76, 82), new(24, 82), paper, shade);
                Lines(s, 30, 70, 30, 6, 24);
                s.Pen([new(24, 18), new(50, 42), new(76, 18)], 0.9f);
                s.Wash(Circle(new Vector2(50, 44), 5), Palette.Mix(Palette.RedInk, SKColors.White, 0.3f), Palette.RedInk, new(46, 40), new(54, 48));
                break;
            case Kind.Book:
                // A closed volume standing a little turned, its spine banded.
                Sheet(s, new(30, 16), new(72, 20), new(72, 84), new(30, 80), Palette.Mix(Palette.Binding, SKColors.White, 0.35f), Palette.Binding);
                s.Pen([new(30, 16), new(24, 20), new(24, 84), new(30, 80)], 0.9f);
                s.Line(new(24, 84), new(66, 88), 0.8f);
                s.Line(new(66, 88), new(72, 84), 0.8f);
                foreach (float y in new[] { 28f, 70f })
                {
                    s.Line(new(33, y), new(69, y + 3), 0.7f, Palette.Gold);
                }

                s.Line(new(40, 44), new(62, 46), 1f, Palette.Gold);
                break;
            case Kind.Notebook:
                // A notebook lying open, ruled, a few lines written on each page.
                Sheet(s, new(14, 30), new(50, 26), new(50, 78), new(14, 82), paper, shade);
                Sheet(s, new(50, 26), new(86, 30), new(86, 82), new(50, 78), paper, shade);
                Lines(s, 19, 45, 38, 6, 34);
                Lines(s, 55, 81, 36, 5, 30);
                break;
            case Kind.Chart:
                // A sheet with a ruled grid and a line plotted across it.
                Sheet(s, new(20, 18), new(80, 18), new(80, 82), new(20, 82), paper, shade);
                for (int i = 1; i < 5; i++)
                {
                    s.Line(new(20 + (i * 12), 24), new(20 + (i * 12), 78), 0.35f);
                    s.Line(new(24, 18 + (i * 12.8f)), new(76, 18 + (i * 12.8f)), 0.35f);
                }

                s.Pen(t => new Vector2(26 + (48 * t), 66 - (30 * t) - (8 * MathF.Sin(t * 7f))), 1.2f, Palette.RedInk);
                break;
            case Kind.Picture:
                // A small picture in a frame: a hill and a sun.
                Sheet(s, new(18, 22), new(82, 22), new(82, 78), new(18, 78), Palette.Mix(Palette.SeedBrown, SKColors.White, 0.3f), Palette.SeedBrown);
                Sheet(s, new(25, 29), new(75, 29), new(75, 71), new(25, 71), paper, shade);
                s.Wash([new(25, 71), new(25, 56), new(44, 46), new(62, 54), new(75, 50), new(75, 71)], Palette.LeafLight, Palette.LeafDark, new(50, 48), new(50, 71));
                s.Wash(Circle(new Vector2(60, 38), 5), Palette.Mix(Palette.Gold, SKColors.White, 0.4f), Palette.Gold, new(56, 34), new(64, 42));
                break;
            case Kind.Postcard:
                // A card seen from its back: the stamp, the dividing line and the address.
                Sheet(s, new(14, 28), new(86, 24), new(88, 74), new(16, 78), paper, shade);
                s.Line(new(51, 32), new(52, 70), 0.6f);
                Lines(s, 20, 46, 36, 5, 26);
                Lines(s, 57, 82, 52, 3, 18);
                s.Wash([new(70, 30), new(81, 29), new(82, 40), new(71, 41)], Palette.Mix(Palette.RedInk, SKColors.White, 0.4f), Palette.RedInk, new(70, 30), new(82, 41));
                break;
            case Kind.Label:
                // A tied label with a few words on it.
                Sheet(s, new(30, 30), new(78, 30), new(78, 72), new(30, 72), paper, shade);
                s.Pen([new(30, 30), new(20, 40), new(20, 62), new(30, 72)], 0.9f);
                s.Pen(Circle(new Vector2(26, 51), 2.5f), 0.7f);
                s.Pen(t => new Vector2(23 - (12 * t), 51 + (14 * MathF.Sin(t * 3f))), 0.6f);
                Lines(s, 36, 72, 42, 3, 12);
                break;
            case Kind.Bottle:
                // A stoppered bottle with its label.
                var body = new Vector2[] { new(38, 86), new(36, 46), new(44, 38), new(44, 24), new(56, 24), new(56, 38), new(64, 46), new(62, 86) };
                s.Wash(body, Palette.Mix(Palette.LeafLight, SKColors.White, 0.3f), Palette.Mix(Palette.LeafDark, Palette.Binding, 0.4f), new(40, 40), new(62, 86));
                s.Pen([.. body, body[0]], 1f);
                s.Wash([new(44, 16), new(56, 16), new(55, 24), new(45, 24)], Palette.Mix(Palette.Earth, SKColors.White, 0.3f), Palette.Earth, new(44, 16), new(56, 24));
                Sheet(s, new(40, 56), new(60, 56), new(60, 72), new(40, 72), paper, shade);
                Lines(s, 43, 57, 62, 2, 5);
                break;
        }

        return s.Build();
    }

    /// <summary>A sheet's outline inked round and washed, lighter to the top left.</summary>
    private static void Sheet(Sketch s, Vector2 a, Vector2 b, Vector2 c, Vector2 d, SKColor light, SKColor deep)
    {
        s.Wash([a, b, c, d], light, deep, a, c, 0.7f);
        s.Pen([a, b, c, d, a], 1f);
    }

    /// <summary>Lines of writing, each ending a little short of the last.</summary>
    private static void Lines(Sketch s, float left, float right, float top, int count, float height)
    {
        float step = count > 1 ? height / (count - 1) : 0;
        for (int i = 0; i < count; i++)
        {
            float end = right - (s.Random.Range(0f, 0.3f) * (right - left)) - (i == count - 1 ? (right - left) * 0.3f : 0f);
            s.Line(new(left, top + (i * step)), new(end, top + (i * step)), 0.55f, Palette.Fade(Palette.Ink, 0.7f), Pressure.Swell);
        }
    }

    private static Vector2[] Circle(Vector2 centre, float radius) =>
        [.. Enumerable.Range(0, 16).Select(i => centre + (radius * new Vector2(MathF.Cos(i * MathF.Tau / 16), MathF.Sin(i * MathF.Tau / 16))))];
}
