using Quillmere.Game.Core;

namespace Quillmere.Game.Tests.Core;

/// <summary>Tests that touch the game's static state run one at a time, each from a clean start.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStaticsCollection
{
    public const string Name = "Game statics";
}

/// <summary>Base of tests that use the game's statics: resets them before and after each test.</summary>
[Collection(GameStaticsCollection.Name)]
public abstract class GameTest : IDisposable
{
    protected GameTest() => GameStatics.Reset();

    public void Dispose()
    {
        GameStatics.Reset();
        GC.SuppressFinalize(this);
    }
}
