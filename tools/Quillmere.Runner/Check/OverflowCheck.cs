using System.Globalization;
using Quillmere.Content.Pictures;
using Quillmere.Content.Props.Papers;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;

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
        var sheets = context.Components.OfType<WrittenSheet>()
            .Where(s => s.Sheet is not null && s.Write is not null && paintedAlready?.Contains(SceneWalk.PathOf(s)) != true).ToList();
        foreach (var language in languages)
        {
            var painted = new List<Fault>();
            bool switches = manager.CurrentLanguage != language;
            Watching(sheets, language, painted, () =>
            {
                manager.SetLanguage(language);
                if (!switches)
                {
                    // The language already shown is not drawn again by a switch, so its papers are drawn here.
                    sheets.ForEach(s => s.Redraw());
                }
            });
            frames(SettleFrames);

            // A label laid out only when asked for (nothing paints the interface here) fits its box to the new text
            // as it is laid out, so each is laid out once and given the frames to settle before it is judged.
            foreach (var text in context.Components.OfType<GameText>())
            {
                _ = text.UiText?.Layout;
            }

            frames(SettleFrames);
            foreach (var fault in Overflowing(context, language).Concat(painted))
            {
                yield return fault;
            }
        }

        foreach (var sheet in sheets)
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

    // While the papers are drawn, as a switch draws them, each is watched for words that run off it, and the ids it
    // is written from are noted so that a fault names them.
    private static void Watching(List<WrittenSheet> sheets, TextLanguage language, List<Fault> faults, Action draw)
    {
        var originals = sheets.Select(s => s.Write!).ToList();
        for (int i = 0; i < sheets.Count; i++)
        {
            var (sheet, write) = (sheets[i], originals[i]);
            sheet.Write = (canvas, area, lookup) =>
            {
                var asked = new List<(string Id, string Text)>();
                var overflowed = new List<string>();
                using (PaintedType.Watch(overflowed.Add))
                {
                    write(canvas, area, id =>
                    {
                        string text = lookup(id);
                        asked.Add((id, text));
                        return text;
                    });
                }

                faults.AddRange(overflowed.Distinct().Select(text => OffPaper(sheet, language, text, asked)));
            };
        }

        try
        {
            draw();
        }
        finally
        {
            for (int i = 0; i < sheets.Count; i++)
            {
                sheets[i].Write = originals[i];
            }
        }
    }

    private static Fault OffPaper(WrittenSheet sheet, TextLanguage language, string text, List<(string Id, string Text)> asked)
    {
        var ids = asked.Where(a => a.Text.Length > 0 && (text.Contains(a.Text, StringComparison.OrdinalIgnoreCase) || a.Text.Contains(text, StringComparison.OrdinalIgnoreCase)))
            .Select(a => a.Id).Distinct();
        string shown = text.Length > 40 ? text[..40] + "…" : text;
        return new Fault("overflow", language + " " + SceneWalk.PathOf(sheet), $"[{string.Join(", ", ids)}] \"{shown}\" runs off its paper or its place on it");
    }

    private static string Size(float width, float height) =>
        width.ToString("0", CultureInfo.InvariantCulture) + "×" + (float.IsPositiveInfinity(height) ? "any height" : height.ToString("0", CultureInfo.InvariantCulture));
}
