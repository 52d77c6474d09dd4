using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>An OpenGL context. Every draw goes through here, so that it is counted.</summary>
public sealed class Gpu(GL gl)
{
    // Software OpenGL places vertices on our thread, and fills pixels on its own only once they are handed over.
    // Handing a frame over in parts has the two overlap.
    const int TrianglesPerHandover = 15_000;

    int handedOver;

    public GL Gl => gl;

    /// <summary>Since the start of the frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Since the start of the frame, the shadow map's included.</summary>
    public int Triangles { get; private set; }

    public void BeginFrame() => DrawCalls = Triangles = handedOver = 0;

    public unsafe void DrawIndexed(int firstIndex, int indexCount, int instances = 1)
    {
        DrawCalls++;
        Triangles += indexCount / 3 * instances;
        void* offset = (void*)(firstIndex * sizeof(int));
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset, (uint)instances);
        if (Triangles - handedOver < TrianglesPerHandover)
            return;
        handedOver = Triangles;
        gl.Flush();
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
