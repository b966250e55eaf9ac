/*
 * Builds a shader program from embedded text and hands it its uniforms. The constructor compiles
 * the same source twice, with `VERTEX` or `FRAGMENT` defined, links it and ties the shadow map and
 * the `Frame` block to fixed slots. `Use` must come before `SetValues` and `SetJoints`, because
 * they write to whichever program is in use.
 */
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Gpu;

/// <summary>One compiled file of the shaders folder. Its vertex and fragment stages share the file and the prelude.</summary>
internal sealed unsafe class ShaderProgram
{
    public const uint FrameBinding = 0;
    public const int ShadowUnit = 1;

    private readonly GL gl;
    private readonly uint id;
    private readonly int values;
    private readonly int joints;

    public ShaderProgram(GL gl, string name, params IEnumerable<string> switches)
    {
        this.gl = gl;
        // The switches come first so that the prelude and the shader can both test them. The
        // version line has to precede everything, so it is put in front for each stage.
        var source = string.Concat(switches.Select(each => $"#define {each}\n")) + Read("frame")
            + Read(name).Replace("#include placing", Read("placing"));
        id = gl.CreateProgram();
        Attach(ShaderType.VertexShader, "#version 330 core\n#define VERTEX\n#define PASSED out\n" + source);
        Attach(ShaderType.FragmentShader, "#version 330 core\n#define FRAGMENT\n#define PASSED in\n" + source);
        gl.LinkProgram(id);
        if (gl.GetProgram(id, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new WindowException($"The graphics driver refused the {name} shader: {gl.GetProgramInfoLog(id)}");
        }

        // A shader without this uniform gives -1, and OpenGL ignores writes to that location.
        values = gl.GetUniformLocation(id, "values");
        joints = gl.GetUniformLocation(id, "joints");
        // The sampler's unit is set on the program in use, so this one must be current; it remains
        // so afterwards.
        Use();
        gl.Uniform1(gl.GetUniformLocation(id, "shadowMap"), ShadowUnit);
        var frame = gl.GetUniformBlockIndex(id, "Frame");
        // The largest value is OpenGL's invalid index, given when the program has no active block
        // of that name.
        if (frame != uint.MaxValue)
        {
            gl.UniformBlockBinding(id, frame, FrameBinding);
        }
    }

    public void Use() => gl.UseProgram(id);

    /// <summary>Everything that one draw needs goes in a single array, since each call into the driver is dear.</summary>
    public void SetValues(ReadOnlySpan<Vector4> data) => Set(values, data);

    public void SetJoints(ReadOnlySpan<Vector4> rows) => Set(joints, rows);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }

    private void Set(int location, ReadOnlySpan<Vector4> data)
    {
        fixed (Vector4* first = data)
        {
            // The count is in vectors, not floats: 3 vectors pass 3 and upload 12 floats.
            gl.Uniform4(location, (uint)data.Length, (float*)first);
        }
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new WindowException($"The graphics driver refused a shader: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(id, shader);
        // Only marks the shader for deletion; it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
