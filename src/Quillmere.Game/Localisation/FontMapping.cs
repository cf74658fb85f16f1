namespace Quillmere.Game.Localisation;

/// <summary>A font slot: a named role such as "Normal" or "Title", known to text objects by its id.</summary>
public sealed class FontMapping
{
    public FontMapping(string name, GameFont? font)
        : this(name, font, NewGuid())
    {
    }

    public FontMapping(string name, GameFont? font, string guid)
    {
        Name = name;
        Font = font;
        Guid = guid;
    }

    public string Name { get; set; }

    /// <summary>The slot's font; a slot may have none, and then its texts take no font from it.</summary>
    public GameFont? Font { get; set; }

    /// <summary>The slot id, a 36-character GUID text.</summary>
    public string Guid { get; private set; }

    public string GetGUID() => Guid;

    public void GenerateGUID() => Guid = NewGuid();

    private static string NewGuid() => System.Guid.NewGuid().ToString("D");
}

/// <summary>A font one language sets in place of a slot's own, for scripts the slot's font does not cover.</summary>
public sealed record FontMappingOverride(string TargetGUID, GameFont? Font);
