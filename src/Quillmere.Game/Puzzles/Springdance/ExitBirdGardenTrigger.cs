using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.Springdance;

/// <summary>A volume across the bird garden's way out: whoever leaves takes the robin's tune with them no further.</summary>
public sealed class ExitBirdGardenTrigger : Component, ITriggerListener
{
    public BirdItem? Robin { get; set; }

    public void OnTriggerEntered(SceneObject other) => Robin?.StopBirdMusic();

    public void OnTriggerExited(SceneObject other)
    {
    }
}
