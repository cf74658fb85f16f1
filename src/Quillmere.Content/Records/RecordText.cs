namespace Quillmere.Content.Records;

/// <summary>How the records name their texts: a kind, the record's own name and what the text is, in capitals.</summary>
public static class RecordText
{
    public static string Id(string kind, string name, string part) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{kind}_{name.ToUpperInvariant()}_{part}");

    /// <summary>The text id of a place in the estate, shared by clue locations, seed locations and map panels.</summary>
    public static string Place(string place) => "PLACE_" + place.ToUpperInvariant();
}
