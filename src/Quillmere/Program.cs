namespace Quillmere;

/// <summary>Puts the game together and opens its window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Quillmere");
        return 0;
    }
}
