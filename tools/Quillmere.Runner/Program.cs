namespace Quillmere.Runner;

/// <summary>Plays, checks, photographs and times the game from outside.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("quillmere-runner: no verbs yet");
        return 2;
    }
}
