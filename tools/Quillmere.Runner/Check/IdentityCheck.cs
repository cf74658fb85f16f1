using Quillmere.Game.Core;

namespace Quillmere.Runner.Check;

/// <summary>
/// Saved components that share an authored identity: the game gives the later one a new identity as it is created,
/// so the save would lose its record between runs. The check finds both the collisions the game noted while the
/// scenes were created and any two live components that still show one identity.
/// </summary>
internal static class IdentityCheck
{
    public static IEnumerable<Fault> Run(CheckContext context, IEnumerable<GuidComponent> collided)
    {
        foreach (var component in collided.Distinct())
        {
            if (!component.IsDestroyed)
            {
                yield return new Fault("identity", SceneWalk.PathOf(component), "its identity is already another component's");
            }
        }

        var seen = new Dictionary<string, GuidComponent>(StringComparer.OrdinalIgnoreCase);
        foreach (var component in context.Components.OfType<GuidComponent>())
        {
            string id = component.GetSerializableGuid();
            if (id.Length == 0)
            {
                continue;
            }

            if (seen.TryGetValue(id, out var first) && !ReferenceEquals(first, component))
            {
                yield return new Fault("identity", SceneWalk.PathOf(component), "shares its identity with " + SceneWalk.PathOf(first));
            }
            else
            {
                seen[id] = component;
            }
        }
    }
}
