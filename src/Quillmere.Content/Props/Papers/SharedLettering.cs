using Quillmere.Game.Core.Events;

namespace Quillmere.Content.Props.Papers;

/// <summary>
/// Pictures lettered with the game's texts and shared by many objects, such as the seed drawers' cards and the jars'
/// tags: each is drawn again in place when the language changes, so every object showing it reads the new words.
/// </summary>
internal static class SharedLettering
{
    private static readonly List<Action> Repaints = [];

    /// <summary>Remembers how to draw a picture again, and listens for the language to change.</summary>
    public static void Keep(Action repaint)
    {
        lock (Repaints)
        {
            Repaints.Add(repaint);
        }

        Hear();
    }

    /// <summary>
    /// Listens once for the language to change. The game's events are emptied between games while the pictures are
    /// kept, so every scene that asks for a picture renews the one subscription.
    /// </summary>
    public static void Hear()
    {
        GameEvents.OnLanguageChanged.Remove(RepaintAll);
        GameEvents.OnLanguageChanged.Add(RepaintAll);
    }

    private static void RepaintAll()
    {
        Action[] all;
        lock (Repaints)
        {
            all = [.. Repaints];
        }

        foreach (var repaint in all)
        {
            repaint();
        }
    }
}
