using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Where one copy of a mesh stands, and what its material makes of it.</summary>
readonly record struct MeshInstance(Vector3 X, Vector3 Y, Vector3 Z, Vector3 Origin, Color Tint, float Glow, float Fog)
{
    public static ReadOnlySpan<VertexField> Fields =>
    [
        VertexField.Vector3, VertexField.Vector3, VertexField.Vector3, VertexField.Vector3,
        VertexField.Vector4, VertexField.Vector2,
    ];

    /// <summary>A mirror image has its triangles the other way round.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X, Y), Z) < 0;

    public static MeshInstance Of(in Matrix4x4 place, Material material) => new(
        place.X.AsVector3(), place.Y.AsVector3(), place.Z.AsVector3(), place.Translation,
        material.Tint, material.Unlit ? 1 : 0, material.IgnoresFog ? 0 : 1);
}

/// <summary>A run of a mesh's indices.</summary>
readonly record struct IndexRange(int First, int Count);

/// <summary>A mesh on the GPU, its solid triangles ahead of those whose colours are see-through.</summary>
sealed class GpuMesh : IDisposable
{
    const uint FirstInstanceLocation = 5;

    readonly Gpu gpu;
    readonly uint layout;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        this.gpu = gpu;
        int[] indices = SolidFirst(mesh, out int solidCount);
        Whole = new IndexRange(0, indices.Length);
        Solid = new IndexRange(0, solidCount);
        SeeThrough = new IndexRange(solidCount, indices.Length - solidCount);

        var gl = gpu.Gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.Describe<Vertex>(
            [VertexField.Vector3, VertexField.Vector3, VertexField.Color, VertexField.Float, VertexField.Vector2]);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        for (uint i = 0; i < MeshInstance.Fields.Length; i++)
            gl.VertexAttribDivisor(FirstInstanceLocation + i, 1);
    }

    public IndexRange Whole { get; }

    public IndexRange Solid { get; }

    public IndexRange SeeThrough { get; }

    /// <summary>Draws copies whose <see cref="MeshInstance"/>s lie in the bound array buffer.</summary>
    public void Draw(IndexRange range, int firstInstance, int instances)
    {
        gpu.Gl.BindVertexArray(layout);
        gpu.Gl.Describe<MeshInstance>(MeshInstance.Fields, FirstInstanceLocation, firstInstance);
        gpu.DrawIndexed(range.First, range.Count, instances);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(layout);
        gpu.Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    static int[] SolidFirst(Mesh mesh, out int solidCount)
    {
        // Meshes come into view in the middle of a run, when copies of their indices would wake the collector.
        solidCount = mesh.Indices.Length;
        if (Array.TrueForAll(mesh.Vertices, IsSolid))
            return mesh.Indices;

        List<int> solid = [], seeThrough = [];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.AsSpan(i, 3);
            bool isSolid = true;
            foreach (int index in triangle)
                isSolid &= IsSolid(mesh.Vertices[index]);
            (isSolid ? solid : seeThrough).AddRange(triangle);
        }
        solidCount = solid.Count;
        return [.. solid, .. seeThrough];
    }

    static bool IsSolid(Vertex vertex) => vertex.Color >> 24 == byte.MaxValue;
}
