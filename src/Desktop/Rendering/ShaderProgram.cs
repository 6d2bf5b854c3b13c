/*
 * Compiles a vertex and a fragment shader from text assets and sets their uniforms by name. Use
 * must come before Set, because uniforms go to the program that is enabled at that moment.
 */
using Raylib_cs;

namespace Splinter.Desktop.Rendering;

/// <summary>A pair of files from assets/shaders, compiled.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader _shader;
    /// <summary>
    /// Saves asking the driver again for each Set. A name the program lacks is kept as -1, which
    /// OpenGL silently ignores.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    /// <exception cref="StartupException">A file is missing or does not compile.</exception>
    public ShaderProgram(string name, string? define = null)
    {
        _shader = Raylib.LoadShaderFromMemory(Source("vert"), Source("frag"));
        // Raylib may hand back its default shader after a failed compilation, so a nonzero id
        // alone does not prove success.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new StartupException($"the shader \"{name}\" does not compile");

        // GLSL wants the version line first, so it is added here, with the define after it and
        // ahead of the asset's text.
        string Source(string stage) => $"#version 330\n{(define is null ? "" : $"#define {define}")}\n"
            + (Assets.FindText($"shaders/{name}.{stage}") ?? throw new StartupException($"the asset shaders/{name}.{stage} is missing"));
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string uniform, int value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string uniform, Vector4 value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Vec4, 1);

    // Raylib's matrices are transposed against System.Numerics.
    public void Set(string uniform, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(uniform), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(_shader);

    private int Locate(string uniform) =>
        _locations.TryGetValue(uniform, out var location) ? location : _locations[uniform] = Raylib.GetShaderLocation(_shader, uniform);
}
