/*
 * Builds OpenGL programs from shader bodies and a list of defines. Get looks the combination up
 * and calls Compile only on a miss; Compile builds both shaders, links them and ties the names in
 * Samplers to their units. Programs from Get belong to the library and last until Dispose, while a
 * direct caller of Compile owns the result.
 */
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>Compiles each shader variant the first time it is asked for and keeps it.</summary>
internal sealed class ShaderLibrary(GL gl) : IDisposable
{
    private const string Version = "#version 330 core\n";

    private readonly Dictionary<(string Vertex, string Fragment, string Defines), ShaderProgram> _programs = [];

    /// <summary>The program for these sources with the given space-separated defines.</summary>
    public ShaderProgram Get(string vertex, string fragment, string defines = "")
    {
        // Defines are compared as text, so "TEX CUT" and "CUT TEX" would be two programs.
        var key = (vertex, fragment, defines);
        if (!_programs.TryGetValue(key, out var program))
        {
            // A failure throws before anything is stored, so the next call tries again.
            program = Compile(vertex, fragment, defines);
            _programs[key] = program;
        }

        return program;
    }

    /// <summary>Compiles without keeping; throws with the compiler's message when the source is wrong.</summary>
    public ShaderProgram Compile(string vertex, string fragment, string defines = "")
    {
        // The version line must come before the defines. "TEX CUT" adds "#define TEX" and "#define
        // CUT", each on its own line, to both shaders.
        string header = Version + string.Concat(defines.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(d => $"#define {d}\n"));
        uint handle = gl.CreateProgram();
        var shaders = new List<uint>();
        foreach (var (kind, source) in new[] { (ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment) })
        {
            uint shader = gl.CreateShader(kind);
            gl.ShaderSource(shader, header + source);
            gl.CompileShader(shader);
            gl.GetShader(shader, ShaderParameterName.CompileStatus, out int ok);
            if (ok == 0)
            {
                string log = gl.GetShaderInfoLog(shader);
                // The failed shader is not in the list yet, so it is deleted on its own.
                gl.DeleteShader(shader);
                shaders.ForEach(gl.DeleteShader);
                gl.DeleteProgram(handle);
                throw new InvalidOperationException($"A {kind} with '{defines}' did not compile: {log}");
            }

            gl.AttachShader(handle, shader);
            shaders.Add(shader);
        }

        gl.LinkProgram(handle);
        foreach (uint shader in shaders)
        {
            // A deleted shader lives on while attached, so it is detached first. The linked
            // program no longer needs it.
            gl.DetachShader(handle, shader);
            gl.DeleteShader(shader);
        }

        gl.GetProgram(handle, ProgramPropertyARB.LinkStatus, out int linked);
        if (linked == 0)
        {
            string log = gl.GetProgramInfoLog(handle);
            gl.DeleteProgram(handle);
            throw new InvalidOperationException($"Shaders with '{defines}' did not link: {log}");
        }

        var program = new ShaderProgram(gl, handle);
        // Uniform1 writes to the program in use, so this must come before the loop.
        program.Use();
        foreach (var (sampler, unit) in Samplers)
        {
            int location = program.Location(sampler);
            // The location is -1 for a sampler this variant lacks or the compiler dropped.
            if (location >= 0)
            {
                gl.Uniform1(location, unit);
            }
        }

        return program;
    }

    /// <summary>Fixed texture units of the named samplers.</summary>
    public static readonly (string Name, int Unit)[] Samplers =
    [
        ("uTexture", 0), ("uSource", 0), ("source", 0),
        ("uShadowMap", 1), ("uBloom", 1), ("depth", 1),
        ("uCookie", 2),
    ];

    public void Dispose()
    {
        foreach (var p in _programs.Values)
        {
            gl.DeleteProgram(p.Handle);
        }

        _programs.Clear();
    }
}
