namespace Quillmere.Engine.Animators;

/// <summary>Steps every active animator once a frame, after the tweens and before the late frame.</summary>
public sealed class AnimatorSystem(World world) : WorldSystem(world)
{
    private readonly List<Animator> _animators = [];

    internal void Add(Animator animator)
    {
        if (!_animators.Contains(animator))
        {
            _animators.Add(animator);
        }
    }

    protected internal override void AfterFrame()
    {
        var clock = World.Clock;

        // An event may switch animators on or off; those switched on join the end and play this frame.
        for (int i = 0; i < _animators.Count; i++)
        {
            var a = _animators[i];
            if (!a.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                a.Step((a.UseRealTime ? clock.UnscaledDeltaTime : clock.DeltaTime) * a.Speed);
            }
            catch (Exception ex)
            {
                World.ReportFault(ex, a);
            }
        }

        _animators.RemoveAll(static a => !a.IsActiveAndEnabled);
    }
}
