using System.Reflection;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Developer;
using Quillmere.Game.Localisation;

namespace Quillmere.Runner.Check;

/// <summary>
/// The text fields of components that name a sound event or a text: those marked so, and those whose names follow
/// the game's habit (sound fields end in Event, Sound, Clip, Play, Stop or Start or name a footstep; text-id fields end
/// in Localised, TextId or Label). A label's text id is read only where the label resolves it.
/// </summary>
internal static class NamedFields
{
    private static readonly string[] SoundEndings = ["Event", "Sound", "Clip", "Play", "Stop", "Start"];
    private static readonly string[] TextEndings = ["Localised", "TextId", "Label"];

    public static IEnumerable<(Component Component, string Field, string Value)> Sounds(IEnumerable<Component> components) =>
        Values(components, IsSound);

    public static IEnumerable<(Component Component, string Field, string Value)> TextIds(IEnumerable<Component> components)
    {
        foreach (var component in components)
        {
            if (component is GameText text)
            {
                if (!text.DontUseTextId && text.TextId.Length > 0)
                {
                    yield return (text, nameof(GameText.TextId), text.TextId);
                }

                continue;
            }

            foreach (var found in Values([component], IsText))
            {
                yield return found;
            }
        }
    }

    private static bool IsSound(PropertyInfo p) =>
        p.IsDefined(typeof(SoundEventNameAttribute), true)
        || SoundEndings.Any(e => p.Name.EndsWith(e, StringComparison.Ordinal)) || p.Name.StartsWith("Footstep", StringComparison.Ordinal);

    private static bool IsText(PropertyInfo p) =>
        p.IsDefined(typeof(TextIdAttribute), true) || TextEndings.Any(e => p.Name.EndsWith(e, StringComparison.Ordinal));

    private static IEnumerable<(Component Component, string Field, string Value)> Values(IEnumerable<Component> components, Func<PropertyInfo, bool> wanted)
    {
        foreach (var component in components)
        {
            foreach (var field in SceneWalk.SceneFields(component.GetType()))
            {
                if (field.PropertyType == typeof(string) && wanted(field) && SceneWalk.Read(field, component) is string { Length: > 0 } value)
                {
                    yield return (component, field.Name, value);
                }
            }
        }
    }
}
