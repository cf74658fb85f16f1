using Quillmere.Engine.Scenes;
using Quillmere.Game.Developer.Commands;
using Quillmere.Game.Tests.Player;

namespace Quillmere.Game.Tests.Developer;

/// <summary>The player on its floor with a command runner beside it, and a block of commands made one by one.</summary>
internal sealed class ScriptStage : IDisposable
{
    public const string BlockName = "Test";

    public ScriptStage()
    {
        Player.Player.Tag = Tags.Player;
        Player.Camera.Object.Tag = Tags.MainCamera;
        Runner = Player.World.CreateObject("Script").AddComponent<CommandRunner>();
        Runner.Blocks.Add(Block);
    }

    public PlayerStage Player { get; } = new();

    public CommandRunner Runner { get; }

    public CommandBlock Block { get; } = new() { Name = BlockName };

    /// <summary>Adds a command, on an object of its own, to the end of the block.</summary>
    public T Add<T>(Action<T>? configure = null)
        where T : ScriptCommand, new()
    {
        var command = Runner.Object.CreateChild(typeof(T).Name).AddComponent<T>(c => configure?.Invoke(c));
        Block.Commands.Add(command);
        return command;
    }

    public SceneObject Place(string name, float x, float y, float z)
    {
        var o = Player.World.CreateObject(name);
        o.Transform.Position = new(x, y, z);
        return o;
    }

    /// <summary>Executes the block and runs frames until it has finished; the frames it took, or -1 if it never did.</summary>
    public int Run(int maxFrames = 1200)
    {
        Runner.Execute(BlockName);
        for (int i = 0; i <= maxFrames; i++)
        {
            if (Runner.ActiveCommand is null)
            {
                return i;
            }

            Player.Step();
        }

        return -1;
    }

    public void Dispose() => Player.Dispose();
}
