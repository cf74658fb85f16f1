using Quillmere.Content.Estate.House;
using Quillmere.Content.Pictures;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Lantern;
using Quillmere.Content.Props.Nursery;
using SkiaSharp;
using static Quillmere.Content.Tests.Pictures.Clues.ClueDocuments;
using Sky = Quillmere.Content.Pictures.Clues.AtticPapers.Sky;

namespace Quillmere.Content.Tests.Pictures.Clues;

/// <summary>
/// The nursery's and the attic's papers, read together as a player reads them, must give what the bells and the
/// lantern want, and no paper alone: the sampler's picture picks the song whose bells the book gives, and the
/// sketchbook's hours put in order the skies the slide list names.
/// </summary>
public class TopFloorClueTests
{
    private const string Folder = "/tmp/top-floor-clues";

    [Fact]
    public void The_sampler_picture_is_on_one_song_only_and_that_song_rung_in_the_book_order_is_the_fern_lullaby()
    {
        // The sampler stitches the boat; one page of the book has the boat, and its words are the sampler's.
        var withBoat = Nursery.Songs.Where(s => s.Cut == NurseryPapers.Cut.Boat).ToList();
        var song = Assert.Single(withBoat);
        Assert.Equal(English[song.Words], English["CLUE_SAMPLER_WORDS"]);

        // The frame's bells are all the book rings, its lullaby is that song's, and no two songs ring the same tune.
        Assert.Equal(["wren", "bee", "lamb", "owl"], song.Bells);
        Assert.All(Nursery.Songs, s => Assert.Subset(NurseryBells.Hung.ToHashSet(), s.Bells.ToHashSet()));
        Assert.Equal(Nursery.Songs.Length, Nursery.Songs.Select(s => string.Join(",", s.Bells)).Distinct().Count());

        // The diary says which song is wanted only by whose it is: it names none of the songs.
        Assert.DoesNotContain(Nursery.Songs, s => English["CLUE_NURSESDIARY_TEXT"].Contains(English[s.Title], StringComparison.OrdinalIgnoreCase));
        Assert.Contains("Vessa", English["CLUE_SAMPLER_SIGNATURE"], StringComparison.Ordinal);
    }

    [Fact]
    public void The_sketchbook_hours_give_the_lantern_dusk_and_the_slide_list_names_every_slide_by_its_number()
    {
        // The sketchbook's four skies, earliest hour first, are the lantern's order.
        var hours = new[] { 1, 2, 3, 4 }.Select(i => TimeSpan.Parse(English["CLUE_DUSKSKETCHBOOK_HOUR" + i].Replace('.', ':'), System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(hours.Order(), hours);
        Assert.Equal([Sky.LowSun, Sky.RedCloud, Sky.FirstStar, Sky.Moon], Attic.Dusk);

        // Each slide has its own number, and the list names each slide beside that number.
        var numbers = Enum.GetValues<Sky>().Select(AtticPapers.Number).ToList();
        Assert.Equal(Enum.GetValues<Sky>().Length, numbers.Distinct().Count());
        foreach (var sky in Enum.GetValues<Sky>())
        {
            string name = English["SLIDE_" + Attic.Key(sky) + "_NAME"];
            Assert.Contains($"No. {AtticPapers.Number(sky)}, {name}", English["CLUE_SLIDECATALOGUE_TEXT"], StringComparison.Ordinal);
        }

        // The moth hunter's notes ask for a whole dusk in order but give no order of their own.
        Assert.DoesNotContain("moon", English["CLUE_MOTHHUNTERSNOTES_TEXT"], StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void Each_slide_throws_a_colour_of_its_own_and_its_picture_shows_only_through_its_round_window()
    {
        var colours = Enum.GetValues<Sky>().Select(MagicLantern.Light).ToList();
        Assert.Equal(colours.Count, colours.Distinct().Count());

        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        AtticPapers.PaintSlide(surface.Canvas, new SKRect(0, 0, 64, 64), Sky.Noon);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        Assert.Equal(SKColors.Black, pixels.GetPixelColor(1, 1).WithAlpha(255));
        Assert.NotEqual(SKColors.Black, pixels.GetPixelColor(32, 20).WithAlpha(255));
    }

    [Theory]
    [InlineData("CLUE_NURSESDIARY_TEXT")]
    [InlineData("CLUE_SONGBOOK_TEXT")]
    [InlineData("CLUE_SAMPLER_TEXT")]
    [InlineData("CLUE_MOTHHUNTERSNOTES_TEXT")]
    [InlineData("CLUE_DUSKSKETCHBOOK_TEXT")]
    [InlineData("CLUE_SLIDECATALOGUE_TEXT")]
    public void Each_document_reads_in_thirty_to_a_hundred_and_twenty_words(string id) => Assert.InRange(Words(id), 30, 120);

    /// <summary>Draws the top floor's papers and slides for a person to look at.</summary>
    [Fact(Explicit = true)]
    public void Render_the_documents()
    {
        Directory.CreateDirectory(Folder);
        foreach (var (song, i) in Nursery.Songs.Select((s, i) => (s, i)))
        {
            Save(NurseryPapers.SongPage(English["CLUE_SONGBOOK_TITLE"], English["CLUE_SONGBOOK_RING"], song with { Title = English[song.Title], Words = English[song.Words] },
                [.. song.Bells.Select(b => English["NURSERY_MARK_" + b.ToUpperInvariant()])], i + 1), Folder, $"song-{i + 1}.png", 2);
        }

        Save(NurseryPapers.Sampler(English["CLUE_SAMPLER_ALPHABET"], English["CLUE_SAMPLER_WORDS"], English["CLUE_SAMPLER_SIGNATURE"]), Folder, "sampler.png", 2);
        Save(NurseryPapers.DiaryPage(English["CLUE_NURSESDIARY_DATE"], English["CLUE_NURSESDIARY_TEXT"]), Folder, "diary.png", 2);
        Save(NurseryPapers.Tag("owl", "Owl"), Folder, "tag-owl.png", 2);
        Save(AtticPapers.SketchPage(English["CLUE_DUSKSKETCHBOOK_TITLE"], [(Sky.LowSun, "8.05", English["CLUE_DUSKSKETCHBOOK_NOTE1"]), (Sky.RedCloud, "8.40", English["CLUE_DUSKSKETCHBOOK_NOTE2"])], 1), Folder, "sketch-1.png", 2);
        Save(AtticPapers.SketchPage(English["CLUE_DUSKSKETCHBOOK_SIGNED"], [(Sky.FirstStar, "9.25", English["CLUE_DUSKSKETCHBOOK_NOTE3"]), (Sky.Moon, "10.10", English["CLUE_DUSKSKETCHBOOK_NOTE4"])], 2), Folder, "sketch-2.png", 2);
        Save(AtticPapers.Notes(English["CLUE_MOTHHUNTERSNOTES_TITLE"], English["CLUE_MOTHHUNTERSNOTES_PAGE1"]), Folder, "moth-notes.png", 2);
        Save(AtticPapers.Catalogue(English["CLUE_SLIDECATALOGUE_TITLE"], English["CLUE_SLIDECATALOGUE_SUBTITLE"], English["CLUE_SLIDECATALOGUE_NUMBER"],
            [.. AtticPapers.ByNumber.Select(s => (AtticPapers.Number(s), English["SLIDE_" + Attic.Key(s) + "_NAME"], English["SLIDE_" + Attic.Key(s) + "_NOTE"]))], English["CLUE_SLIDECATALOGUE_FOOTER"]), Folder, "catalogue.png", 2);
        foreach (var sky in Enum.GetValues<Sky>())
        {
            using var image = Surfaces.Render(256, 256, c => AtticPapers.PaintSlide(c, new SKRect(0, 0, 256, 256), sky));
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(Folder, $"slide-{sky}.png"), data.ToArray());
        }
    }
}
