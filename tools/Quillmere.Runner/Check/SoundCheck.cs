namespace Quillmere.Runner.Check;

/// <summary>Sound event names that the sound library does not define: posting them plays nothing.</summary>
internal static class SoundCheck
{
    public static IEnumerable<Fault> Run(CheckContext context)
    {
        foreach (var (component, field, name) in NamedFields.Sounds(context.Components))
        {
            if (context.World.Sound.Find(name) is null)
            {
                yield return new Fault("sound", SceneWalk.PathOf(component), $"{field} \"{name}\" is no sound event");
            }
        }
    }
}
