using Quillmere.Engine.Scenes;

namespace Quillmere.Game.ValueAnimation;

/// <summary>Replays an animation whenever it has stopped, unless one of its blocking animations is playing.</summary>
public class AnimationLoop : Component
{
    private bool _isPlaying;

    /// <summary>Starts the loop as soon as the component is created.</summary>
    public bool PlayOnAwake { get; set; } = true;

    public Animation? Animation { get; set; }

    /// <summary>While any of these plays, the loop holds off replaying.</summary>
    public List<Animation> BlockingAnimations { get; } = [];

    public bool IsPlaying => _isPlaying;

    public void Play()
    {
        _isPlaying = true;
        Animation?.Play();
    }

    public void Stop()
    {
        _isPlaying = false;
        Animation?.Stop();
    }

    protected override void OnCreate()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnFrame()
    {
        // A replay that still waits out its delay, or a sequence handing over from one child to the next, is not
        // "stopped": replaying then would cancel it before it ever ran.
        if (!_isPlaying || Animation is null || Animation.IsPlaying() || Animation.IsWaiting)
        {
            return;
        }

        if (BlockingAnimations.Exists(static a => a.IsPlaying()))
        {
            return;
        }

        Animation.Play();
    }
}
