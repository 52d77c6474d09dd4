using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Which shader draws a mesh; <paramref name="Textured"/> is its material if that has a texture.</summary>
readonly record struct Shading(bool Shadowed, Material? Textured);

/// <summary>What copies must have in common to be drawn in one call.</summary>
readonly record struct MeshBatch(GpuMesh Mesh, IndexRange Range, Shading Shading, bool IsMirrored);

/// <summary>
/// The meshes of one pass, to be drawn by rising rank. With <paramref name="gathers"/>, all copies of a mesh go in
/// one call at the lowest of their ranks; without, only those that follow each other anyway.
/// </summary>
sealed class MeshQueue(Gpu gpu, bool gathers) : IDisposable
{
    // Enough for the busiest run, so that no list grows in the middle of one.
    const int UsualCopies = 1024;

    readonly uint instanceBuffer = gpu.Gl.GenBuffer();
    readonly Dictionary<MeshBatch, int> batchNumbers = [];
    readonly List<(MeshBatch Batch, float Rank)> batches = [];
    readonly List<(MeshInstance Instance, int Batch, float Rank)> copies = new(UsualCopies);
    readonly List<long> order = new(UsualCopies);
    readonly List<MeshInstance> sorted = new(UsualCopies);

    public void Add(in MeshBatch batch, in MeshInstance instance, float rank)
    {
        if (batch.Range.Count == 0)
            return;
        if (batchNumbers.TryAdd(batch, batches.Count))
            batches.Add((batch, rank));
        int number = batchNumbers[batch];
        batches[number] = (batch, MathF.Min(rank, batches[number].Rank));
        copies.Add((instance, number, rank));
    }

    /// <summary>Draws and empties the queue; <paramref name="prepare"/> hears of each change of shading.</summary>
    public void Flush(Action<Shading>? prepare = null)
    {
        Sort();
        var gl = gpu.Gl;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<MeshInstance>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(sorted), BufferUsageARB.StreamDraw);

        for (int first = 0, end = 0; first < order.Count; first = end)
        {
            while (end < order.Count && BatchAt(end) == BatchAt(first))
                end++;
            var batch = batches[BatchAt(first)].Batch;
            if (first == 0 || batch.Shading != batches[BatchAt(first - 1)].Batch.Shading)
                prepare?.Invoke(batch.Shading);
            gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            batch.Mesh.Draw(batch.Range, first, end - first);
        }

        batchNumbers.Clear();
        batches.Clear();
        copies.Clear();
    }

    public void Dispose() => gpu.Gl.DeleteBuffer(instanceBuffer);

    // Sixteen bits each, from the top: the batch's rank, the batch, the copy's rank, the copy.
    void Sort()
    {
        order.Clear();
        for (int i = 0; i < Math.Min(copies.Count, ushort.MaxValue); i++)
        {
            var (_, batch, rank) = copies[i];
            float batchRank = gathers ? batches[batch].Rank : rank;
            order.Add(Coarse(batchRank) << 48 | (long)batch << 32 | Coarse(rank) << 16 | (uint)i);
        }
        order.Sort();

        sorted.Clear();
        foreach (long key in order)
            sorted.Add(copies[(ushort)key].Instance);
    }

    int BatchAt(int place) => (ushort)(order[place] >> 32);

    static long Coarse(float rank) => (long)Math.Clamp(rank * 32, 0, short.MaxValue);
}
