using Quillmere.Content.Texts;
using Quillmere.Engine.Graphics;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;
using SkiaSharp;

namespace Quillmere.Content.Props.Bench;

/// <summary>
/// The printed labels of the seed drawers and packets: each plant's name lettered on a small card, and the blank card
/// of an empty drawer. A label is drawn the first time a bench needs it, shared from then on, and drawn again when the
/// language changes.
/// </summary>
public static class SeedLabels
{
    private const int Width = 256;
    private const int Height = 96;

    private static readonly Lazy<Material> Blank = new(() => Make("label blank", ""));
    private static readonly Dictionary<string, Material> ByText = [];

    /// <summary>The label of an empty drawer.</summary>
    public static Material Empty => Blank.Value;

    /// <summary>Letters the plant's own label material, once.</summary>
    public static Material? Paint(PlantConfig plant)
    {
        if (plant.PlantLabelMaterial is not { } material)
        {
            return null;
        }

        lock (material)
        {
            if (material.Texture is null)
            {
                var texture = Picture(material.Name, NameOf(plant));
                material.Texture = texture;
                Papers.SharedLettering.Keep(() => Paint(texture, NameOf(plant)));
            }
            else
            {
                Papers.SharedLettering.Hear();
            }
        }

        return material;
    }

    /// <summary>A label lettered with one of the game's texts, such as a jar's contents; made once for each text.</summary>
    public static Material Lettered(string textId)
    {
        lock (ByText)
        {
            if (!ByText.TryGetValue(textId, out var material))
            {
                material = Make("label " + textId, TextOf(textId));
                ByText[textId] = material;
                var texture = (Texture2D)material.Texture!;
                Papers.SharedLettering.Keep(() => Paint(texture, TextOf(textId)));
            }
            else
            {
                Papers.SharedLettering.Hear();
            }

            return material;
        }
    }

    private static string NameOf(PlantConfig plant) => TextOf(plant.CommonNameLocalised);

    private static string TextOf(string id) => CurrentText.Of(id);

    private static Material Make(string name, string text) => new(name) { Texture = Picture(name, text), Wrap = 0.8f };

    private static Texture2D Picture(string name, string text)
    {
        var texture = new Texture2D(Width, Height, name);
        Paint(texture, text);
        return texture;
    }

    private static void Paint(Texture2D texture, string text)
    {
        using var image = Quillmere.Content.Pictures.Label.Build(text, Width, Height, seed: text.Length).Render(Width, Height, background: new SKColor(0xF3, 0xE7, 0xC8));
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(info, System.Runtime.InteropServices.Marshal.UnsafeAddrOfPinnedArrayElement(texture.Pixels, 0), info.RowBytes, 0, 0);
        texture.MarkChanged();
    }
}
