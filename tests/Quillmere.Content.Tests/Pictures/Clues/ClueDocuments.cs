using Quillmere.Content.Pictures;
using Quillmere.Content.Texts;
using Quillmere.Game.Localisation;
using SkiaSharp;

namespace Quillmere.Content.Tests.Pictures.Clues;

/// <summary>What the clue documents' tests share: the English texts by id, and drawing a document out for a person to look at.</summary>
internal static class ClueDocuments
{
    public static Dictionary<string, string> English { get; } = GameTextJson
        .ReadCollection(EmbeddedTextResources.Shared.Read(LocalisationManager.GAME_TEXT_FOLDER + "/English")!)
        .TextContents.ToDictionary(c => c.Id, c => c.Text);

    /// <summary>How many words the text of that id reads in.</summary>
    public static int Words(string id) => English[id].Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Length;

    public static void Save(Drawing drawing, string folder, string name, int scale)
    {
        int w = (int)drawing.Size.Width * scale, h = (int)drawing.Size.Height * scale;
        using var image = Surfaces.Render(w, h, c =>
        {
            Paper.Draw(c, new SKRect(0, 0, w, h), name.Length);
            drawing.Draw(c, new SKRect(0, 0, w, h));
        });
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, name), data.ToArray());
    }
}
