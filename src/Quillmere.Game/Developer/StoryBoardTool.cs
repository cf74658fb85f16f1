using System.Collections;
using System.Globalization;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Storage;
using Quillmere.Engine.Timing;
using Quillmere.Game.Player;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Developer;

/// <summary>
/// The storyboard: each child is one shot, an object carrying a switched-off camera and named after the shot. The
/// runner's tour photographs them and its bench times them; in the game it takes one picture through each in turn.
/// </summary>
public sealed class StoryBoardTool : Component
{
    public const string Folder = "Storyboard/";

    /// <summary>Seconds of game time before and after each picture, so the view has settled.</summary>
    public const float Settle = 0.5f;

    /// <summary>True while the pictures are being taken.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Files written by the last run, relative to the data folder.</summary>
    public List<string> Written { get; } = [];

    /// <summary>Takes a picture through each shot's camera, with the player and the screens out of the way.</summary>
    public void CreateStoryBoard() => StartRoutine(Run());

    private IEnumerator Run()
    {
        IsRunning = true;
        Written.Clear();
        var hidden = new List<SceneObject>();
        foreach (var o in World.FindAll<PlayerManager>().Select(p => p.Object).Concat(World.FindAll<UIManager>().Select(u => u.Object)))
        {
            o.SetActive(false);
            hidden.Add(o);
        }

        var data = World.Platform.Data;
        data.CreateFolder(Folder);
        var shots = Transform.Children.Select(c => c.Object).ToList();
        foreach (var shot in shots)
        {
            shot.SetActive(false);
        }

        yield return Wait.Seconds(Settle);
        for (int i = 0; i < shots.Count; i++)
        {
            shots[i].SetActive(true);
            yield return Wait.Seconds(Settle);
            string file = string.Format(CultureInfo.InvariantCulture, "{0}/{1}_{2}.png", Folder, i + 1, shots[i].Name);
            Written.Add(file);
            World.Graphics.CaptureNextFrame(frame => PngWriter.Write(data, file, frame));
            yield return Wait.Seconds(Settle);
        }

        // Left on, the last shot's camera would draw over the player's view for the rest of the game.
        foreach (var shot in shots)
        {
            shot.SetActive(false);
        }

        foreach (var o in hidden)
        {
            o.SetActive(true);
        }

        IsRunning = false;
    }
}
