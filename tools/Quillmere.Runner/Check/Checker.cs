using System.Reflection;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Localisation;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Check;

/// <summary>
/// Opens scenes in a world without a window and gathers every fault at once: the checks' findings on each set of
/// scenes open together, the errors logged and the exceptions thrown while they opened and ran.
/// </summary>
internal sealed class Checker : IDisposable
{
    /// <summary>Frames each set of scenes runs before it is looked at, so that starts and first frames have run.</summary>
    public const int SettleFrames = 30;

    private readonly List<Fault> _faults = [];
    private readonly List<GuidComponent> _collisions = [];
    private readonly HashSet<string> _opened = [];
    private readonly HashSet<string> _namedIds = [];
    private readonly HashSet<string> _painted = [];
    private readonly IDisposable _log;

    public Checker(GameSession session)
    {
        Session = session;
        _log = Log.Attach(Note);
        session.World.Scenes.SceneLoaded += scene => _opened.Add(scene.Path);
    }

    public GameSession Session { get; }

    /// <summary>A line for each set of scenes looked at: how many scenes and components it held.</summary>
    public List<string> Stages { get; } = [];

    /// <summary>The faults found so far, each once, in the order found.</summary>
    public IReadOnlyList<Fault> Faults => _faults;

    /// <summary>The whole game: the title's scenes, then the estate's, reached as a new game reaches them.</summary>
    public void CheckGame()
    {
        Stage("the title", Session.ToTitle);
        Stage("the estate", Session.ToPlay);

        // A scene of the build that a new game does not reach is opened alone, so that it is looked at all the same.
        foreach (var path in Session.Catalog.Scenes.Select(s => s.Path).Where(p => !_opened.Contains(p)).ToList())
        {
            CheckScenes([path]);
        }
    }

    /// <summary>Scenes of the session's catalogue, opened together, the first alone.</summary>
    public void CheckScenes(IReadOnlyList<string> paths)
    {
        Stage(string.Join(", ", paths), () =>
        {
            for (int i = 0; i < paths.Count; i++)
            {
                Session.Open(paths[i], additive: i > 0);
            }
        });
    }

    /// <summary>The glyphs are the build's texts' and do not depend on the scenes, so they are looked at once.</summary>
    public void CheckGlyphs()
    {
        foreach (var fault in GlyphCheck.Run(new CheckContext(Session.World, [], null)))
        {
            Add(fault);
        }
    }

    /// <summary>
    /// Every language's texts against English's, and English's against what the game uses: the ids the scenes
    /// looked at so far name, and those the game's code writes or builds.
    /// </summary>
    public void CheckLanguages()
    {
        if (LocalisationManager.LoadTextForLanguage(TextLanguage.English) is not { } english)
        {
            return;
        }

        var use = TextUse.Of(_namedIds, GameCode);
        foreach (var fault in LanguageCheck.Run(english, BuiltLanguages().Select(LocalisationManager.LoadTextForLanguage).OfType<GameTextCollection>(), use))
        {
            Add(fault);
        }
    }

    /// <summary>The assemblies that hold the game's rules and its content.</summary>
    private static readonly Assembly[] GameCode = [typeof(LocalisationManager).Assembly, typeof(Content.Scenes.GameScenes).Assembly];

    /// <summary>The languages whose collections the build has, English first.</summary>
    public static IReadOnlyList<TextLanguage> BuiltLanguages() =>
        [.. Enum.GetValues<TextLanguage>().Where(l => LocalisationManager.LoadTextForLanguage(l) is not null)];

    public void Dispose() => _log.Dispose();

    private void Stage(string name, Action open)
    {
        bool opened = true;
        try
        {
            open();
            Session.Frames(SettleFrames);
        }
        catch (RunnerException ex)
        {
            Add(new Fault("flow", name, ex.Message));
            opened = false;
        }

        // Exceptions come first: a stage that never opened most often failed through one.
        foreach (var (exception, context) in Session.World.Faults)
        {
            Add(new Fault("exception", context?.ToString() ?? name, exception.GetType().Name + ": " + exception.Message));
        }

        if (!opened)
        {
            return;
        }

        var scene = new CheckContext(Session.World, [.. Session.World.Scenes.Loaded, Session.World.Scenes.KeepAlive], LocalisationManager.LoadTextForLanguage(TextLanguage.English));
        _namedIds.UnionWith(DataTexts.Gather(scene.Components, GameCode));
        var found = ReferenceCheck.Run(scene)
            .Concat(TextCheck.Run(scene))
            .Concat(SoundCheck.Run(scene))
            .Concat(IdentityCheck.Run(scene, _collisions))
            .Concat(ReachCheck.Run(scene))
            .Concat(OverflowCheck.Run(scene, BuiltLanguages(), Session.Frames, _painted));
        foreach (var fault in found)
        {
            Add(fault);
        }

        int items = scene.Components.OfType<Interactable>().Count(i => i.IsActiveAndEnabled && !i.Ignored);
        Stages.Add($"{name}: {scene.Scenes.Count} scenes, {scene.Components.Count()} components, "
            + $"{NamedFields.TextIds(scene.Components).Count()} text ids, {NamedFields.Sounds(scene.Components).Count()} sound names, {items} items in play");
    }

    // Exceptions are logged as errors too; they are reported from the world's faults, with their kind.
    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && entry.Exception is null)
        {
            Add(new Fault("log", entry.Context?.ToString() ?? "log", entry.Message));
        }
        else if (entry.Context is GuidComponent collided && entry.Message.StartsWith("Guid Collision", StringComparison.Ordinal))
        {
            _collisions.Add(collided);
        }
    }

    private void Add(Fault fault)
    {
        if (!_faults.Contains(fault))
        {
            _faults.Add(fault);
        }
    }
}
