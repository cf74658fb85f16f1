using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Flow;

/// <summary>Lets a scene be opened without the first scene before it: makes the global managers when they are missing.</summary>
public sealed class SceneStart : Component
{
    /// <summary>The on-screen touch controls; scene data.</summary>
    public Template? TouchHolderTemplate { get; set; }

    protected override void OnStart()
    {
        if (!GameStart.IsInitialised)
        {
            GameStart.CreateGlobalManagers(World, TouchHolderTemplate);
        }
    }
}
