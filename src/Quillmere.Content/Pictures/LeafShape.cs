namespace Quillmere.Content.Pictures;

/// <summary>The outlines a leaf can take, by how its width runs from stalk to tip.</summary>
public enum LeafShape
{
    Lance,
    Oval,
    Heart,
    Strap,
    Frond,
}
