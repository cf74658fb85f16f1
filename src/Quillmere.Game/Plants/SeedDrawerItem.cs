namespace Quillmere.Game.Plants;

/// <summary>A drawer of the seed library that holds one plant's seeds.</summary>
public class SeedDrawerItem
{
}
