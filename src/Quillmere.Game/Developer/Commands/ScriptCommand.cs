using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Developer.Commands;

/// <summary>
/// One step of a scripted command block. The runner enters it when the block reaches it; its per-frame step runs
/// whenever its component is on, so each command acts only once entered; it hands control back by continuing.
/// </summary>
public abstract class ScriptCommand : Component
{
    /// <summary>The runner that entered this command last.</summary>
    protected CommandRunner? Runner { get; private set; }

    /// <summary>A line describing the command, as a block's listing shows it.</summary>
    public virtual string Summary => GetType().Name;

    internal void Begin(CommandRunner runner)
    {
        Runner = runner;
        Enter();
    }

    /// <summary>Called when the block reaches this command.</summary>
    protected abstract void Enter();

    /// <summary>Tells the runner to go on with the next command of the block.</summary>
    protected void Continue() => Runner?.ContinueFrom(this);
}
