/*
 * Builds a program from embedded sources, compiling the same text twice with VERTEX defined for
 * the vertex stage only. The constructor then ties the samplers and the View block to the fixed
 * slots named by the constants. Call Use before SetObject, which writes to whichever program is
 * current.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>A linked program, made from one file that holds both its stages.</summary>
internal sealed unsafe class Shader
{
    public const uint ViewBinding = 0;
    public const uint MainTextureUnit = 0;
    public const uint ShadowMapUnit = 1;

    private static readonly string common = Read("common");

    private readonly GL gl;
    private readonly uint handle;
    private readonly int objectLocation;

    public Shader(GL gl, string name, string defines = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The defines come first so that the shared code can test them too; they must end in a
        // line break, or they run into its first line.
        var source = defines + common + Read(name);
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source);
        Attach(ShaderType.FragmentShader, source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader \"{name}\" does not link: {gl.GetProgramInfoLog(handle)}");

        // Uniform1 below writes to the program in use.
        Use();
        // SetObject counts in vectors of 16 bytes, so a 64-byte value fills four elements and the
        // size should be a multiple of 16.
        objectLocation = gl.GetUniformLocation(handle, "object");
        gl.Uniform1(gl.GetUniformLocation(handle, "mainTexture"), (int)MainTextureUnit);
        gl.Uniform1(gl.GetUniformLocation(handle, "shadowMap"), (int)ShadowMapUnit);
        // A program without a View block reports uint.MaxValue and is left unbound.
        if (gl.GetUniformBlockIndex(handle, "View") is not uint.MaxValue and var view)
            gl.UniformBlockBinding(handle, view, ViewBinding);
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>Fills the <c>object</c> array of the program in use, all in one call.</summary>
    public void SetObject<T>(T values) where T : unmanaged =>
        gl.Uniform4(objectLocation, (uint)(sizeof(T) / sizeof(Vector4)), (float*)&values);

    private static string Read(string name)
    {
        // A name that matches no resource yields null, and the reader throws.
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        // The version directive has to precede everything but comments and white space, so it is
        // added last, in front.
        gl.ShaderSource(stage, "#version 330 core\n" + source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(stage)}");
        gl.AttachShader(handle, stage);
        // Deletion only takes effect once the stage is no longer attached to a program.
        gl.DeleteShader(stage);
    }
}
