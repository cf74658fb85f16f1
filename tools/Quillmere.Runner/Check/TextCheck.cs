namespace Quillmere.Runner.Check;

/// <summary>Text ids that the English texts do not have: a player would read the id itself.</summary>
internal static class TextCheck
{
    public static IEnumerable<Fault> Run(CheckContext context)
    {
        if (context.English is null)
        {
            yield return new Fault("text", "texts", "the build has no English texts");
            yield break;
        }

        foreach (var (component, field, id) in NamedFields.TextIds(context.Components))
        {
            if (!context.English.ContainsId(id))
            {
                yield return new Fault("text", SceneWalk.PathOf(component), $"{field} \"{id}\" is not in the English texts");
            }
        }
    }
}
