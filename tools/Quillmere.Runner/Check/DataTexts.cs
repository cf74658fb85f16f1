using System.Collections;
using System.Reflection;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Localisation;

namespace Quillmere.Runner.Check;

/// <summary>
/// Every text the game's data holds: the text fields of the scenes' components, those of the records they refer to and
/// of the records those refer to in turn (a plant's names, a chapter's titles, a map's places), lists included, and
/// those of the records the content keeps in its catalogues of records (every colour, every fertiliser).
/// </summary>
internal static class DataTexts
{
    public static HashSet<string> Gather(IEnumerable<Component> components, IReadOnlyCollection<Assembly> game)
    {
        var texts = new HashSet<string>(StringComparer.Ordinal);
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var component in components)
        {
            Visit(component, texts, seen, game);
        }

        foreach (var catalogue in Catalogues(game))
        {
            Visit(catalogue, texts, seen, game);
        }

        return texts;
    }

    // The records held by the static properties of the content's own types, such as ColourRecords.All.
    private static IEnumerable<object> Catalogues(IReadOnlyCollection<Assembly> game)
    {
        foreach (var type in game.SelectMany(a => a.GetTypes()).Where(t => !t.ContainsGenericParameters))
        {
            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            {
                bool list = typeof(IEnumerable).IsAssignableFrom(property.PropertyType) && property.PropertyType.IsGenericType
                    && property.PropertyType.GetGenericArguments().Any(a => IsRecord(a, game));
                if (property.GetIndexParameters().Length > 0 || (!IsRecord(property.PropertyType, game) && !list))
                {
                    continue;
                }

                switch (SceneWalk.Read(property, null))
                {
                    case IEnumerable items:
                        foreach (var item in items)
                        {
                            if (item is not null && IsRecord(item.GetType(), game))
                            {
                                yield return item;
                            }
                        }

                        break;
                    case { } value:
                        yield return value;
                        break;
                }
            }
        }
    }

    private static void Visit(object owner, HashSet<string> texts, HashSet<object> seen, IReadOnlyCollection<Assembly> game)
    {
        if (!seen.Add(owner))
        {
            return;
        }

        foreach (var property in owner.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length > 0 || property.GetMethod is not { IsPublic: true })
            {
                continue;
            }

            var type = property.PropertyType;
            bool text = type == typeof(string);
            bool list = typeof(IEnumerable<string>).IsAssignableFrom(type);
            bool record = IsRecord(type, game) || (typeof(IEnumerable).IsAssignableFrom(type) && type != typeof(string) && type.IsGenericType && type.GetGenericArguments().Any(a => IsRecord(a, game)));
            if (!text && !list && !record)
            {
                continue;
            }

            switch (SceneWalk.Read(property, owner))
            {
                case string value:
                    texts.Add(value);
                    break;
                case IEnumerable<string> values:
                    texts.UnionWith(values.OfType<string>());
                    break;
                case IEnumerable items:
                    foreach (var item in items)
                    {
                        if (item is not null && IsRecord(item.GetType(), game))
                        {
                            Visit(item, texts, seen, game);
                        }
                    }

                    break;
                case { } value when IsRecord(value.GetType(), game):
                    Visit(value, texts, seen, game);
                    break;
            }
        }
    }

    // A record is the game's own data: a class or struct of its assemblies that is not a scene object or component.
    // The texts themselves are left out, or every id would name itself.
    private static bool IsRecord(Type type, IReadOnlyCollection<Assembly> game) =>
        game.Contains(type.Assembly) && type.Namespace != typeof(GameTextCollection).Namespace && !type.IsEnum && !type.IsPrimitive && !typeof(Component).IsAssignableFrom(type)
        && !typeof(SceneObject).IsAssignableFrom(type) && !typeof(Delegate).IsAssignableFrom(type);
}
