using System.CommandLine;

namespace Quillmere.Runner.Verbs;

/// <summary>scripts/runner integration NAME: runs one of the game's scripted integration tests.</summary>
internal static class IntegrationVerb
{
    public static Command Build()
    {
        var name = new Argument<string>("name") { Description = "The test's name." };
        var command = new Command("integration", "Runs one of the game's scripted integration tests.") { name };
        command.SetAction(result => 2);
        return command;
    }
}
