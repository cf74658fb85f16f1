namespace Quillmere.Game.Plants;

/// <summary>The plant in a pot, from seed to adult, with its petal colour.</summary>
public class Plant
{
}
