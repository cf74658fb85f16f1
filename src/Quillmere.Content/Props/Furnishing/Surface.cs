using System.Numerics;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;

namespace Quillmere.Content.Props.Furnishing;

/// <summary>
/// A flat top that held things may be put down on, and that props are set on: their spots are metres from its
/// middle, x across and z toward the front, turned by degrees.
/// </summary>
public sealed class Surface
{
    private readonly string _key;
    private int _count;

    public Surface(SceneObject top, string key, Vector2 size)
    {
        Top = top;
        _key = key;
        Size = size;
    }

    /// <summary>The object at the top's middle, at its height, unscaled.</summary>
    public SceneObject Top { get; }

    public Vector2 Size { get; }

    /// <summary>Makes the top a place to put things down: a thin box on its own object, at the top's height.</summary>
    public static Surface Build(SceneObject parent, string key, Vector3 middle, Vector2 size)
    {
        var top = parent.CreateChild("Top");
        top.Transform.LocalPosition = middle;
        top.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, -0.01f, 0f), new Vector3(size.X, 0.02f, size.Y)));
        top.AddComponent<InteractiveSurface>(s => (s.SerializedGuid, s.ShowIcon) = (GuidComponent.IdentityFromKey(key + "/top"), false));
        return new Surface(top, key, size);
    }

    public T Add<T>(Prop<T> prop, (float X, float Z) at, float turned = 0f)
    {
        _count++;
        var holder = Top.CreateChild(prop.Name + " " + _count);
        holder.Transform.LocalPosition = new Vector3(at.X, 0f, at.Z);
        holder.Transform.LocalEulerAngles = new Vector3(0f, turned, 0f);
        var built = prop.Build(new PropSite(holder, _key + "/" + prop.Name + "/" + _count));
        IconPoints.Settle(holder);
        return built;
    }
}
