using Quillmere.Engine.Graphics;

namespace Quillmere.Game.Achievements;

/// <summary>Content record of one achievement as the pop-up shows it: its id, the text ids of its name and line, its picture.</summary>
public sealed class AchievementsData
{
    public string Id { get; init; } = "";

    /// <summary>Text id of the title.</summary>
    public string Name { get; init; } = "";

    public Texture2D? Image { get; init; }

    /// <summary>Text id of the description.</summary>
    public string Text { get; init; } = "";

    /// <summary>Kept secret in lists until earned.</summary>
    public bool IsHidden { get; init; }

    /// <summary>The text id of an achievement's title.</summary>
    public static string NameTextId(string achievementId) => achievementId + "_NAME";

    /// <summary>The text id of an achievement's description.</summary>
    public static string DescriptionTextId(string achievementId) => achievementId + "_TEXT";

    /// <summary>A record for an id with its standard text ids and no picture.</summary>
    public static AchievementsData For(string achievementId, bool hidden = false, Texture2D? image = null) => new()
    {
        Id = achievementId,
        Name = NameTextId(achievementId),
        Text = DescriptionTextId(achievementId),
        Image = image,
        IsHidden = hidden,
    };
}
