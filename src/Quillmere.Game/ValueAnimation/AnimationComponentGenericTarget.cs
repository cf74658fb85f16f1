namespace Quillmere.Game.ValueAnimation;

/// <summary>A track that writes its value into each of an authored list of targets.</summary>
public abstract class AnimationComponentGenericTarget<T> : AnimationComponent
    where T : class
{
    public T?[] Targets { get; set; } = [];

    public override int TargetCount => Targets.Length;

    public override int ActiveTargetCount => TargetCount;

    public override void UpdateAnimation(float value)
    {
        int skipped = 0;
        for (int index = 0; index < Targets.Length; index++)
        {
            if (!TargetIsActive(Targets[index]))
            {
                skipped++;
                continue;
            }

            float v = GetValueForTargetIndex(value, index, skipped);
            if ((v <= 0f && PreventUpdatesBefore) || (v >= 1f && PreventUpdatesAfter))
            {
                continue;
            }

            UpdateTarget(index, GetEasedValue(v), skipped);
        }
    }

    public virtual bool TargetIsActive(T? target) => true;

    /// <summary>Shows eased value <paramref name="value"/> on the target at <paramref name="index"/>.</summary>
    public virtual void UpdateTarget(int index, float value, int targetsSkipped)
    {
    }
}
