using System.Globalization;
using Quillmere.Content.Pictures;
using Quillmere.Content.Props.Papers;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using SkiaSharp;

namespace Quillmere.Runner.Check;

/// <summary>
/// Texts that do not fit their box, in each language the build has: the game is switched to the language, as the
/// language page switches it, and every label that shows a text of the collection is measured in its box once the
/// interface has settled round the new texts; every written paper is painted in it, and a text that runs off the
/// paper or cannot be made small enough for its place on it is reported with the ids the paper was written from.
/// </summary>
internal static class OverflowCheck
{
    /// <summary>Frames for layouts that follow their texts' sizes to settle after a switch.</summary>
    private const int SettleFrames = 2;

    public static IEnumerable<Fault> Run(CheckContext context, IReadOnlyList<TextLanguage> languages, Action<int> frames, ISet<string>? paintedAlready = null)
    {
        if (!LocalisationManager.IsValid || LocalisationManager.Instance is not { } manager)
        {
            yield break;
        }

        var started = manager.CurrentLanguage;
        foreach (var language in languages)
        {
            manager.SetLanguage(language);
            frames(SettleFrames);
            foreach (var fault in Overflowing(context, language).Concat(OffPaper(context, manager, language, paintedAlready)))
            {
                yield return fault;
            }
        }

        foreach (var sheet in context.Components.OfType<WrittenSheet>())
        {
            paintedAlready?.Add(SceneWalk.PathOf(sheet));
        }

        manager.SetLanguage(started);
        frames(SettleFrames);
    }

    private static IEnumerable<Fault> Overflowing(CheckContext context, TextLanguage language)
    {
        foreach (var text in context.Components.OfType<GameText>())
        {
            if (text.DontUseTextId || !text.UpdateUITextComponent || text.TextId.Length == 0 || text.UiText is not { Text.Length: > 0 } label || !label.Overflows)
            {
                continue;
            }

            var layout = label.Layout;
            string box = Size(layout.MaxWidth, layout.MaxHeight);
            // A layout within its box that still overflows had to cut a word that is wider than the box.
            string what = layout.Width <= layout.MaxWidth && layout.Height <= layout.MaxHeight
                ? $"\"{text.TextId}\" has a word wider than its box of {box}"
                : $"\"{text.TextId}\" needs {Size(layout.Width, layout.Height)} in a box of {box}";
            yield return new Fault("overflow", language + " " + SceneWalk.PathOf(text), what);
        }
    }

    // Each paper is painted off to one side, with a lookup that notes the ids it is written from.
    private static IEnumerable<Fault> OffPaper(CheckContext context, LocalisationManager texts, TextLanguage language, ISet<string>? paintedAlready)
    {
        foreach (var sheet in context.Components.OfType<WrittenSheet>())
        {
            string where = SceneWalk.PathOf(sheet);
            if (sheet.Sheet is not { } picture || sheet.Write is not { } write || paintedAlready?.Contains(where) == true)
            {
                continue;
            }

            var asked = new List<(string Id, string Text)>();
            var overflowed = new List<string>();
            using (PaintedType.Watch(overflowed.Add))
            using (var surface = SKSurface.Create(new SKImageInfo(picture.Width, picture.Height)))
            {
                write(surface.Canvas, new SKRect(0, 0, picture.Width, picture.Height), id =>
                {
                    string text = texts.GetText(id);
                    asked.Add((id, text));
                    return text;
                });
            }

            foreach (string text in overflowed.Distinct())
            {
                var ids = asked.Where(a => a.Text.Length > 0 && (text.Contains(a.Text, StringComparison.OrdinalIgnoreCase) || a.Text.Contains(text, StringComparison.OrdinalIgnoreCase))).Select(a => a.Id).Distinct();
                string shown = text.Length > 40 ? text[..40] + "…" : text;
                yield return new Fault("overflow", language + " " + where, $"[{string.Join(", ", ids)}] \"{shown}\" runs off its paper or its place on it");
            }
        }
    }

    private static string Size(float width, float height) =>
        width.ToString("0", CultureInfo.InvariantCulture) + "×" + (float.IsPositiveInfinity(height) ? "any height" : height.ToString("0", CultureInfo.InvariantCulture));
}
