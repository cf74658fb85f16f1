using System.Reflection;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Developer;

namespace Quillmere.Runner.Check;

/// <summary>
/// Scene references left empty: fields marked as scene references, and fields of objects, components and
/// transforms that the code declares as never null, so nothing in the game guards them.
/// </summary>
internal static class ReferenceCheck
{
    public static IEnumerable<Fault> Run(CheckContext context)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var component in context.Components)
        {
            foreach (var field in SceneWalk.SceneFields(component.GetType()))
            {
                if (!MustBeSet(field, nullability) || SceneWalk.Read(field, component) is not null)
                {
                    continue;
                }

                yield return new Fault("reference", SceneWalk.PathOf(component), field.Name + " is not set");
            }
        }
    }

    private static bool MustBeSet(PropertyInfo field, NullabilityInfoContext nullability)
    {
        if (field.IsDefined(typeof(SceneReferenceAttribute), inherit: true))
        {
            return true;
        }

        var type = field.PropertyType;
        bool sceneType = typeof(Component).IsAssignableFrom(type) || type == typeof(SceneObject) || type == typeof(Transform);
        return sceneType && nullability.Create(field).WriteState == NullabilityState.NotNull;
    }
}
