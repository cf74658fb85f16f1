using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;

namespace Quillmere.Game.Input;

/// <summary>
/// Builds the player's shared action set when it starts and keeps it for the rest of the run. Start-up puts one on
/// the object that survives scene changes, before anything reads input.
/// </summary>
public sealed class InputBindingManager : Component
{
    static InputBindingManager() => GameStatics.Register(() => PlayerActions = null);

    /// <summary>The shared set every input reader polls; nothing until the manager has started.</summary>
    public static PlayerActions? PlayerActions { get; set; }

    protected override void OnStart()
    {
        var actions = new PlayerActions(World.Input);
        PlayerActions = actions;
        DefaultBindings.AddTo(actions);
    }
}
