namespace Quillmere.Game.Localisation;

/// <summary>A face to set texts in: its families in order of preference, the first the system has winning.</summary>
public sealed record GameFont(IReadOnlyList<string> Families)
{
    public override string ToString() => string.Join(", ", Families);
}
