using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Tests.Interaction;

/// <summary>
/// A headless room for interaction: the view at the origin looking along +z, both registries, and one stand-in
/// for every manager that interaction talks to, which writes down what it was asked.
/// </summary>
internal sealed class InteractionScene : IDisposable
{
    public InteractionScene()
    {
        var view = World.CreateObject("view");
        view.Tag = Tags.MainCamera;
        Camera = view.AddComponent<Camera>();
        var managers = World.CreateObject("managers");
        Items = managers.AddComponent<ItemDetectionManager>();
        Surfaces = managers.AddComponent<SurfaceDetectionManager>();
        Neighbours = managers.AddComponent<Neighbours>();
    }

    public HeadlessHost Host { get; } = new();

    public World World => Host.World;

    public Camera Camera { get; }

    public Transform View => Camera.Transform;

    public ItemDetectionManager Items { get; }

    public SurfaceDetectionManager Surfaces { get; }

    public Neighbours Neighbours { get; }

    /// <summary>An interactable with a 0.4 m box on its own object and a renderer on a child.</summary>
    public T Add<T>(string name, Vector3 position, Action<T>? configure = null)
        where T : Interactable, new()
    {
        var o = World.CreateObject(name);
        o.Transform.Position = position;
        o.AddComponent<BoxCollider>(b => b.Size = new Vector3(0.4f));
        var look = o.CreateChild(name + " look");
        look.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Cube;
            r.Material = new Material(name);
        });
        return o.AddComponent<T>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey(name);
            configure?.Invoke(c);
        });
    }

    /// <summary>A solid box with no interaction on it.</summary>
    public BoxCollider Wall(Vector3 position, Vector3 size)
    {
        var o = World.CreateObject("wall");
        o.Transform.Position = position;
        return o.AddComponent<BoxCollider>(b => b.Size = size);
    }

    public void Step(float seconds) => Host.Seconds(seconds);

    public void Dispose() => Host.Dispose();

    /// <summary>The bounds of a 0.4 m cube around its origin.</summary>
    public static Mesh Cube { get; } = MakeCube();

    private static Mesh MakeCube()
    {
        var mesh = new Mesh("cube") { Positions = [new(-0.2f), new(0.2f)] };
        mesh.RecalculateBounds();
        return mesh;
    }
}

/// <summary>Stands in for the audio, player, achievement, clue, herbarium and onboarding managers.</summary>
public sealed class Neighbours : SingletonManager<Neighbours>,
    IInteractionAudio, IPlayerPlace, IAchievementPoster, IClueDiscovery, IFoundKeys, ISprintOnboarding
{
    public List<string> Journal { get; } = [];

    public HashSet<ClueConfig> Discovered { get; } = [];

    public List<KeyConfig> Keys { get; } = [];

    public IReadOnlyList<KeyConfig> FoundKeys => Keys;

    public Vector3 PlayerPosition { get; set; }

    public Vector3 HoldingPosition { get; set; }

    public void PlayClip(string? soundEvent) => Journal.Add("sound " + soundEvent);

    public void Play3DClip(string? soundEvent, SceneObject at) => Journal.Add("sound " + soundEvent + " at " + at.Name);

    public void PlayDoorUnlock() => Journal.Add("door unlock sound");

    public Vector3 GetHoldingPos() => HoldingPosition;

    public void PostAchievementOnline(string achievementId) => Journal.Add("achievement " + achievementId);

    public bool IsClueDiscovered(ClueConfig? clue) => clue is not null && Discovered.Contains(clue);

    public void ShowSprintOnboarding() => Journal.Add("sprint hint");
}
