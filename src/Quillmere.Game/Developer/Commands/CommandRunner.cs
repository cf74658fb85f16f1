using Quillmere.Engine;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Developer.Commands;

/// <summary>
/// Executes a named block of commands one after another: it enters each, and goes on when that one continues. A
/// command that continues while it is being entered lets the next begin in the same frame.
/// </summary>
public sealed class CommandRunner : Component
{
    private int _index = -1;
    private bool _advancing;
    private bool _advanceAgain;

    public List<CommandBlock> Blocks { get; set; } = [];

    /// <summary>The block last executed.</summary>
    public CommandBlock? SelectedBlock { get; private set; }

    /// <summary>The command the selected block is executing now; none once the block has finished.</summary>
    public ScriptCommand? ActiveCommand { get; private set; }

    /// <summary>Told each command as it is entered.</summary>
    public event Action<ScriptCommand>? CommandEntered;

    /// <summary>Starts the block of this name from its first command; false, logged, when there is none.</summary>
    public bool Execute(string blockName)
    {
        var block = Blocks.Find(b => string.Equals(b.Name, blockName, StringComparison.Ordinal));
        if (block is null)
        {
            Log.Error($"There is no command block named \"{blockName}\".", this);
            return false;
        }

        SelectedBlock = block;
        ActiveCommand = null;
        _index = -1;
        Advance();
        return true;
    }

    /// <summary>Goes on from <paramref name="command"/>; a command the block has already left is ignored.</summary>
    internal void ContinueFrom(ScriptCommand command)
    {
        if (ReferenceEquals(command, ActiveCommand))
        {
            Advance();
        }
    }

    private void Advance()
    {
        if (_advancing)
        {
            _advanceAgain = true;
            return;
        }

        _advancing = true;
        try
        {
            do
            {
                _advanceAgain = false;
                _index++;
                if (SelectedBlock is null || _index >= SelectedBlock.Commands.Count)
                {
                    ActiveCommand = null;
                    return;
                }

                ActiveCommand = SelectedBlock.Commands[_index];
                CommandEntered?.Invoke(ActiveCommand);
                ActiveCommand.Begin(this);
            }
            while (_advanceAgain);
        }
        finally
        {
            _advancing = false;
        }
    }
}
