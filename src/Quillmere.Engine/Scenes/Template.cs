using System.Numerics;

namespace Quillmere.Engine.Scenes;

/// <summary>An object template: code that builds an object and its children, instantiated at run time.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy under <paramref name="parent"/>; its components are created after parenting, at once.</summary>
    public SceneObject Instantiate(World world, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        world.Lifecycle.BeginBuild();
        SceneObject root;
        try
        {
            root = parent is null ? world.CreateObject(Name) : world.CreateObject(Name, parent.Object);
            if (position is { } p)
            {
                root.Transform.Position = p;
            }

            if (rotation is { } r)
            {
                root.Transform.Rotation = r;
            }

            build(root);
        }
        catch
        {
            world.Lifecycle.EndBuild([]);
            throw;
        }

        world.Lifecycle.EndBuild([root]);
        return root;
    }
}
