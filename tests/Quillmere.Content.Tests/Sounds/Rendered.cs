using System.Collections.Concurrent;
using Quillmere.Content.Sounds;
using Quillmere.Engine.Audio;
using Quillmere.Engine.Audio.Synthesis;

namespace Quillmere.Content.Tests.Sounds;

/// <summary>Every clip of the library, made once for all the tests that listen to them, on every core at once.</summary>
internal static class Rendered
{
    private static readonly Lazy<IReadOnlyDictionary<ClipSource, Clip>> All = new(Make);

    public static IReadOnlyList<SoundEvent> Events { get; } = SoundLibrary.Events();

    public static IReadOnlyDictionary<ClipSource, Clip> Clips => All.Value;

    public static SoundEvent Event(string name) => Events.Single(e => e.Name == name);

    /// <summary>The clips of the named event, made.</summary>
    public static Clip[] Of(string name) => [.. Event(name).Clips.Select(c => Clips[c])];

    private static IReadOnlyDictionary<ClipSource, Clip> Make()
    {
        var sources = Events.SelectMany(e => e.Clips).Distinct().ToArray();
        var made = new ConcurrentDictionary<ClipSource, Clip>();
        Parallel.ForEach(sources, source =>
        {
            source.Request(wait: true);
            made[source] = source.Ready!;
        });
        return made;
    }
}
