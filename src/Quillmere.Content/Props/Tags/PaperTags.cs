using Quillmere.Content.Texts;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Localisation;
using SkiaSharp;

namespace Quillmere.Content.Props.Tags;

/// <summary>
/// Small paper tags lettered with a text and, under it, a second line in red: the jars' labels, the logs' tags.
/// Each is drawn in the language of the moment, shared by everything that shows it, and drawn again when the language changes.
/// </summary>
internal static class PaperTags
{
    private static readonly Dictionary<string, Material> Painted = [];

    /// <summary>The tag for a text id, with an optional second line that is shown as it stands.</summary>
    public static Material For(string textId, string? second, int width, int height)
    {
        lock (Painted)
        {
            string key = textId + "|" + second;
            if (!Painted.TryGetValue(key, out var material))
            {
                var texture = new Texture2D(width, height, key);
                Paint(texture, key, Text(textId), second);
                material = new Material("tag " + key) { Texture = texture, Wrap = 0.8f };
                Painted[key] = material;
                Papers.SharedLettering.Keep(() => Paint(texture, key, Text(textId), second));
            }
            else
            {
                Papers.SharedLettering.Hear();
            }

            return material;
        }
    }

    private static string Text(string id) => CurrentText.Of(id);

    private static void Paint(Texture2D texture, string name, string text, string? second)
    {
        int width = texture.Width, height = texture.Height;
        using var image = Quillmere.Content.Pictures.Label.Build(text, width, height, second, seed: name.Length).Render(width, height, background: new SKColor(0xF3, 0xE7, 0xC8));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(info, System.Runtime.InteropServices.Marshal.UnsafeAddrOfPinnedArrayElement(texture.Pixels, 0), info.RowBytes, 0, 0);
        texture.MarkChanged();
    }
}
