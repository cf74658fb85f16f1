namespace Quillmere.Content.Props.Architecture;

/// <summary>
/// A hole in a wall: its middle along the wall, its width, and its bottom and top above the wall's base. A doorway's
/// bottom is at the base.
/// </summary>
public sealed record Opening(float At, float Width, float Bottom, float Top)
{
    public bool IsDoor => Bottom <= 0.001f;

    public float From => At - (Width / 2f);

    public float To => At + (Width / 2f);

    public bool Overlaps(float at, float width, float gap) => MathF.Abs(at - At) < ((width + Width) / 2f) + gap;
}
