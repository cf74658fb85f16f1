namespace Quillmere.Game.Developer.Commands;

/// <summary>A named list of commands that a runner executes in order.</summary>
public sealed class CommandBlock
{
    public string Name { get; set; } = "";

    public List<ScriptCommand> Commands { get; set; } = [];
}
