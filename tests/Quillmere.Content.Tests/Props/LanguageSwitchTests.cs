/*
 * Checks that changing the language redraws textures already in use, by comparing pixel bytes
 * taken before, during and after a switch to French and back. The test opens the furnished room on
 * a temporary folder of its own and puts in a text source that answers for French from memory and
 * passes other paths on to the embedded texts.
 */
using Quillmere.Content.Props.Bench;
using Quillmere.Content.Props.Papers;
using Quillmere.Content.Texts;
using Quillmere.Game.Localisation;

namespace Quillmere.Content.Tests.Props;

public sealed class LanguageSwitchTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmere-switch-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            // The test's own using has already disposed the run by the time xUnit calls this, so
            // the world is gone before its folder is deleted.
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void A_switch_rewrites_the_written_paper_and_the_shared_labels_in_the_new_words_and_a_switch_back_restores_them()
    {
        using var run = new FurnishedRun(_folder);
        var letter = run.World.FindAll<WrittenSheet>().Single(s => s.Object.GetComponent<Game.Interaction.PickupInteractable>() is not null);
        var jar = (Engine.Graphics.Texture2D)SeedLabels.Lettered("POWDER_SULFUR").Texture!;
        // The spread copies into a new array, so a redraw that writes into the same pixel buffer
        // cannot alter the bytes kept for comparison.
        byte[] englishLetter = [.. letter.Sheet!.Pixels];
        byte[] englishJar = [.. jar.Pixels];
        // A French collection of two texts: everything else shows its id, which differs from the English all the same.
        LocalisationManager.Resources = new WithFrench(Texts("French", ("POWDER_SULFUR", "Soufre")));
        var texts = LocalisationManager.Instance!;

        texts.SetLanguage(TextLanguage.French);

        Assert.Equal("French", letter.DrawnIn);
        Assert.NotEqual(englishLetter, letter.Sheet.Pixels);
        Assert.NotEqual(englishJar, jar.Pixels);

        texts.SetLanguage(TextLanguage.English);

        Assert.Equal(englishLetter, letter.Sheet.Pixels);
        Assert.Equal(englishJar, jar.Pixels);
    }

    private static string Texts(string language, params (string Id, string Text)[] texts) =>
        System.Text.Json.JsonSerializer.Serialize(new { language, textContents = texts.Select(t => new { id = t.Id, text = t.Text }) });

    private sealed class WithFrench(string french) : ITextResources
    {
        public string? Read(string path) => path == "GameText/French" ? french : EmbeddedTextResources.Shared.Read(path);
    }
}
