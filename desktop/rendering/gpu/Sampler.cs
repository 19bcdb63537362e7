using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>A way of filtering textures.</summary>
internal sealed class Sampler
{
    private readonly GL gl;
    private readonly uint clamping;
    private readonly uint repeating;

    private Sampler(GL gl, TextureMinFilter filter, float levelBias)
    {
        this.gl = gl;
        clamping = Create(filter, levelBias, TextureWrapMode.ClampToEdge);
        repeating = Create(filter, levelBias, TextureWrapMode.Repeat);
    }

    /// <summary>Blends between mipmaps, for surfaces that run into the distance.</summary>
    public static Sampler Smooth(GL gl) => new(gl, TextureMinFilter.LinearMipmapLinear, -0.25f);

    /// <summary>Takes the nearest mipmap that is not too small, for flat pictures.</summary>
    public static Sampler Crisp(GL gl) => new(gl, TextureMinFilter.LinearMipmapNearest, -0.4f);

    public void Bind(bool repeats) => gl.BindSampler(Shader.MainTextureUnit, repeats ? repeating : clamping);

    private uint Create(TextureMinFilter filter, float levelBias, TextureWrapMode wrap)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)filter);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterF.LodBias, levelBias);
        return sampler;
    }
}
