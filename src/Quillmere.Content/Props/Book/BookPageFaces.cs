using Quillmere.Content.Pictures.Pages;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Localisation;
using SkiaSharp;

namespace Quillmere.Content.Props.Book;

/// <summary>
/// Shows on the book's page meshes the pages the page set has laid out: the open spread and, during a turn, the two
/// faces of the turning page. Each picture is drawn once for what it shows and kept while it is likely to be seen again.
/// </summary>
public sealed class BookPageFaces : Component
{
    /// <summary>Page pictures kept at once: the spreads either side of the open one and a few more.</summary>
    private const int Kept = 16;

    private readonly Dictionary<string, Texture2D> _drawn = [];
    private readonly LinkedList<string> _recent = [];

    public UIHerbariumScreen? Pages { get; set; }

    public Material LeftFace { get; } = Paper("left page");

    public Material RightFace { get; } = Paper("right page");

    public Material TurningFront { get; } = Paper("turning front");

    public Material TurningBack { get; } = Paper("turning back");

    /// <summary>The index entry under the pointer, shown marked.</summary>
    public int HighlightedEntry { get; set; } = -1;

    protected override void OnLateFrame()
    {
        if (Pages is not { } pages || !pages.Object.ActiveInHierarchy)
        {
            return;
        }

        string language = LocalisationManager.IsValid ? LocalisationManager.Instance?.CurrentLanguage.ToString() ?? "" : "";
        DrawAhead(pages, language);
        for (int i = 0; i < pages.TotalPages; i++)
        {
            if (pages.SlotOf(i) is not { } x)
            {
                continue;
            }

            var face = x switch
            {
                UIHerbariumScreen.LeftSlot => LeftFace,
                UIHerbariumScreen.RightSlot => RightFace,
                UIHerbariumScreen.TurningFrontSlot => TurningFront,
                _ => TurningBack,
            };
            face.Texture = PictureOf(pages.Pages[i], i, language);
        }
    }

    /// <summary>The picture of a page as it stands now, drawn when its look has changed.</summary>
    public Texture2D PictureOf(UIHerbariumPage page, int position, string language)
    {
        int entry = EntryOf(page);
        string key = PageArt.Key(page, position, language, entry);
        if (_drawn.TryGetValue(key, out var kept))
        {
            Touch(key);
            return kept;
        }

        var texture = Render(page, position, entry);
        Keep(key, texture);
        return texture;
    }

    /// <summary>
    /// Draws, on all cores at once, the pages of the open spread and of the spreads either side that have no picture
    /// for their present look, so that a turn finds its pages ready.
    /// </summary>
    private void DrawAhead(UIHerbariumScreen pages, string language)
    {
        var missing = new List<(int Position, string Key, int Entry)>();
        for (int position = Math.Max(0, pages.Index - 3); position < Math.Min(pages.TotalPages, pages.Index + 3); position++)
        {
            var page = pages.Pages[position];
            int entry = EntryOf(page);
            string key = PageArt.Key(page, position, language, entry);
            if (!_drawn.ContainsKey(key))
            {
                missing.Add((position, key, entry));
            }
        }

        if (missing.Count == 0)
        {
            return;
        }

        var drawn = new Texture2D[missing.Count];
        Parallel.For(0, missing.Count, i => drawn[i] = Render(pages.Pages[missing[i].Position], missing[i].Position, missing[i].Entry));
        for (int i = 0; i < missing.Count; i++)
        {
            Keep(missing[i].Key, drawn[i]);
        }
    }

    private int EntryOf(UIHerbariumPage page) => page is UIHerbariumIndexPage index ? (HighlightedEntry >= 0 ? HighlightedEntry : index.HighlightedBox) : -1;

    private void Keep(string key, Texture2D texture)
    {
        _drawn[key] = texture;
        _recent.AddFirst(key);
        while (_recent.Count > Kept)
        {
            _drawn.Remove(_recent.Last!.Value);
            _recent.RemoveLast();
        }
    }

    private void Touch(string key)
    {
        _recent.Remove(key);
        _recent.AddFirst(key);
    }

    /// <summary>Forgets every picture, so the pages are drawn again in a new language.</summary>
    public void Forget()
    {
        _drawn.Clear();
        _recent.Clear();
    }

    private static Texture2D Render(UIHerbariumPage page, int position, int entry)
    {
        int w = PageSheet.PixelWidth, h = PageSheet.PixelHeight;
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            PageArt.Draw(canvas, page, position, Text, entry);
        }

        var texture = new Texture2D(w, h, "page " + position) { MipMaps = true };
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        texture.MarkChanged();
        return texture;
    }

    private static string Text(string id) => LocalisationManager.IsValid ? LocalisationManager.Instance?.GetText(id) ?? id : id;

    private static Material Paper(string name) => new(name, MaterialKind.Unlit) { BaseColor = System.Numerics.Vector4.One };
}
