using System.Numerics;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Puzzles.Springdance;

/// <summary>
/// A feeder stand in the bird garden: a tray set on it can draw the robin from the stands near enough for one hop.
/// </summary>
public sealed class BirdFeederStandItem : Component
{
    /// <summary>Stands nearer than this are one hop apart.</summary>
    public const float HopReach = 7f;

    /// <summary>The stands the robin may hop to from this one, worked out once when the garden is laid out.</summary>
    public List<BirdFeederStandItem> Neighbours { get; set; } = [];

    /// <summary>Fills <see cref="Neighbours"/> from the stands live in the world.</summary>
    public void SetNeighbourPosts() => SetNeighbourPosts(World.FindAll<BirdFeederStandItem>());

    /// <summary>Fills <see cref="Neighbours"/> with every other stand under a hop away, in the order the scene lists them.</summary>
    public void SetNeighbourPosts(IEnumerable<BirdFeederStandItem> stands)
    {
        Neighbours.Clear();
        foreach (var stand in stands)
        {
            if (!ReferenceEquals(stand, this) && Vector3.Distance(stand.Transform.Position, Transform.Position) < HopReach)
            {
                Neighbours.Add(stand);
            }
        }
    }
}
