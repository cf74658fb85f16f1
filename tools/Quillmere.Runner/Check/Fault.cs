namespace Quillmere.Runner.Check;

/// <summary>One thing wrong with the scenes: its kind, where it is (scene and object path) and what is wrong.</summary>
internal sealed record Fault(string Kind, string Where, string What)
{
    public override string ToString() => $"{Kind,-10} {Where}: {What}";
}
