/*
 * Builds one OpenGL program from a vertex and a fragment source that are embedded in the assembly
 * under a common name. The constructor does all the work: it prefixes both stages with the same
 * header, compiles and links them, points the samplers at their texture units and looks up the
 * uniforms that callers set later. A stage that fails to compile or link throws with the driver's
 * log.
 */
using System.Text;
using System.Text.Json;

namespace Fireteam.Desktop;

/// <summary>One compiled variant of a pair of shaders.</summary>
internal sealed class ShaderProgram
{
    /// <summary>The most bones of a jointed mesh: three vectors each must fit the least that OpenGL 3.3 guarantees.</summary>
    public const int MaxBones = 64;

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        var header = Header(features);
        var vertex = Compile(gl, ShaderType.VertexShader, header + Source(name + ".vert"));
        var fragment = Compile(gl, ShaderType.FragmentShader, header + Source(name + ".frag"));
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertex);
        gl.AttachShader(Handle, fragment);
        gl.LinkProgram(Handle);
        // Attached shaders are only marked for deletion here, and go when the program does.
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"The {name} shader ({features}) does not link: {gl.GetProgramInfoLog(Handle).Trim()}");

        // Uniform1 writes to the program in use, so this has to come first; the new program is
        // still in use when the constructor returns.
        gl.UseProgram(Handle);
        gl.Uniform1(gl.GetUniformLocation(Handle, "shadowMap"), (int)TextureSlot.Shadow);
        gl.Uniform1(gl.GetUniformLocation(Handle, "poolMap"), (int)TextureSlot.Pools);
        // A variant that does not use a uniform gives -1 here, which OpenGL ignores when it is
        // written to.
        Sway = gl.GetUniformLocation(Handle, "sway");
        TextureTransform = gl.GetUniformLocation(Handle, "textureTransform");
        Bones = gl.GetUniformLocation(Handle, "bones");
        Waves = gl.GetUniformLocation(Handle, "waves");
        Surf = gl.GetUniformLocation(Handle, "surf");
    }

    public uint Handle { get; }

    public int Sway { get; }

    public int TextureTransform { get; }

    public int Bones { get; }

    public int Waves { get; }

    public int Surf { get; }

    /// <summary>
    /// The version has to lead the source, and the defines come before common.glsl so that it can
    /// test them. DepthOnly | Textured, for example, adds DEPTH_ONLY and TEXTURED, while None adds
    /// nothing because its bits are zero.
    /// </summary>
    private static string Header(ShaderFeatures features)
    {
        var header = new StringBuilder($"#version 330 core\n#define MAX_BONES {MaxBones}\n");
        foreach (ShaderFeatures feature in Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0))
            header.Append("#define ").Append(JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())).Append('\n');
        return header + Source("common.glsl");
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static uint Compile(GL gl, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        return gl.GetShader(shader, ShaderParameterName.CompileStatus) != 0
            ? shader
            : throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
    }
}
