using Quillmere.Engine.Scenes;

namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>A track whose targets are objects' transforms, which every object has, rather than components.</summary>
public abstract class AnimationComponentTransformTarget : AnimationComponentSceneObjectTarget<Transform>
{
    protected override SceneObject? ObjectOf(Transform target) => target.Object;

    protected override Transform? TargetOn(SceneObject owner) => owner.Transform;
}
