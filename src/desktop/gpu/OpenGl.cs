using System.Runtime.InteropServices;
using Raylib_cs;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Gpu;

/// <summary>Plain OpenGL on raylib's context, for what raylib does not offer: depth textures, stencils and long index lists.</summary>
internal static class OpenGl
{
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software"];

    /// <summary>Binds to the entry points that raylib loaded when it opened its window.</summary>
    public static GL Connect()
    {
        var raylib = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        return GL.GetApi(name => NativeLibrary.TryGetExport(raylib, "glad_" + name, out var slot) ? Marshal.ReadIntPtr(slot) : 0);
    }

    /// <summary>Whether the processor draws, so that every pixel counts.</summary>
    public static bool IsSoftware(this GL gl) => SoftwareRasterisers.Any(gl.GetStringS(StringName.Renderer).Contains);

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>Describes one member of the vertices in the bound buffer.</summary>
    public static unsafe void Attribute<T>(this GL gl, uint location, int count, GLEnum type, int offset, bool asFraction = false)
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, asFraction, (uint)sizeof(T), (void*)offset);
    }

    /// <summary>Sets how the bound texture is filtered and continued past its edges.</summary>
    public static void SetSampling(this GL gl, GLEnum shrinking, GLEnum wrapping)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrapping);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrapping);
    }

    /// <summary>Adds the colour, weighed by its alpha, to what is there, and keeps the picture's alpha.</summary>
    public static void BlendAdd(this GL gl)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
    }

    /// <summary>Ordinary see-through blending, which leaves a right opacity behind in pictures with no background.</summary>
    public static void BlendOver(this GL gl)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
