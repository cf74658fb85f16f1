using System.Numerics;

namespace Quillmere.Content.Kit;

/// <summary>A placement in force until disposed; then the builder goes back to the one before.</summary>
public readonly struct Placement : IDisposable
{
    private readonly ShapeBuilder _builder;
    private readonly Matrix4x4 _previous;

    internal Placement(ShapeBuilder builder, Matrix4x4 previous)
    {
        _builder = builder;
        _previous = previous;
    }

    public void Dispose() => _builder?.SetTransform(_previous);
}
