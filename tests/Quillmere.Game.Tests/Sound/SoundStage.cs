using System.Numerics;
using Quillmere.Engine;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Tests.Sound;

/// <summary>
/// A headless world whose sound events are silent loops named after what they stand for, so that a test can ask
/// which of them were posted: a posted loop goes on playing until it is taken.
/// </summary>
public sealed class SoundStage : IDisposable
{
    private static readonly ClipSource Silence = new("silence", () => Clip.Silent);
    private readonly HashSet<string> _defined = [];

    public HeadlessHost Host { get; } = new();

    public World World => Host.World;

    /// <summary>An audio manager whose every event and parameter is named after its own property.</summary>
    public AudioManager CreateAudio(Action<AudioManager>? configure = null)
    {
        return World.CreateObject("audio").AddComponent<AudioManager>(audio =>
        {
            foreach (var property in typeof(AudioManager).GetProperties().Where(p => p.PropertyType == typeof(string) && p.CanWrite))
            {
                property.SetValue(audio, property.Name);
                Loop(property.Name);
            }

            configure?.Invoke(audio);
        });
    }

    /// <summary>Defines silent looping events of these names, once each.</summary>
    public void Loop(params string[] names)
    {
        foreach (var name in names.Where(_defined.Add))
        {
            World.Sound.Define(new SoundEvent(name) { Clips = [Silence], Loop = true, MaxVoices = 0 });
        }
    }

    /// <summary>Defines an event that acts on the mix, such as muting it, or stops the events it names.</summary>
    public void Control(string name, SoundAction action, params string[] targets)
    {
        _defined.Add(name);
        World.Sound.Define(new SoundEvent(name) { Action = action, Targets = targets, FadeOut = 0f });
    }

    /// <summary>The names of the loops playing, once for each post, which are stopped as they are counted.</summary>
    public List<string> TakePlaying()
    {
        var playing = new List<string>();
        foreach (var name in _defined.Order(StringComparer.Ordinal))
        {
            int before = World.Sound.PlayingCount;
            World.Sound.StopEvent(name, 0f);
            playing.AddRange(Enumerable.Repeat(name, before - World.Sound.PlayingCount));
        }

        return playing;
    }

    /// <summary>A trigger volume with one component on it; triggers are switched on.</summary>
    public T Volume<T>(string name, Vector3 position, Action<T>? configure = null)
        where T : Component, new()
    {
        World.Physics.Triggers.Enabled = true;
        var o = World.CreateObject(name);
        o.Transform.Position = position;
        o.AddComponent<BoxCollider>(b => (b.Size, b.IsTrigger) = (new Vector3(2, 2, 2), true));
        return configure is null ? o.AddComponent<T>() : o.AddComponent(configure);
    }

    /// <summary>A body that sets off trigger volumes, tagged as the player unless told otherwise.</summary>
    public TriggerBody Body(Vector3 position, string tag = Tags.Player)
    {
        var o = World.CreateObject(tag);
        o.Tag = tag;
        o.Transform.Position = position;
        return o.AddComponent<TriggerBody>();
    }

    public void Dispose() => Host.Dispose();
}
