/*
 * Uploads a mesh once, with its indices reordered so that each cluster is one unbroken run, and
 * then draws any such run. Whole spans all the runs, so it serves where a mesh is drawn in one
 * piece.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly VertexArray<Vertex> vertices;
    private readonly uint indexBuffer;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (var indices, Clusters) = MeshCluster.Split(mesh);
        Whole = new MeshCluster(0, indices.Length, mesh.Bounds);
        vertices = NewVertexArray(gl);
        vertices.Fill(mesh.Vertices, BufferUsageARB.StaticDraw);
        indexBuffer = gl.GenBuffer();
        // The vertex array, still bound after Fill, records this index buffer, which is why Draw
        // binds nothing else.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public MeshCluster[] Clusters { get; }

    public MeshCluster Whole { get; }

    public static VertexArray<Vertex> NewVertexArray(GL gl) => new(gl, 3, 3, 2);

    public void Draw(in MeshCluster cluster)
    {
        vertices.Bind();
        // The offset is in bytes: a cluster starting at index 768 begins at byte 3072.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)cluster.IndexCount,
            DrawElementsType.UnsignedInt,
            (void*)(cluster.FirstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        vertices.Dispose();
        gl.DeleteBuffer(indexBuffer);
    }
}
