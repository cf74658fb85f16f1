namespace Quillmere.Game.Plants;

/// <summary>Content record of one chapter: its titles, number, available plants and floor maps.</summary>
public class ChapterConfig
{
}
