/*
 * Keeps one OpenGL texture for each engine texture and serves it either clamped, for raylib, or
 * repeating, for meshes. Both ways in go through Find, which sends pixels only when the version
 * differs and sets the sampling only when the last use was of the other kind. A new preset takes
 * effect at each texture's next Find, and FreeUnused deletes the handles of textures that have
 * been collected.
 */
using BarbellStreet.Desktop.Gpu;
using Silk.NET.OpenGL;
using Texture = BarbellStreet.Engine.Drawing.Texture;

namespace BarbellStreet.Desktop;

/// <summary>Uploads the engine's textures when they are first drawn or have changed, and frees those that nobody holds any more.</summary>
public sealed class TextureCache
{
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Texture, Upload> uploads = [];
    /// <summary>
    /// Holds the handles apart from the weak table, so that they can still be deleted once their
    /// textures are gone.
    /// </summary>
    private readonly List<Upload> all = [];
    private readonly GL gl;
    private QualityPreset? preset;

    internal TextureCache(GL gl) => this.gl = gl;

    /// <summary>The texture for raylib to draw with: smooth at any size, and not repeated past its edges.</summary>
    public Raylib_cs.Texture2D Get(Texture texture) => new()
    {
        Id = Find(texture, inWorld: false),
        Width = texture.Width,
        Height = texture.Height,
        Mipmaps = 1,
        Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>The repeating form for meshes. Its pixels must not be a picture that is still to be taken.</summary>
    internal uint GetForMesh(Texture texture) => Find(texture, inWorld: true);

    internal void Use(QualityPreset wanted)
    {
        if (preset != wanted)
        {
            preset = wanted;
            // Null equals neither true nor false, so the next Find sets the sampling again without
            // sending the pixels.
            all.ForEach(upload => upload.InWorld = null);
        }
    }

    internal void FreeUnused()
    {
        // Backwards, so that a removal shifts only entries already looked at.
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Owner.TryGetTarget(out _))
            {
                gl.DeleteTexture(all[i].Id);
                all.RemoveAt(i);
            }
        }
    }

    private uint Find(Texture texture, bool inWorld)
    {
        if (!uploads.TryGetValue(texture, out var upload))
        {
            upload = new(gl.GenTexture(), new(texture));
            uploads.Add(texture, upload);
            all.Add(upload);
        }

        if (upload.Version != texture.Version)
        {
            ReadOnlySpan<byte> pixels = texture.Pixels;
            var (width, height) = ((uint)texture.Width, (uint)texture.Height);
            upload.Version = texture.Version;
            gl.BindTexture(GLEnum.Texture2D, upload.Id);
            gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
            gl.GenerateMipmap(GLEnum.Texture2D);
        }

        if (upload.InWorld != inWorld)
        {
            upload.InWorld = inWorld;
            gl.BindTexture(GLEnum.Texture2D, upload.Id);
            SetSampling(inWorld);
        }

        return upload.Id;
    }

    private void SetSampling(bool inWorld)
    {
        // A mesh's texture without FineTextures reads a single mipmap level, with a bias of -0.5
        // towards the sharper one; with it, two levels are blended and the bias is 0. This acts on
        // the bound texture, so Find binds first.
        var fine = !inWorld || preset is { FineTextures: true };
        gl.SetSampling(fine ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest, inWorld ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, inWorld && fine ? 0 : -0.5f);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, inWorld ? preset?.Anisotropy ?? 1 : 1);
    }

    /// <summary>
    /// The owner is held weakly, as a strong reference from the list would keep every texture
    /// alive.
    /// </summary>
    private sealed record Upload(uint Id, WeakReference<Texture> Owner)
    {
        public int Version { get; set; } = -1;
        public bool? InWorld { get; set; }
    }
}
