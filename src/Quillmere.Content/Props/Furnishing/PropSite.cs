using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Props.Furnishing;

/// <summary>
/// What a prop is built on: the holder object already standing at its spot, and the key its saved parts take
/// their identities from, unique in the estate.
/// </summary>
public sealed record PropSite(SceneObject Holder, string Key)
{
    /// <summary>A child object at a local position, for a part that needs its own object.</summary>
    public SceneObject Part(string name, System.Numerics.Vector3 local, float yaw = 0f)
    {
        var o = Holder.CreateChild(name);
        o.Transform.LocalPosition = local;
        o.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, yaw, 0f);
        return o;
    }

    /// <summary>A key for one saved part of the prop.</summary>
    public string KeyOf(string part) => Key + "/" + part;
}

/// <summary>A kind of prop by its name, and how one is built on its site.</summary>
public sealed record Prop<T>(string Name, Func<PropSite, T> Build);
