/*
 * Compiles a shader's fragment source against a shared vertex stage and loads its uniforms for a
 * draw call. The constructor links both stages and lists the active uniforms. Use walks that list,
 * taking the view projection from its caller and the rest from the BatchKey. Each sampler gets the
 * next texture unit, where the device binds its texture and brings it up to date.
 */
using Silk.NET.OpenGL;

namespace Kandimor.Host.Rendering;

/// <summary>A shader compiled on the device.</summary>
internal sealed unsafe class GpuProgram
{
    private const string ViewProjection = "viewProjection";

    /// <summary>
    /// Vertex colours are premultiplied here, so (1, 0, 0, 0.5) becomes (0.5, 0, 0, 0.5), as the
    /// device's blend factors expect.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 coordinate;
        layout(location = 2) in vec4 color;
        uniform mat4 viewProjection;
        out vec2 uv;
        out vec4 tint;
        out vec3 world;
        void main() {
            uv = coordinate;
            tint = vec4(color.rgb * color.a, color.a);
            world = position;
            gl_Position = viewProjection * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// The #line directive makes compile errors count from the first line of the shader's own
    /// source. The blank line at the end supplies the line break that closes the directive; without
    /// it, that first line would run into it.
    /// </summary>
    private const string FragmentPrelude = """
        #version 330 core
        in vec2 uv;
        in vec4 tint;
        in vec3 world;
        uniform sampler2D _MainTex;
        out vec4 fragment;
        vec4 shade();
        void main() { fragment = shade(); }
        #line 1

        """;

    private readonly GraphicsDevice _device;
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly (string Name, int Location, UniformType Type)[] _uniforms;

    /// <exception cref="InvalidDataException">The source doesn't compile.</exception>
    public GpuProgram(GraphicsDevice device, Shader shader)
    {
        (_device, _gl) = (device, device.Gl);
        _handle = _gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexSource, shader.AssetName);
        Attach(ShaderType.FragmentShader, FragmentPrelude + shader.Source, shader.AssetName);
        _gl.LinkProgram(_handle);
        // Stages that compile can still fail to link. Both failures raise the same exception type,
        // on which the device falls back to its magenta shader.
        if (_gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Fault(shader.AssetName, _gl.GetProgramInfoLog(_handle));

        _uniforms = [.. Enumerable.Range(0, _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms)).Select(Describe)];
    }

    public void Use(in BatchKey key, in Matrix4x4 viewProjection)
    {
        _gl.UseProgram(_handle);
        // Units are handed out from 0 on each use, so it doesn't matter what the previous program
        // left bound.
        var textureUnit = 0;
        foreach (var (name, location, type) in _uniforms)
        {
            var value = name == ViewProjection ? viewProjection : key.ValueOf(name);
            if (type == UniformType.Sampler2D)
                SetTexture(location, textureUnit++, value.Texture ?? Texture.Black);
            else
                SetNumbers(location, type, value.Matrix);
        }
    }

    private void SetTexture(int location, int unit, Texture texture)
    {
        _gl.Uniform1(location, unit);
        // The unit must be active before the device binds, because a texture is bound to whichever
        // unit is active.
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _device.Bind(texture);
    }

    private void SetNumbers(int location, UniformType type, Matrix4x4 value)
    {
        // The matrix lies in memory row by row from M11, so numbers and vectors are read from its
        // first row, where ShaderValue puts them.
        var numbers = (float*)&value;
        switch (type)
        {
            case UniformType.Float:
                _gl.Uniform1(location, 1, numbers);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(location, 1, numbers);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(location, 1, numbers);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(location, 1, numbers);
                break;
            case UniformType.FloatMat4:
                // GL reads the matrix's rows as columns, which turns its row-vector convention
                // into the matrix * vector of the vertex stage.
                _gl.UniformMatrix4(location, 1, transpose: false, numbers);
                break;
            case UniformType.Int or UniformType.Bool:
                // The cast truncates: 2.9 arrives as 2, and 0.5 as 0 or false.
                _gl.Uniform1(location, (int)value.M11);
                break;
        }
    }

    private (string, int, UniformType) Describe(int index)
    {
        var name = _gl.GetActiveUniform(_handle, (uint)index, out _, out var type);
        return (name, _gl.GetUniformLocation(_handle, name), type);
    }

    private void Attach(ShaderType type, string source, string name)
    {
        var stage = _gl.CreateShader(type);
        _gl.ShaderSource(stage, source);
        _gl.CompileShader(stage);
        if (_gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw Fault(name, _gl.GetShaderInfoLog(stage));
        _gl.AttachShader(_handle, stage);
        // This only marks the stage for deletion; GL keeps it as long as it is attached to the
        // program.
        _gl.DeleteShader(stage);
    }

    private static InvalidDataException Fault(string name, string log) => new($"The shader \"{name}\" doesn't compile: {log}");
}
