using Quillmere.Engine;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Tests.Saving;

/// <summary>A temporary data folder that outlives the worlds started on it, as a save outlives a run of the game.</summary>
public sealed class SaveFixture : IDisposable
{
    public const string SavePath = "SaveFiles/Quillmere_SaveFile.save";

    public SaveFixture() => Directory.CreateDirectory(Folder);

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "quillmere-save-" + Guid.NewGuid().ToString("N"));

    public string FullSavePath => Path.Combine(Folder, "SaveFiles", "Quillmere_SaveFile.save");

    public bool FileExists => File.Exists(FullSavePath);

    public static string Identity(string key) => GuidComponent.IdentityFromKey(key);

    public string ReadFile() => File.ReadAllText(FullSavePath);

    public void WriteFile(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FullSavePath)!);
        File.WriteAllText(FullSavePath, text);
    }

    /// <summary>Starts a run of the game on this folder: a save manager and a counter for each key.</summary>
    public SaveRun Start(params string[] counters) => new(this, counters);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>One run of the game: a fresh world with its statics reset, a save manager and some counters.</summary>
public sealed class SaveRun : IDisposable
{
    public SaveRun(SaveFixture fixture, string[] counters)
    {
        GameStatics.Reset();
        Host = new HeadlessHost(dataFolder: fixture.Folder);
        Manager = Host.World.CreateObject("save").AddComponent<SaveManager>();
        foreach (var key in counters)
        {
            Counters[key] = Host.World.CreateObject(key).AddComponent<Counter>(c => c.SerializedGuid = SaveFixture.Identity(key));
        }
    }

    public HeadlessHost Host { get; }

    public HeadlessPlatform Platform => Host.Platform;

    public SaveManager Manager { get; }

    public Dictionary<string, Counter> Counters { get; } = [];

    public Counter this[string key] => Counters[key];

    /// <summary>What the loading scene does once every gameplay scene is in.</summary>
    public void AllScenesLoaded() => GameEvents.OnAllScenesLoaded.Raise();

    public void Dispose() => Host.Dispose();
}
