using Quillmere.Engine;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Developer;
using Quillmere.Game.Player;
using Quillmere.Game.Screens;

namespace Quillmere.Runner.Shared;

/// <summary>One storyboard shot: the scene it belongs to, its name, and the switched-off object with its camera.</summary>
internal sealed record Shot(string Scene, string Name, SceneObject Object)
{
    /// <summary>Names the files: the scene's name and the shot's, made safe for a file name.</summary>
    public string FileName => Safe(Scene) + "_" + Safe(Name);

    /// <summary>Whether the shot is in one of the scenes named, comma-separated; any scene when none is.</summary>
    public bool InScene(string? names) =>
        names is null || names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Any(name => string.Equals(Scene, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Every shot of every storyboard in the scenes open, in scene order and then in the storyboard's order.</summary>
    public static List<Shot> All(World world)
    {
        var shots = new List<Shot>();
        foreach (var scene in world.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                if (root.GetComponent<StoryBoardTool>() is null)
                {
                    continue;
                }

                foreach (var child in root.Transform.Children)
                {
                    if (child.Object.GetComponent<Camera>() is not null)
                    {
                        shots.Add(new Shot(scene.Name, child.Object.Name, child.Object));
                    }
                }
            }
        }

        return shots;
    }

    /// <summary>Takes the player and every screen out of the picture, as the storyboard wants its shots seen.</summary>
    public static void HidePlayerAndScreens(bool hidden)
    {
        if (PlayerManager.IsValid)
        {
            PlayerManager.Instance!.Object.SetActive(!hidden);
        }

        if (UIManager.IsValid)
        {
            UIManager.Instance!.Object.SetActive(!hidden);
        }
    }

    private static string Safe(string name) =>
        string.Concat(name.Select(c => char.IsLetterOrDigit(c) || c is '-' or '_' ? c : '-'));
}
