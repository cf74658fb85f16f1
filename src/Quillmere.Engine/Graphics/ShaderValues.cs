using System.Numerics;

namespace Quillmere.Engine.Graphics;

/// <summary>
/// Named values handed to shaders: numbers, vectors, vector lists and textures. Materials carry one set, a renderer
/// may carry overrides, and the environment holds the global set that every shader sees.
/// </summary>
public sealed class ShaderValues
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4[]> _arrays = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture> _textures = new(StringComparer.Ordinal);

    /// <summary>Counts changes, so a renderer can skip sets it has already applied.</summary>
    public int Version { get; private set; }

    public IReadOnlyDictionary<string, float> Floats => _floats;

    public IReadOnlyDictionary<string, Vector4> Vectors => _vectors;

    public IReadOnlyDictionary<string, Vector4[]> VectorArrays => _arrays;

    public IReadOnlyDictionary<string, Texture> Textures => _textures;

    public bool IsEmpty => _floats.Count + _vectors.Count + _arrays.Count + _textures.Count == 0;

    public void SetFloat(string name, float value) => Set(_floats, name, value);

    public void SetVector(string name, Vector4 value) => Set(_vectors, name, value);

    public void SetColor(string name, Vector4 linearColor) => Set(_vectors, name, linearColor);

    /// <summary>Sets a list of vectors; the list is copied.</summary>
    public void SetVectorArray(string name, ReadOnlySpan<Vector4> values) => Set(_arrays, name, values.ToArray());

    /// <summary>Sets a texture, or removes the name when <paramref name="texture"/> is null.</summary>
    public void SetTexture(string name, Texture? texture)
    {
        if (texture is null)
        {
            Remove(name);
            return;
        }

        Set(_textures, name, texture);
    }

    public float GetFloat(string name, float fallback = 0) => _floats.GetValueOrDefault(name, fallback);

    public Vector4 GetVector(string name, Vector4 fallback = default) => _vectors.GetValueOrDefault(name, fallback);

    public bool TryGetFloat(string name, out float value) => _floats.TryGetValue(name, out value);

    public bool TryGetVector(string name, out Vector4 value) => _vectors.TryGetValue(name, out value);

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    /// <summary>Removes the name from every kind of value.</summary>
    public void Remove(string name)
    {
        bool removed = _floats.Remove(name) | _vectors.Remove(name) | _arrays.Remove(name) | _textures.Remove(name);
        if (removed)
        {
            Version++;
        }
    }

    public void Clear()
    {
        _floats.Clear();
        _vectors.Clear();
        _arrays.Clear();
        _textures.Clear();
        Version++;
    }

    private void Set<T>(Dictionary<string, T> map, string name, T value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        map[name] = value;
        Version++;
    }
}
