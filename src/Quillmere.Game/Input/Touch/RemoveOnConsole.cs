using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Input.Touch;

/// <summary>Console flags authored on scene objects; this build runs on no console, so it does nothing.</summary>
public sealed class RemoveOnConsole : Component
{
    public bool DisableInEditor { get; set; }

    public bool DisableXbox { get; set; }

    public bool DisableSwitch { get; set; }

    public bool DisablePS4 { get; set; }

    public bool DisablePS5 { get; set; }

    /// <summary>Destroy the object rather than deactivate it.</summary>
    public bool IsDeleteObject { get; set; }
}
