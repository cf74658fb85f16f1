using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Localisation;
using SkiaSharp;

namespace Quillmere.Content.Props.Papers;

/// <summary>
/// A picture of written paper whose words are texts in the player's language: drawn when the scene starts and drawn
/// again into the same texture whenever the language changes.
/// </summary>
public sealed class WrittenSheet : Component
{
    private readonly Subscriptions _events = new();

    public Texture2D? Sheet { get; set; }

    /// <summary>Draws the sheet, given a lookup from text id to the text shown.</summary>
    public Action<SKCanvas, SKRect, Func<string, string>>? Write { get; set; }

    /// <summary>The language the sheet was last drawn in; empty before it is drawn.</summary>
    public string DrawnIn { get; private set; } = "";

    protected override void OnCreate() => _events.Add(GameEvents.OnLanguageChanged, Redraw);

    protected override void OnStart() => Redraw();

    protected override void OnDestroyed() => _events.Clear();

    public void Redraw()
    {
        if (Sheet is not { } sheet || Write is not { } write)
        {
            return;
        }

        var texts = LocalisationManager.IsValid ? LocalisationManager.Instance : null;
        DrawnIn = texts?.CurrentLanguage.ToString() ?? "none";
        Furnishing.PropPicture.Redraw(sheet, (c, area) => write(c, area, id => texts?.GetText(id) ?? id));
    }
}
