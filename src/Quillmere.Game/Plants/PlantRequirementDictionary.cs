using Quillmere.Game.Core.Collections;

namespace Quillmere.Game.Plants;

/// <summary>Growth requirements with their amounts: what a plant needs to grow adult, or what a saucer offers.</summary>
public class PlantRequirementDictionary : SerializableDictionary<PlantRequirementConfig, int>
{
    /// <summary>
    /// True when every requirement here is in <paramref name="environment"/> with an equal amount. More is not
    /// enough, and entries of the environment that nothing here asks for do not matter.
    /// </summary>
    public bool IsMetBy(PlantRequirementDictionary environment)
    {
        int matches = 0;
        for (int i = 0; i < Count; i++)
        {
            if (environment.TryGetValue(GetKey(i), out int offered) && offered == GetValue(i))
            {
                matches++;
            }
        }

        return matches == Count;
    }
}
