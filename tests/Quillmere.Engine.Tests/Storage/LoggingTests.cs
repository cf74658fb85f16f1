namespace Quillmere.Engine.Tests.Storage;

/// <summary>
/// Tests that write to the engine's log run apart from all others: the log is shared by the whole process, and other
/// tests collect what it says.
/// </summary>
[CollectionDefinition(nameof(LoggingTests), DisableParallelization = true)]
public sealed class LoggingTests;
