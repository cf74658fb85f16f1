using System.Globalization;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;

namespace Quillmere.Runner.Check;

/// <summary>
/// Labels whose text does not fit their box, in each language the build has: the game is switched to the language,
/// as the language page switches it, and every label that shows a text of the collection is measured in its box once
/// the interface has settled round the new texts.
/// </summary>
internal static class OverflowCheck
{
    /// <summary>Frames for layouts that follow their texts' sizes to settle after a switch.</summary>
    private const int SettleFrames = 2;

    public static IEnumerable<Fault> Run(CheckContext context, IReadOnlyList<TextLanguage> languages, Action<int> frames)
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
            foreach (var fault in Overflowing(context, language))
            {
                yield return fault;
            }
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

            yield return new Fault("overflow", language + " " + SceneWalk.PathOf(text), $"\"{text.TextId}\" needs {Size(label.Layout.Width, label.Layout.Height)} in a box of {Size(label.Rect.Width, label.FitHeight ? float.PositiveInfinity : label.Rect.Height)}");
        }
    }

    private static string Size(float width, float height) =>
        width.ToString("0", CultureInfo.InvariantCulture) + "×" + (float.IsPositiveInfinity(height) ? "any height" : height.ToString("0", CultureInfo.InvariantCulture));
}
