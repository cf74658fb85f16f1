using Quillmere.Engine.Scenes;

namespace Quillmere.Game.ValueAnimation;

/// <summary>
/// A track whose targets live on scene objects: missing targets, and those on inactive objects unless told otherwise,
/// are skipped; the targets may instead be found at start on the marked objects under a search parent.
/// </summary>
public abstract class AnimationComponentSceneObjectTarget<T> : AnimationComponentGenericTarget<T>
    where T : class
{
    /// <summary>Skips targets whose object is inactive in the hierarchy.</summary>
    public bool SkipTargetIfInactive { get; set; } = true;

    /// <summary>Replaces the targets, once at start, with those found under <see cref="TargetSearchParent"/>.</summary>
    public bool FindTargetsOnStart { get; set; }

    public Transform? TargetSearchParent { get; set; }

    public override int ActiveTargetCount
    {
        get
        {
            int count = 0;
            foreach (var target in Targets)
            {
                count += TargetIsActive(target) ? 1 : 0;
            }

            return count;
        }
    }

    public override void Init()
    {
        if (FindTargetsOnStart)
        {
            Targets = GetTargetsFromTrackers();
            UpdateAnimation(0f);
        }
    }

    public override bool TargetIsActive(T? target)
    {
        if (target is null)
        {
            return false;
        }

        var owner = ObjectOf(target);
        if (owner is null || owner.IsDestroyed)
        {
            return false;
        }

        return !SkipTargetIfInactive || owner.ActiveInHierarchy;
    }

    /// <summary>
    /// The target on each marked object under the search parent that is active, depth first; an empty entry where a
    /// marked object has none.
    /// </summary>
    public T?[] GetTargetsFromTrackers()
    {
        if (TargetSearchParent is null)
        {
            return [];
        }

        var trackers = TargetSearchParent.Object.GetComponentsInChildren<AnimationTargetTracker>();
        var found = new T?[trackers.Count];
        for (int i = 0; i < trackers.Count; i++)
        {
            found[i] = TargetOn(trackers[i].Object);
        }

        return found;
    }

    /// <summary>The object a target belongs to; none for a target that is gone.</summary>
    protected virtual SceneObject? ObjectOf(T target) => target is Component { IsDestroyed: false } c ? c.Object : null;

    protected virtual T? TargetOn(SceneObject owner) => owner.GetComponent<T>();
}
