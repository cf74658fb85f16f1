/*
 * Wraps a linked OpenGL program and writes its uniforms by name. Each Set resolves the name
 * through Location, which asks the driver the first time and the dictionary afterwards, then
 * writes to whichever program is current, so Use must come before any Set.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>A linked pair of shaders with its uniform locations looked up once each.</summary>
internal sealed unsafe class ShaderProgram(GL gl, uint handle)
{
    private readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);

    public uint Handle { get; } = handle;

    public void Use() => gl.UseProgram(Handle);

    public int Location(string name)
    {
        // A name the program lacks is cached too, as -1, so a missing uniform costs one driver
        // query rather than one per draw.
        if (!_locations.TryGetValue(name, out int location))
        {
            location = gl.GetUniformLocation(Handle, name);
            _locations[name] = location;
        }

        return location;
    }

    public bool Has(string name) => Location(name) >= 0;

    /// <summary>
    /// OpenGL ignores a write to location -1, so setting a uniform the program lacks does nothing.
    /// </summary>
    public void Set(string name, float v) => gl.Uniform1(Location(name), v);

    public void Set(string name, int v) => gl.Uniform1(Location(name), v);

    public void Set(string name, Vector2 v) => gl.Uniform2(Location(name), v.X, v.Y);

    public void Set(string name, Vector3 v) => gl.Uniform3(Location(name), v.X, v.Y, v.Z);

    public void Set(string name, Vector4 v) => gl.Uniform4(Location(name), v.X, v.Y, v.Z, v.W);

    // Row-vector matrices read as column-major are their own transposes, which is what the shaders multiply by.
    public void Set(string name, Matrix4x4 m) => gl.UniformMatrix4(Location(name), 1, false, (float*)&m);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        int location = Location(name);
        // An empty span would pin to a null pointer, so it is skipped and the uniform keeps its
        // earlier values.
        if (location >= 0 && values.Length > 0)
        {
            fixed (Vector4* p = values)
            {
                gl.Uniform4(location, (uint)values.Length, (float*)p);
            }
        }
    }

    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        int location = Location(name);
        if (location >= 0 && values.Length > 0)
        {
            fixed (Vector3* p = values)
            {
                gl.Uniform3(location, (uint)values.Length, (float*)p);
            }
        }
    }
}
