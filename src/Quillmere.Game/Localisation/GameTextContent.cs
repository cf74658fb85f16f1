namespace Quillmere.Game.Localisation;

/// <summary>One text of a language: the id that objects name and the words shown for it.</summary>
public sealed class GameTextContent(string id, string text)
{
    public string Id { get; } = id;

    public string Text { get; } = text;
}
