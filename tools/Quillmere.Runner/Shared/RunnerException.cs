namespace Quillmere.Runner.Shared;

/// <summary>A run that cannot go on: the game never reached a state the verb needs, or there is no window.</summary>
internal sealed class RunnerException(string message) : Exception(message);
