/*
 * Describes the layout of T to OpenGL once, in the constructor, and afterwards only swaps the
 * data. Shader locations follow the order of the vectors, and the colour takes the next one.
 * Lengths 3, 3 and 2 give offsets 0, 12 and 24, with the colour at location 3 and offset 32; the
 * fields of T must lie exactly so.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>A buffer of vertices, each some vectors of floats followed by a packed colour.</summary>
internal sealed unsafe class VertexArray<T> : IDisposable where T : unmanaged
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly uint buffer;

    /// <param name="vectorLengths">The number of floats in each vector.</param>
    public VertexArray(GL gl, params ReadOnlySpan<int> vectorLengths)
    {
        this.gl = gl;
        handle = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        // Both bindings must precede Describe, since each attribute is recorded in the bound array
        // together with the bound buffer.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var (location, offset) = (0u, 0);
        foreach (var length in vectorLengths)
        {
            Describe(location++, length, VertexAttribPointerType.Float, offset);
            offset += length * sizeof(float);
        }

        Describe(location, 4, VertexAttribPointerType.UnsignedByte, offset);
    }

    public void Bind() => gl.BindVertexArray(handle);

    /// <summary>Replaces the vertices and leaves the array bound.</summary>
    public void Fill(ReadOnlySpan<T> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        Bind();
        // A vertex array does not remember this binding, so it is made again before each upload.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffer(buffer);
    }

    private void Describe(uint location, int length, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // Colour bytes are scaled to the range 0 to 1, so 255 arrives as 1.0; floats pass
        // unchanged.
        var isNormalised = type != VertexAttribPointerType.Float;
        gl.VertexAttribPointer(location, length, type, isNormalised, (uint)sizeof(T), (void*)offset);
    }
}
