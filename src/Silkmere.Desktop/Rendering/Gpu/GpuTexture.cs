using Silk.NET.OpenGL;

namespace Silkmere.Desktop.Rendering;

/// <summary>A picture in the GPU's memory.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Comes with an extension that nearly every driver has; the others ignore it.</summary>
    private const TextureParameterName MaxAnisotropy = (TextureParameterName)0x84FE;

    private readonly GL gl;
    private int version;
    private int anisotropy = 1;

    public GpuTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8, bool repeats = false)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        var isColor = format == InternalFormat.Rgba8;
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;

        Bind(0);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0,
            isColor ? PixelFormat.Rgba : PixelFormat.DepthComponent, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Filter(isColor ? GLEnum.Linear : GLEnum.Nearest);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Makes a depth texture answer with how much of a spot is lit, which is what shadows ask.</summary>
    public void CompareDepths()
    {
        Bind(0);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Set(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        Filter(GLEnum.Linear);
    }

    /// <summary>Reads the texture pixel for pixel, or smoothed between them.</summary>
    public void UsePointFiltering(bool point)
    {
        Bind(0);
        Filter(point ? GLEnum.Nearest : GLEnum.Linear);
    }

    /// <summary>Brings the bound texture up to date with its picture and with the quality.</summary>
    public void Refresh(PaintedTexture picture, Quality quality)
    {
        if (version != picture.Version)
        {
            version = picture.Version;
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)picture.Pixels.GetPixels());
            gl.GenerateMipmap(TextureTarget.Texture2D);
            Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        }

        if (anisotropy != quality.Anisotropy)
            gl.TexParameter(TextureTarget.Texture2D, MaxAnisotropy, anisotropy = quality.Anisotropy);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Filter(GLEnum filter)
    {
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureMagFilter, filter);
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
