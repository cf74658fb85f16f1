using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;

namespace Quillmere.Game.Puzzles.Springdance;

/// <summary>
/// A feeder tray that the player carries from stand to stand. It remembers the hops of the stand it was last set
/// on, and carries an identity so that the robin's record can name the tray it sits on.
/// </summary>
public sealed class BirdFeederItem : GuidComponent
{
    /// <summary>Where the robin stands to eat.</summary>
    public Transform? BirdPerchPosition { get; set; }

    public Transform? LandingPosition { get; set; }

    /// <summary>A copy of the neighbours of the stand the tray was last set on.</summary>
    public List<BirdFeederStandItem> NeighbourPosts { get; set; } = [];
}
