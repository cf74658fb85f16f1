/*
 * Pins down the two kinds of storable dictionary. The serializable ones keep their pairs in
 * insertion order, reachable by key or by index, and read a missing key as the default value
 * instead of throwing. The hashed one copies its pairs into two lists before storing and rebuilds
 * itself from them after reading, so callers must run OnBeforeStore and OnAfterRead around the
 * transfer.
 */
using Quillmere.Game.Core.Collections;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Tests.Core;

public class DictionaryTests
{
    [Fact]
    public void Adding_a_present_key_replaces_its_value_in_place()
    {
        var warmth = new PlantRequirementConfig();
        var light = new PlantRequirementConfig();
        var environment = new PlantRequirementDictionary { [warmth] = 3, [light] = 1 };

        environment.Add(warmth, 5);
        environment[light] = 2;

        Assert.Equal(2, environment.Count);
        Assert.Same(warmth, environment.GetKey(0));
        Assert.Equal(5, environment.GetValue(warmth));
        // The keys are configs, so an int selects the lookup by position: index 1 is light, still
        // second after its value was replaced.
        Assert.Equal(2, environment.GetValue(1));
        Assert.Equal([5, 2], Values(environment));
    }

    [Fact]
    public void A_missing_key_reads_as_the_default_while_a_key_holding_the_default_is_present()
    {
        var lichen = new PlantRequirementConfig();
        var environment = new PlantRequirementDictionary { [lichen] = 0 };
        var languages = new SerializableGameTextDictionary { ["de"] = TextLanguage.German };

        Assert.True(environment.ContainsKey(lichen));
        Assert.Equal(0, environment.GetValue(lichen));
        Assert.False(environment.ContainsKey(new PlantRequirementConfig()));
        // Two configs with equal contents are different keys, so a new one is missing although
        // lichen is present. Both read as 0, and ContainsKey or TryGetValue tells them apart.
        Assert.Equal(0, environment[new PlantRequirementConfig()]);
        Assert.False(environment.TryGetValue(new PlantRequirementConfig(), out int amount));
        Assert.Equal(0, amount);
        Assert.Equal(TextLanguage.English, languages["xx"]);
        Assert.Null(new SerializableDictionary_string_string()["none"]);
        Assert.False(new SerializableDictionary_string_bool()["none"]);
        Assert.True(languages.ContainsValue(TextLanguage.German));
    }

    [Fact]
    public void Removing_moves_later_pairs_down_and_clearing_empties_both_lists()
    {
        var map = new SerializableDictionary_string_int { ["a"] = 1, ["b"] = 2, ["c"] = 3 };

        map.Remove("a");
        // Removing a key that is not there changes nothing. After "a" has gone, "b" moves from
        // index 1 to 0.
        map.Remove("zz");

        Assert.Equal(2, map.Count);
        Assert.Equal("b", map.GetKey(0));
        Assert.Equal(3, map.GetValue("c"));
        map.Clear();
        Assert.Equal(0, map.Count);
        Assert.Empty(Values(map));
    }

    [Fact]
    public void A_hashed_dictionary_stores_as_two_lists_and_reads_back_with_later_repeats_winning_and_the_common_length()
    {
        var stored = new Hashed { ["a"] = 1, ["b"] = 2 };
        stored.OnBeforeStore();
        var read = new Hashed();
        read.KeyData.AddRange(stored.KeyData);
        read.ValueData.AddRange(stored.ValueData);
        read.OnAfterRead();

        var uneven = new Hashed();
        // Four keys meet three values, so three pairs are read: a = 1, b = 2, then a = 3 over the
        // first. The key "c" has no value and is dropped.
        uneven.KeyData.AddRange(["a", "b", "a", "c"]);
        uneven.ValueData.AddRange([1, 2, 3]);
        uneven.OnAfterRead();

        // Sorted on both sides because a hashed dictionary promises no order.
        Assert.Equal(stored.OrderBy(p => p.Key), read.OrderBy(p => p.Key));
        Assert.Equal(2, uneven.Count);
        Assert.Equal(3, uneven["a"]);
        Assert.False(uneven.ContainsKey("c"));
    }

    /// <summary>
    /// Steps the enumerator by hand; it yields the values without their keys, in list order.
    /// </summary>
    private static List<T> Values<TKey, T>(SerializableDictionary<TKey, T> map)
    {
        var values = new List<T>();
        var e = map.GetEnumerator();
        while (e.MoveNext())
        {
            values.Add(e.Current);
        }

        return values;
    }

    private sealed class Hashed : SerializedHashDictionary<string, int>;
}
