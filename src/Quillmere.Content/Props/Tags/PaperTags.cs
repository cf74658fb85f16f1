using Quillmere.Content.Texts;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Localisation;
using SkiaSharp;

namespace Quillmere.Content.Props.Tags;

/// <summary>
/// Small paper tags lettered with a text and, under it, a second line in red: the jars' labels, the logs' tags.
/// Each is drawn once, in the language of the moment, and shared by everything that shows it.
/// </summary>
internal static class PaperTags
{
    private static readonly Dictionary<string, Material> Painted = [];
    private static readonly Lazy<GameTextCollection?> English = new(() =>
        EmbeddedTextResources.Shared.Read(LocalisationManager.GAME_TEXT_FOLDER + "/English") is { } json ? GameTextJson.ReadCollection(json) : null);

    /// <summary>The tag for a text id, with an optional second line that is shown as it stands.</summary>
    public static Material For(string textId, string? second, int width, int height)
    {
        lock (Painted)
        {
            string key = textId + "|" + second;
            if (!Painted.TryGetValue(key, out var material))
            {
                material = new Material("tag " + key) { Texture = Picture(key, Text(textId), second, width, height), Wrap = 0.8f };
                Painted[key] = material;
            }

            return material;
        }
    }

    private static string Text(string id)
    {
        var texts = LocalisationManager.IsValid ? LocalisationManager.Instance!.CurrentTextCollection : English.Value;
        return texts?.GetText(id) ?? id;
    }

    private static Texture2D Picture(string name, string text, string? second, int width, int height)
    {
        using var image = Quillmere.Content.Pictures.Label.Build(text, width, height, second, seed: name.Length).Render(width, height, background: new SKColor(0xF3, 0xE7, 0xC8));
        var texture = new Texture2D(width, height, name);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(info, System.Runtime.InteropServices.Marshal.UnsafeAddrOfPinnedArrayElement(texture.Pixels, 0), info.RowBytes, 0, 0);
        texture.MarkChanged();
        return texture;
    }
}
