using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Gathers quads whose vertices have the given fields, at shader locations 0 and up, and draws them.</summary>
public sealed class QuadBatch<T> : IDisposable where T : unmanaged
{
    const int QuadsPerDraw = 4096;

    readonly Gpu gpu;
    readonly uint layout;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly List<T> vertices = new(4 * QuadsPerDraw);

    public QuadBatch(Gpu gpu, params ReadOnlySpan<VertexField> fields)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.Describe<T>(fields);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[QuadsPerDraw * corners.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / corners.Length * 4 + corners[i % corners.Length];
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public bool IsEmpty => vertices.Count == 0;

    /// <summary>The corners go round the quad.</summary>
    public void Add(in T a, in T b, in T c, in T d) => vertices.AddRange(a, b, c, d);

    /// <summary>Draws what was added, with the shader in use, and starts afresh.</summary>
    public void Flush()
    {
        Draw();
        Clear();
    }

    public void Clear() => vertices.Clear();

    /// <summary>Draws what was added, with the shader in use, and keeps it for another pass.</summary>
    public void Draw()
    {
        var gl = gpu.Gl;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        for (var rest = CollectionsMarshal.AsSpan(vertices); !rest.IsEmpty;)
        {
            int quads = Math.Min(rest.Length / 4, QuadsPerDraw);
            gl.BufferData<T>(BufferTargetARB.ArrayBuffer, rest[..(quads * 4)], BufferUsageARB.StreamDraw);
            gpu.DrawIndexed(0, quads * 6);
            rest = rest[(quads * 4)..];
        }
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(layout);
        gpu.Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
