using System.Globalization;
using Quillmere.Game.Core;

namespace Quillmere.Game.Developer.Capture;

/// <summary>What an outside program left: its exit code and everything it wrote to its output and error streams.</summary>
public readonly record struct CommandLineResult(int ExitCode, string Output, string Error)
{
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}: Exit Code={1} Output={2} Error={3}", LogFilters.KestraneShared, ExitCode, Output, Error);
}
