using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Gpu;

/// <summary>The block of values that every shader sees; frame.glsl says what each holds.</summary>
internal struct FrameValues
{
    /// <summary>After this long the clouds are back where they began.</summary>
    public const double CloudCycleSeconds = 10000;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 ToLight;
    public Vector4 LightColor;
    public Vector4 SkyAmbient;
    public Vector4 GroundAmbient;
    public Vector4 Horizon;
    public Vector4 Zenith;
    public Vector4 ToSun;
    public Vector4 SunGlow;
    public Vector4 CloudColor;
}

/// <summary>Hands the <see cref="FrameValues"/> to the shaders.</summary>
internal sealed class FrameBlock(GL gl)
{
    private readonly uint buffer = gl.GenBuffer();

    public FrameValues Current { get; private set; }

    public void Set(in FrameValues values)
    {
        Current = values;
        gl.BindBuffer(GLEnum.UniformBuffer, buffer);
        gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<FrameValues>(in values), GLEnum.StreamDraw);
        gl.BindBufferBase(GLEnum.UniformBuffer, ShaderProgram.FrameBinding, buffer);
    }
}
