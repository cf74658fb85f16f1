namespace Quillmere.Game.Developer.Commands;

/// <summary>Sets the game's time scale, and goes on in the same frame.</summary>
public sealed class SetTimeScale : ScriptCommand
{
    public int TimeScale { get; set; } = 1;

    protected override void Enter()
    {
        Time.TimeScale = TimeScale;
        Continue();
    }
}
