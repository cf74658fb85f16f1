/*
 * Parses the command line, runs the verb it names and returns the exit code; a RunnerException
 * ends in a failed summary instead.
 */
using System.CommandLine;
using Quillmere.Runner.Shared;
using Quillmere.Runner.Verbs;

namespace Quillmere.Runner;

/// <summary>Plays, checks, photographs and times the game from outside.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Plays, checks, photographs and times Quillmere from outside.")
        {
            CheckVerb.Build(),
            TourVerb.Build(),
            BenchVerb.Build(),
            IntegrationVerb.Build(),
            MonkeyVerb.Build(),
            PlaythroughVerb.Build(),
        };
        try
        {
            // With the library's own handler on, a verb's exception would be swallowed here and
            // never reach the catch below.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (RunnerException ex)
        {
            return Summary.End(false, ex.Message);
        }
    }
}
